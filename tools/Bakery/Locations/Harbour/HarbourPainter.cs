using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Harbour;

/// <summary>The fishing quay on a bright, breezy morning, with the herring just landed and the net-mender at her work.</summary>
public sealed partial class HarbourPainter : LocationPainter
{
    const double Horizon = 420;

    static readonly Colour Haze = "#bcd8e8", Driftwood = "#a88c68", Tanbark = "#b85834", SeaGreen = "#3c8c84", Barn = "#b8442f";

    protected override Camera Camera { get; } = new(1200, Horizon, 2.4);

    protected override Colour Ambient => "#6c7080";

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
        Lamp(900, 500, 1900, 1100, "#584018", .8),
        Lamp(900, 1120, 1200, 420, "#744410", .75),
        Lamp(200, 260, 500, 400, "#483414", .6),
        Lamp(2100, 1200, 500, 260, "#58380c", .7),
        Lamp(1900, 860, 800, 420, "#583810", .65),
        Shape("M690 860L900 900L860 1000L600 985Z", "#b0b4d4", 0).Blurred(14).Multiplied(),
        Shape("M0 874H410L470 1030H0Z", "#c0c0d8", 0).Blurred(14).Multiplied(),
        Vignette("#a4a4c0"));

    protected override Art Glow() => Group(
        Pool(620, 0, 800, 420, "#ffe0a0", .26),
        Shaft((560, -40), (1150, 900), 60, 220, "#ffe4b0", .1),
        Shaft((720, -40), (1600, 800), 40, 180, "#ffe4b0", .08));
}
