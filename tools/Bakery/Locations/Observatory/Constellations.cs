/*
 * Draws the pictures that the observatory paints on its dome, and holds the outlines of the twelve
 * signs laid in its floor. A picture is built back to front from Figure pieces, and all but the
 * Sun have Stars laid on top. The drawings are centred on zero, so callers can place, scale and
 * turn them freely; the globe reuses three of them at a smaller size. The signs are looked up by
 * number, in step with the colours of the mosaic, so their order matters. Stars picks sizes and
 * tilts at random, so two calls for one picture differ slightly.
 */
namespace KeepersVoyage.Bakery.Locations.Observatory;

/// <summary>The figures on the dome, each centred and about 200 across, and the signs on the floor.</summary>
static class Constellations
{
    static readonly Colour Gilt = "#ffd878";

    /// <summary>Strokes about 20 across, from the Ram to the Fishes.</summary>
    public static readonly string[] Signs =
    [
        "M0 10C0 -14 -12 -12 -9 -2M0 10C0 -14 12 -12 9 -2",
        Ring(0, 4, 6) + "M-9 -10Q-6 -2 0 -2T9 -10",
        "M-8 -9Q0 -6 8 -9M-8 9Q0 6 8 9M-4 -7V7M4 -7V7",
        Ring(-6, -3, 3) + Ring(6, 3, 3) + "M-7 -6Q2 -11 10 -5M7 6Q-2 11 -10 5",
        Ring(-6, 3, 3) + "M-3 2C-8 -13 9 -13 4 0Q0 12 9 8",
        "M-10 -8Q-8 -8 -8 7V-4Q-5 -12 -3 -4V7V-4Q0 -12 2 -4V4Q3 9 9 10M2 -2Q13 -6 0 10",
        "M-10 8H10M-10 3H-3C-11 -11 11 -11 3 3H10",
        "M-10 -8Q-8 -8 -8 7V-4Q-5 -12 -3 -4V7V-4Q0 -12 2 -4V4Q3 8 10 6L7 3",
        "M-8 8L8 -8M0 -8H8V0M-7 -1L1 7",
        "M-10 -7L-6 4L-1 -8Q0 10 7 7C12 0 0 -2 -2 10",
        "M-10 -2l4 -4l3 4l4 -4l3 4l4 -4l2 3M-10 7l4 -4l3 4l4 -4l3 4l4 -4l2 3",
        "M-8 -9Q0 0 -8 9M8 -9Q0 0 8 9M-7 0H7",
    ];

    /// <summary>
    /// The spout comes before the body, which hides its foot. The white belly runs out past the
    /// body's outline and relies on being painted into the figure to stay within it.
    /// </summary>
    public static Art Whale() =>
        Stroke("M-58 -36q-2 -30 -22 -30M-56 -36q2 -42 -12 -46M-54 -36q6 -32 26 -30", "#c8f4ff", 4, .9, "7 4")
        + Figure("M-100 4C-102 -44 -30 -46 10 -16C40 6 62 4 68 -24Q48 -32 46 -58Q68 -54 76 -40Q86 -56 108 -56Q104 -30 84 -22"
            + "C84 30 30 52 -14 48Q-8 64 4 70Q-30 70 -40 46C-76 42 -98 28 -100 4Z", "#8cd8e8",
            Shape("M-104 10Q-60 30 -44 14Q10 44 70 16V60H-104Z", White, 0, .7),
            Stroke("M-100 10Q-62 28 -46 12M-88 26Q-60 40 -30 32M-24 36Q10 42 40 32", Navy, 1.6, .8), Eye(-50, 0))
        + Stars((-84, -12), (-34, -22), (-18, 22), (34, 20), (76, -28));

