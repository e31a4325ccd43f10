/*
 * Draws buildings, hills and trees as Art from path data in local units, with heights as negative
 * y. Castle and Port are put together from Tower, House and Rampart, while the others stand alone.
 * Within a Group the later shapes cover the earlier ones, so the order of the arguments decides
 * what stands in front. The chart's painter places and scales the results through Engrave.
 */
using static KeepersVoyage.Bakery.Locations.SeaChart.Engraving;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

/// <summary>What stands on the chart's lands, drawn in elevation with its foot at the origin.</summary>
static class Landmarks
{
    static readonly Colour Stone = "#f0dcb8";

    public static Art Tower(double width, double height, Colour roof, bool domed = false)
    {
        // Half the width of a pointed roof, whose eaves overhang the wall by 4 on each side. A
        // dome takes the 4 off again to sit flush, and swells out above its base instead.
        var half = width / 2 + 4;
        var (bulge, tip) = (-width * .7, -width * 1.2);
        var cap = domed
            ? $"M{-half + 4} 0C{-half - 14} {bulge} -4 {bulge} 0 {tip}C4 {bulge} {half + 14} {bulge} {half - 4} 0Z"
            : $"M{-half} 0L0 {tip}L{half} 0Z";
        // Windows start 20 below the wall's top and repeat every 28: a height of 116 puts them at
        // -96, -68, -40 and -12, and a height of 40 has one. The pennant's foot is at -height -
        // width * 1.2, the tip of either roof, so the two must change together.
        return Group(
            Inked(Oblong(-width / 2, -height, width, height), Stone, 1.6), Wash(width * .18, -height, width * .32, height, Oak, .35),
            Each(Steps(20 - height, -8, 28), y => Shape($"M-4 {y}v-8a4 4 0 0 1 8 0v8Z", Sepia, 0)), Inked(cap, roof, 1.6).At(0, -height),
            (Pen("M0 0v-17") + Inked("M0 -17l18 4l-18 5Z", Gamboge, 1)).At(0, -height - width * 1.2));
    }

    public static Art House(Colour roof) => Group(
        Inked("M-20 0V-24H20V0Z", Stone, 1.4), Inked("M-24 -24L-12 -42H14L24 -24Z", roof, 1.4),
        Shape("M-12 0v-15h8V0ZM5 -18h8v8h-8Z", Sepia, 0));

    /// <summary>
    /// The rampart covers the feet of the three middle towers. The outer two come after it and hide
    /// its ends, which lie at -75 and 75.
    /// </summary>
    public static Art Castle() => Group(
        Inked("M-118 26L-92 -8L-70 -14H74L96 -4L120 26Q0 44 -118 26Z", "#b89868"),
        Pen("M-70 -14l-8 34M-36 0l-6 28M44 -2l8 30M78 -10l14 32"),
        Tower(44, 116, Indigo).At(0, -10), Tower(26, 90, Madder).At(-40, -10), Tower(26, 78, Madder).At(42, -10), Rampart(150),
        Tower(32, 70, Madder).At(-80, -2), Tower(32, 70, Indigo).At(80, -2));

    public static Art Port() => Group(
        Tower(52, 84, Gamboge, domed: true).At(-6, -20), Tower(24, 92, Verdigris, domed: true).At(-58, -16),
        Tower(22, 100, Indigo).At(48, -16),
        Each(Steps(-84, 84, 34), x => House(Pick(Madder, Indigo, Madder)).At(x, -40 + Jitter(6))), Rampart(210));

    /// <summary>
    /// One sail is drawn upright from the hub at the origin, repeated around it, and only then
    /// lifted to the hub's height of 94.
    /// </summary>
    public static Art Windmill() => Group(
        Inked("M-32 0L-20 -92H20L32 0Z", Stone), Inked("M-25 -92Q0 -134 25 -92Z", Madder), Shape("M-9 0v-20a9 9 0 0 1 18 0V0Z", Sepia, 0),
        (Inked(Oblong(0, -76, 20, 58), Cream, 1.5) + Pen("M0 0V-80M10 -76v58M0 -62h20M0 -47h20M0 -32h20", 1.3)).Around(4, 38).At(0, -94),
        Inked(Ring(0, -94, 5), Gamboge));

