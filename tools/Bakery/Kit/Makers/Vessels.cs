/*
 * Draws containers, most of them standing on the origin with their height running into negative y.
 * Lathe profiles are listed from foot to lip as half width and height, and the resulting body
 * often serves twice, as a painted shape and as the clip for contents, glaze or weave. Jug and
 * Crock are drawn 100 tall and scaled at the end, while the others work out their parts from the
 * sizes passed in or have a fixed size. Bottle uses Label, and Barrel closes its top with
 * BarrelHead.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Things that hold other things, from a tin to a barrel.</summary>
public static class Vessels
{
    public static Art Label(double radius, double y, double height) =>
        Band(radius, y, height, Cylinder(Paper), .12, .5) + Scribble(-radius * .7, y + height * .4, radius * 1.4, 2, height * .3);

    public static Art Bottle(double height, Colour colour)
    {
        // The radius is drawn once and every part is measured from it, so a bottle 100 tall is 15
        // to 20 in radius and its parts still fit.
        double h = height, r = h * Rand(.15, .2);
        var body = Lathe([(r * .9, -2), (r, -h * .1), (r, -h * .5), (r * .85, -h * .62), (r * .36, -h * .74), (r * .33, -h * .93)]);
        // Only the top of this wash sets the level, 40 to 55% of the height; its lower end runs
        // past the foot and relies on the clip.
        var contents = Wash(-r, -h * Rand(.4, .55), 2 * r, h, Cylinder(colour.Shade(-.15)), .8)
            + Pool(r * .3, -h * .06, r, h * .1, colour.Shade(.6), .8);
        return Group(
            Rect(-r * .27, -h, r * .54, h * .12, Cylinder(Pine)),
            Shape(body, Glass(colour)),
            contents.ClippedTo(body),
            Rect(-r * .43, -h * .94, r * .86, 4, Cylinder(colour), 2),
            Label(r * .8, -h * .42, h * .22),
            Highlight($"M{-r * .62} {-h * .46}Q{-r * .7} {-h * .6} {-r * .25} {-h * .68}M{-r * .14} {-h * .77}v{-h * .1}", 2, .75));
    }

    /// <summary>A glass jar, two thirds full of round things.</summary>
    public static Art Jar(double height, Colour contents)
    {
        double h = height, r = h * .36;
        var body = Lathe([(r * .9, -2), (r, -h * .15), (r, -h * .7), (r * .78, -h * .88)]);
        // The pieces go from y = -.62 of the height at i = 0 down to about -.016 at i = 39, so
        // lower ones overlap those above. They may reach past the wall and are clipped, and the
        // glass is painted over them.
        return Group(
            Many(40, i => Stud(Jitter(r), h * (i * .0155 - .62), h * .085, contents.Shade(Pick(-.3, 0, .25)))).ClippedTo(body),
            Shape(body, Glass("#84a8a0"), .9, .5),
            Stroke(body, "#cfe4dc", 1, .5),
            Rect(-r * .85, -h, r * 1.7, h * .14, Metal(Pick(Steel, Brass, Copper)), 2),
            Highlight($"M{-r * .68} {-h * .7}v{h * .45}", 2.6, .6));
    }

    public static Art Tin(double height, Colour colour, double? radius = null)
    {
        double h = height, r = radius ?? h * .42;
        // At height 100 the body runs from -100 to -3, the paper from -70 to -30, the upper rim
        // from -100 to -88 and the lower from -6 to -3. The rims are slightly wider than the body,
        // so they stand out from it.
        return Group(
            Band(r, -h, h - 3, Cylinder(colour)),
            Band(r, -h * .7, h * .4, Cylinder(Paper), .22, 0),
            Circle(-2, -h * .42, h * .13, colour),
            Bloom(-2, -h * .42, h / 90, Paper),
            Band(r + 1, -h, h * .12, Metal(Steel)),
            Ellipse(0, -h, r + 1, r * .2, Flat(Steel), .8),
            Band(r + .5, -6, 3, Metal(Steel)));
    }

    public static Art Jug(double height, Colour colour)
    {
        var body = Lathe([(20, -3), (30, -25), (31, -52), (16, -78), (14, -90), (18, -100)]);
        // The lower edge runs back from x = 40 to -40 in five steps of 14, 14, 16, 18 and 18, each
        // t curve bending the opposite way to the last, which gives the drips. It is wider than
        // the jug and needs the clip to body.
        var glaze = Shape("M-40 -104H40V-58q-8 8 -14 0t-14 3t-16 -1t-18 2t-18 -3Z", Cylinder(colour.Shade(-.45)), 0)
            + Stroke("M-32 -30Q0 -20 32 -30M-32 -24Q0 -14 32 -24", colour.Shade(-.5), 1.3);
        return Group(
            Tube("M15 -86C48 -92 46 -56 29 -46", colour, 6),
            Shape(body, Ball(colour)),
            glaze.ClippedTo(body),
            Ellipse(0, -100, 18, 3, Ink, 1),
            Highlight("M-21 -56q2 -10 8 -16", 3, .6)).Scaled(height / 100);
    }

    /// <summary>
    /// The zigzag is one path of relative steps: four pairs go 40 across and sink 8, then three go
    /// 30 across and rise 6, so it sags with the bands above and below it. Only the first piece may
    /// hold the M.
    /// </summary>
    public static Art Crock(double height, Colour colour) => Group(
        Shape(Lathe([(32, -4), (42, -35), (40, -75), (35, -92)]), Cylinder(colour)),
        Band(38, -98, 10, Cylinder(colour.Shade(.15))),
        Stroke("M-41 -40Q0 -26 41 -40M-41 -56Q0 -42 41 -56", Bone, 2.5, .6),
        Stroke("M-38 -46" + Paths(4, _ => "l5 6l5 -4") + Paths(3, _ => "l5 4l5 -6"), Bone, 1.6, .6),
        Highlight("M-28 -76v16", 4, .4)).Scaled(height / 100);

    /// <summary>A plate standing on its rim.</summary>
    public static Art Plate(double radius, Colour pattern) => Group(
        Circle(0, 0, radius, Ball(Bone), 1),
        Stroke(Ring(0, 0, radius * .84), pattern, radius * .17, .85),
        Stroke(Ring(0, 0, radius * .84), Bone, radius * .06, .8, "2 4"),
        Stroke(Ring(0, 0, radius * .6), Ink, 1, .3),
        Bloom(0, 0, radius / 22, pattern)).At(0, -radius);

    /// <summary>The front of a basket: paint what it holds first.</summary>
    public static Art Basket(double radius, double height)
    {
        var body = Lathe([(radius * .78, -4), (radius * .95, -height * .5), (radius, -height)], .18);
        // Angle 0 faces the viewer. Towards the sides the cosine narrows each withy and lifts it,
        // as on a round wall.
        Art Withy(double y, double angle) =>
            Ellipse(radius * Sin(angle), y + radius * .16 * Cos(angle), radius * .14 * Cos(angle) + 1.5, 4.2, Cylinder(Pine, Down), .5);
        // Odd rows are shifted by half a withy to give the weave. The angles stay between -1.56
        // and 1.43, inside a quarter turn each way, so the cosine that sets the width stays
        // positive.
        var weave = Each(Steps(-height, 8, 7).Index(), row => Many(12, i => Withy(row.Item, (i - 6 + row.Index % 2 * .5) * .26)));
        var shade = Wash(-radius, -height, 2 * radius, height + 30, Linear(Across, (0, Ink, .35), (.25, Ink, 0), (1, Ink, .65)));
        // The rim sags by .16 of the radius in the middle, the same curve as the rows of weave. It
        // is added after the clipping, so the rope can stand out beyond the body.
        var rim = Trace(4, t => (radius * (2 * t - 1), -height + radius * .16 * Sin(t * PI)));
        return Shape(body, Walnut) + (weave + shade).ClippedTo(body) + Rope(rim, 10, Pine);
    }

    /// <summary>The tilt is how round its head looks: more for one that stands far below the eye.</summary>
    public static Art Barrel(double radius, double height, double tilt = .3, Colour? wood = null)
    {
        // The belly is widest halfway up: a radius of 50 gives 43 at both ends and 50 in the
        // middle.
        double Girth(double up) => radius * (.86 + .14 * Sin(PI * up));
        // Angle 0 is the front, which the tilt pushes lowest on the picture; staves, grain and
        // studs all take their places from here.
        Point On(double angle, double up) => (Girth(up) * Sin(angle), -height * up + Girth(up) * tilt * Cos(angle));

        Art Stave(int index)
        {
            // Ten staves of 18 degrees cover just the visible half, from -90 to 90.
            double from = (index - 5) * PI / 10, to = from + PI / 10;
            // The light falls left of the middle: before jitter, stave 2 is shaded by .1 and stave
            // 9 by -.5.
            var tone = (wood ?? Oak).Shade(.15 - Abs(index - 2.5) * .1 + Jitter(.06));
            var grain = Paths(Steps(from + .03, to, .05), angle => Line(Trace(10, up => On(angle + Jitter(.012), up))));
            return Shape(Polygon([.. Trace(10, up => On(from, up)), .. Trace(10, up => On(to, 1 - up))]), tone, 1.8)
                + Stroke(grain, tone.Shade(-.5), 1, .4);
        }

        // The hoop is 1 wider than the staves at its own height, and the studs sit .028 lower,
        // about the middle of its .055.
        Art Hoop(double up) => Band(Girth(up) + 1, -height * up, height * .055, Metal("#62606c"), tilt, 1.2)
            + Each([-.9, -.3, .3, .9], angle => Stud(On(angle, up - .028), radius / 50, Steel));

        // The head takes the girth at the very top and the same tilt, or its rim would not meet
        // the staves.
        return Many(10, Stave) + Each([.14, .36, .72, .95], Hoop) + BarrelHead(Girth(1), tilt).At(0, -height);
    }

    /// <summary>
    /// The contents go on after the dark opening and before the rim, so they heap above it while
    /// the rim crosses their lower parts.
    /// </summary>
    public static Art Pail(Colour contents) => Group(
        Shape("M-34 -6L-44 -84H44L34 -6Q0 8 -34 -6Z", Metal("#7c8890")),
        Ellipse(0, -84, 44, 11, "#2c2834", 1),
        Many(11, _ => Stud(Jitter(30), Rand(-93, -81), Rand(8, 11), contents)),
        Band(44, -84, 5, Metal(Steel)),
        Band(38, -36, 3, Metal(Steel)),
        Tube("M-44 -74Q0 -14 44 -74", Iron, 3));

    /// <summary>
    /// The rope covers the neck, where the frill meets the body at -122. Without a stripe colour
    /// the band is Navy.
    /// </summary>
    public static Art Sack(Colour? stripe = null) => Group(
        Shape("M-62 0C-84 -40 -62 -100 -20 -122L-36 -152Q-16 -142 -4 -154Q12 -142 32 -150L18 -122C62 -100 84 -40 62 0Q0 12 -62 0Z",
            Ball("#ac9064")).Grained(.5, .7),
        Stroke("M-14 -118Q-36 -90 -40 -60M2 -118q2 20 -4 36M12 -118q24 26 28 50M-56 -12q26 8 44 2", Walnut, 3, .4),
        Rope([(-22, -124), (0, -119), (20, -124), (30, -96)], 5),
        Stroke("M-64 -44Q0 -26 66 -44", stripe ?? Navy, 8, .55));

    public static Art FlowerPot() =>
        Shape("M-20 0L-27 -42H27L20 0Q0 4 -20 0Z", Cylinder(Copper)) + Rect(-30, -50, 60, 12, Cylinder(Copper), 2);

    static Art BarrelHead(double radius, double tilt)
    {
        double inner = radius * .91, depth = radius * tilt * .86;
        // The boards sit 7 lower than the opening they are clipped to, which leaves a dark
        // crescent at the far side and makes the head look sunk below the rim. Each seam leans 60
        // to the right, and taking off 30 centres it on its place.
        var boards = Ellipse(0, 7, inner, depth, Flat(Pine))
            + Stroke(Paths(7, i => $"M{(i - 3) * radius / 3 - 30} {radius * tilt}l60 {-2 * radius * tilt}"), Ink, 1.6, .6);
        return Ellipse(0, 0, radius, radius * tilt, Flat(Pine), 1.5)
            + Ellipse(0, 0, inner, depth, Oak.Shade(-.5))
            + boards.ClippedTo(Ring(0, 0, inner, depth));
    }
}
