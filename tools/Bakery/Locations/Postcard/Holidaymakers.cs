/*
 * Builds the little figures that people the postcard, each as Art around its own origin for the
 * caller to place and scale. The public methods draw a body and add the shared Limb, Head and
 * Boater pieces, whose fixed heights only fit a body of the same proportions. Skin, hair and some
 * hats are picked at random, so two calls with the same colours can give different people.
 */
namespace KeepersVoyage.Bakery.Locations.Postcard;

/// <summary>Small people, about 100 tall, standing on the origin.</summary>
static class Holidaymakers
{
    static readonly Colour Straw = "#f4d470";

    /// <summary>In a striped bathing suit.</summary>
    public static Art Standing(Colour suit, bool waves = false)
    {
        // Picked once and passed on, because each call to Complexion picks again and the limbs and
        // face could otherwise differ.
        var skin = Complexion();
        // The limbs come first so that the suit covers where they join. Waving lifts the right
        // hand from y -46 to -99.
        return Group(
            Limb("M-5 -34L-7 -3l-4 1M5 -34L9 -3l4 1", skin, 6),
            Limb("M-10 -72L-17 -58L-16 -44" + (waves ? "M10 -72L22 -82L25 -99" : "M10 -72L17 -58L13 -46"), skin, 5),
            Shape("M-13 -74Q0 -81 13 -74L10 -54L13 -26H2L0 -40L-2 -26H-13L-10 -54Z", Cylinder(suit), .7)
                .Painted(Stroke(Paths(Steps(-70, -28, 9), y => $"M-14 {y}q14 3 28 0"), White, 3.6, .9)),
            Head(skin) + (Chance(.5) ? Boater(suit) : Art.None));
    }

    /// <summary>
    /// The sunshade and its stick come first and stay behind her. Its colour also serves as the hat
    /// ribbon.
    /// </summary>
    public static Art Lady(Colour dress, Colour sunshade)
    {
        var skin = Complexion();
        return Group(
            Stroke("M14 -56L4 -116", Walnut, 1.6),
            Shape("M-30 0Q0 -32 30 0q-7 -5 -15 1q-7 -5 -15 0q-7 -5 -15 0q-7 -6 -15 -1Z", Ball(sunshade), .7).At(6, -104, 1, -12),
            Shape("M-10 -75Q0 -80 10 -75L6 -56Q20 -34 22 -2Q0 5 -22 -2Q-20 -34 -6 -56Z", Cylinder(dress), .7),
            Stroke("M-20 -9Q0 -2 20 -9M-18 -19Q0 -13 18 -19M-6 -56h12", White, 2.6),
            Limb("M-10 -72L-14 -58L-8 -50M10 -72L17 -60L13 -62", skin, 4.4),
            Head(skin) + Boater(sunshade));
    }

    /// <summary>In a rubber ring, with the waterline at the origin.</summary>
    public static Art Swimmer(Colour ring) => Group(
        Stroke(Ring(0, 4, 38, 10), White, 2, .8, "26 8"),
        Tube(Ring(0, -2, 21, 7), ring, 10),
        Standing(Pick(Red, Navy), Chance(.7)).At(0, 52).ClippedTo(Oblong(-40, -70, 80, 72)),
        Tube("M-21 -2A21 7 0 0 0 21 -2", ring, 10) + Stroke("M-21 -2A21 7 0 0 0 21 -2", White, 9, .9, "7 10"));

    /// <summary>A child who sits on the sand, seen from behind.</summary>
    public static Art Watching(Colour suit) => Group(
        Limb("M-10 -28L-18 -2M10 -28L18 -2", Complexion(), 5),
        Shape("M-11 -31Q0 -36 11 -31L14 -2Q0 4 -14 -2Z", Cylinder(suit), .7).Painted(Stroke("M-14 -24h28M-14 -16h28M-14 -8h28", White, 3)),
        Stud(0, -41, 9.5, Pick(Walnut, Copper, Ochre)) + (Chance(.5) ? Boater(suit).At(0, 47) : Art.None));

    static Colour Complexion() => Pick<Colour>("#f8c49c", "#f0b088", "#d89868", "#a86c48");

    /// <summary>
    /// A darker stroke 1.2 wider lies underneath and shows as an outline of .6 on each side: a
    /// width of 5 has 6.2 behind it.
    /// </summary>
    static Art Limb(string path, Colour skin, double width) => Stroke(path, skin.Shade(-.55), width + 1.2) + Stroke(path, skin, width);

    static Art Head(Colour skin) => Group(
        Circle(0, -86, 9.5, Flat(skin), .7),
        Shape("M-10 -84Q-12 -98 0 -97T10 -84Q6 -93 -2 -91Q-8 -90 -10 -84Z", Pick(Walnut, Ink, Copper, Ochre), 0),
        Circle(3.4, -86, 1.1, Ink).WithMirror() + Stroke("M-3 -82q3 3 6 0", Red, 1));

    /// <summary>
    /// Placed for a head centred at y -86, with the brim at -93. Watching has its head at -41 and
    /// so lowers the hat by 47, to -46.
    /// </summary>
    static Art Boater(Colour ribbon) =>
        Ellipse(0, -93, 16, 3.6, Straw, .6) + Rect(-8, -102, 16, 9, Flat(Straw), 2, .6) + Wash(-8, -97, 16, 3.4, ribbon);
}
