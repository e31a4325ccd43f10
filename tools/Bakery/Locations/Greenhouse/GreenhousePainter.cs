/*
 * Sets up the greenhouse scene by fixing the camera and colours, the painting order, and the light
 * laid over the result. Compose hands the areas to Area from the farthest to the nearest, and that
 * order decides what hides what. Light and Glow are separate drawings in page pixels, so they do
 * not follow the camera or the objects by themselves.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

/// <summary>The iron-and-glass house on a bright afternoon, where the tomatoes bask in the lighthouse's reflector.</summary>
public sealed partial class GreenhousePainter : LocationPainter
{
    /// <summary>
    /// Glow starts its sideways shaft and a pool of light here, so both move with this point.
    /// </summary>
    static readonly Point Reflector = (1660, 590);

    /// <summary>
    /// The centre column 1130 also appears as a plain number in Outdoors, Light and Glow, which
    /// need changing if the camera moves.
    /// </summary>
    protected override Camera Camera { get; } = new(1130, 600, 1.5, 1300);
    protected override int FewestTasks => 30;
    protected override Colour Ambient => "#586c6e";
    protected override Colour RimLight => "#fff6b8";

    protected override void Compose()
    {
        Area(Outdoors);
        Area(Glazing);
        Area(Floor);
        Area(Ribs);
        Area(FarBorder);
        Area(Palms);
        Area(Climbers);
        Area(Grapevine);
        Area(HangingBaskets);
        Area(Staging);
        Area(BorrowedReflector);
        Area(Tomatoes);
        Area(PathSide);
        Area(LilyBasin);
        Area(PottingBench);
        Area(TeaCorner);
        Area(NearLeaves);
    }

    /// <summary>
    /// Multiplied layers darken and the screened dapples brighten, so the shadows and the warm
    /// flecks can share Dapples.
    /// </summary>
    protected override Art Light() => Group(
        Lamp(900, 380, 1500, 900, "#907038", .85),
        Lamp(2020, 680, 460, 360, "#e09c30", .9),
        Lamp(1150, 1130, 620, 260, "#685428", .7),
        Lamp(380, 830, 460, 200, "#504424", .7),
        Lamp(380, 1080, 420, 300, "#605028", .6),
        Lamp(2000, 1180, 520, 260, "#504424", .7),
        Stroke(BarShadows(), "#9ca8bc", 15).Blurred(5).Multiplied(.8),
        Pool(1130, 860, 520, 130, "#8ca4b0", .7).Multiplied(),
        Dapples("#7888a4", 80, 80).Multiplied(.6),
        Dapples("#e8ac48", 190, 32).Screened(.55),
        Vignette("#9cb0b4"));

    protected override Art Glow() => Group(
        Pool(520, 60, 600, 380, "#ffe080", .16),
        Pool(1130, 640, 420, 260, "#d8f0c0", .1),
        Shaft((480, 0), (1150, 1300), 50, 170, "#ffe488", .36),
        Shaft((760, 0), (1480, 1260), 30, 110, "#ffe488", .32),
        Shaft((160, 0), (720, 1150), 40, 130, "#ffe488", .28),
        Shaft(Reflector, (2330, 720), 190, 430, "#ffc850", .4),
        Pool(Reflector.X + 10, Reflector.Y, 110, 130, "#fff0b0", .4),
        Dust(900, 560, 220, 200, 90));

    /// <summary>
    /// The pieces can be joined as text because every line starts with its own M. The slanting bars
    /// fall 270 over 420 and are crossed by two long ones.
    /// </summary>
    static string BarShadows() =>
        Paths(Steps(300, 1500, 210), x => $"M{x} 1090l420 270") + "M600 1210L1640 1130M600 1330L1640 1230";

    /// <summary>Flecks of sun or shade that have come through the leaves overhead.</summary>
    static Art Dapples(Colour colour, int count, double size) => Many(count, _ =>
        Ellipse(0, 0, size * Rand(.5, 1.5), size * Rand(.3, .6), colour).At(Rand(0, 2400), Rand(520, 1350), 1, Rand(0, 25))).Blurred(7);
}
