namespace KeepersVoyage.Game;

// The wheel, the pinch and the arrow keys. Dragging is the scroll view's own.
public sealed partial class ZoomCanvas
{
    const float ZoomPerNotch = 1.15f;

    /// <summary>The share of the wheel's remaining notches that takes effect in each frame.</summary>
    const float WheelEasing = 0.45f;

    const float LastOfNotch = 0.02f;

    /// <summary>Canvas units a second, with an axis fully over.</summary>
    public float horizontalSpeed = 1500, verticalSpeed = 1500;

    public int touchDelta = 16;

    /// <summary>The gamepad's cursor, where there is one.</summary>
    public Node? input;

    float wheelToGo;
    Vector2 wheelPoint;

    static AppController App => AppController.Instance;

    static bool UsesPointer =>
        !App.gamepadButtonsBlocked && (Input.MousePresent || (HelpFunctions.IsUsingJoystick() && !XboxCursorManager.IsCursorHidden()));

    protected override void OnFrame()
    {
        if (KeyInputManager.Instance.isDialogOpened || fixScroll)
        {
            LeaveEdges();
        }
        else if (UsesPointer)
        {
            WatchEdges();
            PanWithAxes();
            ZoomWithWheel();
        }
        else
        {
            LeaveEdges();
            CountFingerTravel();
            Pinch();
        }

        if (!scrollIsEnabled && Input.Touches.Count == 0) SetScrollEnabled(true);
    }

    static void CountFingerTravel()
    {
        if (Input.Touches.Count == 0) return;

        var fingers = Input.Touches.Take(2).ToList();
        if (fingers.Exists(finger => finger.Phase == TouchPhase.Began)) App.summaryTouchMoving = 0;
        else App.summaryTouchMoving += fingers.Sum(finger => finger.Delta.Length());
    }

    void PanWithAxes()
    {
        if (endScreen is { ActiveInHierarchy: true }) return;

        scrollContent.AnchoredPosition -= ViewInput.AxisTravel(horizontalSpeed, verticalSpeed);
    }

    void ZoomWithWheel()
    {
        // Over either of two copies of the picture, the wheel zooms both about the same spot.
        if (Input.Wheel != 0 && Input.HitAt(Input.Pointer)?.GetInParents<ZoomCanvas>() is { } pointedAt)
        {
            wheelToGo += Input.Wheel;
            wheelPoint = Input.Pointer - pointedAt.Node.ScreenRect.Min + Node.ScreenRect.Min;
        }

        if (wheelToGo == 0) return;

        var notches = Math.Abs(wheelToGo) < LastOfNotch ? wheelToGo : wheelToGo * WheelEasing;
        wheelToGo -= notches;
        var spot = scrollContent.ToLocal(wheelPoint);
        ZoomByHand(Zoom * MathF.Pow(ZoomPerNotch, notches));
        scrollContent.AnchoredPosition += (wheelPoint - scrollContent.ToScreen(spot)) / Zoom;
    }

    void Pinch()
    {
        if (Input.Touches.Count == 2) SetScrollEnabled(false);
        if (ViewInput.Pinch(touchDelta) is { } pinch) ZoomByHand(Zoom + pinch.Zoom);
    }

    void ZoomByHand(float zoom)
    {
        zoomingOut?.Stop();
        Zoom = Maths.Limit(zoom, minScale, GUIParameters.maxZoom);
    }
}
