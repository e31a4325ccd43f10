using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>A typeface of the system's. Characters that it lacks are borrowed from whichever has them.</summary>
public sealed class Font
{
    public static readonly Font Sans = new("Noto Sans", SKFontStyle.Normal);
    public static readonly Font SansBold = new("Noto Sans", SKFontStyle.Bold);
    public static readonly Font Serif = new("Noto Serif", SKFontStyle.Normal);
    public static readonly Font SerifBold = new("Noto Serif", SKFontStyle.Bold);
    public static readonly Font SerifItalic = new("Noto Serif", SKFontStyle.Italic);

    const float MeasuringSize = 256;

    readonly ConcurrentDictionary<(Rune, string), Glyph> glyphs = new();
    readonly string family;
    readonly SKFontStyle style;
    readonly Lazy<SKTypeface> typeface;

    Font(string family, SKFontStyle style)
    {
        this.family = family;
        this.style = style;
        typeface = new Lazy<SKTypeface>(() => SKFontManager.Default.MatchFamily(family, style) ?? SKTypeface.FromFamilyName(null, style));
    }

    internal Font Bold => family == Sans.family ? SansBold : SerifBold;

    /// <summary>The font of a name or path such as "Fonts/NotoSerif-Bold"; null when there is none.</summary>
    public static Font? Named(string name) => Path.GetFileNameWithoutExtension(name) switch
    {
        "NotoSans-Regular" => Sans,
        "NotoSans-Bold" => SansBold,
        "NotoSerif-Regular" => Serif,
        "NotoSerif-Bold" => SerifBold,
        "NotoSerif-Italic" => SerifItalic,
        _ => null,
    };

    public bool CanDraw(Rune character, string language) => GlyphOf(character, language).Id != 0;

    internal static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    internal Glyph GlyphOf(Rune character, string language) =>
        glyphs.GetOrAdd((character, RegionOf(language)), static (key, font) => font.Measure(key.Item1, key.Item2), this);

    static string RegionOf(string language) => language switch { "ja" => "JP", "ko" => "KR", "zh-CHT" => "TC", _ => "SC" };

    Glyph Measure(Rune character, string region)
    {
        foreach (var face in Candidates(character, region).OfType<SKTypeface>())
        {
            using var font = Sized(face, MeasuringSize);
            if (font.GetGlyph(character.Value) is not 0 and var id) return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }

        return new Glyph(typeface.Value, 0, 0.6f);
    }

    IEnumerable<SKTypeface?> Candidates(Rune character, string region)
    {
        yield return typeface.Value;
        yield return Borrowed.Family($"{family} CJK {region}", style);
        yield return SKFontManager.Default.MatchCharacter(family, style, null, character.Value);
    }

    static class Borrowed
    {
        static readonly ConcurrentDictionary<(string, int), SKTypeface?> Faces = new();

        public static SKTypeface? Family(string name, SKFontStyle style) =>
            Faces.GetOrAdd((name, style.Weight), _ => SKFontManager.Default.MatchFamily(name, style));
    }
}

/// <summary>A character's shape, and its width at a font size of 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
