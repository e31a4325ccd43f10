/*
 * Builds the great lamp, first dark and then alight. OnLens gives the curved surface, and
 * LensPanel, PrismRow and Framework draw glass and brass upon it, so a change to its shape carries
 * through both states. Pedestal and LampFittings paint the bays and put a slot in each for a
 * missing part. TheLight lays beams and a glow over the same outlines as actors that start hidden.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

public sealed partial class LanternRoomPainter
{
    /// <summary>
    /// Heights are in pixels and grow downwards, so they must keep the order LensTop, BeltTop,
    /// BeltFoot, LensFoot. BayEdge is in degrees.
    /// </summary>
    const double LensTop = 130, LensFoot = 850, BeltTop = 390, BeltFoot = 660, PrismPitch = 26, BayEdge = 24;

    /// <summary>
    /// Neighbouring angles bound five upright sections; the middle one, -24 to 24, holds the open
    /// bay.
    /// </summary>
    static readonly double[] Ribs = [-90, -56, -BayEdge, BayEdge, 56, 90];
    static readonly Point LeftEye = (992, 524), RightEye = (1408, 524);

    /// <summary>A place on the lens, which is shaped like a beehive; the angle is 0 towards the eye.</summary>
    static Point OnLens(double degrees, double y)
    {
        // The girth is 100 at LensTop, 300 all along the belt and 236 at LensFoot; at y 260,
        // halfway up the crown, it is about 246. Max keeps the base from going below zero within
        // the belt, where a fractional power would give NaN.
        var girth = y < BeltTop
            ? 300 - 200 * Pow((BeltTop - y) / (BeltTop - LensTop), 1.9)
            : 300 - 64 * Pow(Max(0, y - BeltFoot) / (LensFoot - BeltFoot), 1.6);
        // Height 540 is eye level: there the second term is nothing and a ring looks straight,
        // while rings above and below curve in opposite ways, more strongly the further off they
        // are.
        return (Focus.X + Polar(girth, degrees).X, y - Polar(girth, degrees).Y * (y - 540) / 1500);
    }

    /// <summary>
    /// Goes once round the panel: along the top, down one side, back along the foot and up the
    /// other. The last two runs are reversed so that the outline does not cross itself.
    /// </summary>
    static string LensPanel(double from, double to, double top, double foot) => Polygon([
        .. Trace(10, t => OnLens(Lerp(from, to, t), top)), .. Trace(12, t => OnLens(to, Lerp(top, foot, t))),
        .. Trace(10, t => OnLens(Lerp(to, from, t), foot)), .. Trace(12, t => OnLens(from, Lerp(foot, top, t)))]);

    void Pedestal()
    {
        Colour paint = "#2c5c58";
        var column = Group(
            Shape(Lathe([(250, 0), (246, -26), (204, -46), (186, -90), (186, -230), (214, -270), (270, -296)], .3), Cylinder(paint), 2),
            Stroke(Paths([-172, -150, -120, 120, 150, 172], x => $"M{x} {-200 - Abs(x) * .16}v150"), Ink, 5, .4),
            Band(250, -26, 12, Metal(Brass), .3),
            Band(196, -66, 9, Metal(Brass), .3),
            Each(Steps(-75, 75, 15), angle => Stud(Polar(250, angle).X, -6 - Polar(75, angle).Y, 5)),
            Band(296, -318, 34, Metal(Brass), .2, 1.5),
            Stroke(Paths(Steps(-87, 87, 3), angle => $"M{Polar(296, angle).X:0.#} {-302 - Polar(59, angle).Y:0.#}v16"), Ink, 3, .55),
            Ellipse(0, -318, 296, 59, Flat(Brass.Shade(-.3)), 1.5));
        Add(Pool(1200, 1236, 400, 120, Umbra));
        Put(column, Standing(1200, 1196) with { Footprint = 250, Mirror = false });

        // The dark bay reaches down to y 1154, and the clockwork's slot has its foot 10 px above
        // that.
        Add(Rect(1116, 994, 168, 160, Linear(Down, (0, Ink), (1, "#30444c")), 14) + Tube(Oblong(1116, 994, 168, 160), Brass, 8));
        Slot("slot_clockwork", LanternRoomProps.Clockwork.Drawing, Loose(1200, 1144, 1.36) with { Mirror = false });

        Put(Tube("M0 12Q-10 70 -76 84", Iron, 11) + Band(56, 0, 9, Metal(Brass)) + Ellipse(0, 0, 56, 13, Flat(Brass), 1),
            Hanging(1462, 1082) with { Mirror = false });
        Add(Tube("M1408 1072v12h-22V990", Copper, 7));
        Slot("slot_oil_tank", LanternRoomProps.OilTank.Drawing, Loose(1462, 1084, 1.25) with { Mirror = false });
    }

    void GreatLens()
    {
        var farSide = Each(Steps(BeltTop - 20, BeltFoot + 20, 18), y => Rect(1060, y, 280, 18,
            Linear(Across, (0, "#143040"), (Rand(.15, .4), "#306878"), (.5, "#1c4050"), (Rand(.6, .85), "#487878"), (1, "#143040")), 0));
        Add(Shape(LensPanel(-90, 90, LensTop, LensFoot), "#183c4c", 0, .8) + farSide);

        foreach (var (from, to) in Ribs.Zip(Ribs.Skip(1)))
        {
            // Ten rows of 26 fill the 260 px from LensTop to BeltTop exactly, so the last one
            // starts at 364. Below the belt seven rows of 27 end at 849, just short of LensFoot.
            Add(Each(Steps(LensTop, BeltTop - PrismPitch, PrismPitch), y => PrismRow(from, to, y, PrismPitch)));
            Add(Each(Steps(BeltFoot, LensFoot - 20, 27), y => PrismRow(from, to, y, 27)));
        }
        // Only the side sections get eyes; between -24 and 24 the belt stays open and shows the
        // far side and the burner.
        Add(EyePanel(LeftEye, -90, -BayEdge) + EyePanel(RightEye, BayEdge, 90));
        Add(Framework().Finished(-1, .7, .8));
        Add(Each<Point>([(1010, 300), (1130, 196), (1392, 330), (960, 716), (1290, 770), (1452, 430)], Sparkle), Exposure.Unlit);
    }

    static Art PrismRow(double from, double to, double y, double pitch)
    {
        Colour glint = Pick<Colour>("#ffd890", "#f0fff0", "#ffb878", "#c8d8ff"), deep = "#1c5454", sea = "#60b49c";
        // The sweep stays between .2 and .8, so the gradient's stops, from sweep - .2 to sweep +
        // .14, keep their order within 0 and 1. Adding the angle shifts the glint from one section
        // to the next.
        var sweep = .5 + .3 * Sin(y / 60 + from);
        var glass = Linear(Across, (0, deep), (sweep - .2, sea), (sweep, glint), (sweep + .14, sea.Shade(-.15)), (1, deep));
        return Group(
            Shape(LensPanel(from, to, y + 1, y + pitch - 2), glass, 1),
            Shape(LensPanel(from, to, y + pitch * .58, y + pitch - 2), "#10304c", 0, .5),
            Highlight(Line(Trace(10, t => OnLens(Lerp(from + 2, to - 2, t), y + 4))), 1.8, .6),
            Stroke(Line(Trace(6, t => OnLens(Lerp(from, to, .1 + t * Rand(.6, .7)), y + pitch * .58))), "#d8fff0", 1, .5));
    }

    static Art EyePanel(Point eye, double from, double to)
    {
        var ring = RadialAt(.47, .47, .53, (.7, "#184858"), (.86, "#58b0ac"), (.95, "#e8f8d8"), (1, "#286070"));
        // The largest ring comes first, as each smaller one is painted over it. The clip cuts them
        // to their section of the belt, which the outer rings overrun.
        return Each(Steps(110, 210, 20).Reverse(), radius => Ellipse(eye.X, eye.Y, radius * .64, radius, ring, 1))
            .ClippedTo(LensPanel(from, to, BeltTop, BeltFoot));
    }

    static Art Framework()
    {
        string Rib(double angle, double top, double foot) => Line(Trace(24, t => OnLens(angle, Lerp(top, foot, t))));
        string Girdle(double y) => Line(Trace(30, t => OnLens(Lerp(-90, 90, t), y)));
        var cowl = Shape(Lathe([(108, 0), (96, -26), (44, -52), (30, -80), (30, -150)], -.26), Metal(Brass), 1.5);
        // The ribs at 56 degrees stop at the belt, since they would otherwise run across the eyes.
        return Group(
            cowl.At(Focus.X, LensTop),
            Tube(Paths([-56, 56], angle => Rib(angle, LensTop, BeltTop) + Rib(angle, BeltFoot, LensFoot)), Brass, 8),
            Tube(Paths([-90, -BayEdge, BayEdge, 90], angle => Rib(angle, LensTop, LensFoot)), Brass, 12),
            Tube(Paths([LensTop, BeltTop, BeltFoot, LensFoot], Girdle), Brass, 15),
            Each([BeltTop, BeltFoot, LensFoot], y => Each(Steps(-80, 80, 8), angle => Stud(OnLens(angle, y), 3.4, Copper))));
    }

    static Art Sparkle(Point place) =>
        (Pool(0, 0, 20, 20, White, .6) + Shape("M0 -24L2 -2L24 0L2 2L0 24L-2 2L-24 0L-2 -2Z", White, 0, .9))
            .At(place, Rand(.6, 1.1), Jitter(15));

    void LampFittings()
    {
        // Each eye is a bay in the great lens that holds a bull's-eye; the right one waits for its own.
        var eye = LanternRoomProps.Lens.Drawing;
        Add(Each([LeftEye, RightEye], at => Ellipse(at.X, at.Y, 68, 103, Flat("#203048")) + Tube(Ring(at.X, at.Y, 72, 107), Brass, 5)));
        Add(Posed(eye, Loose(LeftEye.X, LeftEye.Y)));
        Slot("slot_lens", eye, Loose(RightEye.X, RightEye.Y));

        // Two degrees inside the ribs at either side, so the brass stays uncovered. The bay is
        // centred on y 300, and the prism's slot is placed at 298.
        Add(Shape(LensPanel(-BayEdge + 2, BayEdge - 2, 262, 338), Linear(Down, (0, "#101c30"), (1, "#243c50")), 1.5));
        Slot("slot_prism", LanternRoomProps.Prism.Drawing.At(0, 0, 1.35, scaleX: 1.25), Loose(Focus.X, 298) with { Mirror = false });

        // The plate lies at the same height, 664, as the burner's slot, and comes first so that
        // the burner stands on it.
        Add(Band(50, 664, 8, Metal(Brass)).At(Focus.X, 0));
        Slot("slot_chimney", LanternRoomProps.Chimney.Drawing, Loose(Focus.X, 556, 1.4));
        Slot("slot_burner", LanternRoomProps.Burner.Drawing, Loose(Focus.X, 664, 1.25) with { Mirror = false });
    }

    void TheLight()
    {
        // Three cones, one inside the other. Each step of core takes 30 px from either side of the
        // beam at the eye and 150 px from its height at the far end, so the layers add up to a
        // brighter middle.
        Art Beam(Point eye, double edge) => Many(3, core => Shape(
            Polygon(eye + (0, -95 + core * 30), (edge, 270 + core * 80), (edge, 740 - core * 70), eye + (0, 95 - core * 30)),
            Between(eye, (edge, eye.Y), (0, "#fffbe8", .7), (.45, "#ffe890", .34), (1, "#ffc860", .16)), 0)).Blurred(6);
        Actor("lamp_beams", (Beam(LeftEye, -80) + Beam(RightEye, 2480)).ClippedTo(Oblong(0, 0, Width, Height)), Exposure.Raw, hidden: true);

        // Follows the spacing of the prism rows, 26 above the belt and 27 below, a few pixels into
        // each, so that the streaks fall on the glass. The belt is left out.
        var rows = Steps(LensTop + 8, BeltTop - 10, PrismPitch).Concat(Steps(BeltFoot + 10, LensFoot - 10, 27));
        var blaze = Stroke(Paths(rows, y => Line(Trace(24, t => OnLens(Lerp(-88, 88, t), y)))), "#fffbe0", 9).Blurred(1.5);
        // The order matters: the brass is laid again, darkened, over the blaze so that it stands
        // against the light, and the eyes and the flame come after it. Framework uses no random
        // values, so this copy fits the one in GreatLens.
        Actor("lamp_glow", Group(
            Pool(Focus.X, Focus.Y, 900, 760, "#ff9830", .4),
            Shape(LensPanel(-90, 90, LensTop, LensFoot), Radial((0, "#ffc840"), (1, "#e87818")), 0, .62).Blurred(6),
            blaze.MaskedBy(Pool(Focus.X, Focus.Y, 800, 1000, White)),
            Framework().Tinted("#803810", .55).Faded(.8),
            Each([LeftEye, RightEye], eye => Pool(eye.X, eye.Y, 150, 200, "#fff8d8")),
            Flame().At(Focus.X, 552, 4.6),
            Pool(Focus.X, Focus.Y - 10, 210, 240, "#fffbe0"),
            Sparkle((0, 0)).At(Focus, 10).Blurred(2)).ClippedTo(Oblong(0, 0, Width, Height)), Exposure.Raw, hidden: true);
    }
}
