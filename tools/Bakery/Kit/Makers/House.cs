/*
 * Draws a gabled house from a cladding, a wall colour and a count of bays and storeys. Width,
 * Eaves and Peak are worked out from the counts, and every part is placed from them. Draw paints
 * the side wall and roof first, then the front, its openings and the boards along the gable.
 * Walling and Weathering fill plain rectangles up to the peak and rely on Draw to clip them to
 * Front.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Joinery;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>
/// Plaster is the fallback in Walling, so a new value is drawn as plaster with corner stones until
/// it has its own arm. HalfTimber is also tested elsewhere, for shutters, trim and floor bands.
/// </summary>
public enum Cladding { Boards, Plaster, HalfTimber, Brick }

/// <summary>
/// A house with its gable to the street. It stands to the right of the origin, 100 wide for each bay and 130 tall for each storey.
/// </summary>
public sealed record House(Cladding Cladding, Colour Wall, int Bays = 3, int Storeys = 3)
{
    /// <summary>
    /// Framing has 50 and 50 written into its braces, which fit only while a bay is 100.
    /// </summary>
    const double Bay = 100, Storey = 130;

    public Colour Trim { get; init; } = Bone;

    public Colour Roof { get; init; } = "#b05a3c";

    /// <summary>
    /// Also the colour of the shutters, which warehouses and half-timbered houses go without.
    /// </summary>
    public Colour Doors { get; init; } = Teal;

    /// <summary>A warehouse has a loading door on every floor, and a hoist above them.</summary>
    public bool IsWarehouse { get; init; }

    /// <summary>Where its back corner appears, from the front one: this decides which side wall shows.</summary>
    public Point Depth { get; init; } = (90, -14);

    public double Width => Bays * Bay;

    double Eaves => -Storeys * Storey;

    /// <summary>
    /// Y is negative upwards. Three bays and three storeys put the eaves at -390 and the peak at
    /// (150, -564).
    /// </summary>
    Point Peak => (Width / 2, Eaves - Width * .58);

    string Front => Polygon((0, 0), (0, Eaves), Peak, (Width, Eaves), (Width, 0));

    /// <summary>
    /// Openings come after the clipped front, so the weathering does not tint them. The bargeboards
    /// come last and cover the cut edge of the gable.
    /// </summary>
    public Art Draw() => Side() + (Walling() + Weathering()).ClippedTo(Front) + Openings() + Bargeboards();

    Art Side()
    {
        var x = Depth.X > 0 ? Width : 0;
        // The far end of the roof drops by 34 to suggest distance, and the planks below match it
        // through their 34 * a * b term, which is zero at the foot and full at the eaves. By
        // default the eave is (314, -376) and back is (90, 20).
        Point eave = (x + Sign(Depth.X) * 14, Eaves + 14), back = Depth + (0, 34), stack = Peak.Towards(eave, .3) + back * .6;
        return Group(
            Timber.Planks((a, b) => new Point(x, Eaves * b) + Depth * a + (0, 34 * a * b), Storeys * 5, Wall.Shade(-.42), null, 1, false),
            Tiles((a, b) => Peak.Towards(eave, b) + back * a, 6, 11, Roof),
            Masonry.Courses(Timber.Facing(stack.X - 16, stack.Y - 70, 32, 78), 2, 7, "#6a5a50", "#a8664a", "#94604c"),
            Rect(stack.X - 20, stack.Y - 77, 40, 9, Flat("#a89a88")),
            Rect(stack.X - 7, stack.Y - 95, 14, 18, Cylinder(Copper)));
    }

    Art Walling() => Cladding switch
    {
        Cladding.Boards => Timber.Planks(Timber.Facing(0, Peak.Y, Width, -Peak.Y, upright: true), Bays * 5, Wall, Wall.Shade(.4), 3, false),
        Cladding.Brick => Masonry.Courses(Timber.Facing(0, Peak.Y, Width, -Peak.Y), Bays * 3, (int)(-Peak.Y / 16), "#b09c84", Wall,
            Wall.Shade(.15)),
        Cladding.HalfTimber => Masonry.Plaster(0, Peak.Y, Width, -Peak.Y, Wall) + Framing(),
        _ => Masonry.Plaster(0, Peak.Y, Width, -Peak.Y, Wall) + Quoins(),
    };

    Art Framing()
    {
        var posts = Paths(Bays + 1, bay => Line((bay * Bay, -Storey), (bay * Bay + Jitter(3), Peak.Y)));
        // Rails come in pairs 36 apart at each floor line, and the braces rise 36 to fill the
        // space between. The ground floor has no posts, and whatever passes the gable is clipped.
        var rails = Paths(Storeys + 1, floor => Paths([0, 36], up => $"M0 {-(floor + 1) * Storey - up}h{Width}"));
        var crosses = Paths(Storeys, floor => Paths(Bays, bay => $"M{bay * Bay} {-(floor + 1) * Storey}l50 -36l50 36"));
        var braces = Line((Width * .2, Eaves - 36), (Width / 2, Peak.Y + 30), (Width * .8, Eaves - 36));
        return (Stroke(crosses + braces, Walnut, 8) + Stroke(posts + rails, Walnut, 12)).Grained(.2, .8, .04).WithShadow(2, 3, 1.5, .4);
    }

    Art Quoins() => Each(Steps(Eaves, -20, 26).Index(), stone =>
    {
        // Long and short stones alternate. Both corners use the same length in a row, so the two
        // sides mirror each other.
        var length = stone.Index % 2 == 0 ? 26 : 16;
        return Each([0, Width - length], x => Rect(x, stone.Item, length, 24, Flat(Trim.Shade(Rand(-.2, 0))), 2, .6));
    });

    Art Weathering() => Group(
        Cladding == Cladding.HalfTimber ? Art.None : Many(Storeys, floor => Rect(0, -(floor + 1) * Storey, Width, 7, Flat(Trim, Down)))
            .WithShadow(0, 4, 2, .4),
        Masonry.Courses(Timber.Facing(0, -30, Width, 30), Bays * 3, 2, "#5c5450", "#a09684", "#8c8880"),
        Wash(0, Peak.Y, Width, -Peak.Y, Linear(Diagonal, (0, Cream, .2), (.5, Cream, 0), (.6, Ink, 0), (1, Ink, .28))),
        Shape(Polygon((0, Eaves * .9), (Width * .7, 0), (0, 0)), "#242458", 0, .26).Blurred(4),
        Stroke(Line((0, Eaves), Peak, (Width, Eaves)), Umbra, 44, .45).At(4, 10).Blurred(5));

    Art Openings()
    {
        // Whole-number division picks the door's bay: the second of three, the third of four. The
        // ground floor arm comes first, so a warehouse keeps its larger street door there and gets
        // loading doors only above.
        Art Opening(int floor, int bay) => (floor, bay == Bays / 2) switch
        {
            (0, true) => Door(IsWarehouse ? 76 : 56, 108, Doors, Trim),
            (_, true) when IsWarehouse => Door(62, 92, Doors, Trim).At(0, -10),
            _ => Casement(40, 62, Trim, IsWarehouse || Cladding == Cladding.HalfTimber ? default(Colour?) : Doors,
                !IsWarehouse && Chance(.6)).At(0, -44),
        };
        var loft = IsWarehouse
            ? Door(54, 72, Doors, Trim) + Rect(-8, -112, 16, 20, Flat(Walnut)) + Stroke("M-3 -94V40M3 -94V70", Walnut, 2, .85)
            : Casement(36, 50, Trim, Cladding == Cladding.HalfTimber ? default(Colour?) : Doors, flowers: true).At(0, -34)
                + Circle(0, -124, 13, Flat(Navy)) + Stroke(Ring(0, -124, 13) + "M-13 -124h26M0 -137v26", Trim, 3);
        // The loft shrinks to fit a narrow gable, to about .71 for two bays, and is full size from
        // three.
        return Many(Storeys, floor => Many(Bays, bay => Opening(floor, bay).At((bay + .5) * Bay, -floor * Storey)))
            + loft.At(Width / 2, Eaves - 8, Min(1, Bays / 2.8));
    }

    Art Bargeboards()
    {
        // The overhang of 14 matches the eave in Side, so the boards meet the roof edge. Change
        // both together.
        var rake = Line((-14, Eaves + 14), Peak, (Width + 14, Eaves + 14));
        return Stroke(rake, Roof.Shade(-.5), 14).At(0, -8) + Stroke(rake, Roof, 9, 1, "13 3").At(0, -9)
            + Stroke(rake, Ink, 13, .6) + Stroke(rake, Cladding == Cladding.HalfTimber ? Oak : Trim, 10);
    }
}
