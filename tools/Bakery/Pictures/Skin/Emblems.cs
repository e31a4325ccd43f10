/*
 * Draws the skin's stars, padlock, wheel, spark and divider around the origin, each call building
 * its art afresh. The two stars share one outline. SkinPictures bakes the signs, leaving 50 units
 * each way except for the much wider divider.
 */
namespace KeepersVoyage.Bakery.Pictures.Skin;

/// <summary>Stars, the lock and other small signs.</summary>
static class Emblems
{
    static readonly Colour Gold = "#ffc53d";
    /// <summary>
    /// Ten corners 36 degrees apart alternate between radius 46 for the tips and 22.5 for the
    /// notches.
    /// </summary>
    static readonly string StarOutline = Polygon(Enumerable.Range(0, 10).Select(corner => Polar(corner % 2 == 0 ? 46 : 22.5, corner * 36)));

    /// <summary>
    /// Ten triangles meet at the centre on the outline's own corners. Even ones mix towards orange,
    /// odd ones towards cream. Facets 3 to 6 take .8 orange and .45 cream, the rest the reverse, so
    /// one side of the star looks shaded.
    /// </summary>
    public static Art Star() => Group(
        Stroke(StarOutline, "#6b3a14", 5).WithShadow(0, 1.5, 1, .5),
        Shape(StarOutline, Gold, 0),
        Many(10, facet => Shape(
            Polygon((0, 0), Polar(facet % 2 == 0 ? 46 : 22.5, facet * 36), Polar(facet % 2 == 0 ? 22.5 : 46, facet * 36 + 36)),
            Gold.Mix(facet % 2 == 0 ? "#d9781a" : "#fff6c4", facet is > 2 and < 7 == (facet % 2 == 0) ? .8 : .45), 0)),
        Pool(-7, -12, 16, 16, White, .6),
        Stroke(StarOutline, "#ffe9a0", 1, .8)).At(0, 3);

    /// <summary>
    /// The outline and the shift of 3 match Star, so a full star covers an empty one exactly.
    /// </summary>
    public static Art EmptyStar() =>
        (Stroke(StarOutline, Brass.Shade(-.3), 4) + Shape(StarOutline, Walnut.Shade(-.2), 0).Edged(1, 3, 2, Umbra, .7)).At(0, 3);

    /// <summary>
    /// The body starts at -8 and hides the shackle's ends, which reach down to -2.
    /// </summary>
    public static Art Padlock() => Group(
        Tube("M-19 -2V-20A19 19 0 0 1 19 -20V-2", Steel, 9),
        Rect(-32, -8, 64, 50, Metal(Brass), 10, 2),
        Shape("M-4 17A8 8 0 1 1 4 17L7 32H-7Z", Ink, 0),
        (Stud(23, 1, 2.5) + Stud(23, 33, 2.5)).WithMirror()).WithShadow(0, 2, 1.5, .5);

    /// <summary>
    /// The shadow has no offset, so it looks the same however far the wheel is turned.
    /// </summary>
    public static Art Wheel() => Group(
        (Tube("M0 -8V-36", Oak, 4) + Ellipse(0, -41, 3.8, 6.5, Cylinder(Oak), .9)).Around(8),
        Tube(Ring(0, 0, 27), Oak, 7.5),
        Stud(0, -27, 1.8).Around(8),
        Circle(0, 0, 9, Ball(Brass), 1)).WithShadow(0, 0, 1.4, .7);

    public static Art Spark() => Pool(0, 0, 30, 30, "#ffffff", .7) + Shape("M0 -48Q4 -4 48 0Q4 4 0 48Q-4 4 -48 0Q-4 -4 0 -48Z", Hex("#ffffff"), 0);

    /// <summary>
    /// Spans 310 units to each side, which leaves 10 free at either end of the 640-wide picture.
    /// </summary>
    public static Art Divider() =>
        (Shape("M26 -2L310 0L26 2Z", Walnut, 0, .7) + Circle(24, 0, 4, Walnut, 0, .8)).WithMirror() + Shape("M0 -11L13 0L0 11L-13 0Z", Flat(Brass), 1.5);
}
