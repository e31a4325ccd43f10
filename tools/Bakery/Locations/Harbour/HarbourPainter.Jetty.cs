/*
 * Paints the wooden jetty and what lies on it. Deck turns two fractions into a point on the
 * walkway, and Jetty builds the boards, the edging and the far piles on it. JettyClutter comes
 * next in Compose and sets its props at fixed pixels, so they stay put when Deck's corners are
 * moved. Quay is painted later still, and its ground covers the landward end of the boards.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Fishery;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;

namespace KeepersVoyage.Bakery.Locations.Harbour;

public sealed partial class HarbourPainter
{
    /// <summary>The jetty's deck, from the quay outwards and from its far edge to its near one.</summary>
    static Point Deck(double along, double across) =>
        new Point(1260, 1010).Towards((2420, 880), along).Towards(new Point(1520, 1180).Towards((2560, 980), along), across);

    void Jetty()
    {
        Add(Shape("M1520 1180L2400 1010V1150L1640 1310Z", "#082838", 0, .75).Ragged(.015, 40, .1).Blurred(3));
        // The far piles come before the boards, which then hide their feet. At .3 the deck's edge
        // is (1608, 971), so the foot stands at 979 and the head at 893.
        foreach (var along in new[] { .3, .58, .9 }) Put(Pile(86, 17), Loose(Deck(along, 0).X, Deck(along, 0).Y + 8));
        Add(Carpentry.Spar((1830, 1240), (2100, 1090), 14, Walnut) + Carpentry.Spar((2110, 1170), (2370, 1040), 13, Walnut));
        Add(Timber.Planks((a, b) => Deck(a, 1) + (0, b * 30), 1, Oak.Shade(-.2), Moss));
        // Swapping a and b lays the 26 boards across the walkway, where the edging above runs
        // along it.
        Add(Timber.Planks((a, b) => Deck(b, a), 26, Driftwood.Shade(.18), Bone, 6));
        Add(CastShadow("M1600 1050L1760 1010L1640 980ZM1850 1026L1970 985L1930 950L1820 980ZM2150 984L2280 945L2240 915L2130 945Z"));
    }

    /// <summary>
    /// Drawn upwards from its foot at the origin. The rope turns are measured down from the head:
    /// on a pile 86 high they sit at y -62, -55 and -48.
    /// </summary>
    static Art Pile(double height, double radius) => Group(
        Shape(Lathe([(radius, 0), (radius * 1.04, -height / 2), (radius, -height)], .3), Cylinder(Driftwood.Shade(-.1)))
            .Grained(.3, .9, .02),
        Ellipse(0, -height, radius, radius * .36, Flat(Driftwood.Shade(.4)), 1)
            + Stroke(Ring(0, -height, radius * .5, radius * .17), Walnut, 1, .6),
        Each([24, 31, 38], down => Rope([(-radius, down - height), (0, down + 6 - height), (radius, down - height)], 7)));

    void JettyClutter()
    {
        Put(Creel(SeaGreen), Standing(2310, 950, .72));
        Put(Creel(Ochre), Standing(2335, 872, .66));
        Put(Vessels.Barrel(50, 116), Standing(2130, 976));
        Item(Quayside.Mug, Standing(2128, 866, .68), "mug_a");
        Put(Coil(20, 3, 6), Standing(2102, 868));
        Item(Quayside.FishingRod with { Footprint = 6 }, Standing(2192, 990, 1.6, -7));
        Item(Quayside.GlassFloat("Red", "#e83c40"), Standing(2232, 978, .95));
        Put(Coil(52, 3, 9), Standing(2262, 1000));
        Put(SlattedBox(140, 84, 96, 24, SeaGreen), Standing(1790, 1020));
        Item(Quayside.Accordion, Standing(1792, 946, .86, -3));
        Put(Vessels.Sack(Red), Standing(1716, 1034, .9));
        Item(Quayside.Bucket, Standing(1985, 1022, .92));
        Put(NetHeap(110, 56, Navy.Shade(.3)), Lying(1962, 1030, 1, 0, 1));
        Item(Tools.Paintbrush, Loose(1868, 976, .8, 160));
        Put(Vessels.Tin(48, SeaGreen, 24), Standing(1895, 1046));
        Item(Seashore.Crab, Standing(2050, 1060, .75), "crab_a");
        Put(Seaweed(40), Lying(2030, 1062, 1, 0, 1));
        Put(Creel(Tanbark), Standing(1540, 1040, .85));
        Item(Instruments.Spyglass, Lying(1712, 1090, .95, -14, .9));
        Item(Household.Mitten, Lying(1586, 1090, .76, 60, .8), "mitten_a");
        Put(NetHeap(130, 56, Hemp), Lying(1650, 1122, 1, 0, 1));
        foreach (var (along, height) in new[] { (.29, 170.0), (.57, 150.0), (.82, 150.0) })
        {
            // Pile takes the height off again, so a head ends 42 px above the near edge and the
            // height settles only how far down the pile reaches. At .29 the edge is at y 1122, the
            // foot at 1250 and the head at 1080.
            var foot = Deck(along, 1) + (0, height - 42);
            Add(Ripples(foot.X, foot.Y, 30));
            Put(Pile(height, 22).Painted(Barnacles()), Loose(foot.X, foot.Y));
        }
        Item(Seashore.Seashell, Standing(2176, 1024, .58, 14), "seashell_a");
        Put(Seaweed(30), Lying(2190, 1022, 1, 0, 1));
        Add(Ripples(1982, 1176, 40));
        Item(HarbourLife.Duck, Loose(1982, 1178, .85));
    }

    static Art Barnacles() => Pool(0, 0, 50, 70, "#2c4828") + Many(26, _ => Stud(Jitter(20), Rand(-56, 0), Rand(1.5, 3), Pick(Bone, Iron)));
}
