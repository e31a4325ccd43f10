/*
 * Paints the shell of the greenhouse: the sky and trees outside, the glass, the floor with its low
 * brick walls, and the iron ribs. Points of the building are given in metres and go through the
 * shared Camera, while sky, trees and stains are placed in page pixels. Vault holds the roof's
 * curve, and Hoop, Glazing, Fanlight and Ribs join up its points. Compose runs Outdoors, Glazing,
 * Floor and Ribs in that order, and later drawing covers earlier drawing.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Foliage;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Greenhouse;

public sealed partial class GreenhousePainter
{
    /// <summary>
    /// The side walls stand at x = -3 and 3, and the ridge is at Eaves + Rise = 4.2. Floor, Ribs
    /// and the glass share these numbers, so they stay joined when one changes.
    /// </summary>
    const double HalfWidth = 3, Eaves = 2.2, Rise = 2, EndWall = 7.5, Plinth = .8;
    static readonly Colour Ironwork = "#dfe6d2", Verdigris = "#3f7468";

    /// <summary>A spot of the glass vault, from one eave (-90) over the ridge to the other (90).</summary>
    Point Vault(double degrees, double z, double inset = 0)
    {
        // A unit circle is stretched into a half ellipse: -90 gives (-3, 2.2) and 0 gives (0,
        // 4.2). The inset comes off both half-axes, so the eave height stays put while the curve
        // shrinks.
        var spot = Polar(1, degrees);
        return Camera.Project(spot.X * (HalfWidth - inset), Eaves - spot.Y * (Rise - inset), z);
    }

    string Hoop(double z, double inset = 0) => Line([
        Camera.Project(inset - HalfWidth, 0, z), .. Steps(-90, 90, 4).Select(angle => Vault(angle, z, inset)),
        Camera.Project(HalfWidth - inset, 0, z)]);

    void Outdoors()
    {
        Art Tree(double x, double y, double radius, Colour green) => Many(26, _ =>
            Circle(x + Jitter(radius), y + Jitter(radius * .8), radius * Rand(.2, .45), Ball(green))).Ragged(.06, 22)
                .Tinted("#cfe8cc", .4);

        Add(Sky(0, 0, 2400, 1350, (0, "#74bcd8"), (.25, "#b4e0dc"), (.45, "#f8f4cc")) + Pool(560, 40, 700, 420, "#fffad0"),
            Exposure.Unlit);
        Add(Cumulus(1300, 340, 440, 130, White, "#bcd4dc") + Cumulus(900, 440, 300, 80, White, "#cce0dc"), Exposure.Unlit);
        Add(Sea(0, 590, 2400, 220, "#8cc8cc", "#58a4b0", White), Exposure.Unlit);
        // Trees within 300 pixels of the camera's centre column, 1130, are left out. The rest grow
        // and rise away from it: x = 760 gives y 581 and radius 134, x = 0 gives y 459 and radius
        // 226.
        foreach (var x in Steps(0, 2400, 190).Where(x => Abs(x - 1130) > 300))
            Add(Tree(x, 640 - Abs(x - 1130) * .16, 90 + Abs(x - 1130) * .12, Pick(Fresh, Emerald, Lime)), Exposure.Unlit);
    }

    void Glazing()
    {
        Art Pane(double angle, double z) =>
            Shape(Polygon(Vault(angle, z), Vault(angle + 10, z), Vault(angle + 10, z + .5), Vault(angle, z + .5)),
            Linear(Down, (0, White, .1), (1, Pick<Colour>(White, White, "#b8dca0"), .9)), 0, Rand(.1, .6));
        var runnels = Paths(260, _ => $"M{Rand(0, 2400):0} {Rand(0, 700):0}q{Jitter(3):0} 14 0 {Rand(14, 50):0}");
        // A pane reaches 10 degrees and .5 of depth past its start, so the starts stop at 80 and 7
        // to finish at the eave and at EndWall.
        Add(Each(Steps(2, 7, .5), z => Each(Steps(-90, 80, 10), angle => Pane(angle, z))), Exposure.Unlit);
        Add(Many(40, _ => Pool(Rand(0, 2400), Rand(300, 760), 170, 90, "#f0f8e4", .4)) + Stroke(runnels, White, 1.6, .45), Exposure.Unlit);

        var purlins = Paths(Steps(-90, 90, 10), angle => Line(Vault(angle, EndWall), Vault(angle, 2)));
        Add(Stroke(purlins + Paths(Steps(2.5, 7, .5), z => Hoop(z)), Verdigris.Shade(.3), 3));
        Add(Each([-90, -50, 0, 50, 90], angle => Tube(Line(Vault(angle, EndWall), Vault(angle, 2)), Ironwork, 8)));
        Fanlight();
    }

    void Fanlight()
    {
        var hub = Camera.Project(0, Eaves, EndWall);
        // The spokes begin 70 pixels from the hub, on the small arc of the same radius drawn
        // below, which leaves the middle free for the petals.
        var bars = Paths(Steps(-75, 75, 15), angle => Line(hub + Polar(70, angle), Vault(angle, EndWall)))
            + Paths(Steps(-2.5, 2.5, .5), x => Line(Camera.Project(x, 0, EndWall), Camera.Project(x, Eaves, EndWall)));
        Add(Group(
            Tube(bars, Verdigris, 4),
            Tube($"M{hub + (-70, 0)}a70 70 0 0 1 140 0M{hub + (-250, 0)}a250 190 0 0 1 500 0", Verdigris, 6),
            Each(Steps(-75, 75, 30), angle =>
                Shape("M0 -14Q-20 -50 0 -68Q20 -50 0 -14Z", Pick<Colour>("#f0b840", "#e0705c"), 2, .85).At(hub, 1, angle)),
            Tube(Line(Vault(-90, EndWall), Vault(90, EndWall)), Ironwork, 12)));
    }

    void Floor()
    {
        const double tile = .14, dot = .045;
        Art Tile(int column, int row)
        {
            // Columns are two half-tiles apart, rows one, and odd rows shift by one, so the
            // diamonds interlock. Row 37 lies at z = 7.48, just short of EndWall.
            double x = column * tile * 2 + row % 2 * tile, z = 2.3 + row * tile;
            // Hex gives the conditional a colour type, since var would infer string from three
            // bare literals. A negative odd column leaves remainder -1, which is simply not 0, so
            // the two reds still alternate.
            var colour = row % 2 == 0 ? "#e2d2a8" : (column + row / 2) % 2 == 0 ? "#b8603e" : Hex("#a85438");
            var inlay = Camera.Outline((x - dot, 0, z), (x, 0, z + dot), (x + dot, 0, z), (x, 0, z - dot));
            return Shape(Camera.Outline((x - tile, 0, z), (x, 0, z + tile), (x + tile, 0, z), (x, 0, z - tile)),
                colour.Shade(Jitter(.13)), 1.3)
                + Shape(inlay, row % 2 == 0 ? Teal : Paper, 0, .75);
        }

        Add(Many(38, row => Many(23, column => Tile(column - 11, row))).Grained(.03, .5));
        foreach (var side in new[] { -1, 1 })
            Add(Shape(Camera.Outline((side * 1.3, 0, 3.3), (side * 1.3, 0, 8), (side * 4, 0, 8), (side * 4, 0, 3.3)), "#44342c")
                .Grained(.3, 1));
        Add(Many(46, _ => Pool(Rand(500, 1800), Rand(900, 1350), Rand(30, 90), Rand(8, 20), Pick(Moss, Walnut), .45)));
        Add(Many(60, _ => Blade(Rand(14, 26), 12, Pick(Lime, Ochre, Fresh, "#e888a8"))
            .At(Rand(640, 1750), Rand(1100, 1350), 1, Rand(0, 360), 1, .55)));

        Colour[] bricks = ["#a85c40", "#96503c", "#b87050"];
        // The brickwork comes after the tiles and soil because both run past the wall lines, and
        // it covers their overshoot.
        Add(Courses(Camera.Plane((-HalfWidth, 0, EndWall), (2 * HalfWidth, 0, 0), (0, Plinth, 0)), 24, 8, Bone, bricks));
        foreach (var x in new[] { -HalfWidth, HalfWidth })
            Add(Courses(Camera.Plane((x, 0, 2.8), (0, 0, EndWall - 2.8), (0, Plinth, 0)), 18, 8, Bone.Shade(-.3), bricks));
    }

    void Ribs()
    {
        // Far to near, so that nearer ribs overlap farther ones.
        foreach (var z in new[] { EndWall, 5.9, 4.6, 3.5 })
        {
            var metre = Camera.PixelsPerMetre(z);
            var paint = Verdigris.Mix(Ironwork, (z - 3) / 12);
            // The rings sit at inset .09, midway between the two hoops at 0 and .18, and their
            // radius of .07 just fits the gap.
            var rings = Paths(Steps(-90, 90, 4.5).Select(angle => Vault(angle, z, .09)), spot => Ring(spot.X, spot.Y, metre * .07));
            Add(Group(Tube(rings, paint, metre * .016), Tube(Hoop(z), paint, metre * .06), Tube(Hoop(z, .18), paint, metre * .04))
                .Painted(Many(30, _ => Pool(Rand(0, 2400), Rand(0, 700), 90, 70, Pick(Moss, Copper), .5))));
        }
    }
}
