/*
 * Takes all its pictures from one Workshop playtest, handed from stage to stage. The order
 * matters, because each stage starts from the screen the last one left: the drawer is opened
 * before Scope is clicked, and ShootMenus ends on Stay so that the notices appear over the
 * location.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The bar with its hints, its drawer and its dialogs.</summary>
sealed class HudShots : ShotSeries
{
    protected override void Play()
    {
        using var game = Playtest.At("Workshop", options: Options);
        ShootHints(game);
        ShootMenus(game);
        ShootNotices(game);
    }

    void ShootHints(Playtest game)
    {
        game.Player.TakeHint();
        game.Player.Click("DrawerTab");
        ShootSettled(game, "hint-and-drawer");

        game.Player.Click("Scope");
        game.Player.ClickFirstWord();
        ShootSettled(game, "preview");
    }

    void ShootMenus(Playtest game)
    {
        game.Player.Click("MenuButton");
        ShootSettled(game, "pause");

        game.Player.Click("ToMap");
        ShootSettled(game, "leave");
        game.Player.Click("Stay");
    }

    void ShootNotices(Playtest game)
    {
        game.App.DisplayDialog("Error", "No Internet connection!");
        ShootSettled(game, "alert");
        game.Player.Click("OkButton");

        // The template is spawned under DialogCanvas and opened directly, so no play has to lead
        // up to it.
        game.App.rateDialogTemplate.Spawn(game.Find("DialogCanvas")).Require<RatePanelManager>().OpenRateDialog();
        ShootSettled(game, "rate");
    }
}
