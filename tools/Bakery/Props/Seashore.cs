/*
 * Draws shore creatures and beach finds as props, many of them from computed points instead of
 * fixed paths. Trace, Steps, Many and Paths turn small formulas into ribs, scales, barbs and
 * speckles, and a path that must also trim its own markings is held in a constant. Symmetrical
 * animals are drawn as one half, mirrored, and then given the middle parts that hide the seam. As
 * parts listed later cover earlier ones, limbs generally come before the bodies that hide their
 * roots.
 */
namespace KeepersVoyage.Bakery.Props;

/// <summary>Creatures, and what the tide and the wind bring.</summary>
public static class Seashore
{
    /// <summary>
    /// The with clause sets Footprint to 22, which equals the reach of the shell's hinge on either
    /// side of x 0.
    /// </summary>
    public static Prop Seashell => Prop.Standing("Seashell", () =>
    {
        // The rim is an arch seen from the hinge: t 0.5 gives its top at (0, -74), and t 0 and 1
        // give its ends near (-46, -34) and (46, -34).
        var rim = Trace(10, t => (48 * Sin((t - .5) * 2.51), -14 - 60 * Cos((t - .5) * 2.46)));
        // Draws the wedge between two neighbouring rim points. It reads index + 1, so the number
        // of ribs must stay one below the number of points in rim.
        Art Rib(int index)
        {
            Point from = rim[index], to = rim[index + 1];
            var pink = Linear(Down, (0, "#fff0dc"), (.4, Hex("#f0b092").Shade(-index * .03)), (1, "#b8634e"));
            // The control point is the chord's midpoint times 1.11, which pushes it outward and
            // gives each rib a rounded end.
            return Shape($"M0 -2L{from}Q{(from + to) * .555} {to}Z", pink, .7)
                + Highlight(Line((from + to) * .15, from.Towards(to, .3)), 1.3, .5);
        }
        // The growth lines are the rim itself shrunk toward the origin, so they keep following it
        // if the arch changes.
        return Shape("M-20 0L-22 -17H22L20 0Z", Flat("#dd9c80")) + Many(10, Rib)
            + Stroke(Paths([.5, .7, .87], growth => Line(rim.Select(point => point * growth))), "#b0503e", 2.2, .35);
    }) with
    { Footprint = 22 };

    public static Prop Starfish => Prop.Lying("Starfish", () =>
    {
        // Even indexes are arm tips at radius 48 and odd ones the notches at 17, 36 degrees apart.
        // The sine adds a fixed wobble of at most 3 degrees, so the star is uneven in the same way
        // at each drawing; index 2 lands at about 71.2 instead of 72.
        Point[] corners = [.. Enumerable.Range(0, 10).Select(i => Polar(i % 2 == 0 ? 48 : 17, i * 36 + 3 * Sin(i * 3)))];
        // The studs use corners[arm * 2], which are the tips, and shrink outward from radius 2.56
        // at .12 to about 1 at .895. The dark speckles run over all ten corners and are moved by
        // Jitter; the h.1 makes a stroke so short that it shows as a dot.
        return Group(
            Shape(Blob(corners), Radial((0, "#f6b070"), (.5, "#dd6f38"), (1, "#a23e2a"))),
            Many(5, arm => Each(Steps(.12, .9, .155), along => Stud(corners[arm * 2] * along, 2.8 - 2 * along, "#ffe0b0"))),
            Stroke(Paths(corners, tip => Paths([.3, .5, .7], along => $"M{tip * along + (Jitter(3), Jitter(3))}h.1")), "#7a2a20", 1.6));
    });

    /// <summary>
    /// Just the fluke is mirrored, because the arms already run to both sides in one path. The rope
    /// comes after shank and stock so that it winds over them.
    /// </summary>
    public static Prop Anchor => Prop.Standing("Anchor", () => Group(
        Tube(Ring(0, -94, 8), Steel, 3.6),
        Tube("M0 -84V-6M-36 -32Q-28 -6 0 -5Q28 -6 36 -32", "#6c7886", 7.5),
        Shape("M-42 -48L-44 -22L-36 -28L-25 -30Z", Flat(Steel)).WithMirror(),
        Tube("M-22 -72H22", Oak, 6.5),
        Rope([(5, -88), (12, -66), (-8, -54), (8, -40), (-7, -27)], 3.2),
        Pool(0, -8, 10, 5, Copper, .7)));

