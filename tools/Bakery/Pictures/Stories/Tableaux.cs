/*
 * Paints the story's scenes, each by choosing one Hour and handing it to the sky, water, headland
 * and mist so that their colours agree. Every scene is a Group listed from back to front, from the
 * heavens to the vignette, and the order decides what hides or veils what. Sunward, Gulls,
 * Signpost and Jetty are pieces placed by the scenes; Horizon and LampHeight are shared measures
 * that positions are worked out from.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Pictures.Stories.SkerryPoint;

namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>Skerry Point at the five moments of the story.</summary>
static class Tableaux
{
    /// <summary>
    /// The sun and its glitter share x 860 and must move together. Mist comes before the meadow and
    /// figures, so it veils the distance and leaves the foreground clear.
    /// </summary>
    public static Art Title()
    {
        var hour = Hour.Sunset;
        return Group(
            Heavens(hour, sunX: 860), Stars(70).Faded(.7), Water(hour), Glitter(860, Horizon, 440, 62, "#ffe0a0"),
            hour.Backlit(Figures.Boat(underSail: true)).At(1040, 706, .3),
            Headland(hour, lit: false).At(1590, 610, .86),
            Mist(hour, 7, .16),
            Gulls(hour, 1330, 330),
            hour.Dye(Figures.Meadow((-40, 800), (200, 810), (430, 866), (600, 960), (720, 1090))),
            Sunward(hour, Figures.Wren().At(290, 872, 1.16) + Figures.Cat().At(150, 852, 1.1)),
            Vignette());
    }

    /// <summary>
    /// The glow, pale disc and glitter all stand at x 520. The cloud streak follows the disc in
    /// order, so it crosses its lower half.
    /// </summary>
    public static Art DarkLighthouse()
    {
        var hour = Hour.Fog;
        return Group(
            Heavens(hour), Pool(520, 230, 300, 300, hour.Light, .5), Circle(520, 230, 46, "#e6eaf4", 0, .85).Blurred(2),
            CloudStreak(560, 258, 260, 16, hour.Cloud, hour.Light), Water(hour), Glitter(520, Horizon, 400, 50, hour.Light).Faded(.5),
            Headland(hour, lit: false).At(1300, 620, 1.1), Mist(hour, 34, .42), Vignette());
    }

    public static Art LitLighthouse()
    {
        // The beams start from the headland's own placing, x 1400, y 640 and scale 1.05, so a
        // change to one must be made in the other.
        var hour = Hour.Night;
        return Group(
            Heavens(hour), Stars(420), Water(hour), Glitter(1400, Horizon + 200, 240, 50, "#ffd070").Faded(.6),
            Pool(400, 700, 420, 60, "#ffe0a0", .4),
            Figures.Boat(underSail: true).Tinted(hour.Shade, .35).At(380, 716, .42), Pool(424, 690, 26, 26, "#ffd070"),
            Headland(hour, lit: true).At(1400, 640, 1.05), Mist(hour, 10, .2),
            Beams((1400, 640 - LampHeight * 1.05 - 8), .62), Vignette());
    }

    /// <summary>
    /// Distance is shown by tinting with the sky: .35 for the headland, .25 for the further meadow,
    /// none for the nearer one.
    /// </summary>
    public static Art Departure()
    {
        var hour = Hour.Morning;
        return Group(
            Heavens(hour), Cumulus(430, 400, 620, 240, White, hour.Cloud), Cumulus(1180, 470, 460, 150, White, hour.Cloud), Water(hour),
            Headland(hour, lit: false).Tinted(hour.Sky, .35).At(1730, 606, .32),
            Figures.Boat(underSail: true).At(1480, 760, .36),
            Gulls(hour, 1000, 300),
            Figures.Meadow((-40, 590), (300, 600), (620, 660), (900, 730), (1150, 800)).Tinted(hour.Sky, .25),
            Figures.Meadow((-40, 760), (400, 730), (900, 770), (1400, 860), (1960, 900)),
            Shape("M520 1090Q640 940 800 880T880 768L930 774Q1010 850 940 920T960 1090Z", Flat(Paper.Shade(-.1), Down), 0).Ragged(.05, 22).Grained(.07, .5),
            Signpost().At(1150, 900),
            Pool(830, 934, 110, 18, Umbra, .45), Figures.Wren().At(820, 934, 1.2), Figures.Cat().At(690, 990, 1.1),
            Vignette().Faded(.6));
    }

    /// <summary>
    /// The figures are placed about Anselm at the origin and then moved as one, so Wren's -108
    /// becomes 1010 - 121 = 889. Embrace follows both so that it lies across them.
    /// </summary>
    public static Art Reunion()
    {
        var hour = Hour.Dawn;
        return Group(
            Heavens(hour, sunX: 560), Water(hour), Glitter(560, Horizon, 440, 60, "#fff0c0"),
            Headland(hour, lit: true).At(1560, 600, .78), Beams((1560, 600 - LampHeight * .78 - 6), .3), Gulls(hour, 1150, 300),
            Pool(400, 836, 260, 26, hour.Shade, .6), hour.Backlit(Figures.Boat(underSail: false)).At(400, 820, 1.5),
            hour.Dye(Jetty()), Pool(960, 812, 190, 18, Umbra, .5),
            hour.Backlit(Group(Figures.Wren().At(-108, 0), Figures.Anselm(), Figures.Embrace(), Figures.Cat().At(120, 2)).At(1010, 808, 1.12)),
            Vignette());
    }

    /// <summary>
    /// The rim of light is added after the tint, which would otherwise dull it.
    /// </summary>
    static Art Sunward(Hour hour, Art art) => art.Tinted(hour.Shade, hour.Depth * .8).Edged(-3.5, 1.5, 1.4, hour.Light, .85);

    static Art Gulls(Hour hour, double x, double y) =>
        Many(7, _ => FarBird(hour.Shade).At(Gauss(x, 110), Gauss(y, 50), Rand(.8, 1.8), Jitter(18)));

    static Art Signpost() => Group(
        Rect(-9, -250, 18, 250, Cylinder(Oak), 2, 1.4),
        Shape("M-40 -232H100L128 -210L100 -188H-40Z", Flat(Pine), 1.4).Grained(.01, .5, .2),
        Ornaments.CompassRose(15, Navy).At(-16, -210), Scribble(10, -214, 84, 2, 10, weight: 1.8)).Finished();

    static Art Jetty()
    {
        var camera = new Camera(960, Horizon, 1.6);
        // Size falls with distance as 11 / z: about .75 at z 14.6 and 1.77 at z 6.2.
        Art Pile(double x, double z) => Rect(-14, -90, 28, 150, Cylinder(Walnut), 8, 1.4).Painted(Stroke("M-14 -60h28M-14 -52h28M-14 -44h28", Hemp, 6))
            .Finished().At(camera.Project(x, 0, z), 11 / z);
        // Piles are listed from the furthest to the nearest so that near ones overlap far ones,
        // and their x of -2.3 and 2.3 follows the edges of the boards.
        return camera.Boards((-2.3, 0, 4.6), (4.6, 0, 0), (0, 0, 10.4), 22, Oak) + Each([14.6, 9.4, 6.2], z => Pile(-2.3, z) + Pile(2.3, z));
    }
}
