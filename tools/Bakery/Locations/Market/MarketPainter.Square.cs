/*
 * Paints the square from the sky to the well: tower, paving, houses, far stalls, bunting and the
 * well with what is gathered around it. Depth comes from three things that must agree, namely a
 * smaller scale, a higher foot line and a stronger tint of Haze. Each method lays its far parts
 * first and its near parts over them. Several props rest on painted things by matching coordinates
 * only, so moving the tower or the well means moving those props too.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Locations.Market.Goods;

namespace KeepersVoyage.Bakery.Locations.Market;

public sealed partial class MarketPainter
{
    /// <summary>
    /// Shared with the other parts of the class; Haze also tints the distant shoppers.
    /// </summary>
    static readonly Colour Haze = "#f4e0b8", Sandstone = "#d4b888", Slate = "#68748c";

    void SkyAndTower()
    {
        Add(Sky(0, 0, 3200, 620, (0, "#68a8d8"), (.45, "#b8d8e0"), (.8, "#fcecc0")), Exposure.Unlit);
        foreach (var (x, y, width) in new[] { (1380, 190, 380), (1960, 170, 440), (760, 100, 380), (2560, 90, 360) })
            Add(Cumulus(x, y, width, width * .32, "#fff4d4", "#b8b0cc"), Exposure.Unlit);
        Add(Tower().At(1730, 590, .92).Tinted(Haze, .24));
        // Sits on the sill of the tower's right-hand opening. That sill is at (32, -404) in the
        // tower's own units, and with scale .92 from (1730, 590) it comes to about (1759, 218).
        Item(Garden.Owl, Shelved(1759, 219, .56));
        Add(Many(60, _ => Circle(Rand(1440, 1640), Rand(350, 520), Rand(18, 34), Ball(Moss.Shade(Rand(0, .3))))).Ragged(.08, 18)
            .Tinted(Haze, .25));
        Add(Many(7, _ => FarBird(Slate).At(Rand(1500, 1650), Rand(70, 200), Rand(.5, .9), Jitter(20))), Exposure.Unlit);
    }

    /// <summary>
    /// The front wall is 140 wide and a darker side wall adds 34 on the right, so the ledges run
    /// from -78 to 108 to cap both. The hands stand at four o'clock.
    /// </summary>
    static Art Tower() => Group(
        Masonry.Courses(Timber.Facing(-70, -480, 140, 480), 5, 30, "#8c7860", Sandstone, Sandstone.Shade(.2)),
        Masonry.Courses((a, b) => (70 + a * 34, -480 + b * 480 + a * 10), 2, 30, "#584848", Sandstone.Shade(-.35)),
        Each([-480, -404, -280], y => Rect(-78, y, 186, 10, Flat(Bone, Across)).WithShadow(0, 5, 3, .5)),
        Each([-32, 32], x => Shape($"M{x - 23} -404v-46q23 -36 46 0v46Z", "#40344c")),
        (Ornaments.Dial(52) + Stroke("M0 0V-38M0 0L22 13", Ink, 4)).At(0, -338),
        Shape("M-84 -480Q-20 -520 12 -618Q40 -520 112 -476Z", Shades("#58a090", Across, (0, .3), (.5, 0), (.55, -.3), (1, -.45))),
        Stroke("M12 -618L-30 -480M12 -618L22 -480M12 -618L72 -478", Ink, 1.2, .4) + Stud(12, -622, 6),
        Casement(22, 50, Bone).At(0, -200));

    void Cobbles()
    {
        Add(Wash(0, 580, 3200, 770, Linear(Down, (0, "#c8b090"), (.25, "#8c7860"), (1, "#685848"))));
        // Two runs of distances, finely spaced near the viewer and coarser beyond 11, reversed so
        // that far courses are laid first and nearer ones overlap them.
        foreach (var z in Steps(3.5, 11, .19).Concat(Steps(11.2, 26, .4)).Reverse())
        {
            // The third argument repeats the spacing of the run that z came from. The test at 11
            // parts the two runs, so limits, steps and test have to change together.
            var course = Setts(Camera, z, z < 11 ? .19 : .4, Width, "#c8ac84", "#b89c80", "#d0b890", "#a89c94", "#c09878");
            // Haze grows with distance, from .055 at z = 11.2 to a little over .4 at the far end.
            // Those far courses are also clipped to the middle of the square.
            Add(z < 11 ? course : course.ClippedTo(Oblong(700, 0, 1800, 900)).Tinted(Haze, (z - 9) / 40));
        }
        Add(Many(70, _ => Tuft(Rand(8, 17)).At(Rand(0, 3200), Rand(960, 1350))));
        Add(Many(90, _ => Ornaments.Leaf(Pick(Ochre, Moss, Copper)).At(Rand(0, 3200), Rand(900, 1350), .42, Rand(0, 360), scaleY: .6)));
    }

    void Houses()
    {
        // Given to the houses right of x = 1600, so that their side walls turn towards the square.
        Point leftwards = (-80, -14);
        (House House, double X, double Foot, double Scale)[] fronts =
        [
            (new(Cladding.Plaster, "#e8b8a0", 3, 2), 1440, 602, .44),
            (new(Cladding.HalfTimber, Cream, 3, 2) { Depth = leftwards }, 1790, 606, .5),
            (new(Cladding.HalfTimber, "#f4dca0"), 1220, 624, .66),
            (new(Cladding.Plaster, "#98b8cc") { Depth = leftwards, Doors = Red }, 1930, 628, .68),
            (new(Cladding.Plaster, "#e08c70") { Doors = "#487858", Roof = Slate }, 940, 650, .84),
            (new(Cladding.HalfTimber, "#fcecd0") { Depth = leftwards }, 2160, 656, .88),
            (new(Cladding.HalfTimber, "#fcf0d8", 4), 500, 700, 1.02),
            (new(Cladding.Brick, "#b86848") { Depth = leftwards, Roof = Slate }, 2460, 700, 1.08),
            (new(Cladding.Plaster, "#a8c098", 4) { Doors = Navy }, -20, 750, 1.24),
            (new(Cladding.Plaster, "#f0c060", 4) { Depth = leftwards }, 2810, 740, 1.22),
        ];
        // The slope is negative left of 1600 and positive right of it, so both rows rise towards
        // the middle of the street. Haze thins as houses grow: scale .44 gets about .26, and 1.24
        // would give a negative value, which Max holds at 0.
        foreach (var (house, x, foot, scale) in fronts)
            Add(house.Draw().Matrix(scale, scale * (x < 1600 ? -.05 : .05), 0, scale, x, foot).Tinted(Haze, Max(0, .42 - scale * .36)));

        Item(Pastimes.Kite, Hanging(2930, 176, .9, -24));
        Item(Garden.Nest, Shelved(566, 232, .72));
    }

    void FarStalls()
    {
        foreach (var (x, foot, stripe) in new (double, double, Colour)[] { (1400, 664, "#9858a0"), (1730, 660, "#d86848") })
        {
            // Built around its own origin at full size, then shrunk to .28 as a whole, so the
            // wares below use the stall's units and not the scene's.
            var stall = new Stall(0, 500, -400, -130, 0, 0, stripe);
            // Pick chooses one of the three functions, so a heap holds a single kind of fruit
            // while its pieces still differ.
            var wares = Many(3, i => Heaped(66, 40, Pick(Orange, Tomato, Cabbage), 10).At(100 + i * 150, -150));
            Add((stall.Back(Oak) + stall.Table(Bone) + wares + stall.Awning()).At(x, foot, .28).Tinted(Haze, .2));
        }
    }

    void Flags()
    {
        Add(Cloth.Bunting([(940, 250), (1300, 350), (1650, 330), (1940, 300)], 22, .62));
        Add(Cloth.Bunting([(0, 30), (400, 130), (800, 120), (1260, -20)], 18, 1));
        Add(Cloth.Bunting([(1960, -20), (2400, 110), (2800, 120), (3200, 30)], 17, 1));
    }

    void Well()
    {
        // Walks the near half of the well's rim: along 0 is (1470, y), .5 is (1620, y + 44) and 1
        // is (1770, y). Wall and coping share it, which keeps their curves parallel.
        static Point Round(double along, double y) => (1620 - 150 * Cos(along * PI), y + 44 * Sin(along * PI));

        Add(Pool(1680, 970, 270, 70, Umbra, .8));
        Add(Shape("M1640 1010L1900 960L2000 860L1760 850Z", "#20204c", 0, .42).Blurred(5));
        Add(Ellipse(1620, 846, 160, 48, Flat(Sandstone), 1.4).Embossed(.05, 1.2) + Ellipse(1620, 846, 122, 32, Flat("#30303c", Down), 1.4));
        Add(Each([1486, 1754], x => Carpentry.Spar((x, 852), (x, 590), 22, Oak)));
        Add(Tube("M1486 668H1754", Oak, 22) + Tube("M1764 668h22v40h24", Iron, 6));
        // The turns of rope run from 655 to 681 around a windlass centred on 668; the last rope
        // hangs down towards the bucket.
        Add(Each(Steps(1584, 1650, 8), x => Rope([(x, 655), (x + 3, 668), (x, 681)])) + Rope([(1620, 680), (1620, 730)], 5));
        Item(Quayside.Bucket, Loose(1620, 812, .82));
        Add(Tiles((a, b) => (Lerp(Lerp(1500, 1740, a), Lerp(1440, 1800, a), b), 516 + b * 92), 12, 5, Copper).WithShadow(4, 10, 5, .5));
        Add(Tube("M1492 516H1748", Copper, 12));
        // Comes after the mouth, posts and bucket, because it is the near wall. The wash darkens
        // it towards the right to make it look round.
        Add(Masonry.Courses((a, b) => Round(a, 862 + b * 104), 7, 4, "#685848", Sandstone, "#b0a490")
            .Painted(Wash(1460, 850, 320, 170, Linear(Across, (0, Ink, .1), (.25, Ink, 0), (1, Ink, .55)))));
        // The added term is -10 at one end and 10 at the other, so the coping juts out beyond the
        // wall on both sides.
        Add(Masonry.Courses((a, b) => Round(a, 848 + b * 22) + (20 * (a - .5), 0), 8, 1, "#685848", Sandstone.Shade(.25)));
        Add(Greenery.Vine([(1486, 610), (1476, 700), (1496, 780), (1472, 880), (1500, 960)], .75));
        Item(HarbourLife.Cat, Standing(1680, 514, .9));
        Item(MarketWares.Frog, Standing(1560, 884, .72), "frog_a");
        Item(Tools.Horseshoe, Hanging(1690, 944, .64, 10), "horseshoe_a");
        // The balloon's string ends beside the windlass and is laid first, so the balloon covers
        // its upper end.
        Add(Stroke("M1796 540Q1790 620 1776 664", White, 1.6));
        Item(MarketWares.Balloon, Loose(1812, 490, .85, 16));
        Put(Pigeon(), Standing(1706, 880, .6));
        Item(Household.Broom, Shelved(1810, 990, 1.3, -12));
        Item(MarketFare.Hen, Standing(1420, 1030, 1.1), "hen_a");
        Put(Heaped(44, 40, Egg, 9), Standing(1458, 1046));
        Put(Posy(Red).At(0, -46) + Vessels.FlowerPot(), Standing(1524, 1016, .8));
        // The with expression changes only this placement, turning the bird the other way.
        Put(Pigeon(), Standing(1790, 1066, .74) with { Mirror = true });
        Put(Pigeon(), Standing(1690, 1046, .66));
    }
}
