namespace KeepersVoyage.Game;

/// <summary>Looks up the interface's texts and fills in their placeholders.</summary>
static class Wording
{
    public const string Star = "\u2605";

    public static string Of(string key) => LanguageController.Instance.GetString(key).Replace(@"\u2605", Star).Replace(@"\u2b50", Star);

    public static string Of(string key, string number) => Of(key).Replace("%d", number);

    /// <summary>Two sentences as one text: a full-width mark of Chinese or Japanese carries its own space, any other end a blank.</summary>
    public static string Joined(string first, string second) =>
        first.Length > 0 && first[^1] is >= '\u3000' and <= '\u303f' or >= '\uff00' and <= '\uffef' ? first + second : $"{first} {second}";

    /// <summary>Sets the first text on or below a node.</summary>
    public static void Write(this Node node, string text) => node.GetInChildren<Label>(includeInactive: true)?.Text = text;
}
