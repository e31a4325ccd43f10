namespace KeepersVoyage.Game;

/// <summary>The console's cloud, which this build cannot reach: it never answers.</summary>
public sealed class GameDataXBoxSyncManager : IGameDataSyncManager
{
    public bool EnsureInitialized() => false;

    public bool IsCloudAvailable() => false;

    public void PushSaveToCloud(Action<bool>? onComplete) { }

    public void PushSaveToCloud(byte[]? fileContent, Action<bool>? onComplete) { }

    public void PullSaveFromCloud(Action<byte[]?>? onDataReceived) { }

    public void SyncSaveWithCloud(Action<bool>? onComplete) { }
}
