/*
 * Draws games, music and keepsakes as vector props, with each property giving a Prop factory its
 * name and a drawing function. Outlines needed more than once are held in local constants, so a
 * fill, a clip and an edge line cannot drift apart. Shapes are then layered from back to front,
 * and small helpers such as the ship's Mast produce parts that differ only in a few numbers. The
 * drawings share no fields.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>Games, music and keepsakes.</summary>
public static class Pastimes
{
    public static Prop Violin => Prop.Hanging("Violin", () =>
    {
        // The second part retraces the first in reverse with the x signs swapped, so a change to
        // one side must be repeated on the other.
        const string body = "M0 -20C16 -22 22 -10 16 0Q9 2 11 10Q12 15 18 15C28 32 16 45 0 44"
            + "C-16 45 -28 32 -18 15Q-12 15 -11 10Q-9 2 -16 0C-22 -10 -16 -22 0 -20Z";
        return Group(
            Shape(body, RadialAt(.42, .5, .5, (0, "#e89a44"), (.6, "#b0521e"), (1, "#4e2018")), .8),
            Stroke(body, "#f0b870", .6, .6).At(0, 1, .92),
            Tube("M-7 -52H7M-7 -57H7", Walnut, 1.8),
            Rect(-2.6, -61, 5.2, 16, Cylinder(Copper)),
            Stud(0, -62, 4, Copper),
            Shape("M-2.3 -48H2.3L3.8 8H-3.8ZM-4 24H4L1.5 42H-1.5Z", "#241a20", 0),
            Stroke("M-6 8c-5 0 0 15 -6 16M6 8c5 0 0 15 6 16", Ink, 1.2),
            Stroke("M-5 17H5", Paper, 1.4),
            Stroke("M-1.5 -48L-2.6 25M0 -48V25M1.5 -48L2.6 25", Bone, .3),
            Ellipse(-9, 38, 6, 4, "#241a20"),
            Highlight("M-14 -8q1 -7 6 -8", 1.3, .6));
    });

    /// <summary>
    /// The sound holes are a single thick dashed line. Dash and gap take 8.9 together, so its
    /// length of 86 holds ten whole dashes, the last from 80.1 to 85.6.
    /// </summary>
    public static Prop Harmonica => Prop.Lying("Harmonica", () => Group(
        Shape("M-48 2L-42 -20H44L50 2Z", Metal(Steel.Shade(.2), Down)),
        Stroke("M-30 -9q8 -7 15 0t15 0t15 0t15 0", Iron, 1, .7),
        Rect(-49, 2, 100, 15, Cylinder(Red, Down), 2),
        Stroke("M-49 3H51M-49 16H51", Brass, 2),
        Stroke("M-41 9.5H45", Ink, 7, 1, "5.5 3.4"),
        Stud(-40, -8, 2, Steel),
        Stud(42, -8, 2, Steel)));

    public static Prop ShipInABottle => Prop.Standing("Ship in a bottle", () =>
    {
        const string bottle = "M-54 -12Q-60 -34 -54 -56H20Q32 -54 38 -41H55V-27H38Q32 -14 20 -12Z";
        // The sail hangs from height top down to y -30, whatever the top. With top 47 it starts at
        // y -47, drops 17, and the last curve climbs the same 17 back. Top must be above 30, or
        // the sail turns over.
        Art Mast(double x, double top) =>
            Stroke($"M{x} -28V-53", Ink, .9) + Shape($"M{x - 6} {-top}h12q3 8 0 {top - 30}h-12q3 -8 0 {30 - top}Z", "#fff8e4", .5);
        // Ten waves of 10 carry the water from x -60 to 40, past the glass, so it is clipped to
        // the bottle. The outline and highlight come last to put glass in front of the ship.
        return Group(
            Each([-45, 3], x => Shape($"M{x} 0l3 -15h12l3 15Z", Cylinder(Oak))),
            Shape(bottle, "#a8d8d0", .9, .5),
            Shape("M-60 -20" + Paths(10, _ => "q5 -5 10 0") + "V0H-60Z", "#2a6f94", 0).ClippedTo(bottle),
            Shape("M-42 -28H12L4 -19H-36Z", Walnut, .5),
            Mast(-30, 47), Mast(-15, 51), Mast(0, 46),
            Rect(54, -39, 10, 10, Cylinder(Pine, Down), 2),
            Rect(50, -43, 5, 18, Glass("#a8d8d0"), 2),
            Stroke(bottle, "#d8fff4", 1.2, .7),
            Highlight("M-48 -52H16q8 1 12 7", 2.2, .7));
    });

    /// <summary>
    /// The three front folds share the point (0, -18); move it in all of them.
    /// </summary>
    public static Prop PaperBoat => Prop.Standing("Paper boat", () => Group(
        Shape("M-50 -34L0 -26L50 -34L0 -12Z", Bone.Shade(-.4)),
        Shape("M-26 -22L0 -66V-14Z", Flat(White)),
        Shape("M26 -22L0 -66V-14Z", Flat(Bone.Shade(-.15))),
        Shape("M-50 -34L0 -18L-28 0Z", Flat(White)),
        Shape("M50 -34L0 -18L28 0Z", Flat(Bone.Shade(-.1))),
        Shape("M-28 0L0 -18L28 0Z", Flat(Bone), .6),
        Scribble(-14, -38, 12, 3, 5)));

    /// <summary>
    /// The turned base is drawn last and reaches y -24, covering the figure's lower edge at -22.
    /// </summary>
    public static Prop ChessKnight => Prop.Standing("Chess knight", () => Group(
        Shape("M-18 -22C-20 -40 -4 -46 -3 -58Q-12 -54 -18 -52Q-24 -44 -31 -50Q-35 -55 -30 -61L-13 -81L-11 -94L-3 -85C26 -84 28 -52 19 -22Z",
            Ball(Bone)),
        Stroke("M1 -81C21 -76 21 -52 15 -28", Bone.Shade(-.5), 5, .7, "1.5 3"),
        Circle(-12, -72, 2, Ink),
        Stroke("M-29 -51l6 -5", Ink, 1, .7),
        Shape(Lathe([(26, -3), (26, -9), (19, -14), (22, -19), (19, -24)]), Cylinder(Bone))));

    public static Prop PlayingCard => Prop.Lying("Playing card", () =>
    {
        var heart = Shape("M0 13C-22 -2 -11 -18 0 -7C11 -18 22 -2 0 13Z", Flat("#c82c2c"), 0);
        // The small heart is moved to a corner before Around(2), so the second copy lands in the
        // opposite corner upside down.
        return Rect(-30, -43, 60, 86, Flat("#f8f0dc"), 6) + heart.Scaled(1.2) + heart.At(-20, -32, .42).Around(2);
    });

    /// <summary>
    /// The darker slab lies lower and shows 7 units below the face as its thickness.
    /// </summary>
    public static Prop Domino => Prop.Lying("Domino", () => Group(
        Rect(-44, -17, 90, 46, Flat(Bone.Shade(-.45)), 6),
        Rect(-45, -23, 90, 45, Flat("#f8f0dc"), 6),
        Stroke("M0 -18V17", Ink, 1.8, .8),
        Each<Point>([(-34, -12), (-23, 0), (-12, 12), (12, -12), (34, -12), (23, 0), (12, 12), (34, 12)], pip => Stud(pip, 4.2, Ink))));

    /// <summary>
    /// Two teal triangles over the ochre cloth colour opposite quarters. Each bow is drawn at the
    /// origin and then tied on at its own tilt.
    /// </summary>
    public static Prop Kite => Prop.Hanging("Kite", () => Group(
        Stroke("M0 36Q-14 50 0 60T-4 84", Bone, 1.2),
        Each<Point>([(-6, 50), (5, 66), (1, 79)], knot => Shape("M-7 -4L7 4V-4L-7 4Z", Flat(Red), .5).At(knot, 1, Jitter(30))),
        Shape("M0 -50L32 -18L0 38L-32 -18Z", Flat(Ochre)),
        Shape("M0 -50L32 -18H0ZM0 38L-32 -18H0Z", Flat(Teal)),
        Tube("M0 -52V39M-33 -18H33", Pine, 1.4)));
}
