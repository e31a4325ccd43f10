namespace KeepersVoyage.Engine;

/// <summary>Picks a number by a handle that runs from the left of its node to the right.</summary>
public sealed class Slider : Control
{
    public float Min { get; set; }
    public float Max { get; set; } = 1;

    /// <summary>Its right anchor follows the value.</summary>
    public Node? Fill { get; set; }

    /// <summary>Its horizontal anchors follow the value.</summary>
    public Node? Knob { get; set; }

    public Action<float>? Changed { get; set; }

    /// <summary>Setting it tells no one; <see cref="Set"/> does.</summary>
    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, Min, Max);
            ShowValue();
        }
    }

    public override Gesture Handles => base.Handles | Gesture.AnyDrag;

    public void Set(float value)
    {
        var old = Value;
        Value = value;
        if (Value != old) Changed?.Invoke(Value);
    }

    protected internal override void OnCreate() => ShowValue();

    protected override void Use(Gesture gesture, PointerEvent pointer)
    {
        if (gesture is Gesture.Press or Gesture.Drag)
            Set(float.Lerp(Min, Max, (Node.ToLocal(pointer.Position).X - Node.Rect.X) / Node.Width));
    }

    void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Fill?.AnchorMax = Fill.AnchorMax with { X = share };
        Knob?.AnchorMin = Knob.AnchorMin with { X = share };
        Knob?.AnchorMax = Knob.AnchorMax with { X = share };
    }
}
