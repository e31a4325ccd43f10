using System.Xml.Linq;

namespace KeepersVoyage.Game;

// What each location's own description says, and whether the map is shown between locations.
public partial class AppController
{
    const int MapShown = 0, MapSkipped = 1, MapAsByDefault = 2;

    /// <summary>The game map's default for going straight on to the next location.</summary>
    public bool isSkipMap = true;

    readonly Dictionary<string, XDocument?> descriptions = [];

    /// <summary>Whether leaving the active scene leads to the next location without showing the map.</summary>
    public bool IsSkipMap
    {
        get
        {
            if (SkipsMapOnLaunch()) return true;
            if (forceLoadMap) return false;

            var own = GetSkipMapForLevel(HelpFunctions.GetSceneName());
            return own == MapAsByDefault ? isSkipMap : own == MapSkipped;
        }
    }

    public static string GetFolderNameForLevel(string levelName)
    {
        var parameters = Instance.GetLevelParameters(levelName);
        if (parameters is { FolderName: not "" }) return parameters.FolderName;
        if (parameters is null) Log.Warning($"LevelParameters for {levelName} doesn't contain Folder information");

        if (Instance.SceneElementOf(levelName) is not { } scene) return "";
        return scene.Attr("name") ?? scene.Document.First("name")?.Value ?? "";
    }

    public static bool ShowAutoWellDoneForLevel(string sceneName) =>
        !Instance.SceneElementOf(sceneName).Text("auto_welldone").Equals("no", StringComparison.OrdinalIgnoreCase);

    public static string GetScrollingForLevel(string levelName) => Instance.SceneElementOf(levelName).Text("scrolling");

    /// <summary>A location's description, read once; null when it has none or it is broken.</summary>
    public XDocument? GetLevelDescription(string levelName)
    {
        if (!descriptions.TryGetValue(levelName, out var description))
            descriptions[levelName] = description = XmlResource.Load("Levels/" + levelName);

        return description;
    }

    /// <summary>0 when the location shows the map afterwards, 1 when it skips it, 2 when it does not say.</summary>
    public int GetSkipMapForLevel(string levelName) => SceneElementOf(levelName).Attr("skip_map") switch
    {
        "no" or "false" => MapShown,
        "yes" or "true" => MapSkipped,
        _ => MapAsByDefault,
    };

    public void SetSkipMap()
    {
        if (xmlGamemap.First("map").Attr("skip_map") is "no" or "false") isSkipMap = false;
    }

    bool SkipsMapOnLaunch() =>
        hasRoute && currentStepIndex == 0 && HelpFunctions.IsPreMenu() && HelpFunctions.GetBoolConfig(TAGsManager.skipMapOnLaunch);

    XElement? SceneElementOf(string levelName) => GetLevelDescription(levelName).First("scene");
}
