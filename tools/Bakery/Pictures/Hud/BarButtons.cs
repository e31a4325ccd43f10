/*
 * Draws the bottom bar's round buttons: a lantern, lit or unlit, a magnifier and a ship's wheel.
 * Each method builds its emblem around the origin and hands it to Porthole, which adds the brass
 * frame, glass, shine and bolts. An emblem is cut off at the glass, so it has to fit within a
 * radius of 94.
 */
namespace KeepersVoyage.Bakery.Pictures.Hud;

/// <summary>The three portholes of the bottom bar.</summary>
static class BarButtons
{
    /// <summary>
    /// The flag changes brass, chimney, flame and glass together, while the outline stays the same,
    /// so the two states can replace each other without a jump.
    /// </summary>
    public static Art Lantern(bool lit)
    {
        const string Chimney = "M-25 -36Q-44 6 -27 46H27Q44 6 25 -36Z";
        var metal = lit ? Brass : Brass.Shade(-.35);
        var lantern = Group(
            Tube(Ring(0, -68, 13), metal, 5),
            Shape(Chimney, lit ? Radial((0, White), (.5, "#ffe08a"), (1, "#f0a030")) : Glass("#4c6478"), 2),
            lit ? Ornaments.Flame().At(0, 36, 2.1) : Stroke("M0 40v-10", Ink, 4),
            Each([-1, 1], side => Tube($"M{side * 31} -36Q{side * 54} 6 {side * 33} 48", metal, 5)),
            Shape("M-36 -34Q-30 -50 -13 -54V-60H13V-54Q30 -50 36 -34Z", Metal(metal), 2),
            Shape("M-31 44H31L42 66Q0 74 -42 66Z", Metal(metal), 2));
        // The halo goes under the lantern; unlit, Art.None takes its place in the sum.
        return Porthole(lit ? Teal : Navy.Shade(-.55), (lit ? Pool(0, 6, 105, 105, "#ffd772") : Art.None) + lantern.At(0, 6, 1.05));
    }

    public static Art Magnifier() => Porthole(Teal, Group(
        Tube("M18 18L58 58", Red, 19),
        Tube("M14 14L28 28", Brass, 20),
        Circle(-16, -16, 44, Ball("#bfe6e0")),
        Highlight("M-46 -20A30 30 0 0 1 -20 -46", 7),
        Tube(Ring(-16, -16, 46), Brass, 12)).WithShadow(2, 4, 3, .5));

    /// <summary>
    /// The rim is drawn over the spokes, and the handles at 69 stand clear of its outer edge at 54.
    /// </summary>
    public static Art Helm() => Porthole(Teal, Group(
        (Tube("M0 0V-62", Pine, 8) + Ellipse(0, -69, 8, 12, Ball(Pine), 1.5)).Around(8),
        Tube(Ring(0, 0, 47), Pine, 14),
        Stud(0, -47, 3.5).Around(8),
        Stud(0, 0, 17)).WithShadow(2, 4, 3, .5));

    /// <summary>
    /// The shine follows the emblem, so the emblem seems to lie behind glass. The bolts sit at
    /// 109.5, midway between the radii 101 and 118, and are turned by half of their 45 degree
    /// spacing.
    /// </summary>
    static Art Porthole(Colour glass, Art emblem) => Group(
        Circle(0, 0, 118, Shades(Brass, Diagonal, (0, .7), (.35, .1), (.7, -.35), (1, -.55)), 3).WithShadow(0, 3, 3, .6),
        Circle(0, 0, 101, Shades(Brass, Diagonal, (0, -.6), (1, .5)), 1.5),
        Circle(0, 0, 95, RadialAt(.5, .4, .6, (0, glass.Shade(.08)), (1, glass.Shade(-.6))), 2),
        emblem.ClippedTo(Ring(0, 0, 94)),
        Shape("M-84 -24A88 88 0 0 1 30 -82Q-44 -74 -84 -24Z", White, 0, .22),
        Stud(0, -109.5, 4.5).Around(8, 22.5));
}
