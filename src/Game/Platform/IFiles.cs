namespace KeepersVoyage.Game;

/// <summary>
/// The player's data folder and the files in it. A failing operation throws what <see cref="FileFaults.IsFileFault"/> accepts.
/// </summary>
public interface IFiles
{
    string DataFolder { get; }

    /// <summary>
    /// Whether this game still has the data folder to itself, and may save there: false once another game holds it, as one may
    /// after the folder was deleted and made again.
    /// </summary>
    bool HoldsDataFolder();

    bool FileExists(string path);

    bool DirectoryExists(string path);

    /// <summary>Creates the folder with any missing parents.</summary>
    void CreateDirectory(string path);

    byte[] Read(string path);

    /// <summary>Writes the file in place and flushes it to the disk. Prefer <see cref="FileFaults.Replace"/>.</summary>
    void Write(string path, byte[] bytes);

    /// <summary>Renames a file in one step, over any file of the new name.</summary>
    void Move(string from, string to);

    void Delete(string path);
}
