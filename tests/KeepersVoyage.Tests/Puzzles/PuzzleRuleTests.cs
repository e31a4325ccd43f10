/*
 * Checks the rules of puzzle play one at a time: grid choice, snapping and swapping, regions for
 * repeated passes, clutter, the clock, rewards, endings and the tutorial. Apart from the grid
 * calculation, each test starts a real game, usually through Open, with the state it needs set up
 * in BeforeStart or Prepare. It then acts through game.Player and reads the result from the live
 * Puzzle or from saved data. Waiting for the pieces between moves matters, because positions are
 * compared once they have come to rest.
 */
using static KeepersVoyage.Tests.PuzzleTable;

namespace KeepersVoyage.Tests;

public class PuzzleRuleTests
{
    /// <summary>
    /// The area is 80 percent of the width and 90 percent of the height. For 1280 by 720 that is
    /// 1024 by 648, and four rows that each add 0.647 of a side give 648 / 2.941, about 220. The
    /// prime count 23 is expected to yield an empty grid.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 24, 4, 6, 220)]
    [InlineData(720, 1280, 24, 8, 3, 208)]
    [InlineData(1280, 720, 23, 0, 0, 0)]
    public void A_jigsaw_takes_the_grid_that_wastes_least(int width, int height, int count, int rows, int columns, float side) =>
        Assert.Equal(new PuzzleGrid(rows, columns, side),
            PuzzleGrid.OfOverlapping(new Vector2(0.8f * width, 0.9f * height), count, 0.647f));

    /// <summary>
    /// The two distances bracket the snapping limit, which must lie between 49 and 51 units.
    /// </summary>
    [Theory]
    [InlineData(49, true)]
    [InlineData(51, false)]
    public void A_jigsaw_piece_snaps_only_near_its_own_slot(float unitsAway, bool snaps)
    {
        using var game = Open(Jigsaw);
        game.Player.WaitForPieces();
        var piece = game.Player.LoosePieces[0];
        // The distance is given in puzzle units but the drop is a screen point, so it is
        // multiplied by the screen scale.
        var drop = Player.HomeOf(piece) + new Vector2(unitsAway * Puzzle.items.ScreenScale.X, 0);

        game.Player.Drag(piece.Node, drop);
        game.Player.WaitForPieces();

        Assert.InRange(Vector2.Distance(piece.Node.Position, snaps ? Player.HomeOf(piece) : drop), 0, 0.1f);
        // A snapped piece must offer no point to take hold of, while one left loose must still
        // offer one.
        Assert.Equal(snaps, Hands.PointOn(piece.Node) is null);
    }

    [Fact]
    public void A_piece_dropped_beside_the_frame_goes_back_and_one_dropped_on_another_swaps()
    {
        using var game = Open(Swap);
        game.Player.WaitForPieces();
        var (first, second) = (game.Player.Pieces[0].Node, game.Player.Pieces[1].Node);
        var (firstPlace, secondPlace) = (first.AnchoredPosition, second.AnchoredPosition);

        game.Player.Drag(first, new Vector2(60, 400));
        game.Player.WaitForPieces();
        // The piece is back in its first place, which the swap below relies on as its starting
        // point.
        Assert.Equal(firstPlace, first.AnchoredPosition);

        game.Player.Drag(first, second.Position);
        game.Player.WaitForPieces();
        Assert.Equal((secondPlace, firstPlace), (first.AnchoredPosition, second.AnchoredPosition));
    }

    [Fact]
    public void Even_a_puzzle_of_two_pieces_never_starts_solved()
    {
        // Two pieces can stand in only two orders, so a plain shuffle would leave them solved
        // about half the time. Several seeds make a lucky pass unlikely.
        for (var seed = 1; seed <= 6; seed++)
        {
            using var game = Open("""<puzzle size="900" />""",
                new PlaytestOptions { Seed = seed, Settings = new Config { useNewPuzzleLogic = false } });

            Assert.Equal(2, game.Player.LoosePieces.Count);
            Assert.False(Puzzle.endGame);
        }
    }

    [Fact]
    public void A_piece_that_gives_way_to_another_can_be_the_one_that_completes_the_picture()
    {
        using var game = Open("""<puzzle size="900" />""", new PlaytestOptions { Settings = new Config { useNewPuzzleLogic = false } });
        game.Player.WaitForPieces();
        var first = game.Player.Pieces[0];

        // Only the first piece is moved by the test. The second is pushed into the place left
        // free, which is its own home, so the win has to be noticed for it as well.
        first.MoveToPosition(first.startPosition);
        game.Player.WaitForPieces();

        Assert.True(Puzzle.endGame);
    }

