using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>A key of the remote configuration, with its built-in text and the form that any other text for it must have.</summary>
public sealed record RemoteSetting(string Key, string BuiltIn, Func<string, bool> Accepts)
{
    public static RemoteSetting Text(string key, string builtIn) => new(key, builtIn, _ => true);

    public static RemoteSetting Switch(string key, bool builtIn) => Text(key, builtIn ? "true" : "false");

    public static RemoteSetting Int(string key, int builtIn) => new(key, builtIn.ToString(CultureInfo.InvariantCulture), IsInt);

    public static RemoteSetting Float(string key, float builtIn) => new(key, builtIn.ToString(CultureInfo.InvariantCulture), IsFloat);

    /// <summary>Whole numbers between commas.</summary>
    public static RemoteSetting List(string key, string builtIn) => new(key, builtIn, text => text.Split(',').All(IsInt));

    /// <summary>Pairs such as "3:8" between commas.</summary>
    public static RemoteSetting Table(string key, string builtIn) => new(key, builtIn, text => text.Split(',').All(IsPair));

    static bool IsInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out _);

    static bool IsFloat(string text) =>
        float.TryParse(text, NumberStyles.Any, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number);

    static bool IsPair(string text) => text.Split(':') is [var left, var right] && IsInt(left) && IsInt(right);
}
