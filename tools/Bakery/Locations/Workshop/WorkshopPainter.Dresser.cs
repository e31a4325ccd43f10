/*
 * Paints the dresser at the right of the back wall, from its carcass to the plant on top. Dresser
 * sets the order: carcass, wares on the shelves, front posts and cornice, then the things on top,
 * with later art covering earlier art. Camera.Box and Camera.Boards take room coordinates, where a
 * smaller z is nearer the viewer, while Put and Item take canvas points, so moving a shelf means
 * moving its wares by hand.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    void Dresser()
    {
        DresserCarcass();
        UpperShelves();
        LowerShelves();
        // The posts start at z 3.63, just in front of the shelf edges at 3.65, and follow the
        // wares so that they can cover the ends of the rows.
        Add(Camera.Box(1, 1.05, .9, 2.48, 3.63, 3.98, Oak) + Camera.Box(2.23, 2.28, .9, 2.48, 3.63, 3.66, Oak));
        // Twelve scallops of 41.2 run leftwards over 494.4 of the 495 between 2080 and 1585, and Z
        // closes the last 0.6.
        Add(Shape("M1585 150H2080V172" + Paths(12, _ => "q-20 22 -41.2 0") + "Z", Flat(Oak, Down), 1.4).Finished(1));
        Add(Camera.Box(.96, 2.3, 2.45, 2.52, 3.58, 3.98, Oak));
        DresserTop();

        Add(Nail(1610, 792));
        Item(Instruments.Padlock, Hanging(1610, 816, .62, -28));
    }

    void DresserCarcass()
    {
        Add(Gloom("M1540 130H2100V1090H1540Z", 18, .55));
        Add(Camera.Boards((1, 0, 3.98), (0, 2.5, 0), (1.28, 0, 0), 9, "#3a5c5c", null, 4, nails: false));
        Add(Camera.Boards((2.24, 0, 3.65), (0, 2.5, 0), (0, 0, .33), 1, Oak.Shade(-.4)));
        // 2.06, 1.68 and 1.28 are the undersides of the shelves in the next loop, whose tops lie
        // .04 higher; 2.46 belongs to the cornice, which starts at 2.45.
        foreach (var y in (double[])[2.46, 2.06, 1.68, 1.28]) Add(Gloom(Oblong(1580, Camera.Project(1, y, 3.65).Y - 6, 480, 52), 13, .7));
        foreach (var y in (double[])[2.1, 1.72, 1.32]) Add(Camera.Box(1.02, 2.26, y - .04, y, 3.65, 3.98, Oak));

        Add(Camera.Box(.98, 2.29, 0, .85, 3.52, 3.98, Oak.Shade(-.1)) + Camera.Box(.95, 2.3, .85, .9, 3.47, 3.98, Oak, topPlanks: 2));
        // Columns start at 1.02, 1.44 and 1.86. Each is .38 wide, which leaves gaps of .04 and
        // ends the last at 2.24, inside the cupboard's 2.29.
        foreach (var x in Steps(1.02, 1.9, .42))
        {
            Add(Group(
                Camera.Box(x, x + .38, .68, .82, 3.5, 3.52, Oak),
                Camera.Box(x, x + .38, .08, .64, 3.5, 3.52, Oak),
                Camera.Box(x + .06, x + .32, .14, .58, 3.49, 3.5, Oak.Shade(-.2)),
                Stud(Camera.Project(x + .19, .75, 3.5), 7).WithShadow(-3, 5, 2, .6)));
        }
    }

    void UpperShelves()
    {
        Put(BookRow(6, 104), Shelved(1690, 289));
        Put(Plate(48, Navy), Shelved(1850, 289));
        Put(Jar(52, Moss), Shelved(1788, 289));
        Put(Jug(92, Teal), Shelved(1940, 288));
        Item(Pastimes.ChessKnight, Shelved(1906, 291, .62));
        Put(BookRow(3, 100, lastLeans: false), Shelved(2004, 289));

        Put(Jar(70, Red), Shelved(1640, 434));
        Put(Jar(88, Ochre), Shelved(1700, 434));
        Put(BookStack(2, 110), Shelved(1812, 434));
        // Sits 42 above the shelf line of 434 because it rests on the book stack just painted.
        Item(Pastimes.ShipInABottle, Shelved(1816, 392, .92));
        Put(Tin(40, Navy), Shelved(1752, 435));
        Put(BookRow(5, 112), Shelved(1978, 434));
        Put(Bottle(84, "#3c8a68"), Shelved(1874, 435));
    }

    void LowerShelves()
    {
        Put(BookRow(4, 118), Shelved(1662, 584));
        Item(Instruments.Hourglass, Shelved(1748, 583, .9));
        Put(Plate(42, Red), Shelved(1846, 582));
        Put(Crock(50, "#b08448"), Shelved(1778, 587));
        Add(Nail(1916, 444));
        Item(Instruments.PocketWatch, Hanging(1916, 496, .72));
        Put(Bottle(100, "#b08430"), Shelved(1896, 586));
        Put(Tin(56, Teal), Shelved(1950, 585));
        Put(Bottle(112, "#a8642c"), Shelved(2000, 584));
        Put(Bottle(84, "#4a7cb0"), Shelved(2034, 585));

        Put(Plate(52, Teal), Shelved(1716, 740));
        Put(Framed(66, 84, KeepersPortrait()), Hanging(1786, 668));
        Item(Household.Cheese, Shelved(1738, 750, .72));
        Put(BookStack(3, 104), Shelved(1660, 756));
        Put(BookRow(6, 124), Shelved(1975, 748));
    }

    static Art KeepersPortrait() => Group(
        Wash(-60, -60, 120, 120, Ball("#8a8060")),
        Ellipse(0, 42, 30, 26, Ball(Navy)),
        Ellipse(0, -2, 13, 16, Ball("#e0a880"), .6),
        Shape("M-14 -2Q-16 26 0 28Q16 26 14 -2Q10 8 0 4Q-10 8 -14 -2Z", Ball(Bone), .5),
        Shape("M-14 -10L-19 -21Q0 -30 19 -21L14 -10Q0 -6 -14 -10Z", Flat(Navy)),
        Stud(0, -18, 2.4),
        Stroke("M-7 -3h3M4 -3h3M-3 10q3 2 6 0", Ink, 1.2));

    void DresserTop()
    {
        Put(BookStack(3, 130, 20), Loose(1750, 121));
        Put(Basket(52, 52), Loose(1880, 120));
        Put(Jug(84, "#b89c70"), Loose(1660, 121));
        Put(Plant(14, 30).At(0, -46) + FlowerPot(), Loose(2010, 118, .8));
        // Each vine leaves the pot at (2015, 80), bends over the edge at y 125 and ends at 120 +
        // length, so 230 reaches 350. That crosses the valance and upper shelves, which must
        // already be painted.
        foreach (var (x, length) in (Point[])[(2040, 230), (2066, 330), (1985, 110)])
            Add(Vine([(2015, 80), (x, 125), (x + 10, 120 + length / 2), (x, 120 + length)]).WithShadow(5, 6, 3, .5));
    }
}
