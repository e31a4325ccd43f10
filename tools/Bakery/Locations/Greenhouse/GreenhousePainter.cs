using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

/// <summary>The iron-and-glass house on a bright afternoon, where the tomatoes bask in the lighthouse's reflector.</summary>
public sealed partial class GreenhousePainter : LocationPainter
{
    static readonly Point Reflector = (1660, 590);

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

    protected override Art Light() => Group(
        Lamp(900, 380, 1500, 900, "#80743c", .85),
        Lamp(2050, 680, 480, 400, "#b08430", .75),
        Lamp(1150, 1130, 620, 260, "#685428", .7),
        Lamp(380, 1080, 420, 300, "#605028", .6),
        Lamp(2000, 1180, 520, 260, "#504424", .7),
        Dapples("#8c96a8", 70, 70).Multiplied(.55),
        Dapples("#c8a048", 170, 34).Screened(.5),
        Vignette("#9cb0b4"));

    protected override Art Glow() => Group(
        Pool(620, 60, 700, 420, "#fff0a0", .2),
        Pool(1130, 640, 420, 260, "#d8f0c0", .1),
        Shaft((520, -40), (1060, 1100), 50, 170, "#fff0a8", .22),
        Shaft((760, -40), (1330, 1080), 30, 110, "#fff0a8", .2),
        Shaft((220, -40), (660, 960), 40, 130, "#fff0a8", .16),
        Shaft(Reflector, (2330, 720), 190, 430, "#ffd870", .3),
        Pool(Reflector.X + 10, Reflector.Y, 110, 130, "#fff0b0", .4),
        Dust(900, 560, 220, 200, 90));

    /// <summary>Flecks of sun or shade that have come through the leaves overhead.</summary>
    static Art Dapples(Colour colour, int count, double size) => Many(count, _ =>
        Ellipse(0, 0, size * Rand(.5, 1.5), size * Rand(.3, .6), colour).At(Rand(0, 2400), Rand(520, 1350), 1, Rand(0, 25))).Blurred(7);
}
