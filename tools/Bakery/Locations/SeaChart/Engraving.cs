/*
 * Builds path text and turns it into Art, with a sepia line over a shaded fill. Scaly and Eye
 * build on Inked, and Surf strings its rows of waves from Crests. Printed is meant for a finished
 * figure: the chart's painter places and scales the figure first, then passes it through Printed.
 */
namespace KeepersVoyage.Bakery.Locations.SeaChart;

/// <summary>The engraver's line and the colourist's washes.</summary>
static class Engraving
{
    public static readonly Colour Sepia = "#45291e", Vellum = "#ecd9aa", Madder = "#c8483c", Gamboge = "#e6b444";
    public static readonly Colour Verdigris = "#4c9878", Indigo = "#456c9c", SeaWash = "#9cc4b4", Blush = "#f0bc98", Lilac = "#9c6ca0";

    /// <summary>A coloured shape inside a firm line.</summary>
    public static Art Inked(string path, Colour colour, double line = 2) =>
        Shape(path, Shades(colour, Diagonal, (0, .35), (.5, 0), (1, -.2)), 0) + Stroke(path, Sepia, line);

    public static Art Pen(string path, double line = 1.5) => Stroke(path, Sepia, line, .9);

    /// <summary>An inked shape covered in rows of scales.</summary>
    public static Art Scaly(string path, Colour colour, Art? markings = null)
    {
        var body = Inked(path, colour);
        var box = body.Bounds;
        // Odd rows start 6 to the left, half a scale, so that the rows interlock. The 2 extra
        // scales cover that shift and the rounding: a width of 100 gives 8 + 2 scales, 120 units.
        var scales = Paths(Steps(0, box.Height / 9, 1),
            row => $"M{box.Left - row % 2 * 6:0} {box.Top + row * 9:0}" + Paths((int)box.Width / 12 + 2, _ => "q6 11 12 0"));
        return body + (Stroke(scales, Sepia, 1, .55) + (markings ?? Art.None)).ClippedTo(path) + Pen(path, 2);
    }

    public static Art Eye(double x, double y, double radius) => Group(
        Inked(Ring(x, y, radius), White, 1.4), Circle(x - radius * .2, y, radius * .55, Sepia),
        Circle(x - radius * .35, y - radius * .25, radius * .18, White));

    public static Art Printed(Art figure)
    {
        var box = figure.Bounds;
        // The strokes fall to the left at 45 degrees, so their starts run past the right edge by
        // the box's height to reach its lower right corner.
        var hatching = Stroke(Paths(Steps(box.Left, box.Right + box.Height, 4.5),
            x => $"M{x:0.#} {box.Top:0}l{-box.Height:0} {box.Height:0}"),
            Sepia, 1.1, .6);
        return figure.Tinted("#dcc08c", .13).Edged(-7, -3, 4, Sepia, .3).Painted(hatching.Faded(.36)).Grained(.05, .42);
    }

    /// <summary>Up to three rows of curling waves, centred.</summary>
    public static Art Surf(double width, double size = 1) => Many(3, row =>
    {
        // Each row has 3 crests fewer than the one above: width 200 at size 1 gives 6, then 3,
        // then 0, which draws nothing.
        var waves = (int)(width / (34 * size)) + 1 - row * 3;
        if (waves < 1) return Art.None;

        var crests = $"M{-waves * 17} 6" + Crests(waves);
        return (Shape(crests + $"q{-waves * 17} 22 {-waves * 34} 0Z", Linear(Down, (0, White), (.45, "#78b0ac"), (1, SeaWash, .7)), 0)
            + Pen(crests))
            .At(0, row * 10 * size, size);
    });

    /// <summary>
    /// One crest moves the pen 27 + 7 = 34 along and back to the baseline; Surf centres and closes
    /// its rows by that 34.
    /// </summary>
    static string Crests(int count) => Paths(count, _ => "c12 0 12 -17 27 -14c-7 4 -4 14 7 14");
}
