using System.Collections.Concurrent;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>Keeps every piece's pixels from one bake to the next, so that only what changed is drawn again.</summary>
sealed class PatchCache(string name)
{
    readonly DirectoryInfo folder = Directory.CreateDirectory(Folders.Cache(name));
    readonly ConcurrentDictionary<string, Lazy<byte[]>> used = [];

    public Patch Render(Art art, SKRectI frame, int supersample)
    {
        var patch = new Patch(frame);
        if (patch.IsEmpty) return patch;

        var file = Path.Combine(folder.FullName,
            $"{art.Fingerprint()}_{frame.Left}_{frame.Top}_{frame.Width}_{frame.Height}_{supersample}");
        used.GetOrAdd(file, new Lazy<byte[]>(() => Load(file, patch.Bytes.Length) ?? Store(file, Patch.Of(art, frame, supersample))))
            .Value.CopyTo(patch.Bytes);
        return patch;
    }

    public void DropUnused()
    {
        foreach (var file in folder.GetFiles().Where(file => !used.ContainsKey(file.FullName))) file.Delete();
        used.Clear();
    }

    // A bake that was interrupted may have left a short file.
    static byte[]? Load(string file, int length) =>
        File.Exists(file) && new FileInfo(file).Length == length ? File.ReadAllBytes(file) : null;

    static byte[] Store(string file, Patch patch)
    {
        File.WriteAllBytes(file, patch.Bytes);
        return patch.Bytes.ToArray();
    }
}
