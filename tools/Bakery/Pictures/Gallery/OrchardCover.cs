/*
 * Paints the orchard at dusk from the sky down to the near grass, with the tree in front of the
 * cottage and the lanterns in front of the tree. The tree's leaves and apples all take their
 * places from InCrown, which scatters points over one oval. Crown turns such points into clumps of
 * leaves, and Tree stacks three crowns around the trunk to give depth.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>An old apple tree hung with paper lanterns, at dusk.</summary>
static class OrchardCover
{
    public static Art Paint() => Group(
        Sky((0, "#33296b"), (.35, "#9a4a84"), (.58, "#f2906a"), (.7, "#ffd58a")),
        Stars(50, 110),
        Disc(560, 262, 26, "#ffdf9a"),
        Land(Hills(262, 244, 270, 258, 284, 262), "#a35c82", "#6b4478"),
        Land(Hills(300, 286, 296, 312, 296, 306), "#5d4a72", "#35405a"),
        Many(9, index => FarTree(390 + index * 41 + Jitter(8), 316 + Jitter(5), Rand(.8, 1.15))),
        Cottage().At(600, 322),
        Land(Hills(338, 326, 336, 352, 344, 334), "#46684a", "#16302e"),
        Shape("M596 340Q520 362 540 388T400 460H560Q620 410 584 384T612 340Z", Linear(Down, (0, "#e2a878"), (1, "#6b5048")), 0, .85),
        Pool(250, 392, 250, 50, Lamplight, .45),
        Tree(),
        Each<Point>([(92, 222), (158, 252), (322, 248), (392, 214), (440, 172), (205, 168), (300, 128), (128, 136)], Lantern),
        Stroke(Paths(260, _ => $"M{Rand(0, Width):0} {Rand(410, 458):0}q{Jitter(3):0} -9 {Jitter(8):0} {Rand(-24, -10):0}"), "#14302a",
            1.6),
        Many(26, _ => Firefly(Rand(20, 700), Rand(280, 430))));

    static Art Firefly(double x, double y) => Pool(x, y, 8, 8, "#f4f08a", .7) + Circle(x, y, 1.3, White);

    /// <summary>
    /// The glow on the crown is a lantern too far off to draw, shifted a little from tree to tree.
    /// </summary>
    static Art FarTree(double x, double y, double size) =>
        (Stroke("M0 4V-14", "#2c2c48", 3) + Circle(0, -22, 15, Flat("#3f4c62")).Ragged(.2, 8) + Pool(Jitter(6), -18, 6, 6, Lamplight))
            .At(x, y, size);

    /// <summary>
    /// At (600, 322) the door's foot comes to y 340, where the path in Paint begins; move the two
    /// together.
    /// </summary>
    static Art Cottage() => Group(
        Rect(16, -52, 8, 22, Hex("#5a3a44")),
        Rect(-32, -22, 66, 40, Flat("#d8b49a")),
        Shape("M-40 -20L-24 -46H26L42 -20Z", Flat("#7a3640")),
        Window(-22, -12, 12, 13),
        Rect(2, -10, 13, 28, Hex("#4a2a2c")));

    /// <summary>
    /// The darkest crown lies behind the trunk. The lighter ones in front have fewer clumps and sit
    /// higher, by 14 and 26, so the light seems to come from above.
    /// </summary>
    static Art Tree() => Group(
        Crown(60, 0, "#16302f"),
        Shape("M188 404Q226 380 222 310Q214 250 130 200L140 188Q210 220 236 262Q240 210 222 150H242Q264 210 260 258Q300 204 380 176L386 188"
            + "Q290 240 274 310Q270 380 312 404Q250 414 188 404Z", Cylinder("#6a4030")).Grained(.3, .6, .03).Edged(-4, 0, 2, "#ffb870", .6),
        Crown(46, -14, "#25503c"),
        Crown(30, -26, "#4a7c44"),
        Many(26, _ => Stud(InCrown(-8), 5.5, "#d2402e")));

    static Point InCrown(double lift)
    {
        // The square root spreads the points evenly over the area. A draw of .25 gives radius .5,
        // and that inner circle holds just a quarter of the disc; without the root the points
        // would crowd the middle.
        var place = Polar(Sqrt(Rand(0, 1)), Rand(0, 360));
        return (250 + place.X * 185, 132 + lift + place.Y * 66);
    }

    static Art Crown(int clumps, double lift, Colour green) => Many(clumps, _ =>
    {
        // Picked once for each clump and shared by its 26 leaves. Picked again for each leaf, it
        // would dissolve the clumps into an even scatter.
        var centre = InCrown(lift);
        // No square root here, so the leaves lie thicker towards the clump's centre.
        return Many(26, _ =>
            Ellipse(0, 0, 10, 4.6, green.Shade(Jitter(.13))).At(centre + Polar(Rand(0, 30), Rand(0, 360)), turn: Rand(0, 180)));
    });

    /// <summary>
    /// The given place is the middle of the paper, not the hook: at scale 1 the string starts 50
    /// higher and the tassel ends 29 lower.
    /// </summary>
    static Art Lantern(Point place) => Group(
        Stroke("M0 -50V-16", "#1c1420", 1.2),
        Pool(0, 0, 62, 62, "#ffb45a", .62),
        Ellipse(0, 0, 15, 17, Radial((0, "#fffbd8"), (.55, "#ffc862"), (1, "#ea6a34")), .6),
        Stroke(Ring(0, 0, 6, 17) + Ring(0, 0, 11.5, 17), "#c8502a", .7, .6),
        Rect(-6, -19, 12, 4, Walnut),
        Rect(-5, 15, 10, 4, Walnut),
        Stroke("M0 19v10", Red, 2)).At(place, Rand(.85, 1.15));
}
