/*
 * Shoots the start-up screens, each from a game of its own that differs only in its options or in
 * a step played after the start, and then the gallery from the map. ShootStart does the former: it
 * starts the game, runs the optional step and waits two seconds. ReachDownloadPrompt is one such
 * step and is public, so other code can use it too.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The start-up gate and panel, the consent form, the gallery and the two download dialogs.</summary>
public sealed class PromotionShots : ShotSeries
{
    const float PhoneDensity = 400;

    /// <summary>Ends the route and sits through the final story.</summary>
    public static void ReachDownloadPrompt(Playtest game)
    {
        game.App.CurrentStep = AppController.RouteEnded;
        game.App.MoveToLevel(HelpFunctions.LoadScreenIndex);
        // The final story has to play out first, so the limit is raised from the usual 30 of the
        // game's seconds to 180.
        game.Until(() => game.Shows("LastDialog"), seconds: 180);
        game.Wait(seconds: 1);
    }

    protected override void Play()
    {
        ShootStart("start", Options);
        // BeforeStart runs ahead of the first scene, so that scene already opens with this
        // density.
        ShootStart("start-small-screen", Options with { BeforeStart = world => world.Display.Density = PhoneDensity });
        ShootStart("gate", Options with { BeforeStart = world => world.Provide<IGameDataSyncManager>(new GameDataXBoxSyncManager()) });
        ShootStart("consent", Options with { IsDebugBuild = true });
        ShootStart("bundle-download", Options with { Settings = new Config { useAssetBundles = true } }, _ =>
            LoadingSceneTransition.Instance?.ShowDialog());
        ShootStart("download-prompt", Options, ReachDownloadPrompt);

        using var game = Playtest.OnMap(Options with { Prepare = () => AppController.Instance.MaxPlayedLevel = 3 });
        game.Player.Click("CornerButton");
        game.Player.Click("NewCrossPromoPanel/Next");
        ShootAfter(game, 2, "gallery");
    }

    void ShootStart(string name, PlaytestOptions options, Action<Playtest>? play = null)
    {
        using var game = Playtest.Start(options);
        play?.Invoke(game);
        ShootAfter(game, 2, name);
    }
}
