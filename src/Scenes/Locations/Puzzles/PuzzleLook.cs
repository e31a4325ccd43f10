namespace KeepersVoyage.Scenes;

/// <summary>How the puzzles look: their pieces, the frame around them, the table under them and the clock.</summary>
static class PuzzleLook
{
    /// <summary>Texels from the edge of the frame's picture to its opening, and to the end of a corner.</summary>
    const float FrameMargin = 80, FrameCorner = 104;

    /// <summary>The frame's margin, as a share of the screen's height.</summary>
    const float FrameShare = 0.052f;

    const float RevealSeconds = 0.8f;
    const int PiecesToAFrame = 3;

    static readonly Color Cardboard = Color.Hex(0x3a2a20);

    public static Sprite Art(string name) => Skin.Load($"Images/Puzzles/{name}");

    public static void Dress(GameLogicPuzzle puzzle)
    {
        var isSquare = puzzle.currentForm == GameLogicPuzzle.PuzzleForm.square;
        var form = Art($"form_{puzzle.currentForm}");
        var relief = new Relief.Carver().Carve(form.Texture, lit: puzzle.isSwapable);
        puzzle.puzzleTemplate = Piece;
        puzzle.DressPieces = pieces => pieces.ForEach(piece => CutToForm(piece, isSquare ? null : form, relief));

        // Around the frame, and between pieces that are not square, the picture itself shows, dimmed until it is whole.
        puzzle.background = ArtForCutting("baize");
        puzzle.DressFrame = frame =>
        {
            Mount(frame).Alpha = isSquare ? 1 : 0;
            puzzle.items.Add(Veil("Dusk", Skin.Night.WithAlpha(0.5f))).SiblingIndex = frame.SiblingIndex;
        };
        puzzle.Solved = () => Reveal(puzzle.items.Child("Dusk"));
    }

    public static void Dress(GameLogicJigsawPuzzle jigsaw)
    {
        jigsaw.puzzleTemplate = Piece;
        jigsaw.puzzleSlotTemplate = () => new Node("Slot", new Image(), new Button(), new PlaceKeysController());
        jigsaw.background = ArtForCutting("baize");
        (jigsaw.maskSpritesLeft, jigsaw.maskSpritesRight) = (Edges("left"), Edges("right"));
        (jigsaw.maskSpritesTop, jigsaw.maskSpritesBottom) = (Edges("top"), Edges("bottom"));
        List<Relief> reliefs = [];
        jigsaw.DressPieces = pieces => jigsaw.Run(BringIn(pieces, reliefs, () => LetGoOfEdges(jigsaw)));
        jigsaw.DressFrame = frame => Mount(frame);
        jigsaw.Solved = () =>
        {
            Reveal(jigsaw.items.Child("blackscreen"));

            // The board gives way as the pieces melt, so that no seam between them, nor its rim at the frame, is left to vanish at once
            // when the whole picture takes their place.
            Reveal(jigsaw.puzzleBack);
            jigsaw.Run(ShowWholeOnceSettled(jigsaw, reliefs));
        };

        // The edges are only cut from, and no other jigsaw is open meanwhile: they are this one's alone, and decoded as it carves.
        static List<Sprite> Edges(string side) => [.. Enumerable.Range(0, 9).Select(index => OwnArt($"Edges/{side}_{index}"))];
    }

    public static Node ReadyMade(Sprite picture)
    {
        var whole = new PuzzlePick { isCurrentAutoPuzzle = true };
        return new Node("currentAutoPuzzle", new Image(picture), whole, new Button(whole.PuzzlePush)).Stretch();
    }

    /// <summary>Seen only where a window of a new shape leaves room beside the picture.</summary>
    public static Node Table() => Backdrop("Table", Art("table"));

    static Sprite OwnArt(string name)
    {
        var path = $"Images/Puzzles/{name}";
        return Resources.OwnTexture(path) is { } texture
            ? new Sprite(name, texture)
            : throw new FileNotFoundException($"There is no picture \"{path}\".");
    }

    /// <summary>Not in the scene until the pieces are cut, so its loading would not decode it.</summary>
    static Sprite ArtForCutting(string name)
    {
        var art = Art(name);
        art.Texture.DecodeAhead();
        return art;
    }

