namespace KeepersVoyage.Engine;

/// <summary>What the player is doing in this frame.</summary>
public static class Input
{
    static InputState State => World.Current.Input;

    /// <summary>The mouse, or the first finger, in screen pixels.</summary>
    public static Vector2 Pointer => State.Pointer;

    /// <summary>False while the mouse is outside the window or no finger is down; <see cref="Pointer"/> is then where it was last.</summary>
    public static bool PointerInside => State.PointerInside;

    /// <summary>True unless the last thing that pointed was a finger.</summary>
    public static bool MousePresent => State.MousePresent;

    public static IReadOnlyList<Touch> Touches => State.Touches;

    /// <summary>Notches that the wheel turned in this frame, away from the player.</summary>
    public static float Wheel => State.Wheel;

    /// <summary>The pointer's press and drag, and the nodes under it.</summary>
    public static PointerEvent PointerState => State.Dispatcher.State;

    public static bool Held(Key key) => State.Held.Contains(key);

    public static bool Pressed(Key key) => State.Pressed.Contains(key);

    public static bool Released(Key key) => State.Released.Contains(key);

    public static bool Held(string button) => Held(KeyOf(button));

    public static bool Pressed(string button) => Pressed(KeyOf(button));

    public static bool Released(string button) => Released(KeyOf(button));

    /// <summary>"Horizontal" and "Vertical" run from -1 to 1; "Mouse ScrollWheel" is a tenth for each notch.</summary>
    public static float Axis(string name) => name switch
    {
        "Horizontal" => Combine(State.Stick.X, Held(Key.Left) || Held(Key.A), Held(Key.Right) || Held(Key.D)),
        "Vertical" => Combine(State.Stick.Y, Held(Key.Down) || Held(Key.S), Held(Key.Up) || Held(Key.W)),
        "Mouse ScrollWheel" => Wheel / 10,
        _ => throw new ArgumentException($"There is no axis \"{name}\".", nameof(name)),
    };

    /// <summary>The node that a press at this screen point would hit.</summary>
    public static Node? HitAt(Vector2 point) => World.Current.Canvases.HitAt(point);

    static float Combine(float stick, bool less, bool more) => Math.Clamp(stick + (more ? 1 : 0) - (less ? 1 : 0), -1, 1);

    static Key KeyOf(string button) => button switch
    {
        "Fire1" => Key.Pointer,
        "Cancel" => Key.Escape,
        "Gamepad_A" => Key.PadA,
        "Gamepad_B" => Key.PadB,
        "Gamepad_X" => Key.PadX,
        "Gamepad_Y" => Key.PadY,
        "Gamepad_Menu" => Key.PadMenu,
        _ => throw new ArgumentException($"There is no button \"{button}\".", nameof(button)),
    };
}
