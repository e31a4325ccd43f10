/*
 * Locates the local save file and routes pushes and pulls through two internal methods that answer
 * false and null. Callbacks, when given, run before the call returns. PerformSyncLogic compares
 * the local bytes with the pulled ones but only logs the outcome, so neither copy changes.
 */
namespace KeepersVoyage.Game;

/// <summary>The desktop store's cloud, which this build cannot reach: nothing goes up and nothing comes down.</summary>
public sealed class GameDataSteamSyncManager : IGameDataSyncManager
{
    public const string saveFileNameBackup = "SaveFile.sav";

    /// <summary>
    /// Null unless this run's store is a GameDataFile kept by a PhysicalSaveIOSystem; asking also
    /// creates the store if there is none yet.
    /// </summary>
    static PhysicalSaveIOSystem? SaveFile => (GameData.Instance as GameDataFile)?.gameDataIOSystem as PhysicalSaveIOSystem;

    public string SaveFileFullPath => SaveFile?.SaveFilePath ?? Path.Combine(World.Service<IFiles>().DataFolder, saveFileNameBackup);

    public string GetSaveFileName() => Path.GetFileName(SaveFileFullPath);

    public byte[]? GetLocalSaveFileContent()
    {
        var files = World.Service<IFiles>();
        return files.FileExists(SaveFileFullPath) ? files.Read(SaveFileFullPath) : null;
    }

    public bool IsCloudAvailable() => false;

    public void PushSaveToCloud(Action<bool>? onComplete) => PushSaveToCloud(GetLocalSaveFileContent(), onComplete);

    public void PushSaveToCloud(byte[]? fileContent, Action<bool>? onComplete) => onComplete?.Invoke(PushSaveToCloudInternal(fileContent));

    public void PullSaveFromCloud(Action<byte[]?>? onDataReceived) => onDataReceived?.Invoke(PullSaveFromCloudInternal());

    public void SyncSaveWithCloud(Action<bool>? onComplete)
    {
        QelUtils.QelDebugOut("(GameDataSteamSyncManager) Cloud unavailable, skipping sync.");
        onComplete?.Invoke(true);
    }

    public bool PushSaveToCloudInternal(byte[]? fileContent) => false;

    public byte[]? PullSaveFromCloudInternal() => null;

    public void PerformSyncLogic()
    {
        QelUtils.QelDebugOut("(GameDataSteamSyncManager) Starting Steam Sync Logic.");
        if (SaveFile is not { } saveFile) return;

        // With null as the remote copy, a local save that has bytes gives UploadLocalToCloud, and
        // a missing or empty one gives DoNothing.
        var decision = SaveSyncLogic.ResolveConflict(saveFile.GetRawBytes(), PullSaveFromCloudInternal());
        QelUtils.QelDebugOut("(GameDataSteamSyncManager) Decision: ", decision);
        if (decision == SyncAction.DownloadCloudToLocal) Log.Error("(GameDataSteamSyncManager) Cannot write null data to local save.");

        QelUtils.QelDebugOut("(GameDataSteamSyncManager) Steam Sync Logic Complete.");
    }
}
