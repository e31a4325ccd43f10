namespace KeepersVoyage.Scenes;

/// <summary>Makes the control on its node swell and brighten under the pointer, give way when pressed, and dim when it cannot be used.</summary>
public sealed class ControlLook : Component
{
    const float Quickness = 18;
    const float Settled = 0.002f;

    List<Graphic> graphics = [];
    float brightness = 1;

    /// <summary>How much larger it grows under the pointer.</summary>
    public float Swell { get; init; } = 0.04f;

    protected override void OnCreate() => graphics = Node.GetAllInChildren<Graphic>(includeInactive: true);

    protected override void OnDisable() => Show(1, 1);

    protected override void OnFrame()
    {
        var (scale, light) = Get<Control>()?.State switch
        {
            ControlState.Hovered => (1 + Swell, 1.14f),
            ControlState.Pressed => (1 - Swell, 0.88f),
            ControlState.Disabled => (1, 0.6f),
            _ => (1f, 1f),
        };
        if (scale != Node.Emphasis || light != brightness) Show(Approach(Node.Emphasis, scale), Approach(brightness, light));
    }

    static float Approach(float value, float goal) =>
        Math.Abs(goal - value) < Settled ? goal : float.Lerp(value, goal, Maths.Clamp01(Clock.Delta * Quickness));

    void Show(float scale, float light)
    {
        Node.Emphasis = scale;
        brightness = light;
        foreach (var graphic in graphics) graphic.Brightness = light;
    }
}
