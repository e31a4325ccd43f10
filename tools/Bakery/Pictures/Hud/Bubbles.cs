/*
 * Draws the help bubble with its arrow in eight places from two outlines. Upright builds one with
 * the arrow below and flips it for the top, and Sideways is mirrored for the right. Both go
 * through Parchment, which fills and borders the outline, places it and then adds the shadow.
 */
namespace KeepersVoyage.Bakery.Pictures.Hud;

/// <summary>The parchment help bubble, with its arrow in each of eight places.</summary>
static class Bubbles
{
    public const int Width = 640, Height = 300;

    const double NearEnd = Width * .091;

    /// <summary>
    /// Pairs each name with a function, so nothing is drawn until one is called.
    /// </summary>
    public static IEnumerable<(string Name, Func<Art> Draw)> All =>
    [
        ("centerBottom", () => Upright(Width / 2.0, flipped: false)),
        ("leftBottom", () => Upright(NearEnd, flipped: false)),
        ("rightBottom", () => Upright(Width - NearEnd, flipped: false)),
        ("centerTop", () => Upright(Width / 2.0, flipped: true)),
        ("leftTop", () => Upright(NearEnd, flipped: true)),
        ("rightTop", () => Upright(Width - NearEnd, flipped: true)),
        ("left", () => Parchment(Sideways, shape => shape)),
        ("right", () => Parchment(Sideways, shape => shape.At(Width, 0, scaleX: -1))),
    ];

    /// <summary>Slim, so that two can stand beside neighbouring buttons of the drawer.</summary>
    static string Sideways =>
        "M84 88H602Q628 88 628 114V186Q628 212 602 212H84Q58 212 58 186V172Q40 158 8 150Q40 142 58 128V114Q58 88 84 88Z";

    static Art Upright(double tip, bool flipped)
    {
        // Keeps the arrow's root off the rounded corners while its tip stays put. For the left end
        // the tip is at 58.24 but the foot at 72, so the root starts at 44, just past the corner's
        // end at 40.
        var foot = Clamp(tip, 72, Width - 72);
        var outline = $"M40 12H600Q628 12 628 40V192Q628 220 600 220H{foot + 28}Q{foot + 8} 246 {tip} 288Q{foot - 10} 246 {foot - 28} 220"
            + "H40Q12 220 12 192V40Q12 12 40 12Z";
        // Mirrors about the sheet's middle: y becomes 300 - y, and the tip moves from 288 to 12.
        return Parchment(outline, shape => flipped ? shape.At(0, Height, scaleY: -1) : shape);
    }

    /// <summary>
    /// The shadow is added after placing, so it falls downwards on flipped bubbles too. The dark
    /// stroke of 8 under the brass one of 4.5 leaves a dark line of 1.75 on both sides.
    /// </summary>
    static Art Parchment(string outline, Func<Art, Art> place) => place(Group(
            Shape(outline, RadialAt(.5, .4, .7, (0, "#fbf1d6"), (.7, "#f3e2b8"), (1, "#e2c994")), 0).Grained(.03, .12),
            Stroke(outline, Walnut.Shade(-.4), 8),
            Stroke(outline, Brass.Shade(.2), 4.5)))
        .WithShadow(0, 3, 3, .55);
}
