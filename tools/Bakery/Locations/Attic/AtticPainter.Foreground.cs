/*
 * Paints the attic's foreground in groups: toys on the floor, an open trunk with its contents, and
 * a clothed table with a lamp. The order of calls matters, since things are laid from back to
 * front: the trunk's front must follow what is inside it, and the tablecloth must precede what
 * stands on it. Most drawings are built round their own origin and then placed, but parts of the
 * trunk are drawn directly in the scene's coordinates and put at (0, 0).
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;
using static KeepersVoyage.Bakery.Locations.Attic.Lumber;

namespace KeepersVoyage.Bakery.Locations.Attic;

public sealed partial class AtticPainter
{
    void Playthings()
    {
        // The front face stands on the origin, 44 wide and 42 high, with a lighter top and a
        // darker right side to match light from the upper left.
        Art Block(Colour colour) =>
            Shape("M-22 -42l10 -12h42l-8 12Z", colour.Shade(.4)) + Shape("M22 0l8 -12v-42l-8 12Z", colour.Shade(-.4))
            + Rect(-22, -42, 44, 42, Flat(colour)) + Bloom(0, -21, 1.5, Cream);

        SecondOf(Heirlooms.Handbag, Standing(900, 1062, .95, -12) with { Mirror = true });
        Put(Globe(), Standing(1150, 1105, .9));
        Put(RockingHorse(), Standing(1390, 1215, 1, -2) with { Mirror = true, Footprint = 130 });
        SecondOf(Heirlooms.ToySoldier, Lying(1290, 1262, .95, 74, .85));
        Put(Block(Teal), Standing(1400, 1290));
        Put(Block(Amber), Standing(1452, 1300));
        Put(Block(Navy), Standing(1062, 1176, .85));
        Put(Block(Moss), Standing(1345, 1290, .8));
        Put(Block(Red), Standing(1424, 1250, .95, 4));
        SecondOf(Heirlooms.ToyTrain, Standing(1610, 1270, 1.1, 5) with { Mirror = true });
        Put(MarketWares.Drum.Drawing, Standing(1555, 1310, 1.05));
        Put(Household.BallOfYarn.Drawing.Tinted(Rose, .5), Lying(1000, 1262, .9, 0, 1));
        // The matrix flattens and slants the book so that it seems to lie on the floor.
        Add(OpenBook(Plum).Matrix(.8, .08, -.2, .4, 1110, 1290).Finished().WithShadow(4, 6, 4, .7));
        SecondOf(Heirlooms.JackInTheBox, Standing(1100, 1160, 1.05) with { Mirror = true });
    }

    void OpenTrunk()
    {
        // Serves as both the lining's outline and the path of the wooden rim, which keeps the two
        // together. It is in scene coordinates, so flipping it about x = 0 would carry it off to
        // the left; hence Mirror is false below.
        const string lid = "M440 1130L410 1000Q640 950 860 1000L850 1130Z";
        var lining = Shape(lid, Flat(Rose))
            .Painted(Stroke(Paths(Steps(300, 960, 40), x => $"M{x} 960l110 180M{x} 960l-110 180"), Plum, 2, .5)
            + Pool(640, 1140, 300, 110, Ink, .7));
        Add(Pool(680, 1350, 420, 90, Umbra));
        Put(lining + Tube(lid, Walnut, 16), Hanging(0, 0) with { Mirror = false });
        Put(PinnedNote(64, 76), Hanging(500, 1016, 1, -8));
        Add(Nail(790, 1008));
        SecondOf(Instruments.Key, Hanging(780, 1046, .85, 18));
        // The dark opening goes in before the contents, to lie behind them.
        Add(Shape("M440 1124H850L880 1200H390Z", Ink) + Tube("M390 1200L440 1124H850L880 1200", Walnut, 12));
        Put(FoldedQuilts(230, Plum, Linen), Loose(730, 1204));
        SecondOf(Heirlooms.RagDoll, Loose(600, 1180, 1.15, -14));
        SecondOf(MarketWares.SpinningTop, Loose(800, 1186, .8, -28));

        // Covers y from 1196 to 1376, with a rail from 1188 that hides the lower ends of the
        // contents. The last strap ends at 854 + 26 = 880, flush with the planks at 390 + 490.
        var front = Timber.Planks(Timber.Facing(390, 1196, 490, 180), 4, "#3c6068", Oak)
            + Each([390, 500, 744, 854], x => Rect(x, 1196, 26, 180, Flat(Walnut)) + Each(Steps(1226, 1350, 30), y => Stud(x + 13, y, 4)))
            + Rect(384, 1188, 502, 20, Cylinder(Oak, Down), 4) + Rect(645, 1204, 50, 58, Metal(Brass), 10)
                + Ellipse(670, 1234, 5, 10, Ink);
        Put(front, Loose(0, 0) with { Mirror = false });
        // Comes after the front because the patchwork hangs out over it.
        Put(Patchwork("M410 1170Q470 1120 550 1160Q600 1200 590 1260L604 1370H300Q350 1300 356 1240Q366 1190 410 1170Z", 42,
            Plum, Rose, Amber, Linen, Duckegg, Red), Hanging(0, 0) with { Mirror = false });

        // Fans the scrolls evenly about the middle one: offsets run from -44 to 44 and turns from
        // -14 to 14 degrees.
        Put(Many(5, index => Scroll(Rand(150, 210)).At(index * 22 - 44, -20, 1, index * 7 - 14)), Loose(90, 1330));
        Put(Basket(96, 110), Standing(96, 1360));
        Put(Household.Umbrella.Drawing, Hanging(368, 1058, 1.7, 0));
        Put(BookStack(5, 130, 24), Standing(262, 1340));
        // Stands on the books: five of 24 reach up from 1340 to 1220. Changing the stack means
        // moving the clock too.
        SecondOf(Instruments.AlarmClock, Standing(258, 1222, .9, -6) with { Mirror = false });
        FirstOf(MarketWares.Trumpet, Lying(1750, 1150, 1.2, 14, .85));
    }

    void LampTable()
    {
        var cloth = Drape([(-190, 0), (-200, 80), (-214, 270)], [(190, 0), (200, 80), (214, 270)], Plum.Shade(.1), 7, [.86, .9], Amber);
        var lace = Ellipse(0, 0, 192, 50, Flat(Linen), 1) + Stroke(Ring(0, 0, 170, 42) + Ring(0, 0, 140, 33), Rose, 4, .7, "3 5");
        // Walks the front half of the table's rim, narrowing each scallop towards the sides as if
        // seen edge-on. At angle 0 it sits at (0, 50) with a half-width of 17; at 1.5 it is near
        // (188, 4) with a half-width of about 3. The lace then covers the upper parts.
        var scallops = Each(Steps(-1.5, 1.5, .15), angle =>
            (Ellipse(0, 0, 15 * Cos(angle) + 2, 24, Linen, .7) + Circle(0, 13, 3, Plum)).At(188 * Sin(angle), 50 * Cos(angle)));
        Put(cloth + scallops + lace, Hanging(2110, 1100) with { Mirror = false });
        FringedLamp();
        SecondOf(MarketWares.Fan, Lying(2040, 1118, 1, -16, .7));
        Put(BookStack(2, 96, 16), Standing(2215, 1104));
        // Sits on the two books, 2 * 16 above their foot at 1104.
        SecondOf(Heirlooms.Perfume, Standing(2218, 1072, .85) with { Mirror = true });
        Put(Spool(Red), Standing(2140, 1132));
        Put(MarketWares.PiggyBank.Drawing, Standing(1985, 1100, .72));

        Put(Rect(-60, -30, 120, 30, Flat(Paper), 4) + Stroke(Paths(7, sheet => $"M-60 {-4 - sheet * 4}h120"), Walnut, .8, .5)
            + Stroke("M0 0V-30q-26 -22 -22 -2H22q4 -20 -22 2", Red, 4), Standing(1720, 1186, .8));
        Put(HatBox(92, 96, Plum, .3), Standing(1830, 1335));
        // Rests on the larger box, whose top is at 1335 - 96 = 1239; the mouse in turn stands on
        // this one.
        Put(HatBox(64, 50, Linen.Shade(-.2), .3, spotted: true), Standing(1840, 1240));
        SecondOf(Seashore.Mouse, Standing(1840, 1196, .85) with { Mirror = true });
        Put(FoldedQuilts(210, Red, Amber, Duckegg, Rose), Standing(2340, 1370, 1.2));
        SecondOf(Heirlooms.DancingShoe, Standing(935, 1250, 1, -6) with { Mirror = true });
    }

    /// <summary>
    /// The stand takes only its x from TableLamp and keeps its foot on the table at 1088, while the
    /// shade follows the whole point. Moving TableLamp up or down therefore shifts the shade
    /// against the stand.
    /// </summary>
    void FringedLamp()
    {
        const string shade = "M-36 -74Q-50 -10 -104 36Q-70 58 -36 46Q0 62 36 46Q70 58 104 36Q50 -10 36 -74Z";
        Put(Shape(Lathe([(40, 0), (14, -20), (34, -64), (30, -92), (9, -120), (7, -170)]), Metal(Brass)), Standing(TableLamp.X, 1088));
        // The fringe comes first so that the shade covers its upper ends. Its threads shorten from
        // 42 in the middle to 28 at x = 100 or -100.
        Add(Group(
            Stroke(Paths(Steps(-100, 100, 5), x => $"M{x} 36v{42 - Abs(x) * .14}"), "#e8a048", 2.4),
            Shape(shade, RadialAt(.5, .65, .6, (0, "#fff0b0"), (.5, "#f8b058"), (1, "#c85850")), 1.2),
            Stroke("M-14 -74Q-18 0 -36 46M14 -74Q18 0 36 46" + shade, "#8c3c3c", 3, .8),
            Bloom(0, 6, 1.6, "#e07060"), Bloom(-52, 18, 1.1, "#d86058").WithMirror(), Stud(0, -80, 7)).At(TableLamp), Exposure.Unlit);
    }
}
