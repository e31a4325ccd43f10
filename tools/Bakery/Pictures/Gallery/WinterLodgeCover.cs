/*
 * Paints the lodge at night from back to front: stars, two curtains of aurora, mountains, a far
 * wood, snowy ground, the lodge, and large firs near the viewer. Snow falls over everything at the
 * end. Aurora builds its curtain from narrow upright strips, and Lodge is drawn around the foot of
 * its door so that Paint can set it on the ground.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>A log cabin in the snow under the northern lights.</summary>
static class WinterLodgeCover
{
    static readonly Colour Snow = "#dcecf6";

    /// <summary>
    /// The footprints start at the lodge's door and swing right as the step is squared, while step
    /// % 2 sets left and right apart: step 0 is at (352, 370), step 11 at about (448, 447). They
    /// also grow as they come nearer.
    /// </summary>
    public static Art Paint() => Group(
        Sky((0, "#0b1832"), (.4, "#16465c"), (.7, "#4a8c98")),
        Stars(110, 240),
        Aurora(150, 0, "#5cf0b0"),
        Aurora(96, 2.2, "#a884f0").Faded(.6),
        Mountain(560, 150, 220, "#3a6480", "#c4e4ea"),
        Mountain(170, 186, 190, "#345a78", "#b8dae4"),
        Many(46, index => Fir(index * 16 + Jitter(6), 332 + Jitter(6), Rand(40, 74), "#1c4050")),
        Land(Hills(326, 318, 328, 322, 330, 316), "#b4d4e6", "#5c80b0"),
        Fir(520, 356, 170, "#1a4a48", Snow),
        Lodge().At(350, 362),
        Land(Hills(384, 370, 362, 358, 372, 392), Snow, "#7898c4"),
        Pool(350, 384, 170, 30, Lamplight, .75),
        Many(12, step => Ellipse(352 + step * step * .7 + step % 2 * 11, 370 + step * 7, 4 + step * .2, 1.8, Hex("#5c74a8"), 0, .6)),
        Fir(74, 436, 300, "#123a3c", Snow),
        Fir(166, 396, 160, "#17444a", Snow),
        Fir(656, 446, 270, "#123a3c", Snow),
        Many(150, _ => Circle(Rand(0, Width), Rand(0, Height), Rand(.7, 2.1), White, 0, Rand(.3, .85))));

    /// <summary>
    /// Strips 7 wide stand 5 apart, so they overlap and leave no gaps.
    /// </summary>
    static Art Aurora(double hem, double phase, Colour colour) => Each(Steps(-10, Width, 5), x =>
    {
        // Drawn anew for each strip, which frays the curtain's top while its foot follows a smooth
        // wave. With hem 150 and phase 0, the foot is at 150 for x 0 and near 178 for x 149.
        var height = Rand(70, 130);
        var foot = hem + 36 * Sin(x / 95 + phase) - x * .05;
        return Wash(x, foot - height, 7, height, Linear(Down, (0, colour, 0), (.88, colour, .55), (1, colour, 0)));
    }).Blurred(2.5);

    /// <summary>
    /// Thirteen logs, overlapping by .5, rise to y -156, past the gable's peak at -152, and are
    /// then clipped to its shape. The chimney comes before them and the snowy roof after, so the
    /// roof hides the chimney's foot and the logs' cut ends.
    /// </summary>
    static Art Lodge() => Group(
        Many(9, puff => Pool(62 + puff * puff * .9, -176 - puff * 11, 10 + puff * 3, 9 + puff * 2, Snow, .45)),
        Rect(48, -166, 24, 70, Flat("#77707c")).Embossed(.15),
        Rect(44, -172, 32, 9, Snow, 5, 0),
        Many(13, log => Rect(-102, -12 - log * 12, 204, 12.5, Cylinder("#8a5432", Down), 6)).ClippedTo("M-104 4V-70L0 -152L104 -70V4Z"),
        Many(6, log => Circle(-92, -6 - log * 12, 6.5, Ball(Pine), .7)).WithMirror(),
        Stroke("M-118 -58L0 -148L118 -58", "#3a2220", 12),
        Shape("M-132 -58Q-134 -70 -120 -78L-8 -168Q0 -173 8 -168L120 -78Q134 -70 132 -58Q116 -54 100 -74Q70 -88 54 -110Q24 -126 0 -150"
            + "Q-30 -122 -50 -112Q-74 -86 -98 -76Q-116 -54 -132 -58Z", Flat(Snow, Down), 0),
        Rect(-17, -56, 34, 58, Flat("#a8342e"), 4),
        Stroke(Ring(0, -37, 8), "#2f6a3c", 4.5),
        Stud(11, -22, 2),
        Window(-70, -54, 32, 30).WithMirror(),
        Window(-12, -112, 24, 26),
        Rect(-74, -25, 40, 5, Snow, 3, 0).WithMirror());
}
