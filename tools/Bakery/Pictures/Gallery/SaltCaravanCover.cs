/*
 * Paints the caravan in layers, from the sun and the far city to the near dune with its palms. The
 * animals and their guide stand on the middle dune, and the front dune is painted after them.
 * Camel, Guide and Palm are drawn with their feet near y 0, so Paint can place them by the ground
 * they stand on. The leads between them are a single stroke in sheet coordinates.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>Camels on a dune, bound for a city in the setting sun.</summary>
static class SaltCaravanCover
{
    static readonly Colour Dusk = "#47202e";

    /// <summary>
    /// The leads are fitted to where the figures stand: the first starts near the first camel's
    /// muzzle at about (163, 242), and the last ends at the guide's hand, (484, 286). Moving or
    /// scaling a figure means redrawing them.
    /// </summary>
    public static Art Paint() => Group(
        Sky((0, "#a23e52"), (.28, "#ec7c48"), (.58, "#ffd68a")),
        Disc(300, 214, 92, "#ffe9a8"),
        Many(9, _ => Ellipse(Rand(0, Width), Rand(40, 170), Rand(70, 150), Rand(3, 7), Hex("#ffd0a0"), 0, .4)).Ragged(.02, 14).Blurred(1.5),
        City().At(590, 282),
        Land(Hills(276, 290, 282, 292, 276, 284), "#f0a45c", "#d4764a"),
        Dune(Hills(330, 316, 310, 318, 336, 306), "#e08c48", "#8e3f3c"),
        Each<Point>([(110, 321), (250, 313), (390, 317)], foot => Camel().At(foot, .92)),
        Stroke("M160 243Q186 276 220 258M300 235Q326 272 360 262M440 239Q462 284 484 286", Dusk, 1.2),
        Guide().At(494, 330),
        Dune(Hills(440, 404, 372, 392, 372, 350), "#c8683c", "#5c2838"),
        Palm().At(676, 462, .72),
        Palm().At(706, 466, .5, 14),
        Many(4, index => Bird(470 + index * 26, 110 + Jitter(22), Rand(.6, 1), Dusk)));

    /// <summary>
    /// Wind ripples begin at y 320 or lower, so a crest above that keeps a smooth face.
    /// </summary>
    static Art Dune(string outline, Colour lit, Colour shaded) => Land(outline, lit, shaded)
        .Painted(Stroke(Paths(70, _ => $"M{Rand(-40, Width):0} {Rand(320, Height):0}q30 -7 60 -2t50 -4"), shaded.Shade(-.2), 1.2, .3))
        .Edged(0, 3, 1, "#ffe0a0", .8);

    static Art City()
    {
        // The width is half the wall's, and the height excludes the dome, which adds 1.7 widths.
        // Tower(0, 26, 48) therefore peaks at about y -92. The sideways steps of the dome cancel
        // out, so its tip stands right over x.
        Art Tower(double x, double width, double height) => Shape(
            $"M{x - width} 10V{-height}h{-width * .15}q{-width * .2} {-width} {width * 1.15} {-width * 1.7}"
            + $"q{width * 1.35} {width * .7} {width * 1.15} {width * 1.7}h{-width * .15}V10Z", Flat("#c86a56", Across), 0)
            + Rect(x - 2, 8 - height, 4, 9, Lamplight, 2, 0);

        // Seventeen battlements at steps of 11.8 end at 111.8, matching the wall's right end at
        // 112. They reach 1 below its top, so no gap shows.
        return Tower(-62, 6, 74) + Tower(58, 6, 88) + Tower(0, 26, 48) + Tower(-38, 12, 32) + Tower(86, 13, 30)
            + Wash(-84, -18, 196, 30, Hex("#bc604e")) + Many(17, index => Wash(-84 + index * 11.8, -23, 7, 6, Hex("#bc604e")));
    }

    /// <summary>
    /// The blanket's colour is picked on each call, so camels may differ or match.
    /// </summary>
    static Art Camel() => Group(
        Pool(-4, 7, 52, 7, Dusk, .55),
        Stroke("M-30 -46L-38 -22L-37 1M-24 -46L-21 -22L-25 1M12 -46L10 -22L5 1M17 -46L25 -24L27 1M-37 -58Q-44 -50 -42 -36", Dusk, 4.2),
        Shape(Blob(
            (-37, -54), (-28, -70), (-10, -84), (8, -70), (22, -62), (33, -64), (36, -84), (44, -92), (58, -86), (56, -80), (46, -79),
            (42, -56), (24, -44), (-4, -40), (-28, -39)), Dusk, 0),
        Shape("M-26 -74Q-10 -94 8 -73L6 -48H-24Z", Flat(Pick<Colour>("#b5302f", Teal, "#8a3a7c")), .5),
        Stroke("M-24 -49H6", Ochre, 3, 1, "2 2"),
        Rect(-20, -76, 22, 18, Flat(Bone), 3, .6),
        Stroke("M-14 -76v18M-4 -76v18", Walnut, 1.2));

    static Art Guide() => Group(
        Pool(0, 4, 20, 5, Dusk, .55),
        Shape("M-12 0Q-9 -30 -6 -46H6Q9 -26 13 0Z", Flat("#31407a"), .5),
        Stroke("M20 2L17 -64M4 -40L17 -34M-4 -40L-10 -44", Dusk, 2.4),
        Circle(1, -51, 5.5, Dusk),
        Ellipse(0, -56, 7.5, 4.5, Flat(Bone), .4));

    /// <summary>
    /// Whole-number division gives two neighbouring fronds the same turn, and the remainder mirrors
    /// one of them: 0 and 1 share -56, 2 and 3 share -32. Frond 8 has no partner. They spring from
    /// (-30, -160), where the trunk ends.
    /// </summary>
    static Art Palm() => Stroke("M0 0Q-4 -90 -30 -160", "#341828", 9) + Many(9, frond =>
        Shape("M0 0Q36 -28 78 8Q38 -10 0 0Z", Hex("#341828"), 0).Ragged(.4, 6)
            .At(-30, -160, turn: frond / 2 * 24 - 56, scaleX: frond % 2 * 2 - 1));
}
