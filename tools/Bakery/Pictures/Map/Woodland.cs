namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>Trees and mountains, each standing on its origin.</summary>
static class Woodland
{
    static readonly Colour[] Needles = ["#2f6650", "#3b7554", "#2b5a52", "#4a8050", "#356a66", "#648c48"];
    static readonly Colour[] Greens = ["#6a9c42", "#568c44", "#86a944"], Autumn = ["#e0a634", "#d47a30", "#c2562f", "#e8c24a"];

    public static Art Spruce()
    {
        var needles = Pick(Needles);
        Art Tier(int tier)
        {
            double half = 21 - tier * 4.3, foot = -7 - tier * 13;
            var hem = Trace(6, t => (Lerp(half, -half, t), foot + 4 * Sin(t * PI) + (Round(t * 6) % 2 == 1 ? -3 : 1) + Jitter(1)));
            var boughs = $"M0 {foot - 25}Q{half * .4:0.#} {foot - 8} {hem[0]}{Line(hem).Replace('M', 'L')}"
                + $"Q{-half * .4:0.#} {foot - 8} 0 {foot - 25}Z";
            return Shape(boughs, Shades(needles, Across, (0, .1), (.3, .3), (.55, -.05), (1, -.55)), .8);
        }
        return (Shade(24) + Stroke("M0 0v-12", Walnut, 4.5) + Many(4, Tier)).At(0, 0, Rand(.8, 1.25), Jitter(3), scaleY: Rand(.95, 1.15));
    }

    public static Art GreenTree() => Broadleaf(Pick(Greens));

    public static Art AutumnTree() => Broadleaf(Pick(Autumn));

    public static Art UplandTree() => Chance(.07) ? AutumnTree() : Spruce();

    public static Art AnyTree() => Pick<Func<Art>>(Spruce, GreenTree, GreenTree, AutumnTree)();

    public static Art AppleTree() =>
        Broadleaf(Greens[0]).Painted(Many(9, _ => Circle(Jitter(16), Rand(-48, -22), 2.3, "#e0452f"))).Scaled(.8);

    public static Art Bush()
    {
        var leaves = Pick(Greens).Shade(-.12);
        return Shade(14) + Clump(-7, -5, 8, leaves) + Clump(7, -5, 8, leaves.Shade(-.15)) + Clump(0, -9, 9, leaves);
    }

    public static Art Shade(double reach) => Pool(reach * .45, 1, reach * 1.25, reach * .42, "#1c3030", .6);

    public static Art Mountain(double half, double height)
    {
        Point peak = (Jitter(half * .12), -height);
        Point[] left = Crags(peak, (-half, 0), 9), right = Crags(peak, (half, 0), 9), ridge = Crags(peak, (half * .12, 30), 17);
        var body = Polygon([.. left.Reverse(), .. right, (half * .12, 40)]);
        var lee = Polygon([.. ridge.Reverse(), .. right]);
        var snowline = Trace(16, t => (Lerp(-half, half, t), -height * (.56 + (Round(t * 16) % 2) * .13 + Jitter(.05))));
        var rock = Shape(body, Linear(Down, (0, "#c9b5b0"), (.55, "#a3948f"), (.85, "#7c8a78"), (1, "#62806a")), 0).Painted(Group(
            height > 170 ? Shape(Polygon([.. snowline, (half, -height), (-half, -height)]), "#fff8ec", 0).Ragged(.07, 18) : Art.None,
            Each(left[1..^1], crag => Spur(crag, height, "#5a5580", .3)),
            Shape(lee, "#3c3f78", 0, .52),
            Each(right[1..^1], crag => Spur(crag - (12, -8), height, "#20244f", .25)),
            Each(ridge[1..^2], crag => Spur(crag + (26, 6), height * .7, "#dcd6ee", .2))));
        var inked = rock.Grained(.06, .3) + Stroke(Line([.. left[..^1].Reverse(), .. right[..^1]]), "#2d2540", 1.8, .75);
        return inked.MaskedBy(Wash(-half, -height - 5, half * 2, height + 35, Linear(Down, (.74, White), (.97, White, 0))));
    }

    static Art Spur(Point from, double height, Colour colour, double opacity)
    {
        var course = Crags(from, from + (Rand(-10, 22), height * Rand(.22, .4)), 6);
        return Shape(Polygon([.. course, from + (Rand(16, 30), height * .13)]), colour, 0, opacity) + Stroke(Line(course), Ink, 1, .25);
    }

    static Point[] Crags(Point from, Point to, double roughness) =>
        Trace(8, t => from.Towards(to, t) + (t is > 0 and < 1 ? new Point(Jitter(roughness), Jitter(roughness * .8)) : (0, 0)));

    static Art Broadleaf(Colour leaves) => Group(
        Shade(25), Tube("M0 0q1 -10 -1 -24", Walnut.Shade(.15), 4.5),
        Clump(12, -29, 13, leaves.Shade(-.25)), Clump(-12, -28, 13, leaves.Shade(-.05)), Clump(7, -43, 13, leaves.Shade(-.05)),
        Clump(-6, -43, 13, leaves.Shade(.15)), Clump(0, -29, 13, leaves)).Scaled(Rand(.85, 1.25));

    static Art Clump(double x, double y, double radius, Colour leaves)
    {
        var rim = Steps(0, 320, 40).Select(angle => Polar(radius * Rand(.88, 1.1), angle) + (x, y)).ToList();
        var scallops = $"M{rim[^1]}" + Paths(rim, to => $"A{radius * .42:0.#} {radius * .42:0.#} 0 0 1 {to}");
        var dabs = Paths(4, _ => $"M{x + Rand(-.7, .2) * radius:0.#} {y + Rand(-.7, .1) * radius:0.#}q2 -2.5 4 0");
        return Shape(scallops, RadialAt(.32, .25, .85, (0, leaves.Shade(.35)), (.5, leaves), (1, leaves.Shade(-.5))), .6)
            + Stroke(dabs, leaves.Shade(.6), 1.2, .7);
    }
}
