namespace KeepersVoyage.Tests;

/// <summary>What the tests of the in-level interface ask of a playtest.</summary>
static class HudPlay
{
    public static GameButtonsPanel Hud(this Playtest game) => game.Find("GuiPanel").Require<GameButtonsPanel>();

    /// <summary>The logged events of this name, each with its parameters.</summary>
    public static List<string> Events(this Playtest game, string name) =>
        [.. ((FileCrashReporter)World.Service<ICrashReporter>()).Lines.Where(line => line.Contains($"Log Event {name} "))];

    /// <summary>Finds everything and waits for the end screen.</summary>
    public static EndScreenController Win(this Playtest game)
    {
        game.Player.FindAll();
        return game.Player.WaitForEndScreen();
    }

    /// <summary>Waits until the location has been loaded afresh.</summary>
    public static void WaitForReload(this Playtest game)
    {
        var hud = game.Hud();
        game.Until(() => hud.Live() is null);
        game.WaitForScene(game.Scene);
        game.Player.PassStory();
    }

    public static PlaytestOptions Reaching(string location) => new() { Prepare = () => Progress.Reach(location) };
}
