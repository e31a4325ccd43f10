/*
 * Paints what lies beyond the harbour's near boats: sky and sea, the hillside, the lighthouse on
 * its rock, a row of warehouses along the far quay, small craft and gulls. FarQuay gives the
 * height of the quay's sloping edge at a page x, and the warehouses, posts and cargo are set by
 * it. Haze is mixed more strongly into the more distant warehouses, which also shrink. Smack and
 * Ripples return drawings that other methods place or reuse, and Ripples also serves the rowing
 * boat.
 */
using KeepersVoyage.Bakery.Kit.Makers;
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Fishery;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Harbour;

public sealed partial class HarbourPainter
{
    /// <summary>
    /// Negative because y grows downward, so the quay climbs to the right: 612 at x 560 and about
    /// 515 at x 1850.
    /// </summary>
    const double FarQuaySlope = -.075;

    static readonly Colour Skerry = "#80808c";

    static double FarQuay(double x) => 612 + (x - 560) * FarQuaySlope;

    void SkyAndSea()
    {
        // The sky runs 2 pixels past the horizon, where the sea starts, so no seam can show
        // between them.
        Add(Sky(0, 0, 2400, Horizon + 2, (0, "#3c84cc"), (.55, "#88c0e8"), (1, "#f0f0dc")), Exposure.Unlit);
        foreach (var (x, y, length) in new[] { (1300, 40, 260), (2150, 50, 240), (1750, 350, 260), (2300, 330, 180) })
            Add(CloudStreak(x, y, length, 11, White, Haze).Faded(.6), Exposure.Unlit);
        foreach (var (x, y, width) in new[] { (880, 190, 520), (1560, 250, 560), (2230, 215, 440), (1900, 385, 260) })
            Add(Cumulus(x, y, width, width * .36, "#fff4dc", "#8ca4d4"), Exposure.Unlit);

        Add(Shape("M1500 422Q1700 372 1820 398T2060 422Z", "#94b4cc", 0), Exposure.Unlit);
        Add(Sea(500, Horizon, 1900, 930, "#70b4d0", "#1c6c84", "#b8e8ec"), Exposure.Unlit);
        Add(Glitter(2080, Horizon, 420, 110, "#f0fcf8").Faded(.55), Exposure.Unlit);
        Add(Hillside().Tinted(Haze, .3), Exposure.Unlit);
    }

    static Art Hillside()
    {
        const string hill = "M500 600V170Q820 110 1080 160T1480 320Q1620 390 1700 470V520Z";
        // The index is split into eight columns and six rows. Index 13 is column 5, row 1, so it
        // lands near x 1290 and y 150 + 46 + 70 = 266, since the columns step down with the hill.
        Art Field(int index) => Shape("M-80 -16L70 -24L84 18L-66 26Z", Pick<Colour>("#9cb45c", "#c8bc68", "#74984c"), 0)
            .At(540 + index % 8 * 150 + Jitter(14), 150 + index / 8 * 46 + index % 8 * 14, 1, 9);
        Art Copse(int _) => Many(7, _ => Circle(Jitter(30), Jitter(7), Rand(6, 12), Ball(Moss.Shade(Rand(-.3, .1)))))
            .At(Rand(500, 1700), Rand(140, 480), 1, 9);
        // Fields and copses are scattered past the outline, and the clip trims them to it.
        return (Shape(hill, Flat("#84a454"), 0) + (Many(48, Field) + Many(110, Copse).Ragged(.1, 7)).ClippedTo(hill)).Grained(.03, .5);
    }

