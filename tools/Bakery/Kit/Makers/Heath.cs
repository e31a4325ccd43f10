/*
 * Draws grass, turf, flowers, heather, gorse and bracken out of many randomly varied strokes and
 * blades. Heather and Gorse share a scheme: Mound paints a dark body on a soft shadow, Dome
 * scatters points over it, and a local function grows one sprig from each point. Turf and Flowers
 * build on Tuft. What is nearer the viewer is drawn later, and mostly lighter shades lie over
 * darker ones.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>What grows in the wind. Each plant springs from the origin; a lean of 1 lays it over by its own height.</summary>
public static class Heath
{
    /// <summary>
    /// Each of the four shades gets a quarter of the blades, dark first. The division drops any
    /// remainder, so 30 blades become 28, while Max gives at least one to a shade, so 3 become 4.
    /// </summary>
    public static Art Tuft(double height, Colour colour, double lean = .2, int blades = 24) => Each([-.5, -.22, .05, .35], shade => Many(
        Max(1, blades / 4), _ =>
        {
            double across = Jitter(1), tall = height * Rand(.5, 1), half = .7 + height * .011;
            // The bend ignores the lean, so a blade rises first and tips over near its end. With a
            // height of 100, across .5, tall 80 and lean .2, the root is at x 10 and the tip at
            // 46.
            Point root = (across * height * .2, 0), tip = root + ((across * .5 + lean) * tall, -tall), bend = root
                + (across * 4, -tall * .65);
            return Shape($"M{root - (half, 0)}Q{bend - (half, 0)} {tip}Q{bend + (half, 0)} {root + (half, 0)}Z", colour.Shade(shade), 0);
        }));

    /// <summary>A cap of grass that droops over a ledge, centred.</summary>
    public static Art Turf(double width, Colour colour)
    {
        Art Clod(int _) => Ellipse(Jitter(width * .36), Jitter(width * .03) + 4, width * Rand(.12, .22), width * Rand(.04, .09),
            Shades(colour, Down, (0, .3), (.5, 0), (1, -.5)));
        return Many(9, Clod).Ragged(.2, 13, .05).WithShadow(2, 6, 3, .45)
            + Many((int)(width / 12), _ => Tuft(width * Rand(.06, .12), colour.Shade(.12), .2, 8).At(Jitter(width * .44), Jitter(5) + 3));
    }

    /// <summary>A cushion of leaves with round heads on bare stalks: thrift, daisies, harebells.</summary>
    public static Art Flowers(double height, Colour petals, int heads = 11, double lean = .1) =>
        Tuft(height * .5, Moss, lean, 28) + Many(heads, _ =>
    {
        Point head = ((Jitter(.7) + lean) * height, -height * Rand(.4, 1));
        // One petal, set off from the centre, is repeated around it, so a head has a single shade.
        // At a height of 100 it reaches from 1 to 12 out, and the ochre disc of 3.2 hides the
        // inner ends.
        var petal = Ellipse(0, -height * .065, height * .032, height * .055, petals.Shade(Jitter(.18)));
        return Stroke($"M{head.X * .3:0.#} 0Q{head.X * .6:0.#} {head.Y * .7:0.#} {head}", Moss.Shade(-.2), .6 + height * .012)
            + Circle(head.X + .6, head.Y + 1, height * .1, petals.Shade(-.55), 0, .7)
            + (petal.Around(7) + Circle(0, 0, height * .032, Ochre)).At(head, scaleY: .85);
    });

    public static Art Heather(double width, Colour bloom, double lean = .25)
    {
        var length = 7 + width * .13;
        Art Sprig(Point root)
        {
            var tip = root + ((root.X / width * 1.1 + lean + Jitter(.2)) * length, -length * Rand(.7, 1.2));
            // Height brightens a sprig and distance to the right darkens it, as if lit from the
            // upper left. Before the jitter, the middle of the base gets -.42 and the top about
            // .41.
            var tone = Turned(bloom, -root.Y / width * 3.2 - root.X / width * .6 - .42 + Jitter(.25));
            var bells = Paths(9, _ => $"M{root.Towards(tip, Rand(.3, 1)) + (Jitter(length * .09), 0)}h.1");
            return Stroke(Line(root, tip), "#3f4a2c", 1 + width * .006) + Stroke(bells, tone, 1.6 + width * .014);
        }
        return Mound(width, width * .27, "#3d4030") + Each(Dome(width, width * .26, (int)(40 + width * .75)), Sprig);
    }

    public static Art Gorse(double width)
    {
        var length = 6 + width * .07;
        Art Spray(Point root)
        {
            var light = -root.Y / width * 2 - root.X / width * .7 - .55 + Jitter(.2);
            var spines = Paths(9, _ => Line(root, root + Polar(length * Rand(.5, 1.1), root.X / width * 110 + Jitter(65))));
            var blossom = Paths(6, _ => $"M{root + (Jitter(length * .45), -Rand(0, length))}v-1");
            // Blossom gathers where the light falls. The chance is about .17 at the middle of the
            // base and .79 at the top, before jitter.
            return Stroke(spines, Turned("#4a7038", light), 1 + width * .003)
                + (Chance(.5 + light * .6) ? Stroke(blossom, Hex("#f6b81c").Shade(light * .6), 2.2 + width * .012) : Art.None);
        }
        return Mound(width, width * .5, "#27402c") + Each(Dome(width, width * .52, (int)(50 + width * 1.2)), Spray);
    }

    public static Art Bracken(double height, Colour colour) => Many(7, index =>
    {
        // Fronds alternate left and right and grow steadily more upright, from -.85 and 1.025 to
        // -.1 for the last. The widest are therefore at the back, in the darkest tones.
        var sweep = (index % 2 * 2 - 1) * (1 - index / 8.0) + .15;
        Point Rib(double t) => (sweep * height * t * t * .9 + sweep * height * t * .2, -height * (t * 1.2 - Abs(sweep) * t * t * .65));
        string Leaflet(double t, int side)
        {
            var way = Rib(t + .04) - Rib(t);
            // The offset is at right angles to the rib and shrinks from about .2 of the height to
            // .03. Using 1.05 keeps it above zero at the last leaflet.
            var tip = Rib(t + .06) + new Point(-way.Y, way.X) * (side * height * .24 * (1.05 - t) / way.Length);
            return $"M{Rib(t)}Q{tip - way} {tip}L{Rib(t + .05)}Z";
        }
        var tone = colour.Shade(index * .07 - .3);
        return Shape(Paths(Steps(.22, .96, .055), t => Leaflet(t, -1) + Leaflet(t, 1)), tone, .3)
            + Stroke(Line(Trace(12, Rib)), tone.Shade(.3), 1.3);
    });

    static Art Mound(double width, double height, Colour colour) => Pool(width * .1, 0, width * .75, width * .14, Umbra, .7)
        + Shape($"M{-width * .47:0.#} 0a{width * .47:0.#} {height * .92:0.#} 0 0 1 {width * .94:0.#} 0Z", colour, 0).Ragged(.12, 10);

    /// <summary>
    /// The square root spreads the points evenly over the area instead of crowding the centre.
    /// Sorting by y puts the highest first, so lower sprigs overlap those behind. The sequence is
    /// lazy, so going through it twice gives different points.
    /// </summary>
    static IEnumerable<Point> Dome(double width, double height, int count) => Enumerable.Range(0, count)
        .Select(_ => Polar(Sqrt(Rand(0, 1)), Jitter(98))).Select(at => new Point(at.X * width / 2, at.Y * height)).OrderBy(at => at.Y);
}
