/*
 * Builds ships and creatures as layers of path strings round a common origin, leaving callers to
 * place, scale and sort them. Layers are listed from back to front, so wakes come first and hulls
 * come after masts to hide their feet. TallShip gets its rigged masts from Mast, which hangs three
 * tiers from Sail. Whale picks its droplets and spots at random, so it depends on the random state
 * it is called in.
 */
namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>Ships, boats and sea creatures, each with its waterline on the origin.</summary>
static class Vessels
{
    static readonly Colour Canvas = "#f8ecd0";

    public static Art TallShip()
    {
        const string hull = "M-104 -58l44 4l4 14q70 10 128 -4l32 -10q-8 40 -36 56q-80 12 -152 0q-16 -22 -20 -60Z";
        var planking = Paths(6, strake => $"M-110 {-44 + strake * 8}q110 24 220 -4");
        // The lines meet the masts 2 below their tops: the middle mast stands at -38 with height
        // 180, so its top is -218 and the line ends at -216. Changing a mast's height or place
        // below means changing this string too.
        var rigging = "M150 -78L56 -178L-4 -216L-62 -166L-102 -58M-4 -200L-30 -40M-4 -200L20 -40M56 -166L76 -46M-62 -156L-80 -56";
        // The portholes rise along a slight curve to follow the hull, from y -23.5 at the first to
        // -28.3 at the fifth.
        return Group(
            Waters.Wake(108), Stroke(rigging, Ink, 1, .7), Tube("M92 -50L152 -78", Oak, 3.4),
            Shape("M146 -79L66 -164q18 50 8 92Z", Flat(Canvas)),
            Mast(126, 46).At(-62, -42), Mast(180, 66).At(-4, -38), Mast(142, 54).At(52, -38),
            Shape(hull, Shades(Oak, Down, (0, .2), (.6, -.15), (1, -.55)), 1.4)
                .Painted(Stroke(planking, Ink, 1, .35) + Stroke("M-110 -34q110 24 220 -6", Navy, 10)
                    + Stroke("M-110 -40q110 24 220 -6", Ochre, 2)),
            Pool(-80, -44, 36, 24, Building.Lamplight, .6), Many(3, pane => Building.Arch(-92 + pane * 12, -38, 8, 13, Building.Lamplight)),
            Many(5, port => Circle(-36 + port * 23, -23.5 - port * port * .3, 3, Building.Lamplight, 1)));
    }

    /// <summary>
    /// The sail colour applies to the mainsail only; the foresail keeps the shared canvas colour.
    /// </summary>
    public static Art Sloop(Colour hull, Colour sail) => Group(
        Waters.Wake(44), Tube("M0 -10v-82", Oak, 2.6), Shape("M-3 -88q-24 26 -36 66h36Z", Flat(sail)),
        Shape("M3 -82q26 28 38 60l-36 -2q7 -28 -2 -58Z", Flat(Canvas)), Stroke("M-3 -44h-27M-3 -62h-17", Ink, .8, .3),
        Shape("M-42 -18q42 8 88 -3q-6 17 -20 23h-54q-11 -7 -14 -20Z", Shades(hull, Down, (0, .2), (1, -.4)), 1.1),
        Stroke("M-40 -14q42 8 83 -3", White, 2), Building.Pennant(Red).At(0, -80, .6));

    /// <summary>
    /// Has no wake of its own, so that it can also lie ashore. Callers add Waters.Wake when it
    /// floats.
    /// </summary>
    public static Art RowingBoat(Colour hull) => Group(
        Shape("M-28 -12q28 4 58 -2q-6 15 -16 16h-32q-8 -4 -10 -14Z", Shades(hull, Down, (0, .15), (1, -.4))),
        Shape("M-28 -12q28 -12 58 -2q-28 13 -58 2Z", Walnut), Stroke("M-10 -16l-2 8M10 -17l-2 9", Pine, 3));

    /// <summary>
    /// Stands on a ground shade instead of a wake, as it lies on land. The ribs shorten from 36 to
    /// 20 towards the right.
    /// </summary>
    public static Art Wreck() => Group(
        Woodland.Shade(46), Tube(Paths(5, rib => $"M{-4 + rib * 11} -2q12 -10 6 {-36 + rib * 4}"), Oak, 3.4),
        Tube("M-14 -14l-16 -62M-42 -56l32 -10", Walnut, 3.4), Shape("M-40 -56l28 -9l4 20l-9 -4l-4 12l-7 -9l-7 5Z", Flat(Canvas)),
        Shape("M-56 -36q24 12 56 10l-6 8l16 4l-4 7l36 7q-60 10 -78 0q-16 -12 -20 -36Z", Flat(Oak), 1.2),
        Stroke("M-50 -22q20 8 44 6M-44 -10q24 6 50 4", Ink, 1, .45));

