/*
 * Keeps the loading canvas up while the save is synchronised, then starts the game. OnCreate
 * registers one persistent instance and OnStart runs WaitForTheCloud, which reaches AwakeGame
 * through the sync callback or, failing that, through a timeout. AwakeGame reads the save again
 * before it switches on the targets, so they start from the agreed progress. Both ways in check
 * IsAwakened first, so whichever comes second does nothing.
 */
namespace KeepersVoyage.Game;

/// <summary>The start-up gate: holds the game behind the loading canvas until the save agrees with its cloud copy.</summary>
public sealed class GameBootstrapper : Component
{
    /// <summary>An object to switch on when the game starts, given outright or by its name or path.</summary>
    public sealed class BootstrapperTarget
    {
        public string objectName = "";
        public Node? gameObject;
    }

    /// <summary>
    /// Both limits count from the same start, so a console set-up that uses its full 10 seconds
    /// still leaves 5 for the sync.
    /// </summary>
    const float CloudSetUpTimeout = 10, CriticalTimeout = CloudSetUpTimeout + 5;

    public List<BootstrapperTarget> targetsToActivate = [];
    public Node? loadingUIGO;

    bool isInitializing;

    public static GameBootstrapper? Instance => Singleton.Get<GameBootstrapper>();

    public bool IsAwakened { get; private set; }

    public static Node? FindInActiveScene(string objectName)
    {
        var found = Node.Find(objectName)
            ?? Stage.Roots.Select(root => root.Name == objectName ? root.Live() : root.Child(objectName)).OfType<Node>().FirstOrDefault();
        if (found is null) QelUtils.QelDebugError($"[Bootstrapper]: Could not find {objectName} in the scene!");
        return found;
    }

    public static void ActivateWithLog(Node? target, string name)
    {
        if (target is null) return;

        QelUtils.QelDebugOut($"[Bootstrapper] Enabling {name}...");
        target.SetActive(true);
    }

    public void AwakeGame()
    {
        if (isInitializing) return;
        // Set before any work, so a sync callback that arrives during start-up finds the game
        // already awakened.
        IsAwakened = isInitializing = true;

        ReadSaveAgain();

        QelUtils.QelDebugOut("[Bootstrapper] Awakening the Beast...");
        // A node found by name is stored in its target; one that cannot be found has been logged
        // by the lookup and is skipped.
        foreach (var target in targetsToActivate)
            ActivateWithLog(target.gameObject ??= FindInActiveScene(target.objectName), target.objectName);
        HideLoadingCanvas();
        PremenuManager.Instance?.StartPremenuAnimation();

        // Ends the waiting routine when the sync callback got here before its timeout.
        StopRoutines();
        Enabled = isInitializing = false;
    }

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        Singleton.Set(this);
        Node.MakePersistent();
    }

    protected override void OnStart()
    {
        // A duplicate destroyed in OnCreate is not the registered instance, so it starts no second
        // wait.
        if (Instance == this && !IsAwakened) Run(WaitForTheCloud());
    }

    /// <summary>The cloud may have replaced the file since the controller read it, or the disk may have failed the first time.</summary>
    static void ReadSaveAgain()
    {
        // The order matters: cached progress is dropped only after the reload, and the save then
        // writes the restored state.
        GameData.RestoreProgressFromTheLastSavePoint();
        AppController.Instance.ForgetCachedProgress();
        GameData.Save();
    }

    IEnumerable<Wait> WaitForTheCloud()
    {
        loadingUIGO?.SetActive(true);
        var started = Clock.Now;
        var cloud = GameDataSyncManager.Instance;
        while (cloud is GameDataXBoxSyncManager console && !console.EnsureInitialized() && Clock.Now - started < CloudSetUpTimeout)
            yield return Wait.Frame;

        cloud.SyncSaveWithCloud(mayPlay =>
        {
            // The answer may come after the timeout has started the game, and is then ignored. A
            // refusal starts nothing, so the loop below runs on to its limit.
            if (mayPlay && !IsAwakened) AwakeGame();
        });
        while (!IsAwakened && Clock.Now - started < CriticalTimeout)
            yield return Wait.Frame;
        if (IsAwakened) yield break;

        QelUtils.QelDebugWarning("[Bootstrapper] Critical Timeout. Forcing game start anyway.");
        AwakeGame();
    }

    void HideLoadingCanvas()
    {
        loadingUIGO ??= FindInActiveScene("LoadingCanvas");
        if (loadingUIGO is null) return;

        loadingUIGO.SetActive(false);
        QelUtils.QelDebugOut("[Bootstrapper] LoadingUI hidden.");
    }
}
