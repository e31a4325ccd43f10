/*
 * Draws cloth by sampling curves and laying many shaded shapes over one another. Drape maps shares
 * across and down the cloth to points and paints it in narrow strips, Bunting hangs pennants along
 * a cord, and BraidedRug stacks shrinking ovals projected from the floor. The order of painting
 * matters in each, since later shapes hide the edges of earlier ones.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Curtains, flags and rugs.</summary>
public static class Cloth
{
    /// <summary>Cloth hanging in folds between two edges, each given from the top down. Stripes lie at shares of its length.</summary>
    public static Art Drape(IEnumerable<Point> left, IEnumerable<Point> right, Colour colour, int folds, double[]? stripes = null,
        Colour? stripeColour = null)
    {
        const int rows = 28;
        Point[] from = Spline(left, 24), to = Spline(right, 24);
        // Each fold is cut into 22 strips, enough for its shading to look smooth.
        var strips = folds * 22;
        // Stays between -1 and 1. The inner sine makes some folds wider than others.
        double Wave(double across) => Sin(across * folds * Tau + 1.6 * Sin(across * 7));

        Point On(double across, double down)
        {
            // The sideways drift fades to nothing at both edges, so the cloth keeps to the given
            // curves there.
            var drift = across + .03 * Sin(down * 7 + across * 9) * Sin(PI * across);
            var place = from[(int)Round(down * (from.Length - 1))].Towards(to[(int)Round(down * (to.Length - 1))], drift);
            // The ripple grows with the square of the way down: none at the top, 1.75 at most
            // halfway, 7 at the hem.
            return place + (0, 7 * Wave(across) * down * down);
        }

        Art Strip(int index)
        {
            // A strip is 2.5 steps wide and so overlaps its neighbours, which hides the seams; Min
            // keeps the last ones within the cloth.
            double near = (double)index / strips, far = Min(1, near + 2.5 / strips), wave = Wave(near);
            var outline = Polygon([.. Trace(rows, down => On(near, down)), .. Trace(rows, down => On(far, 1 - down))]);
            // Crests lighten by up to .2, while hollows darken by up to .58.
            return Shape(outline, colour.Shade(wave * (wave > 0 ? .2 : .58)), 0);
        }

        var lines = Paths(stripes ?? [], down => Line(Trace(strips, across => On(across, down))));
        return (Many(strips, Strip) + Stroke(lines, stripeColour ?? Paper, 4, .5)).Grained(.45, .3);
    }

    /// <summary>A string of small flags along a curve.</summary>
    public static Art Bunting(IEnumerable<Point> through, int flags, double scale = .9)
    {
        var cord = Spline(through, 20);
        return Stroke(Line(cord), Hemp, 2) + Many(flags, flag =>
        {
            // Stops short of the cord's end, because the next line reads at + 1. With 103 points
            // and five flags, the first hangs at 15 and the last at 90.
            var at = (int)((flag + .8) * (cord.Length - 3) / (flags + .3));
            var slope = cord[at + 1] - cord[at];
            // A full turn into degrees would take about 57.3; at 40 a flag follows only some 70
            // per cent of the cord's slope.
            return Pennant(flag + flags).At(cord[at], scale, Atan2(slope.Y, slope.X) * 40);
        });
    }

    public static Art Pennant(int pattern)
    {
        const string outline = "M-19 0H19Q14 26 1 52Q-12 26 -19 0Z";
        (Colour Field, Colour Charge)[] colours = [(Red, Bone), (Navy, Ochre), (Bone, Teal), (Ochre, Red), (Teal, Bone)];
        // The pattern must not be negative. Five colour pairs and three charges give 15 different
        // flags before they repeat: pattern 7 is teal on bone with a disc.
        var (field, charge) = colours[pattern % colours.Length];
        Art[] charges = [Wash(-20, 14, 40, 11, charge), Circle(0, 17, 8, charge), Wash(0, 0, 20, 60, charge)];
        var folds = Wash(-20, 0, 40, 54, Linear(Across, (0, Ink, .35), (.3, Ink, 0), (.6, Ink, .3), (1, Ink, .05)));
        return Shape(outline, field) + (charges[pattern % charges.Length] + folds).ClippedTo(outline);
    }

    /// <summary>An oval rag rug on the floor, its middle and radii in metres.</summary>
    public static Art BraidedRug(Camera camera, Vector middle, double radiusX, double radiusZ, params Colour[] colours)
    {
        const int braids = 15;
        return Many(braids, braid =>
        {
            // The widest oval is laid first and the last has 1/15 of its radii, so each leaves a
            // ring of the one before in view. At least one colour is needed, since the braid
            // number is taken modulo their count.
            var share = 1 - (double)braid / braids;
            var round =
                Polygon(Trace(60, t => camera.Project(middle + new Vector(radiusX * Cos(t * Tau), 0, radiusZ * Sin(t * Tau)) * share)));
            var colour = colours[braid % colours.Length].Mix("#6a4a44", .5);
            return Shape(round, colour.Shade(-.15), 1.4)
                + Stroke(round, colour.Shade(.3), 4, .4, "4 7")
                + Stroke(round, colour.Shade(-.6), 3, .5, "3 8").At(0, 3);
        }).Grained(.15, .7, .3).WithShadow(0, 5, 4, .7);
    }
}