    /// <summary>
    /// The foam line comes last to cover the lower edge of the body, which makes the whale seem to
    /// lie in the water. The droplets scatter evenly about x -50, where the spout rises.
    /// </summary>
    public static Art Whale()
    {
        const string body = "M-92 0q-6 -56 52 -58q48 0 78 36q22 14 34 -14"
            + "q-20 -6 -24 -28q20 0 30 14q10 -16 30 -14q-4 24 -24 30q0 28 -24 36Z";
        var spout = "M-50 -60q0 -36 -24 -36q-10 2 -12 12M-50 -60q0 -42 22 -42q12 2 14 14M-50 -60v-48";
        return Group(
            Waters.Wake(100), Stroke(spout, Waters.Foam, 4, .9),
            Many(12, _ => Circle(Rand(-92, -8), Rand(-116, -76), Rand(1, 2.6), Waters.Foam)),
            Shape(body, Shades("#56709c", Down, (0, .35), (.5, 0), (1, -.35)), 1.5).Painted(
                Shape("M-96 -18q40 14 78 2q10 8 8 20h-86Z", "#dfe3dc")
                    + Many(14, _ => Circle(Rand(-50, 20), Rand(-50, -28), 1.8, White, 0, .4))),
            Circle(-40, -27, 4, White, .8), Circle(-41, -27, 2.2, Ink), Stroke("M-92 2q24 8 46 1t46 1t60 -3", Waters.Foam, 4));
    }

    public static Art Serpent()
    {
        Colour scales = "#5fa568";
        // The orange dashes are wider than the body and shifted up by 4. On a level stretch they
        // reach 12 + 4 = 16 above the path, past the body's 8.5, but only 8 below it, so the
        // spines show on the back alone.
        Art Coil(string path) =>
            Stroke(path, "#e08a3c", 24, 1, "4 5").At(0, -4) + Tube(path, scales, 17) + Stroke(path, Cream, 5, .3, "2 6");
        // Three separate arcs read as one body dipping under the water, and each wake sits where
        // an arc meets the surface. Move them together.
        return Group(
            Each<double>([-64, 0, 62], x => Waters.Wake(32).At(x, 6)), Coil("M-20 0c0 -50 44 -50 44 0"), Coil("M48 0c0 -32 32 -32 32 0"),
            Coil("M-62 0q16 -36 4 -62q-8 -16 -24 -12"),
            Shape("M-70 -86q-18 -8 -32 4l-16 4q-2 10 8 11l22 5q20 -2 18 -24Z", Ball(scales), 1.3),
            Circle(-89, -79, 3.6, Cream, .8), Circle(-90, -79, 1.7, Ink), Stroke("M-114 -70q12 3 20 0", Ink, 1.2));
    }

    public static Art Seal() =>
        Shape("M-20 -8l7 4q10 -12 20 -9q0 -11 8 -10q7 1 7 7l-4 2q2 16 -14 15h-18l-8 2Z", Ball("#8d8fa0")) + Circle(17, -18, 1, Ink);

    /// <summary>
    /// The faint copy at (14, 30) is the shadow, and its distance from the bird makes the gull look
    /// high up.
    /// </summary>
    public static Art Gull()
    {
        const string wings = "M-17 -3q9 -9 17 3q7 -13 18 -7q-11 1 -18 11q-8 -9 -17 -7Z";
        return Shape(wings, Ink, 0, .18).At(14, 30) + Shape(wings, White, .7);
    }

    /// <summary>
    /// The yards hang at .42, .67 and .89 of the height, and each sail is shorter and narrower than
    /// the one below. At height 180 the second yard is at 120.6 and its sail drops 45.9, ending at
    /// 74.7, just about on the first yard at 75.6. Change the factors together or gaps open between
    /// the sails.
    /// </summary>
    static Art Mast(double height, double spread) => Tube($"M0 0v{-height}", Oak, 4) + Building.Pennant(Red).At(0, -height + 8, .8)
        + Many(3, tier => Sail(spread * (1 - tier * .2), height * (.3 - tier * .045))
            .At(0, -height * (.42 + tier * .265 - tier * tier * .015)));

    /// <summary>
    /// Hangs from the origin, the middle of its yard. The yard is painted after the cloth and
    /// stands out 4 at either end.
    /// </summary>
    static Art Sail(double width, double drop) => Shape(
        $"M{-width / 2:0.#} 0h{width:0.#}q12 {drop / 2:0.#} 4 {drop:0.#}"
        + $"q{-width / 2:0.#} -11 {-width - 4:0.#} 0q8 {-drop / 2:0.#} 0 {-drop:0.#}Z",
        Shades(Canvas, Across, (0, -.25), (.45, .3), (1, -.08)), 1) + Tube($"M{-width / 2 - 4:0.#} 0h{width + 8:0.#}", Walnut, 2);
}
