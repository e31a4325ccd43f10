/*
 * Draws the small pictures laid over the chart. Sprites pairs each output name and canvas size
 * with a method that builds the art round its own origin, and At then moves that origin to its
 * spot on the canvas. The footstep and VillageCard are drawn straight in canvas coordinates
 * instead. VillageMedallion lays a scene under the ring that Medallion draws, so a change to that
 * ring shows in both pictures.
 */
using KeepersVoyage.Bakery.Pictures.Skin;
using static KeepersVoyage.Bakery.Pictures.Map.Building;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The medallions, ribbons and pointers that the game lays on the chart.</summary>
public sealed class MapMarks : PictureSet
{
    protected override IEnumerable<Sprite> Sprites() =>
    [
        new("Images/Map/medallion", 256, 256, () => Medallion().At(128, 124)),
        new("Images/Map/glow", 256, 256, () => Glow().At(128, 128)),
        new("Images/Map/ribbon", 400, 96, () => Ribbon().At(200, 42)),
        new("Images/Map/pointer", 112, 148, () => Pointer().At(54, 136)),
        new("Images/Map/footstep", 32, 32, () => Circle(15, 15, 10, Ball(White), 2.4).WithShadow(1, 2, 1.4, .5)),
        new("Images/Map/beam", 1024, 256, () => Beam().At(512, 128)),
        new("Images/Map/village", 256, 256, () => VillageMedallion().At(128, 124)),
        new("Images/Map/village_card", 1300, 620, VillageCard),
        .. Enumerable.Range(1, 3).Select(earned => new Sprite($"Images/Map/stars_{earned}", 264, 116, () => Stars(earned).At(132, 58))),
    ];

    /// <summary>
    /// The places are painted left, right, middle, so the larger middle star comes last and lies
    /// over its neighbours. With two earned, places 0 and 1 (left and middle) are filled and place
    /// 2 is empty.
    /// </summary>
    static Art Stars(int earned) => Each([0, 2, 1], place => (place < earned ? Emblems.Star() : Emblems.EmptyStar())
        .At((place - 1) * 82, place == 1 ? 6 : -10, place == 1 ? 1 : .88));

    /// <summary>
    /// The art sits at y 124 rather than 128 to leave room for the shadow, whose stroke reaches 104
    /// + 11 + 6 = 121 below the centre before blurring.
    /// </summary>
    static Art Medallion()
    {
        var gilt = Shades("#d9a843", Diagonal, (0, .2), (.2, .8), (.42, 0), (.62, -.4), (.8, .25), (1, -.55));
        var sheen = Shape("M-84 -14a86 86 0 0 1 122 -62q-84 2 -122 62Z", White, 0, .2);
        return Group(
            Stroke(Ring(0, 0, 104), Umbra, 22, .6).At(2, 6).Blurred(4), Stroke(Ring(0, 0, 92), Umbra, 10, .55).Blurred(4), sheen,
            Rope(Trace(36, t => Polar(111, t * 360)), 10), Shape(Ring(0, 0, 107) + Ring(0, 0, 92), gilt, 2),
            Stroke(Ring(0, 0, 95), Cream, 1.4, .6), Stud(0, -100, 3.6, Copper).Around(12, 15));
    }

    /// <summary>
    /// The lamplight holds full strength to .55 of the radius, about 70, which is where the sixteen
    /// rays start. They end at 126, just inside the 256 canvas.
    /// </summary>
    static Art Glow() => Circle(0, 0, 127, Radial((.55, Lamplight), (.72, Lamplight, .6), (1, Lamplight, 0)))
        + Shape("M-7 -70L0 -126L7 -70Z", Cream, 0, .75).Around(16);

    /// <summary>
    /// One wedge widens to the right and its mirror image makes the left half. Its colour fades to
    /// nothing at the far end, so no hard edge shows there.
    /// </summary>
    static Art Beam() => Shape("M0 -8L500 -84V84L0 8Z", Linear(Across, (0, Cream, .9), (.4, Lamplight, .4), (1, Lamplight, 0)), 0)
        .WithMirror().Blurred(7) + Pool(0, 0, 120, 120, Lamplight) + Pool(0, 0, 44, 44, White);

    /// <summary>
    /// The tails start at x 140 and the band reaches 166, so the tails must come first for the band
    /// to cover their inner ends.
    /// </summary>
    static Art Ribbon() => Group(
        Shape("M140 -18h54l-16 28l16 30h-54Z", Flat(Paper.Shade(-.22)), 2).WithMirror(),
        Shape("M140 40l26 -12h-26Z", Walnut, 1.5).WithMirror(),
        Rect(-166, -34, 332, 64, Shades(Paper, Down, (0, .7), (.55, .35), (1, -.06)), 5, 2.2).Grained(.04, .08),
        Stroke("M-158 -27h316M-158 23h316", Oak, 1.4, .55)).WithShadow(1, 4, 3, .55);

    /// <summary>
    /// The tip is the origin, which puts it at (54, 136) on the canvas, not at the centre or the
    /// bottom edge. Whatever places this picture has to line up that pixel.
    /// </summary>
    static Art Pointer() => Group(
        Shape("M0 0C-14 -30 -44 -52 -44 -84a44 44 0 0 1 88 0C44 -52 14 -30 0 0Z", Ball("#dc4630"), 3),
        Circle(0, -84, 28, Metal(Brass, Diagonal), 1.5), Circle(0, -84, 23, Cream, 1), Ornaments.CompassRose(20, Navy).At(0, -84),
        Highlight("M-35 -98a38 38 0 0 1 20 -22", 4, .6)).WithShadow(3, 4, 2.5, .5);

    /// <summary>
    /// The scene is clipped at radius 96 while the gilt ring starts at 92, so the picture runs
    /// under the frame and no gap opens between them.
    /// </summary>
    static Art VillageMedallion() => Group(
        Wash(-100, -100, 200, 200, Linear(Down, (0, "#6fb2d4"), (.6, "#ffe7b4"))), Ellipse(0, 90, 170, 62, Flat("#93b055")),
        Landmarks.ClockTower().At(4, 50, .5), Gabled(46, 38, Falu, Slate).At(-62, 62, .85), Long(60, 30, "#e5b245", Tile).At(52, 62, .85),
        Landmarks.Stall(Red).At(-6, 84, .9)).ClippedTo(Ring(0, 0, 96)) + Medallion();

    static Art VillageCard()
    {
        var sheet = Oblong(26, 22, 1248, 566);
        // Every third house is a tree. The row runs from x 95 to 95 + 16 * 68 = 1183, inside the
        // inner frame line that ends at 1244.
        var street = Many(17, house => (house % 3 == 2 ? Woodland.GreenTree() : Cottage()).At(95 + house * 68, 556, 1.05));
        var clouds = Many(9, _ => Vessels.Gull().At(Rand(120, 1180), Rand(75, 120), Rand(.7, 1.2), Jitter(15)));
        return Group(
            Shape(sheet, RadialAt(.5, .45, .72, (.4, Paper.Shade(.55)), (1, Paper.Shade(-.12))), 2).Grained(.015, .1)
                .Edged(0, 0, 14, Oak, .9).Ragged(.03, 12).WithShadow(3, 9, 8, .6),
            (street + clouds).Tinted("#b98b55", .45).Faded(.8), Stroke(Oblong(56, 50, 1188, 510), Walnut, 3, .7),
            Each<Point>([(56, 50), (1244, 50), (56, 560), (1244, 560)], corner => Stud(corner, 10)));
    }
}
