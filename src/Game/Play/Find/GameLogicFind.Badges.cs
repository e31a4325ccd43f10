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
        if (scope is not null && keepPreviewHintCount != PreviewBadge.Count) keepPreviewHintCount = PreviewBadge.Show(scope);
    }

    void SetUpBadges()
    {
        keepPreviewHintCount = PreviewBadge.Show(scope);
        PreviewBadge.HideBadgeOf(hintText);
    }

    void ShowFoundCount() =>
        GameButtonsPanel.Instance?.Get<GUIPanelResizer>()?.ItemCountPanel?.GetInChildren<Label>()?.Text =
            $"{Numbers.ToText(itemsToFind - selectedItemsCount)}/{Numbers.ToText(itemsToFind)}";
}
