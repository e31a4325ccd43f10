/*
 * Lays out the goods in front of the stalls: vegetables, a fish barrow, flowers, pottery and a
 * draper's table. Add takes art already in scene coordinates, Put takes art drawn around its own
 * origin together with a placement, and Item does the same for a named prop. The order of calls is
 * the order of layering, so containers come before what lies in them and rear pieces before front
 * ones. Slanting surfaces are local functions that map two fractions to a scene point, and boards,
 * cloth and loose goods are all fitted to them. Props that appear twice in the market carry a name
 * ending in _a or _b.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Locations.Market.Goods;

namespace KeepersVoyage.Bakery.Locations.Market;

public sealed partial class MarketPainter
{
    static readonly Colour Terracotta = "#c87444", Straw = "#e0bc60", Ice = "#d8ecf0";

    void Vegetables()
    {
        // Potato is passed as a function, so the box can draw a fresh one for each of its 52
        // places.
        Put(SlattedBox(200, 90, 130, 16, Teal, Potato, 52), Standing(140, 1200));
        Item(MarketFare.Mushroom, Loose(170, 1114, .78, 14));
        Put(Potato() + Potato().At(30, 2), Loose(150, 1116));
        Item(MarketFare.Pumpkin, Standing(350, 1180, 1.35));
        Put(Heaped(92, 90, Cabbage, 7), Standing(540, 1200));
        // The heap before it stands at 1200 with its rim 90 higher, at 1110, so the carrot at 1084
        // rests among the cabbages. The single cabbage laid next overlaps it and beds it in.
        Item(MarketFare.Carrot, Lying(548, 1084, 1.05, -16, .9));
        Put(Cabbage(), Loose(584, 1112, .95));
        Put(Heaped(56, 50, Orange, 14), Standing(304, 1216));
        Put(Sack(Moss), Standing(706, 1150, .85));
        Put(Heaped(120, 110, () => Tomato().Scaled(1.3), 50), Standing(110, 1400));
        Put(SlattedBox(250, 96, 150, -12, Pine, Cabbage, 18), Standing(390, 1380));
        Item(MarketFare.CornCob, Lying(380, 1246, 1.05, 14, .9));
        Put(Cabbage(), Loose(424, 1290));
        Put(Heaped(100, 100, Potato, 40), Standing(650, 1384));
        // The heap at 1384 is 100 high, which puts its rim at 1284; the pear has to stay above
        // that to lie on the potatoes. Two more potatoes follow, to half bury it.
        Item(Household.Pear, Loose(660, 1264, .8, -16), "pear_b");
        Put(Potato() + Potato().At(32, -2), Loose(640, 1280));
    }

    void FishBarrow()
    {
        // Maps fractions along and across the barrow to the scene: across 0 is the rear edge,
        // across 1 the front one. Tray(.5, .5) is halfway between (1080, 1074) and (1055, 1197),
        // about (1067, 1135). Bed, ice, herring and boards all use it, so moving a corner here
        // moves them together, but the props below have fixed coordinates.
        static Point Tray(double along, double across) =>
            new Point(830, 1084).Towards((1330, 1064), along).Towards(new Point(780, 1210).Towards((1330, 1184), along), across);

        Add(Gloom("M800 1290H1380L1440 1350H820Z", 16, .7));
        Add(Carpentry.Spar((1290, 1200), (1296, 1330), 22, Oak) + Tube("M1320 1100L1420 1096M1320 1200L1440 1196", Oak, 14));
        // The rear board rises 30 from the far edge and must precede the ice and fish that lie in
        // front of it.
        Add(Timber.Planks((a, b) => Tray(a, 0) - (0, b * 30), 1, Navy.Shade(.2), Bone));
        // Rounding the weight to one decimal leaves only the eight mixes from 0 to .7 for 520
        // chips. The ranges stop short of 0 and 1, which keeps the centres of the chips inside the
        // tray.
        Add(Shape(((Surface)Tray).Outline(), Flat(Ice.Shade(-.2))) + Many(520, _ =>
            Rect(-8, -6, 16, 11, Ice.Mix(Pick(White, Navy.Shade(.5)), Round(Rand(0, .7), 1)), 3, .3)
                .At(Tray(Rand(.02, .98), Rand(.03, .97)), 1, Jitter(50))));
        foreach (var along in Steps(.08, .5, .06)) Put(Fishery.Herring(), Lying(Tray(along, .22).X, Tray(along, .22).Y, 1.15, -58, .75));
        foreach (var along in Steps(.62, .94, .06)) Put(Fishery.Herring(), Lying(Tray(along, .74).X, Tray(along, .74).Y, 1.15, -62, .7));
        Item(HarbourLife.Octopus, Standing(1240, 1112, .92));
        Item(Seashore.Seashell, Standing(1128, 1112, .64, -14));
        Item(HarbourLife.Lobster, Lying(900, 1166, 1.05, 76, .72));
        Item(HarbourLife.Lemon, Standing(1030, 1184, .62), "lemon_b");
        foreach (var (x, y) in new[] { (868, 1184), (1062, 1184), (1206, 1108), (1100, 1112) })
            Put(Fishery.LooseHerring(), Lying(x, y, 1, 0, .9));
        Put(Fishery.Seaweed(36), Lying(1280, 1112, 1, 0, 1));
        Add(Each([0, 1], end => Carpentry.Spar(Tray(end, 0) - (0, 22), Tray(end, 1), 13, "#5c8cb8")));
        // The front board hangs 72 down from the near edge. Laid after the catch, it hides
        // whatever sticks out over that edge; the wheel then goes on top of it.
        Add(Timber.Planks((a, b) => Tray(a, 1) + (0, b * 72), 2, "#4878a8", Bone));
        Put(CartWheel(), Hanging(960, 1290));
        Put(SlattedBox(170, 60, 90, 12, Oak), Standing(1160, 1346));
        Item(Seashore.Crab, Standing(1160, 1286, .8));
        Put(Fishery.Seaweed(44), Lying(1130, 1288, 1, 0, 1));
    }

    /// <summary>
    /// Built around the hub, so the placement gives the axle. The spokes stop at 78, beneath a rim
    /// centred on 80, and the hub is added last to cover the place where they meet.
    /// </summary>
    static Art CartWheel() => Tube("M0 0V-78", Pine, 9).Around(10, 8) + Tube(Ring(0, 0, 80), Red, 16) + Stroke(Ring(0, 0, 89), Iron, 5)
        + Circle(0, 0, 19, Ball(Red), 1) + Stud(0, 0, 7, Iron);

    void Flowers()
    {
        // The basket comes after the flowers to hide their stalks. Its rim is 64 up and the posy
        // is lifted only 52, so the roots stay 12 below the rim; a lift above 64 would show them
        // floating.
        Put(Posy(Ochre).At(0, -52) + Basket(48, 64), Standing(1490, 1226));
        Put(Posy("#f08838").At(0, -52) + Basket(48, 64), Standing(1630, 1216));
        Item(MarketFare.Sunflower, Loose(1560, 1180, 1.1, -6));
        (double X, double Y, Colour Petals)[] posies =
            [(1560, 1270, "#e86888"), (1680, 1270, White), (1460, 1350, "#7878d8"), (1620, 1400, "#f05838"), (1770, 1390, "#c878d0")];
        foreach (var (x, y, petals) in posies) Put(Posy(petals).At(0, -52) + Basket(48, 64), Standing(x, y));
        Item(Seashore.Butterfly, Loose(1672, 1104, .58, 20));
        Item(MarketWares.WateringCan, Standing(1850, 1210, 1.2));
        // The same trick as with the posies: the pot is added after the plant and covers its root.
        Put(Greenery.Plant(14, 34).At(0, -46) + FlowerPot(), Standing(1850, 1296));
    }

    void Pottery()
    {
        // Three tones of 420 straws each, darkest first so that the pale ones end on top. Gauss
        // crowds them around (2200, 1250) and thins them outwards, which gives the bed a ragged
        // edge instead of an outline.
        Add(Pool(2200, 1260, 420, 150, Straw.Shade(-.25), .95) + Each([-.3, 0, .4], tone => Stroke(
            Paths(420, _ => $"M{Gauss(2200, 150):0.#} {Gauss(1250, 52):0.#}l{Jitter(34):0.#} {Jitter(9):0.#}"), Straw.Shade(tone), 1.8)));
        Put(SlattedBox(300, 70, 110, -8, Pine), Standing(2170, 1190));
        Put(Plate(46, Navy), Shelved(2070, 1112));
        Item(MarketWares.PiggyBank, Standing(2180, 1128, .92));
        Put(Plate(42, Moss), Shelved(2240, 1136));
        Put(Amphora(Terracotta), Standing(1966, 1250, 1.05));
        Put(Amphora(Teal), Standing(2420, 1226, .9));
        Put(Bowls(4), Standing(2090, 1262));
        Put(Amphora(Bone), Standing(2270, 1236, .62));
        Put(Amphora(Navy.Shade(.2)), Standing(2170, 1230, .52));
        Item(Household.Teapot, Standing(2220, 1268, .95));
        Item(Household.Teacup, Standing(2330, 1276, .74), "teacup_b");
        Put(Bowls(2), Standing(2186, 1290, .8));
        Put(Bowls(1), Standing(2368, 1294, .8));
        Put(Amphora("#4870a8"), Standing(1910, 1420, 1.05));
        Item(MarketWares.Frog, Standing(2090, 1204, .72), "frog_b");
        Put(Bowls(3), Standing(2040, 1366, 1.3));
        Put(Amphora(Ochre), Standing(2190, 1440, .95));
        Put(Bowls(2), Standing(2330, 1366, 1.25));
        Item(MarketWares.SpinningTop, Standing(2464, 1286, .85, 32));
        Put(Amphora(Terracotta), Standing(2520, 1330, .56));
    }

    /// <summary>
    /// The profile lists radius and height from foot to mouth. The five flowers run from x = -44 to
    /// 44, and the outer ones sit 6 higher than the middle one, at -72 against -66, so the row
    /// bends with the belly. The two ellipses close the top as a lip with a dark opening.
    /// </summary>
    static Art Amphora(Colour glaze) => Group(
        Shape(Lathe([(28, -6), (52, -50), (54, -88), (24, -122), (30, -144)]), Cylinder(glaze)).Painted(
            Band(56, -98, 5, Cream) + Band(56, -60, 5, Cream)
                + Many(5, i => Ornaments.Bloom(i * 22 - 44, -66 - Abs(i - 2) * 3, .8, Cream))),
        Ellipse(0, -144, 31, 9, Flat(glaze.Shade(.3)), 1) + Ellipse(0, -144, 23, 5.5, Ink),
        Highlight("M-38 -92q4 -14 14 -20", 3, .5));

    /// <summary>
    /// Each bowl rises 11 and covers the mouth of the one below, leaving a strip of its side in
    /// view. Only the topmost shows its inside.
    /// </summary>
    static Art Bowls(int count) => Many(count, i => Group(
        Shape("M-52 -34Q-46 2 0 2Q46 2 52 -34Z", Cylinder(Pick(Terracotta, Teal, Bone, Navy.Shade(.2)))),
        Ellipse(0, -34, 52, 12, RadialAt(.6, .8, .7, (0, Cream), (1, Oak)), 1)).At(Jitter(2), -i * 11));

    void ClothTable()
    {
        // Works like the barrow's tray: along runs from left to right, across from the rear edge
        // to the front one.
        static Point Top(double along, double across) =>
            new Point(2610, 1130).Towards((3220, 1150), along).Towards(new Point(2560, 1280).Towards((3220, 1310), along), across);

        // This is the dark inside of the basket placed below: that one stands at 1166 and is 70
        // high, so its rim is at 1096. Opening, rolls, umbrella and basket must keep this order
        // for the rolls to seem to stand in it.
        Add(Ellipse(2670, 1096, 44, 11, Walnut, 1));
        Add(Each([-22, -8], turn => Rect(-9, -104, 18, 104, Cylinder(turn < -10 ? Navy : Ochre), 5).At(2664, 1140, 1, turn)));
        Item(Household.Umbrella, Loose(2676, 1126, 1.3, 10));
        Put(Basket(44, 70), Standing(2670, 1166));
        Add(Gloom("M2540 1300H3200V1350H2540Z", 14, .7));
        // Laid before the table top on purpose. The skirt starts level at 1278 while the front
        // edge of the top slopes from 1280 to 1310, so the top covers the skirt's straight upper
        // edge.
        Add(Pleats(2564, 1278, 660, 110, "#a04868"));
        // Both sets of stripes go through Top and so follow the slant of the table; being faint,
        // they darken where they cross.
        Add(Shape(((Surface)Top).Outline(), Flat("#ecdcc0")).Painted(Stroke(
            Paths(Steps(0, 1, .05), a => Line(Top(a, 0), Top(a, 1)))
                + Paths(Steps(0, 1, .16), b => Line(Top(0, b), Top(1, b))), "#a04868", 11, .2))
            .Grained(.5, .4));
        foreach (var (x, y, dye) in new (double, double, Colour)[] { (3130, 1206, Red), (3066, 1204, "#4880b8"), (3002, 1202, Ochre),
            (2938, 1200, Teal) })
            Put(Bolt(dye), Standing(x, y));
        Put(Bolt("#8858a0") + Bolt(Moss).At(-64, -2), Loose(3036, 1162));
        // Folded cloths are 16 thick but rise by 14, so each overlaps the last by 2 and no gap
        // shows between them.
        Put(Many(4, i => Rect(-56, -16 - i * 14, 112, 16, Cylinder(Pick(Teal, Ochre, Red, Navy), Down), 7).At(Jitter(5), 0)),
            Standing(2836, 1160));
        Item(Household.BallOfYarn, Standing(2800, 1190, .85));
        foreach (var (x, thread) in new[] { (2704, Red), (2740, Navy), (3150, Ochre) })
            Put(Furnishings.Spool(thread), Standing(x, x > 3000 ? 1280 : 1166, 1.2));
        Add(Many(26, _ => Ellipse(Rand(2620, 3190), Rand(1205, 1276), 7, 5, Ball(Pick(Red, Navy, Ochre, Teal)), .7))
            .WithShadow(1, 2, 1, .5));
        Item(MarketWares.Fan, Lying(2660, 1226, 1.05, -14, .8));
        Item(Tools.Scissors, Lying(2770, 1232, .85, 70, .8));
        Item(Instruments.Spectacles, Lying(3050, 1256, .72, 10, .85), "spectacles_b");
        // Laid over the scattered buttons and before the mirror and the spools; the spool at
        // (2600, 1256) hides its loose start at (2600, 1262).
        Add(Stroke(Curve((2600, 1262), (2690, 1236), (2770, 1250), (2850, 1226), (2950, 1268), (3030, 1236), (3140, 1270)), "#4880b8", 8)
            .WithShadow(2, 3, 2, .5));
        Item(MarketWares.HandMirror, Lying(2930, 1244, .95, -68, .8));
        Put(Furnishings.Spool(Red), Standing(2600, 1256, 1.2));
        Put(Furnishings.Spool(Ochre), Standing(2846, 1274, 1.2));
    }
}
