using static KeepersVoyage.Tests.PuzzleTable;

namespace KeepersVoyage.Tests;

public class SolvingTests
{
    const float MostUnlike = 0.002f;

    [Theory]
    [InlineData(Swap)]
    [InlineData(SwapAndRotate)]
    [InlineData(Rotate)]
    [InlineData("""<puzzle kind="rotation" form="circle" readyMade="yes" />""")]
    [InlineData("""<puzzle kind="rotation" form="hexagonal" />""")]
    [InlineData("""<puzzle kind="swapable_rotation" form="triangle" />""")]
    [InlineData("""<jigsaw readyMade="yes" dimmer="no" />""")]
    public void A_solved_puzzle_shows_the_uncut_picture_and_ends_the_location(string description)
    {
        using var game = Open(description);
        game.Player.WaitForPieces();
        Assert.Equal(24, game.Player.Pieces.Count);
        Assert.True(ShareUnlikeTheUncutPicture(game) > 0.05f);

        game.Player.SolvePuzzle();
        game.Wait(1);

        Assert.InRange(ShareUnlikeTheUncutPicture(game), 0, MostUnlike);
        Assert.Equal("Well done!", Puzzle.findText?.Text);
        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 1.5f);
    }

    [Theory]
    [InlineData(12)]
    [InlineData(24)]
    [InlineData(35)]
    [InlineData(48)]
    public void A_jigsaw_of_every_offered_count_closes_without_gaps(int count)
    {
        using var game = Open(Jigsaw, new PlaytestOptions { Seed = count, Prepare = () => AppController.Instance.puzzleCount = count });
        Assert.Equal(count, game.Player.Pieces.Count);

        game.Player.SolvePuzzle();
        game.Until(() => game.Player.Pieces.All(piece => piece.Require<Image>().Alpha == 0), what: "the pieces melting into the picture");
        Assert.Equal(count, game.Player.Pieces.Count);

        // Against a white board, the least gap would show.
        var board = game.Find("back").Require<Image>();
        board.Sprite = null;
        Assert.InRange(ShareUnlikeTheUncutPicture(game), 0, MostUnlike);
    }

    [Theory]
    [InlineData("Library", true, true, false)]
    [InlineData("Observatory", true, false, false)]
    [InlineData("SeaChart", false, true, false)]
    [InlineData("Postcard", true, false, false)]
    [InlineData("Library", true, true, true)]
    [InlineData("Observatory", true, false, true)]
    [InlineData("SeaChart", false, true, true)]
    [InlineData("Postcard", true, false, true)]
    public void Each_puzzle_location_is_of_its_kind_and_can_be_won(string location, bool moved, bool turned, bool theOtherWay)
    {
        // The other way: pieces of the sizes that the description gives, in a game that begins every play on the mode panel.
        var settings = theOtherWay ? new Config { useNewPuzzleLogic = false, haveModes = true } : new Config();
        using var game = Playtest.At(location, options: new PlaytestOptions { Settings = settings });
        Assert.Equal(moved, game.Player.Pieces.Any(piece => !piece.IsInPlace));
        Assert.Equal(turned, game.Player.Pieces.Any(piece => !piece.IsUpright));

        game.Player.SolvePuzzle();

        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 10);
    }

    [Theory]
    [InlineData("Harbour", GameType.Puzzle, 1)]
    [InlineData("Harbour", GameType.JigsawPuzzle, 0)]
    [InlineData("Market", GameType.Puzzle, 0)]
    [InlineData("Market", GameType.JigsawPuzzle, 2)]
    public void A_location_with_rules_and_actors_can_be_won_as_a_puzzle_too(string location, GameType mode, int passes)
    {
        using var game = Playtest.At(location, mode,
            new PlaytestOptions { Prepare = () => GameData.SetInt("FindGame" + location, passes) });

        game.Player.SolvePuzzle();

        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 10);
    }

    /// <summary>
    /// A puzzle cut from the location as the camera sees it owns that photograph, as large as the region: nothing else shows it
    /// once the scene is closed, and a collection that happens to come late would leave it beside the next scene's pictures.
    /// </summary>
    [Theory]
    [InlineData("Market", GameType.Puzzle)]
    [InlineData("Market", GameType.JigsawPuzzle)]
    public void The_photograph_that_a_puzzle_is_cut_from_is_freed_as_its_scene_closes(string location, GameType mode)
    {
        using var game = Playtest.At(location, mode);
        game.Player.WaitForPieces();
        var photograph = Puzzle.currentfonTexture!;
        Assert.True(photograph.IsDecoded);

        game.GoTo("Harbour");

        Assert.False(photograph.IsDecoded);
    }

    [Theory]
    [InlineData(Swap, 1)]
    [InlineData(SwapAndRotate, 2)]
    [InlineData(SwapAndRotate, 3)]
    [InlineData(Rotate, 4)]
    [InlineData(Jigsaw, 5)]
    [InlineData(Jigsaw, 6)]
    public void No_fumbling_or_resizing_loses_a_piece(string description, int seed)
    {
        using var game = Open(description, new PlaytestOptions { Seed = seed });
        var whim = new Random(seed);
        Action[] fumbles =
        [
            () => game.Player.Press(OnTheBoard()),
            () => game.Player.MoveTo(OnTheBoard()),
            () => game.Player.MoveTo(Screen.Size * new Vector2(whim.NextSingle() * 3 - 1, whim.NextSingle() * 3 - 1)),
            () => game.Player.Release(),
        ];
        game.Player.WaitForPieces();

        for (var step = 1; step <= 900; step++)
        {
            fumbles[whim.Next(fumbles.Length)]();
            if (step % 40 == 0) game.Resize(whim.Next(800, 2600), whim.Next(600, 1200));
            if (step % 70 == 0) GameButtonsPanel.Instance?.HintButton();
        }

        game.Player.Release();
        game.Player.SolvePuzzle();

        Vector2 OnTheBoard() => Screen.Size * new Vector2(whim.NextSingle(), 0.3f + 0.7f * whim.NextSingle());
    }

    [Theory]
    [InlineData(SwapAndRotate)]
    [InlineData(Jigsaw)]
    public void Pieces_put_right_lying_loose_or_in_hand_stay_so_in_every_window_and_the_picture_comes_out_whole(string description)
    {
        (int Width, int Height)[] windows = [(1024, 768), (1920, 1080), (2560, 1080), (1280, 720)];
        using var game = Open(description);
        game.Player.SolvePieces(8);
        var right = game.Player.Pieces.Except(game.Player.LoosePieces).ToList();
        var loose = game.Player.LoosePieces[0];
        var awayFromHome = Screen.Size * new Vector2(Player.HomeOf(loose).X > Screen.Width / 2 ? 0.15f : 0.85f, 0.6f);
        if (loose.isJigsawPuzzle) game.Player.Drag(loose.Node, awayFromHome);
        var lying = loose.Node.ScreenRect;

        var hand = game.Player.LoosePieces[1].Node.Position;
        game.Player.Press(hand);
        game.Player.MoveTo(hand += new Vector2(30, 20));
        var carried = PuzzlePick.Instance ?? throw new PlayException("No piece was picked up.");

        foreach (var (width, height) in windows)
        {
            game.Resize(width, height);
            Assert.True(PuzzlePick.Instance == carried && carried.checkPress, $"{width}x{height} dropped the piece in hand");
            Assert.InRange(Vector2.Distance(hand, carried.Node.Position), 0, 0.5f);
            Assert.Equal(right[0].Node.Size.X, carried.Node.Size.X, 0.01f);
            Assert.All(right, piece => Assert.InRange(Vector2.Distance(Player.HomeOf(piece), piece.Node.ScreenRect.Center), 0, 0.5f));
            Assert.All(right, piece =>
                Assert.True(piece.isJigsawPuzzle ? piece.Node.Parent == piece.myCurrentPlace : piece.IsInPlace && piece.IsUpright));
        }

        Assert.InRange(Vector2.Distance(lying.Min, loose.Node.ScreenRect.Min), 0, 0.5f);
        game.Player.Release();
        game.Player.SolvePuzzle();
        game.Wait(1);

        Assert.InRange(ShareUnlikeTheUncutPicture(game), 0, MostUnlike);
        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 1.5f);
    }

    [Theory]
    [InlineData(SwapAndRotate)]
    [InlineData(Jigsaw)]
    public void The_frame_stays_whole_and_above_the_bar_in_every_window(string description)
    {
        (int Width, int Height)[] windows = [(1280, 720), (1920, 1080), (1024, 768), (2560, 1080)];
        foreach (var first in windows)
        {
            using var game = Open(description, new PlaytestOptions { Size = new Vector2(first.Width, first.Height) });
            var atStart = game.Find("back").ScreenRect;
            foreach (var (width, height) in windows.Append(first))
            {
                game.Resize(width, height);
                var (room, frame) = (game.Find("LevelPanel").ScreenRect, game.Find("back").ScreenRect);
                Assert.True(room.Y > 0.1f * height && room.Contains(frame), $"{frame} in {room}");
                Assert.True(frame.Width > 0.6f * room.Width || frame.Height > 0.6f * room.Height, $"{frame} is small in {room}");
                Assert.All(game.Player.Pieces, piece => Assert.True(room.Contains(piece.Node.Position)));
            }

            Assert.InRange(Vector2.Distance(atStart.Min, game.Find("back").ScreenRect.Min), 0, 0.1f);
        }
    }

    /// <summary>The bar's portholes and the drawer's tab rise above the bar, the more so in a tall window; the clock stands in the room.</summary>
    [Theory]
    [InlineData(800, 1280, 48)]
    [InlineData(1080, 1920, 48)]
    [InlineData(800, 2160, 24)]
    [InlineData(3840, 450, 24)]
    [InlineData(1280, 720, 48)]
    public void Loose_jigsaw_pieces_lie_whole_in_the_room_and_clear_of_the_bar_and_the_clock(int width, int height, int count)
    {
        using var game = Open(Jigsaw, new PlaytestOptions
        {
            Seed = count,
            Size = new Vector2(width, height),
            Prepare = () => AppController.Instance.puzzleCount = count,
        });
        game.Player.WaitForPieces();
        foreach (var (w, h) in new[] { (width, height), (height, width), (width, height) })
        {
            game.Resize(Math.Max(w, 800), Math.Max(h, 450));
            game.Wait(0.5f);
            var room = game.Find("LevelPanel").ScreenRect.Grown(0.01f);
            var covers = new[] { "MenuButton", "Scope", "HintButton", "DrawerTab", "TimerPanel" }
                .Select(name => (Name: name, Rect: game.Find(name).ScreenRect)).ToList();
            List<string> faults = [];
            foreach (var square in game.Player.LoosePieces.Select(piece => piece.Node.ScreenRect))
            {
                if (!room.Contains(square)) faults.Add($"{square} passes the edge of {room}");
                faults.AddRange(covers.Where(cover => !cover.Rect.Intersect(square).Grown(-0.01f).IsEmpty)
                    .Select(cover => $"{square} lies under {cover.Name}"));
            }

            Assert.True(faults.Count == 0, $"In {Screen.Width}x{Screen.Height}:\n" + string.Join('\n', faults));
        }
    }
}
