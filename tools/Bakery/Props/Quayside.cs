/*
 * Draws harbour gear as vector pictures, handing a name and a drawing function to Prop.Hanging,
 * Prop.Standing or Prop.Lying. Nothing is stored here, so reading a property calls that factory
 * again. Parts are joined with Group and +, and later parts cover earlier ones, so their order
 * matters as much as their coordinates. Path strings use SVG syntax, where y grows downward: the
 * standing drawings rise from about y 0 into negative y, while the lying ones spread around the
 * origin.
 */
using KeepersVoyage.Bakery.Kit.Makers;

namespace KeepersVoyage.Bakery.Props;

/// <summary>What fishermen use, wear and leave lying about.</summary>
public static class Quayside
{
    /// <summary>
    /// The picture comes from a maker in the kit and is only scaled here, as with the wheel and the
    /// lantern below, so a change of shape belongs in the maker and a change of size here.
    /// </summary>
    public static Prop LifeRing => Prop.Hanging("Life ring", () => Cordage.LifeRing().Scaled(.6));

    public static Prop ShipsWheel => Prop.Hanging("Ship's wheel", () => Furnishings.ShipsWheel().Scaled(.42));

    public static Prop Lantern => Prop.Standing("Lantern", () => Furnishings.StormLantern().Scaled(.75));

    /// <summary>
    /// Painted binds tighter than +, so the navy bands go on the blade alone and not on the shaft
    /// or grip. They are 24 wide against a blade of 22, and count on Painted to trim them to its
    /// outline.
    /// </summary>
    public static Prop Oar => Prop.Standing("Oar", () =>
        Tube("M0 0V-110", Pine.Shade(.2), 5) + Rect(-3.6, -52, 7.2, 16, Cylinder(Walnut))
        + Shape("M-2 -100Q-11 -112 -11 -160Q0 -165 11 -160Q11 -112 2 -100Z", Flat(Pine.Shade(.25), Across))
            .Painted(Wash(-12, -166, 24, 16, Navy) + Wash(-12, -146, 24, 4, Navy) + Stroke("M0 -100V-162", Ink, .8, .4)));

    /// <summary>
    /// The brim comes first, so the crown covers the middle of it and the seams go over both.
    /// </summary>
    public static Prop RainHat => Prop.Standing("Rain hat", () => Group(
        Shape("M-46 -14Q-30 -30 0 -30Q34 -28 56 -4Q20 6 -14 -2Q-34 -4 -46 -14Z", Ball("#eab428")),
        Stroke("M-38 -14Q-10 -2 46 -6", "#8a5c14", 1, .8, "3 2"),
        Shape("M-27 -22C-30 -66 26 -66 28 -19Q0 -10 -27 -22Z", Ball("#f4c430")),
        Stroke("M-27 -27Q0 -16 28 -25M-2 -54Q-12 -40 -10 -21M2 -54Q14 -40 14 -21", "#8a5c14", 1.2, .7),
        Highlight("M-20 -36q2 -10 10 -14", 2.4)));

    /// <summary>
    /// Inside Tube the + joins path text, so eye and shank are one stroke; the outer + joins
    /// pictures. The eye is centred at y -42 with radius 6, so the shank starts at -36, on its
    /// lower edge.
    /// </summary>
    public static Prop FishHook => Prop.Hanging("Fish hook", () =>
        Tube(Ring(12, -42, 6) + "M12 -36V20C12 50 -26 48 -26 18V4", Steel.Shade(.3), 5)
            + Shape("M-29 12L-26 -14L-15 12L-24 7Z", Flat(Bone)));

    /// <summary>
    /// The line and the rod share the tip at (44, -170), and the line drops from there to the float
    /// at (44, -84). Move these together. The red wash ends at y -84, the float's centre, so just
    /// its upper half is coloured.
    /// </summary>
    public static Prop FishingRod => Prop.Standing("Fishing rod", () => Group(
        Stroke("M44 -170V-84M6 -30L12 -96L44 -170", White, .7),
        Tube("M0 0Q2 -120 44 -170", "#d8a850", 3),
        Tube("M0 0L1 -24", Walnut, 6),
        Circle(9, -32, 9, Metal(Brass, Diagonal), .8) + Circle(9, -32, 4, Iron) + Tube("M9 -32l9 7", Steel, 1.6),
        Ellipse(44, -84, 5, 8, Ball(White), .6).Painted(Wash(36, -94, 16, 10, Red))));

