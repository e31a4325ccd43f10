/*
 * Paints the attic's shell and what is fixed to it or hangs from it: gable wall, round window,
 * floor, roof slopes, skylight, shelves, tie beam and cobwebs. Roof timbers and floor are laid out
 * in room units and projected by the Camera, through Slope where they follow the roof, while the
 * gable wall and small objects use picture coordinates directly. Compose calls these methods from
 * the far wall forwards and leaves Cobwebs to the very end. WashingLine is reached through
 * UnderTheRoof, and the small static pictures fill frames.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;
using static KeepersVoyage.Bakery.Locations.Attic.Lumber;

namespace KeepersVoyage.Bakery.Locations.Attic;

public sealed partial class AtticPainter
{
    /// <summary>
    /// Room units: x runs from -3 to 3, the slopes start .9 above the floor, and z is the distance
    /// from the viewer, from 1.3 to the gable at 5.2. The slopes climb one unit for each unit
    /// inwards, so they meet at x 0 and height 3.9.
    /// </summary>
    const double HalfWidth = 3, Knee = .9, GableWall = 5.2, Nearest = 1.3;

    void Gable()
    {
        Art Sprig(double x, double y) => Leaf(Moss).At(x, y, .5, 50) + Leaf(Moss).At(x, y, .5, -60) + Bloom(x, y, .8, Cream);
        // Stripes start at 570 and sprigs at 602, both 64 apart, so each column of sprigs runs
        // midway between two stripes. Odd columns begin 36 lower, half the 72 between sprigs, to
        // give a half-drop repeat. The stains go on last, over the pattern.
        var paper = Wash(560, 0, 1540, 950, "#a8847c") + Stroke(Paths(Steps(570, 2100, 64), x => $"M{x} 0V950"), Plum, 13, .22)
            + Many(24, column => Each(Steps(column % 2 * 36, 940, 72), y => Sprig(602 + column * 64, y))).Faded(.55)
            + Many(30, _ => Pool(Rand(600, 2100), Rand(0, 900), Rand(40, 120), Rand(60, 170), Walnut, .25));
        var tear = Polygon((1050, 190), (1230, 190), (1196, 232), (1170, 236), (1150, 284), (1128, 290), (1112, 350), (1084, 312),
            (1062, 320));
        Add(paper.Grained(.03, .4));
        // The planks fill a rectangle larger than the tear and are then cut to it. The same
        // outline, stroked in linen, makes the ragged paper edge.
        Add(Timber.Planks(Timber.Facing(1040, 100, 240, 280), 20, Pine.Shade(-.3), null, 2, false).ClippedTo(tear)
            .Edged(3, 4, 2, Ink, .7) + Stroke(tear, Linen, 3));
        Add(Timber.Planks(Timber.Facing(560, 730, 1540, 215, upright: true), 28, Plum, Oak, 4) + Spar((560, 730), (2100, 730), 14, Plum));
        Add(Bricks(1600, 0, 170, 945).WithShadow(16, 0, 12, .6));
    }

    void Window()
    {
        const double radius = 128;
        // Drawn around 0,0 as a square that reaches past the glass, then clipped to the circle and
        // moved to RoundWindow. The frame goes in first as a full disc, so the view must follow
        // it, and the glazing bars must follow the view.
        var view = Sky(-radius, -radius, 2 * radius, 2 * radius, (0, "#807ca4"), (.45, "#d8a4a4"), (.72, "#ffd490"))
            + CloudStreak(-40, -50, 110, 20, "#787098", "#f0b898") + CloudStreak(60, 0, 90, 12, "#a484a0", "#ffd8a0")
            + Sea(-radius, 56, 2 * radius, 80, "#c8a098", "#6c6c94", Cream)
            + Shape("M20 64L44 44L60 42L62 2H70L73 42L100 46L130 70Z", "#5c5078", 0) + Rain(-radius, -radius, 2 * radius, 2 * radius);
        Add(Circle(RoundWindow.X, RoundWindow.Y, radius + 30, Flat(Oak), 2).Grained(.05, .5).WithShadow(0, 8, 9, .6));
        Add(view.ClippedTo(Ring(0, 0, radius)).At(RoundWindow), Exposure.Unlit);
        Add(Group(Ticks(radius, radius + 30, 12, Ink, 1.4), Tube($"M0 -42V{-radius}", Walnut, 8).Around(8, 22.5),
            Tube(Ring(0, 0, 42), Walnut, 8), Tube(Ring(0, 0, radius), Oak, 12)).At(RoundWindow));
    }

    static Art Rain(double x, double y, double width, double height)
    {
        // One streak for every 700 square units, rounded down, and half as many drops. The round
        // window's 256 by 256 gives 93 and 46. Streaks may run up to 34 below the rectangle, so
        // callers clip the result.
        var count = (int)(width * height / 700);
        Point Anywhere() => (x + Rand(0, width), y + Rand(0, height));
        return Stroke(Paths(count, _ => $"M{Anywhere()}l-5 {Rand(14, 34):0}"), White, 1.2, .45)
            + Many(count / 2, _ =>
                (Ellipse(0, 1, 2.6, 3.6, Navy, 0, .35) + Ellipse(0, 0, 1.8, 2.6, White, 0, .8)).At(Anywhere(), Rand(.6, 1.4)));
    }

    void Floor()
    {
        Add(Camera.Boards((-HalfWidth, 0, 2.2), (0, 0, GableWall - 2.2), (2 * HalfWidth, 0, 0), 30, Oak, null, 10).Grained(.02, .4));
        Add(Gloom("M0 1130L560 900H2100L2400 1050V1130L2000 1020H660L0 1240Z", 22, .6));
        Add(BraidedRug(Camera, (0, 0, 2.95), 1.05, .55, Plum, Rose, Amber, Linen.Shade(-.2), Rose, Duckegg));
    }

    /// <summary>A spot under the left (-1) or right (1) slope, some metres above the knee wall.</summary>
    Point Slope(double side, double up, double z) => Camera.Project(side * (HalfWidth - up), Knee + up, z);

    void Roof()
    {
        // Both sides share one set of numbers, with side flipping x. Boards climb HalfWidth while
        // moving HalfWidth inwards, the same line Slope follows, so rafters placed through Slope
        // lie on them.
        foreach (var side in new[] { -1, 1 })
        {
            Vector foot = (side * HalfWidth, 0, Nearest), length = (0, 0, GableWall - Nearest);
            Add(Camera.Boards(foot, length, (0, Knee, 0), 5, Plum.Shade(-.2), Oak));
            Add(Gloom(Line(Slope(side, 0, GableWall), Slope(side, 3, GableWall), Slope(side, 3, 4)) + "Z", 26, .7));
            Add(Camera.Boards(foot + (0, Knee, 0), length, (-side * HalfWidth, HalfWidth, 0), 24, "#86583e", null, 8).Grained(.015, .5));
            Add(Spar(Slope(side, 1.72, GableWall), Slope(side, 1.72, Nearest), 26, Walnut).WithShadow(0, 14, 8, .5));
            // Listed from far to near so that nearer rafters overlap farther ones. Thickness is
            // divided by distance to match the perspective: about 29 at z 5.15 and 83 at 1.8.
            foreach (var z in new[] { 5.15, 4.45, 3.7, 2.95, 2.3, 1.8 })
                Add(Spar(Slope(side, -.05, z), Slope(side, 3, z), 150 / z, Oak.Shade(-.12)).WithShadow(side * 16, -6, 10, .65));
        }
    }

    void Skylight()
    {
        // Maps a unit square onto the left slope, so the opening and its bars share one set of
        // limits. The opening spans the rafter at 3.7, which the sky hides only because Roof is
        // painted first.
        Point On(double up, double back) => Slope(-1, Lerp(.62, 1.55, up), Lerp(3.03, 4.36, back));
        // The corners go round the opening in order, so the frame can join each to the next, with
        // the remainder taking the last back to the first. The sky's rectangle has to go on
        // enclosing them if the opening moves.
        Point[] corners = [On(0, 0), On(1, 0), On(1, 1), On(0, 1)];
        var sky = Sky(280, 80, 660, 480, (0, "#8c94b8"), (.55, "#d0bcc8"), (1, "#ffdcac"))
            + CloudStreak(640, 250, 200, 36, "#8888ac", "#f4d4c0") + Rain(280, 80, 660, 480);
        Add(sky.ClippedTo(Polygon(corners)), Exposure.Unlit);
        Add(Spar(On(.5, 0), On(.5, 1), 9, Linen.Shade(-.3)) + Spar(On(0, .42), On(1, .42), 9, Linen.Shade(-.3))
            + Many(4, side => Spar(corners[side], corners[(side + 1) % 4], 22, Linen.Shade(-.2))));
    }

    void GableShelves()
    {
        Put(Framed(84, 104, Silhouette(), Brass), Hanging(1040, 455, 1, -4));
        Put(Framed(110, 80, Sampler()), Hanging(1690, 420, 1, 3));
        Add(Nail(1545, 392) + Nail(1134, 424));
        FirstOf(Instruments.Key, Hanging(1545, 432, .82, 4));
        FirstOf(Household.Mitten, Hanging(1138, 462, .8, -8));
        Add(WallShelf(1440, 1660, 570, Oak) + WallShelf(760, 990, 620, Oak));
        Put(BookRow(4, 62), Shelved(1500, 570));
        FirstOf(Heirlooms.ToySoldier, Shelved(1575, 571, .78));
        Put(Jar(54, Rose), Shelved(1618, 571));
        Put(Plate(36, Plum), Shelved(905, 620));
        FirstOf(Instruments.AlarmClock, Shelved(852, 621, .72));
        Put(Jug(70, Duckegg), Shelved(795, 621));
    }

    void UnderTheRoof()
    {
        // The beam is 40 thick around y 178, so its top is at 158, where the luggage and toys
        // stand, and its underside at 198, where the herbs hang.
        Add(Spar((838, 178), (1822, 178), 40, Oak).WithShadow(0, 18, 10, .55));
        Put(Suitcase(190, 56, Navy), Shelved(1090, 159));
        FirstOf(Heirlooms.ToyTrain, Standing(1250, 159, .95));
        Put(HatBox(56, 62, Amber, .05), Standing(1365, 157));
        FirstOf(Seashore.Mouse, Standing(1470, 159, .8));
        Put(Basket(62, 62), Standing(1600, 154));
        Put(Herbs(Duckegg, "#9c78c8"), Hanging(905, 205, 1.15));
        Put(Herbs(Moss, Rose), Hanging(1490, 200, .9));
        Put(Herbs(Moss, Ochre), Hanging(1555, 200, 1.15));
        Put(BookStack(3, 110, 18), Shelved(925, 159));
        Put(Bottle(96, "#2f7058"), Shelved(1710, 159));
        Put(Tin(50, Red, 28), Shelved(1765, 159));
        Add(Nail(1000, 186) + Stroke("M1000 186v30M1735 190v22", Linen, 2));
        FirstOf(Heirlooms.IceSkate, Hanging(1000, 256, .9, -38));
        FirstOf(MarketWares.Mask, Hanging(1735, 232, .9, 10));

        // The chain ends at 230 because the birdcage's ring tops out 201 above its origin, and the
        // cage hangs from 430. Move them together.
        Add(Chain([(1905, 120), (1905, 230)], 9) + Nail(1905, 118));
        Put(Birdcage(), Hanging(1905, 430));
        Put(Sledge(), Hanging(2070, 120, 1.05, 38));
        Add(Nail(2280, 82));
        FirstOf(Heirlooms.Racket, Hanging(2270, 165, 1.55, 8));
        WashingLine();
    }

    void WashingLine()
    {
        Put(Parasol(), Hanging(400, 70, 1.25, 40));
        Add(Rope([(-10, 210), (170, 250), (350, 236), (520, 180)], 4) + Nail(520, 180));
        Put(Drape([(20, 218), (10, 330), (14, 470)], [(140, 246), (150, 340), (146, 484)], Linen, 3, [.8, .86, .92], Rose), Hanging(0, 0));
        SecondOf(Household.Mitten, Hanging(196, 292, .9, -6));
        Put(Shape("M-16 0H16L44 16L36 36L22 30L42 112Q0 128 -42 112L-22 30L-36 36L-44 16Z", Cylinder(Rose))
            + Stroke("M-40 108Q0 124 40 108M-14 2Q0 18 14 2", White, 7, 1, "4 2") + Stroke("M-22 42H22", Plum, 6), Hanging(286, 246));
        FirstOf(Quayside.Sock, Hanging(405, 272, .95, -4));
        // The pegs come after the washing so that they grip over it. Their points are matched by
        // hand to the rope's sag and to the clothes: 274 and 298 sit either side of the dress at
        // 286.
        Add(Each<Point>([(30, 218), (130, 244), (196, 250), (274, 246), (298, 243), (408, 224)], peg => Rect(-3, -12, 6, 24, Flat(Pine), 2).At(peg)));
        Add(Nail(590, 84) + Stroke("M566 150L590 86L620 116", Red, 2.5));
        SecondOf(MarketWares.Trumpet, Hanging(596, 138, 1.15, -34));
        Add(Bunting([(520, 10), (680, 70), (860, 60), (1020, -6)], 8, 1).Tinted(Rose, .3).WithShadow(4, 10, 5, .5));
        Put(Framed(120, 90, Seascape(), Brass), Hanging(130, 110, 1, -8));
        Put(PaperLantern(), Hanging(1640, 0, .9));
    }

    void Cobwebs()
    {
        // The two angles run clockwise from straight up, so 90 to 180 fills the quarter to the
        // right of and below the top left corner. The webs at y 198 are tucked under the ends of
        // the tie beam.
        Add(Cobweb(230, 90, 180).At(0, 0) + Cobweb(190, 180, 270).At(2400, 0));
        Add(Cobweb(120, 135, 270).At(1800, 198) + Cobweb(110, 90, 225).At(860, 198) + Cobweb(130, 135, 225).At(1330, 0));
    }

    static Art Silhouette() => Wash(-42, -52, 84, 104, Plum) + Ellipse(0, 0, 30, 40, Paper)
        + Shape("M-20 32Q-16 16 -5 14V8Q-14 8 -13 0L-17 -3L-13 -9C-14 -30 12 -30 12 -18C26 -24 24 -2 12 -6L7 12Q20 18 20 32Q0 42 -20 32Z",
            Ink);

    /// <summary>
    /// Centred on the origin and sized to its frame: 55 of sky and 35 of sea make the 90 that
    /// Framed is given. The other two pictures match their frames in the same way.
    /// </summary>
    static Art Seascape() => Sky(-60, -45, 120, 55, (0, Duckegg), (1, Paper)) + Sea(-60, 10, 120, 35, Teal, Navy, Cream)
        + Shape("M-18 12H20L12 20H-12Z", Walnut) + Shape("M0 -28V9H-18ZM3 -20V9H18Z", White, .5);

    static Art Sampler() => Wash(-55, -40, 110, 80, Linen) + Stroke(Oblong(-42, -28, 84, 56), Red, 4, 1, "3 3")
        + Shape("M0 18C-34 -6 -10 -26 0 -8C10 -26 34 -6 0 18Z", Red, 0) + Bloom(-28, 0, .7, Navy).WithMirror();
}
