using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>A key of the remote configuration, with its built-in text and the form and range that any other text for it must have.</summary>
public sealed record RemoteSetting(string Key, string BuiltIn, Func<string, bool> Accepts)
{
    /// <summary>More than any painting holds, and far from where sums of counts would overflow.</summary>
    public const int MostInATable = 1000;

    public static RemoteSetting Text(string key, string builtIn) => new(key, builtIn, _ => true);

    public static RemoteSetting Switch(string key, bool builtIn) => Text(key, builtIn ? "true" : "false");

    /// <summary>A count or a time: never below <paramref name="least"/>, which is 0 unless given.</summary>
    public static RemoteSetting Int(string key, int builtIn, int least = 0, int most = int.MaxValue) =>
        new(key, Numbers.ToText(builtIn), text => Numbers.ToInt(text) is { } value && value >= least && value <= most);

    /// <summary>A finite number between the bounds; a reader may narrow it further.</summary>
    public static RemoteSetting Float(string key, float builtIn, float least, float most) =>
        new(key, Numbers.ToText(builtIn), text => Numbers.ToFloat(text, NumberStyles.Any) is { } value && value >= least && value <= most);

    /// <summary>
    /// Values by the number of the play, every pass counted from 1 and every value in range. A table of counts that a play
    /// must have starts at the first play, since a play before its first entry would get 0.
    /// </summary>
    public static RemoteSetting Table(string key, string builtIn, int least, bool fromTheFirstPlay = false) => new(key, builtIn, text =>
        IsTable(text) && Pairs(text).All(pair => pair.Left >= 1 && pair.Right >= least && pair.Right <= MostInATable)
        && (!fromTheFirstPlay || Pairs(text).Any(pair => pair.Left == 1)));

    /// <summary>
    /// Stars that a location asks of the one before, by its number. A part that is not a pair is the reader's to report;
    /// a pair asking for more stars than a location can give would hold the voyage back for good.
    /// </summary>
    public static RemoteSetting StarTable(string key, string builtIn, float mostStars) => new(key, builtIn, text =>
        text.Split(',').Where(IsPair).Select(Pair).All(pair => pair.Right >= 0 && pair.Right <= mostStars));

    /// <summary>Whether the text is pairs such as "3:8" between commas.</summary>
    public static bool IsTable(string text) => text.Split(',').All(IsPair);

    static bool IsInt(string text) => Numbers.ToInt(text) is not null;

    static bool IsPair(string text) => text.Split(':') is [var left, var right] && IsInt(left) && IsInt(right);

    static IEnumerable<(int Left, int Right)> Pairs(string table) => table.Split(',').Select(Pair);

    static (int Left, int Right) Pair(string text) => text.Split(':') is [var left, var right]
        ? (Numbers.ToInt(left) ?? 0, Numbers.ToInt(right) ?? 0)
        : (0, 0);
}
