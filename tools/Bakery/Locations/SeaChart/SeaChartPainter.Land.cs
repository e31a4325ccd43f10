/*
 * Paints the chart's lands and what stands on them. Coasts lays the grounds through Land, and
 * Kingdom, IceAndSand and Islands then set figures on them at fixed chart coordinates, so a coast
 * that moves must take its figures along. Compose runs Coasts after Waters, which lets the land
 * cover the waves and lines beneath it, and runs Cartouche after the ships and monsters. Most
 * figures go through Engrave, which hatches them; plain lines such as the river go straight to
 * Add.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Locations.SeaChart.Bestiary;
using static KeepersVoyage.Bakery.Locations.SeaChart.Engraving;
using static KeepersVoyage.Bakery.Locations.SeaChart.Landmarks;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

public sealed partial class SeaChartPainter
{
    void Coasts()
    {
        // Points at x 0 or y 0, and in the next two lands at 2400 or 1350, lie outside the
        // Neatline, which spans 92 to 2308 and 70 to 1280. The clip in Land cuts them off, so no
        // shoreline shows along the frame.
        Land("#d4c48e", Madder, (0, 0), (900, 0), (960, 130), (912, 220), (944, 330), (880, 410), (760, 420), (700, 480), (690, 580),
            (630, 648), (500, 662), (400, 630), (300, 640), (200, 590), (0, 620));
        Land("#e4dfcc", Indigo, (1780, 0), (1750, 130), (1770, 220), (1736, 320), (1800, 396), (1930, 400), (2030, 370), (2150, 330),
            (2400, 390),
            (2400, 0));
        Land("#e4bc80", Verdigris, (1680, 1350), (1690, 1220), (1736, 1140), (1740, 1040), (1820, 972), (1960, 956), (2070, 1010),
            (2180, 1070),
            (2400, 1050), (2400, 1350));
        Land("#a8b47c", Verdigris, (1470, 610), (1520, 560), (1640, 556), (1704, 606), (1660, 654), (1540, 658));
        Land("#e8cc94", Madder, (1216, 850), (1260, 792), (1370, 780), (1460, 780), (1510, 730), (1630, 716), (1704, 780), (1690, 880),
            (1600, 920), (1470, 890), (1370, 912), (1260, 900));
    }

    /// <summary>A ragged shore, rippled on the sea's side and banded with colour on the land's.</summary>
    void Land(Colour ground, Colour band, params Point[] coast)
    {
        // The first point is repeated to close the curve. Jitter goes on after the first spline,
        // so it roughens the shore between the given points, and the second spline rounds off the
        // kinks.
        var shore = Polygon(Spline(Spline([.. coast, coast[0]], 5).Select(point => point + (Jitter(7), Jitter(7))), 3));
        var land = Shape(shore, ground, 0);
        var box = land.Bounds;
        // Picks from the bounding box, not the land itself, so some marks fall in the sea and the
        // clip to the shore removes them.
        Point Anywhere() => (Rand(box.Left, box.Right), Rand(box.Top, box.Bottom));
        // Tufts and hills are counted by the area of the box: 200 by 100 gives 18 tufts and 3
        // hills.
        var tufts = Paths((int)(box.Width * box.Height / 1100), _ => $"M{Anywhere()}l-3 -5m5 5v-7m2 7l3 -5");
        var hills = Many((int)(box.Width * box.Height / 5200), _ => Hillock(ground).At(Anywhere(), Rand(.7, 1.3)));
        var washes = Many(14, _ => Pool(0, 0, 170, 100, Pick(band, Verdigris, Vellum), .15).At(Anywhere()));
        // The strokes before the land lose their inner half beneath it, so the one of 46 shows as
        // 23 on the water. The bands are clipped to the shore and lose their outer half. The pen
        // line comes after that clip and keeps its full width.
        Add(Group(
            Stroke(shore, "#2c6c78", 46, .14), Stroke(shore, "#2c6c78", 26, .2), Stroke(shore, Sepia, 20, .4, "1 3.4"), land,
            Group(washes, Stroke(tufts, Sepia, 1, .4), hills, Stroke(shore, band, 26, .25), Stroke(shore, band, 11, .55)).ClippedTo(shore),
            Pen(shore, 2.2))
            .ClippedTo(Neatline).Grained(.025, .3));
    }

    /// <summary>
    /// Shaded from the ground's own colour, so that a hill suits whichever land it stands on.
    /// </summary>
    static Art Hillock(Colour ground) => Shape("M-24 0Q-4 -30 24 0Z", Linear(Across, (0, ground.Shade(.3)), (1, ground.Shade(-.25))), 0)
        + Stroke("M-24 0Q-4 -30 24 0M3 -11l-3 6M8 -9l-3 7M13 -6l-3 6", Sepia, 1.1, .6);

    /// <summary>
    /// Rows go from back to front, 20 apart, with odd rows shifted by 14, about half the spacing of
    /// 30. A width of 130 gives 5 trees a row. The tree is a function so that each one can come out
    /// with its own random colour. The wood is engraved as one figure, with one run of hatching
    /// across it.
    /// </summary>
    void Wood(double x, double y, double width, int rows, Func<Art> tree) =>
        Engrave(Many(rows, row =>
            Each(Steps(-width / 2, width / 2, 30), along => tree().At(along + row % 2 * 14 + Jitter(6), row * 20 + Jitter(5)))), x, y);

    void Kingdom()
    {
        Art Broadleaf() => Tree(Pick<Colour>(Verdigris, "#88a850", "#88a850", "#d89c40"));
        // The last point lies by the coast point (760, 420), which brings the river's mouth to the
        // shore. The two strokes, 12 and 9 wide, leave a bank of 1.5 on each side.
        var river = Curve((330, 200), (370, 300), (340, 390), (440, 420), (580, 412), (690, 392), (750, 424));
        Add(Stroke(river, Sepia, 12) + Stroke(river, SeaWash, 9));
        // Peaks of 80 or less, such as 76 and 70, stay bare of snow. The two lowest on the chart
        // come last, to stand in front.
        foreach (var (x, y, height) in ((double, double, double)[])
            [(250, 190, 100), (370, 176, 92), (450, 190, 70), (660, 170, 86), (760, 162, 76), (860, 170, 70), (170, 270, 90),
                (300, 262, 110)])
            Engrave(Mountain(height, "#b89c80", snowy: height > 80), x, y);
        Wood(560, 130, 70, 2, Fir);
        Wood(200, 340, 130, 3, Fir);
        Wood(700, 250, 30, 4, Broadleaf);
        Engrave(Castle(), 555, 350, .95);
        Engrave(Windmill(), 808, 350, 1.05);
        Engrave(House(Madder).At(-62, 0) + House(Indigo).At(62, -8) + Broadleaf().At(92, -16) + House(Madder).At(40, 22, .9), 812, 356);
        Wood(370, 480, 70, 3, Broadleaf);
        Engrave(Tower(30, 60, Indigo).At(0, -6) + House(Madder).At(-36, 0) + House(Madder).At(38, 4) + House(Gamboge).At(0, 20), 200, 530);
        Engrave(Port(), 555, 612, 1.02);
        Wood(350, 590, 60, 1, Broadleaf);
        Wood(290, 430, 30, 2, Broadleaf);
        Wood(410, 250, 30, 2, Fir);
        Wood(884, 226, 30, 1, Fir);
        Wood(130, 450, 30, 2, Broadleaf);
        Engrave(Tower(22, 40, Madder) + House(Indigo).At(28, 4, .8), 668, 470, .9);
        // These name the other lands too, yet are drawn here, so figures added later by IceAndSand
        // and Islands can cover them.
        Add(Each<Point>([(520, 400), (770, 392), (160, 570), (1810, 376), (1800, 1180), (1550, 642)],
            name => Scribble(name.X, name.Y, 90, 1, 12, Sepia, 1.6)));
    }

    void IceAndSand()
    {
        foreach (var (x, y, height) in ((double, double, double)[])
            [(1880, 170, 90), (2010, 190, 110), (2140, 180, 96), (1812, 268, 84), (1900, 280, 104), (2230, 290, 100), (2090, 300, 84)])
            Engrave(Mountain(height, "#a0bcd8", snowy: true), x, y);
        Engrave(IceBear(), 1858, 356, .95);
        Wood(1990, 336, 50, 1, Fir);

        // Both pyramids form one figure, and the small one, with its foot 26 lower, is drawn in
        // front.
        Engrave(Pyramid(110).At(0, 0) + Pyramid(66).At(110, 26), 2060, 1170);
        Engrave(Palm(), 1950, 1090, .8);
        Engrave(Elephant(), 1862, 1150, .98);
        foreach (var x in (double[])[1760, 1830, 1900]) Engrave(Palm(), x, 1262 + Jitter(8), .55, mirrored: Chance(.5));
    }

    void Islands()
    {
        Engrave(Volcano(), 1587, 624, .92);
        Engrave(Palm().At(-22, 0, .42) + Palm().At(160, 4, .36), 1514, 630);

        var hut = Inked("M-28 0V-30H28V0Z", "#c89c60") + Inked("M-42 -26L0 -70L42 -26Z", Gamboge)
            + Pen(Paths(7, straw => $"M0 -68L{-30 + straw * 10} -27"), 1) + Shape("M-8 0v-20h16V0Z", Sepia, 0);
        Engrave(Palm().At(-56, -6, 1.15) + Palm().At(52, -16, 1.3, scaleX: -1) + hut.At(4, 20), 1329, 858);

        // Added without Engrave, so the cross stays plain red with no hatching. The route drawn in
        // Waters ends at (1560, 800), close to its centre.
        Add(Stroke("M1536 798Q1572 834 1602 864M1604 796Q1568 830 1534 866", "#b42820", 17).Ragged(.12, 4));
        Engrave(Palm(), 1540, 776, .62);
        Engrave(Beachcombing.TreasureChest.Drawing, 1604, 776, .66);
        Engrave(CrossCrab(), 1648, 846, .8);
        Engrave(Beachcombing.Spade.Drawing, 1500, 826, .8, -10);
    }

    void Cartouche()
    {
        const string shield = "M0 -84Q70 -104 150 -80Q146 -56 176 -50Q196 0 176 50Q146 56 150 80Q60 82 0 106Q-60 82 -150 80Q-146 56 -176 50"
            + "Q-196 0 -176 -50Q-146 -56 -150 -80Q-70 -104 0 -84Z";
        var volute = Inked(Ring(0, 0, 20), Gamboge) + Pen("M0 0a4 4 0 0 1 8 0a9 9 0 0 1 -18 0a14 14 0 0 1 28 0");
        // A swag for the right half: it starts at (20, 112), sags to (90, 117) halfway and rises
        // to (160, 90). Mirroring the finished garland gives the left half the same fruit colours.
        var garland = Each(Trace(9, t => (20 + t * 140, 112 - t * 22 + 16 * Sin(t * PI))),
            fruit => Inked("M0 0q10 4 10 20q-14 -4 -10 -20", Verdigris, 1).At(fruit)
                + Inked(Ring(fruit.X, fruit.Y, 8), Pick(Madder, Gamboge, Lilac), 1.2));
        var arms = Inked("M-38 -44H38V4Q34 36 0 50Q-34 36 -38 4Z", Indigo) + Seashore.Anchor.Drawing.Tinted(Gamboge, .7).At(0, 36, .7);
        var beacon = Group(
            Inked("M0 -70L-58 -88V-56ZM0 -70L58 -88V-56Z", Gamboge, 1), Inked("M-18 0L-11 -60H11L18 0Z", White, 1.5),
            Inked("M-16 -16L-14 -34H14L16 -16ZM-14 -78L0 -94L14 -78Z", Madder, 1.3), Inked(Oblong(-9, -78, 18, 18), Cream, 1.3),
            Surf(80, .7));
        // The shield's edge is built from ever narrower strokes: 30 under 26 leaves a dark rim of
        // 2. The cream shield at .95 then covers their inner part.
        Engrave(Group(
            Stroke(shield, Sepia, 30), Stroke(shield, Madder, 26), Stroke(shield, Gamboge, 9), Inked(shield, Cream).Scaled(.95),
            garland.WithMirror(), (volute.At(160, -84) + volute.At(166, 78)).WithMirror(),
            ShoreLife.Seahorse.Drawing.At(214, 10, 1.5).WithMirror(), Beachcombing.Crown.Drawing.At(0, -88, .8),
            Seashore.Seashell.Drawing.At(0, 134, .5),
            arms.At(-112, 0), beacon.At(110, 40), Scribble(-56, -44, 112, 2, 17, Madder, 3), Scribble(-56, -4, 108, 6, 13, Sepia, 1.5)),
            684, 1066);
        // Dashes of 30 along the 300 length make a scale bar of five dark and five light blocks.
        // The dash is as wide as the bar is high, so it fills it.
        Engrave(Inked(Oblong(0, 0, 300, 14), Cream, 1.4) + Stroke("M0 7H300", Sepia, 14, 1, "30 30"), 534, 1240);
    }
}
