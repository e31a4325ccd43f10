/*
 * Draws a ship's master's belongings as vector art built in code. Each property hands a display
 * name and a drawing lambda to Prop.Standing, Prop.Hanging or Prop.Lying, and its body runs again
 * on each read. Shapes are SVG-style path strings with y growing downwards: standing pieces rise
 * from about y = 0 into negative y, while the others spread around the origin. Parts later in a
 * Group lie over earlier ones, so argument order is part of the picture.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>The tools, arms and table things of a ship's master.</summary>
public static class CaptainsKit
{
    /// <summary>
    /// The crossbar stops at x = 22 because the legs, running from (0, -44) to (40, 30), are about
    /// 22.7 out at y = -2. The dotted scale passes y = 45.5 at its middle, between the arc's edges
    /// at 40 and 50.5.
    /// </summary>
    public static Prop Sextant => Prop.Hanging("Sextant", () => Group(
        Tube("M-40 30L0 -44L40 30M-22 -2H22" + Ring(0, 16, 12), Brass, 4.5),
        Shape("M-50 26Q0 54 50 26L54 35Q0 66 -54 35Z", Metal(Brass, Down)), Stroke("M-49 32Q0 59 49 32", Ink, 4, .7, "1 3"),
        Tube("M0 -44L14 54", Steel, 4.5), Rect(-8, -54, 16, 17, Metal(Steel), 2),
        Rect(8, -26, 42, 10, Metal(Brass, Down), 2), Rect(44, -28, 7, 14, Iron), Rect(-36, -28, 12, 16, Flat("#9cd0d8"), 2),
        Tube("M-28 -14l8 4", Brass, 4)));

    /// <summary>
    /// The land outlines overrun the ball, so they are clipped to the same ring the ball is drawn
    /// with. The grid lines are drawn around the origin and then moved to the ball's centre with a
    /// turn of 23, close to the 24 degree slant of the brass axis.
    /// </summary>
    public static Prop Globe => Prop.Standing("Globe", () => Group(
        Shape(Lathe([(24, -3), (20, -8), (5, -13), (7, -20), (4, -30)]), Cylinder(Oak)),
        Tube("M16 -104A40 40 0 0 1 -16 -30", Brass, 3.5), Tube("M18 -108L-18 -27", Brass, 2),
        Circle(0, -67, 32, Ball("#68b0b0"), 1),
        Shape("M-26 -86l14 -8l10 4l-4 9l-8 4l4 7l10 4l-2 10l-8 14l-4 -14l-4 -12l-10 -8Z"
            + "M8 -92l18 4l8 14l-10 2l2 12l-8 14l-5 -16l-7 -6l4 -9Z",
            Flat(Paper), .5).ClippedTo(Ring(0, -67, 32)),
        Stroke(Ring(0, 0, 14, 32) + "M-32 0Q0 10 32 0", Ink, .5, .5).At(0, -67, 1, 23)));

    public static Prop Dividers => Prop.Hanging("Dividers", () => Group(
        Shape("M0 -34L7 -37L21 14L28 52L15 16Z", Metal(Steel)).WithMirror(), Tube("M-20 -4Q0 4 26 -6", Brass, 3),
        Tube("M0 -42V-54", Brass, 5), Stud(0, -37, 9), Stud(0, -37, 3, Iron)));

    public static Prop Pistol => Prop.Hanging("Pistol", () => Group(
        Tube("M8 0C6 18 26 18 26 4M17 0q1 6 -2 9", Brass, 2.4), Tube("M22 -12q8 -8 0 -14l-6 2M8 -12l-3 -11", Steel, 3.4),
        Shape("M-44 -6H20C42 -12 54 6 58 24Q52 36 40 28C38 12 32 4 20 3L-42 1Z", Cylinder("#b06c38", Down)),
        Shape("M-60 -16L-52 -13H24V-5H-52L-60 -2Z", Metal(Steel, Down)), Stud(50, 27, 9), Rect(4, -7, 24, 7, Flat(Brass), 3)));

    /// <summary>
    /// The outer cups must sit where the mirrored arms end, at 30 either side and y = -56. Each
    /// candle is drawn upwards from its own origin, so moving a cup moves its candle and wick too.
    /// </summary>
    public static Prop Candelabra => Prop.Standing("Candelabra", () => Group(
        Tube("M0 -40C12 -28 32 -34 30 -56", Steel, 4.5).WithMirror(),
        Shape(Lathe([(21, -3), (6, -11), (4, -22), (8, -29), (3, -38), (4, -66)]), Metal(Steel)),
        Each<Point>([(-30, -56), (0, -66), (30, -56)], cup =>
            (Rect(-3.5, -30, 7, 27, Cylinder(White)) + Shape("M-9 -6H9L4 2H-4Z", Metal(Steel)) + Stroke("M0 -30v-4", Ink, 1.4)).At(cup))));

    /// <summary>
    /// Each of the four coils uses relative commands and ends 13 lower than it began, so the worm
    /// runs from y = -6 to 46 before its point.
    /// </summary>
    public static Prop Corkscrew => Prop.Hanging("Corkscrew", () => Group(
        Tube("M0 -34V-6" + Paths(4, _ => "c12 2 10 8 0 8c-9 0 -9 4 0 5") + "l2 6", Steel, 3.6),
        Shape("M-32 -44Q0 -52 32 -44V-33Q0 -26 -32 -33Z", Cylinder(Bone, Down)), Rect(-5, -49, 10, 21, Metal(Brass))));

    /// <summary>
    /// The relative steps cut four tines from one outline: x from -12 to -8.5, -4 to -1, 3 to 6 and
    /// 10.5 to 14. A changed step shifts the tines after it.
    /// </summary>
    public static Prop Fork => Prop.Hanging("Fork", () => Shape(
        "M-12 -52h3.5l1 24h3l.5 -24h3l.5 24h3l.5 -24h3l.5 24h3l1 -24H14Q17 -20 4 -12L7 46Q1 58 -5 46L-2 -12Q-15 -20 -12 -52Z",
        Flat("#ccd4dc", Across)) + Highlight("M0 -8L-1 44", 1.4));

    public static Prop Trident => Prop.Hanging("Trident", () => Group(
        Tube("M0 70V-60M-17 -56V-40Q-17 -27 0 -27T17 -40V-56", Brass, 4.2),
        Each<Point>([(-17, -54), (0, -60), (17, -54)], tip => Shape("M0 -14L6 2H-6Z", Metal(Brass)).At(tip)), Stud(0, -22, 5)));

    /// <summary>
    /// A sail's x must match its mast, -14 or 18. Its foot lies at its own origin, so the size
    /// shrinks it towards the foot; the lower main sail tops out at -59, just under the next foot
    /// at -63.
    /// </summary>
    public static Prop ModelShip => Prop.Standing("Model ship", () => Group(
        Tube("M-14 -22V-98M18 -22V-86M-36 -26L-62 -38", Walnut, 2.2), Rect(-20, -5, 44, 5, Flat(Walnut)),
        Tube("M-10 -4v-8M14 -4v-8", Brass, 3),
        Each<(double X, double Y, double Size)>([(-14, -34, 1), (-14, -63, .74), (18, -36, .8), (18, -60, .6)], sail =>
            Shape("M-14 -25H14Q10 -12 16 0Q0 -5 -16 0Q-21 -14 -14 -25Z", Cylinder(Bone)).At(sail.X, sail.Y, sail.Size)),
        Shape("M-58 -39L-30 -74L-37 -36Z", Flat(Bone)), Shape("M-14 -98l16 4l-16 4Z", Red),
        Shape("M-42 -29L-22 -25H24V-32H42L36 -10H-24Q-36 -14 -42 -29Z", Cylinder("#8c4830", Down)),
        Stroke("M-32 -20H36", Ochre, 3, 1, "5 2")));

    /// <summary>
    /// The star's arm is repeated around the origin before the move to (0, 18); the red stud then
    /// covers the point where the arms meet.
    /// </summary>
    public static Prop Medal => Prop.Hanging("Medal", () => Group(
        Shape("M-16 -48H16V-16L0 -4L-16 -16Z", Flat(Navy)), Stroke("M0 -47V-7", White, 8), Rect(-19, -52, 38, 6, Metal(Brass, Down)),
        Shape("M0 2L-11 -25L0 -21L11 -25Z", Flat("#f0c860")).Around(4).At(0, 18), Stud(0, 18, 7, Red)));

    public static Prop Glove => Prop.Lying("Glove", () => Group(
        Tube("M-13 0L-22 -30M-4 -4L-8 -42M5 -4L7 -45M13 0L21 -36M14 18L34 0", Bone, 9.5),
        Shape("M-18 -6Q0 -14 18 -6L19 18L14 30L20 50H-20L-14 30Z", Cylinder(Bone), 0),
        Stroke("M-7 0l2 18M1 -2v20M9 0l-2 18", Oak, 1), Shape("M-15 31H15L21 50H-21Z", Cylinder(Navy)), Stud(0, 40, 3)));

    public static Prop CoatHanger => Prop.Hanging("Coat hanger", () => Group(
        Tube("M0 -6V-16C14 -20 12 -34 1 -34Q-7 -34 -8 -27", Brass, 3.4), Tube("M0 -6L-50 20Q-54 26 -46 26H46Q54 26 50 20Z", Pine, 6)));

    public static Prop BowTie => Prop.Lying("Bow tie", () =>
        (Shape("M4 -5Q26 -24 42 -22Q36 0 42 22Q26 24 4 5Z", Ball("#d04848"))
            + Each<Point>([(20, -5), (32, -13), (31, 3), (22, 8), (34, 15)], dot => Circle(dot.X, dot.Y, 2.2, White))).WithMirror()
        + Rect(-7, -9, 14, 18, Cylinder(Red), 4));

    /// <summary>
    /// The control points dip below the ground line, but the curve does not: its middle lies at
    /// (-26 + 3*6 + 3*12 - 34) / 8 = -0.75.
    /// </summary>
    public static Prop Banana => Prop.Standing("Banana", () => Group(
        Shape("M-46 -44L-38 -46L-36 -36C-20 -14 18 -14 48 -32L50 -26C34 6 -36 12 -44 -34Z", Cylinder("#f0cc40", Down)),
        Stroke("M-40 -34C-26 -2 22 -4 48 -28", Oak, 1, .6), Stroke("M-45 -45l6 -1M48 -31l1 4", Walnut, 3)));

    public static Prop Cap => Prop.Standing("Peaked cap", () => Group(
        Shape("M-34 -16L-36 -34H38L36 -12Q0 -2 -34 -16Z", Cylinder(Navy.Shade(-.2))),
        Shape("M-36 -32C-62 -50 -34 -68 2 -64C40 -62 62 -44 38 -30Q0 -24 -36 -32Z", Ball(Bone)),
        Shape("M-34 -17Q-50 -10 -54 -3Q-20 6 14 -8Q-12 -10 -34 -17Z", Ball("#2c2838")),
        Stroke("M-34 -20Q-8 -12 20 -14", Ochre, 2.6),
        Stud(20, -14, 2.6), Bloom(-14, -31, .9, Ochre),
        Highlight("M-44 -6q12 1 22 -1", 1.4, .6)));
}
