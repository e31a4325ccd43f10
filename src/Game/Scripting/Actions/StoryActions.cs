/*
 * Starts and stops the animation of a node, and plays a location's stories in the prescript panel.
 * For a node, an AnimatedItemController takes precedence over a ScriptController. GamePlayManager
 * turns to StartStory when a start action's actor is not found as a node, so the same id may name
 * either an object or a story.
 */
namespace KeepersVoyage.Game;

/// <summary>The actions that start and stop animated objects, script groups and the stories of a location.</summary>
static class StoryActions
{
    public static void Start(Node target)
    {
        if (target.Get<AnimatedItemController>() is { } animated) animated.Trigger();
        else target.Get<ScriptController>()?.StartAnimation();
    }

    public static void Stop(Node target)
    {
        if (target.Get<AnimatedItemController>() is { } animated) animated.StopRoutines();
        else target.Get<ScriptController>()?.StopAnimation();
    }

    /// <summary>
    /// Plays the story that the location's description lists under an action id.
    /// Play goes on undisturbed if there is none.
    /// </summary>
    public static void StartStory(string actionId)
    {
        if (GameButtonsPanel.Instance?.prescriptPanel is not { } panel) return;
        if (panel.GetInChildren<SetupLoadscreenSceneManager>(includeInactive: true) is not { } builder) return;

        // The script is found before anything is changed, so an unknown id leaves the panel closed
        // and play running.
        var folder = AppController.GetFolderNameForLevel(Stage.ActiveName);
        if (FindScript(actionId, folder) is not { } path)
        {
            QelUtils.QelDebugOut($"ERROR::action, can't find objectId: {actionId}");
            return;
        }

        var player = builder.Require<LoadSceneAnimationController>();
        // Empties the player before the panel is shown for the new story.
        player.Clear();
        panel.SetActive(true);
        HelpFunctions.PauseGame(true);
        (builder.filepath, builder.folderName, builder.isScript) = (path, folder + "/", true);
        // Must follow the assignment of path, folder and script flag, which are set on the builder
        // for it.
        builder.SetupLoadscreen();
        player.scriptName = actionId;
    }

    static string? FindScript(string actionId, string folder)
    {
        var items = XmlResource.Load($"Levels/{Stage.ActiveName}").First("scene").First("items")?.Elements() ?? [];
        // The last match wins if an id is listed twice. Entries without content are passed over,
        // and both spellings of the attribute are accepted.
        var entry = items.LastOrDefault(item => item.Nodes().Any() && (item.Attr("actionId") ?? item.Attr("actionid")) == actionId);
        if (entry.First("image").Attr("path") is not { } path) return null;

        // Tried in this order, and the first that exists wins: "a" is looked for as "a", then
        // "Images/a", then in the level's own folder. Null is returned if none exists.
        string[] folders = ["", "Images/", $"Images/{folder}/", "Images/RouteScripts/", "Images/Map/RouteScripts/"];
        return folders.Select(prefix => prefix + path).FirstOrDefault(HelpFunctions.CheckForExist);
    }
}
