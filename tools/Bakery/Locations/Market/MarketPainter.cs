using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Market;

/// <summary>The village square on market day, in the gold of late morning. Everyone wears an apron.</summary>
public sealed partial class MarketPainter : LocationPainter
{
    static readonly Stall Greengrocer = new(20, 760, 390, 950, 1110, -.05, "#cc4434");
    static readonly Stall Baker = new(840, 1350, 470, 840, 965, -.06, "#e8a428");
    static readonly Stall Dairy = new(1890, 2380, 470, 840, 965, .06, "#4c9060");
    static readonly Stall Tinker = new(2460, 3180, 360, 930, 1090, .05, "#3868a8");

    protected override int Width => 3200;

    protected override int FewestTasks => 56;

    protected override Camera Camera { get; } = new(1600, 500, 2.2);

    protected override Colour Ambient => "#6c6a78";

    protected override void Compose()
    {
        Area(SkyAndTower);
        Area(Cobbles);
        Area(Houses);
        Area(FarStalls);
        Area(Flags);
        Area(Well);
        Area(BakersStall);
        Area(DairyStall);
        Area(FruitStall);
        Area(TinkersStall);
        Area(Vegetables);
        Area(FishBarrow);
        Area(Flowers);
        Area(Pottery);
        Area(ClothTable);
    }

    protected override Art Light() => Group(
        Lamp(1400, 500, 2500, 1200, "#684414", .85),
        Lamp(1600, 1080, 1500, 420, "#60400c", .7),
        Lamp(380, 860, 620, 520, "#583c14", .7),
        Lamp(2850, 860, 640, 560, "#684818", .8),
        Each([Greengrocer, Baker, Dairy, Tinker], stall => stall.Shade().Multiplied()),
        Vignette("#aca0b4"));

    protected override Art Glow() => Group(
        Pool(1380, 40, 900, 520, "#ffc870", .3),
        Shaft((1150, -40), (1640, 1000), 60, 240, "#ffd890", .13),
        Shaft((1330, -40), (2050, 960), 40, 170, "#ffd890", .1),
        Dust(1600, 560, 260, 200, 50));

    void Sell(Stall stall, Prop prop, Pose pose, string? name = null) => Item(prop, stall.On(pose), name);

    void Stock(Stall stall, Art goods, Pose pose) => Put(goods, stall.On(pose));

    /// <summary>Fills the back of a shelf or counter, so that whatever is sold in front of it has company.</summary>
    void BackRow(Stall stall, double y, double spacing, Func<Art> goods)
    {
        foreach (var x in Steps(stall.Left + 64, stall.Right - 50, spacing)) Stock(stall, goods(), Shelved(x + Jitter(spacing * .14), y));
    }

    /// <summary>Hangs a thing by a string from the awning's frame.</summary>
    void Suspend(Stall stall, Prop prop, Pose pose, string? name = null)
    {
        Add(stall.Slanted(Stroke(Line((pose.X, stall.Eaves), (pose.X, pose.Y + (prop.Drawing.Bounds.Top + 14) * pose.Scale)), Paper, 2)));
        Sell(stall, prop, pose, name);
    }
}
