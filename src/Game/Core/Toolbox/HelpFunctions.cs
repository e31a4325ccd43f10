namespace KeepersVoyage.Game;

/// <summary>
/// The toolbox that the whole game shares. This file numbers the scenes: the start scene, the map, one for each location of the
/// catalogue, and last the loading screen.
/// </summary>
public static partial class HelpFunctions
{
    public const string PreMenuName = "PreMenu";
    public const string MapName = "MainMenu";
    public const string LoadScreenName = "LoadScreen";

    public const int PreMenuIndex = 0;
    public const int MapIndex = 1;
    public const int FirstLocationIndex = 2;

    /// <summary>The location index of the three scenes that are no location.</summary>
    public const int NoLocation = -10;

    const int ActiveScene = -1;

    public static int LoadScreenIndex => GetSceneCountInGame() - 1;

    public static int LastLocationIndex => LoadScreenIndex - 1;

    static AppController App => AppController.Instance;

    public static int GetSceneCountInGame()
    {
        var app = Singleton.Get<AppController>();
        if (app is { xmlGamemap: null }) app.FillLevelsData();
        return (app?.LocationCount ?? 0) + GameSettings.nonplayScenesCount;
    }

    public static int GetLocationCountInGame() => App.LocationCount;

    /// <summary>The index of the named scene, or of the active one. An unknown name counts as the map.</summary>
    public static int GetSceneIndex(string name = "") => OrActive(name) switch
    {
        PreMenuName => PreMenuIndex,
        MapName => MapIndex,
        LoadScreenName => LoadScreenIndex,
        var location => GetLevelIndexByNameAfterUpdate(location),
    };

    /// <summary>The name of the scene at an index, or of the active one; empty when there is no such scene.</summary>
    public static string GetSceneName(int index = ActiveScene) => index switch
    {
        ActiveScene => Stage.ActiveName,
        PreMenuIndex => PreMenuName,
        MapIndex => MapName,
        _ when index == LoadScreenIndex => LoadScreenName,
        _ => App.GetLevelNameByIndex(index - FirstLocationIndex),
    };

    /// <summary>The catalogue position of the named scene, or of the active one.</summary>
    public static int GetLocationIndex(string name = "") => OrActive(name) switch
    {
        PreMenuName or MapName or LoadScreenName => NoLocation,
        var location => App.GetIndexByLevelName(location),
    };

    /// <summary>A location's scene index.</summary>
    public static int GetLevelIndexByNameAfterUpdate(string levelName) => App.GetIndexByLevelName(levelName) + FirstLocationIndex;

    public static bool IsPreMenu() => GetSceneIndex() == PreMenuIndex;

    public static bool IsMenu() => GetSceneIndex() == MapIndex;

    public static bool IsPlayLevel() => GetSceneIndex() is >= FirstLocationIndex and var index && index <= LastLocationIndex;

    public static bool IsLoadingScreen() => GetSceneIndex() == LoadScreenIndex;

    public static int CountUniqueLocationsInRoute() => App.route.DistinctBy(point => point.location).Count();

    static string OrActive(string name) => name == "" ? Stage.ActiveName : name;
}
