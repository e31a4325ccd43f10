/*
 * Paints the shell of the room: dome, floor, bookcases and gallery. Compose runs Dome, Floor and
 * Bookcases first and Gallery after the window, and each covers the loose edges of what came
 * before. Heights such as Shelves and GalleryFloor are measured at the middle of the wall, and go
 * through Wall, Strip, Moulding or OnWall to follow its curve. The floor and carpet are laid out
 * in room coordinates and projected by Camera instead. Pilasters divides the wall into bays, which
 * the ribs of the dome share.
 */
using KeepersVoyage.Bakery.Locations.ClockTower;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    const double CorniceTop = 318, GalleryFloor = 574, Skirting = 965;

    /// <summary>
    /// Ten pilasters bound nine bays, and must run from left to right. The bay that starts at 945
    /// belongs to the great window, and Bookcases recognises it by that very number.
    /// </summary>
    static readonly double[] Pilasters = [-20, 200, 440, 690, 945, 1455, 1690, 2010, 2210, 2420];
    static readonly double[] Shelves = [452, 566, 706, 796, 886];

    void Dome()
    {
        Add(Wash(0, 0, Width, 420, Linear(Down, (0, "#142c48"), (.5, "#1a5060"), (1, "#2c806c"))).Grained(.015, .45));
        Add(Many(230, _ => Star(Rand(2.5, 7)).At(Rand(0, Width), Rand(0, 330))));
        Add(Each([190, 470, 800, 1560, 1900, 2230], x => Constellation().At(x, 80 + Jitter(20))));
        Add(Sun().At(Middle, 40));
        Add(Shape("M10 -38A40 40 0 1 0 34 24A34 34 0 0 1 10 -38Z", Ball(Gilt.Shade(.3))).At(1478, 222));
        foreach (var x in Pilasters)
        {
            // The rib starts 6 below the cornice top, so the cornice painted later hides its foot.
            // For x 200 it rises from about y 230, bends near x 240 and leaves the top of the
            // picture at x 750.
            var foot = Wall(x, CorniceTop + 6);
            var rib = $"M{foot}Q{Lerp(x, Middle, .04)} {foot.Y - 230} {Lerp(x, Middle, .55)} -130";
            Add((Tube(rib, Gilt.Shade(-.15), 20) + Stroke(rib, Oxblood, 7) + Stroke(rib, Gilt, 4, 1, "4 9")).WithShadow(0, 6, 6, .5));
        }
    }

    /// <summary>
    /// Points alternate between the full radius and .42 of it, 36 degrees apart. Round restores the
    /// whole step number from the fraction t before its parity is tested.
    /// </summary>
    static Art Star(double size) =>
        Shape(Polygon(Trace(10, t => Polar(Round(t * 10) % 2 == 0 ? size : size * .42, t * 360))), Gilt.Shade(.3), 0);

    static Art Sun() => Shape("M-9 -38Q6 -56 0 -78Q18 -56 9 -38Z", Flat(Gilt)).Around(16) + Circle(0, 0, 40, Ball(Gilt.Shade(.25)), 1);

    static Art Constellation()
    {
        // The points are kept because the line and the stars must use the same jittered places.
        var stars = Trace(5, t => (t * 170 - 85 + Jitter(14), Jitter(42)));
        return Stroke(Line(stars), Gilt, 1.5, .7) + Each(stars, star => Star(10).At(star));
    }

    void Floor()
    {
        const double side = .5;
        Add(Wash(0, 940, Width, 410, Walnut));
        foreach (var row in Enumerable.Range(0, 28))
        {
            // Tiles are diamonds .5 across. Rows lie .25 apart and odd rows shift by .25, so each
            // row fits into the notches of the last and the two colours alternate.
            var z = 3.4 + row * side / 2;
            Add(Each(Steps(-9, 9, side), along =>
            {
                var x = along + row % 2 * side / 2;
                var tile = Camera.Outline((x - side / 2, 0, z), (x, 0, z + side / 2), (x + side / 2, 0, z), (x, 0, z - side / 2));
                return Shape(tile, Flat((row % 2 == 0 ? Hex("#c4a878") : Emerald.Shade(-.15)).Shade(Jitter(.14))), .7);
            }).Grained(.03, .4, .1));
        }
        Add(Gloom(Strip(-50, 2450, 930, Skirting + 26), 16, .7));
        Add(Carpet());
    }

    Art Carpet()
    {
        // Moves three edges inwards and leaves the one at z 3.3 where it is. An inset of .28 gives
        // x from -.34 to 2.62 and a far edge at 5.68, and the flowers stay inside that field.
        string Inset(double by) =>
            Camera.Outline((-.62 + by, 0, 3.3), (2.9 - by, 0, 3.3), (2.9 - by, 0, 6.1 - by * 1.5), (-.62 + by, 0, 6.1 - by * 1.5));
        var lozenge = Stroke("M0 -10L10 0L0 10L-10 0Z", Gilt, .9, .8) + Bloom(0, 0, .55, Gilt) + Circle(10, 10, 3, Teal);
        var flowers = Each(Steps(3.5, 5.5, .26),
            z => Each(Steps(-.2, 2.5, .2), x => Camera.Lay(lozenge, (x, 0, z), (1, 0, 0), (0, 0, -1.3))));
        return Group(
            Stroke(Inset(0), Paper, 14, .9, "2 3"), Shape(Inset(0), Oxblood), Shape(Inset(.06), "#24405c"),
            Stroke(Inset(.15), Gilt, 9, .9, "12 9"), Shape(Inset(.25), Gilt), Shape(Inset(.28), Oxblood.Shade(.05)), flowers)
                .Grained(.4, .4);
    }

    void Bookcases()
    {
        Add(Shape(Strip(-20, 2420, CorniceTop, Skirting), "#40261f"));
        Colour[] bindings = [Oxblood, Navy, Emerald, "#b08030", Emerald, "#a03c30", "#5e3a6c", Teal, "#b08030"];
        var curios = new Queue<Art>(Curios());
        // Bays are numbered before the window's bay is dropped, so bindings is indexed by the
        // place in Pilasters and needs an entry for that bay too.
        foreach (var (bay, (left, right)) in Pilasters.Zip(Pilasters.Skip(1)).Index().Where(bay => bay.Item.First != 945))
        {
            foreach (var shelf in Shelves)
            {
                // Eight bays of five shelves take 40 curios, exactly as many as Curios returns.
                // Another shelf or bay needs more of them, since Dequeue throws on an empty queue.
                var curio = curios.Dequeue();
                // Shelves above the gallery floor have more headroom, so their books may be 92
                // tall; below it 74 fits under the next board.
                Add(ShelfOfBooks(left + 18, right - 18, shelf, shelf < GalleryFloor ? 92 : 74, bindings[bay], curio));
            }
            Add(Cupboards(left, right));
        }
        // Pilasters follow the shelves to cover the ends of the boards and the last books of each
        // row.
        foreach (var x in Pilasters) Add(OnWall(Pilaster(Skirting - CorniceTop), x, Skirting).WithShadow(0, 0, 7, .7));
        Add(Moulding(-20, 2420, CorniceTop + 16, 22, Mahogany).WithShadow(0, 10, 7, .7) + Moulding(-20, 2420, CorniceTop, 18, Gilt));
        Add(Stroke(Line(Course(-20, 2420, CorniceTop + 25)), Gilt, 8, .9, "8 8"));
    }

    /// <summary>
    /// The order decides the place: bays fill from the left, each from its top shelf down. The
    /// kettle, fifth, goes to the lowest shelf of the first bay and the crown to the top of the
    /// second.
    /// </summary>
    static Art[] Curios() =>
    [
        .. ((Prop[])
        [
            Beachcombing.Goblet, Pastimes.ShipInABottle, Instruments.Hourglass, Pastimes.ChessKnight, Quayside.Kettle, Beachcombing.Crown,
            HarbourLife.Duck, Beachcombing.DivingHelmet, Seashore.Seashell, Garden.Nest, Household.Teapot, Beachcombing.Cannon,
            ShoreLife.Rabbit, Quayside.Binoculars, Beachcombing.Lantern, ShoreLife.Turtle, ClockTowerProps.Governor, ShoreLife.Heron,
            Beachcombing.TreasureChest, Quayside.Accordion, Household.Candle, Pastimes.PaperBoat, Quayside.Weathercock, Seashore.Crab,
            Instruments.AlarmClock, Seashore.Starfish, Pastimes.Violin, Instruments.Compass, Quayside.Mug, Household.Pear,
            Instruments.Bell, Seashore.Butterfly, Beachcombing.Helm, ShoreLife.Seal,
        ]).Select(prop => prop.Drawing),
        Plate(48, Navy), Jug(100, Teal), BookStack(4, 110), Jar(100, Ochre), Crock(90, Bone), Plate(48, Red),
    ];

    static Art ShelfOfBooks(double left, double right, double shelf, double tallest, Colour binding, Art curio)
    {
        // Takes the smaller of two scales so that the curio fits both ways. At 200 wide and 100
        // tall with a tallest of 74, the limits are .68 and .46, so it becomes 92 by 46.
        var fit = Min(tallest * .92 / curio.Bounds.Height, 92 / curio.Bounds.Width);
        var half = curio.Bounds.Width * fit / 2 + 2;
        var niche = Chance(.5) ? left + half + Rand(0, 30) : right - half - Rand(0, 30);
        // The curio is first moved so that its bottom centre is the origin, which lets it scale
        // and stand from that point.
        var row = OnWall(curio.At(-curio.Bounds.MidX, -curio.Bounds.Bottom).Scaled(fit), niche, shelf + 2).Finished();
        for (var x = left; x < right - 8;)
        {
            var (width, height, colour) = (Rand(13, 22), tallest * Rand(.68, .98), Chance(.6) ? binding : Binding());
            // A run of volumes shares one size and binding. A spine that would touch the niche is
            // left out, but x still advances, which keeps the gap for the curio. The last spine
            // may pass the right end by up to 14, behind the pilaster.
            for (var volume = RandInt(1, 3); volume > 0 && x < right - 8; volume--, x += width)
                if (Abs(x + width / 2 - niche) > half + width / 2) row += OnWall(Spine(width, height, colour.Shade(Jitter(.12))), x, shelf);
        }
        var overhang = Gloom(Strip(left, right, shelf - tallest - 10, shelf - tallest + 10), 7, .55);
        return row.Grained(.12, .3) + overhang + Moulding(left - 18, right + 18, shelf, 11, Mahogany.Shade(.15));
    }

    /// <summary>
    /// The doors are 72 wide and stand 40 percent of the bay apart, so a bay needs at least 180 to
    /// keep them from overlapping.
    /// </summary>
    static Art Cupboards(double left, double right) => Shape(Strip(left, right, 896, Skirting), Flat(Mahogany, Down)).Grained(.02, .4, .3)
        + Each([.3, .7], share => OnWall(
            Rect(-36, 0, 72, 46, Flat(Emerald.Shade(-.2)), 3) + Stroke(Oblong(-31, 5, 62, 36), Gilt, 1.4, .8) + Stud(0, 22, 4),
            Lerp(left, right, share), 905));

    static Art Pilaster(double height) => Group(
        Rect(-18, -height, 36, height, Cylinder(Mahogany.Shade(.1))).Grained(.3, .35, .02),
        Stroke(Paths([-9, 0, 9], x => $"M{x} -84V{70 - height}"), Ink, 2.4, .45),
        Rect(-23, -72, 46, 72, Flat(Mahogany), 2) + Rect(-25, -78, 50, 9, Metal(Gilt), 3),
        Each([38 - height, -362],
            y => (Shape("M-26 0H26Q16 14 17 30H-17Q-16 14 -26 0Z", Metal(Gilt)) + Stud(21, 6, 7, Gilt).WithMirror()).At(0, y)));

    void Gallery()
    {
        // Two lengths of gallery leave the window free, and the posts below finish their inner
        // ends.
        foreach (var (left, right) in ((double, double)[])[(-20, 968), (1432, 2420)])
        {
            Add(Gloom(Strip(left, right, GalleryFloor + 20, GalleryFloor + 54), 10, .65));
            // Balusters are 62 tall and reach 2 into the rail at their top, so the rail must be
            // painted after them.
            Add(Each(Steps(left + 12, right - 8, 24), x => OnWall(Baluster(), x, GalleryFloor)).WithShadow(3, 2, 3, .7));
            Add(Moulding(left, right, GalleryFloor - 72, 12, Mahogany.Shade(.25)).WithShadow(0, 4, 3, .5));
            Add(Group(
                Shape(Strip(left, right, GalleryFloor, GalleryFloor + 36), Emerald).Grained(.05, .4),
                Each(Steps(left + 26, right - 20, 48), x => OnWall(Swag(), x, GalleryFloor + 11)),
                Moulding(left, right, GalleryFloor - 3, 9, Gilt), Moulding(left, right, GalleryFloor + 33, 9, Mahogany.Shade(.1))));
        }
        foreach (var x in (double[])[962, 1438])
            Add(OnWall(Rect(-12, -84, 24, 128, Cylinder(Mahogany.Shade(.15)), 3) + Stud(0, -95, 14, Gilt), x, GalleryFloor));
    }

    static Art Baluster() => Shape(Lathe([(6, 0), (3, -6), (8, -18), (3, -40), (2.5, -54), (5, -62)]), Cylinder(Gilt), .7);

    /// <summary>
    /// A swag is as wide as the 48 between swags, so each carries a stud at its left end and the
    /// next one supplies the right.
    /// </summary>
    static Art Swag() => Stroke("M-24 0Q0 26 24 0", Gilt, 3.4) + Stud(-24, 0, 3.5, Gilt) + Stroke("M-24 2v14", Gilt, 2);
}
