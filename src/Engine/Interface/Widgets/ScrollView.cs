namespace KeepersVoyage.Engine;

/// <summary>Lets the player drag a content node about inside a viewport; the content glides on when let go.</summary>
public sealed class ScrollView : Layout, IGestureHandler
{
    const float SpeedKeptPerSecond = 0.02f;
    const float RestingSpeed = 8;

    bool dragging;
    Vector2 lastPosition;
    Vector2 lastReported;
    Vector2 dragPoint;

    public Node Content { get; set; } = Wired<Node>();

    /// <summary>The window onto the content; this node unless set.</summary>
    public Node Viewport { get => field ?? Node; set; }

    /// <summary>Whether the player can drag that way. The limits hold either way.</summary>
    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content is kept covering the viewport, whoever moves it. Smaller content rests by its pivot.</summary>
    public bool IsLimited { get; set; } = true;

    public bool HasInertia { get; set; } = true;

    /// <summary>Units to a notch of the wheel; 0 leaves the wheel to others.</summary>
    public float WheelStep { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>Raised at layout whenever the content has moved, whoever moved it.</summary>
    public Action? Scrolled { get; set; }

    public Gesture Handles => Gesture.AnyDrag | (WheelStep == 0 ? Gesture.None : Gesture.Scroll);

    /// <summary>(0, 0) shows the content's lower left corner, (1, 1) its upper right.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            var (content, view) = Bounds;
            return new Vector2(Share(view.X - content.X, content.Width - view.Width), Share(view.Y - content.Y, content.Height - view.Height));
        }
        set
        {
            var (content, view) = Bounds;
            Content.AnchoredPosition += view.Min - (content.Size - view.Size) * value - content.Min;
            Velocity = Vector2.Zero;
        }
    }

    /// <summary>Both rectangles, in the space that the content moves in.</summary>
    (Rect Content, Rect View) Bounds
    {
        get
        {
            var space = Content.Parent ?? Node;
            var view = Viewport == space ? space.Rect : Rect.Between(ToSpace(Viewport.Rect.Min), ToSpace(Viewport.Rect.Max));
            return (Content.Rect.Transformed(Content.LocalMatrix(space.Rect)), view);
        }
    }

    Vector2 Axes => new(Horizontal ? 1 : 0, Vertical ? 1 : 0);

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Scroll)
        {
            Content.AnchoredPosition += Vertical ? new Vector2(0, -pointer.Wheel * WheelStep) : new Vector2(pointer.Wheel * WheelStep, 0);
            return;
        }

        if (gesture == Gesture.BeginDrag) dragPoint = pointer.PressPosition;
        else if (!dragging) dragPoint = pointer.Position - pointer.Delta;
        dragging = gesture != Gesture.EndDrag;
        if (gesture != Gesture.Drag) return;

        Content.AnchoredPosition += (pointer.Position - dragPoint) / (Content.Parent ?? Node).ScreenScale * Axes;
        dragPoint = pointer.Position;
        KeepWithinLimits();
    }

    /// <summary>Applies the limits now rather than at this frame's layout.</summary>
    public void KeepWithinLimits()
    {
        if (!IsLimited) return;

        var (content, view) = Bounds;
        var slack = content.Size - view.Size;
        var resting = view.Min - slack * Content.Pivot;
        var allowed = new Vector2(
            slack.X > 0 ? Math.Clamp(content.X, view.X - slack.X, view.X) : resting.X,
            slack.Y > 0 ? Math.Clamp(content.Y, view.Y - slack.Y, view.Y) : resting.Y);
        var correction = allowed - content.Min;
        if (correction.LengthSquared() < 1e-5f) return;

        Content.AnchoredPosition += correction;
        Velocity *= new Vector2(correction.X == 0 ? 1 : 0, correction.Y == 0 ? 1 : 0);
    }

    protected internal override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected internal override void OnFrame()
    {
        var seconds = World.Time.Delta;
        if (dragging && seconds > 0)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.AnchoredPosition - lastPosition) / seconds, 0.4f);
        }
        else if (!HasInertia || Velocity.Length() < RestingSpeed || Input.Pressed(Key.Pointer))
        {
            Velocity = Vector2.Zero;
        }
        else
        {
            Velocity *= MathF.Pow(SpeedKeptPerSecond, seconds);
            Content.AnchoredPosition += Velocity * Axes * seconds;
        }
    }

    protected override void Settle()
    {
        KeepWithinLimits();
        lastPosition = Content.AnchoredPosition;
        if (Vector2.DistanceSquared(lastPosition, lastReported) < 1e-4f) return;

        lastReported = lastPosition;
        Scrolled?.Invoke();
    }

    static float Share(float offset, float slack) => slack > 0.01f ? offset / slack : 0.5f;

    Vector2 ToSpace(Vector2 viewportPoint) => (Content.Parent ?? Node).ToLocal(Viewport.ToScreen(viewportPoint));
}