    /// <summary>
    /// The far wing goes in before the body and the near wing after the body and beak, which sets
    /// the bird between its wings.
    /// </summary>
    public static Art Swan() =>
        Figure("M-6 10C-30 -30 -6 -74 40 -92Q42 -76 34 -66Q48 -60 32 -44Q44 -34 26 -22L24 10Z", "#d0c4f0")
        + Figure("M-78 -52C-74 -74 -42 -74 -40 -48C-40 -24 -64 -6 -50 6Q-20 -6 10 6Q60 16 96 -4Q86 56 10 60C-50 64 -82 36 -70 0"
            + "C-62 -22 -48 -38 -56 -50Q-62 -44 -78 -44Z", White, Eye(-64, -57))
        + Figure("M-76 -54L-98 -38L-74 -43Z", "#f08030")
        + Figure("M-22 26C-18 -24 40 -56 98 -62Q96 -44 82 -38Q90 -26 68 -16Q76 -2 52 4Q56 22 32 22Q12 50 -22 26Z", White,
            Stroke("M82 -38Q40 -30 10 -2M68 -16Q36 -12 8 10M52 4Q24 6 4 20", "#9080c0", 1.6))
        + Stars((-48, -58), (-54, 24), (6, 40), (50, -30), (20, -62));

    /// <summary>
    /// The far legs are a separate, darker figure behind the body. The star at (22, -18) is listed
    /// fourth and again last, because the line joins the stars in order and has to come back there
    /// to close the loop.
    /// </summary>
    public static Art Bear() =>
        Figure("M-50 10L-30 62H-44V70H-12L-16 10ZM30 10L36 62H24V70H54L62 10Z", "#b87038")
        + Figure("M-106 -6L-86 -22Q-82 -34 -72 -36Q-72 -52 -60 -48Q-54 -46 -54 -38Q-30 -58 -4 -46Q60 -58 80 -22Q96 -26 94 -14L84 -8"
            + "Q80 24 94 44V70H64Q62 62 74 60Q52 44 46 24Q6 34 -30 22Q-46 40 -52 70H-82Q-84 62 -72 60Q-68 28 -60 4Q-84 12 -102 4Z",
            "#e8a858",
            Stroke(Paths(60, _ => $"M{Rand(-50, 80):0} {Rand(-44, 24):0}q4 4 3 11"), "#8c4c24", 1.3, .55), Eye(-78, -20),
            Circle(-104, -3, 5, Ink))
        + Stars((-56, -24), (-28, -34), (-2, -28), (22, -18), (28, 8), (62, 6), (66, -26), (22, -18));

    public static Art Hare() =>
        Figure("M-56 -26Q-52 -74 -24 -82Q-24 -52 -48 -24Z", "#e0a8b0")
        + Figure("M-92 -10Q-80 -38 -56 -32Q-36 -68 -6 -66Q-16 -40 -42 -22Q10 -38 52 -12Q70 -30 78 -14Q80 -2 66 2Q68 24 82 30"
            + "L108 52Q100 62 90 54L56 40Q30 40 22 22Q-10 30 -36 18L-78 44Q-92 42 -84 32L-56 4Q-84 6 -92 -10Z", "#fce8d8",
            Stroke("M22 22Q14 -4 38 -6M-48 -32L-18 -58", "#c08078", 2), Eye(-70, -18))
        + Stars((-54, -12), (-14, -14), (-4, 14), (46, 10), (92, 46));

    public static Art Dragon()
    {
        // The one path is stroked five times, so its bends need changing in just one place. Widths
        // shrink from the bottom up: the 33 wide dashes show 4 beyond each side of the 25 wide
        // gilt, which in turn shows 2.5 beyond the 20 wide body. Another order would bury the
        // narrower strokes.
        const string coils = "M-60 -48C-10 -70 10 -30 -26 -4C-70 30 -30 74 10 44C40 20 50 0 72 16C92 36 70 62 56 56";
        return Group(
            Figure("M-12 -16L20 -84L90 -66Q64 -58 68 -38Q46 -42 42 -18Q20 -30 -12 -4Z", "#f08858",
                Stroke("M20 -84L68 -38M20 -84L42 -18", "#902c30", 2)),
            Stroke(coils, "#f8a040", 33, 1, "4 7"), Stroke(coils, Gilt, 25), Tube(coils, "#78d878", 20),
            Stroke(coils, "#206848", 13, .4, "2 5"),
            Figure("M62 46L34 54L56 72Z", "#f08858"),
            Stroke("M-90 -38q-14 4 -22 14m9 -8l-12 0", "#ff6848", 3),
            Figure("M-48 -62L-36 -82L-60 -68Q-76 -68 -82 -58L-104 -52L-102 -44L-76 -44L-96 -32Q-66 -24 -46 -40Z", "#78d878", Eye(-70, -56)),
            Stars((-50, -52), (-8, -36), (-42, 26), (0, 50), (62, 12)));
    }

