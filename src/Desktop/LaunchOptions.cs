/*
 * Turns the words of the command line into one immutable record, starting from the defaults and
 * copying it with one property changed for each option. The words wait in a queue, so an option
 * that needs a value takes the next word before the loop can see it. A word or value that does not
 * fit throws a StartupException, whose message Program prints.
 */
using System.Globalization;

namespace KeepersVoyage.Desktop;

/// <summary>The game's command line.</summary>
public sealed record LaunchOptions
{
    public const string Usage = """
        Usage: play [options]
          --data-dir DIR   keep the save and the settings in DIR
          --size WxH       open a window of this size (1280x720 at first, 800x450 at the least)
          --fullscreen     start in full screen
          --debug          write the debug log and offer the debug panel
          --version        print the version
          --help           print this
        """;

    /// <summary>
    /// Usage and the message in ParseSize spell these numbers out, so all three must change
    /// together.
    /// </summary>
    public static readonly Vector2 SmallestSize = new(800, 450);

    const int LargestSide = 16384;

    /// <summary>
    /// DoNotVerify gives the path even when the directory does not exist yet; otherwise it would
    /// come back empty and leave a relative folder.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Velquist", "KeepersVoyage");

    public Vector2 Size { get; init; } = new(1280, 720);
    public bool FullScreen { get; init; }
    public bool Debug { get; init; }
    public bool ShowVersion { get; init; }
    public bool ShowHelp { get; init; }

    public static LaunchOptions Parse(IEnumerable<string> words)
    {
        var rest = new Queue<string>(words);
        var options = new LaunchOptions();
        while (rest.TryDequeue(out var word))
        {
            // A repeated option overrides the earlier one, and --help does not end the reading: an
            // unknown word after it still throws.
            options = word switch
            {
                "--data-dir" => options with { DataFolder = Path.GetFullPath(ValueOf(word)) },
                "--size" => options with { Size = ParseSize(ValueOf(word)) },
                "--fullscreen" => options with { FullScreen = true },
                "--debug" => options with { Debug = true },
                "--version" => options with { ShowVersion = true },
                "--help" or "-h" => options with { ShowHelp = true },
                _ => throw new StartupException($"unknown option \"{word}\" (try --help)"),
            };
        }

        return options;

        // A word that starts with two dashes is no value, so "--data-dir --debug" is refused
        // rather than naming a folder "--debug".
        string ValueOf(string option) =>
            rest.TryDequeue(out var value) && value.Length > 0 && !value.StartsWith("--", StringComparison.Ordinal)
                ? value
                : throw new StartupException($"{option} needs a value");
    }

    public static Vector2 ParseSize(string text) =>
        text.Split('x') is [var across, var down] && Side(across, SmallestSize.X) is { } width && Side(down, SmallestSize.Y) is { } height
            ? new Vector2(width, height)
            : throw new StartupException($"\"{text}\" is no window size; give one like 1280x720, from 800x450 to {LargestSide}x{LargestSide}");

    /// <summary>
    /// Digits alone pass: a sign, a space or a number too large for an int gives null, as does 799
    /// for a width.
    /// </summary>
    static int? Side(string text, float least) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side) && side >= least && side <= LargestSide ? side : null;
}
