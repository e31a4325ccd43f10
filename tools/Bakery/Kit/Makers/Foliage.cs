namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Leaves, and the plants that are little else. A leaf points up from the origin, and a plant springs from it.</summary>
public static class Foliage
{
    public static readonly Colour Fresh = "#6fa63c", Deep = "#2f7048", Lime = "#a3c244", Sage = "#7fa888", Emerald = "#3f9150";
    static readonly Colour Underleaf = "#10302e", Sunlit = "#e9f58c";

    /// <summary>Like <see cref="Colour.Shade"/>, but a leaf stays green in the shade and turns yellow in the sun.</summary>
    public static Colour Toned(Colour green, double light) => green.Mix(light > 0 ? Sunlit : Underleaf, Abs(Round(light, 1)));

    /// <summary>A pointed leaf, folded along its midrib. The bend is how far its tip leans, as a share of its length.</summary>
    public static Art Blade(double length, double width, Colour colour, double bend = 0, Colour? veins = null)
    {
        Point On(double up, double side) =>
            (bend * length * up * up + side * width / 2 * Pow(Abs(Sin(PI * Pow(up, .8))), .85), -length * up);
        string Half(double side) => Polygon([.. Trace(10, up => On(up, side)), .. Trace(5, up => On(1 - up, 0))]);

        var leaf = Shape(Half(1), Toned(colour, -.25), .5) + Shape(Half(-1), Linear(Down, (0, Toned(colour, .25)), (1, colour)), .5);
        if (width < 16) return leaf;
        var ribs = Paths(Steps(.1, .8, 10 / length + .06), up => Line(On(up + .12, -.8), On(up, 0), On(up + .12, .8)));
        var vein = veins ?? Toned(colour, .6);
        return leaf + Stroke(ribs, vein, .6 + width / 70, .55) + Stroke(Line(Trace(6, up => On(up * .95, 0))), vein, .7 + width / 40, .8);
    }

    /// <summary>A toothed, five-pointed leaf, as on a vine.</summary>
    public static Art LobedLeaf(double size, Colour colour)
    {
        double Reach(double angle) => size * (.5 + .17 * Cos(angle * PI / 31) + .2 * Cos(angle * PI / 180) + .035 * Cos(angle * PI / 6));
        var outline = Polygon([(0, 0), .. Steps(-156, 156, 6).Select(angle => Polar(Reach(angle), angle))]);
        return Shape(outline, Linear(Diagonal, (0, Toned(colour, .3)), (.5, colour), (1, Toned(colour, -.35))), .6)
            + Stroke(Paths(Steps(-124, 124, 62), angle => Line((0, 0), Polar(Reach(angle) * .85, angle))), Toned(colour, .6), size / 38,
                .7);
    }

    /// <summary>The great slashed leaf of a cheese plant.</summary>
    public static Art SplitLeaf(double size, Colour colour)
    {
        const string heart = "M0 0C-26 26 -62 -4 -52 -44C-46 -72 -18 -90 0 -104C18 -90 46 -72 52 -44C62 -4 26 26 0 0Z";
        string Slit(double y, double side) =>
            $"M{12 * side} {y}Q{40 * side} {y * 1.1 + 4} {70 * side} {y * 1.7 + 22}l0 -10Q{36 * side} {y * 1.1 - 3} {12 * side} {y}Z";
        var ribs = Paths(Steps(-70, 0, 16), y => $"M-48 {y * 1.3 + 6}Q-24 {y} 0 {y + 2}Q24 {y} 48 {y * 1.3 + 6}");
        var leaf = Shape(heart, Linear(Across, (0, Toned(colour, .3)), (.5, colour), (.51, Toned(colour, -.4)), (1, colour)), .6)
            + Stroke(ribs + "M0 0V-98", Toned(colour, .6), .9, .6).ClippedTo(heart);
        return leaf.Without(Paths(Steps(-60, -10, 16), y => Slit(y, 1) + Slit(y, -1))).Scaled(size / 100);
    }

