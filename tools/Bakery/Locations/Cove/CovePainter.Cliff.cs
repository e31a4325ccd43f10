/*
 * Paints the cliff side of the cove: the rock face with its sea arch, the waterfall and stream,
 * the stair, the nesting ledges, the dunes and the rock pools. Within each method later art covers
 * earlier art, so the order of calls gives the depth. Cascade draws both drops of the waterfall,
 * Flight draws each run of the stair, and TidePool builds a pool around creatures that its caller
 * supplies. Many sizes and offsets are random within limits, while creatures and landmarks have
 * fixed places that must agree with the rock beneath them.
 */
using KeepersVoyage.Bakery.Locations.LanternRoom;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Cove;

public sealed partial class CovePainter
{
    /// <summary>
    /// The outline of the hole through the cliff. Cliff cuts it out of the backing shape and of the
    /// pillars that could reach it.
    /// </summary>
    const string SeaArch =
        "M4395 900L4388 700L4402 640L4396 580L4420 520L4428 478L4462 446L4500 452L4528 500L4534 560L4552 610L4548 700L4560 900Z";

    /// <summary>
    /// The cliff's top edge from left to right; it guides both the dark backing shape and the
    /// placing of the pillars.
    /// </summary>
    static readonly Point[] Skyline =
    [
        (1960, 600), (2120, 440), (2330, 330), (2650, 270), (2950, 190), (3200, 90), (3560, 70), (3900, 40), (4200, 130),
        (4450, 290), (4620, 400),
    ];

    void Cliff()
    {
        Add(Buttress(90, 420, Sandstone.Shade(-.35)).At(4385, 430) + Boulder(170, 110, Sandstone.Shade(-.45)).At(4450, 500));
        // The backing fills the gaps between pillars. It is lowered by 50 to stay below their
        // tops, and it leaves out the last skyline point, beyond the arch.
        Add(Shape(Polygon([.. Skyline[..^1].Select(at => at + (0, 50)), (4380, 820), (1960, 770)]), "#54445c", 0).Without(SeaArch));
        foreach (var (x, y) in Ledges(Skyline, 790, 175, 150))
        {
            var width = Rand(160, 260);
            // A pillar is 300 to 380 high unless the ground is nearer. The ground lies at 790 and
            // sinks by .06 per unit past x 3600, so a pillar starting at y 600 near the left end
            // is cut to about 190.
            var pillar = Buttress(width, Min(Rand(300, 380), 790 + Max(0, x - 3600) * .06 - y + Jitter(14)), Sandstone.Shade(Jitter(.1)));
            // Only the bare pillar is flipped to suit the light; turf and plants are added
            // afterwards and keep their direction. Gorse comes first at 22 in 100, and flowers get
            // 30 in 100 of the rest, about 23, leaving some 55 pillars in 100 with neither.
            var dressed = pillar.At(0, 0, scaleX: -LightSide(x, y))
                + (Chance(.75) ? Turf(width * .85, Marram.Mix(Moss, Rand(0, 1))).At(0, 4) : Art.None)
                + (Chance(.22) ? Gorse(Rand(60, 100)).At(Jitter(30), 6) : Chance(.3) ? Flowers(28, "#f090b0").At(Jitter(40), 4) : Art.None);
            // Haze thickens towards the left: .42 up to about x 2208, .23 at 2700, and .06 from
            // about 3144 onwards.
            var haze = Clamp((3300 - x) / 2600, .06, .42);
            var placed = dressed.Tinted("#d8c8c0", haze).At(x, y);
            // The arch begins at x 4388. A pillar is at most 260 wide, so one centred at 4200 or
            // less ends by about 4330 and needs no cut.
            Add(x > 4200 ? placed.Without(SeaArch) : placed);
        }
        // These pillars flank the arch on both sides. Each height is 860 less its top, so all of
        // them end on the same ground line.
        foreach (var (x, top, width) in new[] { (4605, 430, 120), (4630, 590, 140), (4670, 720, 120), (4330, 640, 130) })
            Add((Buttress(width, 860 - top, Sandstone).Mirrored() + Turf(width * .7, Marram)).At(x, top));
        foreach (var x in new[] { 3020, 3420, 3730, 3790 })
            Add(Vine([(x, 210), (x + 12, 290), (x - 8, 370), (x + 6, Rand(400, 470))], .55));
    }