    public static Art Mountain(double height, Colour colour, bool snowy = false)
    {
        // Drawn 100 high and then scaled, so a height of 110 also thickens the lines by a tenth.
        // The outline stays open and the fill fades to nothing at the foot, which lets the
        // mountain melt into the land.
        var outline = "M-62 0Q-34 -30 -20 -70L-2 -100L14 -74Q34 -30 66 0";
        return Group(
            Shape(outline, Linear(Down, (0, colour.Shade(.2)), (.8, colour), (1, colour, 0)), 0),
            snowy ? Shape("M-25 -58L-2 -100L22 -58L8 -66L0 -52L-10 -68Z", White, 0) : Art.None,
            Shape("M-2 -100L14 -74Q34 -30 66 0H14Q-6 -40 -2 -100Z", Linear(Down, (0, Sepia, .35), (1, Sepia, .1)), 0),
            Pen(Paths(9, line => $"M{line * 1.4} {-82 + line * 9}l{9 + line * 3.6} {8 + line * .2}"), 1.1), Pen(outline, 2.2))
                .Scaled(height / 100);
    }

    /// <summary>
    /// Smoke and flames come before the cone, so that its rim hides their lower ends; the lava
    /// comes last, to run over the rim.
    /// </summary>
    public static Art Volcano() => Group(
        Each<Point>([(58, -186), (30, -190), (40, -168), (-26, -176), (4, -176)],
            puff => Inked(Ring(puff.X, puff.Y, Rand(17, 23)), "#a8a0a8", 1.5)),
        Inked("M-22 -104L-52 -150L-22 -134L-16 -176L2 -142L22 -178L22 -134L54 -150L22 -104Z", "#f08430"),
        Shape("M-12 -106L-18 -134L-4 -124L2 -146L10 -122L22 -130L12 -106Z", "#ffe070", 0),
        Inked("M-98 0Q-44 -40 -26 -110Q0 -100 26 -110Q44 -40 100 0Q0 22 -98 0Z", "#98705c"),
        Pen(Paths(10, line => $"M{20 + line * 1.5} {-90 + line * 9}l{10 + line * 5} 9"), 1.1),
        Inked("M-26 -110Q0 -100 26 -110L30 -82L18 -86Q22 -40 10 -24Q2 -50 0 -80Q-14 -60 -34 -40Q-28 -70 -20 -86L-31 -86Z", "#e85028", 1.4));

    public static Art Tree(Colour leaves) => Pen("M0 0v-14", 3)
        + Inked("M-10 -10Q-24 -16 -13 -27Q-14 -44 2 -41Q16 -42 14 -27Q24 -14 9 -10Z", leaves, 1.3)
            + Pen("M4 -16q7 -1 8 -7M2 -27q6 0 7 -6", 1);

    public static Art Fir() => Pen("M0 0v-10", 3) + Inked("M-16 -8L-6 -24H-12L-4 -38H-8L0 -54L8 -38H4L12 -24H6L16 -8Z", "#3c7860", 1.3);

    public static Art Palm() => Group(
        Inked("M-7 0Q-8 -50 10 -96L17 -94Q4 -50 8 0Z", "#b88448", 1.6), Stroke("M0 0Q-2 -50 13 -95", Sepia, 10, .6, "1.3 8"),
        Each([-38, -4, 30], droop => Inked("M0 0Q30 -30 62 6L48 -1L46 6L34 -4L30 4L20 -4Z", Verdigris, 1.4).Turned(droop).WithMirror())
            .At(13, -96),
        Inked(Ring(7, -88, 6) + Ring(20, -87, 6), Oak, 1.2));

    /// <summary>
    /// The 6 courses are fitted to the left face by hand: the first runs from (-12, -86) to (3,
    /// -85), both on its edges. If a corner moves, these numbers must move too.
    /// </summary>
    public static Art Pyramid(double height) => (Inked("M-84 -4L0 -100L22 6Z", Gamboge) + Inked("M22 6L0 -100L84 -10Z", "#b87c40")
        + Pen(Paths(6, course => $"M{-12 - course * 12} {-86 + course * 13.6}L{3 + course * 3.1} {-85 + course * 15}"), 1))
            .Scaled(height / 100);

    /// <summary>
    /// A battlement is 8 + 7 = 15 wide, and the top edge is made of whole ones. Pass a width that
    /// is a multiple of 15, as 150 and 210 are, so that the wall ends at width / 2.
    /// </summary>
    static Art Rampart(double width) => Group(
        Inked($"M{-width / 2} 0V-44" + Paths((int)width / 15, _ => "h8v7h7v-7") + "V0Z", Stone, 1.6),
        Stroke(Paths(3, row => $"M{-width / 2 + row * 5} {-9 - row * 9}H{width / 2}"), Sepia, 1, .6, "11 6"),
        Shape("M-12 0v-16a12 12 0 0 1 24 0V0Z", Sepia, 0));
}
