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

    /// <summary>Where each thing that stands over the room stood when the loose pieces were last gathered.</summary>
    readonly Rect[] covers = new Rect[5];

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
        Gather();
    }

    /// <summary>Keeps the loose pieces of a jigsaw where they can be taken, clear of what stands over the room.</summary>
    void Gather()
    {
        if (GameLogicJigsawPuzzle.Instance is not { } jigsaw || rect.Parent is not { } room) return;

        var area = room.ScreenRect;
        jigsaw.GatherInto(area, [.. covers.Where(area.Overlaps)]);
    }

    /// <summary>
    /// Notes where the bar's buttons and the drawer's tab, which rise above the bar, and the clock stand now, and whether any
    /// of them has moved since. The drawer settles a frame after the window changes; open, it takes no part.
    /// </summary>
    bool CoversMoved(PuzzleMode puzzle)
    {
        var (bar, hud) = (LevelParts.Hud, GameButtonsPanel.Instance);
        var moved = false;
        for (var which = 0; which < covers.Length; which++)
        {
            var node = which switch
            {
                0 => bar?.MenuButton,
                1 => bar?.ScopeButton,
                2 => bar?.HintButton,
                3 => hud is { drawerOpen: false, moveScrollBar: false } ? hud.drawer?.Child("DrawerTab") : null,
                _ => puzzle.timer?.Node.Parent,
            };
            var cover = node is { ActiveInHierarchy: true } ? node.ScreenRect : default;
            moved |= cover != covers[which];
            covers[which] = cover;
        }

        return moved;
    }

    protected override void OnStart()
    {
        if (PuzzleMode.Live is null) Destroy();
    }

    protected override void Arrange()
    {
        if (rect.Parent is not { } room || PuzzleMode.Live is not { } puzzle) return;

        var moved = CoversMoved(puzzle);
        if (room.Size != fittedRoom) ResetSize();
        else if (moved) Gather();
    }

    /// <summary>However the picture around it fits, the frame takes most of the room and leaves a little of it free.</summary>
    float SuitedToFrame(float factor, Node? frame)
    {
        if (frame is null) return factor;

        var filling = Math.Min(fittedRoom.X / frame.Width, fittedRoom.Y / frame.Height);
        return Math.Clamp(factor, LeastFrameShare * filling, MostFrameShare * filling);
    }
}
