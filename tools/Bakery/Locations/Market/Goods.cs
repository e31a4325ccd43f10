/*
 * Draws the market's unnamed wares around their own origin, with negative y upwards, so that a
 * caller only has to place them. Fruit, bread and pots rest near y = 0, while the garlic hangs
 * down from it. Rand, Jitter and Pick run while a piece is being drawn, so two calls give two
 * different pieces; that is why Heaped takes a function and not a finished drawing. Parts added
 * later lie over earlier ones, which makes the order of the terms matter.
 */
using KeepersVoyage.Bakery.Kit.Makers;

namespace KeepersVoyage.Bakery.Locations.Market;

/// <summary>What the stalls sell by the dozen. None of it is ever asked for.</summary>
static class Goods
{
    public static Art Orange() => Circle(0, -8, Rand(15, 17), Ball("#f89420"), .7) + Circle(Jitter(6), -15, 1.6, Moss);

    /// <summary>
    /// The explicit type argument on Pick turns the strings into colours at the call; left to
    /// inference it would hand back a string.
    /// </summary>
    public static Art GreenApple() => Group(
        Shape("M0 -19C-22 -30 -22 8 -4 7H4C22 8 22 -30 0 -19Z", Ball(Pick<Colour>("#a8c444", "#c4cc4c", "#90b440")), .7),
        Pool(5, -6, 13, 13, Red, Rand(.4, .9)),
        Stroke("M0 -16q0 -6 3 -9", Walnut, 1.8)).At(0, 0, 1.12, Jitter(24));

    public static Art Tomato() =>
        Ellipse(0, -7, 16, 13.5, Ball("#e04428"), .7) + Ticks(0, 6, 5, "#406c28", 2).At(Jitter(4), -15, scaleY: .6);

    /// <summary>
    /// Drawn around its own middle and only then lifted by 6, so the random tilt turns it in place
    /// instead of swinging it about its foot.
    /// </summary>
    public static Art Potato() =>
        (Ellipse(0, 0, Rand(15, 20), 12, Ball("#c8a068"), .7) + Stroke("M-6 -3h1M7 2h1", Walnut, 1.6)).At(0, -6, 1, Jitter(40));

    public static Art Egg() => Ellipse(0, 0, 10, 13, Ball(Pick<Colour>("#fcf4e0", "#e8c498")), .6).At(0, -8, 1, Jitter(30));

    public static Art Cabbage() => Group(
        Circle(0, -18, 27, Ball("#b8d878"), .8),
        Shape("M-32 -30Q-4 -30 6 10Q-36 8 -32 -30Z", Flat("#70a850")) + Shape("M32 -32Q6 -26 -4 10Q36 8 32 -32Z", Flat("#5c9448")),
        Stroke("M-4 6L-26 -24M-12 -4l-12 -3M4 6L26 -24M14 -7l11 -2", Cream, 1.3, .6)).Turned(Jitter(20));

    /// <summary>
    /// Bulbs alternate sides: even ones sit at x = -11 turned by 30, odd ones at 11 turned by -30.
    /// The rope grows by 17 for each bulb and the bulbs step by 15 from 30, so with seven the rope
    /// ends at 119 and the last bulb sits at 120.
    /// </summary>
    public static Art Garlic(int count) => Rope([(0, 0), (0, count * 17)], 5) + Many(count, i => Group(
        Shape("M-2 -22Q-2 -12 -10 -7C-22 4 -12 16 0 15C12 16 22 4 10 -7Q2 -12 2 -22Z", Ball("#fff0b8"), .7),
        Stroke("M-1 -12Q-12 2 -5 14M1 -12Q12 2 5 14M0 -10V14", Oak, .9, .7),
        Stroke("M0 15l-3 4M0 15v5M0 15l3 4", Hemp, 1)).At(i % 2 * 22 - 11, 30 + i * 15, 1, i % 2 * -60 + 30));

    public static Art Loaf()
    {
        var crust = Pick<Colour>("#cc8c40", "#a86430", "#dca858");
        return Shape("M-48 -4C-58 -50 58 -50 48 -4Q0 6 -48 -4Z", Ball(crust))
            + Stroke("M-28 -14l12 -16M-6 -14l12 -19M16 -14l11 -15", "#f8e0a8", 4.4);
    }

    public static Art Baguette() =>
        Rect(-12, -170, 24, 170, Cylinder("#dc9c48"), 12) + Stroke(Paths(5, i => $"M-6 {-138 + i * 28}l11 -16"), "#f8e4b0", 4);

    public static Art CheeseWheel(double radius, Colour rind) => Group(
        Shape(Lathe([(radius * .94, -radius * .14), (radius, -radius * .4), (radius * .94, -radius * .68)], .24), Cylinder(rind)),
        Ellipse(0, -radius * .68, radius * .94, radius * .23, Flat(rind.Shade(.3)), .8),
        Ellipse(0, -radius * .68, radius * .4, radius * .1, Bone, .5));

    /// <summary>
    /// Wheels shrink by a tenth of the base radius but rise by a fixed .52 of it. For a radius of
    /// 60 the second wheel is 54 wide in radius and lifted 31.2, so its lower edge, near -38.8,
    /// tucks just under the first one's top at -40.8. Ten wheels is the limit, since the eleventh
    /// would have no radius.
    /// </summary>
    public static Art CheeseStack(int count, double radius) => Many(count, i =>
        CheeseWheel(radius * (1 - i * .1), Pick<Colour>("#f0bc40", "#e89c30", "#f4dc90", "#cc4030")).At(Jitter(4), -i * radius * .52));

