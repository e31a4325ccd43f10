/*
 * Checks how the game gets from scene to scene: which request wins, what comes between two scenes,
 * and where the player is left when a location cannot be opened. The tests ask for a move through
 * MoveToLevel, GoTo or clicks, then let the game run with Until or WaitForScene, because the
 * change is not finished when the call returns. Damaged content is put in place in BeforeStart,
 * and the expected log lines are named in the options. While a move is under way
 * loadSceneInProgress is true, and it has to be false again after a failure.
 */
namespace KeepersVoyage.Tests;

public class SceneFlowTests
{
    [Fact]
    public void Of_two_requests_the_first_wins_and_the_arrival_is_on_the_disk()
    {
        using var game = Playtest.Start();
        game.App.ScoreValue = 500;

        // Both requests are made before a frame has passed. The first also shows that a given name
        // goes before the index, since it asks for the map's index and arrives at Workshop.
        game.App.MoveToLevel(HelpFunctions.MapIndex, tryToShowAds: true, levelName: "Workshop");
        game.App.MoveToLevel(HelpFunctions.MapIndex);
        game.WaitForScene("Workshop");

        // Goes back to the last save point, so the values read next show what the arrival itself
        // wrote, not what was only in memory.
        GameData.RestoreProgressFromTheLastSavePoint();
        Assert.Equal((2, 1), (GameData.GetInt("LastPlayedGameLevel"), game.App.ScenesPlayedFromLastAD));
        Assert.Equal(0, game.App.ScoreValue);
    }

    [Fact]
    public void A_scene_that_cannot_be_loaded_leaves_the_player_where_they_were()
    {
        using var game = Playtest.At("Workshop");
        game.ExpectError("could not be loaded");

        // No scene has the index 99.
        game.App.MoveToLevel(99);
        game.Until(() => !game.App.loadSceneInProgress, seconds: 2);

        Assert.True(game.Logged("could not be loaded"));
        Assert.Equal(("Workshop", "hearth"), (game.Scene, Music(game)));
        Assert.False(GameButtonsPanel.Instance?.activityIndicator?.ActiveSelf);
        // A second move has to succeed, which it could not if the failed one still blocked the
        // way.
        game.GoTo(HelpFunctions.MapName);
    }

    [Theory]
    [InlineData("layout", "en-US", "Images/Workshop/layout.xml cannot be read", "This place cannot be opened")]
    [InlineData("picture", "de-DE", "backdrop.webp cannot be decoded", "Dieser Ort lässt sich nicht öffnen")]
    [InlineData("missing", "ja-JP", "There is no picture \"Images/Workshop/backdrop\"", "この場所を開けません")]
    public void A_location_that_cannot_be_opened_says_so_and_the_log_says_why(string damage, string locale, string why, string notice)
    {
        // Each run gets a folder of its own, so tests running side by side do not share the file.
        var garbage = Path.Combine(Directory.CreateTempSubdirectory("keepers-voyage-").FullName, "backdrop.webp");
        // The bytes follow a plain pattern, so the file exists and can be read but is no picture.
        File.WriteAllBytes(garbage, [.. Enumerable.Range(0, 4096).Select(i => (byte)(i * 7))]);
        var options = new PlaytestOptions
        {
            Locale = locale,
            ExpectedErrors = ["could not be loaded", "In: Images/Workshop/layout"],
            BeforeStart = world =>
            {
                // Three kinds of damage: a layout that breaks off in the middle of a tag, a
                // picture file that holds no picture, and a picture taken out of the library
                // altogether.
                if (damage == "layout") world.Library.Replace("Images/Workshop/layout", "<layout width=\"2400\"><backdrop");
                if (damage == "picture") world.Library.ReplaceFile("Images/Workshop/backdrop", garbage);
                if (damage == "missing") world.Library.Replace("Images/Workshop/backdrop", null);
            },
        };
        using var game = Playtest.OnMap(options);
        var reporter = (FileCrashReporter)World.Service<ICrashReporter>();
        (reporter.IsCollectionEnabled, reporter.ReportUncaughtExceptionsAsFatal) = (true, true);

        game.Player.PressLocation("Workshop");
        game.Until(() => game.Shows("DialogCanvas/Dialog"), seconds: 3);

        Assert.Equal((Voyage.Map, false), (game.Scene, game.App.loadSceneInProgress));
        Assert.Contains(notice, game.Find("Dialog").GetAllInChildren<Label>().Select(label => label.Text));
        // One line has to carry both the failure and its cause, so that the log can be understood
        // without searching for a second entry.
        Assert.Single(game.LogLines, line => line.Message.Contains("could not be loaded") && line.Message.Contains(why));
        Assert.DoesNotContain(game.LogLines, line => line.Level == LogLevel.Exception);
        var report = Assert.Single(Directory.GetFiles(reporter.ReportFolder));
        // The player only sees a notice and the game goes on, so the single report must be a
        // non-fatal one.
        Assert.StartsWith("Non-fatal exception", File.ReadAllText(report));

        // The map still answers, and says so again.
        game.Player.Click("OkButton");
        // The dialog has to be gone before the second press. Otherwise the last wait would be met
        // by the first notice.
        game.Until(() => !game.Shows("DialogCanvas/Dialog"), seconds: 2);
        game.Player.PressLocation("Workshop");
        game.Until(() => game.Shows("DialogCanvas/Dialog"), seconds: 3);
    }

