/*
 * Builds a two by two puzzle by hand inside the loaded Workshop scene and plays it in four kinds.
 * LayPieces runs before the puzzle starts and fills the lists the game logic works from: active
 * pieces, start positions and, for a jigsaw, slots. The test then checks that the pieces were
 * scrambled, resizes the window, and solves the puzzle with one hint and the rest by hand.
 */
using static KeepersVoyage.Tests.PuzzleTable;

namespace KeepersVoyage.Tests;

/// <summary>Puzzles that cut nothing, because the scene brings its own pieces.</summary>
public class HandLaidPuzzleTests
{
    const int Pieces = 4;
    const float Side = 300;

    [Theory]
    [InlineData(Swap)]
    [InlineData(SwapAndRotate)]
    [InlineData(Rotate)]
    [InlineData(Jigsaw)]
    public void The_pieces_of_the_scene_are_scrambled_and_can_be_put_right_by_hint_and_by_hand_in_any_window(string description)
    {
        using var game = Open(description, new PlaytestOptions { Prepare = () => OnceLoaded(LayPieces) });
        game.Player.WaitForPieces();
        Assert.Equal(Pieces, game.Player.Pieces.Count);
        // No picture has been cut, which shows that the pieces in play are the ones laid by the
        // test.
        Assert.Null(Puzzle.currentfonTexture);
        Assert.NotEmpty(game.Player.LoosePieces);

        game.Player.Click("Scope");
        game.Resize(1024, 768);
        game.Player.TakeHint();
        game.Player.SolvePuzzle();

        // Checked after the resize to 1024 by 768, so pieces placed for the old window shape would
        // be caught outside the panel.
        Assert.All(game.Player.Pieces, piece => Assert.True(game.Find("LevelPanel").ScreenRect.Contains(piece.Node.ScreenRect)));
        game.Until(() => game.Shows("EndScreen"), seconds: 3);
    }

    static void LayPieces()
    {
        Puzzle.isAutopuzzle = false;
        for (var index = 0; index < Pieces; index++)
        {
            // The remainder picks the column and the whole-number division the row. Index 0 lies
            // 150 units left of and below the middle, index 3 lies 150 right of and above it.
            var (name, home) = ($"{index + 1}", Puzzle.levelSize / 2 + new Vector2(index % 2 - 0.5f, index / 2 - 0.5f) * Side);
            var piece = Puzzle.puzzleTemplate.Spawn(Puzzle.items).Named(name).Sized(Side);
            // The start position is the piece's home, so it must be set here, before the jigsaw
            // branch moves the piece away.
            piece.AnchoredPosition = piece.Require<PuzzlePick>().startPosition = home;
            Puzzle.allActiveItems.Add(piece);
            GameLogicPuzzle.Instance?.startPositions.Add(home);
            if (GameLogicJigsawPuzzle.Instance is not { } jigsaw) continue;

            // The slot is placed by its bottom left corner, hence half a side is taken off to
            // centre it on the piece's home.
            var slot = jigsaw.puzzleSlotTemplate.Spawn(Puzzle.items).At(Align.BottomLeft, home.X - Side / 2, home.Y - Side / 2).Sized(Side);
            // The slot is tied to its piece by name, so this must match the name the piece was
            // given above.
            slot.Require<PlaceKeysController>().waitID = slot.Require<PlaceKeysController>().acceptID = [name];
            jigsaw.allActiveSlots.Add(slot);
            // Puts the piece 600 units to the right of its slot, while startPosition still points
            // home.
            piece.AnchoredPosition += new Vector2(2 * Side, 0);
        }
    }
}
