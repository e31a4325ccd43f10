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

    public string SaveFilePath => Path.Combine(saveFileDir, saveFileName);

    public void Save()
    {
        if (fileIsUnread)
        {
            QelUtils.QelDebugError($"(GameData) Not saving over a file that could not be read: {SaveFilePath}");
        }
        else if (!EnsureSaveFileExists())
        {
            QelUtils.QelDebugOut($"(GameData) EnsureSaveFileExists failed for path: {SaveFilePath}.");
        }
        else
        {
            WriteSave();
        }
    }

    public void Load()
    {
        fileIsUnread = true;
        if (!CreateFileIfMissing())
        {
            // A file that is not there holds no progress, and the next save may well manage to make it.
            fileIsUnread = !IsSurelyMissing();
            return;
        }

        try
        {
            gameData.Extend(SaveFormat.ReadValues(files.Read(SaveFilePath)));
            gameData.SetString("lastUpdateDatetime", Clock.UtcNow.ToString("u", CultureInfo.InvariantCulture));
            fileIsUnread = false;
        }
        catch (Exception failure) when (failure.IsFileFault() || failure is InvalidDataException)
        {
            QelUtils.QelDebugError($"(GameData) Failed to load data from {SaveFilePath}: {failure.Message}");
            if (failure is InvalidDataException) ReplaceCorruptFile();
        }
    }

    /// <summary>Whether there is now a save file that may be written.</summary>
    public bool EnsureSaveFileExists() => CreateFileIfMissing() && IsWritable();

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

    void WriteSave()
    {
        try
        {
            files.Replace(SaveFilePath, SaveFormat.Write(gameData.GetAll(), HelpFunctions.GetNowTimestamp()));
            QelUtils.QelDebugOut("(GameData) Saving GameData completed to", SaveFilePath);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            QelUtils.QelDebugError($"(GameData) Exception during SaveFormat.Save: {failure}");
        }
    }

    void ReplaceCorruptFile()
    {
        try
        {
            files.SetAsideAsCorrupt(SaveFilePath);
            fileIsUnread = false;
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
            Log.Error($"(GameData) EnsureSaveFileExists exception: {failure}");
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

    bool IsWritable()
    {
        try
        {
            files.ProbeWritable(SaveFilePath);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            Log.Error($"(GameData) File is not writable: {SaveFilePath}. Exception: {failure}");
            return false;
        }
    }
}
