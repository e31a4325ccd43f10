namespace KeepersVoyage.Bakery.Pictures.Rewards;

/// <summary>The rewards that every location has in its own colours, each about 220 units tall and centred on the origin.</summary>
static class Trophies
{
    static readonly Colour Gold = "#e8b23c";

    /// <summary>For three stars: a medal struck with the location's keepsake.</summary>
    public static Art Medal(Art emblem, Colour ribbon)
    {
        var band = Shape("M-62 -112H-18L22 -30H-20Z", Flat(ribbon), 1.5) + Shape("M-46 -112H-34L7 -30H-5Z", Cream, 0, .9);
        return Group(
            band.Mirrored().Tinted(Ink, .2), band,
            Circle(0, -66, 9, Ball(Gold), 1).Around(22).At(0, 36),
            Circle(0, 36, 68, Shades(Gold, Diagonal, (0, .7), (.45, 0), (1, -.45)), 1.5),
            Circle(0, 36, 56, Shades(Gold, Diagonal, (0, -.4), (1, .25)), 1.5),
            emblem.Tinted(Gold.Shade(.35), .62).WithShadow(3, 4, 2, .6).At(0, 36, .42)).Finished();
    }

    /// <summary>For a second visit: a fisherman's glass float in its net.</summary>
    public static Art Float(Colour glass) => Group(
        Rope(Trace(12, share => Polar(20, 360 * share) + (0, -84)), 7),
        Circle(0, 22, 84, RadialAt(.6, .68, .72, (0, glass.Shade(.7)), (.45, glass.Shade(.1)), (1, glass.Shade(-.5))), 1.5),
        Shape("M-66 4A68 68 0 0 1 -10 -46Q-44 -28 -66 4Z", White, 0, .75),
        (Rope([(0, -62), (24, -24), (30, 30), (8, 105)], 5) + Rope([(0, -62), (56, -28), (70, 30), (36, 96)], 5)).WithMirror(),
        Rope([(-78, -8), (0, 10), (78, -8)], 5),
        Rope([(-78, 52), (0, 70), (78, 52)], 5),
        Stud(0, -62, 11, Hemp)).Finished();

    /// <summary>For speed: a regatta pennant on its stand.</summary>
    public static Art Pennant(Colour cloth, int pattern)
    {
        const string Flag = "M-66 -92Q-20 -104 20 -76Q60 -52 108 -54Q66 -16 20 -14Q-24 -14 -66 16Z";
        Art[] devices =
        [
            Circle(-18, -50, 22, Cream),
            Stroke("M-70 -38Q-20 -60 20 -45T110 -54", Cream, 20),
            Stroke("M-30 -110V20M30 -110V20", Cream, 22),
            Stroke("M-70 -96L0 -50L-70 20", Cream, 16),
        ];
        var folds = Pool(14, -46, 24, 90, Ink, .35) + Pool(-34, -50, 22, 90, White, .25);
        return Group(
            Shape(Flag, Flat(cloth), 1.5).Painted(devices[pattern % devices.Length] + folds).Grained(.5, .15),
            Tube("M-68 -98V92", Pine, 9),
            Stud(-68, -102, 9),
            Shape(Lathe([(38, 104), (36, 94), (12, 86), (8, 72)]), Metal(Brass), 1.5).At(-68, 0)).Finished();
    }
}
