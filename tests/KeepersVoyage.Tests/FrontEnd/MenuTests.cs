/*
 * Covers the menu, options, consent, reset and the play buttons, all reached from a game opened on
 * the map. Each test clicks by the name of a node and then reads the App's state, the texts or the
 * top dialog. Where a choice has to last, the game is restarted and read again, which tells a
 * saved value from one merely shown.
 */
namespace KeepersVoyage.Tests;

public class MenuTests
{
    [Fact]
    public void Menu_options_and_stand_are_each_one_click_from_the_map_and_Escape_closes_them()
    {
        using var game = Playtest.OnMap();

        // Each round has to end with no dialog open, since the next one starts from the bare map.
        foreach (var open in new[] { game.Player.OpenMenu, game.Player.OpenOptions, game.Player.OpenStand })
        {
            open();
            game.Player.Tap(Key.Escape);
            Assert.Null(game.TopDialog());
        }
    }

    [Theory]
    [InlineData("PlayButton", "ShipCabin")]
    [InlineData("ContinueButton", "ShipCabin")]
    [InlineData("PlayPuzzleButton", "SeaChart")]
    public void The_play_buttons_go_on_in_the_default_mode(string button, string location)
    {
        using var game = MapPlay.Reaching("ShipCabin", then: () => GameData.SetInt("location_SeaChart_unlocked", 1));
        // Set to a mode other than the default, so the test fails if a play button just keeps what
        // was there.
        game.App.gameType = GameType.DarkMode;
        // Some of these buttons stand on the map and others in the menu, which is opened only when
        // needed.
        if (!game.Shows(button)) game.Player.OpenMenu();

        game.Player.Click(button);
        game.Until(() => game.App.loadSceneInProgress);

        Assert.Equal((location, GameType.FindObject), (HelpFunctions.GetSceneName(game.App.levelToLoad), game.App.gameType));
    }

    [Fact]
    public void The_news_of_a_bonus_puzzle_waits_under_the_menu_and_is_read_for_its_full_time_after()
    {
        using var game = Playtest.OnMap(new PlaytestOptions { Prepare = () => GameData.SetInt("location_SeaChart_unlocked", 1) });
        game.Until(() => game.Shows("PlayPuzzleButtonInfo"), what: "the news of the bonus");
        game.Wait(0.5f);

        game.Player.OpenMenu();
        // Five seconds under the menu must not use up the news's time: it still shows 1.5 seconds
        // after the menu closes and is gone by 3. A clock that ran on would have ended it under
        // the menu.
        game.Wait(5);
        game.Player.CloseDialog("MenuPanel");
        game.Wait(1.5f);
        Assert.True(game.Shows("PlayPuzzleButtonInfo"), "The news went while the menu stood over it.");

        game.Wait(1.5f);
        Assert.False(game.Shows("PlayPuzzleButtonInfo"));
    }

    [Theory]
    [InlineData("MapButton")]
    [InlineData("ContinueButton")]
    public void Arriving_at_the_menu_keeps_the_maps_story_for_when_it_closes_and_tells_it_once(string button)
    {
        using var game = Playtest.OnMap(new PlaytestOptions
        {
            Stories = true,
            Prepare = () =>
            {
                Progress.Reach("Harbour");
                // Makes the menu stand open on arrival, which is what has to hold the story back.
                AppController.Instance.firstOpenMenu = true;
            },
        });
        // The menu is up and no story runs; only the click on one of its buttons lets the story
        // begin.
        Assert.Equal(("MenuPanel", false), (game.TopDialog(), game.App.prescriptInProgress));

        game.Player.Click(button);
        game.Until(() => game.App.prescriptInProgress, seconds: 2);
        game.Player.PassStory();
        // Return directly after the story must lead on to the Harbour, which it could not do if
        // the story began again.
        game.Player.Tap(Key.Return);

        Assert.Equal("Harbour", HelpFunctions.GetSceneName(game.App.levelToLoad));
    }

    [Fact]
    public void The_links_open_their_pages_and_rating_is_remembered()
    {
        using var game = Playtest.OnMap();
        game.Player.OpenMenu();

        // Five clicks but four pages: OpenOptionsButton only leads to the options. Just the paths
        // are compared, in the order of the clicks.
        foreach (var button in new[] { "LikeButton", "SocialButton", "MoreGamesButton", "OpenOptionsButton", "PrivacyPolicyButton" })
            game.Player.Click(button);

        Assert.Equal(["/games", "/community", "/games", "/privacy"], game.Shell.Opened.Select(page => page.AbsolutePath));
        Assert.Equal(1, game.App.PlayerRatedGame);
    }

    [Fact]
    public void Where_consent_is_asked_the_options_can_ask_again_and_forget_the_answer()
    {
        using var game = Playtest.OnMap(new PlaytestOptions { IsDebugBuild = true });
        // The consent form is already up at the start and has to be answered before the options
        // can be used.
        game.Player.Click("Refuse");
        game.Player.OpenOptions();

        game.Player.Click("PrivacyButton");
        game.Player.Click("Agree");
        game.Player.Click("ResetConsentButton");
        game.Restart();
        // Given time to come up after the restart; it returns only if the answer was forgotten,
        // not just changed to Agree.
        game.Wait(9);

        Assert.True(game.Shows("ConsentForm"));
    }

