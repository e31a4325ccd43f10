/*
 * Plays a jigsaw to its end and checks the handover from the separate pieces to the single whole
 * picture. The first test keeps weak references to the edge sprites and piece textures, compares
 * screenshots on both sides of the handover, then forces a collection to see whether anything
 * still holds those textures. The second steps frame by frame, so that it compares the two frames
 * that touch the handover. Both read pixels inside the screen rectangle of "back".
 */
using static KeepersVoyage.Tests.PuzzleTable;

namespace KeepersVoyage.Tests;

public class FinishedJigsawTests
{
    [Fact]
    public void A_finished_jigsaw_shows_the_same_picture_without_its_pieces_and_holds_none_of_their_pictures()
    {
        // Weak references let the test watch the textures without keeping them alive itself; a
        // strong reference here would make the final check fail.
        List<WeakReference<Texture>> edges = [];
        using var game = Open(Jigsaw, new PlaytestOptions
        {
            Prepare = () => OnceLoaded(() =>
            {
                // The mask sprites are read in the Prepare hook, after the scene has loaded and
                // before the puzzle starts.
                var jigsaw = GameLogicJigsawPuzzle.Instance!;
                List<Sprite>[] sides = [jigsaw.maskSpritesLeft, jigsaw.maskSpritesRight, jigsaw.maskSpritesTop, jigsaw.maskSpritesBottom];
                edges.AddRange(sides.SelectMany(side => side).Select(edge => new WeakReference<Texture>(edge.Texture)));
            }),
        });
        game.Player.WaitForPieces();
        Assert.Equal(36, edges.Count);

        // The outline and cardboard back of each piece, its bevel and its shadow; the picture that shows through stays.
        var ofPieces = game.Player.Pieces.SelectMany(piece => piece.Node.GetAllInChildren<Image>())
            .Select(image => image.Sprite?.Texture).OfType<Texture>().Where(texture => texture != Puzzle.currentfonTexture).Distinct()
            .Select(texture => new WeakReference<Texture>(texture)).ToList();
        // At least three distinct textures for each of 24 pieces, 72 in all, so the later check
        // for released textures can't pass on an almost empty list.
        Assert.True(ofPieces.Count >= 3 * 24, $"only {ofPieces.Count} pictures of pieces");

        game.Player.SolvePuzzle();
        // At alpha 0 the pieces are invisible but still in the list, which makes this the last
        // state to photograph before they are removed.
        game.Until(() => game.Player.Pieces.All(piece => piece.Require<Image>().Alpha == 0), what: "the pieces melting into the picture");
        var withPieces = game.Screenshot();
        game.Until(() => game.Player.Pieces.Count == 0, seconds: 2, what: "the whole picture in place of the pieces");
        var whole = game.Screenshot();

        var frame = game.Find("back").ScreenRect.Grown(-2);
        var unlike = 0;
        for (var y = (int)frame.Y; y < frame.Top; y++)
        {
            for (var x = (int)frame.X; x < frame.Right; x++)
            {
                // Green alone stands for the pixel's brightness here, and a difference up to 0.1
                // is tolerated.
                if (Math.Abs(withPieces.ColorAt(x, y).G - whole.ColorAt(x, y).G) > 0.1f) unlike++;
            }
        }

        // At most 0.2 percent of the area may differ, so 1000 points in a 1000 by 500 frame would
        // still pass.
        Assert.InRange(unlike / (frame.Width * frame.Height), 0, 0.002f);
        // The first collection queues unreachable objects that have finalizers, the wait lets
        // those run, and the second collection reclaims what they were still holding.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.DoesNotContain(edges, edge => edge.TryGetTarget(out _));
        Assert.DoesNotContain(ofPieces, texture => texture.TryGetTarget(out _));
        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 2);
    }

    /// <summary>The last frame with the pieces and the first with the whole picture, up to the moulding around it.</summary>
    [Fact]
    public void Nothing_in_the_frame_changes_at_once_when_the_whole_picture_takes_the_pieces_place()
    {
        using var game = Playtest.OnMap();
        game.App.puzzleCount = 48;
        game.GoTo("Workshop", GameType.JigsawPuzzle);
        game.Player.SolvePuzzle();

        var before = game.Screenshot();
        // The picture is retaken before each step, so on leaving the loop it shows the last frame
        // that had pieces, and the next screenshot shows the first without them.
        while (game.Player.Pieces.Count > 0)
        {
            before = game.Screenshot();
            game.Frames();
        }

        var after = game.Screenshot();
        var opening = game.Find("back").ScreenRect;
        List<string> popped = [];
        for (var y = (int)opening.Y; y < opening.Top; y++)
        {
            for (var x = (int)opening.X; x < opening.Right; x++)
            {
                var (was, now) = (before.ColorAt(x, y), after.ColorAt(x, y));
                // The channel that changes most decides: shifts of 0.02, 0.10 and 0.05 give 0.10,
                // which is over the limit of 0.08.
                var change = Math.Max(Math.Abs(was.R - now.R), Math.Max(Math.Abs(was.G - now.G), Math.Abs(was.B - now.B)));
                if (change > 0.08f) popped.Add($"({x}, {y})");
            }
        }

        Assert.True(popped.Count == 0, $"{popped.Count} points change at once, among them {string.Join(' ', popped.Take(8))}");
    }
}
