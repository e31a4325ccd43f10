namespace KeepersVoyage.Game;

/// <summary>Tells whether, and when last, the player dragged the scroll view on its node.</summary>
public sealed class MouseOverControl : Component, IGestureHandler
{
    public bool dragging;

    public long LastDraggedFrame { get; private set; }

    public Gesture Handles => Gesture.BeginDrag | Gesture.EndDrag;

    public void Handle(Gesture gesture, PointerEvent pointer) => (dragging, LastDraggedFrame) = (gesture == Gesture.BeginDrag, Clock.Frame);
}