    [Theory]
    [InlineData("Music", "MusicButton")]
    [InlineData("Sounds", "SoundButton")]
    public void A_mute_button_silences_any_audible_volume_and_the_slider_follows(string setting, string button)
    {
        using var game = Playtest.OnMap();
        game.Player.OpenOptions();
        var slider = game.Find(setting + "Slider").Require<Slider>();
        (float, float, bool) State() =>
            (setting == "Music" ? game.App.MusicVolume : game.App.SoundVolume, slider.Value, game.Shows(button + "/Off"));
        // The slider stands at the square root of the volume, so a volume of 0.5 puts it at about
        // 0.71.
        Assert.Equal((0.5f, MathF.Sqrt(0.5f), false), State());

        game.Player.Click(button);
        Assert.Equal((0, 0, true), State());
        game.Player.Click(button);
        // Turning the sound back on goes to full volume, not to the 0.5 from before.
        Assert.Equal((1, 1, false), State());
        game.Player.Drag(slider.Node, Vector2.Zero);
        Assert.Equal((0, 0, true), State());
    }

    [Fact]
    public void Options_show_at_once_and_survive_a_restart()
    {
        using var game = Playtest.OnMap();
        game.Player.OpenOptions();

        // The language button is clicked twice, because Deutsch is the second step from the
        // starting language.
        foreach (var control in new[] { "VoicesSlider", "MusicButton", "NextSizeButton", "NextLanguageButton", "NextLanguageButton" })
            game.Player.Click(control);

        Assert.Equal(["Optionen", "Groß", "Deutsch", "Werkstatt"],
            new[] { "OptionsPanel/Frame/Box/Title", "SizeText", "LanguageText", "Workshop/Ribbon" }.Select(game.TextOf));
        Assert.Equal(0.8f, game.Find("OptionsPanel").Scale.X);

        game.Restart();

        // Read from the restarted game, so these values come from what was saved.
        Assert.Equal((0, GameSettings.UISize.Big, "de"),
            (game.App.MusicVolume, game.App.UISize, LanguageController.Instance.currentLanguage));
        // The click landed on the middle of the voices slider, and 0.5 squared is 0.25.
        Assert.Equal(0.25f, game.App.DialogVolume, 2);
    }

    [Fact]
    public void The_sizes_go_round_both_ways_and_the_toggle_switches_the_screen()
    {
        using var game = Playtest.OnMap();
        game.Player.OpenOptions();

        // Select is lazy: the clicks happen only when ToList runs in the assertion, so nothing
        // that depends on them may be put between.
        var sizes = new[] { "Previous", "Previous", "Next", "Next" }.Select(way =>
        {
            game.Player.Click(way + "SizeButton");
            return game.TextOf("SizeText");
        });
        // From Medium two steps back give Small and then, round the end, Large; two steps on give
        // Small and Medium again.
        Assert.Equal(["Small", "Large", "Small", "Medium"], sizes.ToList());

        game.Player.Click("FullScreenToggle");
        game.Frames(2);
        Assert.True(Screen.FullScreen);
    }

    [Theory]
    [InlineData("No", "Cove")]
    [InlineData("Yes", "Workshop")]
    [InlineData("", "Workshop")]
    public void Starting_over_needs_a_yes_or_Return_and_leaves_a_new_game(string answer, string location)
    {
        using var game = MapPlay.Reaching("Cove");
        game.Player.OpenOptions();
        game.Player.OpenDialog("ResetButton", "ConfirmResetDialog");

        // An empty answer stands for the Return key, which must count as a yes.
        if (answer == "") game.Player.Tap(Key.Return);
        else game.Player.Click(answer);
        game.WaitForScene("MainMenu");

        // Read twice: the map must show the new state at once, and the restart below shows that it
        // was saved.
        Assert.Equal(answer != "No", game.ButtonOf("Harbour").levelIsClosed);
        game.Restart();
        Assert.Equal(location, game.App.GetLocationOnRoute());
    }

    [Fact]
    public void The_tenth_panel_opened_in_one_visit_opens_every_location()
    {
        using var game = Playtest.OnMap();

        for (var opening = 1; opening <= 10; opening++)
        {
            // Checked before each opening, so the tenth round proves that nine were not enough.
            Assert.True(game.ButtonOf("Attic").levelIsClosed);
            game.Player.OpenMenu();
            game.Player.CloseDialog("MenuPanel");
        }

        Assert.False(game.Shows("Attic/Lock"));
        game.Player.PressLocation("Greenhouse");
        Assert.True(game.App.loadSceneInProgress);
    }

    [Fact]
    public void The_pages_of_the_map_go_round_and_an_unknown_page_is_ignored()
    {
        using var game = Playtest.OnMap();
        var pages = game.Find("MainMenuObjectHolder").Require<MainMenuObjectHolder>().gameMaps;
        // With the two added there are three pages, at 0 to 2, of which only the first shows.
        pages.AddRange([new Node("Second").Hidden(), new Node("Third").Hidden()]);
        var menu = game.Find("PlayButton").Require<MenuButtons>();

        menu.PreviousMap();
        // Three is one past the last index, so the page reached by going back from the first, the
        // last one, stays on show.
        menu.OpenMapIndex(3);
        Assert.Equal([false, false, true], pages.Select(page => page?.ActiveSelf));
        menu.NextMap();
        Assert.Equal([true, false, false], pages.Select(page => page?.ActiveSelf));
    }
}
