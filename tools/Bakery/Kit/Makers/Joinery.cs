namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>The parts of a street: windows, doors, roofs, paving, and boxes turned at an angle.</summary>
public static class Joinery
{
    /// <summary>How far a step away from the eye rises in the picture, for boxes on the ground.</summary>
    const double Tilt = .36;

    /// <summary>A six-paned window that reflects the sky, with the middle of its sill at the origin.</summary>
    public static Art Casement(double width, double height, Colour frame, Colour? shutters = null, bool flowers = false)
    {
        double half = width / 2, bar = width * .055;
        var curtain = Shape($"M{-half} {-height}h{half * .6}q0 {height * .45} {-half * .6} {height * .62}Z", Cylinder(Paper), 0, .8);
        var shutter = shutters is { } paint
            ? Rect(half + bar * 2, -height - bar, half * .85, height + bar, Flat(paint))
                + Stroke(Paths(Steps(-height + 5, -5, height / 9), y => $"M{half + bar * 3:0.#} {y:0.#}h{half * .6:0.#}"), Ink, 1, .45)
            : Art.None;
        return Group(
            shutter.WithMirror(),
            Rect(-half - bar * 2, -height - bar * 2, width + bar * 4, height + bar * 3, Flat(frame)),
            Rect(-half, -height, width, height,
                Linear(Diagonal, (0, "#22304c"), (.45, "#3c5878"), (.5, "#9cc4dc"), (.7, "#4c7090"), (1, "#2c3c58"))),
            curtain.WithMirror(),
            Stroke($"M0 0V{-height}" + Paths([1, 2], row => $"M{-half} {-height * row / 3:0.#}h{width}"), frame, bar),
            Rect(-half - bar * 3.5, 0, width + bar * 7, bar * 2.2, Flat(frame, Down)),
            flowers ? WindowBox(half * 1.25) : Art.None).WithShadow(3, 4, 2, .4);
    }

    /// <summary>An arched plank door, standing on the origin.</summary>
    public static Art Door(double width, double height, Colour colour, Colour frame)
    {
        var half = width / 2;
        var arch = $"M{-half} 0V{-height * .84:0.#}Q0 {-height * 1.14:0.#} {half} {-height * .84:0.#}V0Z";
        var leaf = Timber.Planks(Timber.Facing(-half, -height, width, height, upright: true), 5, colour, Pine, (int)(width / 22), false)
            + Each([.22, .72], up => Tube($"M{-half} {-height * up:0.#}h{width * .62:0.#}", Iron, width * .045))
            + Stud(half * .66, -height * .47, width * .04);
        return Stroke(arch, Ink, width * .16 + 2, .6) + Stroke(arch, frame, width * .16) + leaf.ClippedTo(arch).Edged(4, 6, 3, Umbra, .6);
    }

    /// <summary>Rounded tiles on a slope whose second direction runs from the ridge down.</summary>
    public static Art Tiles(Surface slope, int columns, int rows, Colour colour) =>
        Shape(slope.Outline(), colour.Shade(-.5)) + Many(rows, up => Many(columns, column =>
        {
            Point On(double a, double b) => slope((column + a) / columns, (rows - 1 - up + b) / rows);
            return Shape($"M{On(0, 0)}L{On(0, .9)}Q{On(.5, 1.45)} {On(1, .9)}L{On(1, 0)}Z", colour.Shade(Rand(-.25, .2)), 1);
        }));

    /// <summary>One course of paving stones across the picture, at a distance from the eye. The size is in metres.</summary>
    public static Art Setts(Camera camera, double z, double size, double width, params Colour[] colours)
    {
        var stones = new List<Art>();
        var edge = (width - camera.CentreX) / camera.PixelsPerMetre(z) + size;
        for (var x = -camera.CentreX / camera.PixelsPerMetre(z) - Rand(size, 2 * size); x < edge;)
        {
            var (left, length) = (x, size * Rand(.9, 1.6));
            Point On(double a, double b) =>
                camera.Project(left + length * (a + Jitter(.025)), 0, z + size * (b + Jitter(.04)) + .07 * Sin((left + length * a) * 1.9));
            var tone = Pick(colours).Shade(Round(Rand(-.2, .15), 1));
            var face = Blob(On(.1, .14), On(.5, .07), On(.9, .14), On(.96, .5), On(.9, .86), On(.5, .93), On(.1, .86), On(.04, .5));
            stones.Add(Shape(face, Shades(tone, Down, (0, .28), (.3, .04), (.75, -.08), (1, -.42)), .6));
            x += length;
        }
        return Group(stones).Embossed(.07, .9);
    }

    public static Art Tuft(double height) => Each<Colour>(["#4c6a34", "#7c9a44", "#a8b858"], green =>
        Stroke(Paths(6, _ => $"M{Jitter(height * .4):0.#} 0q0 {-height * .5:0.#} {Jitter(height * .5):0.#} {-height * Rand(.5, 1):0.#}"),
            green, 1.8));

    /// <summary>
    /// A slatted box, turned by degrees, with the middle of its foot at the origin. Given contents, it is open and heaped with them.
    /// </summary>
    public static Art SlattedBox(double width, double height, double depth, double turn, Colour wood, Func<Art>? contents = null,
        int count = 0)
    {
        double cos = Cos(turn * PI / 180), sin = Sin(turn * PI / 180);
        Point On(double right, double up, double back)
        {
            double u = (right - .5) * width, v = (back - .5) * depth;
            return (u * cos - v * sin, -(u * sin + v * cos) * Tilt - up * height);
        }

        Art Face(Surface face, Colour tone) => Timber.Planks(face, Max(1, (int)(height / 30)), tone, Bone, 5)
            + Each([0, .9], start => Timber.Planks((a, b) => face(start + b * .1, a), 1, tone.Shade(.1), null, 2, false));

        var side = turn > 0 ? 0 : 1;
        var top = Timber.Planks((a, b) => On(a, 1, b), 4, wood.Shade(contents is null ? .22 : -.6), null, 6, contents is null);
        var margin = contents is null ? 0 : Min(.2, contents().Bounds.Width * .42 / width);
        var heap = contents is null ? Art.None : Many(count, index =>
            contents()
                .At(On(Lerp(margin, 1 - margin, index * .618 % 1), 1, .95 - .95 * index / count) - (0, 4 * Sin(PI * index / count))));
        return top + heap + Face((a, b) => On(side, b, a), wood.Shade(turn > 0 ? .1 : -.42))
            + Face((a, b) => On(a, b, 0), wood.Shade(-.06));
    }

    static Art WindowBox(double half)
    {
        var petals = Pick<Colour>("#e04838", "#f08098", "#f4c440");
        return Rect(-half, 2, half * 2, half * .45, Flat(Oak))
            + Many(22, _ => Circle(Jitter(half), Jitter(half * .25), half * .15, Moss.Shade(Rand(-.35, .25))))
            + Many(11, _ => Circle(Jitter(half), Rand(-half * .4, 1), half * .1, petals.Shade(Jitter(.2))));
    }
}