    public static Art Fishes()
    {
        // Whole-number division sets the scales in five columns of three. Scale 7 is in column 2
        // and row 1, which puts it at (-4, -6).
        static Art Fish(Colour colour) => Figure("M-14 -20L10 -40L22 -12ZM-8 18L10 34L14 14Z", colour.Shade(-.2))
            + Figure("M-60 0Q-20 -44 38 -6L66 -26Q56 0 66 26L38 6Q-20 44 -60 0Z", colour, Eye(-42, -4),
                Stroke(Paths(15, scale => $"M{scale / 3 * 11 - 26} {scale % 3 * 12 - 18}q8 6 0 12"), Cream, 1.3, .8));
        // The cord is drawn first, so the fishes cover its ends. It passes through (0, 0), where
        // the middle star sits.
        return Stroke("M40 -40C110 -30 90 10 0 0S-110 30 -40 44", Gilt, 3) + Fish("#ff8c58").At(-16, -44, 1, 8)
            + Fish("#ffd048").At(16, 46, 1, 8, -1) + Stars((-26, -50), (78, -18), (0, 0), (-76, 22), (26, 40));
    }

    /// <summary>
    /// Mast and stays lie behind the sail, and the sail's foot behind the hull. A wave moves on 34
    /// and returns to its starting height, so six of them run level from -100 to 104.
    /// </summary>
    public static Art Ship() => Group(
        Stroke("M0 30V-92M0 -84L-84 6M0 -84L84 0", Gilt, 2.4),
        Figure("M0 -94l34 6l-34 9Z", "#ff6048"),
        Figure("M-44 -70H46Q64 -30 46 10Q0 -2 -46 10Q-28 -30 -44 -70Z", White,
            Stroke("M-24 -72q16 40 0 84M6 -72q16 40 0 84M36 -72q16 40 0 84", "#e04848", 14)),
        Figure("M-92 -22Q-74 -26 -76 0Q-70 24 0 24T74 -4Q72 -30 96 -30Q84 -20 90 0Q84 62 0 62T-90 2Q-86 -14 -92 -22Z", "#d08c48",
            Many(6, shield => Stud(shield * 21 - 52, 36, 8, shield % 2 == 0 ? Teal : Cream))),
        Stroke("M-100 66" + Paths(6, _ => "q18 -20 24 -6q-8 10 10 6"), "#b0f0ff", 4),
        Stars((-82, 0), (-40, 54), (56, 48), (84, -8), (0, -72)));

    /// <summary>
    /// The frame is drawn as one half and mirrored about x = 0, so its path has to meet that line.
    /// The star at (34, -52) is repeated to close the loop.
    /// </summary>
    public static Art Lyre() => Group(
        Stroke(Paths(5, wire => $"M{wire * 9 - 18} -52V50"), Cream, 1.6),
        Figure("M0 66C-70 66 -64 4 -40 -26Q-26 -50 -44 -62Q-56 -60 -54 -50Q-72 -68 -48 -78Q-8 -66 -26 -18C-44 20 -34 42 0 42Z", "#f0b040")
            .WithMirror(),
        Figure("M-40 -56H40V-47H-40ZM-26 66H26L34 78H-34Z", "#f8d888"),
        Stars((-48, -70), (34, -52), (46, 24), (-42, 34), (34, -52)));

