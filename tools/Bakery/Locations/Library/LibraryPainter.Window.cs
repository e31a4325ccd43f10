/*
 * Paints the stained glass window, its stone surround and the sill below. GreatWindow sets the
 * stone first, then stacks sky, ship, lighthouse, sea and the fine leading, and clips that picture
 * inside a border. Opening gives all the outlines, so border, picture and frame stay parallel.
 * Most glass goes through Pane, which adds the lead line to the colour. WindowSill is run later by
 * Compose, over the foot of the window.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Galleons;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Library;

public sealed partial class LibraryPainter
{
    const double Spring = 350, Sill = 836;

    static readonly Colour Lead = "#2a1c2c";
    /// <summary>
    /// The rays, the lighthouse halo and the pool of light are centred here. The tower is drawn
    /// with its own numbers around the same x 1108, so the two must be moved together.
    /// </summary>
    static readonly Point Beacon = (1108, 372);

    /// <summary>
    /// The bottom moves with the radius, so a smaller opening shrinks evenly on all sides. A radius
    /// of 212 ends at the sill, 836, while 184 ends at 808, leaving a border of 28 at the foot as
    /// at the sides.
    /// </summary>
    static string Opening(double radius) =>
        $"M{Middle - radius} {Sill + radius - 212}V{Spring}a{radius} {radius} 0 0 1 {2 * radius} 0V{Sill + radius - 212}Z";

    static Art Pane(string path, Colour colour) => Shape(path, Flat(colour), 0) + Stroke(path, Lead, 3.4);

    void GreatWindow()
    {
        Add(Courses(Timber.Facing(952, Spring, 496, Skirting - Spring), 7, 15, "#6c5c4c", "#bca888", "#ac9878", "#c8b490"));
        Add(Arch((Middle, Spring), 210, 210, 40, 17, "#c0ac88").WithShadow(0, 0, 8, .7));
        var picture = Group(GlassSky(), GlassShip(), GlassLighthouse(), GlassSea(), Quarries());
        Add(Group(Shape(Opening(212), Lead), GlassBorder(), picture.ClippedTo(Opening(184)), Stroke(Opening(184), Lead, 6))
            .Grained(.035, .4) + Pool(Beacon.X, Beacon.Y, 150, 150, "#fff4c0", .5), Exposure.Unlit);
        Add(Stroke(Opening(213), Marble.Shade(-.3), 7));
    }

    static Art GlassBorder()
    {
        // Midway between the openings of 212 and 184. A stroke of 24 along it leaves 2 of lead
        // showing on either side.
        var course = Opening(198);
        return Group(
            Stroke(course, "#b42838", 24), Stroke(course, Lead, 24, 1, "36 32"), Stroke(course, "#209068", 24, 1, "0 3 30 35"),
            Stroke(course, "#ffe070", 10, 1, "0 13 10 45"));
    }

    static Art GlassSky() => Group(
        Many(20, ray => Pane(Polygon(Beacon, Beacon + Polar(520, ray * 18), Beacon + Polar(520, ray * 18 + 18)),
            ray % 2 == 0 ? "#fff0a0" : "#ffac38")),
        Pane("M1000 120H1400V330Q1370 290 1340 296Q1330 256 1284 268Q1262 232 1220 252Q1180 226 1146 256Q1100 236 1078 276"
            + "Q1030 270 1000 310Z", "#3c70cc"),
        Each<Point>([(1122, 216), (1200, 198), (1282, 224), (1338, 262), (1066, 252)], star => Star(15).At(star)),
        Pane("M-54 -14Q-26 -34 -4 -6Q16 -46 58 -38Q30 -22 16 4L38 14L8 16Q-14 20 -24 6L-38 6L-24 -2Q-36 -14 -54 -14Z", White)
            .At(1296, 348));

    static Art GlassLighthouse() => Group(
        Pane(Ring(Beacon.X, Beacon.Y, 52), "#fffbe0"),
        Many(5, band => Pane(Polygon(
            (1084 - band * 3.5, 404 + band * 44), (1132 + band * 3.5, 404 + band * 44),
            (1135.5 + band * 3.5, 448 + band * 44), (1080.5 - band * 3.5, 448 + band * 44)), band % 2 == 0 ? White : "#e03840")),
        Pane(Oblong(1090, 356, 36, 38), "#ffd840"), Pane("M1080 356L1108 324L1136 356Z", "#d03040"),
        Pane(Oblong(1074, 392, 68, 13), "#28609c"), Pane("M1098 622v-22a10 10 0 0 1 20 0v22Z", "#28609c"),
        Pane("M1000 640L1040 606L1090 622L1150 616L1196 690H1000Z", "#38a060"),
        Pane("M1000 660L1060 642L1110 664L1160 644L1210 720H1000Z", "#8858a8"));

    static Art GlassShip() => Galleon("#a04828", White, "#d83440", striped: true).At(1290, 652, .86, 3, -.88);

    static Art GlassSea()
    {
        Colour[] waters = ["#48c8c8", "#2888cc", "#28b098", "#2858b0"];
        Art Wave(int row) =>
            Pane($"M{940 + row % 2 * 34} {672 + row * 38}" + Paths(8, _ => "q30 4 44 -24q-2 22 24 24") + "V850H940Z", waters[row]);
        Art Fish(Colour colour) => Group(
            Pane("M-26 0L-52 -18V18Z", colour.Shade(-.15)), Pane("M-32 0Q4 -36 42 0Q4 30 -32 0Z", colour), Circle(24, -4, 3.5, Lead),
            Stroke("M12 -15q-8 14 0 28", Lead, 2.4));
        return Many(4, Wave) + Fish("#ffb030").At(1112, 752, 1, -12) + Fish("#ff7060").At(1300, 738, .85, 10, -1);
    }

    /// <summary>The small pieces that the glass is leaded from, no two of the same thickness.</summary>
    static Art Quarries()
    {
        // Neighbouring pieces share these jittered corners, so no gaps open between them. ToList
        // fixes the jitter once for all pieces, and the 17 rows of joints bound 16 rows of glass.
        var joints = Enumerable.Range(0, 17).Select(row => Trace(9, t => (1000 + t * 400 + Jitter(14), 140 + row * 44 + Jitter(14))))
            .ToList();
        return Many(16, row => Many(9, column =>
        {
            var piece = Polygon(joints[row][column], joints[row][column + 1], joints[row + 1][column + 1], joints[row + 1][column]);
            // A thin film of white or lead, at most .17 strong, makes each piece a little lighter
            // or darker.
            return Shape(piece, Pick(White, Lead), 0, Rand(0, .17)) + Stroke(piece, Lead, 1.3, .35);
        }));
    }

    void WindowSill()
    {
        Add(Rect(958, Sill, 484, 22, Flat(Marble, Down), 4).Grained(.05, .4).WithShadow(0, 10, 7, .6));
        Put(Plant(16, 46, Ochre).At(0, -44) + FlowerPot(), Standing(1014, Sill + 4));
        Add(Vine([(972, 500), (984, 570), (966, 650), (980, 730)]).Finished(1).WithShadow(-4, 5, 3, .5));
    }
}
