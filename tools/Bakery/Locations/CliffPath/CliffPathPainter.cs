/*
 * Sets the order of the whole cliff picture and paints its distance: sky, sea, hills, fields and
 * headlands. Compose goes from back to front, so an area hides what earlier ones left beneath it.
 * The distant parts are tinted towards Haze, more strongly the farther away they are meant to
 * seem. Light and Glow describe the lighting apart from the painted things, with coordinates
 * matched by hand to the scene. The colours and the wind declared here are shared with the moor
 * and the verge.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;

namespace KeepersVoyage.Bakery.Locations.CliffPath;

/// <summary>The cliff top on a windy noon. The keeper's bootprints leave the path at the signpost, for a gate among the gorse.</summary>
public sealed partial class CliffPathPainter : LocationPainter
{
    const int Horizon = 370;
    /// <summary>
    /// Shared by the grasses, flowers and heather, so that they lean together. Some flowers take a
    /// part of it, .5 or .6.
    /// </summary>
    const double Wind = .45;

    static readonly Colour Pasture = "#86a046", Granite = "#9a968e", Sandstone = "#b08664", Earth = "#c4a06c", Haze = "#b4d0e0";

    protected override int FewestTasks => 1;

    protected override Colour Ambient => "#747684";

    protected override Colour RimLight => "#fff4d0";

    protected override void Compose()
    {
        // Each area relies on its forerunners: the land covers the lower edges of the hills and
        // fields, and the tree and verge cover the moor.
        Area(SkyAndSea);
        Area(FarHills);
        Area(Headlands);
        Area(Crofts);
        Area(Ground);
        Area(Moor);
        Area(Hawthorn);
        Area(Verge);
    }

    /// <summary>
    /// The two lamps lie over the bend of the main path and the stone circle, and the cluster of
    /// small ellipses around the foot of the thorn tree. If one of these moves, its light or shade
    /// has to move too.
    /// </summary>
    protected override Art Light() => Group(
        Lamp(1300, 900, 900, 340, "#70541c", .85),
        Lamp(620, 500, 480, 200, "#705018", .8),
        Pool(250, 1000, 620, 260, "#8490bc", .7).Multiplied(),
        Pool(1050, 600, 420, 70, "#8490bc", .6).Multiplied(),
        Pool(2250, 1250, 700, 260, "#8490bc", .7).Multiplied(),
        Many(46, _ => Ellipse(Rand(90, 640), Rand(880, 1010), Rand(30, 80), Rand(8, 18), "#8c94c0")).Blurred(5).Multiplied(.7),
        Pool(1450, 600, 260, 130, "#98a0c8", .6).Multiplied(),
        Vignette("#a0a4c0"));

    /// <summary>
    /// Both shafts begin above the top edge, near the bright pool at (900, -60), and spread apart
    /// downwards, so they seem to come from one sun.
    /// </summary>
    protected override Art Glow() => Group(
        Pool(900, -60, 800, 420, "#fff0c0", .3),
        Shaft((860, -40), (1350, 900), 90, 320, "#fff0c0", .12),
        Shaft((760, -40), (700, 640), 50, 200, "#fff0c0", .1));

    void SkyAndSea()
    {
        // The sky reaches down to 560, well below the horizon, so that no gap opens behind the
        // uneven edges of the hills and the sea.
        Add(Sky(0, 0, Width, 560, (0, "#3c7cc0"), (.4, "#84b8dc"), (.66, "#e0ecdc")), Exposure.Unlit);
        foreach (var x in Steps(200, 2400, 440))
            Add(CloudStreak(x, Rand(30, 130), Rand(160, 280), 9, White, Haze).Blurred(5, 1).Faded(.5), Exposure.Unlit);
        // Small clouds stand in a row along the horizon first, and the three large ones go over
        // them.
        foreach (var x in Steps(0, 2400, 240)) Add(Cumulus(x, Rand(335, 360), 300, Rand(40, 80), White, Haze).Faded(.8), Exposure.Unlit);
        foreach (var (x, y, width, height) in new[] { (620, 330, 760, 270), (1420, 230, 560, 170), (2200, 290, 700, 240) })
            Add(Cumulus(x, y, width, height, "#fffdf4", "#a4b4d4"), Exposure.Unlit);

        Add(Wash(700, Horizon, 1700, 620, Linear(Down, (0, "#8cb8cc"), (.2, "#3c84ac"), (1, "#1c6484"))));
        // Drawn at 3400 by 1240 and halved, the waves cover exactly the 1700 by 620 of the wash
        // below. Being partly faded, they let its gradient show through.
        Add(Sea(0, 0, 3400, 1240, "#8cb8cc", "#246c94", "#a8d4e0").At(700, Horizon, .5).Faded(.55));
        // Patches and whitecaps keep to the right, where the water stays in view beside the land.
        Add(Many(8, _ => Pool(Rand(1600, 2400), Rand(450, 850), Rand(160, 300), Rand(14, 36), Pick<Colour>("#163c74", "#4cc0b8"), .5)));
        Add(Many(170, _ => Stroke("M-7 0q7 -4 14 0", White, 1.5, .8).At(Rand(1400, 2400), Rand(420, 900), Rand(.4, 1.2))));
        Add((Shape("M-22 0H24L16 9H-17Z", Walnut) + Shape("M0 -3V-52L24 -5Z", Flat(Red), .5) + Shape("M-3 -46L-24 -3H-3Z", White, .5)
            + Highlight("M-20 10H60", 2)).At(2240, 500, .9, 5));
    }

    void FarHills()
    {
        // The farther ridge is bluer and goes first; the greener one overlaps its foot.
        Add(Shape("M-20 300Q120 230 260 290T560 280T900 320T1300 372V520H-20Z", Shades("#88a0c4", Down, (0, 0), (.6, .4)), 0)
            .Ragged(.02, 22)
            .Embossed(.012, .7));
        Add(Shape("M-20 350Q200 310 460 350T1100 350V560H-20Z", Flat("#88a888"), 0).Ragged(.03, 10)
            .Painted(Many(16, _ => Pool(Rand(0, 1000), Rand(330, 380), 110, 14, "#a488b4", .8))));
    }

    /// <summary>Hedged fields and white cottages, inland.</summary>
    void Crofts()
    {
        // Neighbouring fields ask for the same corners and get the same points, so their hedges
        // meet without gaps. Rows grow deeper towards the viewer: before the ripple they lie at
        // 384, 404, 432, 468 and 512. Anything random in here would tear the fields apart.
        Point Corner(int column, int row) =>
            (column * 105 - 150 + row * 34 + 22 * Sin(column * 5 + row), 384 + row * row * 4 + row * 16 + 11 * Sin(column * .8));
        Art Field(int column, int row)
        {
            var bounds = Polygon(Corner(column, row), Corner(column + 1, row), Corner(column + 1, row + 1), Corner(column, row + 1));
            return Shape(bounds, Flat(Pick<Colour>(Pasture, "#c8c068", "#6c9450", "#a8b858")), 0)
                + Stroke(bounds, "#3c6044", 3.5).Ragged(.2, 6);
        }
        var cottage = Rect(-20, -15, 40, 15, Flat(White), 0, .4) + Shape("M-23 -15L-16 -27H10v-5h5v5L23 -15Z", Flat(Red), .4)
            + Stroke("M-11 -10v4M0 -10v10M11 -10v4", Navy, 4);
        // Fields are laid row by row from the far end, then the cottages on top, and the tint
        // falls on all of them together.
        Add((Many(4, row => Many(8, column => Field(column, row))) + cottage.At(235, 412) + cottage.At(300, 404, .75)).Tinted(Haze, .3));
    }

    void Headlands()
    {
        // The far headland is small and hazy, the near one larger and clearer. The lighthouse goes
        // between the two calls, so it stands on the far one and the near one could cover it.
        Headland([(860, 362), (1300, 335), (1700, 356), (1960, 378)], 436, .28, .56);
        Add(Lighthouse().Tinted(Haze, .3).At(1880, 368));
        Headland([(700, 440), (1100, 415), (1450, 452), (1640, 490)], 672, .6, .2);
        // For each sea stack the height is foot minus top, so either can be changed alone. Surf
        // comes last to hide the line where rock meets water.
        foreach (var (x, top, foot, width) in new[] { (1790, 540, 690, 70), (1868, 625, 700, 48), (2080, 590, 640, 44) })
        {
            Add(Pool(x, foot, width * 1.8, 26, "#6cd8c4", .7) + (Buttress(width, foot - top, Sandstone, 20).At(x, top)
                + Turf(width * .7, Pasture).At(x, top + 3)).Tinted(Haze, .2));
            Add(Surf([(x - width, foot - 2), (x, foot + 7), (x + width, foot + 2)], 5));
        }
        foreach (var (x, y, size) in new[]
        {
            (1720, 170, .9), (1960, 250, .55), (1130, 130, .5), (2160, 700, .5), (1560, 560, .3), (2300, 620, .35),
        })
            Add(SoaringGull(Rand(.6, 1.3)).At(x, y, size, Jitter(24)));
    }

    /// <summary>
    /// Expects the skyline from left to right with at least three points, as it reads the second
    /// and third by index. Foot is the waterline, scale sizes all details, and haze is the strength
    /// of the tint.
    /// </summary>
    void Headland(Point[] skyline, double foot, double scale, double haze)
    {
        Point tip = skyline[^1], root = skyline[0];
        // The grassy top bulges above the skyline and returns 30 times scale below it. At a scale
        // of .6 it rises by 48 and 30 at the inner points and dips 18 below, so the pillars
        // overlap its lower edge and leave no gap.
        var top = Polygon([.. Spline([root - (200, 0), skyline[1] - (0, 80 * scale), skyline[2] - (0, 50 * scale), tip]),
            .. skyline.Reverse().Select(at => at + (0, 30 * scale))]);
        Add(Pool(tip.X - 120, foot, 420 * scale + 100, 70 * scale, "#6cd8c4", .7));
        Add(Shape(top, Flat(Pasture), 0).Painted(Many(40, _ => Pool(Rand(root.X, tip.X), Rand(root.Y - 50, tip.Y), 90 * scale, 14 * scale,
            Pick<Colour>("#9c6494", "#c8c05c", "#4c7040"), .8))).Grained(.15, .5, .4).Tinted(Haze, haze));
        foreach (var (x, y) in Ledges(skyline, foot, 150 * scale, Rand(150, 190) * scale))
        {
            var width = Rand(130, 210) * scale;
            // Each pillar is as long as the way from its ledge down to the foot, give or take a
            // little, so high and low ledges alike end near the waterline.
            var pillar = Buttress(width, foot - y + Jitter(8 * scale), Sandstone.Shade(Jitter(.12)), 40 * scale)
                + (Chance(.7) ? Turf(width * .9, Pasture) : Art.None);
            Add(pillar.Tinted(Haze, haze).At(x, y));
        }
        // The surf goes on past the tip by 130 times scale and is painted last, over the uneven
        // feet of the pillars.
        Add(Surf(Steps(root.X, tip.X + 130 * scale, 40).Select(x => new Point(x, foot + 6 * scale + Jitter(5))), 10 * scale));
    }

    static Art Lighthouse() => Group(
        Rect(10, -14, 30, 14, Flat(White), 0, .4) + Shape("M8 -14L14 -23H36L42 -14Z", Navy, .4),
        Shape("M-13 0L-8 -78H8L13 0Z", Cylinder(White), .5).Painted(Wash(-14, -66, 28, 16, Red) + Wash(-14, -34, 28, 16, Red)),
        Rect(-7, -92, 14, 13, "#48586c") + Rect(-11, -81, 22, 3, Ink) + Shape("M-9 -92L0 -102L9 -92Z", Red, .4));
}
