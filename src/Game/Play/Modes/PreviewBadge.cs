namespace KeepersVoyage.Game;

/// <summary>The count on the preview button, which every mode keeps up to date.</summary>
static class PreviewBadge
{
    public static int Count => AppController.Instance.qelPlayer.FeaturePreviewHint;

    /// <summary>Writes the count, or hides the badge when previews are unlimited. Returns the count that it now stands for.</summary>
    public static int Show(Label? text)
    {
        text?.Text = HelpFunctions.GetScopeString();
        if (text is { Text: "" }) HideBadgeOf(text.Node);
        return Count;
    }

    public static void HideBadgeOf(Node? text) => text?.Parent?.Parent?.SetActive(false);
}
