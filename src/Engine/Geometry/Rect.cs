/*
 * Describes an area by one corner and a size, from which the other edges are derived. Operations
 * return a new rectangle and leave this one as it is. A size may turn negative, which IsEmpty
 * counts as empty and Overlaps relies on. TextBlock measures with y down, so there Top is the
 * lower edge.
 */
namespace KeepersVoyage.Engine;

/// <summary>An upright rectangle, measured from its lower left corner.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y) { }

    public float Right => X + Width;
    public float Top => Y + Height;
    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(Right, Top);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - size / 2, size);

    /// <summary>
    /// The right and top edges are left out, so a point on the border between two adjoining
    /// rectangles is in only one.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Top;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Top <= Top;

    /// <summary>
    /// Rectangles that merely touch share a width or height of 0 and don't overlap.
    /// </summary>
    public bool Overlaps(Rect other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Rectangles that lie apart give a negative size: X from 0 to 2 and from 5 to 6 give X 5 and
    /// width -3.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Rect Union(Rect other) => Between(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    public Rect Inside(Insets insets) =>
        new(X + insets.Left, Y + insets.Bottom, Width - insets.Horizontal, Height - insets.Vertical);

    /// <summary>
    /// Scales from the origin, so the corner moves too.
    /// </summary>
    public Rect Scaled(float factor) => new(Min * factor, Size * factor);

    /// <summary>The smallest upright rectangle around this one once it has been moved, scaled and turned.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Adds up how far the turned width and height reach along each axis: a quarter turn of 4
        // by 2 gives (0, 4) + (2, 0), so 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), reach);
    }

    public override string ToString() => FormattableString.Invariant($"(x:{X:F2}, y:{Y:F2}, width:{Width:F2}, height:{Height:F2})");
}
