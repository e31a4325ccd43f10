/*
 * Paints what stands closest to the viewer: the thorn tree on the left and the growth along the
 * bottom edge. Both areas add straight to the picture instead of joining the sorted list of the
 * moor, so they cover it by being composed later. Limb and Foliage build the tree, and Foxglove
 * the tall flowers.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;

namespace KeepersVoyage.Bakery.Locations.CliffPath;

public sealed partial class CliffPathPainter
{
    /// <summary>An old thorn tree, combed inland by the wind.</summary>
    void Hawthorn()
    {
        Point[][] limbs =
        [
            [(90, 900), (110, 700), (80, 540), (150, 370), (300, 240), (520, 170)],
            [(90, 560), (40, 380), (70, 220), (200, 100), (360, 60)],
            [(130, 410), (240, 360), (360, 330), (470, 300)],
        ];
        Point[] boughs =
            [(60, 130), (210, 70), (380, 55), (530, 130), (330, 170), (150, 230), (430, 275), (20, 290), (290, 300), (620, 165)];

        // Dark leaves, set low, go behind the limbs and lighter ones, set higher, in front, which
        // gives the crown depth.
        foreach (var bough in boughs) Add(Foliage(bough + (14, 22), "#2c5038"));
        Add(Each(limbs.Index(), limb => Limb(limb.Item, 74 - limb.Index * 26)).Grained(.22, 1.1, .03).Finished(-1, 2.4));
        foreach (var bough in boughs) Add(Foliage(bough - (0, 14), "#5c8c3c"));
        Add(Many(26, _ => Ellipse(0, 0, 6, 2.6, Pick(Pasture, Ochre, Moss), .3).At(Rand(600, 1250), Rand(90, 330), 1, Jitter(60))));
        Add(Gorse(230).At(70, 925) + Outcrop(110).At(200, 930));
    }

    static Art Limb(Point[] through, double girth)
    {
        var course = Spline(through, 30);
        // Short pieces of falling width make the taper, as one stroke has a single width. A girth
        // of 74 starts at 79, is about 35 halfway and ends near 5. The cast keeps the division
        // from rounding down to 0.
        return Many(course.Length - 1, i =>
            Stroke(Line(course[i], course[i + 1]), "#74583f", 5 + girth * Pow(1 - (double)i / course.Length, 1.3)))
            .Ragged(.04, 14);
    }

    static Art Foliage(Point middle, Colour green) => Many(420, _ =>
    {
        var at = Polar(Sqrt(Rand(0, 1)), Rand(0, 360));
        // The last term tilts the flat cloud of leaves, lifting its right end by 12 and lowering
        // its left end as much.
        var place = middle + (at.X * 125, at.Y * 44 - at.X * 12);
        return Chance(.04) ? Stud(place, 3.2, Red)
            : Ellipse(0, 0, 10, 4.6, Turned(green, -at.Y * .5 - at.X * .15 + Jitter(.25))).At(place, 1, Rand(-45, 15));
    });

    void Verge()
    {
        Add(Outcrop(420).At(2200, 1340) + Outcrop(260).At(170, 1370));
        foreach (var (x, height) in new[] { (330, 330), (400, 260), (270, 240), (1960, 300), (2030, 230) })
            Add(Foxglove(height).At(x, 1370));
        // The gap between 800 and 1260 leaves the view open onto the main path, which comes in at
        // about x 1000.
        foreach (var x in Steps(0, Width, 85).Where(x => x is < 800 or > 1260))
        {
            Add(Tuft(Rand(90, 170), Pick(Moss, Pasture, Hex("#b8b45c")), Wind, 32).At(x + Jitter(30), 1365));
            if (Chance(.5)) Add(Flowers(Rand(80, 120), Pick<Colour>(White, "#f090b0", "#8898e8"), 7, Wind * .5).At(x, 1370));
        }
        Item(Seashore.Butterfly, Loose(1790, 1090, .62, 24));
    }

    static Art Foxglove(double height)
    {
        Point Stem(double t) => (height * .22 * t * t, -height * t);
        var bell = Shape("M-3 0Q-10 14 -10 28Q0 34 10 28Q10 14 3 0Z", Cylinder("#dc70b0"), .6) + Ellipse(0, 28, 8, 4, "#802c68");
        return Tube(Line(Trace(12, Stem)), Moss, 4) + Bracken(height * .35, Moss)
            + Many(22, i => bell.At(Stem(.42 + i * .027), 1.15 - i * .04, (i % 3 - 1) * 42 - 10));
    }
}