    /// <summary>
    /// Legs, claw and eye are given for the right side and mirrored. The stars are left out of the
    /// mirroring, so their line need not be symmetrical.
    /// </summary>
    public static Art Crab() => Group(
        Tube("M40 0l36 -4l20 22M40 12l32 8l12 26M32 24l24 16l4 24M28 -18l30 -18", "#f08860", 8).WithMirror(),
        Figure("M54 -30Q20 -52 34 -84L52 -58L60 -88Q88 -54 54 -30Z", "#f89060").WithMirror(),
        Figure(Ring(0, 4, 52, 36), "#f89060", Eye(14, -18).WithMirror()),
        Stars((-56, -44), (-24, 8), (0, 24), (26, 4), (58, -46)));

    public static Art Scales() => Group(
        (Stroke("M60 -50L32 26M60 -50L88 26", Cream, 1.6) + Figure("M28 26H92Q60 62 28 26Z", "#f0b040")).WithMirror(),
        Figure("M0 -84L8 -62L66 -54V-47L5 -50V66Q30 70 36 84H-36Q-30 70 -5 66V-50L-66 -47V-54L-8 -62Z", "#f8d888"),
        Stars((-60, 34), (-60, -50), (0, -70), (60, -50), (60, 34)));

    /// <summary>
    /// Eight flames are turned by 22.5, half of the 45 between neighbours, so that they show in the
    /// gaps between the eight straight rays laid over them.
    /// </summary>
    public static Art Sun() => Group(
        Figure("M-12 -44Q-16 -66 0 -72Q6 -82 0 -94Q22 -74 12 -44Z", "#f88030").Around(8, 22.5),
        Figure("M-11 -44L0 -100L11 -44Z", "#ffd050").Around(8),
        Figure(Ring(0, 0, 50), "#ffc848", Pool(26, 12, 16, 13, "#f05030", .7).WithMirror(),
            Stroke("M9 -10q10 9 20 0M8 -22q12 -8 22 0M0 30q12 0 18 -9M0 12q5 0 6 -3", "#8c401c", 2.4).WithMirror()));

    public static Art Crescent() =>
        Figure("M20 -80C-90 -76 -90 76 20 80Q-16 62 -22 34L-32 26L-22 20L-24 12L-8 6L-24 -16Q-22 -58 20 -80Z", "#e8f0ff",
            Stroke("M-48 -18q8 7 16 0", Navy, 2.4), Pool(-44, 8, 12, 10, "#f08090", .7))
        + Stars((24, -34), (58, -4), (28, 34));

    /// <summary>
    /// The outline serves twice, for the filled shape and for the gilt line. The line goes on last
    /// so that neither the details nor the darkened edge can cover it. Details are optional, and
    /// without them the piece is plain colour.
    /// </summary>
    static Art Figure(string outline, Colour colour, params Art[] details) =>
        Shape(outline, Flat(colour), 0).Painted(Group(details)).Edged(-4, -6, 5, colour.Shade(-.6), .5).WithShadow(2, 3, 2, .45)
        + Stroke(outline, Gilt, 1.8);

    static Art Eye(double x, double y) => Circle(x, y, 3.4, Ink) + Circle(x - 1, y - 1, 1.1, White);

    static Art Stars(params Point[] stars)
    {
        // Ten corners, 36 degrees apart, swing between radius 8.5 and 3.6, which gives five
        // points.
        var star = Shape(Polygon(Enumerable.Range(0, 10).Select(tip => Polar(tip % 2 == 0 ? 8.5 : 3.6, tip * 36))), "#fff4b0", .8);
        // The order of the arguments is the order in which the stars are joined. Both lines go
        // under the stars, the wider brown one edging the cream. The star shape is shared, but its
        // size and tilt are picked afresh at each place.
        return Stroke(Line(stars), "#a8641c", 2.4, .7) + Stroke(Line(stars), Cream, 1.1)
            + Each(stars, place => (Pool(0, 0, 17, 17, Gilt, .8) + star).At(place, Rand(.8, 1.15), Jitter(30)));
    }
}
