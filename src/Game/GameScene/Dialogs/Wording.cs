namespace KeepersVoyage.Game;

/// <summary>Looks up the interface's texts and fills in their placeholders.</summary>
static class Wording
{
    public const string Star = "\u2605";

    public static string Of(string key) => LanguageController.Instance.GetString(key).Replace(@"\u2605", Star).Replace(@"\u2b50", Star);

    public static string Of(string key, string number) => Of(key).Replace("%d", number);

    /// <summary>Sets the first text on or below a node.</summary>
    public static void Write(this Node node, string text) => node.GetInChildren<Label>(includeInactive: true)?.Text = text;
}
