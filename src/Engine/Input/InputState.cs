namespace KeepersVoyage.Engine;

/// <summary>The host's end of the input. What it reports is queued and takes effect, in order, at the start of the next frame.</summary>
public sealed class InputState
{
    readonly Queue<Action> queued = [];
    long? pointingFinger;
    bool isOverWindow;

    internal InputState(World world)
    {
        Dispatcher = new PointerDispatcher(world.Canvases);
        Pointer = world.Display.Size / 2;
    }

    /// <summary>The left stick, with y up.</summary>
    public Vector2 Stick { get; set; }

    /// <summary>Whether a text input is waiting for <see cref="Type"/>.</summary>
    public bool WantsText => Selected.Live()?.Get<TextInput>() is { IsRunning: true };

    internal PointerDispatcher Dispatcher { get; }
    internal Node? Selected { get; set; }
    internal bool Navigates { get; set; }
    internal Vector2 Pointer { get; private set; }
    internal bool PointerInside => isOverWindow || Held.Contains(Key.Pointer);
    internal bool MousePresent { get; private set; } = true;
    internal float Wheel { get; private set; }
    internal string Typed { get; private set; } = "";
    internal List<Touch> Touches { get; } = [];
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Released { get; } = [];

    public void MoveMouse(Vector2 position) => queued.Enqueue(() =>
    {
        MousePresent = true;
        MovePointer(position);
    });

    public void LeaveWindow() => queued.Enqueue(() => isOverWindow = false);

    public void Press(Key key) => queued.Enqueue(() => SetHeld(key, true));

    public void Release(Key key) => queued.Enqueue(() => SetHeld(key, false));

    public void TurnWheel(float notches) => queued.Enqueue(() =>
    {
        Wheel += notches;
        Dispatcher.Scroll(notches);
    });

    public void Type(string text) => queued.Enqueue(() => Typed += text);

    /// <summary>Reports a finger. The first one down also drives the pointer.</summary>
    public void Touch(long finger, Vector2 position, TouchPhase phase) => queued.Enqueue(() => Track(finger, position, phase));

    /// <summary>The system has taken a touch back, as it does a resting palm's: its end will be no click.</summary>
    public void CancelClick() => queued.Enqueue(Dispatcher.ForgetClick);

    /// <summary>Lets go of whatever is held, since a window without focus hears of no release.</summary>
    internal void ReleaseEverything() => queued.Enqueue(() =>
    {
        Dispatcher.ForgetClick();
        SetHeld(Key.Pointer, false);
        Held.Clear();
        Touches.Clear();
        pointingFinger = null;
        Stick = Vector2.Zero;
        isOverWindow = false;
    });

    internal void BeginFrame()
    {
        ForgetLastFrame();
        while (queued.TryDequeue(out var report)) report();
        Dispatcher.Hover(PointerInside);
        if (Navigates) Selection.Navigate();
    }

    void ForgetLastFrame()
    {
        Pressed.Clear();
        Released.Clear();
        Wheel = 0;
        Typed = "";
        Touches.RemoveAll(static touch => touch.Phase == TouchPhase.Ended);
        for (var i = 0; i < Touches.Count; i++) Touches[i] = Touches[i] with { Delta = Vector2.Zero, Phase = TouchPhase.Still };
    }

    void MovePointer(Vector2 position)
    {
        Pointer = position;
        isOverWindow = true;
        Dispatcher.Move(position);
    }

    void SetHeld(Key key, bool held)
    {
        if (!(held ? Held.Add(key) : Held.Remove(key))) return;

        (held ? Pressed : Released).Add(key);
        if (key != Key.Pointer) return;

        if (held) Dispatcher.Press();
        else Dispatcher.Release();
    }

    void Track(long finger, Vector2 position, TouchPhase phase)
    {
        MousePresent = false;
        var index = Touches.FindIndex(touch => touch.Id == finger && touch.Phase != TouchPhase.Ended);
        if (index >= 0) Touches[index] = Touches[index].Continued(position, phase);
        else if (phase == TouchPhase.Began) Touches.Add(new Touch(finger, position, Vector2.Zero, phase));

        if (phase == TouchPhase.Began) pointingFinger ??= finger;
        if (pointingFinger == finger) Point(position, phase);
        else Dispatcher.ForgetClick();
    }

    void Point(Vector2 position, TouchPhase phase)
    {
        MovePointer(position);
        SetHeld(Key.Pointer, phase != TouchPhase.Ended);
        if (phase != TouchPhase.Ended) return;

        pointingFinger = null;
        isOverWindow = false;
    }
}
