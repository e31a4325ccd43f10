/*
 * Starts the whole game with scripted services and checks how the loading canvas gives way to the
 * promotion panel and the panel to the game. Each test starts a Playtest, replacing what it needs
 * through BeforeStart or Settings, moves the game's clock on by waits and player actions, then
 * compares what shows. The cloud tests use SlowCloud, which holds the game's callback until the
 * test calls it, so the test sets the moment and the result of the synchronisation.
 */
namespace KeepersVoyage.Tests;

public sealed class StartUpTests
{
    const string Panel = "LaunchCrossPromoPanel";

    [Fact]
    public void The_gate_plays_the_save_that_the_cloud_brings_down()
    {
        var cloud = new SlowCloud();
        using var game = Playtest.Start(new PlaytestOptions { BeforeStart = world => world.Provide<IGameDataSyncManager>(cloud) });
        game.Wait(seconds: 3);
        Assert.Equal((true, false), (game.Shows("LoadingCanvas"), game.Shows(Panel)));

        ((GameDataFile)GameData.Instance)
            .gameDataIOSystem.SetRawBytes(SaveFormat.Write(new Dictionary<string, object?> { ["gift"] = 7 }, 1));
        // The save is in storage before this call, and no frame passes after it, so the loading
        // and the change to the panel both have to happen inside the callback.
        cloud.Finish?.Invoke(true);

        Assert.Equal((false, true, 7), (game.Shows("LoadingCanvas"), game.Shows(Panel), GameData.GetInt("gift")));
    }

    [Fact]
    public void Progress_that_only_the_gates_second_reading_finds_is_not_written_over()
    {
        // The closure shares this counter, and the operation's name is tested first, so only reads
        // lower it. From 0 down no read fails; set to 1, the next read fails (1 > 0) and the one
        // after it succeeds (0 > 0 is false).
        var failingReads = 0;
        using var game = Playtest.Start(new PlaytestOptions
        {
            ExpectedErrors = ["(GameData)"],
            BeforeStart = world => world.Provide<IFiles>(
                new FaultyFiles(World.Service<IFiles>()) { Fails = (_, operation) => operation == "Read" && failingReads-- > 0 }),
        });
        game.App.CurrentStep = "9";

        failingReads = 1;
        game.Restart();
        game.App.SetCurrentStep();

        Assert.True(game.Logged("Failed to load data"));
        // The expected 10 builds on the 9 stored before the restart, so the old progress must
        // survive the failed first read.
        Assert.Equal("10", GameData.GetString("routeStep"));
    }

    [Fact]
    public void The_gate_opens_after_fifteen_seconds_and_a_later_answer_does_not_start_the_game_again()
    {
        var cloud = new SlowCloud();
        using var game = Playtest.Start(new PlaytestOptions { BeforeStart = world => world.Provide<IGameDataSyncManager>(cloud) });
        cloud.Finish?.Invoke(false);

        game.Until(() => !game.Shows("LoadingCanvas"));
        Assert.Equal(15, Clock.Now, tolerance: 0.1);

        // The panel is closed first, so that a second start caused by the late answer would show
        // as the panel coming back.
        game.Player.LeavePromotion();
        cloud.Finish?.Invoke(true);
        Assert.False(game.Shows(Panel));
    }

    [Theory]
    [InlineData(1280, 720, 96)]
    [InlineData(1024, 768, 96)]
    [InlineData(1280, 720, 400)]
    public void The_panel_shows_the_games_by_priority_and_a_tile_opens_its_page(int width, int height, int density)
    {
        using var game = Playtest.Start(
            new PlaytestOptions { Size = new Vector2(width, height), BeforeStart = world => world.Display.Density = density });
        game.Wait(seconds: 2);

        game.Player.Click(OtherGames.All[0].Id);

        // The labels are compared in order, so a wrong priority fails as surely as a missing or an
        // extra tile.
        Assert.Equal(
            ["Keeper’s Voyage", "The Lantern Orchard", "Night Express", "Balloon Post", "Winter Lodge", "The Salt Caravan"],
            game.Find($"{Panel}/Page/ScrollPanel/ScrollView").GetAllInChildren<Label>().Select(label => label.Text));
        Assert.Equal("https://velquist.example/games/orchard", Assert.Single(game.Shell.Opened).AbsoluteUri);
        Assert.True(OnlinePlay.Noted("{GameID, example.velquist.orchard}"));
    }

    [Theory]
    [InlineData("ContinueButton")]
    [InlineData("ThisGame")]
    [InlineData(null)]
    public void One_click_or_Escape_leaves_the_panel_and_the_game_begins(string? button)
    {
        using var game = Playtest.Start();
        // The panel still has to be there after 25 seconds, so it does not close by itself.
        game.Wait(seconds: 25);
        Assert.True(game.Shows(Panel));

        if (button is null) game.Player.Tap(Key.Escape);
        else game.Player.Click(button);

        game.Until(() => !game.Shows(Panel), seconds: 1.5f);
        game.WaitForScene("Workshop");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bundle_transition_exists_only_in_a_build_with_bundles(bool useAssetBundles)
    {
        using var game = Playtest.Start(new PlaytestOptions { Settings = new Config { useAssetBundles = useAssetBundles } });

        Assert.Equal((useAssetBundles, useAssetBundles), (LoadingSceneTransition.Instance is not null, game.Shows("AssetBundles")));
    }

    [Fact]
    public void Declining_a_download_stops_the_preparation_and_agreeing_is_remembered()
    {
        using var game = Playtest.Start(new PlaytestOptions { Settings = new Config { useAssetBundles = true } });
        game.Player.LeavePromotion();
        var transition = Singleton.Require<LoadingSceneTransition>();
        // A preparation has to be under way before the dialog, or loadingSceneInProgress would
        // prove nothing when it reads false after the refusal.
        transition.PrepareSceneAssets(3);
        transition.PauseSequences(true);

        transition.ShowDialog();
        game.Player.Click("ConsentPanel/Decline");
        Assert.Equal((false, true), (transition.loadingSceneInProgress, game.Shows("Dialog")));

        game.Wait(seconds: 2);
        transition.ShowDialog();
        game.Player.Click("ConsentPanel/Confirm");
        // Cancelling here puts off the download but not the consent just given, so the third
        // ShowDialog has to go straight to the download dialog.
        game.Player.Click("Row/Cancel");
        game.Wait(seconds: 2);
        transition.ShowDialog();
        Assert.Equal((true, false), (game.Shows("ConfirmDownloadAssetBundlesDialog"), game.Shows("ConsentPanel")));
    }

    sealed class SlowCloud : IGameDataSyncManager
    {
        /// <summary>
        /// Null until the game asks for a synchronisation, then the callback of the latest request.
        /// </summary>
        public Action<bool>? Finish { get; private set; }

        public void SyncSaveWithCloud(Action<bool>? onComplete) => Finish = onComplete;

        public bool IsCloudAvailable() => false;

        public void PushSaveToCloud(Action<bool>? onComplete) { }

        public void PushSaveToCloud(byte[]? fileContent, Action<bool>? onComplete) { }

        public void PullSaveFromCloud(Action<byte[]?>? onDataReceived) { }
    }
}
