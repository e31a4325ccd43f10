/*
 * Paints the harbour's two near boats, the drifter with its rigging, deck gear and hull, and the
 * rowing boat in the lower right. Each hull rests on a small function that turns fractions along
 * and across it into page points, and planks, rails and fittings are all drawn from that function.
 * Topsides and FarRail serve the drifter, and Gunwale serves the rowing boat. Within a method, the
 * order of the calls decides the overlap, so parts farther from the viewer come first. Rigging,
 * washing and loose items mostly have typed coordinates, which must be moved by hand if a hull
 * changes.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Fishery;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;

namespace KeepersVoyage.Bakery.Locations.Harbour;

public sealed partial class HarbourPainter
{
    /// <summary>
    /// The stays and the mast itself end here, while the bunting, ratlines and spars have their own
    /// numbers.
    /// </summary>
    static readonly Point Masthead = (1806, 46);

    /// <summary>The drifter's near side, from stern to bow and from rail to waterline.</summary>
    static Point Topsides(double along, double down)
    {
        // The sine adds sag amidships and nothing at the ends: along = .5 gives (1610, 710 + 84 =
        // 794), while 0 and 1 give the typed corners.
        Point rail = (Lerp(1150, 2070, along), Lerp(752, 668, along) + 84 * Sin(PI * along));
        Point waterline = (Lerp(1200, 1990, along), Lerp(890, 872, along) + 44 * Sin(PI * along));
        // Bends the ends outward between rail and waterline, by 20 pixels at half depth for along
        // = 0 or 1 and by nothing amidships. A down slightly above 1 is allowed and lands just
        // below the waterline.
        return rail.Towards(waterline, down) + ((along - .5) * 40 * Sin(PI * down), 0);
    }

    /// <summary>
    /// The far rail rises up to 88 above the near one and meets it at both ends. Abs matters
    /// because rounding can push the sine just below zero, and Pow would then return NaN for the
    /// fractional exponent.
    /// </summary>
    static Point FarRail(double along) => Topsides(along, 0) - (0, 88 * Pow(Abs(Sin(PI * along)), .7));

    void Drifter()
    {
        Add(Shape("M1190 880H2000L2050 1010H1180Z", "#123c50", 0, .7).Ragged(.012, 50, .12));
        Add(CastShadow("M1990 880L2250 830L2130 790L2200 700L2030 760Z").Ragged(.012, 40, .12));
        // The deck runs .05 below the near rail, a strip that the hull's top strake covers too, so
        // no gap opens between them.
        Add(Timber.Planks((a, b) => FarRail(a).Towards(Topsides(a, .05), b), 7, Pine, null, 4, false));
        Add(Timber.Planks((a, b) => FarRail(a) + (0, 30 * b * Sin(PI * a)), 2, Bone.Shade(-.2), Oak, 3, false));
        Add(Tube(Line(Trace(30, FarRail)), Oak, 9));

        Add(Stroke($"M{Masthead}L2130 640M{Masthead}L1700 700M{Masthead}L1890 680M1806 150L1500 560", Walnut, 2.2));
        Add(Jib());
        Item(Pastimes.Kite, Hanging(1940, 440, .85, 24));
        Add(Stroke("M1806 268Q1870 420 1938 436", White, 1.2, .8));
        // The bands shift left as they go down to follow the leaning mast, by 1.5 at y 150 and 5.9
        // at 590. The divisor must be 100.0, as whole-number division would give 1 and 5.
        Add(Tube($"M1796 760L{Masthead}", Pine, 19) + Each([150, 380, 590], y => Rect(1793 - y / 100.0, y, 22, 8, Metal(Iron))));
        Add(Tube("M2030 684L2136 638", Pine, 11));
        Add(Cloth.Bunting([(1800, 70), (1650, 290), (1420, 500)], 9, .62));
        Add(Ratlines());
        // The sail is drawn in page coordinates already, hence the placement at (0, 0).
        Put(FurledSail(), Loose(0, 0));
        Add(Rect(1768, 262, 70, 10, Flat(Oak)));
        Put(Gull(), Loose(1776, 262, .5));
    }

    static Art Jib()
    {
        const string sail = "M1842 130Q2010 380 2104 604Q1980 590 1846 630Q1900 400 1842 130Z";
        var seams = Paths(7, i => $"M1830 {200 + i * 62}q130 -34 290 10");
        // Seams, patches and folds are painted on to the sail, whereas the sheet from its lower
        // corner is added afterwards because it hangs outside the cloth.
        return Shape(sail, Shades(Tanbark, Across, (0, -.3), (.25, .25), (.6, .1), (1, -.35)), 1.4).Painted(Group(
            Stroke(seams, Ink, 1.6, .35),
            Rect(1900, 490, 46, 40, Tanbark.Shade(.4)) + Stroke(Oblong(1903, 493, 40, 34), Walnut, 1.4, .8, "4 3"),
            Shape("M1880 300l52 -8l14 50l-58 10Z", Flat(Ochre.Shade(-.1))) + Stroke("M1884 304l45 -7l12 41l-50 9Z", Walnut, 1.4, .8, "4 3"),
            Shape("M1990 520l50 -2l8 40l-56 4Z", Flat(SeaGreen)) + Stroke("M1994 524l43 -2l6 32l-47 4Z", Paper, 1.4, .8, "4 3"),
            Stroke(Paths(5, i => $"M1850 626Q{1880 + i * 26} {520 + i * 12} {1890 + i * 40} {300 + i * 66}"), Ink, 9, .16).Blurred(4),
            Stroke(Paths(Steps(1876, 2060, 20), x => $"M{x} {574 - (x - 1876) * .06:0.#}q4 9 -1 18"), Paper, 2),
            Stroke(sail, Paper, 7, .6))).Grained(.05, .4) + Stroke("M1846 630L1830 740", Hemp, 3);
    }

    /// <summary>
    /// The rungs span the outer shrouds, which part by 1770 - 1690 = 80 over the full drop. At t =
    /// .5 a rung starts at (1746, 531) and is 40 wide.
    /// </summary>
    static Art Ratlines() => Stroke(
        Paths([1690, 1730, 1770], x => $"M1802 272L{x} 790")
            + Paths(Steps(.2, .95, .06), t => $"M{1802 - 112 * t:0.#} {272 + 518 * t:0.#}h{80 * t:0.#}"),
        "#4c3c34", 2.4);

    /// <summary>
    /// The ropes sit at x 1560, 1636 and 1716, where the lower edge of the canvas is pinched in.
    /// Their two linear formulas track the upper and lower edges, giving about 560 and 595 at x
    /// 1560.
    /// </summary>
    static Art FurledSail() => Tube("M1796 622L1470 574", Pine, 13)
        + Shape("M1484 566Q1640 556 1788 548L1792 622Q1750 640 1716 614Q1670 630 1636 602Q1590 616 1560 592Q1510 600 1484 578Z",
            Cylinder(Paper, Down)).Painted(Stroke(Paths(6, i => $"M1484 {568 + i * 2}Q1640 {566 + i * 9} 1792 {556 + i * 12}"), Walnut,
                1.6, .45))
        + Each([1560, 1636, 1716], x => Rope([(x + 3, 650 - x * .058), (x - 2, 578), (x, 372 + x * .143)], 4));

    void DriftersDeck()
    {
        Put(Wheelhouse(), Loose(1260, 790));
        Item(Instruments.Bell, Hanging(1492, 652, .6));
        Item(Quayside.LifeRing, Hanging(1330, 722, .92, 15));
        // These stand on the wheelhouse roof, whose top lies between 790 - 240 and 790 - 220, so
        // they depend on where the wheelhouse is put.
        Item(Quayside.Binoculars, Standing(1330, 556, .66));
        Put(Coil(26, 2, 6), Standing(1364, 556));
        Add(Stroke("M1520 590Q1600 640 1716 618", Hemp, 2));
        Item(Quayside.Sock, Loose(1580, 642, .62, -6), "sock_a");
        Add(Cloth.Drape([(1538, 602), (1536, 668)], [(1576, 617), (1578, 676)], Bone, 2, [.3, .55, .8], Red));
        Add(Cloth.Drape([(1606, 623), (1604, 684)], [(1646, 626), (1648, 680)], Navy, 2, [.2, .8]));
        // The pegs follow the washing so that they lie over the cloth, and their points are typed
        // to match the line's curve.
        Add(Each<Point>([(1542, 603), (1572, 615), (1595, 620), (1610, 623), (1642, 625)], at => Rect(-2, -6, 4, 13, Pine, 1).At(at)));
        Put(SlattedBox(120, 44, 80, 20, Driftwood, () => LooseHerring().Scaled(.55), 16), Standing(1560, 770));
        Put(Vessels.Barrel(36, 86), Standing(1672, 785));
        Item(Seashore.Puffin, Standing(1672, 702, .7));
        Add(Rope([(1790, 300), (1730, 560), (1660, 790)], 4));
        Put(Creel(Ochre), Standing(1880, 745, .55));
        Item(Quayside.DivingHelmet, Standing(1772, 774, .85));
        Item(Quayside.GlassFloat("Blue", "#3880e8"), Standing(1962, 716, .92));
        Put(Gull(), Loose(2068, 640, .62));
    }

    /// <summary>
    /// The chimney comes first and the roof last, so the roof hides the chimney's foot and the tops
    /// of the walls. The side wall recedes 52 across and 14 up.
    /// </summary>
    static Art Wheelhouse() => Group(
        Tube("M150 -220V-290", Iron, 16) + Rect(139, -282, 22, 14, Cylinder(Red)),
        Timber.Planks((a, b) => (150 + b * 52, -a * 216 - b * 14), 3, Bone.Shade(-.3), Oak, 3, false),
        Timber.Planks(Timber.Facing(0, -216, 150, 216, upright: true), 7, White, Oak, 3, false),
        Each([40, 110], x => Casement(44, 56, Oak).At(x, -136)),
        Shape("M163 -194l28 -7v54l-28 7Z", Flat(Navy)) + Tube("M200 -176h36v8", Iron, 4),
        Shape("M-14 -220L36 -240H214L162 -220Z", Flat(Red.Shade(.2))) + Shape("M-14 -220H162L214 -240v11L162 -208H-14Z", Flat(Red)));

    void DriftersHull()
    {
        // Squeezes the planks' own 0 to 1 into the band from..to of the hull's depth. The three
        // bands must share their limits, .2 and .82, or the hull shows a gap.
        Art Strakes(double from, double to, int count, Colour paint) =>
            Timber.Planks((a, b) => Topsides(a, Lerp(from, to, b)), count, paint, Bone, 5, false);

        var belly = Wash(1130, 660, 960, 290, Linear(Across, (0, Ink, .3), (.25, Ink, 0), (.7, Ink, .05), (1, Ink, .45)));
        Add((Strakes(0, .2, 1, White) + Strakes(.2, .82, 4, "#2c6ca8") + Strakes(.82, 1, 1, Red)).Painted(belly));
        Add(Tube(Line(Trace(30, t => Topsides(t, 0))), Oak, 12) + Tube(Line(Trace(30, t => Topsides(t, .21))), Ochre, 5));
        Add(Tube(Line([(2074, 642), .. Trace(8, t => Topsides(1, t))]), Oak, 14));
        Add(Stroke(Line(Trace(30, t => Topsides(t, 1.02))), White, 5, .75).Ragged(.06, 12));
        Item(Seashore.Starfish, Hanging(1580, 840, .66, 20), "starfish_a");
        Add(Net([(1470, 797), (1560, 800), (1660, 790)], [(1490, 860), (1570, 896), (1650, 850)], 12, 6, Tanbark));
        // The corks repeat the lower edge of the net above, so the two lists must change together.
        Add(Corks([(1490, 860), (1570, 896), (1650, 850)], 6, .7));
        foreach (var along in new[] { .13, .27, .63 })
            Put(Buoy(Pick(Red, Ochre)), Hanging(Topsides(along, 0).X, Topsides(along, 0).Y, .62));
        Add(Chain([(1975, 700), (1968, 730), (1966, 750)], 9));
        Item(Seashore.Anchor, Hanging(1962, 786, .98, 8));
    }

    void RowingBoat()
    {
        // Side runs from -1 at the far edge to 1 at the near one, and both meet at (1880, 1236)
        // when along is 0. The factor .8 keeps the boat open at along = 1, x 2440, beyond the
        // sky's 2400 width. It is widest at .625, where the edges lie at about y 1141 and 1289.
        static Point Gunwale(double along, double side) =>
            (Lerp(1880, 2440, along), Lerp(1236, 1170, along) + (side * 74 + 20) * Pow(Abs(Sin(PI * along * .8)), .75));

        Add(Pool(2190, 1330, 380, 70, "#082c40", .9));
        Add(Timber.Planks((a, b) => Gunwale(a, b * 2 - 1), 7, Pine.Shade(-.05), null, 6, false).Edged(0, 26, 14, Umbra, .6));
        Add(Each(Steps(.12, .95, .09), a => Tube($"M{Gunwale(a, -1)}Q{Gunwale(a, -.2) + (16, 0)} {Gunwale(a, 1)}", Oak, 6)));
        // A thwart covers .12 of the boat's length and spans sides -.85 to 1.
        foreach (var a in new[] { .26, .68 })
            Add(Timber.Planks((t, b) => Gunwale(a + b * .12, t * 1.85 - .85) + (t * 30, 0), 1, Pine.Shade(.3)).WithShadow(8, 10, 5, .6));
        Add(Tube(Line(Trace(30, a => Gunwale(a, -1))), Red, 12));
        Put(NetHeap(150, 70, Ochre), Lying(2190, 1210, 1, 0, 1));
        Item(Household.Boot, Standing(2160, 1280, .95, -8), "boot_a");
        Item(Quayside.Sandwich, Standing(2075, 1250, .78));
        Item(Instruments.Compass, Lying(2305, 1196, .7, 20, .8));
        Item(Household.Apple, Standing(2240, 1280, .7), "apple_a");
        Put(Coil(34, 2, 7), Standing(2330, 1232));
        Put(Buoy(Red), Loose(2330, 1246, .7, 72));
        Put(Vessels.Basket(30, 28), Standing(2036, 1266));
        // The outer side comes after the cargo and hides whatever hangs below the near gunwale. It
        // drops 96, and its foot moves 50 inward at the pointed end, down to nothing at the other.
        Add(Timber.Planks((a, b) => Gunwale(a, 1) + (b * 50 * (1 - a), b * 96), 4, Bone, Oak, 5, false).Edged(0, -30, 20, Ink, .5));
        Add(Tube(Line(Trace(30, a => Gunwale(a, 1))), Red, 14) + Tube("M1878 1216Q1890 1290 1932 1334", Oak, 13));
        Add(Rope([(1880, 1228), (1850, 1216), (1822, 1150)], 5));
        Add(Stroke("M1926 1332Q1960 1350 2020 1352", White, 4, .6).Ragged(.08, 10) + Ripples(1790, 1278, 42));
        Item(Pastimes.PaperBoat, Loose(1790, 1282, .8, -5));
    }
}
