namespace KeepersVoyage.Desktop;

/// <summary>Makes the data folder and keeps a second game out of it. The system frees the lock however the process ends.</summary>
sealed class DataFolderLock : IDisposable
{
    readonly FileStream held;

    public DataFolderLock(string folder)
    {
        var file = Path.Combine(folder, "game.lock");
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"the game is already running on the data folder {folder}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {folder} cannot be used: {fault.Message}");
        }
    }

    public void Dispose() => held.Dispose();
}
