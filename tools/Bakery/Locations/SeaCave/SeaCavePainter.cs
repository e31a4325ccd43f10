/*
 * Holds the cave's shared colours and fixed points, the order in which its areas are painted, and
 * its light. Compose runs the areas from the far sea to the nearest rocks. Light and Glow reuse
 * the points for moon, lanterns and pool, so that brightness stays with what is painted there.
 * Paler and Darker adjust a prop before an area places it.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.SeaCave;

/// <summary>
/// The smugglers' cave by moonlight. It is searched in the dark, without colour, so pale things are set against rock and dark
/// things against sand, water and sky.
/// </summary>
public sealed partial class SeaCavePainter : LocationPainter
{
    /// <summary>
    /// Moving one of these also moves the lamps and glows built on it. The moon shafts and the
    /// other lamps have numbers of their own and must be moved by hand.
    /// </summary>
    static readonly Point Moon = (1800, 300), StoreLantern = (590, 540), StageLantern = (1560, 668), PoolMiddle = (520, 1140);
    static readonly Colour Slate = "#686078", WetSlate = "#505c74", Sand = "#c4ac88", OldWood = "#7c6850", Phosphor = "#58f0d0";

    protected override Colour Ambient => "#4c5270";

    protected override Colour RimLight => "#e0f0ff";

    /// <summary>
    /// The order is the depth: Vault needs OpenSea behind its gap, Beach must precede all that lies
    /// on the sand, and NearRocks comes last to overlap the rest.
    /// </summary>
    protected override void Compose()
    {
        Area(OpenSea);
        Area(Vault);
        Area(Stalactites);
        Area(Glowworms);
        Area(UpperLedges);
        Area(Beach);
        Area(LowerLedge);
        Area(SeawardLedges);
        Area(Hoist);
        Area(LandingStage);
        Area(Contraband);
        Area(Flotsam);
        Area(RowingBoat);
        Area(TidePool);
        Area(FallenLens);
        Area(OldBones);
        Area(NearRocks);
    }

    /// <summary>For a thing whose own colours would be lost in grey against what lies behind it.</summary>
    static Prop Paler(Prop prop) => prop with { Drawing = prop.Drawing + prop.Drawing.Screened(.85) };

    /// <summary>
    /// Multiplying a drawing onto itself deepens the middle tones and leaves pure black and white
    /// alone; Paler does the reverse with a screen.
    /// </summary>
    static Prop Darker(Prop prop) => prop with { Drawing = prop.Drawing + prop.Drawing.Multiplied(.7) };

    /// <summary>
    /// "and" binds before "or", so the result is 1 below 590 and between 1150 and 1850, otherwise
    /// -1: 300 gives 1, 1000 gives -1, 1500 gives 1 and 1850 gives -1. The first limit equals
    /// StoreLantern.X; y has no part in it.
    /// </summary>
    protected override double LightSide(double x, double y) => x is < 590 or > 1150 and < 1850 ? 1 : -1;

    /// <summary>
    /// Lamps come first, then the screened ripples and moonlit floor, then a multiplied shadow and
    /// the vignette, which darken what the lamps have lit.
    /// </summary>
    protected override Art Light() => Group(
        Lamp(1700, 640, 900, 680, "#5878a0", .85),
        Lamp(StoreLantern.X + 60, StoreLantern.Y + 60, 720, 560, "#e09438", .9),
        Lamp(StageLantern.X, StageLantern.Y + 120, 440, 340, "#c08430", .7),
        Lamp(PoolMiddle.X, PoolMiddle.Y - 30, 560, 300, "#30a890", .8),
        Lamp(1220, 1130, 480, 240, "#7888a0", .8),
        Lamp(1110, 850, 260, 150, "#706860", .8),
        Lamp(1900, 980, 340, 130, "#606878", .8),
        Lamp(130, 560, 340, 380, "#8060b0", .7),
        Lamp(420, 270, 520, 220, "#806850", .8),
        Lamp(1020, 330, 320, 260, "#686070", .7),
        Lamp(2260, 560, 300, 460, "#7068a8", .8),
        Lamp(2050, 1180, 460, 220, "#687890", .8),
        Stroke(Paths(60, _ => $"M{Rand(1050, 2300):0} {Rand(60, 620):0}q25 {Jitter(24):0} 50 0t60 0"), "#5898b0", 4).Blurred(3)
            .Screened(.5),
        Shape("M1480 760L1700 800L1420 1260L900 1230Z", "#6888b0", 0).Blurred(26).Screened(.3),
        Shape("M1020 900L1300 890L1130 1010L860 1020ZM0 930H1000L960 1000H0Z", "#9c98b8", 0).Blurred(16).Multiplied(),
        Vignette("#9c9cb4"));

    /// <summary>
    /// Each flame gets a broad, weak halo and a small, strong core. Both shafts slant down from the
    /// mouth to the floor on either side of the fallen lens.
    /// </summary>
    protected override Art Glow() => Group(
        Pool(Moon.X, Moon.Y + 100, 520, 420, "#78a8e0", .16),
        Shaft((1700, 330), (1000, 1150), 60, 190, "#a8d0f8", .2),
        Shaft((1790, 360), (1340, 1220), 40, 130, "#a8d0f8", .16),
        Each([StoreLantern, StageLantern], flame =>
            Pool(flame.X, flame.Y, 170, 170, "#ff9c38", .34) + Pool(flame.X, flame.Y, 34, 44, "#fff0b8", .7)),
        Pool(PoolMiddle.X, PoolMiddle.Y - 40, 400, 190, Phosphor, .17),
        Pool(1700, 770, 620, 60, "#a8d0f8", .16),
        Dust(1380, 720, 200, 160, 60), Dust(PoolMiddle.X, PoolMiddle.Y - 90, 150, 50, 40));
}
