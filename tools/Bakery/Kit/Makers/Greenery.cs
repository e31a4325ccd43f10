/*
 * Draws potted leaves, vines, drying herbs and sawn logs, with random sizes, angles and shades, so
 * two calls seldom give the same picture. Stems go down before leaves, and leaves before flowers.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>House plants, herbs and firewood.</summary>
public static class Greenery
{
    /// <summary>Leaves on stalks that spring from the origin, with three heads of flowers if they are given a colour.</summary>
    public static Art Plant(int leaves, double spread, Colour? flowers = null)
    {
        var foliage = Many(leaves, _ =>
        {
            // Heights run from .3 to 1.5 times the spread, and the leaf's turn follows x by two
            // degrees a unit, so outer leaves lean further.
            double x = Jitter(spread), y = -Rand(.3, 1.5) * spread;
            return Stroke($"M0 0Q{x * .2} {y * .8} {x} {y}", Moss.Shade(-.4), 1.5) + Leaf(Green()).At(x, y, Rand(.7, 1.1), x * 2 + 180);
        });
        if (flowers is not { } colour) return foliage;

        Point[] heads = [(-.5, -1.5), (.4, -1.8), (.9, -1.1)];
        return foliage + Each(heads, head =>
            Many(9, _ => Bloom(head.X * spread + Jitter(10), head.Y * spread + Jitter(8), .65, colour.Shade(Rand(-.3, .2)))));
    }

    public static Art Vine(IEnumerable<Point> through, double leafScale = .8)
    {
        var stem = Spline(through, 7);
        return Stroke(Line(stem), Moss.Shade(-.4), 2)
            + Each(stem, node => Leaf(Green()).At(node.X + Jitter(7), node.Y, leafScale * Rand(.75, 1.2), Jitter(60)));
    }

    /// <summary>A bunch hung up to dry from the origin.</summary>
    public static Art Herbs(Colour leaves, Colour tips)
    {
        // Sprigs hang downwards, so a large y is near the tip. On a sprig 100 long, leaves from 62
        // down take the tip colour.
        Art Blade(double y, double length) =>
            Shape("M0 0Q7 7 0 19Q-6 8 0 0Z", (y > length * .6 ? tips : leaves).Shade(Rand(-.45, .2)), .3).At(0, y, Rand(.6, 1), Jitter(50));
        Art Sprig(double length) => Stroke($"M0 -12V{length}", leaves.Shade(-.3), 1.3) + Each(Steps(20, length, 6), y => Blade(y, length));
        // The stems start 12 above the origin and turn about it, so they cross under the red tie,
        // which is drawn last.
        return Many(11, _ => Sprig(Rand(60, 105)).Turned(Jitter(17))) + Rect(-5, 0, 10, 8, Cylinder(Red), 2);
    }

    /// <summary>The sawn end of a log, centred.</summary>
    public static Art LogEnd(double radius) => Group(
        Circle(0, 0, radius, "#43291f", 1),
        Circle(0, 0, radius * .86, Flat(Pine)),
        Stroke(Paths([.2, .42, .64], ring => Ring(1, 0, radius * ring)) + Line((0, 0), Polar(radius * .8, Rand(0, 360))), Walnut, .9, .6));

    /// <summary>
    /// Rounding to one decimal keeps the leaves to a few shades: -.27 becomes -.3.
    /// </summary>
    static Colour Green() => Moss.Shade(Round(Rand(-.45, .2), 1));
}
