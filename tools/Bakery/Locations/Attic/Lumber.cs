/*
 * Draws single objects for the attic as Art around a local origin, leaving place, scale and turn
 * to the caller. Each method is independent and builds its object from back to front, so the order
 * inside a Group decides what covers what. Sizes are passed in where a caller stacks or varies a
 * thing and fixed in the path data elsewhere. Several methods use Rand, Jitter, Pick or Chance, so
 * the same arguments need not give the same drawing.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Attic;

/// <summary>Luggage, bedding and other things put by. What stands has the middle of its front foot at the origin.</summary>
static class Lumber
{
    /// <summary>
    /// The lid rises 7 above the given height, which matters when stacking. The label lands left or
    /// right of the handle: at width 180 its x is -49.5 or 40.5.
    /// </summary>
    public static Art Suitcase(double width, double height, Colour leather)
    {
        var half = width / 2;
        return Group(
            Shape($"M{-half + 3} {-height + 2}l12 -9H{half - 12}l9 9Z", leather.Shade(.25)),
            Rect(-half, -height, width, height, Flat(leather, Down), 7, 1.3),
            Stroke($"M{-half} {-height * .66}H{half}", Ink, 2, .6),
            Stroke(Oblong(5 - half, 5 - height, width - 10, height - 10), Cream, 1, .5, "4 3"),
            (Rect(-half, -15, 16, 15, Flat(Walnut), 5) + Rect(-half * .62, -height * .8, 14, 16, Metal(Brass), 2)).WithMirror(),
            Tube($"M-20 {-height * .5}q0 14 20 14t20 -14", Walnut, 6),
            Ellipse(0, 0, 15, 9, Pick(Paper, Ochre, Bone), .6).At(half * Pick(-.55, .45), -height * .25, 1, Jitter(20)));
    }

    public static Art HatBox(double radius, double height, Colour colour, double tilt = .22, bool spotted = false)
    {
        // Spots shift by half a column on odd rows. Stripes are evenly spaced in angle rather than
        // in x, so they crowd towards the sides as on a real cylinder: the first gap from the
        // middle is .34 of the radius, the last about .12. They run on to y 40 to cover the curved
        // foot.
        var pattern = spotted
            ? Many(4, row =>
                Many(9, column => Bloom((column - 4 + row % 2 * .5) * radius / 3, -row * height / 3 + 8, radius / 110, Cream)))
            : Stroke(Paths(Steps(-1.4, 1.4, .35), angle => $"M{radius * Sin(angle)} {-height}V40"), Cream, radius / 9, .75);
        return Group(
            Band(radius, -height, height, colour, tilt)
                .Painted(pattern
                    + Wash(-radius, -height, 2 * radius, height + 50, Linear(Across, (0, Ink, .25), (.25, Ink, 0), (1, Ink, .6)))),
            Band(radius + 3, -height, height * .2, Cylinder(colour.Shade(-.2)), tilt),
            Ellipse(0, -height, radius + 3, (radius + 3) * tilt, Flat(colour.Shade(.25)), .9));
    }

    /// <summary>Patchwork inside an outline, its rows rippling with the folds.</summary>
    public static Art Patchwork(string outline, double patch, params Colour[] colours)
    {
        var frame = Shape(outline, Ink).Bounds;
        // The shift depends only on the grid point itself, so neighbouring patches work out the
        // same corner and no gap opens between them. It is at most .2 of a patch sideways and .22
        // up or down.
        Point Knot(double x, double y) => (x + patch * .2 * Sin(y / patch * .9), y + patch * .22 * Sin(x / patch * 1.1));
        Art Patch(double x, double y)
        {
            Point a = Knot(x, y), b = Knot(x + patch, y), c = Knot(x + patch, y + patch), d = Knot(x, y + patch),
                middle = a.Towards(c, .5);
            // Half the patches get a second triangle and the rest a flower. Only two sides are
            // stitched, because the neighbours stitch the other two.
            return Shape(Polygon(a, b, c, d), Flat(Pick(colours)), .7)
                + (Chance(.5) ? Shape(Polygon(a, b, d), Flat(Pick(colours)), .4) : Bloom(middle.X, middle.Y, patch / 40, Cream))
                + Stroke(Line(a, b, c), Cream, 1.2, .7, "3 3");
        }

        // The grid starts a patch outside the outline's bounds, since rippled corners can move
        // inwards and would otherwise leave bare edges.
        var patches = Each(Steps(frame.Top - patch, frame.Bottom + patch, patch), y =>
            Each(Steps(frame.Left - patch, frame.Right + patch, patch), x => Patch(x, y)));
        var folds = Each(Steps(frame.Left + patch, frame.Right, patch * 2.2), x =>
            Pool(x, frame.Bottom, patch * .5, frame.Height * .9, Ink, .5));
        // The border is stroked after clipping, so its full width shows. It takes the first
        // colour, so at least one colour must be given.
        return (patches + folds).ClippedTo(outline) + Stroke(outline, colours[0].Shade(-.2), 4);
    }

    /// <summary>
    /// The first colour lies at the bottom. Quilts are 29 high but only 26 apart, so each overlaps
    /// the one below by 3, and three of them reach 81. With no colours nothing is drawn.
    /// </summary>
    public static Art FoldedQuilts(double width, params Colour[] colours) => Each(colours.Index(), quilt =>
        Rect(-width / 2, -29, width, 29, Cylinder(quilt.Item, Down), 14)
            .Painted(quilt.Index % 2 == 0
                ? Each(Steps(-width / 2, width / 2, 22), x => Bloom(x, -16, .6, Cream))
                : Stroke($"M{-width} -15H{width}", Cream, 29, .4, "8 12"))
            .At(Jitter(6), -quilt.Index * 26));

    /// <summary>An armchair asleep under its dust sheet.</summary>
    public static Art SheetedChair(Colour sheet)
    {
        const string outline = "M-150 0Q-138 -70 -142 -150Q-140 -186 -102 -184C-112 -270 -84 -316 0 -316C84 -316 112 -270 102 -184"
            + "Q140 -186 142 -150Q140 -60 158 4Q120 18 90 4Q50 22 10 8Q-30 22 -70 6Q-110 18 -150 0Z";
        const string folds = "M-84 -280Q-70 -200 -84 -130M70 -290Q50 -210 80 -130M-20 -300Q0 -220 -24 -140M-120 -166Q-104 -80 -112 4"
            + "M122 -166Q112 -80 128 8M-70 -100Q-52 -50 -66 6M0 -96Q16 -40 8 8M66 -100Q78 -50 88 4";
        // The same folds are drawn twice, dark and then white 10 to the left, so each crease gets
        // a lit ridge beside its shadow.
        return Shape(outline, Flat(sheet), 1.2).Painted(Group(
            Stroke(folds, "#54406c", 13, .55).Blurred(5), Stroke(folds, White, 6, .7).At(-10, 0).Blurred(2),
            Pool(0, -146, 110, 34, "#54406c", .7), Ellipse(0, -116, 92, 17, White, 0, .6).Blurred(5)));
    }

    public static Art Birdcage() => Group(
        Tube(Ring(0, -190, 11), Brass, 3), Tube("M-24 -140V-70H24V-140", Pine, 3),
        Tube(Paths(Steps(-1.5, 1.5, .25), angle => $"M{58 * Sin(angle)} -8V-110Q{58 * Sin(angle)} -170 0 -176"), Brass, 1.8),
        Band(59, -112, 5, Metal(Brass), -.1), Band(62, -20, 20, Metal(Brass), -.1), Stud(0, -176, 8));

    /// <summary>
    /// Seen from above and centred. Four slats, 17 wide and 21 apart, fill y -40 to 40 between the
    /// runners at -50 and 50.
    /// </summary>
    public static Art Sledge() => Group(
        Tube("M-130 -50H100q40 0 30 -26M-130 50H100q40 0 30 -26", Red, 10), Tube("M-80 -50V50M60 -50V50", Oak, 12),
        Many(4, slat => Timber.Planks(Timber.Facing(-120, slat * 21 - 40, 210, 17), 1, Pine)),
        Rope([(128, -70), (150, 20), (165, 50), (128, 26)], 4));

    /// <summary>Open, seen from below, and centred.</summary>
    public static Art Parasol() => Group(
        Many(10, gore =>
            Shape($"M0 0L{Polar(90, -18)}Q0 -104 {Polar(90, 18)}Z", Flat(gore % 2 == 0 ? "#c8788c" : Paper)).Turned(gore * 36)),
        Bloom(0, -68, 1, Red).Around(5, 36), Stroke(Ring(0, 0, 94), White, 6, .9, "3 3"), Pool(0, 0, 60, 60, Ink, .5))
        .At(0, 0, scaleY: .7) + Tube("M0 0L6 84", Walnut, 5);

    /// <summary>Hanging from the origin.</summary>
    public static Art PaperLantern() => Stroke("M0 0V16", Bone, 2) + Rect(-16, 12, 32, 74, Flat(Walnut))
        + Ellipse(0, 49, 44, 32, Ball(Ochre), 1).Painted(Stroke(Paths(Steps(20, 80, 7), y => $"M-44 {y}q44 10 88 0"), Red, 1, .6));

    /// <summary>
    /// The brass arm is a half circle of radius 50 around the ball's own centre, 6 clear of its
    /// surface, so the two must be moved together.
    /// </summary>
    public static Art Globe() => Group(
        Shape(Lathe([(30, 0), (8, -12), (10, -26), (5, -36)]), Cylinder(Walnut)),
        Circle(0, -84, 44, Ball(Teal), 1).Painted(
            Shape("M-40 -104l22 -14l14 12l-12 16l14 16l-8 26l-12 -24ZM8 -118l34 14v24l-14 -6l-2 28l-16 -14l-4 -22Z", Paper, .5, .85)),
        Tube("M18 -131A50 50 0 0 1 -18 -37", Brass, 4));

    public static Art SewingMachine() => Group(
        Rect(-74, -16, 148, 16, Flat(Oak), 3), Stroke("M-48 -46V-18", Steel, 3), Tube(Ring(62, -70, 7, 24), Steel, 5),
        Shape("M-60 -44V-88Q-30 -98 0 -88H40Q56 -86 54 -60L58 -16H20Q32 -60 10 -64H-36V-44Z", Ball("#343044"), 1.2),
        Stroke("M-30 -77q8 -9 16 0t16 0t16 0M40 -60q-10 12 0 18t0 18", Ochre, 2), Rect(14, -108, 12, 18, Cylinder(Red)));

    public static Art Gramophone()
    {
        Point throat = (-8, 30);
        // Ten wedges of 36 degrees meet at the off-centre throat, which makes the bell seem to
        // face aside. The shade follows the angle, from about -.15 on one side to .65 on the
        // other.
        var petals = Many(10, index =>
            Shape($"M{throat}L{Polar(96, index * 36)}Q{Polar(114, index * 36 + 18)} {Polar(96, index * 36 + 36)}Z",
            Flat(Ochre.Shade(.25 - .4 * Cos(index * PI / 5 + .6)))));
        return Group(
            Rect(-78, -66, 156, 58, Flat("#8c4c30"), 3), Rect(-64, -54, 128, 34, Flat(Walnut), 3), Bloom(0, -37, 1.2, Ochre),
            Rect(-86, -12, 172, 12, Flat(Walnut), 3), Shape("M-84 -64L-66 -84H70L84 -64Z", Flat(Oak)),
            Ellipse(4, -77, 64, 10, "#241c2c", 1), Ellipse(4, -77, 17, 3.4, Red), Tube("M78 -40h22v20h16", Steel, 4),
            Tube("M-66 -76V-112L20 -98V-82", Brass, 8),
            Shape("M-74 -106C-96 -170 -50 -190 -20 -290L60 -150C0 -160 -56 -166 -58 -106Z", Metal(Brass)),
            (petals + Pool(throat.X, throat.Y, 52, 52, Ink) + Pool(throat.X, throat.Y, 22, 22, Ink)).At(44, -232, 1, 40, .86));
    }

    public static Art RockingHorse()
    {
        const string body =
            "M-96 -150C-122 -190 -110 -240 -128 -262C-146 -250 -160 -228 -178 -232Q-196 -244 -186 -260L-146 -318L-142 -342L-124 -322"
            + "C-70 -320 -66 -250 -30 -226Q20 -214 70 -228C136 -236 140 -170 106 -146Q0 -118 -96 -150Z";
        Colour coat = "#ece0d0", hair = "#5c3830";
        Art Legs(Colour colour) => Shape("M-104 -176L-134 -110L-162 -44L-142 -38L-108 -102L-58 -150Z", Cylinder(colour)).WithMirror()
            + Shape("M-162 -50L-170 -30L-142 -22L-139 -44Z", Flat(Walnut)).WithMirror();
        Art Rocker(Colour colour) => Shape("M-236 -76Q0 40 236 -76L242 -58Q0 66 -242 -58Z", Flat(colour), 1.2)
            + Stroke("M-220 -58Q0 48 220 -58", Ochre, 2);
        // Takes a function rather than a path so that every strand gets fresh random numbers.
        // Three passes of 22 strands in different shades give the hair depth.
        Art Locks(Func<string> strand) => Each([-.3, 0, .3], shade => Stroke(Paths(22, _ => strand()), hair.Shade(shade), 3));
        var crest = Spline([(-128, -322), (-92, -306), (-66, -266), (-40, -232)]);

        // The far rocker and legs come first, darkened, slightly smaller and shifted right and up.
        // The body covers the roots of the tail and near legs, and the mane springs from random
        // points on the crest before saddle and bridle go over it.
        return Group(
            (Rocker(Red.Shade(-.35)) + Legs(coat.Shade(-.35))).At(16, -22, .95),
            Locks(() => $"M116 -208q{Rand(44, 70)} {Rand(-26, 0)} {Rand(40, 76)} {Rand(70, 116)}"),
            Legs(coat), Rocker(Red),
            Shape(body, Ball(coat), 1.2).Painted(Many(60, _ => Circle(Rand(-110, 130), Rand(-250, -140), Rand(3, 7), Steel, 0, .45))),
            Locks(() => $"M{Pick(crest)}q{Rand(14, 28)} 4 {Rand(8, 26)} {Rand(22, 44)}"),
            Shape("M-44 -228Q10 -214 56 -226L52 -160Q4 -146 -40 -160Z", Flat(Teal)),
            Stroke("M-38 -165Q4 -152 50 -165", Ochre, 5, 1, "3 2"),
            Shape("M-40 -242Q4 -216 50 -246Q48 -184 4 -182Q-34 -184 -40 -242Z", Ball(Red)),
            Tube("M4 -190V-132", Walnut, 4), Tube("M4 -132l-11 20h22Z", Brass, 3),
            Stroke("M-182 -266L-160 -238M-170 -254L-130 -304L-122 -268M-164 -244Q-100 -196 -38 -236", Red, 4),
            Stud(-169, -253, 5), Ellipse(-148, -294, 6, 5, White, 1), Circle(-149, -294, 3.6, Ink), Circle(-182, -249, 2.6, Ink));
    }
}
