using System.Security.Cryptography;
using System.Text;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Makes the data folder and keeps a second game out of it. The system frees the locks however the process ends.
/// One lock lies in the folder, which a second way to the same folder also meets; the other lies in the system's temporary
/// folder under a name drawn from the folder's path, so that it holds even when the data folder is deleted and made again.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string LockName = "game.lock";

    readonly FileStream? byPath;
    readonly FileStream? inFolder;

    public DataFolderLock(string folder)
    {
        folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {folder} cannot be used: {fault.Message}");
        }

        byPath = Take(Path.Combine(Path.GetTempPath(), $"KeepersVoyage-{Fingerprint(RealPath(folder))}.lock"), folder);
        try
        {
            // A folder that may only be read can still be played from; the game says that it cannot save there.
            inFolder = Take(Path.Combine(folder, LockName), folder);
        }
        catch
        {
            byPath?.Dispose();
            throw;
        }
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        byPath?.Dispose();
    }

    /// <summary>The lock on the file, or null when the file can be neither made nor opened, which keeps no game out.</summary>
    static FileStream? Take(string file, string folder)
    {
        try
        {
            return Open(file, FileMode.OpenOrCreate, FileAccess.ReadWrite)
                ?? Open(file, FileMode.Open, FileAccess.Read);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new StartupException($"the game is already running on the data folder {folder}");
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>Null when the file may not be opened so; an <see cref="IOException"/> when another game holds it.</summary>
    static FileStream? Open(string file, FileMode mode, FileAccess access)
    {
        try
        {
            return new FileStream(file, mode, access, FileShare.None);
        }
        catch (Exception refused) when (refused is UnauthorizedAccessException or FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    /// <summary>The path with every link on the way followed, so that two names for one folder are one.</summary>
    static string RealPath(string folder)
    {
        var root = Path.GetPathRoot(folder) ?? "";
        var real = root;
        foreach (var part in folder[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Combine(real, part);
            try
            {
                real = new DirectoryInfo(next).ResolveLinkTarget(returnFinalTarget: true)?.FullName ?? next;
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                real = next;
            }
        }
        return OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() ? real.ToUpperInvariant() : real;
    }

    static string Fingerprint(string path) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..20];
}
