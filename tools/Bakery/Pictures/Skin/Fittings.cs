/*
 * Builds the controls of the skin from stacked shapes: a gilt or brass body, a coloured face, then
 * a gloss. Button, Groove and GrooveFill take a size and draw from the top left corner, while the
 * round parts are drawn about the origin. Coloured faces go through Lit, and the gilt comes from
 * Surfaces.
 */
namespace KeepersVoyage.Bakery.Pictures.Skin;

/// <summary>The parts that the player presses and slides.</summary>
static class Fittings
{
    public static readonly Colour SeaGlass = "#2f8580";

    public static Art Button(double width, double height, Colour face)
    {
        // The plate keeps 6 units free above and 14 below, where its shadow falls. At height 128
        // it runs from 6 to 114 and the face from 15 to 105.
        var tall = height - 20;
        return Group(
            Rect(8, 6, width - 16, tall, Surfaces.Gilding(), 34, 3).WithShadow(0, 6, 3.5, .55),
            Rect(17, 15, width - 34, tall - 18, Lit(face), 26, 2.5).Grained(.006, .25, .07).Edged(0, -4, 3, face.Shade(.6), .6).Edged(0, 3, 2, Ink, .5),
            Rect(30, 21, width - 60, tall * .3, Linear(Down, (0, White, .3), (1, White, 0)), 16, 0));
    }

    /// <summary>
    /// The studs are turned about the origin first and only then moved up by 1.5, so they stay
    /// concentric with the circles. Radius 41 puts them on the rim, between the face at 36 and the
    /// edge at 45.
    /// </summary>
    public static Art Porthole(Colour face) => Group(
        Circle(0, -1.5, 45, Surfaces.Gilding(), 1.4).WithShadow(0, 3, 1.6, .55),
        Stud(0, -41, 1.7).Around(8, 22.5).At(0, -1.5),
        Circle(0, -1.5, 36, Lit(face), 1.4).Grained(.08, .18).Edged(0, -2.5, 2, face.Shade(.6), .6).Edged(0, 2, 1.4, Ink, .55),
        Ellipse(0, -21, 22, 12, Linear(Down, (0, White, .32), (1, White, 0))));

    /// <summary>A brass frame for a round picture that fills 84% of it.</summary>
    public static Art Ring() =>
        Shape(Curves.Ring(0, 0, 47.5) + Curves.Ring(0, 0, 40), Surfaces.Gilding(), .8).Edged(.4, .8, .3, Cream, .7).WithShadow(0, 1, .7, .6)
        + Stud(0, -43.8, 1.3).Around(16);

    public static Art Knob() => Circle(0, -2, 42, Ball(Brass), 3).WithShadow(0, 4, 2, .5) + Stroke(Curves.Ring(0, -2, 26), Brass.Shade(-.5), 2.5, .6)
        + Stud(0, -2, 13, SeaGlass);

    /// <summary>
    /// Give this and GrooveFill the same size: at 200 by 40 the groove covers 2 to 198 across and 4
    /// to 36 down, and the fill sits inside it at 4 to 196 and 7 to 33.
    /// </summary>
    public static Art Groove(double width, double height) =>
        Rect(2, 4, width - 4, height - 8, Flat(Walnut.Shade(-.35), Down), 16, 2).Edged(0, 5, 3, Umbra, .7);

    public static Art GrooveFill(double width, double height) =>
        Rect(4, 7, width - 8, height - 14, Shades(SeaGlass, Down, (0, .55), (.4, .15), (1, -.25)), 13, 1.5);

    /// <summary>
    /// The quick drop from -.05 to -.2 around the middle gives the face a visible break, as on
    /// polished glass.
    /// </summary>
    static Paint Lit(Colour face) => Shades(face, Down, (0, .1), (.45, -.05), (.55, -.2), (1, -.22));
}
