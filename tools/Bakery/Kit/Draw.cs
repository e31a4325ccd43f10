/*
 * Turns path data and paints into Art. Rectangles and ovals are first written as paths, then Shape
 * and Stroke build the style attributes, and Mark measures the path and wraps both in an Element.
 * The grouping helpers flatten their pieces into one Pile, first piece lowest.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>The basic marks. A path is SVG path data; an outline is the width of the dark line round a shape, 0 for none.</summary>
public static partial class Draw
{
    public static Art Group(params IEnumerable<Art> pieces) => Pile.Of(pieces);

    /// <summary>
    /// A negative count gives nothing instead of throwing. The pieces are made at once and in index
    /// order, so callbacks that roll Dice repeat their results under the same seed.
    /// </summary>
    public static Art Many(int count, Func<int, Art> piece) => Group(Enumerable.Range(0, Max(0, count)).Select(piece));

    public static Art Each<T>(IEnumerable<T> source, Func<T, Art> piece) => Group(source.Select(piece));

    public static Art Shape(string path, Paint fill, double outline = .9, double opacity = 1)
    {
        // The opacity argument affects only the fill; the edge keeps its own .7.
        var edge = outline > 0 ? $" stroke=\"#2a1618\" stroke-opacity=\".7\" stroke-width=\"{outline:0.##}\"" : "";
        return Mark(path, $"fill=\"{fill.Reference}\"{Opacity("fill", opacity)}{edge}", fill, outline);
    }

    /// <summary>A line along a path. Dashes are lengths on and off, such as "6 4".</summary>
    public static Art Stroke(string path, Colour colour, double width = 1, double opacity = 1, string dashes = "")
    {
        var pattern = dashes == "" ? "" : $" stroke-dasharray=\"{dashes}\" stroke-linecap=\"butt\"";
        return Mark(path,
            $"fill=\"none\" stroke=\"{colour}\" stroke-width=\"{width:0.##}\"{Opacity("stroke", opacity)}{pattern}", colour, width);
    }

    public static Art Ellipse(double x, double y, double radiusX, double radiusY, Paint fill, double outline = 0, double opacity = 1) =>
        Shape(Ring(x, y, radiusX, radiusY), fill, outline, opacity);

    public static Art Circle(double x, double y, double radius, Paint fill, double outline = 0, double opacity = 1) =>
        Ellipse(x, y, radius, radius, fill, outline, opacity);

    public static Art Rect(
        double x, double y, double width, double height, Paint fill, double corner = 1, double outline = .9, double opacity = 1)
    {
        // The radius can't exceed half the shorter side, or opposite corners would overlap: 10 by
        // 4 with corner 5 gives 2.
        var r = Min(corner, Min(width, height) / 2);
        if (r <= 0) return Shape(Oblong(x, y, width, height), fill, outline, opacity);

        string Corner(double toX, double toY) => $"A{r:0.##} {r:0.##} 0 0 1 {new Point(toX, toY)}";
        double right = x + width, bottom = y + height;
        // Runs clockwise from the end of the top left corner, matching the sweep flag of 1 in each
        // arc.
        var path = $"M{new Point(x + r, y)}H{right - r:0.##}{Corner(right, y + r)}V{bottom - r:0.##}{Corner(right - r, bottom)}"
            + $"H{x + r:0.##}{Corner(x, bottom - r)}V{y + r:0.##}{Corner(x + r, y)}Z";
        return Shape(path, fill, outline, opacity);
    }

    /// <summary>A rectangle with neither outline nor corners: a sky, a wall, a tint.</summary>
    public static Art Wash(double x, double y, double width, double height, Paint fill, double opacity = 1) =>
        Rect(x, y, width, height, fill, 0, 0, opacity);

    /// <summary>
    /// Even-odd filling is what lets an inner closed piece cut a hole. The caller owns the returned
    /// path, and malformed data throws.
    /// </summary>
    internal static SKPath Parse(string path)
    {
        var parsed = SKPath.ParseSvgPathData(path) ?? throw new FormatException($"Not path data: \"{path}\"");
        parsed.FillType = SKPathFillType.EvenOdd;
        return parsed;
    }

    static Art Mark(string path, string style, Paint paint, double lineWidth)
    {
        // Line and Polygon give "M" and "MZ" when they receive no points; such a path becomes
        // None, with empty bounds.
        if (path is "" or "M" or "MZ") return Art.None;

        using var parsed = Parse(path);
        // Half of a line's width falls outside the path, and another half unit is spare: width 2
        // gives 1.5. Too small a margin would let effects, which clip to the bounds, cut off the
        // edge.
        var margin = (float)Max(0, lineWidth) / 2 + .5f;
        return new Element($"<path d=\"{path}\" {style}/>", paint.Definition, SKRect.Inflate(parsed.TightBounds, margin, margin));
    }

    /// <summary>
    /// Full opacity needs no attribute, as it is SVG's default; negative values become 0.
    /// </summary>
    static string Opacity(string of, double opacity) => opacity >= 1 ? "" : $" {of}-opacity=\"{Max(0, opacity):0.###}\"";
}
