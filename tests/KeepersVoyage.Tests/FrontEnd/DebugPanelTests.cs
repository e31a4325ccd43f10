/*
 * Covers the debug panel: who gets to see it, and what its buttons do to the route, the search,
 * the log and the game's switches. Tests start on the map or in a location, mostly with the shared
 * DebugBuild options, and open the panel through Press. Results are then read from saved progress,
 * the clipboard, the panel's texts or the current scene.
 */
namespace KeepersVoyage.Tests;

public class DebugPanelTests
{
    static readonly PlaytestOptions DebugBuild = new() { IsDebugBuild = true };

    /// <summary>
    /// Entries are compared whole, without regard to case or to the space after a comma, so "def4"
    /// does not match "def456". An empty identifier is not listed, even where two commas leave an
    /// empty entry.
    /// </summary>
    [Theory]
    [InlineData("abc123, DEF456", "def456", true)]
    [InlineData("abc123,def456", "def4", false)]
    [InlineData("abc123,,def456", "", false)]
    [InlineData("", "", false)]
    public void A_test_device_equals_a_whole_entry_of_the_list(string list, string identifier, bool isListed) =>
        Assert.Equal(isListed, TestDevices.Lists(list, identifier));

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_panel_and_the_consent_reset_exist_in_a_debug_build_and_on_a_listed_device_only(bool isDebugBuild, bool isListed)
    {
        // The listed case gives the identifier in upper case to show that case is ignored. The
        // other adds a "0", so the device is only the beginning of an entry and must not match.
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            IsDebugBuild = isDebugBuild,
            BeforeStart = world => world.Provide(World.Service<ServiceSettings>() with
            {
                TestDevices = ["another", isListed ? TestDevices.Identifier.ToUpperInvariant() : TestDevices.Identifier + "0"],
            }),
        });
        game.Wait(9);
        // The form may cover the screen, and has to be answered before the options can be opened.
        if (game.Shows("ConsentForm")) game.Player.Click("Refuse");
        game.Player.OpenOptions();

        var expected = isDebugBuild || isListed;
        Assert.Equal((expected, expected, expected),
            (game.Shows("DebugCanvas"), game.Shows("OpenDebug"), game.Shows("ResetConsentButton")));
    }

    /// <summary>
    /// The number typed is the pass about to be played, so 4 leaves Harbour with three completed.
    /// Workshop, the step before, must stay at 0.
    /// </summary>
    [Fact]
    public void A_route_button_jumps_to_its_step_and_gives_that_location_the_pass()
    {
        using var game = Playtest.OnMap(DebugBuild);
        Press(game, "OpenDebug", "Show Route", "PassInput");
        game.Player.Type("4");

        game.Player.Click("Steps/2");

        Assert.Equal(("2", "Harbour"), (game.App.CurrentStep, HelpFunctions.GetSceneName(game.App.levelToLoad)));
        Assert.Equal((3, 0), (HelpFunctions.GetPassCountForLevel("Harbour"), HelpFunctions.GetPassCountForLevel("Workshop")));
    }

    /// <summary>
    /// The cases cover the game modes of one location and then locations of other kinds, as each
    /// may finish in its own way. One booked pass shows that the button ran the normal ending and
    /// did not only open the end screen.
    /// </summary>
    [Theory]
    [InlineData("Workshop", GameType.FindObject)]
    [InlineData("Workshop", GameType.FindObjectByImage)]
    [InlineData("Workshop", GameType.DarkMode)]
    [InlineData("Workshop", GameType.Difference)]
    [InlineData("Workshop", GameType.Puzzle)]
    [InlineData("Workshop", GameType.JigsawPuzzle)]
    [InlineData("Attic", GameType.FindObject)]
    [InlineData("SeaChart", GameType.FindObject)]
    [InlineData("Postcard", GameType.FindObject)]
    [InlineData("ClockTower", GameType.FindObject)]
    [InlineData("LanternRoom", GameType.FindObject)]
    public void Pick_up_all_finishes_every_mode(string location, GameType mode)
    {
        using var game = Playtest.At(location, mode, DebugBuild);
        // Lets the opening of the location pass before the button is used.
        game.Wait(8);

        Press(game, "OpenDebug", "Pick Up All");
        game.Until(() => game.Shows("EndScreen"));

        Assert.Equal(1, HelpFunctions.GetPassCountForLevel(location));
    }

    /// <summary>
    /// The end screen alone would not prove a proper win here, so slots, message, tutorial bubble
    /// and closing story are checked too. The limit is 40 seconds because the keys have to be
    /// placed first.
    /// </summary>
    [Fact]
    public void Pick_up_all_wins_a_location_of_keys_as_its_rules_do_with_every_key_in_its_slot_and_nothing_left_over()
    {
        using var game = Playtest.At("ClockTower", GameType.FindObject, DebugBuild);
        game.Wait(8);

        Press(game, "OpenDebug", "Pick Up All");
        game.Until(() => game.Shows("EndScreen"), seconds: 40);

        var slots = RepositoryCatcher.Instance!.KeySlots.ToList();
        // An empty slot gives "(empty)", which is not among the awaited names, so it fails with a
        // readable message.
        Assert.All(slots, slot => Assert.Contains(slot.Key?.repoID ?? "(empty)", slot.waitID));
        Assert.Equal((5, "Well done!", false), (slots.Count, game.TextOf("TextPanel"), game.Shows(RepositoryCatcher.TutorialBubble)));
        Assert.True(game.Logged("Story ended"));
    }

    /// <summary>
    /// There is no item to pick up, so the button must use the exit. The scene then changes without
    /// an end screen, and success is seen in the new scene and the full stars.
    /// </summary>
    [Fact]
    public void Pick_up_all_takes_the_way_out_of_a_location_with_nothing_to_find()
    {
        using var game = Playtest.At("CliffPath", GameType.FindObject, DebugBuild);
        game.Wait(8);

        Press(game, "OpenDebug", "Pick Up All");
        game.Until(() => game.Scene != "CliffPath", seconds: 10);

        Assert.Equal(("MainMenu", GameSettings.starsMax), (game.Scene, HelpFunctions.GetStarsForLevel("CliffPath")));
    }

    [Fact]
    public void The_console_keeps_the_tail_of_the_log_and_can_be_filtered_paused_and_copied()
    {
        using var game = Playtest.OnMap(DebugBuild);
        // The log is cleared and the filter set before anything is written, so start-up lines
        // cannot reach the copied text.
        Press(game, "OpenDebug", "Show Log", "Clear", "Errors Only/Box");
        Log.Info("chatter");
        Log.Warning("trouble");
        game.ExpectError("a failed hook");
        Log.Exception(new InvalidOperationException("a failed hook"));
        Press(game, "Row/Pause");
        Log.Warning("missed");
        Press(game, "Row/Copy");
        // Only "trouble" is copied, with a line break before it: "chatter" is below the filter,
        // and "missed" came during the pause.
        Assert.Equal("\ntrouble", game.Shell.Clipboard);

        Press(game, "Row/Pause");
        // This is 6003 characters and the console keeps 5000, so the front is cut away and the
        // text still finishes with "end".
        Log.Warning(new string('x', 6000) + "end");

        Assert.Equal((5000, "end"), (game.TextOf("Console").Length, game.TextOf("Console")[^3..]));
    }

    [Fact]
    public void The_switches_reach_the_game_and_closing_puts_the_sheets_away()
    {
        using var game = Playtest.OnMap(DebugBuild);
        Press(game, "OpenDebug", "Show Info", "Debug Output/Box", "All Items/Box", "Mark Texts/Box", "Copy Device ID");
        // The info texts are refreshed only from time to time, so enough frames must pass for new
        // values to show.
        game.Frames(200);
        Assert.Equal((false, true, true), (game.App.isDebugBuild, game.App.showAllItemsMode, game.App.isTestDialogMode));
        Assert.Equal((TestDevices.Identifier, "MainMenu"), (game.Shell.Clipboard, game.TextOf("DebugInfo/Location")));
        Assert.Matches("^FPS: 4[45]$", game.TextOf("Frame rate"));

        // Collecting stops before the move to Workshop. The location text must therefore still
        // read "MainMenu" 200 frames later, which shows that it is frozen.
        Press(game, "Stop Collect Info", "Ad Inspector");
        game.GoTo("Workshop");
        game.Frames(200);
        Assert.Equal(("MainMenu", true), (game.TextOf("DebugInfo/Location"), game.Logged("Ad inspector")));

        // Reopening starts from a clean state: the info sheet is hidden, and its button offers to
        // show it again.
        Press(game, "CloseDebug", "OpenDebug");
        Assert.Equal((false, "Show Info"), (game.Shows("DebugInfo"), game.TextOf("Show Info")));

        Press(game, "Stop Debugging");
        Assert.Null(DebugManager.Instance);
    }

    /// <summary>
    /// Clicks the buttons in the given order. Each must be on screen by its turn, so "OpenDebug"
    /// comes before the buttons of the panel.
    /// </summary>
    static void Press(Playtest game, params string[] buttons)
    {
        foreach (var button in buttons) game.Player.Click(button);
    }
}
