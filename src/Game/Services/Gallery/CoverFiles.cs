namespace KeepersVoyage.Game;

/// <summary>What is made of a server's word before it comes near the disk or the screen.</summary>
static class CoverFiles
{
    public const int MostBytes = 8 << 20;

    // A cover is shown a few hundred pixels wide, and each one stays in memory while the game runs.
    const int MostTexels = 2048 * 1024, LongestName = 80;

    /// <summary>The address's last part without its extension, reduced to one plain file name.</summary>
    public static string NameFor(string address)
    {
        var lastPart = address.Split('?', '#')[0].Split('/', '\\')[^1];
        var stem = lastPart.LastIndexOf('.') is var dot and >= 0 ? lastPart[..dot] : lastPart;
        var name = string.Concat(stem.Take(LongestName).Select(letter => IsPlain(letter) ? letter : '_')).Trim('.');
        return name.Length == 0 || IsDeviceName(name) ? "_" + name : name;
    }

    /// <summary>Decodes beside the frames; the result is null for bytes that are no picture or an absurdly large one.</summary>
    public static Task<Sprite?> Decode(string name, byte[] bytes) =>
        Task.Run(() => bytes.Length > 0 && Texture.Decode(bytes, MostTexels) is { } texture ? new Sprite(name, texture) : null);

    static bool IsPlain(char letter) => char.IsAsciiLetterOrDigit(letter) || letter is '-' or '_' or '.';

    /// <summary>Windows takes these for devices in every folder.</summary>
    static bool IsDeviceName(string name) => name.Split('.')[0].ToUpperInvariant() is
        "CON" or "PRN" or "AUX" or "NUL" or ['C', 'O', 'M', >= '0' and <= '9'] or ['L', 'P', 'T', >= '0' and <= '9'];
}
