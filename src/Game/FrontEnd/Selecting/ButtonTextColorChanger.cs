/*
 * Paints the text and outline in one of two colour pairs, with Select and Deselect gestures, the
 * Force methods and creation all going through Paint.
 */
namespace KeepersVoyage.Game;

/// <summary>Recolours a button's text and its outline while the button is selected.</summary>
public sealed class ButtonTextColorChanger : Component, IGestureHandler
{
    static readonly Color Grey = Color.Hex(0x5e5e5e);

    public Label? targetText;
    public Outline? textOutline;
    public Color selectedColor = Grey, normalColor = Color.White;
    public Color selectedOutlineColor = Color.White, normalOutlineColor = Grey;

    public Gesture Handles => Gesture.Select | Gesture.Deselect;

    public void ForceSelect() => Paint(isSelected: true);

    public void ForceDeselect() => Paint(isSelected: false);

    public void Handle(Gesture gesture, PointerEvent pointer) => Paint(gesture == Gesture.Select);

    protected override void OnCreate()
    {
        targetText ??= Node.GetInChildren<Label>();
        if (targetText is null) Log.Warning($"[ButtonTextColorChanger] No Text component was found inside {Name}.");

        // Looked up on the text's own node, so targetText has to be resolved first; with neither
        // found, Paint does nothing.
        textOutline ??= targetText?.Get<Outline>();
        // Sets the starting colours without waiting for a gesture: selected only if the control is
        // interactable and already holds the selection.
        Paint(Get<Control>() is { Interactable: true } && Selection.Current == Node);
    }

    void Paint(bool isSelected)
    {
        targetText?.Color = isSelected ? selectedColor : normalColor;
        textOutline?.Color = isSelected ? selectedOutlineColor : normalOutlineColor;
    }
}
