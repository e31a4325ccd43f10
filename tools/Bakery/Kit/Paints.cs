namespace KeepersVoyage.Bakery.Kit;

/// <summary>Gradients, and the materials made of them. All are lit from the upper left and fit the shape that they fill.</summary>
public static class Paints
{
    public static readonly Axis Across = new(0, 0, 1, 0), Down = new(0, 0, 0, 1), Diagonal = new(0, 0, 1, 1);

    public static Paint Linear(Axis axis, params Stop[] stops) =>
        Paint.Gradient("linearGradient", $"x1=\"{axis.FromX}\" y1=\"{axis.FromY}\" x2=\"{axis.ToX}\" y2=\"{axis.ToY}\"", stops);

    /// <summary>A gradient between two places of the drawing, which several shapes can share.</summary>
    public static Paint Between(Point from, Point to, params Stop[] stops) => Paint.Gradient("linearGradient",
        $"gradientUnits=\"userSpaceOnUse\" x1=\"{from.X:0.##}\" y1=\"{from.Y:0.##}\" x2=\"{to.X:0.##}\" y2=\"{to.Y:0.##}\"", stops);

    public static Paint Radial(params Stop[] stops) => RadialAt(.5, .5, .5, stops);

    public static Paint RadialAt(double x, double y, double radius, params Stop[] stops) =>
        Paint.Gradient("radialGradient", $"cx=\"{x}\" cy=\"{y}\" r=\"{radius}\"", stops);

    public static Paint Cylinder(Colour colour, Axis? axis = null) =>
        Shades(colour, axis ?? Across, (0, -.25), (.22, .24), (.45, 0), (.84, -.64), (1, -.36));

    public static Paint Metal(Colour colour, Axis? axis = null) =>
        Shades(colour, axis ?? Across, (0, -.5), (.13, 0), (.25, .85), (.36, .1), (.55, -.5), (.76, -.78), (.9, .1), (1, -.45));

    /// <summary>A flat face, with just enough fall-off not to look like a fill.</summary>
    public static Paint Flat(Colour colour, Axis? axis = null) => Shades(colour, axis ?? Diagonal, (0, .15), (.5, 0), (1, -.3));

    public static Paint Ball(Colour colour) =>
        RadialAt(.36, .32, .74, (0, colour.Shade(.45)), (.35, colour), (.82, colour.Shade(-.55)), (1, colour.Shade(-.35)));

    public static Paint Glass(Colour colour) => Linear(Across,
        (0, colour.Shade(-.3), .95), (.2, colour.Shade(.3), .6), (.55, colour, .45),
        (.85, colour.Shade(-.45), .85), (1, colour.Shade(.2), .9));

    /// <summary>A gradient through lighter and darker shades of one colour.</summary>
    public static Paint Shades(Colour colour, Axis axis, params (double Offset, double Shade)[] steps) =>
        Linear(axis, [.. steps.Select(step => new Stop(step.Offset, colour.Shade(step.Shade)))]);
}
