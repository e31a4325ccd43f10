/*
 * Paints the greenery at the back and overhead: the far border, palms, climbers, grapevine and
 * hanging baskets. It also holds the flower colours and the two ways of placing plants that the
 * class shares. Grow lays a shifted shadow under a plant and tints it towards Haze, while Backlit
 * gives a pale edge and no shadow. Haze also weakens the shadow, from .6 to .46 at .14, so it
 * should stay below .6. Most things overhead hang from TieRod, which Climbers draws.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Blossoms;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

public sealed partial class GreenhousePainter
{
    /// <summary>
    /// This is the height of the rod across the roof. Chains, cords and perched birds follow it,
    /// but the lantern, bell, thermometer and baskets have their own y and would stay behind.
    /// </summary>
    const double TieRod = 232;
    static readonly Colour Haze = "#c4e4bc", Pink = "#ee7ca8", Violet = "#8c6cd0", Coral = "#e8483c", Cornflower = "#78a0e8";
    static readonly Colour Gold = "#f8c838";

    /// <summary>Sets greenery in front of other greenery, from which only its shadow parts it.</summary>
    void Grow(Art plant, double x, double y, double haze = 0) =>
        Add(plant.At(x, y).Shadow(7, .6 - haze, "#0c2828").At(6, 9) + plant.At(x, y).Tinted(Haze, haze));

    /// <summary>Sets greenery against the glass, where there is nothing to catch a shadow.</summary>
    void Backlit(Art plant, double x = 0, double y = 0) => Add(plant.At(x, y).Edged(3, 3, 1.5, "#f4ffa0", .5));

    void FarBorder()
    {
        // Bushes within 200 of x 1130 are left out to open a view through the middle. The rest
        // rise towards the sides: 120 high plus .09 of the distance, which makes about 218 at x
        // 40.
        foreach (var x in Steps(40, 2400, 180).Where(x => Abs(x - 1130) > 200))
            Grow(Bush(130, 120 + Abs(x - 1130) * .09, Toned(Pick(Deep, Emerald), -.2), Rand(30, 42), Chance(.3)), x, 770, .08);
        Grow(Stalked(170, 9, light => Blade(190, 70, Toned(Fresh, light), Jitter(.2))), 1420, 760, .14);
        Grow(Bush(110, 120, Deep, 26) + Dotted(90, 100, 18, () => Rose(14, Pink)), 880, 690, .12);
        Grow(Posy(150, 7, () => Spire(110, Pick(Violet, Pink, Cornflower)), 22), 1310, 850, .1);
        Grow(Posy(130, 6, () => Spire(100, Pick(White, Pink, Gold)), 22), 985, 860, .1);
        foreach (var x in new[] { 985, 1310 }) Grow(Bush(62, 54, Emerald, 22, lobed: true), x, 800, .08);
        // The ferns' feet drop by a tenth of their distance from the middle, so the row curves
        // towards the viewer: at x 720 it stands at 931, not 890.
        foreach (var x in Steps(720, 1600, 125)) Grow(Fern(Rand(120, 160), Pick(Fresh, Lime, Emerald)), x, 890 + Abs(x - 1130) * .1, .08);
    }

    void Palms()
    {
        // Stacks notched pieces from foot to crown, so each overlaps the one below. The sine bows
        // the trunk 24 to the right halfway up and is 0 at both ends, so it still meets the
        // crown's given point.
        Art Trunk(Point foot, Point crown) => Each(Trace(34, up => foot.Towards(crown, up) + (Sin(up * PI) * 24, 0)), node =>
            Shape("M-15 6L-21 -16L-8 -9L0 -18L8 -9L21 -16L15 6Z", Cylinder(Oak.Shade(Round(Jitter(.2), 1)))).At(node));

        // The hazier palm is the more distant one and has to come first.
        Add(Trunk((1500, 860), (1450, 400)).Tinted(Haze, .15));
        Backlit(PalmCrown(240, Emerald, 11).Tinted(Haze, .1), 1450, 400);
        Add(Trunk((740, 920), (770, 400)));
        Backlit(PalmCrown(320, Deep, 13), 770, 400);
        // These brownish tufts cover the joint between trunk and crown, so they share the crowns'
        // x and must follow them.
        foreach (var x in new[] { 770, 1450 }) Put(Clump(46, 17, Moss, 13, 100).Tinted(Walnut, .55), Loose(x, 404));
        Item(Garden.Birdhouse, Hanging(784, 540, .95, 3));
        Grow(Stalked(230, 11, light => SplitLeaf(120, Toned(Deep, light + .15))), 330, 660);
        Grow(Stalked(200, 8, light => Blade(230, 84, Toned(Lime, light - .1), Jitter(.2))), 70, 680);
    }

    void Climbers()
    {
        Add(Tube($"M0 {TieRod}H2400", Verdigris, 9) + Each(Steps(130, 2400, 250), x => Stud(x, TieRod, 9, Verdigris)));
        Item(Garden.Parrot, Loose(1235, TieRod - 4, 1.15));
        Item(Garden.Robin, Loose(905, TieRod - 4, .8) with { Mirror = true });
        Item(Garden.Nest, Loose(1440, TieRod + 2, 1));

        Backlit(Creeper([(10, 560), (40, 330), (150, 130), (380, 20), (700, 0), (960, -10)], 44, Emerald, 46, 14));
        Grow(Creeper([(0, 160), (60, 40), (260, 0)], 48, Deep, 60, 14), 0, 0);
        // The blossoms are turned about 180 degrees to hang down. Their line climbs with the
        // creeper, from about 177 at x 30 to the limit of 10 just before x 430, and the jitter is
        // added after that limit.
        foreach (var x in Steps(30, 900, 52))
            Add(Spire(Rand(80, 150), Violet.Mix(Pink, Rand(0, .4))).At(x, Max(10, 190 - x * .42) + Jitter(30), 1, 180 + Jitter(6)));
        Backlit(Creeper([(0, 190), (200, 90), (420, 0), (900, -14)], 34, Fresh, 26, 12));
        Item(Garden.Bumblebee, Loose(625, 150, .56, -14));
    }

    void Grapevine()
    {
        Add(Tube(Curve((2380, 700), (2340, 480), (2370, 330), (2250, 190), (2000, 110), (1700, 60), (1380, 30)), Walnut, 22)
            .Grained(.1, .7));
        Backlit(Creeper([(2400, 60), (2150, 20), (1850, 10), (1500, 0), (1150, -10)], 60, Deep, 50, 13));
        Backlit(Creeper([(2400, 400), (2340, 230), (2130, 140), (1860, 110), (1560, 60)], 58, Fresh, 52, 11));
        // Each point is where a stalk is fixed, and the bunch hangs from there.
        Point[] bunches = [(1330, 40), (1560, 96), (1700, 130), (1850, 160), (2080, 200), (2200, 110), (2290, 290), (1980, 60)];
        foreach (var stalk in bunches)
        {
            Put(GrapeBunch(Rand(85, 115), Chance(.75) ? "#7440a0" : "#b8cc58"), Loose(stalk.X, stalk.Y));
            // The leaf is added after its bunch and set up and to the right, to cover the stalk.
            Grow(LobedLeaf(46, Lime).Turned(Jitter(120)), stalk.X + 14, stalk.Y - 20);
        }

        // The cords end at 296 and 288, and the lantern and bell are placed to meet them, so a
        // change of length needs a new y there.
        Add(Stroke($"M1775 {TieRod}v64M1965 {TieRod}v56", Walnut, 2.5));
        Item(Quayside.Lantern, Loose(1775, 385, .9));
        Item(Instruments.Bell, Loose(1965, 320, .8));
    }

    /// <summary>
    /// Flowers are passed as functions, not as finished art, so that colours are picked afresh for
    /// every blossom.
    /// </summary>
    void HangingBaskets()
    {
        HangingBasket(235, 390, 74, () => Pompom(19, Coral));
        HangingBasket(545, 372, 62, () => Daisy(15, Pick(Gold, White)));
        HangingBasket(1060, 352, 50, () => Daisy(13, Pick(Pink, Violet), 5));
        HangingBasket(1590, 345, 52, () => Rose(12, Pick(White, Pink)));
        Add(Stroke($"M395 {TieRod}v40", Walnut, 2.5));
        Item(Garden.Thermometer, Loose(395, 322, 1));
        Item(Seashore.Butterfly, Loose(950, 500, .8, 22));
    }

    /// <summary>
    /// The point x, y is the middle of the basket's rim, and nearly all its sizes are shares of
    /// radius.
    /// </summary>
    void HangingBasket(double x, double y, double radius, Func<Art> flower)
    {
        // The arc runs from left to right beneath the rim, giving a half bowl .85 of the radius
        // deep.
        var bowl = $"M{-radius} 0a{radius} {radius * .85} 0 0 0 {2 * radius} 0Z";
        // The wires are whole ellipses; clipping them to the bowl leaves just the lower halves,
        // which makes it look round.
        var wires = Paths([.35, .72], share => Ring(0, 0, radius * share, radius * .85));
        Art Trailer(double across) =>
            Creeper([(across * radius, 0), (across * radius * 1.15, 44), (across * radius, Rand(70, 150))], 14, Sage, 6, 5);

        // Three chains spread from one point on the rod to the rim. They are added before the
        // basket, so the planting hides their lower ends.
        Add(Each([-.9, 0, .9], side => Chain([(x, TieRod), (x + side * radius, y)], 8)));
        Backlit(Group(
            Shape(bowl, Ball("#8c7040")).Grained(.3, .8), Stroke(wires, Ink, 2, .7).ClippedTo(bowl),
            Each([-1, -.7, .55, .95], Trailer),
            (Bush(radius * 1.15, radius * .5, Fresh, 20) + Dotted(radius * 1.05, radius * .45, 13, flower)).At(0, -radius * .3)), x, y);
    }
}
