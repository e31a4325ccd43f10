namespace KeepersVoyage.Scenes;

/// <summary>The game's scenes: the start, the map, one for each location of the game map, and the loading screen.</summary>
public sealed class Voyage : ISceneSource
{
    public const string Start = "PreMenu";
    public const string Map = "MainMenu";
    public const string Loading = "LoadScreen";

    const string GameMap = "Images/Map/gamemap";

    public IReadOnlyList<string> Names { get; } = [Start, Map, .. Locations(), Loading];

    /// <summary>
    /// Begins to read on other cores what the first scene needs before it can be shown, while the window is still being made: the
    /// face of the game's name, the effects that are kept at hand, and the map's music, with which a new voyage opens.
    /// </summary>
    public static void ReadAhead()
    {
        StartScene.GameName.Font.ReadAhead();
        Resources.OpenAhead(Persistent.Effects);
        Task.Run(() => AppController.MenuMusicPath(XmlResource.LoadQuietly(GameMap)) is { } music ? Resources.Clip(music) : null);
    }

    public IEnumerable<Node> Build(string name) => name switch
    {
        Start => [.. Persistent.Build(), .. StartScene.Build(), EventSystem()],
        Map => [.. MapScene.Build(), EventSystem()],
        Loading => [.. LoadingScene.Build(), EventSystem()],
        _ => [.. new LocationScene(name).Build(), EventSystem()],
    };

    // The catalogue reads the same game map, and it is the one to report a broken one.
    static IEnumerable<string> Locations() =>
        XmlResource.LoadQuietly(GameMap).All("location").Select(entry => entry.Text("name"));

    static Node EventSystem() => new("EventSystem", new ExtendedPointerInputModule());
}
