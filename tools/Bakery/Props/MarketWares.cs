/*
 * Draws household goods, toys and finery as vector props, each property handing its name and a
 * drawing function to a Prop factory. Symmetrical things are drawn as one half and completed with
 * WithMirror, while parts on the centre line are usually added outside it. Handles, legs and stems
 * tend to come first, so that the body drawn over them hides their joins. Many positions are
 * written out twice, once in an outline and once for the part fixed to it, and those pairs have to
 * be changed together.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>Kitchen things, toys and finery, new and second-hand.</summary>
public static class MarketWares
{
    /// <summary>
    /// The red bar runs the whole length behind the barrel, leaving 20 units showing at either end
    /// as handles.
    /// </summary>
    public static Prop RollingPin => Prop.Lying("Rolling pin", () =>
        Tube("M-58 0H58", Red, 9) + Rect(-38, -12, 76, 24, Cylinder("#e8c488", Down), 5) + Stroke("M-30 -2h34M-8 5h38", Oak, .8, .6));

    /// <summary>
    /// Each w is the reach of one wire loop's curve to either side. The loops all start at (-2,
    /// -10) and end at (2, -10), just under the handle, which is drawn over them down to y -8.
    /// </summary>
    public static Prop Whisk => Prop.Hanging("Whisk", () =>
        Each([26, 14, 4], w => Tube($"M-2 -10C{-w} 20 {-w} 52 0 52C{w} 52 {w} 20 2 -10", "#d8e0e8", 1.8))
        + Rect(-6, -54, 12, 46, Cylinder(Teal.Shade(.2)), 5) + Circle(0, -47, 2, Ink));

    /// <summary>
    /// The inner circle is 7 smaller in radius than the outer, which leaves the copper rim.
    /// </summary>
    public static Prop FryingPan => Prop.Hanging("Frying pan", () => Group(
        Tube("M0 -8V-66", Walnut, 10) + Circle(0, -63, 2.4, Steel),
        Circle(0, 22, 36, Metal(Copper.Shade(.2), Diagonal), 1),
        Circle(0, 22, 29, RadialAt(.62, .66, .7, (0, "#8890a0"), (1, "#383848")), 1),
        Highlight("M20 34q-4 9 -14 12", 2, .5)));

    public static Prop MilkChurn => Prop.Standing("Milk churn", () => Group(
        Tube("M-18 -84q-20 -2 -12 20", Steel, 3.4).WithMirror(),
        Shape("M-28 -6V-62L-16 -80V-92H16V-80L28 -62V-6Q0 8 -28 -6Z", Metal("#c4d0d8")),
        Band(29, -62, 4, Metal(Steel)) + Band(29, -14, 7, Metal(Steel)) + Band(28, -42, 11, Cylinder(Navy)),
        Ellipse(0, -94, 22, 7, Ball("#c4d0d8"), 1) + Tube("M-7 -96q7 -12 14 0", Steel, 3)));

    /// <summary>
    /// A pan is drawn around its own hanging point and then placed at an end of the beam. The two
    /// points repeat the beam's ends, so tilting the beam means changing both. The left pan hangs
    /// 10 lower.
    /// </summary>
    public static Prop Scales => Prop.Standing("Scales", () => Group(
        Shape(Lathe([(22, -4), (16, -10), (5, -16), (3, -86)]), Metal(Brass)),
        Tube("M-38 -76L38 -86", Brass, 4) + Stud(0, -88, 5.5),
        Each<Point>([(-38, -76), (38, -86)], end =>
            (Stroke("M-18 42L0 0L18 42M0 0V42", Brass.Shade(.3), 1.4) + Shape("M-21 42H21Q0 64 -21 42Z", Metal(Brass))).At(end))));

    public static Prop WateringCan => Prop.Standing("Watering can", () => Group(
        Tube("M-14 -60C-6 -90 62 -80 28 -16", "#50a090", 4.5),
        Tube("M-24 -14L-58 -58", "#50a090", 8) + Ellipse(0, 0, 13, 6, Metal(Brass), .9).At(-61, -62, 1, -38),
        Shape(Lathe([(29, -6), (28, -30), (26, -58)]), Cylinder("#50a090")),
        Ellipse(0, -58, 26, 6, "#285048", .9) + Band(28, -18, 3, Cylinder(Bone)) + Ornaments.Bloom(-3, -32, 1, White)));

    /// <summary>
    /// The t command mirrors the previous curve's control point: (-8, 58) reflected about (0, 76)
    /// gives (8, 94), so the string swings the other way.
    /// </summary>
    public static Prop Balloon => Prop.Hanging("Balloon", () => Group(
        Stroke("M0 36q-8 22 0 40t0 36", White, 1.6),
        Shape("M0 30l-6 9h12Z", Red),
        Shape("M0 33C-46 10 -40 -46 0 -46C40 -46 46 10 0 33Z", Ball("#f03c48")),
        Highlight("M-21 -16q1 -15 13 -20", 4)));

    /// <summary>
    /// Each valve cap is drawn by lifting the pen 3 to the left and going 7 right, from x - 3 to x
    /// + 4, which is exactly the width of the casing below.
    /// </summary>
    public static Prop Trumpet => Prop.Lying("Trumpet", () => Group(
        Tube("M-60 -8H26M-20 -8C-46 -8 -46 16 -20 16H14C34 16 34 -2 14 -2", Brass.Shade(.25), 5.5),
        Each([-14, -4, 6], x => Rect(x - 3, -17, 7, 37, Metal(Brass)) + Stroke($"M{x} -17v-6m-3 0h7", Bone, 2.4)),
        Shape("M22 -12Q48 -14 58 -31V15Q48 -2 22 -4Z", Metal(Brass.Shade(.2), Down)) + Ellipse(58, -8, 5, 23, Flat(Brass.Shade(-.3)), .9),
        Ellipse(-61, -8, 3, 6, Metal(Steel), .7)));

    /// <summary>
    /// The hoops are one unit wider than the shell and drawn after the zigzag cord, so they lie
    /// over its ends.
    /// </summary>
    public static Prop Drum => Prop.Standing("Drum", () => Group(
        Band(42, -60, 48, Cylinder("#d03c34"), .3),
        Stroke("M-41 -50L-31 -10L-18 -42L-3 -6L12 -42L27 -9L40 -50", Cream, 2.2),
        Band(43, -18, 8, Cylinder(Navy), .3) + Band(43, -62, 9, Cylinder(Navy), .3),
        Ellipse(0, -62, 43, 13, Flat("#f8ecd0"), 1.4),
        Tube("M-12 -62L44 -84", Oak, 3.4) + Stud(-12, -62, 5, Pine)));

    /// <summary>
    /// The top ellipse repeats the last profile pair, 31 wide at y -76; if they differ, the crown
    /// no longer closes.
    /// </summary>
    public static Prop TopHat => Prop.Standing("Top hat", () => Group(
        Shape("M-48 -20Q0 -30 48 -20Q42 2 0 1Q-42 2 -48 -20Z", Cylinder("#585068")),
        Shape(Lathe([(27, -17), (26, -44), (31, -76)]), Cylinder("#605874")),
        Band(27, -31, 13, Cylinder("#d83c48")),
        Ellipse(0, -76, 31, 7, Flat("#787090"), .9)));

    public static Prop TeddyBear => Prop.Standing("Teddy bear", () =>
    {
        // A declared Colour, not var, so that the text is converted once and the value reused for
        // all the fur.
        Colour plush = "#d09c58";
        // Grained is called on the finished group, so it takes in the eyes and bow as well as the
        // fur. The bow is a single triangle whose point lies on the centre line; mirroring makes
        // it a pair.
        return Group(
            (Circle(-20, -90, 10, Ball(plush), .8) + Circle(-20, -90, 5, Oak) + Tube("M-18 -50L-34 -32", plush, 15)).WithMirror(),
            Ellipse(0, -30, 24, 28, Ball(plush), .9) + Ellipse(0, -27, 13, 16, Paper),
            (Ellipse(-25, -12, 14, 13, Ball(plush), .9) + Ellipse(-27, -12, 7, 8, Paper)).WithMirror(),
            Circle(0, -73, 23, Ball(plush), .9) + Ellipse(0, -66, 10, 8, Paper) + Ellipse(0, -69, 4, 3, Ink)
                + Stroke("M-4 -63q4 3 8 0", Ink),
            (Circle(-9, -78, 2.4, Ink) + Shape("M0 -50l-14 -7v14Z", Flat("#3878c8"))).WithMirror()).Grained(.5, .4);
    });

    /// <summary>
    /// The coin is an arc with radius 8 over a chord of 16, so exactly its upper half shows. Its
    /// flat side sits on the slot, which is 2 units longer at each end.
    /// </summary>
    public static Prop PiggyBank => Prop.Standing("Piggy bank", () => Group(
        Each([-24, 14], x => Rect(x, -18, 14, 18, Cylinder("#f0a0a8"), 3)),
        Tube("M38 -42q12 -2 9 -10q-8 0 1 9l6 -3", "#f0a0a8", 2.6),
        Ellipse(2, -38, 39, 30, Ball("#f8b0b4"), .9),
        Shape("M-26 -56L-28 -76L-10 -62Z", Flat("#e88894")) + Rect(-47, -44, 15, 19, Ball("#e88894"), 5),
        Circle(-24, -46, 2.4, Ink) + Circle(-43, -35, 1.5, Ink) + Ornaments.Bloom(10, -34, 1.1, White),
        Stroke("M-3 -63h20", Ink, 3) + Shape("M-1 -64a8 9 0 1 1 16 0Z", Metal(Brass.Shade(.3)))));

    /// <summary>
    /// The pearls repeat the five tips of the outline, one unit higher. Only the green stones are
    /// mirrored; the red one is already on the centre line.
    /// </summary>
    public static Prop Crown => Prop.Standing("Crown", () => Group(
        Ellipse(0, -30, 32, 20, Ball("#a82840"), .8),
        Shape("M-34 -6L-44 -56L-26 -32L-20 -62L-9 -32L0 -68L9 -32L20 -62L26 -32L44 -56L34 -6Q0 6 -34 -6Z", Metal("#f0c040")),
        Each<Point>([(-44, -57), (-20, -63), (0, -69), (20, -63), (44, -57)], tip => Stud(tip, 4, White)),
        Stud(0, -13, 6, Red) + Stud(-20, -15, 4.4, "#30a080").WithMirror()));

    /// <summary>
    /// The sole plate starts at y -8 and overlaps the body, which ends at -6, so no gap opens
    /// between them.
    /// </summary>
    public static Prop FlatIron => Prop.Standing("Flat iron", () => Group(
        Tube("M-16 -32Q-22 -62 -6 -62H26Q38 -62 32 -32", Iron.Shade(.3), 5) + Tube("M-8 -62H26", Red, 11),
        Shape("M-52 -6Q-40 -34 -10 -36H40L44 -6Z", Cylinder("#707888", Down)),
        Shape("M-55 0L-52 -8H45V0Z", Metal(Steel.Shade(.3))),
        Each([-18, -4, 10, 24], x => Circle(x, -18, 3, Ink))));

    /// <summary>
    /// Taking X from a radius of 26 and Y from one of 32 places the studs on an ellipse. Sixteen
    /// steps of 22.5 degrees make a full turn without doubling the first stud. The glass, 3 smaller
    /// each way, covers their inner edges.
    /// </summary>
    public static Prop HandMirror => Prop.Lying("Hand mirror", () => Group(
        Shape("M-4 8Q-2 30 -8 48Q0 62 8 48Q2 30 4 8Z", Metal(Brass.Shade(.2))),
        Many(16, i => Stud(Polar(26, i * 22.5).X, Polar(32, i * 22.5).Y - 22, 5)),
        Ellipse(0, -22, 23, 29, Linear(Diagonal, (0, "#78a8d0"), (.45, "#e8f8ff"), (.6, "#a0c8e0"), (1, "#6888b0")), 1),
        Highlight("M-12 -22l16 -18M-8 -12l18 -20", 2)));

    public static Prop Mask => Prop.Hanging("Mask", () =>
    {
        // The eye is traced in the opposite direction to the half face, so when both are in one
        // filled path it becomes a hole under either common fill rule.
        const string half = "M0 -10Q-20 -26 -52 -26Q-54 14 -26 18Q-10 18 0 6Z", eye = "M-38 -7Q-24 -15 -12 1Q-28 9 -38 -7Z";
        // Dropping the last character, Z, leaves the half outline open along the centre. With it,
        // the gold line would also run down the middle of the mirrored mask.
        return Group(Tube("M-48 -8q-14 18 -4 40", Ochre, 2.4), Shape(half + eye, Flat("#a050c8")), Stroke(half[..^1] + eye, "#f8d060", 2.2))
            .WithMirror() + Stud(0, -4, 4, "#40c0c0");
    });

    /// <summary>
    /// Blades are drawn around their pivot, turned, then moved to (0, 28). Subtracting 4.5, half of
    /// 10 - 1, centres the spread from -65.25 to 65.25 degrees; a different blade count needs a
    /// different offset. Alternate blades get a shade of .1 or -.15.
    /// </summary>
    public static Prop Fan => Prop.Lying("Folding fan", () => Many(10, i =>
        (Tube("M0 6V-28", Walnut, 2.2) + Shape("M-3.4 -24L-8.4 -62H8.4L3.4 -24Z", Hex("#e84858").Shade(i % 2 * -.25 + .1), .6)
            + Stroke("M-8 -58h16", Cream, 4) + Circle(0, -44, 2, Cream)).At(0, 28, 1, (i - 4.5) * 14.5)) + Stud(0, 28, 3.4));

    /// <summary>
    /// The bands are wider than the body beneath, 40 against 38 at the broadest, and Painted keeps
    /// them to its outline.
    /// </summary>
    public static Prop SpinningTop => Prop.Standing("Spinning top", () => Group(
        Tube("M0 -54V-76", Pine, 7),
        Shape("M0 0Q-10 -16 -38 -36Q-38 -54 0 -58Q38 -54 38 -36Q10 -16 0 0Z", Ball(Cream)).Painted(
            Band(40, -44, 9, Cylinder(Red)) + Band(34, -28, 7, Cylinder("#3078c0")) + Band(24, -58, 5, Cylinder("#40a060")))));

    /// <summary>
    /// The order gives depth: hind legs, body, front legs, head, then eyes.
    /// </summary>
    public static Prop Frog => Prop.Standing("Frog", () => Group(
        (Ellipse(-28, -18, 13, 18, Ball("#58a038"), .9) + Tube("M-28 -3h-16M-28 -3l-12 4", "#58a038", 3.4)).WithMirror(),
        Ellipse(0, -26, 25, 24, Ball("#68b440"), .9) + Ellipse(0, -18, 14, 14, "#e8eca8"),
        Tube("M-17 -24L-14 -3l-7 3M-14 -3l4 4", "#68b440", 5).WithMirror(),
        Ellipse(0, -46, 26, 14, Ball("#78c048"), .9) + Stroke("M-19 -44Q0 -34 19 -44", Ink, 1.3),
        (Circle(-14, -58, 8.5, Ball("#78c048"), .9) + Circle(-14, -59, 5.4, Cream) + Circle(-14, -59, 3, Ink)).WithMirror()));
}
