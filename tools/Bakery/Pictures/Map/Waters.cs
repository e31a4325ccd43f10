/*
 * Paints the sea and the inland water as two separate layers for the chart. Sea works from the
 * waterlines of the mainland and the islets, stroking them at many widths. A stroke spreads to
 * both sides of its line, so Sea relies on the land being painted over it afterwards. Fresh has to
 * go on top of the land instead, and fades out where the river runs into the sea.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Geography;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The sea from the shallows to the deep, with the chart-maker's lines on it, and the fresh water inland.</summary>
static class Waters
{
    public static readonly Colour Foam = "#eef8e8", Shallows = "#7fd0bd", Deep = "#1f4f7c";
    public static readonly Point RoseCentre = (1700, 1570);

    static IEnumerable<Shore> Shores => [Mainland, .. Islets];

    public static Art Sea() => Group(Depths(), BrushWork(), RhumbLines(), Ripples(), Waves(), Surf());

    public static Art Fresh()
    {
        var course = Spline(River, 14);
        var tarn = Blob(Tarn);
        // Draws tarn and river together, so that calls with a growing margin give water, strand
        // and bank that fit round one another. The river widens on its way: its first piece is 12
        // wide, and one halfway along is 23, plus the margin.
        Art Channel(Colour colour, double extra) => Shape(tarn, colour, 0) + Stroke(tarn, colour, extra) + Many(course.Length - 1,
            step => Stroke(Line(course[step], course[step + 1]), colour, extra + 12 + 22.0 * step / course.Length));

        var glints = Paths(70, _ => $"M{Pick(course) + (Jitter(8), Jitter(8))}h{Rand(4, 11):0}")
            + Paths(26, _ => $"M{Rand(1570, 1730):0} {Rand(450, 525):0}h{Rand(10, 30):0}");
        var water = Channel("#4fa6b4", 1).Painted(Pool(1660, 490, 130, 60, "#2a6f98")).Edged(2, 6, 3, "#1d4660", .7);
        var banked = Group(Channel("#55703a", 22).Faded(.5), Channel("#d9c68e", 11), water).Ragged(.04, 9) + Stroke(glints, Foam, 1.6, .65);
        // Fades the water from full at y 1030 to nothing at 1075. The mask also limits where fresh
        // water can show, to x 1400 to 1900 and y 300 to 1090, so a river or tarn moved beyond
        // that needs a larger mask.
        return banked.MaskedBy(Wash(1400, 300, 500, 790, Between((0, 1030), (0, 1075), (0, White), (1, White, 0))));
    }

    public static Art Waterfall() => Group(
        Shape("M-7 -118q7 -4 14 0q7 50 13 118h-38q3 -70 11 -118Z", Linear(Down, (0, "#7cc4d2"), (.5, "#cdeeee"), (1, White)), 1),
        Stroke(Paths(16, _ => $"M{Jitter(9):0} {Rand(-108, -30):0}l{Jitter(2):0} 24"), "#4a9ab4", 1.3, .7),
        Cliffs.Boulder(17).At(-32, 4), Cliffs.Boulder(14).At(32, 2), Pool(0, 0, 52, 24, White, .95));

    /// <summary>Rings of foam round something that floats or stands in the water.</summary>
    public static Art Wake(double radius) => Group(
        Pool(radius * .1, radius * .1, radius * 1.2, radius * .32, "#10304f", .6),
        Stroke(Ring(0, 0, radius, radius * .17), Foam, 3, .85, "26 7 9 6"),
        Stroke(Ring(0, 2, radius * 1.24, radius * .27), Foam, 1.8, .5, "34 16 12 20"));

    /// <summary>
    /// The bands run from widest to narrowest, so each paler one lies on top of the deeper one
    /// before it. Reach is the full stroke width: 520 extends 260 out to sea from the mainland, and
    /// 143 from an islet.
    /// </summary>
    static Art Depths()
    {
        (double Reach, Colour Colour)[] bands = [(520, "#286f93"), (340, "#2f8ba0"), (200, "#46a9ae"), (96, Shallows)];
        Art Band(double reach, Colour colour) =>
            Each(Shores, shore => Stroke(shore.Waterline, colour, shore == Mainland ? reach : reach * .55)).Blurred(reach / 9).Faded(.8);

        return Wash(0, 0, Width, Height, Between((900, 1100), (1500, 2100), (0, "#2a7398"), (1, Deep)))
            + Each(bands, band => Band(band.Reach, band.Colour)).Ragged(.008, 70, .02)
            + Pool(1895, 1060, 250, 190, "#9be6cd", .85);
    }

    static Art BrushWork() => Each<Colour>(["#173f6b", "#8fd8d2", "#2e86a8", "#5db8bd"], colour => Many(3, weight => Stroke(
        Paths(520, _ => $"M{Rand(-40, Width):0} {Rand(200, Height):0}q{Rand(14, 30):0} {Jitter(8):0} {Rand(40, 90):0} {Jitter(3):0}"),
        colour, 3 + weight * 4, .11)));

    /// <summary>
    /// Thirty-two lines at 11.25 degrees make one full turn.
    /// </summary>
    static Art RhumbLines() => Stroke(Paths(32, line => Line(RoseCentre, RoseCentre + Polar(2200, line * 11.25))), Cream, 1.4, .2);

    static Art Ripples() => Many(3, ring =>
    {
        Art Reach(double width) => Each(Shores, shore => Stroke(shore.Waterline, Foam, width));
        // The widths come to 62, 114 and 182, so the ripples lie further apart away from the
        // shore. Erasing the stroke from one that is 5 wider leaves a thin line of 2.5 at its
        // edge, and the land hides the inner one.
        var width = 62 + ring * (44 + ring * 8);
        return (Reach(width + 5) + Reach(width).Blended(SkiaSharp.SKBlendMode.DstOut)).Faded(.5 - ring * .14);
    }).Ragged(.03, 9);

    static Art Waves()
    {
        var open = from y in Steps(260, Height, 50)
                   from x in Steps(0, Width, 125)
                   let place = new Point(x + Jitter(50), y + Jitter(18))
                   where Chance(.7) && !Mainland.Holds(place) && Shores.All(shore => shore.DistanceTo(place) > 95)
                   select place;
        // ToList runs the query once, which fixes the random places before any wave is drawn.
        return Each(open.ToList(), place => Wave(place.X > 2450).At(place, Rand(.7, 1.25)));
    }

    static Art Wave(bool isRough)
    {
        const string swell = "M-30 2q11 1 17 -8q7 10 17 1q7 9 22 7";
        const string breaker = "M-36 4q16 0 24 -12q8 -10 18 -4q-9 1 -7 8q3 8 14 3q8 7 24 5";
        // In rough water the second chance also counts, so a breaker comes up with .6 + .4 * .15 =
        // .66, against .15 elsewhere.
        var crest = isRough && Chance(.6) || Chance(.15) ? breaker : swell;
        return Shape(crest + "q-28 12 -56 0Z", "#143c66", 0, .3) + Stroke(crest, Foam, 2.3, Rand(.5, .9));
    }

    /// <summary>
    /// The soft dark stroke lies under two strokes of foam, the narrower and denser one on top, so
    /// the surf thins out towards the sea.
    /// </summary>
    static Art Surf() => Each(Shores, shore => Group(
        Stroke(shore.Waterline, "#12405c", 30, .3).At(10, 10).Blurred(8),
        Stroke(shore.Waterline, Foam, 30, .4).Ragged(.05, 26),
        Stroke(shore.Waterline, Foam, 14, .95).Ragged(.08, 16)));
}