    /// <summary>
    /// The upper fall ends at 360 and the lower begins at 362. The two rocks are laid between these
    /// calls, so the upper fall lands behind them and the lower one spills over them.
    /// </summary>
    void Waterfall()
    {
        Add(Shape("M3550 110H3640L3700 830H3490Z", "#2c3c48", 0, .7).Blurred(16));
        Cascade(3595, 72, 360, 54);
        Add(Gorse(90).At(3540, 96) + Bracken(60, "#6c9444").At(3650, 98));
        Rock(3540, 392, 90, 54, WetRock, .6);
        Rock(3662, 388, 80, 50, WetRock, .6);
        Cascade(3602, 362, 830, 86);
        foreach (var (x, y) in new[] { (3650, 230), (3528, 300), (3684, 520), (3512, 560), (3500, 610), (3700, 720) })
            Add(Bracken(Rand(40, 64), "#5c8c44").At(x, y));

        var stream = Blob((3440, 850), (3600, 812), (3780, 850), (3740, 930), (3700, 1020), (3790, 1130), (3820, 1300), (3800, 1420),
            (3540, 1420), (3590, 1260), (3590, 1140), (3540, 1030), (3540, 930));
        // Ripples are strewn over a box wider than the stream and are painted into the water
        // shape, which confines them to it.
        var ripples = Paths(130, _ => $"M{Rand(3440, 3820):0} {Rand(820, 1350):0}q14 6 {Rand(20, 44):0} 0");
        var riffles = Each([915, 1020, 1180, 1260], y => Surf([(3480, y - 16), (3640, y + 8), (3840, y - 10)], 3.5).Faded(.7));
        var water = Shape(stream, Linear(Down, (0, "#34787c"), (.4, "#62a8a0"), (1, "#4c8c8c")), 0).Edged(0, 0, 18, "#b8b484", .9)
            .Painted(Shingle((3670, 1130), 80, 140, 380, 11).Faded(.45) + Pool(3600, 900, 60, 130, White, .5)
            + Stroke(ripples, White, 1.4, .4) + riffles);
        // The bank is a wide stroke on the same outline, laid first; the water hides its inner
        // half.
        Add(Stroke(stream, "#7c6c54", 34, .6).Blurred(7) + water.Ragged(.02, 26, .06));
        // Shingle follows both banks as the stream drifts right. From y 960 to 1320 the left line
        // moves by about 43 and the right by about 94, because the stream widens.
        foreach (var y in Steps(960, 1320, 60))
            Add(Shingle((3530 + (y - 960) * .12, y), 16, 22, 22, 11) + Shingle((3745 + (y - 960) * .26, y), 18, 22, 22, 11));
        // Multiplying two random numbers favours small results, so most of the foam gathers near
        // the foot and little of it climbs the full 60.
        Add(Many(26, _ => Pool(Gauss(3602, 44), 835 - Rand(0, 1) * Rand(0, 60), Rand(24, 60), Rand(14, 32), White, .75)).Ragged(.07, 20));
        foreach (var x in new[] { 3455, 3500, 3775 }) Add(Tuft(90, Moss, 0).At(x, 880));
        Item(ShoreLife.Heron, Standing(3700, 915, 1.45));
        Item(Pastimes.PaperBoat, Standing(3615, 1150, .66, 5) with { Footprint = 8 });
        foreach (var (x, y) in new[]
        {
            (3470, 890), (3525, 960), (3770, 950), (3530, 1060), (3790, 1090), (3565, 1190), (3630, 1010), (3830, 1200),
        })
            Rock(x, y, Rand(60, 110), Rand(34, 56), WetRock, .4);
    }

    /// <summary>
    /// Draws one drop of falling water: a translucent sheet, streaks along it, and spray at the
    /// foot. Sheet and streaks both get their points from Fall, so they widen together.
    /// </summary>
    void Cascade(double x, double top, double foot, double width)
    {
        // A streak keeps to one lane and covers a quarter of the drop. Clamping stops it at the
        // lip or the foot: one that starts at .9 ends at 1, not 1.15.
        string Thread(int _)
        {
            double lane = Jitter(.5), from = Rand(-.1, .9);
            return Line(Trace(5, t => Fall(lane, Clamp(from + t * .25, 0, 1))));
        }
        // Lane runs from -.5 to .5 and down from 0 to 1. The width factor grows from .8 at the lip
        // to 1.5 at the foot, quickly at first: it is already 1.15 a quarter of the way down. A
        // width of 86 thus opens from about 69 to 129.
        Point Fall(double lane, double down) => (x + lane * width * (.8 + .7 * Sqrt(down)), Lerp(top, foot, down));

        var sheet = Timber.Outline((down, across) => Fall(across - .5, down));
        Add((Shape(sheet, Linear(Across, (0, "#78b0c0", .7), (.5, "#d4ecec"), (1, "#8cc0c8", .7)), 0)
            + Stroke(Paths(30, Thread), "#5c98b0", 2.4, .6) + Stroke(Paths(60, Thread), White, 2.4, .8)).Ragged(.12, 8, .02));
        Add(Many(9, _ => Pool(x + Jitter(width * .7), foot - Rand(0, 14), 28, 16, White, .8)));
    }