    /// <summary>A bolt of cloth, lying with its rolled end towards the eye.</summary>
    public static Art Bolt(Colour dye) => Group(
        Shape("M-30 -26L26 -92Q62 -104 72 -66L26 -8Z", Cylinder(dye, new Axis(.15, .2, .85, .8)))
            .Painted(Many(30, i => Ornaments.Bloom(i % 5 * 22 - 30 + i / 5 * 6, -i / 5 * 17 - 10, .45, Cream))),
        Ellipse(0, -22, 31, 23, Flat(dye.Shade(.1)), 1),
        Stroke(Line(Trace(60, t => new Point(Polar(29 * t, t * 1400).X, Polar(21 * t, t * 1400).Y - 22))), dye.Shade(-.6), 1.3));

    /// <summary>A table's skirt, gathered in straight folds, with a flowered border.</summary>
    public static Art Pleats(double x, double y, double width, double height, Colour cloth)
    {
        // The cast rounds down, and the step then widens to fill the cloth exactly: 660 gives 14
        // folds of about 47.1. A width under 46 gives no fold at all.
        var folds = (int)(width / 46);
        var step = width / folds;
        Art Fold(int index)
        {
            // Both values are drawn once per fold and shared by outline and border, which keeps
            // the stripes parallel to the uneven hem.
            double left = x + index * step + Jitter(3), hem = y + height + Jitter(3);
            var border = Stroke(Paths([10, 42], up => $"M{left - 4:0.#} {hem - up:0.#}q{step / 2 + 4:0.#} 14 {step + 8:0.#} 0"), Cream,
                3.4, .75)
                + Ornaments.Bloom(left + step * .45, hem - 19, 1, Cream).Faded(.8);
            // The hem reaches 4 beyond the fold on either side, so neighbours overlap there and
            // the jitter of up to 3 is mostly covered.
            return Shape($"M{left:0.#} {y}L{left - 4:0.#} {hem:0.#}q{step / 2 + 4:0.#} 14 {step + 8:0.#} 0L{left + step + 4:0.#} {y}Z",
                Shades(cloth, Across, (0, -.4), (.3, .16), (.6, 0), (1, -.42)), 0).Painted(border);
        }
        return Many(folds, Fold).Grained(.45, .3);
    }

    public static Art Saucepot(double radius) => Group(
        Tube(Ring(0, -radius * 1.05, radius * 1.25, radius * .14), Iron, 3),
        Shape(Lathe([(radius * .9, -radius * .2), (radius, -radius * .6), (radius, -radius * 1.2)]), Metal(Pick(Copper, Brass, Steel))),
        Ellipse(0, -radius * 1.2, radius * 1.05, radius * .22, Ball(Copper), .9) + Stud(0, -radius * 1.4, 4, Walnut));

    /// <summary>
    /// Stalks, leaves and blooms are scattered independently; they look joined because stalk tips,
    /// 40 to 80 up, share their range with blooms at 42 to 92.
    /// </summary>
    public static Art Posy(Colour petals) =>
        Stroke(Paths(14, _ => $"M{Jitter(10):0.#} 0L{Jitter(44):0.#} {-Rand(40, 80):0.#}"), Moss, 3)
        + Many(14, _ => Ornaments.Leaf(Moss.Shade(Jitter(.2))).At(Jitter(42), -Rand(14, 56), .7, Jitter(120)))
        + Many(18, _ => Ornaments.Bloom(Jitter(44), -Rand(42, 92), Rand(1.1, 1.5), petals.Shade(Jitter(.22))).WithShadow(1, 2, 1, .5));

    /// <summary>A basket heaped above its rim.</summary>
    public static Art Heaped(double radius, double height, Func<Art> piece, int count) =>
        Ellipse(0, -height, radius, radius * .24, Walnut) + Many(count, i =>
        {
            // Runs from just above 0 at the back to exactly 1 for the last piece. The 1.0 forces a
            // fractional division; whole numbers would give 0 for all but the last.
            var forward = (i + 1.0) / count;
            // Steps of .618, taken modulo 1, spread pieces sideways without a visible pattern.
            // With radius 56, height 50 and 14 pieces, the first lands near (-14, -65.5) and the
            // last near (-37, -41.6), below the rim, where the basket added afterwards covers its
            // foot. The radius must exceed 16.
            return piece().At((i * .618 % 1 * 2 - 1) * (radius - 16) * Pow(forward, .4), -height - radius * (.46 * (1 - forward) - .15));
        }) + Vessels.Basket(radius, height);

    public static Art Pigeon() => Group(
        Tube("M-4 -14V-1h-8M6 -14V-1h-8", "#d86860", 2.2),
        Shape("M22 -34L58 -20L54 -13L16 -18Z", Flat("#4c5068")),
        Shape("M-30 -60C-30 -76 -10 -76 -10 -60Q-8 -48 10 -44L34 -26C10 -4 -44 -8 -30 -50Z", Ball("#8890a8"))
            .Painted(Pool(-22, -50, 16, 7, Teal) + Pool(-24, -41, 16, 7, "#9868a0")),
        Shape("M-12 -38Q8 -50 42 -24Q-2 -12 -12 -38Z", Flat("#b0b4c4")) + Stroke("M12 -38q4 8 -1 16M21 -34q3 6 0 12", "#3c4054", 3),
        Shape("M-29 -65L-38 -60L-29 -59Z", Iron, .5) + Circle(-23, -65, 2.4, Ochre) + Circle(-23, -65, 1.3, Ink));
}
