using static KeepersVoyage.Game.PopupInfoBubbleManager;

namespace KeepersVoyage.Game;

/// <summary>Help bubbles as the interface uses them: at their own size, and in front of everything on their canvas.</summary>
static class Bubble
{
    public static Node? Show(
        Node? target, string text, string name, BubbleArrowPosition arrow = BubbleArrowPosition.auto, float seconds = 0) =>
        AppController.Instance.CreatePopupBubble(target, text, name, seconds, arrow, OwnSize, true);

    public static void Close(Node? bubble) => bubble.Live()?.Require<PopupInfoBubbleManager>().CloseBubble();
}
