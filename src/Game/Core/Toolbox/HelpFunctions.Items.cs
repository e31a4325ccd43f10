namespace KeepersVoyage.Game;

// Small services for the items and the interface of a location.
public static partial class HelpFunctions
{
    const int PlayersOwnCount = -1;
    const float PlayAreaMargin = 0.02f;

    /// <summary>Whether the pointer, wherever it is, rests on an item still to be found.</summary>
    public static bool IsActiveItem(Vector2 point = default)
    {
        if (ExtendedPointerInputModule.GetPointerEventData().Hovered.FirstOrDefault(IsStillWanted) is not { } item) return false;

        QelUtils.QelDebugOut("we hit active item with name", item.Name);
        return true;
    }

    /// <summary>Whether a screen point lies on the picture: above the bottom bar and clear of the edges.</summary>
    public static bool IsPlayArea(Vector2 point)
    {
        var view = Camera.Main?.PixelRect ?? new Rect(Vector2.Zero, Screen.Size);
        var share = (point - view.Min) / view.Size;
        return share is { X: > PlayAreaMargin and < 1 - PlayAreaMargin, Y: < 1 - PlayAreaMargin }
            && share.Y > 1 - GUIParameters.Instance.minZoom;
    }

    /// <summary>Hides the shadows and reflections that an item casts, which stand beside it under its picture's name.</summary>
    public static void DeactivateShadows(Node currItem)
    {
        if (SpriteNameOf(currItem) is not { } name) return;

        foreach (var suffix in (string[])["_screen", "_screening", "_shading"])
            currItem.Parent?.Child(name + suffix)?.SetActive(false);
    }

    public static void PlayDialogAnimation(Node dialog)
    {
        dialog.SetActive(true);
        if (dialog.Get<PanelFadeAnimationScript>() is { } animation) animation.resetPanel = animation.openPanel = true;
    }

    /// <summary>The badge of the preview-hint button: empty for a supply without end, "+" for none.</summary>
    public static string GetScopeString(int customCount = PlayersOwnCount) =>
        Badge(customCount == PlayersOwnCount ? App.qelPlayer.FeaturePreviewHint : customCount);

    public static string GetHintString(int customCount = PlayersOwnCount) =>
        Badge(customCount == PlayersOwnCount ? App.qelPlayer.FeatureHint : customCount);

    static string Badge(int count) => count switch
    {
        >= QelPlayer.Unlimited => "",
        <= 0 => "+",
        _ => Numbers.ToText(count),
    };

    static bool IsStillWanted(Node item) => GameLogicDifference.Instance is { } differences
        ? differences.selectedItemsRight.Contains(item) || differences.selectedItemsLeft.Contains(item)
        : (GameLogicFindPair.Instance ?? GameLogicFind.Instance)?.activeItems.Contains(item) == true;
}
