using KeepersVoyage.Bakery.Locations.ClockTower;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Cove;

public sealed partial class CovePainter
{
    const string Breach = "M1470 790l70 -12l-14 -22l110 -2l20 -16l96 6l-20 26l74 4l-26 34l50 8l-34 30l24 34l-44 12l30 40l-30 50H1490l-34 -44l40 -12"
        + "l-58 -36l52 -10l-46 -32l44 -6Z";

    static readonly Colour ShipsOak = "#8a6448";

    /// <summary>The side of the wreck, along from bow to stern and across from rail to keel.</summary>
    static Point Hull(double along, double across)
    {
        Point rail = (Lerp(1090, 2040, along), 560 + 150 * Sin(Pow(along, .8) * 2.5));
        Point keel = (Lerp(1260, 1990, along), 965 + 30 * Sin(along * 2.4));
        return (Lerp(rail.X, keel.X, across * across), Lerp(rail.Y, keel.Y, across));
    }

    static Point FarRail(double along) => Hull(along, 0) - (0, 8 + 78 * Sin(Pow(along, .7) * 2.5));

    void WreckRigging()
    {
        Point masthead = (1560, 70), bowsprit = (880, 440);
        Add(Rope([masthead + (-6, 50), (1220, 330), bowsprit], 3.5) + Rope([masthead + (0, 40), (1760, 390), (1990, 530)], 3.5));
        Add(Bunting([(1500, 165), (1220, 332), (960, 420)], 9, .7).Tinted(Mist, .25));
        Add(Spar((1160, 610), bowsprit, 22, ShipsOak) + Chain([(890, 450), (1000, 600), (1130, 730)], 12));
        Add(Spar((1470, 680), masthead, 30, ShipsOak));
        var tatters = Polygon([(1300, 120), (1800, 120), .. Trace(24, t => (1790 - t * 480, 400 + 60 * Sin(t * 7) - t * 50 + Jitter(34)))]);
        var sail = Drape([(1370, 190), (1350, 320), (1375, 480)], [(1730, 250), (1745, 380), (1700, 520)], "#ecdcb8", 5, [.2, .26], Red);
        Add(sail.ClippedTo(tatters).Without(Blob((1600, 310), (1640, 322), (1628, 366), (1606, 350))).Ragged(.06, 9).WithShadow(6, 8, 5, .25));
        Add(Spar((1330, 180), (1770, 255), 15, ShipsOak) + Each(Steps(1380, 1720, 56), x => Rope([(x, x * .17 - 56), (x + 2, x * .17 - 30)], 4)));
        Put(PulleyBlock(), Loose(1345, 192, .6));
        Put(RestingGull(sitting: true), Loose(1562, 76, .8));
        Item(ClockTowerProps.Kite, Loose(1815, 420, 1.15, -24));
        Item(Beachcombing.Lantern, Loose(950, 548, .75));
        Add(Rope([(950, 456), (950, 478)], 3));
    }

    void WreckDeck()
    {
        Add(Timber.Planks((along, across) => FarRail(along).Towards(Hull(along, .02), across), 6, "#b89c70", Moss, 4, false));
        Add(Each(Steps(.06, .8, .046), along => Tube(Line(FarRail(along), FarRail(along) - (0, 30)), ShipsOak, 6))
            + Tube(Line(Trace(20, t => FarRail(t * .8) - (0, 30))), ShipsOak, 8));
        Add(Spar((1468, 682), (1484, 580), 31, ShipsOak));
        Add(Timber.Planks(Timber.Facing(1820, 540, 205, 150, upright: true), 7, "#4f8884", Pine, 5).WithShadow(-10, 4, 8, .4));
        Add(Spar((1800, 542), (2045, 528), 20, "#a04834"));
        Add(Each([1900.0, 1975], x => Circle(x, 600, 22, Ball("#2c4c60")) + Tube(Ring(x, 600, 23), Brass, 6) + Highlight($"M{x - 12} 596q2 -9 10 -10")));
        Item(Beachcombing.Helm, Hanging(1765, 630, 1.1, 14));
        Add(Tube("M1935 524V432h-44", ShipsOak, 9));
        Item(Instruments.Bell, Loose(1897, 472, .68));
        Put(Barrel(28, 62), Standing(2000, 524, .9));
        Item(Beachcombing.Cannon, Standing(1330, 668, 1.1, 6));
        Put(Barrel(32, 74), Standing(1570, 696, 1, 5));
        Item(Instruments.Spyglass, Lying(1572, 616, .72, -12, 1));
        Put(Coil(36, 3, 7), Standing(1660, 698));
        Put(RestingGull(), Standing(1175, 536, .8));
    }