    /// <summary>
    /// The blade ends at x 10 and the handle starts at 12; the brass collar, from 8 to 14, is
    /// painted after both to cover that gap.
    /// </summary>
    public static Prop Knife => Prop.Lying("Knife", () => Group(
        Shape("M-60 -8Q-30 -5 10 -8V8Q-40 12 -60 -8Z", Linear(Down, (0, Steel), (.6, "#dce4ea"), (.7, White), (1, Steel))),
        Rect(12, -8, 46, 15, Cylinder("#8c3a24", Down), 6),
        Rect(8, -11, 6, 22, Metal(Brass), 2),
        Stud(26, 0), Stud(46, 0)));

    /// <summary>
    /// The eight folds form a fan: fold 0 sits at x -28 turned by -9.1 and fold 7 at x 28 turned by
    /// 9.1, while the squared term lifts the middle ones by about 3. The end boxes come later and
    /// cover the outer folds. The black keys lie on the lines between white keys, leaving out -46
    /// and -22 to give the groups of two and three. Buttons fill two columns, since i % 2 picks the
    /// column and the whole-number i / 2 the row.
    /// </summary>
    public static Prop Accordion => Prop.Standing("Accordion", () => Group(
        Many(8, i => Shape("M-5 -6L-6 -66L0 -71L6 -66L5 -6L0 -2Z", Linear(Across, (0, Bone), (.5, Bone), (.52, "#4a3040"), (1, Ink)), .7)
            .At(i * 8 - 28, Pow(i - 3.5, 2) * .25 - 3, 1, (i - 3.5) * 2.6)),
        (Rect(-30, -70, 30, 70, Flat("#c0342c"), 4) + Rect(-29, -64, 16, 58, White)
            + Stroke(Paths(Steps(-58, -10, 6), y => $"M-29 {y}h16"), Ink, .7)
            + Stroke(Paths([-58, -52, -40, -34, -28, -16], y => $"M-21 {y}h8"), Ink, 2.6)).At(-32, -1, 1, -10),
        (Rect(0, -70, 22, 70, Flat("#c0342c"), 4) + Many(10, i => Stud(7 + i % 2 * 8, -56 + i / 2 * 10, 2.2, White))).At(32, -1, 1, 10)));

    /// <summary>
    /// The rolled letter is listed after the glass so that it stays visible, and the highlight goes
    /// last to put it behind the shine.
    /// </summary>
    public static Prop MessageInABottle => Prop.Lying("Message in a bottle", () => Group(
        Rect(42, -6, 16, 12, Cylinder(Pine, Down), 2),
        Shape("M-50 -12Q-50 -18 -42 -18H8Q20 -18 28 -7H48V7H28Q20 18 8 18H-42Q-50 18 -50 12Z", Cylinder("#58b088", Down)),
        (Rect(-28, -7, 56, 14, Cylinder("#f8ecc8", Down), 3) + Rect(-3, -8, 5, 16, Red)).At(-15, 1, 1, -8),
        Highlight("M-42 -13H8q8 1 14 8", 2.4)));

    /// <summary>
    /// Just the Group is mirrored, as WithMirror binds before +. The bridge and its stud already
    /// straddle x 0, and they come first so that the barrels cover the bridge's ends.
    /// </summary>
    public static Prop Binoculars => Prop.Standing("Binoculars", () => Rect(-14, -56, 28, 16, Metal(Brass)) + Stud(0, -60, 5) + Group(
        Rect(-29, -78, 18, 20, Metal(Brass), 3),
        Shape("M-38 -8L-34 -60H-7L-4 -8Z", Cylinder("#4c3c3c")),
        Rect(-35, -62, 29, 5, Metal(Brass)),
        Ellipse(-21, -10, 19, 11, Metal(Brass), 1) + Ellipse(-21, -9, 14, 7.5, Ball("#70b4d8"))).WithMirror());

    public static Prop Weathercock => Prop.Standing("Weathercock", () => Group(
        Tube("M0 0V-52M-36 -30H36", Iron, 3.4) + Stud(0, -16, 5),
        Shape("M-48 -30l14 -7v14ZM28 -30l8 -8h12l-7 8l7 8h-12Z", Iron),
        Shape("M-27 -96l-1 -9l5 3l3 -7l3 7l5 -3l-2 11ZM-28 -86q-4 10 3 9Z", Red),
        Shape("M-36 -89L-27 -94Q-14 -102 -12 -84Q-6 -70 6 -76C8 -108 42 -106 42 -80Q34 -92 26 -88Q42 -80 36 -62Q32 -76 24 -74"
            + "Q22 -50 0 -48Q-28 -52 -27 -85Z", Ball("#d89c30")),
        Stroke("M-12 -68q10 14 24 2", Walnut, 1.2) + Circle(-22, -91, 1.4, Ink)));

