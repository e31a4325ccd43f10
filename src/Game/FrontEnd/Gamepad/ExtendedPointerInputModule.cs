namespace KeepersVoyage.Game;

/// <summary>Tells the play modes what the pointer is over.</summary>
public sealed class ExtendedPointerInputModule : Component
{
    public const int PrimaryPointer = -1;

    public static ExtendedPointerInputModule? instance => Singleton.Get<ExtendedPointerInputModule>();

    /// <summary>The mouse and the first finger are the primary pointer; no other is ever over anything.</summary>
    public static PointerEvent GetPointerEventData(int pointerId = PrimaryPointer) =>
        pointerId == PrimaryPointer ? Input.PointerState : new PointerEvent();

    protected override void OnCreate() => Singleton.Set(this);
}