    void WreckHull()
    {
        Add(Pool(1720, 1000, 640, 90, Umbra, .75));
        Add(Shape(Breach, Linear(Down, (0, "#241a28"), (1, "#5c4438")), 0)
            + Timber.Planks(Timber.Facing(1430, 730, 410, 260), 8, "#4c3830", null, 4, false).ClippedTo(Breach));
        Add(Ellipse(1640, 975, 190, 36, Flat(Sand.Shade(-.3), Down)) + Spar((1450, 852), (1820, 858), 14, ShipsOak));
        Put(Jug(54, Teal), Shelved(1530, 846));
        Item(Instruments.Hourglass, Shelved(1610, 848, .66, 4));
        Put(Crock(44, Bone), Shelved(1662, 849));
        Item(Beachcombing.Goblet, Shelved(1738, 850, .7));
        Put(Sack(), Standing(1750, 968, .7));
        Item(Beachcombing.TreasureChest, Standing(1628, 972, 1.15));
        Add(Each([1492.0, 1560, 1700, 1786], x => Tube($"M{x} 735q-16 110 {(x < 1520 || x > 1750 ? "8 250" : "-8 120")}", ShipsOak.Shade(.1), 15)));

        var strakes = Timber.Planks((along, across) => Hull(along, .24 + across * .76), 9, ShipsOak, "#c8b898")
            + Timber.Planks((along, across) => Hull(along, across * .24), 3, "#3f8480", Pine);
        var fouling = Group(
            Pool(1650, 1030, 620, 190, "#26301e", .85),
            Pool(2050, 820, 200, 300, Ink, .5),
            Pool(1200, 700, 190, 190, Cream, .25),
            Many(22, _ => Shape(Flecks(Hull(Rand(0, 1), Rand(.7, .95)), 16, 7, 16, 2.4), Bone, .4)),
            Many(18, _ => Pool(0, 26, 6, 40, "#8a3c1c", .6).At(Hull(Rand(0, 1), Rand(.25, .5)))));
        Add(strakes.Painted(fouling).Without(Breach).WithShadow(4, 8, 6, .6));
        Add(Tube(Line(Trace(24, t => Hull(t, 0))), "#a04834", 13) + Tube(Line(Trace(24, t => Hull(t * .42, .25))), Ochre, 6));
        Add(Tube(Line([(1078, 515), .. Trace(16, t => Hull(0, t))]), ShipsOak, 22) + Tube("M1078 520c-8 -40 -46 -26 -34 -4s26 -4 12 -8", Ochre, 9));
        Add(Net([(1520, 150), (1535, 152), (1550, 155)], [(1390, 690), (1440, 700), (1500, 708)], 6, 26).Faded(.9));
        Add(Net([Hull(.8, 0), Hull(.9, 0), Hull(.99, 0)], [(1850, 850), (1930, 905), (2030, 840)], 16, 14));
        Add(Each([(1870, 800), (2000, 850)], at => GlassFloat(17, Pick(Teal, Ochre)).At(at.Item1, at.Item2)));
        Item(Seashore.Starfish, Hanging(1940, 790, .68, 20));
        Add(Circle(1200, 690, 13, Ink) + Tube(Ring(1200, 690, 14), Iron, 5) + Chain([(1200, 692), (1180, 800), (1140, 890)], 14, "#7c5444"));
        Item(Beachcombing.Sword, Hanging(1345, 790, 1, 40));
        Add(Each([.08, .2, .33, .84, .95], along => WeedFringe(90, 60).At(Hull(along, Rand(.72, .84)))));
    }

    void SpiltCargo()
    {
        Add(Shape("M1170 1010Q1260 940 1400 972T1640 985T1880 975T2100 1000Q1700 1060 1170 1010Z", Linear(Down, (0, Sand.Shade(.2)), (.6, Sand), (1, Sand, 0)), 0)
            .Grained(.5, .3));
        Item(Seashore.Anchor, Standing(1150, 1005, 1.3, -8));
        Rock(1215, 1022, 110, 52, WetRock, .5);
        Item(Beachcombing.Oar, Shelved(1412, 1020, 1.7, 14));
        Put(Barrel(52, 120), Standing(1330, 1062, 1, -9));
        Item(Beachcombing.DivingHelmet, Standing(1480, 1075, 1, 10));
        Rock(1545, 1092, 96, 44, WetRock, .5);
        Add(Chain([(1580, 1040), (1660, 1075), (1740, 1050), (1800, 1080)], 15, "#7c5444"));
        Put(Jug(70, Copper), Standing(1860, 1040, 1, 24));
        Item(Beachcombing.Crown, Standing(1715, 1108, .72, -14));
        Add(Wrack(120).At(1700, 1112));
        Put(Barrel(46, 104), Standing(1990, 1050));
        Item(Instruments.Padlock, Lying(1900, 1088, .75, 25, .85));
        Rock(2075, 1060, 120, 70, Sandstone);
        Grass(2050, 1075, 80);
    }
}
