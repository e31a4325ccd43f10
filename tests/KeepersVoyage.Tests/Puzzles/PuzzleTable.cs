namespace KeepersVoyage.Tests;

/// <summary>Opens Workshop as any kind of puzzle.</summary>
static class PuzzleTable
{
    public const string Swap = """<puzzle kind="swapable" />""";
    public const string SwapAndRotate = """<puzzle kind="swapable_rotation" />""";
    public const string Rotate = """<puzzle kind="rotation" />""";
    public const string Jigsaw = "<jigsaw />";

    public static PuzzleMode Puzzle => PuzzleMode.Live ?? throw new PlayException("No puzzle is being played.");

    public static Playtest Open(string description, PlaytestOptions? options = null) => Playtest.At(
        "Workshop",
        description.StartsWith("<jigsaw", StringComparison.Ordinal) ? GameType.JigsawPuzzle : GameType.Puzzle,
        (options ?? new PlaytestOptions()) with
        {
            BeforeStart = world =>
            {
                world.Library.Replace("Images/Workshop/play", $"""<play modes="all">{description}</play>""");
                options?.BeforeStart?.Invoke(world);
            },
        });

    /// <summary>Changes the Workshop's scene after its creation hooks and before the puzzle starts.</summary>
    public static void OnceLoaded(Action change) => Stage.Loaded += scene =>
    {
        if (scene == "Workshop") change();
    };

    /// <summary>The share of the frame's pixels that differ plainly from the uncut picture shown in its place.</summary>
    public static float ShareUnlikeTheUncutPicture(Playtest game)
    {
        var pieces = game.Screenshot();
        Puzzle.currentAutoPuzzle?.BringToFront();
        var uncut = game.Screenshot();
        Puzzle.currentAutoPuzzle?.SendToBack();

        var area = game.Find("back").ScreenRect.Grown(-6);
        var unlike = 0;
        for (var y = (int)area.Y; y < area.Top; y++)
        {
            for (var x = (int)area.X; x < area.Right; x++)
            {
                if (Math.Abs(pieces.ColorAt(x, y).G - uncut.ColorAt(x, y).G) > 0.15f) unlike++;
            }
        }

        return unlike / (area.Width * area.Height);
    }
}
