/*
 * Paints the hut beneath its upturned boat, with the washing line, porch, salvage and camp around
 * it. Each painting method builds art at fixed picture coordinates and hands it over through Add,
 * Put or Item, and what is handed over later covers what came before, so the order of statements
 * is the order of depth. HutWalls calls Doorway and Camp calls RagMat where each belongs in that
 * order. Roof, On and Mat turn a place on a curved thing into a picture point, so that planks,
 * ropes and stripes keep to one shape.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Carpentry;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Heath;
using static KeepersVoyage.Bakery.Kit.Makers.Rocks;
using static KeepersVoyage.Bakery.Kit.Makers.Strand;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Cove;

public sealed partial class CovePainter
{
    /// <summary>The upturned boat that roofs the hut, along from bow to stern and across from keel to eaves.</summary>
    static Point Roof(double along, double across)
    {
        // Y grows downward, so taking the sine away lifts the middle. The keel rises from 440 at
        // the bow to 388 near along .58, where along * 2.7 is a quarter turn, and the eaves from
        // 622 at both ends to 600 midway.
        Point keel = (Lerp(2290, 2830, along), 440 - 52 * Sin(along * 2.7)), eaves = (Lerp(2190, 2890, along), 622 - 22 * Sin(along * PI));
        // The square root sends X out sooner than Y comes down, which rounds the boat's ends: at
        // along 0 and across .25 the point is (2240, 485.5), halfway out but a quarter down.
        // Across must not be negative, but passes 1 to reach below the eaves.
        return (Lerp(keel.X, eaves.X, Sqrt(across)), Lerp(keel.Y, eaves.Y, across));
    }

    void HutWalls()
    {
        Add(Pool(2620, 965, 520, 70, Umbra, .8));
        foreach (var x in Steps(2240, 2810, 38))
        {
            var paint = Pick<Colour>("#9c8468", "#846c54", "#4c8480", "#a89474", "#a05440", "#7c6450", "#4c6c90");
            // Planks are 39 wide on a pitch of 38, so neighbours overlap by one and leave no slit.
            // Their tops at 590 stand above the eaves, at 600 to 622, so HutRoof has to paint
            // after this to hide them.
            Add(Timber.Planks(Timber.Facing(x, 590, 39, 365 + Jitter(8), upright: true), 1, paint, "#d0c0a0").WithShadow(2, 0, 2, .4));
        }
        Doorway();
        Add(Rect(2675, 675, 120, 110, RadialAt(.5, .8, .8, (0, "#ffd884"), (1, "#a85c2c")))
            + Drape([(2677, 677), (2677, 780)], [(2725, 677), (2690, 780)], Red, 2)
            + Tube("M2675 675h120v110h-120ZM2735 675v110M2675 728h120", Bone, 7));
        Add(WallShelf(2655, 2820, 792, Pine));
        Put(FlowerPot() + Plant(9, 34, "#e85848").At(0, -40), Shelved(2690, 792, .7));
        Item(Beachcombing.Binoculars, Shelved(2770, 792, .6));
        Put(Jar(44, Navy), Shelved(2802, 793));
        Add(Net([(2245, 615), (2350, 625), (2460, 610)], [(2240, 770), (2330, 740), (2465, 660)], 18, 9, "#c8b080"));
        Item(Beachcombing.FryingPan, Hanging(2392, 752, .85, 4));
        Item(Instruments.Key, Hanging(2636, 735, .6, -6));
        Add(Nail(2636, 710) + Nail(2423, 718));
        Put(Herbs(Moss, Ochre), Hanging(2440, 690, .8));
        Put(Plate(24, Teal), Hanging(2300, 840));
        Put(Buoy(Red), Hanging(2268, 650, .8, 4));
        Put(Buoy(Ochre), Hanging(2832, 640, .75, -4));
        Put(Hank(90), Hanging(2345, 690, .8));
        Add(Wash(2240, 595, 610, 90, Linear(Down, (0, Umbra, .7), (1, Umbra, 0))));
    }

    void Doorway()
    {
        Add(Rect(2480, 680, 130, 275, RadialAt(.5, .45, .7, (0, "#b87438"), (1, "#38222a"))));
        Add(WallShelf(2482, 2608, 770, Oak) + WallShelf(2482, 2608, 852, Oak));
        Put(Jar(48, Ochre), Shelved(2505, 770));
        Put(Jug(46, Red), Shelved(2542, 770));
        Item(Instruments.AlarmClock, Shelved(2582, 770, .6));
        Put(Tin(36, Ochre), Shelved(2580, 850));
        Put(Jar(38, Moss), Shelved(2500, 850));
        Item(Household.Cheese, Shelved(2536, 854, .6));
        Put(Sack(Navy), Standing(2570, 950, .55));
        // The posts come after the shelves because they cover the shelf ends: each is 17 wide,
        // centred near x 2477 and 2611, and the shelves stop at 2482 and 2608.
        Add(Spar((2476, 960), (2478, 672), 17, Bone) + Spar((2612, 960), (2610, 672), 17, Bone) + Spar((2460, 676), (2630, 670), 18, Bone));
        Add(Spar((2455, 962), (2640, 962), 20, ShipsOak));
    }

    void HutRoof()
    {
        // The drift grows with the square of puff, so the plume bends over: puff 10 lies 160 right
        // and 210 up, at strength .2. From puff 17 the strength would fall below zero, so a longer
        // plume needs a smaller step.
        Add(Many(12, puff =>
            Pool(2745 + puff * puff * 1.6 + Jitter(8), 300 - puff * 21, 20 + puff * 6, 18 + puff * 3, "#f4ece4", .5 - puff * .03))
            .Ragged(.03, 26));
        // The pipe runs down to y 435, past the ridge, which is near 400 here, so the boat painted
        // next hides its foot.
        Add(Rect(2728, 325, 30, 110, Metal("#7c6c68")) + Shape("M2716 322L2743 300L2770 322Z", Cylinder(Copper)));
        Item(Beachcombing.Weathervane, Loose(2400, 412, 1.15));
        // The two bands of planking meet at across .7. Both functions must use the same split, or
        // a gap or an overlap opens between them.
        var boat = Timber.Planks((along, across) => Roof(along, across * .7), 6, "#b0503a", "#d8b890")
            + Timber.Planks((along, across) => Roof(along, .7 + across * .3), 2, "#e0d4b4", Oak);
        var patches = Each([Roof(.12, .42), Roof(.6, .3), Roof(.88, .5)], at =>
            SailPatch().Tinted(Pick(Teal, Steel), .5).At(at, 1.2, Jitter(12)));
        Add(boat.Painted(patches + Pool(2480, 420, 320, 90, Cream, .35) + Pool(2900, 560, 220, 200, Ink, .5)).WithShadow(4, 10, 8, .5));
        // The second line climbs the bow from eaves to keel, as across runs 1 - t, then follows
        // the keel to the stern. Both traces hold Roof(0, 0) where they meet, so the trim is
        // unbroken.
        Add(Tube(Line(Trace(20, t => Roof(t, 1))), Navy, 13)
            + Tube(Line([.. Trace(10, t => Roof(0, 1 - t)), .. Trace(20, t => Roof(t, 0))]), ShipsOak, 13));
        // Each rope runs from the keel to 1.12, past the eaves, with its boulder placed at 1.24.
        // At along .22 the roof is about 197 deep, which puts the boulder's point some 24 below
        // the rope's end.
        foreach (var along in new[] { .22, .76 })
            Add(Rope(Trace(6, t => Roof(along, t * 1.12)), 5) + Boulder(30, 32, WetRock).At(Roof(along, 1.24)));
        Add(Turf(130, Marram).At(2620, 398) + Turf(80, Moss).At(2330, 436));
        SeaPinks(2640, 398, 40);
        Add(Each(Steps(.32, .68, .09), along => Stroke("M0 -36V-12", Hemp, 1.6).At(Roof(along, 1.17))
            + GlassFloat(22, Pick(Teal, Ochre, Red)).Scaled(.62).At(Roof(along, 1.17))));
        Add(Net([(2420, 470), (2480, 462), (2550, 465)], [(2400, 590), (2470, 560), (2570, 575)], 14, 9, "#6c9c8c"));
        Item(Tools.Horseshoe, Hanging(2560, 556, .66, 10));
        Put(RestingGull(), Loose(2520, 392, .8));
    }

    void WashingLine()
    {
        // The line sags as half a sine wave, from 668 at x 2850 and 3290 to 714 midway. Rope,
        // cloths and pegs take their height from here, but the jersey and the sock have numbers of
        // their own and must be moved by hand if the sag changes.
        Point On(double x) => (x, 668 + 46 * Sin((x - 2850) / 440 * PI));
        Art Peg(double x) => Rect(-2.5, -9, 5, 18, Cylinder(Pine)).At(On(x));

        Add(Pool(3300, 985, 50, 10, Umbra, .7) + Tube("M3296 985L3288 680L3272 640M3288 684L3310 636", "#b8a488", 12));
        Add(Rope(Steps(2850, 3290, 44).Select(On), 3.5));
        Add(Drape([On(2880), (2876, 780), (2886, 860)], [On(2985), (2992, 790), (2998, 868)], "#f4ecdc", 3, [.78, .86], Navy)
            .WithShadow(-8, 14, 8, .3));
        const string jersey = "M-18 0Q0 12 18 0L44 4L62 74L46 78L34 36L36 104H-34L-34 36L-44 80L-60 76L-44 2Z";
        Put(Shape(jersey, Cylinder("#3c6898")).Painted(Stroke(Paths(7, row => $"M-64 {20 + row * 13}q64 8 128 0"), Bone, 5, .9)),
            Hanging(3075, 712));
        Item(Beachcombing.Sock, Hanging(3160, 738, .72, -4));
        Add(Drape([On(3200), (3204, 790)], [On(3262), (3268, 774)], Ochre, 2, [.2, .8], Red).WithShadow(-6, 10, 6, .3));
        // Pegs come last, to sit over the cloth they grip. Writing 2886.0 makes the list one of
        // doubles, which Peg takes.
        Add(Each([2886.0, 2980, 3042, 3108, 3164, 3205, 3258], Peg));
    }

    void Porch()
    {
        Item(Beachcombing.Banjo, Shelved(2668, 972, 1.2, -8));
        Put(FlowerPot() + Plant(10, 30).At(0, -40), Standing(2636, 986, .7));
        // Whole-number division stacks the logs in rows of four, and odd rows shift by 16 to
        // settle into the hollows beneath: log 5 is in row 1, column 1, at (2778, 926).
        Add(Many(12, log => LogEnd(19).At(2725 + log % 4 * 37 + log / 4 % 2 * 16, 958 - log / 4 * 32)).WithShadow(5, 4, 4, .6));
        Item(Seashore.Mouse, Standing(2790, 877, .56));
        Add(LogEnd(17).At(2826, 864));
        Item(Household.Broom, Shelved(2885, 990, 1.6, -11));
        Item(Household.Umbrella, Shelved(2078, 990, 1.2, -10));
        Put(Barrel(50, 120), Standing(2190, 985));

        // The table goes in as legs, then boot and basket, then top. That order leaves those two
        // standing beneath it and hides the leg ends at 915 behind planks that reach down to 924.
        Add(Pool(2350, 1035, 190, 30, Umbra, .7) + Each([2255.0, 2435], x => Spar((x - 14, 1035), (x + 10, 915), 15, ShipsOak)
            + Spar((x + 20, 1030), (x - 6, 915), 15, ShipsOak.Shade(-.15))));
        Item(Household.Boot, Standing(2330, 1036, .82));
        Put(Basket(36, 44), Standing(2366, 1048));
        Add(Timber.Planks((along, across) => (Lerp(2240 - across * 20, 2450 + across * 16, along), 880 + across * 44), 3, "#c8b08c")
            + Spar((2220, 930), (2466, 930), 13, "#a88c68"));
        Put(Jar(56, Teal), Standing(2270, 896));
        Put(Jug(62, Bone), Standing(2425, 894));
        Item(Instruments.MagnifyingGlass, Lying(2300, 908, .72, 70, .7));
        Item(Household.Teacup, Standing(2375, 914, .56));
        Grass(2470, 985, 60);
    }

    /// <summary>What the beachcomber has dragged above the tide and not yet found a use for.</summary>
    void Salvage()
    {
        Put(FishBox(110, 60, Navy), Standing(2960, 960));
        Put(Creel(), Standing(2968, 892, .8));
        Put(FishBox(96, 54, Red), Standing(3290, 1020, 1, -3));
        Put(Coil(36, 3, 8), Standing(3298, 955));
        Add(Vine([(2236, 640), (2244, 720), (2232, 800), (2246, 860)], .55));
        foreach (var (x, y) in new[]
        {
            (2150, 1085), (2560, 1010), (2880, 1190), (3400, 1190), (3180, 1035), (2300, 1260), (2620, 1265), (3250, 1240),
        })
        {
            Litter(x, y, 150);
            Grass(x + Jitter(60), y + 14, Rand(46, 80));
        }
        Put(FlowerPot() + Plant(9, 34, Ochre).At(0, -40), Standing(2500, 1020, .8));
        Add(Each(Steps(0, 3, 1), step =>
            Boulder(74, 16, WetRock.Shade(.25), null, .6).WithShadow(2, 3, 2, .6).At(2575 + step * 44, 992 + step * 17)));
    }

    void Camp()
    {
        RagMat();
        var (x, y) = CampFire;
        Add(Pool(x, y, 130, 40, Umbra, .85));
        // Taking X from a radius of 88 and Y from one of 26 flattens the ring of stones. One arc
        // is laid before the fire and the other after it, so that the flames stand inside the
        // ring.
        foreach (var angle in Steps(-80, 80, 32)) Rock(x + Polar(88, angle).X, y + Polar(26, angle).Y, 44, 30, WetRock);
        Add(Each([-24.0, 20, -6], turn => Driftwood(120, 18).Tinted(Ink, .55).At(x, y - 8, 1, turn)));
        Add(Pool(x, y - 8, 60, 18, "#ff7820")
            + Many(11, _ => Ornaments.Flame().Tinted("#ff6a18", Rand(0, .6)).At(x + Jitter(34), y - 4, Rand(1.4, 3), Jitter(12))),
            Exposure.Unlit);
        // Each pole leans past the middle by a tenth of its foot's offset, ending at +11 and
        // -10.4. They cross about 210 above the fire, which is where the chain starts.
        Add(Each([-110.0, 104], foot => Tube(Line((x + foot, y + 14), (x - foot * .1, y - 232)), ShipsOak, 8))
            + Chain([(x, y - 208), (x, y - 136)], 9));
        Item(Beachcombing.Kettle, Loose(x, y - 68, .9));
        foreach (var angle in Steps(105, 255, 30)) Rock(x + Polar(92, angle).X, y + 12 + Polar(28, angle).Y, 50, 32, WetRock);

        Put(Driftwood(330, 62), Lying(3290, 1120, 1, -5, 1));
        Item(Pastimes.Harmonica, Lying(3262, 1128, .66, 6, .9));
        Grass(3236, 1160, 50);
        Item(Household.Mitten, Lying(3335, 1112, .7, 70, .7));
        Add(Wrack(60).At(3356, 1122));
        Put(Rect(-42, -56, 84, 60, Cylinder(Oak), 8).Grained(.25, 1, .02) + LogEnd(42).At(0, -55, scaleY: .32), Standing(2770, 1108));
        Item(Tools.Axe, Shelved(2822, 1116, .95, -22) with { Footprint = 8 });
        Put(Each<Point>([(0, -15), (32, -15), (16, -42)], log => LogEnd(16).At(log)), Standing(2822, 1128));
        Put(Driftwood(130, 30), Lying(3110, 1165, 1, 4, 1));
        Item(Seashore.Fish, Lying(3105, 1155, .72, -8, .85));
        Add(Wrack(60).At(3132, 1170));
        Put(Ellipse(-12, -52, 28, 16, Ball(Bone), .6) + Ellipse(18, -52, 22, 13, Ball(Teal), .6) + Basket(44, 50), Standing(3190, 995));
        Item(Beachcombing.BeachBall, Standing(3385, 1030, .85));
        Grass(3415, 1046, 70);
        Rock(3360, 1050, 70, 36, Sandstone);
    }

    void RagMat()
    {
        Point Mat(double along, double across) =>
            (Lerp(2330 - across * 70, 2670 + across * 30, along), 1085 + across * 125 + 5 * Sin(along * 9));
        // The checks run through Mat both ways, at .08, .22 and on to .92, so they spread with the
        // mat from 340 wide at the far edge to 440 at the near one.
        var checks = Paths(Steps(.08, .95, .14), at => Line(Trace(12, t => Mat(at, t))) + Line(Trace(12, t => Mat(t, at))));
        Add(Shape(Timber.Outline(Mat), Flat("#a83c34")).Painted(Stroke(checks, Navy, 11, .45) + Stroke(checks, Paper, 1.5, .8).At(10, 7))
            .Grained(.5, .4).WithShadow(3, 4, 3, .6));
        Put(Ellipse(0, -20, 34, 17, Ball(Pine), .8)
            + Stroke("M-16 -30l8 12M-2 -33l8 12M12 -31l8 12", Paper, 2.4), Loose(2580, 1086, 1, -20));
        Item(Household.Apple, Standing(2622, 1084, .72, 10));
        Put(Basket(52, 56), Standing(2600, 1124));
        Item(Beachcombing.StrawHat, Standing(2385, 1135, .95, -5));
        Put(Sack(Red), Standing(2325, 1165, .5, -10));
        Put(BookStack(2, 80, 15), Standing(2500, 1160));
        Item(Instruments.Spectacles, Lying(2502, 1118, .62, -8, .9));
        Item(Household.Spoon, Lying(2548, 1188, .66, 104, .9));
        Put(Plate(36, Red), Lying(2600, 1190, 1, 0, .42));
        Put(Jug(58, Teal), Standing(2668, 1170));
    }
}
