/*
 * Paints a table top of 1920 by 1080 seen from above. Planks come first, then each thing is put
 * down by Lay in the order listed, so later ones lie over earlier ones. A last wash gives warm
 * light near the middle and darkness towards the edges, and it must stay last to cover everything.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;

namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>The keeper's note, lying where he left it, with his sketch of the lamp.</summary>
static class KeepersDesk
{
    static readonly Colour Sepia = "#5a3c28";

    /// <summary>
    /// The planks reach 20 units past every edge, so their outer ends stay out of the picture.
    /// </summary>
    public static Art Paint() => Group(
        Timber.Planks(Timber.Facing(-20, -20, 1960, 1120), 6, Oak, grain: 16),
        Lay(Chart(420, 300), 380, 330, 1.7, -14),
        Lay(Parchment(420, 300, Sketch() + Scribble(-20, -104, 200, 12, 17, Sepia, 1.1)), 1000, 470, 2.1, 4),
        Lay(Household.Envelope.Drawing, 1600, 760, 3.2, 16),
        Lay(Instruments.Spectacles.Drawing, 1450, 220, 3, 24),
        Lay(Instruments.Compass.Drawing, 330, 760, 2.6, -20),
        Lay(Seashore.Feather.Drawing, 1560, 480, 3.4, 58),
        Lay(Instruments.Key.Drawing, 640, 880, 2.2, 70),
        Lay(ColdTea(), 1740, 210, 1, 0),
        Wash(0, 0, 1920, 1080, RadialAt(.48, .42, .7, (0, "#ffb050", .14), (.5, Umbra, .1), (1, Umbra, .85))));

    /// <summary>
    /// The shadow is added after the move, so it falls 9, 12 for everything. Added before, it would
    /// turn and grow with the thing: at scale 3.2 the 9 would become 28.8.
    /// </summary>
    static Art Lay(Art thing, double x, double y, double scale, double turn) => thing.Finished().At(x, y, scale, turn).WithShadow(9, 12, 8, .55);

    static Art Sketch() => Group(
        Stroke("M-160 110L-146 -40H-94L-80 110ZM-154 -40h68M-140 -40v-38h40v38M-146 -78Q-120 -112 -94 -78Z", Sepia, 1.8, .85),
        Stroke("M-150 0h60M-153 36h66M-157 74h74", Sepia, 1.2, .7),
        Stroke(Ring(-120, -58, 34), Red, 2, .8, "7 4"),
        Stroke("M-86 -70Q-56 -100 -30 -92", Red, 1.6, .8));

    /// <summary>
    /// The handle starts about 76 from the centre, inside the cup's radius of 82, so the cup drawn
    /// after it hides the joint.
    /// </summary>
    static Art ColdTea() => Group(
        Circle(0, 0, 130, Ball(Bone), 2), Stroke(Ring(0, 0, 114), Navy, 6, .8), Tube("M70 30L122 56", Bone, 20),
        Circle(0, 0, 82, Flat(White), 2).WithShadow(6, 8, 5, .4), Circle(0, 0, 68, Ball("#7a4220"), 1.5), Highlight("M-46 -24Q-36 -46 -12 -52", 5, .5));
}
