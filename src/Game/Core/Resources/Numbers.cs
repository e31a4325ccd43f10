/*
 * Parses and writes numbers with the invariant culture, giving null instead of an exception for
 * text that is no number.
 */
using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>Numbers as the game's data writes them, whatever the player's locale.</summary>
public static class Numbers
{
    /// <summary>
    /// Spaces around the number and a leading sign are allowed; "1.5" and values beyond int's range
    /// give null.
    /// </summary>
    public static int? ToInt(string? text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public static float? ToFloat(string? text) => ToFloat(text, NumberStyles.Float);

    /// <summary>
    /// The finite check turns "NaN" and overflow such as "1e99" into null.
    /// </summary>
    public static float? ToFloat(string? text, NumberStyles styles) =>
        float.TryParse(text, styles, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    public static string ToText(int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Minutes and seconds, as in "02:05".</summary>
    public static string ToClock(int seconds) => FormattableString.Invariant($"{seconds / 60:00}:{seconds % 60:00}");

    public static string ToText(float number) => number.ToString(CultureInfo.InvariantCulture);
}
