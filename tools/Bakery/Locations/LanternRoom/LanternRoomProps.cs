/*
 * Builds the drawings of the lamp pieces and the keeper's belongings. Each property passes a name
 * and a drawing function to Prop.Hanging, Standing or Lying, and does so again whenever it is
 * read. Shapes are listed from back to front about a local origin, and standing pieces are drawn
 * upward from it, in negative y. LanternRoomPainter places Prism and Chimney in its flag locker.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

/// <summary>The six pieces of the lamp, and what a keeper has about him on watch.</summary>
public static class LanternRoomProps
{
    /// <summary>
    /// The bull's-eye of the lamp: a small beehive of ribbed prisms about a round eye, in a brass cage. It sits in the right
    /// bay of the great lens, as its twin sits in the left, and it is what the keeper dropped in the sea cave.
    /// </summary>
    public static Prop Lens => Prop.Hanging("Bull's-eye lens", () =>
    {
        // Half-width of the glass: 60 at the middle and about 35 at y 76 or -76. The outline and
        // the ribs both use it, so they keep to one curve; ribs add 1 to stand proud of the edge.
        // Reverse makes the profile run from the foot up, like the other lathe profiles here.
        static double Girth(double y) => 60 - y * y / 230;
        var glass = Lathe([.. Steps(-76, 76, 19).Reverse().Select(y => new Point(Girth(y), y))]);
        return Group(
            Shape(glass, Cylinder("#98e0d8")),
            Each(Steps(-70, 70, 10), y => Band(Girth(y + 3) + 1, y - 4, 7, Metal("#78c8c8"), .14, .5)),
            Each([34, 27, 20, 13], radius =>
                Circle(0, 4, radius, RadialAt(.45, .43, .56, (0, White), (.6, "#bcecdc"), (1, "#286878")), .5)),
            Tube("M22 -76Q58 0 22 80", Brass, 4).WithMirror(), Tube(Ring(0, 4, 36), Brass, 3),
            Shape("M-38 -74Q0 -108 38 -74Q0 -66 -38 -74Z", Metal(Brass)), Stud(0, -94, 7), Band(42, 72, 14, Metal(Brass)));
    });

    /// <summary>
    /// The front and left faces share the edge from (-30, -46) to (-10, 0), which the highlight
    /// also follows, so move all three together. The rainbow's end stops repeat their neighbours'
    /// colours at zero opacity, so it fades without a change of hue.
    /// </summary>
    public static Prop Prism => Prop.Standing("Prism", () => Group(
        Shape("M-30 -46L34 -50L54 -6L-10 0Z", Linear(Down, (0, "#f0fff8"), (.35, "#88d4d0"), (.7, "#3888a0"), (1, "#b8ece0"))),
        Shape("M-4 -47L14 -48L34 -4L16 -2Z",
            Linear(Across, (0, "#f05848", 0), (.25, "#f05848"), (.42, "#f8e058"), (.58, "#58d078"), (.75, "#5868e8"),
                (1, "#5868e8", 0)), 0, .8),
        Shape("M-30 -46L-10 0L-52 -5Z", Linear(Diagonal, (0, White), (.6, "#a8e4dc"), (1, "#488ca0"))),
        Highlight("M-50 -6L-30 -45L33 -49M-30 -45L-11 -2", 1.6)));

    /// <summary>
    /// The wick reaches down to -70 and the cap, drawn later, starts at -79, hiding its lower end.
    /// The air holes follow the collar's sag: y is -55 in the middle and about -58 at x 24.
    /// </summary>
    public static Prop Burner => Prop.Standing("Wick burner", () => Group(
        Tube("M20 -44H42", Brass, 3.4),
        Ellipse(44, -44, 4, 11, Metal(Brass, Down), .8),
        Shape(Lathe([(27, -4), (24, -12), (11, -20), (13, -30), (26, -38), (28, -54)]), Metal(Brass)),
        Rect(-9, -96, 18, 26, Cylinder(Bone), 2) + Stroke("M-4 -94v20M0 -94v20M4 -94v20", Hemp, .8),
        Shape("M-9 -90V-97l4 -3l4 2l5 -3l5 4V-90Z", "#40302c"),
        Shape("M-24 -60Q-22 -78 -11 -79H11Q22 -78 24 -60Z", Metal(Brass)),
        Shape("M-31 -54V-66Q0 -58 31 -66V-54Q0 -44 -31 -54Z", Metal(Brass)),
        Each(Steps(-24, 24, 8), x => Ellipse(x, -55 - Abs(x) * .13, 1.8, 3.2, Ink))));

    public static Prop Chimney => Prop.Standing("Glass chimney", () =>
    {
        // One outline serves the glass, its pale tint and its edge line, so they cannot drift
        // apart. The last point, radius 14 at -108, must match the rim ring, and the brass band of
        // 22 covers the narrower foot.
        var glass = Lathe([(20, -8), (21, -16), (31, -34), (26, -54), (15, -72), (14, -108)]);
        return Group(
            Shape(glass, Glass("#b8e8e0")), Shape(glass, "#d8f4ec", 0, .3), Stroke(glass, "#e8fff8", 1.2, .8),
            Stroke(Ring(0, -108, 14, 3.4), White, 1.4),
            Band(22, -12, 9, Metal(Brass)),
            Highlight("M-23 -30q-2 -14 9 -30M-8 -78v-22", 2.6),
            Highlight("M22 -26q4 -8 2 -16", 1.4, .6));
    });

    /// <summary>
    /// The pipe comes first so that the body, 31 wide either side, hides its inner end at x -28.
    /// The bands are 32, just proud of the copper.
    /// </summary>
    public static Prop OilTank => Prop.Standing("Oil tank", () => Group(
        Tube("M-28 -20H-44V-10", Brass, 5), Tube("M-40 -22v-9M-46 -31h12", Red, 3),
        Shape(Lathe([(29, -4), (31, -14), (31, -68), (24, -83), (8, -90)]), Metal(Copper)),
        Each([-70, -15], y => Band(32, y, 5, Metal(Brass))),
        Rect(-9, -99, 18, 10, Metal(Brass), 3),
        Shape("M0 -58C6 -46 12 -40 12 -33A12 12 0 0 1 -12 -33C-12 -40 -6 -46 0 -58Z", Ball("#f8c838"), 1.2),
        Highlight("M-6 -34q0 -5 3 -9", 1.8)));

    /// <summary>
    /// The wheels overlap so that they seem to mesh, later ones on top, and must stay within the
    /// plate's 40 either side: the largest reaches -13 - 26 = -39. Mirroring two studs gives all
    /// four corners.
    /// </summary>
    public static Prop Clockwork => Prop.Standing("Clockwork", () => Group(
        Rect(-40, -76, 80, 72, Flat("#304858"), 5),
        Gear(26, 14, 5, Brass).At(-13, -36), Gear(17, 10, 4, Steel).At(21, -54), Gear(13, 8, 0, Copper).At(23, -23),
        Tube(Oblong(-42, -78, 84, 74), Brass, 5),
        Tube("M0 -80V-90" + Ring(-9, -95, 8, 6) + Ring(9, -95, 8, 6), Steel, 3.2),
        (Stud(42, -78, 4.5) + Stud(42, -4, 4.5)).WithMirror()));

    /// <summary>
    /// The sleeve is painted after the tray and matches. It reaches x 24 and they start at 10, so
    /// the box looks half open.
    /// </summary>
    public static Prop Matchbox => Prop.Lying("Matchbox", () => Group(
        Rect(10, -23, 42, 48, Flat(Pine.Shade(-.3)), 1),
        Each(Steps(-17, 19, 7), y => Stroke($"M10 {y}H42", Paper, 3.4) + Stud(44, y, 3.4, "#d83828")),
        Rect(-46, 20, 70, 14, Flat(Walnut), 1),
        Rect(-46, -26, 70, 50, Flat("#f0c848"), 1),
        Ellipse(-11, -1, 26, 19, Navy), Flame().At(-11, 13, 1.1)));

    /// <summary>
    /// Feathers go in from the outermost angles to 0, leaving the middle one on top. The handle and
    /// ferrule then cover the point where the quills meet.
    /// </summary>
    public static Prop Duster => Prop.Lying("Feather duster", () => Group(
        Each([-36, 36, -24, 24, -12, 12, 0], angle => Group(
            Shape("M0 0C-12 -18 -12 -46 0 -60C12 -46 12 -18 0 0Z", Flat(Hex("#d8608c").Shade(Jitter(.25))), .4),
            Stroke("M0 0V-54" + Paths(Steps(-44, -14, 6), y => $"M-7 {y - 7}L0 {y}L7 {y - 7}"), Cream, .5, .6)).Turned(angle)),
        Tube("M0 0V58", Pine, 4.6),
        Rect(-5, -4, 10, 13, Metal(Brass), 2)));

    /// <summary>
    /// The mouth ellipse is 32 high either side at x -42, the same as the cone's wide end; change
    /// both or the rim will not fit.
    /// </summary>
    public static Prop Megaphone => Prop.Lying("Megaphone", () => Group(
        Tube("M-6 14q2 22 16 18t6 -22", Brass, 4),
        Shape("M-42 -32L42 -7H52V7H42L-42 32Z", Cylinder(Red, Down)).Painted(Wash(-22, -40, 14, 80, Cylinder(Bone, Down))),
        Rect(42, -9, 12, 18, Metal(Brass, Down), 3),
        Ellipse(-42, 0, 11, 32, Linear(Across, (0, Brass), (1, Ink)), 1),
        Tube(Ring(-42, 0, 11, 32), Brass, 2.6)));
}
