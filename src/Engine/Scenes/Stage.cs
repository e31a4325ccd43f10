namespace KeepersVoyage.Engine;

/// <summary>The current world's open scene, and the way to the next.</summary>
public static class Stage
{
    /// <summary>Raised with a scene's name, after its creation hooks and before its start hooks.</summary>
    public static event Action<string> Loaded
    {
        add => Host.Loaded += value;
        remove => Host.Loaded -= value;
    }

    /// <summary>Raised when a scene is gone, before any hook of the next one runs.</summary>
    public static event Action Closed
    {
        add => Host.Closed += value;
        remove => Host.Closed -= value;
    }

    public static string ActiveName => Host.ActiveName;
    public static IReadOnlyList<string> Names => Host.Names;
    public static IReadOnlyList<Node> Roots => Host.Roots;
    public static bool IsLoading => Host.IsLoading;

    /// <summary>The scene on its way in is built, and its pictures are being decoded on other cores.</summary>
    public static bool IsDecoding => Host.IsDecoding;

    static SceneHost Host => World.Current.Stage;

    /// <summary>Replaces all but the persistent nodes with the scene, in a later frame. A newer request replaces an older one.</summary>
    public static SceneLoad Load(string name) => Host.Load(name);

    public static SceneLoad Load(int index) => Load(Names.ElementAtOrDefault(index) ?? $"#{index}");
}
