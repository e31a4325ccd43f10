/*
 * Draws lamps, a stool, a ship's wheel, a barometer, a spool and gears, each as a stack of simple
 * filled and stroked shapes. The methods do not call one another and keep no state, so each can be
 * changed alone. Y grows downwards, so a part above the foot has a negative y. Within a Group the
 * later parts cover the earlier ones, which makes the order of the arguments the order from back
 * to front. Most sizes are fixed numbers, but Gear works its own out from a radius and counts.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Lamps, furniture and hardware.</summary>
public static class Furnishings
{
    /// <summary>
    /// The dark stroke runs 3 right and 6 down from the nail as its shadow. It comes first so that
    /// the head covers its upper end.
    /// </summary>
    public static Art Nail(double x, double y) => Stroke($"M{x} {y}l3 6", Ink, 3, .4) + Stud(x, y, 3.2, Steel);

    /// <summary>A lit table lamp, 330 tall, with its flame 205 above the foot.</summary>
    public static Art OilLamp()
    {
        // One outline serves twice, first filled with the glow and then stroked as the edge of the
        // glass, so the two cannot drift apart.
        var chimney = Lathe([(22, -160), (46, -190), (50, -222), (24, -272), (19, -330)]);
        return Group(
            Shape(Lathe([(62, -6), (56, -18), (22, -34), (13, -52), (20, -62), (14, -72)], .32), Metal(Brass), 1.2),
            Shape(Lathe([(16, -72), (54, -90), (60, -112), (44, -132), (20, -140)]), Ball(Copper), 1.2),
            Band(60, -112, 6, Metal(Brass)),
            Highlight("M-42 -116q6 -10 18 -14", 5, .7),
            Ellipse(0, -134, 34, 6, "#ffd890", 0, .7),
            Band(26, -162, 22, Metal(Brass)),
            Each(Steps(-20, 20, 8), x => Ellipse(x, -147, 1.6, 4, Ink)),
            Tube("M26 -146h16", Brass, 3),
            Stud(45, -146, 7),
            Shape(chimney, RadialAt(.5, .68, .7, (0, "#fffbe0"), (.4, "#ffdc8c", .92), (1, "#e89a48", .5)), 0),
            Stroke(chimney, "#ffe8b8", 1.8, .85),
            Flame().At(0, -172, 2.7),
            Highlight("M-38 -200q-5 -22 12 -52M-12 -284v-36", 3.5, .7),
            Stroke(Ring(0, -330, 19, 4), Cream, 1.5));
    }

    /// <summary>A lit storm lantern, 140 tall to the top of its ring, with its flame 50 above the foot.</summary>
    public static Art StormLantern() => Group(
        Tube(Ring(0, -128, 12), Iron, 3),
        Rect(-25, -88, 50, 72, Radial((0, "#fff8d0"), (.5, "#ffc868"), (1, "#c8702c")), 10),
        Flame().At(0, -30, 1.4),
        Tube("M-27 -88Q-38 -52 -27 -16M27 -88Q38 -52 27 -16M-11 -88Q-16 -52 -11 -16M11 -88Q16 -52 11 -16M-32 -52H32", Iron, 2.6),
        Shape(Lathe([(34, -88), (24, -100), (12, -108), (10, -118)], .05), Metal(Copper)),
        Band(32, -18, 16, Metal(Copper), .06));

    /// <summary>A three-legged stool with its seat 176 above the floor.</summary>
    public static Art Stool() => Group(
        Tube("M6 -150L10 -22", Oak, 15),
        Tube("M-52 -60H54", Oak, 9),
        Tube("M-40 -150L-62 0M42 -150L64 0", Oak, 17),
        Band(74, -176, 18, Cylinder(Oak), .3),
        Ellipse(0, -176, 74, 22, Flat(Pine), 1.2),
        Stroke("M-60 -180q60 -10 116 0M-64 -173q60 -6 124 2M-44 -165q40 -3 84 0", Walnut, 1, .5));

    /// <summary>Centred, and 272 across its handles.</summary>
    public static Art ShipsWheel() => Group(
        Shape(Lathe([(5, -14), (8, -36), (4, -50), (7, -70), (5, -104), (9, -122), (4, -136)]), Cylinder(Oak)).Around(8, 12),
        Tube(Ring(0, 0, 88), Oak, 21),
        Stroke(Ring(0, 0, 88), Brass, 3),
        Many(8, spoke => Stud(Polar(88, 12 + spoke * 45), 4)),
        Stud(0, 0, 24, Oak),
        Stud(0, 0, 13));

    /// <summary>
    /// The dial is centred on the origin and the case reaches from 118 above it to 62 below. The
    /// paper is 5 smaller in radius than the brass, which leaves the rim showing. The red line,
    /// from -56 to -82, has to stay inside the pale strip, which spans -98 to -50.
    /// </summary>
    public static Art Barometer() => Group(
        Shape("M0 -118L16 -100L12 -44C52 -34 52 36 10 44L0 62L-10 44C-52 36 -52 -34 -12 -44L-16 -100Z", Cylinder(Oak), 1.3),
        Rect(-5, -98, 10, 48, Bone, 3),
        Stroke("M0 -56V-82", Red, 2),
        Circle(0, 0, 31, Metal(Brass, Diagonal), 1),
        Circle(0, 0, 26, Flat(Paper), .8),
        Ticks(7, 10.5, 10, Copper, 1.6).At(9, -9) + Circle(9, -9, 6, Ochre, .5),
        Shape("M-18 5Q-23 -5 -13 -5Q-9 -15 0 -7Q9 -7 6 5Z", Flat(Steel), .6),
        Stroke("M-13 9l-2 6M-6 9l-2 8M1 9l-2 6", Navy, 1.8));

    /// <summary>
    /// The thread lies between two pine bands, and the top ellipses come last to close the upper
    /// end. Each curved line sags by half its control offset, 1.5, to suggest a round surface.
    /// </summary>
    public static Art Spool(Colour thread) => Group(
        Band(15, -6, 4, Cylinder(Pine)),
        Rect(-11, -34, 22, 31, Cylinder(thread), 3),
        Stroke(Paths(Steps(-31, -6, 3), y => $"M-11 {y}q11 3 22 0"), Ink, .6, .4),
        Band(15, -37, 4, Cylinder(Pine)),
        Ellipse(0, -37, 15, 3.5, Pine, .7),
        Ellipse(0, -37, 3, 1, Ink));

    /// <summary>A toothed wheel, centred. It is shaded evenly all round, so that it can be turned.</summary>
    public static Art Gear(double radius, int teeth, int spokes, Colour colour, double toothDepth = 0)
    {
        // Without a given depth, teeth are a fifth of the radius deep up to 17 teeth, and
        // shallower beyond that. A radius of 60 with 34 teeth gives a depth of 6 and a root of 54.
        double pitch = 360.0 / teeth, root = radius - (toothDepth > 0 ? toothDepth : Min(radius * .2, radius * 3.4 / teeth));
        // Max keeps the gap at 360 degrees, not infinite, when there are no spokes.
        double rim = root * .8, hub = radius * .26, gap = 360.0 / Max(1, spokes);
        // Each tooth is .6 of a pitch wide at its root and .3 at its tip, centred on a multiple of
        // the pitch. With 12 teeth the pitch is 30, so the first runs from -9 to 9 degrees and the
        // next starts at 21.
        var edge = Polygon(Enumerable.Range(0, teeth).SelectMany(tooth => (Point[])[
            Polar(root, (tooth - .3) * pitch), Polar(radius, (tooth - .15) * pitch),
            Polar(radius, (tooth + .15) * pitch), Polar(root, (tooth + .3) * pitch)]));
        // The outer arc runs forwards and the inner one back, so the outline closes without
        // crossing itself. Five spokes give a gap of 72, with arcs from 4.5 to 67.5 and from 53
        // back to 19. The inner arc shrinks to nothing at a gap of 38, so the shape holds for up
        // to nine spokes.
        var windows = Paths(spokes, spoke => Polygon([
            .. Trace(10, t => Polar(rim, spoke * gap + Lerp(4.5, gap - 4.5, t))),
            .. Trace(4, t => Polar(hub, spoke * gap + Lerp(gap - 19, 19, t)))]));
        var sheen = Radial((0, colour.Shade(-.3)), (.24, colour.Shade(.25)), (.5, colour.Shade(-.2)), (.72, colour.Shade(-.1)),
            (.8, colour.Shade(.4)), (.88, colour), (1, colour.Shade(-.3)));
        // The outline's weight follows the radius only between 48 and 120, and stays at .8 below
        // and 2 above.
        return Group(
            Shape(edge + windows, sheen, Clamp(radius / 60, .8, 2)),
            Stroke(Ring(0, 0, (root + rim) / 2), colour.Shade(-.55), Max(.6, radius / 90), .5),
            Circle(0, 0, hub * .7, Metal(colour, Diagonal), 1),
            Stud(0, 0, hub * .34, Steel));
    }
}
