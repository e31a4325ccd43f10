/*
 * Draws fish, fishing gear and gulls, from fixed path strings for the animals and from computed
 * surfaces for the creel and the net. Herring is the unit that LooseHerring and HerringBarrel
 * scale and turn, and NetHeap runs Corks along its own head rope. Creel and NetHeap each define a
 * local On, which maps two shares to a point; their twine, shading and boards are placed through
 * it, so a change there moves the whole piece. Painting goes from far to near.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>The catch, the gear that brings it in, and the gulls that wait for it.</summary>
public static class Fishery
{
    /// <summary>
    /// Shared by the standing and the flying gull so that their wings match.
    /// </summary>
    static readonly Colour Wing = "#a4b0c0";

    /// <summary>Centred, 84 long, and facing left.</summary>
    public static Art Herring() => Group(
        Shape("M26 0L43 -11L38 0L43 11Z", Flat("#5c7c98"), .6),
        Shape("M-41 1Q-18 -19 30 -2V2Q-18 17 -41 1Z", Linear(Down, (0, "#2c5478"), (.38, "#84b0c4"), (.58, "#f4f4ec"), (1, "#98a4b4")), .7),
        Stroke("M-25 -6q5 6 0 13M-19 2l9 3", Navy, .9, .7),
        Circle(-32, -1, 2.6, White) + Circle(-32, -1, 1.4, Ink));

    /// <summary>
    /// The last argument is positive in two draws out of three on average.
    /// </summary>
    public static Art LooseHerring() => Herring().At(0, 0, Rand(.85, 1.05), Jitter(28), Pick(1, 1, -1));

    /// <summary>
    /// Fish are laid from the back of the opening to the front, from .22 of the radius above the
    /// rim line to .16 below it. Dividing by 112 makes an 84 long herring three quarters of the
    /// radius in length. The divisor 50.0 keeps the division from being an integer one.
    /// </summary>
    public static Art HerringBarrel(double radius, double height) => Vessels.Barrel(radius, height, .36)
        + Ellipse(0, -height + 2, radius * .78, radius * .27, "#38485c")
        + Many(20, i => Herring().At(radius * .44 * Sin(i * 2.4), -height
        + radius * (i / 50.0 - .22), radius / 112, Jitter(24), Pick(1, -1)));

    /// <summary>A netted creel 200 long and 130 tall, seen from one corner.</summary>
    public static Art Creel(Colour twine)
    {
        // along runs from the near end to the far end and round from one foot of a hoop over the
        // top to the other. The near hoop goes from (-102, -33) through (-62, -120) to (-22, 1).
        // The power of .6 steepens the sides and flattens the top; Abs keeps its base from going
        // negative, which would give NaN.
        Point On(double along, double round) =>
            (-62 + along * 138 - 40 * Cos(round * PI), -2 - along * 12 + (round - .5) * 34 - 104 * Pow(Abs(Sin(round * PI)), .6) - 14);
        string Hoop(double along) => Line(Trace(16, round => On(along, round)));
        // Hoops lie about a twelfth of the length apart, crossed by strands running from end to
        // end at every twentieth of the way round.
        var ribs = Paths(Steps(0, 1, .0834), Hoop) + Paths(Steps(0, 1, .05), round => Line(On(0, round), On(1, round)));
        // Floor and dark interior come first, then the twine over its own shadow. The strands of
        // the near end converge on the entrance at (-62, -60), and the frame hoops go from far to
        // near. The last board takes its heights from a straight line between -33 and 1, the feet
        // of the near hoop, because the hoop itself arches.
        return Group(
            Timber.Planks((a, b) => On(a, 0).Towards(On(a, 1), b), 3, Oak.Shade(-.2), null, 3, false),
            Many(12, i => Shape(Polygon([.. Trace(16, r => On(i / 12.0, r)), .. Trace(16, r => On((i + 1) / 12.0, 1 - r))]), Ink, 0, .5)),
            Shape(Hoop(0) + "Z", Ink, 0, .55),
            Stroke(ribs, twine.Shade(-.6), 3) + Stroke(ribs, twine, 1.6),
            Stroke(Paths(Steps(0, 1, .0625), round => Line(On(0, round), (-62, -60))), twine, 1.5),
            Ellipse(-62, -60, 13, 18, Ink) + Tube(Ring(-62, -60, 13, 18), Hemp, 3.5),
            Each([1, .5, 0], along => Tube(Hoop(along), Pine, 7)),
            Tube(Line(On(0, .5), On(1, .5)), Pine, 5),
            Timber.Planks((a, b) => On(a, 1) + (0, b * 15 - 6), 1, Pine, null, 3),
            Timber.Planks((a, b) => On(0, a) with { Y = Lerp(-33, 1, a) + b * 15 - 6 }, 1, Pine.Shade(.15), null, 2, false));
    }

    /// <summary>A net dropped in a heap, centred, with its corks on top.</summary>
    public static Art NetHeap(double width, double height, Colour twine)
    {
        // One layer of net. A depth of 0 is the back and 1 the front, which lies lower and spreads
        // wider; the random phase and shift differ for each layer.
        Art Fold(double depth)
        {
            double reach = width * Lerp(.4, .52, depth), phase = Rand(0, 6), shift = Jitter(width * .08);
            // The top edge is humped, and the hump fades to a fifth of its height by the lower
            // edge, which therefore lies flatter.
            Point On(double along, double down) => (shift + (along * 2 - 1) * reach * (.86 + down * .2),
                height * (depth * .5 - .16 + down * .36
                    - .26 * Sqrt(Abs(Sin(along * PI))) * (1 - down * .8) + .07 * Sin(along * 9 + phase)));
            // The reach must be at least 4.5, since the count is used as a divisor. At width 200
            // it goes from 17 columns at the back to 23 at the front.
            var columns = (int)(reach / 4.5);
            // Strands lean three columns each way and cross into diamonds. Starting two columns
            // early and ending late fills the sides, where Clamp holds strands to the edge.
            var mesh = Paths(columns + 4, column => Paths([-3.0, 3], slant =>
                Line(Trace(4, down => On(Clamp((column - 2 + slant * down) / columns, 0, 1), down)))));
            return Shape(Timber.Outline(On), Linear(Down, (0, twine.Shade(-.25)), (1, twine.Shade(-.7), .75)), 0)
                + Stroke(mesh, twine.Shade(.25), 1.3) + Stroke(Line(Trace(24, along => On(along, 0))), twine.Shade(.1), 2.6);
        }
        Point[] headrope = [(-width * .56, height * .42), (-width * .3, height * .16), (0, height * .34), (width * .3, height * .2),
            (width * .58, height * .46)];
        // Folds are painted from back to front, then the rope and one cork for each full 30 of
        // width.
        return Each([0, .35, .7, 1], Fold) + Rope(headrope, 3.5) + Corks(headrope, (int)(width / 30), .7);
    }

    /// <summary>A tangle of wrack, centred.</summary>
    public static Art Seaweed(double spread) => Strand.Wrack(spread * 1.7) + Strand.Wrack(spread * 1.2);

    /// <summary>A line of cork floats along a curve.</summary>
    public static Art Corks(IEnumerable<Point> through, int count, double size = 1)
    {
        var line = Spline(through, 30);
        // Each float takes the middle of its share of the curve, so the index stays within the
        // array: four floats on 120 points land at 15, 45, 75 and 105.
        return Many(count, i => (Rect(-11, -8, 22, 16, Cylinder(Pick<Colour>("#d89850", "#c8783c", "#e0b068"), Down), 6))
            .At(line[(int)((i + .5) / count * line.Length)], size, Jitter(25)));
    }

    /// <summary>Standing, 90 tall, and facing left.</summary>
    public static Art Gull() => Group(
        Tube("M-2 -24V-1h-9M8 -24V-1h-8", "#e8a070", 2.4),
        Shape("M-32 -78L-50 -73L-47 -69L-31 -70Z", Flat("#f0c030"), .7) + Circle(-44, -70.5, 1.5, Red),
        Shape("M-33 -74C-32 -94 -6 -92 -8 -70C-6 -58 24 -58 52 -36C20 -22 -30 -10 -32 -50Q-28 -62 -33 -74Z", Ball("#fcfcf8")),
        Shape("M30 -46L66 -38L30 -32Z", "#34344a"),
        Shape("M-14 -52Q8 -66 44 -40Q-4 -20 -14 -52Z", Flat(Wing)) + Stroke("M4 -44l28 3M0 -38l22 2", White, 1, .7),
        Circle(-24, -79, 1.8, Ink));

    /// <summary>Centred, 150 across. The lift, from 0 to 1, is how high it holds its wings.</summary>
    public static Art FlyingGull(double lift)
    {
        // A single right wing. It is turned upwards by as much as 26 degrees before it is
        // mirrored, so both wings rise alike, and the body then covers where they meet.
        var wing = Shape("M2 -4Q22 -26 40 -24Q62 -20 78 -4Q56 -12 40 -11Q24 -6 6 7Z",
            Linear(Across, (0, White), (.7, Wing), (.78, "#34344a")), .7);
        return Group(
            wing.Turned(-lift * 26).WithMirror(),
            Shape("M-22 8Q-18 -4 -4 -4Q12 -2 30 12L22 17Q-4 14 -22 8Z", Ball("#fcfcf8"), .7),
            Shape("M-21 5L-31 10L-20 9Z", "#f0b830", .5) + Circle(-16, 4, 1.1, Ink));
    }
}
