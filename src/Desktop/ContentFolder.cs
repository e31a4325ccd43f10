namespace KeepersVoyage.Desktop;

/// <summary>Finds content/: beside a published program, or above one that was built in the source tree.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Levels"))) return content;
        }

        throw new StartupException("the game's content folder is missing");
    }
}
