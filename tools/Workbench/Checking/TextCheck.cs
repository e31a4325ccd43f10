/*
 * Compares the texts of each supported language with the English ones, key by key. Read gathers a
 * language's topics into one dictionary of elements, kept as elements so that a fault can be
 * reported where it stands. Run then looks for missing keys, and Compare examines each text that
 * is there.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace KeepersVoyage.Workbench;

/// <summary>Every language has every text once, with the English one's placeholders, in characters that the fonts can draw.</summary>
static partial class TextCheck
{
    [GeneratedRegex(@"\{\d\}|%[@d]|##|\\u[0-9a-fA-F]{4}")]
    private static partial Regex Placeholder { get; }

    public static void Run()
    {
        var english = Read("en");
        foreach (var code in Languages.Supported.Values)
        {
            var texts = Read(code);
            // The missing text has no element to report at, so the English one stands in for it.
            foreach (var (key, original) in english.Where(entry => !texts.ContainsKey(entry.Key)))
                original.Report($"\"{key}\" has no text in {code}");

            foreach (var (key, text) in texts) Compare(text, english.GetValueOrDefault(key), code);
        }
    }

    static Dictionary<string, XElement> Read(string code)
    {
        var texts = new Dictionary<string, XElement>();
        foreach (var text in Resources.In($"Texts/{code}").SelectMany(topic => XmlResource.Load(topic).All("text")))
        {
            // The first text with a key is kept and compared; a later one is only reported.
            if (!texts.TryAdd(text.Text("key"), text)) text.Report($"\"{text.Text("key")}\" is there twice");
        }

        return texts;
    }

    static void Compare(XElement text, XElement? original, string code)
    {
        if (original is null) text.Report($"\"{text.Text("key")}\" has no English text");
        else if (string.IsNullOrWhiteSpace(text.Value)) text.Report("the text is empty");
        else if (!PlaceholdersOf(text).SequenceEqual(PlaceholdersOf(original))) text.Report("its placeholders differ from the English text's");

        // Runs whatever the chain above found. Runes keep a surrogate pair together, so a
        // character beyond U+FFFF is tested as one.
        foreach (var character in text.Value.EnumerateRunes().Where(character => !CanBeDrawn(character, code)))
            text.Report($"no font has U+{character.Value:X4}");
    }

    /// <summary>
    /// Control characters such as line breaks pass untested; any other must be in both fonts, not
    /// just one.
    /// </summary>
    static bool CanBeDrawn(Rune character, string code) =>
        Rune.IsControl(character) || (Font.Sans.CanDraw(character, code) && Font.Serif.CanDraw(character, code));

    /// <summary>
    /// Sorted, so a translation may reorder them: "{1} {0}" matches "{0} {1}". Repeats still count,
    /// and "{0} {0}" does not match "{0}".
    /// </summary>
    static IEnumerable<string> PlaceholdersOf(XElement text) => Placeholder.Matches(text.Value).Select(match => match.Value).Order();
}
