namespace KeepersVoyage.Game;

// The small counters that the mode writes on the bottom bar.
public partial class GameLogicFind
{
    /// <summary>The count on the preview-hint button.</summary>
    public Label? scope;

    public Node? hintText;
    public int keepPreviewHintCount;

    void FollowPreviewHintCount()
    {
        if (scope is not null && keepPreviewHintCount != App.qelPlayer.FeaturePreviewHint) ShowPreviewHintCount();
    }

    void ShowPreviewHintCount()
    {
        keepPreviewHintCount = App.qelPlayer.FeaturePreviewHint;
        if (scope is null) return;

        scope.Text = HelpFunctions.GetScopeString(-1);
        if (scope.Text.Length == 0) HideBadge(scope.Node);
    }

    void ShowFoundCount() =>
        GameButtonsPanel.Instance?.Get<GUIPanelResizer>()?.ItemCountPanel?.GetInChildren<Label>()?.Text =
            $"{Numbers.ToText(itemsToFind - selectedItemsCount)}/{Numbers.ToText(itemsToFind)}";

    static void HideBadge(Node? text) => text?.Parent?.Parent?.SetActive(false);
}
