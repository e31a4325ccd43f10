using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>The save file in the data folder. Whatever the disk does, the file is wholly the old save or wholly the new one.</summary>
public sealed class PhysicalSaveIOSystem(GameDataFile gameData) : IGameDataIOSystem
{
    public const string saveFileName = "SaveFile.sav";

    readonly IFiles files = World.Service<IFiles>();
    readonly string saveFileDir = World.Service<IFiles>().DataFolder;

    /// <summary>True while the file may hold progress that never reached memory, which a save would wipe out.</summary>
    bool fileIsUnread;

    /// <summary>The file as it was read, while entries that could not be read are still only in it.</summary>
    byte[]? partlyReadFile;

    public string SaveFilePath => Path.Combine(saveFileDir, saveFileName);

    public void Save()
    {
        // Whatever kept the file from being read may have gone with the file, and then there is nothing to lose.
        if (fileIsUnread && IsSurelyMissing()) fileIsUnread = false;

        if (fileIsUnread)
        {
            QelUtils.QelDebugError($"(GameData) Not saving over a file that could not be read: {SaveFilePath}");
            SaveHealth.NotSaved(saveFileDir);
        }
        else if (!files.HoldsDataFolder())
        {
            QelUtils.QelDebugError($"(GameData) Not saving: another game has taken the data folder {saveFileDir}");
            SaveHealth.NotSaved(saveFileDir);
        }
        else if (!EnsureSaveFileExists())
        {
            QelUtils.QelDebugOut($"(GameData) EnsureSaveFileExists failed for path: {SaveFilePath}.");
            SaveHealth.NotSaved(saveFileDir);
        }
        else if (KeepPartlyReadFile() && WriteSave())
        {
            SaveHealth.Saved(saveFileDir);
        }
        else
        {
            SaveHealth.NotSaved(saveFileDir);
        }
    }

    public void Load()
    {
        fileIsUnread = true;
        partlyReadFile = null;
        if (!CreateFileIfMissing())
        {
            // A file that is not there holds no progress, and the next save may well manage to make it.
            fileIsUnread = !IsSurelyMissing();
            return;
        }

        try
        {
            var bytes = files.Read(SaveFilePath);
            var whole = true;
            gameData.Extend(SaveFormat.ReadValues(bytes, (key, reason) =>
            {
                QelUtils.QelDebugError($"(GameData) Dropped the entry \"{key}\" of {SaveFilePath}, which cannot be read: {reason}");
                whole = false;
            }));
            gameData.SetString("lastUpdateDatetime", Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture));
            if (!whole) partlyReadFile = bytes;
            fileIsUnread = false;
        }
        catch (Exception failure) when (failure.IsFileFault() || failure is InvalidDataException)
        {
            QelUtils.QelDebugError($"(GameData) Failed to load data from {SaveFilePath}: {failure.Message}");
            if (failure is InvalidDataException) ReplaceCorruptFile();
        }
    }

    /// <summary>
    /// Whether there is now a save file. A save replaces the file by renaming a new one over it, which the folder alone allows,
    /// so a file that is itself read-only is no reason not to save.
    /// </summary>
    public bool EnsureSaveFileExists() => CreateFileIfMissing();

    public void WriteDefaultsToSaveFile()
    {
        files.Replace(SaveFilePath, SaveFormat.Template());
        QelUtils.QelDebugOut($"(GameData) Created new SaveFormat-compatible save file: {SaveFilePath}");
    }

    public byte[]? GetRawBytes() => files.FileExists(SaveFilePath) ? files.Read(SaveFilePath) : null;

    public void SetRawBytes(byte[]? bytes)
    {
        try
        {
            if (CreateDirectoryIfMissing()) QelUtils.QelDebugOut($"(XboxSync) Created missing directory: {saveFileDir}");

            if (bytes is null) QelUtils.QelDebugOut("(XboxSync) Data is null, no save file to write.");
            else files.Replace(SaveFilePath, bytes);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(XboxSync) Failed to write to disk: {failure.Message}");
        }
    }

    bool WriteSave()
    {
        try
        {
            files.Replace(SaveFilePath, SaveFormat.Write(gameData.GetAll(), HelpFunctions.GetNowTimestamp()));
            QelUtils.QelDebugOut("(GameData) Saving GameData completed to", SaveFilePath);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(GameData) Exception during SaveFormat.Save: {failure.Message}");
            return false;
        }
    }

    /// <summary>Keeps a copy of a file of which some entries could not be read, before it is first written over.</summary>
    bool KeepPartlyReadFile()
    {
        if (partlyReadFile is null) return true;

        try
        {
            var kept = files.KeepCopyAsCorrupt(SaveFilePath, partlyReadFile);
            QelUtils.QelDebugError($"(GameData) The save read in part was kept as {kept}");
            partlyReadFile = null;
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(GameData) Not saving over a save read in part, which cannot be kept: {failure.Message}");
            return false;
        }
    }

    void ReplaceCorruptFile()
    {
        try
        {
            var kept = files.SetAsideAsCorrupt(SaveFilePath);
            fileIsUnread = false;
            SaveHealth.StartedAfresh(kept);
            WriteDefaultsToSaveFile();
            QelUtils.QelDebugError($"(GameData) Data was corrupted, defaults were restored and saved: {SaveFilePath}");
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(GameData) Data is corrupted, failed to restore defaults: {SaveFilePath}: {failure.Message}");
        }
    }

    bool CreateFileIfMissing()
    {
        if (saveFileDir.Length == 0)
        {
            Log.Warning($"(GameData) EnsureSaveFileExists: directory part is empty for path {SaveFilePath}");
            return false;
        }

        try
        {
            if (CreateDirectoryIfMissing()) QelUtils.QelDebugOut("(GameData) Created directory:", saveFileDir);

            if (files.FileExists(SaveFilePath)) QelUtils.QelDebugOut("(GameData) Save file already exists:", SaveFilePath);
            else WriteDefaultsToSaveFile();
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            Log.Error($"(GameData) EnsureSaveFileExists exception: {failure.Message}");
            return false;
        }
    }

    bool IsSurelyMissing()
    {
        try
        {
            return !files.FileExists(SaveFilePath);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            return false;
        }
    }

    bool CreateDirectoryIfMissing()
    {
        if (saveFileDir.Length == 0 || files.DirectoryExists(saveFileDir)) return false;

        files.CreateDirectory(saveFileDir);
        return true;
    }
}
