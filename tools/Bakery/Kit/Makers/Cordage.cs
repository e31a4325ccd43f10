/*
 * Draws rope work, chains and the things hung from them by sampling curves and stroking the
 * result. Net and Chain first compute fixed positions and then paint in layers, so that knots meet
 * and links interlock. Rope carries the coils, the foot of the net and the lashings, while Tube
 * gives chain links their roundness. Hanging pieces grow downwards from the origin into positive
 * y.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Ropes, nets and chains, and what is tied to them.</summary>
public static class Cordage
{
    /// <summary>
    /// Turns are stacked from the bottom, each 1.5 narrower and .78 of a rope's width higher, so
    /// they overlap without gaps. At radius 50 and width 11, the third has radius 47 and is raised
    /// by about 17. Adding the turn number to the angle moves each turn's join to a different
    /// place.
    /// </summary>
    public static Art Coil(double radius, int turns, double width = 11) =>
        Ellipse(0, -turns * width * .4, radius, radius * .36, Ink) + Many(turns, turn => Rope(
            Trace(12, t =>
                ((radius - turn * 1.5 + Jitter(2)) * Cos(t * Tau + turn), radius * .34 * Sin(t * Tau + turn) - turn * width * .78)),
            width));

    /// <summary>Loops of rope hanging from the origin.</summary>
    public static Art Hank(double height) =>
        Many(3, i => Rope([
            (0, 0), (-16 - i * 6, height * .4), (-20 - i * 5, height * .8 + i * 5), (0, height + i * 7),
            (20 + i * 5, height * .8 + i * 5), (14 + i * 6, height * .4), (0, 0)]))
        + Each([14, 20, 26], y => Rope([(-13, y), (0, y + 3), (13, y)], 6));

    /// <summary>A net stretched between two curves.</summary>
    public static Art Net(IEnumerable<Point> top, IEnumerable<Point> bottom, int columns, int rows, Colour? colour = null)
    {
        // The bottom curve is read twice, here and for the rope along the foot, so it must be a
        // sequence that can be enumerated again.
        var twine = colour ?? Hemp;
        Point[] upper = Spline(top, 40), lower = Spline(bottom, 40);
        // Integer division picks a curve point for each column, from the first point at column 0
        // to the last at the final column, so columns must be at least 1. The jitter differs on
        // every call.
        Point Knot(int column, int row) =>
            upper[column * (upper.Length - 1) / columns].Towards(lower[column * (lower.Length - 1) / columns], (double)row / rows)
            + (Jitter(2), Jitter(2));

        // Keeps every other cell, like the squares of one colour on a chessboard, which makes the
        // meshes diamonds. Storing the jittered points lets all the twine at a knot meet in one
        // place.
        var knots = (from column in Enumerable.Range(0, columns + 1)
                     from row in Enumerable.Range(0, rows + 1)
                     where (column + row) % 2 == 0
                     select (Column: column, Row: row)).ToDictionary(cell => cell, cell => Knot(cell.Column, cell.Row));
        // Each knot ties to its neighbours below left and below right: (2, 0) joins (1, 1) and (3,
        // 1). Past the sides and the foot there is no knot, and nothing is drawn.
        var mesh = Paths(knots, knot => Paths([-1, 1], side =>
            knots.TryGetValue((knot.Key.Column + side, knot.Key.Row + 1), out var next) ? Line(knot.Value, next) : ""));
        return Group(
            Stroke(mesh, Ink, 3.5, .25).At(3, 7),
            Stroke(mesh, twine.Shade(-.65), 3.2),
            Stroke(mesh, twine, 1.7),
            Stroke(Paths(knots.Values, knot => $"M{knot}h.5"), twine.Shade(.1), 4.2),
            Rope(bottom, 6, twine));
    }

    public static Art Chain(IEnumerable<Point> through, double link = 12, Colour? colour = null)
    {
        var links = new List<Art>();
        // Sampled finely because links are placed by stepping from point to point; coarse samples
        // would make the gaps between links uneven.
        var course = Spline(through, 400);
        var last = course[0];
        foreach (var next in course)
        {
            // Skips ahead until a point lies at least one link from the last joint. A remainder
            // shorter than that gets no link.
            if ((next - last).Length < link) continue;

            // Links alternate between face-on rings and edge-on bars. A ring is 1.36 links long,
            // so it reaches into its neighbours.
            var shape = links.Count % 2 == 0 ? Ring(0, 0, link * .68, link * .34) : $"M{-link * .6} 0H{link * .6}";
            links.Add(
                Tube(shape, colour ?? Iron, link * .24).At(last.Towards(next, .5), 1, Atan2(next.Y - last.Y, next.X - last.X) * 180 / PI));
            last = next;
        }
        // Rings are painted first and bars after them, so the bars appear to pass through. The
        // sort is stable and keeps the order along the chain within each kind.
        return Group(links.Index().OrderBy(entry => entry.Index % 2).Select(entry => entry.Item));
    }

    /// <summary>A fisherman's glass ball in its netting, centred.</summary>
    public static Art GlassFloat(double radius, Colour colour)
    {
        var r = radius;
        // A quadratic curve goes half as far as its control point, so the two upright strands
        // bulge to .55 of the radius.
        var netting = $"M0 {-r}Q{-r * 1.1} 0 0 {r}Q{r * 1.1} 0 0 {-r}"
            + Line((-r * .9, -r * .4), (0, r * .35), (r * .9, -r * .4)) + Line((-r * .9, r * .4), (0, -r * .35), (r * .9, r * .4));
        return Group(
            Circle(0, 0, r, RadialAt(.62, .7, .7, (0, colour.Shade(.7)), (.35, colour, .92), (1, colour.Shade(-.6))), 1),
            Stroke(netting, Hemp, 1.7),
            Ellipse(-r * .4, -r * .45, r * .17, r * .11, White, 0, .85),
            Stud(0, -r, 4, Hemp));
    }

    /// <summary>A striped marker, 132 long, hanging from the origin.</summary>
    public static Art Buoy(Colour stripes)
    {
        // Half-widths paired with heights. The bands are 27 in half-width against the body's
        // widest 25, so clipping them gives stripes that follow its outline.
        var body = Lathe([(5, 110), (20, 85), (25, 50), (19, 22), (6, 14)]);
        return Rect(-4, 0, 8, 132, Cylinder(Oak), 2) + Shape(body, Cylinder(Bone))
            + (Band(27, 8, 32, Cylinder(stripes)) + Band(27, 62, 18, Cylinder(stripes))).ClippedTo(body);
    }

    public static Art LifeRing()
    {
        // One quarter of the grab line, from (0, -87) to (87, 0), with a lashing across the ring;
        // four turned copies join end to end.
        var line = Rope([(0, -87), (42, -90), (76, -58), (87, 0)], 5) + Each([-2, 3], x => Rope([(x, -88), (x, -50)], 4));
        // The ring lies between radii 50 and 86. Its middle line is about 427 round, so dashes of
        // 53.4 make four red and four bone parts. The shading starts at .58 of 86, just where the
        // hole ends.
        return Group(
            Stroke(Ring(0, 0, 68), "#3a2a2c", 39),
            Stroke(Ring(0, 0, 68), Bone, 36),
            Stroke(Ring(0, 0, 68), Red, 36, 1, "53.4 53.4"),
            Circle(0, 0, 86, Radial((.57, Ink, 0), (.58, Ink, .6), (.72, Cream, .15), (.82, Ink, 0), (1, Ink, .55))),
            line.Around(4, 22));
    }

    /// <summary>A wooden block with its falls, hanging from the origin.</summary>
    public static Art PulleyBlock() => Group(
        Tube(Ring(0, 0, 7), Iron, 3.5),
        Ellipse(0, 38, 22, 31, Ball(Oak), 1.2),
        Stroke("M-9 12V64M9 12V64", Ink, 2, .6),
        Rect(-4, 6, 8, 64, Metal(Steel)),
        Stud(0, 38, 5),
        Rope([(-14, 60), (-15, 110), (-8, 150)], 5),
        Rope([(14, 60), (16, 100), (10, 126)], 5));

    /// <summary>A web spun across the corner at the origin, between two angles measured like a clock's hand.</summary>
    public static Art Cobweb(double radius, double from, double to)
    {
        // The web needs six spokes for its five gaps, since the threads below read spokes[i + 1].
        // From 90 to 180 they stand 18 degrees apart. The two angles must differ.
        double[] spokes = [.. Steps(from, to, (to - from) / 5)];
        // The control point is drawn in to .86 of the reach, so the thread sags towards the
        // corner.
        string Sag(double reach, double a, double b) => $"M{Polar(reach, a)}Q{Polar(reach * .86, (a + b) / 2)} {Polar(reach, b)}";
        // Each thread has one chance in ten of being left out, which makes the web look torn.
        var rounds = Paths(Steps(.22, .95, .14), share => Paths(5, i => Chance(.9) ? Sag(radius * share, spokes[i], spokes[i + 1]) : ""));
        return Stroke(Paths(spokes, angle => Line((0, 0), Polar(radius, angle))) + rounds, Bone, 1, .5);
    }
}
