namespace KeepersVoyage.Game;

// The board that the pieces lie on. Places on it are measured from the lower left corner of the items.
public abstract partial class PuzzleMode
{
    /// <summary>The shares of the playable area that stay free at each side, and above and below.</summary>
    protected static readonly Vector2 Margins = new(0.1f, 0.05f);

    const int OverlayOrder = 10;
    const float FrameLip = 0.01f;

    public Node items = Wired<Node>();

    /// <summary>A piece; stripped of its behaviour it also serves as the whole picture, the frame and the dimmer.</summary>
    public Template puzzleTemplate = Wired<Template>();

    public Sprite? background;
    public Node? puzzleBack;
    public int columnCount, rowCount;

    /// <summary>A piece's side as last cut, in level units; none where the scene laid out its own pieces.</summary>
    protected float cutSide;

    /// <summary>Lets the scene finish the look of the pieces once they are all cut.</summary>
    public Action<List<PuzzlePick>>? DressPieces { get; set; }

    /// <summary>Lets the scene finish the look of the frame.</summary>
    public Action<Node>? DressFrame { get; set; }

    public List<PuzzlePick> Pieces => [.. allActiveItems.Present().Select(piece => piece.Require<PuzzlePick>())];

    /// <summary>Board units to a level unit.</summary>
    protected float Unit => items.Width / levelSize.X;

    /// <summary>Follows the board when it is fitted to the screen, or when it is cut anew about its middle.</summary>
    public virtual void Rescale(float factor, Vector2 about = default)
    {
        if (puzzleBack is not null) Rescale(puzzleBack, factor, about);
        foreach (var piece in Pieces) piece.Rescale(factor, about);
    }

    /// <summary>
    /// Cuts the board again as it would have been cut for the window as it is now. The grid stays; each piece keeps its place
    /// on it and its turn, and shows the part of the picture under its new square.
    /// </summary>
    public void Recut()
    {
        if (cutSide == 0) return;

        if (!UsesReadyMadePicture) puzzleFonSize = PuzzleGrid.LargestOfShape(Screen.Size, within: levelSize);
        var side = SideForTheWindow();
        Rescale(side / cutSide, about: items.Size / 2);
        cutSide = side;
        Repaint();
    }

    /// <summary>Lays a piece on the board over all others, though under a preview of the whole picture.</summary>
    public void LayOnTop(Node piece)
    {
        piece.SetParent(items, keepPlace: false);
        if (currentAutoPuzzle is { SiblingIndex: > 0 } preview) preview.BringToFront();
    }

    internal static void Rescale(Node node, float factor, Vector2 about = default)
    {
        node.ExtraSize *= factor;
        node.AnchoredPosition = Rescale(node.AnchoredPosition, factor, about);
    }

    internal static Vector2 Rescale(Vector2 point, float factor, Vector2 about) => about + (point - about) * factor;

    /// <summary>The side that the pieces of this grid would be cut to for the window as it is now.</summary>
    protected abstract float SideForTheWindow();

    /// <summary>Gives every piece the part of the picture under its square as it is cut now.</summary>
    protected abstract void Repaint();

    protected Node MakePiece(Sprite sprite, float side, Vector2 place)
    {
        var piece = puzzleTemplate.Spawn(items).Named(Numbers.ToText(allActiveItems.Count + 1)).Sized(side);
        piece.Require<Image>().Sprite = sprite;
        piece.AnchoredPosition = place;
        allActiveItems.Add(piece);
        return piece;
    }

    protected Node MakePlate(string name)
    {
        var plate = puzzleTemplate().Named(name);
        plate.Require<Image>().Sprite = background;
        plate.Require<PuzzlePick>().mask?.SetActive(false);
        foreach (var behaviour in (Component?[])[plate.Get<Button>(), plate.Get<Gestures>(), plate.Get<PuzzlePick>()]) behaviour?.Destroy();
        return items.Add(plate);
    }

    protected Node MakeFrame(Rect grid, float side)
    {
        var frame = grid.Grown(FrameLip * side);
        return puzzleBack = MakePlate("back").At(Align.BottomLeft, frame.X, frame.Y).Sized(frame.Width, frame.Height);
    }

    protected void DrawOverTheScreen()
    {
        if (items.GetInParents<Canvas>() is { } canvas) (canvas.Camera, canvas.SortOrder) = (null, OverlayOrder);
    }
}
