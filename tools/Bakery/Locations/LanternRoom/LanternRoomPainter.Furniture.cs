/*
 * Furnishes the lantern room with a stepladder, a packing case, a desk and an armchair, and lays
 * the lamp's loose parts among them. The desk and the case are built in room units through Camera,
 * while most props are set in picture pixels, so moving the furniture does not carry its props
 * along. The burner, clockwork, lens and oil tank go in through KeyItem, and the lamp has a slot
 * for each of them, drawn from the same props.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

public sealed partial class LanternRoomPainter
{
    void StepLadder()
    {
        Put(Ladder((0, 0), (56, -470), 104, 6, Pine), Standing(892, 1226) with { Mirror = false, Footprint = 60 });
        Item(LanternRoomProps.Duster, Hanging(922, 930, 1.15, 150));
        var rag = Drape([(892, 1000), (886, 1040), (890, 1100)], [(940, 1000), (946, 1040), (940, 1086)], "#d8c060", 2, [.85], Red);
        Add(rag.Finished().WithShadow(5, 7, 4, .6));
        Item(Tools.Paintbrush, Lying(1054, 1268, 1.05, -80, .6));
        Put(Tin(64, Red, 36) + Ellipse(0, -64, 33, 6, Flat(Teal), .8), Standing(984, 1296));
    }

    void PackingCase()
    {
        // Strokes the given number of wisps in each of three colours, so 60 makes 180. They start
        // at random between x 1530 and 1760, close to the height y.
        Art Straw(int wisps, double y) => Each([Hemp, Ochre, Paper], colour => Stroke(
            Paths(wisps, _ =>
                $"M{Rand(1530, 1760):0} {y + Jitter(12):0}q{Jitter(20):0} {Rand(-22, -4):0} {Jitter(36):0} {Jitter(12):0}"), colour, 1.8));

        Add(Crate(Camera, (.72, 0, 2.95), .5, .3, .36, Pine));
        // The dark mouth lies at the crate's height of .3 and is drawn in by .03 on each side: the
        // crate spans .72 to 1.22, the mouth .75 to 1.19.
        Add(Shape(Camera.Outline((.75, .3, 2.98), (1.19, .3, 2.98), (1.19, .3, 3.28), (.75, .3, 3.28)), Walnut.Shade(-.4))
            + Straw(60, 1166));
        KeyItem(LanternRoomProps.Burner, Loose(1610, 1184, .95, -16), "burner");
        Item(Tools.Funnel, Loose(1700, 1150, .85, 200));
        // A second, thinner layer after the burner, so that it looks bedded in the straw and not
        // laid on top.
        Add(Straw(36, 1192));
        Put(Coil(62, 3, 11), Standing(1420, 1322));
    }

    void Desk()
    {
        Add(Gloom("M0 1150H800V1400H0Z", 26, .75));
        // The desk top reaches .05 beyond the body in front (2.1 against 2.15) and .04 at the
        // right-hand end.
        Add(Camera.Box(-2.2, -.8, 0, .78, 2.15, 2.72, Walnut) + Camera.Box(-2.2, -.76, .78, .83, 2.1, 2.78, Oak, topPlanks: 4));
        // Three columns, at -1.86, -1.5 and -1.14. The fronts are .32 wide, which leaves gaps of
        // .04, and stand .02 proud of the desk. The handle's place is projected from the middle of
        // the upper drawer, so it keeps to the perspective.
        foreach (var x in Steps(-1.86, -1.1, .36))
        {
            var pull = Camera.Project(x + .16, .68, 2.13);
            Add(Camera.Box(x, x + .32, .6, .75, 2.13, 2.15, Oak.Shade(-.15))
                + Camera.Box(x, x + .32, .36, .57, 2.13, 2.15, Oak.Shade(-.15)));
            Put(Tube("M-22 0Q-22 22 0 22T22 0", Brass, 5) + Stud(22, 0, 7).WithMirror(), Hanging(pull.X, pull.Y - 8));
        }

        // The matrix lays a flat sheet on the desk: height is pressed to .42 and the near side
        // slides left by .3 of its depth. The point (0, 100) lands at (530, 1106). The open book
        // below is laid down in the same way.
        Add(Chart(300, 220).Matrix(1, 0, -.3, .42, 560, 1064).Grained(.04, .35).WithShadow(2, 4, 3, .7));
        Put(BookRow(5, 130), Standing(130, 996));
        KeyItem(LanternRoomProps.Clockwork, Standing(346, 996, .98));
        Put(BookStack(2, 130, 20), Standing(270, 1022));
        Put(StormLantern(), Standing(DeskLantern.X, DeskLantern.Y + 70, 1.4));
        Item(LanternRoomProps.Matchbox, Lying(552, 1022, .72, -14, .7));
        // Set on the desk, nearly as large as the bay that waits for it in the lamp.
        KeyItem(LanternRoomProps.Lens, Standing(616, 1000, .8), "lens");
        Item(Household.SmokingPipe, Standing(742, 1010, .82));
        Put(Tin(30, Moss, 30), Standing(696, 1036));

        Item(Tools.Scissors, Lying(368, 1078, 1, -76, .6));
        Add(OpenBook(Navy).Matrix(1.1, .04, -.3, .42, 190, 1074).Finished(1).WithShadow(-5, 7, 4, .7));
        Item(Instruments.Compass, Lying(610, 1076, .8, -20));
        Put(Scroll(150).At(0, 75), Lying(530, 1092, 1.1, 96, .9));
    }

    void Armchair()
    {
        Colour leather = "#8c3c30";
        KeyItem(LanternRoomProps.OilTank, Standing(1916, 1226, 1.15), "oil_tank");
        Put(Basket(56, 76), Standing(1862, 1290));

        // Odd rows start 30 further right, half the spacing of 60, which gives the diamond pattern
        // of buttoned leather: -90 in the first row, -60 in the second.
        var buttons = Each(Steps(-400, -240, 54).Index(), row => Each(Steps(-90 + row.Index % 2 * 30, 90, 60), x =>
            Pool(x, row.Item, 28, 30, Ink, .5) + Stud(x, row.Item, 5, leather)));
        // Drawn for one side and mirrored in the group, where it comes last so that both arms
        // stand in front of the seat.
        var arm = Shape("M126 -60V-190C112 -250 196 -262 204 -208C206 -186 192 -176 186 -170V-60Z", Ball(leather), 1.6)
            + Stroke("M136 -66V-194C128 -238 188 -246 193 -208Q194 -190 176 -176V-66", Brass, 4, .9, "4 6");
        var chair = Group(
            Shape("M140 -60L150 0H172L182 -60Z", Cylinder(Walnut)).WithMirror(),
            Shape("M140 -300Q176 -280 198 -222L126 -180Z", Flat(leather.Shade(-.3))).WithMirror(),
            Shape("M-140 -170L-168 -380Q-170 -450 -100 -456Q0 -486 100 -456Q170 -450 168 -380L140 -170Z", Ball(leather), 1.8)
                .Painted(buttons),
            Rect(-150, -120, 300, 66, Cylinder(leather, Down), 8, 1.6),
            Shape("M-116 -200H116L132 -150Q136 -112 110 -112H-110Q-136 -112 -132 -150Z", Ball(leather.Shade(.1)), 1.6),
            Stroke("M-130 -148H130", Ink, 2, .5),
            Stroke("M-124 -64H124", Brass, 4, .9, "4 6"),
            arm.WithMirror());
        Add(Pool(2170, 1320, 300, 60, Umbra));
        Put(chair, Standing(2170, 1340) with { Footprint = 180 });

        // The two lists are the left and right edges in picture pixels, not in the chair's own
        // measure, so a moved chair would leave its blanket behind.
        var blanket = Drape([(2190, 866), (2196, 960), (2200, 1100), (2190, 1180), (2196, 1290)],
            [(2316, 892), (2322, 980), (2300, 1100), (2296, 1180), (2300, 1276)], Teal, 3, [.15, .2, .45, .5, .8, .85], Ochre);
        Add(blanket.Finished(-1, 2).WithShadow(-6, 8, 6, .6));
        Item(CaptainsKit.Cap, Shelved(2064, 904, 1.15, -14));
        Item(LanternRoomProps.Megaphone, Lying(2124, 1150, 1.15, -10, .9));
    }
}
