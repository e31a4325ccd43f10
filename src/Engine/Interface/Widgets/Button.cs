namespace KeepersVoyage.Engine;

/// <summary>Runs its actions on a click.</summary>
public sealed class Button(Action? clicked = null) : Control
{
    public Action? Clicked { get; set; } = clicked;

    /// <summary>Acts as a click would.</summary>
    public void Press()
    {
        if (IsUsable) Clicked?.Invoke();
    }

    protected override void Use(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Click) Press();
    }
}
