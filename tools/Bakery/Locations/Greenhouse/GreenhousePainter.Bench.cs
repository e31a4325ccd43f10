/*
 * Paints the right side of the greenhouse: the mirrored dish, the staked tomatoes and the potting
 * bench with its clutter. BorrowedReflector and Tomatoes stand alone, while PottingBench draws the
 * bench from back to front and ends by calling BenchTop for what stands on it. The woodwork of the
 * bench is given in Camera's measures but everything on or under it in picture coordinates, so
 * resizing the bench does not carry its contents along. Many shapes are drawn from random numbers,
 * and later calls cover earlier ones.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Blossoms;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

public sealed partial class GreenhousePainter
{
    void BorrowedReflector()
    {
        const double radius = 150;
        // Makes one tile of the dish, 15 degrees wide and a quarter of the radius deep. Ring 1
        // spans 37.5 to 75; in ring 0 the inner radius is 0, so the tile narrows to a triangle.
        Art Facet(int ring, double angle)
        {
            double inner = radius * ring / 4, outer = inner + radius / 4;
            // Doubling the angle gives two opposite bright patches in a turn. Each ring adds 50
            // before the cosine, which moves its patches 25 degrees from the last ring's, so the
            // gleam spirals outwards.
            var gleam = Cos((angle * 2 + ring * 50) * PI / 180) * .55 + Jitter(.15);
            var silver = Hex("#a8c0c8").Mix(Pick(Gold, Cornflower, Lime), .18).Shade(gleam + .2);
            return Shape(Polygon(Polar(inner, angle), Polar(outer, angle), Polar(outer, angle + 15), Polar(inner, angle + 15)),
                Flat(silver), .4);
        }

        // The three legs meet at one point below the dish's centre and are added first, so that
        // the dish covers their tops.
        Add(Each([-90, 10, 95], x => Spar(Reflector + (x, 400), Reflector + (-10, 110), 15, Oak)));
        // The copper ellipse sits 46 to the left of the facets, so its edge shows beside them as
        // the back of the dish. The brass rim comes after the tiles and hides their outer ends.
        var dish = Group(
            Ellipse(-46, 0, radius, radius * .96, Ball(Copper), 1.5),
            Many(4, ring => Each(Steps(0, 345, 15), angle => Facet(ring, angle))),
            Pool(-10, 0, 80, 80, White), Stud(-6, 0, 15),
            Tube(Ring(0, 0, radius), Brass, 15), Stud(0, -radius, 4, Bone).Around(20));
        // The dish is built as a circle and narrowed to .76 here, which makes it look turned
        // aside. The bracket added next is not narrowed and has its own offsets.
        Put(dish.At(0, 0, scaleX: .76), Hanging(Reflector.X, Reflector.Y, 1, 8));
        Add(Tube($"M{Reflector + (-140, 0)}q-10 170 125 172", Brass, 10) + Stud(Reflector + (-140, 0), 13)
            + Stud(Reflector + (-12, 172), 16));
    }

    void Tomatoes()
    {
        foreach (var (x, top) in new[] { (1880, 470), (2020, 420), (2165, 440), (2310, 400) }) TomatoPlant(x, top);
        // The twine repeats the x of all four canes and crosses each a little below its top, so
        // move it with them.
        Add(Stroke("M1880 492Q1950 500 2020 462Q2090 490 2165 470Q2240 480 2310 440", Hemp, 3));
        Item(Garden.Glove, Hanging(2165, 410, .9, 8));
        Item(Tools.Scissors, Hanging(2092, 524, .85, 180));
        // The ladybird is placed close to this leaf's root, so shift the two together.
        Grow(Stroke("M40 120Q34 40 0 0", Fresh, 5) + Blade(110, 76, Fresh).Turned(-50), 1836, 806);
        Item(Garden.Ladybird, Hanging(1798, 775, .52, -30));
        Item(MarketFare.Sunflower, Loose(2240, 930, 2, -3));
    }

    void TomatoPlant(double x, double top)
    {
        // Fruit alternates left and right while stepping down: (-16, 0), (16, 15), (-16, 30) and,
        // if there is a fourth, (16, 45). The first red is listed twice to make it twice as likely
        // as any other colour.
        Art Truss() => Stroke("M0 -24Q6 0 0 40", Fresh, 3) + Many(RandInt(3, 4), index =>
            Tomato(Rand(16, 22), Pick<Colour>("#e83420", "#e83420", "#f05c20", "#f0a030", "#b8c850")).At(index % 2 * 32 - 16, index * 15));

        Add(Tube($"M{x} 960V{top - 30}", Hemp, 7) + Stroke($"M{x} 960V{top - 30}", Walnut, 8, .7, "2 60"));
        // The fronds carry their own heights, so Grow gets only x and a y of 0.
        Grow(Each(Steps(top + 70, 960, 12), y =>
            Frond(Rand(75, 115), Pick(-1, 1) * Rand(35, 75), 42, 7, Toned(Deep, Rand(-.2, .4)), 60).At(0, y)), x, 0);
        // Trusses come after the leaves, to hang in front of them. A top of 470 puts them at 600,
        // 712 and 824; the next would pass the limit of 850.
        foreach (var y in Steps(top + 130, 850, 112)) Put(Truss(), Hanging(x + Jitter(34), y));
    }

    /// <summary>
    /// Order matters here: far leg, low shelf, stored things, near leg, then the top. Putting the
    /// near leg earlier would let the sacks and pots cover it.
    /// </summary>
    void PottingBench()
    {
        const double left = 1, right = 2.9, near = 2.3, far = 2.9;
        Add(Gloom("M1620 960H2440V1380H1700L1600 1260Z", 20, .8));
        Add(Camera.Box(left, left + .07, 0, .76, far - .07, far, Oak.Shade(-.2)));
        Add(Camera.Box(left, right, .2, .24, near, far, Oak.Shade(-.1), 1, 4));
        foreach (var x in Steps(1720, 2400, 150)) Grow(Fern(150, Toned(Deep, -.35), 9), x, 1190);
        Put(Sack(Moss), Standing(2170, 1250, 1.15));
        Put(PotStack(5), Standing(1790, 1225));
        Put(Basket(70, 76), Standing(1960, 1220));
        Item(MarketFare.Pumpkin, Standing(2020, 1268, 1.3));
        Item(Household.Boot, Standing(1880, 1272, 1.3));
        Put(SeedTray(130, Lime), Standing(2080, 1300));
        Put(Tin(54, Teal, 26), Standing(1815, 1296));
        Put(Coil(60, 4, 11).Tinted(Deep, .55), Standing(2300, 1280));
        Add(Camera.Box(left, left + .07, 0, .76, near, near + .07, Oak));
        // The top starts at .7 while the legs reach .76, so their ends are buried in it, and it
        // juts .04 beyond them to the left and front.
        Add(Camera.Box(left - .04, right, .7, .78, near - .04, far, Pine.Shade(-.08), 1, 5).Grained(.01, .5, .09)
            .WithShadow(0, 14, 10, .6));
        Item(Beachcombing.Spade, Standing(1640, 1290, 2.1, 7));
        Item(Garden.Hedgehog, Standing(1400, 1282, 1) with { Mirror = true });
        BenchTop();
    }

    void BenchTop()
    {
        // The clamp keeps the soil's bell-shaped scatter within the depth of the bench top;
        // sideways it has no limit.
        var crumbs = Paths(170, _ => Ring(Gauss(1990, 80), Clamp(Gauss(985, 12), 940, 1008), Rand(1, 3)));
        Add(Shape(crumbs, "#3a281e", 0));
        Put(Potted(36, Clump(84, 34, Lime, 11, 60, Coral), Teal), Standing(1690, 948));
        Put(Potted(28, Geranium(Gold)), Standing(1765, 936));
        Put(Potted(27, Clump(50, 14, Emerald) + Posy(84, 5, () => Tulip(26, Pick(Pink, Violet))), Delft), Standing(1965, 936));
        Put(PotStack(3), Standing(1900, 944));
        Item(MarketFare.Watermelon, Standing(2130, 950, 1.1));
        Put(Bottle(105, "#a86828"), Standing(2235, 946));
        Put(Jar(76, "#d8c090"), Standing(2295, 955));
        // The heap is drawn over the crumbs and before the trowel, which therefore lies in front
        // of it.
        Put(Shape("M-80 0Q-40 -20 -16 -42Q6 -52 30 -28Q50 -10 84 0Q0 16 -80 0Z", Ball("#4c3424")).Grained(.3, 1), Standing(2010, 984));
        Item(Garden.Trowel, Loose(2024, 916, 1, 22));
        Put(SeedTray(170, Fresh), Standing(2270, 1004, 1.15));
        Item(Quayside.Mug, Standing(1800, 966, .72));
        Item(MarketFare.Carrot, Lying(1868, 988, 1.05, 8, .75));
        Put(Potted(19, Clump(36, 16, Fresh, 5)), Standing(1735, 1002));
        Put(Potted(20, Clump(30, 14, Fresh, 5) + Posy(46, 3, () => Daisy(12, Violet, 5))), Standing(2118, 1004));
        // These last three hang from y 1040 or lower, below where anything stands on the top, so
        // they fall across the front of the bench.
        Put(Herbs(Sage, Violet), Hanging(1960, 1040, .9));
        Put(Hank(100), Hanging(2290, 1040));
        Item(Tools.Horseshoe, Hanging(1712, 1120, .6));
    }

    /// <summary>
    /// The lowest pot is whole, and each one above is cut to its upper band and raised 13 more, as
    /// if nested. Three pots give bands raised by 13 and 26; one pot adds none.
    /// </summary>
    static Art PotStack(int pots) =>
        Potted(34, Art.None)
            + Many(pots - 1, level => Potted(34, Art.None).ClippedTo(Oblong(-40, -70, 80, 34)).At(Jitter(2), -13 - level * 13));
}
