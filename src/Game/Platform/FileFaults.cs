namespace KeepersVoyage.Game;

/// <summary>Working with files on a disk that may fail at any moment.</summary>
public static class FileFaults
{
    public static bool IsFileFault(this Exception failure) => failure is IOException or UnauthorizedAccessException;

    /// <summary>Replaces a file so that a crash or a full disk leaves either the whole old content or the whole new one.</summary>
    public static void Replace(this IFiles files, string path, byte[] bytes)
    {
        var temporary = path + ".tmp";
        try
        {
            files.Write(temporary, bytes);
            files.Move(temporary, path);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // On a full disk the half-written copy holds the very room that the next try needs.
            ForgetTemporary(files, temporary);
            throw;
        }
    }

    /// <summary>Moves an unreadable file out of the way without overwriting an earlier one, and answers its new path.</summary>
    public static string SetAsideAsCorrupt(this IFiles files, string path)
    {
        var kept = FreeCorruptName(files, path);
        files.Move(path, kept);
        return kept;
    }

    /// <summary>Keeps a copy of bytes once read from a file, under the next free name for an unreadable one, and answers that.</summary>
    public static string KeepCopyAsCorrupt(this IFiles files, string path, byte[] bytes)
    {
        var kept = FreeCorruptName(files, path);
        files.Replace(kept, bytes);
        return kept;
    }

    static string FreeCorruptName(IFiles files, string path)
    {
        var kept = path + ".corrupt";
        for (var number = 2; files.FileExists(kept); number++)
            kept = $"{path}.corrupt.{number}";
        return kept;
    }

    static void ForgetTemporary(IFiles files, string temporary)
    {
        try
        {
            if (files.FileExists(temporary)) files.Delete(temporary);
        }
        catch (Exception failure) when (failure.IsFileFault())
        {
            // The next save writes over it.
        }
    }
}