    static Node Piece()
    {
        var piece = new PuzzlePick();
        return new Node("Piece", new Image(), piece, new Button(piece.PuzzlePush),
            new Shadow { Color = Skin.Night.WithAlpha(0.55f), Offset = new Vector2(9, -14), Enabled = false },
            new Gestures
            {
                [Gesture.Press] = _ => piece.OnMouseDown(),
                [Gesture.Release] = _ => piece.OnMouseUp(),
                [Gesture.BeginDrag] = _ => piece.BeginDrag(),
                [Gesture.Enter] = _ => piece.OnMouseEnter(),
                [Gesture.Exit] = _ => piece.OnMouseExit(),
            },
            Picture("Mask", null, new SpriteMask(), Picture("Overlay", null).Stretch().Keep(out piece.overlay))
                .Stretch().Hidden().Keep(out piece.mask))
            .At(Align.BottomLeft).Pivoted(Align.Center);
    }

    /// <summary>The piece's own image goes on catching the pointer over the whole square, whatever its form.</summary>
    static void CutToForm(PuzzlePick piece, Sprite? form, Relief relief)
    {
        var square = piece.Require<Image>();
        if (form is not null)
        {
            piece.mask?.Require<Image>().Sprite = form;
            piece.overlay?.Require<Image>().Sprite = square.Sprite;
            piece.mask?.SetActive(true);
            square.Alpha = 0;
        }

        PieceLook.Attach(piece, relief, bevelOn: form is null ? piece.Node : piece.mask, restsOnOthers: form is not null);
    }

    /// <summary>
    /// Dozens of outlines and bevels at once would stall the start. So the pieces come into view a few to a frame, under the
    /// preview of the whole picture, and are all there before one can be picked up.
    /// </summary>
    static IEnumerable<Wait> BringIn(List<PuzzlePick> pieces, List<Relief> reliefs, Action allCarved)
    {
        var carver = new Relief.Carver();
        foreach (var piece in pieces) Show(piece, false);
        foreach (var batch in pieces.Chunk(PiecesToAFrame))
        {
            yield return Wait.Frame;
            foreach (var piece in batch)
            {
                reliefs.AddRange(BackWithCardboard(piece, carver));
                Show(piece, true);
            }
        }

        allCarved();

        static void Show(PuzzlePick piece, bool shown)
        {
            piece.Require<Image>().Enabled = shown;
            piece.mask?.SetActive(shown);
        }
    }

    /// <summary>Each outline has been made from its four edges by the time it is carved, and none is cut again.</summary>
    static void LetGoOfEdges(GameLogicJigsawPuzzle jigsaw)
    {
        List<Sprite>[] sides = [jigsaw.maskSpritesLeft, jigsaw.maskSpritesRight, jigsaw.maskSpritesTop, jigsaw.maskSpritesBottom];
        foreach (var edge in sides.SelectMany(side => side).Where(edge => edge.Texture.IsDecoded)) edge.Texture.Free();
        (jigsaw.maskSpritesLeft, jigsaw.maskSpritesRight, jigsaw.maskSpritesTop, jigsaw.maskSpritesBottom) = ([], [], [], []);
    }

    /// <summary>Once the dimmer has lifted and every piece has melted into the picture, the picture alone is shown.</summary>
    static IEnumerable<Wait> ShowWholeOnceSettled(GameLogicJigsawPuzzle jigsaw, List<Relief> reliefs)
    {
        yield return Wait.Seconds(RevealSeconds);
        yield return Wait.Until(() => jigsaw.Pieces.TrueForAll(piece => piece.Require<Image>().Alpha == 0));

        jigsaw.ShowWholePicture();
        reliefs.ForEach(relief => relief.Free());
        reliefs.Clear();
    }

    static IEnumerable<Relief> BackWithCardboard(PuzzlePick piece, Relief.Carver carver)
    {
        if (piece.Require<Image>() is not { Sprite: { } shape } back) return [];

        back.Color = Cardboard;
        piece.Node.Add(new RaycastMask());
        var relief = carver.Carve(shape.Texture, lit: true);
        PieceLook.Attach(piece, relief, bevelOn: piece.mask, restsOnOthers: true);
        return [relief];
    }

    static Image Mount(Node frame)
    {
        // The moulding casts its own shadow.
        frame.Get<Shadow>()?.Color = Color.Clear;
        var unit = (frame.GetInParents<Canvas>()?.Node.Height ?? ReferenceSize.Y) * FrameShare / FrameMargin;
        var moulding = Art("frame") with { Border = new Insets(FrameCorner), Density = 1 / unit };
        frame.Add(Picture("Moulding", moulding).Stretch(-FrameMargin * unit));
        return frame.Require<Image>();
    }

    static void Reveal(Node? cover)
    {
        if (cover?.Get<Image>() is { } image) Tween.Fade(image, 0, RevealSeconds);
    }
}
