/*
 * Draws the panels, cards and bars that lie behind the interface, each from the top left corner at
 * the size given. Widths of frames, margins and corners are fixed numbers, and only the space
 * between them follows the size. Sheet supplies the parchment for Panel and Card, and Gilding the
 * metal that Fittings uses too.
 */
namespace KeepersVoyage.Bakery.Pictures.Skin;

/// <summary>What the interface is laid out on. All of it is stretched between its corners, so detail keeps to the edges.</summary>
static class Surfaces
{
    static readonly Colour Parchment = "#f1e0b6", Foxing = "#a8763c", DeepSea = "#27465f";

    public static Art Panel(double width, double height)
    {
        // At 1200 by 900 the frame starts at 22 and the parchment at 62, leaving a sheet of 1076
        // by 776.
        const double Margin = 22, Frame = 40;
        // Seven grooves step inwards by 5.3, from 26 to 57.8, which keeps them on the frame. Their
        // sizes shrink by 10.6, twice the step, to stay centred. Every groove has its own dash
        // lengths, so the breaks do not line up.
        var (inner, across, down) = (Margin + Frame, width - 2 * Margin, height - 2 * Margin);
        var frame = Rect(Margin, Margin, across, down, Flat(Walnut.Shade(.06), Down), 20, 3)
            .Painted(Many(7, line => Stroke(Oblong(Margin + 4 + line * 5.3, Margin + 4 + line * 5.3, across - 8 - line * 10.6, down - 8 - line * 10.6),
                Walnut.Shade(line % 2 == 0 ? -.55 : .3), 1.5, .4, $"{170 + line * 37} 14 {60 + line * 19} 30")))
            .Grained(.03, .3).Edged(2, 4, 1.5, Cream, .4).Edged(-2, -5, 3, Ink, .6);
        // The order matters: the sheet covers all but a 7-unit lip of the gilding, and the brass
        // corners go on last, overhanging the frame by 3.
        return Group(
            frame.WithShadow(0, 7, 7, .6),
            Rect(inner - 7, inner - 7, width - 2 * inner + 14, height - 2 * inner + 14, Gilding(), 10, 2),
            Sheet(inner, inner, width - 2 * inner, height - 2 * inner).Edged(0, 6, 5, Ink, .35),
            InEachCorner(width, height, Margin - 3, BrassCorner()));
    }

    /// <summary>
    /// Only the sheet is ragged and shadowed; the inner border is added afterwards and stays
    /// straight.
    /// </summary>
    public static Art Card(double width, double height) =>
        Sheet(10, 8, width - 20, height - 22).Ragged(.04, 3).WithShadow(0, 4, 3.5, .5)
        + Rect(22, 20, width - 44, height - 46, Foxing, 4, 0, 0) + Stroke(Oblong(22, 20, width - 44, height - 46), Foxing.Shade(-.3), 1.5, .5);

    /// <summary>
    /// The 16 grain lines lie at fixed heights from 22 to 194.5 and waver by 3, so they suit a
    /// height of about 200. The gloom is wider than the plank, to keep its blurred ends out of
    /// sight, and comes before the brass strip, which hides its upper part.
    /// </summary>
    public static Art Plank(double width, double height) => Group(
        Wash(0, 0, width, height, Shades(Walnut, Down, (0, .08), (.3, -.1), (1, -.5))).Grained(.002, .75, .11),
        Many(16, line => Stroke(Curve(Trace(14, t => (t * width, 22 + line * 11.5 + 3 * Sin(t * 13 + line * 1.7)))), Walnut.Shade(-.6), 1.3, .3)),
        Gloom(Oblong(-20, 8, width + 40, 12), 4, .6),
        Wash(0, 0, width, 12, Metal(Brass, Down)));

    public static Art Well(double width, double height) =>
        Rect(1, 1, width - 2, height - 2, Gilding(), 22, 1.5)
        + Rect(5, 5, width - 10, height - 10, Flat(Walnut.Shade(-.62), Down), 18, 1.5).Edged(0, 7, 5, Umbra, .8);

    public static Art Plaque(double width, double height)
    {
        // Both the tips and the shoulders move so that the slanted sides shift by about 1.07 per
        // unit of inset, which keeps the nested outlines nearly parallel. At height 140, inset 8
        // takes the left tip from 12 to 22.4 and the shoulder from 52, 10 to 56.8, 18.
        string Outline(double inset) => Polygon(
            (12 + inset * 1.3, height / 2 - 3), (52 + inset * .6, 10 + inset), (width - 52 - inset * .6, 10 + inset),
            (width - 12 - inset * 1.3, height / 2 - 3), (width - 52 - inset * .6, height - 16 - inset), (52 + inset * .6, height - 16 - inset));
        return Group(
            Shape(Outline(0), Gilding(), 3).WithShadow(0, 5, 4, .55),
            Shape(Outline(8), Shades(DeepSea, Down, (0, .12), (.5, 0), (1, -.4)), 2).Grained(.004, .25, .1).Edged(0, 5, 4, Umbra, .6),
            Stroke(Outline(16), Brass.Shade(.3), 1.3, .55),
            Stud(50, height / 2 - 3, 6),
            Stud(width - 50, height / 2 - 3, 6));
    }

    public static Paint Gilding() => Shades(Brass, Down, (0, .7), (.12, .3), (.5, -.05), (.85, -.42), (1, -.1));

    static Art Sheet(double x, double y, double width, double height) =>
        Rect(x, y, width, height, Parchment, 6, 0)
            .Painted(Stroke(Oblong(x, y, width, height), Foxing, 34, .5).Blurred(15))
            .Grained(.008, .13).Grained(.35, .07);

    /// <summary>
    /// Shaped for the top left, with its outer corner at the origin; InEachCorner flips it for the
    /// other three.
    /// </summary>
    static Art BrassCorner() =>
        Shape("M0 20Q0 0 20 0H92Q100 12 88 22Q94 34 80 44H56Q44 44 44 56V80Q34 94 22 88Q12 100 0 92Z", Flat(Brass), 2.5)
            .Grained(.09, .25).Edged(2, 2, 1, Cream, .8).Edged(-2, -3, 2, Ink, .5)
        + Stroke("M12 74V24Q12 12 24 12H74", Brass.Shade(-.5), 1.6, .7) + Stud(27, 27, 8) + Stud(72, 27, 5) + Stud(27, 72, 5);

    static Art InEachCorner(double width, double height, double inset, Art corner) => Many(4, index =>
    {
        // Indexes 0 to 3 mean top left, top right, bottom left and bottom right. Index 3 goes to
        // width - inset, height - inset with both scales at -1.
        var (right, low) = (index % 2 == 1, index >= 2);
        return corner.At(right ? width - inset : inset, low ? height - inset : inset, scaleX: right ? -1 : 1, scaleY: low ? -1 : 1);
    });
}
