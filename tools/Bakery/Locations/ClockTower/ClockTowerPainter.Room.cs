/*
 * Paints the room around the clock: walls, hatch, shelves, louvred window, stores, bell, roof
 * timbers and the right-hand corner. Each area is a method that Compose calls in turn, and each
 * draws straight into the scene in fixed coordinates. Things that touch therefore share numbers,
 * sometimes across methods: Frame's iron straps at x 1600 and 2042 sit above the pivots of the
 * bell and the pendulum. Four of the clock's missing parts are placed here as key items, namely
 * the red cog, spring, governor and crank.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

public sealed partial class ClockTowerPainter
{
    void Walls()
    {
        Colour mortar = "#5c5450";
        Colour[] stones = ["#a89474", "#948c78", "#b09468", "#7c8c7c"];
        // A plane is a top corner followed by its across and down vectors, so this wall runs from
        // x -2.9 to 4 and from height 3.7 to the floor. The side walls begin at its two ends and
        // use the same 17 rows, which keeps the courses level around the corners.
        Add(Courses(Camera.Plane((-2.9, 3.7, 5), (6.9, 0, 0), (0, -3.7, 0)), 15, 17, mortar, stones).Grained(.008, .6));
        Add(Courses(Camera.Plane((-2.9, 3.7, 5), (0, 0, -1.2), (0, -3.7, 0)), 3, 17, mortar, stones).Tinted(Ink, .2));
        Add(Courses(Camera.Plane((4, 3.7, 5), (0, 0, -1.2), (0, -3.7, 0)), 3, 17, mortar, stones).Grained(.008, .6));
        // Damp patches. Seven overlapping pools are scattered around each point and roughened as
        // one piece, so that they merge into a single stain.
        foreach (var (x, y) in (Point[])[(300, 960), (1330, 240), (1820, 400), (2200, 760), (40, 780), (1950, 940), (2330, 640)])
            Add(Many(7, _ => Pool(x + Jitter(70), y + Jitter(70), Rand(20, 60), Rand(30, 90), Pick(Moss, Teal.Shade(-.4)), .5))
                .Ragged(.06, 30));
        // The floor starts at the foot of the back wall and comes 2.3 units forward, with the same
        // left edge and width as the wall, so the two meet without a gap.
        Add(Camera.Boards((-2.9, 0, 5), (0, 0, -2.3), (6.9, 0, 0), 30, "#8c6c4c").Grained(.01, .4));
        Add(Gloom("M2090 0h60v1010h-60Z", 22, .5));
        Add(Gloom("M180 975H2130v50H180Z", 16, .6));
        Add(Gloom("M0 0H2400V150H0Z", 34, .6));
    }

    /// <summary>
    /// Order matters here: the recess, the open door, the red cog inside, and the closed door last,
    /// so that it covers the cog. The open door starts hidden, and both doors are the same drawing
    /// placed in two ways.
    /// </summary>
    void Hatch()
    {
        const double left = 292, top = 752, side = 132;
        Add(Rect(left - 14, top - 14, side + 28, side + 30, Flat("#b8a484"), 3, 2).Embossed(.05, 1.3).WithShadow(-4, 6, 4, .6));
        // The recess is seen from the right, so it shows a dark back, a floor 16 high and the left
        // inner wall 26 wide.
        Add(Group(
            Wash(left, top, side, side, Flat("#403438")),
            Shape(Polygon((left, top + side), (left + 26, top + side - 16), (left + side, top + side - 16),
                (left + side, top + side)), "#847460"),
            Shape(Polygon((left, top), (left + 26, top + 4), (left + 26, top + side - 16), (left, top + side)), "#685850")));

        var door = Group(
            Timber.Planks(Timber.Facing(0, 0, side, side, upright: true), 4, "#3c7480", Pine, 5, false),
            Each([24, 106], y => Shape($"M0 {y - 7}h74l16 7l-16 7h-74Z", Flat(Iron)) + Each([10, 38, 66], x => Stud(x, y, 2.8, Steel))),
            Tube(Ring(110, 72, 10), Brass, 3.4),
            Stud(110, 62, 4.5));
        // The matrix swings the door about its hinge edge. Points at x 0 stay at left, while the
        // free edge at x 132 goes to 292 - .52 * 132, about 223, and drops by .16 * 132, about 21.
        // The negative scale turns the door outward over the wall.
        Actor("hatch_open", door.Matrix(-.52, .16, 0, 1, left, top).Tinted(Ink, .15).WithShadow(-6, 8, 4, .5), hidden: true);
        KeyItem(ClockTowerProps.RedCog, Shelved(left + 74, top + side - 6, .92, 10));
        Actor("hatch_closed", door.At(left, top));

        // The chain links the two halves of the mechanism: it starts under the lever's bracket at
        // x 262 and ends at y 740, on the hatch frame, whose top edge is at 738.
        Add(Chain([(262, 672), (300, 690), (356, 700), (358, 740)], 9, Steel).WithShadow(-3, 5, 2, .5) + Stud(356, 700, 9, Iron));
        Put(Shape("M-34 26V-8A44 44 0 0 1 34 -8V26Z", Flat(Iron), 1.2)
            + Ticks(26, 35, 16, Steel, 2).ClippedTo(Oblong(-30, -40, 60, 30)).At(0, 12)
            + Stud(26, 18, 3, Steel).WithMirror(), Hanging(262, 656));
        // The lever's brass hub lies 34 below its origin. Scaled by .95 and turned by 26 degrees,
        // it moves about 14 left and 29 down, which brings it to x 262, the middle of the bracket.
        Item(ClockTowerProps.Lever, Hanging(276, 636, .95, 26), "hatch_lever");
    }

    void BackShelves()
    {
        Add(WallShelf(205, 372, 470, OldOak));
        Put(Jug(84, Bone), Shelved(238, 470));
        Item(Instruments.AlarmClock, Shelved(322, 469, .76));
        Put(Tin(44, Ochre), Shelved(284, 471));
        Put(PinnedNote(52, 66), Hanging(346, 556, 1, -5));
        KeyItem(ClockTowerProps.Spring, Hanging(352, 338, .85, 200), "spring");
        Put(Gear(52, 18, 6, Iron), Hanging(300, 296));
        Put(Gear(32, 12, 4, Brass), Hanging(368, 250));

        Put(Parchment(170, 130, Workings(), "#587ca0") + Stud(74, -55, 3).WithMirror(), Hanging(1340, 376, 1, -3));
        Add(WallShelf(1700, 1990, 500, OldOak));
        Put(BookRow(4, 92), Shelved(1770, 500));
        Item(Instruments.Hourglass, Shelved(1856, 499, .8));
        Put(Jar(58, Brass), Shelved(1886, 501));
        Put(Bottle(92, "#a8642c"), Shelved(1928, 501));
        Put(Gear(52, 22, 5, Brass), Hanging(1890, 300));
        Put(Gear(30, 14, 4, Steel), Hanging(1838, 358));
    }

    /// <summary>
    /// A chalk sketch of two meshing wheels. Their centres are about 64 apart and their teeth reach
    /// 41 and 24, so the tips just overlap.
    /// </summary>
    static Art Workings() => Group(
        Ticks(34, 41, 20, Bone, 3).At(-32, 4), Ticks(18, 24, 12, Bone, 3).At(28, -18),
        Stroke(Ring(-32, 4, 34) + Ring(-32, 4, 7) + Ring(28, -18, 18) + "M-76 4H12M-32 -44V52M62 -48V30" + Ring(62, 38, 8), Bone, 1.2, .9),
        Scribble(8, 24, 40, 4, 7, Bone));

    /// <summary>
    /// Everything is drawn flat around the origin, and OnWall then projects it onto the side wall.
    /// The opening's path serves as stone surround, sky and clipping shape, so a change to it
    /// carries through to all three.
    /// </summary>
    void Louvres()
    {
        const string opening = "M-70 150V-70Q-70 -150 0 -170Q70 -150 70 -70V150Z";
        Art OnWall(Art art) => Camera.OnSideWall(art, 2268, 420);
        // Slats are 29 high and 38 apart, leaving 9 of sky between them. At 72 either side they
        // are wider than the opening, and the clip trims them to it.
        var slats = Each(Steps(-160, 140, 38), y =>
            Shape($"M-72 {y}H72l-8 29H-72Z", Flat(Oak, Down)) + Stroke($"M-72 {y}H72", Cream, 2, .8));
        // Half of the 44-wide stroke falls inside the opening, where the sky covers it; the outer
        // 22 remains as the surround.
        Add(OnWall(Stroke(opening, "#c0a880", 44).Embossed(.05, 1.3).WithShadow(-4, 6, 5, .6)));
        Add(OnWall(Shape(opening, Linear(Down, (0, "#5ca0d8"), (1, "#b8dce8")), 0)), Exposure.Unlit);
        Add(OnWall(slats.ClippedTo(opening) + Stroke(opening, Walnut, 7) + Rect(-100, 156, 200, 22, Flat("#c0a880"))));
        Add(Vine([(2300, 280), (2330, 380), (2322, 500), (2350, 620), (2340, 720)], 1).WithShadow(-5, 6, 3, .5));
        Add(Vine([(2300, 280), (2240, 262), (2200, 330), (2196, 400)], .85).WithShadow(-5, 6, 3, .5));
        Item(Garden.Nest, Shelved(2280, 580, .88));
    }

    void Stores()
    {
        Put(Sack(Red), Shelved(520, 1050, .95));
        Put(Sack(), Shelved(446, 1062, .8));
        Add(Crate(Camera, (-1.35, 0, 4.45), .62, .42, .45, Pine));
        Put(Tin(52, Bone), Standing(612, 924));
        // The jug stands behind the governor, so that both its balls show.
        Put(Jug(66, Teal), Standing(776, 918));
        KeyItem(ClockTowerProps.Governor, Standing(696, 926, 1.12), "governor");
        Item(Household.Broom, Shelved(1046, 1062, 2.35, 9));
        Put(Barrel(70, 160, .2), Standing(868, 1064));
        // The coil sits on the barrel: the barrel stands at 1064 and is 160 high, which puts its
        // lid at about 904.
        Put(Coil(46, 3, 9), Standing(868, 898));
        // The gear is raised by its own radius so that its rim, not its centre, rests at the
        // placement point.
        Put(Gear(78, 26, 6, Iron).At(0, -78), Shelved(972, 1074));
        Put(Pail("#8c8478"), Standing(1096, 1098, .85));
    }

    /// <summary>
    /// The wheel is put down as fixed scenery, while the bell is an actor with its pivot at the
    /// top, where it hangs.
    /// </summary>
    void GreatBell()
    {
        const string waist = "M-150 300C-104 250 -92 170 -86 96C-80 20 80 20 86 96C92 170 104 250 150 300Q0 284 -150 300Z";
        Colour bronze = "#a8843c";
        var wheel = Tube("M0 0V-170", OldOak, 12).Around(8, 22) + Tube(Ring(0, 0, 172), OldOak, 22) + Stroke(Ring(0, 0, 172), Ink, 2, .5);
        var verdigris = Many(14, _ => Pool(Jitter(120), Rand(60, 300), Rand(8, 26), Rand(30, 70), "#58a890", .55));
        // The lines run to 160 either side, wider than the bell, and count on Painted to keep them
        // within its outline. The flowers follow the same curve: 121 is about midway between the
        // mouldings at 112 and 140, whose centres bow up to 106 and 134, and x * x / 1500 lowers
        // the outermost flower by about 4.
        var mouldings = Paths([104, 112, 140, 148, 256, 266], y => $"M-160 {y + 8}Q0 {y - 20} 160 {y + 8}");
        // The mouth and clapper come before the waist, which hides their upper parts. The waist's
        // lower edge bows up to 292 in the middle, so the dark mouth shows beneath it, and the rim
        // is stroked last.
        var bell = Group(
            Tube("M-22 50V0M22 50V0", Iron, 14),
            Ellipse(0, 300, 150, 24, Linear(Across, (0, "#241820"), (1, "#6c5030")), 1.5),
            Tube("M0 280V326", Iron, 13), Stud(0, 330, 20, Iron),
            Shape(waist, Metal(bronze), 1.6).Painted(verdigris + Stroke(mouldings, Ink, 2.2, .55) + Stroke(mouldings, Cream, 1, .4).At(0, 2)
                + Each(Steps(-75, 75, 25), x => Ornaments.Bloom(x, 121 + x * x / 1500, 1.1, bronze.Shade(.3)))),
            Stroke(Ring(0, 300, 150, 22), bronze.Shade(.35), 4));
        Put(wheel, Hanging(1680, 140));
        // An actor takes finished art, so Posed applies the placement first; the pivot must repeat
        // the same point.
        Actor("bell", Posed(bell, Hanging(1600, 86)), pivot: (1600, 86), reach: 40);
    }

    void Frame()
    {
        Add(Gloom("M2050 100h70v1000h-70Z", 16, .5));
        Add(Spar((170, 330), (420, 80), 54, OldOak).WithShadow(-8, 16, 10, .55));
        Add(Spar((2030, 300), (1830, 90), 50, OldOak).WithShadow(8, 16, 10, .55));
        Add(Spar((2040, 300), (2260, 80), 50, OldOak).WithShadow(8, 16, 10, .55));
        Item(Garden.Owl, Shelved(262, 226, .96));
        // The perch goes on after the owl, so that it passes in front of the owl's feet.
        Add(Spar((170, 234), (312, 234), 20, OldOak));
        Add(Camera.Box(-2.46, -2.24, 0, 2.9, 3.8, 4, OldOak) + Camera.Box(2.72, 2.94, 0, 2.9, 3.8, 4, OldOak));
        // The beam starts at height 2.88 and the posts end at 2.9, so it covers their tops.
        Add(Camera.Box(-3, 4, 2.88, 3.14, 3.76, 4, OldOak).WithShadow(0, 16, 12, .5));
        var strap = Rect(-34, 0, 68, 150, Flat(Iron), 4) + Each([22, 62, 128], y => Stud(18, y, 5, Steel).WithMirror());
        foreach (var (x, y) in (Point[])[(134, 0), (1600, -50), (2042, 0)]) Put(strap, Hanging(x, y));

        Add(Cobweb(170, 90, 180).At(0, 88) + Cobweb(120, 180, 270).At(2400, 88) + Cobweb(110, 135, 270).At(1240, 88));
        Add(Rope([(420, 86), (560, 150), (700, 86)], 8) + Rope([(1080, 86), (1240, 190), (1420, 86)], 9));
        Item(Pastimes.Kite, Hanging(1318, 186, 1.3, -24));
        // This rope follows the kite while the two above precede it, which leaves the kite caught
        // between them.
        Add(Rope([(1180, 86), (1300, 226), (1400, 170), (1450, 86)], 7));

        Add(Nail(132, 392) + Nail(132, 640) + Nail(46, 500));
        Put(Hank(130), Hanging(132, 396));
        Put(PinnedNote(56, 74), Hanging(134, 760, 1, 4));
        Item(Instruments.Key, Hanging(132, 676, .72));
        Put(PulleyBlock(), OnSideWall(46, 504, 1.2, squeeze: .85));
    }

    void UnderTheBeam()
    {
        // The two lengths of bunting share the point (720, 24), and a nail covers that join and
        // each outer end.
        Add(Bunting([(190, 30), (380, 96), (560, 92), (720, 24)], 9, 1.05).Finished().WithShadow(6, 9, 4, .55));
        Add(Bunting([(720, 24), (900, 70), (1080, 74), (1240, 26)], 9, 1.05).Finished().WithShadow(6, 9, 4, .55));
        Add(Nail(720, 24) + Nail(1240, 26) + Nail(190, 30));
        (double, double)[] spares = [(1330, 26), (1410, 36), (1490, 22), (1760, 34), (1850, 24), (1930, 30), (2230, 36), (2330, 26)];
        foreach (var (x, radius) in spares)
        {
            // Teeth grow with the radius to keep their size similar: 26 gives 10 and 36 gives 15,
            // fractions being dropped. The centre hangs only .6 of a radius below the nail, so the
            // nail falls inside the gear's rim.
            Put(Gear(radius, (int)(radius / 2.4), 4, Pick(Brass, Iron, Steel)).Turned(Rand(0, 90)), Hanging(x, 22 + radius * .6));
            Add(Nail(x, 22));
        }

        Add(Chain([(448, 100), (448, 176)], 11));
        Put(PulleyBlock(), Hanging(448, 180, .9));
        Add(Rope([(1836, 200), (1850, 250), (1846, 330), (1870, 384), (1950, 370), (1984, 330)], 7).WithShadow(6, 8, 4, .5)
            + Nail(1984, 330));
    }

    void RightCorner()
    {
        Add(Crate(Camera, (3.3, 0, 3.7), .6, .5, .4, Pine));
        Put(Tin(56, Red), Standing(2236, 962));
        Put(BookStack(3, 110), Standing(2330, 968));
        Add(WallShelf(2150, 2400, 790, OldOak));
        Put(Bottle(110, "#4a7cb0"), Shelved(2366, 790));
        Put(Crock(70, Navy), Shelved(2300, 790));
        Put(Jar(66, Copper), Shelved(2250, 790));
        Item(Household.Umbrella, Shelved(2256, 1168, 1.9, 9));
        // The ladder leans left as it rises, and turning mirroring off preserves that lean. At the
        // crank's height of 690 its middle is near x 2172, so the crank at 2178, added afterwards,
        // hangs in front of the rungs.
        Put(Ladder((0, 0), (-40, -1130), 104, 13, Pine), Shelved(2190, 1200) with { Mirror = false, Footprint = 50 });
        KeyItem(ClockTowerProps.Crank, Hanging(2178, 690, .95, 58), "crank");
    }
}
