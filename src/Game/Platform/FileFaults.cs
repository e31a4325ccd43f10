namespace KeepersVoyage.Game;

/// <summary>Working with files on a disk that may fail at any moment.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash or a full disk leaves either the whole old content or the whole new one.</summary>
    public static void Replace(this IFiles files, string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        files.Write(temporary, bytes);
        files.Move(temporary, path);
    }

    /// <summary>Moves an unreadable file out of the way without overwriting an earlier one, and answers its new path.</summary>
    public static string SetAsideAsCorrupt(this IFiles files, string path)
    {
        var kept = path + ".corrupt";
        for (var number = 2; files.FileExists(kept); number++)
            kept = $"{path}.corrupt.{number}";

        files.Move(path, kept);
        return kept;
    }
}
