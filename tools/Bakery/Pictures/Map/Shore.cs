/*
 * Turns a few knots into the ragged, closed outline of a piece of land. The constructor runs a
 * smooth curve through them, and Roughened thins and shakes it into a Rim of edges, each with a
 * top and a foot below it. Top and Waterline are both built from that Rim, so cliff and sea always
 * fit together. Holds and DistanceTo let others place things by the result.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The rim of a piece of land, running so that the sea is on its right, and how far the rock drops below each point.</summary>
sealed class Shore
{
    const double StrideLength = 11;

    readonly SKPath top;

    public Shore(string name, double roughness, params (double X, double Y, double Drop)[] knots)
    {
        (double X, double Y, double Drop)[] ring = [knots[^1], .. knots, knots[0], knots[1]];
        const int steps = 40;
        var course = Spline(ring.Select(knot => new Point(knot.X, knot.Y)), steps)[steps..^(steps + 1)];
        // Runs the drops through the same curve and slice as the course, so one index serves both
        // arrays.
        var drops = Spline(ring.Select(knot => new Point(knot.Drop, 0)), steps)[steps..^(steps + 1)];
        Rim = Seeded(name, () => Roughened(course, drops, roughness).ToArray());
        Top = Polygon(Rim.Select(edge => edge.Top));
        Waterline = Polygon(Rim.Select(edge => edge.Foot));
        top = Parse(Top);
    }

    public IReadOnlyList<Edge> Rim { get; }

    public string Top { get; }

    public string Waterline { get; }

    public static Shore Islet(double x, double y, double radius, double drop) => Seeded($"islet {x}", () => new Shore($"islet {x}", 2,
        [.. Steps(0, 320, 40).Select(angle => Polar(radius * Rand(.78, 1.15), -angle))
            .Select(spoke => (x + spoke.X, y + spoke.Y * .48, drop * Rand(.9, 1.1)))]));

    public bool Holds(Point place) => top.Contains((float)place.X, (float)place.Y);

    /// <summary>
    /// Measures to the rim's points, not the lines between them, and is positive inside as well as
    /// outside. Pair it with Holds to know the side.
    /// </summary>
    public double DistanceTo(Point place) => Rim.Min(edge => Min((edge.Top - place).Length, (edge.Foot - place).Length));

    static IEnumerable<Edge> Roughened(Point[] course, Point[] drops, double roughness)
    {
        var last = course[^1] + new Point(StrideLength * 2, 0);
        Point wander = (0, 0);
        for (var index = 0; index < course.Length; index++)
        {
            if ((course[index] - last).Length < StrideLength * Rand(.7, 2)) continue;

            last = course[index];
            var drop = Max(3, drops[index].X);
            // Low shores wander less: a drop of 9 gives a fifth of the roughness, and 45 or more
            // gives all of it.
            var reach = roughness * Min(1, drop / 45);
            // Keeping .72 of the last offset makes the rim drift in and out instead of shaking
            // separately at each point.
            wander = wander * .72 + new Point(Jitter(reach * .6), Jitter(reach));
            yield return new Edge(last + wander, last + wander + new Point(Jitter(drop * .04), drop * Rand(.95, 1.05)));
        }
    }

    public readonly record struct Edge(Point Top, Point Foot)
    {
        public double Drop => Foot.Y - Top.Y;

        public Point Down(double share) => Top.Towards(Foot, share);
    }
}
