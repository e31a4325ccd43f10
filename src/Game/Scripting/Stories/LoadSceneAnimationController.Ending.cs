/*
 * Decides where the player goes once a story's elements have all ended. CheckForEndOfAllAnimations
 * runs OpenLevelOrHidePrescriptTask, which branches on the kind of scene: the start and loading
 * scenes lead on to another scene, while the map and a location stay open and have the story's
 * canvas taken away. Loads started here share loadSceneInProgress, which blocks a second ending
 * and tells OnDestroy why the component is going.
 */
namespace KeepersVoyage.Game;

public sealed partial class LoadSceneAnimationController
{
    const int SecondLocation = 3;
    const float MusicFadeTime = 1;

    /// <summary>
    /// How long the map's story, once faded, still keeps the pointer: the player's clicks on its arrow come in pairs as often as
    /// not, and the second must not press the button that lay beneath the arrow.
    /// </summary>
    const float AfterClickSeconds = 0.5f;

    /// <summary>
    /// Set by LoadSceneAssync for this component's own load. App has a separate flag of the same
    /// name, which LeaveLoadingScene reads.
    /// </summary>
    public bool loadSceneInProgress;

    public IEnumerable<Wait> OpenLevelOrHidePrescriptTask()
    {
        if (loadSceneInProgress) yield break;

        QelUtils.QelDebugOut("Story ended");
        App.prescriptInProgress = false;
        if (!App.showLoadscreen && (HelpFunctions.IsPreMenu() || HelpFunctions.IsLoadingScreen())) activityIndicator?.SetActive(true);
        // Gives the activity indicator a frame to appear before a scene change starts.
        yield return Wait.Frame;

        if (HelpFunctions.IsPreMenu()) LeaveStartScene();
        else if (HelpFunctions.IsLoadingScreen()) LeaveLoadingScene();
        else if (HelpFunctions.IsMenu()) yield return Wait.For(ReturnToMap());
        else if (HelpFunctions.IsPlayLevel()) ReturnToPlay();
        else MoveToMap();
    }

    public void MoveToMap() => App.MoveToLevel(HelpFunctions.MapIndex);

    /// <summary>
    /// The flag must be set before the move, since the map scene may open as a result of it.
    /// </summary>
    public void MoveToMenu()
    {
        App.firstOpenMenu = true;
        MoveToMap();
    }

    public IEnumerable<Wait> LoadSceneAssync(int index)
    {
        loadSceneInProgress = true;
        QelUtils.QelDebugWarning($"LoadSceneInProgress: {HelpFunctions.GetSceneName(index)}");
        // The transition object takes over here, so the flag stays set and a later story ending
        // does nothing. The map itself is loaded directly, even with bundles on.
        if (GameSettings.useAssetBundles && index != HelpFunctions.MapIndex)
        {
            LoadingSceneTransition.Instance?.LoadNextScene();
            yield break;
        }

        var load = Stage.Load(HelpFunctions.GetSceneName(index));
        while (!load.IsDone)
        {
            if (GameSettings.useLoadingScreen && App.showLoadscreen) UpdateProgressBar(load.Progress);
            yield return Wait.Frame;
        }

        // A scene that opens takes this routine with it, so only a load that failed comes this far.
        loadSceneInProgress = false;
        // A failed load falls back to the map, unless the map was what failed; trying that again
        // could go round without end.
        if (index != HelpFunctions.MapIndex) MoveToMap();
    }

    public void UpdateProgressBar(float progress)
    {
        loadingPanel?.SetActive(true);
        progressBar?.Get<Image>()?.FillAmount = progress;
    }

    /// <summary>
    /// Going away in mid-load means the next scene is opening. With showLoadscreen off,
    /// GetFilepathPrescriptInScene then picks that location's opening story and not its loading
    /// story.
    /// </summary>
    protected override void OnDestroy()
    {
        if (loadSceneInProgress) App.showLoadscreen = false;
    }

    /// <summary>
    /// A running PremenuManager decides for itself. Otherwise the map comes next, unless it is to
    /// be skipped.
    /// </summary>
    void LeaveStartScene()
    {
        if (PremenuManager.Instance is { IsRunning: true } controller) controller.GoOn();
        else if (!App.IsSkipMap) MoveToMap();
        else App.MoveToLevel(NextLocation(), levelName: App.GetLocationOnRoute());

        // Below SecondLocation the highest played level is itself the target: 2 gives 2, while
        // from 3 on App chooses.
        static int NextLocation()
        {
            if (App.MaxPlayedLevel >= SecondLocation) return App.GetNextLocation();

            QelUtils.QelDebugOut("Load first level");
            return App.MaxPlayedLevel;
        }
    }

    void LeaveLoadingScene()
    {
        // A finished route whose last dialog has not been shown goes to the map even if a level is
        // queued. So does a levelToLoad equal to the present scene, which would only load this
        // scene again.
        var isPromptDue = App.hasRoute && App.IsRouteEnded && GameData.GetInt("isLastDialogShown") != 1;
        if (!isPromptDue && App.levelToLoad != HelpFunctions.GetSceneIndex())
        {
            Run(LoadSceneAssync(App.levelToLoad));
            return;
        }

        App.AudioManager.ChangeMusic(App.GetMenuBackgroundMusic(), MusicFadeTime);
        MoveToMap();

        // The download prompt opens in place of a load, and nothing is busy behind it.
        activityIndicator?.SetActive(App.loadSceneInProgress);
    }

    /// <summary>
    /// The rules hear of the end at once, but the canvas stays for the wait and goes on catching
    /// the pointer until its parent is switched off.
    /// </summary>
    IEnumerable<Wait> ReturnToMap()
    {
        ReportEnd();
        yield return Wait.Seconds(AfterClickSeconds);

        Node.Parent?.SetActive(false);
        HideGamepadCursor(true);
        if (HelpFunctions.IsUsingJoystick()) MainMenuObjectHolder.Instance?.menuCanvas?.Get<UISelectionFixer>()?.SetCustomButtonSelected();
    }

    /// <summary>
    /// The end is reported while the game is still paused, so rules that answer it act before play
    /// resumes. The canvas goes last.
    /// </summary>
    void ReturnToPlay()
    {
        HideGamepadCursor(false);
        Get<BorderResiser>()?.DeactivateBorders();
        ReportEnd();
        LocationStory.LetPlayBegin();
        HelpFunctions.PauseGame(false);
        LocationStory.LetZoomTutorialBegin();
        Node.Parent?.SetActive(false);
    }

    /// <summary>
    /// Clear empties scriptName, so a story without a name of its own reports as "_preScript";
    /// rules that wait for it depend on that text.
    /// </summary>
    void ReportEnd() =>
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didScriptFinished, scriptName == "" ? "_preScript" : scriptName);
}
