namespace KeepersVoyage.Scenes;

/// <summary>The game's scenes: the start, the map, one for each location of the game map, and the loading screen.</summary>
public sealed class Voyage : ISceneSource
{
    public const string Start = "PreMenu";
    public const string Map = "MainMenu";
    public const string Loading = "LoadScreen";

    public IReadOnlyList<string> Names { get; } = [Start, Map, .. Locations(), Loading];

    public IEnumerable<Node> Build(string name) => name switch
    {
        Start => [.. Persistent.Build(), .. StartScene.Build(), EventSystem()],
        Map => [.. MapScene.Build(), EventSystem()],
        Loading => [.. LoadingScene.Build(), EventSystem()],
        _ => [.. new LocationScene(name).Build(), EventSystem()],
    };

    // The catalogue reads the same game map, and it is the one to report a broken one.
    static IEnumerable<string> Locations() =>
        XmlResource.LoadQuietly("Images/Map/gamemap").All("location").Select(entry => entry.Text("name"));

    static Node EventSystem() => new("EventSystem", new ExtendedPointerInputModule());
}
