namespace KeepersVoyage.Bakery.Pictures.Rewards;

/// <summary>A sea chest seen a little from the right, 200 units wide and standing on the origin.</summary>
sealed record Chest(Colour Boards, Colour Fittings, Colour? Gem)
{
    public static readonly Chest Gold = new("#9c2f30", "#f0bb40", "#38c0b0");
    public static readonly Chest Silver = new(Navy, "#c9d3dc", "#7fb6f0");
    public static readonly Chest Bronze = new(Oak, Copper, null);

    const string Front = "M-100 -84H66V0H-66H-100Z", Side = "M66 -84L102 -102V-20L66 0Z";

    public Art Closed() => Finish(Body() + ClosedLid() + Lock());

    public Art Open() => Finish(OpenLid() + Shape("M-100 -84L-64 -102H102L66 -84Z", Radial((0, White), (1, "#ffc040")), 2) + Body())
        + Pool(0, -104, 112, 50, "#ffe08a", .85);

    static Art Finish(Art chest) => Pool(2, -6, 124, 20, Umbra, .7) + chest.Finished(bulk: 1.5);

    Art Body() => Group(
        Timber.Planks(Timber.Facing(-100, -84, 166, 84), 3, Boards, nails: false).ClippedTo(Front),
        Shape(Side, Flat(Boards.Shade(-.45)), 2),
        Stroke("M66 -56L102 -75M66 -28L102 -47", Ink, 1.5, .6),
        Tube("M77 -62Q84 -36 93 -70", Fittings.Shade(-.2), 4),
        Shape("M66 -12L102 -31V-20L66 0ZM66 -84L102 -102V-92L66 -73Z", Flat(Fittings.Shade(-.4)), 1.5),
        Each([-100, -68, 18, 54], x => Strap(x, -84, 84, x is -100 or 54 ? 12 : 16)),
        Rail(-84), Rail(-11));

    Art ClosedLid()
    {
        const string Vault = "M-100 -86Q-102 -150 -70 -156H84Q64 -146 66 -86Z";
        string Hoop(double x, double width) => $"M{x} -86Q{x - 2} -148 {x + 24} -156h{width}Q{x + width - 2} -148 {x + width} -86Z";
        return Group(
            Shape("M66 -86Q64 -152 84 -156Q104 -150 102 -104Z", Flat(Boards.Shade(-.45)), 2),
            Shape(Vault, Shades(Boards, Down, (0, .1), (.25, .32), (.6, 0), (1, -.3)), 2).Grained(.02, .35, .5),
            Stroke("M-99 -112H67M-92 -137H71", Ink, 1.5, .55),
            Each([(-100, 12), (-68, 16), (18, 16), (54, 12)], hoop =>
                Shape(Hoop(hoop.Item1, hoop.Item2), Shades(Fittings, Down, (0, 0), (.25, .7), (.6, 0), (1, -.35)), 1.5)),
            Each([-58, 28], x => Stud(x, -112, 2.8, Fittings) + Stud(x + 6, -136, 2.8, Fittings)),
            Tube("M66 -88L101 -105", Fittings.Shade(-.35), 6),
            Rail(-96));
    }

    Art OpenLid() => Group(
        Shape("M102 -102Q132 -140 112 -182L96 -186Z", Flat(Boards.Shade(-.45)), 2),
        Shape("M-64 -102L-72 -186H96L102 -102Z", Flat(Fittings), 2),
        Shape("M-54 -104L-61 -176H86L92 -104Z", Linear(Down, (0, Boards.Shade(-.55)), (.55, Boards), (1, "#ffcf70")), 1.5),
        Each([-50, -10, 34, 76], x => Stud(x, -181, 2.6, Fittings)));

    Art Lock() => Group(
        Shape("M-37 -102H3V-66Q3 -50 -17 -42Q-37 -50 -37 -66Z", Shades(Fittings, Diagonal, (0, .6), (.5, 0), (1, -.4)), 2)
            .WithShadow(1, 2, 2, .5),
        Shape("M-21 -55L-19 -65A5 5 0 1 1 -15 -65L-13 -55Z", Ink, 0),
        Stud(-17, -89, Gem is null ? 4 : 8, Gem ?? Fittings));

    Art Rail(double y) => Rect(-103, y, 172, 11, Cylinder(Fittings, Down), 3, 1.5);

    Art Strap(double x, double y, double height, double width) =>
        Rect(x, y, width, height, Flat(Fittings, Across), 0, 1.5) + Many(3, row => Stud(x + width / 2, y + 24 + row * 19, 2.8, Fittings));
}
