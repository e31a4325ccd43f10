/*
 * Draws the ship's side with its ribs, beams, gun port and gun, and the things that hang or stand
 * there. The structure is worked out in cabin units and projected by the Camera, with OnHull
 * giving the curve of the side, while the loose objects sit at fixed screen coordinates. A change
 * to the hull's curve or to the Camera therefore moves the timbers but not the objects. Hull and
 * Beams share Frames, so that a beam meets each rib. Later drawings cover earlier ones, and
 * Hammock, Overhead and Gun rely on that order.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ShipCabin;

public sealed partial class ShipCabinPainter
{
    /// <summary>
    /// Height of the beams' upper edge at their ends. The bed's side boards in BoxBed use the same
    /// 2.15 as a plain number.
    /// </summary>
    const double Headroom = 2.15;

    /// <summary>How far aft of the eye each frame stands: a rib, and the beam that it carries.</summary>
    static readonly double[] Frames = [3.4, 2.75, 2.25];

    /// <summary>A spot on the ship's side, which bellies out at waist height.</summary>
    Point OnHull(double height, double z, double inboard = 0) => Camera.Project(2.75 - inboard - .25 * Pow(height - 1, 2), height, z);

    void Hull()
    {
        // Planks run from 3.5 to 1.8 in depth and up to a height of 2.2. OnHull puts the side at
        // 2.75 at height 1, 2.5 at the floor and 2.39 at the top.
        Build(Timber.Planks((along, up) => OnHull(up * 2.2, Lerp(3.5, 1.8, along)), 15, Mahogany.Shade(.08), null, 10));
        // The port spans depths 2.42 to 2.68, between the ribs at 2.25 and 2.75, so that neither
        // crosses it.
        var port = Polygon(OnHull(.5, 2.68), OnHull(.98, 2.68), OnHull(.98, 2.42), OnHull(.5, 2.42));
        Build(Kit.Makers.Skies.Sea(2000, 660, 260, 340, "#78c8b8", "#145060", "#c0f0d8").ClippedTo(port), Exposure.Unlit);
        // The pine shows the thickness of the hull around the view. The port is projected but the
        // hole in the pine is given in screen coordinates, so a new port or Camera needs new
        // numbers here.
        Build((Shape(port, Flat(Pine)).Without(Polygon((2092, 690), (2300, 730), (2300, 960), (2086, 906)))
            + Stroke(port, Umbra, 26, .5).Blurred(6)).ClippedTo(port) + Tube(port, DarkWood, 18)
            + Stroke(port, Iron, 7, 1, "1 30"));
        // Frames runs from far to near, which lets a nearer rib cover a farther one; keep that
        // order.
        foreach (var z in Frames) Build(Rib(z));
    }

    Art Rib(double z)
    {
        // How far the rib stands out from the planking: .09 up to .72 of its height, then growing
        // by a cube into a knee under the beam. At .86 it is about .15, and at the top .59.
        static double Depth(double up) => .09 + .5 * Pow(Max(0, up - .72) / .28, 3);
        // The face lies across the cabin, from the planking at 0 to the rib's inner edge at 1. The
        // cheek follows that inner edge and gives it a thickness of .08 in depth.
        Surface face = (up, across) => OnHull(up * 2.1, z, Depth(up) * across);
        Surface cheek = (up, across) => OnHull(up * 2.1, z + .08 * across, Depth(up));
        return Group(
            Gloom(face.Outline(), 14, .7).At(22, 4),
            Timber.Planks(cheek, 1, Oak.Shade(.05), null, 5, nails: false),
            Timber.Planks(face, 1, DarkWood, null, 6, nails: false),
            Each(Steps(.08, .95, .12), up => Stud(face(up, .5), 5, Iron)));
    }

    void Beams()
    {
        // The extra beam at 3.92 has no rib, and as the farthest it must be drawn first.
        foreach (var z in Frames.Prepend(3.92))
        {
            // Only the beam at 3.92 is beyond 3.5; it stops at 1.42, just short of the bed's side
            // boards at 1.425. The others run to 2.46, into the ship's side. The sine arches a
            // beam by .09 in the middle, so its upper edge rises from 2.15 to 2.24.
            Point On(double along, double drop, double aft) =>
                Camera.Project(Lerp(-2.3, z > 3.5 ? 1.42 : 2.46, along), Headroom - drop + .09 * Sin(PI * along), z + aft);
            Surface face = (along, down) => On(along, .085 * down, 0);
            Build(Group(
                Gloom(face.Outline(), 8, .5).At(0, 14),
                Timber.Planks((along, across) => On(along, .085, .07 * across), 1, Oak, null, 4, nails: false),
                Timber.Planks(face, 1, Mahogany.Shade(-.15), null, 9),
                Stroke(Line(Trace(24, along => face(along, .86))), Gilding, 2, .55)));
        }
    }

    void HullShelf()
    {
        // The outer edge at 2.76 runs a little way into the planking, which is at about 2.74 at
        // this height, so no gap shows.
        Build(Camera.Box(2.48, 2.76, 1.13, 1.17, 1.85, 3.3, Oak).WithShadow(6, 16, 10, .7));
        // The shelf slopes on the screen: feet go from y 552 at x 1722 to 622 at x 2400. Something
        // moved 100 to the right must go about 10 lower.
        Stow(Jug(74, Navy), Shelved(1722, 552));
        Hide(Souvenirs.Swan, Shelved(1800, 560, .8));
        Stow(BookRow(4, 96, lastLeans: false), Shelved(1886, 570));
        Hide(Instruments.Hourglass, Shelved(1976, 579, .9));
        Stow(Plate(50, Navy), Shelved(2066, 582));
        Hide(Souvenirs.GenieLamp, Shelved(2090, 593, .95));
        Stow(Tin(60, Teal), Shelved(2180, 598));
        Hide(Souvenirs.Snake, Shelved(2256, 607, 1.05));
        Stow(Jar(100, Red), Shelved(2340, 616));
        Stow(Bottle(140, "#2f7058"), Shelved(2400, 622));
    }

    void Armoury()
    {
        Peg(1800, 640);
        Peg(1868, 644);
        Hide(CaptainsKit.Pistol, Hanging(1836, 632, 1.1, 8));
        Hide(Souvenirs.Boomerang, Hanging(1850, 714, .9, 10));
        Peg(1852, 711);
        Stow(Hank(130), Hanging(1988, 640));
        Hide(CaptainsKit.Trident, Shelved(2226, 1130, 2, -1));
        Build(Tube("M2360 690Q2300 660 2300 712", Iron, 6));
        // Hangs from the bracket drawn just before, whose end is fixed at (2300, 712) and does not
        // follow GunLantern.
        Stow(StormLantern(), Loose(GunLantern.X, GunLantern.Y + 52, 1.05));
        Peg(2320, 900);
        Hide(Tools.Scissors, Hanging(2318, 944, .9, 180));
        Peg(1664, 590);
        Hide(Beachcombing.Sword, Hanging(1668, 660, 1.35, -3));
    }

    /// <summary>The captain's pictures and papers, pinned wherever the ribs leave room.</summary>
    void Pictures()
    {
        // The colour stops at .6 and .62 almost touch, which makes the horizon a sharp line
        // between sky and sea.
        var sunset = Group(
            Wash(-50, -36, 100, 72, Linear(Down, (0, "#d87858"), (.6, "#f0d090"), (.62, Teal), (1, Navy))),
            Shape("M-50 10Q-30 -26 -6 10Z", Moss), Circle(18, 0, 9, Cream));
        Stow(Framed(100, 72, sunset), OnSideWall(2350, 400, 1.3));
        Stow(Framed(90, 70, Chart(90, 70)), OnSideWall(1800, 430, .9));
        foreach (var (x, y) in new Point[] { (1776, 740), (1896, 770), (2160, 440), (2380, 980) })
            Stow(PinnedNote(Rand(48, 60), Rand(56, 74)), OnSideWall(x, y, 1, Jitter(8)));
        Stow(Hank(150), Hanging(2290, 40));
    }

    /// <summary>What is slung under the deck, out of the way of the mice.</summary>
    void Stores()
    {
        Build(Kit.Makers.Cloth.Bunting([(1180, 60), (1420, 96), (1700, 84), (1900, 40)], 12, 1).WithShadow(5, 10, 4, .5));
        Build(Kit.Makers.Cloth.Bunting([(480, 40), (660, 84), (840, 50)], 6, 1).WithShadow(-5, 10, 4, .5));
        // A string of nine, 12 apart and set 11 to the left and right by turns.
        foreach (var (x, y) in new Point[] { (2110, 60), (20, 250) })
            Stow(Stroke("M0 -30V100", Hemp, 4) + Many(9, i => Stud(i % 2 * 22 - 11, i * 12, 15, Pick<Colour>("#d09850", "#b87040"))),
                Hanging(x, y));
    }

    void Hammock()
    {
        // The far edge, the near edge and the bottom of the cloth. The lip and the belly need the
        // same number of points, since Thread pairs them one by one and Zip drops any left over.
        Point[] back = [(1790, 268), (1930, 300), (2100, 300), (2290, 226)], lip = [(1790, 272), (1920, 346), (2110, 352), (2290, 232)];
        Point[] belly = [(1786, 286), (1900, 410), (2120, 432), (2300, 258)];
        Build(Stroke(Paths(5, i => $"M1660 186L{1790 + i * 3} {266 + i * 8}M2440 110L2288 {224 + i * 11}"), Hemp, 2.5)
            + Stud(1660, 186, 9, Iron));
        // The dark inside comes first, then what lies in the hammock, then the near cloth, which
        // hides the lower part of the contents.
        Build(Shape(Polygon([.. Spline(back), .. Spline(belly).Reverse()]), Canvas.Shade(-.5)).WithShadow(16, 30, 16, .6));
        Hide(Beachcombing.Helm, Hanging(1990, 296, 1.4, 12));
        Stow(Cushion(Teal), Loose(2170, 352, .95, -24));

        Point[] top = Spline(lip), bottom = Spline(belly);
        // A line across the near cloth, from the lip at 0 to the belly at 1.
        Point[] Thread(double down) => [.. top.Zip(bottom, (from, to) => from.Towards(to, down))];
        // Each of the 14 pieces reaches from its own thread right down to the belly, and the next
        // covers all but a strip of it, so no seams open. Pieces 2, 7 and 12 are navy. The shade
        // darkens from .12 to about -.34 going down, with a sine added for folds.
        Build(Many(14, i => Shape(Polygon([.. Thread(i / 14.0), .. Thread(1)[^1..], .. bottom.Reverse()]),
            (i % 5 == 2 ? Navy : Canvas).Shade(.12 - i * .035 + .1 * Sin(i * 1.9)), 0)).Grained(.4, .4).Finished(-1, 3) + Rope(lip, 6));
        Hide(Quayside.Sock, Hanging(2070, 392, .85, 4));
    }

    void Overhead()
    {
        Build(Net([(-40, 60), (200, 44), (480, 30)], [(-40, 220), (220, 214), (480, 40)], 18, 6).WithShadow(4, 8, 3, .5));
        Hide(Seashore.Starfish, Hanging(214, 162, .75, 14));
        Stow(GlassFloat(28, Teal), Hanging(96, 176));
        Stow(GlassFloat(22, Ochre), Hanging(340, 124));

        // The ring's lowest point is at 330 + 80 = 410, and the parrot is placed there.
        Build(Stroke("M440 160V250", Brass, 3) + Tube(Ring(440, 330, 66, 80), Brass, 5));
        Hide(Souvenirs.Parrot, Loose(440, 408, 1.35));
        Build(Stroke("M1100 104V150", Hemp, 4));
        Hide(Instruments.Bell, Hanging(1100, 186, .9));
        Peg(640, 128);
        Hide(CaptainsKit.CoatHanger, Hanging(640, 156, 1));
        Peg(1150, 560);
        Hide(CaptainsKit.Corkscrew, Hanging(1152, 592, .75));
        foreach (var (x, y) in new Point[] { (980, 96), (1250, 108), (1760, 150) })
            Stow(Kit.Makers.Greenery.Herbs(Moss, Ochre), Hanging(x, y, .8));

        // The lamp and its chain are placed from this one point; the chain ends 170 above it,
        // where the frame begins.
        var flame = Heeled(GimbalLamp);
        Add(Chain([(flame.X, 20), (flame.X, flame.Y - 170)], 14, Brass));
        // The whole ring is drawn behind the oil lamp and its front half again over it, so that
        // the lamp sits inside the ring.
        Put(Group(
            Tube("M-70 70V-60Q-70 -150 0 -168Q70 -150 70 -60V70", Brass, 6), Tube(Ring(0, 70, 70, 16), Brass, 6),
            OilLamp().At(0, 127, .62), Tube("M-70 70A70 16 0 0 0 70 70", Brass, 7), Stud(70, 70, 9).WithMirror(),
            Shape("M-40 -104Q0 -146 40 -104Q0 -94 -40 -104Z", Metal(Brass)), Tube("M0 -126V-166", Brass, 3), Stud(0, 138, 14)),
            Loose(flame.X, flame.Y));
    }

    void Gun()
    {
        static Art Truck(double x, double y, double radius) =>
            Group(Circle(10, -5, radius, DarkWood.Shade(-.4)), Circle(0, 0, radius, Flat(Oak), 2), Stroke(Ring(0, 0, radius - 4), Iron, 8),
                Stroke(Ring(0, 0, radius * .55), Walnut, 1.5, .6), Stud(0, 0, radius * .27, Iron)).At(x, y);

        Colour bronze = "#5c5c54";
        const string cheek = "M1630 1170V1066H1700V1026H1770V986H1850V944H2010L2030 1160Z";
        // Drawn upright with the muzzle at -480, as pairs of half width and height. The hoops are
        // about 4 wider than the barrel where they sit. Turned by 79 degrees from (1660, 950), the
        // muzzle comes out near (2131, 858), at the gun port.
        var barrel = Group(
            Stud(0, 26, 22, bronze),
            Shape(Lathe([(30, 8), (60, -20), (60, -60), (52, -240), (40, -430), (50, -462), (46, -480)], .1), Metal(bronze), 2),
            Each<Point>([(64, -40), (59, -170), (54, -270), (44, -420)], hoop => Band(hoop.X, hoop.Y, 12, Metal(Brass), .12)));
        Build(Pool(1850, 1212, 360, 66, Umbra, .95));
        // The far cheek is the near one's outline moved up and to the left. The barrel goes
        // between the two, so the near planks cover its lower side.
        Build(Shape(cheek, Flat(DarkWood)).At(-26, -22) + Spar((1620, 1030), (1800, 990), 46, Walnut));
        Build(barrel.At(1660, 950, 1, 79).Finished(-1, 3));
        Build(Timber.Planks(Timber.Facing(1620, 940, 420, 232), 5, "#a03c2c", Oak).ClippedTo(cheek).Finished(-1, 3)
            + Tube("M1880 946a30 30 0 0 1 60 0", Iron, 10) + Stud(1910, 944, 19, bronze)
            + Each<Point>([(1734, 1030), (1810, 990), (1990, 950)], top => Tube(Line(top, (top.X + 4, 1160)), Iron, 13)
                + Each(Steps(top.Y + 12, 1150, 36), y => Stud(top.X + 2, y, 4)))
            + Tube(Ring(1860, 1084, 17) + Ring(2150, 1002, 17), Iron, 6));
        Build((Truck(1706, 1176, 50) + Truck(1956, 1164, 58)).Finished(-1, 2));
        Build(Rope([(1628, 956), (1690, 1010), (1830, 1084), (2000, 1060), (2140, 1000)], 14).WithShadow(3, 8, 4, .6));
        Hide(Seashore.Anchor, Hanging(1858, 1150, 1.05, 3));
        Stow(Barrel(50, 110, .3), Standing(2130, 1150));
        // The balls are 44 apart but 48 across, so they overlap slightly. They are listed from the
        // bottom row up, so that the upper ones rest in front.
        Stow(Each<Point>([(-44, -22), (0, -20), (44, -22), (-22, -58), (22, -58), (0, -94)], ball => Stud(ball, 24, Iron)),
            Standing(2066, 1214, .9));
    }
}
