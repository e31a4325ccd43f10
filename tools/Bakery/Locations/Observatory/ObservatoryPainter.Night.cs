/*
 * Paints the outdoors seen from the dome: a sky with stars, auroras and a moon, then crags and a
 * dark lighthouse standing in fog. Compose runs NightSky and SeaOfFog ahead of the other areas, so
 * the dome and furniture go on top of them. Both add everything as Exposure.Unlit, while the
 * static methods only build Art for them to place. The Moon field sets the disc, its halo and the
 * tint of the fog.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Observatory;

public sealed partial class ObservatoryPainter
{
    void NightSky()
    {
        // Dividing by the size twice makes small stars common and large ones rare: sizes .8, 1.3
        // and 1.9 give 656, 248 and 116 stars.
        Add(Group(
            Sky(960, 0, 1000, 620, (0, "#141c64"), (.45, "#22389c"), (.8, "#4c68c8"), (1, "#c8a0d8")),
            MilkyWay(),
            Each([.8, 1.3, 1.9], size =>
                Shape(Paths((int)(420 / size / size), _ => Ring(Rand(980, 1920), Rand(0, 560), size)), White, 0, .85)),
            Aurora([(980, 470), (1110, 400), (1190, 330), (1160, 280), (1290, 250), (1400, 170), (1380, 90)], "#48ffa8", "#30a8e0", 170),
            Aurora([(1000, 230), (1110, 190), (1170, 120), (1300, 70)], "#ff78c8", "#8848e8", 130),
            Aurora([(1290, 560), (1400, 535), (1480, 550), (1570, 500)], "#58f0d0", "#5878f0", 90),
            Many(26, _ => Star(Rand(1040, 1860), Rand(20, 500), Rand(5, 13), Pick<Colour>(White, Gold, "#a0d0ff"))),
            Shape("M1500 128L1660 52L1504 136Z", Between((1500, 130), (1660, 52), (0, White), (1, "#80d0ff", 0)), 0),
            Star(1502, 132, 20, Gold)), Exposure.Unlit);
        Add(Pool(Moon.X, Moon.Y, 190, 190, "#dce4ff", .7) + FullMoon(76).At(Moon), Exposure.Unlit);
    }

    static Art MilkyWay()
    {
        // Each call draws a fresh spot on the slanting line and scatters it, so glows and flecks
        // share one band. The dark stroke below is plotted by hand along that line and must be
        // moved with it.
        Point Along() => new Point(1380, -30).Towards((1900, 400), Rand(0, 1)) + (Gauss(0, 36), Gauss(0, 36));
        return Group(
            Many(46, _ => Pool(0, 0, 90, 60, Pick<Colour>("#c878e0", "#ffb0c0", "#7890ff", "#ffe0c0"), .26).At(Along())),
            Stroke("M1400 -10Q1560 90 1640 190T1890 380", "#281c70", 20, .6).Ragged(.03, 70).Blurred(4),
            Shape(Paths(900, _ => Flecks(Along(), 4, 4, 1, 1.1)), White, 0, .8));
    }

    /// <summary>A curtain of rays, brightest along its hem.</summary>
    static Art Aurora(Point[] hem, Colour low, Colour high, double height)
    {
        var rays = Linear(Down, (0, high, 0), (.5, high, .35), (.86, low, .85), (.95, low.Mix(White, .5)), (1, low, 0));
        return Each(Spline(hem, 30).Index(), ray =>
        {
            // The sine swells the rays about once in 30, since 2π / .21 is roughly 30. Without the
            // jitter, a height of 170 would range from 127.5 to 212.5.
            var length = height * (1 + .25 * Sin(ray.Index * .21) + Jitter(.25));
            return Wash(ray.Item.X - 4, ray.Item.Y - length, Rand(4, 10), length, rays, Rand(.2, .55));
        }).Blurred(1.6, 3).Screened();
    }

    /// <summary>
    /// The craters are plotted for a disc of radius 76, so other sizes come from scaling the
    /// finished drawing: a radius of 38 scales it by .5.
    /// </summary>
    static Art FullMoon(double radius) => Circle(0, 0, 76, RadialAt(.4, .38, .66, (0, "#fffdf0"), (.6, "#f4e4b8"), (1, "#b8b0b8")))
        .Painted(Group(
            Shape(Ring(-22, -26, 24, 18) + Ring(20, -18, 15, 17) + Ring(36, 10, 13) + Ring(-42, 12, 15, 24) + Ring(-8, 26, 15, 10),
                "#8888b4", 0, .55).Ragged(.07, 20).Blurred(1.5),
            Many(16, _ => (Circle(0, 0, 5, "#b0a8c0", 0, .4) + Stroke("M-4 4a5.5 5.5 0 0 0 8 -8", White, 1.4))
                .At(Polar(Rand(20, 70), Rand(0, 360)), Rand(.5, 1.4))))).Scaled(radius / 76);

    /// <summary>
    /// Works from far to near: each fog bank is lower and taller than the last and hides the foot
    /// of the crag added before it.
    /// </summary>
    void SeaOfFog()
    {
        Add(Sky(960, 588, 1000, 240, (0, "#c8a8dc"), (.2, "#7c80d0"), (1, "#505cb8")), Exposure.Unlit);
        Add(Crag("M1290 606L1340 574L1366 582L1402 556L1450 584L1500 606Z", "#4c509c", "#b8b8f0", 9), Exposure.Unlit);
        FogBank(612, 30);
        Add(Crag("M1470 690L1506 630L1540 614L1590 620L1612 648L1660 690Z", "#30386c", "#a0b0ec", 11) + DarkLighthouse().At(1556, 622),
            Exposure.Unlit);
        // This light sits on the summit of the far crag, the path's point 1402 556, so the two
        // must move together.
        Add(Star(1402, 556, 11, "#ffb030"), Exposure.Unlit);
        FogBank(668, 42);
        FogBank(716, 58);
        FogBank(790, 80);
    }

    void FogBank(double y, double height) => Add(Each(Steps(980, 1960, height * 2.4), x =>
    {
        // The mix share is 1 at Moon.X and falls with distance on both sides: 310 away it is .5.
        var moonlit = Hex("#78b8d0").Mix("#ece0e4", 1 - Abs(x - Moon.X) / 620);
        return Cumulus(x, y + Jitter(height * .2), height * 5, height * .8, moonlit, "#545cb4").Blurred(height / 9, height / 26)
            + Pool(x + Jitter(40), y + 4, height * 3.4, height * .3, moonlit, .45);
    }), Exposure.Unlit);

    static Art DarkLighthouse() => Group(
        Shape("M-13 0L-8 -66H8L13 0Z", Cylinder("#dce0fc"), .7).Painted(Stroke("M-14 -18h28M-14 -46h28", "#98446c", 13)),
        Rect(-7, -82, 14, 15, "#28305c") + Rect(-12, -69, 24, 4, "#20244c") + Shape("M-10 -82L0 -93L10 -82Z", "#783858"),
        Rect(12, -14, 24, 15, Flat("#c8ccf0")) + Shape("M10 -14l6 -9h17l6 9Z", "#483c6c"));
}