    void Stair()
    {
        // The turning points from top to bottom. Flight relies on each being lower than the one
        // before.
        Point[] landings = [(3150, 118), (3400, 260), (3130, 410), (3400, 570), (3250, 680), (3430, 830)];
        // Pairing the list with itself shifted by one gives five flights from six points.
        foreach (var (top, foot) in landings.Zip(landings.Skip(1))) Add(Flight(top, foot).WithShadow(-4, 10, 4, .4));
        // The last point is the foot of the stair, so it gets no platform or struts.
        foreach (var (x, y) in landings[..^1])
            Add(Spar((x - 30, y + 6), (x + 4, y + 64), 8, Walnut) + Spar((x + 30, y + 6), (x, y + 64), 8, Walnut)
                + Spar((x - 48, y + 4), (x + 48, y + 4), 13, Pine));
        Item(ShoreLife.Lizard, Hanging(3800, 610, .78, -28));
        Add(Bracken(50, "#6c9444").At(3838, 690));
        Item(Garden.Owl, Standing(3424, 258, .62));
        Add(Vine([(3452, 190), (3446, 240), (3456, 300)], .55));
    }

    static Art Flight(Point top, Point foot)
    {
        Point rail = (0, -52), tread = (15, 0);
        // One tread for every 15 of height, fractions dropped: the first flight falls 142 and gets
        // 9, spread evenly along the slope.
        var steps = Trace((int)((foot.Y - top.Y) / 15), t => top.Towards(foot, t));
        return Group(
            Spar(top + (0, 14), foot + (0, 14), 13, Oak),
            Each(steps, at => Rect(at.X - tread.X, at.Y - 3, tread.X * 2, 8, Flat("#e0c494", Down))),
            Each(Trace(4, t => top.Towards(foot, t)), at => Tube(Line(at + (0, 10), at + rail), Pine, 5)),
            Tube(Line(top + rail, foot + rail), "#e8dcc0", 5));
    }

    void NestingLedges()
    {
        // Ledges are given by middle and width. The birds below use the same heights, give or take
        // a few units, so a ledge that moves must take its birds along.
        foreach (var (x, y, width) in new[] { (3900, 250, 250), (4130, 350, 260), (3880, 470, 230), (4200, 540, 250), (3990, 650, 280) })
        {
            // The streaks are drawn above the boulder's base, and since the boulder is set 40
            // below the ledge height they run down its face.
            var whitewash = Many(12, _ => Pool(Jitter(width * .38), Rand(-26, -8), Rand(3, 10), Rand(10, 24), White, .55));
            Add((Boulder(width, 46, Sandstone.Shade(.1), Ochre, .45).Mirrored() + whitewash).WithShadow(-10, 20, 9, .6).At(x, y + 40));
        }
        foreach (var (x, y) in new[]
        {
            (3830, 254), (3900, 250), (3975, 256), (3985, 652), (4060, 354), (4205, 356), (3930, 474), (4125, 544),
            (4275, 546), (3905, 654), (4075, 656),
        })
            Put(RestingGull(sitting: Chance(.75)), Shelved(x, y, Rand(.62, .8)) with { Mirror = Chance(.5), Footprint = 10 });
        Item(Seashore.Puffin, Shelved(4196, 546, .68));
        Add(Tuft(22, Marram, 0, 40).At(4190, 549, scaleX: 2.4));
        Item(Instruments.PocketWatch, Hanging(3946, 636, .6, 58));
        // Added after the watch, so that the grass partly covers it.
        Add(Tuft(20, Hemp, 0, 40).At(3940, 658, scaleX: 3));
        Put(RestingGull(), Shelved(4135, 354, .8) with { Footprint = 10 });
        Put(RestingGull(sitting: true), Shelved(3850, 474, .7) with { Mirror = true });
        Add(Tuft(24, Hemp, 0).At(3800, 478));
        foreach (var (x, y) in new[] { (3780, 140), (4330, 200), (4050, 90), (4400, 110) })
            Add(SoaringGull(Rand(.6, 1.3)).At(x, y, Rand(.6, .9), Jitter(22)));
    }

