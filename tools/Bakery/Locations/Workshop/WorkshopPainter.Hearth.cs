/*
 * Paints the stove corner, the rug with its sleeping cat, and the sea chest with the barrel beside
 * it. Hearth, Hearthrug and SeaChest place things on the scene in painting order, so a support
 * comes before what rests on it. The static methods return art drawn around a local origin, with y
 * negative upwards, and the pose given to Put carries it to the canvas. Heights of stacked things
 * are plain numbers that repeat the size of the support, so resizing a stove, stool or barrel
 * means moving what stands on it.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    void Hearth()
    {
        // The pipe is drawn upwards from its foot at 0. Hung at 792 it meets the stove top, which
        // is 350 above the stove's base at 1142, and its upper end at -8 runs off the canvas.
        var flue = Rect(-27, -800, 54, 800, Metal("#44444c"), 0)
            + Each([-560, -400, -230, -60], y => Band(30, y, 9, Metal("#6a6670"), .06));
        Put(flue, Hanging(400, 792, 1));
        Add(Chain([(492, 0), (492, 128)], 10));
        Put(StormLantern(), Hanging(492, 250, .92));

        Item(Tools.Axe, Shelved(566, 1030, 1.7, 4));
        // Three logs lie 44 apart with two more in the gaps, shifted by 22. Centres 22 above the
        // base suit radii of 20 to 23, so the logs touch or slightly overlap.
        Point[] logs = [(-44, -22), (0, -22), (44, -22), (-22, -60), (22, -60)];
        Put(Each(logs, log => LogEnd(Rand(20, 23)).At(log)), Shelved(556, 1090));
        Add(Camera.Box(-2.25, -1.42, 0, .05, 2.95, 3.75, "#7c7470").Embossed(.05, 2));
        Item(Household.Umbrella, Shelved(278, 1160, 2.25, -5));
        Put(Stove(), Standing(415, 1142) with { Footprint = 100 });
        // The teapot and the saucepan stand on the stove top, an ellipse centred on y 792 and
        // reaching 22 either way, so their feet must stay between 770 and 814.
        Item(Household.Teapot, Standing(452, 790, 1.02));
        Put(Saucepan(), Standing(392, 804));
        Put(Pail("#34303a"), Standing(560, 1165, .95));
    }

    /// <summary>
    /// The handle goes first and starts at x 36, inside the pan's half-width of 38, so the body
    /// hides the joint.
    /// </summary>
    static Art Saucepan() => Group(
        Tube("M36 -26L82 -36", Iron, 6),
        Band(38, -34, 28, Metal(Copper)),
        Ellipse(0, -34, 39, 9, Flat(Copper), 1),
        Stud(0, -39, 5, Iron));

    /// <summary>
    /// Lathe takes one side of the body as pairs of distance from the axis and height. The door is
    /// built from the back forwards: plate, glowing opening 12 narrower on each side, flames,
    /// embers, then bars. Painting the bars earlier would put the fire in front of them. The door
    /// and its bars centre on x 14, not on the body's axis.
    /// </summary>
    static Art Stove()
    {
        Colour iron = "#3a3c46";
        var fire = RadialAt(.5, .85, .85, (0, "#fff4b0"), (.45, "#ffa030"), (1, "#a02c14"));
        // The vent slots start lower towards the middle, at -311.5 for x 0 against -321.4 for x
        // 66, which bends the row round the curved body.
        return Group(
            Shape("M-76 -76Q-100 -46 -84 -18L-100 0H-70Q-66 -40 -40 -62Z", Cylinder(iron)).WithMirror(),
            Band(90, -86, 18, Metal(iron)),
            Shape(Lathe([(74, -70), (84, -100), (104, -170), (100, -250), (80, -310), (80, -340)]), Cylinder(iron), 1.5),
            Band(94, -290, 9, Metal(Brass)),
            Stroke(Paths(Steps(-66, 66, 12), x => $"M{x} {-322 + (70 - Abs(x)) * .15}v26"), Ink, 3, .5),
            Band(112, -350, 14, Metal(iron), .2),
            Ellipse(0, -350, 112, 22, Flat("#54545e"), 1.2),
            Shape("M-42 -126V-215Q14 -272 70 -215V-130Q14 -112 -42 -126Z", Flat(iron), 2),
            Shape("M-30 -140V-210Q14 -252 58 -210V-142Q14 -130 -30 -140Z", fire, 2),
            Each([-12, 8, 26, 42], x => Flame().At(x, -142, Rand(1.6, 2.8))),
            Each(Steps(-20, 50, 14), x => Stud(x, -142, 9, "#7a2814")),
            Tube("M-13 -138V-222M5 -136V-230M23 -136V-230M41 -138V-222", Iron, 4.5),
            Tube("M66 -180h16v26", Brass, 5),
            Each([-200, -146], y => Stud(-40, y, 5, Steel)),
            Highlight("M-82 -240q-8 36 -2 70", 4, .25));
    }

    void Hearthrug()
    {
        Add(BraidedRug(Camera, (-.32, 0, 2.84), .92, .36, Navy, Red, Paper, Teal, Red, Ochre));
        Item(Household.Boot, Standing(892, 1166, 1.15) with { Mirror = true });
        Put(Stool(), Standing(810, 1212) with { Footprint = 66 });
        // This bottle, the pear and the crock stand on the stool's seat, about 170 above its feet
        // at 1212, so they have to follow the stool.
        Put(Bottle(84, "#a8642c"), Standing(776, 1040));
        Item(Household.Pear, Standing(842, 1038, .62, 8));
        Put(Crock(38, Bone), Standing(812, 1048));

        // The first list is the net's upper edge and the second its lower one. The two studs sit
        // at the ends of the upper edge and must move with it.
        Add(Net([(1085, 1072), (1130, 1080), (1170, 1074)], [(975, 1140), (1030, 1160), (1090, 1150), (1150, 1162), (1215, 1144)],
            18, 7, "#8a7c58") + Stud(1085, 1074, 4, Iron) + Stud(1170, 1074, 4, Iron));
        Put(GlassFloat(21, "#d8702c"), Lying(1044, 1134, squash: 1));
        Put(GlassFloat(17, "#3ca890"), Lying(1008, 1146, squash: 1));
        Item(Seashore.Crab, Standing(1122, 1158, .76, -6));
        Item(Seashore.Anchor, Shelved(1238, 1150, 1.15, 9));
        // The offcuts are raised by 80 and painted before the basket, whose front then hides their
        // lower ends.
        var offcuts = Rect(-7, -60, 14, 60, Cylinder(Pine), 2).At(-4, -80, 1, -4)
            + Rect(-7, -80, 14, 80, Cylinder(Oak), 2).At(26, -80, 1, 10);
        Put(offcuts + Basket(62, 92), Standing(1318, 1205));

        Item(Household.BallOfYarn, Standing(1208, 1246, .95) with { Mirror = false });
        Add(Pool(1085, 1290, 190, 44, Umbra, .9));
        Put(SleepingCat(), Standing(1075, 1278, 1.15) with { Footprint = 100 });
        Item(Seashore.Mouse, Standing(872, 1282, .76) with { Mirror = true });
    }

    static Art SleepingCat()
    {
        // One path serves every tail stroke, so the layers stay aligned. The dark stroke of 25
        // under the ginger one of 22 leaves an outline of 1.5 on each side.
        const string tail = "M92 -24C96 8 30 12 -22 4";
        Colour ginger = "#d4853c", stripe = "#8a421c";
        // Draws the given number of hairs once in each of the two colours, so 260 gives 520
        // strokes.
        Art Fur(double from, double to, int hairs) => Each<Colour>(["#ffd9a0", "#7a3a1c"], colour =>
            Stroke(Paths(hairs, _ => $"M{Rand(from, to):0} {Rand(-96, 4):0}q2 2 3 8"), colour, .9, .4));

        // The markings overrun the body, with stripes starting at y -100, so they go through
        // Painted instead of being laid on top. Each stripe is 12 wide at its upper end; its tip
        // moves right by 12 + x * .25, which is 6 at x -24 and 32.25 at x 81, so the stripes lean
        // more towards the rump.
        var body = Shape("M-70 -4C-96 -40 -50 -96 20 -94C84 -92 116 -50 98 -14C80 10 -40 10 -70 -4Z", Ball(ginger)).Painted(Group(
            Shape(Paths(Steps(-24, 90, 21), x =>
                $"M{x} -100q{22 + x * .2} 20 {12 + x * .25} 58q0 -30 {-24 - x * .25} -58Z"), stripe, 0, .6),
            Stroke("M30 -14C16 -54 66 -68 84 -40", "#6a3018", 2.5, .45),
            Pool(-36, -34, 40, 50, Ink, .55),
            Fur(-70, 105, 260)));
        var head = Shape("M-108 -34C-112 -48 -108 -58 -104 -64L-110 -96L-80 -78Q-66 -82 -54 -77L-28 -94L-30 -58"
            + "C-20 -30 -40 -10 -68 -10C-88 -10 -104 -20 -108 -34Z", Ball(ginger));
        // The tail and paws follow the body and the head comes after them, so that the cat looks
        // curled up with its chin on its paws.
        return Group(
            body,
            Stroke(tail, "#5a2c18", 25), Stroke(tail, ginger.Shade(-.1), 22), Stroke(tail, stripe, 22, .6, "7 12"),
            Stroke(tail, "#ffd9a0", 6, .3).At(0, -5),
            Ellipse(-24, 4, 14, 10.5, Ball(Bone)),
            Ellipse(-84, -5, 22, 10, Ball(Bone), .8),
            Stroke("M-100 -5h7M-97 0h6", Walnut),
            head.Painted(Pool(-70, -20, 32, 22, "#fff4dc") + Fur(-110, -24, 70)),
            Shape("M-104 -87L-88 -76L-100 -68ZM-34 -85L-48 -75L-35 -66Z", "#d88a80", 0),
            Stroke("M-76 -76l1 14M-67 -78v18M-58 -75l-2 13M-108 -42l10 2M-28 -42l-11 2", stripe, 3, .7),
            Stroke("M-94 -44q8 8 16 1M-60 -43q8 7 16 -1M-69 -29v4q-4 5 -9 1M-69 -25q4 5 9 1", "#3a1c14", 1.9),
            Shape("M-74 -34h10l-5 6Z", "#c86060", .5),
            Highlight("M-84 -28l-34 -3M-84 -25l-32 6M-54 -28l32 -3M-54 -25l30 6", .8));
    }

    void SeaChest()
    {
        // The barrel is 330 high and stands at 1290, which puts its top near 960, where the
        // bottle, pipe and tin are placed.
        Put(Barrel(128, 330), Standing(120, 1290) with { Footprint = 120 });
        Put(Bottle(150, "#3c8a68"), Standing(52, 958));
        Item(Household.SmokingPipe, Standing(164, 962, .92));
        Put(Tin(30, Navy, 32), Standing(94, 984));

        Add(Gloom("M200 1200H800V1400H200Z", 20, .6));
        Add(Camera.Box(-1.42, -.74, 0, .36, 2.1, 2.42, "#7c3c30", 3, 1, Pine));
        // The lid overhangs the box by .02 on all four sides. ChestStrap repeats its top, front
        // and back as constants, so change them together.
        Add(Camera.Box(-1.44, -.72, .36, .45, 2.08, 2.44, "#8c4434", 1, 3, Pine));
        Add(Each([-1.36, -.86], ChestStrap));
        (Point At, double Turn)[] leaves = [((52, -18), 200), ((70, 6), 20), ((104, -8), 190)];
        // Only the right half is drawn, from x 34 to 122. WithMirror adds the left half, and the
        // gap in the middle leaves room for the rope handle, which is hung at the same x of 474.
        var garland = Stroke("M34 0Q60 -22 84 0T122 -4", Moss, 2.5) + Each(leaves, leaf => Leaf(Teal).At(leaf.At, .6, leaf.Turn))
            + Bloom(62, -8, 1.5, Ochre) + Bloom(112, 6, 1.2, Bone);
        Add(garland.WithMirror().At(474, 1322));
        Put(Rope([(-44, 0), (-34, 22), (0, 28), (34, 22), (44, 0)], 8) + Stud(44, 0, 7, Iron).WithMirror(), Hanging(474, 1272));

        Item(Household.Envelope, Lying(520, 1208, 1.1, 14, .55));
        Put(Coil(70, 4, 12), Standing(424, 1200) with { Footprint = 70 });
        Item(Pastimes.Harmonica, Lying(630, 1196, .8, -16, .85));
        Put(BookStack(2, 120, 20), Standing(690, 1176));
        Item(Pastimes.Domino, Shelved(690, 1128, .56, 74));
        Put(Tin(46, Moss), Standing(722, 1130));
        Put(Coil(150, 3, 24), Loose(40, 1372));
        Put(GlassFloat(46, "#3ca890"), Loose(222, 1322));
    }

    /// <summary>
    /// Builds one strap from two projected faces, over the lid and down the front, with x as its
    /// left edge. The lid height of .452 keeps it just above the lid's .45, and the darker front
    /// face marks the fold. Three rivets lie on top and two on the front, centred across the width.
    /// </summary>
    Art ChestStrap(double x)
    {
        const double lid = .452, front = 2.08, back = 2.44, width = .055;
        (double Y, double Z)[] rivets = [(lid, 2.38), (lid, 2.26), (lid, 2.14), (.41, front), (.33, front)];
        var over = Camera.Outline((x, lid, back), (x + width, lid, back), (x + width, lid, front), (x, lid, front));
        var down = Camera.Outline((x, lid, front), (x + width, lid, front), (x + width, 0, front), (x, 0, front));
        return Shape(over, Metal(Brass.Shade(-.15), Down), 1.2) + Shape(down, Flat(Brass.Shade(-.3)), 1.2)
            + Each(rivets, rivet => Stud(Camera.Project(x + width / 2, rivet.Y, rivet.Z), 3.6));
    }
}
