namespace KeepersVoyage.Bakery.Kit;

/// <summary>Makers of SVG path data. Pieces join with +; a closed piece inside another cuts a hole in it.</summary>
public static class Curves
{
    public static string Line(params IEnumerable<Point> points) => "M" + string.Join('L', points);

    public static string Polygon(params IEnumerable<Point> points) => Line(points) + "Z";

    /// <summary>An open curve through the points.</summary>
    public static string Curve(params IEnumerable<Point> points) => Line(Spline(points));

    /// <summary>A closed, rounded outline through the points.</summary>
    public static string Blob(params IEnumerable<Point> points)
    {
        const int steps = 8;
        Point[] corners = [.. points];
        return Polygon(Spline([corners[^1], .. corners, corners[0], corners[1]], steps)[steps..^(steps + 1)]);
    }

    public static string Ring(double x, double y, double radius, double? radiusY = null)
    {
        var arc = $"a{radius:0.##} {radiusY ?? radius:0.##} 0 1 0";
        return $"M{x - radius:0.##} {y:0.##}{arc} {2 * radius:0.##} 0{arc} {-2 * radius:0.##} 0Z";
    }

    public static string Oblong(double x, double y, double width, double height) =>
        Polygon((x, y), (x + width, y), (x + width, y + height), (x, y + height));

    /// <summary>A turned shape from (radius, y) pairs, foot first. The tilt is how round its foot looks from above.</summary>
    public static string Lathe(IReadOnlyList<Point> profile, double tilt = .22)
    {
        var right = Spline(profile, 5);
        var left = right.Select(point => point with { X = -point.X }).Reverse();
        var foot = profile[0];
        return Line([.. right, .. left]) + $"A{foot.X:0.##} {foot.X * tilt:0.##} 0 0 0 {foot}Z";
    }

    /// <summary>Joins many pieces into one path, which draws far faster than as many shapes.</summary>
    public static string Paths(int count, Func<int, string> piece) => string.Concat(Enumerable.Range(0, count).Select(piece));

    public static string Paths<T>(IEnumerable<T> source, Func<T, string> piece) => string.Concat(source.Select(piece));

    /// <summary>Points along a curve given for 0 to 1, both ends included.</summary>
    public static Point[] Trace(int segments, Func<double, Point> curve) =>
        [.. Enumerable.Range(0, segments + 1).Select(index => curve((double)index / segments))];

    /// <summary>Numbers from one value up to and including another.</summary>
    public static IEnumerable<double> Steps(double from, double to, double step) =>
        Enumerable.Range(0, Max(0, (int)Floor((to - from) / step + 1e-9) + 1)).Select(index => from + index * step);

    /// <summary>The point at an angle, measured like a clock's hand: 0 is up and 90 is to the right.</summary>
    public static Point Polar(double radius, double degrees) => (radius * Sin(degrees * PI / 180), -radius * Cos(degrees * PI / 180));

    public static double Lerp(double from, double to, double share) => from + (to - from) * share;

    public static Point[] Spline(IEnumerable<Point> points, int steps = 12)
    {
        Point[] given = [.. points];
        Point Knot(int index) => given[Clamp(index, 0, given.Length - 1)];

        var smooth = new List<Point>();
        for (var index = 0; index < given.Length - 1; index++)
        {
            Point a = Knot(index - 1), b = Knot(index), c = Knot(index + 1), d = Knot(index + 2);
            for (var step = 0; step < steps; step++)
            {
                var t = (double)step / steps;
                smooth.Add(b + ((c - a) * t + (a * 2 - b * 5 + c * 4 - d) * (t * t) + (b * 3 - a - c * 3 + d) * (t * t * t)) * .5);
            }
        }
        return [.. smooth, given[^1]];
    }
}
