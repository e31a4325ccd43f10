namespace KeepersVoyage.Engine;

public sealed partial class Node
{
    static readonly Vector2 Middle = new(0.5f);

    /// <summary>The anchor box, as fractions of the parent from its lower left corner.</summary>
    public Vector2 AnchorMin { get; set; } = Middle;

    public Vector2 AnchorMax { get; set; } = Middle;

    /// <summary>The point, as fractions of the node, that it is placed by and turns about.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>Where the pivot stands, from the matching point of the anchor box.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than its anchor box.</summary>
    public Vector2 ExtraSize { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees anticlockwise; reads back within 0 to 360.</summary>
    public float Angle { get; set => field = Maths.WrapDegrees(value); }

    /// <summary>Degrees about the vertical axis: 180 mirrors, less foreshortens.</summary>
    public float Turn { get; set => field = Maths.WrapDegrees(value); }

    /// <summary>A scale that only the eye sees, for a button's answer to the pointer; layout and hits ignore it.</summary>
    public float Emphasis { get; set; } = 1;

    public Vector2 Size
    {
        get => Canvas?.Size ?? ParentRect.Size * (AnchorMax - AnchorMin) + ExtraSize;
        set => ExtraSize = value - ParentRect.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's own rectangle, with the pivot at the origin.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The lower left corner, from the anchor box's. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - ExtraSize * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner, from the anchor box's.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + ExtraSize * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot stands, from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint(ParentRect);
    }

    /// <summary>Where the pivot stands in the world, whose units are screen pixels on every canvas.</summary>
    public Vector2 Position
    {
        get => ToScreen(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright rectangle that the node covers on screen.</summary>
    public Rect ScreenRect => Rect.Transformed(Matrix);

    /// <summary>Screen pixels to one of the node's own units.</summary>
    public Vector2 ScreenScale => Canvas is { } canvas ? new Vector2(canvas.ScaleFactor) : Scale * ParentScale;

    /// <summary>From the node's own space to the screen.</summary>
    public Matrix3x2 Matrix => Canvas?.Matrix ?? LocalMatrix(ParentRect) * (Parent?.Matrix ?? Matrix3x2.Identity);

    /// <summary>Set on a canvas's own node, whose rectangle the canvas dictates.</summary>
    internal Canvas? Canvas { get; set; }

    Rect ParentRect => Parent?.Rect ?? default;
    Vector2 ParentScale => Parent?.ScreenScale ?? Vector2.One;
    float ScreenAngle => Angle + (Parent?.ScreenAngle ?? 0);

    (Vector2 Position, Vector2 Size, Vector2 Scale, float Angle) PlaceOnScreen
    {
        get => (Position, Size, ScreenScale, ScreenAngle);
        set
        {
            Size = value.Size;
            Position = value.Position;
            Angle = value.Angle - (Parent?.ScreenAngle ?? 0);
            if (ParentScale is { X: not 0, Y: not 0 } scale) Scale = value.Scale / scale;
        }
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        ExtraSize = max - min;
        AnchoredPosition = min + ExtraSize * Pivot;
    }

    public Vector2 ToScreen(Vector2 local) => Vector2.Transform(local, Matrix);

    /// <summary>A screen point in the node's own space, measured from its pivot.</summary>
    public Vector2 ToLocal(Vector2 screen) => Matrix3x2.Invert(Matrix, out var inverse) ? Vector2.Transform(screen, inverse) : default;

    internal Rect RectWithin(Rect parent) => RectOf(parent.Size * (AnchorMax - AnchorMin) + ExtraSize);

    internal Matrix3x2 LocalMatrix(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Angle != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Angle));
        if (Turn != 0) matrix *= Matrix3x2.CreateScale(MathF.Cos(float.DegreesToRadians(Turn)), 1);
        matrix.Translation = AnchorPoint(parent) + AnchoredPosition;
        return matrix;
    }

    Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
}
