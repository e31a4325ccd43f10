/*
 * Paints the three-stepped plant staging on the left and the wicker chair and tea table in the
 * near corner. Staging works from the top step at the back to the lowest at the front: Step draws
 * the shelf, BackRow fills its rear with random plants, then chosen pots and items go in front.
 * Step measures in metres through the Camera, but the plants are placed in page pixels, so the two
 * must be kept in line by hand. The static helpers build drawings around their own origin, and the
 * caller places them.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Blossoms;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

public sealed partial class GreenhousePainter
{
    static readonly Colour StagingPaint = "#6c9c9c", Wicker = "#d8b070", Delft = "#3c64a8";

    void Staging()
    {
        Add(Gloom("M-40 670H760L720 1150H-40Z", 18, .72));
        // The steps are at z 4.2, 3.9 and 3.6 and a board is .3 deep, so the boards meet edge to
        // edge in plan. Moving one means changing the y values of the plants that stand on it.
        Step(1.33, 4.2);
        // A smaller y lies farther back on the shelf, so 644 puts this row behind the pots at 652,
        // which are drawn over it.
        BackRow([108, 215, 300, 390, 492, 592, 690], 644);
        Put(Potted(36, Fern(130, Lime)), Standing(50, 652));
        Put(Potted(30, Clump(80, 16, Emerald) + Posy(110, 6, () => Tulip(30, Pick(Coral, Gold))), Bone), Standing(165, 652));
        Item(MarketFare.Pineapple, Standing(262, 652, 1.1));
        Put(Potted(28, Cactus(100)), Standing(345, 652));
        Put(Potted(34, Stalked(70, 12, light => Blade(48, 36, Toned("#a83860", light / 2), 0, Lime)), Delft), Standing(440, 652));
        Item(Garden.Pinwheel, Loose(548, 622, .95, 8));
        Put(Potted(27, Clump(56, 14, Sage, 13, 75)), Standing(542, 652));
        Put(Potted(32, Clump(60, 24, Deep, 7, 75) + Posy(105, 7, () => Daisy(17, White, 5, Pink), 32), Teal), Standing(640, 652));
        Item(Garden.Snail, Standing(722, 651, .72));

        // These trail over the top step's edge and are drawn before the second step, so that
        // step's plants can cover the hanging ends.
        Grow(Creeper([(100, 640), (112, 690), (104, 740)], 18, Lime, 8, 5)
            + Creeper([(300, 640), (292, 680), (298, 715)], 18, Sage, 8, 5), 0, 0);

        Step(.93, 3.9);
        BackRow([115, 200, 300, 425, 545, 620, 725], 774);
        Put(SeedTray(130, Fresh), Standing(60, 788));
        Item(Garden.SeedPacket, Standing(168, 786, .85, -7));
        Put(Potted(29, Geranium(Coral)), Standing(245, 788));
        Put(Cloche(), Standing(345, 788));
        Item(MarketFare.Strawberry, Standing(420, 788, .62, 12));
        Put(Potted(25, Clump(44, 8, Sage) + Posy(42, 9, () => Spire(44, Violet), 30)), Standing(490, 788));
        Item(Seashore.Mouse, Standing(580, 787, .8));
        Put(Potted(30, Geranium(Pink), Bone), Standing(680, 788));

        // Two small pots at y 793 come after the row at 788, which places them in front of it.
        Put(Potted(15, Clump(28, 12, Lime, 6)), Standing(200, 793));
        Put(Potted(15, Cactus(36)), Standing(622, 793));

        Step(.55, 3.6);
        BackRow([100, 185, 260, 340, 465, 605], 922);
        Put(Potted(33, Bush(50, 34, Emerald, 24).At(0, -22) + Dotted(38, 20, 4, () => Pompom(22, Cornflower)).At(0, -36)),
            Standing(40, 940));
        Item(MarketFare.Mushroom, Standing(135, 938, .75));
        Put(SeedTray(150, Lime), Standing(270, 938));
        Put(Potted(24, Clump(50, 20, Deep, 9, 65, White), Ochre), Standing(410, 938));
        Item(MarketWares.WateringCan, Standing(540, 938, 1.2));
        Put(Potted(28, Bush(40, 24, Fresh, 18).At(0, -14) + Dotted(34, 20, 9, () => Daisy(12, "#f89028")).At(0, -22)), Standing(662, 940));
        // The long creeper and the low greenery come last because they overlap what the steps have
        // already drawn, including the supports under the lowest shelf.
        Grow(Creeper([(765, 650), (760, 740), (735, 800), (728, 900), (700, 1010)], 20, Sage, 12, 6), 0, 0);
        foreach (var x in Steps(160, 700, 130)) Grow(Bush(90, 60, Toned(Deep, -.2), 34, Chance(.5)), x, 1075);
        Grow(Fern(200, Emerald), 60, 1150);
        Grow(Clump(170, 50, Deep, 13, 60, Lime), 620, 1140);
    }

    /// <summary>
    /// The height is that of the board's upper face, and the board's .05 thickness hangs below it.
    /// The legs go first so that the board covers their tops.
    /// </summary>
    void Step(double height, double z)
    {
        foreach (var x in new[] { -2.9, -2.1, -1.26 }) Add(Camera.Box(x, x + .06, 0, height, z, z + .06, StagingPaint.Shade(-.3)));
        Add(Camera.Box(-3.7, -1.15, height - .05, height, z, z + .3, StagingPaint, 1, 3, Pine).WithShadow(0, 12, 8, .5));
    }

    /// <summary>Odd cuttings along the back of a step, half hidden by what stands before them.</summary>
    void BackRow(double[] places, double y)
    {
        foreach (var x in places)
        {
            // The discard arm takes whatever the first three do not, so the switch has a plant for
            // any number drawn.
            var plant = RandInt(0, 3) switch
            {
                0 => Fern(66, Fresh, 9),
                1 => Clump(70, 18, Pick(Sage, Lime), 9, 35),
                2 => Clump(44, 14, Emerald, 7) + Posy(62, 5, () => Daisy(11, Pick(Gold, White, Pink), 7), 34),
                _ => Stalked(48, 9, light => LobedLeaf(24, Toned(Lime, light))),
            };
            Put(Potted(Rand(19, 25), plant).Tinted(Deep, .15), Standing(x, y));
        }
    }

    static Art Geranium(Colour petals) => Bush(44, 24, Emerald, 19, lobed: true).At(0, -16) + Posy(62, 4, () => Pompom(17, petals), 38);

    /// <summary>
    /// The seedlings are drawn first and show through the glass, which is laid over them at .6. The
    /// profile gives one side of the bell, and the stud at -94 closes the narrow opening left at
    /// -88.
    /// </summary>
    static Art Cloche() => Group(
        Clump(52, 20, Lime, 9).At(0, -4),
        Shape(Lathe([(42, -4), (38, -40), (30, -72), (4, -88)]), Glass("#c8ece4"), 1, .6),
        Stud(0, -94, 8, "#c8ece4"), Highlight("M-29 -24q0 -36 14 -50", 3.5));

    void TeaCorner()
    {
        // The cat is placed separately at page y 1192, which is about where the cushion lies: 1345
        // - 148 * 1.05 = 1190. Moving the chair means moving the cat.
        Put(WickerChair(), Standing(330, 1345, 1.05) with { Footprint = 150 });
        Item(HarbourLife.Cat, Standing(365, 1192, 1.5));
        Item(Beachcombing.StrawHat, Hanging(468, 1000, 1.25, 32));

        var scroll = Tube("M0 -170C-6 -110 -60 -90 -40 -50C-26 -24 -60 4 -76 -6C-88 -18 -70 -30 -64 -20", Ironwork, 8).WithMirror();
        // These angles are in radians. The rings follow the front of the table's rim and narrow as
        // it turns away: half-width 10 at the middle, about 2.5 at 1.4.
        var frieze = Paths(Steps(-1.4, 1.4, .2), angle => Ring(122 * Sin(angle), -168 + 34 * Cos(angle), 9 * Cos(angle) + 1, 9));
        Put(Group(scroll, Tube("M0 -170V10", Ironwork, 9), Tube(frieze, Ironwork, 3), Band(126, -186, 9, Cylinder(Ironwork), .28),
            Ellipse(0, -186, 126, 36, Flat(Ironwork), 1), Stroke(Ring(0, -186, 110, 29), Verdigris, 3, .6, "3 5")), Standing(700, 1330));
        // The table top is at 1330 - 186 = 1144, and the tea things are set around that height.
        // The cake goes at 1108 after the books at 1134, so it rests on the stack.
        Put(BookStack(2, 84, 13), Standing(745, 1134));
        Item(Household.Teapot, Standing(655, 1146, 1));
        Item(Household.Cake, Standing(750, 1108, .66));
        Item(Household.Teacup, Standing(738, 1172, .72));
    }

    static Art WickerChair()
    {
        const string back = "M-120 -150C-190 -300 -110 -390 0 -390C110 -390 190 -300 120 -150Z";
        const string skirt = "M-140 -130Q0 -95 140 -130L128 -30Q0 -80 -128 -30Z";
        // Each start gives two crossing diagonals 400 long. Starting at -600 lets the lattice
        // reach the upper left of the back, where a cane through (-190, -390) begins at x = -580.
        var canes = Paths(Steps(-600, 300, 17), x => $"M{x} 0l400 -400M{x + 400} 0l-400 -400");
        // The same canes are stroked twice, dark at 7 and light at 4.4, which leaves a dark edge
        // of 1.3 on either side. They run well past the chair, so both uses clip them.
        var weave = Stroke(canes, Wicker.Shade(-.6), 7) + Stroke(canes, Wicker, 4.4);
        var bolster = Shape("M-62 -56Q0 -44 62 -56Q50 0 62 56Q0 44 -62 56Q-50 0 -62 -56Z", Ball(Delft))
            .Painted(Stroke(Paths(Steps(-60, 60, 20), x => $"M{x} -60V60M-60 {x}H60"), Cream, 5, .4)).At(-48, -226, 1, -12);
        var cushion = Shape("M-128 -150Q-120 -190 0 -186Q120 -190 128 -150Q140 -116 0 -108Q-140 -116 -128 -150Z", Ball("#d8748c"))
            .Painted(Dotted(120, 32, 22, () => Daisy(8, Cream, 5)).At(0, -148));
        return Group(
            Tube("M-128 -130L-136 0M-92 -120V-24", Wicker, 14).WithMirror(),
            (Shape(back, Wicker.Shade(-.55), 0, .8) + weave + Pool(0, -190, 150, 130, Ink, .5)).ClippedTo(back),
            Rope([(-120, -150), (-146, -260), (-102, -358), (0, -390), (102, -358), (146, -260), (120, -150)], 19, Wicker),
            (Shape(skirt, Walnut) + weave).ClippedTo(skirt), bolster, cushion,
            Rope([(-142, -250), (-168, -222), (-166, -180), (-138, -126), (0, -104), (138, -126), (166, -180), (168, -222),
                (142, -250)], 17, Wicker));
    }
}
