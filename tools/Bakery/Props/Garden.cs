/*
 * Draws garden tools, ornaments and animals, each property pairing a display name with a lambda
 * that builds the picture. Simple pieces are one Group; the owl and the nest first compute path
 * text or define a local helper, then assemble their layers. Loops over small tuples place
 * repeated parts such as wings and fingers, and Rand and Jitter vary the quills, flecks and twigs.
 * The two colours at the top are the only state shared between the drawings.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>A gardener's things, and the creatures that keep him company.</summary>
public static class Garden
{
    /// <summary>
    /// Typing these as Colour converts the hex text once and allows calls such as Shade on them.
    /// Heirlooms has its own Scarlet and Skin with different values, so a change here does not
    /// reach it.
    /// </summary>
    static readonly Colour Scarlet = "#d8382c", Skin = "#f0b48c";

    public static Prop Gnome => Prop.Standing("Garden gnome", () => Group(
        Ellipse(-12, -5, 13, 7, Ball(Walnut), .8).WithMirror(),
        Shape("M-22 -10C-30 -36 -20 -60 0 -62C20 -60 30 -36 22 -10Q0 -4 -22 -10Z", Ball("#3a6cc0")),
        Band(24, -26, 6, Walnut, .15), Rect(-5, -24, 10, 9, Metal(Brass)),
        (Tube("M-19 -52Q-32 -42 -24 -32", "#3a6cc0", 9) + Stud(-22, -30, 5, Skin)).WithMirror(),
        Circle(0, -68, 15, Ball(Skin), .7),
        Shape("M-16 -69Q-20 -46 0 -30Q20 -46 16 -69Q8 -60 0 -64Q-8 -60 -16 -69Z", Flat(White)),
        Stroke("M-8 -56q0 8 4 14M1 -56v16M9 -56q0 6 -3 12", Steel, .8),
        Stud(0, -66, 4.4, "#e8846c"), Circle(-6, -72, 1.7, Ink).WithMirror(),
        Shape("M-18 -74Q-10 -104 10 -120Q8 -98 18 -74Q0 -81 -18 -74Z", Cylinder(Scarlet))));

    /// <summary>
    /// CaveLife also has a prop named "Snail", so the name alone does not tell them apart. Here the
    /// shell's centre is added to each point of the spiral, which ends at radius 27, inside the
    /// shell's 28. Move the circle and the added offset together.
    /// </summary>
    public static Prop Snail => Prop.Standing("Snail", () => Group(
        Stroke("M-40 -34l-10 -20M-35 -35l3 -21", "#c8b080", 2.6), Stud(-50, -54, 3, Walnut), Stud(-32, -56, 3, Walnut),
        Shape("M52 0H-26C-46 -2 -50 -34 -38 -38C-26 -38 -28 -18 -14 -16L30 -12Z", Cylinder("#e0cc9c", Down)),
        Circle(10, -34, 28, Ball("#d88a34"), 1),
        Stroke(Line(Trace(60, turn => Polar(2 + 25 * turn, turn * 940) + (10, -34))), "#5c2c18", 3)));

    /// <summary>
    /// The line between the wing cases ends at y = 43, the body's lowest point (6 + 37). Three
    /// spots are written and mirrored into six.
    /// </summary>
    public static Prop Ladybird => Prop.Lying("Ladybird", () => Group(
        Stroke("M-24 -16l-18 -10M-28 4h-18M-24 22l-16 14M-6 -42q-4 -12 -14 -14", Ink, 3).WithMirror(),
        Ellipse(0, -30, 19, 15, Ball("#302838"), .8), Circle(-9, -36, 3.5, White).WithMirror(),
        Ellipse(0, 6, 33, 37, Ball(Scarlet), 1), Stroke("M0 -30V43", Ink, 2),
        (Circle(-14, -12, 6, Ink) + Circle(-21, 10, 6, Ink) + Circle(-10, 27, 5, Ink)).WithMirror(),
        Highlight("M-25 -8q3 -10 12 -16", 3)));

    /// <summary>
    /// Each wing lies to the left of its own origin, so the turn swings it about its root: 12 lifts
    /// the upper wing's tip and -16 lowers the other's. Mirroring then makes four wings, and the
    /// body drawn later covers the roots.
    /// </summary>
    public static Prop Dragonfly => Prop.Lying("Dragonfly", () => Group(
        Each([(Y: -22, Turn: 12), (Y: -12, Turn: -16)], wing =>
            (Ellipse(-30, 0, 29, 8, Flat("#bfe8f8"), .9, .92) + Stroke("M-2 0H-56M-14 -6v12M-26 -7v14M-38 -7v14", Navy, .6, .7)
                + Ellipse(-50, -2, 4, 2, Navy)).At(0, wing.Y, 1, wing.Turn)).WithMirror(),
        Tube("M0 -10V52", "#2080e0", 7), Stroke("M0 0V52", Ink, 7, .7, "2 7"),
        Ellipse(0, -17, 7, 13, Ball("#2080e0"), .8), Stud(-5, -33, 6, "#30b0a0").WithMirror()));

    /// <summary>
    /// The stripes run from y = -28 to 28 while the body reaches only 25 either way, so they rely
    /// on Painted to keep them inside its outline.
    /// </summary>
    public static Prop Bumblebee => Prop.Lying("Bumblebee", () => Group(
        Stroke("M-14 18l-6 16M2 22v14M18 18l8 14M-38 -12q-6 -14 -16 -14", Ink, 2.6),
        Ellipse(4, 0, 38, 25, Ball("#f8c428"), 1).Painted(Stroke("M-14 -28q8 28 0 56M10 -28q8 28 0 56M36 -28q6 28 0 56", Ink, 11)),
        Stud(-36, 0, 15, "#383040"), Circle(-41, -3, 3.4, White),
        Each([14, 48], turn => Ellipse(0, -22, 12, 23, Flat("#dcf0f8"), .9, .9).At(-8, -16, 1, turn))));

    public static Prop Robin => Prop.Standing("Robin", () => Group(
        Stroke("M-4 -18L-7 0h-8M8 -18L8 0h-8", Walnut, 2.4),
        Shape("M20 -42L58 -60L60 -48L28 -26Z", Flat(Walnut)),
        Shape("M-32 -66L-46 -61L-32 -57Z", Ink),
        Shape("M-33 -60C-34 -86 -2 -86 4 -64C26 -56 38 -40 26 -26C4 -4 -44 -16 -33 -60Z", Ball("#9a7048"))
            .Painted(Ellipse(-4, -20, 30, 16, Bone) + Ellipse(-26, -50, 22, 24, Ball("#f86428"))),
        Shape("M0 -54Q26 -56 38 -32Q6 -26 0 -54Z", Flat(Walnut)), Stud(-21, -66, 3, Ink)));

    /// <summary>
    /// The repeated yellow stop holds a flat band from .3 to .5 of the wing; red blends into it
    /// from .2, and it blends into blue by .55.
    /// </summary>
    public static Prop Parrot => Prop.Standing("Parrot", () => Group(
        Shape("M4 -14L22 62L30 58L22 -18Z", Flat("#2868d0")), Shape("M0 -14L10 48L20 50L16 -18Z", Flat(Scarlet)),
        Shape("M-20 -74C-24 -104 14 -104 14 -74C32 -50 28 -16 14 -4C-14 -2 -26 -40 -20 -74Z", Ball(Scarlet)),
        Shape("M2 -66C28 -66 36 -24 28 8C4 -8 -8 -44 2 -66Z",
            Linear(Down, (.2, Scarlet), (.3, "#f8c828"), (.5, "#f8c828"), (.55, "#2868d0"))),
        Ellipse(-11, -81, 8, 8, White), Stud(-10, -83, 2.6, Ink),
        Shape("M-18 -88C-36 -88 -36 -70 -28 -62Q-26 -72 -16 -72Z", Flat(Bone)), Stroke("M-6 -10v11M2 -7v8", Iron, 4)));

    /// <summary>
    /// Sixty quills are laid down per colour, dark first and pale last, so the light ones finish on
    /// top.
    /// </summary>
    public static Prop Hedgehog => Prop.Standing("Hedgehog", () => Group(
        Ellipse(-18, -3, 8, 4, Walnut, .6).WithMirror(),
        Shape("M-20 -40Q-38 -24 -58 -18Q-46 -2 -14 -5Z", Flat("#e8c898")), Stud(-58, -18, 4.4, Ink), Stud(-37, -22, 2.6, Ink),
        Shape("M-26 -8C-44 -66 52 -74 48 -8Q10 0 -26 -8Z", Ball("#6c4c34")),
        Each<Colour>(["#3c281e", "#a88458", "#ecd8ac"], quill => Stroke(Paths(60, _ =>
        {
            // Zero points straight up, and the range leaves the underside bare.
            var angle = Rand(-75, 92);
            // Roots spread around (8, -12) rather than the origin. Straight up, the farthest is at
            // y = -52, still under the top of the back at about -54.5.
            var root = Polar(Rand(8, 40), angle) + (8, -12);
            // The quill does not point straight out from the centre: its direction is squeezed and
            // leaned back, away from the snout. A root at -75 degrees gives a quill at -15, one at
            // 0 gives 30, and one at 92 gives about 85.
            return Line(root, root + Polar(14, angle * .6 + 30));
        }), quill, 1.6))));

    public static Prop Goldfish => Prop.Lying("Goldfish", () => Group(
        Shape("M18 0Q38 -30 58 -26Q44 -6 46 0Q44 8 56 28Q34 26 18 0ZM-16 -18Q2 -42 18 -10Z", Flat("#ffac48")),
        Shape("M-46 0C-34 -28 6 -26 26 0C6 24 -34 26 -46 0Z", Ball("#ff7818")),
        Stroke("M-24 -13q8 13 0 26M-10 -10q5 5 0 10q5 5 0 10M2 -9q5 5 0 9q5 5 0 9", Cream, 1.2, .7),
        Circle(-34, -4, 4.4, White), Circle(-35, -4, 2.4, Ink)));

    public static Prop Trowel => Prop.Lying("Trowel", () => Group(
        Tube("M0 -16V8", Steel, 5), Rect(-7, -58, 14, 44, Cylinder(Scarlet), 7), Rect(-7, -20, 14, 7, Metal(Brass)),
        Shape("M-17 2Q0 -4 17 2Q20 36 0 60Q-20 36 -17 2Z", Metal(Steel.Shade(.3))), Stroke("M0 0V30", Iron, 2)));

    /// <summary>
    /// The fingers fan out because the same X is scaled by .85 at the knuckle and 1.25 at the tip:
    /// -15 runs from -12.75 to -18.75. The palm is drawn later and covers the knuckles.
    /// </summary>
    public static Prop Glove => Prop.Lying("Glove", () => Group(
        Tube("M-16 8L-37 -12", Ochre, 13),
        Each([(X: -15, Y: -40), (X: -4, Y: -48), (X: 8, Y: -44), (X: 19, Y: -32)], tip =>
            Tube($"M{tip.X * .85} -4L{tip.X * 1.25} {tip.Y}", Ochre, 11)),
        Shape("M-20 -10Q0 -16 23 -8L19 28H-18Z", Flat(Ochre), 0), Stroke("M-8 -6v18M2 -8v20M11 -6v18", Walnut, 1, .6),
        Shape("M-19 26H20L25 50H-24Z", Cylinder("#3a6cc0")), Stroke("M-21 38H22", White, 3, .9, "3 4")));

    public static Prop Birdhouse => Prop.Hanging("Birdhouse", () => Group(
        Shape("M-28 44L-34 -14L0 -44L34 -14L28 44Z", Flat("#58a8d8")), Stroke("M-15 -28V44M15 -28V44", Navy, 1, .5),
        Circle(0, -2, 12, Ink), Stroke(Ring(0, -2, 13), White, 2.5), Stud(0, 24, 4, Pine), Rect(-35, 42, 70, 7, Flat(Bone)),
        Shape("M-46 -12L0 -56L46 -12L39 -5L0 -42L-39 -5Z", Flat(Scarlet))));

    public static Prop Thermometer => Prop.Hanging("Thermometer", () => Group(
        Rect(-17, -56, 34, 112, Flat(Oak), 14), Rect(-12, -45, 24, 92, Flat(White), 6, .5),
        Stroke("M0 -38V26", Ink, 18, .6, "1 6"), Stroke("M0 -39V30", "#c8dce0", 5), Stroke("M0 -18V32", Scarlet, 4),
        Stud(0, 35, 7, Scarlet), Stud(0, -50, 2.5)));

    public static Prop SeedPacket => Prop.Standing("Seed packet", () => Group(
        Rect(-30, -84, 60, 84, Flat("#f8ecc0"), 2), Rect(-30, -84, 60, 17, Flat("#3a6cc0"), 2), Scribble(-20, -10, 42, 2, 4),
        Stroke("M0 -46l-10 -15M0 -46v-18M0 -46l11 -14", "#3f9150", 5),
        Shape("M0 -48C22 -48 16 -24 0 -16C-16 -24 -22 -48 0 -48Z", Ball("#d8306c"))));

    /// <summary>
    /// Index needs a typed sequence, hence the explicit Colour array. The blades are turned 15,
    /// 105, 195 and 285 degrees around the origin, and only then is the Group lifted to the top of
    /// the stick; the final At does not touch the stick.
    /// </summary>
    public static Prop Pinwheel => Prop.Standing("Pinwheel", () => Tube("M0 0V-92", Bone, 4) + Group(
        Each(new Colour[] { Scarlet, "#f8c828", "#2868d0", "#f078b8" }.Index(), sail =>
            (Shape("M0 0V-42L21 -21Z", Flat(sail.Item)) + Shape("M0 0L21 -21V0Z", sail.Item.Shade(-.35))).Turned(sail.Index * 90 + 15)),
        Stud(0, 0, 4.4)).At(0, -92));

    public static Prop Owl => Prop.Standing("Owl", () =>
    {
        Colour down = "#a87848";
        // Five rows of four small V marks, shifted only sideways by the jitter. They become one
        // path, drawn over the pale breast and under the wings.
        var flecks = Paths(Steps(-48, -14, 8), y => Paths(Steps(-14, 10, 8), x => $"M{x + Jitter(2)} {y}l3 4l3 -4"));
        // One eye, wing and foot on the right-hand side, to be mirrored about x = 0.
        var face = Group(
            Circle(12, -70, 14, Radial((0, Paper), (.8, Bone), (1, Walnut))),
            Circle(11, -70, 7, Ball(Ochre), .7), Circle(11, -70, 3.8, Ink),
            Shape("M24 -58C36 -44 33 -18 18 -4C14 -22 15 -44 24 -58Z", Flat(Walnut)),
            Stroke("M24 -44q3 14 -3 28M28 -42q1 10 -2 18", Paper, 1, .5),
            Tube("M6 -5v5M10 -5v5M14 -5v5", Ochre, 2.4));
        // The glints are written out for both eyes instead of mirrored: at -13 and 9 they sit 2
        // left of each pupil, as light from one side would. Mirroring would put them on opposite
        // sides.
        return Group(
            Shape("M-24 -98L-11 -88Q0 -91 11 -88L24 -98Q30 -76 26 -58C34 -30 22 -3 0 -3S-34 -30 -26 -58Q-30 -76 -24 -98Z", Ball(down)),
            Pool(0, -30, 24, 30, Paper),
            Stroke(flecks, Walnut, 1.2, .8),
            face.WithMirror(),
            Shape("M-4 -66H4L0 -55Z", Flat(Ochre)),
            Highlight("M-13 -72h.1M9 -72h.1", 2));
    });

    public static Prop Nest => Prop.Standing("Bird's nest", () =>
    {
        Art Twigs(int count, double top, double bottom) => Each([Walnut, Hemp, Oak, Paper], colour => Stroke(Paths(count, _ =>
        {
            // Twigs get shorter towards the foot: the limit is 50 at y = -26 but 31 at y = -5,
            // before the random factor.
            double y = Rand(top, bottom), half = Rand(.6, 1.1) * Min(50, 26 - y);
            // The ends lie above the middle, so every twig sags to follow the bowl.
            return $"M{-half + Jitter(8)} {y - 6 + Jitter(5)}Q0 {y + 10} {half + Jitter(8)} {y - 6 + Jitter(5)}";
        }), colour, 1.5));
        // The middle egg comes last and sits 4 lower, so it lies in front; x also serves as each
        // egg's tilt. The bowl's front wall must follow the eggs to hide their undersides.
        return Group(
            Ellipse(0, -30, 42, 12, Walnut.Shade(-.3)),
            Each([-17, 17, 0], x => Ellipse(0, 0, 11, 14, Ball("#9cd4d0"), .7).At(x, -38 + (x == 0 ? 4 : 0), 1, x)),
            Shape("M-44 -30Q0 -16 44 -30Q38 0 0 0T-44 -30Z", Flat(Walnut)),
            Twigs(9, -26, -5));
    });
}
