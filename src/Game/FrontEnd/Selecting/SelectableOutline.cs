namespace KeepersVoyage.Game;

/// <summary>Takes the outline, and the wrappers that hold it, off a button that is no longer selected.</summary>
public sealed class SelectableOutline : Component, IGestureHandler
{
    const string DefaultMaterial = "SolidColorMaterial";

    public Node? outlineObj, wrapper;
    public Material? outlineMaterial;
    public Color outlineColor = Color.White;
    public bool multiplyScale, isLateSelect;
    public bool addScale = true;
    public Vector2 scaleMultiplier = new(1.1f), scaleOffset = new(7);

    public Gesture Handles => Gesture.Select | Gesture.Deselect;

    /// <summary>Buttons show their own state, so selecting draws no outline.</summary>
    public void ForceSelect() { }

    public void LateSelect() => After(0, ForceSelect);

    public void ForceDeselect()
    {
        while (wrapper?.Get<SelectableOutlineWrapper>() is not null) wrapper = StepOutOf(wrapper);

        outlineObj.Live()?.Destroy();
        outlineObj = wrapper = null;
    }

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Select) ForceSelect();
        else ForceDeselect();
    }

    protected override void OnCreate()
    {
        outlineMaterial ??= Enum.TryParse<Material>(Resources.Text(DefaultMaterial), out var named) ? named : null;
        if (outlineMaterial is null)
            Log.Warning($"SelectableOutline: the default material '{DefaultMaterial}' was not found in Resources.");
    }

    /// <returns>The button's new parent.</returns>
    Node? StepOutOf(Node frame)
    {
        Node.SetParent(frame.Parent, keepPlace: false);
        Node.SiblingIndex = frame.SiblingIndex;
        (Node.AnchorMin, Node.AnchorMax, Node.Pivot) = (frame.AnchorMin, frame.AnchorMax, frame.Pivot);
        (Node.AnchoredPosition, Node.ExtraSize, Node.Scale) = (frame.AnchoredPosition, frame.ExtraSize, frame.Scale);
        frame.Destroy();
        return Node.Parent;
    }
}

/// <summary>Marks a node that exists only to hold a button and its outline.</summary>
public sealed class SelectableOutlineWrapper : Component;
