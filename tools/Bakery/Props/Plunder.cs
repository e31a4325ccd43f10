/*
 * Draws smugglers' leavings as vector props, each property passing a name and a drawing function
 * to a Prop factory. The three static colours give the set its common palette. The skull is built
 * once in DeathsHead; JollyRoger sets it over crossed bones, and the hat and the flag each place
 * that emblem at their own scale. A change to the skull therefore shows in both.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>What smugglers leave behind. Each has strong lights and darks of its own, so that it can be told without colour.</summary>
public static class Plunder
{
    /// <summary>
    /// Shared by many drawings below, so a change of tone here alters the contrast in all of them.
    /// </summary>
    static readonly Colour Gold = "#f0c048", Pitch = "#343040", Bright = "#c4d0d8";

    public static Prop Pickaxe => Prop.Hanging("Pickaxe", () => Group(
        Tube("M0 -50V62", Pine.Shade(.3), 8), Shape("M-52 -24Q0 -76 52 -24Q0 -52 -52 -24Z", Flat(Bright, Down)),
        Rect(-7, -54, 14, 20, Metal(Steel), 2)));

    public static Prop Grapnel => Prop.Hanging("Grappling hook", () => Group(
        Tube("M0 26C10 48 44 42 38 8l-6 8", Bright, 5.5).WithMirror(), Tube("M0 -36V34Q-2 54 -12 50Q-20 44 -16 26", Bright, 6),
        Tube(Ring(0, -44, 8), Bright, 4), Stroke("M0 -32V-12", Oak, 9, 1, "3 1")));

    public static Prop PirateHat => Prop.Standing("Pirate hat", () =>
    {
        const string brim = "M-60 -8Q-40 -14 -30 -40Q0 -70 30 -40Q40 -14 60 -8Q30 6 0 -2Q-30 6 -60 -8Z";
        // The brim path is used for both fill and gold edge, and the emblem is scaled to .42 to
        // fit the crown.
        return Group(Shape(brim, Ball(Pitch)), Stroke(brim, Gold, 3.4), JollyRoger().At(0, -24, .42));
    });

    public static Prop PirateFlag => Prop.Hanging("Pirate flag", () =>
    {
        const string cloth = "M-52 -36Q-24 -28 0 -35T54 -34L46 -18L55 -4L45 10L53 34Q24 28 0 36T-52 36Z";
        // Shades alternate between lighter and darker across the cloth to suggest folds. The pole
        // comes last and covers the cloth's left edge at x -52.
        return Group(Shape(cloth, Shades(Pitch, Across, (0, .1), (.3, -.3), (.6, .15), (1, -.2))), Stroke(cloth, Bone, 1.6, .8),
            JollyRoger().At(-2, 2, .72), Tube("M-53 -42V42", Pine, 4));
    });

    /// <summary>
    /// Twenty-four pearls at 15 degrees each close the loop. The sine varies the radius between 33
    /// and 47, so the string lies unevenly and not in a perfect circle.
    /// </summary>
    public static Prop Necklace => Prop.Lying("Pearl necklace", () =>
        Many(24, i => Stud(Polar(40 + 7 * Sin(i * .55), i * 15), 5.6, White)) + Stud(0, 54, 9, Red));

    /// <summary>
    /// The band's centre line reaches y -4 and half its width of 8 brings it to 0, the ground. The
    /// stone's foot at y -48 sits on the band's top.
    /// </summary>
    public static Prop RubyRing => Prop.Standing("Jewelled ring", () => Group(
        Tube(Ring(0, -26, 22), Gold, 8), Shape("M-9 -48L-17 -62L-10 -72H10L17 -62L9 -48Z", Flat("#f05068")),
        Highlight("M-16 -62H16M-5 -71L-7 -62L0 -49L7 -62L5 -71", 1.2)));

    /// <summary>
    /// The front, end and top faces share corners such as (26, -24), which must be moved in each of
    /// them.
    /// </summary>
    public static Prop GoldBar => Prop.Standing("Gold bar", () => Group(
        Shape("M-44 0L-36 -24H26L34 0Z", Flat(Gold)), Shape("M26 -24L42 -38L50 -16L34 0Z", Gold.Shade(-.45)),
        Shape("M-36 -24L-18 -38H42L26 -24Z", Flat(Gold.Shade(.7))), Stroke(Ring(3, -31, 12, 3.5), Oak, 1.3), Highlight("M-35 -23H25")));

    public static Prop PairOfDice => Prop.Standing("Dice", () =>
    {
        // Pips are given on a grid from -1 to 1 around the middle of the face, so the same die can
        // show different numbers. The pip (1, -1) lands at x 9 and y -9 - 17 = -26.
        static Art Die(params Point[] pips) => Group(
            Shape("M-17 -33L-8 -43H24V-11L16 -1Z", Bone.Shade(-.2)), Rect(-18, -34, 35, 34, Flat(White), 4), Ellipse(4, -38.5, 4, 2, Ink),
            Each(pips, pip => Circle(pip.X * 9, pip.Y * 9 - 17, 3.6, Ink)));
        // A three and a five. The first die is drawn earlier and 5 higher, so it seems to stand
        // further back.
        return Die((-1, -1), (0, 0), (1, 1)).At(-24, -5) + Die((-1, -1), (1, -1), (0, 0), (-1, 1), (1, 1)).At(20, 0);
    });

    /// <summary>
    /// The chain is already even on both sides and stays outside the mirror; only the cuff and its
    /// lock are doubled.
    /// </summary>
    public static Prop Manacles => Prop.Lying("Handcuffs", () => Kit.Makers.Cordage.Chain([(-22, -10), (0, -24), (22, -10)], 9, Bright)
        + (Tube(Ring(32, 14, 19), Bright, 7) + Rect(-9, -7, 18, 14, Metal(Bright), 2).At(23, -6, 1, -26)).WithMirror());

    /// <summary>
    /// The key pattern repeats a 12-wide step four times, running from x -24 to 24 inside the dark
    /// band.
    /// </summary>
    public static Prop Amphora => Prop.Standing("Amphora", () => Group(
        Tube("M10 -94C34 -100 32 -80 25 -66", "#e0a068", 5).WithMirror(),
        Shape(Lathe([(13, -2), (6, -9), (18, -30), (28, -60), (20, -76), (9, -84), (9, -98), (14, -105)]), Cylinder("#e8ac70")),
        Band(27, -66, 15, Pitch), Stroke("M-24 -54" + Paths(4, _ => "v-6h6v6h6"), Cream, 1.6), Band(20, -35, 3, Pitch)));

    /// <summary>
    /// The cross is one path: the pen draws a diagonal to (35, 6), lifts 18 straight up and draws
    /// the other back to (17, 6).
    /// </summary>
    public static Prop TreasureMap => Prop.Lying("Treasure map", () => Kit.Makers.Books.Parchment(110, 84, Group(
        Shape(Blob((-40, 4), (-26, -26), (4, -18), (36, -26), (42, 12), (12, 30), (-14, 20)), "#b8b078", 1.6),
        Stroke("M-30 6Q-16 -20 -4 2T18 4", Ink, 2.4, 1, "4 3"), Stroke("M17 -12l18 18m0 -18l-18 18", "#801818", 5)), Cream));

    /// <summary>
    /// The collar is drawn relative to the bomb's centre and turned about it. Its inner end lies 3
    /// units inside the radius of 31, so the ball hides the join.
    /// </summary>
    public static Prop Bomb => Prop.Standing("Bomb", () => Group(
        Tube("M16 -66Q24 -86 42 -76", Bone, 3.6), Rect(-9, -42, 18, 14, Metal(Brass), 2).At(0, -31, 1, 24),
        Circle(0, -31, 31, Ball("#484858"), 1), Highlight("M-22 -38q4 -14 16 -16", 4)));

    /// <summary>
    /// The move and tilt apply to the whole group, so the facets stay aligned.
    /// </summary>
    public static Prop Diamond => Prop.Standing("Diamond", () => Group(
        Shape("M0 0L-36 -40L-22 -58H22L36 -40Z", Flat("#c8f0f8")), Shape("M0 0L14 -40H36ZM-14 -40L-22 -58H0Z", "#5898c0", 0),
        Shape("M0 0L-14 -40H14ZM0 -58L14 -40L22 -58Z", White, 0), Stroke("M-36 -40H36M0 0L-14 -40L0 -58L14 -40Z", Navy, 1))
        .At(0, 4, 1, 14));

    public static Prop Tankard => Prop.Standing("Tankard", () => Group(
        Tube("M22 -56C50 -62 48 -18 24 -16", Bright, 7), Shape(Lathe([(28, -4), (25, -14), (22, -66)]), Metal(Bright)),
        Each([-18, -54], y => Band(26, y, 4, Metal(Brass))), Shape("M-24 -64Q0 -88 24 -64Q0 -58 -24 -64Z", Metal(Bright)),
        Tube("M22 -66l9 -13", Bright, 4)));

    /// <summary>
    /// The profile widens from the foot to 24 at y -106, where the dark ellipse of the same width
    /// closes the open top.
    /// </summary>
    public static Prop WoodenLeg => Prop.Standing("Wooden leg", () => Group(
        Shape(Lathe([(7, -1), (5, -10), (7, -48), (11, -54), (9, -60), (21, -74), (24, -106)]), Cylinder("#e0b878")),
        Ellipse(0, -106, 24, 6, Walnut, 1), Each([-98, -84], y => Band(24, y, 6, Pitch) + Stroke(Oblong(-5, y + 3, 9, 9), Gold, 2)),
        Tube("M23 -94q16 6 10 30", Walnut, 4), Band(7.5, -9, 7, Metal(Steel))));

    /// <summary>
    /// The strap ends at x 20 either side, under the patch that reaches 24. The stitching is a
    /// dashed copy of the outline set 5 units in.
    /// </summary>
    public static Prop EyePatch => Prop.Lying("Eye patch", () =>
        Stroke("M-20 -4C-70 -14 -40 -44 4 -40S66 -10 20 -4", Pitch, 4) + Shape("M-24 -8Q0 -14 24 -8C26 32 -26 32 -24 -8Z", Ball(Pitch))
        + Stroke("M-19 -4Q0 -9 19 -4C20 25 -20 25 -19 -4Z", Bone, 1.2, .9, "3 2"));

    /// <summary>Scenery only: the flag and the hat would answer to its name as well.</summary>
    public static Art DeathsHead() => Group(
        Shape("M-17 0L-19 -18Q-32 -20 -29 -34C-44 -86 44 -86 29 -34Q32 -20 19 -18L17 0Q0 5 -17 0Z", Ball(White)),
        Shape("M5 -42Q22 -50 23 -36Q20 -26 8 -30Z", Ink).WithMirror(), Shape("M0 -30L5 -19H-5Z", Ink),
        Stroke("M-17 -8Q0 -4 17 -8M-11 -13V0M-4 -12V2M4 -12V2M11 -13V0M8 -71l-4 9l5 5", Ink, 1.3, .8));

    /// <summary>
    /// One bone runs corner to corner and its mirror image completes the cross. The skull is added
    /// after mirroring, as its crack is on one side only and would otherwise be doubled.
    /// </summary>
    static Art JollyRoger() =>
        (Stroke("M-36 4L36 34", White, 7) + Stroke("M-38 7l3 -7M35 38l3 -7", White, 8)).WithMirror() + DeathsHead().At(0, 12, .66);
}
