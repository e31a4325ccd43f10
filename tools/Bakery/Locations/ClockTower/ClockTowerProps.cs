using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

/// <summary>The parts that the keeper borrowed from the town clock, and what has gathered in its tower.</summary>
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

    public static Prop Weight => Prop.Standing("Clock weight", () => Group(
        Tube(Ring(0, -92, 9), Steel, 4),
        Shape(Lathe([(21, -4), (22, -12), (22, -66), (18, -76), (6, -83)]), Metal(Brass)),
        Each([-68, -16], y => Band(23, y, 5, Metal(Copper))),
        CompassRose(13, Walnut).At(-2, -36)));

    public static Prop Lever => Prop.Hanging("Lever", () => Group(
        Tube("M0 34L0 -34", Steel, 8),
        Shape(Lathe([(6, -24), (10, -32), (11, -50), (6, -60)]), Cylinder(Red)),
        Circle(0, 34, 13, Metal(Brass, Diagonal), 1),
        Stud(0, 34, 5, Steel)));

    public static Prop AlarmClock => Prop.Standing("Alarm clock", () => Group(
        Tube("M-20 -78Q0 -108 20 -78", Steel, 2.4),
        (Tube("M16 -16L26 -2", Steel, 4.4) + Shape("M-16 4Q-15 -12 0 -12T16 4Z", Ball(Brass)).At(22, -74, 1, 34)).WithMirror(),
        Circle(0, -41, 35, Ball(Teal), 1),
        Dial(30, Steel).At(0, -41),
        Stroke("M0 -60V-41L12 -33", Ink, 2.2),
        Stud(0, -41, 2.4)));

    public static Prop Owl => Prop.Standing("Owl", () =>
    {
        Colour down = "#a87848";
        var flecks = Paths(Steps(-48, -14, 8), y => Paths(Steps(-14, 10, 8), x => $"M{x + Jitter(2)} {y}l3 4l3 -4"));
        var face = Group(
            Circle(12, -70, 14, Radial((0, Paper), (.8, Bone), (1, Walnut))),
            Circle(11, -70, 7, Ball(Ochre), .7), Circle(11, -70, 3.8, Ink),
            Shape("M24 -58C36 -44 33 -18 18 -4C14 -22 15 -44 24 -58Z", Flat(Walnut)),
            Stroke("M24 -44q3 14 -3 28M28 -42q1 10 -2 18", Paper, 1, .5),
            Tube("M6 -5v5M10 -5v5M14 -5v5", Ochre, 2.4));
        return Group(
            Shape("M-24 -98L-11 -88Q0 -91 11 -88L24 -98Q30 -76 26 -58C34 -30 22 -3 0 -3S-34 -30 -26 -58Q-30 -76 -24 -98Z", Ball(down)),
            Pool(0, -30, 24, 30, Paper),
            Stroke(flecks, Walnut, 1.2, .8),
            face.WithMirror(),
            Shape("M-4 -66H4L0 -55Z", Flat(Ochre)),
            Highlight("M-13 -72h.1M9 -72h.1", 2));
    });

    public static Prop Nest => Prop.Standing("Bird's nest", () =>
    {
        Art Twigs(int count, double top, double bottom) => Each([Walnut, Hemp, Oak, Paper], colour => Stroke(Paths(count, _ =>
        {
            double y = Rand(top, bottom), half = Rand(.6, 1.1) * Min(50, 26 - y);
            return $"M{-half + Jitter(8)} {y - 6 + Jitter(5)}Q0 {y + 10} {half + Jitter(8)} {y - 6 + Jitter(5)}";
        }), colour, 1.5));
        return Group(
            Ellipse(0, -30, 42, 12, Walnut.Shade(-.3)),
            Each([-17, 17, 0], x => Ellipse(0, 0, 11, 14, Ball("#9cd4d0"), .7).At(x, -38 + (x == 0 ? 4 : 0), 1, x)),
            Shape("M-44 -30Q0 -16 44 -30Q38 0 0 0T-44 -30Z", Flat(Walnut)),
            Twigs(9, -26, -5));
    });

    public static Prop Kite => Prop.Hanging("Kite", () => Group(
        Stroke("M0 36Q-14 50 0 60T-4 84", Bone, 1.2),
        Each<Point>([(-6, 50), (5, 66), (1, 79)], knot => Shape("M-7 -4L7 4V-4L-7 4Z", Flat(Red), .5).At(knot, 1, Jitter(30))),
        Shape("M0 -50L32 -18L0 38L-32 -18Z", Flat(Ochre)),
        Shape("M0 -50L32 -18H0ZM0 38L-32 -18H0Z", Flat(Teal)),
        Tube("M0 -52V39M-33 -18H33", Pine, 1.4)));

    public static Prop Broom => Prop.Standing("Broom", () => Group(
        Tube("M0 -30V-120", Pine, 3),
        Shape("M-3.5 -38H3.5Q12 -22 14 0H-14Q-12 -22 -3.5 -38Z", Cylinder("#d0a850"), .4),
        Stroke(Paths(Steps(-13, 13, 1.6), x => $"M{x * .25} -36Q{x * .85} -22 {x} {Jitter(1)}"), Walnut, .3, .7),
        Stroke("M-5 -35H5M-9 -25Q0 -23 9 -25", Red, 1.4)));

    public static Prop Cake => Prop.Standing("Slice of cake", () => Group(
        Shape("M-44 -30L40 -38V-4L-44 0Z", Flat("#eec478")),
        Stroke("M-43 -20L39 -26M-43 -10L39 -15", "#b83040", 3.6),
        Shape("M-45 -30L14 -58Q36 -54 43 -39V-4H38V-34Z", Flat("#fce0dc")),
        Stud(16, -53, 8, "#d02838"),
        Stroke("M16 -60q2 -9 8 -11", Moss, 1.4)));
}
