using System.Globalization;

namespace KeepersVoyage.Game;

/// <summary>A key of the remote configuration, with its built-in text and the form that any other text for it must have.</summary>
public sealed record RemoteSetting(string Key, string BuiltIn, Func<string, bool> Accepts)
{
    public static RemoteSetting Text(string key, string builtIn) => new(key, builtIn, _ => true);

    public static RemoteSetting Switch(string key, bool builtIn) => Text(key, builtIn ? "true" : "false");

    public static RemoteSetting Int(string key, int builtIn) => new(key, Numbers.ToText(builtIn), IsInt);

    public static RemoteSetting Float(string key, float builtIn) => new(key, Numbers.ToText(builtIn), IsFloat);

    public static RemoteSetting Table(string key, string builtIn) => new(key, builtIn, IsTable);

    /// <summary>Whether the text is pairs such as "3:8" between commas.</summary>
    public static bool IsTable(string text) => text.Split(',').All(IsPair);

    static bool IsInt(string text) => Numbers.ToInt(text) is not null;

    static bool IsFloat(string text) => Numbers.ToFloat(text, NumberStyles.Any) is not null;

    static bool IsPair(string text) => text.Split(':') is [var left, var right] && IsInt(left) && IsInt(right);
}
