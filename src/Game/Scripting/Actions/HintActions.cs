namespace KeepersVoyage.Game;

/// <summary>The actions that speak to the player: extra hints in a location, bubbles on the map.</summary>
static class HintActions
{
    const float MapBubbleScale = 0.35f;

    static bool IsPlaying => LevelParts.IsPlaying;

    /// <summary>Shows a hint once the player is free to read it; without a duration it stays.</summary>
    public static IEnumerable<Wait> ShowExtraHint(string text, float duration)
    {
        if (!IsPlaying) yield return Wait.Until(() => IsPlaying);
        if (LevelParts.ExtraHint is not { } panel) yield break;

        panel.SetExtraHint(text);
        if (duration <= 0) yield break;

        var shown = panel.HintsShown;
        yield return Wait.Seconds(duration);
        yield return Wait.For(AfterAnyPause(duration / 2));

        // A newer hint has its own time to run.
        if (panel.HintsShown == shown) panel.ClearExtraHint(false);
    }

    public static IEnumerable<Wait> ClearExtraHint(float grace)
    {
        yield return Wait.For(AfterAnyPause(grace));
        LevelParts.ExtraHint?.ClearExtraHint(false);
    }

    /// <summary>The bubble is named after its message, which keeps it from being shown twice over.</summary>
    public static void ShowMessage(Node target, string? message)
    {
        if (string.IsNullOrEmpty(message) || Node.Find(message) is not null) return;

        var text = TextPanelWorker.MarkedText(message);
        var zoom = target.GetInParents<MapZoom>();
        var scale = MapBubbleScale / (zoom?.currentScale ?? 1);
        var bubble = AppController.Instance.CreatePopupBubble(
            target, text, message, 0, PopupInfoBubbleManager.BubbleArrowPosition.centerTop, scale, false);
        if (bubble?.Get<PopupInfoBubbleManager>() is { } popup)
        {
            popup.WordWith(() => TextPanelWorker.MarkedText(message));
            zoom?.TurnClearOfPlaces(popup);
        }

        // A message that the player cannot read, beyond the window's edge or under a button, might as well not be there.
        zoom?.BringBubblesIntoView();
    }

    /// <summary>If play is interrupted, waits for it to go on and then a little longer, so that the hint can still be read.</summary>
    static IEnumerable<Wait> AfterAnyPause(float grace)
    {
        if (IsPlaying) yield break;

        yield return Wait.Until(() => IsPlaying);
        yield return Wait.Seconds(grace);
    }
}
