/*
 * Draws the places of the voyage, each round an origin at its foot so that the caller can set it
 * on the chart. Houses, drums, domes and arches come from Building, and props from Farm, Woodland,
 * Vessels and Cliffs; the methods here arrange them and add what makes each place known. Parts are
 * listed from back to front, so their order decides what hides what. Many offsets depend on the
 * sizes passed to those helpers and must change with them.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Building;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>What stands at each location of the voyage.</summary>
static class Landmarks
{
    /// <summary>
    /// The side building comes before the gabled house, which overlaps it. The lifebuoy is a white
    /// ring with a dashed red one on the same circle.
    /// </summary>
    public static Art Workshop() => Group(
        Pool(0, 0, 130, 50, Lamplight, .5), Long(66, 30, Oak, Moss).At(-62, -8),
        Gabled(70, 48, Teal.Shade(.15), Tile), Smoke().At(32, -118),
        Farm.Barrel().At(48, 10), Farm.Crate().At(-52, 12), Vessels.RowingBoat(Falu).At(-92, 26, .8),
        Stroke(Ring(-24, -56, 5), White, 3) + Stroke(Ring(-24, -56, 5), Red, 3, 1, "4 4"));

    public static Art Pier(double length)
    {
        // The pier runs down the sheet and drifts right by .18 of its length; posts, boards and
        // barrel are all placed along this line.
        Point reach = (length * .18, length);
        // Pairs of posts stand at each quarter, 13 to either side, just inside boards that reach
        // 14.
        var posts = Paths(Steps(.25, 1, .25), t => $"M{reach * t + (-13, -7)}v22M{reach * t + (13, -7)}v22");
        // One board for each 6 of length: a pier of 120 has 20, and board 10 lies halfway, at
        // 10.8, 60. Below 6 there are none.
        var boards = Many((int)(length / 6), board => Rect(-14, 0, 28, 6, Pine.Shade(Jitter(.2)), 0, .6).At(reach * (board * 6 / length)));
        return Tube(posts, Walnut, 4) + boards.WithShadow(8, 10, 3, .45) + Farm.Barrel().At(reach * .8 + (5, 0), .8);
    }

    /// <summary>
    /// The rope ends at y -40, exactly on the lid of the crate, which is 13 high and set at -27.
    /// </summary>
    public static Art Crane() =>
        Tube("M0 0v-66M0 -22l40 -52M-8 -62l52 -13", Oak, 4) + Stroke("M42 -74v34", Ink, 1.2) + Farm.Crate().At(42, -27);

    /// <summary>
    /// Six bands alternate the stripe with white. Each is 6 wide at the top and 8 at the hem, so
    /// the awning spreads from 36 to 48, and the small arcs scallop its edge.
    /// </summary>
    public static Art Stall(Colour stripe) => Group(
        Woodland.Shade(26), Tube("M-19 0v-26M19 0v-26", Oak, 2.2), Rect(-20, -11, 40, 11, Flat(Oak)),
        Many(7, fruit => Stud(-16 + fruit * 5.3, -13, 3, Pick(Red, Ochre, "#7fb040"))),
        Many(6, band => Shape($"M{-18 + band * 6} -40h6L{-16 + band * 8} -26a4 4 0 0 1 -8 0Z", band % 2 == 0 ? stripe : White, .6)));

    /// <summary>
    /// Rings grow by 15 across and 7 down, so the paving is foreshortened like the square and the
    /// ninth ring reaches its rim.
    /// </summary>
    public static Art MarketSquare() => Shape(Ring(0, 0, 135, 62), Radial((0, "#ead7ae"), (1, "#c9b088")), 0)
        .Painted(Many(9, ring => Stroke(Ring(0, 0, 15 * (ring + 1), 7 * (ring + 1)), Walnut, 2.5, .25, "5 3"))).Ragged(.08, 6);

    public static Art Greenhouse()
    {
        // The glass is partly see-through, so the bushes and the tree have to be drawn before it.
        var glass = Linear(Diagonal, (0, "#e8fff0", .9), (.5, "#9ad8c8", .6), (1, "#4f9a9c", .85));
        // Fifteen bars from -77 to 77 lean in towards the middle as they rise. Both panes use this
        // same grid, and Painted trims it to each outline. White over a wider dark stroke leaves a
        // thin dark edge on either side of the frame.
        Art Glazed(string outline) => Shape(outline, glass, 0).Painted(Stroke(
                Paths(15, bar => $"M{-77 + bar * 11} 0V-50Q{(-77 + bar * 11) * .9:0} -85 {(-77 + bar * 11) * .2:0} -104")
                + "M-80 -22h160M-80 -36h160M-80 -62h160M-80 -82h160", White, 1.5))
            + Stroke(outline, Ink, 4.4, .6) + Stroke(outline, White, 2.6);

        return Group(
            Woodland.Shade(80), Many(9, bush => Woodland.Bush().At(-60 + bush * 15, -8, 1.3)), Woodland.GreenTree().At(0, -10, 1.1),
            Glazed("M-76 0v-36q4 -20 24 -22h104q20 2 24 22v36Z"), Glazed("M-33 0v-62q2 -38 33 -42q31 4 33 42v62Z"),
            Rect(-78, -8, 156, 10, Flat("#b06a4c")), Arch(0, 2, 17, 32, Flat(Teal)), Tube("M0 -104v-13", Brass, 2), Stud(0, -109, 4));
    }

    public static Art ClockTower()
    {
        // The walls, courses and roof are worked out from these two, but the clock at y -135 is a
        // fixed number, set between the courses at -104 and -168.
        const double half = 27, height = 168;
        // The side wall, the roof's dark face and the stone courses all use this offset; written
        // into a path after a relative line command, it carries each course round the corner.
        var back = Depth(30);
        return Group(
            Woodland.Shade(60), Long(84, 40, Stone.Shade(.3), Slate).At(-58, -8),
            Wall(Polygon((half, 0), back + (half, 0), back + (half, -height), (half, -height)), Stone.Shade(-.45)),
            Wall(Oblong(-half, -height, half * 2, height), Stone.Shade(.25)),
            Each<double>([-52, -104, -height], y => Tube($"M{-half - 2} {y}H{half + 1}l{back}", Stone, 4)),
            Arch(0, 0, 22, 38, Flat(Walnut)), Arch(-10, -66, 9, 26, Lamplight), Arch(10, -66, 9, 26, Lamplight),
            (Circle(0, 0, 22, Metal(Brass), 1) + Circle(0, 0, 18, Cream, .8) + Ticks(14, 17, 12) + Stroke("M-7 -6L0 0l9 -11", Ink, 2))
                .At(0, -135),
            Shape(Polygon((half + 4, -height), back + (half + 4, -height), (9, -height - 84)), Verdigris.Shade(-.45), 1.2),
            Shape($"M{-half - 5} {-height}Q-4 {-height - 30} 9 {-height - 84}Q16 {-height - 30} {half + 4} {-height}Z",
                Flat(Verdigris), 1.2),
            Pennant(Red).At(9, -height - 82));
    }

    /// <summary>A gate on the brink, and steps that zigzag down the rock.</summary>
    public static Art CliffSteps()
    {
        // The same path is stroked as shadow, boards and dashed treads. Four of the posts stand on
        // its corners and two halfway along the upper flights, so moving a corner means moving its
        // posts and any midpoint.
        const string flight = "M0 22L52 58L-4 92L44 132";
        return Group(
            Stroke(flight, Ink, 15, .55).At(2, 4), Stroke(flight, Pine.Shade(.2), 11), Stroke(flight, Walnut, 11, .8, "1.5 4"),
            Stroke(flight, Limewash, 1.8).At(0, -13), Tube("M0 22v-14M52 58v-14M-4 92v-14M44 132v-14M26 40v-14M24 75v-14", Oak, 2.4),
            Tube("M-18 14v-46M16 14v-46M-25 -30q24 -12 48 0", Oak, 5), Pool(-1, -20, 22, 22, Lamplight, .9),
            Rect(-5, -28, 8, 11, Lamplight, 2));
    }

    /// <summary>
    /// The drum and dome come after the main house and rise behind the pediment. The inner columns
    /// end 12 from the middle, which leaves the lit door, 9 to either side, in full view. Each step
    /// is 12 wider than the one above it and 5 lower.
    /// </summary>
    public static Art Library() => Group(
        Long(176, 62, "#e2c79a", Slate), (Drum(31, 31, 26, Limewash) + Dome(34, Verdigris).At(0, -26)).At(6, -96),
        Tube("M6 -157v-14", Brass, 2.4), Stud(6, -161, 4), Wash(-38, -60, 76, 62, Walnut.Shade(-.3)), Arch(0, 2, 18, 40, Lamplight),
        Each<double>([-36, -17, 17, 36], x => Rect(x - 5, -58, 10, 62, Cylinder(White))),
        Shape("M-48 -58v-6L0 -92L48 -64v6Z", Flat(Limewash), 1.3),
        Shape("M0 -68q-6 -4 -12 -2v-9q6 -2 12 2q6 -4 12 -2v9q-6 -2 -12 2v-9", Red, .7),
        Many(3, step => Rect(-46 - step * 6, 2 + step * 5, 92 + step * 12, 5, Flat(Stone.Shade(.3), Down))));

    public static Art CaveMouth()
    {
        // One outline serves as both the dark hollow and the wide soft stroke round it, so they
        // stay matched.
        const string mouth = "M-62 6l6 -44l14 -32l26 -24l26 2l26 24l16 34l8 40q-60 16 -122 0Z";
        // Glow, hanging rock and sparks are painted into the mouth, so they may be drawn larger
        // than it. The second pool, added outside, lets the light spill over the water.
        var inside = Shape(mouth, "#140f2a", 2).Painted(Group(
            Pool(0, 8, 64, 62, "#35d6c8", .85), Shape("M-40 -76l8 30l7 -40l9 26l9 -36l8 34l8 -30l10 34l6 -20v-30h-65Z", "#3b3050", 0),
            Many(9, _ => Circle(Jitter(40), Rand(-44, -8), Rand(1, 2), "#b8fff0"))));
        return Group((Stroke(mouth, Ink, 22, .35) + inside).Ragged(.06, 16),
            Pool(0, 22, 90, 26, "#7ff5dc", .8), Cliffs.Boulder(19).At(-66, 14),
            Cliffs.Boulder(15).At(68, 16), Stroke("M-36 10q18 7 34 1t36 0", Waters.Foam, 2.5, .9));
    }

    /// <summary>
    /// The fixed numbers rest on a gabled house 66 wide and 62 high: its beams span 33 to either
    /// side, and its apex is at -62 - 66 * .62, about -103, where the pennant stands. The large
    /// round window also covers the small one that Gabled draws in the gable.
    /// </summary>
    public static Art AtticHouse() => Group(
        Long(56, 32, Limewash, Slate).At(-54, -6), Gabled(66, 62, "#e0aa4a", "#6a4a6e"), Stroke("M-33 -24h66M-33 -60h66", Walnut, 2.4),
        Pool(0, -76, 42, 42, Lamplight, .8), Circle(0, -76, 11, Lamplight, 2), Stroke("M-11 -76h22M0 -87v22", Walnut, 1.6),
        Pennant(Teal).At(0, -103), Woodland.Bush().At(-34, 8), Woodland.Bush().At(42, 6));

    /// <summary>
    /// The slit is painted on the dome before the dome is raised, so it is cut to the shell and
    /// moves with it. The telescope is drawn level and then turned 38 degrees upwards, which keeps
    /// its two tubes in line.
    /// </summary>
    public static Art Observatory() => Group(
        Long(60, 28, Stone, Slate).At(-66, -6), Drum(50, 46, 66, Limewash), Arch(-6, 14, 19, 34, Flat(Navy)),
        Arch(-31, -28, 9, 18, Lamplight), Arch(22, -26, 9, 18, Lamplight), Band(51, -70, 7, Cylinder(Stone), .28),
        Dome(48, "#7f9fc8").Painted(Shape("M2 -54q22 16 22 62h17q2 -44 -28 -62Z", "#1a1838")).At(0, -69),
        (Rect(0, -6, 46, 12, Metal(Brass, Down)) + Rect(40, -8.5, 28, 17, Metal(Brass, Down), 2)).At(24, -94, turn: -38));

    public static Art Lighthouse()
    {
        // The red bands are wider than the tower, so a mask with the drum's own profile trims
        // them. Its middle radius of 36.5 is the drum's (47 + 28) / 2 - 1, so a change to the
        // drum's sizes must be made here as well.
        var tower = Drum(47, 28, 236, "#efe6d6").Painted(Many(3, band => Band(50, -62 - band * 76, 38, Cylinder(Red), .26, 0)).MaskedBy(
            Shape(Lathe([(47, 0), (36.5, -118), (28, -236)], .3), White, 0)));
        // The lantern, gallery and dome are stacked at fixed heights above the drum's 236. The
        // nine railing bars follow a sine that dips 8 at the middle, which matches the handrail:
        // its curve has a control point 16 down and so also sinks by 8.
        return Group(
            Long(66, 32, Limewash, Slate).Tinted(Ink, .15).At(52, -14), tower, Arch(-6, 13, 20, 36, Flat(Navy)),
            Many(3, floor => Arch(-4, -64 - floor * 58, 9, 17, "#232848")),
            Shape("M-28 -228l-13 -14h82l-13 14q-28 9 -56 0Z", Cylinder(Iron)),
            Ellipse(0, -243, 42, 9, Iron.Shade(.2), 1), Rect(-23, -288, 46, 45, Cylinder("#3b4a78")), Ellipse(0, -264, 9, 14, "#1b1c38"),
            Stroke("M-23 -288v45M-9 -288v47M9 -288v47M23 -288v45M-23 -267h46", Steel, 1.8), Highlight("M-18 -270l6 -12", 2.4, .6),
            Stroke("M-41 -258q41 16 82 0" + Paths(9, bar => $"M{-40 + bar * 10} {-258 + 8 * Sin(bar * PI / 8):0}v16"), Ink, 1.6),
            Dome(28, Red.Shade(-.1)).At(0, -288), Tube("M0 -316v-20", Iron, 2), Stud(0, -321, 5));
    }
}
