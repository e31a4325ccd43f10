namespace KeepersVoyage.Game;

// Cutting the picture into interlocking pieces.
public sealed partial class GameLogicJigsawPuzzle
{
    /// <summary>Shares of a piece's square: how far neighbours stand apart, and the room for a tab at each side.</summary>
    const float Step = 0.647f, TabRoom = 0.18f;

    const int Joints = 4;

    /// <summary>
    /// The edges of each piece, by row and column: X left, Y bottom, Z right, W top. 0 is straight; a code and its negative interlock.
    /// </summary>
    public Vector4[,] puzzleConnectionMatrix = new Vector4[0, 0];

    /// <summary>The shape of each edge, at its code + 4.</summary>
    public List<Sprite> maskSpritesLeft = [], maskSpritesRight = [], maskSpritesTop = [], maskSpritesBottom = [];

    public Template puzzleSlotTemplate = Wired<Template>();
    public bool showBlackScreen = true;

    /// <summary>Where each loose piece lies, in shares of the room that the pieces are scattered over.</summary>
    readonly Dictionary<Node, Vector2> looseAt = [];

    static int PieceCount => AppController.Instance.puzzleCount is > 0 and var chosen ? chosen : GameSettings.puzzlePiecesCount;

    public void SlicePuzzle()
    {
        if (textureUnscaledSize == Vector2.Zero) textureUnscaledSize = puzzleFonSize;

        var side = cutSide = CalculateSquareSideLength(GridRoom.X, GridRoom.Y, PieceCount, Step);
        FillConnectionMatrix();
        levelSize = rects[passCount].Size;

        var cells = Cells().ToList();
        if (showBlackScreen)
            MakePlate("blackscreen").Stretch().Require<Image>().Color = Color.Black.WithAlpha(GameSettings.colorMultiplier);
        PutUpFrame(Body, side);
        cells.ForEach(cell => MakeSlot(cell.Square));
        cells.ForEach(cell => Cut(cell.Square, cell.Edges));

        DressPieces?.Invoke(Pieces);
        Run(HideFullImage());
        DrawOverTheScreen();
    }

    public float CalculateSquareSideLength(float rectWidth, float rectHeight, int squareCount, float overlapMultiplier)
    {
        (rowCount, columnCount, var side) = PuzzleGrid.OfOverlapping(new Vector2(rectWidth, rectHeight), squareCount, overlapMultiplier);
        return side;
    }

    public void FillConnectionMatrix()
    {
        var edges = puzzleConnectionMatrix = new Vector4[rowCount, columnCount];
        for (var row = 0; row < rowCount; row++)
        {
            for (var column = 0; column < columnCount; column++)
            {
                edges[row, column] = new Vector4(
                    column == 0 ? 0 : -edges[row, column - 1].Z,
                    row == 0 ? 0 : -edges[row - 1, column].W,
                    column == columnCount - 1 ? 0 : AnyJoint(),
                    row == rowCount - 1 ? 0 : AnyJoint());
            }
        }

        static int AnyJoint() => Dice.Range(-Joints, Joints) is var code && code < 0 ? code : code + 1;
    }

    /// <summary>Marks where a piece has been put down loose, so that it lies there again however the board is cut.</summary>
    public void LetLie(Node piece)
    {
        if (cutSide == 0) return;

        var table = Table;
        looseAt[piece] = (piece.AnchoredPosition / Unit - table.Min) / table.Size;
    }

    protected override float SideForTheWindow()
    {
        var (rows, columns) = (rowCount, columnCount);
        var side = CalculateSquareSideLength(GridRoom.X, GridRoom.Y, allActiveItems.Count, Step);
        if ((rowCount, columnCount) == (rows, columns)) return side;

        // A window of another shape would have been cut into other rows; the pieces already cut keep theirs.
        (rowCount, columnCount) = (rows, columns);
        return PuzzleGrid.SideOf(GridRoom, rows, columns, Step);
    }

    protected override void Repaint()
    {
        var squares = Cells().Select(cell => cell.Square).ToList();
        foreach (var piece in Pieces) piece.overlay?.Require<Image>().Sprite = PictureIn(squares[piece.Index]);

        var (table, unit) = (Table, Unit);
        foreach (var (piece, share) in looseAt)
        {
            if (piece.Require<PuzzlePick>() is { myCurrentPlace: null, checkPress: false })
                piece.AnchoredPosition = (table.Min + share * table.Size) * unit;
        }
    }

    Vector2 GridRoom => puzzleFonSize * (Vector2.One - 2 * Margins);

    /// <summary>The picture that the pieces make when they are all in place, without the tabs around its edge.</summary>
    Rect Body => Rect.Around(levelSize / 2, (new Vector2(columnCount - 1, rowCount - 1) * Step + new Vector2(1 - 2 * TabRoom)) * cutSide);

    /// <summary>Where the centres of the loose pieces may lie: the playable area, less half a piece at each side.</summary>
    Rect Table => Rect.Around(levelSize / 2, puzzleFonSize - new Vector2(cutSide));

    IEnumerable<(Rect Square, Vector4 Edges)> Cells()
    {
        var origin = Body.Min - new Vector2(TabRoom * cutSide);
        return from row in Enumerable.Range(0, rowCount)
               from column in Enumerable.Range(0, columnCount)
               select (new Rect(origin + new Vector2(column, row) * Step * cutSide, new Vector2(cutSide)), puzzleConnectionMatrix[row, column]);
    }

    void PutUpFrame(Rect body, float side)
    {
        var frame = MakeFrame(body, side);
        frame.GetInChildren<Shadow>()?.Enabled = true;
        DressFrame?.Invoke(frame);
    }

    void MakeSlot(Rect square)
    {
        var number = Numbers.ToText(allActiveSlots.Count + 1);
        var slot = puzzleSlotTemplate().Named("slot" + number).At(Align.BottomLeft, square.X, square.Y).Sized(square.Width);
        slot.Require<Image>().Enabled = false;
        slot.Require<Button>().Enabled = false;
        var place = slot.Require<PlaceKeysController>();
        (place.waitID, place.acceptID, place.type) = ([number], [number], GameSettings.ItemType.active);
        allActiveSlots.Add(items.Add(slot));
    }

    void Cut(Rect square, Vector4 edges)
    {
        var shape = HelpFunctions.GetMask(
            maskSpritesTop[(int)edges.W + Joints], maskSpritesRight[(int)edges.Z + Joints],
            maskSpritesBottom[(int)edges.Y + Joints], maskSpritesLeft[(int)edges.X + Joints]);
        var share = new Vector2(Dice.Range(0f, 1f), Dice.Range(0f, 1f));
        var piece = MakePiece(shape, square.Width, Table.Min + share * Table.Size).Require<PuzzlePick>();
        looseAt[piece.Node] = share;
        piece.mask?.Require<Image>().Sprite = shape;
        piece.overlay?.Require<Image>().Sprite = PictureIn(square);
    }

    /// <summary>Not rounded to whole texels, or neighbours would show the picture slightly out of step.</summary>
    Sprite PictureIn(Rect square)
    {
        var texelsPerUnit = Picture.Size / levelSize;
        var size = square.Size * texelsPerUnit;
        return new Sprite("", Picture, new Rect(Vector2.Clamp(square.Min * texelsPerUnit, Vector2.Zero, Picture.Size - size), size));
    }
}
