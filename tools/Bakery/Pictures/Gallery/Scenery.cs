/*
 * Holds the sheet size, the lamp colour and the landscape pieces that the covers share. Hills
 * makes an outline and Land fills it, so the covers can also hand Land outlines of their own. Many
 * of the pieces draw random numbers, so two calls with the same arguments can look different.
 * Printed is the finish laid over a whole cover at the end.
 */
using KeepersVoyage.Bakery.Kit.Makers;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>What the covers' landscapes are made of.</summary>
static class Scenery
{
    /// <summary>
    /// The cover sprites take their size from here, but many positions in the paintings are plain
    /// numbers made for 720 by 450.
    /// </summary>
    public const int Width = 720, Height = 450;

    public static readonly Colour Lamplight = "#ffd27a";

    /// <summary>The grain and darkened corners of an old travel poster.</summary>
    public static Art Printed(Art picture) => picture.Grained(.45, .13)
        + Wash(0, 0, Width, Height, RadialAt(.5, .48, .75, (.55, Umbra, 0), (1, Umbra, .42)));

    /// <summary>
    /// Reaches 10 past each edge. Stops are shares of that taller field, so .7 falls at y 319, not
    /// 315.
    /// </summary>
    public static Art Sky(params Stop[] stops) => Skies.Sky(-10, -10, Width + 20, Height + 20, stops);

    public static Art Stars(int count, double lowest) =>
        Many(count, _ => Circle(Rand(0, Width), Rand(0, lowest), Rand(.5, 1.6), White, 0, Rand(.3, 1)));

    public static Art Disc(double x, double y, double radius, Colour colour) =>
        Pool(x, y, radius * 5, radius * 4.5, colour, .55) + Circle(x, y, radius, Radial((0, White), (1, colour)));

    /// <summary>Rolling ground through evenly spaced heights, from the left edge to the right.</summary>
    public static string Hills(params double[] heights) =>
        Curve(heights.Select((y, index) => new Point(Lerp(-20, Width + 20, index / (heights.Length - 1.0)), y))) + $"V{Height + 20}H-20Z";

    /// <summary>
    /// The lower colour is reached at .7 and holds from there down.
    /// </summary>
    public static Art Land(string outline, Colour top, Colour bottom) => Shape(outline, Linear(Down, (0, top), (.7, bottom)), 0);

    /// <summary>A peak with a lit and a shaded face, capped with snow.</summary>
    public static Art Mountain(double x, double y, double height, Colour rock, Colour snow)
    {
        // Walks from the peak to the foot, drifting sideways by lean. The jitter is zero at the
        // start and full from a fifth of the way down, so the three slopes meet exactly at the
        // peak.
        Point[] Slope(double lean) =>
            Trace(7, down => (x + lean * height * down + Jitter(12) * Min(1, down * 5), y + height * down + Jitter(8) * Min(1, down * 5)));

        // Kept in variables because each slope is random: the right one serves both the outline
        // and the shaded face, and a second draw wouldn't match.
        Point[] left = Slope(-1.15), ridge = Slope(.12), right = Slope(1.15);
        // The snow is wider than the rock, and Painted trims it to the outline. At height 200 its
        // ragged edge spans 120 each way, while the slope at the lowest drip, 92 down, is only
        // about 106 out.
        var cap = Polygon([(x - height, y - 9), .. Trace(16, across => (x + Lerp(-.6, .6, across) * height, y + height * Rand(.24, .46))),
            (x + height, y - 9)]);
        // Reversing the left slope makes one line from foot to peak and down again. The shaded
        // face lies over the snow too.
        return Shape(Polygon([.. left.Reverse(), .. right]), rock, 0)
            .Painted(Shape(cap, snow, 0) + Shape(Polygon([.. ridge.Reverse(), .. right]), "#1c1c48", 0, .36));
    }

    public static Art Fir(double x, double y, double height, Colour colour, Colour? snow = null) => Many(6, tier =>
    {
        // Tiers climb and shrink. For height 100 the lowest has its foot at -8, reach 27 and tip
        // -35, and the next has its foot at -22.5, so they overlap. The top tip is at -107.5, a
        // little over the given height.
        double foot = -height * (.08 + tier * .145), reach = height * (.27 - tier * .038), tip = foot - height * .27;
        var boughs = Shape($"M0 {tip}Q{reach * .35} {foot - height * .07} {reach} {foot}L{reach * .45} {foot - 2}L0 {foot + height * .03}"
            + $"L{-reach * .45} {foot - 2}L{-reach} {foot}Q{-reach * .35} {foot - height * .07} 0 {tip}Z", Flat(colour, Across), 0);
        // Without a snow colour the boughs stay bare.
        return snow is { } white ? boughs.Edged(height * .012, height * .035, .4, white, .9) : boughs;
    }).At(x, y);

    /// <summary>
    /// Puffs are largest in the middle and shrink to both sides: the centre one has radii 30 and
    /// 25, the outer ones 20 and 8. The outer ones also hardly rise, which keeps the base flat.
    /// </summary>
    public static Art Cloud(double x, double y, double size, Colour light, Colour shade) =>
        Many(11, puff => Ellipse((puff - 5) * 17, -Rand(.3, 1) * (26 - Abs(puff - 5) * 5), 30 - Abs(puff - 5) * 2, 25 - Abs(puff - 5) * 3.4,
            Between((0, -48), (0, 14), (0, light), (1, shade)))).Ragged(.06, 7).At(x, y, size);

    public static Art Window(double x, double y, double width, double height) =>
        Pool(x + width / 2, y + height / 2, width * 1.7, height * 1.5, Lamplight, .5)
        + Rect(x, y, width, height, Linear(Down, (0, "#fff2b8"), (1, "#f7a63c")), 1.5)
        + Stroke($"M{x + width / 2} {y}v{height}M{x} {y + height / 2}h{width}", "#4a2a20", width * .07);

    public static Art Bird(double x, double y, double size, Colour colour) =>
        Shape("M-12 -3Q-5 -8 0 0Q5 -9 13 -5Q5 -5 0 3Q-5 -4 -12 -3Z", colour, 0).At(x, y, size, Jitter(14));
}
