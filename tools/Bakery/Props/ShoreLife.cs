/*
 * Draws the animals of the rocks as props, mainly from hand-set paths, with short formulas where a
 * part repeats, such as legs, tail rings, tentacles and ribs. A local colour is usually shared by
 * an animal's parts, so that one change recolours them together. Two-sided animals are built as a
 * right half and mirrored. The lists run from back to front, with limbs and tails ahead of the
 * body that hides their joints, and eyes and fine lines after it.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;

namespace KeepersVoyage.Bakery.Props;

/// <summary>Animals of rock pools, skerries and cliff tops.</summary>
public static class ShoreLife
{
    public static Prop Seal => Prop.Standing("Seal", () =>
    {
        Colour coat = "#9aa0a8";
        const string body = "M-58 -42C-54 -60 -30 -62 -24 -44C-10 -36 22 -38 46 -18L62 -34L62 -20L72 -14L50 -6"
            + "C20 4 -30 4 -42 -10Q-48 -22 -48 -34Q-60 -35 -58 -42Z";
        // The pale belly and the flecks are inside Painted, attached to the body shape, so they do
        // not reach the flipper or muzzle. Those come later and lie on top.
        return Group(
            Shape(body, Ball(coat)).Painted(Pool(-24, -4, 40, 18, Bone, .8) + Shape(Flecks((6, -22), 20, 7, 36, 1.7), Iron, 0, .6)),
            Shape("M-20 -18Q-8 -6 -2 2L-20 2Q-28 -8 -20 -18Z", Flat(coat.Shade(-.3))),
            Ellipse(-53, -40, 7, 5, Ball(Bone), .4),
            Stud(-57, -44, 2.6, Ink),
            Stud(-43, -48, 3.2, Ink),
            Highlight("M-52 -39l-12 5M-50 -38l-6 9M-48 -39l8 5", .6));
    });

    public static Prop Octopus => Prop.Standing("Octopus", () =>
    {
        Colour skin = "#b8566e";
        // Strokes the same path twice: a thick tube for the arm, then a dashed pale line for the
        // suckers. At moves only the dashes, 2 units down, to put them on the underside.
        Art Arm(string path) => Tube(path, skin, 7) + Stroke(path, "#ffd8c0", 2.2, .9, "2 4").At(0, 2);
        // Four arms for the right side; the mirror below makes them eight.
        var arms = Arm("M6 -34C24 -22 46 -30 46 -46S30 -56 34 -46") + Arm("M6 -30C22 -10 50 -8 56 -20")
            + Arm("M6 -30C12 -8 30 4 40 -2") + Arm("M3 -30C8 -16 2 -4 14 0");
        // The head comes after the arms and covers their roots around y -30. The flecks are not
        // mirrored, so the markings stay uneven while the eyes match.
        return Group(
            arms.WithMirror(),
            Shape("M-14 -28C-14 -44 -26 -50 -22 -66C-16 -90 24 -90 26 -64C26 -50 14 -44 14 -28Q0 -20 -14 -28Z", Ball(skin.Shade(.1))),
            Shape(Flecks((2, -66), 8, 6, 12, 1.7), skin.Shade(-.4), 0, .6),
            (Circle(8, -40, 5.5, Cream, .6) + Ellipse(8, -40, 3.4, 2.2, Ink)).WithMirror());
    });

    public static Prop Lobster => Prop.Lying("Lobster", () =>
    {
        Colour shell = "#c03c28";
        // The right half, with x 0 as the seam. The tail fin starts exactly on it, so the two fins
        // join after mirroring. A leg's slope depends on its number: the first section of leg 0
        // rises by 2 and that of leg 3 falls by 4.
        var side = Group(
            Stroke("M2 -30Q8 -62 30 -68", shell.Shade(-.3), 1.2),
            Many(4, leg => Tube($"M8 {leg * 6 - 10}l14 {leg * 2 - 2}l7 8", shell, 2.2)),
            Tube("M7 -16L22 -20L27 -30", shell, 5),
            Shape("M26 -27C10 -38 16 -56 22 -60L26 -44L33 -59C44 -48 40 -32 26 -27Z", Ball(shell)),
            Shape("M0 42L16 52Q10 61 0 59Z", Flat(shell)));
        // Tail rings go from the fin toward the head, y 42 to 12, widening from 7.5 to 11.5. They
        // are 12 high but only 7.5 apart, so each overlaps the one before. The back shell follows
        // and covers the front edge of the last ring. The final WithMirror applies to the eye
        // alone.
        return side.WithMirror() + Many(5, ring => Ellipse(0, 42 - ring * 7.5, 7.5 + ring, 6, Ball(shell), .7))
            + Shape("M0 -34C14 -24 14 0 11 9H-11C-14 0 -14 -24 0 -34Z", Ball(shell)) + Stud(5, -27, 2, Ink).WithMirror();
    });

    /// <summary>
    /// Seven tentacles start 8 apart, from x -24 to 24, thin and pale for even numbers and broad
    /// for odd ones. The t command continues each curve without a kink. They precede the bell,
    /// whose hem covers their upper ends. The random values are cut to one decimal to keep the path
    /// text short.
    /// </summary>
    public static Prop Jellyfish => Prop.Lying("Jellyfish", () => Group(
        Many(7, arm => Stroke($"M{arm * 8 - 24} -6q{Rand(4, 10):0.#} 14 0 26t{Jitter(5):0.#} {Rand(16, 30):0.#}",
            arm % 2 == 0 ? "#f4d8f0" : "#c878c0", arm % 2 == 0 ? 2 : 5)),
        Shape("M-34 -6C-38 -56 38 -56 34 -6q-6 8 -13 1q-7 8 -14 1q-7 7 -14 0q-7 7 -14 -1q-7 7 -13 -1Z", Ball("#e4a8dc")),
        Stroke("M0 -40V-8M-6 -40Q-20 -28 -19 -9M6 -40Q20 -28 19 -9", "#9c4c9c", 1.6, .6),
        Highlight("M-24 -22q4 -13 14 -16", 3)));

    public static Prop Seahorse => Prop.Hanging("Seahorse", () =>
    {
        Colour skin = "#eeaa34";
        // The rib lines start further left the nearer they are to y -2, which follows the belly: x
        // is about -4.2 at y -18 and -12.7 at y -1.5. The tail begins inside the body, which is
        // painted over its root.
        return Group(
            Shape("M10 -8L26 -12L25 8L10 8ZM-4 -46l2 -9l5 6l6 -5l1 8l7 0l-3 9Z", Flat("#e0702c")),
            Tube("M4 14C10 34 4 50 -7 48S-14 32 -5 35", skin, 6),
            Shape("M-30 -30L-14 -40C-6 -54 16 -46 14 -28C12 -16 16 0 9 22L0 22C-22 8 -18 -12 -2 -26L-12 -30L-28 -23Z", Ball(skin)),
            Stroke(Paths(Steps(-18, 16, 5.5), y => $"M{Abs(y + 2) * .55 - 13:0.#} {y}q9 3 19 0"), "#9a5418", 1, .7),
            Stud(-5, -38, 2.6, Ink));
    });

    public static Prop Turtle => Prop.Standing("Turtle", () =>
    {
        Colour skin = "#94a468";
        const string shell = "M-34 -14C-28 -52 34 -54 46 -12Q6 0 -34 -14Z";
        // The shell sits between two sets of limbs: head and rear flipper come before it, the
        // front flipper after it, so that one appears nearer to the viewer.
        return Group(
            Shape("M30 -14L56 -2L32 0ZM-28 -22C-42 -38 -62 -30 -60 -18Q-46 -10 -30 -10Z", Ball(skin)),
            Shape(shell, Ball("#7c6a30")),
            Stroke("M-26 -26L-14 -20L-2 -28L12 -20L26 -27L38 -20M-2 -28L-4 -42M26 -27L22 -39M-14 -20v10M12 -20v12", Paper, 1.6, .8),
            Shape("M-24 -15Q-24 4 6 3Q-8 -4 -10 -13Z", Ball(skin)),
            Stud(-50, -24, 2.2, Ink));
    });

    /// <summary>
    /// Footprint is set to 8, close to the spread of the feet and far less than the body, which
    /// reaches x 32. Legs and neck start inside the body, which is painted after them.
    /// </summary>
    public static Prop Heron => Prop.Standing("Heron", () => Group(
        Tube("M2 -42L4 -22L1 0h-8M8 -42L13 -23L10 0h-7", "#b8924c", 1.8),
        Tube("M-8 -58C-24 -68 0 -80 -10 -93", "#f0ece4", 6),
        Shape("M-14 -60C0 -74 22 -58 32 -32C10 -36 -14 -40 -14 -60Z", Ball("#98a4b8")),
        Stroke("M-4 -58Q8 -44 26 -37M4 -60Q14 -50 24 -43M-14 -56l-1 12", Navy, 1, .7),
        Shape("M-16 -97L-38 -91L-15 -91Z", Ochre, .5),
        Ellipse(-11, -95, 7, 4.6, Ball(White), .6),
        Stroke("M-12 -98Q-2 -99 6 -90M-14 -95h.1", Ink, 1.8))) with
    { Footprint = 8 };

    public static Prop Lizard => Prop.Lying("Lizard", () =>
    {
        Colour skin = "#6ca040";
        // Two legs in one path. The three toes each begin again at the foot, (19, -29) or (19,
        // 16), so a moved foot needs its toe starts moved as well.
        var legs = Tube("M4 -22L16 -18L19 -29M19 -29l-4 -5M19 -29l1 -6M19 -29l5 -3M4 6L17 4L19 16M19 16l-3 5M19 16l3 5M19 16l6 1", skin,
            2.6);
        return Group(
            legs.WithMirror(),
            Shape("M0 -52C10 -46 8 -36 5 -31C14 -12 7 6 4 16C0 36 10 50 28 50C4 58 -8 38 -5 16C-10 0 -12 -14 -5 -31C-8 -36 -10 -46 0 -52Z",
                Cylinder(skin)),
            Stroke("M0 -28V16", Ochre, 2.6, 1, "3 3"),
            Stud(4.5, -43, 1.9, Ink).WithMirror());
    });

    public static Prop Rabbit => Prop.Standing("Rabbit", () =>
    {
        Colour fur = "#b08c64";
        // The ear is drawn with its root at the origin so that At can turn it about the root; both
        // ears use this one picture at different angles.
        var ear = Shape("M0 0C-10 -14 -6 -32 0 -36C8 -28 8 -12 0 0Z", Ball(fur)) + Ellipse(0, -18, 2.2, 11, "#e0a098");
        // Tail and ears come before body and head, which cover the inner part of the tail and the
        // ear roots.
        return Group(
            Circle(36, -12, 9, Ball(White), .5),
            ear.At(-22, -56, 1, -4) + ear.At(-16, -55, 1, 24),
            Shape("M-24 -42C0 -58 36 -44 34 -12Q32 0 18 0H-28Q-30 -5 -21 -7Q-30 -24 -24 -42Z", Ball(fur))
                .Painted(Pool(-24, -22, 12, 18, Bone)),
            Shape("M-43 -44C-38 -64 -12 -66 -10 -48C-12 -34 -36 -34 -43 -44Z", Ball(fur)),
            Stroke("M2 -6Q-4 -30 18 -30M-6 0q0 -6 10 -6", Walnut, 1.1, .6),
            Stud(-28, -51, 2.8, Ink),
            Circle(-42, -45, 1.8, "#b86060"));
    });
}
