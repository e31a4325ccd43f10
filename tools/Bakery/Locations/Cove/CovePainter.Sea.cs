/*
 * Paints the sky, sea stacks, water, beach, skerries, landing stage and tide line of a picture
 * that closes on itself after FullTurn. Shore gives the height of the water's edge at any x, and
 * its three waves each make a whole number of cycles in a turn, which is what lets the two ends
 * meet; a fractional count would break the join. Waterline samples Shore for the surf, the
 * shallows and the edge of the sand. Deck does the same service for the jetty, mapping a place on
 * its planks to a picture point. Later art covers earlier art, so farther things are mostly handed
 * over first.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Cove;

public sealed partial class CovePainter
{
    /// <summary>How far down the picture the water reaches. It comes round to where it began.</summary>
    static double Shore(double x) =>
        815 + 110 * Cos((x - 300) / FullTurn * Tau) + 13 * Sin(x / FullTurn * Tau * 9) + 6 * Sin(x / FullTurn * Tau * 23);

    /// <summary>
    /// A positive below moves the line down onto the sand, a negative one out over the water. From
    /// may be negative, because Shore gives the same height there as one FullTurn further on.
    /// </summary>
    static Point[] Waterline(double from, double to, double below) => [.. Steps(from, to, 30).Select(x => new Point(x, Shore(x) + below))];

    void Clouds()
    {
        Add(Sky(0, 0, FullTurn, Horizon + 12, (0, "#7ca8bc"), (.35, "#c4d0bc"), (.66, "#f6e0ac"), (1, "#fbd9a0")), Exposure.Raw);
        foreach (var x in Steps(100, FullTurn - 100, 390))
        {
            Add(CloudStreak(x + Jitter(120), Rand(50, 260), Rand(160, 300), Rand(8, 15), "#fff2d8", "#f0cca8").Faded(.6), Exposure.Raw);
            Add(CloudStreak(x + Jitter(150), Rand(420, 480), Rand(200, 320), 9, "#e8c8b0", "#fff4d4").Faded(.7), Exposure.Raw);
        }
        foreach (var (x, y, height) in new[]
        {
            (950, 400, 230), (1500, 450, 110), (2050, 330, 260), (2800, 200, 130), (3500, 420, 200), (4350, 360, 170),
        })
        {
            Add(Cumulus(x, y, height * 2.9, height, "#fff4d4", "#d0b0ac").Faded(.92), Exposure.Raw);
            Add(CloudStreak(x, y, height * 1.8, 14, "#dcbcb0", "#ffecc4").Faded(.8), Exposure.Raw);
        }
    }

    void SeaStacks()
    {
        foreach (var (x, height) in new[] { (720, 200), (1900, 130), (3100, 170), (4300, 120) })
        {
            var island = Shape($"M-330 0Q-200 -20 -130 -{height / 3}T40 -{height / 4}T300 0Z", "#a8a8bc", 0).Ragged(.03, 14);
            // Each stack is 20 taller than the distance it is raised, so its foot ends 20 below
            // the island's base line and the mist painted over it hides the cut. For height 200
            // the second is raised 132 and is 152 tall.
            var stacks = Buttress(height * .26, height + 20, Sandstone, 20).At(0, -height)
                + Buttress(height * .44, height * .66 + 20, Sandstone, 20).At(-6, -height * .66)
                + Buttress(height * .2, height * .6 + 20, Sandstone, 18).At(height * .52, -height * .6)
                + Buttress(height * .34, height * .35 + 20, Sandstone, 16).At(-height * .5, -height * .35);
            Add((island + stacks.Tinted("#b4acbc", .55)).Painted(Pool(0, 6, 420, 70, Mist, .9)).At(x, Horizon + 6), Exposure.Raw);
        }
    }

    void Water()
    {
        Add(Pool(Sun.X, Sun.Y, 620, 420, "#fff0c0", .85) + Pool(Sun.X, Sun.Y, 150, 150, "#fffcec")
            + Circle(Sun.X, Sun.Y, 44, "#fffef6").Blurred(4),
            Exposure.Raw);
        // Both ends of the water lie behind the cliff, so that no wave is cut at the join.
        Add(Sea(-1200, Horizon, 4000, 460, "#b0c0b4", "#34808c", "#b8d4c4"));
        Add(Wash(0, Horizon, FullTurn, 300, Linear(Down, (0, "#c8ccb4", .7), (1, "#5c9ca0", .15))));
        // The second edge is reversed so that the outline goes out along one line and back along
        // the other; without that the polygon would cross itself. The strip is 100 deep and ends
        // 30 below the shore, where the sand covers it if Beach paints afterwards.
        Add(Shape(Polygon([.. Waterline(-900, 2100, -70), .. Waterline(-900, 2100, 30).Reverse()]), "#84c4ac", 0, .7).Blurred(18));
        Add(Pool(Sun.X, 640, 330, 260, "#ffe4a0", .6) + Glitter(Sun.X, Horizon, 380, 85, "#fff4cc"), Exposure.Unlit);
        foreach (var x in Steps(-500, 2000, 250)) Add(Pool(x, Horizon + Rand(0, 22), Rand(260, 420), Rand(30, 70), Mist, .7), Exposure.Raw);
        Add(Surf(Waterline(-700, 2000, -118), 2.5).Faded(.6) + Surf(Waterline(-700, 2000, -58), 5));
        foreach (var (x, y, size) in new[]
        {
            (640, 190, .8), (800, 290, .5), (90, 380, .45), (1130, 130, .6), (2080, 150, .55), (4690, 140, .7),
        })
            Add(SoaringGull(Rand(.6, 1.3)).At(x, y, size, Jitter(18)));
    }

    void Beach()
    {
        // The waterline forms the top edge from left to right, and the two corners at 1350 close
        // the shape from right to left.
        var beach = Polygon([.. Waterline(0, FullTurn, 0), (FullTurn, 1350), (0, 1350)]);
        Add(Shape(beach, Shades(Sand, Down, (0, .2), (.5, .05), (1, -.12)), 0));
        // Stopping at FullTurn - 1 keeps the loop from reaching FullTurn, which is the same place
        // as 0 and would get its drift twice.
        foreach (var x in Steps(0, FullTurn - 1, 200)) Add(SandDrift(x));
        Add(Stroke(Line(Waterline(-800, 2100, 26)), "#8c8068", 56, .6).Blurred(9) + Pool(Sun.X - 120, 965, 260, 34, "#fff0c8", .7));
        Add(Surf(Waterline(-700, 2000, 0), 9) + Stroke(Line(Waterline(-700, 2000, 30)), White, 2, .5).Ragged(.015, 30));
        foreach (var x in Steps(0, FullTurn - 1, 120))
        {
            // Shore stays between 686 and 944, so the lower bound is at most 1054 and the range is
            // never empty. The last Shingle argument grows down the picture, for nearness: 5 at y
            // 870 and 12 at y 1304.
            var y = Rand(Shore(x) + 110, 1330);
            Add(Shingle((x, y), 80, 16, 46, (y - 560) / 62));
        }
        // The remainder sets every second print 20 lower, for left and right feet: step 2 falls at
        // (3434, 939) and step 3 at (3486, 976).
        Add(Many(13, step =>
            Bootprint(Sand.Shade(-.05)).At(3330 + step * 52, 905 + step * 17 + step % 2 * 20, .75, 112, scaleY: .55).Faded(.7)));
    }

    static Art SandDrift(double x)
    {
        var top = Shore(x) + 50;
        // The ripples are built once and stroked twice, dark and then light 2.5 higher, which
        // makes them look raised. Building them again for the second stroke would draw new random
        // places and part the two. The jitter carries marks into the neighbouring drifts, 200
        // apart, so no seams show.
        var ripples = Paths(44, _ => $"M{x + Jitter(130):0} {Rand(top, 1350):0}q16 -6 32 -1t34 {Jitter(4):0}t30 -2");
        return Group(
            Many(5, _ =>
                Pool(x + Jitter(100), Rand(top + 40, 1350), Rand(120, 260), Rand(18, 44), Pick<Colour>("#a87c58", "#fbe4ac", "#b08c70"), .5)),
            Stroke(ripples, "#94683c", 2.6, .24).At(0, 2.5),
            Stroke(ripples, Cream, 1.6, .4),
            Each([Walnut, White], grit => Stroke(Paths(520, _ => $"M{x + Jitter(100):0} {Rand(top, 1350):0}h.6"), grit, 1.7, .4)));
    }

    void Skerries()
    {
        foreach (var (x, y, width) in new[] { (70, 700, 170), (30, 790, 90), (175, 722, 90), (905, 680, 120), (985, 690, 70) })
        {
            Rock(x, y, width, width * .36, WetRock, .4);
            Add(Surf([(x - width * .6, y), (x, y + 8), (x + width * .6, y)], 4));
        }
        Beacon(440, 690);
        Rock(130, 646, 190, 96, WetRock.Shade(.15));
        Rock(236, 650, 130, 88, WetRock.Shade(.1));
        Rock(190, 660, 170, 44, WetRock);
        Item(ShoreLife.Seal, Standing(186, 628, .85));
        Add(Surf([(130, 668), (200, 668), (285, 662)], 3));
        Put(RestingGull(), Loose(900, 642, .55));
        // The mist comes last so that it veils the feet of the rocks and the beacon already
        // painted.
        Add(Many(14, _ => Pool(Rand(-300, 1150), Rand(600, 720), Rand(160, 300), Rand(12, 26), Mist, .5)).Ragged(.01, 30, .04),
            Exposure.Raw);
    }

    /// <summary>A perch on a rock, which marks the channel.</summary>
    void Beacon(double x, double y)
    {
        Point top = (x + 10, y - 270);
        Rock(x, y, 150, 62, WetRock, .4);
        // The rungs find their ends by going the same share of the way up each leg, so they meet
        // the legs however these lean. The foot offsets -40, 44 and -42 are repeated there and
        // must change together.
        Add(Group(
            Each([-40, 44], foot => Spar((x + foot, y - 42), top, 7, ShipsOak)),
            Each([.25, .5], up =>
                Spar(new Point(x - 40, y - 42).Towards(top, up), new Point(x + 44, y - 42).Towards(top, up), 5, ShipsOak)),
            Shape("M-32 44L0 -16L32 44Z", Flat(Red)).Painted(Wash(-32, 14, 64, 14, Bone)).At(top, 1, 3)).Tinted(Mist, .15));
        Add(Surf([(x - 90, y), (x, y + 8), (x + 90, y)], 4));
    }

    /// <summary>The landing stage, which runs out from the sand; across it goes from 0 (near) to 1 (far).</summary>
    static Point Deck(double along, double across)
    {
        // The division crowds far places together as perspective does: 0 stays 0, 1 stays 1, and
        // .5 becomes about .68. The factor 2.1 has to remain 1 + 1.1, or the far edge would no
        // longer fall at across 1.
        var far = across * 2.1 / (1 + across * 1.1);
        return new Point(250, 1010).Towards((590, 668), far).Towards(new Point(680, 1030).Towards((770, 672), far), along);
    }

    static Art Pile(Point top, double width, double height) => Group(
        Rect(-width / 2, 0, width, height, Cylinder("#8a6c50"), 4).Grained(.3, .9, .015),
        Ellipse(0, 1, width / 2, width * .17, Flat("#d8c8a4"), .8),
        WeedFringe(width, height * .26).At(0, height * .76),
        Shape(Flecks((0, height * .68), width * .2, height * .05, 16, 1.6), Bone, 0),
        Many(3, turn => Rope([(-width / 2, 16 + turn * 6), (0, 20 + turn * 6), (width / 2, 16 + turn * 6)], 5))).At(top);

    void Jetty()
    {
        // The bays run from far to near, so that nearer piles are painted over farther ones.
        double[] bays = [1, .66, .33, 0];
        Add(Gloom(Polygon(Deck(0, 0) + (0, 70), Deck(1.15, 0) + (0, 84), Deck(1.15, 1) + (0, 56), Deck(.2, 1) + (0, 50)), 10, .4));
        Litter(470, 1085, 260);
        // Piles shrink with distance. At bay 0 one is 40 wide and 190 tall and stands 110 above
        // the deck; at bay 1 it is 20 wide and 120 tall and stands 60 above.
        foreach (var bay in bays) Add(Pile(Deck(0, bay) - (6, 110 - bay * 50), 40 - bay * 20, 190 - bay * 70));
        Add(Spar(Deck(1, 0) + (0, 12), Deck(1, 1) + (0, 8), 18, Walnut) + Spar(Deck(0, 0) + (0, 14), Deck(1, 0) + (0, 14), 28, "#7c5c44"));
        Add(Timber.Planks(Deck, 19, "#b89c74", Bone, 4));
        // Pairing the list with itself less its first entry gives three neighbouring pairs, (1,
        // .66), (.66, .33) and (.33, 0). The rope's ends sit 22 below the pile top at the near end
        // and 17 at the far end.
        Add(Each(bays.Zip(bays.Skip(1)), pair =>
            Swag(Deck(0, pair.First) - (6, 88 - pair.First * 45), Deck(0, pair.Second) - (6, 88 - pair.Second * 45))));
        EmptyMooring();

        Put(Barrel(30, 70), Standing(640, 738));
        Item(Beachcombing.FishingRod, Standing(680, 752, 1.4, -28) with { Mirror = false });
        Put(Creel(), Standing(560, 812, .8));
        Put(Creel(), Standing(570, 756, .7, -4));
        Item(CaptainsKit.Cap, Standing(640, 800, .6, 6));
        Put(Sack(Teal), Standing(676, 822, .42));
        Item(Instruments.Compass, Lying(622, 872, .62, 30, .8));
        Put(Coil(42, 3, 8), Standing(600, 915));
        Put(FishBox(84, 44, Teal), Standing(520, 868));
        Put(Creel(), Standing(440, 925, 1.05));
        Item(ShoreLife.Lobster, Lying(520, 945, .9, 70, .7));
        Put(Creel(), Standing(410, 985, 1.1));
        Add(Wrack(70).At(540, 975) + Wrack(60).At(660, 850));
        Put(GlassFloat(20, Teal).At(0, -20), Standing(330, 985));
        Put(Tin(44, Red), Standing(640, 975));
        Item(Household.SmokingPipe, Standing(598, 985, .6));
        Add(Wrack(60).At(580, 990));
        Add(Net([(270, 985), (340, 975), (420, 1000)], [(255, 1085), (340, 1110), (440, 1070)], 14, 9, "#6c9c8c"));
        // The right-hand piles wait until the goods are on the deck, because they stand in front
        // of them. The life ring and the last buoy hang on these piles and so must follow.
        foreach (var bay in bays) Add(Pile(Deck(1, bay) - (-8, 110 - bay * 50), 42 - bay * 20, 196 - bay * 70));
        Item(Quayside.LifeRing, Loose(738, 838, .85), "lifebuoy");
        Put(RestingGull(), Loose(246, 902, .95));
        Put(Buoy(Navy), Hanging(690, 945, .7, 6));
    }

    static Art Swag(Point from, Point to) => Rope([from, from.Towards(to, .5) + (0, 20), to], 5);

    void EmptyMooring()
    {
        Add(Stroke(Paths([30.0, 52, 78], radius => Ring(872, 772, radius, radius * .17)), White, 1.6, .55));
        // The rope starts 22 below the top of the far right-hand pile, at x 778, and ends by the
        // ring of the buoy. Jetty paints that pile later, which tucks the rope's end behind it.
        Add(Rope([(778, 634), (800, 712), (836, 762), (868, 738)], 4));
        Put(Shape("M-20 0L-7 -38H7L20 0Q0 7 -20 0Z", Cylinder("#e06a34")) + Tube(Ring(0, -43, 6), Iron, 3), Loose(872, 774, 1, 6));
    }

    void TideLine()
    {
        // The weed follows a slow wave between 1142 and 1194 before jitter. It is laid first so
        // that the finds rest on it; the small tufts added after some of them half bury those.
        foreach (var x in Steps(120, 2150, 62)) Add(Wrack(Rand(90, 170)).At(x, 1168 + 26 * Sin(x / 170) + Jitter(20)));
        Litter(1030, 925, 170);
        Litter(900, 1095, 220);
        Rock(945, 920, 96, 50, WetRock, .5);
        Rock(1085, 912, 70, 36, WetRock, .5);
        Item(Beachcombing.Sandcastle, Standing(880, 1050, 1.25));
        Put(Pail(Sand), Standing(812, 1072, .62, -8));
        Item(Beachcombing.Spade, Loose(962, 1020, .95, -8));
        Add(Ellipse(968, 1062, 30, 12, Flat(Sand, Down)).Ragged(.1, 8) + Shingle((940, 1072), 50, 5, 16, 8));
        Item(ShoreLife.Turtle, Standing(1010, 935, .8));
        Rock(1046, 948, 52, 28, WetRock, .6);
        Item(Beachcombing.MessageInABottle, Lying(350, 1140, .9, -28, .9));
        Item(Beachcombing.Sandal, Lying(760, 1140, .9, 62, .7));
        Item(Beachcombing.RubberDuck, Standing(1200, 1176, .66, -10));
        Item(Beachcombing.Coconut, Standing(2050, 1136, .72));
        Item(Seashore.Feather, Lying(1590, 1168, .8, 70, .8));
        Add(Wrack(60).At(1612, 1180));
        Item(Household.Comb, Lying(1830, 1150, .75, -16, .8));
        Add(Wrack(60).At(1850, 1160));
        Item(Seashore.Seashell, Standing(560, 1168, .68, 14));
        foreach (var (x, y, length) in new[]
        {
            (470, 1200, 330), (1090, 1190, 300), (1690, 1215, 380), (2080, 1150, 200), (800, 1270, 260),
        })
            Put(Driftwood(length, length * .12), Lying(x, y, 1, Jitter(9), 1));
        foreach (var (x, y) in new[] { (280, 1172), (1250, 1175), (1790, 1172), (720, 1170) }) Add(Wrack(100).At(x, y));
        foreach (var (x, y) in new[] { (660, 1215), (1370, 1190), (1965, 1200) })
            Put(GlassFloat(22, Pick(Teal, Ochre, Navy)).At(0, -20), Standing(x, y));
        Put(FishBox(100, 52, Red), Standing(215, 1150, 1, -8));
        Put(Coil(40, 2, 8), Standing(1440, 1160));
        Put(Tin(46, Navy), Standing(1275, 1150, 1, 30));
        Add(Net([(560, 1160), (640, 1135), (715, 1150)], [(570, 1200), (650, 1215), (740, 1195)], 16, 7, "#d07c48"));
        foreach (var x in Steps(300, 2200, 270)) Litter(x, Rand(1235, 1290), 200);
        Put(Buoy(Red), Lying(1010, 1120, .9, -72, 1));
        Put(RestingGull(), Standing(1110, 1090, 1.1));
    }
}
