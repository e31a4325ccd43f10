namespace KeepersVoyage.Game;

/// <summary>The save file kept in memory, for platforms that store its bytes themselves.</summary>
/// <param name="storeDurably">Hands the bytes to the platform's storage and tells whether they are safe there.</param>
public sealed class CacheIOSystem(GameDataFile gameData, Func<byte[], bool>? storeDurably = null) : IGameDataIOSystem
{
    public const string CachePath = "SaveFile.sav";

    const string MigrationKey = "progressNeedsToBeRestored", ProgressKey = "routeStepIndex";

    readonly GameDataFile _gameData = gameData;
    byte[]? cachedFile;

    public void Save()
    {
        cachedFile = SaveFormat.Write(_gameData.GetAll(), HelpFunctions.GetNowTimestamp());
        QelUtils.QelDebugOut("(GameData Cache) Data pushed to SaveFormat RAM Cache");
    }

    public void Load()
    {
        try
        {
            if (cachedFile is not null) _gameData.Extend(SaveFormat.ReadValues(cachedFile));
        }
        catch (InvalidDataException failure)
        {
            QelUtils.QelDebugError($"(GameData Cache) Load Error: {failure}");
        }
    }

    public byte[]? GetRawBytes() => cachedFile;

    public void SetRawBytes(byte[]? bytes)
    {
        if (bytes is { Length: > 0 }) cachedFile = bytes;
    }

    /// <summary>Takes over the progress of an earlier build, once. A migration that cannot finish is tried again next time.</summary>
    public void RestoreDataFromPhysicalSaveFile()
    {
        var needed = _gameData.GetString(MigrationKey, "true");
        QelUtils.QelDebugOut("(GameData) Does the progress need to be restored?:", needed);
        if (needed != "true") return;

        try
        {
            if (Migrate(new PhysicalSaveIOSystem(_gameData))) _gameData.SetString(MigrationKey, "false");
        }
        catch (Exception failure) when (failure.IsFileFault() || failure is InvalidDataException)
        {
            QelUtils.QelDebugError($"(GameData Cache) Migration postponed, a save cannot be read: {failure.Message}");
        }
    }

    bool Migrate(PhysicalSaveIOSystem physical)
    {
        // Reading the cached copy proves that it can be read; nothing is thrown away otherwise.
        if (cachedFile is not null) SaveFormat.ReadValues(cachedFile);

        var physicalFile = physical.GetRawBytes();
        QelUtils.QelDebugOut("(GameData) Does the save file exist?:", physicalFile is not null);
        if (physicalFile is null)
        {
            AdoptOrClearPreferences();
            return true;
        }

        KeepFurtherProgress(SaveFormat.ReadValues(physicalFile));
        if (!StoreDurably()) return false;

        DeletePhysicalFile(physical.SaveFilePath);
        return true;
    }

    void KeepFurtherProgress(Dictionary<string, object?> physicalValues)
    {
        var physicalStep = physicalValues.GetValueOrDefault(ProgressKey) as int? ?? 0;
        var cachedStep = _gameData.GetInt(ProgressKey, 0);
        QelUtils.QelDebugOut("(GameData) Physical save file routeStepIndex:", physicalStep);
        QelUtils.QelDebugOut("(GameData) Cache save file routeStepIndex:", cachedStep);

        if (physicalStep > cachedStep)
        {
            _gameData.DeleteAll();
            _gameData.Extend(physicalValues);
        }
        else
        {
            QelUtils.QelDebugOut("(GameData) Cloud progress seems to be more recent, skipping migration and disabling future attempts");
        }
    }

    /// <summary>The cache is gone when the game closes, so by itself it is no safe place for the only copy.</summary>
    bool StoreDurably()
    {
        _gameData.Save();
        return !_gameData.lockSaving && cachedFile is not null && storeDurably is not null && storeDurably(cachedFile);
    }

    void AdoptOrClearPreferences()
    {
        var preferences = World.Service<IPreferences>();
        if (preferences.GetInt(ProgressKey) != 0 && _gameData.GetInt(ProgressKey, 0) == 0)
            _gameData.progressNeedsToBeRestoredFromPlayerPrefs = true;
        else
            preferences.DeleteAll();
    }

    static void DeletePhysicalFile(string path)
    {
        try
        {
            World.Service<IFiles>().Delete(path);
            QelUtils.QelDebugOut("(GameData) Progress migrated from physical file to cache, physical save file deleted");
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(GameData Cache) Failed to delete {path}: {failure.Message}");
        }
    }
}
