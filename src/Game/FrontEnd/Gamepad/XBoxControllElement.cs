namespace KeepersVoyage.Game;

/// <summary>
/// Switches off an element that is meant for the other way of playing: a gamepad's glyph, or in reverse a pointer's button.
/// </summary>
public sealed class XBoxControllElement : Component
{
    public bool reverse;

    static bool useJoystick => HelpFunctions.IsUsingJoystick();

    Button? controllerButton => Get<Button>();

    protected override void OnCreate()
    {
        if (reverse != useJoystick) return;

        foreach (var graphic in Node.GetAllInChildren<Graphic>()) graphic.Enabled = false;
        controllerButton?.Enabled = false;
    }
}
