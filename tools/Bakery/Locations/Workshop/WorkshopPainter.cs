/*
 * Paints the sunset workshop: Compose names the areas in a set order, and the other overrides
 * answer for the light. Light gathers coloured lamps, blurred shadows and a vignette, while Glow
 * gathers pools, sun shafts and dust. Both read the same four points, which keeps a lamp's wide
 * light and its bright core together. LightSide gives a direction for a place in the room.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Workshop;

/// <summary>The keeper's workshop at sunset, just as he left it. Across the bay his lighthouse stands dark.</summary>
public sealed partial class WorkshopPainter : LocationPainter
{
    /// <summary>
    /// Light and Glow both follow these points when they move. The table's shadow, the sun patches
    /// and the shafts are plain numbers and have to be moved by hand.
    /// </summary>
    static readonly Point Sun = (1175, 462), TableLamp = (1850, 762), Fire = (402, 965), WallLantern = (492, 202);

    protected override void Compose()
    {
        // The calls run from far to near, from the view and back wall to the table, nets and
        // chair, so a new area belongs at its own depth in the list.
        Area(View);
        Area(BackWall);
        Area(FloorAndCeiling);
        Area(Window);
        Area(Rafters);
        Area(LeftWall);
        Area(ToolBoard);
        Area(Hearth);
        Area(UnderTheBench);
        Area(Bench);
        Area(BenchTop);
        Area(ClockCorner);
        Area(Dresser);
        Area(RightWall);
        Area(Hearthrug);
        Area(SeaChest);
        Area(ChartTable);
        Area(TableTop);
        Area(Nets);
        Area(Chair);
    }

    /// <summary>
    /// "and" binds before "or", so the result is 1 left of 760 and strictly between 1400 and 1830,
    /// otherwise -1. An x of 1500 gives 1, while 1400 and 1830 give -1; y plays no part.
    /// </summary>
    protected override double LightSide(double x, double y) => x is < 760 or > 1400 and < 1830 ? 1 : -1;

    protected override Art Light() => Group(
        Lamp(1080, 600, 820, 560, "#8c6c54"),
        Lamp(TableLamp.X, TableLamp.Y + 20, 760, 640, "#d08c38", .85),
        Lamp(1800, 1040, 560, 190, "#a06c28", .55),
        Lamp(Fire.X + 30, Fire.Y + 25, 420, 360, "#c05c18"),
        Lamp(WallLantern.X, WallLantern.Y, 460, 340, "#c08434"),
        BouncedLight(),
        Shape(SunPatches(), "#d8985c", 0).Blurred(6).Screened(.55),
        Shape("M1570 765H2090V890L1570 922Z", "#a8a0b4", 0).Blurred(10).Multiplied(),
        Shape("M680 900H1290L1310 990H680Z", "#a8a4b8", 0).Blurred(22).Multiplied(),
        Vignette());

    protected override Art Glow() => Group(
        Pool(1130, 470, 480, 380, "#ff9c60", .14),
        Shaft((1030, 470), (560, 1040), 40, 150, "#ffb870", .26),
        Shaft((1110, 470), (800, 1240), 40, 150, "#ffb870", .32),
        Shaft((1162, 470), (1015, 1300), 22, 70, "#ffb870", .3),
        Shaft((1215, 470), (1230, 1220), 40, 120, "#ffb870", .24),
        Pool(TableLamp.X, TableLamp.Y, 280, 280, "#ff9c38", .3),
        Pool(TableLamp.X, TableLamp.Y, 80, 105, "#ffe8b0", .7),
        Pool(Fire.X, Fire.Y, 120, 110, "#ff5c10", .36),
        Pool(Fire.X, Fire.Y + 10, 46, 50, "#ffc850", .6),
        Pool(WallLantern.X, WallLantern.Y, 130, 130, "#ff9c38", .38),
        Pool(WallLantern.X, WallLantern.Y, 36, 44, "#fff0b8", .8),
        Pool(Sun.X, Sun.Y, 90, 80, "#fff0b0", .8),
        Dust(1020, 770, 130, 120, 90));

    /// <summary>Lifts the corners that no lamp reaches, so that nothing is hidden by darkness alone.</summary>
    static Art BouncedLight() => Group(
        Lamp(650, 620, 330, 380, "#906028", .55),
        Lamp(1000, 1240, 260, 110, "#60401c", .5),
        Lamp(560, 1200, 340, 150, "#904c1c", .6),
        Lamp(2200, 330, 420, 380, "#705030", .7),
        Lamp(1500, 120, 500, 220, "#604428", .6),
        Lamp(1850, 1260, 520, 170, "#604020", .6),
        Lamp(160, 1120, 300, 300, "#70401c", .6),
        Lamp(200, 150, 300, 220, "#705438", .8),
        Lamp(1060, 1080, 480, 150, "#806040", .75),
        Lamp(200, 450, 380, 420, "#7c6040", .8),
        Lamp(2280, 820, 260, 260, "#604428", .7));

    /// <summary>
    /// Six slanted panes in three rows of two. Their lower edges shift left, as from 860 to 770 in
    /// the first, and the gaps between neighbours, 22 to 30 wide, read as the window's bar.
    /// </summary>
    static string SunPatches() =>
        "M860 738H1060L1020 792H770ZM1082 738H1310V792H1046Z"
        + "M790 1180H1010L975 1250H780ZM1036 1180H1270V1250H1004ZM780 1266H968L925 1350H780ZM998 1266H1270V1350H958Z";
}