    void SkerryPoint()
    {
        const string tower = "M-21 0L-13 -132H13L21 0Z";
        // The lighthouse is built with its foot at the origin, so the placement at (2250, 362) is
        // the spot on the rock where it stands.
        var lighthouse = Group(
            Rect(-74, -24, 48, 26, Flat(White)) + Shape("M-79 -23L-68 -39H-32L-22 -23Z", Flat(Red))
                + Stroke("M-62 -14v5M-42 -14v5", Navy, 6),
            Shape(tower, Cylinder(White)).Painted(Each([-112, -58], y => Wash(-22, y, 44, 28, Cylinder(Red)))),
            Rect(-11, -157, 22, 22, Flat("#34405c")) + Stroke("M-4 -157v22M4 -157v22M-18 -143h36M-18 -143v8M18 -143v8", Iron, 1.4),
            Rect(-19, -136, 38, 5, Iron) + Shape("M-15 -156Q0 -180 15 -156Z", Ball(Red)));
        var rock = Crag("M2060 446L2105 412L2125 378L2170 360L2300 356L2400 335V452Z", "#6c7084", "#e0ccb0", 12, -1)
            + Shape("M2122 382Q2150 354 2200 354L2300 350L2400 328V362Q2300 380 2230 370T2122 382Z", Flat("#84a454"), 0).Ragged(.08, 8);
        Add((rock + lighthouse.At(2250, 362)).Tinted(Haze, .22), Exposure.Unlit);
        Add(Stroke("M2046 447Q2200 456 2400 453", White, 6, .85).Ragged(.08, 14), Exposure.Unlit);
    }

    void Warehouses()
    {
        (House House, double X, double Scale)[] row =
        [
            (new(Cladding.Boards, "#4c8c78", 3, 2) { Doors = Ochre }, 1545, .46),
            (new(Cladding.Boards, "#f0e4cc") { Doors = Navy, Trim = "#8ca0b0" }, 1375, .52),
            (new(Cladding.Boards, "#c84c34") { Doors = Walnut, Roof = "#68748c" }, 1175, .61),
            (new(Cladding.Boards, "#4878a8", 3, 2) { Doors = Red }, 945, .7),
            (new(Cladding.Boards, "#e8b040") { Doors = Teal }, 670, .84),
        ];
        // The fronts are drawn once into an array because they are used twice below. A lazy query
        // would draw each house again, and any random details could then differ from its
        // reflection.
        Art[] fronts = [.. row.Select(place => (place.House with { IsWarehouse = true }).Draw())];
        foreach (var (front, (_, x, scale)) in fronts.Zip(row))
        {
            // The second value shears the house so its base runs along the quay while its walls
            // stay upright. The negative fourth value turns the copy upside down at .8 of its
            // height.
            var mirrored = front.Matrix(scale, scale * FarQuaySlope, 0, -scale * .8, x, FarQuay(x) + 60);
            Add(mirrored.Ragged(.012, 36, .14).Blurred(2, 1).Faded(.42));
        }

        // The wall is 78 high at the near end and 40 at the far one, so its foot runs from 690 to
        // about 555. The weed, the coping and the white line below repeat these heights as typed
        // numbers and must follow a change of slope.
        Add(Masonry.Courses((a, b) =>
            (560 + a * 1290, FarQuay(560 + a * 1290) + b * Lerp(78, 40, a)), 34, 4, "#504c50", "#b0a48c", "#948c84")
            .Painted(Stroke("M560 690L1850 556", "#34482c", 30, .75).Ragged(.05, 16)).Tinted(Haze, .1));
        Add(Shape(Polygon((560, 615), (1850, 518), (1820, 506), (560, 590)), Flat("#d4c4a4")));
        Add(Stroke("M560 692L1856 557", White, 3, .7).Ragged(.06, 10));
        // The row is listed from far to near, so larger houses overlap smaller ones. The haze
        // falls as the scale grows, from about .26 at .46 to .13 at .84.
        foreach (var (front, (_, x, scale)) in fronts.Zip(row))
            Add(front.Matrix(scale, scale * FarQuaySlope, 0, scale, x, FarQuay(x) - 12).Tinted(Haze, .42 - scale * .34));

        foreach (var x in Steps(740, 1840, 110))
        {
            // The posts shorten with distance, from about 78 at x 740 to 46 at x 1840.
            Add(Tube($"M{x} {FarQuay(x) - 6:0.#}v{100 - x / 34:0.#}", Walnut, 8));
            Put(Pick(Vessels.Barrel(50, 120), Creel(Teal), Vessels.Sack()), Standing(x - 40, FarQuay(x) - 1, .25));
        }
        Put(new Villager(Stance.InTrousers, Headwear.FlatCap, Navy, Walnut, Ochre) { Right = Arm.Waving }.Draw(), Standing(1716, 520, .2));
        Item(Quayside.Weathercock, Loose(1046, 262, .66));
    }

