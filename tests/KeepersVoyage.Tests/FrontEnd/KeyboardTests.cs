/*
 * Checks what Escape, Return, Delete and the gamepad keys do on the map, in a location, on the end
 * screen and during stories. A key acts on the top dialog of KeyInputManager, or on the scene
 * itself when none is open. Tests bring a dialog up, tap a key, and read the top dialog, the scene
 * or the level about to load.
 */
namespace KeepersVoyage.Tests;

public class KeyboardTests
{
    /// <summary>
    /// The same key opens the question and takes it back, so a third tap is needed to have it open
    /// again for Return to confirm.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadB)]
    public void Back_on_the_map_asks_whether_to_quit_and_Return_quits(Key back)
    {
        using var game = Playtest.OnMap();

        game.Player.Tap(back);
        Assert.Equal("ConfirmExitDialog", game.TopDialog());
        game.Player.Tap(back);
        Assert.Equal((null, false), (game.TopDialog(), game.World.IsQuitRequested));
        game.Player.Tap(back);
        game.Player.Tap(Key.Return);

        Assert.True(game.World.IsQuitRequested);
    }

    [Theory]
    [InlineData("MainMenu", Key.Escape)]
    [InlineData("MainMenu", Key.Return)]
    [InlineData("Workshop", Key.Escape)]
    [InlineData("Workshop", Key.Return)]
    public void Either_key_destroys_an_alert_and_does_nothing_else(string scene, Key key)
    {
        using var game = Playtest.At(scene);
        game.App.DisplayDialog("level_locked");
        // Held from before the key is pressed, since a destroyed alert could not be looked up by
        // name afterwards.
        var alert = game.Find("Dialog");

        game.Player.Tap(key);
        game.Wait(1);

        Assert.Equal((true, null, scene), (alert.IsDestroyed, game.TopDialog(), game.Scene));
    }

