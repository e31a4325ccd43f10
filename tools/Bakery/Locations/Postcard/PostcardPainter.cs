/*
 * Composes the whole card and holds what its scenes share: the palette, the sun's position and the
 * helpers for shade, stripes, flags and valances. Compose runs the scenes from the sky forward to
 * the stamp, and since later ones cover earlier ones, moving a call changes what hides what. The
 * sky, the balloons and the kites are drawn here too. Light and Glow are centred on the same Sun
 * as the painted disc, so the lighting follows if it is moved.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Postcard;

/// <summary>The bay in high summer, as a picture postcard. Its squares are swapped, so none may show only sky, sea or sand.</summary>
public sealed partial class PostcardPainter : ReadyMadePainter
{
    const double Horizon = 500;

    static readonly Colour Poppy = "#e83c30", Lemon = "#ffd030", Cobalt = "#2468d0", Mint = "#28b890", Rose = "#f878a0";
    static readonly Colour Tangerine = "#f88828", Violet = "#8c58c8", Aqua = "#48c4e8", Sand = "#f4cc84", Grass = "#68b040";
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below the
    /// colours it lists or it would be filled with default values. Several scenes index it, so its
    /// order shows in the picture.
    /// </summary>
    static readonly Colour[] Brights = [Poppy, Lemon, Cobalt, Mint, Rose, Tangerine, Violet, Aqua];
    static readonly Point Sun = (700, 175);

    protected override Colour Ambient => "#827e78";

    protected override Colour RimLight => "#fff4d0";

    protected override void Compose()
    {
        Area(SummerSky);
        Area(Balloon);
        Area(Bay);
        Area(Headland);
        Area(Hill);
        Area(Village);
        Area(Beach);
        Area(Promenade);
        Area(Pier);
        Area(Steamer);
        Area(Boats);
        Area(Kites);
        Area(BathingHuts);
        Area(Paddlers);
        Area(Amusements);
        Area(Picnics);
        Area(Border);
        Area(Garlands);
        Area(Postage);
    }

    protected override Art Light() => Lamp(Sun.X, Sun.Y, 1300, 900, "#302008", .7) + Vignette("#e8dcd0");

    protected override Art Glow() => Pool(Sun.X, Sun.Y, 280, 280, "#ffd060", .3);

    void SummerSky()
    {
        // One wedge, fading to nothing 1500 from the sun, is repeated 20 times, one every 18
        // degrees. It is some 8 degrees wide, which leaves slightly more sky than ray.
        var rays = Shape("M0 0L-110 -1500H110Z", Between((0, 0), (0, -1500), (0, "#fff4b0", .6), (1, White, 0)), 0).Around(20, 4);
        Add(Group(
            Sky(0, 0, 2400, Horizon + 10, (0, "#1c80dc"), (.5, "#58bcf0"), (.85, "#b8ecec"), (1, "#fff0c8")),
            Pool(Sun.X, Sun.Y, 620, 460, "#fff0a0", .9),
            rays.At(Sun),
            Circle(Sun.X, Sun.Y, 82, Radial((0, "#fffbd8"), (.7, "#ffe460"), (1, "#ffbc30")))).Grained(.3, .1));
        (double X, double Y, double Width)[] clouds =
            [(120, 400, 420), (700, 440, 380), (1010, 470, 300), (1370, 440, 480), (1690, 250, 420), (2200, 200, 460), (1190, 90, 260)];
        // The underside turns from pink towards blue from left to right: the cloud at 120 is mixed
        // by .07 and the one at 1370 by .81.
        foreach (var (x, y, width) in clouds) Add(Cumulus(x, y, width, width * .36, White, Hex("#f8c8b0").Mix("#a8b8ec", x / 1700)));
        Put(Kit.Makers.Fishery.FlyingGull(.8), Loose(720, 340, .85, -10));
        Put(Kit.Makers.Fishery.FlyingGull(.3), Loose(1690, 150, .9, 8));
        Add(Many(7, _ => FarBird(Navy).At(Rand(180, 400), Rand(210, 330), Rand(.7, 1.2))));
    }

    void Balloon()
    {
        Put(HotAirBalloon(Poppy, Lemon, Cobalt), Loose(980, 205, .98, 3));
        Put(HotAirBalloon(Mint, White, Rose), Loose(850, 390, .34));
    }

    /// <summary>
    /// Envelope gives outlines of one height and different widths. They are laid from the widest to
    /// the narrowest over the full shape of 120, so only a strip of each stays visible and the two
    /// colours alternate as gores. The swags hang from 19.7 in the middle but 4.1 at the sides,
    /// which bends the row round the balloon. The basket comes after the riders and hides their
    /// legs.
    /// </summary>
    static Art HotAirBalloon(Colour first, Colour second, Colour belt)
    {
        static string Envelope(double r) => $"M0 -120C{r * 1.3} -120 {r * 1.25} 20 {r * .55} 80L{r * .2} 122H{-r * .2}L{-r * .55} 80"
            + $"C{-r * 1.25} 20 {-r * 1.3} -120 0 -120Z";
        var gores = Each(new[] { 104, 82, 52, 18 }.Index(), gore => Shape(Envelope(gore.Item), gore.Index % 2 == 0 ? second : first, .6));
        return Group(
            Stroke("M-24 120L-22 170M24 120L22 170M-8 120V170M8 120V170", Walnut, 1.4),
            Holidaymakers.Standing(Rose, waves: true).At(-8, 196, .5) + Holidaymakers.Standing(Cobalt).At(11, 196, .5),
            Kit.Makers.Vessels.Basket(27, 30).At(0, 198),
            Shape(Envelope(120), first).Painted(Group(
                gores,
                Stroke("M-120 -14Q0 26 120 -14", belt, 28) + Stroke("M-120 -14Q0 26 120 -14", White, 9, 1, "9 13"),
                Stroke(Paths(8, swag => $"M{swag * 28 - 112} {20 - Pow(swag - 3.5, 2) * 1.3:0.#}q14 26 28 0"), White, 3),
                Ellipse(0, 0, 130, 140, RadialAt(.34, .3, .7, (0, White, .45), (.4, White, 0), (.6, Ink, 0), (1, Ink, .5))))));
    }

    void Kites()
    {
        // The strings are drawn before the kites, which cover their upper ends. The second starts
        // at the carp's mouth: 70 from its centre at (1500, 165), turned by -32, comes to about
        // (1559, 128).
        Add(Stroke("M1270 200Q1290 700 1218 930M1556 130Q1570 600 1478 918", White, 1.5, .8));
        var diamond = Shape("M0 -70L-52 -18H0Z", Flat(Rose)) + Shape("M0 -70L52 -18H0Z", Flat(Lemon))
            + Shape("M0 76L-52 -18H0Z", Flat(Mint)) + Shape("M0 76L52 -18H0Z", Flat(Violet));
        Add(KiteTail([(1246, 270), (1200, 300), (1230, 350), (1290, 370), (1280, 420)]));
        Put(diamond, Loose(1270, 200, 1, 20));
        Add(KiteTail([(1446, 204), (1400, 260), (1450, 300), (1420, 350)]));
        var carp = Shape("M70 -16Q10 -56 -50 -10L-92 -38Q-76 0 -92 38L-50 10Q10 56 70 16Z", Flat(Tangerine)).Painted(
            Stroke(Paths(20, scale => $"M{scale / 4 * 15 - 34} {scale % 4 * 17 - 34}q-12 8 0 17"), White, 2.4)
                + Wash(-100, -50, 44, 100, Poppy));
        Put(carp + Ellipse(70, 0, 6, 17, Poppy, 1) + Circle(46, -8, 10, White, 1) + Circle(47, -8, 5, Ink), Loose(1500, 165, 1, -32));
    }

    /// <summary>
    /// The first point is skipped so that no bow sits where the tail joins the kite.
    /// </summary>
    static Art KiteTail(Point[] course) => Stroke(Curve(course), Navy, 1.6) + Each(Spline(course, 2).Skip(1).Index(), bow =>
        Shape("M-13 -8L13 8V-8L-13 8Z", Brights[bow.Index % Brights.Length], .6).At(bow.Item, 1, Jitter(40)));

    /// <summary>Stands a thing in the sun: the shade of a summer's day is short, sharp and coloured, never black.</summary>
    void Stand(Art drawing, double x, double y, double scale = 1, double turn = 0)
    {
        // The drawing is scaled and turned first, then flattened and slanted about its foot, so
        // the shade matches its outline and stays joined to it. A point 100 above the foot falls
        // 42 to the right and 20 down. It is added before the drawing and so lies beneath.
        Add(drawing.At(0, 0, scale, turn).Matrix(1, 0, -.42, -.2, x, y - 2).Shadow(2, .42, "#6c3c68"));
        Put(drawing, Loose(x, y, scale, turn));
    }

    /// <summary>Upright stripes, to be painted on something that stands between the two heights.</summary>
    static Art Stripes(double halfWidth, double top, double bottom, double pitch, Colour colour) =>
        Stroke(Paths(Steps(-halfWidth, halfWidth, pitch), x => $"M{x:0.#} {top}V{bottom}"), colour, pitch / 2);

    /// <summary>
    /// The cloth hangs 17 down from the top of the pole and flies 33 to the right, so the height
    /// should be more than 17.
    /// </summary>
    static Art Flag(double height, Colour colour) =>
        Stroke($"M0 0V{-height}", Walnut, 2) + Shape($"M0 {-height}q10 -4 17 2t16 3q-10 9 -18 7t-15 5Z", Flat(colour), .6);

    /// <summary>
    /// The scallops share the full width: a half width of 60 and eight scallops make each 15 wide.
    /// The arc's radius of 1 is too small for its chord, and SVG enlarges such a radius until it
    /// fits, which gives a half circle at any width.
    /// </summary>
    static Art Valance(double halfWidth, int scallops, Colour first, Colour second) => Many(scallops, index =>
    {
        var width = halfWidth * 2 / scallops;
        return Shape($"M{index * width - halfWidth:0.#} 0v{width * .25:0.#}a1 1 0 0 0 {width:0.#} 0V0Z", index % 2 == 0 ? first : second,
            .6);
    });
}
