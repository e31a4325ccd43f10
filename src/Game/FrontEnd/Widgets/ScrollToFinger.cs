namespace KeepersVoyage.Game;

/// <summary>Keeps the two copies of a picture scrolled to the same place.</summary>
public sealed class ScrollToFinger : Component
{
    public ScrollView levelLeft = Wired<ScrollView>(), levelRight = Wired<ScrollView>();

    public void ScrollFingerLeft() => Lead(levelLeft, levelRight);

    public void ScrollFingerRight() => Lead(levelRight, levelLeft);

    static void Lead(ScrollView moved, ScrollView other)
    {
        // The view that was dragged last goes on leading, because it glides on after it is let go.
        var hand = moved.Require<MouseOverControl>();
        var leads = hand.dragging || hand.LastDraggedFrame > other.Require<MouseOverControl>().LastDraggedFrame;
        if (leads || GameLogicDifference.Instance is { levelPanelIsMoving: true }) other.NormalizedPosition = moved.NormalizedPosition;
    }
}
