/*
 * Watches over the four loading routines: it pauses them while the app lacks focus and checks each
 * frame whether one has failed. A failure is logged and the routine's field is then set to null,
 * so the same failure is not handled again on the next frame. A failed scene load is stopped
 * altogether, while failed bundle loading gets another try later.
 */
namespace KeepersVoyage.Game;

public sealed partial class LoadingSceneTransition
{
    const float BundleRetrySeconds = 30;

    public Routine? SafeLoadSceneAssync, SafeLoadAssetsFromQueue, SafeLoadAssetBundlesFromAssetPacks, SafeGetAssetBundleSizes;

    /// <summary>Set by a build's bundle loader; called again some time after that loader has failed.</summary>
    public Action? StartLoadingAssetBundlesFromAssetPacks;

    (string Name, Routine? Task)[] Tasks =>
    [
        ("LoadSceneAssync", SafeLoadSceneAssync),
        ("LoadAssetsFromQueue", SafeLoadAssetsFromQueue),
        ("LoadAssetBundlesFromAssetPacks", SafeLoadAssetBundlesFromAssetPacks),
        ("GetAssetBundleSizes", SafeGetAssetBundleSizes),
    ];

    public void PauseSequences(bool value)
    {
        foreach (var (name, task) in Tasks)
        {
            // Skips routines that are absent, finished or already in the wanted state, so repeated
            // focus events neither log nor pause twice.
            if (task is not { IsRunning: true } || task.IsPaused == value) continue;

            QelUtils.QelDebugWarning($"{(value ? "Pause" : "Resume")} {name}");
            if (value) task.Pause();
            else task.Resume();
        }
    }

    protected override void OnFocusChanged(bool hasFocus)
    {
        QelUtils.QelDebugWarning($"AppFocus {hasFocus}");
        PauseSequences(!hasFocus);
    }

    protected override void OnFrame()
    {
        // StopLoadingScene also clears the field, as the branches below do for theirs, and resets
        // the loading flags.
        if (ReportFailure(SafeLoadSceneAssync, "LSA Err:")) StopLoadingScene();
        if (ReportFailure(SafeLoadAssetsFromQueue, "LA Err:")) SafeLoadAssetsFromQueue = null;
        if (ReportFailure(SafeLoadAssetBundlesFromAssetPacks, "LAB Err:")) RetryBundlesLater();
        if (ReportFailure(SafeGetAssetBundleSizes, "Err:")) SafeGetAssetBundleSizes = null;
    }

    static bool ReportFailure(Routine? task, string tag)
    {
        if (task?.Failure is not { } failure) return false;

        QelUtils.QelDebugError(tag + failure.Message);
        return true;
    }

    void RetryBundlesLater()
    {
        SafeLoadAssetBundlesFromAssetPacks = null;
        // The loader is looked up when the 30 seconds are over, not now, so one set in the
        // meantime is used; if there is none, nothing happens.
        After(BundleRetrySeconds, () => StartLoadingAssetBundlesFromAssetPacks?.Invoke());
    }
}
