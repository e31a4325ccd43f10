namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Stone in the open air, from shingle to cliffs. All of it is lit from the upper left; mirror it for the other side.</summary>
public static class Rocks
{
    static readonly Colour Sunlit = "#ffe6b0", Shaded = "#352c50";

    /// <summary>The colour of a face that is turned to the light (up to 1) or away from it (down to -1).</summary>
    public static Colour Turned(Colour stone, double light) => light > 0 ? stone.Mix(Sunlit, light * .62) : stone.Mix(Shaded, -light * .8);

    /// <summary>A faceted rock with its foot at the origin. The lower the roundness, the more it is a block.</summary>
    public static Art Boulder(double width, double height, Colour stone, Colour? lichen = null, double roundness = .8)
    {
        var count = RandInt(9, 11);
        double Bulged(double wave) => CopySign(Pow(Abs(wave), roundness), wave) * Rand(.88, 1.04);
        Point Corner(int index)
        {
            var angle = (index + Jitter(.3)) / count * Tau;
            return (Bulged(Sin(angle)) * width / 2, Min(-(Bulged(Cos(angle)) * .58 + .42) * height, Rand(0, .07) * height));
        }

        Point heart = (Jitter(.14) * width, -height * .5);
        Point[] outer = [.. Enumerable.Range(0, count).Select(Corner)], inner = [.. outer.Select(at => heart.Towards(at, Rand(.3, .72)))];
        Art Facet(int index)
        {
            var next = (index + 1) % count;
            var facing = outer[index].Towards(outer[next], .5) - heart;
            var light = -1.15 * facing.X / width - 1.4 * facing.Y / height + Jitter(.12);
            return Shape(Polygon(outer[index], outer[next], inner[next], inner[index]), Flat(Turned(stone, light)), 0)
                + Shape(Polygon(inner[index], inner[next], heart), Turned(stone, light * .3 - .08), 0);
        }

        var marks = Group(
            Stroke(Paths(2, _ => Fissure(Pick(inner), height * .5)), stone.Shade(-.7), 1.1, .55),
            Shape(Flecks(heart, width * .3, height * .3, (int)(width / 4), 1.3), stone.Shade(-.55), 0, .5),
            lichen is { } crust
                ? Many(3, _ => Shape(Flecks(Pick(inner), width * .07, height * .06, 12, width * .012 + 1), crust, 0, .75)) : Art.None,
            Pool(0, height * .1, width * .8, height * .42, Shaded, .65));
        return (Shape(Polygon(outer), stone, 1.6) + Many(count, Facet) + marks.ClippedTo(Polygon(outer)))
            .Ragged(.035, Min(9, width * .07)).Embossed(.05, 1.3);
    }

    /// <summary>A pillar of layered rock that hangs down from the middle of its top, at the origin.</summary>
    public static Art Buttress(double width, double height, Colour stone, double bed = 42)
    {
        int columns = RandInt(4, 5), rows = Max(2, (int)(height / bed));
        double[] edges = [.. Enumerable.Range(0, columns + 1).Select(column => (column + Jitter(.3)) / columns - .5)];
        double[] faces = [.. edges.Select(edge => -(edge + .08) * 1.35 + Jitter(.24))];
        Point[] Bedding(int row)
        {
            double down = row == 0 ? 0 : (row + Jitter(.4)) / rows, girth = width * (.72 + .4 * Sqrt(down) + Jitter(.05));
            return [.. edges.Select(edge => new Point(edge * girth + Jitter(bed * .14),
                down * height + edge * width * .12 + (row == 0 ? edge * edge : -edge * edge) * bed * 1.2 + Jitter(bed * .14)))];
        }

        var beds = Enumerable.Range(0, rows + 1).Select(Bedding).ToArray();
        Art Course(int row)
        {
            var tone = stone.Mix(Pick(Red, Ochre, Bone, Steel), Rand(0, .16));
            Point[] top = beds[row], foot = beds[row + 1];
            return Many(columns, i => Shape(Polygon(top[i], top[i + 1], foot[i + 1], foot[i]), Turned(tone, faces[i] + Jitter(.1)), 0)
                + (Chance(.55) ? Stroke(Line(top[i], top[i + 1]), Shaded, Rand(1, 4), .55) : Art.None)
                + (Chance(.5) ? Stroke(Line(top[i] + (0, 3), top[i + 1] + (0, 3)), Sunlit, 1.8, .35) : Art.None)
                + (Chance(.4) ? Stroke(Fissure(top[i], bed * 1.1), Shaded, Rand(.8, 2), .55) : Art.None));
        }

        var outline = Polygon([.. beds[0], .. beds.Select(row => row[^1]), .. beds[^1].Reverse(), .. beds.Reverse().Select(row => row[0])]);
        var depth = Shape(outline, Linear(Down, (0, Sunlit, .2), (.25, Shaded, 0), (1, Shaded, .42)), 0);
        return (Shape(outline, stone, 1.2) + Many(rows, Course) + depth).Ragged(.04, bed * .22).Embossed(.035, 1.3).Grained(.07, .4, .008);
    }

    /// <summary>Where the pillars of a cliff have their tops, from the skyline down to its foot: paint them in this order.</summary>
    public static IEnumerable<Point> Ledges(IEnumerable<Point> skyline, double foot, double spacing, double tier)
    {
        var crest = Spline(skyline, 30);
        for (var drop = 0.0; drop < foot; drop += tier)
        {
            for (var x = crest[0].X + Rand(0, spacing * .4); x < crest[^1].X; x += spacing * (drop == 0 ? Rand(.45, .7) : Rand(.7, 1.25)))
            {
                var top = crest.First(at => at.X >= x).Y + drop + (drop == 0 ? 0 : Jitter(tier * .48));
                if (top < foot - tier * .3) yield return (x, top);
            }
        }
    }

    /// <summary>Pebbles of mixed colours, strewn about a place.</summary>
    public static Art Shingle(Point middle, double spreadX, double spreadY, int count, double size)
    {
        var places = Enumerable.Range(0, count).Select(_ => new Point(Gauss(middle.X, spreadX), Gauss(middle.Y, spreadY)))
            .OrderBy(at => at.Y);
        return Each(places, at =>
        {
            var radius = size * (.35 + Pow(Rand(0, 1), 3));
            var stone = Pick<Colour>("#9a9098", "#c9b79a", "#7d8494", "#b08468", "#e0d4bc", "#6e6470");
            return Ellipse(at.X + radius * .2, at.Y + radius * .35, radius * 1.1, radius * .5, Shaded, 0, .45)
                + Ellipse(0, 0, radius, radius * Rand(.55, .75), Ball(stone), .4).At(at, 1, Jitter(20));
        });
    }

    /// <summary>Path data for a scatter of small spots: lichen, barnacles, grit, petals.</summary>
    public static string Flecks(Point middle, double spreadX, double spreadY, int count, double size) =>
        Paths(count, _ => Ring(Gauss(middle.X, spreadX), Gauss(middle.Y, spreadY), size * Rand(.5, 1.3), size * Rand(.5, 1)));

    static string Fissure(Point start, double length) => Line(Trace(4, t => start + (t == 0 ? 0 : Jitter(length * .1), t * length)));
}
