namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Skies, water, far rocks and the light in the air. These are usually added unlit, or in the glow.</summary>
public static class Skies
{
    public static Art Sky(double x, double y, double width, double height, params Stop[] fromTheTop) =>
        Wash(x, y, width, height, Linear(Down, fromTheTop));

    /// <summary>A long, torn cloud, lit from below.</summary>
    public static Art CloudStreak(double x, double y, double radiusX, double radiusY, Colour body, Colour lining) =>
        (Ellipse(x, y + radiusY * .5, radiusX, radiusY * .8, lining, 0, .85) + Ellipse(x - 8, y, radiusX, radiusY, body, 0, .92))
        .Ragged(.018, 42, .06).Blurred(1.2);

    /// <summary>A heaped cloud whose flat base has its middle at (x, y).</summary>
    public static Art Cumulus(double x, double y, double width, double height, Colour sunny, Colour shaded)
    {
        Art Puff(int index)
        {
            double across = Jitter(.42), room = 1 - Abs(across) * 1.7, radius = height * Rand(.2, .34) * (.5 + room * .6);
            var rise = height * .7 * room * (1 - index / 26.0);
            return Ellipse(x + across * width, y - rise - radius * .4, radius * 1.4, radius,
                RadialAt(.4, .15, .9, (0, sunny), (.45, sunny.Mix(shaded, .25 + index / 70.0)), (1, shaded)));
        }
        return Many(26, Puff).Ragged(.03, height * .22).Blurred(1.4);
    }

    /// <summary>Water from the horizon at y downwards, its wavelets growing as they come nearer.</summary>
    public static Art Sea(double x, double y, double width, double height, Colour far, Colour near, Colour crest)
    {
        string Wavelets(int count) => Paths(count, _ => Wavelet(x + Rand(0, width), y, height));
        var count = (int)(width * height / 1300);
        return Group(
            Wash(x, y, width, height, Linear(Down, (0, far), (.3, far.Mix(near, .65)), (1, near))),
            Each([.45, .8], opacity => Shape(Wavelets(count), near.Shade(-.25), 0, opacity)),
            Each([.3, .65], opacity => Shape(Wavelets(count / 2), crest, 0, opacity)));
    }

    /// <summary>The path of the sun or moon on water.</summary>
    public static Art Glitter(double x, double horizon, double height, double spread, Colour colour) =>
        Pool(x, horizon + height * .25, spread * 2, height * .25, colour, .6)
        + Each([.5, .75, .95], opacity =>
            Shape(Paths((int)(height / 2.5), _ => Wavelet(Gauss(x, spread), horizon, height)), colour, 0, opacity));

    /// <summary>A mass of rock inside an outline, broken into facets that catch the light from one side (-1 left, 1 right).</summary>
    public static Art Crag(string outline, Colour stone, Colour sunny, double facet = 16, double lightSide = 1)
    {
        var mass = Shape(outline, Flat(stone, Down), 0);
        var bounds = mass.Bounds;
        Art Facet(int _)
        {
            double w = facet * Rand(.4, 1), h = facet * Rand(.8, 2);
            return (Shape(Polygon((-w, 0), (-w * .5, -h), (w * .2, -h * .9), (w, 3)), stone.Shade(Rand(-.35, .08)), 0, .85)
                + Shape(Polygon((-w * .5, -h), (w * .2, -h * .9), (w, 3), (w * .4, -h * .45)), sunny, 0, Rand(.15, .65)))
                .At(Rand(bounds.Left, bounds.Right), Rand(bounds.Top, bounds.Bottom + facet), scaleX: lightSide);
        }
        return (mass + Many((int)(bounds.Width * bounds.Height / (facet * facet * 1.6)), Facet).ClippedTo(outline)).Grained(.06, .7, .03);
    }

    /// <summary>A far bird in flight, 25 across.</summary>
    public static Art FarBird(Colour colour) => Stroke("M-12 -2Q-5 -7 0 0Q5 -8 13 -4", colour, 1.8);

    /// <summary>A beam of light that widens and fades on its way.</summary>
    public static Art Shaft(Point from, Point to, double startWidth, double endWidth, Colour colour, double strength)
    {
        var way = to - from;
        var side = new Point(-way.Y, way.X) * (.5 / way.Length);
        var beam = Polygon(from - side * startWidth, from + side * startWidth, to + side * endWidth, to - side * endWidth);
        return Shape(beam,
            Between(from, to, (0, colour, 0), (.15, colour, strength), (.55, colour, strength * .45), (1, colour, 0)), 0).Blurred(7);
    }

    public static Art Dust(double x, double y, double spreadX, double spreadY, int motes) => Many(motes, _ =>
    {
        var size = Rand(1.2, 3.2);
        return Pool(Gauss(x, spreadX), Gauss(y, spreadY), size, size, "#ffe8c0", Rand(.3, .8));
    });

    static string Wavelet(double x, double horizon, double height)
    {
        double nearness = Pow(Rand(0, 1), 1.5), size = 1 + nearness * height / 110, half = Rand(4, 13) * size;
        var start = new Point(x - half, horizon + 2 + nearness * height);
        return $"M{start}q{new Point(half, -2 * size)} {2 * half:0.#} 0q{-half:0.#} 1 {-2 * half:0.#} 0Z";
    }
}
