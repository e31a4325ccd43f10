namespace KeepersVoyage.Tests;

/// <summary>
/// However soon after its last move the game is left, a won location is kept as if the player had waited for its end. A restart
/// quits as the program does whatever asks it to, a closed or destroyed window, a signal or the menu's Quit; the window tests
/// send the real ones.
/// </summary>
public class QuitTests
{
    /// <summary>
    /// Saved keys that are no progress: the time of the last load, where the end screen's counter of stars begins its count, and the
    /// count of end screens towards the next rating card, which a quit before the end screen has appeared rightly leaves alone.
    /// </summary>
    static readonly string[] Unshared = ["lastUpdateDatetime", StarsCounterManager.StartKey, "scenesBetweenReviewPrompt"];

    /// <summary>A location of each kind, played to the end and a moment beyond.</summary>
    [Theory]
    [InlineData("Workshop", 0)]
    [InlineData("Workshop", 1)]
    [InlineData("Workshop", 3)]
    [InlineData("Workshop", 3.6f)]
    [InlineData("Workshop", 6)]
    [InlineData("Library", 0)]
    [InlineData("Library", 1.9f)]
    [InlineData("Library", 5)]
    [InlineData("ClockTower", 0)]
    [InlineData("ClockTower", 3)]
    [InlineData("ClockTower", 9)]
    [InlineData("CliffPath", 0)]
    [InlineData("CliffPath", 1)]
    [InlineData("CliffPath", 1.9f)]
    public void A_quit_after_the_last_move_keeps_all_that_waiting_for_the_end_would_have(string location, float seconds)
    {
        Assert.Equal(ProgressAfter(location, game => WaitForTheEnd(game, location)), ProgressAfter(location, game => game.Wait(seconds)));
    }

    /// <summary>A bar of keys with no rule of its own ends two seconds after its last key.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1.9f)]
    public void A_quit_after_the_last_key_keeps_all_that_waiting_for_the_end_would_have(float seconds)
    {
        Assert.Equal(ProgressAfter(OpenKeys, game => game.Player.CollectRewards()), ProgressAfter(OpenKeys, game => game.Wait(seconds)));

        static Playtest OpenKeys()
        {
            var game = Playroom.Open("""<rule event="didSceneLoad" cancelstd="yes"><action type="torepo" actor="a" /><action type="torepo" actor="b" /></rule>""");
            game.Player.UseKey("a", "slot_a");
            game.Player.UseKey("b", "slot_b");
            return game;
        }
    }

    [Fact]
    public void A_quit_with_the_stand_open_over_the_end_screen_books_the_play_once()
    {
        var waited = ProgressAfter("Workshop", game => game.Player.CollectRewards());
        var atStand = ProgressAfter("Workshop", game =>
        {
            game.Player.WaitForEndScreen();
            game.Player.Click("StandButton");
            game.Until(() => game.Shows("MainStandPanel"));
            game.Frames(1);
        });

        Assert.Equal(waited, atStand);
        Assert.Contains("FindGameWorkshop = 1", atStand);
        Assert.Contains("starsCount = 3", atStand);
    }

    /// <summary>Where a stand item was found, the stand opens before the end screen, and a click after two seconds passes it.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_quit_before_or_at_the_stand_that_opens_first_keeps_all_that_passing_it_would_have(bool standIsOpen)
    {
        var waited = ProgressAfter(FindTheTeapot, game =>
        {
            game.Until(() => game.Shows("MainStandPanel"), seconds: 4);
            game.Wait(2);
            game.Player.Click(Vector2.One);
            game.Player.CollectRewards();
        });
        var quit = ProgressAfter(FindTheTeapot, game =>
        {
            if (standIsOpen) game.Until(() => game.Shows("MainStandPanel"), seconds: 4);
        });

        Assert.Equal(waited, quit);
        Assert.Contains("FindGameWorkshop = 1", quit);

        static Playtest FindTheTeapot()
        {
            var game = Search.Of("teapot").Begin();
            game.App.FoundStandItem = 1;
            game.Player.FindAll();
            return game;
        }
    }

    [Fact]
    public void A_quit_before_the_last_move_books_nothing()
    {
        using var game = Playtest.At("ClockTower", options: OnRoute("ClockTower"));
        game.Player.DismissTutorials();
        game.Player.PlayKeysUntil(() => Crank.GetObjectInSlotName("slot_red_cog") != "");
        game.Wait(8);

        game.Restart();

        Assert.Equal((0, "ClockTower"), (HelpFunctions.GetPassCountForLevel("ClockTower"), game.App.GetLocationOnRoute()));
        Assert.Equal(-1, HelpFunctions.GetStarsForLevel("ClockTower"));
    }

    static RepositoryCatcher Crank => RepositoryCatcher.Instance ?? throw new InvalidOperationException("There is no key bar.");

    static PlaytestOptions OnRoute(string location) => new() { Prepare = () => Progress.Reach(location) };

    /// <summary>What the save holds after a start on the way to a location, its last move, whatever comes next, and a quit.</summary>
    static List<string> ProgressAfter(string location, Action<Playtest> next) => ProgressAfter(() =>
    {
        var game = Playtest.At(location, options: OnRoute(location));
        game.Player.DismissTutorials();
        MakeTheLastMove(game, location);
        return game;
    }, next);

    static List<string> ProgressAfter(Func<Playtest> playToTheLastMove, Action<Playtest> next)
    {
        using var game = playToTheLastMove();
        next(game);

        game.Restart();
        return [.. GameData.GetAll().Where(entry => !Unshared.Contains(entry.Key)).Select(entry => $"{entry.Key} = {entry.Value}").Order()];
    }

    static void MakeTheLastMove(Playtest game, string location)
    {
        switch (location)
        {
            case "CliffPath":
                game.Player.TakeEntrance();
                break;
            case "ClockTower":
                game.Player.PlayKeysUntil(() => Crank.GetObjectInSlotName("slot_crank") != "");
                break;
            case "Library":
                game.Player.SolvePuzzle();
                break;
            default:
                // The last click: its entry has yet to leave the panel.
                while (Search.Logic.selectedItemsCount > 0) game.Player.FindNext();
                break;
        }
    }

    static void WaitForTheEnd(Playtest game, string location)
    {
        if (location == "CliffPath")
        {
            game.Until(() => game.Scene != location, what: "leaving the bridge");
            game.WaitForScene(game.Scene);
            return;
        }

        // The clock's last key sets it striking, and a story follows.
        if (location == "ClockTower") game.Player.PlayKeysUntil(() => game.Shows("EndScreen"));
        game.Player.CollectRewards();
    }
}
