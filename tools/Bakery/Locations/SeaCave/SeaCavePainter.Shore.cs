/*
 * Paints the floor of the cave from the water's edge to the nearest rocks. Beach lays the sand on
 * which the rest is set. TidePool then builds its pool in layers, and FallenLens, OldBones and
 * NearRocks add things over sand and rock. NearRocks borrows Dripstone and Crystals from the roof
 * and shelves. Paler and Darker are used where a thing would otherwise sink into its background.
 */
using KeepersVoyage.Bakery.Locations.LanternRoom;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;

namespace KeepersVoyage.Bakery.Locations.SeaCave;

public sealed partial class SeaCavePainter
{
    void Beach()
    {
        Point[] tideline = [(1090, 840), (1230, 960), (1420, 1030), (1540, 1130), (1800, 1176), (2100, 1160), (2420, 1090)];
        // The spline of the tideline is the seaward edge, and the two bottom corners close the
        // shape, so everything below that line is sand.
        var sand = Polygon([(-20, 850), (500, 830), .. Spline(tideline), (2420, 1370), (-20, 1370)]);
        // Kept in a variable because it is stroked twice: the cream line, 3 units higher, must
        // follow the same random course as the brown one to look like a ridge.
        var ripples = Paths(260, _ => $"M{Rand(0, 2400):0} {Rand(860, 1350):0}q20 {Jitter(9):0} 40 0t44 {Jitter(6):0}");
        // The foam is painted before the sand, which covers its inner side.
        Add(Surf(tideline, 16).At(10, -10));
        // The blurred navy stroke darkens the wet edge. Clipping it to the sand leaves only its
        // inner half, about 35 units before the blur.
        Add((Shape(sand, Shades(Sand, Down, (0, -.6), (.3, -.08), (1, -.2)), 0)
            + (Stroke(Curve(tideline), Navy, 70, .45).Blurred(12) + Stroke(ripples, Walnut, 3, .25)
                + Stroke(ripples, Cream, 1.5, .3).At(0, -3))
            .ClippedTo(sand)).Ragged(.02, 14).Grained(.012, .5, .04).Grained(.5, .35));
        foreach (var x in Steps(0, 1060, 96)) Add(Boulder(Rand(120, 190), Rand(60, 120), Slate.Shade(-.2)).At(x, Rand(850, 870)));
        // The first point is left out, as it lies at the back by the rocks. The shifts to the left
        // and down bring shingle and weed from the waterline onto the sand.
        foreach (var at in tideline[1..]) Add(Shingle(at + (-50, 44), 70, 14, 46, 10) + Wrack(Rand(70, 110)).At(at + (-20, 26)));
        // The second row uses half of x, which keeps it at 1200 or less; at y 985 the sea begins
        // not far beyond.
        foreach (var x in Steps(60, 2400, 260)) Add(Shingle((x, 1300), 90, 36, 40, 13) + Shingle((x * .5, 985), 60, 14, 20, 9));
        Add(Each<Point>([(1330, 1300), (1250, 1276), (1270, 1236), (1190, 1220)], at => Bootprint(Sand).At(at, 1, -30, scaleY: .6)));
    }

    void TidePool()
    {
        // An ellipse whose radius swells three times round the circle, between about .82 and 1.18
        // of its size. The last point is dropped because at t 1 the angle is back at the start.
        var rim = Trace(19, t => PoolMiddle
            + new Point(330 * Cos(t * Tau), 112 * Sin(t * Tau)) * (1 + .13 * Sin(t * Tau * 3 + 1) + Jitter(.05)))[..^1];
        // Sorted by y, so nearer stones overlap farther ones.
        void Stones(IEnumerable<Point> places)
        {
            foreach (var at in places.OrderBy(at => at.Y))
            {
                // Only stones above y 1080, at the far rim, may reach 1.5, a width of 210; those
                // elsewhere stop at 1.1, which keeps them from hiding the creatures.
                var size = at.Y < PoolMiddle.Y - 60 ? Pick(.5, .9, 1.5) : Pick(.45, .7, 1.1);
                Add(Shingle(at + (0, 10), 36, 9, 14, 13));
                Add(Boulder(140 * size, Rand(44, 60) * size, Slate.Shade(-.15), Moss, .6).At(at + (0, 18)).WithShadow(0, 6, 6, .6));
            }
        }

        var water = Blob(rim);
        // A wide dark stroke under the water: the fill covers its inner half, and the rest reads
        // as the shaded bank.
        Add(Stroke(water, Navy.Shade(-.4), 60, .6).Blurred(14));
        Add(Shape(water, Radial((0, "#98e8d0"), (.6, "#58d0b8"), (1, "#1c6878")), 0) + Group(
            Shingle(PoolMiddle, 190, 60, 70, 12).Faded(.25),
            Stroke(Paths(40, _ => Ring(Gauss(PoolMiddle.X, 180), Gauss(PoolMiddle.Y, 56), Rand(20, 46), Rand(6, 12))), "#e0fff0", 1.6, .4)
                .Ragged(.04, 12),
            Shape(Flecks(PoolMiddle, 170, 50, 110, 1.8), White, 0, .9)).ClippedTo(water), Exposure.Unlit);
        // The far half of the rim comes before the creatures and the near half after them, so they
        // sit down in the pool. The tests for below and for at or above PoolMiddle.Y use each
        // stone once.
        Stones(rim.Where(at => at.Y < PoolMiddle.Y));
        Item(CaveLife.Eel, Lying(560, 1160, 1.15, -6, .9));
        Item(Darker(ShoreLife.Octopus), Standing(356, 1150, 1.1));
        Item(Darker(ShoreLife.Turtle), Standing(690, 1128, .95));
        Item(Darker(CaveLife.Urchin), Standing(476, 1112, .9));
        // Rings of disturbed water, matched by hand to the octopus, turtle and urchin placed
        // above; they must move with them.
        Add(Stroke(Ring(356, 1140, 66, 13) + Ring(690, 1122, 62, 11) + Ring(470, 1108, 40, 8), "#e0fff0", 2, .6, "40 14"));
        foreach (var (x, y) in new Point[] { (280, 1190), (440, 1206), (640, 1200), (770, 1160), (560, 1086) })
            Add(Wrack(Rand(50, 80)).Tinted(Teal, .5).At(x, y));
        Stones(rim.Where(at => at.Y >= PoolMiddle.Y));
        Item(Paler(CaveLife.Oyster), Standing(846, 1112, .8));
        Add(Wrack(110).At(760, 1230) + Wrack(90).At(200, 1110) + Wrack(80).At(620, 1024));
    }

