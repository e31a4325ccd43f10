/*
 * Picks the script path of the story to play, by the kind of scene, the route and what the player
 * has already seen; an empty path means no story. ChooseScript branches on the scene, and
 * locations go through GetFilepathPrescriptInScene, which tries the game map before the location's
 * own description. Choosing is not a pure query: it stores folderName and xmlDocScene for later
 * use and marks one-time stories as shown, so a second call can give another answer.
 */
using System.Xml.Linq;

namespace KeepersVoyage.Game;

public sealed partial class SetupLoadscreenSceneManager
{
    const string StartScript = "Images/Map/StartScript";
    const string OneTimeStartScript = "Images/Map/StartScript_onetime";
    const string LoadingScript = "Images/Map/LoadingScript";
    const string FinalScript = "Images/Map/FinalScript";
    const string FirstLaunchKey = "FirstLaunchLoadscreen";
    const string FinalShownKey = "finalScriptShown";

    /// <summary>The game map.</summary>
    public XDocument? xmlDoc;

    /// <summary>The description of the location being entered, once the choice has had to read it.</summary>
    public XDocument? xmlDocScene;

    static AppController App => AppController.Instance;

    static bool RouteEnded => App.IsRouteEnded;

    static string MapStoryKey => "ShowOnMapPrescript_" + App.CurrentStep;

    /// <summary>
    /// The key holds the route step, so each step's story is tracked by itself. This only reads the
    /// key.
    /// </summary>
    static bool IsMapStoryDue => App.hasRoute && !RouteEnded && !GameData.HasKey(MapStoryKey)
        && App.GetRouteByStep(App.CurrentStep) is { } point && App.LevelAvailableByStars(point.location);

    /// <summary>The story of the location being entered, or of the loading screen before it; empty when there is none.</summary>
    public string GetFilepathPrescriptInScene()
    {
        // Counts from the first location, to match the order of the map's "location" elements.
        // Outside a location the target is the level about to load.
        var index = (HelpFunctions.IsPlayLevel() ? HelpFunctions.GetSceneIndex() : App.levelToLoad) - HelpFunctions.FirstLocationIndex;
        var name = App.GetLevelNameByIndex(index);
        if (name == "") return App.showLoadscreen ? LoadingScript : "";

        // Must precede NamedInGameMap and OpeningStoryOf, which build paths from it.
        folderName = AppController.GetFolderNameForLevel(name) + "/";
        var script = xmlDoc.All("location").ElementAtOrDefault(index).Attr("script");
        // A script found through the game map wins, and the description is then not read. The
        // loading screen skips this step.
        if (!App.showLoadscreen && NamedInGameMap(script, name) is { } named) return named;

        xmlDocScene = XmlResource.Load($"Levels/{name}");
        if (xmlDocScene.First("scene") is { } scene) return App.showLoadscreen ? LoadingStoryOf(scene) : OpeningStoryOf(scene);

        // A description that exists but has no scene is logged as an error; a location with no
        // description simply has no story.
        if (HelpFunctions.CheckForExist($"Levels/{name}")) QelUtils.QelDebugError("NullRef GetFilepathPrescriptInScene");
        return "";
    }

    public string GetFilepathPrescriptInMap()
    {
        if (App.GetRouteByStep(App.CurrentStep) is not { message: { Length: > 0 } message }) return "";

        // The order is the priority. If no candidate exists, the message is returned as it stands.
        return FirstThatExists("Images/" + message, "Images/RouteScripts/" + message, "Images/Map/RouteScripts/" + message) ?? message;
    }

    /// <summary>A variable of the location's description, or else of the game map.</summary>
    public string GetScriptVar(string name) =>
        name == "" ? "" : xmlDocScene.First("vars").Attr(name) ?? xmlDoc.First("vars").Text(name);

    static string? FirstThatExists(params string[] paths) => paths.FirstOrDefault(HelpFunctions.CheckForExist);

    string ChooseScript()
    {
        if (HelpFunctions.IsLoadingScreen()) return ChooseForLoadingScene();
        if (HelpFunctions.IsMenu()) return IsMapStoryDue ? GetFilepathPrescriptInMap() : "";
        if (HelpFunctions.IsPlayLevel()) return GameSettings.showPrescriptOnScene ? GetFilepathPrescriptInScene() : "";
        if (!HelpFunctions.IsPreMenu()) return "";
        // The one-time story needs both an unused key and an existing script. Without the script
        // the key is not written. Only the key's presence counts, not its value.
        if (GameData.HasKey(FirstLaunchKey) || !HelpFunctions.CheckForExist(OneTimeStartScript)) return StartScript;

        GameData.SetString(FirstLaunchKey, "false");
        return OneTimeStartScript;
    }

    string ChooseForLoadingScene()
    {
        // With the loading screen on, the final story plays when the route has ended and it has
        // not been shown; the key set below then sends later visits to the location's story.
        // Without loading screen or route, the last scene decides: of 10 scenes, levelToLoad 8 is
        // on the way and 9 brings the final story.
        var finalShown = GameData.GetInt(FinalShownKey) == 1;
        var isOnTheWay = App.showLoadscreen ? !RouteEnded || finalShown
            : App.hasRoute ? !RouteEnded && !finalShown
            : App.levelToLoad + 1 < HelpFunctions.GetSceneCountInGame();
        if (isOnTheWay) return GetFilepathPrescriptInScene();

        GameData.SetInt(FinalShownKey, 1);
        return FinalScript;
    }

    /// <summary>
    /// With no script named, only the conventional "_start" file is tried. Null sends the caller on
    /// to the location's description.
    /// </summary>
    string? NamedInGameMap(string? script, string location) => script is null
        ? FirstThatExists($"Images/{folderName}{location}_start")
        : FirstThatExists("Images/Map/Scripts/" + script, script, $"Images/{folderName}{script}");

    /// <summary>
    /// A path that already contains "Images/" is not prefixed again, and one that leads nowhere
    /// falls back to the general loading story.
    /// </summary>
    static string LoadingStoryOf(XElement scene) =>
        (scene.Attr("loadscreen_script") is { } path ? FirstThatExists(path.Contains("Images/") ? path : "Images/" + path) : null)
        ?? LoadingScript;

    /// <summary>
    /// On the route, an attribute for the current step, such as pre_script_4 at step 4, wins over
    /// the general one. Off it, the scene's attribute wins over the separate element. A path with a
    /// slash is taken from Images, a bare name from the location's folder; neither is checked for
    /// existence here.
    /// </summary>
    string OpeningStoryOf(XElement scene)
    {
        var path = App.CheckOnRoute
            ? scene.Attr("pre_script_" + App.CurrentStep) ?? scene.Attr("pre_script")
            : scene.Attr("pre_script") ?? xmlDocScene.First("pre_script").Attr("path");
        return path is null ? "" : path.Contains('/') ? "Images/" + path : $"Images/{folderName}{path}";
    }
}
