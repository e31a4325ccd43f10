namespace KeepersVoyage.Game;

/// <summary>Holds the cloud implementation of this run.</summary>
public static class GameDataSyncManager
{
    sealed class Seam
    {
        public readonly Lazy<IGameDataSyncManager> _instance = new(Create);
        public bool IsReady;
        public Action? SyncCompleted;
    }

    public static IGameDataSyncManager Instance => World.State<Seam>()._instance.Value;

    /// <summary>For implementations that finish their set-up later.</summary>
    public static bool IsReady
    {
        get => World.State<Seam>().IsReady;
        set => World.State<Seam>().IsReady = value;
    }

    public static event Action OnSyncCompleted
    {
        add => World.State<Seam>().SyncCompleted += value;
        remove => World.State<Seam>().SyncCompleted -= value;
    }

    static IGameDataSyncManager Create()
    {
        var implementation = GameDataSyncManagerFactory.Create();
        Log.Info($"[GameDataSyncManager] Initialized implementation: {implementation.GetType().Name}");
        return implementation;
    }
}

/// <summary>Chooses the cloud: the one that the platform provides, and the desktop provides none.</summary>
public static class GameDataSyncManagerFactory
{
    public static IGameDataSyncManager Create() => World.FindService<IGameDataSyncManager>() ?? new GameDataNullSyncManager();
}
