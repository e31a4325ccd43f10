/*
 * Draws market food, a hen and a sunflower as vector props, each property giving a Prop factory
 * its name and drawing function. Repeated parts such as leaves, seeds and grapes come from Each,
 * Many and Paths, which call a small function per value and combine the results. Surface detail
 * that would spill over an edge is put on through Painted, while other parts are simply layered
 * from back to front. The two static colours are shared by many of the drawings.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>What the greengrocer, the baker and the dairy sell.</summary>
public static class MarketFare
{
    /// <summary>
    /// Converted from text once, when the class is initialised. Lighter and darker tones are
    /// derived with Shade, so a change here moves them as well.
    /// </summary>
    static readonly Colour Leafy = "#58983c", Crust = "#d08838";

    /// <summary>
    /// Leaves run from the outermost to the upright one, which therefore lies on top. Angle decides
    /// tone and size: at 52 the shade is -0.325 and the scale 0.7, at 0 they are 0 and 1.1. The
    /// lattice runs far beyond the 54-wide body and relies on Painted to stay on it.
    /// </summary>
    public static Prop Pineapple => Prop.Standing("Pineapple", () => Group(
        Each([-52, 52, -30, 30, -12, 12, 0], angle =>
            Shape("M-6 0Q-9 -24 0 -48Q9 -24 6 0Z", Flat(Leafy.Shade(-Abs(angle) / 160.0)), .7).At(0, -62, 1.1 - Abs(angle) / 130.0, angle)),
        Rect(-27, -68, 54, 68, Ball("#e8ac34"), 24).Painted(
            Stroke(Paths(Steps(-90, 30, 13), x => $"M{x} -70l70 70M{x + 70} -70l-70 70"), "#7c4c1c", 1.6, .8))));

    public static Prop Banana => Prop.Lying("Banana", () => Group(
        Shape("M-52 -24L-44 -28L-38 -16C-20 8 22 6 48 -14L53 -9C36 34 -36 36 -46 -12Z",
            Shades("#f8d840", Down, (0, .3), (.6, 0), (1, -.35))),
        Stroke("M-41 -13C-24 20 28 18 50 -11", "#b08820", 1.3),
        Stroke("M-51 -24l6 -3M49 -13l3 3", Walnut, 4)));

    /// <summary>
    /// Rows are built from the bottom up and hold 1, 2, 3, 4, 5 and 4 grapes. Subtracting (count -
    /// 1) / 2.0 centres a row: four grapes stand at -21, -7, 7 and 21 before jitter. The 2.0
    /// matters, as whole-number division would push even rows off centre. The count formula appears
    /// twice and must stay the same in both places.
    /// </summary>
    public static Prop Grapes => Prop.Hanging("Grapes", () => Group(
        Tube("M0 -30q-2 -16 8 -22", Oak, 3.4),
        Many(6, up => Many(Min(up + 1, 9 - up), i =>
            Stud((i - (Min(up + 1, 9 - up) - 1) / 2.0) * 14 + Jitter(1.5), 42 - up * 13, 8.6, "#8848a8"))),
        Ornaments.Leaf(Leafy).At(-14, -38, 1.2, 60)));

    /// <summary>
    /// The half-ellipses share the flat top at y -48 and shrink from 54 to 49 to 44, so rind, pale
    /// layer and flesh nest. Seven seeds fan from -69 to 69 degrees, alternately 22 and 27 from the
    /// centre.
    /// </summary>
    public static Prop Watermelon => Prop.Standing("Watermelon", () => Group(
        Shape("M-54 -48L-46 -58H58L54 -48Z", Flat("#f88078")),
        Shape("M-54 -48A54 48 0 0 0 54 -48Z", Flat("#388c40")),
        Shape("M-49 -48A49 42 0 0 0 49 -48Z", "#f0f0c0", 0),
        Shape("M-44 -48A44 37 0 0 0 44 -48Z", Flat("#f04850", Down), 0),
        Many(7, i => Ellipse(0, 22 + i % 2 * 5, 1.8, 3.4, Ink).At(0, -48, 1, (i - 3) * 23))));

    /// <summary>
    /// The seeds fill six rows of six, using whole-number division for the row, with odd rows
    /// shifted by 6. Seed 8 is column 2 of row 1: x is 24 - 33 + 6 = -3 and y is 10 - 58 = -48.
    /// </summary>
    public static Prop Strawberry => Prop.Standing("Strawberry", () => Group(
        Shape("M0 0C-22 -8 -44 -52 -22 -64Q0 -70 22 -64C44 -52 22 -8 0 0Z", Ball("#e83438")).Painted(
            Many(36, i => Ellipse(i % 6 * 12 - 33 + i / 6 % 2 * 6, i / 6 * 10 - 58, 1.2, 2, "#ffe890"))),
        Shape("M0 -70L-26 -66L-12 -60L-16 -50L-2 -58L6 -48L10 -59L26 -58L16 -68Z", Flat(Leafy)),
        Tube("M0 -66q0 -10 6 -14", Leafy, 3)));

    /// <summary>
    /// The highlight is placed from x in the loop instead of being mirrored, so both cherries are
    /// lit from the left.
    /// </summary>
    public static Prop Cherries => Prop.Standing("Cherries", () => Group(
        Tube("M-19 -32Q-14 -62 6 -78Q20 -56 19 -30", Leafy, 2.6),
        Shape("M6 -78Q26 -92 44 -72Q22 -62 6 -78Z", Flat(Leafy)),
        Each([-19, 19], x => Circle(x, -18, 18, Ball("#d0203c"), .9) + Highlight($"M{x - 11} -21q1 -7 7 -9", 3))));

    /// <summary>
    /// Each sprig is drawn from the origin, then turned and moved to x 28. The root's end reaches
    /// about x 31.5 and is drawn later, so it covers where they meet.
    /// </summary>
    public static Prop Carrot => Prop.Lying("Carrot", () => Group(
        Each([-24, 0, 22], angle => (Stroke("M0 0h32M12 0l9 -7M12 0l9 7M22 0l9 -6M22 0l9 6", Leafy, 3.2)).At(28, 0, 1, angle)),
        Shape("M-58 2Q-10 -14 26 -13Q37 0 26 13Q-10 13 -58 2Z", Cylinder("#f88428", Down)),
        Stroke("M-30 -4v5M-14 9v-7M0 -11v8M14 12v-8", "#a04818", 1.2)));

    /// <summary>
    /// The kernel columns and rows are joined into one path; that works because each piece begins
    /// with its own absolute M.
    /// </summary>
    public static Prop CornCob => Prop.Lying("Corn cob", () => Group(
        Rect(-52, -15, 92, 30, Cylinder("#fcd440", Down), 15).Painted(
            Stroke(Paths(Steps(-48, 40, 6), x => $"M{x} -15q-4 15 0 30") + "M-52 -8h92M-52 0h92M-52 8h92", "#a87818", .9)),
        Tube("M40 0h16", Leafy, 8),
        Shape("M46 2Q30 -30 -22 -24Q10 -14 46 2Z", Flat("#98c058")) + Shape("M46 -2Q34 30 -30 22Q8 6 46 -2Z", Flat("#78a844"))));

    /// <summary>
    /// Outer ribs come first and the middle one last. Ribs at 28 are 22 by 30.08 in radius, the
    /// middle one 16 by 34, so only the middle one touches y 0.
    /// </summary>
    public static Prop Pumpkin => Prop.Standing("Pumpkin", () =>
        Each([-28, 28, -14, 14, 0], x => Ellipse(x, -34, 22 - (x == 0 ? 6 : 0), 34 - Abs(x) * .14, Ball("#f08424"), .9))
        + Tube("M0 -64q-1 -12 9 -17", Moss, 8) + Stroke("M4 -68q14 -10 18 -2t10 -6", Leafy, 1.6));

    public static Prop Mushroom => Prop.Standing("Mushroom", () => Group(
        Shape("M-11 -44C-12 -24 -24 -2 0 0C24 -2 12 -24 11 -44Z", Cylinder("#f8ecd0")),
        Ellipse(0, -42, 37, 8, "#d8bc88", .8),
        Shape("M-39 -43C-36 -86 36 -86 39 -43Q0 -54 -39 -43Z", Ball("#a85c30")),
        Highlight("M-24 -60q6 -9 16 -10", 2.6, .5)));

    /// <summary>
    /// Each h.1 is a dash a tenth of a unit long; with a pen 3 wide it shows as a grain of salt.
    /// </summary>
    public static Prop Pretzel => Prop.Hanging("Pretzel", () =>
        Tube("M-24 26L10 -16C26 -42 54 -24 42 6C30 42 -30 42 -42 6C-54 -24 -26 -42 -10 -16L24 26", "#bc6c28", 12)
        + Stroke("M-42 -16h.1M-30 -27h.1M-38 12h.1M-14 32h.1M6 34h.1M38 12h.1M42 -14h.1M26 -27h.1M0 -3h.1", White, 3));

    /// <summary>
    /// WithMirror binds to the creases alone, so the highlight stays on one side.
    /// </summary>
    public static Prop Croissant => Prop.Standing("Croissant", () =>
        Shape("M-38 0C-62 -22 -36 -58 0 -58C36 -58 62 -22 38 0Q32 -22 0 -21Q-32 -22 -38 0Z", Ball(Crust.Shade(.15))).Painted(
            Stroke("M-17 -58Q-18 -34 -7 -20M-38 -46Q-32 -28 -20 -18M-50 -24Q-42 -14 -32 -12", "#84441c", 2.4).WithMirror()
            + Highlight("M-8 -50h14M-30 -42l7 -4", 3, .5)));

    /// <summary>
    /// The second string walks back up the left side with the x signs swapped; change both halves
    /// to keep the figure even.
    /// </summary>
    public static Prop GingerbreadMan => Prop.Hanging("Gingerbread man", () => Group(
        Shape("M0 -50C20 -50 22 -28 11 -20L32 -18C44 -14 40 0 30 -2L17 -2L18 14L30 36C34 50 16 54 11 42L0 24L-11 42C-16 54 -34 50 -30 36"
            + "L-18 14L-17 -2L-30 -2C-40 0 -44 -14 -32 -18L-11 -20C-22 -28 -20 -50 0 -50Z", Ball("#b8682c")),
        Stroke("M-7 -31q7 7 14 0M-29 -16l-3 4l3 4l-2 4M29 -16l3 4l-3 4l2 4M-26 34l5 4l3 -3l5 4M26 34l-5 4l-3 -3l-5 4", White, 2),
        Circle(-6, -39, 2.2, White).WithMirror() + Stud(0, -10, 3.4, Red) + Stud(0, 1, 3.4, Leafy) + Stud(0, 12, 3.4, Red)));

    /// <summary>
    /// The icing strokes are wide and run past the bun, so the whole group goes through Painted.
    /// </summary>
    public static Prop CurrantBun => Prop.Standing("Currant bun", () =>
        Shape("M-38 -12C-46 -66 46 -66 38 -12Q0 12 -38 -12Z", Ball(Crust)).Painted(Group(
            Stroke("M-42 -10Q0 8 42 -10", "#f8dca0", 13),
            Stroke("M-36 -30Q-4 -52 36 -30M8 -54Q-10 -36 -6 -10", White, 6),
            Each<Point>([(-22, -22), (-18, -45), (10, -24), (24, -20), (20, -45), (-30, -14), (4, -13)], p => Stud(p, 3, "#40203c")))));

    /// <summary>
    /// Sausages on one side leave a gap between y -10 and 10, which the string behind them bridges.
    /// </summary>
    public static Prop Sausages => Prop.Hanging("Sausages", () => Group(
        Stroke("M0 -66L-12 -52M0 -66L12 -52M-20 -6l-2 12M21 -6l3 12", Paper, 2.4),
        Each(["M-13 -48q-12 18 -8 38", "M13 -48q12 18 9 38", "M-22 10q-4 22 4 40", "M24 10q8 20 2 40"], link =>
            Tube(link, "#c05844", 16))));

    /// <summary>
    /// The dipper comes first so that the pot hides its lower end. The bee's stripes are taller
    /// than its body and are held to it by Painted.
    /// </summary>
    public static Prop HoneyPot => Prop.Standing("Honey pot", () => Group(
        Tube("M8 -60L28 -92", Pine, 5),
        Shape(Lathe([(22, -5), (35, -24), (34, -44), (24, -58)]), Ball("#f0a820")),
        Ellipse(0, -61, 27, 8, Ball(Bone), .9) + Ellipse(0, -62, 20, 4.5, "#e08c10") + Stroke("M-14 -59v14M-6 -57v7", "#ffc830", 5),
        Ellipse(0, -27, 20, 15, White, .7),
        Ellipse(-3, -34, 4, 5, "#b8dcf0", .5) + Ellipse(4, -34, 4, 5, "#b8dcf0", .5),
        Ellipse(0, -25, 11, 7, "#f8c820", .8).Painted(Stroke("M-3 -33v16M3 -33v16M-10 -33v16", Ink, 3))));

    public static Prop Hen => Prop.Standing("Hen", () => Group(
        Tube("M-4 -22V-1h-10M8 -22V-1h-9", "#e8b030", 2.8),
        Shape("M-32 -86q-4 -12 4 -9q3 -10 8 -1q8 -5 6 8ZM-34 -72q-4 13 5 10Z", "#e03830"),
        Shape("M-35 -81L-47 -75L-34 -72Z", "#f0b830"),
        Shape("M-35 -76C-36 -94 -12 -94 -10 -74Q-2 -52 18 -62L30 -88L36 -76L46 -80L44 -66L51 -62C44 -4 -44 0 -35 -56Z", Ball("#c8702c")),
        Shape("M-14 -50Q10 -56 30 -48Q20 -22 -4 -30Q-16 -36 -14 -50Z", Flat("#9c4c20"))
            + Stroke("M0 -42l22 -3M0 -36l16 -1", Cream, 1.1, .6),
        Circle(-26, -80, 2.2, Ink)));

    /// <summary>
    /// The head is built around the origin because Around turns copies of the petal about that
    /// point; only then is it moved to the stem's top at y -100 or so. The disc of radius 16 covers
    /// the petal roots, which begin at 12.
    /// </summary>
    public static Prop Sunflower => Prop.Standing("Sunflower", () => Group(
        Tube("M0 0Q6 -50 0 -100", Leafy, 4.5),
        Ornaments.Leaf(Leafy).At(-9, -50, 1.2, 70) + Ornaments.Leaf(Leafy).At(13, -36, 1.1, -70),
        (Shape("M0 -12Q-9 -26 0 -38Q9 -26 0 -12Z", "#fcc828", .6).Around(16) + Circle(0, 0, 16, Ball("#6c4020"), .8)
            + Ticks(5, 14, 14, Ink, 1)).At(0, -104, 1, 0, .92)));
}
