/*
 * Furnishes the sea cave's landing place with a hoist, a wooden stage, stacked contraband, tide
 * wrack and a rowing boat. Each method works in page coordinates and paints from back to front, so
 * supports come before the things that rest on them. Put and Add place the scenery, while Item
 * places pieces from the Props collections. Positions are written out by hand, so whatever hangs
 * from, stands on or lies in something must be moved along with it.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.SeaCave;

public sealed partial class SeaCavePainter
{
    void Hoist()
    {
        Add(Group(
            Spar((1112, 470), (1330, 262), 24, OldWood), Spar((1104, 830), (1112, 200), 42, OldWood),
            Spar((1060, 262), (1480, 236), 32, OldWood),
            Each([250, 264, 278, 462, 476], y => Rope([(1086, y), (1112, y + 6), (1136, y)], 8)),
            Rope([(1440, 262), (1290, 400), (1130, 640)], 5), Rope([(1440, 250), (1440, 330)], 6)).WithShadow(-14, 14, 9, .6));
        Add(Rope([(1440, 400), (1386, 470)], 5) + Rope([(1440, 400), (1494, 470)], 5));
        // Moving the barrel down by half its height of 140 puts its middle at the origin, so the
        // turn lays it on its side about its centre. It follows the sling and covers the rope
        // ends.
        Put(Barrel(52, 140, .1).At(0, 70).Turned(86), Loose(1440, 500));
        Put(PulleyBlock(), Loose(1440, 300));
        Add(Rope([(1240, 264), (1240, 330)], 4));
        Item(Plunder.Grapnel, Hanging(1240, 376, 1));
        Add(Nail(1108, 540));
        Item(Paler(Tools.Horseshoe), Hanging(1108, 560, .75));
    }

    void LandingStage()
    {
        // Maps fractions to the deck, where across 0 is the back edge and 1 the front, and along
        // runs from left to right. Deck(.5, .5) lies halfway between the edge middles (1325, 780)
        // and (1390, 875), at about (1358, 828).
        static Point Deck(double across, double along) =>
            new Point(1010, 790).Towards((1640, 770), along).Towards(new Point(1020, 900).Towards((1760, 850), along), across);

        static Art Pile(Point top, double length) => Group(
            Pool(0, length + 26, 22, 50, Umbra, .7), Stroke(Ring(0, length, 30, 7), "#b8e0f0", 2, .6, "22 8"),
            Spar((0, length), (Jitter(6), 0), 30, OldWood),
            WeedFringe(34, 36).At(0, length - 44), Shape(Kit.Makers.Rocks.Flecks((0, length - 50), 6, 12, 16, 2), Bone, 0)).At(top);

        Add(Gloom(Polygon(Deck(1, 0), Deck(1, 1), Deck(1, 1) + (0, 80), Deck(1, 0) + (0, 80)), 14, .75));
        Add(Spar((1630, 800), (1626, 560), 24, OldWood) + Tube("M1626 580Q1566 556 1560 596", Iron, 5));
        Put(StormLantern(), Loose(StageLantern.X, StageLantern.Y + 46, .88));
        Add(Each([.36, .66, .97], along => Pile(Deck(1, along), 100))
            + Spar(Deck(1, 0) + (0, 14), Deck(1, 1) + (0, 12), 20, OldWood.Shade(-.3)));
        const int planks = 17, missing = 13;
        for (var plank = 0; plank < planks; plank++)
        {
            // Planks run the length of the stage with uneven ends, and number 13 breaks off at .4
            // of it. The factor .92 leaves a gap of 8 percent of a plank's width. The counter is
            // copied into start because a lambda shares a for loop's variable, and would see later
            // values if it ran later.
            double start = plank, reach = plank == missing ? .4 : Rand(.97, 1.09);
            Add(Timber.Planks((along, across) => Deck(along * reach, (start + across * .92) / planks), 1, OldWood.Shade(.15), Moss, 6)
                .WithShadow(0, 6, 1, .9));
        }

        Item(Beachcombing.Lifebuoy, Hanging(1634, 720, .95));
        Put(Barrel(54, 128, .22), Standing(1186, 812));
        Item(Plunder.PirateHat, Standing(1186, 690, .95, -6));
        Put(SlattedBox(110, 76, 80, 24, Pine), Standing(1330, 812));
        Item(Darker(Quayside.Binoculars), Standing(1330, 738, .72));
        Put(Sack(), Standing(1506, 800, .62));
        Item(Quayside.Bucket, Standing(1450, 826, .95));
        Put(Coil(48, 3, 9), Standing(1400, 852));
        Item(Seashore.Fish, Lying(1526, 836, .85, -8, .85));
        // The net's points are already page coordinates, hence the placing at (0, 0). Mirroring is
        // switched off because it would flip the net about the origin and carry it away from the
        // stage.
        Put(Net([(1060, 872), (1130, 866), (1220, 884)], [(1050, 950), (1130, 976), (1210, 930)], 9, 5),
            Loose(0, 0) with { Mirror = false });
        // The cloth goes over the edge before the axe, which lies on it.
        Add(Sailcloth([(1176, 822), (1170, 850), (1182, 892), (1190, 962)], [(1290, 812), (1326, 846), (1338, 882), (1316, 930)]));
        Item(Darker(Tools.Axe), Lying(1252, 850, 1, 76, .9));
    }

    /// <summary>A piece of old sail, thrown over something between two edges.</summary>
    static Art Sailcloth(Point[] left, Point[] right) =>
        Kit.Makers.Cloth.Drape(left, right, "#d8c8a4", 3, [.9], Walnut).Tinted(Paper, .3).Finished(1, 2).WithShadow(-5, 6, 5, .7);

    void Contraband()
    {
        Add(Rope([(590, 420), (590, 470)], 4));
        Put(StormLantern(), Loose(StoreLantern.X, StoreLantern.Y + 50));
        // Things in the stack stand at the foot of their support less its height, give or take a
        // few units. This crate is 150 high at 850, so the next stands at 704; that one is 116
        // high, so the cheese stands at 590.
        Put(SlattedBox(220, 150, 140, -18, Oak), Shelved(780, 850));
        Put(SlattedBox(170, 116, 120, 14, Pine.Shade(-.15)), Shelved(770, 704));
        Item(Household.Cheese, Standing(744, 590, .8));
        Put(Bottle(92, "#2f7058"), Standing(812, 592));
        Item(Paler(Quayside.Shovel), Shelved(1068, 900, 1.7, -7));
        Put(Barrel(72, 190, .24), Shelved(974, 880));
        Item(Seashore.Mouse, Standing(976, 696, .8));
        Put(Barrel(70, 170, .26, Walnut), Shelved(570, 900));
        Item(Household.Candle, Standing(548, 736, .85));
        Item(Plunder.PairOfDice, Standing(604, 740, .62));
        Item(Plunder.PirateFlag, Hanging(790, 776, 1.15, 3));
        Put(Sack(Red), Standing(440, 920, 1));
        Item(Plunder.Pickaxe, Shelved(326, 920, 1.2, 14));
        Put(Sack(), Standing(220, 930, .9, -8));
        Put(SlattedBox(150, 110, 110, 20, Oak), Standing(70, 950));
        Item(Paler(Instruments.Padlock), Lying(100, 836, .72, 34, .92));

        Put(SlattedBox(150, 70, 100, -24, Walnut), Standing(730, 950));
        Item(Plunder.GoldBar, Standing(730, 884, .8));
        Put(Jug(84, Copper), Standing(846, 944));
        Item(Plunder.Bomb, Standing(912, 990, .85));
        Put(Barrel(42, 92, .32), Standing(990, 968));
        Item(Plunder.WoodenLeg, Shelved(626, 968, .95, 14));
    }

    /// <summary>What the tide has left between the pool and the boat, for things to lie among.</summary>
    void Flotsam()
    {
        Put(SlattedBox(120, 70, 90, 32, OldWood).Turned(-9), Standing(1384, 1034));
        // Half the height of 110 is taken off again here, so the barrel lies turned about its
        // middle.
        Put(Barrel(44, 110, .2, OldWood).At(0, 55), Lying(90, 1040, 1, 78, 1));
        foreach (var (x, y, turn) in new[] { (1090, 996, -8), (1560, 1168, 12), (880, 1262, -14), (1400, 1250, 6) })
            Put(Driftwood(Rand(150, 210), 17), Lying(x, y, 1, turn, .9));
        foreach (var (x, y) in new Point[] { (1290, 1216), (1680, 1196), (940, 1110), (1470, 1120), (1900, 1210) })
            Add(Kit.Makers.Rocks.Boulder(Rand(70, 110), Rand(36, 56), WetSlate, Moss).At(x, y).WithShadow(-10, 5, 6, .6));
    }

    void RowingBoat()
    {
        Point[] far = [(1520, 950), (1700, 920), (1950, 916), (2170, 950)], near = [(1520, 950), (1680, 1024), (1940, 1044), (2190, 1006)];
        Point[] keel = [(1570, 1060), (1720, 1112), (1950, 1126), (2170, 1090)];
        Point[] back = Spline(far, 8), front = Spline(near, 8), bottom = Spline(keel, 8);
        static Surface Between(Point[] from, Point[] to) => (along, across) =>
        {
            // Both edges must have the same number of points, since the first one's length serves
            // for the two. The clamp keeps the next index in range: with 25 points, along 1 gives
            // 23.998 and so points 23 and 24, where an unclamped 1 would reach for a point 25.
            var place = Clamp(along, 0, .9999) * (from.Length - 1);
            Point On(Point[] edge) => edge[(int)place].Towards(edge[(int)place + 1], place % 1);
            return On(from).Towards(On(to), across);
        };

        var inside = Between(back, front);
        Add(Pool(1870, 1118, 400, 60, Umbra, .9) + Surf(keel, 9));
        // The inner planking comes first, then ribs, rim and seats. The rim follows the far edge
        // and ends on the near edge's last point, which closes the stern; at the bow the two edges
        // already meet.
        Add(Timber.Planks(inside, 5, Oak.Shade(-.25), Moss)
            + Each(Steps(.15, .95, .1), along => Tube(Line(inside(along, 0), inside(along + .02, .6), inside(along, 1)), Walnut, 7))
            + Tube(Line([.. back, front[^1]]), Pine, 12)
            + Each([.36, .8], along => Spar(inside(along, .16), inside(along + .03, 1), 52, Oak)));
        Add(Sailcloth([(1800, 912), (1778, 934), (1770, 980), (1736, 1050)], [(1896, 908), (1912, 930), (1916, 980), (1950, 1056)]));
        Item(ShoreLife.Lobster, Lying(1846, 994, 1, 70, .9));
        Put(Creel(), Standing(1990, 1024, .95));
        Item(Beachcombing.RubberDuck, Standing(1690, 976, .66));
        Put(Sack(), Loose(2110, 1040, .8, 10));
        // The near side of the hull is added after the sail, the catch and the sack, so that it
        // hides their lower parts and they appear to lie inside the boat.
        Add((Timber.Planks(Between(front, bottom), 4, "#4c8088", Bone) + Stroke(Line(front), Bone, 16).At(0, 12)
            + Tube(Line(front), Pine, 13)
            + Tube("M1514 926Q1526 1010 1572 1062", Pine, 14)).Finished(1, 3, .6, RimLight));
        Add(Rope([(1518, 944), (1500, 950), (1490, 900), (1506, 872)], 6));
        Item(Paler(Quayside.Oar), Loose(1950, 996, 1.8, 116));
        Item(Quayside.MessageInABottle, Lying(2270, 940, .9, -16, .9));
    }
}
