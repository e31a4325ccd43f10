/*
 * Draws the layers that lie over the finished land and sea. Each public method returns one layer
 * already placed in chart coordinates: Rose moves itself to its centre in Waters, Weather scatters
 * gulls, clouds and fog at fixed places with random spread, and Border follows the edges of the
 * sheet. Light changes the colours beneath it by screening and multiplying, so it needs the land
 * and sea drawn before it.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Geography;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>What lies over the land and sea: weather, light, the compass rose and the chart's border.</summary>
static class Cartouche
{
    public static Art Rose()
    {
        // A light left half and a dark right half make the ray look folded along its middle. The
        // rays are added from shortest to longest, so the four main points lie on top.
        static Art Ray(double length, double half, Colour colour) =>
            Shape(Polygon((0, 0), (-half, -half), (0, -length)), Flat(colour.Shade(.45)), 1.1)
            + Shape(Polygon((0, 0), (half, -half), (0, -length)), Flat(colour.Shade(-.25)), 1.1);

        return Group(
            Circle(0, 0, 112, Navy, 0, .45), Stroke(Ring(0, 0, 108), Ink, 21, .6), Stroke(Ring(0, 0, 108), Paper, 18),
            Ticks(100, 116, 64, Walnut, 1.3), Stroke(Ring(0, 0, 119) + Ring(0, 0, 97), Brass, 3.4),
            Stroke(Ring(0, 0, 66), Paper, 1.6, .8, "3 5"),
            Ray(90, 9, Teal).Around(8, 22.5), Ray(116, 14, Red).Around(4, 45), Ray(156, 19, Ochre).Around(4),
            Circle(0, 0, 17, Paper, 1.2), Stud(0, 0, 10),
            Shape("M0 -196q13 16 4 30q14 -14 19 0q-12 -2 -17 12h-12q-5 -14 -17 -12q5 -14 19 0q-9 -14 4 -30Z", Flat(Red.Shade(.15)), 1.2))
            .WithShadow(4, 7, 6, .45).At(Waters.RoseCentre);
    }

    public static Art Weather()
    {
        // Each place is the middle of a flock; four gulls are scattered up to 62 across and 44 up
        // or down from it.
        Point[] flocks = [(600, 1330), (1440, 1340), (2570, 1160), (3080, 1010), (1930, 1320)];
        return Each(flocks, flock => Many(4, _ => Vessels.Gull().At(flock + (Jitter(62), Jitter(44)), Rand(.65, 1.05), Jitter(18))))
            + Each<Point>([(150, 260), (880, 160), (1300, 300), (2060, 215), (2690, 250)], place => Cloud().At(place, Rand(.8, 1.1)))
            + Each<Point>([(3070, 430), (3060, 1690), (2730, 1700), (2640, 1380), (3110, 1420)], Fog);
    }

    /// <summary>Morning lies on the workshop; dusk gathers round the light that has gone out.</summary>
    public static Art Light() => Group(
        Pool(500, 850, 1500, 1100, "#ffb85a", .2).Screened(),
        Wash(0, 0, Width, Height, Between((1950, 700), (3150, 1250), (0, White), (.6, "#cfc2e2"), (1, "#9c94cc"))).Multiplied(),
        Wash(0, 0, Width, Height, RadialAt(.47, .52, .74, (.62, White), (1, "#8a7a9c"))).Multiplied());

    public static Art Border()
    {
        // A negative inset lies outside the sheet. The paper band starts at -2, so no gap can show
        // at the edge, and ends at 36 inside it.
        static string Frame(double inset) => Oblong(inset, inset, Width - 2 * inset, Height - 2 * inset);

        return Group(
            Stroke(Frame(34), Umbra, 26, .45).Blurred(12), Shape(Frame(-2) + Frame(36), Paper, 0).Grained(.03, .2),
            Stroke(Frame(27), Walnut, 8, 1, "60 60"), Stroke(Frame(22) + Frame(32) + Frame(37), Walnut, 1.8),
            Each<Point>([(30, 30), (Width - 30, 30), (30, Height - 30), (Width - 30, Height - 30)], corner => Stud(corner, 15)));
    }

    /// <summary>
    /// Spread and blurred shape are worked out round the origin and moved last, so one patch can
    /// serve any place.
    /// </summary>
    static Art Fog(Point place) =>
        Many(9, _ => Pool(Jitter(130), Jitter(44), Rand(90, 190), Rand(12, 26), "#e4f0f4", .4)).Ragged(.02, 30).At(place);

    static Art Cloud()
    {
        Colour colour = White;
        // Spaces eight billows from -110 to 110 and shrinks them outwards: before jitter the
        // radius is 44 at the middle and 17.6 at either end.
        Art Billow(int index)
        {
            double x = -110 + index * 220.0 / 7 + Jitter(8), radius = 44 - Abs(x) * .24 + Jitter(6);
            return Circle(x, -radius * Rand(.3, .8), radius, RadialAt(.38, .25, .8, (.35, colour), (1, colour.Mix("#8480b4", .6))));
        }

        // Starts at the middle and alternates outwards, so the smaller outer billows overlap the
        // large ones. The flat ellipse comes after them and evens out the underside.
        var heap = Each([3, 4, 2, 5, 1, 6, 0, 7], Billow)
            + Ellipse(0, 4, 160, 17, Linear(Down, (0, colour), (1, colour.Mix("#8480b4", .5))));
        return heap.Ragged(.05, 9).Blurred(1).WithShadow(34, 62, 16, .22).Faded(.92);
    }
}
