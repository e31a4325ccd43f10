namespace KeepersVoyage.Tests;

/// <summary>The game on its start scene, with a few resources of a test's own in place of the real ones.</summary>
static class SmallVoyage
{
    public const string Map = "Images/Map/gamemap";
    public const string Route = "Images/Map/route";
    public const string Stand = "Images/Map/stand";

    public static PlaytestOptions With(params (string Path, string? Text)[] resources) => new()
    {
        BeforeStart = world =>
        {
            foreach (var (path, text) in resources) world.Library.Replace(path, text);
        },
    };

    /// <summary>A route through the locations, whose steps are named after them.</summary>
    public static (string, string?) RouteThrough(params string[] locations) =>
        (Route, $"<route>{string.Concat(locations.Select(name => $"""<routePoint step="to{name}" location="{name}" />"""))}</route>");

    /// <summary>Starts again with a remote value that an earlier run has cached.</summary>
    public static void RestartWithRemote(this Playtest game, string key, string value)
    {
        GameData.SetString(key, value);
        game.Restart();
    }

    public static List<string> Errors(this Rig game) =>
        [.. game.LogLines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Message)];
}
