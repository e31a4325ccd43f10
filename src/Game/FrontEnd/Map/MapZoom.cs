/*
 * Holds the map node's position and scale together: wheel, pinch and screen fitting all end in
 * ScaleAbout, which changes both at once. AdjustZooming sets the limits that Zoom clamps to, and
 * runs at creation and again when GUIParameters reports a change. MoveTo only records a target;
 * OnFrame later jumps or eases to it, depending on firstMove and the input device.
 */
namespace KeepersVoyage.Game;

/// <summary>Fits the map to the screen, zooms it by pinch or wheel, and pans it by keys and at the screen's edges.</summary>
public sealed partial class MapZoom : Component, IGestureHandler
{
    const float WheelFactor = 1.1f, ArrivalDistance = 5;

    public float horizontalSpeed = 1000, verticalSpeed = 1000;
    public float currentScale = 1;
    public bool useScale = true;
    public float touchDelta = 16;
    public float minScale = 1, maxScale = 2;

    bool isMoving, firstMove = true;
    Vector2 targetPosition;

    public Gesture Handles => Gesture.Scroll;

    static Node? stand => MainMenuObjectHolder.Instance?.standPanel;
    static Node? menu => MainMenuObjectHolder.Instance?.menuPanel;

    Node thisRT => Node;

    /// <summary>Only the scene's first request moves the map at once; later ones are for a gamepad, and ease in.</summary>
    public void MoveTo(Vector2 newTarget)
    {
        // The target is fixed at the scale of this moment: (-300, 0) at scale 1.5 becomes (-450,
        // 0).
        isMoving = true;
        targetPosition = newTarget * currentScale;
    }

    public void AdjustZooming(object? source = null, ScreenSizeEventArgs? args = null)
    {
        // Screen shape over map shape: a 2000 by 1000 screen and a 1500 by 1000 map give 2 / 1.5,
        // about 1.33, the scale at which a map as high as the screen also fills its width.
        var covering = Screen.Size.X / Screen.Size.Y / (thisRT.Width / thisRT.Height);
        minScale = useScale ? Math.Max(GameSettings.startMapScale, covering) : GameSettings.startMapScale;
        // Without useScale both limits are equal, so Zoom can't change the scale.
        maxScale = useScale ? 2 * minScale : minScale;
        ScaleAbout(Vector2.Zero, useScale ? minScale * GameSettings.mobileMapScaleMultiplier : minScale);
    }

    /// <summary>
    /// Wheel steps multiply, so one step in and one step out cancel between the limits: 1.1, then
    /// back to 1.
    /// </summary>
    public void Handle(Gesture gesture, PointerEvent pointer) =>
        Zoom(pointer.Position, currentScale * MathF.Pow(WheelFactor, pointer.Wheel));

    // A bunch centres the map when it is created, and needs the scale by then.
    protected override void OnCreate() => AdjustZooming();

    protected override void OnStart() => GUIParameters.Instance.Follow(this, (source, args) =>
    {
        AdjustZooming(source, args);
        clearancePending = true;
    });

    protected override void OnFrame()
    {
        // Must precede the clearance check, because the first Arrive sets clearancePending for
        // this same frame.
        if (isMoving && firstMove) Arrive();
        if (clearancePending) StandClearOfButtons();
        if (glided < 1) Glide();

        // Without mouse or gamepad, or while the stand is open, only pinching works; keys, edges
        // and easing are skipped.
        if (!(Input.MousePresent || HelpFunctions.IsUsingJoystick()) || stand is { ActiveInHierarchy: true })
        {
            if (ViewInput.Pinch(touchDelta) is { } pinch) Zoom(pinch.Middle, currentScale + pinch.Zoom);
            return;
        }

        thisRT.AnchoredPosition -= ViewInput.AxisTravel(horizontalSpeed, verticalSpeed);
        if (WantsEdgeScroll && !moveDelayed && !HelpFunctions.IsUsingJoystick()) Run(CursorMoveDelay());
        if (isMoving) EaseToTarget();
    }

    void Zoom(Vector2 screenPoint, float scale) =>
        ScaleAbout(thisRT.Parent?.ToLocal(screenPoint) ?? screenPoint, Math.Clamp(scale, minScale, maxScale));

    void ScaleAbout(Vector2 fixedPoint, float scale)
    {
        // Scales the distance from the fixed point, which therefore stays put: point 100, position
        // 300 and scale 1 to 2 give 100 + 200 * 2 = 500. It needs the old currentScale, so the
        // next line must stay second.
        thisRT.AnchoredPosition = fixedPoint + (thisRT.AnchoredPosition - fixedPoint) * (scale / currentScale);
        thisRT.SetScale(currentScale = scale);
    }

    void EaseToTarget()
    {
        // Edge scrolling, or the lack of a gamepad, drops the request. Otherwise each frame covers
        // a fraction of the remaining way, so ArrivalDistance is needed to end the approach.
        if (moveDelayed || !HelpFunctions.IsUsingJoystick()) isMoving = false;
        else if (Math.Abs(thisRT.AnchoredPosition.X - targetPosition.X) <= ArrivalDistance) Arrive();
        else thisRT.AnchoredPosition = Vector2.Lerp(thisRT.AnchoredPosition, targetPosition, Maths.Clamp01(Clock.Delta));
    }

    void Arrive()
    {
        thisRT.AnchoredPosition = targetPosition;
        // Read firstMove before it is cleared below; the |= keeps a clearance already asked for by
        // a screen change.
        clearancePending |= firstMove;
        isMoving = firstMove = false;
    }
}