    /// <summary>An arching stem with leaflets down both sides. It sets out at an angle and curls further the same way.</summary>
    public static Art Frond(double length, double angle, double leaflet, int pairs, Colour colour, double sweep = 75, double droop = 0)
    {
        double Heading(double along) => angle * (1 + 1.1 * along * along);
        var stem = new Point[pairs + 1];
        for (var node = 1; node <= pairs; node++) stem[node] = stem[node - 1] + Polar(length / pairs, Heading((double)node / pairs));

        string Leaflet(int node, double side)
        {
            var along = (double)node / pairs;
            var reach = leaflet * Sin(PI * (.12 + .84 * Pow(along, .75))) * Rand(.9, 1.1);
            var heading = Heading(along) + side * (sweep * (1 - .4 * along) + Jitter(5));
            Point root = stem[node], middle = root + Polar(reach * .45, heading), girth = Polar(length / pairs * .8, heading + 90);
            return $"M{root}Q{middle + girth} {root + Polar(reach, heading) + (0, droop * reach)}Q{middle - girth} {root}Z";
        }

        Art Side(double side) => Many(2, odd => Shape(Paths(Steps(3 + odd, pairs, 2), node => Leaflet((int)node, side)),
            Toned(colour, (side * angle > 0 ? -.25 : .1) + odd * .12), .45));
        return Side(1) + Side(-1) + Stroke(Line(stem), Toned(colour, .4), 1 + length / 200);
    }

    public static Art Fern(double size, Colour colour, int fronds = 15) => Many(fronds, index =>
        Frond(size * Rand(.7, 1.05), Fan(index, 68), size * .16, 22, Toned(colour, -.45 + .65 * index / fronds)));

    public static Art PalmCrown(double size, Colour colour, int fronds = 15) => Many(fronds, index =>
        Frond(size * Rand(.8, 1.05), Fan(index, 84), size * .27, 26, Toned(colour, -.4 + .6 * index / fronds), 48, .3));

    /// <summary>Long leaves straight from the ground: an aloe, an iris, an aspidistra.</summary>
    public static Art Clump(double height, double leafWidth, Colour colour, int leaves = 11, double spread = 55, Colour? veins = null) =>
        Many(leaves, index =>
        {
            var angle = Fan(index, spread);
            var length = height * Rand(.8, 1.05) * (1 - .3 * index / leaves);
            return Blade(length, leafWidth, Toned(colour, -.35 + .55 * index / leaves), angle / 190, veins).Turned(angle);
        });

    /// <summary>Broad leaves held out on bare stalks.</summary>
    public static Art Stalked(double height, int leaves, Func<double, Art> leafInLight) => Many(leaves, index =>
    {
        var angle = Fan(index, 58);
        var tip = Polar(height * Rand(.75, 1) * (1 - .6 * index / leaves), angle);
        return Stroke($"M0 0Q{tip.X * .2} {tip.Y * .7} {tip}", Toned(Fresh, -.3), 1.5 + height / 70)
            + leafInLight(-.4 + .6 * index / leaves).At(tip, 1, angle * 1.9);
    });

    /// <summary>A rounded mass of leaves, centred, dark within and bright on top.</summary>
    public static Art Bush(double radiusX, double radiusY, Colour colour, double leaf, bool lobed = false)
    {
        var count = (int)(radiusX * radiusY / (leaf * leaf) * (lobed ? 8 : 17));
        return Ellipse(0, 0, radiusX * .8, radiusY * .8, Toned(colour, -.75)) + Many(count, index =>
        {
            double nearness = (double)index / count, angle = Rand(0, 360);
            var spot = Polar(Sqrt(Rand(0, 1)) * (1 - .2 * nearness), angle);
            var tone = Toned(colour, -.5 + .6 * nearness - .25 * spot.Y + Jitter(.12));
            var one = lobed ? LobedLeaf(leaf, tone) : Blade(leaf, leaf * .5, tone, Jitter(.2));
            return one.At(spot.X * radiusX * .9, spot.Y * radiusY * .9, Rand(.75, 1.15), angle + Jitter(45));
        });
    }

    /// <summary>A stem that climbs or trails through the points, in the picture's coordinates.</summary>
    public static Art Creeper(IEnumerable<Point> through, double leaf, Colour colour, double spread, int density = 8)
    {
        var stem = Spline(through, density);
        Art Leaves(double light) => Each(stem, node => LobedLeaf(leaf * Rand(.65, 1.1), Toned(colour, light + Jitter(.2)))
            .At(node + (Jitter(spread), Jitter(spread)), 1, 180 + Jitter(70), Rand(.75, 1)));
        return Leaves(-.35) + Stroke(Line(stem), "#5c4a2c", 1 + leaf / 14) + Leaves(.1);
    }

    /// <summary>Spreads any number of angles evenly but in no visible order.</summary>
    static double Fan(int index, double spread) => ((index * .618 + .1) % 1 * 2 - 1) * spread + Jitter(5);
}