    void FallenLens()
    {
        Item(Plunder.TreasureMap, Lying(1010, 1060, 1, -14, .7));
        Item(LanternRoomProps.Lens, Lying(1180, 1086, 1.3, 68, .92), "lens");
        // Added after the lens and the map so that the rope lies across them.
        Add(Rope([(900, 1190), (1010, 1150), (1080, 1190), (1010, 1206), (1040, 1160), (1200, 1172), (1330, 1150)], 8)
            .WithShadow(0, 4, 2, .7));
        Item(Darker(CrossCrab), Standing(1366, 1128, .9));
        Item(Darker(Household.Boot), Standing(958, 1200, .9, -6));
        Item(Plunder.EyePatch, Lying(1130, 1200, .8, 10, .8));
    }

    /// <summary>
    /// Eye and brow are drawn on the right only and doubled by WithMirror. The mouth stays outside
    /// that group since it already spans both sides.
    /// </summary>
    static Prop CrossCrab => Prop.Standing("Crab", () => Seashore.Crab.Drawing + Stroke("M-7 -16Q0 -24 7 -16", Ink, 2.4)
        + Group(Circle(8, -43, 6.5, White, .8), Circle(7, -41.5, 2.8, Ink), Stroke("M1 -44L16 -52", Ink, 3.6)).WithMirror());

    void OldBones()
    {
        // The foot is at the origin and the tip at (44, -height), so a turn swings the rib about
        // its joint.
        static Art Rib(double height) =>
            Shape($"M-9 0C-40 {-height * .5} -10 {-height * .9} 44 {-height}C6 {-height * .8} -14 {-height * .5} 11 0Z", Cylinder(Bone));

        Item(Paler(Plunder.Manacles), Lying(1590, 1222, .9, -8, .8));
        Add(Boulder(220, 70, WetSlate, Moss).At(1790, 1262).WithShadow(0, 8, 8, .6));
        Item(Paler(Plunder.Necklace), Lying(1776, 1216, .8, 0, .55));
        Add(Boulder(260, 130, WetSlate.Shade(-.35), Moss).At(2330, 1190).WithShadow(0, 8, 8, .6));
        Item(Paler(Plunder.RubyRing), Standing(2296, 1132, .75, -14));
        for (var rib = 0; rib < 6; rib++)
        {
            Point joint = (1970 + rib * 58, 1262 + rib * 12);
            // The ribs are longest in the middle: about 129 for the first, 178 for the third and
            // 128 for the last.
            var height = 90 + 90 * Sin((rib + 1) * .45);
            // The far rib of the pair goes first, at .8 of the height, bluer and leaning the other
            // way.
            Put(Rib(height * .8).Tinted(Navy, .3), Standing(joint.X + 30, joint.Y - 26, 1, 16 + Jitter(6)) with { Footprint = 12 });
            // The fourth near rib is a stump of 70 instead of about 178, while its far partner
            // keeps its length.
            Put(Rib(rib == 3 ? 70 : height), Standing(joint.X, joint.Y, 1, Jitter(9) - 12) with { Footprint = 16 });
            // The vertebra covers the feet of both ribs. Its turn of 11 roughly follows the spine,
            // which falls 12 for every 58 across.
            Put(Shape("M-28 -26Q0 -16 28 -26Q34 -12 28 2Q0 -6 -28 2Q-34 -12 -28 -26Z", Cylinder(Bone, Down)),
                Standing(joint.X, joint.Y + 14, 1, 11));
        }
        Item(Instruments.Compass, Lying(1470, 1186, .72, 20, .8));
        Add(Wrack(70).At(1440, 1216) + Wrack(80).At(1640, 1250) + Wrack(120).At(2060, 1310));
    }

    void NearRocks()
    {
        // The stalactite shape is flipped upward from y 1370, the lower edge of the sand, so the
        // height of 330 puts a tip at 1040.
        foreach (var (x, height) in new Point[] { (-10, 330), (60, 220), (130, 130), (2400, 240) })
            Add(Dripstone(height * .42, height, Slate).At(x, 1370, scaleY: -1).WithShadow(0, 0, 10, .6));
        foreach (var x in new[] { 260, 700, 880, 1480, 1660 })
            Add(Boulder(Rand(200, 280), Rand(70, 100), WetSlate.Shade(-.2), Moss).At(x, 1380).WithShadow(0, 0, 10, .6));
        Put(Crystals(110, "#8c68c8"), Standing(190, 1350));
        Put(Coil(70, 3), Standing(1050, 1320));
        Add(Chain([(1640, 1290), (1740, 1310), (1860, 1296), (1930, 1330)], 16).WithShadow(0, 4, 2, .7));
    }
}
