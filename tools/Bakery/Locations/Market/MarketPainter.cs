using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Market;

/// <summary>The village square on market day, in the gold of late morning. Everyone wears an apron.</summary>
public sealed partial class MarketPainter : LocationPainter
{
    /// <summary>The gables on the sunny side, out of sight, throw their shape over the near left corner.</summary>
    const string ShadeOfTheHouses = "M-40 960L300 1080L520 1040L760 1200L700 1260L980 1400H-40Z";

    static readonly Stall Greengrocer = new(20, 760, 390, 950, 1110, -.05, "#cc4434");
    static readonly Stall Baker = new(840, 1350, 470, 840, 965, -.06, "#e8a428");
    static readonly Stall Dairy = new(1890, 2380, 470, 840, 965, .06, "#4c9060");
    static readonly Stall Tinker = new(2460, 3180, 360, 930, 1090, .05, "#3868a8");

    protected override int Width => 3200;

    protected override int FewestTasks => 56;

    protected override Camera Camera { get; } = new(1600, 500, 2.2);

    protected override Colour Ambient => "#5c6074";

    protected override void Compose()
    {
        Area(SkyAndTower);
        Area(Cobbles);
        Area(Houses);
        Area(FarStalls);
        Area(Flags);
        Area(Shoppers);
        Area(Well);
        Area(BakersStall);
        Area(DairyStall);
        Area(FruitStall);
        Area(TinkersStall);
        Area(Stallholders);
        Area(Vegetables);
        Area(FishBarrow);
        Area(Flowers);
        Area(Pottery);
        Area(ClothTable);
    }

    protected override Art Light() => Group(
        Wash(0, 0, Width, Height, "#503410").Screened(),
        Lamp(1750, 760, 1900, 1000, "#784c0c", .68),
        Lamp(2850, 1100, 700, 420, "#58380c", .7),
        Lamp(420, 900, 640, 420, "#58380c", .7),
        Each([Greengrocer, Baker, Dairy, Tinker], stall => stall.Shade().Multiplied()),
        Shape(ShadeOfTheHouses, "#bcc0e8", 0).Blurred(12).Multiplied(),
        Vignette("#bcb4cc"));

    protected override Art Glow() => Group(
        Pool(1380, 40, 900, 520, "#ffc060", .4),
        Shaft((1150, -40), (1640, 1000), 60, 240, "#ffd080", .22),
        Shaft((1330, -40), (2050, 960), 40, 170, "#ffd080", .17),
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
