using System.Collections.Concurrent;

namespace KeepersVoyage.Engine;

/// <summary>A world's view of the content folder. Files are not expected to change, so all worlds share the index and what has been decoded.</summary>
public sealed class ResourceLibrary
{
    const long PictureBudget = 32 << 20;

    static readonly string[] TextKinds = [".xml", ".json", ".txt"];
    static readonly string[] PictureKinds = [".webp", ".png", ".jpg"];
    static readonly string[] SoundKinds = [".ogg", ".mp3", ".wav"];
    static readonly string[] AllKinds = [.. TextKinds, .. PictureKinds, .. SoundKinds];
    static readonly ConcurrentDictionary<string, ILookup<string, string>> Indexes = new();
    /// <summary>Opened once, by whoever asks first; a second asker waits for that one rather than opening the file again.</summary>
    static readonly ConcurrentDictionary<string, Lazy<AudioClip?>> Clips = new();
    static readonly TextureCache<string> Textures = new(PictureBudget);

    readonly ILookup<string, string> files;
    readonly Dictionary<string, string?> replaced = [];

    internal ResourceLibrary(string folder) => files = Indexes.GetOrAdd(folder, Index);

    readonly Dictionary<string, string> replacedFiles = [];

    /// <summary>The last read-ahead. It holds what it opened, which the cache alone might let go of before the scene is built.</summary>
    Task<List<Texture>> readingAhead = Task.FromResult<List<Texture>>([]);

    /// <summary>Gives this world another text at a path; null hides whatever is there.</summary>
    public void Replace(string path, string? text) => replaced[KeyOf(path)] = text;

    /// <summary>Gives this world another file at a path, of the same kind.</summary>
    public void ReplaceFile(string path, string file) => replacedFiles[KeyOf(path)] = file;

    /// <summary>The file behind a path, whatever its kind; null when there is none.</summary>
    /// <remarks>The index is made once, so a file that was deleted since is looked for on the disk.</remarks>
    internal string? FileAt(string path) => FileOf(path, AllKinds) is { } file && File.Exists(file) ? file : null;

    internal static string NameOf(string path) => Path.GetFileName(KeyOf(path));

    internal bool Exists(string path) => replaced.TryGetValue(KeyOf(path), out var text)
        ? text is not null
        : replacedFiles.ContainsKey(KeyOf(path)) || files.Contains(KeyOf(path));

    internal string? Text(string path) => replaced.TryGetValue(KeyOf(path), out var text) ? text
        : FileOf(path, TextKinds) is { } file ? File.ReadAllText(file) : null;

    internal Texture? Texture(string path) =>
        FileOf(path, PictureKinds) is { } file ? Textures.GetOrAdd(file, _ => Engine.Texture.Open(file, () => Textures.Forget(file))) : null;

    /// <summary>
    /// Opens every picture directly inside a folder on another core, which reads only its header, so that a scene about to be
    /// built there finds them open. They are held until the next folder is read ahead; their texels are decoded only when shown.
    /// </summary>
    internal Task ReadAhead(string folder) => readingAhead = Task.Run(() =>
        (List<Texture>)[.. In(folder).Where(path => FileOf(path, PictureKinds) is not null).Select(Texture).OfType<Texture>()]);

    internal bool IsReadingAhead => !readingAhead.IsCompleted;

    /// <summary>Drops the texels of the pictures that no scene shows; any that is shown again is decoded again.</summary>
    /// <returns>How many bytes of texels were let go of.</returns>
    internal static long LetGoOfUnshown() => Textures.LetGoOfUnshown();

    internal AudioClip? Clip(string path) =>
        FileOf(path, SoundKinds) is { } file ? Clips.GetOrAdd(file, static file => new Lazy<AudioClip?>(() => AudioClip.Open(file))).Value : null;

    /// <summary>Opens sounds on another core, so that whoever asks for one of them finds it open, or waits for that one alone.</summary>
    internal Task OpenAhead(IEnumerable<string> paths) => Task.Run(() =>
    {
        foreach (var path in paths) Clip(path);
    });

    internal IEnumerable<string> In(string folder) => files.Select(group => group.Key).Union(replaced.Keys)
        .Where(key => key.StartsWith(folder + "/", StringComparison.Ordinal) && key.IndexOf('/', folder.Length + 1) < 0 && Exists(key))
        .Order(StringComparer.Ordinal);

    static ILookup<string, string> Index(string folder) => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .ToLookup(file => KeyOf(Path.GetRelativePath(folder, file).Replace('\\', '/')));

    static string KeyOf(string path) => IsOneOf(path, AllKinds) ? path[..path.LastIndexOf('.')] : path;

    static bool IsOneOf(string path, string[] kinds) => kinds.Contains(Path.GetExtension(path), StringComparer.OrdinalIgnoreCase);

    string? FileOf(string path, string[] kinds)
    {
        if (replaced.TryGetValue(KeyOf(path), out var text) && text is null) return null;
        if (replacedFiles.TryGetValue(KeyOf(path), out var file) && IsOneOf(file, kinds)) return file;

        return files[KeyOf(path)].FirstOrDefault(file => IsOneOf(file, kinds));
    }
}
