/*
 * Builds houses, towers and their parts in one slanting view. Depth gives the direction in which
 * side walls and roofs recede; Gabled and Long lay out their corners with it, then stack shadow,
 * side wall, front wall, windows, roof and chimney so that later parts cover earlier ones. Houses,
 * drums and domes stand on the origin with up as negative y, and the caller moves them into place.
 * Random picks and jitter make one cottage differ from the next.
 */
namespace KeepersVoyage.Bakery.Pictures.Map;

/// <summary>Houses and towers seen from the front and a little from the right, standing on the middle of their front wall.</summary>
static class Building
{
    public static readonly Colour Falu = "#b8452f", Limewash = "#f3e6c6", Slate = "#566482", Tile = "#c9643a", Stone = "#c4b399";
    public static readonly Colour Lamplight = "#ffd76e", Verdigris = "#58a08e";

    /// <summary>
    /// Static fields are set in the order they are written, so this list must stay below the named
    /// colours it reads. Falu and Limewash are entered twice to come up more often than the others.
    /// </summary>
    static readonly Colour[] Walls = [Falu, Limewash, "#e5b245", "#6f9fb5", Limewash, "#dd9078", Falu];
    static readonly Colour[] Roofs = [Slate, Tile, Tile, "#8a4a3a", "#48787a"];

    public static Art Cottage() => Chance(.5)
        ? Gabled(Rand(40, 50), Rand(30, 46), Pick(Walls), Pick(Roofs))
        : Long(Rand(54, 72), Rand(26, 36), Pick(Walls), Pick(Roofs));

    /// <summary>A house with its gable towards the eye.</summary>
    public static Art Gabled(double width, double height, Colour wall, Colour roof)
    {
        // The gable rises .62 of the width above the walls. For a house 50 wide and 40 high the
        // apex is at y -71, and the eave overhangs to 29, -36.
        double half = width / 2, rise = width * .62;
        // The side wall and the roof both use this offset, so they recede together; the side
        // windows are sheared by its slope for the same reason.
        var back = Depth(width * .85);
        Point apex = (0, -height - rise), eave = (half + 4, -height + 4);
        return Group(
            Shadow(half, back),
            Wall(Polygon((half, 0), back + (half, 0), back + (half, -height), (half, -height)), wall.Shade(-.45)),
            Windows(back.X, height, false).Matrix(1, back.Y / back.X, 0, 1, half + back.X / 2, 0).Tinted(Ink, .25),
            Wall(Polygon((-half, 0), (half, 0), (half, -height), apex, (-half, -height)), wall),
            Windows(width, height, true), Circle(0, -height - rise * .3, width * .09, Lamplight, 1.2),
            Roof(eave, back, apex - eave, roof.Shade(-.08)), Chimney(apex + back * .6 + (6, 8)),
            Stroke(Line((-half - 4, -height + 4), apex, eave), Ink, 5, .7),
            Stroke(Line((-half - 4, -height + 4), apex, eave), Limewash, 3));
    }

    /// <summary>A house with its eaves towards the eye.</summary>
    public static Art Long(double width, double height, Colour wall, Colour roof)
    {
        var half = width / 2;
        // Wider houses are also deeper: a width of 60 gives a depth of 31.6, which Depth turns
        // into about 22.8 across and 13.3 up.
        var back = Depth(22 + width * .16);
        // Half the depth puts the ridge over the middle of the side wall, and the second term
        // lifts it. For a width of 60 the slope is about 11.4 across and 31 up.
        var slope = back * .5 + (0, -16 - width * .14);
        Point corner = (half, -height);
        return Group(
            Shadow(half, back),
            Wall(Polygon((half, 0), back + (half, 0), back + corner, corner + slope, corner), wall.Shade(-.45)),
            Wall(Oblong(-half, -height, width, height), wall), Wash(-half, -height, width, 6, Ink, .3), Windows(width, height, true),
            Roof((-half - 4, -height + 2), (width + 6, 0), slope, roof.Shade(.08)),
            Stroke(Line(corner + (2, 2), corner + slope + (2, 2), corner + back + (2, 2)), Limewash.Shade(-.15), 2.4),
            Chimney(slope + (-half * .45, -height + 6)));
    }

    /// <summary>A round tower, tapering from one radius to another, with courses of masonry.</summary>
    public static Art Drum(double foot, double top, double height, Colour stone)
    {
        // The middle radius is 1 less than the mean of foot and top, which gives the wall a slight
        // waist: 47 and 28 make 36.5. Landmarks.Lighthouse repeats this profile as a mask.
        var outline = Lathe([(foot, 0), ((foot + top) / 2 - 1, -height / 2), (top, -height)], .3);
        // Each course spans the full foot width even where the tower is narrower; Painted keeps
        // the lines within the outline.
        var courses = Paths(Steps(4, height, 9), y => $"M{-foot} {-y}q{foot} {foot * .55:0.#} {foot * 2} 0");
        return Woodland.Shade(foot * 1.5) + Shape(outline, Cylinder(stone), 1.2).Painted(Stroke(courses, Ink, .9, .2, "13 3 7 2"));
    }

    public static Art Dome(double radius, Colour metal)
    {
        // The first arc goes over the top and the second returns below the base line, so the rim
        // bulges towards the eye by .28 of the radius.
        var shell = $"M{-radius} 0A{radius} {radius * 1.05:0.#} 0 0 1 {radius} 0A{radius} {radius * .28:0.#} 0 0 1 {-radius} 0Z";
        // Ribs run on to y 20, below the shell, and rely on Painted to trim them at the rim.
        var ribs = Paths(Steps(-.75, .75, .3),
            x => $"M0 {-radius * 1.05:0.#}Q{x * radius * 1.1:0.#} {-radius * .8:0.#} {x * radius:0.#} 20");
        return Shape(shell, Ball(metal), 1.2).Painted(Stroke(ribs, Ink, 1, .4));
    }

