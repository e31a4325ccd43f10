/*
 * Provides the layers of the coast scenes, to be stacked by a caller on a 1920 by 1080 picture.
 * Sky, stars, water, mist and vignette use picture coordinates, while the headland is drawn about
 * the tower's foot and has to be placed. An Hour gives the colours: the headland is painted by
 * daylight and dyed, and lit windows go on afterwards so that they stay bright. Clouds, rocks,
 * foam and mist are scattered at random.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>The lighthouse on its headland, and the sea and sky around it.</summary>
static class SkerryPoint
{
    /// <summary>
    /// Sky, sun, ridges, water and mist all follow this height. The limits in Stars and the cloud
    /// heights are separate numbers and would need changing by hand.
    /// </summary>
    public const double Horizon = 640;

    /// <summary>The lamp's height above the tower's foot.</summary>
    public const double LampHeight = 392;

    static readonly Colour Whitewash = "#efe6d6", Stripe = "#b93a30", Rock = "#6d5c6c", Turf = "#62853f";

    /// <summary>
    /// Without sunX there is no sun. With it, the disc of radius 50 sits 50 above the horizon and
    /// just touches it. Cloud bands run from 90 down to 531 and get shorter and thinner on the way,
    /// as if farther off: the length factor falls from 1.15 to about .63. The sky goes 4 units
    /// below the horizon to leave no gap above the water.
    /// </summary>
    public static Art Heavens(Hour hour, double? sunX = null) => Group(
        Sky(0, 0, 1920, Horizon + 4, (0, hour.Zenith), (.55, hour.Sky), (.95, hour.Horizon)),
        sunX is { } x ? Pool(x, Horizon - 50, 720, 330, hour.Light, .8) + Pool(x, Horizon - 50, 170, 170, White) + Circle(x, Horizon - 50, 50, White) : Art.None,
        Many(22, band => CloudStreak(Rand(0, 1920), 90 + band * 21, Rand(120, 330) * (1.15 - band / 40.0), Rand(9, 24) * (1.2 - band / 26.0),
            hour.Cloud.Mix(hour.Sky, Rand(0, .4)), hour.Light.Mix(hour.Sky, .6 - band / 40.0)).Faded(.45 + band / 50.0)),
        Ridge(-40, 520, 70, hour.Cloud.Mix(hour.Horizon, .45)),
        Ridge(-80, 300, 46, hour.Cloud.Mix(hour.Water, .3)));

    public static Art Stars(int count) => Many(count, _ =>
    {
        // The power gathers stars near the top: a draw of .5 lands at about 158, not 240. Cubing
        // the size makes most of them small, from .125 to about 2.2.
        var (x, y, size) = (Rand(0, 1920), Pow(Rand(0, 1), 1.6) * 480, Pow(Rand(.5, 1.3), 3));
        // Stars fade towards the horizon. The lowest possible, at 480, keeps an opacity of about
        // .14, so the value cannot fall below zero.
        return Pool(x, y, size * 4, size * 4, White, .3) + Circle(x, y, size * .9, White, 0, 1 - y / 560);
    });

    public static Art Water(Hour hour) => Sea(0, Horizon, 1920, 1080 - Horizon, hour.Horizon.Mix(hour.Water, .4), hour.Water, hour.Sky.Mix(hour.Light, .4));

    /// <summary>The headland with the tower's foot at the origin and the waterline 250 below it.</summary>
    public static Art Headland(Hour hour, bool lit) => Group(
        Pool(60, 290, 560, 70, hour.Shade, .7),
        hour.Backlit(Cliff("M-470 262L-452 196L-418 170L-392 204L-372 262Z", 16) + Cliff("M-560 256L-540 226L-506 236L-496 258Z", 12), 2),
        hour.Backlit(Group(
            Cliff("M-350 270L-330 205L-286 180L-270 112L-226 92L-205 24L-150 -2L120 -16L330 -6L640 30V290L200 300L-120 288Z", 26),
            Buttresses(),
            Shape("M-214 34Q-190 -12 -120 -16L130 -30L350 -22L640 10V80Q520 52 430 66T250 48T70 52T-90 40T-214 34Z", Flat(Turf, Down), 0)
                .Ragged(.06, 16).Grained(.05, .5),
            Stroke("M10 6Q120 34 250 16T640 44", Paper.Shade(-.15), 9, .8).Ragged(.08, 6),
            Many(15, post => Stroke($"M{-190 + post * 24} {14 + 10 * Sin(post * .3):0}v-24", Whitewash, 3)),
            Cottage().At(170, -8),
            Tower())),
        lit ? Windows() : Art.None,
        Surf(hour));

    /// <summary>
    /// The lamp is a point in picture coordinates: for an unscaled headland it lies LampHeight
    /// above the place where the tower's foot was put. The last two pools ignore strength, so the
    /// lamp stays white even when the beams are weak.
    /// </summary>
    public static Art Beams(Point lamp, double strength) => Group(
        Shaft(lamp, lamp + (-1900, 60), 26, 520, "#ffe9b0", strength),
        Shaft(lamp, lamp + (-1500, 46), 12, 170, White, strength * .8),
        Shaft(lamp, lamp + (800, -40), 26, 230, "#ffe9b0", strength * .8),
        Pool(lamp.X, lamp.Y, 330, 300, "#ffc860", strength * .8),
        Pool(lamp.X, lamp.Y, 80, 70, White),
        Pool(lamp.X, lamp.Y, 300, 7, White, .9));

    /// <summary>
    /// Banks gather around 70 below the horizon and may start beyond either side of the picture.
    /// Each takes between .4 and all of the given opacity.
    /// </summary>
    public static Art Mist(Hour hour, int banks, double opacity) =>
        Many(banks, _ => Pool(Rand(-100, 2000), Gauss(Horizon + 70, 110), Rand(300, 700), Rand(30, 80), hour.Horizon, opacity * Rand(.4, 1)));

    /// <summary>
    /// Clear out to .55 of the radius and darkening from there, so it belongs over a finished
    /// scene.
    /// </summary>
    public static Art Vignette() => Wash(0, 0, 1920, 1080, RadialAt(.5, .48, .75, (.55, Umbra, 0), (1, Umbra, .55)));

    /// <summary>
    /// The sine is zero at both ends, so the ridge sinks to its base there, 2 units below the
    /// horizon. The random factor makes it jagged: with height 70 the middle rises between 45.5 and
    /// 70.
    /// </summary>
    static Art Ridge(double from, double to, double height, Colour colour) => Shape(
        Polygon(Trace(24, t => (Lerp(from, to, t), Horizon + 2 - height * Sin(t * PI) * Rand(.65, 1)))), Linear(Down, (0, colour), (1, colour.Shade(.2))), 0);

    static Art Cliff(string outline, double facet) => Crag(outline, Rock, "#c9a08c", facet, -1).Ragged(.04, 9);

    /// <summary>Pillars of rock that stand out from the cliff, each with a sunny flank and a cap of turf.</summary>
    static Art Buttresses() => Many(24, index =>
    {
        // Tops go down from 70 to 242.5 with the index, so lower pillars are painted later and
        // stand in front.
        var (x, top, half) = (Rand(-250, 620), 70 + index * 7.5, Rand(26, 52));
        // The outline hangs from its own top, and 292 - top brings every base to the same level
        // once it is moved. The first is 222 deep and the last 49.5, still below the shoulder at
        // 30; a top lower than 262 would turn the outline inside out.
        var outline = Polygon((-half * 1.3, 292 - top), (-half, 14), (-half * .4, -6), (half * .7, 0), (half, 30), (half * 1.25, 292 - top));
        return Group(
            Cliff(outline, 18).Edged(13, 4, 3, "#e8b898", .4).Edged(-18, 0, 6, Ink, .55).WithShadow(14, 4, 8, .5),
            index % 3 == 0 ? Ellipse(0, 2, half * .8, 7, Turf).Ragged(.1, 10) : Art.None).At(x, top);
    });

    static Art Surf(Hour hour) => Many(46, _ =>
    {
        var x = Rand(-590, 600);
        // The foam line slopes from 262 at x = -560 to 292 at x = -290 and stays there, following
        // the foot of the rocks before the jitter is added.
        return Ellipse(x, Min(292, 262 + (x + 560) / 9) + Jitter(9), Rand(20, 70), Rand(2, 7), hour.Light.Mix(White, .4), 0, Rand(.25, .7));
    }).Ragged(.07, 16);

    static Art Tower()
    {
        // The half-width shrinks from 62 at the foot to 38 at 340 up, about .07 per unit, and the
        // stripes below use the same slope.
        const string Trunk = "M-62 0L-38 -340H38L62 0Q0 14 -62 0Z";
        // Each stripe is made some units wider than the trunk so that it reaches both sides: at
        // -118 it gets about 64 where the trunk has about 54. Glass comes before its bars and the
        // gallery rail, which must lie over it.
        return Group(
            Shape("M-74 8V-22H74V8Q0 24 -74 8Z", Cylinder(Rock.Shade(.2)), 1.5),
            Shape(Trunk, Cylinder(Whitewash), 1.5)
                .Painted(Each([-118.0, -232, -346], y => Band(50 + (y + 200) * .07 + 8, y, 57, Cylinder(Stripe), .12, 0))).Grained(.09, .3, .02),
            Shape("M-24 4V-34Q-11 -52 2 -34V6Z", Flat(Navy), 1.5),
            Each([-150.0, -262], y => Shape($"M-16 {y}v-18q7 -11 14 0v18Z", Ink, 1)),
            Shape("M-38 -338L-56 -354H56L38 -338Z", Cylinder(Iron), 1.5),
            Rect(-32, -424, 64, 70, Linear(Across, (0, "#7f9db0"), (.4, "#3d5470"), (1, "#27304d")), 1, 1.5),
            Stroke("M-16 -424v70M0 -424v70M17 -424v70M-32 -400h64", Ink, 2),
            Stroke("M-56 -380H56M-56 -367H56" + Paths(9, post => $"M{-56 + post * 14} -354v-27"), Ink, 2),
            Shape("M-41 -422Q-34 -460 0 -468Q34 -460 41 -422Z", Cylinder(Stripe), 1.5),
            Stroke("M0 -468v-34M-12 -492h26l-6 -5", Ink, 2.5),
            Stud(0, -472, 6));
    }

    /// <summary>
    /// Headland places this at 170, -8. That position and the three window places are repeated in
    /// Windows, so change them together.
    /// </summary>
    static Art Cottage() => Group(
        Rect(-100, -66, 190, 70, Flat(Whitewash), 1, 1.5).Grained(.08, .3),
        Rect(44, -142, 20, 44, Flat(Stripe), 1, 1.5),
        Shape("M-110 -62L-78 -118H72L102 -62Z", Flat(Navy.Shade(-.1)), 1.5).Painted(Stroke(Paths(6, row => $"M-110 {-70 - row * 9}h220"), Ink, 1, .4)),
        Each([-70.0, -22, 52], x => Pane(x, Navy.Shade(-.4))),
        Rect(14, -44, 22, 47, Flat(Stripe), 2, 1.5));

    /// <summary>
    /// The bars cross in the middle of the 22 by 26 pane, at x + 11 and -35. The colour alone makes
    /// it dark or lit.
    /// </summary>
    static Art Pane(double x, Colour colour) => Rect(x, -48, 22, 26, colour, 1, 1.5) + Stroke($"M{x + 11} -48v26M{x} -35h22", Walnut, 1.6);

    /// <summary>
    /// Paints lit panes exactly over the cottage's dark ones, each with a glow centred on it. Only
    /// the panes are moved by 170, -8; the lantern's light is already in the tower's coordinates
    /// and fills the glass down to the rail at -380.
    /// </summary>
    static Art Windows() => Each([-70.0, -22, 52], x => Pool(x + 11, -34, 44, 40, "#ffb040", .5) + Pane(x, "#ffd878")).At(170, -8)
        + Rect(-30, -422, 60, 42, Linear(Across, (0, "#ffd878"), (.5, White), (1, "#ffd878")), 1, 0);
}