    /// <summary>
    /// One stored pass leads to the second region, 1600 wide, when there are no modes. With modes
    /// the same stored number is not counted, and the first region of 2400 is shown again.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 2400)]
    [InlineData(false, 1, 1600)]
    [InlineData(true, 1, 2400)]
    public void Each_pass_has_its_own_region_counted_by_mode_when_there_are_modes(bool haveModes, int passes, int width)
    {
        const string regions = """
            <puzzle><region x="0" y="0" width="2400" height="1350" /><region x="800" y="0" width="1600" height="900" /></puzzle>
            """;
        using var game = Open(regions, new PlaytestOptions
        {
            Settings = new Config { haveModes = haveModes },
            Prepare = () => GameData.SetInt("FindGame" + "Workshop", passes),
        });

        Assert.Equal(width, Puzzle.currentfonTexture?.Width);
        Assert.Equal(!haveModes, game.Shows("TimerPanel"));
        Assert.Empty(Node.FindTagged(PickItem.Tag));
    }

    [Fact]
    public void With_modes_a_location_built_as_a_puzzle_counts_its_passes_as_a_puzzle_and_moves_on_to_the_next_region()
    {
        using var game = Playtest.At("Library", options: new PlaytestOptions { Settings = new Config { haveModes = true } });
        var firstWidth = Puzzle.currentfonTexture?.Width;

        game.Player.SolvePuzzle();
        // The ending has to run its course before the location is opened again, since the second
        // visit depends on the finished pass.
        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 10);
        game.GoTo("Library");