    public static Prop Feather => Prop.Lying("Feather", () =>
    {
        // Serves both as the feather's outline and as the clip for its markings, so the two cannot
        // drift apart.
        const string vane =
            "M0 28C-14 20 -17 6 -16 -4L-9 1L-16 -11C-15 -32 -2 -52 14 -62C19 -46 20 -32 18 -22L11 -16L17 -15C15 4 10 20 0 28Z";
        // Each barb is a V whose point follows the leaning quill: x is 0 at y 28 and about 8.3 at
        // y -48. The ends at -20 and 26 lie beyond the vane on purpose and are cut off by
        // ClippedTo.
        var barbs = Paths(Steps(-48, 28, 4), y => Line((-20, y - 20), (Pow(28 - y, 2) / 700, y), (26, y - 16)));
        return Group(
            Shape(vane, Linear(Across, (0, White), (.5, Bone), (1, "#9fa6b4")), .7),
            (Pool(12, -58, 30, 36, "#303a58") + Stroke(barbs, "#66687c", .5, .6)).ClippedTo(vane),
            Tube("M0 54Q-3 -8 12 -54", Bone, 1.7),
            Stroke("M0 30l-8 -2M0 32l7 -4", Bone));
    });

    /// <summary>
    /// The legs start at y -18, just inside the body painted over them, so no gap shows at the
    /// joint.
    /// </summary>
    public static Prop Puffin => Prop.Standing("Puffin", () => Group(
        Ellipse(0, -3, 25, 5, Cylinder(Oak), 1),
        Tube("M-4 -18V-6h-10M6 -18V-5h-9", "#ee7a28", 3),
        Shape("M-18 -76C-16 -98 14 -96 14 -74C26 -58 28 -34 36 -20L16 -20C-14 -6 -32 -34 -16 -62Z", Ball("#343448")),
        Shape("M-16 -58C-28 -34 -14 -12 10 -19C-2 -32 4 -48 0 -58Z", Ball("#fff8ea"), 0),
        Ellipse(-5, -76, 12, 11, Ball("#fff8ea")),
        Shape("M-16 -86Q-32 -83 -36 -71Q-26 -64 -15 -67Z", Flat("#ee5f28")),
        Stroke("M-17 -85V-68", Ochre, 2.4),
        Stroke("M-24 -82q-2 7 0 14M-35 -72l18 -2", "#7a2418", .7),
        Circle(-7, -79, 2, Ink),
        Stroke("M8 -58Q6 -36 24 -26M14 -52q0 12 9 20", "#7880a0")));

    public static Prop Fish => Prop.Lying("Fish", () =>
    {
        const string body = "M-58 2C-40 -22 6 -24 38 -4L60 -20Q52 0 60 19L38 5C8 22 -38 22 -58 2Z";
        // Odd rows move right by 3, half the column step of 6, so the scales interlock. Rows are 5
        // apart and each arc is 5 high, so the arcs meet from row to row.
        var scales = Paths(Steps(-28, 35, 6), x => Paths(7, row => $"M{x + row % 2 * 3} {row * 5 - 18}q4 2.5 0 5"));
        return Group(
            Shape("M-16 -15L-2 -31L18 -12ZM2 14L14 25L22 9Z", Flat(Teal)),
            Shape(body, Linear(Down, (0, "#28566e"), (.4, "#6aa8b0"), (.65, "#ece6d0"), (1, "#9a9484"))),
            Stroke(scales + "M40 0l18 -13M40 0h16M40 1l18 12", "#1c3a50", .6, .55).ClippedTo(body),
            Stroke("M-35 -11Q-27 2 -35 14M-58 2l9 2", Ink, 1, .8),
            Circle(-44, -2, 3.8, Bone, .6),
            Circle(-44, -2, 2, Ink),
            Shape("M-28 4L-11 3L-15 13Z", Flat(Ochre), .6));
    });

