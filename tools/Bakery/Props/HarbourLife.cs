/*
 * Draws harbour animals and their remains, each property giving a name and a lambda that layers
 * the shapes. The longer lambdas name a body colour and reusable parts first, then combine them,
 * mirroring what is symmetrical and leaving the rest outside the mirror. Ribs, legs and tail
 * segments come from loop counters, and random marks such as the lemon's pores come from Rand and
 * Jitter.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>Creatures of the quay, and what is left of some.</summary>
public static class HarbourLife
{
    public static Prop Lobster => Prop.Lying("Lobster", () =>
    {
        Colour shell = "#d8482c";
        // The left half only: feeler, four legs, claw and tail fan. The leg number sets both root
        // and slope, so the roots lie at y = -8, -2, 4 and 10 and the first joint goes from rising
        // 3 to dropping 3.
        var side = Group(
            Stroke("M-2 -32Q-6 -62 -20 -70", shell, 1.4),
            Many(4, leg => Tube($"M-8 {leg * 6 - 8}l-15 {leg * 2 - 3}l-8 10", shell, 2.6)),
            Tube("M-8 -14L-26 -20L-30 -32", shell, 6),
            Shape("M-28 -28C-50 -34 -44 -62 -32 -68L-31 -48L-22 -62C-14 -48 -18 -34 -28 -28Z", Ball(shell)),
            Shape("M0 46L-17 58Q-10 68 0 63Z", Flat(shell)));
        // Tail segments are laid from the tip upwards, at y = 45 to 13, and widen from 8 to 12.
        // Each overlaps the one before it, and the shell then covers the front end.
        return side.WithMirror() + Many(5, i => Ellipse(0, 45 - i * 8, 8 + i, 6.5, Ball(shell), .8))
            + Shape("M0 -38C-16 -24 -15 4 -11 12H11C15 4 16 -24 0 -38Z", Ball(shell)) + Circle(-5, -28, 2, Ink).WithMirror();
    });

    public static Prop Octopus => Prop.Standing("Octopus", () =>
    {
        Colour skin = "#c8608c";
        // Three arms for one side, each path being used twice.
        string[] arms = ["M-12 -36C-40 -30 -58 -40 -50 -56q6 -6 9 2", "M-10 -32C-24 -12 -52 -4 -54 -20q2 -7 8 -3",
            "M-5 -30C-6 -8 -20 4 -30 -5"];
        // The dashed line repeats the arm's own path 2.5 lower, so the suckers follow any change
        // to it. The random spots stay outside the mirror and so do not match left to right.
        return Each(arms, arm => Tube(arm, skin, 8.5) + Stroke(arm, Cream, 2.4, .8, "2 5").At(0, 2.5)).WithMirror()
            + Shape("M-16 -30C-14 -44 -28 -52 -25 -72C-20 -98 22 -98 26 -72C28 -52 14 -44 16 -30Q0 -22 -16 -30Z", Ball(skin))
            + (Ellipse(-9, -47, 6, 7, White, .7) + Circle(-8, -46, 3, Ink)).WithMirror()
            + Many(8, _ => Circle(Jitter(15), Rand(-82, -62), Rand(1, 2.4), skin.Shade(-.3)));
    });

    /// <summary>
    /// Six ribs, each 20 wide, start further left near the waist: x is -6.4 at y = -16 and -11.3 at
    /// y = 2. The format keeps one decimal in the path text.
    /// </summary>
    public static Prop Seahorse => Prop.Hanging("Seahorse", () => Group(
        Shape("M12 -12L30 -18L32 4L12 6Z", Flat("#f8d888")) + Stroke("M14 -6l15 -7M14 -2h17", Copper),
        Tube("M6 14C14 40 4 54 -8 50C-18 44 -8 34 -4 41", "#eca040", 7),
        Shape("M-32 -30L-14 -44L-10 -54L-4 -49L3 -55L6 -47L14 -47C22 -30 8 -24 16 -6Q18 12 11 26L2 22C-24 10 -18 -14 -4 -28"
            + "Q-12 -32 -29 -23Z", Ball("#f0a844")),
        Stroke(Paths(Steps(-16, 14, 6), y => $"M{-12 + Abs(y) * .35:0.#} {y}q10 4 20 0"), Copper, 1.2),
        Circle(-7, -40, 2.4, Ink)));

    public static Prop Cat => Prop.Standing("Cat", () =>
    {
        Colour fur = "#dc8c3c";
        var stripes = Stroke("M6 -62q12 -2 16 6M8 -48q14 -4 22 6M12 -34q14 -4 22 6M14 -20q12 -3 20 5", fur.Shade(-.45), 3.6, .7);
        // An ear with its pink lining, drawn for the left side around the head's own centre.
        var cheek = Shape("M-7 -15L-20 -28L-21 -6Z", Flat(fur)) + Shape("M-11 -14L-18 -22L-18 -10Z", "#e8a0a0", 0);
        // One eye and that side's whiskers, kept together so that a single mirror serves both.
        var eye = Ellipse(-8, -2, 4.4, 3.6, "#b8d860", .7) + Ellipse(-8, -2, 1.3, 3.2, Ink) + Stroke("M-8 7l-20 -3M-8 9l-19 3", White, .7);
        // The head is built around its own origin, since mirroring works about x = 0, and only the
        // finished head is moved to (-8, -82) and tilted by -6. Applying the mirror after the move
        // would split the face. The ears come first so the skull covers their bases.
        return Group(
            Tube("M24 -6C56 -2 54 -30 46 -42", fur, 9),
            Shape("M-22 -70C-32 -46 -22 -24 -22 0H28C44 -24 30 -56 8 -76Z", Ball(fur)).Painted(stripes + Ellipse(-14, -52, 11, 20, Bone)),
            Stroke("M-9 -32V-3M4 -28L3 -3", fur.Shade(-.55), 1.4),
            Each([-16, -3], x => Ellipse(x, -3, 8, 5, Ball(White), .7)),
            Group(cheek.WithMirror(), Ellipse(0, 0, 22, 18, Ball(fur), .9), Ellipse(0, 9, 10, 7, Bone), eye.WithMirror(),
                Stroke("M-5 -16l1 6M0 -17v8M5 -16l-1 6", fur.Shade(-.5), 1.8), Shape("M-3 4H3L0 8Z", "#c86068", .4),
                Stroke("M-5 11q4 1 5 -3q1 4 5 3", Ink, .8)).At(-8, -82, 1, -6));
    });

    /// <summary>Only what shows above the water.</summary>
    public static Prop Seal => Prop.Standing("Seal", () => Group(
        Shape("M-26 0C-22 -16 -30 -30 -28 -46C-24 -76 16 -74 20 -46C22 -26 32 -16 48 0Q10 10 -26 0Z", Ball("#8c8c94")),
        Many(12, _ => Circle(Rand(0, 22), Rand(-28, -2), Rand(1, 2.4), Iron, 0, .6)),
        Each([-18, 1], x => Circle(x, -49, 4.2, Ink) + Circle(x - 1, -50.5, 1.3, White)),
        Each([-17, -5], x => Ellipse(x, -35, 8, 6.5, Ball(Bone), .5)),
        Shape("M-16 -42H-6L-11 -36Z", Ink),
        Stroke("M-20 -36l-18 -3M-20 -33l-17 4M-2 -36l18 -3M-2 -33l17 4", White, .8)));

    /// <summary>
    /// The bill is drawn before the head, which hides its root. The chestnut breast spills past the
    /// body's outline and is held in by Painted.
    /// </summary>
    public static Prop Duck => Prop.Standing("Duck", () => Group(
        Shape("M-26 -32C-46 -16 -34 0 -20 1H24Q42 -6 50 -30Q36 -24 26 -28Q0 -36 -26 -32Z", Ball("#d0c8b8"))
            .Painted(Ellipse(-30, -14, 17, 22, "#84442c")),
        Shape("M-10 -24Q14 -38 38 -20Q8 -2 -10 -24Z", Flat("#8c7860")) + Stroke("M12 -16l11 -3", "#3858c0", 4),
        Shape("M-36 -56Q-44 -50 -54 -48Q-50 -42 -34 -46Z", Flat("#f0c030")),
        Shape("M-30 -30L-31 -43C-46 -56 -30 -72 -18 -64Q-8 -56 -16 -30Z", Ball("#208858")),
        Stroke("M-30 -32h14", White, 3) + Circle(-29, -56, 1.8, Ink)));

    /// <summary>
    /// Spine and ribs form one path. The six ribs shrink from 17 to 8 either side of the spine, and
    /// their control points lie 10 to the left, so they bow towards the skull.
    /// </summary>
    public static Prop FishBones => Prop.Lying("Fish bones", () => Group(
        Tube("M-24 0H38" + Paths(6, i => $"M{i * 9 - 11} {i * 1.8 - 17:0.#}Q{i * 9 - 21} 0 {i * 9 - 11} {17 - i * 1.8:0.#}"), White, 2.8),
        Shape("M36 0L55 -15L50 0L55 15Z", Flat(Bone)),
        Shape("M-54 2Q-42 -18 -24 -17Q-19 0 -24 17Q-42 16 -50 8L-42 4Z", Flat(White)),
        Circle(-36, -5, 3.6, Ink)));

    /// <summary>
    /// The pores are scattered within a box narrower than the fruit, because nothing clips them.
    /// </summary>
    public static Prop Lemon => Prop.Standing("Lemon", () => Group(
        Shape("M-46 -27Q-42 -33 -37 -35C-22 -62 24 -60 37 -35Q44 -32 46 -26Q43 -21 37 -20C22 6 -24 6 -37 -20Q-43 -22 -46 -27Z",
            Ball("#fadc38")),
        Many(26, _ => Circle(Jitter(27), Rand(-42, -12), .8, Ochre)),
        Shape("M38 -34Q34 -62 8 -64Q14 -42 38 -34Z", Flat("#5c9838")),
        Highlight("M-24 -38q8 -9 20 -9", 3, .6)));
}
