/*
 * Furnishes the front of the clock room: litter and a toolbox on the floor, a laid tea table on
 * the left and the head of the stairs on the right. Pieces are added straight to the picture, so
 * the order of the calls decides what covers what. Floor calls Toolbox last, and TeaTable calls
 * TableCloth between the table and the things on it. Small helpers draw in coordinates around
 * their own foot and are placed by their callers.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

public sealed partial class ClockTowerPainter
{
    void Floor()
    {
        Add(Stroke(Paths(130, _ => $"M{Rand(820, 2000):0} {Rand(1090, 1340):0}l{Jitter(22):0} {Jitter(5):0}"), "#e0c078", 1.3, .55));
        Put(PinnedNote(90, 100), Lying(900, 1250, 1, 24, .4));
        Put(PinnedNote(80, 96), Lying(980, 1290, 1, -30, .4));
        Put(Coil(64, 3, 11), Standing(1810, 1330));
        Put(Pigeon(), Standing(1010, 1176, .85) with { Mirror = true });
        Put(Pigeon(), Standing(1130, 1222, .95, -14));
        Item(Seashore.Mouse, Standing(1752, 1232, .78));

        // The same gear is drawn twice, the darker one 16 lower, which gives the wheel a thick rim
        // once both are laid flat together.
        Put(Gear(104, 30, 6, Iron).At(0, 16).Tinted(Ink, .5) + Gear(104, 30, 6, Brass.Shade(-.35)), Lying(1276, 1284, squash: .36));
        Toolbox();
    }

    /// <summary>
    /// Built like a real box, from back to front: shadow, back board, contents, then front and
    /// handle. The rods end at 1280, behind the front boards that begin at 1262, so they seem to
    /// stand inside.
    /// </summary>
    void Toolbox()
    {
        Add(Pool(1600, 1326, 190, 30, Umbra, .9));
        Add(Timber.Planks(Timber.Facing(1466, 1236, 226, 50), 1, Walnut.Shade(-.3), null, 4, false));
        Put(Each([-70, -52, 64], x => Rect(-6, -70, 12, 70, Cylinder(Pick(Pine, Oak)), 4).At(x, 0, 1, Jitter(14))), Loose(1590, 1280));
        Item(Tools.Pliers, Loose(1598, 1212, .92, 24));
        Add(Group(
            Spar((1478, 1290), (1478, 1196), 18, Pine), Spar((1700, 1290), (1700, 1196), 18, Pine),
            Timber.Planks(Timber.Facing(1466, 1262, 246, 66), 2, "#9c4434", Pine),
            Tube("M1478 1200H1700", Pine, 11)).Finished());
    }

    /// <summary>
    /// Its feet are at the origin and it looks to the left; mirroring turns it to the right.
    /// </summary>
    static Art Pigeon()
    {
        Colour slate = "#8c94ac";
        return Group(
            Tube("M-6 -16V-1h-9M6 -16V-1h-9", "#d87068", 2.2),
            Shape("M-34 -66C-34 -84 -12 -84 -12 -64C0 -52 26 -46 62 -26L58 -19L30 -20C10 -6 -44 -12 -36 -54Z", Ball(slate))
                .Painted(Pool(-26, -54, 18, 11, "#48a888", .9) + Pool(-26, -44, 18, 9, "#9060a0", .7) + Pool(60, -22, 16, 14, Ink)),
            Shape("M-14 -48C8 -54 30 -40 44 -26C20 -18 -14 -24 -14 -48Z", Flat(slate.Shade(.3))),
            Stroke("M14 -42q4 9 -1 17M24 -38q3 7 0 14", Ink, 3, .6),
            Shape("M-33 -73L-43 -67L-33 -66Z", Flat("#c89888"), .5),
            Circle(-26, -72, 2.6, "#e88838"),
            Circle(-26, -72, 1.3, Ink));
    }

    void TeaTable()
    {
        Add(Gloom("M0 1180H900V1400H0Z", 26, .75));
        Add(Camera.Box(-.42, -.33, 0, .7, 1.95, 2.04, Walnut) + Camera.Box(-.4, -.33, 0, .7, 2.32, 2.4, Walnut.Shade(-.3)));
        Add(Camera.Box(-1.8, -.33, .56, .71, 1.93, 2.38, Walnut) + Camera.Box(-1.8, -.28, .7, .75, 1.88, 2.44, Oak, topPlanks: 4));
        // Has to come after the table top, which it lies on, and before the dishes.
        TableCloth();

        // The things at the back go first and most of the nearer ones later, so the cups and the
        // cake overlap the pots behind them.
        Put(BookStack(3, 170, 24), Standing(96, 1084));
        Item(Household.Candle, Standing(236, 1070, 1.15));
        Put(Jar(92, "#c89048"), Standing(196, 1094));
        Put(Bottle(140, "#3c8a68"), Standing(470, 1066));
        Item(Household.Teapot, Standing(560, 1082, 1.25));
        Put(Tin(66, Navy), Standing(640, 1096));
        Put(Spool(Red), Standing(800, 1076, 1.2));
        Put(Crock(56, Bone), Standing(740, 1078));

        // The plate goes down just before the cake, which stands at nearly the same spot.
        Put(Ellipse(0, -4, 72, 20, Ball(Bone), 1) + Stroke(Ring(0, -4, 62, 16), Navy, 2.4), Standing(560, 1158));
        Item(Household.Cake, Standing(560, 1156, 1));
        Item(Household.Teacup, Standing(420, 1130, 1));

        // The matrix presses the open book to .42 of its height and slants it, so that it lies on
        // the table. The spectacles are placed on it afterwards.
        Add(OpenBook(Enamel).Matrix(1.1, -.05, -.25, .42, 170, 1140).Finished(1).WithShadow(-5, 7, 4, .7));
        Item(Instruments.Spectacles, Lying(130, 1136, .95, 12, .7));
        Item(Instruments.PocketWatch, Lying(722, 1140, 1.05, 70, .6));
        Put(Gear(34, 14, 4, Brass), Lying(690, 1156, squash: .5));
        Put(Gear(22, 10, 0, Steel), Lying(756, 1166, squash: .5));
        Put(Gear(26, 12, 5, Brass), Lying(770, 1116, squash: .5));
    }

    void TableCloth()
    {
        // Works on any surface that maps two numbers from 0 to 1 to a point, so the flat top and
        // the hanging hem share one pattern. A stripe fills the middle half of its share, the
        // first of seven running from about .036 to .107. Where stripes cross, their .4 strengths
        // add up to the darker checks.
        Art Checked(Surface cloth, int rows) => Shape(cloth.Outline(), Bone, .8) + Group(
            Many(7, stripe => Shape(Timber.Outline((a, b) => cloth((stripe + .25 + a * .5) / 7, b)), Navy, 0, .4)),
            Many(rows, stripe => Shape(Timber.Outline((a, b) => cloth(a, (stripe + .25 + b * .5) / rows)), Navy, 0, .4)));

        // The ripple grows with the distance down. It is zero at the top, so the hem joins the
        // table edge in a straight line, and strongest at the bottom, .17 lower.
        Point Hem(double along, double down) =>
            Camera.Project(-.96 + along * .52, .752 - down * .17, 1.875) + (6 * down * Sin(along * 19), 7 * down * Cos(along * 19));
        var folds = Each(Steps(.1, .95, .165), along => Pool(Hem(along, 1).X, Hem(along, 1).Y, 20, 130, Ink, .5));
        // The hem goes first, so the flat part covers its upper edge. Both start at a height of
        // .752, just above the table top at .75.
        Add(Checked(Hem, 3).Painted(folds).Tinted(Ink, .2).Grained(.5, .3).WithShadow(-6, 10, 6, .6));
        Add(Checked(Camera.Plane((-.96, .752, 1.875), (.52, 0, 0), (0, 0, .56)), 6).Grained(.5, .3));
    }

    void Stairhead()
    {
        Add(Shape("M1930 1262H2400V1350H1990Z", Linear(Down, (0, "#30242c"), (1, Umbra)), 2)
            + Spar((1920, 1256), (2410, 1256), 18, OldOak));
        var baluster = Shape(Lathe([(11, 190), (17, 130), (9, 84), (15, 62), (8, 44), (10, 0)]), Cylinder(Walnut), 1.4);
        var newel = Timber.Planks(Timber.Facing(-34, 0, 68, 260, upright: true), 1, Walnut, null, 8, false)
            + Shape(Lathe([(42, 2), (40, -10), (16, -20), (32, -46), (28, -68), (3, -82)], .12), Ball(Oak), 1.4);
        // The tops of the balusters follow the slope of the rail, about .08, and lie some 11 below
        // its middle. As the rail is 34 thick and painted after them, it hides their ends, and the
        // newel then hides the end of the rail.
        Add(Group(
            Each(Steps(2010, 2400, 86), x => baluster.At(x, 1190 + (x - 2010) * .08)),
            Spar((1930, 1172), (2420, 1212), 34, Walnut),
            newel.At(1920, 1130)).Finished(-1, 2, .9).WithShadow(14, 10, 10, .5));

        // The upper corners, at 1176 and 1188, lie just above the rail's sloping top edge, so the
        // sheet seems to hang over it. If the rail moves, these points must follow.
        var dustSheet = Drape([(2220, 1176), (2212, 1210), (2206, 1290), (2198, 1380)],
            [(2370, 1188), (2382, 1220), (2386, 1300), (2396, 1380)],
            "#b8a888", 3, [.55, .62], Red);
        Add(dustSheet.Finished(-1, 2).WithShadow(8, 6, 7, .7));
    }
}
