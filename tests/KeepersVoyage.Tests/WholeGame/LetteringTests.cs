/*
 * Plays through every ShotSeries in one locale and inspects the labels on each screen it stops at.
 * Read gathers the visible labels, FaultOf names the first thing wrong with one, and the test
 * fails with the list of all faults. A label counts as translated when its words occur in the
 * language's own texts.
 */
using System.Text.RegularExpressions;

namespace KeepersVoyage.Tests;

/// <summary>Reads every screen in the two languages with the longest words, and in the two that put no blanks between them.</summary>
public sealed partial class LetteringTests
{
    /// <summary>In pixels of a 1280 by 720 window.</summary>
    const float SmallestReadableSize = 13;

    /// <summary>
    /// Matches, for example, {0}, %d, ##, an escape left as plain characters, or a key such as
    /// menu_start.
    /// </summary>
    [GeneratedRegex(@"\{\d\}|%[@d0]|##|\\u[0-9a-fA-F]{4}|\\n|\p{L}_\w")]
    private static partial Regex LeftOverMarkup { get; }

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Tag { get; }

    /// <summary>
    /// Shorter runs are not checked. Where no blanks divide the words, a whole run of characters
    /// counts as one word.
    /// </summary>
    [GeneratedRegex(@"\p{L}{3,}")]
    private static partial Regex Word { get; }

    /// <summary>Chinese and Japanese marks carry their own space.</summary>
    [GeneratedRegex("[、。，！？：；] ")]
    private static partial Regex BlankAfterMark { get; }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("hu-HU")]
    [InlineData("ja")]
    [InlineData("zh-CHS")]
    public void Every_text_on_every_screen_is_translated_and_fits_at_a_readable_size(string locale)
    {
        // Filled at the first screen, because Screen.Language is read from the running game.
        HashSet<string>? vocabulary = null;
        SortedDictionary<string, string> faults = [];
        foreach (var series in ShotSeries.All()) series.Take(new PlaytestOptions { Locale = locale }, (_, screen) => Read(screen));

        Assert.True(faults.Count == 0, string.Join('\n', faults.Select(fault => $"{fault.Value}: {fault.Key}")));

        void Read(string screen)
        {
            vocabulary ??= [.. TextStore.Read(Screen.Language).Values.SelectMany(text => WordsOf(text.Replace("##", "")))];
            foreach (var label in Node.AllActive().Select(node => node.Get<Label>()).OfType<Label>().Where(IsForThePlayer))
            {
                // The label and its fault form the key, so a fault that recurs is listed once,
                // with the first screen that showed it.
                if (FaultOf(label, vocabulary) is { } fault) faults.TryAdd($"\"{label.Text}\" on {label.Node.Path} {fault}", screen);
            }
        }
    }

    static bool IsForThePlayer(Label label) =>
        label is { Enabled: true, Alpha: > 0, Text.Length: > 0 } && !label.Node.Path.Contains("Debug", StringComparison.Ordinal);

    static string? FaultOf(Label label, HashSet<string> vocabulary)
    {
        if (LeftOverMarkup.IsMatch(label.Text)) return "shows a key or a placeholder";
        // A folder's path is the player's own, in no language.
        if (!Path.IsPathRooted(label.Text) && !WordsOf(label.Text).All(vocabulary.Contains)) return "is not translated";
        if (BlankAfterMark.IsMatch(label.Text)) return "has a blank after a full-width mark";
        if (!label.Fits) return "does not fit";

        // A size of 20 drawn at a scale of 0.6 gives 12 pixels and is reported, unless the label
        // sits on a map at its smallest scale.
        var size = label.DrawnSize * label.Node.ScreenScale.Y;
        return size < SmallestReadableSize && !IsOnZoomedOutMap(label.Node) ? $"is only {size:0.#} pixels high" : null;
    }

    static IEnumerable<string> WordsOf(string text) => Word.Matches(Tag.Replace(text, "")).Select(word => word.Value);

    static bool IsOnZoomedOutMap(Node node) => node.GetInParents<MapZoom>() is { } map && map.currentScale <= map.minScale;
}
