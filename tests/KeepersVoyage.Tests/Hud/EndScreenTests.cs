/*
 * Tests what follows a win: score and time bonus, stars, saving, logging, the arrows over the
 * picture and the ways on from the end screen. Some tests play to the win through the player,
 * while others trigger it with EndNow, which needs no items to be found. EndTenItemPlay sets clock
 * and score by hand before that, for cases with exact numbers. Stars and counters roll up over
 * time, so tests wait before reading the final values.
 */
namespace KeepersVoyage.Tests;

public sealed class EndScreenTests
{
    [Fact]
    public void A_win_is_shown_logged_and_on_the_disk_while_the_end_screen_is_still_up()
    {
        using var game = Playtest.At("Workshop");
        game.Player.FindAll();
        var (points, seconds) = (game.App.scoreValue, GameLogicFind.Instance?.timeSpend ?? 0);

        var screen = game.Player.WaitForEndScreen();
        // Going back to the last save point drops what was not saved, so the stars, passes and
        // route step below must already have been written.
        GameData.RestoreProgressFromTheLastSavePoint();

        // The bonus is 6000 * 108 / (108 + seconds) with at least 5 seconds counted, so 108 / 113
        // marks the most it can be. The lower bound lets the clock run up to 5 seconds further
        // before the bonus is fixed.
        Assert.InRange(screen.score, points + 6000 * 108 / (108 + seconds + 5), points + 6000 * 108 / 113f);
        Assert.Equal($"{screen.score}", game.TextOf("ScorePanel/ScoreText"));
        Assert.Contains("{LevelName, Workshop}", Assert.Single(game.Events("EventLevelEnd")));
        Assert.Equal((3, 1, "2"),
            (HelpFunctions.GetStarsForLevel("Workshop"), HelpFunctions.GetPassCountForLevel("Workshop"), GameData.GetString("routeStep")));
    }

    [Theory]
    [InlineData("Greenhouse", GameType.Difference)]
    [InlineData("Market", GameType.FindObject)]
    public void The_arrows_to_more_picture_leave_with_the_search_and_stand_over_no_end_screen(string location, GameType mode)
    {
        using var game = Playtest.At(location, mode);
        game.Wait(1);
        // Shows that arrows were visible to begin with; the final check alone would also pass on
        // an empty list.
        Assert.Contains(Arrows(), arrow => arrow.Alpha > 0);

        game.Player.FindAll();
        game.Player.WaitForEndScreen();
        game.Wait(1);

        Assert.All(Arrows(), arrow => Assert.Equal(0, arrow.Alpha));
    }

    /// <remarks>The rules zoom in on the turning wheels after the crank, where the picture goes on beyond every side.</remarks>
    [Fact]
    public void No_arrow_to_more_picture_shows_from_the_clocks_winding_to_its_end_screen()
    {
        using var game = Playtest.At("ClockTower");
        game.Player.PlayKeysUntil(GamePlayManager.Instance.IsCompletionUnderway);
        var (brightest, zoomed, zoom) = (0f, false, game.Find("LevelCanvas").Require<CanvasScaler>());
        // Watched at every frame, since an arrow that flashed up and faded would be missed by a
        // look at the end. The zoom is recorded too, to prove that the close-up took place.
        game.FrameEnded += () =>
        {
            brightest = Math.Max(brightest, Arrows().Max(arrow => arrow.Alpha));
            zoomed |= zoom.ScaleFactor > 1.4f;
        };

        game.Player.WaitForEndScreen();

        Assert.True(zoomed);
        Assert.Equal(0, brightest);
    }

    /// <summary>
    /// The slash leaves out ScrollCues itself and takes only what lies below it. The nodes are
    /// searched anew at each call.
    /// </summary>
    static IEnumerable<Image> Arrows() => Node.AllActive()
        .Where(node => node.Path.Contains("ScrollCues/") && node.Get<Image>() is not null).Select(node => node.Require<Image>());

    /// <summary>
    /// The bonus on top of the 1500 is 1000 * 180 / (180 + seconds): 60 seconds give 750, 1620 give
    /// 100. Times under 5 count as 5, so 2 seconds give 972, rounded down from 972.97.
    /// </summary>
    [Theory]
    [InlineData(false, 60, 2250, 3)]
    [InlineData(true, 60, 2250, 3)]
    [InlineData(false, 2, 2472, 3)]
    [InlineData(false, 1620, 1600, 2)]
    public void Fifteen_hundred_points_for_ten_items_gain_a_bonus_for_time(bool haveModes, float seconds, int score, int stars)
    {
        using var game = EndTenItemPlay(new Config { haveModes = haveModes }, seconds);

        Assert.Equal(($"{score}", stars), (game.TextOf("ScorePanel/ScoreText"), GameData.GetInt("starsCount")));
        var logged = Assert.Single(game.Events("EventLevelEnd"));
        Assert.Contains($"{{ParameterScore, {score}", logged);
        Assert.Contains($"{{TimeSpend, {Math.Max(5, seconds)}}}", logged);
    }

