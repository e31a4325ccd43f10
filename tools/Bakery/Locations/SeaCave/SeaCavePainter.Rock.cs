/*
 * Paints the sea view, the rock round it and the shelves of goods. OpenSea lays down sky, moon and
 * water, and Vault then covers the upper picture with a wall whose gap follows Mouth, so the view
 * shows only through that gap. Stalactites and Glowworms go over the roof. Ledge draws one shelf
 * for UpperLedges, LowerLedge and SeawardLedges, which call it before they set anything on it.
 * Later art covers earlier art, so the order of calls inside a method is its order of depth.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.SeaCave;

public sealed partial class SeaCavePainter
{
    /// <summary>
    /// Runs from the left foot over the crown to the right foot, with y growing downward. Vault
    /// relies on this direction when it joins the curve to the edge of the wall.
    /// </summary>
    static readonly Point[] Mouth =
        [(1400, 720), (1420, 560), (1470, 400), (1560, 260), (1700, 180), (1860, 170), (1990, 260), (2060, 420), (2090, 580), (2120, 730)];

    /// <summary>Where the stalactites crowd together, and how long the longest are.</summary>
    static readonly Point[] Clusters =
        [(40, 290), (300, 200), (520, 250), (740, 170), (1000, 340), (1270, 230), (1500, 210), (1760, 110), (2050, 220), (2300, 340)];

    void Glowworms() => Add(Many(70, _ =>
    {
        // The point is the bead at the lower end; the thread runs 14 to 50 up from it. Each worm
        // picks one of four centres across the roof, so they gather in loose groups.
        Point at = (Gauss(Pick(380, 700, 1330, 2150), 70), Rand(90, 230));
        return Stroke(Line(at - (0, Rand(14, 50)), at), Phosphor, 1, .3) + Pool(at.X, at.Y, 10, 10, Phosphor, .5)
            + Circle(at.X, at.Y, 1.8, White);
    }), Exposure.Unlit);

    void OpenSea()
    {
        // The sky comes first and the crag last, so that the crag stands dark against cloud and
        // moon. The blurred flecks use the Moon point as well and follow the disc if it is moved.
        Add(Group(
            Sky(1300, 100, 900, 440, (0, "#1c2c60"), (.55, "#4870a8"), (1, "#a0c4d8")),
            Shape(Flecks((1760, 300), 200, 90, 70, 1.4), White, 0, .85),
            Pool(Moon.X, Moon.Y, 230, 230, "#d0e8ff", .7), Circle(Moon.X, Moon.Y, 52, "#fcfcec"),
            Shape(Flecks(Moon, 17, 17, 7, 8), "#c8d4d8", 0, .5).Blurred(1.5),
            Many(6, i => CloudStreak(1480 + i * 110, Rand(370, 480), Rand(80, 140), Rand(7, 12), "#48649c", "#d8e8f8")),
            Crag("M1930 545L1944 470L1966 440L1986 476L1994 520L2014 500L2036 545Z", "#2c3c68", "#7090b8", 12, -1)), Exposure.Unlit);
        // The horizon is y 536, given to both Sea and Glitter; change the two together. The
        // glitter takes its x from Moon, to stay under it.
        Add(Sea(1000, 536, 1400, 820, "#4878a8", "#143c58", "#78b8d0") + Glitter(Moon.X, 536, 420, 110, "#f0f8ff")
            + Pool(1180, 860, 340, 260, Umbra, .7) + Pool(2350, 900, 420, 340, Umbra, .8), Exposure.Unlit);
    }

    /// <summary>Arch within arch of rock, each nearer, darker and warmer than the one before.</summary>
    void Vault()
    {
        Point centre = (1770, 700);
        // Enlarges the mouth round the centre, more in width than in height. At size 1.9 the crown
        // point (1860, 170) goes to x 1770 + 90 * 1.9 = 1941 and y 700 - 530 * 1.59, about -141.
        Point[] Arch(double size) => [.. Spline(Mouth, 3)
            .Select(at => centre + ((at.X - centre.X) * size, (at.Y - centre.Y) * Pow(size, .72)))];

        // The path goes along the top edge and down the right side, then follows the arch from
        // right to left, hence Reverse. Taken the other way, the outline would cross itself
        // instead of leaving a gap. Size 1.1 lies just inside the first ring of boulders at 1.14,
        // which hide the cut edge.
        Add(Shape("M-20 -20H2420V800L" + string.Join('L', Arch(1.1).Reverse()) + "L1200 790L1100 960H-20Z", WetSlate.Shade(-.4), 0));
        // Smallest arch first, because each larger one stands nearer and must overlap it.
        foreach (var (size, girth) in new Point[] { (1.14, 130), (1.45, 190), (1.9, 260) })
        {
            // The share of Slate is 0 for the arch at 1.14 and about .44 for the one at 1.45, so
            // the blue of distance fades as the rock comes closer.
            var stone = Hex("#6884a4").Mix(Slate.Shade(-.2), (size - 1.14) / .7);
            // The random order keeps the stones from overlapping all one way round the arch, like
            // tiles.
            foreach (var at in Arch(size).OrderBy(_ => Rand(0, 1)))
            {
                // The shift down by .4 of the girth comes before the placing below, so the turn
                // and the mirroring there work round a point moved with it. Stones below y 600 get
                // no turn, and those left of the centre are mirrored.
                var rock = Boulder(girth * Rand(.8, 1.3), girth * Rand(.7, 1), stone, null, .6).At(0, girth * .4);
                Add(rock.Tinted("#202c50", .2 + size * .1).At(at, 1, at.Y > 600 ? 0 : Jitter(30), at.X < centre.X ? -1 : 1)
                    .WithShadow(0, 6, 12, .6));
            }
        }
        // A top above y 560 gets the full height of 380; a lower one is shortened to end at y 940,
        // so a top at 700 gives 240.
        foreach (var top in Ledges([(-80, -60), (500, -60), (1020, -60)], 880, 190, 230))
            Add(Buttress(Rand(200, 290), Min(380, 940 - top.Y), Slate.Shade(Rand(-.4, -.15)), 56)
                .At(top, scaleX: -1).Tinted("#302844", .34).WithShadow(0, 0, 16, .7));
        Add(Surf([(1260, 790), (1380, 770), (1470, 764)], 12) + Surf([(2050, 772), (2180, 790), (2400, 820)], 12));
    }

    void Stalactites()
    {
        foreach (var x in Steps(1560, 2020, 38))
        {
            // The roots follow a parabola with its highest point at x 1790: there y is 150, and at
            // 1660 it is 150 + 5 * 5 = 175. The jitter moves a root sideways only, as the height
            // is taken from the plain x.
            Point root = (x + Jitter(12), 150 + Pow((x - 1790) / 26, 2));
            // The mask starts at the root and is clear there, reaching full strength after .16 of
            // 160, about 26 units, so the spike grows out of the rock without a hard top edge. Its
            // 160 must stay above the longest spike, 150.
            Add(Dripstone(Rand(24, 50), Rand(50, 150), WetSlate.Shade(-.3)).At(root)
                .MaskedBy(Wash(root.X - 40, root.Y, 80, 160, Linear(Down, (0, White, 0), (.16, White)))));
        }
        // Seven spikes for each cluster, held as points whose Y is the length. The longest are
        // drawn first, so shorter ones hang in front and are not hidden.
        foreach (var (x, length) in Clusters.SelectMany(cluster => Enumerable.Range(0, 7).Select(_ => Near(cluster)))
            .OrderBy(spike => -spike.Y))
            Add(Dripstone(length * Rand(.3, .46), length, Slate.Mix(Sand, Rand(.1, .6))).At(x, -14).WithShadow(-6, 8, 8, .6));

        // Spikes shorten away from the middle of their cluster. For (300, 200) an offset of 85
        // halves the length to 100, then varied to 80 to 110. The divisor 170 has to exceed the
        // jitter of 120, or a length could fall to zero or below.
        static Point Near(Point cluster)
        {
            var offset = Jitter(120);
            return (cluster.X + offset, cluster.Y * (1 - Abs(offset) / 170) * Rand(.8, 1.1));
        }

        Item(CaveLife.Bat, Loose(1660, 372, .9, -14));
    }

    /// <summary>A stalactite hanging from the origin.</summary>
    static Art Dripstone(double width, double length, Colour stone)
    {
        // Half the width at each height, from root at t 0 to tip at t 1. The added 1.5 leaves the
        // tip 3 units wide instead of a bare point.
        var side = Trace(9, t => (width / 2 * Pow(1 - t, 1.25) * Rand(.86, 1.1) + 1.5, t * length));
        // The other flank is the first one mirrored with fresh variation, so the spike is uneven.
        // It is reversed because the outline must return from tip to root.
        var outline = Polygon([.. side, .. side.Reverse().Select(at => at with { X = -at.X * Rand(.85, 1.1) })]);
        // Each faint ring sags from one flank to the other; the slice leaves out the root and the
        // narrow tip, where rings would crowd.
        return (Shape(outline, Cylinder(stone))
            + Stroke(Paths(side[1..^2], at => $"M{-at.X:0.#} {at.Y:0.#}q{at.X:0.#} 7 {at.X * 2:0.#} 0"), Ink, 1.4, .25))
            .Mirrored().Grained(.1, .5, .015).Edged(-2, 0, 1, "#c8e8ff", .6);
    }

    /// <summary>
    /// Six spikes fanned from one base, listed from the widest lean inward so the tall middle ones
    /// cover the feet of the outer ones.
    /// </summary>
    static Art Crystals(double height, Colour colour) => Each([-52, 46, -30, 26, -10, 8], lean =>
    {
        // The more a spike leans, the shorter it is: at height 170 a lean of -52 gives about 77
        // before variation, a lean of 8 about 156.
        double tall = height * (1 - Abs(lean) / 95.0) * Rand(.8, 1.1), half = height * .1;
        return Group(
            Shape(Polygon((-half * .7, 0), (-half, -tall * .8), (0, -tall), (half, -tall * .8), (half * .7, 0)),
                Shades(colour, Down, (0, .6), (.5, 0), (1, -.5))),
            Shape(Polygon((half * .2, 0), (half * .3, -tall * .76), (0, -tall), (half, -tall * .8), (half * .7, 0)), Ink, 0, .3),
            Highlight(Line((0, -tall), (-half * .4, -tall * .77), (-half * .3, -tall * .3)), 1.5)).At(lean * height / 170, 0, 1, lean * .8);
    });

    /// <summary>A shelf of rock; things stand on it at y.</summary>
    void Ledge(double left, double right, double y)
    {
        // The front edge is y - 22 at both ends and y + 22 in the middle; the power of .3 makes it
        // drop quickly and then run nearly level. Abs guards against a tiny negative sine from
        // rounding, which the fractional power would turn into NaN.
        var lip = Trace((int)((right - left) / 46), t => (Lerp(left, right, t), y - 22 + 44 * Pow(Abs(Sin(PI * t)), .3) + Jitter(5)));
        Add(Pool((left + right) / 2, y + 90, (right - left) * .62, 90, Umbra, .8)
            + Pool((left + right) / 2, y - 50, (right - left) * .6, 100, Umbra, .5));
        // The boulders are flipped to hang below the lip, and the end points are skipped so the
        // shelf tapers off.
        foreach (var at in lip[1..^1].OrderBy(_ => Rand(0, 1)))
            Add(Boulder(Rand(90, 130), Rand(48, 84), Slate, null, .55).At(at.X, at.Y - 8, scaleY: -1));
        // Drawn after the boulders to cover their upper edges. The lip runs left to right, so the
        // back edge at y - 32 is given right to left to close the shape.
        Add((Shape(Polygon([.. lip, (right - 30, y - 32), (left + 30, y - 32)]), Shades(Slate.Mix(Sand, .4), Down, (0, -.55), (1, .15)))
            + Stroke(Line(lip), Cream, 2.5, .5)).Ragged(.04, 8).Embossed(.05, 1.2));
    }

    void UpperLedges()
    {
        Ledge(20, 800, 372);
        Put(Crystals(130, "#8c68c8"), Standing(60, 376));
        // These barrels stand at y 360, behind the goods at 376 to 386, and so are put first.
        foreach (var (x, height) in new Point[] { (140, 120), (250, 96), (340, 130), (470, 110), (690, 124) })
            Put(Barrel(height * .42, height, .1, Walnut.Shade(-.25)), Shelved(x, 360));
        Item(Plunder.Amphora, Shelved(196, 376, 1.25, -6));
        Put(Sack(), Shelved(286, 380, .75));
        Put(Plunder.DeathsHead(), Shelved(366, 386, .9, 8));
        Put(Bottle(100, "#2f7058"), Shelved(424, 378));
        Put(Barrel(48, 108, .12), Shelved(590, 376));
        Item(Quayside.Accordion, Shelved(506, 386, .95));
        Item(Plunder.Tankard, Shelved(668, 386, .85));
        Put(Crock(70, Teal), Shelved(730, 378));

        Add(Cobweb(190, 90, 200).At(800, 130));
        Item(CaveLife.Spider, Hanging(862, 232, .8, 10));
        Item(CaveLife.Ammonite, Hanging(1290, 600, .8));
        // The ring cut out of the flecks has the ammonite's own centre, (1290, 600), which keeps
        // it clear although the flecks are painted after it. Move all three together.
        Add(Shape(Flecks((1290, 610), 50, 46, 70, 3), Bone.Shade(-.25), .6).Without(Ring(1290, 600, 40)));
        Ledge(800, 1070, 470);
        Put(Tin(56, Red), Shelved(866, 474));
        Item(Beachcombing.DivingHelmet, Shelved(948, 478, 1.1, -5));
        Put(Bottle(80, "#9c5828"), Shelved(1006, 480));
    }

    void LowerLedge()
    {
        // The net's points are already places in the picture, so it hangs from (0, 0). Mirroring
        // round that point would send it off the left side.
        Put(Net([(90, 440), (260, 462), (450, 440)], [(130, 600), (280, 630), (440, 560)], 14, 7), Hanging(0, 0) with { Mirror = false });
        Item(Seashore.Starfish, Hanging(392, 516, .8, 20));
        Put(GlassFloat(22, Teal), Hanging(170, 520));
        Put(GlassFloat(18, Ochre), Hanging(300, 500));
        Add(Kit.Makers.Furnishings.Nail(490, 470));
        Item(Paler(Beachcombing.FryingPan), Hanging(484, 520, 1, 6));
        Ledge(-40, 500, 680);
        Put(Crystals(170, "#8c68c8"), Standing(30, 690));
        Item(Plunder.Diamond, Standing(160, 696, .85));
        Put(Crystals(60, "#5c9cc8"), Standing(204, 706));
        Item(Beachcombing.TreasureChest, Shelved(296, 690, 1.35));
        // The heap goes down before the crown, which then rests on it.
        Put(Coins(46, 60), Standing(400, 690));
        Item(Beachcombing.Crown, Standing(408, 682, .72, 14));
        Put(Coins(40, 22), Loose(380, 700));
    }

    static Art Coins(double spread, int count) => Many(count, _ =>
    {
        // The heap is highest in the middle and falls to nothing at the spread. With 60 coins over
        // 46, a coin can lie 24 up at x 0 but only 12 up at x 23.
        var x = Jitter(spread);
        return Ellipse(0, 0, 8, 4.5, Ball(Ochre), .6).At(x, -Rand(0, count * .4) * (1 - Abs(x) / spread), 1, Jitter(24));
    });

    void SeawardLedges()
    {
        Ledge(2110, 2460, 440);
        Item(Seashore.Puffin, Shelved(2190, 446, 1));
        Item(CaveLife.Toadstool, Shelved(2284, 450, .8));
        Put(Crystals(150, "#5c9cc8"), Standing(2372, 456));
        Add(WeedFringe(150, 70).At(2220, 470));
        Ledge(2090, 2460, 700);
        Put(Barrel(56, 130, .16), Shelved(2350, 706));
        Item(Beachcombing.Kettle, Shelved(2262, 712, .9));
        Item(CaveLife.Snail, Standing(2164, 710, .75));
        Add(WeedFringe(220, 80).At(2260, 730));
        // The rock and its foam have to be painted before the seal that sits on them.
        Add(Boulder(230, 84, WetSlate, Bone).At(1990, 836) + Surf([(1860, 836), (1990, 846), (2120, 836)], 10));
        Item(ShoreLife.Seal, Standing(1984, 772, 1.3));
    }
}
