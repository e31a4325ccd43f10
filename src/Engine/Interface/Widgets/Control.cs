namespace KeepersVoyage.Engine;

public enum ControlState { Idle, Hovered, Pressed, Disabled }

/// <summary>Something the player can press and select. It has no look of its own; a look follows its <see cref="State"/>.</summary>
public abstract class Control : Component, IGestureHandler
{
    bool hovered;
    bool pressed;

    /// <summary>A control that is not interactable still swallows its clicks; a disabled one lets them rise.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsUsable => IsRunning && Interactable && CanvasGroup.AllowsUse(Node);

    public ControlState State => !Interactable ? ControlState.Disabled
        : pressed ? ControlState.Pressed
        : hovered ? ControlState.Hovered
        : ControlState.Idle;

    public virtual Gesture Handles => Gesture.Enter | Gesture.Exit | Gesture.Press | Gesture.Release | Gesture.Click;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (gesture is Gesture.Enter or Gesture.Exit) hovered = gesture == Gesture.Enter;
        if (gesture is Gesture.Press or Gesture.Release) pressed = gesture == Gesture.Press;
        if (IsUsable) Use(gesture, pointer);
    }

    protected abstract void Use(Gesture gesture, PointerEvent pointer);

    protected internal override void OnDisable() => hovered = pressed = false;
}