    /// <summary>
    /// Modes alone do not bring more stars: at 90 seconds the Workshop case has them on and still
    /// gets one, while 59 seconds earn three.
    /// </summary>
    [Theory]
    [InlineData("SeaChart", false, 90, 25000, 1)]
    [InlineData("SeaChart", false, 200, 9600, 1)]
    [InlineData("SeaChart", true, 59, 38135, 3)]
    [InlineData("Workshop", true, 90, 25000, 1)]
    public void A_puzzle_is_scored_by_its_clock_and_logs_no_level_end(string location, bool haveModes, float seconds, int score, int stars)
    {
        using var game = Playtest.At(location, GameType.Puzzle, new()
        {
            Settings = new Config { haveModes = haveModes },
            BeforeStart = world => world.Library.Replace(
                "Levels/SeaChart", """<scene name="SeaChart" game_type="rotation" baseScore="10000" baseTime="180" />"""),
        });
        game.Player.WaitForPieces();
        PuzzleMode.Live?.timeSpend = seconds;

        EndNow(game);

        Assert.Equal(($"{score}", stars), (game.TextOf("ScorePanel/ScoreText"), HelpFunctions.GetStarsForLevel(location)));
        Assert.True(EndScreenController.Instance?.endscreenImage?.ActiveSelf);
        Assert.Empty(game.Events("EventLevelEnd"));
    }

    /// <summary>
    /// The percentage is the earned part of three stars, rounded up: 0.4 of 3 is 13.3 and shows as
    /// 14%. A difficulty of 0.5 doubles the 0.4 of a second pass, and one of 99 still leaves 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, "1", 1.2f, "40%")]
    [InlineData(1, "1", 0.4f, "14%")]
    [InlineData(1, "0.5", 0.8f, "27%")]
    [InlineData(1, "99", 0.1f, "4%")]
    [InlineData(6, "1", 0.2f, "7%")]
    public void A_fraction_of_a_star_shrinks_with_every_pass_and_with_the_difficulty(
        int earlierPasses, string difficulty, float earned, string percent)
    {
        using var game = EndTenItemPlay(new Config { useNewStarsLogic = true }, seconds: 60, earlierPasses, difficulty);

        game.Wait(3);

        Assert.Equal(earned, HelpFunctions.GetStarsForLevel("Workshop"), tolerance: 0.001f);
        Assert.Equal(percent, game.TextOf("StarsPercent"));
    }

    [Fact]
    public void With_fractional_stars_a_shut_gate_is_mentioned_on_every_fourth_play()
    {
        using var game = Playtest.At("Workshop",
            options: new() { Settings = new Config { useNewStarsLogic = true }, BeforeStart = GateTheHarbour });
        List<bool> tips = [];

        // Five plays are needed to see the tip return: it comes on the first and again on the
        // fifth, four plays later.
        for (var play = 0; play < 5; play++)
        {
            EndNow(game);
            tips.Add(game.Shows("GetMoreStarsBubble"));
            game.GoTo("Workshop");
        }

        Assert.Equal([true, false, false, false, true], tips);
    }

    /// <summary>
    /// The win adds three stars. The display has three digits and stops at 999, while the stored
    /// total goes on from 998 to 1001.
    /// </summary>
    [Theory]
    [InlineData(7, "007", "010")]
    [InlineData(98, "098", "101")]
    [InlineData(998, "998", "999")]
    public void The_counter_rolls_up_from_the_old_total(int total, string before, string after)
    {
        using var game = Playtest.At("Workshop", options: new() { Prepare = () => GameData.SetInt("starsCount", total) });

        var screen = game.Win();
        Assert.Equal(before, DigitsInTheWindows(game));

        game.Wait(3.5f);
        Assert.Equal(after, DigitsInTheWindows(game));
        Assert.Equal(screen.theerStar, screen.placeStar.Require<Image>().Sprite);
        Assert.Equal(total + 3, GameData.GetInt("startStarsCount"));
    }

    [Fact]
    public void Fractional_stars_add_up_over_plays()
    {
        using var game = Playtest.At("Workshop", options: new() { Settings = new Config { useNewStarsLogic = true } });
        var screen = game.Win();
        game.Wait(3);
        var first = HelpFunctions.GetStarsForLevel("Workshop");

        Assert.InRange(first, 1.2f, 1.31f);
        // Stars fill in order: at 1.2 the first is full, the second filled to 0.2 and the third
        // empty.
        Assert.Equal((1, 0), (screen.stars[0].FillAmount, screen.stars[2].FillAmount));
        Assert.Equal(first - 1, screen.stars[1].FillAmount, tolerance: 0.01f);

        game.GoTo("Workshop");
        game.Win();
        game.Wait(3);
        var second = HelpFunctions.GetStarsForLevel("Workshop");

        Assert.InRange(second - first, 0.1f, 1.31f);
        // Rounding to tenths first keeps float noise from raising the result: 1.6 becomes 16, and
        // 16 / 0.3 is 53.3, shown as 54%.
        Assert.Equal($"{Math.Ceiling(Math.Round(second * 10) / 0.3)}%", game.TextOf("StarsPercent"));
        Assert.False(GameData.HasKey("starsCount"));
    }

