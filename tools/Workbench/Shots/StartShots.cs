/*
 * Photographs the title screen and then the loading screen twice, starting a separate game for
 * each shot so that settings and replaced scripts don't carry over to the next.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The title screen and both loading screens.</summary>
public sealed class StartShots : ShotSeries
{
    protected override void Play()
    {
        ShootTitle();
        ShootLoading("loading", []);
        ShootLoading("loading-plain", ["FinalScript", "LoadingScript"]);
    }

    void ShootTitle()
    {
        using var game = Playtest.Start(Options);
        game.Player.LeavePromotion();
        ShootAfter(game, 2.5f, "title");
    }

    void ShootLoading(string name, string[] missingScripts)
    {
        using var game = Playtest.Start(Options with
        {
            Settings = Options.Settings with { useLoadingScreen = true },
            BeforeStart = world =>
            {
                // Setting BeforeStart replaces the one already in Options, so that one is called
                // from here, ahead of the script replacements.
                Options.BeforeStart?.Invoke(world);
                foreach (var script in missingScripts) world.Library.Replace($"Images/Map/{script}", null);
            },
        });
        game.App.MoveToLevel(HelpFunctions.FirstLocationIndex, skipPromo: true);
        game.WaitForScene(Voyage.Loading);
        ShootAfter(game, 0.2f, name);
    }
}
