/*
 * Draws workbench tools from SVG path strings, simple shapes and metal, wood or paint fills.
 * Reading a property makes a new prop through Prop.Hanging, Prop.Lying or Prop.Standing, given a
 * lambda that draws it. Coordinates lie around the origin and y grows downwards. Parts overlap
 * where they join, so that a later one hides an earlier one's end.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>What lies about a workbench.</summary>
public static class Tools
{
    /// <summary>
    /// The head spans y -50 to -30 and so hides the handle's top at -38; the striking face overlaps
    /// the head by one unit, at x -17 to -16.
    /// </summary>
    public static Prop Hammer => Prop.Hanging("Hammer", () => Group(
        Shape("M-4 -38H4L4 10Q8 40 6 56H-6Q-8 40 -4 10Z", Cylinder(Pine)),
        Stroke("M1 -20V50M-2 10v38", Walnut, .5, .6),
        Rect(-6.5, 32, 13, 22, Cylinder(Red), 2),
        Shape("M-17 -46L-8 -50H8Q28 -49 36 -28Q22 -39 8 -37V-30H-8V-36L-17 -38Z", Metal(Steel, Down)),
        Rect(-28, -51, 12, 18, Metal(Steel, Down), 2)));

    public static Prop Scissors => Prop.Hanging("Scissors", () =>
    {
        // The ring's centre at 37 less its radius of 13 gives 24, where the stem ends, so these
        // numbers change together.
        var half = Shape("M-3 10L-5 -6Q-5 -34 1 -56L5 -4L3 12Z", Metal(Steel)) + Tube("M0 8L0 24" + Ring(-3, 37, 9, 13), Brass, 4.2);
        return half.Turned(17).WithMirror() + Stud(0, 0, 3);
    });

    /// <summary>
    /// Bristle lines fan out by 1.2, much as the outline widens from 14 to 17: the line from x =
    /// -12 ends at -14.4, inside the edge.
    /// </summary>
    public static Prop Paintbrush => Prop.Hanging("Paintbrush", () => Group(
        Shape("M-14 8Q-14 -2 -5 -7C-4 -20 -9 -38 -6 -50Q0 -58 6 -50C9 -38 4 -20 5 -7Q14 -2 14 8Z" + Ring(0, -47, 2.2), Cylinder(Red)),
        Shape("M-14 22H14L17 52Q0 56 -17 52Z", Linear(Down, (0, Hemp), (.55, Paper), (.62, Teal), (1, Teal))),
        Stroke(Paths(Steps(-12, 12, 3), x => Line((x, 23), (x * 1.2, 51))), Ink, .5, .5),
        Rect(-15, 7, 30, 16, Metal(Steel)),
        Stroke("M-15 11h30M-15 19h30", Ink, .6)));

    /// <summary>
    /// The handle lies right of centre and its jaw left, so the mirrored copy crosses the first
    /// half at the pivot, y = -18.
    /// </summary>
    public static Prop Pliers => Prop.Hanging("Pliers", () => Group(
        Group(
            Tube("M-2 -12Q16 4 17 22Q18 38 12 52", Steel, 5.5),
            Tube("M13 8Q21 28 12 52", Red, 8),
            Shape("M-2 -52L-8 -50Q-17 -32 -11 -16L4 -12L-2 -26L-5 -31L-2 -36Z", Metal(Steel))).WithMirror(),
        Circle(0, -18, 9.5, Ball(Steel), .8),
        Stud(0, -18, 3.2, Iron)));

    /// <summary>
    /// The brass collar, y -7 to 1, covers the gap between the grip's end at -6 and the blade's
    /// start at -4.
    /// </summary>
    public static Prop Screwdriver => Prop.Lying("Screwdriver", () => Group(
        Shape("M-2.5 -4H2.5V38L5 46L3.5 57H-3.5L-5 46L-2.5 38Z", Metal(Steel)),
        Shape(Lathe([(6, -6), (8.5, -12), (7, -19), (11, -30), (11, -48), (6, -56)]), Cylinder(Ochre)),
        Stroke("M-5 -28V-49M1 -27V-50M7 -28V-48", Ochre.Shade(-.6), 1.6, .7),
        Rect(-5.5, -7, 11, 8, Metal(Brass))));

    public static Prop Spanner => Prop.Hanging("Spanner", () =>
    {
        var jaw = Shape("M-7 -16L-6 -2Q0 3 6 -2L7 -16C22 -8 19 14 5 16H-5C-19 14 -22 -8 -7 -16Z", Metal(Steel, Diagonal));
        // The second jaw is turned 195 degrees, half a turn more than the first's 15, and both
        // overlap the shaft's ends.
        return Rect(-6, -32, 12, 66, Metal(Steel), 2) + Rect(-2.5, -20, 5, 42, Steel.Shade(-.4), 2.5, .4)
            + jaw.At(2, -41, 1, 15) + jaw.At(-2, 42, .85, 195);
    });

    /// <summary>
    /// Each of the 22 teeth moves 5 left and .5 up, taking the edge from (40, 14) to (-70, 3),
    /// straight below the blade's first point.
    /// </summary>
    public static Prop Handsaw => Prop.Hanging("Handsaw", () => Group(
        Shape("M-70 -9L40 -22V14" + Paths(22, _ => "l-2.5 4l-2.5 -4.5") + "Z", Shades(Steel, Down, (0, -.2), (.3, .5), (.6, 0), (1, -.3))),
        Shape("M32 -24Q60 -32 78 -16L74 0L80 16Q56 24 32 12Z" + Ring(58, -4, 7, 11), Flat(Copper)),
        Circle(-62, -4, 2, Ink),
        Stud(39, -12),
        Stud(39, 4)));

    public static Prop OilCan => Prop.Standing("Oil can", () => Group(
        Tube("M22 -36C48 -44 48 -10 27 -10", Brass, 3.6),
        Tube("M-18 -22L-50 -66Q-54 -72 -62 -72", Brass, 4.2),
        Shape(Lathe([(28, -3), (27, -18), (22, -36), (9, -47)]), Metal(Red)),
        Band(28.5, -7, 4, Metal(Brass)),
        Rect(-8, -55, 16, 10, Metal(Brass), 2),
        Tube("M0 -55V-62L22 -58", Steel, 3),
        Highlight("M-16 -32q-4 8 -4 18", 2, .6)));

    public static Prop Funnel => Prop.Hanging("Funnel", () => Group(
        Tube(Ring(40, -36, 7), Copper, 2.4),
        Shape("M-36 -34V-26L-7 12L-3.5 48L3.5 44L7 12L36 -26V-34Z", Metal(Copper)),
        Ellipse(0, -34, 36, 9, Linear(Across, (0, Copper.Shade(-.7)), (.75, Copper), (1, Copper.Shade(.4))), 1),
        Stroke(Ring(0, -34, 36, 9) + "M-7 12q7 3 14 0", Copper.Shade(.5), 1.6)));

    /// <summary>
    /// The lead starts at x = 46, where the cone is 4 * 6 / 16 = 1.5 to each side, the lead's own
    /// half-width.
    /// </summary>
    public static Prop Pencil => Prop.Lying("Pencil", () => Group(
        Rect(-44, -4, 80, 8, Cylinder(Ochre, Down)),
        Stroke("M-42 -1.3H36M-42 1.6H36", Ink, .4, .5),
        Rect(-53, -4, 9, 8, Cylinder("#d8807c", Down), 2),
        Rect(-46, -4.3, 6, 8.6, Metal(Steel, Down)),
        Shape("M36 -4L52 0L36 4Z", Paper, .6),
        Shape("M46 -1.5L52 0L46 1.5Z", Ink, 0)));

    public static Prop Horseshoe => Prop.Hanging("Horseshoe", () => Group(
        Shape("M-30 -38H-14L-15 -30C-28 0 -18 22 0 22S28 0 15 -30L14 -38H30L29 -30C46 6 30 38 0 38S-46 6 -29 -30Z",
            Metal("#8b8f98", Diagonal), 1.2),
        Stroke("M-25 -22C-36 8 -22 30 0 30S36 8 25 -22", Ink, 1, .4),
        Stroke("M26 -17v3M28 0v3M21 18v3", Ink, 2.6).WithMirror(),
        Pool(14, 28, 12, 7, Copper, .7)));

    /// <summary>
    /// The pale edge repeats the head's curve from (-28, -17) to (-31, -56), so reshape both
    /// together.
    /// </summary>
    public static Prop Axe => Prop.Hanging("Axe", () => Group(
        Shape("M-4 -54H5Q3 -10 7 20Q9 42 4 56L-7 53Q0 30 -3 10Q-6 -20 -4 -54Z", Cylinder(Pine)),
        Shape("M11 -49V-31H-6Q-18 -29 -28 -17Q-38 -36 -31 -56Q-18 -48 -6 -49Z", Flat(Red)),
        Shape("M-22 -23L-28 -17Q-38 -36 -31 -56L-24 -53Q-29 -37 -22 -23Z", Flat(Steel.Shade(.5)), .5)));
}
