/*
 * Draws books, papers and pictures from rectangles, paths and random choices. Spine is the
 * building block for rows and for every other book in a stack, while Chart hands its map to
 * Parchment, which supplies the worn sheet and the clipping. Sizes and colours are drawn at random
 * on each call, so a value that two parts must share is taken once and kept in a local. Standing
 * pieces rise into negative y from the origin.
 */
using static KeepersVoyage.Bakery.Kit.Ornaments;

namespace KeepersVoyage.Bakery.Kit.Makers;

/// <summary>Books and papers. Like all makers', their sizes are in pixels, and what stands has its foot at the origin.</summary>
public static class Books
{
    /// <summary>
    /// Each call picks afresh, so keep the result when one book needs the same colour twice, as
    /// BookStack does.
    /// </summary>
    public static Colour Binding() => Pick<Colour>("#8c3a32", "#3c6468", "#364a6c", "#9a7438", "#5a6640", "#6a4030", "#b8a074", "#5e3a4c");

    /// <summary>A spine, standing to the right of the origin.</summary>
    public static Art Spine(double width, double height, Colour colour)
    {
        // Band heights are shares measured up from the foot. The label fills the space from .59 to
        // .76 of the height, and the tooled lines at .65 and .7 fall on it. These lines are inset
        // by 5 at each side, so the width has to exceed 10.
        var gilt = Brass.Shade(.25);
        var bands = Pick<double[]>([.08, .12, .88, .92], [.1, .3, .5, .9], [.14, .86]);
        return Group(
            Rect(0, -height, width, height, Cylinder(colour), 2.5),
            Stroke(Paths(bands, band => Line((1.5, -height * band), (width - 1.5, -height * band))), gilt, 1.3, .75),
            Rect(3, -height * .76, width - 6, height * .17, Chance(.33) ? Paper : colour.Shade(-.6), 1, 0, .85),
            Stroke(Paths([.7, .65], line => Line((5, -height * line), (width - 5, -height * line))), Brass, 1, .9, "2 1"),
            Bloom(width / 2, -height * .3, .38, gilt));
    }

    public static Art BookRow(int count, double height, bool lastLeans = true)
    {
        // Books are set edge to edge by adding up their random widths; the row can be centred only
        // once the total is known.
        var row = Art.None;
        var x = 0.0;
        for (var book = 0; book < count; book++)
        {
            var width = Rand(15, 27);
            row += Spine(width, height * Rand(.75, 1), Binding()).At(x, 0);
            x += width;
        }
        // The leaning book is extra to the count. It starts 22 past the row and is 18 wide, 40 in
        // all, hence the further shift of 20 to keep the whole centred. The negative turn tips its
        // head back towards the row.
        return lastLeans ? (row + Spine(18, height * .85, Binding()).At(x + 22, 0, turn: -16)).At(-x / 2 - 20, 0) : row.At(-x / 2, 0);
    }

    public static Art BookStack(int count, double width, double thickness = 19) => Many(count, level =>
    {
        // Level 0 is the bottom book, and each higher one is on average shorter. With width 200
        // and thickness 19, level 2 is 156 to 192 long and its upper edge lies at -57.
        double length = width * Rand(.82, 1) - level * 4, left = -length / 2 + Jitter(7), top = -(level + 1) * thickness;
        var colour = Binding();
        // The upper board seen at a slant; the next book, drawn later, covers part of it.
        var cover = Polygon((0, 0), (length * .08, -thickness * .8), (length * .88, -thickness * .8), (length, 0));
        // Odd levels show a spine, even ones the page edges. Spine stands upright from its origin,
        // so a quarter turn lays it across 0 to length and 0 to thickness, the same box that Pages
        // fills.
        var edge = level % 2 == 1 ? Spine(thickness, length, colour).Turned(90) : Pages(length, thickness, colour);
        return (Shape(cover, Flat(colour.Shade(.1))) + edge).At(left, top);
    });

    /// <summary>Seen from above and centred, to be laid on a table.</summary>
    public static Art OpenBook(Colour cover)
    {
        // Draws the right-hand page only, with its inner edge at x = 0 so that the mirrored copy
        // meets it at the fold.
        Art Page() => Group(
            Shape("M0 62Q50 46 116 58V-66Q50 -82 0 -62Z", Linear(Across, (0, "#8a7050"), (.16, Paper), (.5, "#f4e6c0"), (1, Paper))),
            Scribble(18, -50, 86, 11, 9.5, weight: 1.2),
            Stroke("M2 65Q50 50 118 62V-62", Walnut, .8));
        // The ribbon is drawn last and ends at 104, hanging past the cover's lower edge at 78.
        return Group(
            Rect(-126, -62, 252, 140, Flat(cover), 5), Rect(-120, -60, 240, 130, Paper.Shade(-.2), 3),
            Page(), Page().Mirrored(), Stroke("M0 -60Q6 20 -6 104", Red, 7));
    }

    public static Art Scroll(double height) => Group(
        Rect(-9, -height, 18, height, Cylinder(Paper.Shade(Rand(-.2, 0))), 3),
        Ellipse(0, -height, 9, 4, Paper, .8),
        Stroke($"M-5 {-height}a5 2 0 1 1 5 2a2 1 0 1 1 1 -2", Walnut),
        Stroke($"M-9 {-height * .7}q9 4 18 0", Pick(Red, Navy), 3));

