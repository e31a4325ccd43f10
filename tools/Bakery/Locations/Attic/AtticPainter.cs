/*
 * Brings the attic together: its palette, viewpoint, painting order and light. Compose runs the
 * areas roughly from back to front, so the order decides what hides what. Light and Glow both work
 * from the fixed window and lamp positions, which keeps the lit areas and the haze around them in
 * step. FirstOf and SecondOf give the two halves of a pair names that differ only in their ending.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Attic;

/// <summary>
/// Grandmother's attic, late on a rainy afternoon. She kept two of everything, so each item is here twice and nothing else
/// is.
/// </summary>
public sealed partial class AtticPainter : LocationPainter
{
    static readonly Point RoundWindow = (1330, 385), TableLamp = (2085, 880);
    static readonly Colour Rose = "#bc8886", Plum = "#6a4260", Amber = "#dc9c44", Linen = "#e4d8c8", Duckegg = "#84aca4";
    static readonly Colour Mahogany = "#7c4432";

    protected override Camera Camera { get; } = new(1330, 600, 1.35, 1300);
    protected override int FewestTasks => 16;
    protected override Colour Ambient => "#484658";

    protected override void Compose()
    {
        Area(Gable);
        Area(Window);
        Area(Floor);
        Area(Roof);
        Area(Skylight);
        Area(GableShelves);
        Area(UnderTheRoof);
        Area(BackRow);
        Area(DollsHouse);
        Area(DressForm);
        Area(ChevalMirror);
        Area(Wardrobe);
        Area(ChestOfDrawers);
        Area(Playthings);
        Area(OpenTrunk);
        Area(LampTable);
        Area(Cobwebs);
    }

    /// <summary>
    /// The height test covers both ranges of x, since the pattern is read before the &amp;&amp;. So
    /// (100, 900) and (1900, 900) give 1, while (100, 200) and (2080, 900) give -1.
    /// </summary>
    protected override double LightSide(double x, double y) => x is < 480 or > 1700 and < 2080 && y > 500 ? 1 : -1;

    /// <summary>
    /// Order matters: the multiplied shapes darken the lamps listed before them, while the lamps
    /// listed after are added on top. The vignette closes over everything.
    /// </summary>
    protected override Art Light() => Group(
        Lamp(1330, 620, 660, 540, "#906c44", .8),
        Lamp(640, 560, 700, 640, "#747868", .8),
        Lamp(TableLamp.X, TableLamp.Y + 30, 640, 620, "#d48c34", .9),
        Lamp(1180, 1130, 560, 300, "#a88440", .8),
        Lamp(520, 1180, 480, 260, "#80583c", .7),
        Lamp(2050, 250, 520, 340, "#806040", .8),
        Lamp(200, 200, 420, 320, "#6c5c4c", .8),
        Lamp(170, 900, 320, 300, "#70503c", .7),
        Shape("M930 1130L1120 1100L1260 1190L1040 1230ZM1070 1246L1284 1204L1440 1300L1200 1350Z", "#d8a860", 0).Blurred(9).Screened(.55),
        Shape("M640 720L1330 20L2020 720V500L1330 -200L640 500Z", "#9490a8", 0).Blurred(40).Multiplied(.7),
        Shape("M880 720H1960V960H880Z", "#a8a0b4", 0).Blurred(40).Multiplied(.7),
        Lamp(1300, 150, 620, 170, "#604830", .8),
        Lamp(220, 1220, 260, 200, "#50402c", .8),
        Lamp(860, 780, 240, 300, "#a08048", .6),
        Vignette("#908ca4"));

    protected override Art Glow() => Group(
        Pool(RoundWindow.X, RoundWindow.Y + 30, 330, 310, "#ffb070", .24),
        Shaft((640, 270), (1330, 1200), 70, 190, "#ffd090", .44),
        Shaft((560, 380), (1130, 1240), 60, 150, "#ffd090", .4),
        Shaft((780, 290), (1460, 1090), 26, 80, "#ffd090", .34),
        Shaft(RoundWindow, (1560, 1000), 190, 330, "#ffb070", .16),
        Pool(TableLamp.X, TableLamp.Y, 290, 260, "#ff9038", .3),
        Dust(880, 640, 130, 170, 130),
        Dust(1400, 600, 90, 110, 40));

    void FirstOf(Prop prop, Pose pose) => Item(prop, pose, HalfName(prop, 1));

    void SecondOf(Prop prop, Pose pose) => Item(prop, pose, HalfName(prop, 2));

    /// <summary>
    /// Lower case with spaces and hyphens turned to underscores, so a task "Ice Skate" gives
    /// ice_skate_1 and ice_skate_2. Tasks that differ only in those respects would collide.
    /// </summary>
    static string HalfName(Prop prop, int half) => $"{prop.Task.ToLowerInvariant().Replace(' ', '_').Replace('-', '_')}_{half}";
}
