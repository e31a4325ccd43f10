/*
 * Paints the land in front of the sea, both the ground with its two paths and the things standing
 * on it. Ground adds its layers at once, from the turf up to the bootprints. Moor works in two
 * passes: its areas put paint actions with a foot height into the shared list, then it sorts the
 * list and runs them, so a thing's place in the code does not settle what covers it. The curves at
 * the top tie the parts together, and Nearness turns a height in the picture into a scale. Ground
 * has to come before Moor, or it would cover the plants and stones.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;

namespace KeepersVoyage.Bakery.Locations.CliffPath;

public sealed partial class CliffPathPainter
{
    /// <summary>
    /// The edge of the land, running from left to right. BrinkAt depends on that order, and on the
    /// curve reaching past the largest x asked of it, which is 2420 in Scrub.
    /// </summary>
    static readonly Point[] Brink =
        Spline([(-40, 500), (250, 455), (600, 440), (930, 520), (1220, 660), (1600, 760), (2000, 800), (2440, 920)], 40);
    /// <summary>
    /// Runs from the bottom of the picture up to the stone circle. Bootprints cuts it by index and
    /// TrackEdges reverses it, so its direction and its number of points both matter.
    /// </summary>
    static readonly Point[] MainPath =
        Spline([(1000, 1420), (1130, 1190), (1290, 1010), (1170, 870), (930, 790), (820, 680), (690, 590)], 30);
    static readonly Point[] SidePath = Spline([(1270, 1030), (1480, 985), (1720, 990), (1900, 935), (1985, 850)], 30);
    static readonly Point[] WallLine = Spline([(-40, 1040), (300, 930), (620, 840), (900, 750), (1130, 700), (1290, 700)], 60);
    /// <summary>
    /// The last place belongs to the rabbit and the others to the sheep. Flock picks pose, size and
    /// name by index, so a new order changes which animal stands where. Scrub keeps the growth low
    /// around these places.
    /// </summary>
    static readonly Point[] Grazing = [(520, 1060), (760, 985), (420, 720), (1560, 905), (930, 660), (230, 640), (1590, 1130)];

    /// <summary>What stands on the moor, by the height of its foot in the picture, so that nearer things are painted later.</summary>
    readonly List<(double Foot, Action Paint)> standing = [];

    /// <summary>How large things look at a height in the picture.</summary>
    static double Nearness(double y) => (y - 290) / 720;

    /// <summary>
    /// Takes the height of the first point at or to the right of x, without interpolating. An x
    /// beyond the end of the curve makes First throw.
    /// </summary>
    static double BrinkAt(double x) => Brink.First(at => at.X >= x).Y;

    /// <summary>
    /// Heights count 1.7 times, because the ground is seen at a slant, so the zone is a flat
    /// ellipse: a reach of 170 means 170 sideways but 100 up or down. Distance is measured to the
    /// points of the line, not to the stretches between them.
    /// </summary>
    static bool IsNear(IEnumerable<Point> line, Point place, double reach) =>
        line.Any(at => new Point(at.X - place.X, (at.Y - place.Y) * 1.7).Length < reach);

    void Stand(double foot, Action paint) => standing.Add((foot, paint));

    /// <summary>
    /// The art is already built when it is handed over; just the adding waits for its turn in Moor.
    /// </summary>
    void Stand(Art art, Point foot) => Stand(foot.Y, () => Add(art.At(foot)));

    void Ground()
    {
        // The brink gives the upper edge, and the two corners at 1360 close the shape along the
        // bottom.
        var land = Polygon([.. Brink, (2440, 1360), (-40, 1360)]);
        var patches = Many(110, _ =>
        {
            var y = Rand(450, 1350);
            return Pool(Rand(0, Width), y, Rand(120, 300) * Nearness(y), Rand(24, 56) * Nearness(y),
                Pick<Colour>("#c8c060", "#4c7840", "#a8b850", "#3c6444", "#a88c48"), .7);
        });
        Add(Shape(land, Shades(Pasture, Down, (0, .22), (.4, 0), (1, -.22)), 0).Painted(patches).Ragged(.15, 7).Grained(.3, .4, .12));
        // The rows go from far to near, so that nearer blades overlap those behind. The paths come
        // after the grass, which would otherwise grow across them.
        foreach (var y in Steps(450, 1350, 50)) Add(Sward(y));

        Add(Tracks());
        // The edge tufts go over the tracks to break up their outlines, and each path is told of
        // the other so that the junction stays open.
        Add(TrackEdges(MainPath, 112, SidePath) + TrackEdges(SidePath, 40, MainPath));
        foreach (var at in MainPath.Where((_, index) => index % 9 == 0)) Add(Shingle(at, 52 * Nearness(at.Y), 14, 10, 8 * Nearness(at.Y)));
        Add(Bootprints());
    }

    /// <summary>
    /// Four passes run from one shade to the next, each drawing 420 blades as one stroke. A blade
    /// rooted above the brink, or less than 3 below it, becomes an empty path, so no grass hangs
    /// over the sea.
    /// </summary>
    static Art Sward(double y) => Each([-.4, -.2, .2, .4], shade => Stroke(Paths(420, _ =>
    {
        Point root = (Rand(0, 2400), y + Rand(0, 50));
        var length = Rand(8, 20) * Nearness(root.Y);
        return root.Y < BrinkAt(root.X) + 3 ? "" : $"M{root}q{new Point(0, -length * .6)} {new Point(length * Rand(.2, .9), -length)}";
    }), Pasture.Shade(shade), .6 + Nearness(y), .8));

    static Art Tracks()
    {
        // A path is a chain of overlapping ellipses half as high as wide, scaled point by point,
        // so it narrows into the distance without an outline of its own.
        Art Tread(Point[] course, double reach, Colour colour) =>
            Each(course, at => Ellipse(at.X, at.Y, reach * Nearness(at.Y), reach * .5 * Nearness(at.Y), colour));
        Art Both(Colour colour, double share) => Tread(MainPath, 120 * share, colour) + Tread(SidePath, 46 * share, colour);

        var stains = Each(MainPath.Where(_ => Chance(.3)), at =>
            Pool(at.X + Jitter(110), at.Y, 70 * Nearness(at.Y), 16 * Nearness(at.Y), Pick(Oak, Moss, Bone), .45));
        // Three layers narrow from 1.05 to .86 to .5 of the full reach, and the inner two are
        // blurred, so the worn middle melts into a darker rim.
        return (Both(Earth.Mix(Walnut, .5), 1.05) + Both(Earth, .86).Blurred(5) + Both(Earth.Shade(.2), .5).Blurred(10)).Painted(stains)
            .Ragged(.03, 30).Embossed(.06, .9).Grained(.5, .3);
    }

    /// <summary>Grass that creeps in from both sides of a path, except where the other joins it.</summary>
    static Art TrackEdges(Point[] course, double reach, Point[] other) =>
        Each(course.Zip(course.Skip(1)).Reverse(), step => Each([-1, 1], side =>
    {
        var (at, way, size) = (step.First, step.Second - step.First, Nearness(step.First.Y));
        // Turning the step by a quarter gives the direction across the path, and dividing by its
        // length leaves the reach alone to set the distance. The factor .6 flattens the sideways
        // shift in height, as the ground is seen at a slant.
        var root = at + new Point(-way.Y, way.X * .6) * (side * reach * size * Rand(.9, 1.25) / way.Length) + (0, 5);
        var trodden = IsNear(other, root, (other == MainPath ? 110 : 50) * size);
        return trodden || Chance(.35) ? Art.None : Tuft(Rand(14, 30) * size, Pasture, Wind, 12).At(root);
    }));

    static Art Bootprints()
    {
        var prints = new List<Art>();
        // The walker follows the main path for 58 points and then turns into the side path,
        // skipping its first four. The slice throws if the main path has fewer points than that.
        Point[] trail = [.. MainPath[..58], .. SidePath[4..]];
        var last = trail[0];
        foreach (var at in trail)
        {
            // Dividing by .6 undoes the flattening of the ground, so that strides and headings are
            // measured as if seen from above.
            var way = new Point(at.X - last.X, (at.Y - last.Y) / .6);
            // Points are skipped until a full stride has been covered, 66 at a height of 1010,
            // where the scale is 1. The first point always falls out here, since its distance to
            // itself is 0.
            if (way.Length < 66 * Nearness(at.Y)) continue;

            // Even prints go 15 to the left and odd ones 15 to the right. The shift comes before
            // the turn, so it swings round with the heading. A heading straight up the picture
            // gives 0 degrees, one to the right gives 90.
            var print = Bootprint(Earth).At(prints.Count % 2 * 30 - 15, 0).Turned(Atan2(way.X, -way.Y) * 180 / PI);
            prints.Add(print.At(at, Nearness(at.Y) * .95, scaleY: .6));
            last = at;
        }
        return Group(prints);
    }

    void Moor()
    {
        // Without this, a second run would paint the things of the first one again.
        standing.Clear();
        Area(Scrub);
        Area(StoneCircle);
        Area(DryStoneWall);
        Area(Signpost);
        Area(WayDown);
        Area(Flock);
        // OrderBy is stable, so things with the same foot keep the order in which they were
        // gathered.
        foreach (var (_, paint) in standing.OrderBy(thing => thing.Foot)) paint();
    }

    void Scrub()
    {
        for (var attempt = 0; attempt < 1150; attempt++)
        {
            // The power draws plants towards the far end, where they look smaller and need to
            // stand closer: a draw of .5 lands at about 815 rather than at 915, halfway.
            Point at = (Rand(-20, 2420), 450 + 930 * Pow(Rand(0, 1), 1.35));
            var size = Nearness(at.Y);
            if (at.Y < BrinkAt(at.X) + 4 || IsNear(MainPath, at, 135 * size) || IsNear(SidePath, at, 66 * size)) continue;

            // The place is tested a little higher up than it is, because a tall plant below a path
            // would hide it. At scale 1, growth stays low from about 136 below a path to 76 above
            // it.
            var open = IsNear(MainPath.Concat(SidePath), at - (0, 30 * size), 180 * size) || IsNear(Grazing,
                at - (0, 20 * size), 170 * size);
            // Two slow waves of different direction add up to a value between -2 and 2, which
            // makes thickets and clearings instead of an even scatter. Shrub receives values from
            // -.1 upwards.
            var thicket = Sin(at.X / 170 + at.Y / 130) + Sin(at.X / 310 - at.Y / 75 + 1);
            Stand(open || thicket < -.1 ? Herbage(size) : Shrub(size, thicket), at);
        }
    }

    static Art Herbage(double size) => Rand(0, 1) switch
    {
        < .6 => Tuft(Rand(34, 62) * size, Pick(Pasture, Hex("#b8b45c"), Moss), Wind),
        < .9 => Flowers(Rand(28, 44) * size, Pick<Colour>("#f090b0", White, "#f8d040", "#8898e8"), 8, Wind * .6),
        _ => Outcrop(Rand(40, 80) * size),
    };

    /// <summary>
    /// A tenth become outcrops and a tenth bracken whatever the thicket. The rest turn to gorse
    /// where the waves peak above 1.35, and to heather elsewhere.
    /// </summary>
    static Art Shrub(double size, double thicket) => Rand(0, 1) switch
    {
        < .1 => Outcrop(Rand(80, 150) * size),
        < .2 => Bracken(Rand(60, 95) * size, Pick<Colour>("#6c9c44", "#b88438")),
        _ when thicket > 1.35 => Gorse(Rand(110, 180) * size),
        _ => Heather(Rand(90, 150) * size, Pick<Colour>("#b060a8", "#c878b4", "#9458ac"), Wind),
    };

    static Art Outcrop(double width) =>
        Pool(width * .15, 0, width * .8, width * .16, Umbra, .6) + Boulder(width, width * Rand(.4, .6), Granite, Ochre)
        + Many(3, _ => Tuft(width * .25, Pasture, Wind, 12).At(Jitter(width * .45), 5));

    void StoneCircle()
    {
        var spiral = Line(Trace(60, t => Polar(3 + 21 * t, t * 1000)));
        foreach (var angle in Steps(12, 359, 45))
        {
            // The ring is an ellipse of 250 by 58 around (660, 540), a circle seen at a slant. A
            // stone with its foot at 540 comes out between 148 and 183 high.
            Point foot = (660 + Polar(250, angle).X, 540 + Polar(58, angle).Y);
            double height = Rand(500, 620) * Nearness(foot.Y) * .85, width = height * Rand(.34, .44);
            var stone = Boulder(width, height, Granite, "#c8c070", .5);
            // Stones on the near side carry a spiral. The cream line, shifted by a pixel or so,
            // goes under the dark one and reads as the lit lip of a groove.
            if (foot.Y > 570) stone += Stroke(spiral, Cream, 2, .4).At(1, 1.5 - height * .58)
                + Stroke(spiral, Ink, 2, .5).At(0, -height * .58);
            Stand(Pool(width * .8, 6, width * 1.6, 20, Umbra, .7) + stone.Turned(Jitter(5)) + Turf(width * 1.2, Pasture), foot);
        }
    }

    void DryStoneWall()
    {
        var last = new Point(-200, 0);
        foreach (var at in WallLine)
        {
            var size = Nearness(at.Y);
            // Wall sections keep a distance that shrinks with the scale, and a gap is left where
            // the main path passes through. The start of last, far to the left, lets the first
            // point through.
            if (at.X - last.X < 46 * size || IsNear(MainPath, at, 105 * size)) continue;

            Art Stone(double width, double height) =>
                Boulder(width * size, height * size, Granite.Mix(Pick(Sandstone, Iron, Bone), Rand(0, .4)), Ochre, .5);
            // Odd courses shift by 22 so that the joints do not line up, and each course sits 23
            // above the one below.
            var courses = Many(5, course =>
                Stone(Rand(52, 70), Rand(25, 32)).At((course % 2 * 22 + Jitter(6)) * size, -course * 23 * size, 1, -10));
            var coping = Many(2, cope => Stone(26, Rand(34, 46)).At(cope * 23 * size, (-112 - cope * 6) * size, 1, Rand(4, 18)));
            Stand(Pool(30, 14, 90 * size, 36 * size, Umbra, .5) + courses + coping + Tuft(44 * size, Pasture, Wind).At(0, 8), at);
            last = at;
        }
    }

    void Signpost()
    {
        // The board is cut to an arrow before the emblem is added, so the cut does not touch the
        // emblem.
        Art Finger(Art emblem) =>
            Timber.Planks(Timber.Facing(-20, -20, 170, 40), 1, "#e4d8b8", Oak, 5).ClippedTo("M-20 -20H126L150 0L126 20H-20Z") + emblem;
        var stones = Stroke("M44 10V-8M62 10V-11M80 10V-8M40 -11H84", Navy, 7);
        var waves = Stroke("M36 -5q9 -10 18 0t18 0t18 0t18 0M36 8q9 -10 18 0t18 0t18 0t18 0", Navy, 3.6);
        var post = Group(
            Spar((0, 0), (8, -330), 22, "#94785c"),
            Shape("M-9 -328L9 -350L27 -328Z", Flat(Oak)),
            Finger(stones).At(0, -292, 1, -7, scaleX: -.9).WithShadow(3, 5, 2, .4),
            Finger(waves).At(10, -236, 1, 12).WithShadow(3, 5, 2, .4));
        // Post, stones, flowers and gull share one entry, which fixes their order among
        // themselves. The gull has picture coordinates of its own and must be moved along with the
        // post.
        Stand(965, () =>
        {
            Put(post, Standing(1400, 945) with { Footprint = 26 });
            Add(Outcrop(70).At(1372, 958) + Outcrop(54).At(1432, 962) + Flowers(44, White).At(1402, 968));
            Item(new Prop("Seagull", Rest.Stands, RestingGull()), Loose(1410, 598, .95));
        });
    }

    void WayDown()
    {
        var gate = Prop.Standing("Gate", () => Group(
            Each([-22.0, -62], y => Spar((-48, y), (48, y), 9, "#94805c")),
            Spar((-46, -22), (46, -62), 8, "#94805c"),
            Each(Steps(-40, 40, 20), x => Shape($"M{x - 6} -6V{x * x / 130 - 88:0.#}l6 -8l6 8V-6Z", Cylinder("#b09c78"))),
            Stroke("M-52 -62h24M-52 -22h24", Iron, 4) + Tube(Ring(42, -48, 5), Brass, 2)).Grained(.3, .6, .03));

        // Each post reaches from the curve of the handrail down to the brink at its own x, so the
        // posts follow the land if the brink changes.
        Stand(806, () =>
            Add(Each(Trace(3, t => (2050 + t * 150, 752 + t * t * 60 + t * 20)), top => Tube(Line(top, (top.X, BrinkAt(top.X))), Pine, 6))
            + Rope([(2040, 765), (2100, 772), (2150, 796), (2200, 836), (2225, 870)], 5)));
        Stand(846, () =>
        {
            // Each lower step is wider and painted later, so it overlaps the one above. The
            // gateposts come last to cover the ends of the gate, whose middle, 1988, lies halfway
            // between them.
            Add(Many(4, step => Boulder(84 + step * 6, 16, Granite.Shade(.2), null, .4).At(2000 - step * 4, 808 + step * 13)));
            Item(gate, Standing(1988, 852, .95, 2));
            Add(Each([1932.0, 2044], x => Spar((x, 858), (x + 2, 748), 14, "#94785c")));
        });
        foreach (var (x, y, width) in new[] { (1850, 850, 210), (1730, 830, 150), (1950, 800, 120), (2110, 915, 160), (2270, 940, 210) })
            Stand(Gorse(width), (x, y));
        Stand(Bracken(80, "#6c9c44"), (1915, 880));
        Stand(Heather(150, "#b060a8", Wind), (2010, 960));
        Stand(Outcrop(200), (2330, 905));
    }

    void Flock()
    {
        foreach (var (index, at) in Grazing[..^1].Index())
        {
            var lamb = index == 1;
            var pose = Loose(at.X, at.Y, Nearness(at.Y) * (lamb ? 1.15 : 1.75));
            var sheep = new Prop("Sheep", Rest.Stands, Sheep(grazing: index is 2 or 3 or 4));
            // The shadow's foot is 1 higher than the sheep's, which sorts it just before the
            // animal.
            Stand(Pool(8, -2, 66, 15, "#1c3430", .75).Scaled(pose.Scale), at - (0, 1));
            Stand(at.Y, () => Item(sheep, pose with { Mirror = index is 0 or 2 or 5 }, $"sheep_{index + 1}"));
        }
        Stand(Grazing[^1].Y, () => Item(ShoreLife.Rabbit, Standing(Grazing[^1].X, Grazing[^1].Y, 1.05)));
    }

    static Art Sheep(bool grazing)
    {
        Colour face = "#443844", wool = "#f4ead4";
        // The shade follows the height within the fleece, from about .3 at the top, y -63, to -.33
        // at the bottom, y -25.
        Art Curl(Point at) => Circle(at.X, at.Y, Rand(6, 9),
            RadialAt(.4, .3, .8, (0, Turned(wool, -at.Y / 60 - .75)), (1, Turned(wool, -at.Y / 70 - 1.05))));
        // The square root spreads the curls evenly over the disc; a plain random radius would
        // crowd them in the middle. The query draws new numbers whenever it is run, so it should
        // be run once.
        var fleece = Enumerable.Range(0, 90).Select(_ => Polar(Sqrt(Rand(0, 1)), Rand(0, 360)))
            .Select(at => new Point(at.X * 38, at.Y * 19 - 44));
        var head = Group(
            Ellipse(0, 0, 9, 3.6, Ball(face), .5).At(13, -6, 1, 16).WithMirror(),
            Shape("M-9 -10Q0 -16 9 -10Q11 4 5 15Q0 18 -5 15Q-11 4 -9 -10Z", Ball(face)),
            Each([-5.0, 5, 0], x => Circle(x, -13, 5, Ball(wool))),
            (Circle(5, -2, 2.2, Cream) + Circle(4.8, -1.8, 1.3, Ink)).WithMirror(),
            Stroke("M-2.6 10L0 12L2.6 10M0 12v3", "#c8a0a0", 1));
        return Group(
            Tube("M-17 -30l1 28M29 -32l3 16l-2 14", face.Shade(-.3), 4.4),
            Tube("M-26 -30l-1 30M19 -30l3 15l-2 15", face, 5),
            Ellipse(45, -42, 5, 10, Ball(wool)) + Ellipse(0, -44, 40, 22, Ball(wool)),
            Each(fleece.OrderByDescending(at => at.Y), Curl),
            Pool(18, -52, 10, 8, "#4c84c0", .6),
            grazing ? head.At(-45, -20, 1, 22) : head.At(-40, -58, 1.05, 8));
    }
}
