/*
 * Draws the small props of the countryside, such as animals, stacks, barrels and a windmill. Most
 * stand on the origin, to be moved by the caller, while Fence takes its points directly. Larger
 * pieces are put together from Building, Woodland and Cliffs, and Landmarks reuses the barrel and
 * the crate.
 */
using static KeepersVoyage.Bakery.Pictures.Map.Building;

namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>The small things of the countryside.</summary>
static class Farm
{
    public static Art Haystack() => Woodland.Shade(12) + Shape("M-11 0q-1 -18 11 -23q12 5 11 23q-11 5 -22 0Z", Ball("#ecc658"))
        + Stroke("M-5 -3l2 -12M3 -2l-1 -13M0 -22v-6", Oak, 1, .7);

    /// <summary>
    /// A horizontal scale of -1 turns the whole sheep round, so it may face either way; the head is
    /// set high or low at random.
    /// </summary>
    public static Art Sheep() => Group(
        Woodland.Shade(10), Stroke("M-5 -4v5M5 -4v5", Ink, 1.8),
        Shape("M-9 -6a4 4 0 0 1 2 -7a5 5 0 0 1 7 -1a5 5 0 0 1 7 1a4 4 0 0 1 2 7q-9 6 -18 0Z", Shades(White, Down, (.4, 0), (1, -.3)), .7),
        Ellipse(-10, Pick(-11, -5), 3.6, 2.8, "#3a3038")).At(0, 0, scaleX: Pick(-1, 1));

    public static Art Windmill()
    {
        // One sail is drawn upwards from a hub at the origin, since Around turns the copies about
        // that point; the finished cross is then moved to the cap.
        var sail = Rect(2, -74, 17, 58, Flat(Limewash)) + Stroke(Paths(6, bar => $"M0 {-68 + bar * 9}h19") + "M10 -74v58", Oak, 1)
            + Tube("M0 0v-77", Walnut, 3);
        return Group(
            Drum(33, 21, 92, Limewash), Arch(-4, 8, 15, 27, Flat(Teal)), Arch(-3, -42, 9, 14, Lamplight), Dome(25, Falu).At(0, -90),
            sail.Around(4, 32).At(-6, -96, scaleX: .9), Stud(-6, -96, 5));
    }

    /// <summary>
    /// Angles stop at 320 because 360 would repeat the first of the nine stones. Sorting by y draws
    /// the far stones first. Only the positions are flattened by .42, so the ring lies down while
    /// the stones stay upright.
    /// </summary>
    public static Art StoneCircle() => Each(Steps(0, 320, 40).Select(angle => Polar(58, angle + 10)).OrderBy(spoke => spoke.Y),
        spoke => (Woodland.Shade(11) + Cliffs.Boulder(9).At(0, 0, scaleY: Rand(2.4, 3.3))).At(spoke.X, spoke.Y * .42));

    public static Art Fence(params Point[] through)
    {
        // Rails and posts share these points, so every post stands on the rails; posts are 16 high
        // and the rails run at 6 and 12.
        var posts = Spline(through, 4);
        return Stroke(Line(posts), Walnut, 2).At(0, -6) + Stroke(Line(posts), Pine, 2.2).At(0, -12)
            + Tube(Paths(posts, post => $"M{post}v-16"), Oak, 2.6);
    }

    /// <summary>
    /// The dark course of stones follows the arch of the opening, one unit wider than its radius of
    /// 22 by 20 and more.
    /// </summary>
    public static Art StoneBridge() => Group(
        Shape("M-48 12q48 -44 96 0v12h-26a22 20 0 0 0 -44 0h-26Z", Flat(Stone), 1.3),
        Shape("M-48 12q48 -44 96 0l-4 -14q-44 -42 -88 0Z", "#e2c68a", 1),
        Tube("M-44 -4q44 -42 88 0M-48 11q48 -44 96 0", Stone, 4), Stroke("M-25 24a25 23 0 0 1 50 0", Ink, 5, .35, "1 5"));

    public static Art Barrel() => Shape("M-6 0q-3 -8 0 -15h12q3 7 0 15Z", Cylinder(Oak)) + Stroke("M-7 -4h14M-7 -11h14", Iron, 1.2)
        + Ellipse(0, -15, 6, 2, Pine, .7);

    public static Art Crate() => Rect(-7, -13, 14, 13, Flat(Pine)) + Stroke("M-7 -13l14 13M7 -13l-14 13", Walnut, 1);

    public static Art Villager() => Woodland.Shade(5) + Shape("M-4 0l1.5 -11h5l1.5 11Z", Flat(Pick(Red, Navy, Ochre, Teal)), .7)
        + Circle(0, -13.5, 3, "#f0c49a", .6);
}
