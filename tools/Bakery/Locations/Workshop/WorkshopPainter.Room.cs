/*
 * Paints the shell of the room and what hangs from its ceiling and walls. BackWall and
 * FloorAndCeiling lay the large surfaces, and the other methods add beams' ornaments, shelves,
 * pegs and nets over them. Structure is mostly given in room coordinates, with x from -2.3 to 2.3,
 * the ceiling at 2.8 and the back wall at z 4, while hung things use canvas points. Nothing links
 * the two, so a change to a wall or shelf has to be carried over to the things on it.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    void BackWall()
    {
        // The plaster is cut with the same outline that Window uses for its reveal, so the view
        // stays visible and the two edges agree.
        Add(Plaster(390, 40, 1620, 1010, "#c4ab88").Without(WindowOpening));
        // Forty steps of 25.25 make up the 1010 height of the brickwork. Each step jumps to a
        // random x between 560 and 630, inside the bricks' right edge at 650, so the break is
        // ragged but never runs out of bricks.
        var brokenEdge = "M360 40" + Paths(40, _ => $"H{Rand(560, 630)}v25.25") + "H360Z";
        Add(Bricks(360, 40, 290, 1010).ClippedTo(brokenEdge).WithShadow(2, 0, 2, .5));
        Add(Pool(440, 500, 120, 480, Ink, .5));
        // Centred on the centre of the window's arch. Its radii of 268 and 168 are 2 less than
        // those of the opening, so the two must be changed together.
        Add(Arch((1070, 300), 268, 168, 46, 17, "#a8947c"));
        Add(Crack(1412, 150, 130) + Crack(1520, 318, 66) + Crack(1480, 440, 88) + Crack(690, 336, 44) + Crack(640, 120, 100));
        Add(Camera.Boards((-1.75, 0, 4), (0, 1.08, 0), (4.05, 0, 0), 26, Teal, Pine, 4, nails: false));
        // The rail stops at x 1, where the dresser begins, although the boards behind run on to
        // 2.3.
        Add(Camera.Box(-1.75, 1, 1.06, 1.11, 3.96, 4, Teal.Shade(-.1)));
    }

    void FloorAndCeiling()
    {
        Add(Camera.Boards((-2.3, 0, 4), (0, 0, -1.6), (4.6, 0, 0), 22, "#86603f"));
        // Both side walls come from the same call, with only x changed, so their planks match.
        foreach (var x in (double[])[-2.3, 2.3])
            Add(Camera.Boards((x, 0, 4), (0, 0, -1.4), (0, 2.8, 0), 15, "#4c7c78", Pine, 8).Grained(.012, .55, .05));
        Add(Camera.Boards((-2.3, 2.8, 4), (0, 0, -1.4), (4.6, 0, 0), 18, Walnut, null, 4, nails: false));
        // These two shades darken the corners where the side walls meet the back wall, and the
        // third darkens the edge below the ceiling.
        Add(Gloom("M370 40h60v1000h-60Z", 22, .55));
        Add(Gloom("M1980 40h60v1000h-60Z", 22, .55));
        Add(Gloom("M380 40H2020v70H380Z", 24, .6));

        Add(Camera.Box(-2.3, 2.3, 2.7, 2.8, 3.88, 4, Walnut));
        // Joists are .14 wide, so the first starts at the left wall and the last, from 2.16, ends
        // at the right wall at 2.3.
        foreach (var x in (double[])[-2.3, -1.45, .8, 2.16]) Add(Camera.Box(x, x + .14, 2.66, 2.8, 2.6, 3.9, Walnut.Shade(.08)));
        Add(Camera.Box(-2.3, -2.24, 0, 2.7, 3.1, 3.2, Oak) + Camera.Box(-2.3, 2.3, 2.58, 2.76, 3, 3.14, Walnut));
    }

    void Rafters()
    {
        var plaque = Shape("M-80 0Q-76 -32 0 -32T80 0Q76 32 0 32T-80 0Z", Flat(Oak), 1.4)
            + Stroke("M-73 0Q-70 -27 0 -27T73 0Q70 27 0 27T-73 0Z", Pine, 1.5, .7);
        Put(plaque, Hanging(1070, 90));
        Item(Seashore.Fish, Hanging(1070, 94, 1));

        Add(Rope([(1262, 20), (1262, 72)], 4));
        Item(Instruments.Bell, Hanging(1262, 98, .74));
        Add(Bunting([(1340, 22), (1450, 74), (1570, 84), (1660, 30)], 6).Finished(1).WithShadow(-6, 9, 4, .55));
        Add(Bunting([(690, 22), (790, 62), (900, 58), (985, 22)], 6).Finished(-1).WithShadow(6, 9, 4, .55));

        HangHerbs(545, 70, Moss, "#8a6cb0");
        HangHerbs(606, 100, "#8a8a48", Ochre);
        Add(Stroke("M704 20V160", Hemp, 1.6));
        Item(Seashore.PineCone, Hanging(704, 182, .66, 172));
        HangHerbs(664, 92, "#5a8068", "#5a8068");
    }

    /// <summary>
    /// The string ends at the very point from which the bunch hangs, and goes first so that the
    /// bunch covers its end. It starts at 20, so y must be greater than that.
    /// </summary>
    void HangHerbs(double x, double y, Colour leaves, Colour tips)
    {
        Add(Stroke($"M{x} 20V{y}", Hemp, 2));
        Put(Herbs(leaves, tips), Hanging(x, y));
    }

    void LeftWall()
    {
        // Turns a depth along the shelf into a canvas pose. The calls go from z 3.5 to 2.58, far
        // to near, so that nearer pots overlap those behind; a new pot belongs in that order and
        // within the shelf's 2.3 to 3.62.
        Pose OnHighShelf(double z) => Loose(Camera.Project(-2.13, 2.1, z).X, Camera.Project(-2.13, 2.1, z).Y);
        Put(Jug(78, Bone), OnHighShelf(3.5));
        Put(Tin(56, Red), OnHighShelf(3.34));
        Put(Bottle(104, "#3c8a68"), OnHighShelf(3.14));
        Put(Jar(74, Ochre), OnHighShelf(2.98));
        Put(Jug(116, Copper), OnHighShelf(2.76));
        Put(Tin(80, Navy), OnHighShelf(2.58));
        // The shelf follows its pots on purpose: they stand at 2.1, slightly below its top of
        // 2.12, so its edge covers their feet.
        Add(Gloom("M0 290L380 340V380L0 350Z", 12, .5) + Camera.Box(-2.3, -2.08, 2.07, 2.12, 2.3, 3.62, Pine));

        Put(LifeRing(), OnSideWall(288, 462, 1.1));
        Add(Nail(288, 362) + Camera.Box(-2.3, -2.27, 1.78, 1.86, 2.6, 3.08, Oak));
        Oilskin();
        Put(Hank(110), OnSideWall(222, 580, 1.1, squeeze: .8));
        Put(PinnedNote(60, 76), OnSideWall(284, 600));
        Add(Nail(492, 512));
        Item(Household.Mitten, Hanging(490, 560, .82, 6));
        Put(Buoy(Red), OnSideWall(338, 600, .95, squeeze: .9));
        Put(Buoy(Navy), OnSideWall(282, 700, .9, squeeze: .9));
    }

    void Oilskin()
    {
        var seams = Ochre.Shade(-.6);
        // The coat is drawn directly in canvas coordinates and so needs no pose; moving it means
        // changing every path. The toggles shift left as they go down, from x 71 at y 470 to 53 at
        // y 650, following the flare of the front.
        var coat = Group(
            Drape([(72, 366), (30, 420), (14, 560), (-2, 790)], [(100, 366), (146, 420), (158, 560), (176, 770)], Ochre, 3),
            Shape("M116 412Q140 400 152 440Q176 540 172 650Q146 664 122 652Q108 540 116 412Z", Cylinder(Ochre), 1.5),
            Stroke("M120 520q22 14 44 2M121 540q18 8 34 4M122 630q24 10 49 -2M82 420Q72 600 60 780", seams, 2.2, .7),
            Highlight("M128 440q-3 30 0 60M40 470q-10 60 -12 130", 3, .35),
            Shape("M86 352C40 366 34 416 52 440L84 424L116 444C138 410 126 366 86 352Z", Ball(Ochre), 1.4),
            Shape("M86 376Q60 394 84 424Q110 396 86 376Z", "#4a2c1c"),
            Tube(Paths([470, 530, 590, 650], y => $"M{118 - y * .1} {y}l18 -2"), Walnut, 5));
        Add(coat.Finished(1, 2).WithShadow(-10, 14, 9, .6) + Stud(86, 354, 7));

        // The comb comes before the pocket, which then hides its lower part.
        Item(Household.Comb, Hanging(108, 662, .7, 72));
        Put(Shape("M-28 0l54 -3v50q-28 10 -56 3Z", Flat(Ochre.Shade(-.1)), 1.4) + Stroke("M-27 8l52 -3", seams, 1.2, .8, "4 3"),
            Hanging(110, 700) with { Mirror = false });
    }

    void ClockCorner()
    {
        // The dial and hands are grouped before being moved, so they stay centred on each other.
        // The dark opening precedes the pendulum that swings in front of it.
        var clock = Group(
            Shape("M-40 -50L0 -78L40 -50V56L20 66H-20L-40 56Z", Cylinder(Walnut), 1.2),
            Tube("M-46 -48L0 -82L46 -48", Oak, 7),
            (Dial(33) + Stroke("M14 10L0 0L-4 -22", Ink, 2.2)).At(0, -18),
            Rect(-20, 22, 40, 36, Ink, 6),
            Tube("M0 22L4 42", Brass, 2),
            Stud(5, 46, 9));
        Put(clock, Hanging(1490, 266, 1.1));
        // The chains start at 338, where the case ends: its lowest point is 66 below the centre,
        // and 266 + 66 * 1.1 is 338.6. The weight is centred on its chain, and the key hangs on
        // the other one.
        Add(Chain([(1478, 338), (1478, 400)], 7, Brass) + Rect(1471, 398, 14, 36, Metal(Brass), 5).WithShadow(-6, 7, 3, .5));
        Add(Chain([(1506, 338), (1506, 376)], 7, Brass));
        Item(Instruments.Key, Hanging(1506, 406, .7, 2));

        Put(PinnedNote(44, 60), Hanging(1432, 372, 1, 5));
        Item(Pastimes.PlayingCard, Hanging(1462, 482, .62, 16));
        Put(PinnedNote(44, 52), Hanging(1428, 448, 1, -7));
        Put(Framed(70, 58, Seascape()), Hanging(1522, 512, 1, -3));
        Put(SpareLens(), Standing(1440, 772) with { Footprint = 66 });
    }

    /// <summary>
    /// Sky reaches down to 10 and sea starts at 2, so no gap shows at the horizon. Both are wider
    /// than the 70 by 58 passed to Framed.
    /// </summary>
    static Art Seascape() => Group(
        Wash(-60, -60, 120, 70, Linear(Down, (0, "#6a94a8"), (1, Paper))),
        Wash(-60, 2, 120, 60, Flat(Teal)),
        Shape("M-30 4L-14 -10L-2 -6L10 4Z", Flat(Moss), .5),
        Stroke("M-40 13" + Paths(5, _ => "q8 -5 16 0"), Bone, 1.2, .7));

    void RightWall()
    {
        Put(ShipsWheel(), OnSideWall(2262, 300, 1.3));
        Add(Nail(2262, 186));
        // The chart is 10 smaller than the frame both ways, which leaves a margin of 5 on each
        // side if centred.
        Put(Framed(250, 190, Chart(240, 180), Oak), OnSideWall(2290, 630, 1.1));
        Put(Barometer(), OnSideWall(2128, 490, squeeze: .75));
        Put(PulleyBlock(), OnSideWall(2204, 440, .6, squeeze: .9));
        Put(PinnedNote(70, 84), OnSideWall(2370, 440));
        Put(Hank(70), OnSideWall(2366, 790, squeeze: .8));
        Add(Nail(2292, 772));
        Item(Tools.Funnel, OnSideWall(2282, 818, .86, -34, .85));

        Add(Nail(2126, 604));
        Item(Pastimes.Violin, Hanging(2130, 715, 1.75, 3));
        (double X, double Height)[] charts = [(-30, 140), (-6, 170), (16, 135), (36, 165)];
        // The turn grows with the distance from the middle, from -10.5 at x -30 to 12.6 at x 36,
        // so the rolls fan out. The basket comes last and hides their lower ends.
        Put(Each(charts, roll => Scroll(roll.Height).At(roll.X, -60, 1, roll.X * .35)) + Basket(58, 110), Loose(2176, 960));
    }

    void Nets()
    {
        // The starfish goes before the net so that the mesh crosses it.
        Item(Seashore.Starfish, Hanging(236, 104, .78, 15));
        Add(Net([(-10, 10), (200, 20), (470, 14)], [(-10, 210), (120, 196), (290, 138), (470, 20)], 34, 11));
        Add(Net([(1960, 14), (2200, 10), (2410, 10)], [(1960, 20), (2120, 100), (2280, 140), (2410, 130)], 32, 8));
        (double X, double Y, double Radius, Colour Glass)[] floats =
            [(190, 228, 30, "#3ca890"), (345, 160, 24, "#d8902c"), (2150, 160, 27, "#4a8cc8"), (2370, 190, 33, "#3ca890")];
        foreach (var (x, y, radius, glass) in floats)
        {
            // The cord rises 32 from the top of the float, so for y 228 and radius 30 it runs from
            // 198 up to 166.
            Add(Stroke($"M{x} {y - radius}v-32", Hemp, 2.5));
            Put(GlassFloat(radius, glass), Loose(x, y));
        }
    }
}
