/*
 * Paints the middle and foreground of the greenhouse: the plants beside the path, the round lily
 * basin with its fountain, and the large leaves nearest the viewer. LilyBasin works from the back
 * forwards, through shadow, wall, rim and water, then calls Fountain before adding what floats in
 * front. Both take their centre from Pond, while plants and creatures have fixed coordinates.
 * Planting goes through Grow, which adds a shadow, and the small builders return art drawn about
 * the origin for their callers to place.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Blossoms;
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

public sealed partial class GreenhousePainter
{
    /// <summary>
    /// Moving this carries the wall, rim, water, ripples and fountain along, but not the pads,
    /// creatures, reeds or the shading on the wall, which must be shifted separately.
    /// </summary>
    static readonly Point Pond = (1170, 1020);
    static readonly Colour Stone = "#b8b49c";

    void PathSide()
    {
        // The crown is centred at -160 and reaches down over the trunk's top at -120, so no gap
        // shows between them.
        var orangeTree = Tube("M0 0Q-8 -60 2 -120", Walnut, 9)
            + (Bush(78, 70, Deep, 24) + Dotted(62, 54, 11, () => Stud(0, 0, 11, "#f89420"))).At(0, -160);
        Put(Potted(44, orangeTree, Delft), Standing(850, 985));
        Item(ShoreLife.Rabbit, Standing(792, 1050, .95) with { Mirror = true });
        Put(Potted(40, Clump(110, 26, Deep) + Posy(165, 6, () => Daisy(25, White, 6, Gold))), Standing(1460, 975));
        Grow(Bush(85, 58, Emerald, 32) + Dotted(62, 38, 6, () => Pompom(29, Pick(Cornflower, Violet, Pink))), 1560, 960);
    }

    void LilyBasin()
    {
        // These are half the basin's width, half its depth as seen in perspective, and the height
        // of its wall.
        const double radius = 300, depth = 88, wall = 84;
        // Follows only the front half of the rim, since the sine is not negative for around from 0
        // to 1. With down at 0, around 0 gives (870, 1020), .5 gives (1170, 1108) and 1 gives
        // (1470, 1020); down at 1 lowers each by 84.
        Point Wall(double around, double down) => Pond + (-radius * Cos(around * PI), depth * Sin(around * PI) + wall * down);
        var water = Ring(Pond.X, Pond.Y + 4, radius - 30, depth - 18);
        // Unit directions are stretched by different amounts across and down, which turns a circle
        // of spokes into joints on an ellipse. Their inner ends lie inside the water's outline, so
        // the water painted later hides them.
        var joints = Paths(Steps(0, 345, 15).Select(angle => Polar(1, angle)), spot =>
            Line(Pond + (spot.X * (radius - 40), spot.Y * (depth - 24)), Pond + (spot.X * (radius + 8), spot.Y * (depth + 4))));
        var ripples = Paths(Steps(50, 250, 34), reach => Ring(Pond.X, Pond.Y - 14, reach, reach * .26));

        Add(Pool(Pond.X + 30, Pond.Y + 125, 420, 120, Umbra, .9));
        Add(Courses(Wall, 12, 3, Moss.Shade(-.4), Stone, Stone.Shade(-.15), Stone.Mix(Moss, .3))
            .Painted(Wash(860, 1000, 620, 220, Linear(Across, (0, Ink, .2), (.25, Ink, .05), (1, Ink, .55)))).Grained(.06, .6));
        // The rim is a full ellipse slightly larger than the wall, so it covers the top edge of
        // the stones; the water then leaves only its border showing.
        Add((Ellipse(Pond.X, Pond.Y, radius + 10, depth + 5, Flat(Stone.Shade(.2)), 1.4) + Stroke(joints, Ink, 1.5, .45))
            .Grained(.06, .6).WithShadow(0, 9, 2, .6));
        // The clip is needed because the ripples are centred higher than the water: the ring of
        // reach 220 rises to about y 949, while the water ends at 954.
        Add(Shape(water, Linear(Down, (0, "#143c3c"), (.3, "#2c7c7c"), (1, "#58b0a8")), 2)
            + (Pool(1090, 1030, 150, 30, "#d8f4e0", .5) + Stroke(ripples, White, 1.5, .4, "50 16 20 24")).ClippedTo(water));

        Grow(Clump(150, 12, Fresh, 17, 24) + Posy(160, 4, () => Daisy(17, Violet, 3, Gold), 16), 1345, 988);
        // The fountain must come before the pads and blooms, which lie in front of its foot.
        Fountain();
        Point[] pads = [(960, 1005), (1020, 985), (945, 1040), (1085, 1062), (1150, 1076), (1255, 992), (1385, 1026), (1330, 1060)];
        foreach (var pad in pads) Add(LilyPad().At(pad, Rand(.85, 1.15), Rand(0, 360), 1, .36).WithShadow(1, 3, 1.5, .5));
        // Blooms are chosen by position in the list, so reordering pads moves them, and fewer than
        // seven entries would throw.
        foreach (var pad in new[] { pads[0], pads[4], pads[6] }) Put(WaterLily(), Loose(pad.X, pad.Y + 2));

        Item(Beachcombing.RubberDuck, Standing(1082, 1030, .62));
        Item(Garden.Goldfish, Loose(1245, 1050, .78, -8) with { Squash = .75 });
        Item(MarketWares.Frog, Standing(985, 1092, .85));
        Item(Garden.Dragonfly, Loose(1020, 885, .85, -35));
        Item(Garden.Gnome, Standing(1475, 1195, 1.35));
        Item(ShoreLife.Turtle, Standing(1010, 1235, 1.05));
        Put(Potted(30, Geranium(Coral)), Standing(925, 1195));
        Grow(Creeper([(1130, 1112), (1200, 1130), (1235, 1180), (1290, 1140), (1400, 1095)], 22, Emerald, 12, 7), 0, 0);
        Put(Potted(26, Fern(80, Lime, 11), Teal), Standing(1335, 1222));
        Put(Potted(22, Clump(40, 12, Sage) + Posy(36, 8, () => Spire(38, Violet), 30)), Standing(1130, 1222));
        Put(Potted(20, Geranium(Pink).Scaled(.7), Bone), Standing(1512, 1225));
    }

    void Fountain()
    {
        // Heights are measured from the fountain's foot at 0, with minus upwards. The bowl hangs
        // half its radius below y, and the two ellipses on top are its lip and the water in it.
        Art Bowl(double radius, double y) => Group(
            Shape($"M{-radius} {y}Q{-radius * .8} {y + radius * .5} 0 {y + radius * .5}Q{radius * .8} {y + radius * .5} {radius} {y}Z",
                Cylinder(Stone)),
            Stroke(Paths(Steps(-.8, .8, .2), flute => $"M{flute * radius} {y}q0 {radius * .35} {-flute * radius * .7} {radius * .48}"),
                Ink, 1.4, .3),
            Ellipse(0, y, radius, radius * .15, Stone.Shade(.35), 1), Ellipse(0, y, radius * .88, radius * .1, "#58a8a4"));
        Art Stem(double height) =>
            Shape(Lathe([(34, 0), (15, -height * .15), (24, -height * .4), (11, -height * .75), (18, -height)]), Cylinder(Stone));
        // Each stream starts just under the lip and drifts outwards by 22 times its side, so left
        // and right streams part. The drop must match the bowl below: from -290 a drop of 104 ends
        // at -181, close to the lower lip at -180.
        string Falls(double radius, double y, double drop) =>
            Paths([-1, -.94, -.5, .4, .93, 1], side => $"M{side * radius} {y + 5}q{side * 16} 6 {side * 22} {drop}");

        // Every stem runs up behind the bowl above it. The first reaches -150, while the bowl at
        // -180 hangs down to -128 and hides the join.
        Put(Group(Stem(150), Bowl(104, -180), Stem(100).At(0, -180, scaleX: .7), Bowl(56, -290), Stem(44).At(0, -290, scaleX: .4))
            .Painted(Many(14, _ => Pool(Jitter(90), -Rand(0, 300), 30, 20, Moss, .6))), Loose(Pond.X, 1004));
        // The radii and heights repeat those of the bowls, and the jet starts at -334, the top of
        // the last stem (-290 less 44). Change them together.
        var spray = Falls(104, -180, 178) + Falls(56, -290, 104) + "M0 -334q-16 -60 -36 40M0 -334q16 -60 36 40";
        // One path is stroked twice, with broken white over a wider pale line, so the water seems
        // to glint.
        Add((Stroke(spray, "#bfe8ec", 4, .45) + Stroke(spray, White, 1.8, .9, "16 7 4 9")).At(Pond.X, 1004));
    }

    /// <summary>
    /// The outline starts at the centre and skips the angles from 346 round to 14, which leaves the
    /// pad's notch.
    /// </summary>
    static Art LilyPad() =>
        Shape(Polygon([(0, 0), .. Steps(14, 346, 12).Select(angle => Polar(38, angle))]), Flat(Fresh)) + Ticks(3, 32, 11, Lime, 1.2);

    /// <summary>
    /// Outer petals come first in pairs and the upright one last, so each inner petal overlaps
    /// those outside it.
    /// </summary>
    static Art WaterLily() => Each([80, -80, 55, -55, 28, -28, 0], angle =>
        Shape("M0 0Q-14 -16 0 -34Q14 -16 0 0Z", Linear(Down, (0, Pink), (1, White)), .5).Turned(angle)) + Ellipse(0, -7, 8, 5, Gold, .4);

    /// <summary>
    /// Haze is left at 0 throughout, so these plants keep their full colour and the strongest
    /// shadow Grow gives.
    /// </summary>
    void NearLeaves()
    {
        Grow(Stalked(250, 7, light => SplitLeaf(125, Toned(Emerald, light + .15))), 20, 1400);
        Grow(Bush(90, 50, Emerald, 30) + Dotted(70, 34, 9, () => Rose(20, Pick(Pink, White))), 540, 1335);
        Grow(Clump(110, 16, Fresh, 15, 60) + Posy(110, 7, () => Daisy(19, White), 40), 1210, 1385);
        Grow(Fern(190, Fresh), 930, 1420);
        Grow(Clump(150, 56, Emerald, 11, 70, Cream) + Posy(140, 5, () => Tulip(40, Pick(Coral, Gold))), 1560, 1420);
        Grow(Fern(260, Deep), 2400, 1400);
    }
}
