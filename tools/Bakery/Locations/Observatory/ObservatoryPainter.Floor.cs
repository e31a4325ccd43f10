/*
 * Paints the observatory's floor and what stands on it: the mosaic of signs, the globe, the orrery
 * on its table, and the desk with its clutter. The mosaic and the desk are measured in room space
 * and projected through the camera, whereas the loose things are drawn flat and set down at points
 * of the picture. Within a method the order of drawing decides what covers what, so supports come
 * before the things that rest on them. Desk and DeskTop are separate steps but share one place in
 * the picture, so moving the desk means moving the things on it too.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Observatory;

public sealed partial class ObservatoryPainter
{
    /// <summary>
    /// The sign band is bounded by these radii. The ring and the colours end it at 2, which is
    /// SignsTo plus .05, so a new value here has to be matched in MosaicColour.
    /// </summary>
    const double SignsFrom = 1.15, SignsTo = 1.95;

    static readonly Vector MosaicMiddle = (-.1, 0, 7.2);

    /// <summary>
    /// One colour for each sign, in the order of Constellations.Signs, picked by dividing the angle
    /// by 30.
    /// </summary>
    static readonly Colour[] SignColours =
        ["#c84040", "#38985c", "#d8a030", "#3870c8", "#d86828", "#8c44a8", "#209c9c", "#c83858", "#3848b8", "#68983c", "#48a8d8",
            "#b85898"];

    /// <summary>
    /// Lays a flat polar point on the floor at height 0. The second coordinate is negated because
    /// the picture's y grows downwards while depth grows away from the eye.
    /// </summary>
    static Vector OnMosaic(double radius, double angle) => MosaicMiddle + (Polar(radius, angle).X, 0, -Polar(radius, angle).Y);

    void Mosaic()
    {
        // A plain floor goes under the tiles and shows through the gaps between them as grout.
        Add(Shape(Polygon([.. WallLine(-88, 88, .1), (2500, 1400), (-100, 1400)]), "#584860", 0));
        foreach (var radius in Steps(.6, 5.3, .1)) Add(Tesserae(radius, .1));
        Add(Each([SignsFrom, SignsTo + .05, 2.3], radius =>
            Tube(Line(Trace(90, turn => Camera.Project(OnMosaic(radius, turn * 360)))), Gold, 4)));
        // A spoke stands at the start of each 30 degree sector and the sign in its middle, at 15
        // degrees and radius 1.58. The signs stay upright to the viewer instead of turning with
        // the ring, and are stretched a little in depth.
        Add(Many(12, sign => Group(
            Tube(Line(Camera.Project(OnMosaic(SignsFrom, sign * 30)), Camera.Project(OnMosaic(SignsTo + .05, sign * 30))), Gold, 4),
            Camera.Lay(Stroke(Constellations.Signs[sign], Ink, 3.6, .6) + Stroke(Constellations.Signs[sign], Cream, 2.3),
                OnMosaic(1.58, sign * 30 + 15), (2.3, 0, 0), (0, 0, -2.7)))));
    }

    Art Tesserae(double radius, double size)
    {
        // The count is a multiple of 12, so a sector holds whole tiles and no tile straddles two
        // signs. At radius 1.2 and size .1 this gives 72 tiles of 5 degrees, six to a sign.
        var count = 12 * (int)Ceiling(Tau * radius / size / 14);
        var arc = 360.0 / count;
        return Many(count, index =>
        {
            // The tile gives up a tenth of its arc and of its depth for the grout. Starting a
            // little inside the arc also keeps the angle off the sector's border, where rounding
            // could pick the neighbour's colour.
            double from = (index + .05) * arc, to = (index + .95) * arc, outer = radius + size * .9;
            var place = OnMosaic(radius, from);
            // The outer rings reach from a depth of 1.9 to 12.5, so tiles too near or too far are
            // dropped before they are projected.
            if (place.Z is < 4.3 or > 10) return Art.None;

            return Shape(Camera.Outline(place, OnMosaic(radius, to), OnMosaic(outer, to), OnMosaic(outer, from)),
                MosaicColour(radius + size / 2, from).Mix(Hemp, .14).Shade(Jitter(.16)), 0);
        });
    }

    /// <summary>
    /// Expects an angle from 0 to just under 360, since 360 itself would ask for a thirteenth sign
    /// colour. The bands are tested from the middle outwards, so each arm relies on the ones before
    /// it.
    /// </summary>
    static Colour MosaicColour(double radius, double angle)
    {
        // Falls from 1 to 0 and climbs back within every 15 degrees. At 5 degrees it is a third,
        // which puts the tip of the gold at radius .9.
        var zigzag = Abs(angle % 15 / 7.5 - 1);
        return radius switch
        {
            < SignsFrom => radius < .75 + zigzag * .45 ? Gold : Ultramarine,
            < 2 => SignColours[(int)(angle / 30)],
            < 2.3 => radius < 2 + zigzag * .33 ? Bone : Crimson,
            < 3 => Chance(.06) ? Gold : Ultramarine,
            < 3.2 => Bone,
            _ => ((int)(angle / 7.5) + (int)(radius / .4)) % 2 == 0 ? Copper : Verdigris,
        };
    }

    void CelestialGlobe()
    {
        // The round shading is painted last, over the rings and figures, so that they seem to
        // curve with the ball.
        var sphere = Circle(0, 0, 98, Ball("#38a8d8"), 1.2).Painted(Group(
            Stroke(Ring(0, 0, 34, 98) + Ring(0, 0, 70, 98) + "M-90 -44Q0 -20 90 -44M-90 44Q0 72 90 44", Cream, 1, .6),
            Stroke("M-100 24Q0 30 100 -30", Crimson, 13) + Stroke("M-100 24Q0 30 100 -30", Gold, 5, 1, "5 8"),
            Constellations.Hare().At(-22, -36, .52) + Constellations.Whale().At(18, 58, .42) + Constellations.Crescent().At(60, -52, .3),
            Circle(0, 0, 99, RadialAt(.36, .32, .74, (0, White, .3), (.4, White, 0), (.6, Ink, 0), (1, Ink, .6)))));
        var stand = Tube("M0 -70Q40 -84 56 -36Q62 -6 84 -6", Mahogany, 15).WithMirror() + Tube("M0 -70Q10 -30 6 14", Mahogany, 15)
            + Shape(Lathe([(22, -62), (13, -80), (25, -104), (11, -124), (18, -140)]), Cylinder(Mahogany))
            + Tube("M0 -134Q112 -140 122 -240", Mahogany, 11).WithMirror();
        // The globe passes through its horizon ring because the ring is drawn whole behind it and
        // its lower, nearer half again in front. The tilt of 20 is given to the globe alone, so
        // the horizon stays level.
        Put(Group(
            stand,
            Tube(Ring(0, -244, 128, 26), Pine, 13),
            (sphere + Tube(Ring(0, 0, 108), Gold, 9) + Ticks(104, 112, 60) + Stud(0, -118, 8)).At(0, -250, 1, 20),
            Tube("M-128 -244A128 26 0 0 0 128 -244", Paper, 14) + Stroke("M-128 -244A128 26 0 0 0 128 -244", Red, 6, .8, "2 9")),
            Standing(1590, 1130) with { Mirror = false, Footprint = 96 });
    }

    void FloorClutter()
    {
        // Scrolls go in before their basket, which hides their lower ends, and they lean outwards
        // in proportion to their distance from its middle.
        Put(Each([-22, -8, 8, 22], lean => Scroll(Rand(130, 170)).At(lean, -10, 1, lean * .6)) + Basket(46, 76), Standing(1420, 985, .85));
        Put(Each([-30, -10, 12, 30], lean => Scroll(Rand(170, 220)).At(lean, -20, 1, lean * .4)) + Basket(64, 110), Standing(170, 1310));
        Put(BookStack(3, 110, 22), Standing(56, 1340));
        Put(BookStack(4, 120, 21), Standing(850, 1286));
        Put(Household.Candle.Drawing, Standing(852, 1206, .9));
        Put(Ellipse(0, -10, 84, 28, Ball("#8c44a8"), 1) + Each([-84, 84], x => Stud(x, -8, 7, Gold)), Standing(1000, 1092, .85));
        Put(HarbourLife.Cat.Drawing, Standing(1000, 1082, 1.25));
        Put(Instruments.Spyglass.Drawing, Lying(1500, 1270, 1.3, -14, .8));
    }

    void Orrery()
    {
        var (x, y) = OrrerySun;
        Add(Pool(x, 1320, 300, 70, Umbra, .7));
        Add(Group(
            Cloth.Drape([(x - 238, 1130), (x - 246, 1240), (x - 256, 1380)], [(x + 238, 1130), (x + 246, 1240), (x + 256, 1380)],
                "#7c2c68", 9, [.62, .68]),
            Stroke($"M{x - 238} 1146A238 82 0 0 0 {x + 238} 1146", Gold, 30, 1, "3 4"),
            Ellipse(x, 1130, 240, 84, Flat("#983c78"), 1.2).Grained(.3, .3)).Finished(1, 2));
        // The dial is flattened to .3 of its height, and the stars round the drum follow the same
        // curve: 51 is .3 of 170.
        Put(Group(
            Drum(170, -44, 44, Cylinder(Mahogany)) + Band(170, -8, 9, Metal(Brass), .3) + Band(170, -44, 8, Metal(Brass), .3),
            Each(Steps(-60, 60, 20), angle => Shape(StarOutline(10), Gold, .5).At(Polar(170, angle).X, -22 - Polar(51, angle).Y)),
            Group(Circle(0, 0, 160, Flat(Bone), 1), Ticks(134, 158, 72, Ink, 1.6), Circle(0, 0, 130, Flat(Ultramarine), 1))
                .At(0, -44, scaleY: .3),
            Furnishings.Gear(62, 22, 5, Copper).At(-62, -52, scaleY: .34) + Furnishings.Gear(78, 28, 6, Gold).At(36, -58, scaleY: .34),
            Rect(-9, -250, 18, 192, Metal(Brass))), Standing(x, 1130) with { Mirror = false, Footprint = 170 });
        // Arms alternate between left and right and are fixed lower on the post one after another,
        // from 956 to 1036. The later, lower ones are drawn over the earlier. Another planet needs
        // a height of its own on the post, which ends near 1072.
        Planet(-62, 922, 956, Stud(0, 0, 15, "#c8b0a0"));
        Planet(92, 764, 970, Stud(0, 0, 27, "#48d8d0"));
        Planet(-88, 748, 984, Ringed(33));
        Planet(126, 904, 1000, Circle(0, 0, 27, Ball("#3888f0"), 1)
            .Painted(Shape("M-20 -16q14 -10 20 2l-8 10l8 14l-10 10l-6 -18ZM8 -14l16 2v20l-12 -4Z", "#70c858", 0))
                + Stud(34, -22, 7, White));
        Planet(-150, 930, 1018, Circle(0, 0, 42, Ball("#f8d098"), 1)
            .Painted(Stroke("M-44 -20q44 12 88 0M-44 -2q44 14 88 0M-44 20q44 14 88 0", "#c05c28", 8, .7) + Ellipse(12, 16, 10, 6, Red)));
        Planet(176, 985, 1036, Stud(0, 0, 22, "#f04828"));
        Add(Shape(StarOutline(74, 16, .66), Flat(Gold)).At(x, y)
            + Circle(x, y, 47, Radial((0, White), (.6, "#ffe070"), (1, "#f89828")), 1), Exposure.Unlit);
        Put(Instruments.MagnifyingGlass.Drawing, Lying(x + 170, 1176, .8, 60, .55));
    }

    /// <summary>
    /// Draws an arm out from the post, round a bend of 16 and up to the globe. The sign of reach
    /// picks the side: -62 runs 46 to the left, then bends up at 62. Reach should be more than 16
    /// either way, and y well above armY, or the arm doubles back.
    /// </summary>
    void Planet(double reach, double y, double armY, Art globe)
    {
        var x = OrrerySun.X;
        var arm = Tube($"M{x} {armY}h{reach - Sign(reach) * 16}q{Sign(reach) * 16} 0 {Sign(reach) * 16} -16V{y}", Gold, 6);
        Add((arm + Rect(x - 16, armY - 6, 32, 12, Metal(Gold), 4) + globe.At(x + reach, y)).Finished(-Sign(reach)).WithShadow(0, 4, 6, .7));
    }

    /// <summary>
    /// The whole ring lies behind the ball and its lower half is drawn again in front, so that it
    /// seems to go round. The tilt comes last and turns ball and ring together.
    /// </summary>
    static Art Ringed(double radius) => Group(
        Stroke(Ring(0, 0, radius * 1.9, radius * .5), "#f8e0c0", 10),
        Stud(0, 0, radius, "#f0a0b0"),
        Stroke($"M{-radius * 1.9} 0A{radius * 1.9} {radius * .5} 0 0 0 {radius * 1.9} 0", "#f8e0c0", 10)).Turned(-18);

    void Desk()
    {
        Vector corner = (1.12, 1.2, 2.75), length = (1.9, 0, 0), depth = (.3, 0, 1.55), edge = (0, .06, 0);
        Add(Gloom("M1700 1150H2400V1400H1700Z", 28, .7));
        // Side, front, edges and top follow in that order, so that the top covers the joints. The
        // body rises from .6 to 1.16, which tucks it behind the edge boards between 1.14 and 1.2
        // and leaves no gap.
        Add(Group(
            Camera.Boards((1.16, .6, 2.8), (.3, 0, 1.45), (0, .56, 0), 3, Mahogany.Shade(-.3)),
            Camera.Boards((1.16, .6, 2.8), length, (0, .56, 0), 3, Mahogany),
            Camera.Boards(corner - edge, depth, edge, 1, Oak, null, 3, false),
            Camera.Boards(corner - edge, length, edge, 1, Oak, null, 5, false),
            Camera.Boards(corner, length, depth, 6, "#a06434", null, 14)).Grained(.01, .4, .09));
        Put(Tube("M-26 0Q-26 24 0 24T26 0", Brass, 6) + Stud(26, 0, 8).WithMirror(), Hanging(2090, 1320));
    }

    void DeskTop()
    {
        Put(BookStack(3, 150, 24), Standing(2180, 1062));
        // Stands 70 higher in the picture than the books just put down, so that it rests on the
        // stack.
        Put(Armillary(), Standing(2180, 992));
        // The foot is placed 205 below DeskLamp, so moving that point moves the lamp with it.
        Put(Furnishings.OilLamp(), Standing(DeskLamp.X, DeskLamp.Y + 205) with { Footprint = 58 });
        Add(StarChart(300, 290, Paper, Ultramarine).Matrix(1, -.04, .12, .5, 1960, 1176).Grained(.04, .3).WithShadow(-2, 5, 3, .7));
        Put(Bottle(96, "#6c3ca0"), Standing(2056, 1056));
        Put(Cocoa(), Standing(1800, 1090) with { Mirror = false });
        Add(Stroke("M1790 1000q-18 -24 0 -44t-4 -46M1810 1002q16 -22 2 -40t8 -36", White, 7, .55).Blurred(3), Exposure.Unlit);
        Add(OpenBook(Verdigris).Matrix(1.1, .06, .1, .6, 2270, 1190).Finished().WithShadow(5, 7, 4, .7));
        Put(Instruments.Spectacles.Drawing, Lying(2230, 1184, .9, -10, .7));
        Put(Tube("M-60 -26L40 0L-64 22", Gold, 5) + Stud(40, 0, 9), Lying(2066, 1222, .9, -14, .7));
        // The middle biscuit is last in the list so that it lies on top of the outer two, and it
        // sits higher because their height drops with distance from the middle.
        Put(Ellipse(0, -4, 54, 17, Ball(White), 1)
            + Each([-20, 18, 0], x => Shape(StarOutline(24, 5, .6), Ball("#d08838")).At(x, Abs(x) * .3 - 16, scaleY: .5)),
            Standing(2126, 1112));
    }

    /// <summary>
    /// The handle comes before the cup, which hides its ends. The cocoa is 5 narrower than the rim
    /// on either side, so a white edge is left round it.
    /// </summary>
    static Art Cocoa() => Group(
        Ellipse(0, -2, 54, 15, Ball(White), 1),
        Tube("M-30 -62C-66 -66 -62 -20 -28 -22", "#e03838", 9),
        Shape(Lathe([(26, -8), (35, -34), (36, -76)]), Cylinder("#e03838"))
            .Painted(Each([-20, 2, 24], x => Shape(StarOutline(9), White, 0).At(x, -40))),
        Ellipse(0, -76, 36, 11, White, 1) + Ellipse(0, -75, 31, 8, Ball("#78402c")),
        Each([-12, 6], x => Rect(x, -83, 12, 10, Flat(White), 3, .5)));

    /// <summary>
    /// The rings are centred at -106 with a radius of 58, so they just touch the top of the stand
    /// at -48. The copper ring is turned by -38 within a group turned by 20, and ends up at -18.
    /// </summary>
    static Art Armillary() => Shape(Lathe([(34, -4), (14, -16), (7, -34), (12, -48)]), Metal(Brass))
        + Group(Tube("M0 -76V70", Gold, 4), Stud(0, 0, 15, "#48a8e8"),
            Tube(Ring(0, 0, 58) + Ring(0, 0, 26, 58) + Ring(0, 0, 58, 18), Gold, 5),
            Tube(Ring(0, 0, 60, 20), Copper, 8).Turned(-38)).At(0, -106, 1, 20);
}
