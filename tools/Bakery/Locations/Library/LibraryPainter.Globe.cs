/*
 * Paints the standing globe and the books at its foot. Globe builds the stand around the ball that
 * Sphere returns, and all parts share the ball's centre as origin until the whole group is moved
 * into place. The far half of the ring comes before the ball and the near half after it, which is
 * what sets the ball inside the stand.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Galleons;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    /// <summary>
    /// Sizes the disc, its clip, the meridians and the shading. The coasts, the parallels and the
    /// brass ring at 162 are plain numbers chosen to suit it and do not follow a change.
    /// </summary>
    const double GlobeRadius = 148;

    void Globe()
    {
        // Both halves of the ring share their end points; the sweep flag alone sends one arc below
        // and the other above.
        const string front = "M-186 22A186 40 0 0 0 186 22", back = "M-186 22A186 40 0 0 1 186 22";
        Art Leg(double length) => Shape(
            Lathe([(17, length), (9, length - 16), (12, length * .7), (21, length * .36), (10, length * .22), (17, length * .12), (13, 0)]),
            Cylinder(Mahogany.Shade(.2)), 1.2) + Band(13, length * .2, 8, Metal(Gilt)) + Stud(0, length, 16, Gilt);
        var meridian = Stroke(Ring(0, 0, 162), Ink, 15, .8) + Stroke(Ring(0, 0, 162), Gilt, 12) + Ticks(158, 166, 72, Walnut, 1.2)
            + Stud(0, -178, 11, Gilt);

        Add(Pool(800, 1225, 240, 56, Umbra, .85));
        // The meridian ring is turned by 18, the same as the graticule in Sphere, so ball and ring
        // lean on one axis. The unmirrored leg starts lower and is longer, so it reads as the
        // nearest of three.
        Add(Group(
            Tube(back, Mahogany, 22), Tube("M-150 250Q-60 216 0 246Q60 216 150 250M0 246V160", Mahogany.Shade(.1), 16),
            meridian.Turned(18), Sphere(), Leg(270).At(156, 40).WithMirror(), Leg(276).At(-10, 64),
            Tube(front, Mahogany.Shade(.2), 28), Stroke(front, Paper, 11), Stroke(front, Oxblood, 6, .8, "3 9 14 9"))
            .Finished(1, 1.5).WithShadow(-12, 8, 10, .5).At(815, 905));
        Put(BookStack(3, 120, 22), Standing(892, 1196));
    }

    static Art Sphere()
    {
        Art Land(Colour colour, params Point[] coast)
        {
            // Repeating the first point closes the coast before it is smoothed, so at least one
            // point is required.
            var shore = Polygon(Spline([.. coast, coast[0]], 5).Select(point => point + (Jitter(4), Jitter(4))));
            return Stroke(shore, "#b8e0cc", 10, .6) + Shape(shore, colour, 1.4);
        }
        var graticule = Paths([40, 85, 122], width => Ring(0, 0, width, GlobeRadius))
            + Paths(Steps(-120, 120, 40), y => $"M-150 {y}Q0 {y + 34} 150 {y}");
        var map = Group(
            Land("#e4c070", (-140, -70), (-90, -128), (-20, -116), (-34, -78), (-66, -52), (-58, -16), (-96, -30)),
            Land("#d88858", (40, -130), (110, -100), (150, -30), (116, 10), (84, -26), (88, -62), (44, -84)),
            Land("#98b060", (-84, 0), (-30, 20), (-10, 70), (-46, 130), (-70, 84), (-104, 40)),
            Land("#e4c070", (50, 80), (104, 60), (116, 96), (70, 122)),
            Stroke(graticule, Walnut, 1, .5).Turned(18),
            Stroke(Paths<Point>([(-110, -72), (-92, -88), (-72, -78), (92, -84), (110, -56)], hill => $"M{hill}l8 -14l8 14"), Walnut, 2),
            Galleon(Oak, White, Red).At(16, 8, .34), CompassRose(20, Red).At(22, 96));
        var roundness = RadialAt(.66, .28, .8, (0, White, .45), (.3, White, 0), (.6, Ink, .1), (1, Ink, .7));
        // Coasts and parallels reach past the edge of the ball, so the map is clipped. The shading
        // goes over everything, its highlight to the right, towards the window.
        return Circle(0, 0, GlobeRadius, "#4ca0a0", 1.5) + map.ClippedTo(Ring(0, 0, GlobeRadius)) + Circle(0, 0, GlobeRadius, roundness);
    }
}
