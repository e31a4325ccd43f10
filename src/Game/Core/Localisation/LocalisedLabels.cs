namespace KeepersVoyage.Game;

/// <summary>Puts texts on labels by their keys.</summary>
public static class LocalisedLabels
{
    /// <summary>Shows the text of a key on the first label on or below the node.</summary>
    public static void ShowText(this Node node, string key) =>
        node.GetInChildren<Label>(includeInactive: true)?.Text = LanguageController.Instance.GetString(key);
}
