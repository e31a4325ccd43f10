/*
 * Draws old toys and dress pieces, each property supplying a name and a lambda that stacks shapes
 * from back to front. The figures share a palette of private colours, and Daisy supplies the
 * flower used on the shoe and the handbag. Limbs are written for one side and mirrored, while
 * whole heads and wheels are built around their own origin and placed afterwards.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>Old toys and finery that nobody could bear to throw away.</summary>
public static class Heirlooms
{
    /// <summary>
    /// Private to this class and used across several props, so changing one recolours each prop
    /// that names it.
    /// </summary>
    static readonly Colour Scarlet = "#cc3430", Skin = "#f2c4a0", Cobalt = "#3868b8", Jade = "#3c9878";

    /// <summary>
    /// The two posts and the blade go down first; the sole then covers the tops of the posts.
    /// </summary>
    public static Prop IceSkate => Prop.Standing("Ice skate", () => Group(
        Stroke("M-28 -16V-3M26 -18V-3", Steel, 6), Tube("M42 -2H-40Q-56 -4 -50 -17", Steel.Shade(.4), 4),
        Shape("M-44 -19Q-10 -13 12 -22H16V-13H36V-30H-44Z", Flat(Walnut)),
        Shape("M-44 -22C-50 -42 -16 -38 -2 -60L0 -88Q18 -82 34 -88C28 -60 42 -44 36 -27Q14 -28 0 -22Q-20 -18 -44 -22Z", Ball("#f4ece0")),
        Stroke("M-22 -42l12 4l-3 -11l12 3l-3 -12l12 0l-7 -10l11 -2l-9 -9M2 -80q-22 -10 -16 4q4 4 16 -4l-14 20", Scarlet, 2)));

    /// <summary>
    /// The heel and the pale lining come before the red upper, which leaves only their free edges
    /// in view.
    /// </summary>
    public static Prop DancingShoe => Prop.Standing("Dancing shoe", () => Group(
        Shape("M22 -34Q34 -22 31 0H41Q40 -22 48 -42Z", Cylinder(Scarlet.Shade(-.25))),
        Shape("M-24 -22L40 -68L42 -46L-4 -12Z", Flat(Paper)),
        Shape("M-54 -2C-52 -14 -36 -18 -22 -26Q-10 -14 6 -28Q26 -46 40 -68C52 -56 52 -42 44 -34C14 -36 8 -2 -14 0Z", Ball(Scarlet)),
        Tube("M10 -32Q-4 -50 8 -48L20 -42", Scarlet, 4), Daisy().At(-28, -21), Highlight("M43 -56q4 8 0 14")));

    /// <summary>
    /// Plaits are drawn before the head so their tops disappear behind it; the hair comes after the
    /// face and frames it.
    /// </summary>
    public static Prop RagDoll => Prop.Standing("Rag doll", () => Group(
        (Tube("M-8 -14L-32 -6", Bone, 10) + Ellipse(-38, -10, 6, 10, Ball(Walnut), .6) + Tube("M-12 -52L-29 -28", Skin, 8)).WithMirror(),
        Shape("M-12 -58H12L29 -12Q0 0 -29 -12Z", Cylinder(Cobalt)), Shape("M-7 -50H7L15 -16Q0 -11 -15 -16Z", Flat(White)),
        (Tube("M-17 -80Q-30 -72 -27 -54", "#e07828", 8) + Stud(-28, -60, 4, Scarlet)).WithMirror(),
        Circle(0, -74, 19, Ball(Skin), .8), Shape("M-20 -72C-26 -104 26 -104 20 -72Q8 -78 0 -87Q-8 -78 -20 -72Z", Flat("#e07828")),
        (Circle(-7, -73, 2.4, Ink) + Circle(-11, -66, 3.4, "#e87870")).WithMirror(), Stroke("M-4 -64q4 4 8 0", Scarlet, 1.5)));

    /// <summary>
    /// Sleeves reach in to x = -13 and the tunic out to -14, so the tunic drawn later hides the
    /// seam. The legs stop at x = -1, which leaves a gap of 2 between them once mirrored.
    /// </summary>
    public static Prop ToySoldier => Prop.Standing("Toy soldier", () => Group(
        Ellipse(0, -3, 20, 5, Flat(Jade), .8),
        (Rect(-11, -42, 10, 36, Cylinder(Navy)) + Rect(-12, -14, 11, 10, Ink) + Rect(-22, -70, 9, 28, Cylinder(Scarlet), 4)
            + Stud(-17, -40, 4, White)).WithMirror(),
        Rect(-14, -72, 28, 33, Cylinder(Scarlet), 4), Stroke("M-12 -70L12 -47M12 -70L-12 -47M-14 -45H14", White, 3),
        Ellipse(-17, -70, 6, 3, Ochre, .5).WithMirror(), Circle(0, -80, 10, Ball(Skin), .6), Circle(-4, -80, 1.3, Ink).WithMirror(),
        Rect(-11, -108, 22, 24, Cylinder(Navy), 3), Stud(0, -96, 4), Ellipse(0, -113, 4, 8, White, .6)));

    /// <summary>
    /// Lifting each wheel by its own radius rests it on y = 0 whatever its size: the wheel of
    /// radius 16 is centred at -16, the smaller ones at -10. Spokes stop 2 short of the rim.
    /// </summary>
    public static Prop ToyTrain => Prop.Standing("Toy train", () => Group(
        Shape("M-34 -44L-39 -70H-17L-22 -44Z", Metal(Brass)), Stud(-3, -49, 7),
        Rect(-44, -48, 62, 28, Cylinder(Jade, Down), 10), Stroke("M-28 -47v26M-8 -47v26", Ochre, 3),
        Rect(14, -66, 34, 46, Flat(Scarlet)), Rect(21, -59, 19, 16, Paper), Rect(9, -72, 44, 7, Flat(Navy), 3),
        Shape("M-46 -22H52V-15H-42L-44 -5H-58Z", Flat(Navy)),
        Each([(X: -28, R: 10), (X: -4, R: 10), (X: 30, R: 16)], wheel =>
            (Circle(0, 0, wheel.R, Ball(Scarlet), 1.4) + Ticks(2, wheel.R - 2, 8, Cream, 1.4) + Stud(0, 0, 3)).At(wheel.X, -wheel.R))));

    /// <summary>
    /// The white facet lines begin and end on the corners of the bottle's outline, such as (-32,
    /// -26) and (20, -52), so both paths must change together.
    /// </summary>
    public static Prop Perfume => Prop.Standing("Perfume bottle", () => Group(
        Tube("M4 -66Q24 -72 30 -60", Ochre, 3), Stroke("M42 -40l2 24M42 -40l-3 23M42 -40l7 22", Ochre, 2.4),
        Ellipse(0, 0, 11, 15, Ball("#e070a0"), .8).At(38, -50, 1, -25),
        Shape("M-16 0L-32 -26L-20 -52H20L28 -26L16 0Z", Ball("#50c0c8")),
        Stroke("M-32 -26H28M-20 -52L-10 -26L-16 0M20 -52L8 -26L16 0M0 -52L-10 -26L0 0L8 -26Z", White, 1.2, .7),
        Rect(-8, -70, 16, 19, Metal(Brass), 3), Rect(-17, -68, 10, 5, Metal(Brass))));

    /// <summary>
    /// One series from -60 to 20 gives the strings both ways, read once as x and once as y. The
    /// clip ring leaves 9 upright and 12 level strings in view, and the frame, drawn later on the
    /// same ring, covers their cut ends.
    /// </summary>
    public static Prop Racket => Prop.Hanging("Tennis racket", () => Group(
        Stroke(Paths(Steps(-60, 24, 5), at => $"M{at} -64V0M-24 {at}H24"), Cream, .8).ClippedTo(Ring(0, -32, 22, 29)),
        Tube("M0 0V56", Pine.Shade(.2), 6), Shape("M-12 -7L0 14L12 -7Z", Flat(Jade)), Tube(Ring(0, -32, 22, 29), Pine.Shade(.3), 4.5),
        Rect(-4.5, 32, 9, 28, Cylinder(Scarlet), 2)));

    /// <summary>
    /// The handle's ends at y = -52 vanish under the clasp bar, which spans -58 to -51.
    /// </summary>
    public static Prop Handbag => Prop.Standing("Handbag", () => Group(
        Tube("M-22 -52C-26 -98 26 -98 22 -52", Brass, 4),
        Shape("M-30 -54H30C50 -20 46 0 30 0H-30C-46 0 -50 -20 -30 -54Z", Ball(Jade)),
        Stroke("M-20 -52Q-30 -26 -28 -4M20 -52Q30 -26 28 -4", Ink, 1.4, .35), Daisy().At(0, -26, 1.5),
        Rect(-33, -58, 66, 7, Metal(Brass), 3), Stud(-4, -62, 4).WithMirror()));

    /// <summary>
    /// The spring's relative steps end at (2, -67), just behind the ruff of the tilted head, so
    /// moving the head means adjusting the spring. The box is drawn over the spring and hides its
    /// start.
    /// </summary>
    public static Prop JackInTheBox => Prop.Standing("Jack-in-the-box", () => Group(
        Shape("M24 -42L44 -78L49 -75L28 -40Z", Flat(Scarlet)),
        Stroke("M0 -42l10 -4l-20 -5l18 -5l-20 -5l14 -6", Steel.Shade(.3), 3),
        Rect(-25, -44, 50, 44, Flat(Ochre), 2), Shape("M0 -39L17 -22L0 -5L-17 -22Z", Flat(Cobalt)), Tube("M-25 -20h-9v10h-7", Steel, 3),
        Group(Ellipse(0, 13, 19, 6, White, .7), Circle(0, 0, 14, Ball(Skin), .7), Stud(0, 1, 3.6, Scarlet),
            Circle(-6, -3, 1.7, Ink).WithMirror(),
            Stroke("M-7 6q7 6 14 0", Scarlet, 1.6), Shape("M-14 -7L0 -36L14 -7Z", Cylinder(Jade)), Stud(0, -36, 4, Scarlet))
                .At(-5, -82, 1, -12)));

    /// <summary>
    /// Made at the origin so that callers can place and size it with At; the handbag enlarges it by
    /// 1.5.
    /// </summary>
    static Art Daisy() => Ornaments.Bloom(0, 0, 1, Cream);
}