    void CliffFoot()
    {
        // The gaps keep rocks out of the stream's mouth and the arch. In the pattern, "and" binds
        // before "or", which makes two separate ranges.
        foreach (var x in Steps(2000, 4660, 58).Where(x => x is not (> 3330 and < 3760 or > 4400 and < 4550)))
        {
            // The same sloping ground line as in Cliff, 5 lower and with up to 46 added, so the
            // rocks hide the pillars' feet.
            var y = 795 + Max(0, x - 3600) * .06 + Rand(0, 46);
            Rock(x, y, Rand(70, 160), Rand(44, 96), x > 3900 ? WetRock : Sandstone, x > 3900 ? .4 : 0);
            if (x < 3900) Grass(x + Jitter(30), y + 10, Rand(36, 66));
        }
        Add(Bracken(90, "#6c9444").At(3815, 870));
        foreach (var x in new[] { 2000, 2900, 4400, 4650 }) Add(Pool(x, 730, 330, 60, Mist, .35), Exposure.Unlit);
    }

    void Dunes()
    {
        foreach (var x in Steps(2020, 3340, 46)) Grass(x + Jitter(20), Rand(850, 900), Rand(40, 72));
        Add(Heather(110, "#c078a8").At(2110, 905) + Gorse(120).At(3250, 895) + Heather(100, "#c078a8").At(3170, 890));
        foreach (var x in Steps(2900, 3400, 110)) SeaPinks(x + Jitter(30), Rand(905, 925), 34);
        Item(ShoreLife.Rabbit, Standing(3085, 918, .72));
        // One more tuft, in front of the rabbit, so it comes last.
        Grass(3122, 925, 50);
    }

    void RockPools()
    {
        var shelf = Blob((3950, 960), (4100, 900), (4500, 905), (4800, 940), (4860, 1080), (4820, 1280), (4400, 1320), (3990, 1250));
        Add(Shape(shelf, "#54505c", 0, .85).Blurred(22) + Shingle((4400, 1280), 300, 40, 320, 13) + Shingle((4900, 1150), 50, 60, 130, 11));
        // Rows go from far to near, so that each overlaps the one behind. The pools come
        // afterwards and cover the rocks in their way.
        foreach (var y in Steps(925, 1310, 48))
        {
            foreach (var x in Steps(3970, 4860, 125))
                Rock(x + Jitter(50), y + Jitter(14), Rand(110, 230), Rand(36, 84), WetRock.Mix(Sandstone, Rand(0, .9)), Pick(0, 0, .5));
        }
        // Creatures are handed over as an action, not added here, because TidePool has to paint
        // them between the bed and the water's surface.
        TidePool((4560, 965), 170, 48, () => Item(ShoreLife.Jellyfish, Loose(4570, 966, .72, 65)));
        TidePool((4230, 1105), 250, 92, () =>
        {
            Item(ShoreLife.Seahorse, Loose(4120, 1105, .8, 16));
            Item(ShoreLife.Octopus, Loose(4345, 1150, 1, -10));
            Add(Tuft(64, "#8c9c3c", .1, 12).At(4100, 1160) + Tuft(70, "#b8566e", 0, 16).At(4392, 1165)
                + Tuft(80, "#c8a034", 0, 20).At(4175, 1150));
            Rock(4272, 1160, 84, 44, "#9c6c7c", .5);
        });
        // A pool without creatures still needs an action, so it gets an empty one.
        TidePool((4690, 1170), 140, 58, () => { });

        Rock(4090, 985, 300, 84, WetRock.Shade(.15));
        Add(Drape([(4020, 908), (4008, 940), (4012, 985)], [(4130, 906), (4142, 940), (4136, 982)], "#f4ecdc", 2, [.75, .85], Red)
            .WithShadow(-3, 4, 3, .5));
        // The prism follows the cloth, so it rests on top of it.
        Item(LanternRoomProps.Prism, Standing(4074, 934, .75));
        Add(Wrack(50).At(4118, 936));
        Put(Pail("#a09890"), Standing(4190, 940, .8));
        SeaPinks(3950, 985, 50);
        Put(RestingGull(), Standing(4410, 1000, .95));
        Item(Beachcombing.ScrubbingBrush, Standing(4285, 972, .72, 8));
        Rock(4322, 986, 56, 30, Sandstone, .5);
        Item(Seashore.Crab, Standing(4540, 1100, .8));
        Item(Beachcombing.Flipper, Lying(4660, 1066, .85, 70, .75));
        Add(Wrack(60).At(4632, 1078));
        Rock(4500, 1128, 80, 34, WetRock, .6);
    }

