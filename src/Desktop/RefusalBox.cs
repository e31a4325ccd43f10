using System.Xml.Linq;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>
/// Tells a player why the game did not start, in a plain message box of the system, in the language that the game would have
/// spoken to them: the one chosen in the save of the data folder, else the system's, else English. No world exists yet, so
/// the texts are read straight from the content.
/// </summary>
static unsafe class RefusalBox
{
    public static void Show(StartupException refusal, string content, string dataFolder)
    {
        if (refusal.BoxKey is not { } key) return;

        var folder = Path.GetFullPath(dataFolder);
        var language = LanguageOf(folder);
        var texts = TextsIn(language, content);
        var english = language == Languages.English ? [] : TextsIn(Languages.English, content);
        var title = texts.GetValueOrDefault(key + "_title") ?? GameWindow.Title;
        var message = texts.GetValueOrDefault(key + "_text") is { } text ? $"{Wrapped(text)}\n{folder}" : refusal.Message;
        // The system's box may lack the letters of some languages, so English follows them.
        if (english.GetValueOrDefault(key + "_text") is { } inEnglish) message += $"\n\n{Wrapped(inEnglish)}\n{folder}";

        // Without a display or a way to draw a box this returns at once, and the line on the terminal is the only word.
        SDL_ShowSimpleMessageBox(SDL.SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, Plain(title), Plain(message), null);
    }

    /// <summary>The system's box does not break lines by itself: lines of some sixty letters, or thirty where words have no spaces.</summary>
    static string Wrapped(string text)
    {
        var lines = new List<string>();
        var line = new System.Text.StringBuilder();
        var spaced = text.Contains(' ');
        foreach (var word in spaced ? text.Split(' ') : text.Select(letter => letter.ToString()))
        {
            if (line.Length > 0 && line.Length + word.Length > (spaced ? 60 : 30))
            {
                lines.Add(line.ToString());
                line.Clear();
            }
            if (spaced && line.Length > 0) line.Append(' ');
            line.Append(word);
        }
        lines.Add(line.ToString());
        return string.Join('\n', lines);
    }

    /// <summary>Typographic apostrophes, which the plainest of the system's fonts cannot show.</summary>
    static string Plain(string text) => text.Replace('\u2019', '\'');

    static string LanguageOf(string dataFolder)
    {
        var supported = Languages.Supported.Keys.ToList();
        try
        {
            var save = SaveFormat.ReadValues(File.ReadAllBytes(Path.Combine(dataFolder, PhysicalSaveIOSystem.saveFileName)));
            if (save.GetValueOrDefault("choosenLanguage") is string chosen && Languages.CodeOf(chosen, supported) is { } code) return code;
        }
        catch (Exception unread) when (unread is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            // Then the system's language, as for a new voyage.
        }

        var device = new DesktopDevice(new SdlShell());
        return Languages.CodeOf(Languages.OfDevice(device.CultureName, device.SystemLanguage), supported) ?? Languages.English;
    }

    static Dictionary<string, string> TextsIn(string language, string content)
    {
        var texts = new Dictionary<string, string>();
        foreach (var code in new[] { language, Languages.English })
        {
            try
            {
                foreach (var text in XDocument.Load(Path.Combine(content, "Texts", code, "saving.xml")).Root?.Elements("text") ?? [])
                {
                    if (text.Attribute("key")?.Value is { } key) texts.TryAdd(key, text.Value);
                }
            }
            catch (Exception unread) when (unread is IOException or UnauthorizedAccessException or System.Xml.XmlException)
            {
                // English, then the line that the terminal shows.
            }
        }
        return texts;
    }
}
