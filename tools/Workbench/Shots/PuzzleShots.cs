/*
 * Shoots the puzzles in three ways, with a new playtest for each call. Solve follows a puzzle from
 * its start to its solution, Learn waits for the tutorial, and Reshape changes the window while a
 * piece is held. The same location may appear with different modes, so the name given to each call
 * keeps the pictures apart.
 */
namespace KeepersVoyage.Workbench;

/// <summary>Each kind of puzzle at its start, half done and solved; the tutorials; a window reshaped in mid-play.</summary>
public sealed class PuzzleShots : ShotSeries
{
    protected override void Play()
    {
        Solve("swap", "Workshop", GameType.Puzzle);
        Solve("jigsaw", "Workshop", GameType.JigsawPuzzle);
        Solve("swap-and-rotate", "Library", GameType.Puzzle);
        Solve("observatory", "Observatory", GameType.JigsawPuzzle);
        Solve("rotate", "SeaChart", GameType.Puzzle);
        Solve("postcard", "Postcard", GameType.Puzzle);
        Learn("tutorial", "Library", GameType.Puzzle);
        Learn("jigsaw-tutorial", "Observatory", GameType.JigsawPuzzle);
        Reshape("reshaped", "Workshop", GameType.JigsawPuzzle);
        Reshape("library-reshaped", "Library", GameType.Puzzle);
        Reshape("observatory-reshaped", "Observatory", GameType.JigsawPuzzle);
    }

    void Solve(string name, string location, GameType mode)
    {
        using var game = Playtest.At(location, mode, Options);
        game.Player.WaitForPieces();
        Shoot(game, $"{name}-start");

        // Integer division rounds down, so 9 pieces give 4. That leaves loose pieces for the index
        // below to pick from.
        game.Player.SolvePieces(game.Player.Pieces.Count / 2);
        var inHand = game.Player.LoosePieces[0].Node.Position;
        game.Player.Press(inHand);
        // The piece is carried half of the way to the centre and 30 further on both axes. In a
        // 1280 by 720 window, one at (200, 100) goes to (450, 260).
        game.Player.MoveTo(Vector2.Lerp(inHand, Screen.Size / 2, 0.5f) + new Vector2(30));
        ShootAfter(game, 0.4f, $"{name}-half");

        // The held piece is let go before the solver takes over the pointer.
        game.Player.Release();
        game.Player.SolvePuzzle();
        ShootAfter(game, 1, $"{name}-solved");
    }

    void Learn(string name, string location, GameType mode)
    {
        using var game = Playtest.At(location, mode, Options with { Tutorials = true });
        game.Until(() => game.Shows("PuzzleTutorial"));
        ShootAfter(game, 1, name);
    }

    /// <summary>Begun in a wide, low window, a piece in hand, and then shown in the window of the series.</summary>
    void Reshape(string name, string location, GameType mode)
    {
        // For a series of 1280 by 720 the game begins at 1920 by 504, so the later resize changes
        // both the width and the height.
        using var game = Playtest.At(location, mode, Options with
        {
            Size = new Vector2(Options.Size.X * 1.5f, Options.Size.Y * 0.7f),
        });
        game.Player.SolvePieces(8);
        var inHand = game.Player.LoosePieces[0].Node.Position;
        game.Player.Press(inHand);
        game.Player.MoveTo(inHand + new Vector2(40));
        // The piece is still pressed here, so the picture shows how a drag under way comes through
        // the new layout.
        game.Resize((int)Options.Size.X, (int)Options.Size.Y);
        ShootAfter(game, 1, name);
    }
}
