/*
 * Paints the night train from back to front: sky, moon, mountains, mist and firs, then the
 * viaduct, smoke, headlight beam and train, with dark firs in front. Carriages and locomotive are
 * built with their wheels on y 0, and Paint sets them down on the shared height Rails. Smoke and
 * beam are placed in sheet coordinates, so they must be moved along with the locomotive.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>A steam train crossing a viaduct under the moon.</summary>
static class NightExpressCover
{
    /// <summary>
    /// The top of the viaduct and the line the wheels stand on. The arches use fixed heights and
    /// stay put when this changes.
    /// </summary>
    const double Rails = 282;

    /// <summary>
    /// Smoke starts at the chimney, at (480, 186), and drifts left while it grows and fades: puff
    /// 16 is at (160, 106) with radius 33 and opacity about .32. Opacity would reach zero at puff
    /// 25. In the last list a point holds a fir's x and its height, not a position, so (18, 210) is
    /// a fir 210 high.
    /// </summary>
    public static Art Paint() => Group(
        Sky((0, "#0e1640"), (.45, "#28478a"), (.75, "#6f9cc0")),
        Stars(130, 230),
        Disc(548, 104, 54, "#dfeaff"),
        Many(7, _ => Circle(548 + Jitter(30), 104 + Jitter(30), Rand(4, 11), Hex("#9db2d8"), 0, .22)),
        Mountain(110, 150, 260, "#3b568e", "#b4c8ea"),
        Mountain(660, 190, 230, "#3b568e", "#b4c8ea"),
        Mountain(390, 176, 260, "#30487e", "#a4bce2"),
        Pool(360, 410, 520, 110, "#9fc0e0", .8),
        Many(44, index => Fir(index * 17 + Jitter(6), 440 + Jitter(10), Rand(44, 76), "#274668")),
        Viaduct(),
        Many(22, puff =>
            Circle(480 - puff * 20, 186 - Sqrt(puff) * 20 + Jitter(7), 9 + puff * 1.5, Flat("#d4def2", Down), 0, .9 - puff * .036))
            .Ragged(.05, 14).Blurred(1),
        Shape("M520 226L740 186V290Z", Linear(Across, (0, "#fff0b0", .85), (1, "#fff0b0", 0)), 0).Blurred(3),
        Carriage().At(-40, Rails),
        Carriage().At(126, Rails),
        Locomotive().At(296, Rails),
        Each<Point>([(18, 210), (74, 140), (650, 150), (704, 220)], fir => Fir(fir.X, 476, fir.Y, "#10243c")));

    static Art Viaduct()
    {
        // Openings 86 wide repeat each 118, leaving piers of 32. The seventh runs from 684 to 770,
        // past the right edge.
        var arches = Paths(7, index => $"M{index * 118 - 24} 470V360a43 43 0 0 1 86 0V470Z");
        // Odd courses shift by 13, half a stone of 26, so that the upright joints don't line up.
        var joints = Paths(15, row =>
            $"M0 {Rails + 14 + row * 12}H{Width}" + Paths(30, stone => $"M{stone * 26 + row % 2 * 13} {Rails + 14 + row * 12}v12"));
        // The arches are cut before the edge light is added, so the light follows their curves.
        // The coping comes last and stays whole.
        return (Wash(-10, Rails, Width + 20, 180, Linear(Down, (0, "#5a6490"), (1, "#232a52"))) + Stroke(joints, Ink, .8, .35))
            .Grained(.08, .4).Without(arches).Edged(-5, 2, 1, "#a8bce8", .5)
            + Rect(-10, Rails, Width + 20, 10, Flat("#7c88b4", Down));
    }

    /// <summary>
    /// Drawn around its hub, then lifted by its radius, so wheels of 8, 9 or 16 all touch y 0.
    /// </summary>
    static Art Wheel(double x, double radius) =>
        (Circle(0, 0, radius, Hex("#1a1626")) + Ticks(2, radius - 2, 12, Red, 1.4) + Stroke(Ring(0, 0, radius - 1), Steel, 1.8)
            + Stud(0, 0, 3))
        .At(x, -radius);

    static Art Carriage() => Group(
        Each([22.0, 42, 118, 138], x => Wheel(x, 8)),
        Stroke("M150 -20h24", Ink, 4),
        Rect(0, -66, 160, 52, Flat("#8c2c3a", Down), 3),
        Shape("M-4 -65Q0 -78 16 -78H144Q160 -78 164 -65Z", Flat("#59628a", Down)),
        Stroke("M3 -27H157", Brass, 1.6),
        Many(6, index => Window(10 + index * 25, -57, 16, 21)));

    /// <summary>
    /// The lamp at (216, -55) lands at (512, 227) on the sheet, where the beam in Paint begins.
    /// </summary>
    static Art Locomotive() => Group(
        Shape("M0 -52Q14 -68 30 -62T54 -52Z", Hex("#14101e")),
        Rect(-2, -54, 58, 40, Flat("#1f5a4c", Down), 3),
        Shape("M180 -64L175 -94H197L192 -64Z", Cylinder(Iron)),
        Shape("M132 -64Q132 -84 143 -84T154 -64Z", Metal(Brass)),
        Rect(100, -68, 112, 42, Cylinder("#26705c", Down), 12),
        Each([122.0, 160, 184], x => Rect(x, -68, 3, 42, Brass)),
        Rect(60, -82, 48, 62, Flat("#1f5a4c", Down), 2),
        Rect(54, -87, 60, 7, Flat(Iron, Down), 3),
        Window(72, -73, 22, 22),
        Rect(56, -28, 162, 7, Red),
        Shape("M208 -22L234 -2H206Z", Flat(Red)),
        Each([12.0, 42, 176, 196], x => Wheel(x, 9)),
        Each([84.0, 118, 150], x => Wheel(x, 16)),
        Tube("M88 -11H154L186 -24", Steel, 3),
        Pool(219, -55, 44, 44, Lamplight, .9),
        Ellipse(216, -55, 5, 8, White));
}