    /// <summary>
    /// Return has no effect on the pause panel itself. It confirms only the question that ToMap
    /// brings up, and the map is then set as the level to load.
    /// </summary>
    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.PadMenu)]
    public void A_location_pauses_by_key_and_Return_confirms_leaving_it(Key key)
    {
        using var game = Playtest.At("Workshop");

        game.Player.Tap(key);
        game.Player.Tap(Key.Return);
        Assert.Equal("PausePanel", game.TopDialog());
        game.Player.Click("ToMap");
        game.Player.Tap(Key.Return);

        Assert.Equal(HelpFunctions.MapIndex, game.App.levelToLoad);
    }

    /// <summary>
    /// Accepting opens exactly one page and declining opens none; either way the dialog is gone
    /// afterwards.
    /// </summary>
    [Theory]
    [InlineData("RateDialog", Key.Escape, 0)]
    [InlineData("RateDialog", Key.Return, 1)]
    [InlineData("LastDialog", Key.Escape, 0)]
    [InlineData("LastDialog", Key.Return, 1)]
    public void Return_accepts_an_offer_and_Escape_declines_it(string name, Key key, int pagesOpened)
    {
        using var game = Playtest.At("Workshop");
        var template = name == "RateDialog" ? game.App.rateDialogTemplate : game.App.downloadPromptTemplate;
        KeyInputManager.Instance.ActivateDialog(game.Find("DialogCanvas").Add(template()));
        game.Frames(2);

        game.Player.Tap(key);

        Assert.Equal((pagesOpened, null), (game.Shell.Opened.Count, game.TopDialog()));
    }

    /// <summary>
    /// Only the mode panel in a location leads elsewhere, back to the map. The other cases close
    /// the panel and stay in the scene.
    /// </summary>
    [Theory]
    [InlineData("MainMenu", "NewCrossPromoPanel", "MainMenu")]
    [InlineData("MainMenu", "ModePanel", "MainMenu")]
    [InlineData("Workshop", "NewCrossPromoPanel", "Workshop")]
    [InlineData("Workshop", "ModePanel", "MainMenu")]
    public void Escape_leaves_a_panel_by_its_own_way_out(string scene, string name, string sceneAfter)
    {
        using var game = Playtest.At(scene);
        // Single fails if the canvas has no panel of this name or has two, so the test cannot go
        // on with the wrong one.
        KeyInputManager.Instance.ActivateDialog(game.Find("DialogCanvas").Children.Single(dialog => dialog.Name == name));
        game.Frames(2);

        game.Player.Tap(Key.Escape);
        game.Wait(1);

        Assert.Equal((null, sceneAfter), (game.TopDialog(), game.Scene));
    }

    /// <summary>
    /// The notice lies under the gallery and is closed out of turn. The gallery must stay on top,
    /// and Escape must then close it and not look for the removed notice.
    /// </summary>
    [Fact]
    public void A_dialog_closed_from_beneath_the_gallery_leaves_the_gallery_to_Escape()
    {
        using var game = Playtest.At("MainMenu");
        game.App.DisplayDialog("scene_unopened", "scene_unopened_info");
        game.Frames(2);
        var notice = KeyInputManager.Instance.currentActiveDialog!;
        KeyInputManager.Instance.ActivateDialog(game.Find("DialogCanvas").Children.Single(dialog => dialog.Name == "NewCrossPromoPanel"));
        game.Frames(2);

        KeyInputManager.Instance.DeactivateDialog(notice);
        game.Wait(1);
        Assert.Equal("NewCrossPromoPanel", game.TopDialog());

        game.Player.Tap(Key.Escape);
        game.Wait(1);
        Assert.Equal((null, false), (game.TopDialog(), game.Shows("NewCrossPromoPanel")));
    }

    /// <summary>
    /// The first Escape comes right after the tutorial opens and must not bring up the scroll
    /// picture. After 1.2 seconds the key does so, and after another 0.7 it closes the tutorial.
    /// </summary>
    [Fact]
    public void Escape_steps_through_the_zoom_tutorial_no_faster_than_its_buttons()
    {
        using var game = Playtest.At("Workshop", options: new PlaytestOptions { Tutorials = true });
        game.Until(() => game.TopDialog() == "ZoomInfo");
        var tutorial = game.Find("ZoomInfo").Require<ZoomInfoManager>();

        game.Player.Tap(Key.Escape);
        Assert.False(tutorial.scrollImage.ActiveSelf);
        game.Wait(1.2f);
        game.Player.Tap(Key.Escape);
        Assert.True(tutorial.scrollImage.ActiveSelf);
        game.Wait(0.7f);
        game.Player.Tap(Key.Escape);

        Assert.Null(game.TopDialog());
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.Return)]
    public void Keys_turn_the_end_screens_help_and_chests_and_Escape_leaves_only_after_them(Key key)
    {
        // Removing the saved mark makes the help count as not yet shown, so it appears on this end
        // screen.
        using var game = Playtest.At("Workshop",
            options: new PlaytestOptions { Prepare = () => GameData.DeleteKey(InfoPanelManager.ShownKey) });
        game.Player.FindAll();
        game.Player.WaitForEndScreen();
        // Escape comes before help and chests are done, so it must not start loading another
        // scene.
        game.Player.Tap(Key.Escape);
        Assert.False(game.App.loadSceneInProgress);

        var met = new HashSet<string?>();
        // Acts as a player would: the tested key for help and chests, a click near the left edge
        // while chests are still due. It ends once the end screen is back on top with the chests
        // finished.
        game.Until(() =>
        {
            met.Add(game.TopDialog());
            if (game.TopDialog() is "InfoPanel" or "LootboxPanel") game.Player.Tap(key);
            else if (EndScreenController.Instance is { lootboxFinished: false }) game.Player.Click(new Vector2(20, 360));
            return game.TopDialog() == "EndScreen" && EndScreenController.Instance is { lootboxFinished: true };
        }, seconds: 60);
        game.Player.Tap(Key.Escape);

        // Proves that both panels really came up; without this the loop could end with nothing
        // turned by the key.
        Assert.Superset(new HashSet<string?> { "InfoPanel", "LootboxPanel" }, met);
        Assert.Equal(HelpFunctions.MapIndex, game.App.levelToLoad);
    }

    /// <summary>
    /// With stories on and Harbour reached, a story is running on the map. Escape must not ask
    /// about quitting, and Return must not start a level.
    /// </summary>
    [Fact]
    public void While_a_story_plays_the_keys_belong_to_it()
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Stories = true, Prepare = () => Progress.Reach("Harbour") });
        Assert.True(game.App.prescriptInProgress);

        game.Player.Tap(Key.Escape);
        game.Player.Tap(Key.Return);

        Assert.Equal((null, false), (game.TopDialog(), game.App.loadSceneInProgress));
    }

    [Fact]
    public void The_twentieth_press_of_Delete_wipes_the_save_but_holding_it_does_not()
    {
        using var game = MapPlay.Reaching("Harbour");
        // Forty repeats without letting go count as one press. The taps from 2 to 19 add eighteen,
        // which makes 19 and leaves the save intact; the next tap is the twentieth.
        for (var repeat = 0; repeat < 40; repeat++) game.Player.Hold(Key.Delete);
        game.Player.LetGo(Key.Delete);
        for (var press = 2; press < 20; press++) game.Player.Tap(Key.Delete);
        Assert.True(GameData.HasKey("Stars_LWorkshop"));

        game.Player.Tap(Key.Delete);

        Assert.False(GameData.HasKey("Stars_LWorkshop"));
    }

    /// <summary>
    /// The impostor has the name of a known panel but lacks its manager, so handling Escape fails.
    /// Once it is destroyed, the next Escape must reach the map and ask about quitting as usual.
    /// </summary>
    [Fact]
    public void A_failure_in_the_key_handler_is_logged_and_the_next_key_works()
    {
        using var game = Playtest.OnMap();
        game.ExpectError("has no BunchPanelManager");
        var impostor = game.Add(new Node("BunchPanel"));
        KeyInputManager.Instance.ActivateDialog(impostor);

        game.Player.Tap(Key.Escape);
        impostor.Destroy();
        game.Player.Tap(Key.Escape);

        Assert.True(game.Logged("has no BunchPanelManager"));
        Assert.Equal("ConfirmExitDialog", game.TopDialog());
    }
}
