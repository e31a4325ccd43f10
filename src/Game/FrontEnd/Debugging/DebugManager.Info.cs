namespace KeepersVoyage.Game;

// The block of facts about the running game, refreshed every hundred frames.
public sealed partial class DebugManager
{
    const int targetFrame = 100;

    public Node stopCollectInfoButton = Wired<Node>(), adsPluginInitialized = Wired<Node>();
    public Node? applicationVersionText, adsPluginVersionText, locationNameText, routeStepText, passCountText, fpsText;
    public Node? interstitialStatusText, rewardedStatusText, bannerStatusText, loadingSceneStateText, currentAssetBundleNameText;

    bool isCollectInfoPaused;
    bool firstTime = true;
    int countFrames = targetFrame;
    float totalTime;

    public void StopCollectInfoButton()
    {
        isCollectInfoPaused = !isCollectInfoPaused;
        Write(stopCollectInfoButton, isCollectInfoPaused ? "Start Collect Info" : "Stop Collect Info");
    }

    protected override void OnFrame()
    {
        if (!isInit || isCollectInfoPaused) return;

        totalTime += Clock.Delta;
        if (--countFrames > 0) return;

        ShowInfo(fps: (int)(targetFrame / totalTime));
        (totalTime, countFrames) = (0, targetFrame);
    }

    void ShowInfo(int fps)
    {
        if (firstTime) ShowVersions();

        var scene = HelpFunctions.GetSceneName();
        Write(locationNameText, scene);
        Write(routeStepText, App.CurrentStep);
        Write(passCountText, HelpFunctions.IsPlayLevel() ? $"Pass: {HelpFunctions.GetPassCountForLevel(scene) + 1}" : "");
        Write(fpsText, $"FPS: {fps}");
        ShowAds(App.ADsManager);
        if (LoadingSceneTransition.Instance is not { } transition) return;

        Write(loadingSceneStateText, $"{transition.loadingSceneState}");
        Write(currentAssetBundleNameText, transition.currentlyLoadingAssetBundleName);
    }

    void ShowVersions()
    {
        firstTime = false;
        Write(applicationVersionText, GetType().Assembly.GetName().Version?.ToString(3) ?? "");
        Write(adsPluginVersionText, App.ADsManager.GetAdsPluginNameAndVersion());
    }

    void ShowAds(ADsManager ads)
    {
        if (ads.adsIsInitialized) adsPluginInitialized.SetActive(true);
        Write(interstitialStatusText, ads.GetInterstitialStatus());
        Write(rewardedStatusText, ads.GetRewardedStatus());
        Write(bannerStatusText, ads.GetBannerStatus());
    }
}
