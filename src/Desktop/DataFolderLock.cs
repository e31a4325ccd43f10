using System.Security.Cryptography;
using System.Text;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Makes the data folder and keeps a second game out of it. The system frees the locks however the process ends.
/// One lock lies in the folder, which a second way to the same folder also meets; the other lies in the system's own temporary
/// folder, whatever the environment names, under a name drawn from the folder's path, so that it holds even when the data folder
/// is deleted and made again. Before each save the game makes sure that the lock in the folder is still the one it holds.
/// </summary>
sealed class DataFolderLock : IDisposable
{
    const string LockName = "game.lock";

    readonly string folder;
    readonly HeldFile? byPath;
    HeldFile? inFolder;

    public DataFolderLock(string folder)
    {
        this.folder = folder = Path.GetFullPath(folder);
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"the data folder {folder} cannot be used: {fault.Message}");
        }

        byPath = HeldFile.Take(Path.Combine(SharedTemporaryFolder, $"KeepersVoyage-{Fingerprint(RealPath(folder))}.lock"), folder);
        try
        {
            // A folder that may only be read can still be played from; the game says that it cannot save there.
            inFolder = HeldFile.Take(InFolder, folder);
        }
        catch
        {
            byPath?.Release();
            throw;
        }
    }

    /// <summary>
    /// The place of the second lock. An environment may name another temporary folder for each program it starts, and two games
    /// that looked in two places would not meet.
    /// </summary>
    static string SharedTemporaryFolder => OperatingSystem.IsWindows() ? Path.GetTempPath() : "/tmp";

    string InFolder => Path.Combine(folder, LockName);

    /// <summary>
    /// Whether this game still has the folder to itself. A folder deleted and made again has lost the lock, which the game takes
    /// again if no other game has; false when another game holds the folder now, whose save this one must not write over.
    /// </summary>
    public bool StillHeld()
    {
        if (inFolder?.IsInPlace() == true) return true;

        try
        {
            Directory.CreateDirectory(folder);
            var taken = HeldFile.Take(InFolder, folder);
            if (taken is null) return true;

            inFolder?.Dispose();
            inFolder = taken;
            return true;
        }
        catch (StartupException)
        {
            return false;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // Nothing can be made there, by any game; the save meets the same refusal and says so.
            return true;
        }
    }

    public void Dispose()
    {
        inFolder?.Dispose();
        byPath?.Release();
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

    /// <summary>A lock file that this game holds open, to itself.</summary>
    sealed class HeldFile(string path, FileStream stream) : IDisposable
    {
        /// <summary>The lock on the file, or null when the file can be neither made nor opened, which keeps no game out.</summary>
        public static HeldFile? Take(string path, string folder)
        {
            // Another game may remove the file as it quits, just after this one opened it: then the lock is on a file that no
            // longer has the name, and the game tries again on the file that has it now.
            for (var tries = 0; ; tries++)
            {
                var taken = TakeOnce(path, folder);
                if (taken is null || taken.IsInPlace() || tries == 3) return taken;

                taken.Dispose();
            }
        }

        static HeldFile? TakeOnce(string path, string folder)
        {
            try
            {
                var stream = Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite) ?? Open(path, FileMode.Open, FileAccess.Read);
                return stream is null ? null : new HeldFile(path, stream);
            }
            catch (IOException) when (File.Exists(path))
            {
                throw new StartupException($"the game is already running on the data folder {folder}", "game_running");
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

        /// <summary>
        /// Whether the file held is still the one of that name, and not one deleted, or one whose folder was deleted, since. Linux
        /// tells what an open file is called now; Windows lets no one delete a file that is held open, nor its folder.
        /// </summary>
        public bool IsInPlace()
        {
            if (!OperatingSystem.IsLinux()) return true;

            try
            {
                var called = File.ResolveLinkTarget($"/proc/self/fd/{stream.SafeFileHandle.DangerousGetHandle()}", returnFinalTarget: false);
                return called is not null && called.FullName == RealPath(path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                return true;
            }
        }

        /// <summary>Lets go of the file and removes it, unless it is no longer this game's.</summary>
        public void Release()
        {
            try
            {
                if (IsInPlace()) File.Delete(path);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // Another user's temporary folder may keep it; it holds no one out once it is let go.
            }
            Dispose();
        }

        public void Dispose() => stream.Dispose();
    }
}
