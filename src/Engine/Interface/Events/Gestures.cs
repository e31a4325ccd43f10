/*
 * Keeps one action for each gesture and gathers the bound gestures in Handles, by which
 * PointerDispatcher decides what to send here.
 */
namespace KeepersVoyage.Engine;

/// <summary>Binds gestures to actions: <c>new Gestures { [Gesture.Press] = _ => piece.PickUp() }</c>.</summary>
public sealed class Gestures : Component, IGestureHandler
{
    readonly Dictionary<Gesture, Action<PointerEvent>> actions = [];

    public Gesture Handles { get; private set; }

    public Action<PointerEvent> this[Gesture gesture]
    {
        get => actions[gesture];
        set
        {
            // A second binding of the same gesture replaces the first.
            actions[gesture] = value;
            Handles |= gesture;
        }
    }

    public void Handle(Gesture gesture, PointerEvent pointer) => actions.GetValueOrDefault(gesture)?.Invoke(pointer);
}
