/*
 * Builds a ship side on from fixed outlines, with only the colours and the sail pattern left to
 * the caller. Galleon lays down rigging and masts first, then sails and flags, and the hull last
 * so that it hides their feet. One Sail and one Streamer are reused at several places and scales.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Ships of the old kind, as models and chart makers show them: side on, sailing to the right.</summary>
public static class Galleons
{
    /// <summary>
    /// This outline is both the painted hull and the clip for its planking. Galleon repeats its
    /// upper edge, from the first point to 98 -58, as an ochre rail, so a change here must be made
    /// there too.
    /// </summary>
    const string Hull = "M-118 -78L-72 -68L-68 -50L-40 -46L-38 -34Q10 -26 56 -36L58 -52L98 -58L96 -40L132 -44L98 -22Q90 8 62 14H-78"
        + "Q-104 0 -106 -36Z";

    /// <summary>About 270 long and 250 tall, with the middle of her waterline at the origin.</summary>
    public static Art Galleon(Colour hull, Colour canvas, Colour flags, bool striped = false) => Group(
        Stroke("M0 -222L70 -176L160 -78M0 -222L-72 -160L-116 -78M0 -150L70 -120L130 -60", Walnut.Shade(-.4), 1.1),
        Tube("M0 -30V-240M70 -40V-196M-74 -60V-178M90 -48L164 -80", Walnut, 4.5),
        Shrouds(0, -146, -32) + Shrouds(68, -120, -50),
        Shape("M-46 -176Q-92 -150 -132 -96Q-90 -96 -58 -80Q-44 -130 -46 -176Z", Flat(canvas), 1.3),
        Tube("M-42 -180L-136 -94", Walnut, 3),
        Sail(canvas, flags, striped).At(-2, -142) + Sail(canvas, flags, striped).At(-1, -208, .68),
        Sail(canvas, flags, striped).At(72, -124, .72) + Sail(canvas, flags, striped).At(71, -172, .5),
        Streamer(flags).At(0, -240) + Streamer(Ochre).At(70, -196, .7) + Streamer(flags).At(-74, -180, .6, scaleX: -1),
        Shape(Hull, Shades(hull, Down, (0, .2), (.5, 0), (1, -.55)), 1.6) + Planking(flags).ClippedTo(Hull),
        Stroke("M-118 -78L-72 -68L-68 -50L-40 -46L-38 -34Q10 -26 56 -36L58 -52L98 -58", Ochre, 3),
        Tube("M-116 -78l-6 -12", Walnut, 2) + Stud(-123, -95, 6, Ochre));

    /// <summary>
    /// The strokes run from -120 to 120 and overshoot the hull, so the result must be clipped to
    /// it. The ports follow the curved band: their tops lie at -24 amidships, -33 at x -72 and
    /// -29.4 at x 72.
    /// </summary>
    static Art Planking(Colour band) => Group(
        Stroke("M-120 -44Q0 2 120 -38", band, 12),
        Stroke("M-120 -52Q0 -6 120 -46M-120 -36Q0 10 120 -30", Ochre, 2.4),
        Stroke(Paths(4, plank => $"M-120 {-28 + plank * 7}Q0 {16 + plank * 6} 120 {-22 + plank * 7}"), Ink, 1, .55),
        Each(Steps(-72, 72, 24), x => Rect(x - 4, -24 - x * x / 720 + x / 40, 8, 7, Ink, 0, 0)),
        Many(3, pane => Rect(-106 + pane * 11, -66 + pane * 2.4, 7, 10, "#ffe090", 3)));

    /// <summary>
    /// Four ropes fan out to the left from the masthead. The rungs shorten from 21 to 15 as they
    /// climb, because the ropes draw together.
    /// </summary>
    static Art Shrouds(double x, double top, double foot) =>
        Stroke(Paths(4, line => $"M{x} {top}L{x - 6 - line * 7} {foot}")
            + Paths(4, rung => $"M{x - 5} {foot - 6 - rung * 7}h{rung * 2 - 21}"),
            Walnut.Shade(-.4), 1);

    static Art Sail(Colour canvas, Colour device, bool striped)
    {
        const string cloth = "M-42 0L42 -4Q66 40 48 84Q8 62 -38 88Q-22 44 -42 0Z";
        // The seams are 17 apart, so a stripe 8.5 wide leaves an equal band of bare canvas. They
        // overrun the cloth and are clipped.
        var seams = Paths(5, seam => $"M{-32 + seam * 17} -4q22 44 4 90");
        var pattern = striped ? Stroke(seams, device, 8.5, .9)
            : Stroke(seams, Oak, .9, .6) + Stroke("M6 14q8 22 5 46M-10 34q20 -5 42 -1", device, 8);
        var belly = Wash(-45, -6, 110, 96, Linear(Across, (0, Walnut, .55), (.45, Walnut, 0), (.85, White, .2), (1, Walnut, .2)));
        return Shape(cloth, canvas, 1.4) + (pattern + belly).ClippedTo(cloth) + Tube("M-48 0L48 -4", Walnut, 3.4);
    }

    static Art Streamer(Colour colour) => Shape("M0 0Q16 -8 30 0T62 0L46 8L60 14Q42 20 28 14T0 16Z", Flat(colour), 1.1);
}
