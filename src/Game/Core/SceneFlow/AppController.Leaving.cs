namespace KeepersVoyage.Game;

// The request for another scene, and whatever may come between it and the load.
public partial class AppController
{
    const string DownloadPromptShownKey = "isLastDialogShown";
    const string DownloadPromptName = "LastDialog";

    /// <summary>The index of the scene last asked for.</summary>
    public int levelToLoad;

    public bool loadSceneInProgress;
    public bool needShowAdsOnLoadingScreen;

    public int LevelToLoad => levelToLoad;

    /// <summary>Starts a change of scene. A request made during another change is dropped.</summary>
    /// <param name="levelNum">The scene index to go to.</param>
    /// <param name="tryToShowAds">Lets the ad component have its turn first.</param>
    /// <param name="levelName">In a game with a route, a location to go to instead; an unknown one leads to the map.</param>
    /// <param name="skipPromo">Leaves out the download prompt that follows the route.</param>
    public void MoveToLevel(int levelNum, bool tryToShowAds = false, string levelName = "", bool skipPromo = false)
    {
        if (hasRoute && levelName != "") levelNum = SceneOfLocation(levelName);
        if (loadSceneInProgress) return;

        Singleton.Get<GamePlayManager>()?.StopRoutines();
        adsManager.CleanUpBanner(destroy: false);
        loadSceneInProgress = true;
        ChangeMusicFor(levelNum);
        levelToLoad = levelNum;

        if (!skipPromo && IsDownloadPromptDue()) OpenDownloadPrompt();
        else if (tryToShowAds && !GameSettings.showAdsOnLoadingScreen) adsManager.QelShowInterstitial(true);
        else BeginLoad(tryToShowAds);
    }

    /// <summary>The ad component hands a change of scene back through here.</summary>
    public void HelperCallbackLoadLevel()
    {
        QelUtils.QelDebugOut($"AppCtrl: helperCallbackLoadLevel{levelToLoad}");
        Run(SafeApplicationLoadLevel(levelToLoad));
    }

    /// <summary>Gives up the change of scene, along with anything else that the controller is waiting for.</summary>
    public void BreakLoadingLevel()
    {
        ShowActivity(false);
        StopRoutines();
        loadSceneInProgress = false;
    }

    static int SceneOfLocation(string name) => HelpFunctions.GetLocationIndex(name) + HelpFunctions.FirstLocationIndex;

    static bool IsDownloadPromptDue() =>
        HelpFunctions.IsLoadingScreen()
        && HelpFunctions.GetBoolConfig(TAGsManager.showPromo)
        && HelpFunctions.GetBoolConfig(TAGsManager.showFinalCrossPromo)
        && !GameData.HasKey(DownloadPromptShownKey)
        && Node.Find(DownloadPromptName) is null;

    static void ShowActivity(bool busy)
    {
        if (GameButtonsPanel.Instance is { } hud) hud.activityIndicator?.SetActive(busy);
        else if (HelpFunctions.IsMenu()) MainMenuObjectHolder.Instance?.activityIndicator?.SetActive(busy);
    }

    string LocationAtScene(int sceneIndex) => GetLevelNameByIndex(sceneIndex - HelpFunctions.FirstLocationIndex);

    void OpenDownloadPrompt()
    {
        loadSceneInProgress = false;
        GameData.SetInt(DownloadPromptShownKey, 1);
        KeyInputManager.Instance.ActivateDialog(SpawnDialog(downloadPromptTemplate, DownloadPromptName));
        AnalyticsManager.Instance.LogEvent("OpenLastDialog", AnalyticsManager.LevelName, AnalyticsManager.LevelIndex);
    }

    void BeginLoad(bool withAds)
    {
        needShowAdsOnLoadingScreen |= withAds;
        if (HelpFunctions.IsLoadingScreen() && !GameData.HasKey(DownloadPromptShownKey)) GameData.SetInt(DownloadPromptShownKey, 1);
        Run(SafeApplicationLoadLevel(levelToLoad));
    }
}
