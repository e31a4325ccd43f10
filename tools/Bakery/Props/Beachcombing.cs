/*
 * Defines beach finds and household things as props, each property pairing a display name with a
 * function that paints it. Every read of a property builds a new Prop. The factory method says how
 * the thing rests: standing props are drawn upward from a foot near y 0, so their heights are
 * negative, while hanging and lying ones extend to both sides of the origin. Within a Group later
 * shapes cover earlier ones, and many joints rely on that to hide their ends.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;

namespace KeepersVoyage.Bakery.Props;

/// <summary>What wrecks and picnics leave on a beach, and what a beachcomber keeps house with.</summary>
public static class Beachcombing
{
    /// <summary>
    /// Shared by the helmet, chest, sword, crown and goblet, so a change recolours them all.
    /// </summary>
    static readonly Colour Gold = "#f0b838";

    /// <summary>
    /// The shaft ends at y 14, just where the blade begins, and the narrow socket drawn last covers
    /// that join.
    /// </summary>
    public static Prop Spade => Prop.Hanging("Spade", () => Group(
        Tube("M0 14V-40M0 -40L-9 -48V-58H9V-48Z", Pine, 4.5),
        Shape("M-16 14H16V42Q12 56 0 58Q-12 56 -16 42Z", Flat("#3c78b0")),
        Shape("M-4 4H4L3 28L0 34L-3 28Z", Cylinder("#3c78b0"), .6)));

    public static Prop Sandcastle => Prop.Standing("Sandcastle", () =>
    {
        Colour sand = "#dcb070";
        // One tower serves three times: raised and enlarged at the back, then at each end, over
        // the edges of the wall. The flagpole's foot at -76 is hidden by the back tower, whose top
        // reaches -16 - 50 * 1.25 = -78.5.
        var tower = Shape("M-16 0L-13 -38H-15V-50h7v6h5v-6h6v6h5v-6h7V-38H13L16 0Q0 5 -16 0Z", Cylinder(sand))
            + Rect(-2.5, -32, 5, 10, Walnut, 2.5, 0);
        return Group(
            Stroke("M0 -76V-102", Walnut, 1.6) + Shape("M0 -102L20 -96L0 -89Z", Flat(Red), .5),
            tower.At(0, -16, 1.25),
            Shape("M-34 0V-30h10v5h7v-5h8v5h6v-5h8v5h6v-5h8v5h7v-5h8V0Z", Flat(sand)),
            Shape("M-8 0V-10a8 9 0 0 1 16 0V0Z", Walnut),
            tower.At(-38, 2) + tower.At(38, 2)).Grained(.6, .4);
    });

    /// <summary>
    /// Lathe takes pairs of half-width and height from the foot upward. The spout starts at x -28,
    /// inside the body's half-width of about 35 there, so the body drawn after it hides the root.
    /// </summary>
    public static Prop Kettle => Prop.Standing("Kettle", () => Group(
        Tube("M-24 -44C-28 -90 28 -90 24 -44", Iron, 4),
        Tube("M-28 -16Q-44 -20 -46 -38L-54 -46", Copper, 8),
        Shape(Lathe([(33, -4), (35, -18), (28, -40), (14, -50)]), Metal("#d07a44")),
        Ellipse(0, -50, 15, 4.5, Ball(Copper), .7),
        Stud(0, -56, 4, Iron)));

    public static Prop FryingPan => Prop.Hanging("Frying pan", () => Group(
        Tube("M0 0V-52", Walnut, 8) + Circle(0, -50, 2, Ink),
        Circle(0, 22, 31, Metal("#6c6c7c", Diagonal), 1),
        Circle(0, 22, 25, RadialAt(.62, .66, .7, (0, "#6a6874"), (1, "#26222e")), .6),
        Highlight("M18 34a22 22 0 0 1 -14 10", 1.6, .4)));

    public static Prop Sock => Prop.Hanging("Sock", () =>
    {
        // Stripes start at heights -32, -19, -6 and 7, above the navy heel and toe, which are
        // painted over them. The ribs run along the top 10 units of the cuff.
        const string sock = "M-6 -48H22V12Q26 28 12 36L-16 49C-34 54 -38 32 -24 26L-6 14Z";
        return Shape(sock, Cylinder(Bone)).Painted(
            Stroke(Paths(Steps(-32, 12, 13), y => $"M-8 {y}q16 4 32 0"), Red, 6.5) + Circle(22, 28, 13, Navy) + Circle(-30, 42, 15, Navy)
            + Stroke(Paths(7, rib => $"M{rib * 4 - 4} -48v10"), Walnut, .8, .6)).Grained(.6, .4);
    });

    /// <summary>
    /// The weave rings are flattened by .29, close to the brim's own 16 / 54, so they lie in the
    /// same plane. The crown then covers the middle, and the band covers the crown's lower part.
    /// </summary>
    public static Prop StrawHat => Prop.Standing("Straw hat", () => Group(
        Ellipse(0, -14, 54, 16, Flat("#e8c46c"), .9),
        Stroke(Paths([34.0, 41, 48], radius => Ring(0, -14, radius, radius * .29)), Oak, 1, .6, "3 2"),
        Shape("M-26 -16C-28 -56 28 -56 26 -16Q0 -4 -26 -16Z", Ball("#e8c46c")),
        Stroke("M-22 -34q22 8 44 0M-16 -41q16 6 32 0", Oak, 1, .6, "3 2"),
        Band(26.5, -25, 9, Cylinder(Teal)),
        Shape("M22 -16L44 -2L34 0ZM22 -16L28 4L20 2Z", Flat(Teal), .6)));

    /// <summary>A dark leather sole under a pale footbed, with bold straps and a buckle, so that it shows on sand.</summary>
    public static Prop Sandal => Prop.Lying("Sandal", () => Group(
        Shape("M-2 -52C23 -52 26 -18 18 4C15 21 23 50 0 52S-15 21 -14 6C-26 -16 -24 -52 -2 -52Z", Flat("#5a3420"), 1.2)
            .WithShadow(2, 3, .2, .9),
        Shape("M-2 -46C18 -46 20 -18 13 4C10 19 17 44 0 45S-10 19 -9 6C-19 -16 -17 -46 -2 -46Z", Flat("#c89060")),
        Stroke("M-2 -40C-10 -20 -6 10 -2 38", "#8a5a38", 1.2, .6),
        Tube("M-19 -28Q0 -30 18 -6M19 -28Q0 -30 -16 -6M-15 24Q0 12 17 24", "#2c7890", 8),
        Rect(12, 18, 9, 11, Metal(Brass), 2)));

    /// <summary>
    /// The beak is drawn before the head, whose left edge at x -34 covers the beak's root at -30.
    /// </summary>
    public static Prop RubberDuck => Prop.Standing("Rubber duck", () => Group(
        Shape("M-24 -36C-48 -16 -34 0 -10 0H14C38 -2 44 -24 42 -42Q28 -30 10 -36Z", Ball("#fcd030")),
        Shape("M-30 -56L-50 -54Q-46 -42 -28 -44Z", Flat("#f06a20")),
        Circle(-14, -52, 20, Ball("#fcd030"), .9),
        Stroke("M-6 -22Q8 -4 26 -24", "#b87818", 1.6),
        Stud(-21, -57, 3, Ink),
        Highlight("M-16 -67q8 -1 12 4")));

    /// <summary>
    /// The cork reaches 4 units into the neck and shows faintly through the glass, which is painted
    /// over it at .85. The scroll goes on after the glass to stay bright, and the highlight lies
    /// over both.
    /// </summary>
    public static Prop MessageInABottle => Prop.Lying("Message in a bottle", () => Group(
        Rect(42, -6, 14, 12, Cylinder(Pine, Down), 2),
        Shape("M-50 -12q0 -6 6 -6H10Q20 -17 26 -7H46V7H26Q20 17 10 18H-44q-6 0 -6 -6Z", Cylinder("#58a888", Down), 1, .85),
        (Rect(-28, -7, 56, 14, Cylinder("#fff4d4", Down), 3) + Rect(-3, -8, 6, 16, Red, 1, 0)).At(-15, 3, 1, -6),
        Highlight("M-44 -12H8M28 -4H42", 2.2)));

    /// <summary>
    /// The rivets follow the collar's curve: x * x / 220 lifts the outer ones at 32 by about 4.7,
    /// while the middle one stays at -4.
    /// </summary>
    public static Prop DivingHelmet => Prop.Standing("Diving helmet", () => Group(
        Shape("M-42 -4Q-38 -26 -20 -28H20Q38 -26 42 -4Q0 10 -42 -4Z", Metal(Copper)),
        Each(Steps(-32, 32, 16), x => Stud(x, -4 - x * x / 220, 2.6)),
        Rect(-6, -96, 12, 10, Metal(Brass)),
        Circle(0, -56, 35, Ball("#d0804a"), 1),
        Band(24, -32, 7, Metal(Brass)),
        Ellipse(29, -58, 7, 14, "#24485a") + Tube(Ring(29, -58, 7, 14), Brass, 3.4),
        Circle(-9, -56, 18, Ball("#34687c")) + Tube("M-15 -73v34M-3 -73v34M-26 -56h34", Brass, 1.6) + Tube(Ring(-9, -56, 19), Gold, 5)));

    /// <summary>
    /// Multiplying two random numbers crowds the coins towards the rim at -42, with few near the
    /// full height of 20. The front planks come later and hide the lower halves of the coins.
    /// </summary>
    public static Prop TreasureChest => Prop.Standing("Treasure chest", () => Group(
        Shape("M-40 -42L-34 -78Q8 -92 50 -80L46 -48Z", Flat("#5c2c28")) + Stroke("M-40 -42L-34 -78Q8 -92 50 -80L46 -48", Brass, 4),
        Many(70, _ => Ellipse(Rand(-38, 42), -42 - Rand(0, 1) * Rand(0, 20), 5, 3, Ball(Gold), .4)),
        Shape("M32 -40L48 -48V-10L32 0Z", Flat(Walnut)),
        Timber.Planks(Timber.Facing(-46, -40, 78, 40), 3, "#9a5434", null, 3, false),
        Each([-44.0, 22], x => Rect(x, -41, 8, 41, Metal(Brass))),
        Rect(-15, -38, 16, 18, Flat(Gold), 3) + Stroke("M-7 -32v7", Ink, 3)));

    /// <summary>
    /// Each band's top and height change together, so it stays centred on the barrel while growing
    /// towards the muzzle: 22.9 high at x -64 and 29.8 at x 22. The barrel is drawn level and
    /// tilted as one piece.
    /// </summary>
    public static Prop Cannon => Prop.Standing("Cannon", () => Group(
        (Stud(46, 0, 6, Iron) + Shape("M-62 -9L34 -15Q50 0 34 15L-62 9Z", Metal("#666c78", Down))
            + Each([-64.0, -24, 22], x => Rect(x, -14 - x * .04, 6, 28 + x * .08, Metal("#78808c", Down), 2))).At(0, -42, 1, 10),
        Shape("M-24 -10V-40H4V-32H22V-24H42V-10Z", Flat("#a04830")),
        Each([-12.0, 30], x => Circle(x, -12, 12, Ball(Oak), 1.2) + Stud(x, -12, 3.4, Iron))));

    public static Prop Sword => Prop.Hanging("Sword", () => Group(
        Shape("M-4 -30H6Q6 30 -12 66Q-12 20 -4 -30Z", Metal("#c4d0d8")),
        Tube("M1 -32V-54", Walnut, 6),
        Tube("M-13 -30H10C24 -34 20 -56 2 -57", Gold, 3.6),
        Stud(1, -58, 4, Gold)));

    /// <summary>
    /// The dark back is painted first and shows between the front points. Gems on the centre line
    /// are left out of the mirroring, which would draw them twice in one place.
    /// </summary>
    public static Prop Crown => Prop.Standing("Crown", () => Group(
        Shape("M-30 -20L-22 -52L0 -30L22 -52L30 -20Z", Flat(Gold.Shade(-.45))),
        Shape("M-34 -4L-44 -50L-20 -28L0 -60L20 -28L44 -50L34 -4Q0 8 -34 -4Z", Cylinder(Gold)),
        Stroke("M-36 -16Q0 -4 36 -16", Walnut, 1.2),
        Stud(-44, -52, 4, White).WithMirror() + Stud(0, -62, 4.5, White),
        Stud(0, -24, 5.5, Red) + Stud(21, -7, 3.4, Teal).WithMirror()));

    /// <summary>
    /// The dark mouth must keep the half-width and height of the last Lathe pair, 25 at -84, or it
    /// will not meet the rim.
    /// </summary>
    public static Prop Goblet => Prop.Standing("Goblet", () => Group(
        Shape(Lathe([(21, -3), (6, -12), (4, -24), (8, -30), (4, -37), (20, -52), (25, -84)]), Metal(Gold)),
        Ellipse(0, -84, 25, 6, Cylinder(Gold.Shade(-.4)), .9),
        Stud(0, -62, 4.5, Red) + Stud(15, -65, 3, Teal).WithMirror()));

    /// <summary>
    /// White ends at 50 and red starts at 52, which leaves a thin line of bare pine between the
    /// bands.
    /// </summary>
    public static Prop Oar => Prop.Hanging("Oar", () => Group(
        Tube("M0 -70V24", Pine, 4),
        Rect(-3.4, -40, 6.8, 14, Cylinder(Walnut)),
        Shape("M-2 14Q-9 30 -9 68Q0 72 9 68Q9 30 2 14Z", Cylinder(Pine))
            .Painted(Wash(-10, 52, 20, 20, Red) + Wash(-10, 46, 20, 4, White))));

    /// <summary>
    /// Frets run from -44 to -2 and so stop short of the drum, whose top edge is at 30 - 26 = 4.
    /// The strings are drawn later to cross both neck and skin.
    /// </summary>
    public static Prop Banjo => Prop.Hanging("Banjo", () => Group(
        Rect(-4, -50, 8, 62, Cylinder(Walnut)),
        Highlight("M-9 -60h18M-9 -54h18", 2.4) + Rect(-6, -66, 12, 18, Flat(Oak), 4),
        Circle(0, 30, 26, Metal(Steel, Diagonal), 1) + Circle(0, 30, 21.5, Ball("#f8ecc8"), .6),
        Ticks(23, 27, 14, Ink, 1.2).At(0, 30),
        Stroke(Paths(8, fret => $"M-4 {fret * 6 - 44}h8"), Brass, .8),
        Stroke("M-2.4 -56V50M0 -56V50M2.4 -56V50", "#8a8078", .5) + Rect(-7, 36, 14, 3, Walnut)));

    /// <summary>
    /// The coloured panels meet at (-10, -22), under the white cap. The shading disc is 1 wider
    /// than the ball so that it reaches the edge, and the finished ball is lifted to rest on the
    /// ground.
    /// </summary>
    public static Prop BeachBall => Prop.Standing("Beach ball", () => Circle(0, 0, 38, White, 1).Painted(Group(
        Shape("M-10 -22Q-40 -10 -36 30L-50 0L-34 -30ZM-10 -22Q24 -34 44 -6L30 -40Z", "#2c78c0", 0),
        Shape("M-10 -22Q-26 10 -12 42H16Q-6 14 -10 -22Z", "#e0402c", 0),
        Shape("M-10 -22Q12 0 28 34L44 10Q22 -18 -10 -22Z", "#f8c428", 0),
        Circle(-10, -22, 5, White, .6),
        Circle(0, 0, 39, RadialAt(.36, .3, .75, (.4, Ink, 0), (1, Ink, .5))))).At(0, -37));

    /// <summary>
    /// The line ends at (34, -62), where the float is placed. The rod leans out to x 34 but stands
    /// on its butt near x 0, so the footprint is set by hand.
    /// </summary>
    public static Prop FishingRod => Prop.Standing("Fishing rod", () => Group(
        Stroke("M1 -24Q6 -76 34 -108V-62", White, .6),
        Tube("M0 0Q0 -72 34 -108", "#8a4424", 2.2),
        Tube("M0 0V-18", Paper, 4),
        Circle(6, -24, 6, Metal(Steel), .6) + Tube("M6 -24l6 5", Brass, 1.2),
        Stud(34, -62, 3.6, Red) + Stroke("M34 -58v9a3 3 0 1 1 -5 -1", Iron, 1))) with
    { Footprint = 5 };

    /// <summary>
    /// Each bristle's tip lies at 1.1 times the x of its root, so the row fans out from 39 to about
    /// 43, just inside the block's 44.
    /// </summary>
    public static Prop ScrubbingBrush => Prop.Standing("Scrubbing brush", () => Group(
        Shape("M-40 -20H40L44 0H-44Z", Flat("#e8d090"), .5),
        Stroke(Paths(Steps(-39, 39, 3.4), x => $"M{x:0.#} -20L{x * 1.1:0.#} 0"), Oak, 1),
        Tube("M-24 -30Q0 -52 24 -30", Oak, 6),
        Rect(-44, -33, 88, 15, Cylinder("#b87438", Down), 7)));

    /// <summary>
    /// Arrow, letters' arms and cock spread wide above a thin pole, so the footprint is set by hand
    /// to suit the pole.
    /// </summary>
    public static Prop Weathervane => Prop.Standing("Weathervane", () => Group(
        Tube("M0 0V-58M-16 -20H16M-8 -15L8 -25M-32 -42H32", Iron, 2.4),
        Shape("M-42 -42L-28 -49V-35ZM22 -42L30 -50H42L34 -42L42 -34H30Z", Flat(Copper)),
        Shape("M-22 -88L-14 -92L-16 -99L-10 -96L-6 -100L-5 -90Q-4 -78 8 -78C8 -102 36 -100 32 -72L26 -82L24 -68L18 -72"
            + "C12 -52 -18 -52 -15 -84Z", Ball(Copper)),
        Stud(0, -31, 3.6) + Circle(-11, -89, 1.2, Ink))) with
    { Footprint = 4 };

    /// <summary>
    /// Fibres start at a random angle up to 31 from the nut's centre, inside its radius of 32, and
    /// the offset (20, -40) carries them there. The cut half is drawn later, in front, with rind,
    /// flesh and hollow as ever smaller ellipses.
    /// </summary>
    public static Prop Coconut => Prop.Standing("Coconut", () => Group(
        Circle(20, -40, 32, Ball("#7c4c2c"), 1),
        Stroke(Paths(60, _ => $"M{Polar(Rand(0, 31), Rand(0, 360)) + (20, -40)}l{Jitter(3):0.#} 7"), Pine, .8, .7),
        Each([(22, -54), (34, -50), (26, -42)], eye => Circle(eye.Item1, eye.Item2, 3.2, Ink)),
        Shape("M-50 -30C-48 10 10 10 12 -30Z", Ball("#7c4c2c")),
        Ellipse(-19, -30, 31, 13, Walnut, .8) + Ellipse(-19, -30, 28, 11, White) + Ellipse(-19, -29, 21, 7, Cylinder(Bone))));

    /// <summary>
    /// WithMirror applies to the Group alone, so one barrel becomes two while the bridge behind and
    /// the bar in front stay single.
    /// </summary>
    public static Prop Binoculars => Prop.Standing("Binoculars", () => Rect(-14, -56, 28, 9, Metal(Brass, Down)) + Group(
        Rect(11, -80, 18, 22, Metal(Brass), 3),
        Shape("M8 -62H32L40 -10H4Z", Cylinder("#3c4450")),
        Rect(2, -13, 40, 13, Metal(Brass), 3)).WithMirror() + Rect(-4, -68, 8, 30, Metal(Steel), 3));

    public static Prop Flipper => Prop.Lying("Flipper", () => Group(
        Shape("M-12 10L-28 -50Q-14 -42 0 -52Q14 -42 28 -50L12 10Z", Flat("#f0b828")),
        Stroke("M-8 0L-24 -46M0 -4V-48M8 0L24 -46", "#a86c18", 2.2),
        Shape("M-13 4Q0 -22 13 4L12 42Q0 56 -12 42Z", Cylinder(Navy)),
        Ellipse(0, 31, 7.5, 14, Ink)));

    /// <summary>
    /// This prop and the two after it shrink drawings made by shared makers, so a change to a maker
    /// alters the prop as well.
    /// </summary>
    public static Prop Lifebuoy => Prop.Hanging("Lifebuoy", () => LifeRing().Scaled(.55));

    /// <summary>
    /// The display name differs from the property's name here, so a search for one will not find
    /// the other.
    /// </summary>
    public static Prop Helm => Prop.Hanging("Ship's wheel", () => ShipsWheel().Scaled(.4));

    public static Prop Lantern => Prop.Standing("Lantern", () => StormLantern().Scaled(.7));
}
