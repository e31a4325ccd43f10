namespace KeepersVoyage.Game;

/// <summary>
/// Fits a puzzle's board into the room above the bar, again whenever that room changes; the pieces are cut anew for the
/// window, so that the board stands as if the puzzle had started in it.
/// </summary>
public sealed class PuzzleResiser : Layout
{
    /// <summary>How much of the room the frame takes, in the direction where it is tighter.</summary>
    const float LeastFrameShare = 0.78f, MostFrameShare = 0.91f;

    /// <summary>The screen's height over the board's.</summary>
    public float kZoom = 1.1f;

    /// <summary>The board's size before any fit.</summary>
    public float width, height;

    public float zoomWidth, zoomHeight;

    Vector2 fittedRoom;

    public Node rect => Node;

    public void ResetSize()
    {
        if (PuzzleMode.Live is not { } puzzle || rect.Parent is not { } room) return;
        if (width == 0) (width, height) = (rect.Width, rect.Height);

        fittedRoom = room.Size;
        puzzle.Recut();
        (zoomWidth, zoomHeight) = (room.Width / width, room.Height / height);
        var byWidth = puzzle is GameLogicPuzzle { isAutopuzzle: false } ? height >= width : zoomWidth >= zoomHeight;
        var factor = SuitedToFrame((byWidth ? zoomWidth : zoomHeight) * height / rect.Height, puzzle.puzzleBack);

        var size = rect.Size * factor;
        rect.At(Align.Center).Sized(size.X, size.Y);
        kZoom = Screen.Height / size.Y;
        puzzle.Rescale(factor);
        (puzzle as GameLogicJigsawPuzzle)?.GatherInto(room.ScreenRect);
    }

    protected override void OnStart()
    {
        if (PuzzleMode.Live is null) Destroy();
    }

    protected override void Arrange()
    {
        if (rect.Parent is { } room && room.Size != fittedRoom) ResetSize();
    }

    /// <summary>However the picture around it fits, the frame takes most of the room and leaves a little of it free.</summary>
    float SuitedToFrame(float factor, Node? frame)
    {
        if (frame is null) return factor;

        var filling = Math.Min(fittedRoom.X / frame.Width, fittedRoom.Y / frame.Height);
        return Math.Clamp(factor, LeastFrameShare * filling, MostFrameShare * filling);
    }
}