    /// <summary>
    /// The heel and toe circles and the cuff reach beyond the sock and rely on Painted to cut them
    /// to its outline. Stripes are 7 wide at steps of 14, so red and white come out equal.
    /// </summary>
    public static Prop Sock => Prop.Hanging("Sock", () =>
        Shape("M-6 -48H24V14Q28 30 14 36L-18 50C-38 54 -42 32 -26 26L-6 14Z", Flat(White)).Painted(
            Stroke(Paths(Steps(-30, 12, 14), y => $"M-8 {y}q16 5 34 0"), Red, 7) + Wash(-8, -50, 36, 11, Navy)
            + Circle(25, 30, 14, Navy) + Circle(-32, 42, 16, Navy)).Grained(.5, .5));

    public static Prop Sandwich => Prop.Standing("Sandwich", () =>
    {
        // One slice, crust first and then its top face, is kept in a variable because it is placed
        // twice, 18 units apart.
        var slice = Shape("M-46 -12L22 -4L46 -26V-16L22 6L-46 -2Z", Flat("#cf9450"))
            + Shape("M-46 -12L22 -4L46 -26L-8 -34Z", Flat("#f8e8bc"));
        // The order stacks the sandwich: lower slice, fillings, upper slice, seeds. The lettuce is
        // one path made of relative curves: six steps of 12 reach the front corner near x 23, then
        // three of 9 climb the right side to x 50. An absolute move inside a piece would break
        // that chain. The random seed positions stay within a box that fits inside the upper
        // slice's top face.
        return Group(
            slice.At(0, -5),
            Stroke("M-44 -20L22 -12L45 -33", "#dc4c38", 7),
            Stroke("M-49 -24" + Paths(6, _ => "q6 9 12 1.4") + Paths(3, _ => "q9 2 9 -8"), "#6cac38", 5),
            slice.At(0, -23) + Many(14, _ => Circle(Rand(-14, 26), Rand(-50, -34), .9, Pine)));
    });

    /// <summary>
    /// Handle and spout are listed before the body, which hides their roots. The lid's half width
    /// of 18 just overlaps the 17 at the top of the Lathe profile.
    /// </summary>
    public static Prop Kettle => Prop.Standing("Kettle", () => Group(
        Tube("M-24 -50C-32 -100 32 -100 24 -50", Iron, 4) + Tube("M-12 -85Q0 -90 12 -85", Walnut, 8),
        Shape("M-32 -14Q-50 -20 -52 -44L-60 -54L-50 -56Q-42 -36 -30 -36Z", Cylinder(Copper.Shade(.15))),
        Shape(Lathe([(37, -6), (39, -20), (32, -44), (17, -56)]), Metal(Copper.Shade(.2))),
        Ellipse(0, -56, 18, 5, Ball(Copper), .8) + Stud(0, -63, 5, Walnut)));

    /// <summary>
    /// The last Lathe pair, half width 27 at y -62, is repeated by the coffee ellipse and the rim
    /// ring, so a change to the mug's mouth needs all three. The handle ends at x 24, inside the
    /// wall, where the body covers it.
    /// </summary>
    public static Prop Mug => Prop.Standing("Mug", () => Group(
        Tube("M24 -50C54 -54 52 -14 24 -16", White, 6),
        Shape(Lathe([(26, -5), (27, -30), (27, -62)]), Cylinder(White)),
        Band(27, -46, 9, Cylinder("#2c68b0")) + Band(27, -30, 9, Cylinder("#2c68b0")),
        Ellipse(0, -62, 27, 8, "#5c3420") + Stroke(Ring(0, -62, 27, 8), Navy, 3)));

