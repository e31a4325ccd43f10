namespace KeepersVoyage.Game;

/// <summary>A cloud copy of the save file.</summary>
public interface IGameDataSyncManager
{
    void PushSaveToCloud(Action<bool>? onComplete);

    void PushSaveToCloud(byte[]? fileContent, Action<bool>? onComplete);

    void PullSaveFromCloud(Action<byte[]?>? onDataReceived);

    /// <summary>Brings both copies into agreement and answers true once the local one may be played.</summary>
    void SyncSaveWithCloud(Action<bool>? onComplete);

    bool IsCloudAvailable();
}
