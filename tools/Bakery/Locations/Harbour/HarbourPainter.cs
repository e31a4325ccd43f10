using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Harbour;

/// <summary>The fishing quay on a bright, breezy morning, with the herring just landed and the net-mender at her work.</summary>
public sealed partial class HarbourPainter : LocationPainter
{
    const double Horizon = 420;

    static readonly Colour Haze = "#bcd8e8", Driftwood = "#a88c68", Tanbark = "#b85834", SeaGreen = "#3c8c84", Barn = "#b8442f";

    protected override Camera Camera { get; } = new(1200, Horizon, 2.4);

    protected override Colour Ambient => "#5c6478";

    protected override Colour RimLight => "#fff0c8";

    protected override void Compose()
    {
        Area(SkyAndSea);
        Area(SkerryPoint);
        Area(Warehouses);
        Area(SmallCraft);
        Area(Drifter);
        Area(DriftersDeck);
        Area(DriftersHull);
        Area(Jetty);
        Area(JettyClutter);
        Area(RowingBoat);
        Area(Quay);
        Area(Crane);
        Area(DryingNets);
        Area(NetLoft);
        Area(LoftWall);
        Area(MendersBench);
        Area(QuayEdge);
        Area(GuttingTable);
        Area(Creels);
        Area(Foreground);
        Area(Gulls);
    }

    protected override Art Light() => Group(
        Wash(0, 0, Width, Height, "#483010").Screened(),
        Lamp(1200, 820, 1500, 760, "#784c0c", .8),
        Lamp(330, 330, 460, 340, "#583c10", .7),
        Lamp(160, 1000, 520, 480, "#403830", .8),
        Each(Shadows, outline => Shape(outline, "#a8b4e4", 0).Blurred(9).Multiplied()),
        Vignette("#a8a8c8"));

    protected override Art Glow() => Group(
        Pool(640, 20, 860, 480, "#ffd890", .36),
        Pool(1500, 500, 620, 170, "#d8e8f0", .2),
        Shaft((560, -40), (1250, 900), 60, 220, "#ffdca0", .17),
        Shaft((720, -40), (1700, 800), 40, 180, "#ffdca0", .12));

    /// <summary>Where the low sun is kept off: by a house out of sight to the left, the loft, the crane, the hull and the jetty.</summary>
    static string[] Shadows =>
    [
        "M-40 470L250 700L420 850L450 1010L640 1130L520 1400H-40Z",
        "M622 276L696 292L700 590L790 700L690 860L660 950H622Z",
        "M1262 640L1290 620L1410 760V800H1390Z",
        "M1412 580L1462 566V700L1560 780H1412Z",
        "M1850 850Q1980 770 2062 690L2040 830L1990 880L1800 910Z",
        "M1640 1190L2440 1030V1170L2050 1190L1740 1330Z",
    ];

    /// <summary>A shadow that lies on the ground alone, and so is painted before whatever stands there.</summary>
    static Art CastShadow(string outline) => Shape(outline, "#1c2050", 0, .42).Blurred(4);
}