    /// <summary>
    /// The hoops take their half widths from the sloping wall: between 33 at y -38 and 38 at y -70,
    /// the wall is about 35 wide at -52. Change the profile and the hoops stick out or fall short.
    /// </summary>
    public static Prop Bucket => Prop.Standing("Bucket", () => Group(
        Tube("M-37 -66C-40 -120 40 -120 37 -66", Steel, 3),
        Shape(Lathe([(28, -7), (33, -38), (38, -70)], .3), Metal("#a4b4bc")),
        Band(35, -52, 3, Metal(Steel), .3) + Band(30, -20, 3, Metal(Steel), .3),
        Ellipse(0, -70, 38, 12, Iron) + Ellipse(0, -66, 31, 7, Flat("#68a8c8")) + Tube(Ring(0, -70, 38, 12), Steel.Shade(.3), 3)));

    /// <summary>
    /// The iron socket is painted last, from y -64 to -26, and so covers the place where shaft and
    /// blade meet.
    /// </summary>
    public static Prop Shovel => Prop.Standing("Shovel", () => Group(
        Tube("M0 -40V-128M0 -126L-11 -140V-150H11V-140Z", Pine, 5.5),
        Shape("M-19 -50H19V-20Q16 -4 0 0Q-16 -4 -19 -20Z", Metal(Steel.Shade(.2))),
        Shape("M-4 -64H4V-44L0 -26L-4 -44Z", Cylinder(Iron))));

    /// <summary>
    /// The bolts follow the curved collar: at x 0 one sits at y -6, at x 36 at about -13.6. Writing
    /// 170.0 keeps the division fractional, where whole numbers would give 7 instead of 7.6. Window
    /// frame, glass and bars share the centre (-6, -63) and must move together.
    /// </summary>
    public static Prop DivingHelmet => Prop.Standing("Diving helmet", () => Group(
        Shape("M-46 -8Q-44 -30 -24 -32H24Q44 -30 46 -8Q0 10 -46 -8Z", Metal(Copper.Shade(.15))),
        Each([-36, -19, 0, 19, 36], x => Stud(x, -6 - x * x / 170.0, 3)),
        Rect(-7, -104, 14, 12, Metal(Brass)) + Rect(-43, -76, 86, 26, Metal(Brass), 4),
        Circle(0, -62, 37, Ball(Copper.Shade(.2)), 1) + Band(27, -36, 7, Metal(Brass)),
        Circle(-6, -63, 23, Metal(Brass, Diagonal), 1) + Circle(-6, -63, 17, Ball("#306880"), 1),
        Stroke("M-12 -78v30M0 -78v30M-22 -63h32", Brass.Shade(.3), 2.2)));

    /// <summary>A hank of cotton with a burnt end, whose label shows the lamp that it is for.</summary>
    /// <summary>
    /// A flat woven wick as a chandler sells it, wound on a red card that shows a lit lamp, with its loose end burnt black,
    /// so that it reads as a wick and not as cord.
    /// </summary>
    public static Prop Wick => Prop.Lying("Lamp wick", () => Group(
        Rect(-46, -30, 64, 60, Cylinder(Red), 4),
        Stroke(Oblong(-42, -26, 56, 52), Cream, 1.4, .8),
        Shape("M-28 -24C-18 -12 -12 -6 -12 2A10 10 0 0 1 -32 2C-32 -6 -34 -14 -28 -24Z", "#ffc24e", 0),
        Shape("M-24 -12C-19 -6 -18 -2 -18 2A4.5 4.5 0 0 1 -27 2C-27 -3 -27 -7 -24 -12Z", "#fffbe0", 0),
        Shape("M-34 10H-10L-8 16H-36Z", Metal(Brass)) + Shape("M-33 16H-11Q-11 26 -22 27Q-33 26 -33 16Z", Metal(Brass)),
        Rect(-2, -34, 22, 68, Flat(Cream), 2),
        Stroke("M-2 -22h22M-2 -8h22M-2 6h22M-2 20h22", "#b8a888", 1.6, .8),
        Stroke("M3 -34v68M9 -34v68M15 -34v68", "#d8ccb0", .8, .7),
        Shape("M20 4C34 6 46 14 58 8L60 20C46 26 34 18 20 16Z", Flat(Cream), .8),
        Stroke("M24 9.5C36 12 46 17 56 13", "#b8a888", .8, .7),
        Shape("M52 10C56 10 58 9 60 8L62 20C58 21 56 22 54 22Z", "#2c2420", 0),
        Stroke("M60 10l6 -4M61 15l7 0M61 19l5 4", "#2c2420", 1.6, .8)));

    /// <summary>The harbour's collection: one float of each colour.</summary>
    public static Prop GlassFloat(string shade, Colour glass) => Prop.Hanging($"{shade} glass float", () => Cordage.GlassFloat(30, glass));
}
