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

    readonly string family;
    readonly SKFontStyle style;
    readonly Lazy<SKTypeface> typeface;

    Font(string family, SKFontStyle style)
    {
        this.family = family;
        this.style = style;
        typeface = new Lazy<SKTypeface>(() => FontFiles.Family(family, style, FontFiles.Read) ?? SKTypeface.FromFamilyName(null, style));
    }

    /// <summary>Begins to read the typeface on another core, for text that is about to be set.</summary>
    public Task ReadAhead() => Task.Run(() => typeface.Value);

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

    internal Glyph GlyphOf(Rune character, string language)
    {
        var region = Region.Showing(RegionOf(language));
        return region.Glyphs.GetOrAdd((this, character), static (key, region) => key.Item1.Measure(key.Item2, region), region);
    }

    static string RegionOf(string language) => language switch { "ja" => "JP", "ko" => "KR", "zh-CHT" => "TC", _ => "SC" };

    Glyph Measure(Rune character, Region borrowing)
    {
        foreach (var face in Candidates(character, borrowing).OfType<SKTypeface>())
        {
            using var font = Sized(face, MeasuringSize);
            if (font.GetGlyph(character.Value) is not 0 and var id) return new Glyph(face, id, font.GetGlyphWidths([id])[0] / MeasuringSize);
        }

        return new Glyph(typeface.Value, 0, 0.6f);
    }

    IEnumerable<SKTypeface?> Candidates(Rune character, Region borrowing)
    {
        yield return typeface.Value;
        yield return borrowing.Family($"{family} CJK {borrowing.Name}", style);
        yield return borrowing.Covering(family, style, character);
    }

    /// <summary>
    /// The glyphs measured for the languages of one region, and the faces borrowed for them: one of each file, whichever fonts
    /// borrow it. Only the region of the language shown is kept.
    /// </summary>
    sealed class Region(string name)
    {
        static Region shown = new("");

        readonly ConcurrentDictionary<(string, int, SKFontStyleSlant), SKTypeface?> families = new();
        readonly ConcurrentDictionary<(string, int), SKTypeface?> files = new();

        public string Name { get; } = name;
        public ConcurrentDictionary<(Font, Rune), Glyph> Glyphs { get; } = new();

        public static Region Showing(string name)
        {
            var current = shown;
            if (current.Name == name) return current;

            // The faces borrowed for the language before are let go of with its glyphs, and so are the drawing library's images
            // of them; text already set keeps what it drew with until it is set anew.
            shown = current = new Region(name);
            SKGraphics.PurgeFontCache();
            return current;
        }

        public SKTypeface? Family(string family, SKFontStyle style) =>
            families.GetOrAdd((family, style.Weight, style.Slant), _ => FontFiles.Family(family, style, FaceOf));

        public SKTypeface? Covering(string family, SKFontStyle style, Rune character) =>
            FontFiles.Covering(family, style, character.Value, FaceOf);

        SKTypeface? FaceOf((string, int) file) => files.GetOrAdd(file, FontFiles.Read);
    }
}

/// <summary>A character's shape, and its width at a font size of 1.</summary>
readonly record struct Glyph(SKTypeface Face, ushort Id, float Advance);
