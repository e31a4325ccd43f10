/*
 * Shoots the menu with its options, the mode panel and the debug overlay in three playtests, each
 * with the settings it needs. Within each one the clicks build on one another, so a dialog is
 * closed or answered before the next is opened.
 */
namespace KeepersVoyage.Workbench;

/// <summary>The menu, the options, their questions, the mode panel and the testers' overlay.</summary>
public sealed class MenuShots : ShotSeries
{
    protected override void Play()
    {
        MenuAndOptions();
        Modes();
        Debugging();
    }

    void MenuAndOptions()
    {
        using var game = Playtest.OnMap(Options);
        game.Player.OpenMenu();
        Shoot(game, "main");
        game.Player.OpenDialog("QuitButton", "ConfirmExitDialog");
        Shoot(game, "exit");
        game.Player.Click("No");
        game.Player.CloseDialog("MenuPanel");
        game.Player.OpenOptions();
        game.Player.Click("MusicButton");
        Shoot(game, "options");
        // The options stay open while the size button is pressed, so this picture and the next
        // show later steps of the same dialog.
        game.Player.Click("NextSizeButton");
        Shoot(game, "options-large");
        game.Player.Click("NextSizeButton");
        game.Player.OpenDialog("ResetButton", "ConfirmResetDialog");
        Shoot(game, "reset");
    }

    void Modes()
    {
        // The panel needs haveModes. Reach finishes the route's locations before Market, with two
        // stars each instead of the default three.
        var settings = new Config { haveModes = true };
        using var game = Playtest.OnMap(Options with { Settings = settings, Prepare = () => Progress.Reach("Market", starsAt: _ => 2) });
        game.Player.PressLocation("Workshop");
        game.Player.Click("DarkModeMode/Button");
        ShootAfter(game, 0.5f, "modes");
    }

    void Debugging()
    {
        using var game = Playtest.OnMap(Options with { IsDebugBuild = true });
        // A debug build opens with the consent form, which is answered before the overlay's
        // buttons are clicked.
        game.Player.Click("ConsentForm/Box/Row/Refuse");
        foreach (var button in new[] { "OpenDebug", "Show Route", "Show Log", "Show Info" }) game.Player.Click(button);
        ShootAfter(game, 3, "debug");
    }
}
