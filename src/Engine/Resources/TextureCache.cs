namespace KeepersVoyage.Engine;

/// <summary>Keeps the most recently used textures, up to a number of bytes. One that was let go is found again while others hold it.</summary>
sealed class TextureCache<TKey>(long budget) where TKey : notnull
{
    readonly Dictionary<TKey, WeakReference<Texture>> known = [];
    readonly OrderedDictionary<TKey, Texture> kept = [];
    readonly Lock gate = new();
    long bytes;

    /// <summary>Lets go of a texture, so that the next to ask for its key loads it again.</summary>
    public void Forget(TKey key)
    {
        lock (gate)
        {
            known.Remove(key);
            if (kept.Remove(key, out var texture)) bytes -= texture.Bytes;
        }
    }

    /// <summary>Lets go of the texels of every texture that no world shows, keeping the textures themselves.</summary>
    public long LetGoOfUnshown()
    {
        var bytes = 0L;
        lock (gate)
        {
            foreach (var (key, weak) in known)
            {
                if (!weak.TryGetTarget(out var texture)) known.Remove(key);
                else if (texture is { IsDecoded: true, IsShown: false } && texture.LetGo()) bytes += texture.Bytes;
            }
        }

        return bytes;
    }

    public Texture? GetOrAdd(TKey key, Func<TKey, Texture?> load)
    {
        lock (gate)
        {
            if (kept.Remove(key, out var texture)) bytes -= texture.Bytes;
            else if (!known.TryGetValue(key, out var weak) || !weak.TryGetTarget(out texture)) texture = load(key);
            if (texture is null) return null;

            known[key] = new WeakReference<Texture>(texture);
            kept.Add(key, texture);
            for (bytes += texture.Bytes; bytes > budget && kept.Count > 1; kept.RemoveAt(0)) bytes -= kept.GetAt(0).Value.Bytes;
            return texture;
        }
    }
}
