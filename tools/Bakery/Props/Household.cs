/*
 * Draws household objects as props, each from a name and a lambda that layers filled outlines,
 * strokes and highlights. Where decoration must stay within an object, the outline is held in a
 * local and used both to fill the shape and to clip the pattern. Repeated texture such as
 * knitting, bristles and yarn is generated from stepped coordinates. A few props end in a with
 * expression, which copies the finished prop and sets Footprint or Halo on the copy; those values
 * are fixed by hand and do not follow the drawing.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>Things from the kitchen, the hall and the writing desk.</summary>
public static class Household
{
    public static Prop Teapot => Prop.Standing("Teapot", () =>
    {
        // Pairs of half-width and height, from foot to neck, turned into a symmetrical outline.
        var belly = Lathe([(24, -3), (38, -18), (39, -38), (22, -58)]);
        // The bands run out to 40 either side, wider than the belly's 39 at most, so the pattern
        // needs the clip below.
        var pattern = Group(
            Stroke("M-40 -52Q0 -42 40 -52M-40 -14Q0 -1 40 -14", Navy, 3.5),
            Stroke("M-34 -30Q-22 -18 -8 -28T30 -30", Navy),
            Bloom(-3, -28, 1.25, Navy), Bloom(-25, -31, .7, Navy), Bloom(21, -29, .8, Navy));
        // Handle and spout come before the belly so that it covers their roots. The lid follows
        // the pattern and hides the belly's top edge.
        return Group(
            Tube("M33 -47C66 -62 66 -16 35 -19", Bone, 6),
            Shape("M-34 -16C-58 -20 -50 -42 -68 -56L-58 -59C-44 -50 -48 -40 -33 -40Z", Cylinder(Bone)),
            Band(24, -5, 4, Cylinder(Navy)),
            Shape(belly, Ball(Bone)),
            pattern.ClippedTo(belly),
            Shape("M-23 -57Q-16 -70 0 -70T23 -57Q0 -51 -23 -57Z", Ball(Navy)),
            Stud(0, -73, 5, Bone),
            Highlight("M-29 -38Q-27 -46 -20 -50", 3));
    }) with
    { Footprint = 30 };

    /// <summary>
    /// The tea is a smaller ellipse set 2 lower than the mouth. It spans y = -49.5 to -38.5, inside
    /// the mouth's -54 to -38, which leaves the far inner wall showing.
    /// </summary>
    public static Prop Teacup => Prop.Standing("Teacup", () => Group(
        Ellipse(0, -5, 44, 11, Ball(Bone), .9),
        Stroke(Ring(0, -5, 39, 9), Teal, 1.6),
        Pool(6, -5, 28, 7, Ink, .6),
        Tube("M26 -40C50 -48 48 -18 20 -17", Bone, 4),
        Shape(Lathe([(13, -7), (22, -15), (28, -30), (30, -46)]), Cylinder(Bone)),
        Ellipse(0, -46, 30, 8, "#f6ecd6", .8),
        Ellipse(0, -44, 25, 5.5, "#7a3a18"),
        Stroke(Ring(0, -46, 30, 8), Brass, 1.4),
        Bloom(-3, -23, .9, Red), Bloom(16, -27, .5, Teal), Bloom(-19, -27, .5, Teal),
        Highlight("M-12 -45h10", 1.2, .6)));

    public static Prop Spoon => Prop.Lying("Spoon", () => Group(
        Shape("M-2 -20H2L3 20Q9 46 5 52Q0 57 -5 52Q-9 46 -3 20Z", Metal(Steel.Shade(.2))),
        Ellipse(0, -35, 13, 19, RadialAt(.62, .62, .7, (0, White), (.35, Steel), (.85, Steel.Shade(-.55)), (1, Steel.Shade(.5))), .9),
        Highlight("M-10 -36q0 -12 7 -15", 1.2)));

    /// <summary>
    /// The glow is kept apart from the drawing, in Halo. It is centred 12 above the flame's origin,
    /// so if the candle's height changes, the wick, flame and halo must all move.
    /// </summary>
    public static Prop Candle => Prop.Standing("Candle", () => Group(
        Tube(Ring(31, -16, 9), Brass, 3.4),
        Ellipse(0, -5, 31, 8, Metal(Brass), 1),
        Ellipse(0, -7, 25, 5, Brass.Shade(-.4)),
        Shape(Lathe([(11, -7), (6, -14), (11, -22), (13, -28)]), Metal(Brass)),
        Rect(-8, -76, 16, 50, Linear(Diagonal, (0, "#fff3c4"), (.4, Bone), (1, "#b9a181")), 2),
        Stroke("M-7 -74v16M-2 -74v8M6 -74v25", "#fff8e0", 3.4),
        Ellipse(0, -76, 8, 2.5, "#ffe9a8"),
        Stroke("M0 -76v-6", Ink, 1.2),
        Flame().At(0, -80))) with
    { Halo = Pool(0, -92, 62, 62, "#ffc868", .6) };

    /// <summary>
    /// The brass band lies across the joint where the separately drawn stem and bowl meet.
    /// </summary>
    public static Prop SmokingPipe => Prop.Standing("Smoking pipe", () => Group(
        Shape("M8 -20C-14 -22 -18 -44 -52 -42V-37C-24 -36 -24 -6 12 -2Z", Cylinder("#3a2c30", Down)),
        Shape("M12 -42C10 -30 12 -22 4 -20L-8 -23L-13 -14C0 0 18 3 30 -2C44 -9 43 -28 40 -42Z", Ball("#a04e26")),
        Stroke("M-7 -23L-12 -14", Brass.Shade(.3), 3.5),
        Ellipse(26, -42, 14, 5, "#b9703e", .8),
        Ellipse(26, -42, 10, 3.2, Ink),
        Highlight("M17 -32q-1 10 0 14", 2.2, .65),
        Highlight("M-46 -41q14 0 24 9", 1, .6)));

    /// <summary>
    /// A faint dark copy of the flap, a little lower, acts as its shadow. The seal's rim takes a
    /// random radius of 9 to 11 per point and stops at 335 degrees; the closing edge spans the last
    /// 25, so first and last points do not land on the same angle.
    /// </summary>
    public static Prop Envelope => Prop.Lying("Envelope", () => Group(
        Rect(-44, -28, 88, 56, Flat("#f0e4c4"), 2),
        Stroke("M-44 28L-8 -2M44 28L8 -2", "#8a6c48"),
        Shape("M-44 -26L0 12L44 -26Z", Ink, 0, .25),
        Shape("M-44 -28L0 8L44 -28Z", Flat("#f8eed4"), .7),
        Shape(Polygon(Trace(13, t => Polar(Rand(9, 11), t * 335) + (0, 6))), Ball(Red)),
        Stroke(Ring(0, 6, 5.5), "#6a1c1c"),
        Bloom(0, 6, .42, "#e88a6a")));

    public static Prop Mitten => Prop.Hanging("Mitten", () =>
    {
        // Used to fill the mitten and again to clip its pattern, so the two cannot drift apart.
        const string hand =
            "M-17 -26C-20 -12 -21 -6 -22 -2C-34 2 -42 22 -33 25C-28 26 -24 19 -20 16C-24 56 24 58 24 20C24 4 20 -12 18 -26Z";
        // Fourteen columns of twenty small V stitches cover a plain rectangle, larger than the
        // hand in places; the clip trims them.
        var stitches = Paths(Steps(-40, 25, 5), x => Paths(Steps(-26, 50, 4), y => $"M{x} {y}l2 3l2 -3"));
        // Each row starts at x = -24 and takes seven relative steps of 8, ending at 32.
        var zigzags = Paths([-12, 34], y => $"M-24 {y}" + Paths(7, _ => "l4 -5l4 5"));
        // The cuff comes after the hand and covers its straight top edge at y = -26, since it
        // reaches down to -24.
        return Group(
            Stroke("M0 -42q-6 -16 2 -16t0 16", Red, 1.6),
            Shape(hand, Ball("#c23f36")),
            (Stroke(stitches, "#5e1a22", .6, .55) + Stroke(zigzags, Bone, 2)).ClippedTo(hand),
            Ticks(3, 11, 8, Bone, 2.4).At(2, 10),
            Rect(-20, -43, 40, 19, Cylinder(Bone), 4),
            Stroke(Paths(Steps(-16, 16, 4), x => $"M{x} -41v15"), "#8a7a66", 1, .7));
    });

    /// <summary>
    /// The dark opening is 19.5 either side of x = 9.5, which matches the shaft's top edge from -10
    /// to 29.
    /// </summary>
    public static Prop Boot => Prop.Standing("Boot", () => Group(
        Tube("M18 -94q4 -16 8 0", Walnut, 2.4),
        Shape("M-10 -96H29C28 -70 23 -48 26 -32Q31 -18 28 -7H-44C-50 -26 -30 -27 -20 -32Q-7 -38 -7 -48Z", Cylinder("#d9a02e")),
        Ellipse(9.5, -96, 19.5, 5, "#33201c", 1),
        Stroke("M-9 -86Q10 -80 28 -86", Red, 3),
        Stroke("M-6 -44q10 6 20 2M-10 -36q8 5 16 4M-28 -27q8 8 6 19", "#6a4018", 1.2, .7),
        Shape("M-47 -9H30V1H10L8 -3Q-10 3 -45 0Z", Cylinder("#42343a", Down)),
        Highlight("M-2 -78L0 -54M-39 -18q3 -5 10 -6", 2.4, .6)));

    /// <summary>
    /// The furled canopy narrows to a point near the ground, hence a Footprint of only 5.
    /// </summary>
    public static Prop Umbrella => Prop.Standing("Umbrella", () => Group(
        Tube("M0 0V-104C0 -120 -18 -120 -18 -106", Oak, 3.6),
        Shape("M0 -8C-8 -34 -15 -62 -15 -86L-8 -81L-2 -88L5 -81L14 -86C13 -60 7 -34 0 -8Z", Cylinder("#a83a48"), .6),
        Stroke("M0 -10L-8 -81M0 -10Q3 -50 5 -81", Ink, .8, .6),
        Stroke("M-1 -20L-3 -82", "#f0a090", .8, .5),
        Stroke("M-11 -54Q0 -48 10 -57", Ochre, 2.4),
        Stud(0, -52, 1.5))) with
    { Footprint = 5 };

    /// <summary>
    /// The teeth start at y = -4, just under the back of the comb, which is drawn later and hides
    /// their ends.
    /// </summary>
    public static Prop Comb => Prop.Lying("Comb", () => Group(
        Tube(Paths(Steps(-40, 40, 5), x => $"M{x} -4V15"), "#d8a050", 1.9),
        Shape("M-48 16Q-52 -14 -38 -16Q0 -21 38 -16Q52 -14 48 16H44L43 -3H-43L-44 16Z", Flat("#d8a050"))
            .Painted(Many(9, spot => Pool(-42 + spot * 10, Rand(-16, -6), 7, 5, "#6a2c14"))),
        Highlight("M-36 -13Q-10 -17 14 -15", 1.2, .6)));

    public static Prop BallOfYarn => Prop.Standing("Ball of yarn", () =>
    {
        Colour wool = "#5b94c8";
        // Gives 2 * strands + 1 threads, 4 apart at the ends and bowed upwards, so 7 makes
        // fifteen. They run from -36 to 36, past the ball's radius of 30.
        Art Winding(int strands) => Each(Steps(-strands, strands, 1), i => Tube($"M-36 {i * 4}Q0 {i * 5 - 10} 36 {i * 4}", wool, 3));
        // Three windings at different angles are joined first and clipped once to the ball. The
        // see-through ink layer above them darkens towards the rim, and the loose end comes last,
        // outside the clip.
        return Group(
            Circle(0, -30, 30, "#3f74a8", .9),
            (Winding(7).At(0, -30, 1, 70) + Winding(3).At(0, -30, 1, -25) + Winding(2).At(8, -20, 1, 35)).ClippedTo(Ring(0, -30, 30.5)),
            Circle(0, -30, 30, RadialAt(.35, .3, .75, (0, Ink, 0), (.55, Ink, .05), (1, Ink, .7))),
            Tube("M14 -4C40 6 60 -10 50 2S30 8 66 8", wool, 2));
    }) with
    { Footprint = 26 };

    public static Prop Apple => Prop.Standing("Apple", () =>
    {
        const string fruit = "M0 -52C-22 -66 -38 -46 -32 -26C-27 -6 -14 3 0 -2C14 3 28 -6 32 -27C37 -48 20 -65 0 -52Z";
        // Nine streaks that bulge with the fruit: for x = 28 the line starts at 8.4, is pulled
        // towards 42 and ends at 19.6.
        var streaks = Paths(Steps(-28, 28, 7), x => $"M{x * .3} -52Q{x * 1.5} -38 {x * .7} -8");
        return Group(
            Shape(fruit, Ball("#cf3a2a")),
            (Pool(6, -54, 24, 18, "#e6c04a", .8) + Stroke(streaks, "#f0a050", .9, .3)).ClippedTo(fruit),
            Stroke("M-8 -51q8 5 16 0", "#5a1c18", 1.4),
            Tube("M0 -50Q0 -62 5 -68", Walnut, 2.4),
            Shape("M3 -60Q12 -76 29 -68Q19 -55 3 -60Z", Flat(Moss)),
            Stroke("M4 -60L24 -67", "#c4d078", .7),
            Highlight("M-22 -38q1 -8 7 -10", 4, .7));
    });

    /// <summary>
    /// The thirty specks are strokes only .1 long, which show as dots. Some may fall outside the
    /// narrow neck, where Painted cuts them off.
    /// </summary>
    public static Prop Pear => Prop.Standing("Pear", () => Group(
        Tube("M1 -74Q1 -86 9 -92", Walnut, 2.6),
        Shape("M0 -77C-15 -77 -12 -58 -22 -46C-38 -26 -26 1 0 0C26 1 38 -26 22 -46C12 -58 15 -77 0 -77Z", Ball("#b8b83c"))
            .Painted(Pool(14, -24, 20, 22, "#d8642c", .6) + Stroke(Paths(30, _ => $"M{Jitter(26)} {Rand(-66, -4)}h.1"), Walnut, 1, .5)),
        Highlight("M-19 -32q1 -7 6 -12", 3.4, .6)));

    /// <summary>
    /// The lit top and the front face share the edge from (-46, -30) to (46, -36); move both or a
    /// gap opens.
    /// </summary>
    public static Prop Cheese => Prop.Standing("Cheese", () => Group(
        Shape("M-46 -30L18 -58Q40 -52 46 -36Z", Flat("#f8dc7c")),
        Shape("M-46 -30L46 -36V-2L-46 0Z", Flat("#eebc48")),
        Stroke("M18 -58Q40 -52 46 -36V-2", "#c8682c", 3),
        Each<(double X, double Y, double Size)>([(-28, -14, 5), (-6, -22, 4), (10, -11, 7), (31, -23, 5.5), (-12, -6, 2.5)],
            hole => Circle(hole.X, hole.Y, hole.Size, RadialAt(.65, .7, .8, (0, "#e8b040"), (1, "#94581c")))),
        Ellipse(14, -44, 7, 2.6, "#c8902c")));

    /// <summary>
    /// Bristles start bunched at a quarter of their final spread, so one ending at x = 12.6 leaves
    /// the binding at 3.15. Their lower ends vary slightly around the ground line.
    /// </summary>
    public static Prop Broom => Prop.Standing("Broom", () => Group(
        Tube("M0 -30V-120", Pine, 3),
        Shape("M-3.5 -38H3.5Q12 -22 14 0H-14Q-12 -22 -3.5 -38Z", Cylinder("#d0a850"), .4),
        Stroke(Paths(Steps(-13, 13, 1.6), x => $"M{x * .25} -36Q{x * .85} -22 {x} {Jitter(1)}"), Walnut, .3, .7),
        Stroke("M-5 -35H5M-9 -25Q0 -23 9 -25", Red, 1.4)));

    /// <summary>
    /// The icing is one outline over the top and down the right-hand side, drawn after the jam
    /// lines so it covers their right ends.
    /// </summary>
    public static Prop Cake => Prop.Standing("Slice of cake", () => Group(
        Shape("M-44 -30L40 -38V-4L-44 0Z", Flat("#eec478")),
        Stroke("M-43 -20L39 -26M-43 -10L39 -15", "#b83040", 3.6),
        Shape("M-45 -30L14 -58Q36 -54 43 -39V-4H38V-34Z", Flat("#fce0dc")),
        Stud(16, -53, 8, "#d02838"),
        Stroke("M16 -60q2 -9 8 -11", Moss, 1.4)));
}
