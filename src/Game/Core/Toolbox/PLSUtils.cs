/*
 * Joins a base folder and a relative path and passes whole files to the IFiles service. The text
 * methods are UTF-8 wrappers around the byte methods, so path handling and the missing-file rule
 * live in one place.
 */
using System.Text;

namespace KeepersVoyage.Game;

/// <summary>Reads and writes whole files below a folder of local storage. A missing file reads as null.</summary>
public static class PLSUtils
{
    static IFiles Files => World.Service<IFiles>();

    public static void EnsureDirAndWriteText(string basePath, string filePath, string text) =>
        WriteBytes(basePath, filePath, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Passes on the null of a missing file, while an existing empty file gives an empty string.
    /// </summary>
    public static string? ReadTextIfExists(string basePath, string filePath) =>
        ReadBytes(basePath, filePath) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    public static byte[]? ReadBytes(string basePath, string filePath)
    {
        var path = Path.Combine(basePath, filePath);
        return Files.FileExists(path) ? Files.Read(path) : null;
    }

    public static void WriteBytes(string basePath, string filePath, byte[] bytes)
    {
        var path = Path.Combine(basePath, filePath);
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder) Files.CreateDirectory(folder);
        Files.Replace(path, bytes);
    }
}
