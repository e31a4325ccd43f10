/*
 * Paints the workbench and what surrounds it: the tool board and shelf on the wall, the storage
 * below, the bench itself and the work on top. Camera places the timber in room coordinates, while
 * tools and goods have picture points set by hand to agree with it, so the two must be changed
 * together. UnderTheBench holds the back legs and Bench the front ones, so the storage has to be
 * painted before Bench, and BenchTop after it. The static methods draw single objects about an
 * origin of their own, and the caller's pose puts them in place.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    void ToolBoard()
    {
        Add(Camera.Boards((-1.92, 1.14, 3.97), (.58, 0, 0), (0, .78, 0), 5, Oak.Shade(-.05)).WithShadow(-5, 8, 5, .6));
        // Blade lengths cycle through 40, 49 and 58, so the row looks uneven.
        foreach (var (index, x) in Steps(545, 602, 19).Index()) Put(Chisel(40 + index % 3 * 9), Hanging(x, 392));
        Item(Tools.Pliers, Hanging(632, 446, .8, 180));
        // Painted after the chisels and across their ferrules, which fall at y 419 to 425, so they
        // seem to be slotted through the rail.
        Add(Rect(534, 418, 122, 9, Cylinder(Walnut, Down)).WithShadow(-2, 4, 2, .6));

        Add(Nail(694, 394));
        Item(Tools.Scissors, Hanging(692, 424, .8, 164));
        Put(Shape("M0 0h10v60h44v10H0Z", Flat(Pine)) + Stroke("M2 4V60", Ink, 4, .7, "1 4"), Hanging(590, 500));
        Add(Nail(672, 484));
        Item(Tools.Spanner, Hanging(670, 530, .8, 4));
        Put(Brace(), Hanging(628, 492, .85));
        Item(Tools.Handsaw, Hanging(634, 608, 1, -5));
        // Lengths are 69, 78 and 88, and the turns 6.3, 0 and -7, so the strips fan out below a
        // common stud.
        Put(Each([-9, 0, 10], x => Rect(x - 3.5, 0, 7, 78 + x, Cylinder(Pine)).Turned(-x * .7)) + Stud(0, 5, 3), Hanging(712, 556));

        Add(Camera.Box(-1.95, -1.32, 2.02, 2.06, 3.8, 4, Oak));
        Put(BookRow(3, 92), Shelved(672, 311));
        Item(Seashore.Puffin, Shelved(596, 311, .8));
        Put(Jar(60, Copper), Shelved(520, 311));
        Put(Tin(40, Teal), Shelved(570, 313));
    }

    /// <summary>
    /// The origin lies in the handle and the blade runs down from y 30, so only the blade grows
    /// with the argument. The ferrule, from 27 to 33, covers the joint.
    /// </summary>
    static Art Chisel(double blade) => Group(
        Shape($"M-3 30h6l3 {blade}h-12Z", Metal(Steel)),
        Shape(Lathe([(4, 30), (6, 14), (7, 0), (4, -12)]), Cylinder(Pick(Pine, Oak, Copper))),
        Rect(-4.5, 27, 9, 6, Metal(Brass)));

    static Art Brace() => Group(
        Tube("M0 0V22H24V52H0V74", Steel, 5), Stud(0, -2, 10, Oak), Rect(18, 26, 12, 24, Cylinder(Oak), 5), Stroke("M0 74v22", Steel, 3));

    void UnderTheBench()
    {
        Add(Gloom("M600 800H1560V1150H600Z", 26, .72));
        // The back legs, at depth 3.85 to 3.94; the front pair in Bench stands at 3.28.
        foreach (var x in (double[])[-1.36, .72]) Add(Camera.Box(x, x + .09, 0, .8, 3.85, 3.94, Walnut.Shade(-.2)));
        Add(Camera.Box(-1.36, .8, .16, .2, 3.32, 3.92, Oak, topPlanks: 3));
        Put(Sack(), Shelved(770, 1058, .9));
        Put(Jug(120, "#b89c70"), Shelved(706, 1068));
        Put(Tin(74, Teal), Shelved(890, 1058));
        Item(Tools.OilCan, Shelved(994, 1060, .92));
        Put(Tin(48, Red, 26), Shelved(946, 1070));

        // The crate's bottom is at height 0.2, the top of the shelf, and must follow it if the
        // shelf moves.
        Add(Camera.Box(-.38, .12, .2, .46, 3.42, 3.8, Pine, 3));
        Add(Stroke("M1182 986l12 -14l12 14M1194 972v32", Ink, 5, .5, "9 2")
            + Rope([(1080, 995), (1088, 1022), (1130, 1026), (1140, 995)], 6));
        Put(Coil(58, 5, 10), Shelved(1335, 1050));
        Put(Bottle(110, "#3c8a68"), Shelved(1430, 1066));
        // A band of shade just under the bench top, laid over the upper part of the stored goods.
        Add(Gloom("M600 850H1560V912H600Z", 16, .7));
    }

    void Bench()
    {
        foreach (var x in (double[])[-1.38, .7])
        {
            // Finds the leg's foot in the picture, near the middle of its 0.11 width, so the
            // contact shadow follows the leg.
            var foot = Camera.Project(x + .05, 0, 3.29);
            Add(Pool(foot.X, foot.Y, 50, 10, Ink, .9) + Camera.Box(x, x + .11, 0, .8, 3.28, 3.39, Oak));
        }
        Add(Camera.Box(-1.38, .81, .62, .81, 3.28, 3.3, Teal.Shade(-.1), wear: Pine));
        // Gives drawers at -1.3, -0.78, -0.26 and 0.26. Each is 0.47 wide, which leaves 0.05
        // between neighbours, and its front stands 0.02 proud of the board behind.
        foreach (var x in Steps(-1.3, .3, .52))
        {
            // Half the drawer's width and about half its height, on its front face; change 0.235
            // together with 0.47.
            var pull = Camera.Project(x + .235, .72, 3.26);
            Add(Camera.Box(x, x + .47, .645, .785, 3.26, 3.28, Teal, wear: Pine));
            Put(Shape("M-19 6Q-18 -10 0 -10T19 6Z", Ball(Brass)) + Stroke("M-15 6h30", Ink, 3), Hanging(pull.X, pull.Y));
        }
        Add(Gloom("M610 815H1550V834H610Z", 4, .6));
        // Comes after the drawers because its front edge, at depth 3.22, overhangs them.
        Add(Camera.Box(-1.44, .87, .81, .88, 3.22, 3.98, "#a87646", topPlanks: 4));
        Add(Gloom("M700 722H1500V738H700Z", 6, .5));

        Add(Nail(634, 934));
        Item(Tools.Horseshoe, Hanging(634, 956, .66, 172));
    }

    void BenchTop()
    {
        Put(Tin(50, Ochre), Standing(868, 742));
        Put(BookRow(3, 66, lastLeans: false), Standing(930, 741));
        Put(Bottle(70, "#7a4a2c"), Standing(1010, 742));
        Put(Crock(48, "#8a5a3c"), Standing(1180, 744));
        Put(Tin(38, Red), Standing(1232, 748));
        // Raised by its radius so that it rests on its rim.
        Put(Gear(30, 12, 4, Brass).At(0, -30), Shelved(1330, 748));

        Item(Household.Candle, Standing(640, 776, .95));
        Put(BookStack(3, 110, 17), Standing(712, 778));
        // Lies on top of the book stack, 66 above its foot.
        Item(Tools.Paintbrush, Lying(716, 712, .82, 62, .8));
        // The tape goes in before the crock at (800, 760), which then hides its lower end.
        Put(Rect(-6, -84, 12, 84, Flat(Paper)) + Stroke(Paths(Steps(-80, -6, 6), y => $"M-6 {y}h5"), Ink, .8), Loose(806, 750, 1, 14));
        Put(Crock(54, Navy), Standing(800, 760));
        Put(Spool(Teal), Standing(842, 774));
        Put(Spool(Ochre), Standing(786, 786));

        Put(Jar(58, Steel), Standing(1040, 756));
        Put(Plane(), Standing(985, 768, .9));
        Item(Tools.Hammer, Lying(1296, 772, 1.15, 80, .55));
        Put(Spool(Red), Standing(1256, 760));
        Put(Gear(22, 10, 4, Brass), Lying(1276, 783, squash: .36));
        // The hull is 136 wide but the cradle only 68, so the pose gets a Footprint of its own.
        Put(ModelSloop(), Standing(1122, 776, 1.25) with { Footprint = 50 });
        // Scatters the shavings around the plane at (985, 768), within the front strip of the
        // bench top.
        for (var shaving = 0; shaving < 12; shaving++)
        {
            Put(Stroke("M0 0c10 -2 14 -14 5 -15s-8 12 4 13s12 -6 16 -4", "#f0d09a", 3),
                Lying(Rand(930, 1100), Rand(774, 789), Rand(.6, 1), Jitter(30), 1));
        }

        Put(Vice(), Hanging(905, 812, .85));
        // Each list follows one side of the cloth from the bench top over the edge, ending at 925
        // and 905 for an uneven hem. It is painted last so that it hangs in front of the drawers.
        var towel = Drape([(1150, 778), (1146, 800), (1152, 860), (1156, 925)], [(1222, 778), (1226, 800), (1222, 860), (1220, 905)],
            "#c8c0a8", 3, [.84, .92], Red);
        Add(towel.Finished().WithShadow(-4, 8, 5, .6));
    }

    static Art Plane() => Group(
        Shape("M-56 0V-24H56V0Z", Cylinder(Oak, Down)),
        Shape("M-6 -24L12 -56L20 -52L8 -24Z", Metal(Steel)),
        Tube("M28 -26Q24 -52 46 -48", Walnut, 9),
        Stud(-36, -32, 10, Walnut));

    /// <summary>
    /// The studs cap the two ends of the slanting bar, so their points must match the bar's.
    /// </summary>
    static Art Vice() => Group(
        Rect(-14, 10, 28, 74, Cylinder(Iron), 5),
        Rect(-40, -22, 80, 50, Cylinder("#5a6474", Down), 9),
        Rect(-46, -34, 92, 16, Metal(Steel, Down), 2),
        Circle(0, 10, 15, Ball(Steel), 1),
        Tube("M-22 -16L34 52", Steel, 5),
        Stud(-22, -16, 6, Steel),
        Stud(34, 52, 6, Steel));

    /// <summary>
    /// Stands on y 0. The hull is painted after the mast and cradle so that it hides the mast's
    /// foot at -36 and the tops of the props at -20.
    /// </summary>
    static Art ModelSloop() => Group(
        Rect(-34, -8, 68, 8, Cylinder(Walnut), 2),
        Tube("M-16 -8v-12M16 -8v-12M0 -36V-128M60 -40L88 -48", Pine, 2.6),
        Shape("M-4 -124Q-22 -80 -62 -48H-4Z", Cylinder(Paper)),
        Shape("M4 -118Q52 -84 80 -50Q40 -56 6 -46Q20 -80 4 -118Z", Cylinder("#b5603f")),
        Stroke("M-4 -70h-32M-4 -92h-17M0 -128L-66 -40", Walnut, .7),
        Shape("M-68 -40Q0 -32 68 -42Q54 -16 30 -16H-50Z", Cylinder(Navy, Down)),
        Stroke("M-63 -34Q0 -27 62 -36", Bone, 2.5),
        Shape("M0 -128l-18 4l18 5Z", Red, 0));

    static Art SpareLens()
    {
        const int prisms = 15;
        // Half the width at a height from 0 at the base to 1 at the crown: about 49 at both ends
        // and 78 in the middle. The sine's argument stays between 0.1 and 0.9 of PI, so it is
        // positive and the fractional power is defined.
        double Girth(double up) => 34 + 44 * Pow(Sin(PI * (.1 + .8 * up)), .9);
        Art Prism(int index)
        {
            // Dividing by 14.0 gives the last prism up = 1; integer division would give 0 for the
            // others. Prisms rise from y -44 to -212 at steps of 12 and are 11 tall at the sides,
            // which leaves a thin gap.
            double r = Girth(index / (prisms - 1.0)), y = -44 - index * 12;
            // The random stops are drawn anew for each prism, so the highlights don't line up.
            var glass = Linear(Across, (0, "#3c7c80"), (Rand(.08, .18), "#e8f4dc"), (.27, "#2c6464"), (Rand(.4, .56), "#ffc878"),
                (.66, "#3a7470"), (.85, "#14303c"), (1, "#a8d8c8"));
            return Shape($"M{-r} {y}q{r} -6 {2 * r} 0l-4 11q{4 - r} 9 {8 - 2 * r} 0Z", glass, .7)
                + Highlight($"M{5 - r} {y + 1}q{r * .4} -2 {r * .8} -1", 1.2, .6);
        }
        var eye = RadialAt(.46, .46, .5, (0, "#fff4c0"), (.6, "#f0b860"), (.88, "#4a8480"), (1, "#28545e"));
        // The bars use the same Girth as the prisms and run from y -38 to -214, joining base to
        // crown over the glass. The eye is centred at -124, near the widest prism.
        return Group(
            Shape(Lathe([(66, -4), (62, -14), (46, -22), (58, -36)]), Metal(Brass)),
            Many(prisms, Prism),
            Each([42, 33, 24, 15], radius => Circle(0, -124, radius, eye, .6)),
            Each([-1, -.6, .6, 1], side => Tube(Line(Trace(14, up => (side * Girth(up), -38 - up * 176))), Brass, 4.5)),
            Shape(Lathe([(56, -212), (44, -224), (14, -236), (7, -246)], .08), Metal(Brass)),
            Stud(0, -251, 8));
    }
}
