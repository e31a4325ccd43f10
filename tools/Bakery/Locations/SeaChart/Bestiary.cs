/*
 * Draws the creatures that decorate the chart, each as one piece of art the caller places, scales
 * or recolours. Groups are layered from back to front, so parts that should seem joined are hidden
 * under the next shape. Curved limbs start as a short list of points: Flank offsets the smoothed
 * course to one side, Taper joins two flanks into an outline, and Spines and Belly use the same
 * offsets for the serpent's back and underside.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Galleons;
using static KeepersVoyage.Bakery.Locations.SeaChart.Engraving;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

/// <summary>What the chart maker had heard of but never seen. Each has its waterline, or its feet, at the origin.</summary>
static class Bestiary
{
    public static Art SeaSerpent()
    {
        // The spines go under the body, and their 18 is less than the body's half width of 21 to
        // 19, so their roots are hidden. The coils start and end at y 4 or 6, just under the
        // waterline, and so seem to rise from it.
        Art Coil(params Point[] course) => Spines(course, 18) + Scaly(Taper(course, 21, 19), Verdigris, Belly(course));
        Point[] neck = [(-84, 4), (-66, -50), (-76, -106), (-112, -126)];
        // Crest, tongue and teeth precede the skull, which covers their roots. The head is placed
        // near the last point of the neck and drawn after it to hide the join.
        var head = Group(
            Inked("M10 -20L44 -52L36 -24L62 -26L40 -4L58 10L24 14Z", Madder), Tube("M-30 12Q-62 14 -76 30l-12 -2m12 2l-4 12", Madder, 3.4),
            Inked("M-64 -2l5 13l6 -11l5 13l6 -12l5 12l6 -11ZM-52 32l3 -11l7 9l4 -11l7 9Z", White, 1.1),
            Inked("M28 -6Q20 -36 -16 -28Q-36 -18 -62 -24Q-78 -14 -66 0L-14 6Q-20 24 -56 30Q-50 46 -18 38Q24 32 28 -6Z", Verdigris),
            Eye(-12, -14, 8), Pen("M-26 -22l26 -6M-62 -14h5", 3), Inked("M-6 -29L10 -60L8 -25Z", Gamboge));
        return Group(
            Coil(neck), head.At(-122, -120), Coil((-26, 6), (-16, -54), (22, -82), (60, -54), (70, 6)),
            Coil((116, 6), (122, -40), (146, -58), (168, -38), (172, 6)),
            Scaly(Taper([(214, 6), (226, -50), (200, -100), (160, -120)], 15, 5), Verdigris),
            Inked("M166 -116Q130 -100 108 -116Q130 -122 132 -130Q122 -142 126 -160Q160 -150 166 -116Z", Madder));
    }

    public static Art Kraken()
    {
        Colour hide = "#c85c58";
        // The suckers shrink by .16 a step, from a radius of 4.6 to 3 at the eleventh, and skip
        // the last four points, where the arm is too thin. A course that gave thirty points would
        // bring the radius below zero.
        Art Arm(params Point[] course) => Inked(Taper(course, 14, 2), hide)
            + Each(Spline(course, 4)[..^4].Index(),
                sucker => Inked(Ring(sucker.Item.X, sucker.Item.Y, 4.6 - sucker.Index * .16), Cream, .8));
        // The ship is at the back with two arms across it; the body covers the roots of those
        // arms, and the last two arms pass in front of the body.
        return Group(
            Galleon(Oak, White, Indigo).At(62, -128, .3, 16),
            Arm((-70, 4), (-100, -40), (-84, -90), (-98, -128), (-120, -116), (-110, -102)),
            Arm((66, 4), (100, -40), (98, -90), (62, -120), (36, -124), (40, -138)),
            Inked("M-54 6Q-38 -24 -58 -64Q-74 -140 -14 -146Q44 -138 30 -64Q16 -24 36 6Z", hide),
            Many(12, _ => Circle(-14 + Jitter(30), Rand(-128, -86), Rand(2, 5), Cream, 0, .6)),
            Eye(-32, -54, 13), Eye(6, -54, 13), Pen("M-48 -74l28 10M22 -74l-28 10M-24 -24q11 -9 22 0", 3.4),
            Arm((40, 8), (62, -24), (58, -60), (74, -74), (80, -58)), Arm((-100, 8), (-116, -14), (-128, -44), (-116, -60)));
    }

    public static Art SpoutingWhale()
    {
        const string body =
            "M-112 -8Q-124 -84 -44 -88Q20 -86 52 -36Q78 -26 82 -74L56 -100Q80 -108 92 -90Q104 -116 128 -112L102 -72Q112 0 60 8H-96Z";
        // Stroked three times below: sepia at 12, then white at 9, which leaves an outline of 1.5
        // on each side, then blue dashes. The body follows and covers the foot of the jets.
        var jets = "M-54 -88Q-56 -176 -98 -142M-50 -88Q-48 -178 -4 -144M-52 -88V-170";
        // Each of the six teeth moves 12 right and 1 down, so the row slopes with the jaw from
        // (-110, -30) to (-38, -24).
        return Group(
            Stroke(jets, Sepia, 12), Stroke(jets, White, 9), Stroke(jets, Indigo, 1.5, .8, "9 5"),
            Each<Point>([(-104, -130), (-108, -116), (2, -132), (6, -118), (-64, -180), (-40, -180)],
                drop => Inked(Ring(drop.X, drop.Y, 3.6, 5), White, 1)),
            Scaly(body, Indigo, Inked("M-124 -34Q-70 -14 -34 -34Q0 0 40 12H-124Z", Cream)),
            Inked("M-110 -30" + Paths(6, _ => "l6 12l6 -11") + "Z", White, 1.2), Eye(-62, -54, 10), Pen("M-76 -68q14 -8 28 4", 3),
            Inked("M-14 -42Q22 -50 34 -8Q16 -18 10 -8Q0 -20 -10 -16Z", Madder));
    }

    /// <summary>
    /// The ice is behind the whale. The tusk's six grooves climb 12.5 a step and shorten from 8 to
    /// 3 to fit its taper, so they must be altered along with the tusk.
    /// </summary>
    public static Art Narwhal() => Group(
        Inked("M30 0L48 -96L64 -80L80 -126L112 -50L124 0Z", White), Inked("M80 -126L112 -50L124 0H88L92 -60Z", "#a8c4dc", 1.2),
        Inked("M-58 -70L-112 -158L-48 -80Z", Cream, 1.6),
        Pen(Paths(6, turn => $"M{-60 - turn * 8} {-75 - turn * 12.5}l{8 - turn} -4"), 1.2),
        Inked("M-72 -56Q-68 -100 -20 -88Q34 -70 52 -14Q74 -12 80 -38L66 -56Q84 -58 90 -46Q102 -62 118 -54"
            + "L98 -34Q96 6 60 8H-34Q-70 -20 -72 -56Z", "#98a0bc"),
        Many(22, _ => Ellipse(Rand(-20, 24), Rand(-58, -6), 3.4, 2.2, Sepia, 0, .55)),
        Inked("M-40 -28Q-62 -18 -82 -4Q-48 0 -28 -18Z", "#7c84a8"), Eye(-42, -62, 7), Pen("M-71 -52q14 14 32 8", 2));

    /// <summary>
    /// The crown is the prop's own drawing, scaled to .55, so a change to Beachcombing.Crown shows
    /// here too.
    /// </summary>
    public static Art CrownedFish(Colour colour) => Group(
        Inked("M-20 -84L0 -116L10 -92L32 -108L36 -80L58 -86L52 -48Z", Verdigris),
        Inked("M70 -44Q76 -100 112 -112Q98 -84 104 -66Q110 -56 122 -42Q96 -30 70 -44Z", Verdigris),
        Scaly("M-102 -64Q-60 -108 -4 -88Q40 -70 56 -42L80 -58L86 -40Q60 10 -10 10Q-74 10 -100 -18L-56 -36Z", colour,
            Inked("M-110 -100H-38Q-14 -44 -42 20H-110Z", Gamboge)),
        Inked("M-98 -61l4 16l7 -9l4 16l7 -9l5 13l5 -8ZM-96 -20l3 -12l8 7l3 -12l8 7Z", White, 1.1), Eye(-54, -64, 11),
        Inked("M-18 -38Q16 -50 24 -14Q2 -8 -18 -38Z", Verdigris), Beachcombing.Crown.Drawing.At(-52, -88, .55, -12));

    /// <summary>
    /// The splash is added last, 24 below the origin, and hides the lower fin; allow for that drop
    /// when placing the fish on a line.
    /// </summary>
    public static Art LeapingFish(Colour colour) => Group(
        Inked("M-6 -20L12 -32L16 -14ZM26 0L50 4L40 10L38 26Z", colour, 1.3),
        Inked("M-40 4Q-10 -40 32 4Q-6 -2 -40 4Z", colour, 1.5), Circle(-24, -5, 2.4, Sepia), Surf(56, .7).At(0, 24));

    /// <summary>
    /// The hair is in two pieces: the long fall goes behind the body, and the fringe goes over the
    /// face before the features are drawn. The tail begins at y -82, above the bottom of the torso
    /// at -78, to cover the waist.
    /// </summary>
    public static Art Mermaid()
    {
        Colour hair = "#c8642c";
        Art Arm(params Point[] course) => Inked(Taper(course, 6, 4), Blush, 1.5);
        return Group(
            Inked("M-88 8L-70 -28L-40 -44L16 -46L48 -24L70 8Z", "#a89880"), Pen("M-40 -44l-8 30l-18 16M16 -46l4 28l20 22M-20 -20l8 24"),
            Inked("M-44 -150Q-30 -178 -6 -160Q4 -140 -14 -124Q-30 -90 -72 -74Q-56 -92 -66 -104Q-46 -118 -44 -150Z", hair),
            Arm((-34, -114), (-50, -84), (-54, -44)),
            Inked("M-38 -118Q-22 -128 -6 -118Q-4 -100 -12 -78H-36Q-32 -98 -38 -118Z", Blush, 1.6),
            Scaly(Taper([(-24, -82), (-16, -52), (26, -40), (60, -30), (80, -62)], 17, 5), Verdigris),
            Inked("M80 -58Q54 -74 58 -102Q76 -92 82 -78Q92 -98 114 -98Q108 -66 80 -58Z", Madder),
            Inked(Ring(-28, -104, 8, 7) + Ring(-12, -104, 8, 7), Lilac, 1.2),
            Arm((-8, -116), (14, -102), (30, -126)), Tube("M30 -122l4 -18", Gamboge, 4), Inked(Ring(37, -152, 12, 15), Gamboge),
            Inked(Ring(37, -152, 7, 10), "#c8e4ec", 1), Inked(Ring(-20, -142, 15, 18), Blush, 1.6),
            Inked("M-38 -136Q-42 -168 -16 -164Q-2 -160 -4 -148Q-16 -152 -22 -156Q-26 -142 -38 -136Z", hair, 1.4),
            Pen("M-23 -143q3 3 6 0M-12 -143q2 3 5 0"), Stroke("M-19 -133q4 3 8 -1", Madder, 2.2));
    }

    public static Art TownTurtle()
    {
        // Used both as the filled shell and as the clip for the plate lines, so those stop at its
        // edge whatever its shape.
        const string shell = "M-80 -8Q-70 -76 4 -76T88 -8Q4 10 -80 -8Z";
        Colour skin = "#a0a858";
        // The buildings come first so that the shell hides their feet; the flippers come last,
        // over its rim.
        return Group(
            Landmarks.House(Madder).At(-34, -62, .9), Landmarks.House(Indigo).At(44, -58, .9), Landmarks.Tower(30, 66, Madder).At(4, -70),
            Inked("M-70 -4Q-92 -14 -94 -38Q-126 -36 -126 -54Q-116 -80 -88 -72Q-70 -62 -66 -30Z", skin), Eye(-102, -60, 6),
            Pen("M-125 -50q12 6 24 2"),
            Inked(shell, "#a87038"),
            Pen("M-74 -24Q4 -6 82 -24M-46 -60l12 18l-12 24M52 -60l-12 18l12 24M-34 -42H40M4 -76V-42V-15", 2.2).ClippedTo(shell),
            Inked("M-50 -8Q-60 20 -92 24Q-40 34 -24 -4ZM50 -6Q66 22 100 18Q84 4 76 -10Z", skin));
    }

    public static Art WindHead(Colour hair)
    {
        // Drawn in white at 8 and then in ink at 1.8, before the face, so the streams start behind
        // the cheek and the mouth.
        var breath = "M40 26Q80 10 104 -10a14 14 0 1 0 -20 -16M42 30Q90 32 124 24M42 34Q80 46 100 70a14 14 0 1 1 -22 12M42 32Q86 42 118 52";
        // The puffs go from 150 to 370 degrees in steps of 22, leaving part of the circle open.
        // The curls make two rows of nine, the outer first: steps of 21 take it from -112 to 56,
        // and steps of 17 take the inner row to 24.
        return Group(
            Many(11, puff => Inked(Ring(Polar(68, 150 + puff * 22).X - 8, Polar(66, 150 + puff * 22).Y + 8, Rand(22, 30)), "#dce0e4", 1.6)),
            Ellipse(-8, 10, 68, 64, "#e8e8e0"), Stroke(breath, White, 8, .9), Pen(breath, 1.8),
            Inked("M-46 -10Q-44 -54 0 -54Q42 -52 42 -8Q54 20 36 44Q16 66 -12 60Q-56 48 -46 -10Z", Blush),
            Each([56, 44], reach => Many(9, curl => (Inked(Ring(0, 0, 13), hair, 1.5) + Pen("M-6 2a6 6 0 1 1 7 4", 1.2))
                .At(Polar(reach + 2, -112 + curl * (reach > 50 ? 21 : 17)) + (-2, -4)))),
            Pool(-10, 26, 28, 24, Madder, .6), Pen("M2 10Q22 26 6 48M18 0q13 10 2 15"),
            Pen("M-17 -5q10 9 20 0M22 -6q8 7 15 -1", 2.8),
            Pen("M-18 -18q10 -9 21 -2M21 -20q8 -6 16 0", 2.4), Inked(Ring(33, 30, 6, 7), Madder, 1.4), Circle(34, 30, 2.4, Sepia));
    }

    /// <summary>
    /// The tower stands at x 12, the middle of the cloth, which runs from -14 to 38; shift both
    /// together.
    /// </summary>
    public static Art Elephant() => Group(
        Inked("M-50 0V-40Q-70 -44 -74 -58Q-92 -40 -84 -16Q-90 -8 -98 -14Q-108 -60 -84 -94Q-64 -112 -38 -98"
            + "Q60 -116 62 -56V0H40L36 -32H-24L-28 0Z", "#a8a0a4"),
        Inked("M-52 -92Q-20 -100 -24 -66Q-32 -42 -52 -58Z", "#c0a8a8"), Inked("M-74 -58Q-92 -44 -112 -58Q-92 -54 -82 -66Z", White, 1.2),
        Inked("M-14 -104H38V-52H-14Z", Madder), Stroke("M-14 -52H38", Gamboge, 8, 1, "3 2"),
        Landmarks.Tower(40, 34, Verdigris).At(12, -103),
        Eye(-72, -80, 4.5), Pen("M61 -70q14 14 10 38", 2.4));

    /// <summary>
    /// One white outline holds head, body and legs, so the pen lines alone mark the haunch and
    /// toes. The toe strokes must stay within the soles, at -52 to -24 and 38 to 64.
    /// </summary>
    public static Art IceBear() => Group(
        Inked("M-52 0L-46 -44Q-62 -52 -88 -52Q-98 -60 -90 -68L-72 -80L-68 -92L-56 -84Q-40 -84 -28 -88"
            + "Q50 -104 60 -52L64 0H38L36 -8L28 -30H-16L-24 0Z", White),
        Pen("M-16 -30l2 -20M28 -30q-8 -16 2 -30M-44 0v-6M-37 0v-6M46 0v-6M54 0v-6"), Circle(-92, -63, 4.5, Sepia),
        Circle(-72, -70, 2.8, Sepia));

    /// <summary>
    /// Legs, claw and brow are given for the right side and mirrored, and the shell covers the
    /// inner ends of the legs. The origin is the middle of the shell; the lowest leg ends at y 34.
    /// </summary>
    public static Art CrossCrab() => Group(
        Tube("M22 4l22 4l8 16M22 10l16 10l2 14M24 -2l24 -4l12 10M20 -10l20 -16", Madder, 4).WithMirror(),
        Inked("M36 -22Q24 -44 40 -58L44 -40L56 -54Q64 -28 36 -22Z", "#e86838", 1.6).WithMirror(),
        Inked(Ring(0, 0, 30, 20), "#e86838"), Pen("M10 -18v-10", 2.4).WithMirror(), Eye(11, -30, 7), Eye(-11, -30, 7),
        Pen("M2 -33L20 -43", 3.6).WithMirror(), Pen("M-11 7Q0 -5 11 7", 2.4));

    /// <summary>The outline of a limb or tail that follows a course and narrows along it.</summary>
    static string Taper(Point[] course, double from, double to) =>
        Polygon([.. Flank(course, from, to), .. Flank(course, -from, -to).Reverse()]);

    /// <summary>
    /// Gives the smoothed course moved sideways by a distance that changes evenly from one value to
    /// the other; a negative distance takes the other side. The course needs at least two points,
    /// and neighbours must not coincide, or the division by a zero length spoils the result.
    /// </summary>
    static IEnumerable<Point> Flank(Point[] course, double from, double to)
    {
        var line = Spline(course, 8);
        return line.Select((point, index) =>
        {
            // The direction is taken across both neighbours; the clamps make the two ends use the
            // one neighbour they have.
            var heading = line[Min(index + 1, line.Length - 1)] - line[Max(index - 1, 0)];
            // The heading is turned a quarter and scaled to the distance: heading (10, 0) with a
            // distance of 20 gives (0, -20), which is up on the page.
            return point + new Point(heading.Y, -heading.X) * (Lerp(from, to, index / (line.Length - 1.0)) / heading.Length);
        });
    }

    static Art Spines(Point[] course, double girth)
    {
        // Keeps the spines on the outer side of an arch: a course going right takes the positive
        // flank, one going left, like the neck, the negative.
        var side = course[^1].X > course[0].X ? 1 : -1;
        // Both flanks have the same number of points, so Zip pairs them one to one. Every third
        // pair, at index 1, 4, 7 and so on, takes the point 17 farther out and makes a tooth.
        var teeth = Flank(course, side * girth, side * girth).Zip(Flank(course, side * (girth + 17), side * (girth + 17)))
            .Select((pair, index) => index % 3 == 1 ? pair.Second : pair.First);
        return Inked(Polygon([.. teeth, .. Flank(course, 0, 0).Reverse()]), Madder, 1.4);
    }

    static Art Belly(Point[] course)
    {
        // The signs are opposite to those in Spines, which puts the belly on the inner side of the
        // curve.
        var side = course[^1].X > course[0].X ? -15 : 15;
        var line = Line(Flank(course, side, side));
        // A stroke of 15 centred 15 from the middle covers 7.5 to 22.5. The second has dashes of
        // 1.2 at that full width, which appear as thin bars across the belly every 7.2 units.
        return Stroke(line, Gamboge, 15) + Stroke(line, Sepia, 15, .7, "1.2 6");
    }
}
