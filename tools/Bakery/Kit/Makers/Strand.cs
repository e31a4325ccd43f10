/*
 * Draws separate beach pieces, none of which relies on another. Most are drawn round or above the
 * origin, with up as negative y, so the caller moves them into place; Surf instead follows the
 * points it is given. Within each piece the order of painting matters, since later shapes hide the
 * ends and edges of earlier ones.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>What the tide leaves on a beach, and the birds that pick it over.</summary>
public static class Strand
{
    /// <summary>A tangle of weed lying on the ground, centred.</summary>
    public static Art Wrack(double width) => Many(5 + (int)(width / 9), _ =>
    {
        var colour = Pick<Colour>("#5c5a26", "#7a5a26", "#46562e", "#7c3a2c", "#8a7a2c");
        Point root = (Jitter(width * .3), Jitter(width * .06)), way = (Jitter(width * .42), Jitter(width * .11));
        var phase = Rand(0, 6);
        var frond = Trace(14, t => root + way * t + (0, 4 * Sin(t * 9 + phase)));
        // Runs out along the frond and back along a copy pushed down by turns of up to 8 and 5,
        // which frills one edge. The sine brings the push to nothing at i = 0 and 14 and to its
        // full 5 at i = 7, so the 14 must match the count given to Trace. Offsets are set before
        // Reverse, so each stays with its own point.
        var blade = Polygon([.. frond, .. frond.Select((at, i) => at + (1, Sin(PI * i / 14) * (i % 2 == 0 ? 8 : 5))).Reverse()]);
        return Shape(blade, Flat(colour, Down), .5) + Stroke(Line(frond[3..8]), colour.Shade(.6), .9, .7)
            + Stud(frond[^1], 2.4, colour.Shade(.2));
    }).WithShadow(2, 3, 1.5, .5);

    /// <summary>Weed that hangs from the origin.</summary>
    public static Art WeedFringe(double width, double drop) => Many((int)(width / 3), _ =>
    {
        // Strands shorten away from the middle: the last factor is 1 at x = 0, .75 at a quarter of
        // the width and .5 at half of it.
        double x = Jitter(width / 2), length = drop * Rand(.3, 1) * (1 - Abs(x) / width);
        return Stroke($"M{x:0.#} {Jitter(4):0.#}q{Jitter(6):0.#} {length / 2:0.#} {Jitter(3):0.#} {length:0.#}",
            Pick<Colour>("#4c5a28", "#36482a", "#6c7430", "#5c4824"), Rand(2, 4.5));
    });

    /// <summary>A bleached limb with the stumps of its branches, centred.</summary>
    public static Art Driftwood(double length, double girth)
    {
        var phase = Rand(0, 6);
        var wood = Pick<Colour>("#b8a88e", "#a8927a", "#c4b49c");
        // Maps fractions along and across the limb to a point, and outline, grain, stumps and cut
        // end all use it, so they bend together. The thickness falls from the full girth at 0 to
        // about .38 of it at 1. The phase is drawn once outside, or neighbouring points would not
        // join up.
        Point On(double along, double across) =>
            ((along - .5) * length, girth * .3 * Sin(along * 6 + phase)
                + (across - .5) * girth * (1 - along * .55 + .08 * Sin(along * 23)));
        Art Stump(double along) =>
            Tube($"M{On(along, .4)}q{girth * .5:0.#} {-girth * .3:0.#} {girth * .8:0.#} {-girth:0.#}", wood, girth * .26);

        // The stumps come first so that the trunk hides their roots. The closing ellipse is the
        // sawn face at the thick end, its upright radius half the girth to match the limb there.
        return Group(
            Stump(Rand(.2, .4)),
            Stump(Rand(.6, .8)),
            Shape(Timber.Outline(On), Shades(wood, Down, (0, .35), (.5, 0), (1, -.5))),
            Stroke(Paths(Steps(.15, .9, .14), lane => Line(Trace(20, t => On(t, lane + Jitter(.03))))), wood.Shade(-.6), 1, .55,
                "50 9 23 14"),
            Ellipse(On(0, .5).X, On(0, .5).Y, girth * .18, girth * .5, Radial((0, wood.Shade(-.5)), (1, wood.Shade(.2))), .8));
    }

    /// <summary>A netted pot, 130 long, standing on the origin.</summary>
    public static Art Creel()
    {
        const string cage = "M-62 -6V-36Q-60 -72 -32 -74H36Q64 -70 66 -36V-6Z";
        // Starts far to the left because each strand runs 76 to the right: the one from -140 ends
        // at -64, just outside the cage, so no gap is left at that side.
        var mesh = Paths(Steps(-140, 70, 10), x => $"M{x} 0l76 -76M{x} -76l76 76");
        return Group(
            Shape(cage, "#2c2830", 0, .85),
            Stroke(mesh, "#7fa898", 1.3).ClippedTo(cage),
            Tube("M-62 -6V-36Q-60 -74 -34 -74T-8 -36V-4M-4 -74Q26 -74 28 -36V-4M36 -74Q64 -72 66 -36V-6M-34 -74H36", Pine, 4.5),
            Circle(-35, -34, 11, Ink) + Tube(Ring(-35, -34, 11), Hemp, 2.4),
            Rect(-66, -9, 136, 10, Flat(Oak)));
    }

    /// <summary>A gull 70 tall, facing left. One that sits has a nest under it.</summary>
    public static Art RestingGull(bool sitting = false)
    {
        var bird = Group(
            Shape("M-26 -58C-26 -73 -6 -73 -6 -58Q-4 -48 10 -44L40 -32L18 -24C-4 -10 -34 -24 -26 -58Z", Ball("#fffcf4"), .7),
            Shape("M22 -38L50 -31L26 -26Z", Ink, 0),
            Shape("M-10 -43Q10 -50 33 -33Q6 -18 -10 -43Z", Flat("#9ca8b8"), .6),
            Shape("M-25 -63L-39 -59L-38 -56L-25 -57Z", "#f0b428", .5),
            Circle(-19, -63, 1.4, Ink));
        // Legs are painted before the body, which covers their tops.
        if (!sitting) return Stroke("M-6 -22V0h-7M3 -22V0h-7", "#d8885c", 2) + bird;

        // The bird sinks by 14 without legs, and the nest and its 48 straws are painted over its
        // underside.
        return bird.At(0, 14) + Ellipse(0, -4, 32, 8, Walnut)
            + Each([Hemp, Oak, Paper], straw =>
            Stroke(Paths(16, _ => $"M{Rand(-36, 14):0.#} {Rand(-12, 2):0.#}q12 5 24 {Jitter(6):0.#}"), straw, 1.3));
    }

    /// <summary>A gull on the wing, 120 across and centred.</summary>
    public static Art SoaringGull(double lift = 1)
    {
        var wing = Shape("M2 2Q14 -22 30 -22Q48 -20 62 -8Q42 -13 31 -11Q18 -4 8 8Z",
            Linear(Across, (0, White), (.7, "#aab4c4"), (.8, Ink)), .5);
        // Lift is applied before mirroring, so both wings bend alike, and the body is added
        // afterwards and keeps its shape.
        return wing.At(0, 0, scaleY: lift).WithMirror() + Shape("M-17 5Q-12 -3 -4 0Q8 0 20 12L12 13Q-6 13 -17 5Z", Ball("#fffcf4"), .5)
            + Shape("M-16 3L-24 6L-15 7Z", Ochre, 0) + Circle(-11, 3, .9, Ink);
    }

    /// <summary>Broken white water along a line.</summary>
    public static Art Surf(IEnumerable<Point> through, double width)
    {
        // One curve serves all four strokes. At width 10 they are a faint haze 30 wide, a shadow 6
        // below, the crest itself and broken foam 17 above.
        var line = Curve(through);
        return Group(
            Stroke(line, White, width * 3, .22).At(0, -width),
            Stroke(line, "#2c6070", width * .8, .3).At(0, width * .6),
            Stroke(line, White, width, .92),
            Stroke(line, White, width * .3, .7, "40 14 18 22").At(0, -width * 1.7)).Ragged(.03, width * 3, .09);
    }

    /// <summary>The print of a nailed boot, 50 long, its toe pointing up.</summary>
    public static Art Bootprint(Colour ground)
    {
        const string sole = "M-8 6C-15 -14 -8 -27 0 -27S14 -14 8 6ZM-8 11H8V19Q0 30 -8 19Z";
        // The pale copy lies under the dark one and shows only as a lit rim at the lower right,
        // which makes the print look sunken.
        return Shape(sole, ground.Shade(.45), 0, .8).At(1.5, 2.5) + Shape(sole, ground.Shade(-.55), 0, .9)
            + Stroke("M-7 -18h14M-9 -11h18M-8 -4h16M-5 17h10", ground.Shade(-.1), 2.2, .8);
    }
}
