/*
 * Counts frames and their time once the overlay is initialised, and after each hundred rewrites
 * the labels with the scene, route step, pass, frame rate, advert and loading state. Pausing
 * freezes both the count and the time, so the frame rate covers counted frames only. Most labels
 * are optional and are skipped when null.
 */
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
        stopCollectInfoButton.Write(isCollectInfoPaused ? "Start Collect Info" : "Stop Collect Info");
    }

    protected override void OnFrame()
    {
        // Initialise sets isInit last, so nothing is shown before the device has been accepted.
        if (!isInit || isCollectInfoPaused) return;

        totalTime += Clock.Delta;
        if (--countFrames > 0) return;

        // An average over the whole block: 100 frames in 2 seconds give 50. Time and count must be
        // reset together afterwards, or the next average would mix two blocks.
        ShowInfo(fps: (int)(targetFrame / totalTime));
        (totalTime, countFrames) = (0, targetFrame);
    }

    void ShowInfo(int fps)
    {
        if (firstTime) ShowVersions();

        var scene = HelpFunctions.GetSceneName();
        locationNameText?.Write(scene);
        routeStepText?.Write(App.CurrentStep);
        // Shows the pass being played, which is one more than the number finished: 0 stored gives
        // "Pass: 1". LoadRouteScript subtracts the same 1 when a tester types a pass.
        passCountText?.Write(HelpFunctions.IsPlayLevel() ? $"Pass: {HelpFunctions.GetPassCountForLevel(scene) + 1}" : "");
        fpsText?.Write($"FPS: {fps}");
        ShowAds(App.ADsManager);
        // Without a transition the two loading labels keep their last text.
        if (LoadingSceneTransition.Instance is not { } transition) return;

        loadingSceneStateText?.Write($"{transition.loadingSceneState}");
        currentAssetBundleNameText?.Write(transition.currentlyLoadingAssetBundleName);
    }

    void ShowVersions()
    {
        firstTime = false;
        applicationVersionText?.Write(GetType().Assembly.GetName().Version?.ToString(3) ?? "");
        adsPluginVersionText?.Write(App.ADsManager.GetAdsPluginNameAndVersion());
    }

    void ShowAds(ADsManager ads)
    {
        // The mark is only switched on here, so it stays once adverts have been initialised.
        if (ads.adsIsInitialized) adsPluginInitialized.SetActive(true);
        interstitialStatusText?.Write(ads.GetInterstitialStatus());
        rewardedStatusText?.Write(ads.GetRewardedStatus());
        bannerStatusText?.Write(ads.GetBannerStatus());
    }
}
