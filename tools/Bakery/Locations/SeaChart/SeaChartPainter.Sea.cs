/*
 * Paints the open sea and what moves on it. Waters comes before the land and lays washes, swell,
 * compass lines and wave crests, which the coasts then cover. Rose, Fleet, Monsters and Winds
 * follow after the land. Waters and Rose share the hub positions, so the lines still run out from
 * the roses when a hub is moved. Launch is for figures that sit in the water and need surf;
 * Engrave is for those that do not.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Galleons;
using static KeepersVoyage.Bakery.Locations.SeaChart.Bestiary;
using static KeepersVoyage.Bakery.Locations.SeaChart.Engraving;

namespace KeepersVoyage.Bakery.Locations.SeaChart;

public sealed partial class SeaChartPainter
{
    static readonly Point RoseCentre = (1071, 826);
    static readonly Point[] LesserRoses = [(2110, 700), (270, 860)];

    void Waters()
    {
        // The wash is only .68 opaque, so the vellum of the sheet shows through. Pools may reach
        // past the frame, and the clip trims them.
        Add((Shape(Neatline, SeaWash, 0, .68) + Many(36, _ =>
            Pool(Rand(90, 2310), Rand(70, 1280), Rand(160, 340), Rand(90, 200), Pick<Colour>(Vellum, "#4c94a4"), .5)))
            .ClippedTo(Neatline).Grained(.02, .22));
        // Each cell of the grid has a 60 percent chance of a ripple; the empty text leaves a gap.
        // The ripples are joined into one path and stroked once.
        var swell = Paths(Steps(76, 1280, 8),
            y => Paths(Steps(80, 2300, 62), x => Chance(.6) ? $"M{x + Jitter(20):0} {y}q10 -4 20 0t20 0" : ""));
        Add(Stroke(swell, "#2c5c64", .9, .36).ClippedTo(Neatline));
        // 32 lines at 11.25 degrees make a full turn. The length of 2400 has to reach the frame
        // from any hub: the farthest corner, seen from (270, 860), is about 2186 away.
        foreach (var hub in LesserRoses.Append(RoseCentre))
            Add(Many(32, point => Stroke(Line(hub, hub + Polar(2400, point * 11.25)), point % 2 == 0 ? Sepia : Madder, 1.3, .55))
                .ClippedTo(Neatline));
        // At size .6 a crest is 20.4 wide, so widths from 22 to 56 give a single row of 2 or 3
        // crests.
        Add(Each(Steps(110, 1260, 56),
            y => Each(Steps(150, 2260, 130), x => Surf(Rand(22, 56), .6).At(x + Jitter(44), y + Jitter(16)).Faded(.7))));
        // The end of the route lies on the island, whose ground is painted later, so the dashes
        // are seen to stop at the shore.
        Add(Stroke(Curve((640, 640), (800, 690), (1000, 668), (1250, 676), (1440, 690), (1500, 760), (1560, 800)), Madder, 4, .9, "12 9"));
    }

    void Rose()
    {
        // A star's ray in two halves, light on the left and coloured on the right, widest at 1.6
        // times its half width. Inside Rose the name Point means this function, not the coordinate
        // type.
        Art Point(double length, double width, Colour colour) =>
            Inked($"M0 0L{-width} {-width * 1.6}L0 {-length}Z", Cream, 1.3)
                + Inked($"M0 0L{width} {-width * 1.6}L0 {-length}Z", colour, 1.3);
        var lily = Group(
            Inked("M4 -8Q14 -40 32 -28Q38 -14 24 -10Q24 -22 12 -4L14 10L4 4Z", Madder, 1.5).WithMirror(),
            Inked("M0 -52Q20 -30 5 -4L0 14L-5 -4Q-20 -30 0 -52Z", Madder, 1.5), Inked(Oblong(-14, -7, 28, 7), Gamboge, 1.2));
        var sun = Group(
            Inked(Ring(0, 0, 37), Gamboge.Shade(.3)), Eye(13, -6, 6), Eye(-13, -6, 6), Pen("M5 -15q9 -7 18 0", 2).WithMirror(),
            Pool(21, 9, 11, 9, Madder, .6).WithMirror(), Pen("M1 -6l4 14h-8"), Inked("M-14 15Q0 20 14 15Q0 34 -14 15Z", Madder, 1.4));
        // Shorter rays come first, so the four long ones lie on top and the sun hides where they
        // meet. The dash of 8.54 fits 32 times round a ring of radius 87; a new radius needs a new
        // dash.
        Engrave(Group(
            Inked(Ring(0, 0, 94), Gamboge), Stroke(Ring(0, 0, 87), Indigo, 9, 1, "8.54 8.54"), Inked(Ring(0, 0, 80), Vellum, 1.4),
            Point(80, 11, Verdigris).Around(8, 22.5), Point(98, 17, Indigo).Around(4, 45), Point(112, 22, Madder).Around(4), sun,
            lily.At(0, -98)), RoseCentre.X, RoseCentre.Y);
        foreach (var (x, y) in LesserRoses)
            Engrave(Point(46, 8, Verdigris).Around(4, 45) + Point(64, 11, Madder).Around(4) + lily.At(0, -66, .55), x, y);
    }

    void Fleet()
    {
        Launch(Galleon("#a8602c", White, Madder), 1322, 378, .88, -3);
        Launch(Galleon("#7c4830", Cream, Indigo, striped: true), 1852, 884, .8, 4, mirrored: true);
        Launch(Galleon("#b87838", Cream, Verdigris, striped: true), 826, 630, .68, 3);
        Launch(Galleon("#4c4448", "#686068", Bone), 2170, 560, .7, -4, mirrored: true);
        Launch(Galleon("#a8602c", White, Madder), 270, 1100, .62, 3);
        Launch(Dhow(Madder), 1330, 1130, 1.05);
        // At a scale of .36 these boats still get surf of size .6, the least that Launch allows.
        foreach (var (x, y) in (Point[])[(1460, 170), (1716, 700), (1200, 1246), (2220, 840), (1150, 156), (370, 760)])
            Launch(Dhow(Pick(Indigo, Madder, Verdigris)), x, y, .36, Jitter(5), Chance(.5));
    }

    static Art Dhow(Colour stripes)
    {
        const string sail = "M70 -170Q-30 -130 -92 -46Q-10 -58 62 -36Q92 -100 70 -170Z";
        // The stripes are clipped to the sail but cover the inner half of its line, so the outline
        // is penned again. The hull follows, to hide the foot of the mast.
        return Group(
            Pen("M10 -20L14 -168M70 -170L104 -44", 3), Inked(sail, Cream),
            Stroke(Paths(5, seam => $"M{-56 + seam * 30} -170q22 70 0 140"), stripes, 13, .9).ClippedTo(sail), Pen(sail, 2),
            Tube("M78 -176Q-30 -134 -100 -40", Walnut, 4), Inked("M14 -168l-40 4l38 12Z", Gamboge),
            Inked("M-104 -48Q-84 -22 -60 -22H64Q92 -24 112 -54Q104 8 60 12H-66Q-98 0 -104 -48Z", "#a8602c"),
            Many(6, shield => Inked(Ring(-52 + shield * 21, -16, 8), shield % 2 == 0 ? Gamboge : stripes, 1.2)), Eye(88, -16, 5));
    }

    void Monsters()
    {
        Launch(SeaSerpent(), 1200, 610);
        Launch(Narwhal(), 1594, 338, .95);
        Launch(SpoutingWhale(), 1846, 612, .98);
        Launch(Kraken(), 556, 884, .98);
        Launch(Mermaid(), 812, 880);
        Launch(TownTurtle(), 1076, 1136, .98);
        Launch(CrownedFish(Madder), 1588, 1112, 1.05);
        Launch(CrownedFish(Verdigris), 1500, 1246, .5, mirrored: true);
        Launch(SeaSerpent(), 220, 730, .42, mirrored: true);
        // Engrave and not Launch, so that no surf breaks beneath fish that are out of the water.
        foreach (var (x, y) in (Point[])[(975, 420), (1200, 432), (1456, 430), (1720, 440), (1200, 950), (1478, 962), (1716, 950),
            (716, 712), (2030, 820)])
            Engrave(LeapingFish(Pick(Gamboge, Madder, Indigo)), x, y, .8, Jitter(10), Chance(.5));
        var gulls = Paths<Point>([(1230, 110), (1260, 140), (1350, 104), (1680, 130), (1640, 110), (2010, 470), (2040, 500)],
            gull => $"M{gull}q10 -12 18 2q8 -14 20 -4");
        Add(Pen(gulls, 2.2));
    }

    void Winds()
    {
        Engrave(WindHead(Gamboge), 1058, 278, 1.05);
        Engrave(WindHead("#b8642c"), 2190, 950, .8, mirrored: true);
        Engrave(WindHead(Bone), 1030, 124, .46);
    }
}