        Assert.Equal(1, HelpFunctions.GetPassCountForLevel("Library", GameType.Puzzle));
        Assert.NotEqual(firstWidth, Puzzle.currentfonTexture?.Width);
    }

    /// <summary>
    /// A limit of 0 keeps all five clutter items, 2 keeps three and -1 keeps none. The umbrella
    /// must survive in each case.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(2, 3)]
    [InlineData(-1, 0)]
    public void Only_the_clutter_is_thinned_out_before_the_picture_is_taken(int limit, int kept)
    {
        string[] clutter = ["teapot", "violin", "apple", "boot", "hammer"];
        var tinted = new Dictionary<Node, Vector2>();
        using var game = Open("""<puzzle><region x="0" y="0" width="2400" height="1350" /></puzzle>""", new PlaytestOptions
        {
            BeforeStart = world => world.Library.Replace("Levels/Workshop", $"""<scene name="Workshop" drawInactiveLimit="{limit}" />"""),
            Prepare = () => OnceLoaded(() =>
            {
                // The "background_" prefix is what sets these items apart from the umbrella, which
                // keeps its own name.
                foreach (var name in clutter) Mark(Search.Item(name).Named("background_" + name));
                Mark(Search.Item("umbrella"));
            }),
        });

        // An item counts as kept when the picture is pure red at the item's centre.
        var shown = tinted.Where(item => Puzzle.currentfonTexture?.ColorAt((int)item.Value.X, (int)item.Value.Y) == Color.Red).ToList();
        Assert.Equal(kept + 1, shown.Count);
        Assert.Contains(shown, item => item.Key.Name == "umbrella");

        // A plain red block shows in the photograph whatever is painted there.
        void Mark(Node item)
        {
            (item.Require<Image>().Sprite, item.Require<Image>().Color) = (null, Color.Red);
            // Brought to the front so that no other item covers the point that is sampled.
            item.BringToFront();
            // The middle of the anchors is a fraction of the level, so 0.3 across a level 2400
            // wide gives pixel 720. This works because the region starts at 0, 0 and covers the
            // whole picture.
            tinted[item] = (item.AnchorMin + item.AnchorMax) / 2 * Puzzle.levelSize;
        }
    }

    /// <summary>
    /// Without a countdown the clock runs up through the minute; from 125 it runs down through it
    /// after about 65 seconds, so a wait of 70 covers both.
    /// </summary>
    [Theory]
    [InlineData(0, "00:59", "01:00")]
    [InlineData(125, "01:00", "00:59")]
    public void The_clock_shows_every_second_for_one_second_and_never_sixty(int countdown, string before, string after)
    {
        using var game = Open(Swap, new PlaytestOptions { Prepare = () => GameData.SetInt("timer", countdown) });
        var shown = new List<string>();
        game.FrameEnded = () => shown.Add(game.TextOf("TimerPanel"));

        game.Wait(70);

        Assert.DoesNotContain(shown, text => text.EndsWith(":60", StringComparison.Ordinal));
        // The text right after the last frame showing the earlier time must be the later one, with
        // nothing in between.
        Assert.Equal(after, shown[shown.LastIndexOf(before) + 1]);
        // One second lasts about 45 frames here, with one frame of leeway either way.
        Assert.All([before, after], text => Assert.InRange(shown.Count(text.Equals), 44, 46));
        Assert.Equal(0, GameData.GetInt("timer"));
    }

    [Fact]
    public void Neither_the_opening_story_nor_a_pause_counts_as_time_spent_on_the_puzzle()
    {
        using var game = Open(Swap, new PlaytestOptions { Stories = true });
        Assert.True(game.Player.IsInStory);
        game.Wait(20);
        game.Player.PassStory();

        game.Player.Tap(Key.Escape);
        game.Wait(30);
        game.Player.Click("Continue");
        game.Wait(5);

        // Of the 55 seconds waited, 20 pass in the story and 30 in the pause, which leaves 5 that
        // count.
        Assert.InRange(Puzzle.timeSpend, 5, 6);
        Assert.Equal("00:05", game.TextOf("TimerPanel"));
    }

    /// <summary>
    /// The limit is 60 seconds. Dawdling for 60 loses the reward, as does a countdown of 3, while a
    /// countdown of 55 solved at once still earns it.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(0, 60, false)]
    [InlineData(55, 0, true)]
    [InlineData(3, 0, false)]
    public void The_timed_reward_needs_the_puzzle_solved_in_time(int countdown, int dawdling, bool earned)
    {
        const string Stand =
            """<stand><reward location="Workshop" name="Workshop_pennant" challenge="Timer" chest="Silver" timeout="60" /></stand>""";
        using var game = Open(Jigsaw, new PlaytestOptions
        {
            BeforeStart = world => world.Library.Replace("Images/Map/stand", Stand),
            Prepare = () => GameData.SetInt("timer", countdown),
        });
        game.Wait(dawdling);

        game.Player.SolvePuzzle();
        game.Frames(2);

        Assert.Equal(earned, HelpFunctions.FindInTime("Workshop", 60));
        // The clock is expected to be red only in the case with the 3 second countdown.
        Assert.Equal(countdown == 3, Puzzle.timer?.Color == Color.Red);
    }

    [Fact]
    public void A_rule_that_answers_the_last_piece_takes_the_ending_over()
    {
        const string rules = """<rules><rule event="didFindLastItem" cancelstd="yes" /></rules>""";
        using var game = Open(Swap,
            new PlaytestOptions { BeforeStart = world => world.Library.Replace("Images/Workshop/gameplay", rules) });

        game.Player.SolvePuzzle();
        // Gives the standard ending time to appear, so that its absence means the rule has
        // cancelled it.
        game.Wait(4);

        Assert.NotEqual("Well done!", Puzzle.findText?.Text);
        Assert.False(Puzzle.Require<EndGame>().levelEnded);
    }

    [Theory]
    [InlineData("Library")]
    [InlineData("Observatory")]
    public void The_tutorial_comes_after_the_story_and_hinders_nothing_and_is_not_shown_once_the_puzzle_is_won(string location)
    {
        using var game = Playtest.At(location,
            options: new PlaytestOptions { Tutorials = true, Stories = true, Prepare = () => Progress.Reach(location) });
        // Waiting inside the story shows that the tutorial holds back until the story is over.
        if (game.Player.IsInStory) game.Wait(3);
        Assert.False(game.Shows("PuzzleTutorial"));
        game.Player.PassStory();
        game.Until(() => game.Shows("PuzzleTutorial"), seconds: 3);
        // A hit at the middle of the tutorial must land on something belonging to the puzzle, so
        // the tutorial doesn't block play.
        Assert.NotNull(Input.HitAt(game.Find("PuzzleTutorial").ScreenRect.Center)?.GetInParents<PuzzleResiser>());

        game.Player.SolvePuzzle();
        game.Until(() => Puzzle.Require<EndGame>().ShowsDialog, seconds: 10);
        game.GoTo(location);
        game.Player.PassStory();
        // As long as the first visit allowed for the tutorial to appear, so its absence now is
        // meaningful.
        game.Wait(3);

        Assert.False(game.Shows("PuzzleTutorial"));
    }
}