    public static Prop Crab => Prop.Standing("Crab", () =>
    {
        Colour shell = "#c8502e";
        // The left half only. The leg formulas spread the feet: leg 0 ends at (-52, -4) and leg 2
        // at (-34, 0).
        var side = Group(
            Many(3, leg => Tube(Line((-18, leg * 4 - 20), (leg * 5 - 44, leg * 7 - 24), (leg * 9 - 52, leg * 2 - 4)), shell, 3.2)),
            Tube("M-18 -28L-34 -37L-33 -46", shell, 5),
            Shape("M-34 -42C-48 -52 -38 -68 -22 -68L-30 -57L-18 -60Q-20 -44 -34 -42Z", Ball("#e06436")),
            Stroke("M-7 -34v-8", shell, 2.4),
            Stud(-7, -43, 2.6, Ink));
        // The shell follows the mirrored limbs because it has to cover their inner ends at x 18 on
        // both sides.
        return Group(
            side.WithMirror(),
            Shape("M-28 -23Q-22 -38 0 -37T28 -23Q20 -6 0 -6T-28 -23Z", Ball("#dd5c32")),
            Stroke("M-10 -28q3 8 0 14M10 -28q-3 8 0 14", "#7a2418", .9, .7),
            Highlight("M-19 -27q5 -6 12 -6", 1.8, .6));
    });

    public static Prop Mouse => Prop.Standing("Mouse", () =>
    {
        Colour fur = "#a8988c", skin = "#e0a098";
        // One ear is painted before the body and the other after it, which sets them on the far
        // and near sides of the head. The forty hairs are placed at random inside Painted, which
        // belongs to the body shape alone.
        return Group(
            Tube("M28 -8C50 0 62 -10 54 -24S56 -44 64 -42", skin, 2.4),
            Circle(-27, -43, 8, Ball(fur.Shade(-.2)), .7),
            Shape("M-48 -18C-38 -34 -24 -38 -14 -35C8 -52 36 -34 33 -10Q30 0 10 -1H-14Q-20 -10 -28 -11Q-42 -12 -48 -18Z", Ball(fur))
                .Painted(Pool(-10, -2, 30, 13, Bone, .8) + Stroke(Paths(40, _ => $"M{Rand(-20, 30)} {Rand(-42, -8)}l4 2"), Walnut, .6, .4)),
            Circle(-15, -41, 10, Ball(fur), .7),
            Circle(-16, -40, 6.5, skin),
            Stroke("M6 -8Q4 -26 20 -26", Walnut, 1, .5),
            Tube("M14 -2H0M-14 -6l-3 5h-6", skin, 2.6),
            Stud(-33, -24, 2.6, Ink),
            Stud(-48, -18, 2.4, skin),
            Highlight("M-42 -17l-11 8M-41 -17l-5 11M-43 -20l-10 -9", .5));
    }) with
    { Footprint = 28 };

    public static Prop Butterfly => Prop.Hanging("Butterfly", () =>
    {
        var wing = RadialAt(0, .6, 1.1, (0, "#6a3018"), (.3, "#e8842c"), (.72, "#f4b048"), (.8, "#3a2028"));
        var half = Group(
            Shape("M2 0C24 -2 38 8 32 22C26 38 6 34 2 10Z", wing),
            Shape("M2 -4C10 -30 36 -42 48 -34C50 -20 42 -2 30 1Z", wing),
            Stroke("M3 -4L38 -30M3 -4L38 -14M3 3L27 16M3 4L16 27M1 -15Q4 -28 11 -33", Ink, .8, .7),
            Highlight("M43 -30h.1M43 -23h.1M37 -33h.1M29 21h.1M23 27h.1", 2.6));
        // The wings start at x 2, leaving a gap of 4 between the halves; the body, 3.4 to each
        // side, is added after mirroring to close it.
        return half.WithMirror() + Ellipse(0, 4, 3.4, 17, Cylinder(Walnut), .6) + Stud(0, -14, 3.6, Walnut);
    });

    public static Prop PineCone => Prop.Standing("Pine cone", () => Many(9, row =>
    {
        // The sine gives the cone its belly: half width is about 9.9 in row 0, 26.9 in row 4 and
        // 14.2 in row 8.
        double girth = 27 * Sin(PI * (.12 + row * .088)), y = -78 + row * 8.6;
        // The cast drops the fraction, so those rows get 3, 5 and 4 scales. Starting from 2 keeps
        // the segment count passed to Trace at 1 or more.
        var scales = 2 + (int)(girth / 7);
        var scale = Shape("M-8 2Q-8 -8 0 -12Q8 -8 8 2Q0 9 -8 2Z", Shades(Oak, Down, (0, .45), (.35, 0), (1, -.7)));
        // Scales run from -girth to girth, sag by 5 in the middle and lean outward by 1.5 degrees
        // per unit of x, about 40 at the widest row.
        return Each(Trace(scales - 1, t => (girth * (2 * t - 1), y + 5 * Sin(t * PI))), place => scale.At(place, 1, place.X * 1.5));
    }));
}
