namespace KeepersVoyage.Desktop;

/// <summary>
/// A small file in the data folder, treated as carefully as the save: replaced whole, and never when it could not be read.
/// </summary>
sealed class KeptFile(IFiles files, string name)
{
    readonly string path = Path.Combine(files.DataFolder, name);
    bool isUnread;

    /// <summary>The parsed content, or null when the file is missing or of no use.</summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        try
        {
            return files.FileExists(path) ? ParseOrSetAside(parse) : null;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            Log.Error($"Cannot read {path}: {failure.Message}");
            isUnread = true;
            return null;
        }
    }

    /// <summary>Whether the bytes reached the disk.</summary>
    public bool Write(byte[] bytes)
    {
        if (isUnread) return false;

        try
        {
            files.CreateDirectory(files.DataFolder);
            files.Replace(path, bytes);
            return true;
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            Log.Error($"Cannot write {path}: {failure.Message}");
            return false;
        }
    }

    T? ParseOrSetAside<T>(Func<byte[], T?> parse) where T : class
    {
        try
        {
            return parse(files.Read(path));
        }
        catch (Exception failure) when (failure is InvalidDataException or System.Text.Json.JsonException)
        {
            Log.Error($"{path} is damaged and was kept as {files.SetAsideAsCorrupt(path)}: {failure.Message}");
            return null;
        }
    }
}
