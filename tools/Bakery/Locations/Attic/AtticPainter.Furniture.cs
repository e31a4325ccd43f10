/*
 * Paints the attic's larger furniture together with the things that rest on it. Compose runs these
 * methods in turn, and what is painted later covers what was painted before. Pieces are mostly
 * drawn around a local origin, with y growing more negative upwards, then handed to Put with a
 * pose in picture coordinates; Add takes art that is already in place. FirstOf and SecondOf place
 * the two halves of a matching pair. Resting objects carry their own picture coordinates, so
 * moving a piece of furniture means moving what sits on it too.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;
using static KeepersVoyage.Bakery.Locations.Attic.Lumber;

namespace KeepersVoyage.Bakery.Locations.Attic;

public sealed partial class AtticPainter
{
    void BackRow()
    {
        // The dashed stroke is 60 wide on a roll only 52 wide, so its dashes read as bands across
        // the carpet: 6 on, 12 off, 14 on, 40 off, repeating every 72 units.
        var rolledCarpet = Rect(-26, -380, 52, 380, Cylinder(Red), 10)
            .Painted(Stroke("M0 0V-380", Amber, 60, .5, "6 12 14 40") + Wash(10, -380, 20, 380, Ink, .35));
        Put(rolledCarpet + Ellipse(0, -376, 25, 8, Paper, 1) + Stroke(Ring(0, -376, 13, 4), Red, 2), Shelved(1905, 985, 1, 4));
        SecondOf(Heirlooms.Racket, Shelved(590, 790, 1.4, -16));
        Put(Basket(50, 190), Standing(598, 965));
        Put(SheetedChair(Linen), Standing(750, 1005, 1.05));
        // The outline is already in picture coordinates, fitted to the chair placed just before,
        // so the pose is left at zero. Moving the chair means redrawing this path and shifting the
        // two toys below.
        Put(Patchwork("M690 690Q750 662 812 684Q832 760 820 820L760 846L700 800Q680 750 690 690Z", 26, Amber, Red, Paper, Teal),
            Hanging(0, 0));
        FirstOf(MarketWares.TeddyBear, Standing(730, 888, 1.1, -8));
        Put(Rect(-40, -70, 80, 70, Ball(Amber), 20) + Bloom(0, -36, 2.2, Plum), Standing(782, 898, .85, 14));

        Put(Framed(120, 170, Wash(-60, -85, 120, 170, Flat(Moss)) + Greenery.Plant(12, 34, Rose).At(0, 60), Brass).At(0, -85),
            Shelved(905, 965, 1, 5));
        // Each case stands on the one before, sunk about 4 units so that no gap shows: 985 less
        // the height of 66 is 919, and the next foot is at 915. A new height shifts everything
        // above it, up to the handbag.
        Put(Suitcase(180, 66, Oak), Standing(1575, 985));
        Put(Suitcase(156, 54, Teal), Standing(1580, 915));
        Put(Suitcase(130, 46, Red), Standing(1570, 857));
        FirstOf(Heirlooms.Handbag, Standing(1590, 806, .9));
        Put(Instruments.Hourglass.Drawing, Standing(1548, 809, .6));
    }

    void DollsHouse()
    {
        // One room is 112 by 84 with its lower left corner at the given point. Rooms at x -116 and
        // 4 end at -4 and 116, which leaves 8 units for the middle wall and 8 at either side of
        // the 248 wide front.
        Art Room(double x, double y, Colour paper, Art furniture) => (Wash(0, -84, 112, 84, paper)
            + Stroke(Paths(Steps(6, 110, 12), stripe => $"M{stripe} 0V-84"), Cream, 3, .35) + Wash(0, -9, 112, 9, Oak) + furniture)
            .Edged(6, 8, 5, Ink, .6).At(x, y);
        var casement = Rect(-13, -18, 26, 34, "#ffdc90") + Stroke("M0 -18V16M-13 -2H13", White, 2);
        var bed = Rect(14, -26, 62, 16, Flat(Red), 4) + Ellipse(26, -28, 11, 5, White) + Tube("M12 -4V-42M78 -4V-32", Brass, 3);
        var parlour = Rect(20, -44, 54, 30, Ball(Plum), 12) + Rect(14, -22, 66, 16, Cylinder(Plum, Down), 6) + casement.At(92, -50, .8);
        var roof = Courses(Timber.Facing(-150, -290, 300, 104), 14, 7, Ink, Plum, Plum.Shade(.2));

        Add(Crate(Camera, (-.68, 0, 4.55), 1.15, .42, .5, Pine.Shade(-.2)));
        Put(Group(
            Rect(62, -296, 26, 70, Flat(Copper)), Rect(-124, -192, 248, 192, Flat(Linen)),
            roof.ClippedTo("M-142 -186L-96 -270H96L142 -186Z"), Shape("M-44 -186L0 -252L44 -186Z", Flat(Linen)),
            Tube("M-142 -186H-46L0 -254L46 -186H142", White, 5), Stud(0, -210, 11, Amber),
            Room(-116, -98, Duckegg, bed + casement.At(60, -56, .8)), Room(4, -98, Amber, casement.At(24, -50)),
            Room(-116, -6, Paper, casement.At(88, -50)), Room(4, -6, Rose, parlour)), Shelved(1295, 858));
        Put(Patchwork("M1150 858H1250L1240 930L1190 950L1146 920Z", 22, Duckegg, Linen, Navy), Hanging(0, 0));
        Put(SewingMachine(), Standing(1275, 1010, .9));
        FirstOf(Household.Teacup, Standing(1364, 755, .74));
        FirstOf(MarketWares.SpinningTop, Standing(1204, 846, .9, 44));
    }

    void DressForm()
    {
        const string bodice =
            "M-16 -452Q-30 -436 -62 -428Q-70 -400 -56 -384C-66 -350 -34 -330 -34 -296"
            + "H34C34 -330 66 -350 56 -384Q70 -400 62 -428Q30 -436 16 -452Z";
        // The skirt gains 70 per cent of its extra width in the first 45 per cent of its drop, so
        // it flares early and then hangs straighter. For -170, -62, 76, 112 the middle point is
        // 101.2 out at y -121.4.
        Art Flounce(double top, double hem, double narrow, double wide, Colour colour) => Drape(
            [(-narrow, top), (-Lerp(narrow, wide, .7), Lerp(top, hem, .45)), (-wide, hem)],
            [(narrow, top), (Lerp(narrow, wide, .7), Lerp(top, hem, .45)), (wide, hem)], colour, 6, [.93, .97], Linen)
                .WithShadow(0, 7, 4, .5);
        var beads = Each(Trace(24, along => (34 * Cos(along * PI) * (1 - .3 * Sin(along * PI)), -436 + 84 * Sin(along * PI))), bead =>
            Stud(bead, 3.6, White));

        // The flounces go on from the lowest to the highest, so each hem covers the top of the one
        // beneath: the middle hem at -140 hides the lowest top at -170. The amber band at -306
        // then hides the join between bodice and skirt.
        Put(Group(
            Tube("M0 -90V-40Q-30 -40 -52 0", Walnut, 11).WithMirror(),
            Flounce(-170, -62, 76, 112, Plum), Flounce(-240, -140, 56, 96, Rose.Shade(-.15)), Flounce(-300, -214, 34, 78, Rose),
            Shape(Lathe([(17, -448), (14, -470), (6, -476), (11, -488), (2, -498)]), Cylinder(Oak)),
            Shape(bodice, Cylinder(Paper)).Painted(Shape("M-70 -392Q-30 -408 0 -380Q30 -408 70 -392V-290H-70Z", Cylinder(Plum))
                + Stroke("M-70 -392Q-30 -408 0 -380Q30 -408 70 -392", White, 7, 1, "3 2")
                + Stroke("M-30 -390Q-20 -340 -16 -296M30 -390Q20 -340 16 -296", Ink, 1.4, .5)),
            Band(36, -306, 13, Cylinder(Amber)), beads), Standing(1020, 1050) with { Footprint = 70 });
        FirstOf(MarketWares.Fan, Hanging(1075, 790, .9, 160));
    }

    void ChevalMirror()
    {
        // One outline serves as the glass, the clip for its reflections and the line of the frame,
        // so the three cannot drift apart. The streaks and specks overrun it and depend on that
        // clip.
        var glass = Ring(0, -290, 86, 186);
        var reflection = Shape(glass, Linear(Diagonal, (0, "#dce0ec"), (.5, "#9c94b4"), (1, "#d8a888")))
            + Group(Stroke("M-90 -330L60 -480M-90 -250L100 -440M-90 -160L100 -190", Plum, 16, .4).Blurred(3),
                Pool(50, -220, 50, 60, "#ffd080"),
                Stroke("M-90 -220L90 -400", White, 26, .3), Stroke("M-90 -186L90 -366", White, 7, .4),
                Many(50, _ => Circle(Jitter(86), -290 + Jitter(186), Rand(1, 3), Walnut, 0, .3))).ClippedTo(glass);
        var post = Tube("M-112 -40V-350", Mahogany, 13) + Tube("M-146 2Q-140 -36 -112 -44Q-88 -40 -82 -10", Mahogany, 12)
            + Each([-90, -200, -356], y => Stud(-112, y, 11, Mahogany)) + Stud(-100, -290, 8);
        Put(Group(Tube("M-112 -70H112", Mahogany, 11), post.WithMirror(), reflection, Tube(glass, Mahogany, 17), Stroke(glass, Brass, 2),
            Tube("M0 -492q-18 -22 -34 0q-8 10 -20 14", Brass, 6).WithMirror(), Stud(0, -496, 10)),
                Standing(1775, 1060) with { Mirror = false });
        SecondOf(Quayside.Sock, Hanging(1668, 742, .9, 8) with { Mirror = true });
        FirstOf(Heirlooms.DancingShoe, Standing(1765, 1062, .9));
        Put(HatBox(44, 44, Duckegg, spotted: true), Standing(1842, 1072));
    }

    void Wardrobe()
    {
        // These are picture coordinates set by hand to match the front of the box below, which is
        // given in room coordinates. Change one and the other must follow.
        const double left = 2010, middle = 2215, top = 470, foot = 1100;
        Add(Camera.Box(1.79, 2.9, 0, 1.68, 3.42, 3.85, Mahogany).WithShadow(-20, 0, 16, .6));
        Add(Camera.Boards((1.79, 0, 3.42), (0, 1.68, 0), (0, 0, .43), 3, Mahogany.Shade(-.3), null, 6));
        Put(Drape([(1966, 560), (1944, 640), (1940, 790)], [(1976, 560), (1998, 640), (2002, 820)], Duckegg, 2, [.85, .92], Linen)
            + Nail(1971, 560), Hanging(0, 0) with { Mirror = false });
        Add(Timber.Planks(Timber.Facing(left + 20, top + 30, 380, 540, upright: true), 8, Plum.Shade(-.35)).Edged(14, 22, 12, Umbra, .8));
        Add(Tube($"M{middle} 536H2400", Brass, 7));
        // Hung from right to left, so each garment overlaps its right-hand neighbour. A hook rises
        // 20 from y 556 to meet the rail at 536, and the jittered left hem keeps the three from
        // matching.
        foreach (var (x, cloth) in new[] { (2370.0, Teal), (2318, Amber), (2262, Rose) })
            Put(Tube("M0 0V-20q0 -10 8 -6", Steel, 2) + Drape([(-4, 0), (-34, 24), (-24, 130), (-42, 380 + Jitter(30))],
                [(4, 0), (34, 24), (24, 130), (46, 390)], cloth, 3, [.42, .45, .94], Linen), Hanging(x, 556));
        // A spar is centred on its line, so the shelves are drawn 6 lower than the heights things
        // stand at: 646 less half of 13 gives a top edge at about 640.
        Add(Spar((middle, top + 26), (middle, foot - 50), 16, Mahogany)
            + Each([640, 780], y => Spar((left + 16, y + 6), (middle, y + 6), 13, Mahogany)));
        Add(Spar((left - 24, top + 4), (2410, top + 4), 30, Mahogany) + Stroke($"M{left - 14} {top + 22}H2400", Amber, 6, .6, "8 7"));

        Put(FoldedQuilts(84, Duckegg, Linen, Rose), Shelved(2160, 640));
        SecondOf(MarketWares.TeddyBear, Shelved(2080, 641, 1, 7));
        Put(BookRow(4, 84), Shelved(2084, 780, .82) with { Mirror = false });
        FirstOf(Heirlooms.JackInTheBox, Shelved(2160, 781, .9));
        SecondOf(Heirlooms.IceSkate, Shelved(2215, 459, .9));
        Put(HatBox(66, 74, Rose, -.06), Shelved(2090, 459));
        Put(HatBox(46, 52, Navy, -.08, spotted: true), Shelved(2096, 386));
        Put(Suitcase(150, 52, Ochre.Shade(-.2)), Shelved(2330, 459));
        FirstOf(Heirlooms.RagDoll, Shelved(2288, 400, .95, 6));
    }

    void ChestOfDrawers()
    {
        Art Drawer(double y) => Rect(10, y, 400, 82, Flat(Duckegg.Shade(-.1)), 4, 1.6).Grained(.02, .5, .2)
            + Stroke(Oblong(20, y + 10, 380, 62), Cream, 2, .5, "70 5 20 8")
            + Many(5, index => Bloom(170 + index * 20, y + 42 - index % 2 * 8, 1.2, index % 2 == 0 ? Rose : Cream))
            + Stud(90, y + 42, 10) + Stud(330, y + 42, 10);

        Add(Gloom("M0 1100H640L520 1200H0Z", 16, .7));
        Add(Camera.Box(-3.3, -2.16, .03, .86, 3.12, 3.6, Duckegg.Shade(-.2), 4, 3, Oak));
        Add(Drawer(1040) + Drawer(945) + Wash(10, 826, 400, 70, Ink));
        Add(Camera.Box(-3.3, -2.13, .84, .88, 3.08, 3.6, Oak, 1, 3));
        SecondOf(MarketWares.Mask, Hanging(300, 852, .85, -16));
        Put(FoldedQuilts(200, Linen, Rose), Loose(130, 886));
        // The same drawer front again, enlarged to 1.03 and set lower, so it looks pulled out of
        // the dark slot. It must come after the mask and quilts, since its front hides their lower
        // parts, and before the cloth that hangs over it.
        Add(Drawer(0).At(-16, 868, 1.03).WithShadow(4, 16, 8, .6));
        Put(Drape([(130, 864), (126, 920), (134, 990)], [(196, 864), (204, 920), (198, 1004)], Linen, 2, [.8, .9], Plum), Hanging(0, 0));

        Put(Gramophone(), Standing(205, 792) with { Mirror = false, Footprint = 80 });
        FirstOf(Heirlooms.Perfume, Standing(372, 792, .82));
        Put(BookStack(3, 84, 15), Standing(470, 782));
        SecondOf(Household.Teacup, Standing(470, 738, .8, 0) with { Mirror = true });
        Put(Crock(70, Plum), Standing(50, 794));
    }
}
