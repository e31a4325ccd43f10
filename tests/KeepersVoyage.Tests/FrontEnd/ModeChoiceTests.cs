/*
 * Tests the choice of game mode before a location is played, in the mode panel and in the jigsaw
 * carousel. Config.haveModes puts the panel between a press on the map and the load; without it a
 * press loads at once. The tests open the panel or list, click modes, arrows or cards, and compare
 * the shown name, the top dialog and whether a load has begun.
 */
namespace KeepersVoyage.Tests;

public class ModeChoiceTests
{
    /// <summary>
    /// Shared by the tests; one that needs another setting makes a changed copy with a with
    /// expression.
    /// </summary>
    static readonly Config WithModes = new() { haveModes = true };

    [Theory]
    [InlineData(GameType.FindObject, "List")]
    [InlineData(GameType.FindObjectByImage, "Silhouettes")]
    [InlineData(GameType.Difference, "Differences")]
    [InlineData(GameType.DarkMode, "Night")]
    [InlineData(GameType.Puzzle, "Puzzle")]
    [InlineData(GameType.JigsawPuzzle, "Jigsaw")]
    public void A_modes_first_click_selects_it_and_the_second_plays_it(GameType mode, string name)
    {
        using var game = MapPlay.Reaching("Harbour", WithModes, stars: 2);
        game.Player.PressLocation("Workshop");
        // FindObject is already selected when the panel opens, so its first click would play it.
        // Choosing another mode first puts it on the same footing as the rest.
        if (mode == GameType.FindObject) game.Player.Click("PuzzleMode/Button");

        game.Player.Click($"{mode}Mode/Button");
        // Two stars of three give 67%, and no load may have begun after a single click.
        Assert.Equal((name, "67%", false), (game.TextOf("ModeName"), game.TextOf("Percent"), game.App.loadSceneInProgress));
        game.Player.Click($"{mode}Mode/Button");
        game.WaitForScene("Workshop");

        Assert.Equal(mode, GameLogicController.Instance?.currentGameType);
    }

    [Theory]
    [InlineData(false, "Dialog", "List")]
    [InlineData(true, "ModePanel", "Night")]
    public void Other_modes_wait_for_one_play_by_list(bool openAllModes, string dialog, string mode)
    {
        using var game = MapPlay.Reaching("Harbour", WithModes with { openAllModes = openAllModes });
        // Removes the record of the Workshop's play by list, while the progress that opens it on
        // the map stays.
        GameData.DeleteKey("FindGameWorkshop");
        GameData.DeleteKey("Workshop_modeFindObject");
        game.Player.PressLocation("Workshop");

        game.Player.Click("DarkModeMode/Button");

        // When refused, a dialog comes up and the selection stays on List; with openAllModes the
        // panel stays on top and Night is selected.
        Assert.Equal((dialog, mode), (game.TopDialog(), game.TextOf("ModeName")));
    }

    [Theory]
    [InlineData("ShipCabin", "FindObjectByImageMode")]
    [InlineData("Library", "PuzzleMode")]
    [InlineData("Attic", "")]
    public void A_location_built_for_one_mode_offers_no_other_and_can_be_played(string location, string offered)
    {
        using var game = MapPlay.Reaching(location, WithModes);
        game.Player.PressLocation(location);

        // Lists the mode buttons in the panel, so an empty string means there is none; the play
        // button must work even then.
        Assert.Equal(offered, string.Join(',', game.Find("ModePanel").GetAllInChildren<ModeButtonController>().Select(mode => mode.Name)));
        game.Player.Click("PlayModeButton");
        Assert.Equal(location, HelpFunctions.GetSceneName(game.App.levelToLoad));
    }

