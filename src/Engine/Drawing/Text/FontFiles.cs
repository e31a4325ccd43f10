using System.Runtime.InteropServices;
using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>
/// Opens the system's typefaces by reading their files rather than mapping them whole, as the font manager does. A collection of
/// Chinese, Japanese and Korean faces is some 27 MB, and the outline of one of its characters calls on pieces strewn through the
/// file; with the file mapped, each piece brings the pages about it into the game's memory, and a screen of Japanese kept 12 MB
/// of one collection there. Read, a typeface holds only the bytes read, and nothing once it is let go of.
/// </summary>
static class FontFiles
{
    /// <summary>The face of a family in a style, or null when the system has none of that family.</summary>
    public static SKTypeface? Family(string family, SKFontStyle style, Func<(string Path, int Index), SKTypeface?> faceOf)
    {
        if (!FontConfig.IsThere) return SKFontManager.Default.MatchFamily(family, style);

        return FontConfig.Locate(family, style, character: null) is { } file && faceOf(file) is { } face && face.FamilyName == family ? face : null;
    }

    /// <summary>The face that the system would draw a character with when a family lacks it, or null when none has it.</summary>
    public static SKTypeface? Covering(string family, SKFontStyle style, int character, Func<(string Path, int Index), SKTypeface?> faceOf)
    {
        // Without the system's table the font manager finds the face; it maps the file, but there is nothing else to be had.
        if (!FontConfig.IsThere) return SKFontManager.Default.MatchCharacter(family, style, null, character);

        return FontConfig.Locate(family, style, character) is { } file ? faceOf(file) : null;
    }

    public static SKTypeface? Read((string Path, int Index) file) => SKTypeface.FromStream(new SKFileStream(file.Path), file.Index);

    /// <summary>Where the system keeps its fonts: the same table that the font manager consults.</summary>
    static unsafe class FontConfig
    {
        const int MatchPattern = 0, Matched = 0, Roman = 0, Italic = 100, Oblique = 110;

        static readonly delegate* unmanaged<nint> CreatePattern;
        static readonly delegate* unmanaged<nint, byte*, byte*, int> AddString;
        static readonly delegate* unmanaged<nint, byte*, int, int> AddInteger;
        static readonly delegate* unmanaged<nint, nint, int, int> Substitute;
        static readonly delegate* unmanaged<nint, void> DefaultSubstitute;
        static readonly delegate* unmanaged<nint, nint, int*, nint> Match;
        static readonly delegate* unmanaged<nint, byte*, int, byte**, int> GetString;
        static readonly delegate* unmanaged<nint, byte*, int, int*, int> GetInteger;
        static readonly delegate* unmanaged<nint, void> DestroyPattern;
        static readonly delegate* unmanaged<int, int> WeightFromOpenType;
        static readonly delegate* unmanaged<nint> CreateCharacters;
        static readonly delegate* unmanaged<nint, uint, int> AddCharacter;
        static readonly delegate* unmanaged<nint, byte*, nint, int> AddCharacters;
        static readonly delegate* unmanaged<nint, void> DestroyCharacters;
        static readonly Lock Gate = new();

        static FontConfig()
        {
            if (!NativeLibrary.TryLoad("libfontconfig.so.1", out var library)) return;

            nint Export(string name) => NativeLibrary.TryGetExport(library, name, out var function) ? function : 0;
            nint[] functions =
            [
                Export("FcPatternCreate"), Export("FcPatternAddString"), Export("FcPatternAddInteger"), Export("FcConfigSubstitute"),
                Export("FcDefaultSubstitute"), Export("FcFontMatch"), Export("FcPatternGetString"), Export("FcPatternGetInteger"),
                Export("FcPatternDestroy"), Export("FcWeightFromOpenType"), Export("FcCharSetCreate"), Export("FcCharSetAddChar"),
                Export("FcPatternAddCharSet"), Export("FcCharSetDestroy"),
            ];
            if (functions.Contains(0)) return;

            CreatePattern = (delegate* unmanaged<nint>)functions[0];
            AddString = (delegate* unmanaged<nint, byte*, byte*, int>)functions[1];
            AddInteger = (delegate* unmanaged<nint, byte*, int, int>)functions[2];
            Substitute = (delegate* unmanaged<nint, nint, int, int>)functions[3];
            DefaultSubstitute = (delegate* unmanaged<nint, void>)functions[4];
            Match = (delegate* unmanaged<nint, nint, int*, nint>)functions[5];
            GetString = (delegate* unmanaged<nint, byte*, int, byte**, int>)functions[6];
            GetInteger = (delegate* unmanaged<nint, byte*, int, int*, int>)functions[7];
            DestroyPattern = (delegate* unmanaged<nint, void>)functions[8];
            WeightFromOpenType = (delegate* unmanaged<int, int>)functions[9];
            CreateCharacters = (delegate* unmanaged<nint>)functions[10];
            AddCharacter = (delegate* unmanaged<nint, uint, int>)functions[11];
            AddCharacters = (delegate* unmanaged<nint, byte*, nint, int>)functions[12];
            DestroyCharacters = (delegate* unmanaged<nint, void>)functions[13];
        }

        public static bool IsThere => CreatePattern != null;

        /// <summary>The file and the face within it that best fits a family and style, and that has a character if one is given.</summary>
        public static (string Path, int Index)? Locate(string family, SKFontStyle style, int? character)
        {
            if (!IsThere) return null;

            var slant = style.Slant switch { SKFontStyleSlant.Italic => Italic, SKFontStyleSlant.Oblique => Oblique, _ => Roman };
            var name = Utf8(family);
            fixed (byte* familyKey = "family\0"u8, weightKey = "weight\0"u8, slantKey = "slant\0"u8, charactersKey = "charset\0"u8)
            fixed (byte* fileKey = "file\0"u8, indexKey = "index\0"u8)
            fixed (byte* familyName = name)
            {
                // The library's configuration is not to be changed by two threads at once, and the first call loads it.
                lock (Gate)
                {
                    var pattern = CreatePattern();
                    AddString(pattern, familyKey, familyName);
                    AddInteger(pattern, weightKey, WeightFromOpenType(style.Weight));
                    AddInteger(pattern, slantKey, slant);
                    if (character is { } wanted)
                    {
                        var characters = CreateCharacters();
                        AddCharacter(characters, (uint)wanted);
                        AddCharacters(pattern, charactersKey, characters);
                        DestroyCharacters(characters);
                    }

                    Substitute(0, pattern, MatchPattern);
                    DefaultSubstitute(pattern);
                    int result;
                    var match = Match(0, pattern, &result);
                    DestroyPattern(pattern);
                    if (match == 0) return null;

                    try
                    {
                        byte* file;
                        int index;
                        if (GetString(match, fileKey, 0, &file) != Matched || GetInteger(match, indexKey, 0, &index) != Matched) return null;

                        return (Marshal.PtrToStringUTF8((nint)file)!, index);
                    }
                    finally
                    {
                        DestroyPattern(match);
                    }
                }
            }
        }

        static byte[] Utf8(string text) => [.. System.Text.Encoding.UTF8.GetBytes(text), 0];
    }
}