    [Fact]
    public void A_picture_cut_short_keeps_its_location_shut_until_the_file_is_whole_and_a_deleted_one_is_called_missing()
    {
        var whole = File.ReadAllBytes(Path.Combine(ContentFolder.Find(), "Images", "Workshop", "backdrop.webp"));
        var backdrop = Path.Combine(Directory.CreateTempSubdirectory("keepers-voyage-").FullName, "backdrop.webp");
        // A third of the file keeps a genuine beginning, so the fault shows only when the data
        // runs out. This is a different message from that for a file that was never a picture.
        File.WriteAllBytes(backdrop, whole[..(whole.Length / 3)]);
        var options = new PlaytestOptions
        {
            PreloadsPictures = true,
            ExpectedErrors = ["could not be loaded", "cannot be decoded"],
            BeforeStart = world => world.Library.ReplaceFile("Images/Workshop/backdrop", backdrop),
        };
        using var game = Playtest.OnMap(options);

        // The same game meets the file cut short, deleted and whole, without a restart. It opens
        // only if neither refusal is remembered for the picture.
        Refused($"{backdrop} cannot be decoded: the file ends before the picture does");
        File.Delete(backdrop);
        Refused("There is no picture \"Images/Workshop/backdrop\"");
        File.WriteAllBytes(backdrop, whole);
        game.Player.PressLocation("Workshop");
        game.WaitForScene("Workshop");

        // Presses the location, checks the reason in the log and closes the notice again, so that
        // the map can take the next press.
        void Refused(string why)
        {
            game.Player.PressLocation("Workshop");
            game.Until(() => game.Shows("DialogCanvas/Dialog"), seconds: 5);
            Assert.Equal(Voyage.Map, game.Scene);
            Assert.Contains(game.LogLines, line => line.Message.Contains("could not be loaded") && line.Message.Contains(why));
            game.Player.Click("OkButton");
            game.Until(() => !game.Shows("DialogCanvas/Dialog"), seconds: 2);
        }
    }

    [Fact]
    public void A_location_has_its_pictures_opened_while_the_spinner_shows_so_one_gone_before_the_build_is_missed_by_its_decoding()
    {
        // A copy is used because the test deletes the file, and the content folder has to stay as
        // it is.
        var backdrop = Path.Combine(Directory.CreateTempSubdirectory("keepers-voyage-").FullName, "backdrop.webp");
        File.Copy(Path.Combine(ContentFolder.Find(), "Images", "Workshop", "backdrop.webp"), backdrop);
        var options = new PlaytestOptions
        {
            PreloadsPictures = true,
            ExpectedErrors = ["could not be loaded", "cannot be decoded"],
            BeforeStart = world => world.Library.ReplaceFile("Images/Workshop/backdrop", backdrop),
        };
        using var game = Playtest.OnMap(options);

        // The click starts the spinner, and the location is built once it has turned for a tenth of a second.
        game.Player.PressLocation("Workshop");
        // The scene must not be loading yet, or the deletion would come too late to fall between
        // the click and the build.
        Assert.False(Stage.IsLoading);
        File.Delete(backdrop);
        game.Until(() => game.Shows("DialogCanvas/Dialog"), seconds: 5);

        Assert.Equal(Voyage.Map, game.Scene);
        // The message differs from that for a picture deleted before the press, which is reported
        // as no picture at all. Here the picture was still there when its decoding was asked for.
        Assert.Contains(game.LogLines, line => line.Message.Contains($"{backdrop} cannot be decoded: it is missing"));
    }

