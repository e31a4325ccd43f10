using System.Text;

namespace KeepersVoyage.Bakery.Kit;

public static partial class Draw
{
    /// <summary>A soft oval of colour that fades to nothing: light, shade, blush, mist. Much cheaper than a blur.</summary>
    public static Art Pool(double x, double y, double radiusX, double radiusY, Colour colour, double opacity = 1) =>
        Ellipse(x, y, radiusX, radiusY,
            Radial((0, colour), (.25, colour, .78), (.5, colour, .4), (.75, colour, .12), (1, colour, 0)), 0, opacity);

    /// <summary>A round rod, wire or handle along a path.</summary>
    public static Art Tube(string path, Colour colour, double width) => Group(
        Stroke(path, colour.Shade(-.75), width + 1.4),
        Stroke(path, colour.Shade(-.3), width),
        Stroke(path, colour, width * .62).At(-width * .1, -width * .1),
        Stroke(path, colour.Shade(.65), width * .2, .85).At(-width * .2, -width * .2));

    public static Art Highlight(string path, double width = 2, double opacity = .8) => Stroke(path, White, width, opacity);

    /// <summary>A small ball: a rivet, knob, bead or berry. Brass unless told otherwise.</summary>
    public static Art Stud(double x, double y, double radius = 2, Colour? colour = null) => Circle(x, y, radius, Ball(colour ?? Brass), .5);

    public static Art Stud(Point place, double radius = 2, Colour? colour = null) => Stud(place.X, place.Y, radius, colour);

    /// <summary>A hoop round an upright cylinder that stands on x = 0.</summary>
    public static Art Band(double radius, double y, double height, Paint fill, double tilt = .22, double outline = .7)
    {
        var arc = $"A{radius:0.##} {radius * tilt:0.##} 0 0";
        return Shape($"M{-radius:0.##} {y:0.##}{arc} 0 {radius:0.##} {y:0.##}v{height:0.##}{arc} 1 {-radius:0.##} {y + height:0.##}Z",
            fill, outline);
    }

    /// <summary>Twisted rope running smoothly through the points.</summary>
    public static Art Rope(IEnumerable<Point> through, double width = 7, Colour? colour = null)
    {
        var fibre = colour ?? Hemp;
        var course = Spline(through, 10);
        var twists = new StringBuilder();
        var run = 0.0;
        foreach (var (from, to) in course.Zip(course.Skip(1)))
        {
            var length = (to - from).Length;
            var angle = Atan2(to.Y - from.Y, to.X - from.X) + .95;
            var half = new Point(Cos(angle), Sin(angle)) * (width * .55);
            for (; run < length; run += width * .8)
            {
                var middle = from.Towards(to, run / length);
                twists.Append(Line(middle - half, middle + half));
            }
            run -= length;
        }
        return Tube(Line(course), fibre, width) + Stroke(twists.ToString(), fibre.Shade(-.7), width * .17, .75);
    }

    /// <summary>Lines that pass for handwriting.</summary>
    public static Art Scribble(double x, double y, double width, int lines, double spacing = 5, Colour? colour = null, double weight = .7)
    {
        string Row(int row) =>
            Line(Steps(0, Max(1.5, width * Rand(.7, 1)), 1.5).Select(step => new Point(x + step, y + (row + Jitter(.17)) * spacing)));
        return Stroke(Paths(Max(0, lines), Row), colour ?? "#4a3328", weight, .75, "9 2 5 2 13 2");
    }

    /// <summary>Marks round a dial, between two radii.</summary>
    public static Art Ticks(double inner, double outer, int count, Colour? colour = null, double width = .8) =>
        Stroke(Paths(count, index => Line(Polar(inner, 360.0 * index / count), Polar(outer, 360.0 * index / count))), colour ?? Ink, width);

    /// <summary>A blurred patch of shadow: under a table, in a corner, behind a shelf.</summary>
    public static Art Gloom(string path, double blur, double opacity) => Shape(path, Umbra, 0, opacity).Blurred(blur);
}