    /// <summary>
    /// Paints the bed, the dwellers, a thin layer of water and then the rim stones. Anything the
    /// action adds lies under the water layer and looks submerged; art added after the call would
    /// sit on top of the pool.
    /// </summary>
    void TidePool(Point middle, double radiusX, double radiusY, Action dwellers)
    {
        // A point on the pool's ellipse, taking its x from one radius and its y from the other.
        // Zero is the top and angles run clockwise, so 90 to 270 is the near half, where the weed
        // of the bed grows.
        Point Rim(double degrees) => middle + (Polar(radiusX, degrees).X, Polar(radiusY, degrees).Y);
        // Twenty-two arms 16.4 degrees apart go once round, with the last at about 344.
        Art Anemone(Colour colour) =>
            Stroke(Paths(22, arm => Line((0, 0), Polar(Rand(11, 16), arm * 16.4))), colour, 2.8) + Stud(0, 0, 5, colour.Shade(-.3));

        // Twelve rim points, each nudged a little, make an uneven shore. The outline is kept in a
        // variable because bed and surface must share exactly the same edge.
        var outline = Blob(Steps(0, 330, 30).Select(angle => Rim(angle) + (Jitter(12), Jitter(6))));
        var bed = Shingle(middle, radiusX * .5, radiusY * .5, (int)(radiusX * .6), 10).Tinted(Teal, .5).Faded(.7)
            + Many(5, _ => Tuft(46, "#3c9458", 0).At(Rim(Rand(90, 270)).Towards(middle, .15)))
            + Many(7, _ => Anemone(Pick<Colour>("#f08078", "#a0d880", "#f0a860")).At(Rim(Rand(0, 360)).Towards(middle, .22), scaleY: .7));
        Add(Shape(outline, Linear(Down, (0, "#1f6474"), (.6, "#3ca4a4"), (1, "#84d0b8")), 0).Painted(bed).Edged(0, 10, 6, "#182c40", .7));
        dwellers();
        var ripples = Paths(14, _ => $"M{Rim(Rand(0, 360)).Towards(middle, Rand(.15, .7))}q14 4 {Rand(20, 46):0} 0");
        // Longer pools get more weed: a radius of 250 gives 6 pieces, 140 gives 3.
        var kelp = Many((int)(radiusX / 40), _ => Wrack(80).At(Rim(Rand(0, 360)).Towards(middle, .12)));
        Add((Shape(outline, Teal, 0, .22) + kelp + Stroke(ripples, White, 1.5, .5)
            + Pool(middle.X + radiusX * .3, middle.Y - radiusY * .2, radiusX * .6, radiusY * .4, Cream, .22)).ClippedTo(outline));
        // The angle between stones shrinks as the pool grows, which keeps their spacing similar:
        // 16.8 degrees and 22 stones at radius 250, 30 degrees and 12 stones at 140. Sorting by y
        // paints the far stones first. Near stones are set 30 lower, far ones 4, so the near ones
        // hide less of the water.
        foreach (var at in Steps(0, 359, 4200 / radiusX).Select(Rim).OrderBy(at => at.Y))
            Rock(at.X, at.Y + (at.Y > middle.Y ? 30 : 4) + Jitter(8), Rand(44, 130), Rand(24, 54),
                WetRock.Mix(Sandstone, Rand(0, .7)), Pick(0, .7));
    }

    void NearRocks()
    {
        foreach (var x in new[] { 40, 250, 1240, 1430, 2130, 2900, 3120, 3420, 3950, 4380 })
        {
            // Sandstone lies between x 1500 and 3600 and wet rock on either side. The test appears
            // twice, for the stone and for its last argument, and both must change together.
            Rock(x, 1345 + Jitter(14), Rand(190, 300), Rand(100, 135), x is > 1500 and < 3600 ? Sandstone
                : WetRock, x is > 1500 and < 3600 ? 0 : .5);
            // A smaller rock goes 150 to one side, chosen at random, and is wet rock even along
            // the sandstone stretch.
            Rock(x + Pick(-150, 150), 1350, Rand(90, 140), Rand(50, 70), WetRock);
            SeaPinks(x + Jitter(120), 1350, Rand(60, 84));
            Grass(x + Jitter(170), 1356, Rand(90, 130));
        }
    }
}
