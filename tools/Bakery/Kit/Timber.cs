/*
 * Covers a surface with planks, where a surface maps shares along and across, each from 0 to 1, to
 * a point of the picture. Planks cuts it into strips that are surfaces themselves, and Plank
 * paints each from its fill up through grain, knot, chips and edges to the nails. Since the
 * details are placed through the plank's own mapping, they follow its bends.
 */
namespace KeepersVoyage.Bakery.Kit;

/// <summary>Planks on any surface, each with its own tone, grain, knot and chips.</summary>
public static class Timber
{
    const int Segments = 24;

    /// <summary>A rectangle of the picture as a surface, for planks that face the eye.</summary>
    public static Surface Facing(double x, double y, double width, double height, bool upright = false) =>
        (along, across) => upright ? (x + width * across, y + height * along) : (x + width * along, y + height * across);

    /// <summary>
    /// Goes out along one edge and back along the other, so that the ring does not cross itself.
    /// </summary>
    public static string Outline(this Surface surface) =>
        Polygon([.. Trace(Segments, t => surface(t, 0)), .. Trace(Segments, t => surface(1 - t, 1))]);

    /// <summary>
    /// Squeezes a plank's own 0 to 1 into its strip: with 4 planks, the middle of index 2 lies at
    /// (2 + .5) / 4 = .625.
    /// </summary>
    public static Art Planks(Surface surface, int count, Colour colour, Colour? wear = null, int grain = 9, bool nails = true) =>
        Many(count, index => Plank((along, across) => surface(along, (index + across) / count), colour, wear, grain, nails));

    static Art Plank(Surface plank, Colour colour, Colour? wear, int grain, bool nails)
    {
        var tone = colour.Mix(Pick(Red, Ochre, Navy), Rand(0, .08)).Shade(Rand(-.2, .07));
        var knot = new Point(Rand(.1, .9), Rand(.3, .7));
        return Group(
            Shape(plank.Outline(), Shades(tone, Diagonal, (0, -.14), (.35, .06), (.6, 0), (1, -.2)), 0),
            Grain(plank, tone, grain, knot),
            grain > 5 ? Knot(plank, tone, knot) : Art.None,
            wear is { } bare ? Many(3, _ => Shape(Paths(3, _ => Chip(plank)), bare, 0, Rand(.3, .7))) : Art.None,
            Stroke(Line(Trace(Segments, t => plank(t, .05))), tone.Shade(.45), 1.6, .45),
            Stroke(plank.Outline(), colour.Shade(-.8), 2, .75),
            nails ? Each([plank(.04, .27), plank(.04, .73), plank(.96, .27), plank(.96, .73)], nail => Stud(nail, 1.9, Iron)) : Art.None);
    }

    static Art Grain(Surface plank, Colour tone, int lines, Point knot)
    {
        var phase = Rand(0, 6);
        return Many(lines, line =>
        {
            // Draws beyond 0 or 1 are cut off there, so many lines run to the plank's ends. As
            // from stays within .4 and to starts at .6, no line runs backwards.
            double lane = (line + Rand(.2, .8)) / lines, from = Max(0, Rand(-.5, .4)), to = Min(1, Rand(.6, 1.5));
            var course = Trace(Segments, t =>
            {
                var along = Lerp(from, to, t);
                // Bends the line away from the knot, fading with distance. Level with a knot at
                // .5, a line at .6 is pushed by about .13.
                var swerve = CopySign(.15, lane - knot.Y) * Exp(-Pow((along - knot.X) / .05, 2) - Pow((lane - knot.Y) / .3, 2));
                return plank(along, Clamp(lane + .035 * Sin(along * 11 + phase + lane * 3) + swerve, .02, .98));
            });
            return Stroke(Line(course), tone.Shade(Pick(-.6, -.5, .3)), Rand(.6, 2), Rand(.2, .5));
        });
    }

    static Art Knot(Surface plank, Colour tone, Point knot) => Stroke(
        Paths([.2, .55, 1], size => Polygon(Trace(12, t => plank(knot.X + .03 * size * Cos(t * Tau), knot.Y + .12 * size * Sin(t * Tau))))),
        tone.Shade(-.6), 1.3, .5);

    static string Chip(Surface plank)
    {
        // A start of at most .9 and a length of at most .09 keep the chip within the plank's
        // length. The repeated .95 favours that edge.
        double start = Rand(0, .9), length = Rand(.015, .09), lane = Pick(.05, .95, .95, Rand(.2, .8));
        return Polygon([
            .. Trace(5, t => plank(start + length * t, lane + Rand(0, .07))),
            .. Trace(5, t => plank(start + length * (1 - t), lane - Rand(0, .07)))]);
    }
}
