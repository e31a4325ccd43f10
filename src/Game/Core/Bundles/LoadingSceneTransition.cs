/*
 * Runs the preparation of one scene at a time and opens or closes the download dialog.
 * PrepareSceneAssets takes a scene index, records its name and starts the guarded LoadSceneAssync
 * routine, which waits its turn and then frees the way for the next request. StopLoadingScene ends
 * that routine early and tells AppController to break off the level load. A single instance
 * registers itself, and only when bundles are in use, so callers must expect Instance to be null.
 */
namespace KeepersVoyage.Game;

/// <summary>Prepares a location's assets in builds that use bundles. The progress fields are there for such a build's loaders.</summary>
public sealed partial class LoadingSceneTransition : Component
{
    public enum LoadingSceneState { LOADING_STARTUP, LOADING_ASSETBUNDLES, LOADING_ASSETS, LOADING_COMPLETE, LOADING_ERROR }

    public Template? confirmDialogTemplate;
    public string sceneToLoad = "", scenePath = "";
    public GameAssetManager? gameAssetManager;
    public LoadingSceneState loadingSceneState;

    public string firstSceneFolderToLoad = "", currentlyLoadingAssetBundleName = "";
    public float currentlyLoadingAssetBundleProgress;
    public int totalBundlesToLoad, currentBundlesLoaded, totalItemsToLoad, currentItemsLoaded;

    public bool firstLoad = true, haveOnDemandAssetPackage = true;
    public bool showAllBundles, readyToLoadScene, downloadOnDemandAssetPackage;
    public bool loadingSceneInProgress, loadingAssetBundlesInProgress, loadingAssetsInProgress;
    public bool allAssetBundlesLoaded, downloadSizesRetrieved, removingBundlesCompleted;

    public readonly Queue<GameAssetReference> assetQueue = [];

    Node? confirmDialogInstance;

    public static LoadingSceneTransition? Instance => Singleton.Get<LoadingSceneTransition>();

    public static void ShowActiveScenesInfo()
    {
        QelUtils.QelDebugOut("ActiveScene =", Stage.ActiveName);
        QelUtils.QelDebugOut("Loaded scenes list:");
        QelUtils.QelDebugOut("1)", Stage.ActiveName);
    }

    public void PrepareSceneAssets(int index)
    {
        // A request made while another is in progress is dropped, not queued. The flag is cleared
        // near the end of the routine or by StopLoadingScene.
        if (loadingSceneInProgress) return;
        loadingSceneInProgress = true;

        var scene = HelpFunctions.GetSceneName(index);
        // Must be compared before sceneToLoad is overwritten, or it would be true for every scene.
        var isPrepared = sceneToLoad == scene;
        sceneToLoad = scene;
        SafeLoadSceneAssync = RunGuarded(LoadSceneAssync(isPrepared));
    }

    public void LoadNextScene() => readyToLoadScene = true;

    public void StopLoadingScene()
    {
        QelUtils.QelDebugWarning("StopLoadingScene");
        // Having no routine only brings a warning; the flags are still reset and AppController is
        // still told.
        if (SafeLoadSceneAssync is null) QelUtils.QelDebugWarning("Can't stop coroutine");

        SafeLoadSceneAssync?.Stop();
        SafeLoadSceneAssync = null;
        readyToLoadScene = loadingSceneInProgress = false;
        AppController.Instance.BreakLoadingLevel();
    }

    public void ShowDialog()
    {
        // Live makes a dialog that was destroyed by its own buttons count as absent, so it can be
        // opened again, while an open one is not doubled. Without a template or a canvas, nothing
        // is shown.
        if (confirmDialogTemplate is null || confirmDialogInstance.Live() is not null) return;
        if (Node.Find("DialogCanvas") is not { } canvas) return;

        Node.Find("ActivityIndicator")?.SetActive(false);
        confirmDialogInstance = confirmDialogTemplate.Spawn(canvas);
        confirmDialogInstance.Name = "ConfirmDownloadAssetBundlesDialog";
        confirmDialogInstance.SetOffsets(Vector2.Zero, Vector2.Zero);
        KeyInputManager.Instance.ActivateDialog(confirmDialogInstance);
    }

    /// <summary>
    /// Closes the dialog without stopping the scene load, unlike the dialog's own CancelButton.
    /// </summary>
    public void CloseDialog()
    {
        confirmDialogInstance.Live()?.Require<ConfirmDownloadAssetBundlesManager>().CloseDialogButton();
        confirmDialogInstance = null;
    }

    protected override void OnCreate()
    {
        gameAssetManager ??= Get<GameAssetManager>();
        // A second instance destroys itself, so the first keeps its state and its registration.
        if (Instance is null && GameSettings.useAssetBundles) Singleton.Set(this);
        else Destroy();
    }

    IEnumerable<Wait> LoadSceneAssync(bool skipLoadingAssets)
    {
        QelUtils.QelDebugWarning(
            $"Start LoadSceneAssync : sceneToLoad = {sceneToLoad}, skipLoadingAssets = {skipLoadingAssets}, "
            + $"loadingSceneState = {loadingSceneState}");
        scenePath = $"Scenes/{sceneToLoad}";

        // With a prescript before the scene, preparation holds until AppController's own scene
        // load has ended; otherwise one frame is enough.
        yield return GameSettings.showPrescriptBeforeScene ? Wait.Until(() => !AppController.Instance.loadSceneInProgress) : Wait.Frame;
        yield return Wait.Frame;

        ShowActiveScenesInfo();
        // From here a new PrepareSceneAssets call is accepted, even though this routine still has
        // one frame to wait.
        loadingSceneInProgress = false;
        yield return Wait.Frame;
    }
}
