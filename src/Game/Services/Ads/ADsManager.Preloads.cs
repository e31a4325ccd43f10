/*
 * Loads one interstitial and one rewarded video ahead of time and keeps them until they are
 * replaced or dropped. Each request method checks that it may run, raises its "in process" flag
 * and starts a coroutine; the flag turns further requests away until the load ends. An
 * interstitial is tried with the highest unit and then with the low one, and a rewarded load waits
 * until no interstitial is loading. Nothing retries by itself after that: a new attempt needs
 * another request.
 */
namespace KeepersVoyage.Game;

public sealed partial class ADsManager
{
    const int LoadTimeoutSeconds = 30, FallbackSeconds = 5, MostChecksOfStaleVideo = 2;

    public bool isRequestInterstitialInProcess, isRequestRewardedVideoInProcess;

    string interAdUnitToLoad = "";
    IAd? interstitialAd, rewardBasedVideo;
    int canShowAttemp;

    /// <summary>
    /// False until StartPreloads has run, so nothing is requested before the consent has been
    /// passed on.
    /// </summary>
    bool MayRequest => !adsOff && adsIsInitialized;

    public string GetInterstitialStatus() => "Int " + StatusOf(interstitialAd, isRequestInterstitialInProcess);

    public string GetRewardedStatus() => "Rew " + StatusOf(rewardBasedVideo, isRequestRewardedVideoInProcess);

    public void RequestInterstitialAd()
    {
        // An interstitial that is held but can no longer be shown does not stop the request;
        // LoadInterstitial destroys it first.
        if (!MayRequest || isRequestInterstitialInProcess || interstitialAd is { CanShow: true }) return;

        interAdUnitToLoad = adUnitHighestId.Length > 0 ? adUnitHighestId : adUnitLowId;
        if (interAdUnitToLoad.Length == 0)
        {
            QelUtils.QelDebugError("ADM: RequestInterstitialAd | adUnitId is empty");
            return;
        }

        AnalyticsManager.Instance.LogEventAssync(
            "RequestInterstitialAd", AnalyticsManager.LevelName, AnalyticsManager.LevelIndex, ("AdUnitID", interAdUnitToLoad));
        // Raised before the coroutine starts, so that a second call can't start another load
        // beside it.
        isRequestInterstitialInProcess = true;
        Run(LoadInterstitial());
    }

    public void RequestRewardedVideo()
    {
        if (!MayRequest || isRequestRewardedVideoInProcess) return;

        // A held video is only checked here. Even if it is dropped, the replacement is loaded by a
        // later call.
        if (rewardBasedVideo is { } held)
        {
            DropIfStale(held);
        }
        else if (adUnitRewardedId.Length == 0)
        {
            QelUtils.QelDebugError("ADM: RequestRewardedAd | adUnitId is empty");
        }
        else
        {
            canShowAttemp = 0;
            isRequestRewardedVideoInProcess = true;
            Run(LoadRewardedVideo());
        }
    }

    /// <summary>
    /// Loading outranks readiness, and "waiting" covers both no ad and one that can't be shown.
    /// </summary>
    static string StatusOf(IAd? ad, bool isLoading) =>
        isLoading ? "request in process" : ad is { CanShow: true } ? "ready to show" : "waiting";

    IEnumerable<Wait> LoadInterstitial()
    {
        // Clears the field first, because a null interstitialAd is how the steps below recognise a
        // failed load.
        DestroyInterstitial();
        yield return Wait.For(TryUnit(interAdUnitToLoad));

        if (interstitialAd is null)
        {
            QelUtils.QelDebugWarning("ADM: Interstitial primary failed — fallback to Low");
            interAdUnitToLoad = adUnitLowId;
            AnalyticsManager.Instance.LogEventAssync("RequestLowInterstitialAd", AnalyticsManager.LevelName, AnalyticsManager.LevelIndex);
            DestroyInterstitial();

            // With both units silent, the whole load takes about 30 + 5 + 30 = 65 seconds before
            // the flag is lowered.
            yield return Wait.Seconds(FallbackSeconds);
            yield return Wait.For(TryUnit(interAdUnitToLoad));
        }
        isRequestInterstitialInProcess = false;
    }

    /// <summary>
    /// Ends at the first answer, good or bad, or after 30 waits of one second. The result is left
    /// in interstitialAd.
    /// </summary>
    IEnumerable<Wait> TryUnit(string unit)
    {
        var answered = false;
        Ads.LoadInterstitial(unit, (ad, error) =>
        {
            answered = true;
            if (ad is null) QelUtils.QelDebugWarning($"ADM: Interstitial load failed — {error ?? "ad==null"}");
            else KeepInterstitial(ad);
        });

        for (var seconds = 0; seconds < LoadTimeoutSeconds && !answered; seconds++)
            yield return Wait.Seconds(1);
        if (interstitialAd is null) QelUtils.QelDebugWarning($"ADM: Interstitial load timed out for {unit}");
    }

    void KeepInterstitial(IAd ad)
    {
        // A load that was given up may still deliver.
        interstitialAd?.Destroy();
        interstitialAd = ad;
    }

    void DestroyInterstitial()
    {
        interstitialAd?.Destroy();
        interstitialAd = null;
        AppController.Instance.UpdateMetaData();
    }

    IEnumerable<Wait> LoadRewardedVideo()
    {
        while (isRequestInterstitialInProcess) yield return Wait.Seconds(1);

        // The flag is lowered by the callback, not by the end of the coroutine. A failed load
        // stores null, so the next request loads again.
        Ads.LoadRewarded(adUnitRewardedId, (video, error) =>
        {
            isRequestRewardedVideoInProcess = false;
            rewardBasedVideo = video;
            if (video is null) QelUtils.QelDebugWarning($"ADM: Rewarded load failed — {error ?? "ad==null"}");
        });
    }

    /// <summary>
    /// Drops a video on the third failed check in a row: the count goes 1, 2, 3, and only 3 exceeds
    /// the limit of 2. One good check sets it back to 0.
    /// </summary>
    void DropIfStale(IAd video)
    {
        canShowAttemp = video.CanShow ? 0 : canShowAttemp + 1;
        if (canShowAttemp <= MostChecksOfStaleVideo) return;

        canShowAttemp = 0;
        video.Destroy();
        rewardBasedVideo = null;
    }
}
