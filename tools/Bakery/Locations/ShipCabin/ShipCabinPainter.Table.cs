/*
 * Furnishes the foreground: a chart table with its load, goods stowed beneath it, and a barrel and
 * two chests of stores. ChartTable builds the top from vectors in room coordinates, while the legs
 * and the things laid on it use picture points chosen to agree, so moving the table means moving
 * those too. Everything passes through Build, Stow or Hide and so takes the ship's heel; Chest
 * draws upright about its own origin and leaves the heeling to Stow.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ShipCabin;

public sealed partial class ShipCabinPainter
{
    void ChartTable()
    {
        // The corner is the near left one. Length runs right and slightly nearer, breadth runs
        // away and slightly right, so the table stands askew; apron is the drop of its front
        // board.
        Vector corner = (-.5, .72, 1.5), length = (.98, 0, -.2), breadth = (.17, 0, .68), apron = (0, -.1, 0);
        // Maps fractions along and back to picture points, so rope, handles and border follow the
        // edges: top(0, 0) is the near left corner, top(1, 1) the far right.
        var top = Camera.Plane(corner, length, breadth);
        Build(Gloom("M160 1100L1130 1060L1220 1420H120Z", 30, .85));
        // The points are the tops of the legs: y grows downwards and the profile runs from 0 to
        // 260.
        Build(Each<Point>([(220, 1190), (1070, 1290)], leg =>
            Shape(Lathe([(22, 260), (34, 170), (20, 120), (38, 70), (24, 30), (34, 0)]), Cylinder(Mahogany), 1.5).At(leg)));
        Build(Camera.Boards(corner, length, apron, 1, Mahogany.Shade(-.1), null, 12, nails: false)
            + Rope(Trace(4, t => top(t, 0) + (0, 24)), 9, Gilding.Shade(-.15))
            + Each([.25, .72], t => Tube("M-28 0Q-28 24 0 24T28 0", Brass, 6).At(top(t, 0) + (0, 56), 1, 6)));
        Build(Camera.Boards(corner, length, breadth, 5, Mahogany.Shade(.1), null, 18).Grained(.008, .5, .09));
        // The corners go round in turn; swapping two would draw diagonals across the top.
        Build(Tube(Polygon(top(0, 0), top(0, 1), top(1, 1), top(1, 0)), Mahogany.Shade(.2), 13).WithShadow(0, 5, 3, .5));
    }

    void TableTop()
    {
        // Shears the chart to the table's slant: 100 to the right also drops 9, and 100 down
        // becomes 46 down and 20 left.
        Build(Chart(430, 330).Matrix(1, .09, -.2, .46, 540, 1040).Grained(.04, .35).WithShadow(2, 5, 3, .7));
        // Moving each note up 50 of its 110 height makes it turn about a point near its middle.
        foreach (var (x, y) in new Point[] { (700, 1010), (960, 1020), (690, 1130), (1040, 1160) })
            Stow(PinnedNote(100, 110).At(0, -50), Lying(x, y, 1, Jitter(30), .55));
        Hide(CaptainsKit.Candelabra, Standing(452, 934, 1.35));
        Stow(BookStack(2, 130, 22), Standing(560, 946));
        // Stands on the book stack, 42 above its foot.
        Hide(Pastimes.ChessKnight, Standing(566, 904, .72));
        Stow(Bottle(130, "#2f7058"), Standing(660, 950));
        Hide(Beachcombing.Goblet, Standing(716, 962, .85));
        Hide(Household.Teapot, Standing(1000, 984, 1.15));
        Stow(Ellipse(0, -4, 80, 20, Ball(Steel), 1) + Ellipse(0, -5, 62, 13, Steel.Shade(-.25)), Standing(842, 978));
        Hide(Household.Pear, Standing(868, 968, .8, 8));
        Hide(CaptainsKit.Banana, Standing(820, 982, .85));
        Hide(Household.Teacup, Standing(1050, 1052, .85));

        // The shift is half the scroll's length, 95 of 190, so it turns about its middle; the 150
        // scroll below uses 75.
        Stow(Scroll(190).At(0, 95), Lying(350, 990, 1, 56, .8));
        Hide(CaptainsKit.Sextant, Lying(430, 1030, 1.25, -14, .8));
        Hide(CaptainsKit.Dividers, Lying(590, 1012, .95, 64, .8));
        Hide(Instruments.Spyglass, Lying(300, 1080, 1.2, 4, .9));
        Hide(Instruments.MagnifyingGlass, Lying(560, 1104, 1.05, 76, .75));
        Build(OpenBook("#28405c").Matrix(1.35, .14, -.1, .68, 850, 1096).Finished().WithShadow(5, 8, 4, .7));
        Stow(Shape(Lathe([(27, -4), (30, -22), (24, -38), (11, -44), (11, -54)]), Metal(Navy)) + Band(14, -58, 8, Metal(Brass)),
            Standing(930, 1030, .8));
        // The coins are already drawn as flat ellipses, so the last argument, the squash, stays 1.
        Stow(Many(11, _ => Ellipse(Gauss(0, 18), Gauss(0, 8), 11, 6, Ball(Gilding), .8)), Lying(652, 1040, 1, 0, 1));
        Stow(Scroll(150).At(0, 75), Lying(380, 1116, 1, 98, .9));
        Hide(Instruments.Spectacles, Lying(786, 1092, .95, 8, .8));
        Hide(Seashore.Feather, Lying(936, 1100, 1.1, 48, .85));
        Hide(CaptainsKit.Fork, Lying(1066, 1140, .95, 28, .85));
    }

    void UnderTheTable()
    {
        Stow(Sack(Red), Standing(350, 1400, 1.1));
        Stow(BookStack(3, 170, 26), Standing(560, 1366));
        Stow(Coil(80, 3), Standing(800, 1370));
    }

    void SeaChests()
    {
        // Here roll.Y is a turn, not a height: the outer rolls lean outwards, -12 at the left and
        // 11 at the right.
        var charts = Each<Point>([(-50, -12), (-24, -4), (0, 5), (26, -3), (44, 11)], roll =>
            Scroll(Rand(130, 210)).At(roll.X, 40, 1.3, roll.Y));
        // The clip keeps all above the rim and the near half of the mouth, 23 deep. The rolls'
        // feet, at 40, are cut off there and seem to go down inside.
        var mouth = Ellipse(0, 0, 82, 23, Ink) + charts.ClippedTo("M-140 -300H140V0H82A82 23 0 0 1 -82 0H-140Z");
        // The mouth must be raised by the barrel's own height, 270.
        Stow(Barrel(105, 270) + mouth.At(0, -270), Standing(70, 1400));

        // The front edge of the lid is at 1372 - 150 = 1222 and the back edge 66 higher, at 1156,
        // so things set on it need a y between the two.
        Stow(Chest(330, 150, SeaGreen), Standing(1400, 1372));
        Stow(Coil(62, 3), Standing(1316, 1192));
        Hide(Quayside.Binoculars, Standing(1430, 1190, .8, -4));
        Build(Drape([(1500, 1168), (1510, 1220), (1500, 1350)], [(1570, 1166), (1586, 1220), (1596, 1340)], "#b08838", 3, [.7, .8], Red)
            .Finished(-1, 2).WithShadow(5, 6, 5, .6));

        Stow(Chest(400, 160, "#7c4c30"), Standing(2230, 1400));
        Stow(Crock(90, Teal), Standing(2350, 1204));
        Stow(BookStack(2, 130, 22), Standing(2130, 1216));
        Stow(Tin(50, Ochre), Standing(2250, 1214));
    }

    /// <summary>An iron-bound chest seen from above and a little from the left, standing on the origin.</summary>
    static Art Chest(double width, double height, Colour paint)
    {
        // The step from front to back edge goes up and to the left, which is what brings the left
        // side into view.
        Point away = (-46, -66), left = (-width / 2, -height);
        // For a 330 by 150 chest, lid(1, 1) is (-165 - 46 + 330, -150 - 66) = (119, -216). The
        // sine bows the lid up by 4 halfway back.
        Surface lid = (along, back) => left + away * back + (width * along, -4 * Sin(PI * back));
        // Side, front and lid come first, then the bands, which run from the back of the lid to
        // the front and on down. The lock plate goes last, across the seam 40 below the top.
        return Group(
            Timber.Planks((back, down) => left + away * back + (0, height * down), 3, paint.Shade(-.25), Oak, 5, nails: false),
            Timber.Planks(Timber.Facing(left.X, left.Y, width, height), 3, paint, Oak),
            Timber.Planks(lid, 4, paint.Shade(.18), Oak),
            Each([.14, .86], along => Stroke(Line([.. Trace(6, t => lid(along, 1 - t)), lid(along, 0) + (0, height)]), Iron, 20)
                + Each(Steps(14, height, 30), down => Stud(lid(along, 0) + (0, down), 4))),
            Stroke(Line(left + (0, 40), left + (width, 40)), Ink, 4, .7),
            Rect(-20, 20 - height, 40, 52, Metal(Brass), 6), Ellipse(0, 50 - height, 4, 9, Ink));
    }
}
