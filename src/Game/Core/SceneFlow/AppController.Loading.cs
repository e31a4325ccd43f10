namespace KeepersVoyage.Game;

// The load itself: straight to the target, or by way of the loading screen.
public partial class AppController
{
    const float IndicatorSeconds = 0.1f;
    const float BundleRestSeconds = 0.5f;

    /// <summary>The loading screen is on its way to a scene, rather than telling a story.</summary>
    public bool showLoadscreen;

    static LoadingSceneTransition? Bundles => GameSettings.useAssetBundles ? LoadingSceneTransition.Instance : null;

    static bool HasFinalStory => HelpFunctions.CheckForExist("Images/Map/FinalScript");

    static bool WantsLoadingScreen => GameSettings.useLoadingScreen && !HelpFunctions.IsLoadingScreen();

    IEnumerable<Wait> SafeApplicationLoadLevel(int levelNum)
    {
        ShowActivity(true);
        var readingAhead = ReadAhead(levelNum);
        yield return Wait.Seconds(IndicatorSeconds);
        yield return Wait.Until(() => readingAhead.IsCompleted);

        QelUtils.QelDebugWarning($"AppCtrl: LoadLevel: {levelNum} scene:{LocationAtScene(levelNum)}");
        yield return Wait.For(WayTo(levelNum));
    }

    IEnumerable<Wait> WayTo(int levelNum)
    {
        if (WantsLoadingScreen && !GameSettings.useAssetBundles) return Finish(LoadByLoadingScreen());
        if (levelNum == HelpFunctions.MapIndex || levelNum == HelpFunctions.GetSceneCountInGame()) return LoadMap();
        if (StoryPlaysBefore(levelNum)) return Finish(LoadStoryBefore(levelNum));
        if (Bundles is { } bundles) return LoadFromBundles(bundles, levelNum);

        return Finish(Stage.Load(levelNum));
    }

    /// <summary>
    /// While the spinner shows, another core opens the pictures of the location, so that the frame that builds it reads none of
    /// their files: the Market has some two hundred. On a busy machine the spinner turns until that is done, rather than stop.
    /// </summary>
    Task ReadAhead(int levelNum) => LocationAtScene(levelNum) is { Length: > 0 } location
        ? Resources.ReadAhead($"Images/{GetFolderNameForLevel(location)}")
        : Task.CompletedTask;

    SceneLoad LoadByLoadingScreen()
    {
        showLoadscreen = true;
        return Stage.Load(HelpFunctions.LoadScreenName);
    }

    IEnumerable<Wait> LoadMap()
    {
        var bundles = Bundles;
        bundles?.PauseSequences(true);
        if (bundles is not null) yield return Wait.Frame;

        yield return Wait.For(Finish(WantsLoadingScreen ? LoadByLoadingScreen() : Stage.Load(HelpFunctions.MapName)));
        if (bundles is null) yield break;

        yield return Wait.Seconds(BundleRestSeconds);
        bundles.PauseSequences(false);
    }

    SceneLoad LoadStoryBefore(int levelNum)
    {
        if (IsPlaceToContinue(levelNum)) LastPlayedLevel = levelNum;
        if (levelNum < HelpFunctions.LoadScreenIndex) Bundles?.PrepareSceneAssets(levelNum);
        return Stage.Load(HelpFunctions.LoadScreenName);
    }

    IEnumerable<Wait> LoadFromBundles(LoadingSceneTransition bundles, int levelNum)
    {
        if (!GameSettings.showPrescriptBeforeScene) bundles.PrepareSceneAssets(levelNum);
        if (GameSettings.useLoadingScreen) return Finish(LoadByLoadingScreen());

        bundles.LoadNextScene();
        loadSceneInProgress = false;
        return [];
    }

    IEnumerable<Wait> Finish(SceneLoad load)
    {
        yield return Wait.Until(() => load.IsDone);

        if (load.HasFailed) StayInScene();
        loadSceneInProgress = false;
    }

    /// <summary>The scene that was asked for could not be built, which the log explains; the player stays, and is told.</summary>
    void StayInScene()
    {
        DisplayDialog("scene_unopened", "scene_unopened_info");
        ShowActivity(false);
        PremenuManager.Instance?.activityIndicator?.SetActive(false);
        showLoadscreen = false;
        levelToLoad = HelpFunctions.GetSceneIndex();
        AudioManager.ChangeMusic(musicBeforeMove, MusicFadeSeconds);
    }

    /// <summary>Whether the next start may continue in the scene: a location, but no bonus picture that has not been earned.</summary>
    bool IsPlaceToContinue(int sceneIndex)
    {
        var location = LocationAtScene(sceneIndex);
        return location != "" && !(IsBonus(location) && !IsUnlocked(location));
    }

    bool StoryPlaysBefore(int levelNum) =>
        HasFinalStory && ((GameSettings.showPrescriptBeforeScene && HasOpeningStory(levelNum)) || IsFinalStoryDue(levelNum));

    bool IsFinalStoryDue(int levelNum)
    {
        if (GameData.HasKey("finalScriptShown")) return false;
        if (hasRoute) return IsRouteEnded && HelpFunctions.GetBoolConfig(TAGsManager.showFinalScript);

        var here = HelpFunctions.GetSceneIndex();
        return here == HelpFunctions.LastLocationIndex && levelNum != here;
    }

    bool HasOpeningStory(int levelNum)
    {
        if (MapEntryAt(levelNum - HelpFunctions.FirstLocationIndex).Attr("script") is { } script)
        {
            QelUtils.QelDebugOut(script);
            return true;
        }

        var location = LocationAtScene(levelNum);
        if (SceneElementOf(location) is not { } scene) return false;
        if (hasRoute) return location == GetLocationOnRoute() && scene.Attr("pre_script_" + CurrentStep) is not null;

        return levelNum != LastPlayedGameLevel && (scene.Attr("pre_script") is not null || scene.Document.First("pre_script") is not null);
    }
}
