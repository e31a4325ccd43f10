/*
 * Drains SDL's event queue into calls on the world and the renderer. Pump offers each event to
 * OnWindow, OnPointer and OnKeys, whose switches name different types, so none is handled twice.
 * Pointer, touch and stick values are brought to the display's measure, with y upwards, on the
 * way. The left mouse button, keys and gamepad buttons end in Set as presses and releases of a
 * Key.
 */
using SDL;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>Hands what happens in and to the window on to the world.</summary>
sealed unsafe class WindowEvents(GameWindow window, World world, Renderer renderer)
{
    /// <summary>While a window is being made the focus may come and go, which is not the player leaving.</summary>
    const ulong SettlingMilliseconds = 700;

    /// <summary>
    /// Share of a full tilt, taken for each axis by itself. Raw values up to 6553 of 32767 count as
    /// rest; 6554 passes on as about 0.2, since the remaining range is not stretched.
    /// </summary>
    const float StickDeadZone = 0.2f;

    // By their place on the keyboard, so that WASD is where the hand expects it on any layout.
    static readonly Dictionary<SDL_Scancode, Key> Keys = new()
    {
        [SDL_Scancode.SDL_SCANCODE_ESCAPE] = Key.Escape,
        [SDL_Scancode.SDL_SCANCODE_RETURN] = Key.Return,
        [SDL_Scancode.SDL_SCANCODE_KP_ENTER] = Key.Return,
        [SDL_Scancode.SDL_SCANCODE_SPACE] = Key.Space,
        [SDL_Scancode.SDL_SCANCODE_DELETE] = Key.Delete,
        [SDL_Scancode.SDL_SCANCODE_BACKSPACE] = Key.Backspace,
        [SDL_Scancode.SDL_SCANCODE_LEFT] = Key.Left,
        [SDL_Scancode.SDL_SCANCODE_RIGHT] = Key.Right,
        [SDL_Scancode.SDL_SCANCODE_UP] = Key.Up,
        [SDL_Scancode.SDL_SCANCODE_DOWN] = Key.Down,
        [SDL_Scancode.SDL_SCANCODE_W] = Key.W,
        [SDL_Scancode.SDL_SCANCODE_A] = Key.A,
        [SDL_Scancode.SDL_SCANCODE_S] = Key.S,
        [SDL_Scancode.SDL_SCANCODE_D] = Key.D,
    };

    /// <summary>
    /// By place as well: the south button is PadA whatever is printed on it. The directional pad
    /// gives the same keys as the arrows.
    /// </summary>
    static readonly Dictionary<SDL_GamepadButton, Key> PadButtons = new()
    {
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH] = Key.PadA,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST] = Key.PadB,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST] = Key.PadX,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH] = Key.PadY,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START] = Key.PadMenu,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT] = Key.Left,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT] = Key.Right,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP] = Key.Up,
        [SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN] = Key.Down,
    };

    /// <summary>
    /// In nanoseconds on SDL's clock, as event stamps are; null until the first Pump.
    /// </summary>
    ulong? settledAt;

    public void Pump()
    {
        // Counted from here, since events are stamped as they are fetched, however long the start has taken.
        settledAt ??= SDL_GetTicksNS() + SettlingMilliseconds * 1_000_000;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            OnWindow(next);
            OnPointer(next);
            OnKeys(next);
        }
    }

    void OnWindow(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            // The picture counts as lost, so the renderer's next Record marks the whole of it as
            // changed.
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                // The pointer's height is counted from the bottom, so the events after a resize must see the new size.
                window.Describe(world.Display);
                renderer.Invalidate();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetFocus(true);
                break;
            // A loss stamped within 700,000,000 ns of the first Pump is dropped, while a gain is
            // passed on at any time.
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST when happening.common.timestamp > settledAt:
                world.SetFocus(false);
                break;
        }
    }

    void OnPointer(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                MoveMouse(happening.motion.x, happening.motion.y);
                break;
            // The guard covers press and release alike. The pointer is moved first, so that the
            // click lands where the button changed and not where the last motion ended.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happening.button.button == SDL_BUTTON_LEFT:
                MoveMouse(happening.button.x, happening.button.y);
                Set(Key.Pointer, happening.button.down);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.TurnWheel(happening.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                world.Input.LeaveWindow();
                break;
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                Touch(happening.tfinger, TouchPhase.Began);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                Touch(happening.tfinger, TouchPhase.Moved);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP:
                Touch(happening.tfinger, TouchPhase.Ended);
                break;
            // The click is called off while the touch still stands; only then is the input told
            // that the finger is gone.
            case SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                world.Input.CancelClick();
                Touch(happening.tfinger, TouchPhase.Ended);
                break;
        }
    }

    void OnKeys(in SDL_Event happening)
    {
        switch (happening.Type)
        {
            // A held key sends further presses marked as repeats; without the guard each would
            // reach Press again.
            case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                if (Keys.TryGetValue(happening.key.scancode, out var key)) Set(key, happening.key.down);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(happening.text.GetText() ?? "");
                break;
            // SDL reports buttons and axes only for a gamepad that has been opened.
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED:
                SDL_OpenGamepad(happening.gdevice.which);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED:
                SDL_CloseGamepad(SDL_GetGamepadFromID(happening.gdevice.which));
                // No axis event follows from a pad that is gone, so a stick held over at that
                // moment would stay tilted.
                world.Input.Stick = Vector2.Zero;
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP:
                if (PadButtons.TryGetValue(happening.gbutton.Button, out var button)) Set(button, happening.gbutton.down);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_AXIS_MOTION:
                Tilt(happening.gaxis.Axis, (float)happening.gaxis.value / short.MaxValue);
                break;
        }
    }

    /// <summary>
    /// SDL gives window units, which the density turns into pixels before the display places the
    /// point: at a density of 2, (100, 50) becomes (200, 100).
    /// </summary>
    void MoveMouse(float x, float y) => world.Input.MoveMouse(world.Display.PointAt(new Vector2(x, y) * window.PixelDensity));

    /// <summary>
    /// SDL gives a finger's place as shares of the window from the top left. On a display of 1920
    /// by 1080, (0.25, 0.25) becomes (480, 810).
    /// </summary>
    void Touch(SDL_TouchFingerEvent finger, TouchPhase phase)
    {
        // A laptop's touchpad reports fingers too, but it is a mouse.
        if (SDL_GetTouchDeviceType(finger.touchID) == SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
            world.Input.Touch((long)finger.fingerID, new Vector2(finger.x, 1 - finger.y) * world.Display.Size, phase);
    }

    void Set(Key key, bool isDown)
    {
        if (isDown) world.Input.Press(key);
        else world.Input.Release(key);
    }

    /// <summary>
    /// Replaces one axis and keeps the other, as SDL reports them one at a time. Down is positive
    /// for SDL, so the vertical one is negated; axes other than the left stick's change nothing.
    /// </summary>
    void Tilt(SDL_GamepadAxis axis, float amount)
    {
        if (Math.Abs(amount) < StickDeadZone) amount = 0;
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX) world.Input.Stick = world.Input.Stick with { X = amount };
        if (axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY) world.Input.Stick = world.Input.Stick with { Y = -amount };
    }
}
