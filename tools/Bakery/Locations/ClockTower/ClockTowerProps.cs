/*
 * Draws the clock's loose parts and the hatch lever as props, each around its own origin. Every
 * read of a property builds a new prop, whose drawing is made by a function. ClockTowerPainter
 * uses five of them twice, as a key item to find and as the shape of an empty slot, so changing a
 * size or an origin here also moves the fit in the movement. The lever is placed once, as an
 * ordinary item.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

/// <summary>The parts that the keeper borrowed from the town clock.</summary>
public static class ClockTowerProps
{
    public static Prop RedCog => Prop.Hanging("Red cog", () => Gear(50, 14, 5, "#d0402c") + Stroke(Ring(0, 0, 35), Ochre, 1.4));

    /// <summary>
    /// The square socket is centred on (-38, -22), and the crank's slot is offset to bring that
    /// point onto the axle.
    /// </summary>
    public static Prop Crank => Prop.Lying("Crank handle", () => Group(
        Tube("M-38 -22C-8 -30 -12 22 22 16", Steel, 9),
        Circle(-38, -22, 14, Metal(Brass, Diagonal), 1),
        Rect(-43, -27, 10, 10, Ink, 1, 0),
        Shape(Lathe([(6, 0), (10, -8), (9, -26), (6, -38)]), Cylinder(Copper)).At(64, 16, 1, -90),
        Rect(20, 8, 8, 16, Metal(Brass, Down), 2),
        Stud(66, 16, 4)));

    /// <summary>
    /// The wire makes four turns (1440 degrees) while its radius grows from 7 to 45, so turns lie
    /// 9.5 apart. It ends at (45, 0), drops 30, and meets the top of the small ring at 31.
    /// </summary>
    public static Prop Spring => Prop.Lying("Spiral spring", () => Group(
        Tube(Line(Trace(160, t => Polar(7 + t * 38, t * 1440 + 90))) + "v30", "#6c9cd0", 4.6),
        Tube(Ring(45, 37, 6), "#6c9cd0", 3.6),
        Stud(0, 0, 8)));

    /// <summary>
    /// Arms are mirrored, but the balls are drawn one by one so that both highlights stay on the
    /// left.
    /// </summary>
    public static Prop Governor => Prop.Standing("Ball governor", () => Group(
        Rect(-3.5, -92, 7, 90, Metal(Steel)),
        (Tube("M0 -86L36 -42M21 -60L0 -32", Steel, 3.6) + Stud(21, -60, 3)).WithMirror(),
        Each([-38, 38], x => Circle(x, -38, 14, Ball("#e0a83c"), 1) + Highlight($"M{x - 8} -41q1 -5 6 -6", 2.4)),
        Rect(-8, -36, 16, 10, Metal(Brass), 2),
        Stud(0, -90, 7),
        Shape(Lathe([(19, -3), (16, -9), (7, -14), (6, -20)]), Metal(Brass)))) with
    { Footprint = 18 };

    /// <summary>
    /// A driving weight cast as a fir cone, as clock weights are, under a ring and a short hook, so that it reads as a weight
    /// and not as one more tin.
    /// </summary>
    public static Prop Weight => Prop.Standing("Clock weight", () =>
    {
        Colour cast = "#3c2c24";
        const string cone = "M0 -2C-20 -8 -29 -36 -25 -62C-22 -80 -10 -88 0 -88C10 -88 22 -80 25 -62C29 -36 20 -8 0 -2Z";
        var scales = Paths(Steps(-78, -14, 12), y =>
        {
            // Half the cone's width at this height, taken from an ellipse centred at -46: 24 there
            // and about 16 at -78. Max keeps the root from going negative beyond the ellipse.
            var half = Sqrt(Max(0, 1 - Pow((y + 46) / 44, 2))) * 24;
            // Every other row shifts by 6, half the spacing, so the scales overlap like tiles: -78
            // / 12 truncates to an even 6, -66 / 12 to an odd 5.
            return Paths(Steps(-half + 6, half - 6, 12).Select(x => x + ((int)(-y / 12) % 2) * 6),
                x => $"M{x - 6:0.#} {y - 4}Q{x:0.#} {y + 7} {x + 6:0.#} {y - 4}");
        });
        return Group(
            Shape(cone, Cylinder(cast), 1.2),
            Stroke(scales, cast.Shade(-.6), 2.6, .9),
            Stroke(scales, cast.Shade(.55), 1, .7).At(0, -1.6),
            Rect(-8, -96, 16, 10, Metal(Brass), 2),
            Tube(Ring(0, -104, 7), Steel, 4.5),
            Tube("M0 -111c10 -4 12 -12 8 -16s-11 -2 -11 3", Steel, 4));
    });

    public static Prop Lever => Prop.Hanging("Lever", () => Group(
        Tube("M0 34L0 -34", Steel, 8),
        Shape(Lathe([(6, -24), (10, -32), (11, -50), (6, -60)]), Cylinder(Red)),
        Circle(0, 34, 13, Metal(Brass, Diagonal), 1),
        Stud(0, 34, 5, Steel)));
}
