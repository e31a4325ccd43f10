/*
 * Builds walls, arches and wall marks from many small, randomly varied shapes. Courses sends a
 * grid of blocks through a Surface, which turns two fractions of the wall into a point; Bricks
 * only chooses the grid and colours for it. Arch sets its stones by angle, while Plaster and Crack
 * work straight in picture units.
 */
namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Plaster, brick and stone.</summary>
public static class Masonry
{
    public static Art Plaster(double x, double y, double width, double height, Colour colour)
    {
        Art Stain(int _) => Pool(x + Rand(0, width), y + Rand(0, height), Rand(50, 160), Rand(50, 160),
            Pick(colour.Shade(-.35), colour.Shade(.35), colour.Mix("#70806c", .6)), .5);
        return (Wash(x, y, width, height, colour) + Many((int)(width * height / 24000), Stain))
            .ClippedTo(Oblong(x, y, width, height)).Embossed(.04, .9);
    }

    /// <summary>Bricks or dressed stones on any surface, in courses along it, each with its own tone and worn corners.</summary>
    public static Art Courses(Surface wall, int columns, int rows, Colour mortar, params Colour[] colours)
    {
        Art Block(int row, int column)
        {
            // Odd rows slide half a block to the left. With 4 columns, row 1 opens with a half
            // block from 0 to .5 and closes with one from 3.5 to 4; in row 0, column 4 would run
            // from 4 to 4 and is dropped.
            var shift = row % 2 * .5;
            double from = Max(0, column - shift), to = Min(columns, column + 1 - shift);
            if (to <= from) return Art.None;

            Point At(double a, double b) => wall((Lerp(from, to, a) + Jitter(.008)) / columns, (row + b + Jitter(.02)) / rows);
            var face = Polygon(
                At(.07, .06), At(.5, .06), At(.93, .06), At(.975, .2), At(.975, .82), At(.93, .94),
                At(.5, .94), At(.07, .94), At(.025, .8), At(.025, .2));
            var tone = Pick(colours).Shade(Round(Rand(-.35, .12), 1));
            return Shape(face, Flat(tone), .8) + Stroke(Line(At(.05, .7), At(.07, .14), At(.8, .13)), tone.Shade(.45), 1.4, .4);
        }
        return (Shape(wall.Outline(), mortar, 0) + Many(rows, row => Many(columns + 1, column => Block(row, column)))).Embossed(.05, 1.3);
    }

    /// <summary>
    /// Rounding down stretches the bricks to fill the width: 300 across gives 5 columns of 60. Max
    /// keeps at least one brick on a tiny wall.
    /// </summary>
    public static Art Bricks(double x, double y, double width, double height) =>
        Courses(Timber.Facing(x, y, width, height), Max(1, (int)(width / 52)), Max(1, (int)(height / 25)), "#6a5a50", "#9a5a42",
            "#8a5c4c", "#a87050");

    /// <summary>Wedge stones round an opening, between two angles measured like a clock's hand.</summary>
    public static Art Arch(Point centre, double radiusX, double radiusY, double depth, int stones, Colour colour,
        double from = -90, double to = 90)
    {
        Point On(double outward, double angle) => centre + (Polar(radiusX + outward, angle).X, Polar(radiusY + outward, angle).Y);
        return Many(stones, stone =>
        {
            // Each stone leaves 3% of its slot free at either end as a joint: 9 stones from -90 to
            // 90 have slots of 20 degrees, and the first spans -89.4 to -70.6.
            double start = Lerp(from, to, (stone + .03) / stones), end = Lerp(from, to, (stone + .97) / stones),
                back = depth * Rand(.85, 1.15);
            var face = Polygon([.. Trace(3, t => On(0, Lerp(start, end, t))), .. Trace(3, t => On(back, Lerp(end, start, t)))]);
            return Shape(face, Flat(colour.Shade(Rand(-.25, .1))), 2);
        }).Embossed(.05, 1.3);
    }

    public static Art Crack(double x, double y, double length)
    {
        // Built once, so that both strokes follow the same jitter; 100 down drifts 18 to the
        // right.
        var course = Line(Steps(0, length, 11).Select(down => new Point(x + Jitter(7) + down * .18, y + down)));
        return Stroke(course, Cream, 1, .4).At(1, 1) + Stroke(course, Walnut, 1.2, .7);
    }
}
