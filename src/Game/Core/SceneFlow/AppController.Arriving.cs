/*
 * Brings the controller's state into line with the scene that has just opened. OnSceneWasLoaded
 * logs the visit and clears what the last scene left behind, then runs the map or location step,
 * starts the rules and saves at the end. Map and location are linked through LastPlayedGameLevel:
 * arriving at a location sets it, and a later arrival on the map scrolls to it.
 */
namespace KeepersVoyage.Game;

// What every scene gets as it opens.
public partial class AppController
{
    const string ZoomLessonsKey = "ZoomInfoWasShown";

    /// <summary>Records the visit, starts the scene's rules and saves. The results of the location just left reach the disk here.</summary>
    public void OnSceneWasLoaded(string sceneName)
    {
        var index = HelpFunctions.GetSceneIndex();
        QelUtils.QelDebugWarning($"AppCtrl: SceneLoaded: {index}");
        LogSceneStart(sceneName, index);
        ClearLastScene();

        if (!HelpFunctions.IsPreMenu()) openAllLevels = ShouldOpenAllLevels();
        if (HelpFunctions.IsMenu()) ArriveOnMap();
        if (HelpFunctions.IsPlayLevel()) ArriveAtLocation(sceneName, index);
        QelUtils.QelDebugOut("AppCtrl: no ADs need to load");

        CleanScore();
        StartRules(sceneName);
        TrackZoomTutorial(index);
        // Comes after TrackZoomTutorial, so that a lesson number stored there is part of this
        // save.
        GameData.Save();
    }

    // A story cut off by a change of scene never gets to say that it has ended.
    void OnSceneClosed() => prescriptInProgress = false;

    void LogSceneStart(string sceneName, int index)
    {
        // A game without a route also logs under the after-route name, with no step number.
        var onRoute = hasRoute && !IsRouteEnded;
        AnalyticsManager.Instance.LogEvent(
            onRoute ? "EventLevelStart" : "EventLevelStartAfterRouteEnded",
            ("LevelName", onRoute ? $"{sceneName} #{CurrentStep}" : sceneName),
            ("LevelIndex", index),
            ("PassCount", HelpFunctions.GetPassCountForLevel(sceneName)));
    }

    void ClearLastScene()
    {
        trickCounter = 0;
        adsManager.CleanUpBanner(destroy: true);
        AudioManager.StopAllSpecificSounds();
        KeyInputManager.Instance.ClearActiveDialogs();
        XboxCursorManager.Instance?.SetBaseEventSystem();
    }

    void ArriveOnMap()
    {
        forceLoadMap = false;
        puzzleCount = 0;

        // If FirstLocationIndex were 3, a last played scene 5 would scroll to button 2; after the
        // last location the carousel returns to button 0.
        var playedAll = LastPlayedGameLevel == HelpFunctions.LastLocationIndex;
        var carousel = Node.Find("MapScrollPanel/SelectLevelScrollView")?.Get<CoverFlowScroll>();
        carousel?.GoToButton(playedAll ? 0 : LastPlayedGameLevel - HelpFunctions.FirstLocationIndex);
    }

    void ArriveAtLocation(string name, int index)
    {
        firstOpenMenu = showLoadscreen = false;
        // HasOpeningStory compares against LastPlayedGameLevel, so without a route, replaying this
        // location skips its pre_script.
        LastPlayedLevel = LastPlayedGameLevel = MaxPlayedLevel = index;
        if (HelpFunctions.IsUsingJoystick()) XboxCursorManager.Instance?.HideCursor(false);
        if (ShowEndscreen(name)) ScenesPlayedFromLastAD++;
        if (GameSettings.showPrescriptBeforeScene) HelpFunctions.SetPrescriptEnd();
    }

    void StartRules(string sceneName)
    {
        if (Singleton.Get<GamePlayManager>() is not { } rules) return;

        // A scene element without a name loads no rules here, yet the events below are still
        // raised.
        if (SceneElementOf(sceneName).Attr("name") is { } folder) rules.LoadRulesForScene(sceneName, folder);
        if (HelpFunctions.IsPreMenu()) return;

        gamepadButtonsBlocked = false;
        // The second event is raised whatever the first returns, and either can cancel the
        // standard logic.
        if (rules.RiseEvent(Rule.EventType.ET_didSceneLoad)) HelpFunctions.CancelStandardLogic(true);
        if (rules.RiseEvent(Rule.EventType.ET_beforeSceneShow)) HelpFunctions.CancelStandardLogic(true);
    }

    /// <summary>Each of the two zoom lessons shows on the first visit to its level and is hidden on every later one.</summary>
    static void TrackZoomTutorial(int index)
    {
        if (Node.Find("ZoomInfoPanel") is not { } panel) return;

        var lessonsShown = GameData.GetInt(ZoomLessonsKey, 0);
        var lesson = index == GameSettings.firstTutorialLevel ? 1 : index == GameSettings.secondTutorialLevel ? 2 : 0;
        if (lesson == 0) return;

        // The stored number is the last lesson shown: at the second level, 1 becomes 2 and the
        // panel stays, 2 hides it, and 0 changes nothing.
        if (lessonsShown == lesson - 1) GameData.SetInt(ZoomLessonsKey, lesson);
        else if (lessonsShown >= lesson) panel.SetActive(false);
    }
}
