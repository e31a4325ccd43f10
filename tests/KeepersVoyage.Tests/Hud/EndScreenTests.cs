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
        GameData.RestoreProgressFromTheLastSavePoint();

        Assert.InRange(screen.score, points + 6000 * 108 / (108 + seconds + 5), points + 6000 * 108 / 113f);
        Assert.Equal($"{screen.score}", game.TextOf("ScorePanel/ScoreText"));
        Assert.Contains("{LevelName, Workshop}", Assert.Single(game.Events("EventLevelEnd")));
        Assert.Equal((3, 1, "2"),
            (HelpFunctions.GetStarsForLevel("Workshop"), HelpFunctions.GetPassCountForLevel("Workshop"), GameData.GetString("routeStep")));
    }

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
        Assert.Equal((1, 0), (screen.stars[0].FillAmount, screen.stars[2].FillAmount));
        Assert.Equal(first - 1, screen.stars[1].FillAmount, tolerance: 0.01f);

        game.GoTo("Workshop");
        game.Win();
        game.Wait(3);
        var second = HelpFunctions.GetStarsForLevel("Workshop");

        Assert.InRange(second - first, 0.1f, 1.31f);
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
        Assert.Equal(0, screen.lootboxIndex);

        game.Wait(5);
        Assert.Equal("Workshop", game.Scene);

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
        using var game = Playtest.At("Workshop", options: new()
        {
            Tutorials = true,
            BeforeStart = world => world.Library.Replace("Images/Map/gamemap",
                Resources.Text("Images/Map/gamemap")?.Replace("name=\"Harbour\"", "name=\"Harbour\" previousStars=\"5\"")),
        });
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

    static string DigitsInTheWindows(Playtest game) => string.Concat(game.Find("StarsCounter").GetAllInChildren<RectMask>().Select(window =>
        window.Node.GetAllInChildren<Label>().Single(digit => window.Node.ScreenRect.Contains(digit.Node.ScreenRect.Center)).Text));
}
