/*
 * Paints the balloon cover from back to front: sky and clouds, hills, river, houses and fields,
 * then balloons, letters and birds. The helpers draw each thing around its own origin, and Paint
 * or the helper itself then moves and scales it into place. Distance is shown by size and tint
 * together. Many positions and sizes are random, so calls added or reordered may change the
 * details of the picture.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>Mail balloons over a river valley, losing a few letters.</summary>
static class BalloonPostCover
{
    /// <summary>
    /// Symmetrical about x 0, from y -120 to 112 and 104 to each side. The ropes in Balloon start
    /// at y 110, so a new outline must still end near there.
    /// </summary>
    const string Envelope = "M-24 112C-44 72-104 38-104-24C-104-84-56-120 0-120S104-84 104-24C104 38 44 72 24 112Z";

    /// <summary>
    /// The houses stand in three staggered rows through index % 3: before jitter, index 4 lands at
    /// x 576, y 359. The two far balloons shrink and take more tint, .42 with .2 and .22 with .35.
    /// </summary>
    public static Art Paint() => Group(
        Sky((0, "#3a8cc4"), (.45, "#9fd4e2"), (.72, "#fdeec2")),
        Disc(96, 70, 26, "#fff4c4"),
        Cloud(590, 110, 1.2, White, "#b4cfe4"),
        Cloud(110, 236, 1.4, White, "#c4dae6"),
        Cloud(480, 270, 1, White, "#d8e2e2"),
        Land(Hills(312, 290, 316, 300, 284, 310), "#8fb4c4", "#b4d0c0"),
        Fields(Hills(340, 326, 344, 336, 318, 330), "#93b874"),
        Shape("M420 338Q330 352 400 372T300 460H450Q540 390 450 366T436 338Z", Linear(Down, (0, "#e4f2ec"), (1, "#4f9cc0")), 0),
        Many(9, index => House().At(500 + index * 19 + Jitter(5), 350 + index % 3 * 9, Rand(.8, 1.1))),
        Fields("M-20 366Q140 350 330 460H-20Z", "#6c9c48"),
        Fields("M740 380Q580 384 450 460H740Z", "#5c9044"),
        Each<Point>([(30, 376), (62, 384), (150, 404), (186, 424), (640, 402), (672, 396), (566, 428)], Tree),
        Balloon(Teal).At(566, 186, .42).Tinted("#b4dce6", .2),
        Balloon(Ochre).At(660, 252, .22).Tinted("#c4e2e6", .35),
        Balloon("#cc3f34").At(300, 156, 1.12, 3),
        Each<Point>([(362, 322), (408, 294), (452, 306), (486, 262)], Letter),
        Many(5, index => Bird(70 + index * 24, 150 + Jitter(20), Rand(.6, 1), "#31507a")));

    /// <summary>
    /// The patches start at y 320 or lower, so an outline reaching higher stays plain there. The
    /// -1.4 slants them: a patch 10 high leans 14 to the left at its lower edge.
    /// </summary>
    static Art Fields(string outline, Colour green) => Land(outline, green.Shade(.2), green.Shade(-.25)).Painted(
        Many(40, _ => Rect(0, 0, Rand(50, 110), Rand(8, 18), Pick(Ochre, Moss, green.Shade(.4)), 1, .4, .4)
            .Matrix(1, Jitter(.08), -1.4, 1, Rand(0, Width), Rand(320, Height))));

    /// <summary>
    /// The foot sits at the origin, so the random scale leaves the tree standing on its point.
    /// </summary>
    static Art Tree(Point foot) =>
        (Pool(8, 2, 20, 5, Umbra, .4) + Stroke("M0 2V-10", Walnut, 3) + Circle(0, -22, 16, Ball("#3f7c3c")).Ragged(.2, 7))
            .At(foot, Rand(.8, 1.2));

    static Art House() =>
        Rect(-8, -10, 16, 11, Flat(Bone), 0, .4) + Shape("M-10 -10L-5 -18H5L10 -10Z", Flat(Copper), .4) + Wash(-2, -6, 3, 4, Navy);

    static Art Letter(Point place) => (Rect(-14, -9, 28, 19, Flat(White)) + Stroke("M-14 -9L0 3L14 -9", Hemp) + Stud(0, 3, 2.6, Red))
        .At(place, Rand(.8, 1.1), Jitter(35));

    /// <summary>
    /// The same envelope is laid down five times, ever narrower and in alternating colours, so only
    /// the edges of the earlier ones show as stripes. The widths follow a cosine, about 1, .96,
    /// .83, .63 and .38, as on a round balloon; a gore index of 6 would turn it negative.
    /// </summary>
    static Art Balloon(Colour colour) => Group(
        Stroke("M-24 110L-20 148M24 110L20 148M-8 110L-7 148M8 110L7 148", Walnut, 1.3),
        Pool(0, 122, 16, 20, Lamplight),
        Many(5, gore => Shape(Envelope, gore % 2 == 0 ? colour : Cream, .5).At(0, 0, scaleX: Cos(gore * PI / 10.6))).Painted(
            Stroke("M-110 6Q0 44 110 6", Navy, 13) + Stroke("M-110 6Q0 44 110 6", Ochre, 4, 1, "4 8")
            + Wash(-110, -125, 220, 240, RadialAt(.32, .28, .8, (0, White, .45), (.4, White, 0), (.6, Ink, .08), (1, Ink, .65)))),
        Rect(-26, 108, 52, 7, Cylinder(Walnut), 3),
        Rect(-15, 136, 16, 14, Flat(Paper)) + Rect(2, 140, 13, 10, Flat(Teal)),
        Shape("M-23 148H23L19 178H-19Z", Cylinder(Pine))
            .Painted(Stroke(Paths(6, row => $"M-24 {153 + row * 4.5}h48"), Walnut, 1.4, .7, "5 2")),
        Rect(-25, 145, 50, 6, Cylinder(Oak), 3),
        Ellipse(-26, 166, 6, 9, Ball(Hemp), .6).WithMirror());
}
