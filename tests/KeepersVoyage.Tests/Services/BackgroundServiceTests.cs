/*
 * Runs the game and looks at what it does unseen: web requests, crash reports, reminders and the
 * note of which other games are installed. Each test starts a Playtest, lets time pass and then
 * reads the traces left in the data folder, in GameData or in the services of the World. Several
 * restart the game, because their rule is about what a second launch does with the results of the
 * first.
 */
namespace KeepersVoyage.Tests;

public sealed class BackgroundServiceTests
{
    /// <summary>
    /// Asks the current World on each use, so that a test which has restarted the game sees the
    /// reminders of the latest launch.
    /// </summary>
    static IReadOnlyList<Notification> Reminders =>
        [.. ((FileNotifications)World.Service<INotifications>()).Pending.Select(entry => entry.Notification)];

    [Fact]
    public void As_shipped_the_game_asks_no_server_for_anything_and_logs_no_error()
    {
        using var requests = new RequestWatch();
        using var game = Playtest.Start();

        game.Player.LeavePromotion();
        game.Wait(seconds: 130);

        Assert.Equal(0, requests.Count);
        Assert.DoesNotContain(game.LogLines, line => line.Level >= LogLevel.Error);
        Assert.True(game.App.TAGsManager.isConfigFetched && game.App.adsManager.analyticsIsInitialized);

        // The watch does see a request when there is one.
        using var server = new LoopbackServer();
        game.Connect("galleryGamesURL", server.Address);
        game.UntilAnswered(() => requests.Count > 0);
    }

    [Fact]
    public void An_uncaught_exception_leaves_one_report_with_the_seven_keys_and_the_event_log()
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["The wick snapped"] });
        // An event logged before analytics has started would not reach the crash reporter, and so
        // would be missing from the report.
        game.Until(() => game.App.adsManager.analyticsIsInitialized);
        AnalyticsManager.Instance.LogEvent("ReplayLevel", ("LevelName", "Cove"), ("Score", 1.5f), ("GameID", null));

        // Three separate posts throw the same exception, yet only one report may be left in the
        // folder.
        for (var repeat = 0; repeat < 3; repeat++) game.World.Post(() => throw new InvalidOperationException("The wick snapped"));
        game.Frames();

        var report = File.ReadAllText(Assert.Single(Directory.GetFiles(Path.Combine(game.DataFolder, "crashes")))).ReplaceLineEndings("\n");
        Assert.Contains("InvalidOperationException: The wick snapped", report);
        Assert.Contains("Log Event ReplayLevel with parameters:\n{LevelName, Cove}\n{Score, 1.5}\n{GameID, }", report);
        Assert.Contains("""
            [Keys]
            currentSceneName = PreMenu
            currentRouteName = 1
            levelToLoad = PreMenu
            loadSceneInProgress = False
            adsInProcess = False
            requestIntInProcess = True
            requestRewVideoInProcess = True
            """, report);
    }

    [Fact]
    public void Every_launch_replaces_the_reminders_and_skips_days_that_are_none()
    {
        // Two entries must drop out: "soon" is no number, and 2147483647 days lead past the last
        // date that .NET can hold. The others remain as 1, 5 and 10.
        using var game = Playtest.Start(new PlaytestOptions().WithRemote((TAGsManager.daysBetweenPushes, "1,soon,5,2147483647,10")));
        game.Wait(seconds: 2);
        game.Restart();
        var launch = Clock.UtcNow.LocalDateTime;

        game.Wait(seconds: 2);

        // Four decimals of a day make steps of 8.64 seconds, so the moments between taking the
        // launch time and scheduling round away. Reminders added to those of the first launch, not
        // put in their place, would make six.
        Assert.Equal([1, 5, 10], Reminders.Select(reminder => Math.Round((reminder.FireTime - launch).TotalDays, 4)));
        Assert.Equal(("Keeper’s Voyage", "Skerry Point is still dark. Shall we go on?"), (Reminders[0].Title, Reminders[0].Text));
        // A second reader built on the same files finds the three reminders, so they are stored
        // and not merely held in memory.
        Assert.Equal(3, new FileNotifications(World.Service<IFiles>(), game.World).Pending.Count);
    }

    [Fact]
    public void Without_a_reminder_text_nothing_is_scheduled()
    {
        using var game = Playtest.Start(
            new PlaytestOptions { BeforeStart = world => world.Library.Replace("Texts/en/services", "<texts/>") });

        game.Wait(seconds: 2);

        Assert.Empty(Reminders);
    }

    [Fact]
    public void An_installed_game_is_noted_once_and_not_mistaken_for_one_with_a_longer_id()
    {
        // "maker.game" is the beginning of this id. A plain text search in the noted ids would
        // take the shorter one for already known and never note it as new.
        var installed = new Installed { "maker.game.two" };
        using var game = Playtest.Start(new PlaytestOptions { BeforeStart = world => world.Provide<IInstalledApps>(installed) }
            .WithRemote((TAGsManager.promo_galleryGameID, "maker.game,maker.game.two,maker.other")));
        game.Wait(seconds: 1);

        installed.Add("maker.game");
        // The first launch notes the added game, and the second must not note it again.
        for (var launch = 0; launch < 2; launch++)
        {
            game.Restart();
            game.Wait(seconds: 1);
        }

        Assert.Equal((";maker.game.two", ";maker.game"), (GameData.GetString("PreInstalled"), GameData.GetString("NewInstalled")));
    }

    sealed class Installed : HashSet<string>, IInstalledApps
    {
        public bool IsInstalled(string packageId) => Contains(packageId);
    }
}
