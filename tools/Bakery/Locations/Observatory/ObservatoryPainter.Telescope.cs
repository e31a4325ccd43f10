/*
 * Draws the telescope on its pier, and the stair and platform that carry the observing chair.
 * Compose runs Stair, Pier and Telescope in that order, so the barrel overlaps both. The barrel is
 * built lying flat along the x axis from Section and Collar pieces, then turned by Elevation and
 * set down at Trunnion in one step. The pier is placed by plain numbers, so moving Trunnion alone
 * would part the two.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;

namespace KeepersVoyage.Bakery.Locations.Observatory;

public sealed partial class ObservatoryPainter
{
    /// <summary>
    /// Degrees above level. It is passed negated because y grows downwards, so a turn of -32 lifts
    /// the right-hand end.
    /// </summary>
    const double Elevation = 32;

    static readonly Point Trunnion = (1180, 540);

    void Pier()
    {
        Colour enamel = "#a82c38";
        Add(Pool(1160, 1078, 230, 62, Umbra, .8) + Gloom("M1080 1060L840 1230L1010 1270L1260 1090Z", 16, .45));
        // The column is built upwards from an origin at its foot, in negative y, and then moved to
        // the floor at 1180, 1062.
        Add(Group(
            Drum(150, -14, 26, Cylinder("#d8ccc0")) + Drum(122, -38, 24, Metal(Brass)),
            Shape(Lathe([(104, -44), (92, -72), (68, -110), (56, -200), (52, -290), (70, -322)]), Cylinder(enamel), 1.4)
                .Painted(Stroke(Paths(Steps(-2, 2, 1), flute => $"M{flute * 30} -84Q{flute * 21} -130 {flute * 20} -280"), Gold, 2, .7)),
            Band(92, -78, 10, Metal(Brass)) + Band(55, -290, 12, Metal(Brass)),
            (Circle(0, 0, 36, Metal(Gold, Diagonal), 1) + Circle(0, 0, 29, Ball(Ultramarine), 1) + Ornaments.CompassRose(27, Gold))
                .At(0, -178),
            Drum(80, -338, 20, Metal(Brass)),
            Shape("M-58 -338L-36 -470H44L62 -338Q0 -322 -58 -338Z", Cylinder(enamel), 1.4)).Finished(-1, 2).At(1180, 1062));
        // The rod's end, 104 across and 166 down, puts it square to a barrel raised 32 degrees.
        // The factor .62 keeps the weights on the rod, as 104 / 166 is about .63, and -Elevation
        // lays them across it. A new Elevation turns the weights but not the rod, so its end and
        // the factor need changing too.
        Put(Tube("M0 0L104 166", Steel, 15) + Each([96.0, 126], reach => Rect(-42, -12, 84, 25, Metal(Iron.Mix(Ultramarine, .4)), 8)
            .At(reach * .62, reach, 1, -Elevation)) + Stud(104, 166, 13), Loose(1228, 610));
        Put(Gear(46, 18, 5, Copper), Hanging(1138, 692));
        Put(Gear(32, 13, 4, Gold), Hanging(1208, 706));
    }

    /// <summary>
    /// The y is that of the top face and the side hangs below it, so drums stack when one's y plus
    /// height equals the next one's y: -38 + 24 = -14 in Pier. The face repeats the side's paint
    /// under a thin cream layer to look lighter.
    /// </summary>
    static Art Drum(double radius, double y, double height, Paint side) =>
        Band(radius, y, height, side, .3) + Ellipse(0, y, radius, radius * .3, side, 1) + Ellipse(0, y, radius, radius * .3, Cream, 0, .3);

    void Telescope()
    {
        // Negative x is the eyepiece end and positive x the sky end. Neighbouring sections overlap
        // slightly and the collars come after them to cover the joints: the collar from 100 to 122
        // hides the one near 110. Finder goes first so that the barrel covers the feet of its
        // brackets.
        var barrel = Group(
            Finder(),
            Section(-452, -410, 13, 13, Brass) + Collar(-458, 12, 19, Iron),
            Section(-414, -350, 25, 25, Gold) + Stud(-384, 36, 13) + Stud(-384, -34, 9),
            Section(-354, -310, 36, 54, Copper),
            Section(-312, -110, 54, 62, Brass),
            Section(-270, -170, 57, 61, "#1c7c70") + Each([-250, -220, -190], x => Shape(StarOutline(11), Gold, .6).At(x - 8, 2)),
            Section(110, 380, 68, 76, Brass),
            Section(-112, 112, 68, 70, Ultramarine),
            Stroke(Paths(Steps(140, 350, 7).Index(), mark => $"M{mark.Item - 12} 14v{(mark.Index % 5 == 0 ? 24 : 12)}"), Cream, 1.4, .8),
            Section(372, 486, 84, 88, Copper),
            Collar(-318, 14, 60, Gold) + Collar(-122, 22, 75, Gold) + Collar(100, 22, 77, Gold) + Collar(240, 10, 76, Gold)
                + Collar(362, 20, 90, Gold),
            Collar(474, 16, 94, Gold),
            Ellipse(490, 0, 28, 94, Metal(Gold, Down), 1.2),
            Ellipse(492, 0, 21, 80, Linear(Down, (0, "#e8ffff"), (.35, "#58b8f0"), (.8, "#28308c"), (1, "#a878e0")), 1.2),
            Highlight("M486 -54Q480 -24 481 4", 4));
        Add(Stroke("M810 830L1080 650", Umbra, 90, .5).Blurred(20));
        // Turning happens about the barrel's own origin, which lands on Trunnion. The lens at x
        // 490 ends up near (1596, 280) and the eyepiece at -458 near (792, 783), just above the
        // observing chair.
        Add(barrel.At(Trunnion, 1, -Elevation).Finished(-1, 1.5, .8).Edged(-2, -3, 1.5, "#a8e0ff", .55));
        Put(Group(
            Gear(70, 40, 6, Gold),
            Stroke(Ring(0, 0, 50), Bone, 13) + Ticks(45, 56, 48),
            Tube("M0 0L30 -40", Crimson, 6) + Stud(0, 0, 19)), Hanging(Trunnion.X + 6, Trunnion.Y + 22));
        Put(Tube("M0 0L-150 110", Steel, 6)
            + (Tube(Ring(0, 0, 26), Brass, 7) + Ticks(0, 26, 6, Brass, 4) + Stud(0, 0, 7)).At(-150, 110, scaleX: .7),
            Loose(1110, 640));
    }

    /// <summary>
    /// Uses the barrel's coordinates. The brackets reach down to y -48, inside the barrel's
    /// outline, while the small tube is drawn on its own axis and lifted by 108.
    /// </summary>
    static Art Finder() => Each([-210, -40], x => Rect(x, -104, 13, 56, Metal(Brass))) + Group(
        Section(-290, -250, 8, 8, Iron), Section(-254, 10, 15, 18, Gold), Section(0, 50, 22, 23, Crimson),
        Collar(-210, 13, 21, Copper), Collar(-40, 13, 23, Copper), Ellipse(50, 0, 7, 22, Ball("#80d0f8"), 1)).At(0, -108);

    /// <summary>A length of tube along the x axis, seen a little from its far end.</summary>
    static Art Section(double from, double to, double startRadius, double endRadius, Colour colour) => Shape(
        $"M{from} {-startRadius}L{to} {-endRadius}V{endRadius}L{from} {startRadius}"
            + $"A{startRadius * .3:0.#} {startRadius} 0 0 1 {from} {-startRadius}Z",
        Shades(colour, Down, (0, -.3), (.1, .15), (.22, .85), (.32, .2), (.55, -.1), (.78, -.55), (.92, .1), (1, -.3)), 1.2);

    static Art Collar(double x, double length, double radius, Colour colour)
    {
        // Both ends bow towards lower x, like the near end of Section. The sweep flags differ only
        // because one arc is traced downwards and the other upwards.
        var arc = $"A{radius * .3:0.#} {radius} 0 0";
        // Polar's angle 0 points straight up, so swapping its X and Y lays the studs along the
        // same bowed curve, with the middle one furthest left. Short collars get smaller studs: a
        // length of 14 gives 2.8.
        return Shape($"M{x} {-radius}h{length}{arc} 0 {x + length} {radius}h{-length}{arc} 1 {x} {-radius}Z", Metal(colour, Down), 1)
            + Each(Steps(-60, 60, 20), angle =>
                Stud(x + length / 2 + Polar(radius * .3, angle).Y, Polar(radius, angle).X, Min(3, length / 5), Gold));
    }

    void Stair()
    {
        const int steps = 6;
        // Gives the right-hand end of a step: (905, 1128) for step 0 and (865, 948) for step 5.
        Point Tread(double step) => (905 - step * 8, 1128 - step * 36);
        Add(Pool(790, 1120, 230, 50, Umbra, .7));
        Add(Carpentry.Spar((640, 1090), (660, 920), 20, Mahogany) + Carpentry.Spar((646, 1070), (790, 936), 12, Mahogany));
        // Runs from the top step down, so that each nearer, lower step overlaps the one behind it.
        for (var step = steps - 1; step >= 0; step--)
        {
            var (x, y) = Tread(step);
            var left = x - 190 + step * 2;
            Add(Group(
                Timber.Planks(Timber.Facing(left, y - 26, x - left, 28), 1, Walnut, null, 4, false),
                Shape(Polygon((left - 6, y - 24), (left - 10, y - 38), (x - 2, y - 38), (x + 6, y - 24)), Flat(Pine, Down)),
                Rect(left + 42, y - 38, x - left - 86, 15, Flat("#c83c40", Down))
                    + Rect(left + 44, y - 24, x - left - 86, 24, Flat(Crimson.Shade(-.4), Down)),
                Tube($"M{left + 36} {y - 2}H{x - 34}", Gold, 3)));
        }
        Add(Timber.Planks(Timber.Facing(646, 902, 222, 20), 1, Pine, null, 4, false));
        Put(ObservingChair(), Standing(724, 906) with { Footprint = 40 });
        // These spars come after the steps and platform and so pass in front of them; the earlier
        // pair stays behind.
        Add(Carpentry.Spar((912, 1130), (866, 906), 18, Mahogany) + Carpentry.Spar((708, 1130), (682, 916), 16, Mahogany));
        Put(Shape(Lathe([(15, 0), (11, -40), (6, -54), (12, -80), (6, -120), (10, -140)]), Metal(Brass)) + Stud(0, -150, 14),
            Standing(916, 1134));
        // The lantern hangs 38 below StairLantern, the point from which Light and Glow also take
        // its lamplight.
        Put(StormLantern(), Hanging(StairLantern.X, StairLantern.Y + 38, .75));
        // The crook starts at the centre of the newel's knob, 1134 - 150 = 984, and its tip ends
        // at x 960 to meet StairLantern.X.
        Add(Tube("M916 984V830Q918 786 946 790T960 822", Brass, 6));
    }

    static Art ObservingChair()
    {
        Colour velvet = "#e08c20";
        // The nine buttons form three rows by integer division. Each row is 30 lower and 8 further
        // right, to follow the leaning back: index 5 falls at (-8, -136).
        return Group(
            Tube("M-40 -50Q-52 -20 -46 0M52 -50Q64 -24 56 0M4 -50V-6", Mahogany, 10),
            Shape("M-48 -52L-78 -166Q-72 -204 -30 -196Q-2 -190 4 -160L22 -66Z", Ball(velvet), 1.2),
            Tube("M-48 -52L-78 -166Q-72 -204 -30 -196Q-2 -190 4 -160", Mahogany, 8),
            Many(9, index => Stud(index % 3 * 20 - 56 + index / 3 * 8, index / 3 * 30 - 166, 2.6, Mahogany)),
            Rect(-52, -76, 122, 32, Cylinder(velvet, Down), 15),
            Cloth.Drape([(-6, -76), (-12, -50), (-14, -8)], [(40, -76), (46, -50), (44, -16)], Verdigris, 3, [.7, .82]),
            Tube("M-60 -110Q10 -100 34 -108Q50 -104 40 -72", Mahogany, 9));
    }
}
