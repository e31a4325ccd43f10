namespace KeepersVoyage.Bakery.Kit;

/// <summary>
/// A place in the picture, y pointing down. A pair (x, y) serves wherever one is wanted; in path data it prints
/// as "x y".
/// </summary>
public readonly record struct Point(double X, double Y)
{
    public double Length => Sqrt(X * X + Y * Y);

    public static implicit operator Point((double X, double Y) pair) => new(pair.X, pair.Y);

    public static Point operator +(Point a, Point b) => new(a.X + b.X, a.Y + b.Y);

    public static Point operator -(Point a, Point b) => new(a.X - b.X, a.Y - b.Y);

    public static Point operator *(Point point, double factor) => new(point.X * factor, point.Y * factor);

    public Point Towards(Point other, double share) => this + (other - this) * share;

    public override string ToString() => $"{X:0.##} {Y:0.##}";
}
