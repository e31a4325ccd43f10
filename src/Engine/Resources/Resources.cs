namespace KeepersVoyage.Engine;

/// <summary>The content folder, by path: "Images/Map/route". An extension is ignored, case counts, and what is missing is null.</summary>
public static class Resources
{
    static ResourceLibrary Library => World.Current.Library;

    public static bool Exists(string path) => Library.Exists(path);

    /// <summary>An XML, JSON or plain text file.</summary>
    public static string? Text(string path) => Library.Text(path);

    /// <summary>A whole picture, named after its file.</summary>
    public static Sprite? Sprite(string path) => Texture(path) is { } texture ? new Sprite(ResourceLibrary.NameOf(path), texture) : null;

    public static Texture? Texture(string path) => Library.Texture(path);

    /// <summary>
    /// A picture for one owner, who frees it when done: the library neither keeps it nor hands it to anyone else. It is decoded
    /// at its first use. Null when it is missing.
    /// </summary>
    public static Texture? OwnTexture(string path) => Library.FileAt(path) is { } file ? Engine.Texture.Open(file, failed: () => { }) : null;

    /// <summary>The file behind a path, for telling a player's log where a fault lies; null when there is none.</summary>
    public static string? File(string path) => Library.FileAt(path);

    public static AudioClip? Clip(string path) => Library.Clip(path);

    /// <summary>Begins to open sounds on another core, for a scene about to be built that keeps them at hand.</summary>
    public static Task OpenAhead(params IEnumerable<string> paths) => Library.OpenAhead([.. paths]);

    /// <summary>Opens the pictures directly inside a folder on another core, for a scene that is about to be built of them.</summary>
    public static Task ReadAhead(string folder) => Library.ReadAhead(folder);

    /// <summary>The pictures of a folder are being opened ahead on another core.</summary>
    public static bool IsReadingAhead => Library.IsReadingAhead;

    /// <summary>The paths of the resources directly inside a folder, in order.</summary>
    public static IEnumerable<string> In(string folder) => Library.In(folder);
}
