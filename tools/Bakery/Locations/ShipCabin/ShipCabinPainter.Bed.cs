/*
 * Builds a panelled box bed with its alcove, bedding and the clutter on the floor before it.
 * BoxBed works from back to front: the alcove and its contents, then a front with BedOpening cut
 * out, through which they are seen. Bedding has to follow it, because the quilt hangs down over
 * the front, below the opening's sill at 740. Positions are fixed screen coordinates, so things
 * that rest on each other must be moved together.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.ShipCabin;

public sealed partial class ShipCabinPainter
{
    /// <summary>
    /// Shared by the shadow inside the alcove, the hole in the front and its moulding, so that the
    /// three keep to one edge.
    /// </summary>
    const string BedOpening = "M1262 740V400Q1262 330 1340 330Q1400 330 1450 306Q1500 330 1560 330Q1640 330 1640 400V740Z";

    void BoxBed()
    {
        // The back wall, 1240 to 1670 across and 290 to 760 down, is larger than the opening on
        // each side, so its edges stay hidden behind the front.
        Build(Timber.Planks(Timber.Facing(1240, 290, 430, 470, upright: true), 8, "#4c8078", Pine)
            + Stroke(BedOpening, Umbra, 50, .7).Blurred(16));
        Build(Kit.Makers.Carpentry.WallShelf(1290, 1500, 470, Oak).WithShadow(-4, 8, 5, .6));
        Stow(BookRow(4, 72, lastLeans: false), Shelved(1346, 470));
        Hide(Souvenirs.Camel, Shelved(1440, 470, .9));
        Stow(Framed(84, 62, Chart(84, 62)), Hanging(1356, 556, 1, -3));
        Peg(1606, 528);
        Hide(CaptainsKit.Medal, Hanging(1606, 566, .72));
        Build(Stroke("M1560 320V370", Iron, 3));
        // The lantern follows BedLantern, but the hook above it is drawn at a fixed x of 1560 and
        // has to be moved by hand.
        Stow(StormLantern(), Loose(BedLantern.X, BedLantern.Y + 42, .9));

        Build(Gloom(Oblong(1130, 990, 640, 50), 14, .8));
        Build(Camera.Boards((1.425, 0, 3.5), (0, 2.15, 0), (0, 0, .5), 3, DarkWood));
        // Whatever is to be seen inside the alcove must be placed before this front, and within
        // the opening.
        Build(Timber.Planks(Timber.Facing(1190, 150, 560, 862, upright: true), 8, Mahogany).Without(BedOpening));
        Build(Tube(BedOpening, Mahogany.Shade(.15), 15) + Stroke(BedOpening, Gilding, 4, .9, "8 4"));
        // The handle is 48 wide and starts at x + 92, so its middle is at x + 116, half the
        // panel's 232.
        Build(Each([1214, 1464], x => Panel(x, 868, 232, 120) + Tube($"M{x + 92} 920q24 30 48 0", Brass, 5)));
        Build(CarvedWaves().WithShadow(2, 4, 2, .6));
        Hide(Souvenirs.Whale, Hanging(1326, 258, .9));
        Hide(Souvenirs.Dolphin, Hanging(1500, 256, .85) with { Mirror = true });
        Peg(1222, 372);
        Hide(Instruments.Key, Hanging(1222, 410, .8));
        Peg(1222, 520);
        Hide(ShoreLife.Seahorse, Hanging(1222, 560, .8));
        Stow(Barometer(), Hanging(1152, 400, .8) with { Squeeze = .6 });
    }

    /// <summary>
    /// Each wave is 50 wide but set 44 after the last, so its tail overlaps the next one.
    /// </summary>
    static Art CarvedWaves() => Each(Steps(1204, 1600, 44), x =>
        Shape("M-6 14C4 -16 34 -20 38 -4C26 -10 20 6 44 14Z", Ball("#5c94a4")).At(x, 286)) + Tube("M1196 302H1640", Gilding, 5);

    void Bedding()
    {
        Stow(Shape("M-84 -70Q0 -92 84 -66Q74 -30 88 0H-88Q-72 -34 -84 -70Z", Ball(Bone))
            + Stroke("M-60 -72q6 40 -2 70M-44 -76q6 40 -2 74M50 -72q-4 40 4 70", Navy, 3, .5), Shelved(1550, 716, 1, -10));
        Build(Quilt().Finished(1, 3).WithShadow(6, 12, 8, .7));
        Hide(HarbourLife.Cat, Standing(1440, 708, 1.05));
        Hide(CaptainsKit.BowTie, Lying(1540, 716, .75, 14, .9));
        // The curtain's inner edge draws in to x 1272 at y 590, and the cord crosses it there.
        Build(Drape([(1254, 350), (1250, 560), (1250, 730)], [(1330, 332), (1296, 480), (1272, 590), (1300, 730)], "#98342c", 3)
            .Finished(1, 2).WithShadow(7, 5, 6, .6) + Rope([(1246, 580), (1262, 592), (1280, 586)], 6, Gilding));
    }

    static Art Quilt()
    {
        const int columns = 9, rows = 4;
        // Maps a place on the cloth, 0 to 1 each way, to the screen. The top edge runs from (1268,
        // 682) up to (1454, 666) in the middle, as if over a sleeper, and the hem ripples more the
        // lower it gets.
        static Point On(double along, double down) => (
            1268 + 372 * along + 10 * Sin(down * 4) * (along - .5),
            682 + 160 * down - 16 * Sin(PI * along) * (1 - down) + 9 * Sin(along * 15) * down + 20 * along * down);

        // Index 13 is column 4 of row 1. Neighbouring patches get their shared corners from the
        // same call to On, so no gaps open. Even patches are paper and odd ones coloured, which
        // makes a chequerboard only while the number of columns is odd.
        return Many(columns * rows, index =>
        {
            Point Corner(double right, double down) => On((index % columns + right) / columns, (index / columns + down) / rows);
            var patch = Polygon(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));
            return Shape(patch, Ball(index % 2 == 0 ? Paper : Pick(Navy, Red, Teal, Ochre)), .6) + Stroke(patch, Cream, 1, .6, "3 3");
        }).Grained(.4, .4);
    }

    void BeforeTheBed()
    {
        Stow(Sack(), Standing(1690, 1060, 1.1));
        Hide(Household.Umbrella, Shelved(1140, 1000, 1.45, 5));
        Hide(CaptainsKit.Globe, Standing(1250, 1050, 1.7));
        Hide(Household.Boot, Standing(1500, 1046, 1.1));
        Stow(BookStack(3, 120), Standing(1390, 1066));
        // Sits on the stack of books, so its height depends on the stack's 3 books and their foot
        // at 1066.
        Hide(Seashore.Mouse, Standing(1392, 1010, .7));
        Stow(Basket(58, 60), Standing(1570, 1104));
        Stow(Each([-30, 2, 30, -14, 16], x => Stud(x, -Rand(0, 14), 16, "#c8a060")), Loose(1570, 1042));
    }
}
