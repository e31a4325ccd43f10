/*
 * Paints the chart table in the right foreground, the things on it and the chair in front.
 * ChartTable builds the table from vectors in room space, TableTop lays out its contents and calls
 * Supper for the meal at the left end, and Chair adds the back and shawl. Things on the table are
 * placed by canvas point, so they don't follow if the vectors change. Standing things at the back
 * are painted before the flat ones nearer the viewer.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    void ChartTable()
    {
        // corner is the near left corner of the top, with length running right and breadth running
        // away from the viewer. The planks, edges and wear marks share these vectors, so changing
        // one keeps them in line.
        Vector corner = (.33, .78, 1.55), length = (1.9, 0, .35), breadth = (-.17, 0, .92), thickness = (0, .045, 0);
        // top maps fractions of length and breadth to the canvas: top(0, 0) is the near left
        // corner and top(1, 0) the near right.
        var top = Camera.Plane(corner, length, breadth);
        Add(Gloom("M1400 1100L2400 1000V1400H1440Z", 30, .8));
        // The leg, aprons and edges go on before the planks of the top, which cover their upper
        // ends.
        Add(Group(
            Camera.Box(.24, .32, 0, .74, 2.32, 2.4, Walnut),
            Camera.Boards((.37, .3, 1.6), length, (0, .44, 0), 4, Walnut.Shade(-.1)),
            Camera.Boards((.37, .6, 1.6), (-.15, 0, .82), (0, .14, 0), 1, Walnut.Shade(-.2)),
            Camera.Boards(corner - thickness, breadth, thickness, 1, Oak.Shade(-.25), null, 5, nails: false),
            Camera.Boards(corner - thickness, length, thickness, 1, Oak.Shade(-.15), null, 6, nails: false)));
        Add(Camera.Boards(corner, length, breadth, 5, "#96603a", null, 18).Grained(.008, .5, .09));
        // Wear is kept on the surface by its limits: scratches start between .02 and .6 of the
        // length and .05 and .95 of the breadth. Ink blots are flattened to .4 of their width, so
        // one of 13 is 5.2 high, to lie flat in perspective.
        Add(Group(
            Stroke(Line(top(0, 1), top(0, 0), top(1, 0)), "#f0c080", 3, .6, "90 4 40 7"),
            Stroke(Ring(1540, 1170, 30, 12) + Ring(1555, 1178, 30, 12) + Ring(2090, 1000, 30, 12), "#2c1818", 2.5, .35, "70 9 30 14"),
            Stroke(Paths(90, _ => $"M{top(Rand(.02, .6), Rand(.05, .95))}l{Jitter(30):0} {Jitter(7):0}"), "#f0c890", 1, .25),
            Each([13, 7, 4, 3, 2, 2], blot => Ellipse(1975 + Jitter(22), 1012 + Jitter(7), blot, blot * .4, "#1c1c38", 0, .75))));

        // The point lies on the drawer front, .16 along its .6 width. The front itself runs
        // parallel to the apron and a little nearer the viewer, since .11 / .6 is almost the slope
        // of length, .35 / 1.9.
        var pull = Camera.Project(.68, .66, 1.635);
        Add(Camera.Boards((.52, .6, 1.61), (.6, 0, .11), (0, .105, 0), 1, Oak, null, 8, nails: false));
        Put(Tube("M-26 0Q-26 26 0 26T26 0", Brass, 6) + Stud(26, 0, 8).WithMirror(), Hanging(pull.X, pull.Y));
    }

    void TableTop()
    {
        // The matrix lays a flat drawing on the table: its width slopes by -.07, its depth shrinks
        // to .42 and slants by .22, and the last two numbers place it on the canvas. The open book
        // uses the same method with its own slope.
        Add(Chart(450, 340).Matrix(1, -.07, .22, .42, 1730, 1078).Grained(.04, .35).WithShadow(-2, 5, 3, .7));
        Supper();

        Put(Bottle(140, "#2f7058"), Standing(1968, 940));
        Put(OilLamp(), Standing(1850, 975, 1.05) with { Footprint = 62 });
        Item(Seashore.Feather, Hanging(2030, 886, 1.25, 10));
        Put(Inkwell(), Standing(2020, 992));
        Put(Jar(84, "#c89048"), Standing(2128, 965));
        Put(BookStack(4, 210, 27), Standing(2280, 1015));
        Item(Instruments.Whistle, Lying(2094, 1000, .66, 12, .85));

        // A scroll is drawn up from its foot, so moving it down by half its length, 100 of 200,
        // makes it turn about its middle.
        Put(Scroll(200).At(0, 100), Lying(1700, 968, 1.15, 80, .9));
        Item(Instruments.Spyglass, Lying(1640, 1030, 1.45, 14, .85));
        Put(Scroll(160).At(0, 80), Lying(1716, 1028, 1.15, 102, .9));
        Item(Instruments.MagnifyingGlass, Lying(1690, 1132, 1.15, 68, .58));
        Put(Ruler(), Lying(1590, 1122, 1, 40, .55));
        Item(Instruments.Compass, Lying(1868, 1090, .95, 20));
        Put(PinnedNote(110, 110).At(0, -50), Lying(2000, 1104, 1, 8, .55));
        Put(PinnedNote(110, 110).At(0, -50), Lying(1930, 1122, 1, -14, .55));

        Add(OpenBook("#5a2c28").Matrix(1.25, -.12, .3, .55, 2190, 1086).Finished().WithShadow(5, 7, 4, .7));
        Item(Tools.Pencil, Lying(2128, 1096, 1.15, 32, .8));
        Item(Instruments.Spectacles, Lying(2262, 1078, 1, -10, .7));
    }

    void Supper()
    {
        // The plate precedes the apple and the loaf that lie on it.
        Put(Ellipse(0, -3, 66, 17, Ball(Steel), 1) + Ellipse(0, -4, 50, 11, Steel.Shade(-.25)), Standing(1530, 972));
        Item(Household.Apple, Standing(1552, 966, .8, 10));
        var loaf = Shape("M-12 -4C-20 -50 54 -62 58 -10Q30 4 -12 -4Z", Ball("#b87434"))
            + Stroke("M4 -32l6 16M20 -38l6 18M36 -35l4 14", Paper, 3, .8);
        Put(loaf, Loose(1530, 974));
        Item(Household.Teacup, Standing(1416, 1004, .95));

        Item(Household.Spoon, Lying(1452, 1058, 1, -112, .6));
        Put(Tin(44, Teal, 24), Standing(1500, 1048));
    }

    static Art Inkwell() => Shape(Lathe([(27, -4), (30, -22), (24, -38), (11, -44), (11, -54)]), Metal("#34486c"))
        + Band(14, -58, 8, Metal(Brass)) + Label(20, -28, 16);

    /// <summary>
    /// The dash pattern of 1 on and 6 off turns one thick line into ticks 7 apart, which gives 22
    /// along its length of 148.
    /// </summary>
    static Art Ruler() => Rect(-80, -9, 160, 18, Flat(Pine, Down), 2) + Stroke("M-74 -5H74", Ink, 7, .7, "1 6");

    void Chair()
    {
        Colour paint = "#24484c";
        Point[] spindles = [(1950, 1262), (2030, 1250), (2110, 1244), (2190, 1244), (2270, 1250)];
        // The spindle profiles run downwards from their tops, which follow the curve of the rail.
        // The rail is painted after spindles and posts to hide the joints, then grain and flowers
        // go on it.
        var back = Group(
            Each(spindles, top => Shape(Lathe([(9, 150), (15, 100), (8, 70), (14, 52), (8, 36), (9, 0)]), Cylinder(paint), 1.4).At(top)),
            Each([1890, 2348], x => Shape(Lathe([(17, 120), (24, 60), (14, 30), (20, 0)]), Cylinder(paint), 1.4).At(x, 1280)),
            Shape("M1862 1262Q1850 1228 1890 1220Q2120 1160 2350 1218Q2390 1228 2376 1262L2360 1290Q2120 1236 1878 1292Z",
                Cylinder("#2c5c5c", Down), 2),
            Stroke(Paths(Steps(1228, 1280, 7), y => $"M{Rand(1880, 1920)} {y}Q2120 {y - 56} {Rand(2300, 2350)} {y}"), Ink, 1.4, .3),
            Bloom(1930, 1248, 1.3, Paper), Bloom(1985, 1236, 1.7, Paper), Bloom(2042, 1229, 1.3, Paper));
        Add(back.Finished(-1, 3, .95).WithShadow(6, 18, 14, .55));

        // The two lists are the left and right edges of the cloth, both from top to bottom. It is
        // added after the chair so that it hangs over the rail.
        var shawl = Drape([(2110, 1187), (2100, 1215), (2098, 1280), (2086, 1390)],
            [(2300, 1203), (2316, 1235), (2320, 1300), (2334, 1390)],
            "#a04434", 4, [.25, .33, .58, .66]);
        Add(shawl.Finished(-1, 3, .9).WithShadow(-8, 6, 7, .7));
    }
}
