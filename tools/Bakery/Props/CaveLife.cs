/*
 * Draws cave creatures and remains as props, each a name plus a lambda that composes layered
 * shapes. Symmetrical animals are written as one half and completed by WithMirror about x = 0,
 * while spirals and spines are computed from step numbers and angles. The urchin also draws on
 * Rand, so its spine lengths are not fixed in the code.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>What lives in a sea cave, or once did.</summary>
public static class CaveLife
{
    public static Prop Bat => Prop.Hanging("Bat", () => Group(
        (Shape("M5 -6Q20 -8 30 -28Q52 -22 64 4Q50 -4 44 12Q32 2 25 17Q14 8 4 20Z", Flat("#54445c"))
            + Stroke("M6 -6Q20 -8 30 -28L62 2M30 -28L44 11M30 -28L25 16", "#b8a0b0", 1.3)).WithMirror(),
        Ellipse(0, 6, 9, 17, Ball("#6c5458"), .8), Shape("M-9 -10L-10 -29L-3 -20H3L10 -29L9 -10Q0 0 -9 -10Z", Ball("#6c5458")),
        Circle(3.6, -13, 1.8, Cream).WithMirror()));

    /// <summary>
    /// The leg roots start inside the two body shapes, which are drawn afterwards and hide them.
    /// </summary>
    public static Prop Spider => Prop.Hanging("Spider", () => Group(
        Tube("M6 6L24 20L20 44M7 4L32 8L40 28M7 0L30 -10L42 -2M6 -2L22 -24L30 -38", "#e0d0b0", 2.6).WithMirror(),
        Ellipse(0, -15, 14, 18, Ball("#e8d0a0"), .8), Stroke("M0 -28V-6M-7 -19H7", Walnut, 3), Stud(0, 7, 9, "#e0c090"),
        Circle(3.4, 10, 2, Ink).WithMirror()));

    public static Prop Ammonite => Prop.Hanging("Fossil", () => Many(52, step =>
    {
        // Growth and turn belong together. At 17 degrees a step, one full turn takes about 21
        // steps and multiplies the radius by 2.65. The previous coil then reaches 1.46 / 2.65 =
        // 0.55 of the radius, just meeting this coil's inner edge at 0.54.
        var radius = 3 * Exp(step * .046);
        return Ellipse(0, -radius, radius * .24, radius * .46, Cylinder(Bone), .7).Turned(step * 17);
    }));

    public static Prop Snail => Prop.Standing("Snail", () => Group(
        Tube("M-36 -26l-9 -16M-32 -27l2 -18", Bone, 2.4), Stud(-45, -43, 2.8, Ink), Stud(-30, -46, 2.8, Ink),
        Shape("M48 0H-26C-46 -4 -44 -32 -32 -30Q-24 -28 -20 -14L26 -10Z", Ball(Bone)), Circle(6, -31, 25, Ball("#e8b060"), 1),
        Stroke(Line(Trace(50, t => Polar(24 * t, 900 * t))), Walnut, 2.6).At(6, -31)));

    public static Prop Oyster => Prop.Standing("Oyster", () => Group(
        Shape("M-20 -20C-62 -44 -30 -74 0 -72S62 -44 20 -20Z", Flat("#c0b8c8")),
        Shape("M-15 -22C-48 -44 -24 -66 0 -64S48 -44 15 -22Z", Ball("#8878a8")),
        Shape("M-44 -18Q0 -32 44 -18Q36 2 0 2T-44 -18Z", Flat("#d8d0d0")), Ellipse(0, -17, 36, 8, "#785878"),
        Stroke("M-28 -9l5 7M-12 -7l2 8M12 -7l-2 8M28 -9l-5 7", Ink, 1.2, .6),
        Circle(0, -26, 12, Radial((0, White), (.7, White), (1, Steel)), .6)));

    /// <summary>
    /// The inner spines stop at 336 degrees, one step of 24 short of a full circle, so none is
    /// doubled.
    /// </summary>
    public static Prop Urchin => Prop.Standing("Sea urchin", () =>
        Tube(Paths(Steps(-110, 110, 9), angle => Line(Polar(12, angle), Polar(Rand(34, 44), angle))), "#584070", 2).At(0, -14)
        + Ellipse(0, -16, 22, 17, Ball("#584070"), .8)
        + Stroke(Paths(Steps(0, 340, 24), angle => Line(Polar(5, angle), Polar(Rand(12, 20), angle))), "#d8c0e8", 1.3).At(0, -18));

    /// <summary>
    /// The ochre fin follows the body's path 6 units higher and is drawn first, so only a strip
    /// shows above the back. Change both paths together.
    /// </summary>
    public static Prop Eel => Prop.Lying("Eel", () => Group(
        Stroke("M-44 0C-24 -30 -8 -18 2 0S30 22 42 2Q48 -8 60 -6", Ochre, 7).At(0, -6),
        Tube("M-44 0C-24 -30 -8 -18 2 0S30 22 42 2", "#485838", 13), Shape("M36 0Q46 -16 66 -8Q52 -4 47 7Z", "#485838"),
        Shape("M-38 -12Q-54 -10 -66 8L-52 5L-60 14Q-44 14 -34 -2Z", Ball("#586840")), Circle(-50, -2, 3, White),
        Circle(-50, -2, 1.4, Ink)));

    public static Prop Toadstool => Prop.Standing("Mushroom", () => Group(
        Shape("M-10 0Q-6 -20 -7 -38H7Q6 -20 12 0Z", Cylinder(White)),
        Shape("M-36 -34C-32 -74 32 -74 36 -34Q0 -26 -36 -34Z", Ball("#e8d8a8")),
        Each<Point>([(-20, -42), (-6, -54), (6, -40), (18, -50)], spot => Ellipse(spot.X, spot.Y, 4.5, 3.4, Copper))));
}
