using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

/// <summary>The parts that the keeper borrowed from the town clock.</summary>
public static class ClockTowerProps
{
    public static Prop RedCog => Prop.Hanging("Red cog", () => Gear(50, 14, 5, "#d0402c") + Stroke(Ring(0, 0, 35), Ochre, 1.4));

    public static Prop Crank => Prop.Lying("Crank handle", () => Group(
        Tube("M-38 -22C-8 -30 -12 22 22 16", Steel, 9),
        Circle(-38, -22, 14, Metal(Brass, Diagonal), 1),
        Rect(-43, -27, 10, 10, Ink, 1, 0),
        Shape(Lathe([(6, 0), (10, -8), (9, -26), (6, -38)]), Cylinder(Copper)).At(64, 16, 1, -90),
        Rect(20, 8, 8, 16, Metal(Brass, Down), 2),
        Stud(66, 16, 4)));

    public static Prop Spring => Prop.Lying("Spiral spring", () => Group(
        Tube(Line(Trace(160, t => Polar(7 + t * 38, t * 1440 + 90))) + "v30", "#6c9cd0", 4.6),
        Tube(Ring(45, 37, 6), "#6c9cd0", 3.6),
        Stud(0, 0, 8)));

    public static Prop Governor => Prop.Standing("Ball governor", () => Group(
        Rect(-3.5, -92, 7, 90, Metal(Steel)),
        (Tube("M0 -86L36 -42M21 -60L0 -32", Steel, 3.6) + Stud(21, -60, 3)).WithMirror(),
        Each([-38, 38], x => Circle(x, -38, 14, Ball("#e0a83c"), 1) + Highlight($"M{x - 8} -41q1 -5 6 -6", 2.4)),
        Rect(-8, -36, 16, 10, Metal(Brass), 2),
        Stud(0, -90, 7),
        Shape(Lathe([(19, -3), (16, -9), (7, -14), (6, -20)]), Metal(Brass)))) with
    { Footprint = 18 };

    /// <summary>A long iron driving weight with its hook, so that it reads as one and not as a tin.</summary>
    public static Prop Weight => Prop.Standing("Clock weight", () => Group(
        Tube("M0 -80L0 -90", Steel, 4.4),
        Tube("M0 -90c9 -1 12 -9 9 -15s-11 -6 -13 0", Steel, 4),
        Shape(Lathe([(14, -2), (25, -8), (27, -16), (27, -66), (21, -76), (7, -82)]), Metal(Iron)),
        Band(28, -22, 4, Metal(Brass)),
        Band(28, -62, 4, Metal(Brass))));

    public static Prop Lever => Prop.Hanging("Lever", () => Group(
        Tube("M0 34L0 -34", Steel, 8),
        Shape(Lathe([(6, -24), (10, -32), (11, -50), (6, -60)]), Cylinder(Red)),
        Circle(0, 34, 13, Metal(Brass, Diagonal), 1),
        Stud(0, 34, 5, Steel)));
}
