/*
 * Sets the palette, camera, painting order and light, and holds the helpers that give the cabin
 * its heel. Areas draw in upright picture coordinates and hand the result to Build, Stow or Hide,
 * which turn it about Middle before passing it to Add, Put or Item. Light and Glow are heeled the
 * same way, so they stay in register with the cabin.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.ShipCabin;

/// <summary>
/// The great cabin of an old ship at anchor, in the evening. It is drawn upright and then heeled as a whole: only the sea and
/// what swings freely stay level.
/// </summary>
public sealed partial class ShipCabinPainter : LocationPainter
{
    /// <summary>
    /// In degrees; positive turns clockwise on the picture, where y grows downwards.
    /// </summary>
    const double Heel = 2.6;

    /// <summary>
    /// The three flames are upright positions, shared by Light and Glow, which heel them later;
    /// heeling them here would turn them twice.
    /// </summary>
    static readonly Point Middle = (1200, 675), GimbalLamp = (850, 385), BedLantern = (1560, 455), GunLantern = (2300, 800);
    static readonly Colour Mahogany = "#8c4630", DarkWood = "#5c3028", SeaGreen = "#2f6c68", Gilding = "#d8a848", Canvas = "#d4c098";

    protected override Camera Camera { get; } = new(CentreX: 620, Horizon: 430, EyeHeight: 1.45);

    protected override Colour Ambient => "#48546a";

    protected override void Compose()
    {
        // Order is depth: the view must precede the wall whose openings reveal it, and the table
        // must precede its load.
        Area(Anchorage);
        Area(Deck);
        Area(SternWindows);
        Area(WindowSill);
        Area(SternBench);
        Area(BoxBed);
        Area(Bedding);
        Area(Hull);
        Area(Beams);
        Area(HullShelf);
        Area(Armoury);
        Area(Pictures);
        Area(Hammock);
        Area(Stores);
        Area(Overhead);
        Area(BeforeTheBed);
        Area(Gun);
        Area(ChartTable);
        Area(TableTop);
        Area(UnderTheTable);
        Area(SeaChests);
    }

    protected override double LightSide(double x, double y) => x < 800 ? 1 : -1;

    /// <summary>
    /// The vignette is added outside Heeled, so it stays square to the frame.
    /// </summary>
    protected override Art Light() => Heeled(Group(
        Lamp(480, 600, 900, 460, "#3c8c88", .8),
        Lamp(GimbalLamp.X, GimbalLamp.Y, 800, 620, "#d08c38", .8),
        Lamp(700, 1030, 680, 260, "#c08c40", .8),
        Lamp(BedLantern.X - 60, BedLantern.Y + 80, 400, 380, "#d08834", .85),
        Lamp(GunLantern.X, GunLantern.Y, 520, 520, "#c88030", .8),
        Lamp(1980, 430, 520, 340, "#907048", .8),
        Lamp(1880, 860, 380, 260, "#407c7c", .8),
        Lamp(1450, 1130, 480, 280, "#886838", .75),
        Lamp(130, 1050, 260, 300, "#586050", .7),
        Lamp(1100, 90, 760, 190, "#a07840", .8),
        Lamp(1850, 1150, 420, 200, "#806038", .8),
        Lamp(2250, 1230, 300, 160, "#805828", .7),
        Lamp(560, 1290, 460, 130, "#605040", .8),
        Lamp(260, 150, 460, 180, "#387070", .7),
        Stroke(Paths(46, _ => $"M{Rand(0, 1300):0} {Rand(0, 170):0}q25 {Jitter(16):0} 50 0t60 0"), "#50b8a8", 4).Blurred(3).Screened(.5),
        Shape("M1090 1030L1290 1020L1560 1150L1230 1180Z", "#50a8a0", 0).Blurred(10).Screened(.6))) + Vignette();

    protected override Art Glow() => Heeled(Group(
        Pool(560, 440, 700, 300, "#58c8b8", .1),
        Each<(double X, double Reach)>([(200, 380), (430, 420), (660, 440), (1000, 460)],
            pane => Shaft((pane.X, 420), (pane.X + pane.Reach, 1080), 60, 130, "#90e8d8", .15)),
        Each([GimbalLamp, BedLantern, GunLantern], flame =>
            Pool(flame.X, flame.Y, 170, 170, "#ff9c38", .3) + Pool(flame.X, flame.Y, 36, 46, "#fff0b8", .7)),
        Dust(820, 700, 240, 110, 70)));

    /// <summary>
    /// Brings Middle to the origin first, because the second At turns about the origin, then moves
    /// it back.
    /// </summary>
    static Art Heeled(Art art) => art.At(-Middle.X, -Middle.Y).At(Middle, 1, Heel);

    /// <summary>
    /// Must match the turn given to art, or props would drift off their surfaces. GimbalLamp (850,
    /// 385) goes to about (863.5, 369.4).
    /// </summary>
    static Point Heeled(Point place)
    {
        var (x, y) = place - Middle;
        var (sin, cos) = SinCos(Heel * PI / 180);
        return Middle + (x * cos - y * sin, x * sin + y * cos);
    }

    /// <summary>
    /// Each pose moves with the ship, but only Ground and Shelf supports also tilt; others keep
    /// their own Turn, so what hangs stays plumb.
    /// </summary>
    static Pose Heeled(Pose pose)
    {
        var place = Heeled(new Point(pose.X, pose.Y));
        return pose with { X = place.X, Y = place.Y, Turn = pose.Turn + (pose.Support is Support.Ground or Support.Shelf ? Heel : 0) };
    }

    /// <summary>
    /// Calling Add, Put or Item directly skips the heel, as Anchorage does on purpose.
    /// </summary>
    void Build(Art art, Exposure exposure = Exposure.Lit) => Add(Heeled(art), exposure);

    void Stow(Art drawing, Pose pose) => Put(drawing, Heeled(pose));

    void Hide(Prop prop, Pose pose) => Item(prop, Heeled(pose));

    void Peg(double x, double y) => Build(Kit.Makers.Furnishings.Nail(x, y));
}
