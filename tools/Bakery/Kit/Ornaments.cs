namespace KeepersVoyage.Bakery.Kit;

/// <summary>Small motifs that turn up on many things.</summary>
public static class Ornaments
{
    public static Art CompassRose(double radius, Colour colour)
    {
        var point = Shape("M0 -10L2 -2L0 0Z", colour, 0) + Shape("M0 -10L-2 -2L0 0Z", colour.Shade(.5), 0);
        return point.Scaled(radius * .062).Around(4, 45) + point.Scaled(radius * .1).Around(4);
    }

    /// <summary>An instrument's face in its bezel, without hands.</summary>
    public static Art Dial(double radius, Colour? bezel = null) => Group(
        Circle(0, 0, radius, Metal(bezel ?? Brass, Diagonal), 1),
        Circle(0, 0, radius * .83, RadialAt(.55, .56, .5, (0, "#fff6dc"), (.8, Bone), (1, "#97805c")), 1),
        Ticks(radius * .7, radius * .75, 60, Ink, .4),
        Ticks(radius * .56, radius * .73, 12, Ink, radius * .045));

    /// <summary>A flame 26 units tall, standing on the origin.</summary>
    public static Art Flame() =>
        Shape("M0 0C-9 -4 -5 -14 1 -26C3 -15 9 -5 0 0Z", "#ffc24e", 0) + Shape("M0 -1C-5 -4 -2 -10 0 -17C2 -10 5 -4 0 -1Z", "#fffdf0", 0);

    /// <summary>A six-petalled flower, 18 units across at a scale of 1.</summary>
    public static Art Bloom(double x, double y, double scale, Colour colour) =>
        (Stroke(Paths(6, petal => Line(Polar(3.6, petal * 60), Polar(6.6, petal * 60))), colour, 4.4)
            + Circle(0, 0, 2, Ochre)).At(x, y, scale);

    /// <summary>A heart-shaped leaf hanging from the origin.</summary>
    public static Art Leaf(Colour colour) =>
        Shape("M0 -6C-14 -14 -18 6 0 18C18 6 14 -14 0 -6Z", Flat(colour), .6)
            + Stroke("M0 -5V14M0 3l-7 -4M0 3l7 -4", colour.Shade(.5), .7, .7);
}
