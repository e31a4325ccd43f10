/*
 * Paints the working heart of the tower scene: a trestle loaded with odds and ends, the clock's
 * wheel train between two cast frames, and the pendulum. Calls within each method run from back to
 * front, since later art covers earlier art. Movement lays the rear frame, the wheels, the front
 * frame and its bearings, and then calls EmptyPlaces to mark where the missing parts belong. Those
 * slots take their drawings from ClockTowerProps, while the parts themselves are key items placed
 * around the room. Wheels and pendulum become named actors, each pivoting on its own axle.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

public sealed partial class ClockTowerPainter
{
    void Trestle()
    {
        Add(Gloom("M1180 1090H1900L2000 1240H1170Z", 22, .7));
        // The far pair of legs, at depth 3.76 and darkened. Their outer edges, .42 and 1.9 + .13 =
        // 2.03, are the two ends of the low shelf added next.
        foreach (var x in (double[])[.42, 1.9]) Add(Camera.Box(x, x + .13, 0, .52, 3.76, 3.88, OldOak.Shade(-.3)));
        Add(Camera.Box(.42, 2.03, .14, .18, 3.36, 3.86, OldOak, topPlanks: 3));
        Put(Tin(66, Enamel), Shelved(1290, 1136));
        Put(Coil(56, 4, 10), Shelved(1660, 1132));
        Put(Bottle(98, "#a8642c"), Shelved(1352, 1140));
        // Laid on its side, since the shelf is too low for it to stand with its ring.
        KeyItem(ClockTowerProps.Weight, Lying(1482, 1108, .95, -86, 1), "weight");
        Put(Crock(58, "#b08448"), Shelved(1410, 1146));
        Put(Jug(92, Copper), Shelved(1760, 1140));
        Add(Gloom("M1170 1000H1860V1040H1170Z", 14, .6));
        foreach (var x in (double[])[.4, 1.92]) Add(Camera.Box(x, x + .14, 0, .52, 3.32, 3.44, OldOak));
        // The top starts at height .5 while the legs reach .52, so they run a little way into it
        // and leave no gap. It goes on after the shelf goods and the near legs.
        Add(Camera.Box(.32, 2.12, .5, .62, 3.28, 3.92, OldOak.Shade(.1), topPlanks: 4));
        Add(Nail(1590, 1004));
        Item(Tools.Spanner, Hanging(1590, 1046, .82, -4));
    }

    void Movement()
    {
        // The same frame again, shrunk and darkened to read as the far side. The offset keeps the
        // top rails level (554 * .9 + 56 is about 555), while the lower rail rises from 926 to
        // about 889.
        Add(CastFrame().Tinted(Ink, .4).At(100, 56, .9).WithShadow(14, 10, 10, .6));
        Add(Gloom("M1210 600H1820V930H1210Z", 24, .6));
        Put(Gear(84, 30, 6, Iron), Loose(1650, 640));
        Put(Gear(84, 30, 5, Iron.Shade(.1)), Loose(1290, 660));
        Put(Gear(80, 30, 4, Brass.Shade(-.5)), Loose(1480, 810));
        Put(WindingDrum(), Hanging(1600, 892) with { Mirror = false });
        Put(Circle(0, 0, 74, Flat(Enamel), 1.2) + Stroke(Ring(0, 0, 69), Ochre, 1.5), Hanging(1630, 787));

        // The centres and radii are set so that teeth mesh. Great and small wheel stand about 219
        // apart with radii of 150 + 82 = 232, an overlap of 13. The red cog's slot, 50 * 1.26 = 63
        // in radius at (1630, 787), overlaps the small and third wheels by about 13 as well, so
        // moving one centre means moving its neighbours.
        Wheel("wheel_great", (1345, 790), Gear(150, 44, 6, Brass.Shade(-.18)));
        Wheel("wheel_small", (1540, 690), Gear(82, 24, 5, Steel.Shade(-.2)));
        Wheel("wheel_third", (1755, 720), Gear(92, 27, 4, Brass.Shade(-.1)));
        Add(CastFrame().Finished(-1, 1.2).WithShadow(5, 7, 4, .6));
        // The second argument is the height of the rail that the arm grows from: 950 falls within
        // the lower rail (926 to 954) and 570 within the upper one (554 to 582).
        Add(Bearing((1345, 790), 950) + Bearing((1540, 690), 570) + Bearing((1755, 720), 570));
        Add(Tube("M1430 560V512", Steel, 11) + Gear(34, 16, 0, Brass).At(1436, 520, scaleY: .3)
            + Gear(30, 14, 0, Brass).At(1414, 498, scaleX: .34));

        EmptyPlaces();
        Item(Tools.OilCan, Standing(1226, 966, .86));
        Item(Tools.Screwdriver, Lying(1470, 964, .95, 84, .8));
        Put(Gear(24, 10, 4, Brass), Lying(1528, 964, squash: .36));
        Put(Tin(30, Navy, 22), Standing(1850, 968));
    }

    /// <summary>
    /// The wheel is drawn around the origin, so the point it is moved to is also its axle and
    /// serves as the pivot.
    /// </summary>
    void Wheel(string name, Point centre, Art wheel) => Actor(name, wheel.Grained(.11, .3).At(centre), pivot: centre);

    /// <summary>
    /// Each place gets its fixed mount first and the slot over it, so the mount stays behind the
    /// part.
    /// </summary>
    void EmptyPlaces()
    {
        Put(Circle(0, 0, 52, Flat(Enamel), 1.2) + Stroke(Ring(0, 0, 47), Ochre, 1.5) + Stud(0, 0, 6, Steel), Hanging(1250, 580));
        Slot("slot_spring", ClockTowerProps.Spring.Drawing, Loose(1250, 580, .95));

        // The red cog's backing plate is already down, painted by Movement behind the wheels; here
        // the stud alone is added, in front of the frame.
        Add(Stud(1630, 787, 11, Steel));
        Slot("slot_red_cog", ClockTowerProps.RedCog.Drawing, Loose(1630, 787, 1.26));

        Put(Band(30, -14, 12, Metal(Brass)) + Ellipse(0, -14, 30, 6, Flat(Brass), .8) + Ellipse(0, -14, 8, 2.5, Ink), Loose(1640, 556));
        Slot("slot_governor", ClockTowerProps.Governor.Drawing, Loose(1640, 544, 1.05));

        Put(Circle(0, 0, 26, Flat(Enamel), 1) + Rect(-7, -7, 14, 14, Flat(Steel)), Hanging(1742, 868));
        // The crank's square socket is drawn at (-38, -22). Scaled by 1.1 and moved to (1784,
        // 892), it lands on (1742, 868), the centre of the square axle above.
        Slot("slot_crank", ClockTowerProps.Crank.Drawing, Loose(1784, 892, 1.1));

        Add(Rope([(1824, 600), (1884, 566)], 6) + Rope([(1914, 580), (1914, 740)], 6));
        Put(Tube("M-70 -10H0", Iron, 9) + Circle(0, 0, 24, Ball(OldOak), 1) + Stud(0, 0, 7), Hanging(1892, 582));
        Add(Tube("M1914 738v14c-16 4 -14 24 0 24q10 0 11 -10", Steel, 4.5));
        // At scale 1.25 the weight's ring, drawn at -104, comes to 892 - 130 = 762, inside the
        // hook that runs from 752 to 776.
        Slot("slot_weight", ClockTowerProps.Weight.Drawing, Loose(1914, 892, 1.25));
    }

    /// <summary>
    /// Drawn in scene coordinates, not around the origin, so the front frame needs no placing.
    /// Columns precede rails in the group, and the rails therefore cross in front of them.
    /// </summary>
    static Art CastFrame()
    {
        Art Column(double x) => Group(
            Shape(Lathe([(26, 0), (24, -18), (14, -32), (18, -80), (13, -200), (11, -330), (19, -350), (19, -376)], .1),
                Cylinder(Enamel), 1.4),
            Each([-36, -334], y => Band(17, y, 7, Metal(Brass), .1)),
            Shape(Lathe([(12, -396), (6, -404), (14, -418), (9, -432), (1, -444)]), Metal(Brass))).At(x, 948);
        Art Rail(double y) => Rect(1166, y, 690, 28, Shades(Enamel, Down, (0, .3), (.3, 0), (1, -.45)), 5, 1.4)
            + Stroke(Oblong(1176, y + 7, 670, 14), Ochre, 1.4, .9) + Each(Steps(1196, 1830, 90), x => Stud(x, y + 14, 4.5));
        var scroll = Tube("M0 70Q8 10 70 2M14 30c20 -8 34 6 24 16s-18 -4 -8 -7", Enamel, 6);
        return Group(scroll.At(1204, 582), scroll.At(1818, 582, scaleX: -1), Column(1194), Column(1828), Rail(554), Rail(926));
    }

    /// <summary>The arm that carries an axle from the rail above or below it.</summary>
    static Art Bearing(Point axle, double rail) => Group(
        Shape(Polygon((axle.X - 17, rail), (axle.X - 8, axle.Y), (axle.X + 8, axle.Y), (axle.X + 17, rail)), Cylinder(Enamel), 1.2),
        Circle(axle.X, axle.Y, 19, Ball(Enamel), 1.2),
        Stud(axle, 10),
        Stud(axle.X, rail, 5));

    static Art WindingDrum() => Group(
        Tube("M-130 0H150", Steel, 10),
        Rect(-90, -30, 180, 60, Cylinder(Hemp, Down), 4),
        Stroke(Paths(Steps(-84, 86, 8), x => $"M{x} -30q5 30 0 60"), Walnut, 1.6, .7),
        Rect(88, -40, 12, 80, Metal(Brass, Down), 3).WithMirror());

    void Pendulum()
    {
        Point pivot = (2042, 400);
        var pendulum = Group(
            Rect(-6, 0, 12, 640, Metal(Steel), 2),
            Each([120, 330], y => Rect(-10, y, 20, 22, Metal(Brass), 3)),
            Circle(0, 550, 62, Metal(Brass, Diagonal), 1.5),
            Circle(0, 550, 50, Ball("#dca844"), .8),
            Ticks(20, 42, 16, Walnut, 2).At(0, 550),
            Stud(0, 550, 14),
            Rect(-12, 620, 24, 12, Metal(Brass), 3));
        // The bracket is put down apart from the actor, so it stays still when the pendulum moves.
        Put(Shape("M-34 -40H34V6L0 40L-34 6Z", Flat(Enamel), 1.4) + Stud(22, -28, 4).WithMirror(), Hanging(pivot.X, pivot.Y));
        Actor("pendulum", (pendulum.Finished().WithShadow(9, 6, 6, .45) + Stud(0, 0, 13)).At(pivot), pivot: pivot, reach: 70);
    }
}
