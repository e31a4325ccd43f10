/*
 * Paints the librarian asleep at his desk, the chair behind him and the chest of charts at the
 * left. LibrariansChair, Desk and MapChest each compose one area, while the static methods return
 * drawings around their own origin for these to place. Order is depth: Compose runs the chair
 * before the desk, and inside each area shadows and carcasses come first and loose things last.
 * ReadingLamps is shared with Light and Glow, so a lamp and the light it casts move together.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    static readonly Colour Complexion = "#e8ac84";

    void LibrariansChair()
    {
        // One outline serves both the padded leather and the mahogany tube, so the frame follows
        // the upholstery exactly. Its base hangs at 1040, below the back edge of the desk top at
        // 1020, and the desk painted later covers the join.
        const string chairBack = "M-112 0V-150Q-130 -196 -84 -204Q-50 -238 0 -238T84 -204Q130 -196 112 -150V0Z";
        Put(Shape(chairBack, Ball(Oxblood.Shade(.12))) + Buttons(-72, -190, 5, 4) + Tube(chairBack, Mahogany.Shade(.2), 11)
            + Stud(0, -246, 13, Gilt),
            Hanging(1330, 1040));
    }

    /// <summary>Asleep on his folded arms, with his spectacles still on.</summary>
    static Art Sleeper()
    {
        // Declared as Colour rather than var, because Shade is called on it below and a plain
        // string has no such method.
        Colour coat = "#c08c34";
        // Seven curls 9 degrees apart, from 62 to 116. Their jitter is drawn once and the tuft is
        // mirrored afterwards, so both sides of the head match.
        var tuft = Many(7, curl => Stud(Polar(44, 62 + curl * 9) + (Jitter(3), 0), Rand(9, 12), White));
        var head = Group(
            Ellipse(50, 18, 9, 13, Ball(Complexion), 1).WithMirror(), Ellipse(0, 4, 47, 50, Ball(Complexion), 1.1), tuft.WithMirror(),
            Stroke("M9 27q10 8 21 -1", Walnut, 2.6).WithMirror(), Stroke("M8 16q12 -8 24 -1", White, 6).WithMirror(),
            Stroke(Ring(19, 32, 14, 11), Gilt, 2).WithMirror(),
            Shape("M0 46Q24 38 44 56Q20 68 0 54Z", Ball(White), .8).WithMirror(), Ellipse(0, 42, 10, 11, Ball("#e48c74"), .8),
            Shape("M-45 -12L-38 -52Q0 -70 38 -52L45 -12Q0 -26 -45 -12Z", Cylinder("#34509c"), 1.2),
            Stroke("M-43 -21Q0 -36 43 -21", Gilt, 6, 1, "5 3"), Tube("M0 -61Q44 -70 56 -30", Gilt, 3),
            Shape("M56 -34l-8 30h18Z", Cylinder(Gilt)));
        // Body, head, then sleeves: the arms must follow the head, or he would lie in front of
        // them instead of on them.
        return Group(
            Shape("M-122 0Q-124 -92 -50 -116Q0 -130 50 -116Q124 -92 122 0Z", Ball(coat), 1.3),
            Stroke("M-78 -86Q-92 -56 -80 -30M78 -86Q92 -56 80 -30", coat.Shade(-.5), 2.4),
            head.At(4, -88, 1, 16),
            Shape("M128 -4Q146 -40 104 -46Q40 -36 -30 -28L-28 6Q60 18 128 -4Z", Cylinder(coat, Down), 1.3),
            Shape("M-130 0Q-146 -38 -104 -44Q-50 -34 26 -20L22 14Q-70 22 -130 0Z", Cylinder(coat.Shade(.1), Down), 1.3),
            Ellipse(-116, -14, 15, 19, Flat(Walnut), 1),
            Shape("M28 -18Q56 -26 76 -10Q82 4 66 8L26 12Z", Ball(Complexion), 1), Stroke("M54 -10l20 5M52 -1l18 4", Walnut, 1.2),
            Rect(18, -22, 12, 37, Flat(White), 4));
    }

    /// <summary>
    /// Odd rows hold one button fewer and shift by 18, half the spacing, which gives the diamond
    /// pattern. For 5 columns from x -72, even rows run from -72 to 72 and odd rows from -54 to 54.
    /// To centre the pattern on 0, x must be -18 times (columns - 1).
    /// </summary>
    static Art Buttons(double x, double y, int columns, int rows) => Many(rows, row => Many(columns - row % 2, column =>
        (Stroke("M-18 -17L18 17M18 -17L-18 17", Ink, 1.6, .35) + Stud(0, 0, 3.6, Gilt)).At(x + column * 36 + row % 2 * 18, y + row * 26)));

    void Desk()
    {
        // Maps two shares from 0 to 1 onto the desk top: along runs left to right, across from the
        // back edge to the front. The front edge is longer, 975 to 1730 against 1020 to 1660,
        // which gives the perspective; planks and leather both use this map and so agree.
        Surface top = (along, across) => new Point(Lerp(1020, 1660, along), 1020).Towards((Lerp(975, 1730, along), 1122), across);
        Add(Gloom("M980 1180H1760L1740 1330H930Z", 18, .8));
        foreach (var x in (double[])[995, 1510]) Add(Pedestal().At(x, 1140));
        Add(Timber.Planks(top, 4, Mahogany.Shade(.2), nails: false));
        var leather = Polygon(top(.04, .12), top(.96, .12), top(.96, .88), top(.04, .88));
        Add((Shape(leather, Flat(Emerald)) + Stroke(leather, Gilt, 2.4)).Grained(.06, .35));
        // The front edge overlaps the pedestals, which start at 1140, by 4 and so hides where they
        // meet the top.
        Add(Rect(972, 1120, 761, 24, Cylinder(Mahogany.Shade(.2), Down), 6).Grained(.02, .4, .4).WithShadow(0, 8, 5, .7));

        Put(Sleeper(), Hanging(1330, 1044) with { Mirror = false });
        // Things standing on books have their height worked out by hand. Eight books of 21 make
        // 168, and the hourglass stands 174 above the foot of the stack; the teapot, apple and
        // mouse follow the same sum. Change a stack and its passenger must move too.
        Put(BookStack(8, 112, 21), Standing(1186, 1066));
        Put(Instruments.Hourglass.Drawing, Standing(1186, 892, .7));
        Put(BookStack(6, 118, 22), Standing(1488, 1078));
        Put(Household.Teapot.Drawing, Standing(1486, 940, .85));
        // The first two entries of ReadingLamps stand here and the third on the map chest, so
        // their order in the array matters.
        foreach (var foot in ReadingLamps[..2]) Put(ReadingLamp(), Standing(foot.X, foot.Y) with { Footprint = 36 });

        Add(HangingChart().At(1345, 1104).WithShadow(4, 8, 6, .6));
        Put(BookStack(3, 124, 22), Standing(1270, 1092));
        Put(BookStack(3, 120, 19), Standing(1392, 1096));
        Put(Household.Apple.Drawing, Standing(1410, 1034, .42));
        Put(BookStack(2, 130, 22), Standing(1130, 1112));
        Put(Seashore.Mouse.Drawing, Standing(1126, 1062, .66));
        Put(Seashore.Feather.Drawing, Loose(1672, 1030, .9, 14));
        Put(Shape(Lathe([(18, -2), (21, -16), (9, -30), (10, -38)]), Metal(Navy)), Standing(1664, 1100));
        Put(Household.Teacup.Drawing, Standing(1572, 1110, .72));
    }

    /// <summary>
    /// Three drawers of 42 at a pitch of 49 end at 152, just clear of the plinth at 160.
    /// </summary>
    static Art Pedestal() =>
        Rect(0, 0, 200, 176, Flat(Mahogany), 2).Grained(.3, .4, .02) + Rect(-8, 160, 216, 22, Cylinder(Mahogany, Down), 4)
        + Many(3, drawer => Drawer(172, 42).At(100, 12 + drawer * 49));

    /// <summary>
    /// The origin is the middle of the top edge, so callers give the centre of the drawer front.
    /// The gilt line is inset by 5 all round, so width and height must both be above 10.
    /// </summary>
    static Art Drawer(double width, double height) => Group(
        Rect(-width / 2, 0, width, height, Flat(Mahogany.Shade(.18)), 3).Grained(.02, .4, .4),
        Stroke(Oblong(5 - width / 2, 5, width - 10, height - 10), Gilt, 1.2, .6),
        Tube($"M-16 {height * .4}q16 22 32 0", Gilt, 4), Stud(16, height * .4, 4.5, Gilt).WithMirror());

    static Art HangingChart() => Group(
        Shape("M-84 -14H92L104 22H-96Z", Flat(Paper.Shade(.2))),
        (Chart(200, 130) + CompassRose(30, Red).At(46, -14)).At(4, 84),
        Scroll(216).At(-104, 152, 1, 90));

    static Art ReadingLamp() => Group(
        Shape(Lathe([(38, -2), (32, -12), (10, -20), (6, -40), (11, -52), (5, -64), (5, -110)]), Metal(Gilt)),
        Ellipse(0, -104, 60, 11, "#fff4c0", 1),
        Shape("M-62 -106Q-58 -156 0 -158T62 -106Q0 -118 -62 -106Z", Ball("#28b874"), 1.2),
        Stroke("M-62 -106Q0 -118 62 -106", Gilt, 4), Highlight("M-44 -128Q-34 -146 -14 -149", 4, .6), Stud(0, -162, 7, Gilt),
        Stroke("M32 -100v30", Gilt, 2, 1, "2 2"), Stud(32, -68, 4, Gilt));

    void MapChest()
    {
        Add(Gloom("M0 1200H560L540 1400H0Z", 20, .7));
        Add(Group(
            Shape("M420 1200L520 1090V1280L420 1420Z", Flat(Mahogany.Shade(-.2))),
            Timber.Planks((along, across) => new Point(Lerp(60, 524, along), 1086).Towards((Lerp(-90, 424, along), 1200), across), 4, Oak),
            Rect(-20, 1198, 444, 160, Flat(Mahogany), 3), Many(3, drawer => Drawer(400, 42).At(205, 1214 + drawer * 48))));
        Put(ReadingLamp(), Standing(ReadingLamps[2].X, ReadingLamps[2].Y) with { Footprint = 36 });
        // Lays the chart flat on the chest: heights shrink to a third and each unit downwards
        // slides .3 to the left, in keeping with the chest top's slanting left edge. A point 100
        // below the chart's origin lands 33 lower and 30 further left.
        Add((Chart(330, 200) + CompassRose(44, Red).At(90, 10)).Matrix(1, 0, -.3, .33, 235, 1162).WithShadow(-2, 4, 3, .7));
        Put(Instruments.Spyglass.Drawing, Lying(210, 1160, 1.3, -8, .9));
        Put(Beachcombing.DivingHelmet.Drawing, Standing(120, 1122, 1.45));
        Put(BookStack(2, 96, 18), Standing(396, 1150));
        Put(AutumnBranches() + Jug(66, Bone), Standing(470, 1112, 1.1));

        (double X, double Height)[] charts = [(-34, 130), (-12, 168), (12, 140), (34, 176)];
        // Each roll leans by .4 of its offset, so the outer ones at -34 and 34 tilt 13.6 degrees
        // apart from upright. The basket is added last to stand in front of them.
        Put(Each(charts, roll => Scroll(roll.Height).At(roll.X, -50, 1.1, roll.X * .4)) + Basket(60, 104), Standing(545, 1400));
    }
}