    [Fact]
    public void Next_waits_until_the_chests_are_open_and_then_goes_on_by_itself()
    {
        using var game = Playtest.At("Workshop");
        var screen = game.Win();

        game.Player.Tap(Key.Escape);
        game.Player.Click("Next");
        game.Player.Click("LootboxPanel");
        // None of the three inputs may open a chest this early.
        Assert.Equal(0, screen.lootboxIndex);

        game.Wait(5);
        Assert.Equal("Workshop", game.Scene);

        // Next is not clicked again: opening the chests is enough to get to the map.
        game.Player.OpenChests();
        game.WaitForScene("MainMenu");
    }

    [Fact]
    public void A_replay_keeps_its_mode_and_next_returns_to_the_default()
    {
        using var game = Playtest.At("Workshop", GameType.DarkMode);
        game.Win();
        game.Player.CollectRewards();

        game.Player.Click("Replay");
        game.WaitForReload();
        Assert.Equal(GameType.DarkMode, GameLogicController.Instance?.currentGameType);
        Assert.Contains("{From, WinScreen Replay}", Assert.Single(game.Events("ReplayLevel")));

        game.Player.FindAll();
        game.Player.FinishLocation();
        Assert.Equal(("2", GameType.FindObject), (game.App.CurrentStep, game.App.gameType));
    }

    [Fact]
    public void With_modes_on_replay_opens_the_mode_panel()
    {
        using var game = Playtest.At("Workshop", options: new() { Settings = new Config { haveModes = true } });
        game.Win();
        game.Player.CollectRewards();

        game.Player.Click("Replay");
        game.Wait(1);

        Assert.Equal((true, false), (game.Shows("ModePanel"), game.Shows("EndScreen")));
    }

    [Fact]
    public void A_shut_star_gate_says_how_many_stars_are_really_missing()
    {
        // Harbour asks for 5 stars and the first win brings 3, which leaves the 2 named in the
        // texts.
        using var game = Playtest.At("Workshop", options: new() { Tutorials = true, BeforeStart = GateTheHarbour });
        game.Player.DismissTutorials();
        game.Win();

        game.Player.PassTeaching();
        Assert.Equal("You need 2 more ★ to open the next place", game.TextOf("GetMoreStarsBubble"));

        game.Player.CollectRewards();
        game.Player.Click("StarGate");
        game.Wait(1.1f);
        Assert.Equal("You need 2 more ★ to open the next place", game.TextOf("StarsCountInfo"));

        game.Player.Click("GetMoreStarsPanel");
        game.Wait(1);
        Assert.Equal("EndScreen", KeyInputManager.Instance.currentActiveDialog?.Name);
    }

    /// <summary>
    /// Adds a demand of 5 stars to Harbour in the map data. Tests pass it as BeforeStart, so it is
    /// in place when the game starts. It relies on the exact text of the name attribute; if that
    /// changed, nothing would be replaced and the gate would stay away.
    /// </summary>
    static void GateTheHarbour(World world) => world.Library.Replace("Images/Map/gamemap",
        Resources.Text("Images/Map/gamemap")?.Replace("name=\"Harbour\"", "name=\"Harbour\" previousStars=\"5\""));

    /// <summary>Ends the Workshop as if ten items worth 100 each had been found for 1500 points.</summary>
    static Playtest EndTenItemPlay(Config settings, float seconds, int earlierPasses = 0, string difficulty = "1")
    {
        var options = new PlaytestOptions
        {
            Settings = settings,
            BeforeStart = world =>
                world.Library.Replace("Levels/Workshop", """<scene name="Workshop" game_type="list" itemScore="100" />"""),
            Prepare = () => GameData.SetInt("FindGameWorkshop", earlierPasses),
        };
        var game = Playtest.At("Workshop", options: options.WithRemote(("starsDifficulty", difficulty)));
        // Fails on null too, so the values below are set on a live play. They are written directly
        // before the end, which leaves the clock no time to run on.
        var mode = Assert.IsType<GameLogicFind>(GameLogicFind.Instance);
        (mode.itemsToFind, mode.timeSpend, game.App.scoreValue) = (10, seconds, 1500);
        EndNow(game);
        return game;
    }

    /// <summary>
    /// Ends play through the controller, so the clock and score count as they stand at the call.
    /// </summary>
    static void EndNow(Playtest game) => game.Find("GameController").Require<EndGame>().DialogTrue();

    /// <summary>
    /// A window holds several digit labels, and the one whose centre lies inside it is the digit
    /// shown. Single throws when there is none or more than one, so this is for a counter at rest,
    /// not in the middle of a roll.
    /// </summary>
    static string DigitsInTheWindows(Playtest game) => string.Concat(game.Find("StarsCounter").GetAllInChildren<RectMask>().Select(window =>
        window.Node.GetAllInChildren<Label>().Single(digit => window.Node.ScreenRect.Contains(digit.Node.ScreenRect.Center)).Text));
}
