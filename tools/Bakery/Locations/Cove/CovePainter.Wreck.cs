/*
 * Paints a wrecked ship from back to front: rigging, deck, broken hull with its hold, fittings and
 * the cargo spilt on the sand. Hull maps a place on the ship's near side to a picture point, and
 * FarRail derives the opposite rail from it, so planks, ribs, weed and rails all follow one shape.
 * The masts, goods and hold have fixed coordinates instead, and do not move if Hull is changed.
 * The parts hide each other's edges, so the painting order matters: rigging before deck, deck
 * before hull, and hull before fittings and sand.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Cove;

public sealed partial class CovePainter
{
    /// <summary>
    /// The outline of the hole in picture coordinates, about x 1438 to 1830 and y 738 to 982.
    /// WreckHull uses it three times, to fill the dark, to clip the lining and to cut the planking,
    /// so one change keeps all three in step.
    /// </summary>
    const string Breach =
        "M1470 790l70 -12l-14 -22l110 -2l20 -16l96 6l-20 26l74 4l-26 34l50 8l-34 30l24 34l-44 12l30 40l-30 50H1490l-34 -44l40 -12"
        + "l-58 -36l52 -10l-46 -32l44 -6Z";

    static readonly Colour ShipsOak = "#8a6448";

    /// <summary>The side of the wreck, along from bow to stern and across from rail to keel.</summary>
    static Point Hull(double along, double across)
    {
        Point rail = (Lerp(1090, 2040, along), 560 + 150 * Sin(Pow(along, .8) * 2.5));
        Point keel = (Lerp(1260, 1990, along), 965 + 30 * Sin(along * 2.4));
        // Squaring across keeps the side steep near the rail and tucks it in toward the keel: at
        // along 0 and across .5 the point is (1132.5, 762.5), a quarter of the way in but half the
        // way down.
        return (Lerp(rail.X, keel.X, across * across), Lerp(rail.Y, keel.Y, across));
    }

    /// <summary>
    /// The far rail stands 8 above the near one at the bow and 86 above it near along .51, which
    /// opens the deck to view amidships.
    /// </summary>
    static Point FarRail(double along) => Hull(along, 0) - (0, 8 + 78 * Sin(Pow(along, .7) * 2.5));

    void WreckRigging()
    {
        Point masthead = (1560, 70), bowsprit = (880, 440);
        Add(Rope([masthead + (-6, 50), (1220, 330), bowsprit], 3.5) + Rope([masthead + (0, 40), (1760, 390), (1990, 530)], 3.5));
        Add(Bunting([(1500, 165), (1220, 332), (960, 420)], 9, .7).Tinted(Mist, .25));
        Add(Spar((1160, 610), bowsprit, 22, ShipsOak) + Chain([(890, 450), (1000, 600), (1130, 730)], 12));
        Add(Spar((1470, 680), masthead, 30, ShipsOak));
        // The top edge runs left to right and the torn lower edge right to left, from x 1790 to
        // 1310, so the outline does not cross itself. The sail is clipped to it, and only then
        // holed and frayed.
        var tatters = Polygon([(1300, 120), (1800, 120), .. Trace(24, t => (1790 - t * 480, 400 + 60 * Sin(t * 7) - t * 50 + Jitter(34)))]);
        var sail = Drape([(1370, 190), (1350, 320), (1375, 480)], [(1730, 250), (1745, 380), (1700, 520)], "#e8cc98", 4, [.2, .26], Red)
            .Painted(Many(9, _ => Pool(Rand(1350, 1750), Rand(220, 460), 60, 50, Oak, .4)) + SailPatch().At(1440, 300, 1, 8)
            + SailPatch().At(1690, 350, .8, -10));
        Add(sail.ClippedTo(tatters).Without(Blob((1650, 290), (1684, 298), (1676, 322), (1656, 316))).Ragged(.06, 9));
        // The ties follow the yard through its slope, 75 over 440, or about .17. At x 1550 a tie
        // runs from 207.5 to 233.5 across the yard at 217.5. Tilting the yard means changing these
        // numbers too.
        Add(Spar((1330, 180), (1770, 255), 15, ShipsOak)
            + Each(Steps(1380, 1720, 56), x => Rope([(x, x * .17 - 56), (x + 2, x * .17 - 30)], 4)));
        Put(PulleyBlock(), Loose(1345, 192, .6));
        Put(RestingGull(sitting: true), Loose(1562, 76, .8));
        Item(Pastimes.Kite, Hanging(1590, 300, .85, -24));
        Add(Stroke("M1588 296Q1560 250 1548 218", Bone, 1.2));
        Put(PulleyBlock(), Loose(930, 470, .5));
    }

    static Art SailPatch() => Rect(-26, -22, 52, 44, Flat("#b8704c")) + Stroke(Oblong(-22, -18, 44, 36), Bone, 1.4, .9, "4 4");

    void WreckDeck()
    {
        // The planks end at across .02, just below the near rail, so that the hull painted later
        // covers their edge.
        Add(Timber.Planks((along, across) => FarRail(along).Towards(Hull(along, .02), across), 6, "#b89c70", Moss, 4, false));
        // Ribs before along .27 are all 32 high because they carry the rail, drawn 30 above the
        // deck's far edge as far as .26; it then drops to a broken end at .33. The others snap at
        // random heights.
        Add(Each(Steps(.06, .8, .046), along => BrokenRib(FarRail(along), along < .27 ? 32 : Rand(24, 110)))
            + Tube(Line([.. Trace(8, t => FarRail(t * .26) - (0, 30)), FarRail(.33) + (0, 10)]), ShipsOak, 8));
        // Repeats the lowest 100 units of the mast from WreckRigging, one unit thicker, because
        // the deck planks and ribs have just been painted over it.
        Add(Spar((1468, 682), (1484, 580), 31, ShipsOak));
        // The dark wash goes behind the cabin front so that the notch cut from its planks shows
        // shadow instead of deck. The notch is 29 wide, the width of one plank in seven.
        Add(Wash(1824, 545, 198, 140, "#2c2430") + Timber.Planks(Timber.Facing(1820, 540, 205, 150, upright: true), 7, "#5c8478", Pine, 5)
            .Without("M1849 540h29v96l-9 -16l-8 22l-12 -30Z").Painted(Pool(1920, 540, 160, 50, Ink, .7)).WithShadow(-10, 4, 8, .4));
        Add(Spar((1796, 556), (1890, 536), 20, "#94503c") + Spar((1884, 536), (2045, 528), 20, "#94503c")
            + WeedFringe(80, 40).At(1990, 538));
        Add(Each([1886.0, 1990], x =>
            Circle(x, 600, 22, Ball("#2c4c60")) + Tube(Ring(x, 600, 23), Brass, 6) + Highlight($"M{x - 12} 596q2 -9 10 -10")));
        Item(Beachcombing.Helm, Hanging(1765, 630, 1.1, 14));
        Add(Nail(1938, 566));
        Item(Instruments.Bell, Hanging(1938, 598, .62));
        Put(Barrel(28, 62), Standing(2000, 524, .9));
        Item(Beachcombing.Cannon, Standing(1330, 668, 1.1, 6));
        Put(Barrel(32, 74), Standing(1570, 696, 1, 5));
        Item(Instruments.Spyglass, Lying(1572, 622, .72, -3, 1));
        Add(Rope([(1590, 612), (1600, 640), (1594, 680), (1630, 694)], 5));
        Put(Coil(36, 3, 7), Standing(1660, 698));
        Put(RestingGull(), Loose(1175, 540, .8));
        Put(Sack(Red), Standing(1235, 645, .55, -8));
        Put(FishBox(60, 40, Pine), Standing(1690, 672, 1, 4));
    }

    static Art BrokenRib(Point foot, double height) =>
        Shape($"M-7 4Q-10 {-height / 2:0.#} -2 {-height:0.#}l4 9l3 -6l4 12Q4 {-height / 2:0.#} 7 4Z", Cylinder(ShipsOak))
            .At(foot, 1, Jitter(7));

    /// <summary>The splintered gap where a length of one strake has come away.</summary>
    static string LostPlank(double from, double to, double across) => Polygon([
        .. Trace(6, t => Hull(Lerp(from, to, t), across)), Hull(to - .015, across + .03), Hull(to + .01, across + .05),
        .. Trace(6, t => Hull(Lerp(to - .02, from + .02, t), across + .08)), Hull(from - .01, across + .05),
        Hull(from + .02, across + .03)]);

    void WreckHull()
    {
        Add(Pool(1720, 1000, 640, 90, Umbra, .75));
        // The lining spans 1430 to 1840 by 730 to 990, a little more than the breach on each side,
        // so clipping leaves no bare rim.
        Add(Shape(Breach, Linear(Down, (0, "#241a28"), (1, "#5c4438")), 0)
            + Timber.Planks(Timber.Facing(1430, 730, 410, 260), 8, "#4c3830", null, 4, false).ClippedTo(Breach));
        Add(Ellipse(1640, 975, 190, 36, Flat(Sand.Shade(-.3), Down)) + Spar((1450, 852), (1820, 858), 14, ShipsOak));
        Put(Jug(54, Teal), Shelved(1530, 846));
        Item(Instruments.Hourglass, Shelved(1585, 848, .66, 4));
        Put(Crock(44, Ochre), Shelved(1622, 850));
        Put(Jar(52, Ochre), Shelved(1664, 850));
        Put(Tin(40, Red), Shelved(1770, 852));
        Put(Barrel(34, 84), Standing(1535, 972));
        Item(Beachcombing.Goblet, Shelved(1728, 850, .68));
        Item(Beachcombing.TreasureChest, Standing(1640, 968, 1.1, -5));
        Put(Sack(), Standing(1712, 978, .62));
        // The outer two ribs run the full 250 down, while the inner two break off after 120, near
        // the shelf, and leave the chest in view.
        Add(Each([1492.0, 1560, 1700, 1786], x =>
            Tube($"M{x} 735q-16 110 {(x < 1520 || x > 1750 ? "8 250" : "-8 120")}", ShipsOak.Shade(.1), 15)));

        // The lower band takes across from .24 to 1 and the upper one from 0 to .24. A strake is
        // thus about .08 deep, which is why LostPlank cuts gaps of .08; the split and that depth
        // belong together.
        var strakes = Timber.Planks((along, across) => Hull(along, .24 + across * .76), 9, ShipsOak, "#c8b898")
            + Timber.Planks((along, across) => Hull(along, across * .24), 3, "#4c807c", Pine);
        var gaps = LostPlank(.04, .2, .49) + LostPlank(.14, .3, .66) + LostPlank(.8, .97, .58) + LostPlank(.2, .34, .08)
            + LostPlank(.76, .9, .33);
        var fouling = Group(
            Many(46, _ => Ellipse(0, 0, Rand(14, 50), Rand(3, 8), Pick(Pine, ShipsOak)).At(Hull(Rand(0, 1), Rand(0, .24)), 1, 6))
                .Ragged(.08, 14),
            Many(14, _ => Pool(0, 0, 90, 40, Pick(Moss, Ink, Bone), .35).At(Hull(Rand(0, 1), Rand(.3, .9)))),
            Shape(gaps, "#261c28")
                + Stroke(Paths(Steps(.03, 1, .055), t => Line(Trace(8, down => Hull(t, down)))), ShipsOak.Shade(-.2), 13).ClippedTo(gaps),
            Pool(1650, 1030, 620, 190, "#26301e", .85),
            Pool(2050, 820, 200, 300, Ink, .5),
            Pool(1200, 700, 190, 190, Cream, .25),
            Many(22, _ => Shape(Flecks(Hull(Rand(0, 1), Rand(.7, .95)), 16, 7, 12, 2.4), Paper, .4, .7)),
            Many(18, _ => Pool(0, 26, 6, 40, "#8a3c1c", .6).At(Hull(Rand(0, 1), Rand(.25, .5)))));
        // The breach is cut after the stains are painted, so none are left hanging over the hold,
        // and the shadow comes last so that it follows the cut edge.
        Add(strakes.Painted(fouling).Without(Breach).WithShadow(4, 8, 6, .6));
    }

    void WreckFittings()
    {
        // The two lines make one path with a break in it: the rail stops at along .47 and resumes
        // at .62, with a splintered end hanging down to across .13.
        Add(Tube(Line(Trace(16, t => Hull(t * .47, 0))) + Line([Hull(.53, .13), .. Trace(12, t => Hull(.62 + t * .38, 0))]), "#94503c", 13)
            .Grained(.05, 1));
        // This strip runs just under the join of the two bands and stops at about (1456, 770),
        // short of the breach's edge at that height.
        Add(Tube(Line(Trace(24, t => Hull(t * .38, .25))), "#b8904c", 6));
        Add(Each([.1, .38, .68], along => WeedFringe(70, 80).At(Hull(along, .01))));
        Add(Tube(Line([(1078, 515), .. Trace(16, t => Hull(0, t))]), ShipsOak, 22)
            + Tube("M1078 520c-8 -40 -46 -26 -34 -4s26 -4 12 -8", Ochre, 9));
        Add(Net([(1520, 150), (1535, 152), (1550, 155)], [(1390, 690), (1440, 700), (1500, 708)], 6, 26).Faded(.9));
        Add(Net([Hull(.8, 0), Hull(.9, 0), Hull(.99, 0)], [(1850, 850), (1930, 905), (2030, 840)], 16, 14));
        Add(Each([(1870, 800), (2000, 850)], at => GlassFloat(17, Pick(Teal, Ochre)).At(at.Item1, at.Item2)));
        Item(Seashore.Starfish, Hanging(1940, 790, .68, 20));
        Add(Circle(1200, 690, 13, Ink) + Tube(Ring(1200, 690, 14), Iron, 5)
            + Chain([(1200, 692), (1180, 800), (1140, 890)], 14, "#7c5444"));
        Add(Each([.08, .2, .33, .84, .95], along => WeedFringe(90, 60).At(Hull(along, Rand(.72, .84)))));
        Add(Rope([(1316, 668), (1320, 700), (1318, 730)], 3));
        Item(Beachcombing.Lantern, Shelved(1318, 798, .75));
    }

    void SpiltCargo()
    {
        // The sand bank is painted over the keel, at y 965 to 995, so that the ship looks bedded
        // in. Its colour fades to nothing at the bottom, which leaves no edge against the beach.
        Add(Shape("M1170 1010Q1260 940 1400 972T1640 985T1880 975T2100 1000Q1700 1060 1170 1010Z",
            Linear(Down, (0, Sand.Shade(.2)), (.6, Sand), (1, Sand, 0)), 0)
            .Grained(.5, .3));
        Litter(1500, 1030, 300);
        Litter(1850, 1050, 300);
        Put(FishBox(120, 76, ShipsOak), Standing(1800, 1025, 1, 7));
        Add((Spar((1560, 1010), (1720, 1032), 16, "#4c807c") + Spar((1900, 1000), (1945, 860), 18, ShipsOak)).WithShadow(5, 5, 3, .5));
        Item(Seashore.Anchor, Standing(1150, 1005, 1.3, -8));
        Rock(1215, 1022, 110, 52, WetRock, .5);
        Item(Beachcombing.Oar, Shelved(1392, 1020, 1.7, 14));
        Put(Barrel(52, 120, .3, "#7c8078"), Standing(1330, 1062, 1, -9));
        Item(Beachcombing.Sword, Shelved(1262, 1076, .95, 12));
        Litter(1330, 1085, 110);
        Item(Beachcombing.DivingHelmet, Standing(1495, 1078, 1, 10));
        Rock(1535, 1094, 96, 50, WetRock, .5);
        Add(Chain([(1580, 1040), (1660, 1075), (1740, 1050), (1800, 1080)], 15, "#7c5444"));
        Put(Jug(70, Copper), Standing(1860, 1040, 1, 24));
        Item(Beachcombing.Crown, Standing(1715, 1108, .72, -14));
        Add(Wrack(120).At(1700, 1112));
        Put(Barrel(46, 104), Standing(1990, 1050, 1, 8));
        // This chain starts at (1800, 1080), where the earlier one ends, so the two read as one
        // and must be moved together.
        Add(Chain([(1800, 1080), (1850, 1095), (1885, 1072)], 15, "#7c5444"));
        Item(Instruments.Padlock, Lying(1900, 1088, .75, 25, .85));
        Add(Wrack(60).At(1915, 1106));
        Rock(2075, 1060, 120, 70, Sandstone);
        Grass(2050, 1075, 80);
    }
}
