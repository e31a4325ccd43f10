/*
 * Answers each request before the call returns and touches no save: pushes report false, a pull
 * hands over null, and a sync reports true so that its caller can go on.
 */
namespace KeepersVoyage.Game;

/// <summary>No cloud: the local save is always the one to play.</summary>
public sealed class GameDataNullSyncManager : IGameDataSyncManager
{
    public bool IsCloudAvailable() => false;

    public void PushSaveToCloud(Action<bool>? onComplete) => onComplete?.Invoke(false);

    public void PushSaveToCloud(byte[]? fileContent, Action<bool>? onComplete) => onComplete?.Invoke(false);

    public void PullSaveFromCloud(Action<byte[]?>? onDataReceived) => onDataReceived?.Invoke(null);

    public void SyncSaveWithCloud(Action<bool>? onComplete) => onComplete?.Invoke(true);
}
