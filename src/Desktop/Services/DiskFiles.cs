namespace KeepersVoyage.Desktop;

/// <summary>The real file system.</summary>
/// <param name="holdsDataFolder">Asked before each save; where no lock is held, as in the workbench, the folder is the game's.</param>
public sealed class DiskFiles(string dataFolder, Func<bool>? holdsDataFolder = null) : IFiles
{
    public string DataFolder { get; } = Path.GetFullPath(dataFolder);

    public bool HoldsDataFolder() => holdsDataFolder?.Invoke() ?? true;

    /// <summary>
    /// Unlike <see cref="File.Exists"/> this does not take a failing disk for a missing file, which would be written anew.
    /// </summary>
    public bool FileExists(string path)
    {
        try
        {
            File.GetAttributes(path);
            return true;
        }
        catch (IOException missing) when (missing is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
    }

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public byte[] Read(string path) => File.ReadAllBytes(path);

    public void Write(string path, byte[] bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(from, to, overwrite: true);

    public void Delete(string path) => File.Delete(path);
}
