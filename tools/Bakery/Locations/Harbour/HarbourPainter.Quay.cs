/*
 * Paints the stone quay and the crane, the people, gear and catch on it. Quay lays the ground
 * first, bounded by Brink, and the other methods stand things on it in the order Compose gives:
 * Crane, then QuayEdge, GuttingTable, Creels and Foreground, roughly from far to near. Within a
 * method, too, later calls cover earlier ones, so supports come before what rests on them.
 * Positions are mostly fixed pixels, and a prop on a barrel or box depends on the foot and height
 * of that support.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Fishery;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Harbour;

public sealed partial class HarbourPainter
{
    /// <summary>
    /// The quay's edge, from far to near. Its ends at y 730 and 1370 match the two left-hand
    /// corners of the ground in Quay, and the kerb follows the same points.
    /// </summary>
    static readonly Point[] Brink = Spline([(600, 730), (1000, 830), (1320, 990), (1590, 1180), (1740, 1370)], 6);

    /// <summary>
    /// Drawn about her own origin, with negative y upwards. The last point of her right arm, (62,
    /// -222), is also the end of the net's upper edge; move both or the net leaves her hand.
    /// </summary>
    static Villager NetMender => new(Stance.Seated, Headwear.Kerchief, "#a84858", Navy, Bone)
    {
        Accent = Ochre,
        Gaze = .6,
        Girth = 1.1,
        Left = Arm.Working,
        Right = new((58, -190), (62, -222)),
        Holds = Net([(-24, -186), (20, -182), (62, -222)], [(-20, -84), (50, -92), (104, -170)], 9, 9, SeaGreen.Shade(.2)),
    };

    void Quay()
    {
        var ground = Polygon([(0, 730), .. Brink, (0, 1370)]);
        Add(Shape(ground, "#645a50", 0));
        // Reversed to run from the far rows to the near ones, so that nearer setts cover those
        // behind.
        foreach (var z in Steps(3.4, 11, .2).Reverse())
            Add(Setts(Camera, z, .2, 1800, "#b8a88c", "#a8a090", "#c0a484", "#989ca0").ClippedTo(ground));
        // Pairing each point with the next gives one stone fewer than there are points.
        Add(Each(Brink.Zip(Brink.Skip(1)), Kerbstone).Embossed(.05, 1.3));
        Add(CastShadow("M640 1060L800 1066L1000 1000L900 960ZM1040 1020L1200 985L1100 940ZM1230 1000L1330 990L1270 950Z"
            + "M740 1350L930 1260L800 1230ZM1380 1300L1520 1230L1400 1160L1300 1200ZM1590 1345L1700 1300L1660 1260L1560 1300Z"));
        // The scatter takes x up to 1600 at whatever height, which can fall beyond the slanting
        // brink, so it is clipped to the ground.
        Add(Many(46, _ => Tuft(Rand(9, 20)).At(Rand(0, 1600), Rand(900, 1350))).ClippedTo(ground));
        Add(Many(14, _ => Pool(Rand(0, 1600), Rand(950, 1350), Rand(80, 200), Rand(24, 50), Pick(Moss, Walnut), .35)).ClippedTo(ground));
        Add(Shape(Blob((690, 1130), (790, 1104), (880, 1126), (830, 1160), (740, 1162)),
                Linear(Down, (0, "#3c5878"), (1, "#a8d0e8")), 0, .7)
            .Painted(Stroke("M720 1128h50M790 1118h46M760 1148h60", White, 2, .7)).Edged(0, 4, 2, Umbra, .6).Ragged(.04, 16));
    }

    static Art Kerbstone((Point From, Point To) edge)
    {
        // The kerb widens with its distance below the horizon at 420: at y 730 the shift is about
        // (-26, 9), at y 1370 about (-81, 29). It depends on the point alone, so neighbouring
        // stones share their inner corners and leave no gaps.
        static Point Inward(Point p) => p + new Point(-.085, .03) * (p.Y - Horizon);
        return Shape(Polygon(edge.From, edge.To, Inward(edge.To), Inward(edge.From)), Flat(Hex("#d0c4a8").Shade(Jitter(.12))), 2.4);
    }

    void Crane()
    {
        // Only the spars, the stay, the hoisting rope and the wheel follow these two points. The
        // hanging rope, the barrel and the gull repeat the numbers and must be moved by hand.
        Point head = (1082, 372), tip = (1450, 262);
        Add(Pool(1110, 925, 130, 34, Umbra, .8));
        Add(Rope([head, tip], 5) + Rope([(1090, 760), (1270, 490), tip], 4));
        Add(Spar((1088, 720), tip, 24, Oak) + Spar((1086, 500), (1236, 530), 15, Oak));
        Add(Spar((1086, 915), head, 38, Oak) + Spar((1010, 905), (1076, 770), 20, Oak) + Spar((1166, 935), (1096, 780), 20, Oak));
        Add(Each([390, 500, 710], y => Rect(1060, y, 48, 14, Metal(Iron)) + Stud(1072, y + 7, 3, Steel) + Stud(1096, y + 7, 3, Steel)));
        Put(Furnishings.Gear(46, 28, 4, Iron.Shade(.15), 5) + Circle(0, 0, 30, Ball(Iron), 1) + Tube("M0 0L34 30h24", Iron, 7)
            + Stud(0, 0, 8), Hanging(1086, 790));
        Put(Circle(0, 0, 20, Ball(Iron), 1) + Stud(0, 0, 6), Loose(tip.X, tip.Y));
        Add(Rope([(1466, 266), (1466, 350)], 4) + Stroke("M1466 350L1432 410M1466 350L1500 410", Hemp, 3.4));
        // The barrel's own rope ends at (±36, -76), which here comes to (1430, 408) and (1502,
        // 408), just where the two slings above end at y 410.
        Put(Barrel(40, 88, .1) + Rope([(-36, -76), (0, -70), (36, -76)], 5), Loose(1466, 484));
        Put(Gull(), Loose(1082, 372, .7));
        Add(Furnishings.Nail(1084, 566));
        Item(Tools.Spanner, Hanging(1084, 606, .8, 4));
    }

    void QuayEdge()
    {
        Put(Barrel(52, 124), Standing(1220, 985));
        // The barrel's foot at 985 less its height of 124 puts the lid at about 861, which is
        // where the apple stands. The cat on its box is worked out the same way.
        Item(Household.Apple, Standing(1214, 864, .74), "apple_b");
        Put(Buoy(Red), Loose(1284, 850, .62, 76));
        Put(SlattedBox(150, 96, 110, -22, Pine), Standing(1000, 1000));
        Item(HarbourLife.Cat, Standing(1005, 910, 1.2));
        Put(NetHeap(110, 44, Hemp), Lying(1046, 914, 1, 0, 1));
        Item(Quayside.Shovel, Shelved(1148, 1004, 1.2, 12));
        Put(Sack(Navy), Standing(1188, 1034, .5));
        Put(SlattedBox(150, 50, 60, 18, Navy.Shade(.2), () => LooseHerring().Scaled(.7), 12), Standing(1350, 1066));
        Item(HarbourLife.Octopus, Standing(1362, 1034, .7, 8));
        Put(Herring().At(0, 0, .7, 12) + Herring().At(40, 2, .7, -14), Loose(1334, 1018));
        Item(Quayside.MessageInABottle, Lying(1452, 1092, .9, -24, .9));
        Put(Seaweed(56), Lying(1440, 1128, 1, 0, 1));
        Put(NetMender.Draw(), Standing(740, 1046, 1.22));
        Item(Household.BallOfYarn, Standing(566, 984, .8));
        Put(Basket(58, 56), Standing(560, 1036));
        // Stands within the puddle that Quay paints between (690, 1104) and (880, 1162), so the
        // two belong together.
        Put(Gull(), Standing(826, 1150, 1.15) with { Mirror = true, Footprint = 20 });
        Item(HarbourLife.FishBones, Lying(880, 1020, .88, -12, .85));
        Item(Quayside.Sock, Lying(530, 1066, .76, 70, .8), "sock_b");
        Put(NetHeap(130, 60, Tanbark), Lying(612, 1066, 1, 0, 1));
        Put(Seaweed(40), Lying(922, 1030, 1, 0, 1));
    }

    void GuttingTable()
    {
        Add(Gloom("M900 1190H1400L1490 1290H930Z", 14, .6));
        Put(Basket(62, 64), Standing(1246, 1272));
        Item(Seashore.Mouse, Standing(1096, 1276, .72), "mouse_b");
        Put(Sack(), Standing(1030, 1284, .62));
        // The legs start at y 1140, behind the table's front edge, and the top painted next hides
        // their heads.
        Add(Each<Point>([(930, 1270), (1310, 1250), (1360, 1296)], foot => Spar((foot.X, 1140), foot, 24, Oak)));
        // The top is blended between a back edge 380 px long and a front edge 496 px long, so it
        // widens towards the viewer. The front board below repeats the front edge and must keep to
        // it.
        Add(Timber.Planks((a, b) => new Point(930, 1076).Towards((1310, 1066), a).Towards(new Point(896, 1176).Towards((1392, 1160), a), b),
            4, Driftwood.Shade(.3), Bone));
        Add(Timber.Planks((a, b) => new Point(896, 1176).Towards((1392, 1160), a) + (0, b * 30), 1, SeaGreen, Pine));
        Put(SlattedBox(170, 34, 100, 10, Pine, () => LooseHerring().Scaled(.8), 20), Standing(1030, 1116));
        Put(Jar(64, White), Standing(1168, 1098));
        Item(HarbourLife.Lobster, Lying(1268, 1112, 1.08, 64, .72));
        Item(Quayside.Knife, Lying(1120, 1148, .92, 8, .85));
        Item(HarbourLife.Lemon, Standing(944, 1158, .62), "lemon_a");
        foreach (var (x, y) in new[] { (984, 1160), (1046, 1156), (1190, 1150), (1240, 1140), (1320, 1140) })
            Put(LooseHerring(), Lying(x, y, .95, 0, .9));
        Put(Seaweed(30), Lying(1228, 1122, 1, 0, 1));
    }

    void Creels()
    {
        Put(Creel(Ochre), Standing(120, 1170, 1.15));
        Put(Creel(SeaGreen), Standing(350, 1180, 1.1));
        Item(Seashore.Crab, Standing(372, 1056, .8), "crab_b");
        Put(Seaweed(50), Lying(340, 1058, 1, 0, 1));
        Put(Buoy(Red), Lying(500, 1120, 1, 50, .85));
        Item(Quayside.GlassFloat("Violet", "#a858e0"), Standing(284, 1232, 1.05));
        Put(Creel(Tanbark), Standing(110, 1345, 1.4));
        Item(Seashore.Starfish, Hanging(236, 1244, .76, -14), "starfish_b");
        Put(Seaweed(44), Hanging(104, 1214, 1, 20));
        Add(Chain([(560, 1170), (640, 1150), (700, 1180), (790, 1190), (850, 1216)], 17).WithShadow(3, 4, 2, .6));
        Item(Tools.Hammer, Lying(624, 1126, .95, 62, .8));
        // Painted after the chain and over its first link at (560, 1170), so the chain seems to
        // come out of the coil.
        Put(Coil(46, 2, 10), Standing(566, 1160));
    }

    void Foreground()
    {
        Put(SlattedBox(220, 110, 150, 22, Driftwood), Standing(450, 1360));
        Item(Household.Mitten, Lying(390, 1246, .8, -70, .75), "mitten_b");
        Item(Seashore.Seashell, Standing(506, 1254, .66, 10), "seashell_b");
        Put(NetHeap(130, 50, Paper), Lying(470, 1270, 1, 0, 1));
        Put(HerringBarrel(104, 190), Standing(690, 1410));
        Item(HarbourLife.Lemon, Standing(722, 1228, .66, 14), "lemon_b");
        Put(Herring(), Loose(706, 1230, .95, 14));
        Put(Barrel(84, 150, .36), Standing(880, 1416));
        Item(Tools.Horseshoe, Lying(892, 1262, .7, 30, .62), "horseshoe_b");
        Add(Chain([(830, 1262), (866, 1280), (910, 1282), (940, 1266)], 12).WithShadow(2, 3, 2, .5));
        Put(SlattedBox(240, 60, 130, -12, Red, LooseHerring, 30), Standing(1130, 1396));
        Put(Coil(80, 3, 13), Standing(1340, 1360));
        Put(Bollard(), Standing(1560, 1330));
        Item(Seashore.Feather, Lying(1436, 1236, .8, 60, .8), "feather_b");
        Put(NetHeap(150, 70, SeaGreen), Lying(1420, 1276, 1, 0, 1));
        // The bollard's foot is at 1330 and its cap 120 px above, at 1210, so the gull at 1212
        // perches on it.
        Put(Gull(), Standing(1552, 1212, 1.15) with { Footprint = 16 });
    }

    /// <summary>
    /// Built from the foot up, with the rope last so that it wraps round the iron. The loose end
    /// leaves the lowest turn and runs to (-160, 20), which in Foreground is (1400, 1350), beside
    /// the coil.
    /// </summary>
    static Art Bollard() => Group(
        Ellipse(0, -6, 70, 24, Ball(Iron), 1),
        Shape(Lathe([(50, -14), (38, -40), (36, -96), (54, -116)], .34), Cylinder("#505868")),
        Ellipse(0, -120, 56, 20, Ball("#68707c"), 1),
        Pool(14, -30, 26, 22, Copper, .6),
        Each([-72, -58, -44], y => Rope([(-40, y), (0, y + 14), (40, y)], 13)),
        Rope([(-38, -44), (-90, 4), (-160, 20)], 13));
}