    [Fact]
    public void Opening_with_the_locations_only_mode_waits_for_the_player()
    {
        using var game = MapPlay.Reaching("Library", WithModes);

        // Opens the panel with a mode already given. As this is the Library's only mode, it could
        // pass for a second click, but nothing may load.
        MainMenuObjectHolder.Instance?.modePanel?.Require<ChooseModePanel>().OpenPanelForLocation("Library", GameType.Puzzle);

        Assert.Equal(("Puzzle", false), (game.TextOf("ModeName"), game.App.loadSceneInProgress));
        game.Player.CloseDialog("ModePanel");
    }

    [Fact]
    public void The_arrows_pass_over_the_bridge_and_stop_at_the_start_and_at_the_star_gate()
    {
        using var game = MapPlay.Reaching("Library", WithModes, stars: 1);
        game.Player.PressLocation("Workshop");
        Assert.False(game.Shows("PreviousLocation"));

        var visited = new List<string>();
        // The arrow itself ends the walk, by hiding where there is nowhere further to go.
        while (game.Shows("NextLocation"))
        {
            game.Player.Click("NextLocation");
            visited.Add(game.TextOf("LocationName"));
        }

        // The Cliff Path, the bridge, is missing from the list, and the walk ends at the Cove
        // because one star each does not open the Library.
        Assert.Equal(["Harbour", "Ship’s Cabin", "Market", "Greenhouse", "Clock Tower", "Cove"], visited);
        game.Player.Click("PreviousLocation");
        Assert.Equal("Clock Tower", game.TextOf("LocationName"));
    }

    [Theory]
    [InlineData("Workshop", null)]
    [InlineData("CliffPath", null)]
    [InlineData("Harbour", "ModePanel")]
    public void With_modes_Play_asks_for_one_except_at_the_very_start_and_on_a_bridge(string location, string? dialog)
    {
        using var game = MapPlay.Reaching(location, WithModes);

        game.Player.Click("PlayButton");

        // A null dialog goes with a load already begun, and a shown panel with none, so one
        // parameter settles both.
        Assert.Equal((dialog, dialog is null), (game.TopDialog(), game.App.loadSceneInProgress));
    }

    [Theory]
    [InlineData(12)]
    [InlineData(48)]
    public void The_jigsaw_list_plays_the_chosen_count_and_is_there_again_afterwards(int pieces)
    {
        using var game = MapPlay.Reaching("Harbour");
        game.Player.ChooseJigsaw("Workshop");

        game.Player.Click($"Pieces{pieces}");
        game.WaitForScene("Workshop");
        // Waits until the board has exactly as many slots as pieces were chosen.
        game.Until(() => GameLogicJigsawPuzzle.Instance?.allActiveSlots.Count == pieces, seconds: 10);
        game.GoTo("MainMenu", GameType.JigsawPuzzle);

        Assert.True(game.Shows("MapScrollPanel"));
        // Picking a place on the map after the jigsaw list goes back to the default mode.
        game.Player.PressLocation("Harbour");
        Assert.Equal(GameType.FindObject, game.App.gameType);
    }

    [Fact]
    public void A_dragged_carousel_settles_on_the_nearest_card_and_an_unplayed_picture_is_locked()
    {
        using var game = MapPlay.Reaching("Harbour");
        game.Player.Click("SwitchModeButton");
        game.Wait(1.5f);

        game.Player.Drag(new Vector2(900, 360), new Vector2(600, 360));
        // Leaves the carousel time to settle by itself after the drag is let go.
        game.Wait(2);

        var (card, beside) = (game.Find("SelectLevelScrollView").Require<CoverFlowScroll>().buttonsArray[1], game.Find("Cards/Workshop"));
        // The nearest card ends exactly in the middle, 640 of 1280, at full size and last among
        // the children; the one beside it is smaller and turned.
        Assert.Equal((640, 1, card), (card.Position.X, card.Scale.X, game.Find("Cards").Children[^1]));
        Assert.True(beside.Scale.X < 1 && beside.Turn != 0);
        game.Player.Click(card);
        Assert.Equal("Dialog", game.TopDialog());
    }
}
