/*
 * Draws brass and glass instruments from vector shapes. Each property passes a display name and a
 * drawing function to a Prop factory chosen by how the thing is shown: hanging, lying or standing.
 * Inside the function, Group joins shapes listed from back to front, so later pieces cover the
 * ends and seams of earlier ones. Standing things have their base near y 0 and rise into negative
 * y; the others are laid out around the origin. Nothing is stored here, so reading a property
 * calls its factory again.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>Things of brass and glass.</summary>
public static class Instruments
{
    /// <summary>
    /// The bit starts at x 3, one unit inside the shank's right edge at x 4, so no gap shows
    /// between them.
    /// </summary>
    public static Prop Key => Prop.Hanging("Key", () => Group(
        Shape("M3 30h17v6h-6v4h6v8h-5v-3h-4v3h-8Z", Flat(Brass)),
        Rect(-4, -18, 8, 70, Metal(Brass), 3),
        Tube(Ring(-10, -30, 8) + Ring(10, -30, 8) + Ring(0, -43, 8), Brass, 4.5),
        Each([-19, -12, 22], y => Rect(-6.5, y, 13, 4, Metal(Brass), 2))));

    /// <summary>
    /// The case has the dial's radius of 39 but sits 7 lower, which leaves a brass crescent below.
    /// Both needle halves are added before Turned, so they stay in one line.
    /// </summary>
    public static Prop Compass => Prop.Lying("Compass", () => Group(
        Tube(Ring(0, -48, 9), Brass, 3.5),
        Rect(-5, -44, 10, 9, Metal(Brass)),
        Circle(0, 7, 39, Metal(Brass.Shade(-.2)), 1),
        Dial(39),
        CompassRose(27, Navy),
        (Shape("M0 -28L4 0H-4Z", Red, .5) + Shape("M0 28L4 0H-4Z", Iron, .5)).Turned(32),
        Stud(0, 0, 3),
        Shape("M-28 -6A29 29 0 0 1 8 -28Q-16 -22 -28 -6Z", White, 0, .6)));

    public static Prop Hourglass => Prop.Standing("Hourglass", () =>
    {
        // Declaring the type converts the text to a Colour here; var would leave a plain string.
        Colour sand = "#f0c470";
        // Pairs are half-width and height, from bottom to top; the neck is 2.5 at y -48. The same
        // outline fills the glass and clips the sand.
        var bulbs = Lathe([(14, -9), (18, -22), (12, -36), (2.5, -48), (12, -60), (18, -74), (14, -87)]);
        return Group(
            Shape(bulbs, Glass("#b8dcdc"), .7),
            Shape("M-20 -6V-18Q-8 -20 0 -30Q8 -20 20 -18V-6ZM-20 -66Q0 -61 20 -66L0 -44Z", Cylinder(sand), 0).ClippedTo(bulbs),
            Stroke("M0 -46V-28", sand, 1.2),
            Highlight("M-12 -80q-3 8 1 14M-10 -32q-4 5 -4 11", 1.8),
            Each([-23, 23], x => Tube($"M{x} -8V-88", Brass, 3.2) + Stud(x, -48, 3.5)),
            Each([-9, -95], y => Rect(-29, y, 58, 9, Cylinder(Oak), 3)));
    });

    /// <summary>
    /// Tubes go from thinnest to widest, so each wider one hides the end of the last. A collar is
    /// centred on the axis by its radius: (-66, 13, 17) gives a box from y -13 to 13.
    /// </summary>
    public static Prop Spyglass => Prop.Lying("Spyglass", () => Group(
        Rect(30, -6, 36, 12, Metal(Brass, Down)),
        Rect(0, -8.5, 36, 17, Metal(Brass, Down)),
        Rect(-58, -11, 62, 22, Cylinder("#7a3526", Down)),
        Stroke("M-46 4H-2", Paper, .7, .7, "2 2"),
        Each<(double X, double Radius, double Width)>([(-66, 13, 17), (0, 12, 6), (33, 9.5, 4), (63, 8, 6)],
            collar => Rect(collar.X, -collar.Radius, collar.Width, 2 * collar.Radius, Metal(Brass, Down), 2)),
        Ellipse(-66, 0, 5, 13, Brass, 1),
        Ellipse(-66.5, 0, 3.4, 10, Ball("#5fa5b8")),
        Highlight("M-67 -6v4", 1.4)));

    /// <summary>
    /// Chain links are 6.8 tall but only 5.5 apart, so neighbours overlap by 1.3 and read as
    /// linked.
    /// </summary>
    public static Prop PocketWatch => Prop.Hanging("Pocket watch", () => Group(
        Stroke(Paths(6, link => Ring(Sin(link * .5) * 2, -46 - link * 5.5, 2, 3.4)), Brass.Shade(.3), 1.5),
        Tube(Ring(0, -37, 7), Brass, 2.4),
        Rect(-4, -35, 8, 9, Metal(Brass), 2),
        Dial(28),
        Stroke("M-10 -8L0 0L13 -14", Ink, 1.7),
        Stroke(Ring(0, 9, 4.5), Ink, .5),
        Stud(0, 0),
        Highlight("M-20 -8Q-16 -18 -6 -21")));

    public static Prop MagnifyingGlass => Prop.Lying("Magnifying glass", () => Group(
        Shape(Lathe([(4, 62), (7, 54), (5, 30), (4, 18)]), Cylinder("#6a2f26")),
        Rect(-5, 6, 10, 14, Metal(Brass), 2),
        Circle(0, -22, 28, Radial((0, White, .55), (.75, "#d8f4ec", .4), (1, "#7cb8c0", .75))),
        Tube(Ring(0, -22, 28), Brass, 5),
        Highlight("M-19 -26Q-17 -39 -4 -42", 3.2),
        Highlight("M18 -14Q15 -6 8 -3", 1.5, .6)));

    /// <summary>
    /// Each rim's inner edge is at 25 - 18 = 7 from the centre, where the bridge ends. The
    /// highlight uses x - 11 on both lenses, so the light comes from the same side.
    /// </summary>
    public static Prop Spectacles => Prop.Lying("Spectacles", () => Group(
        Tube("M-43 -4L-26 -40q4 -6 10 -1M43 -4L34 -42q-2 -6 -9 -3", "#7a4a26", 2.2),
        Each([-25, 25], x => Group(
            Ellipse(x, 0, 18, 17, Linear(Diagonal, (0, White, .65), (.5, "#e0f8f4", .25), (1, "#f4fff8", .5))),
            Tube(Ring(x, 0, 18, 17), "#8a5220", 3.4),
            Highlight($"M{x - 11} -2q2 -8 9 -9"))),
        Tube("M-7 -3Q0 -11 7 -3", Brass, 2.8)));

    /// <summary>
    /// The body's lip reaches y 26 in the middle, so only the lower part of the clapper, which
    /// spans 24 to 36, hangs out.
    /// </summary>
    public static Prop Bell => Prop.Hanging("Bell", () => Group(
        Tube(Ring(0, -41, 6), Brass, 3.5),
        Rope([(0, 28), (1, 44), (0, 58)], 4),
        Ellipse(0, 24, 33, 7, "#3a2418", 1),
        Stud(1, 30, 6),
        Shape("M-34 23C-20 10 -23 -8 -19 -21C-15 -39 15 -39 19 -21C23 -8 20 10 34 23Q0 29 -34 23Z", Metal(Brass)),
        Stroke("M-26 13Q0 18 26 13M-20 -16Q0 -12 20 -16M-21 -12Q0 -8 21 -12", "#5a3818", 1.1),
        Highlight("M-31 22Q-14 25 0 25", 1, .6)));

    /// <summary>
    /// The shackle ends 4 units below the body's top edge and is drawn first, so its ends are
    /// hidden. Mirroring turns two rivets into four.
    /// </summary>
    public static Prop Padlock => Prop.Hanging("Padlock", () => Group(
        Tube("M-17 -4V-22C-17 -46 17 -46 17 -22V-4", Steel, 7),
        Shape("M-29 -8H29V14C29 44 -29 44 -29 14Z", Metal(Brass, Diagonal), 1.1),
        Stroke("M-24 -3H24V14C24 37 -24 37 -24 14Z", "#5a3818", .8),
        Shape("M-2 13A5.5 5.5 0 1 1 2 13L4 25H-4Z", Ink, 0),
        (Stud(19, 2, 1.8) + Stud(19, 19, 1.8)).WithMirror()));

    public static Prop Whistle => Prop.Hanging("Whistle", () => Group(
        Tube(Ring(40, -12, 8), Steel, 2.4),
        Shape("M-46 -24H14A24 24 0 1 1 -8 -5L-46 -11Z", Metal(Steel, Down), 1.1),
        Circle(14, 1, 18, Ball(Steel), .8),
        Shape("M-12 -24H4V-17Q-6 -17 -12 -24Z", Ink, 0),
        Rect(-47, -22, 4, 9, Ink, 1, 0),
        Highlight("M2 -4q3 -9 12 -10")));

    /// <summary>
    /// Case, dial, hands and centre stud all repeat the centre (0, -41); move them together.
    /// </summary>
    public static Prop AlarmClock => Prop.Standing("Alarm clock", () => Group(
        Tube("M-20 -78Q0 -108 20 -78", Steel, 2.4),
        (Tube("M16 -16L26 -2", Steel, 4.4) + Shape("M-16 4Q-15 -12 0 -12T16 4Z", Ball(Brass)).At(22, -74, 1, 34)).WithMirror(),
        Circle(0, -41, 35, Ball(Teal), 1),
        Dial(30, Steel).At(0, -41),
        Stroke("M0 -60V-41L12 -33", Ink, 2.2),
        Stud(0, -41, 2.4)));
}