    void SmallCraft()
    {
        Actor("far_boat", Smack(Navy, White).At(2150, 500, .22).Tinted(Haze, .25), Exposure.Unlit);
        // The pivot is given in page coordinates, 10 above the boat's origin, so it has to move
        // with the boat.
        Actor("smack", Smack(Red, "#f4e4c0").At(2270, 640, .72), Exposure.Unlit, pivot: (2270, 630));
        Add(Ripples(2330, 748, 80));
        Add(Rocks.Boulder(130, 74, Skerry, Ochre).At(2350, 742) + Rocks.Boulder(84, 50, Skerry, Bone).At(2222, 744));
        Item(HarbourLife.Seal, Loose(2284, 752, .82));
        // This boulder and the surf come after the seal, and so cover its lower part.
        Add(Rocks.Boulder(76, 36, Skerry, Bone).At(2322, 766) + Strand.Surf([(2176, 746), (2270, 760), (2330, 768), (2420, 750)], 3));
        Add(Ripples(2116, 776, 20));
        // The clip is in the buoy's own coordinates, before scaling and tilting, and drops
        // whatever lies below y 70 so that it seems to sit in the water.
        Add(Cordage.Buoy(Red).ClippedTo(Oblong(-40, -10, 80, 80)).At(2122, 742, .5, 10));
    }

    /// <summary>A small boat under sail, with the middle of its waterline at the origin.</summary>
    static Art Smack(Colour hull, Colour canvas) => Group(
        Pool(0, 14, 130, 20, "#144860", .7),
        Shape("M-4 -236Q-62 -150 -96 -50L-8 -44Q-22 -140 -4 -236Z", Flat(Tanbark, Across)),
        Shape("M6 -226L70 -196Q104 -130 106 -56L6 -50Z", Cylinder(canvas.Shade(.2)))
            + Stroke("M30 -214Q44 -130 36 -52M52 -204Q76 -130 70 -54", Oak, 1, .5),
        Tube("M2 -26V-250M2 -48L110 -54", Oak, 4) + Shape("M3 -250l30 5l-30 7Z", Red),
        Shape("M-104 -44Q0 -18 100 -34L88 2H-76Q-98 -14 -104 -44Z", Flat(hull, Down)) + Stroke("M-103 -41Q0 -15 99 -31", White, 5),
        Stroke("M-96 2Q0 8 124 2", White, 4, .8).Ragged(.1, 8));

    /// <summary>
    /// The rings are a fifth as high as they are wide and fade outward, with opacities of .66, .47
    /// and .28.
    /// </summary>
    static Art Ripples(double x, double y, double radius) => Pool(x, y + 6, radius * 1.2, radius * .3, "#0c3c54", .7)
        + Each([.8, 1.15, 1.5], ring => Stroke(Ring(x, y, radius * ring, radius * ring * .2), White, 2, 1.1 - ring * .55, "34 9 16 7"));

    /// <summary>
    /// The three large gulls go to Actor under their own names, while the six small birds are added
    /// as a single drawing.
    /// </summary>
    void Gulls()
    {
        Actor("gull_1", FlyingGull(.2).At(1230, 110, .85, 8), Exposure.Unlit);
        Actor("gull_2", FlyingGull(1).At(1610, 190, .55, -10), Exposure.Unlit);
        Actor("gull_3", FlyingGull(.5).At(2060, 262, .75, 6), Exposure.Unlit);
        Add(Many(6, _ => Skies.FarBird(White).At(Rand(1960, 2200), Rand(70, 150), Rand(.5, .9), Jitter(20))), Exposure.Unlit);
    }
}
