namespace KeepersVoyage.Engine;

/// <summary>A switch that shows its mark while it is on.</summary>
public sealed class Toggle : Control
{
    public Node? Mark { get; set; }
    public Action<bool>? Changed { get; set; }

    /// <summary>The toggles that exclude one another, this one among them. A click never switches the last one off.</summary>
    public IReadOnlyList<Toggle> Group { get; set; } = [];

    /// <summary>Setting it tells no one; <see cref="Set"/> does.</summary>
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            Mark?.SetActive(value);
        }
    }

    public void Set(bool on)
    {
        if (IsOn == on) return;

        foreach (var other in Group.Where(other => on && other != this)) other.Set(false);
        IsOn = on;
        Changed?.Invoke(on);
    }

    protected internal override void OnCreate() => Mark?.SetActive(IsOn);

    protected override void Use(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Click) Set(!IsOn || Group.Count > 0);
    }
}
