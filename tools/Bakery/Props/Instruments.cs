using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Props;

/// <summary>Things of brass and glass.</summary>
public static class Instruments
{
    public static Prop Key => Prop.Hanging("Key", () => Group(
        Shape("M3 30h17v6h-6v4h6v8h-5v-3h-4v3h-8Z", Flat(Brass)),
        Rect(-4, -18, 8, 70, Metal(Brass), 3),
        Tube(Ring(-10, -30, 8) + Ring(10, -30, 8) + Ring(0, -43, 8), Brass, 4.5),
        Each([-19, -12, 22], y => Rect(-6.5, y, 13, 4, Metal(Brass), 2))));

    public static Prop Compass => Prop.Lying("Compass", () => Group(
        Tube(Ring(0, -48, 9), Brass, 3.5),
        Rect(-5, -44, 10, 9, Metal(Brass)),
        Circle(0, 7, 39, Metal(Brass.Shade(-.2)), 1),
        Dial(39),
        CompassRose(27, Navy),
        (Shape("M0 -28L4 0H-4Z", Red, .5) + Shape("M0 28L4 0H-4Z", Iron, .5)).Turned(32),
        Stud(0, 0, 3),
        Shape("M-28 -6A29 29 0 0 1 8 -28Q-16 -22 -28 -6Z", White, 0, .6)));

    public static Prop Hourglass => Prop.Standing("Hourglass", () =>
    {
        Colour sand = "#f0c470";
        var bulbs = Lathe([(14, -9), (18, -22), (12, -36), (2.5, -48), (12, -60), (18, -74), (14, -87)]);
        return Group(
            Shape(bulbs, Glass("#b8dcdc"), .7),
            Shape("M-20 -6V-18Q-8 -20 0 -30Q8 -20 20 -18V-6ZM-20 -66Q0 -61 20 -66L0 -44Z", Cylinder(sand), 0).ClippedTo(bulbs),
            Stroke("M0 -46V-28", sand, 1.2),
            Highlight("M-12 -80q-3 8 1 14M-10 -32q-4 5 -4 11", 1.8),
            Each([-23, 23], x => Tube($"M{x} -8V-88", Brass, 3.2) + Stud(x, -48, 3.5)),
            Each([-9, -95], y => Rect(-29, y, 58, 9, Cylinder(Oak), 3)));
    });
}