    /// <summary>
    /// Takes the middle of the foot, and counts the rounded head in the height. A door 10 wide and
    /// 19 high has sides of 14 and a half circle of radius 5, so the height must exceed half the
    /// width.
    /// </summary>
    public static Art Arch(double x, double y, double width, double height, Paint fill) =>
        Shape($"M{x - width / 2} {y}v{width / 2 - height}a{width / 2} {width / 2} 0 0 1 {width} 0V{y}Z", fill, 1.2);

    public static Art Pennant(Colour cloth) =>
        Stroke("M0 0v-24", Ink, 1.6) + Shape("M0 -24q8 -3 12 2t13 2q-8 7 -14 4t-11 2Z", Flat(cloth), .7);

    /// <summary>
    /// Puffs grow and thin as they rise, and drift with the square of their number, which bends the
    /// plume to the right. Opacity falls from .6 to .18 at the seventh puff and would drop below
    /// zero at a tenth.
    /// </summary>
    public static Art Smoke() =>
        Many(7, puff => Circle(puff * puff * 1.1 + Jitter(2), -puff * 9, 3.5 + puff * 1.7, White, 0, .6 - puff * .07)).Blurred(1.5);

    /// <summary>
    /// Points right and up. The factors do not form a unit vector, so the result is about .83 of
    /// the length given: 30 becomes 21.6, -12.6.
    /// </summary>
    public static Point Depth(double length) => new Point(.72, -.42) * length;

    /// <summary>A slope of tiles, from one end of its eave along the eave and up to the ridge.</summary>
    public static Art Roof(Point start, Point along, Point up, Colour colour)
    {
        // At least three rows and columns keep a small roof tiled and keep the divisions below
        // away from zero. A slope 35 long gets 5 rows.
        int rows = Max(3, (int)(up.Length / 6.5)), columns = Max(3, (int)(along.Length / 8));
        // Turns tile counts into a place on the slope. Odd rows are shifted half a tile to the
        // left, so columns are clamped: -.5 becomes 0 and the first tile is cut to half instead of
        // jutting past the gable.
        Point At(double column, double row) => start + along * (Clamp(column, 0, columns) / columns) + up * (row / rows);
        Art OneTile(double column, int row) =>
            Shape(Polygon(At(column, row), At(column + 1, row), At(column + 1, row + 1), At(column, row + 1)),
            colour.Shade(Jitter(.13) + .2 * row / rows - .08), 0);

        // The whole slope is filled first, so that no wall shows between the tiles.
        var outline = Polygon(start, start + along, start + along + up, start + up);
        return Group(
            Shape(outline, colour, 2.2), Many(rows, row => Many(columns + 1, column => OneTile(column - row % 2 * .5, row))),
            Stroke(Paths(rows, row => Line(At(0, row), At(columns, row))), Ink, .8, .35),
            Stroke(Line(start + up, start + along + up), colour.Shade(.5), 2));
    }

    public static Art Wall(string outline, Colour colour)
    {
        var wall = Shape(outline, Shades(colour, Down, (0, .14), (.7, 0), (1, -.25)), 1.1);
        // Boards are ruled over the whole bounding box, 5.5 apart, and Painted cuts them to the
        // wall, so a pointed gable needs no special case.
        var box = wall.Bounds;
        return wall.Painted(Stroke(Paths(Steps(box.Left, box.Right, 5.5), x => $"M{x:0.#} {box.Top:0}V{box.Bottom:0}"), Ink, .7, .14));
    }

    static Art Windows(double width, double height, bool withDoor)
    {
        // One column for each 17 of width and one floor for each 21 of height, with at least one
        // of both. A front of 70 by 48 gets 4 columns and 2 floors.
        int columns = Max(1, (int)(width / 17)), floors = Max(1, (int)(height / 21));
        return Many(columns * floors, index =>
        {
            // Windows are numbered along the lowest floor first. The half centres each one in its
            // column: 2 columns on a width of 50 stand at -12.5 and 12.5. The integer division
            // gives the floor, so it must come before the multiplication by 20.
            double x = (index % columns + .5) * width / columns - width / 2, y = -20 - index / columns * 20;
            // The door takes the place of one window on the lowest floor. With an even number of
            // columns it stands right of the middle: index 1 of 2, or 2 of 4.
            if (withDoor && index == columns / 2) return Arch(x, 0, 10, 19, Flat(Pick(Teal, Walnut, Navy)));
            return Rect(x - 4.6, y - 1, 9.2, 11.5, White, .5, .6) + Wash(x - 3.2, y + .4, 6.4, 8.6, Chance(.65) ? Lamplight : Navy)
                + Stroke($"M{x:0.#} {y}v9m-3 -4.5h6", Walnut, .8);
        });
    }

    /// <summary>
    /// Built round its own foot and moved as a whole, so the smoke, which about three chimneys in
    /// ten have, goes with it.
    /// </summary>
    static Art Chimney(Point foot) =>
        (Rect(-4, -14, 8, 14, Cylinder("#a8624a")) + Rect(-5, -16, 10, 3, Stone) + (Chance(.3) ? Smoke().At(0, -20) : Art.None)).At(foot);

    static Art Shadow(double half, Point back) =>
        Shape(Polygon((-half - 3, 3), (half + 20, 8), back + (half + 30, 6), back), "#1c2a30", 0, .42).Blurred(3);
}