    /// <summary>A written sheet, hanging from a pin at the origin.</summary>
    public static Art PinnedNote(double width, double height) => Group(
        Shape($"M{-width / 2} 0H{width / 2}l1 {height - 9}l-9 9H{2 - width / 2}Z", Flat(Paper)),
        Shape($"M{width / 2 + 1} {height - 9}l-9 9l-1 -9Z", Cream, .6),
        Scribble(6 - width / 2, 14, width - 12, (int)(height / 7) - 2, 7),
        Stud(0, 5, 2.6, Red));

    /// <summary>A sheet with worn and browned edges, centred, with something drawn on it.</summary>
    public static Art Parchment(double width, double height, Art drawing, Colour? paper = null)
    {
        // The upper edge runs left to right and the lower one right to left, so the outline goes
        // round without crossing itself. Only y is jittered, so the sides stay straight.
        var sheet = Polygon([
            .. Trace(14, t => (width * (t - .5), -height / 2 + Jitter(2))),
            .. Trace(14, t => (width * (.5 - t), height / 2 + Jitter(2)))]);
        // Reaches 3 beyond the sheet above and below because the edges wander by about 2; the clip
        // trims the excess.
        var browning = Wash(-width / 2, -height / 2 - 3, width, height + 6, RadialAt(.5, .5, .72, (.5, Oak, 0), (1, Oak, .6)));
        // The browning lies over the drawing, so ink near the edges ages with the paper.
        return Shape(sheet, paper ?? Paper) + (drawing + browning).ClippedTo(sheet);
    }

    public static Art Chart(double width, double height)
    {
        // The coast runs from .55 of the height above the middle to .55 below, so both ends fall
        // outside the sheet and are clipped away.
        var coast = Spline(Trace(17, t => (width * (.13 * Sin(t * 8.5) - .12 + Jitter(.07)), height * (t * 1.1 - .55) + Jitter(6))), 4);
        // Lines are counted from the middle: i = 4 gives both axes, and i = 0 and i = 8 put the
        // upright lines on the sheet's sides.
        var grid = Paths(9, i => $"M{width * (i - 4) / 8} {-height}V{height}M{-width} {height * (i - 4) / 6}H{width}");
        var course = $"M0 {height * .4}Q{width * .25} {height * .1} {width * .1} {-height * .1}T{width * .3} {-height * .38}";
        // Land is the coast closed through two far left corners, so it covers the left side. The
        // depth lines are copies of the coast moved 6, 12 and 18 to the right, fading from .45 to
        // .15, and the peaks are kept between -.48 and -.28 of the width, on the land side.
        return Parchment(width, height, Group(
            Wash(-width, -height, 2 * width, 2 * height, "#b4c4ac", .6),
            Each([1, 2, 3], depth => Stroke(Line(coast), Teal, 1, .6 - depth * .15).At(depth * 6, 0)),
            Shape(Polygon([.. coast, (-width, height), (-width, -height)]), "#d4b476", 1.3),
            Stroke(grid, Walnut, .7, .35),
            Stroke(course, Red, 2, .9, "6 5"),
            Stroke(Paths(16, _ => $"M{Rand(-.48, -.28) * width} {Jitter(.4) * height}l5 -8l5 8"), Walnut, 1.1),
            Many(8, _ => Scribble(Rand(-.4, .3) * width, Jitter(.4) * height, width * .12, 1)),
            Stroke(Oblong(9 - width / 2, 9 - height / 2, width - 18, height - 18), Walnut, 3, .7, "14 10")));
    }

    /// <summary>A picture in its frame, centred, with its hanging cord.</summary>
    public static Art Framed(double width, double height, Art picture, Colour? frame = null)
    {
        // Frame, tooling and opening share this helper, so they stay concentric. The picture is
        // cut 9 in from the edge, and the last stroke covers that cut.
        string Inset(double by) => Oblong(by - width / 2, by - height / 2, width - 2 * by, height - 2 * by);
        var colour = frame ?? Brass;
        return Group(
            Stroke(Line((-width * .3, -height / 2), (0, -height / 2 - 22), (width * .3, -height / 2)), Hemp, 1.5),
            Shape(Inset(0), Flat(colour), 1.2),
            Stroke(Inset(4), colour.Shade(-.5), 2.5, .8, "2 2"),
            picture.ClippedTo(Inset(9)),
            Stroke(Inset(9), Ink, 2, .6));
    }

    /// <summary>
    /// The block starts at 4 and ends 1 short of the length, which leaves the cover showing along
    /// the back and 3 deep above and below.
    /// </summary>
    static Art Pages(double length, double thickness, Colour cover) => Group(
        Rect(0, 0, length, thickness, cover, 3),
        Rect(4, 3, length - 5, thickness - 6, Cylinder(Paper, Down), 2, .5),
        Stroke(Paths(Steps(5, thickness - 4, 3), y => $"M6 {y}h{length - 9}"), Walnut, .5, .5));
}
