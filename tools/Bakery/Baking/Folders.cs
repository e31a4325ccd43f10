/*
 * Resolves paths against the project's root, found once by climbing from the program's folder, and
 * creates missing folders on the way, so callers can write at once.
 */
namespace KeepersVoyage.Bakery.Baking;

/// <summary>Where the bakery writes. Each method gives a file's full path and makes the folder for it.</summary>
public static class Folders
{
    static readonly string Root = FindRoot();

    public static string Content(string path) => Prepared("content", path);

    public static string Review(string path) => Prepared("artifacts/bakery", path);

    public static string Cache(string path) => Prepared("artifacts/bakery-cache", path);

    static string Prepared(string folder, string path)
    {
        var file = new FileInfo(Path.Combine(Root, folder, path));
        file.Directory?.Create();
        return file.FullName;
    }

    /// <summary>
    /// Starts from the running program's folder, not the working directory, so it does not matter
    /// where the command is typed. A failure surfaces through the static field as a
    /// TypeInitializationException.
    /// </summary>
    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Directory.Packages.props"))) return folder.FullName;
        }
        throw new DirectoryNotFoundException("The bakery runs only from inside the project's folder.");
    }
}
