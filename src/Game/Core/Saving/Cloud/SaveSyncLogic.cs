namespace KeepersVoyage.Game;

public enum SyncAction { DoNothing, UploadLocalToCloud, DownloadCloudToLocal }

/// <summary>Decides which of two copies of the save wins: the one that is clearly newer.</summary>
public static class SaveSyncLogic
{
    /// <summary>Copies written within this many seconds of each other count as the same.</summary>
    public const int TIME_THRESHOLD = 5;

    public static SyncAction ResolveConflict(byte[]? localData, byte[]? remoteData)
    {
        if (remoteData is null or []) return localData is null or [] ? SyncAction.DoNothing : SyncAction.UploadLocalToCloud;
        if (localData is null or []) return SyncAction.DownloadCloudToLocal;

        var local = GetTimestampFromBytes(localData);
        var remote = GetTimestampFromBytes(remoteData);
        QelUtils.QelDebugOut($"[SyncLogic] Local Time: {local}, Remote Time: {remote}");
        return ResolveConflict(local, remote);
    }

    public static SyncAction ResolveConflict(long localTime, long remoteTime) => (remoteTime - localTime) switch
    {
        > TIME_THRESHOLD => SyncAction.DownloadCloudToLocal,
        < -TIME_THRESHOLD => SyncAction.UploadLocalToCloud,
        _ => SyncAction.DoNothing,
    };

    /// <summary>A copy that does not tell its age counts as the oldest.</summary>
    public static long GetTimestampFromBytes(byte[]? data)
    {
        if (data is null or []) return 0;

        try
        {
            if (SaveFormat.ReadLastUpdate(data) is { } seconds) return seconds;

            Log.Warning("(GameDataSteamSyncManager) Key 'lastUpdate' not found in byte array.");
        }
        catch (InvalidDataException failure)
        {
            Log.Error($"(GameDataSteamSyncManager) Failed to parse bytes in memory: {failure.Message}");
        }
        return 0;
    }
}