    [Fact]
    public void A_saved_scene_that_the_game_lacks_leaves_the_start_scene_idle_and_its_menu_open()
    {
        using var game = Playtest.Start(new() { ExpectedErrors = ["could not be loaded"] });
        // Makes the start button ask for a scene that does not exist, as a save with an unknown
        // index would.
        game.App.LastPlayedLevel = 99;
        game.Player.LeavePromotion();

        game.Player.Click("StartButton");
        game.Wait(seconds: 1);

        Assert.Equal((true, false), (game.Logged("could not be loaded"), game.Shows("ActivityIndicator")));
        // The notice is closed first, then the menu leads to the map, which shows that the start
        // scene still takes clicks.
        game.Player.Click("OkButton");
        game.Player.Click("StartMenuButton");
        game.WaitForScene(HelpFunctions.MapName);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_location_that_the_title_cannot_open_is_refused_once_and_then_at_each_press_of_play(bool pressesPlay)
    {
        // Behind the notice the title's wait runs out and its story ends, and neither may try the location a second time.
        var options = new PlaytestOptions
        {
            ExpectedErrors = ["could not be loaded", "In: Images/Workshop/layout"],
            BeforeStart = world => world.Library.Replace("Images/Workshop/layout", "<layout width=\"2400\"><backdrop"),
        };
        using var game = Playtest.Start(options);
        game.Player.LeavePromotion();
        // Gives the title time for its own attempt, so that a press of play comes on top of it and
        // not before.
        game.Wait(seconds: 3);

        if (pressesPlay) game.Player.Click("StartButton");
        // Outlasts both the title's wait and its story, either of which could set off another
        // attempt.
        game.Wait(seconds: 40);

        // One notice is right in both rows: a press while it is open must not add a second.
        Assert.Equal((HelpFunctions.PreMenuName, 1, false), (game.Scene, Notices(), game.Shows("ActivityIndicator")));
        Assert.False(game.App.prescriptInProgress);
        game.Player.Click("OkButton");
        game.Until(() => Notices() == 0, seconds: 2);
        // After the notice has been closed a new press is a new request, and it is answered with a
        // new notice.
        game.Player.Click("StartButton");
        game.Wait(seconds: 3);
        Assert.Equal(1, Notices());

        // Counts the dialogs instead of asking whether one shows, since two lying on top of each
        // other would otherwise pass for one.
        static int Notices() => Node.AllActive().Count(node => node.Name == "Dialog");
    }

    [Fact]
    public void A_story_cut_off_by_a_change_of_scene_does_not_hold_the_keys_in_the_next()
    {
        using var game = Playtest.At("Workshop", options: SmallVoyage.With(SmallVoyage.RouteThrough("Workshop")) with { Stories = true });
        // Set by hand to stand for a story that was still running when the scene changed. Nothing
        // in the next scene would end that story.
        game.App.prescriptInProgress = true;

        game.GoTo(HelpFunctions.MapName);

        Assert.False(game.App.prescriptInProgress);
    }

    [Fact]
    public void Loading_the_start_scene_again_keeps_the_first_controller()
    {
        using var game = Playtest.OnMap();
        var controller = game.App;

        // Loads through Stage directly, past the controller, so the start scene is built again
        // with everything it contains.
        Stage.Load(HelpFunctions.PreMenuName);
        game.WaitForScene(HelpFunctions.PreMenuName);

        Assert.Same(controller, game.App);
        Assert.Equal(1, controller.SessionCount);
        // Among the roots only one may hold an AppController. A second one would mean two owners
        // of the same progress, and the session count of 1 shows that the first did not start
        // over.
        Assert.Single(Stage.Roots, root => root.Get<AppController>() is not null);
    }

    [Fact]
    public void Each_scene_brings_its_music_and_a_replay_takes_a_turn_with_the_maps()
    {
        using var game = Playtest.Start();
        List<string?> heard = [Music(game)];

        // The first visit to Workshop brings hearth, the first replay the map's music, and the
        // second replay hearth again. The list begins with the start scene, which plays the map's
        // music too.
        foreach (var scene in (string[])["Workshop", "Workshop", "Workshop", HelpFunctions.MapName])
        {
            game.GoTo(scene);
            heard.Add(Music(game));
        }

        Assert.Equal(["map", "hearth", "map", "hearth", "map"], heard);
    }

    [Fact]
    public void After_the_route_come_the_final_story_and_the_download_prompt_and_no_unearned_bonus()
    {
        using var game = Playtest.At("Workshop");
        // Puts the route at its end without playing it, so the next request for a location meets
        // the finished voyage.
        game.App.CurrentStep = AppController.RouteEnded;

        game.App.MoveToLevel(HelpFunctions.GetSceneIndex("SeaChart"));
        game.WaitForScene(HelpFunctions.LoadScreenName);
        Assert.Equal("finalscript", Music(game));
        game.Until(() => game.Shows("LastDialog"), seconds: 300);

        // The request for the sea chart was turned into the final story, so the last played
        // location must still be Workshop. Otherwise the next start would open a bonus picture
        // that was not earned.
        Assert.Equal("Workshop", HelpFunctions.GetSceneName(game.App.LastPlayedLevel));
        Assert.False(game.App.loadSceneInProgress);
        game.GoTo(HelpFunctions.MapName);
    }

    [Theory]
    [InlineData(true, "Next", "LanternRoom")]
    [InlineData(false, "Next", "LanternRoom")]
    [InlineData(false, "Skip", "LanternRoom")]
    [InlineData(true, "Play", "Workshop")]
    public void Once_the_voyage_is_over_neither_going_on_nor_the_next_start_walks_into_a_bonus_picture(
        bool prompt, string way, string continuesIn)
    {
        // The cabin's chest has opened the sea chart, which the catalogue lists after the lantern room. Play on the map goes to
        // the location that the game recommends, and the next start follows it there.
        using var game = Playtest.At("LanternRoom", options: new()
        {
            Settings = new() { showFinalCrossPromo = prompt },
            Prepare = () =>
            {
                Progress.Reach("LanternRoom");
                // The bonus picture has to be unlocked, or its lock alone would keep the player
                // out and the test would prove nothing.
                GameData.SetInt("location_SeaChart_unlocked", 1);
            },
        });

        if (way == "Skip")
        {
            game.Player.Click("MenuButton");
            game.Player.Click("Skip");
        }
        else
        {
            game.Player.WinLocation();
            game.Player.CollectRewards();
            if (way == "Next") game.Player.Click("Next");
            else game.GoTo(HelpFunctions.MapName);
            if (way == "Play") game.Player.Click("PlayButton");
        }

        game.WaitForScene(HelpFunctions.LoadScreenName);
        game.Player.PassStory();
        game.Until(() => game.Scene != HelpFunctions.LoadScreenName || game.Shows("LastDialog"), seconds: 30);
        // With the prompt the game stays on the loading screen behind the last dialog. Without it
        // the story leads on to the map.
        Assert.Equal(prompt ? HelpFunctions.LoadScreenName : HelpFunctions.MapName, game.Scene);

        // The second half asks where the saved game goes on: LanternRoom after Next or Skip,
        // Workshop after Play on the map.
        game.Restart();
        game.Player.LeavePromotion();
        game.Player.Click("StartButton");
        game.Until(() => game.Scene != HelpFunctions.PreMenuName, seconds: 30);
        game.WaitForScene(game.Scene);
        Assert.Equal(continuesIn, game.Scene);
    }

    /// <summary>
    /// Without the story the move goes straight to Workshop, even with both promotions on. With it,
    /// the prompt needs both showCrossPromo and showFinalCrossPromo, so switching either off leads
    /// to the map.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "Workshop")]
    [InlineData(true, false, true, "LoadScreen MainMenu")]
    [InlineData(true, true, false, "LoadScreen MainMenu")]
    public void The_final_story_and_the_download_prompt_can_be_switched_off(bool story, bool promotion, bool prompt, string way)
    {
        using var game = Playtest.OnMap(
            new() { Settings = new() { showFinalScript = story, showCrossPromo = promotion, showFinalCrossPromo = prompt } });
        game.App.CurrentStep = AppController.RouteEnded;
        List<string> opened = [];
        // Listening begins once the map is open, so the list holds only the scenes that the move
        // itself opens, in their order.
        Stage.Loaded += opened.Add;

        game.App.MoveToLevel(HelpFunctions.FirstLocationIndex);
        // Passing over the loading screen is not the end of the way, so the wait goes on until
        // another scene has opened.
        game.Until(() => opened.Count > 0 && !HelpFunctions.IsLoadingScreen(), seconds: 300);

        Assert.Equal(way, string.Join(' ', opened));
        Assert.NotEqual("", game.App.GetLocationOnRoute());
    }

    [Fact]
    public void A_step_may_have_a_name_that_no_attribute_could()
    {
        // The space in 'first day' is allowed in an attribute's value but not in an attribute's
        // name, so code that builds a name from the step would fail here.
        using var game = Playtest.At("Workshop", options: SmallVoyage.With(
            (SmallVoyage.Route, "<route><routePoint step='first day' location='Workshop' /></route>")));

        Assert.True(game.App.CheckOnRoute);
        Assert.Empty(game.Errors());
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_way_to_a_location_leads_over_the_loading_screen_only_when_a_setting_says_so(bool always, bool forStories)
    {
        using var game = Playtest.Start(new() { Settings = new() { useLoadingScreen = always, showPrescriptBeforeScene = forStories } });

        game.App.MoveToLevel(HelpFunctions.FirstLocationIndex);
        // Stops at the first scene after the title, which tells the direct way from the detour.
        // The last wait shows that both end in Workshop.
        game.Until(() => game.Scene != HelpFunctions.PreMenuName);

        Assert.Equal(always || forStories ? HelpFunctions.LoadScreenName : "Workshop", game.Scene);
        game.Until(() => game.Scene == "Workshop", seconds: 300);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_advertisement_is_put_off_to_the_loading_screen_only_when_it_belongs_there(bool belongsThere)
    {
        using var game = Playtest.Start(new() { Settings = new() { showAdsOnLoadingScreen = belongsThere } });

        game.App.MoveToLevel(HelpFunctions.MapIndex, tryToShowAds: true);

        // Read at once, before the loading screen could come up and clear the flag by showing the
        // advertisement.
        Assert.Equal(belongsThere, game.App.needShowAdsOnLoadingScreen);
        game.WaitForScene(HelpFunctions.MapName);
    }

    /// <summary>
    /// Only the upper-case YES counts.
    /// </summary>
    [Theory]
    [InlineData("YES", true)]
    [InlineData("yes", false)]
    public void The_remote_switch_opens_every_location_once_the_start_scene_is_left(string value, bool opens)
    {
        using var game = Playtest.Start();
        game.RestartWithRemote("openAllScenes", value);
        // The value is already there after the restart, but it takes effect only on leaving the
        // start scene.
        Assert.False(game.App.openAllLevels);

        game.GoTo(HelpFunctions.MapName);

        Assert.Equal(opens, game.App.openAllLevels);
    }

    [Fact]
    public void Without_a_route_leaving_the_last_location_leads_over_the_loading_screen()
    {
        // Workshop stands last on this map although it has the first location's scene index, so
        // being last follows from the map's order. Giving null for the route and the stand takes
        // them out of the voyage.
        const string map = "<map><location name='SeaChart' /><location name='Postcard' /><location name='Workshop' /></map>";
        using var game = Playtest.At(
            "Workshop", options: SmallVoyage.With((SmallVoyage.Map, map), (SmallVoyage.Route, null), (SmallVoyage.Stand, null)));

        game.App.MoveToLevel(HelpFunctions.FirstLocationIndex);
        game.Until(() => game.Scene != "Workshop");

        // Workshop is again the recorded location, since the request named the first location's
        // index.
        Assert.Equal((HelpFunctions.LoadScreenName, HelpFunctions.FirstLocationIndex), (game.Scene, game.App.LastPlayedLevel));
    }

    [Fact]
    public void With_asset_bundles_a_location_is_handed_to_the_bundle_transition()
    {
        using var game = Playtest.OnMap(new() { Settings = new() { useAssetBundles = true } });

        game.App.MoveToLevel(HelpFunctions.FirstLocationIndex);
        // The controller's part ends with the handover, so its flag clears before the location
        // itself is open.
        game.Until(() => !game.App.loadSceneInProgress);

        Assert.Equal("Workshop", LoadingSceneTransition.Instance?.sceneToLoad);
    }

    [Fact]
    public void The_zoom_tutorial_is_there_on_the_first_visit_only()
    {
        using var game = Playtest.At("Workshop", options: new() { Tutorials = true, Stories = true });
        Assert.True(game.Shows("ZoomInfoPanel"));

        // Going to the same location again within one session is enough for the panel to stay
        // away.
        game.GoTo("Workshop");

        Assert.False(game.Shows("ZoomInfoPanel"));
    }

    /// <summary>
    /// Gives null where no clip is set, so silence can be told from a wrong piece of music.
    /// </summary>
    static string? Music(Playtest game) => game.App.AudioManager.BackgroundSource.Clip?.Name;
}
