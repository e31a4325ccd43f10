/*
 * Paints the fixed parts of the round lamp room: the glazed wall, domed roof, parapet, floor,
 * curtains and the stores on either side. Each painting method adds its art straight to the
 * picture, so the order of calls in Compose decides what covers what. The structure is laid out in
 * degrees and heights through Around, Hoop and Belt, with BayAngle shared by glazing, dome and
 * vents, while loose objects mostly sit at fixed picture coordinates. RolledFlag returns a drawing
 * instead, which FlagLocker places.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Books;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Cordage;
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

public sealed partial class LanternRoomPainter
{
    /// <summary>
    /// The 210 degrees between the widest angles make exactly ten bays of 21. Parapet's first vent
    /// angle rests on the same division, so change these numbers together.
    /// </summary>
    const double BayAngle = 21;

    static IEnumerable<double> Mullions => Steps(-WidestAngle, WidestAngle, BayAngle);

    void Glazing()
    {
        Colour bronze = "#6c6048";
        // A brace is straight in angle and height but not on the picture, so it is sampled point
        // by point to bend with the wall.
        string Brace(double from, double to) => Line(Trace(10, t => Around(Lerp(from, to, t), Lerp(SillHeight, EavesHeight, t))));
        // Each bay gets two braces with their ends swapped. In the bay from 0 to 21 they cross at
        // angle 10.5 and height 2.075, which is where the stud goes.
        var lattice = Paths(Mullions.SkipLast(1), angle => Brace(angle, angle + BayAngle) + Brace(angle + BayAngle, angle));
        Add(Tube(lattice, bronze, 6) + Each(Mullions, angle => Stud(Around(angle + BayAngle / 2, (SillHeight + EavesHeight) / 2), 8)));
        foreach (var angle in Mullions)
        {
            // Bars thicken toward the sides, where the wall comes nearer the eye: 18 at angle 0,
            // 39 at 105.
            var width = 18 + Abs(angle) * .2;
            Add(Tube(Line(Around(angle, SillHeight), Around(angle, EavesHeight)), Bone.Shade(-.25), width)
                + Each(Steps(1.05, 3.2, .26), height => Stud(Around(angle, height), width * .13, Steel)));
        }
    }

    void Dome()
    {
        // A quarter ellipse: rise 0 is the eaves at full radius, and rise 1 would be the crown, at
        // height 4.75 and radius 0.
        Point OnDome(double angle, double rise) => Around(angle, EavesHeight + 1.5 * Sin(rise * PI / 2), RoomRadius * Cos(rise * PI / 2));
        Art Sheet(double angle, double rise) => Shape(
            Timber.Outline((along, up) => OnDome(angle + along * BayAngle, rise + up * .14)),
            Flat(Copper.Mix(Pick(Teal, Brass, Walnut), Rand(.05, .4))), 2);

        // Rows start at 0, .14, .28, .42 and .56 and are .14 tall, so the copper ends at rise .7,
        // where the iron ribs stop too. Stains go on the joined sheets, so one can run across
        // several seams.
        var sheets = Each(Steps(0, .6, .14), rise => Each(Mullions.SkipLast(1), angle => Sheet(angle, rise)));
        Add(sheets.Painted(Many(40, _ => Pool(Rand(0, 2400), Rand(0, 200), Rand(20, 70), Rand(20, 60), "#48a890", .28)))
            .Grained(.08, .3, .02));
        // The ribs follow the seams between sheets and have to come after them to cover the joins.
        Add(Each(Mullions, angle => Tube(Line(Trace(12, t => OnDome(angle, t * .7))), Iron, 15)).WithShadow(4, 4, 5, .6));
        Add(Shape(Belt(EavesHeight - .08, EavesHeight + .1), Red.Shade(-.2), 2).Grained(.03, .5)
            + Tube(Line(Hoop(EavesHeight - .08)), Brass, 7)
            + Each(Steps(-104, 104, 3.5), angle => Stud(Around(angle, EavesHeight + .02), 4)));
    }

    void Parapet()
    {
        // Boards run along a surface's first argument. Here that is height, so they stand upright;
        // the sill below puts the angle first and becomes one long board.
        Surface wall = (up, along) => Around(Lerp(-WidestAngle, WidestAngle, along), up * SillHeight);
        Add(Timber.Planks(wall, 64, "#a04838", Pine, 4, false));
        Add(Gloom(Belt(SillHeight - .16, SillHeight - .02), 8, .55));
        // Radius 2.8 is the sill board's inner edge, 3.02 - .22, so this strip closes its front.
        Add(Shape(Belt(SillHeight - .06, SillHeight, 2.8, 2.8), Oak.Shade(-.25), 1.5));
        Add(Timber.Planks((along, across) =>
            Around(Lerp(-WidestAngle, WidestAngle, along), SillHeight, 3.02 - across * .22), 1, Pine, null, 5, false));
        // Vents sit mid-bay, starting at -105 + 10.5 = -94.5. The end of 95 lies just past the
        // last middle, 94.5.
        foreach (var angle in Steps(-94.5, 95, BayAngle))
        {
            var (x, y) = Around(angle, .5);
            var vent = Circle(0, 0, 24, Metal(Brass, Diagonal), 1) + Shape("M0 -6L-5 -19H5Z", Ink, 0).Around(6) + Stud(0, 0, 4);
            // At 94.5 degrees a vent is squeezed to about .64 of its width, as it faces sideways,
            // yet drawn about 1.5 times larger, as it is nearer.
            Put(vent.At(0, 0, scaleX: 1 - Abs(angle) / 260), Hanging(x, y, 1 + Abs(angle) / 180));
        }
    }

    void Floor()
    {
        // Plates of 15 degrees close the circle, and five rings of .6 reach RoomRadius. Keep the
        // count even, or the chequer meets itself in one colour where the last plate joins the
        // first.
        const int plates = 24;
        Art Plate(int ring, int index)
        {
            double inner = ring * .6;
            Surface plate = (along, across) => Around((index + along) * 360 / plates, 0, inner + across * .6);
            var tone = ((ring + index) % 2 == 0 ? Hex("#c8b898") : Hex("#3c5c64")).Shade(Rand(-.2, .05));
            var diamond = Polygon(plate(.5, .25), plate(.75, .5), plate(.5, .75), plate(.25, .5));
            return Shape(plate.Outline(), Flat(tone), 2) + Shape(diamond, (ring + index) % 2 == 0 ? Red : Ochre, .6, .5);
        }
        // The full circle includes plates beside and behind the room's middle that project beyond
        // the picture, hence the clip to 2400 by 1350.
        Add(Many(5, ring => Many(plates, index => Plate(ring, index))).ClippedTo(Oblong(0, 0, 2400, 1350)).Grained(.02, .6)
            .Embossed(.06, .6));
        Add(Gloom(Belt(0, .08, 2.8), 12, .65) + Shape(Belt(0, .09), Walnut, 1.5));
    }

    void Curtains()
    {
        Colour linen = "#c8a870";
        var curtain = Drape([(-20, -10), (-20, 300), (-20, 560), (-20, 700), (-20, 900)],
            [(250, -10), (196, 300), (84, 560), (100, 700), (130, 890)],
            linen, 5, [.86, .9], Navy) + Rope([(-10, 548), (40, 572), (90, 556)], 9, Red);
        Add(curtain.Finished(1, 2).WithShadow(8, 10, 9, .5));
        // The flip sends x to 2400 - x. Finish and shadow are applied after it, with opposite
        // signs, so that the lighting is not simply mirrored with the cloth.
        Add(curtain.At(2400, 0, scaleX: -1).Finished(-1, 2).WithShadow(-8, 10, 9, .5));

        Add(Bunting([(200, 20), (420, 190), (700, 236), (960, 170)], 9, 1.25).Finished());
        Add(Bunting([(1440, 170), (1700, 226), (1980, 176), (2200, 20)], 9, 1.25).Finished());
        // HungLantern is the flame point that Light and Glow also use. Chain and lantern are
        // offsets from it, so moving the field moves them all.
        Add(Chain([(HungLantern.X, 100), (HungLantern.X, HungLantern.Y - 104)], 12));
        Put(StormLantern(), Loose(HungLantern.X, HungLantern.Y + 62, 1.25));

        // 63 degrees is three bays, so the barometer hangs on a bar. The nail, whistle and hank
        // take only x from it; their heights are fixed.
        var left = Around(-63, 2.1);
        Put(Barometer(), Hanging(left.X, left.Y, 1.05));
        Add(Nail(left.X, 540));
        Item(Instruments.Whistle, Hanging(left.X - 4, 572, .68, -70));
        Put(Hank(60), Hanging(left.X + 8, 600, .9));

        var right = Around(63, 1.72);
        Add(Nail(right.X - 4, right.Y));
        Item(Household.Mitten, Hanging(right.X - 8, right.Y + 48, .85, 8));
        Put(Buoy(Navy), Hanging(right.X + 8, right.Y, .9, -14));
    }

    void LeftStores()
    {
        Put(BookRow(5, 70), Shelved(640, 748));
        Item(Pastimes.ShipInABottle, Shelved(520, 768, .82, -5));
        Put(Jug(70, Bone), Shelved(452, 784));
        Put(Jar(56, Moss), Shelved(790, 732));
        Item(Seashore.Starfish, Shelved(836, 728, .6, 10));
        Put(Tin(36, Navy), Shelved(866, 728));

        Put(LifeRing().At(0, -86), Shelved(612, 990, .95));
        Put(Barrel(66, 150, .24), Standing(826, 1000));
        // Shares x with the barrel and comes after it, to lie on top; move the two together.
        Put(Coil(44, 3, 9), Standing(826, 846));
        Put(Jar(70, "#c89048"), Shelved(728, 940));
        Put(Pail("#6890a8"), Standing(812, 1084, .9));
    }

    void FlagLocker()
    {
        const double left = 1.45, right = 2.35, front = 4.3, top = 1.12;
        Add(Gloom("M1640 740H2010V1110H1640Z", 16, .6) + Gloom("M1620 1040L1660 1106H1990V1040Z", 8, .8));
        Add(Camera.Box(left, right, 0, top, front, 4.7, Oak));
        Add(Camera.Box(left + .04, right - .04, .03, .21, front - .02, front, Oak.Shade(-.1))
            + Each([left + .25, right - .25], x => Stud(Camera.Project(x, .12, front - .02), 7)));
        for (var hole = 0; hole < 16; hole++)
        {
            // Remainder gives the column and whole division the row: hole 6 is column 2, row 1.
            // The result is the hole's top left corner, and the fixed 61 by 60 size suits this
            // depth only, so changing front means resizing the holes.
            var (x, y) = Camera.Project(left + .035 + hole % 4 * .21, top - .05 - hole / 4 * .21, front);
            Add(Wash(x, y, 61, 60, Linear(Down, (0, Ink), (1, Walnut.Shade(-.3)))));
            if (hole == 6) KeyItem(LanternRoomProps.Prism, Shelved(x + 31, y + 58, .6));
            else if (hole == 12) Item(Pastimes.PaperBoat, Shelved(x + 31, y + 59, .58));
            else Put(RolledFlag(), Shelved(x + 30, y + 60));
        }

        Put(BookStack(2, 100), Standing(1716, 722));
        KeyItem(LanternRoomProps.Chimney, Standing(1800, 720, .92), "chimney");
        Put(Jar(62, Ochre), Standing(1832, 726));
        Item(Instruments.Spyglass, Lying(1716, 668, .85, 6, 1));
        Put(Jug(70, Teal), Standing(1900, 724));
        Item(Seashore.Puffin, Shelved(2060, 796, .95));
        Put(Tin(50, Red), Shelved(2106, 812));
        Put(Crock(66, Navy), Shelved(2180, 830));
        Put(Jar(54, Copper), Shelved(1560, 730));
        Put(Sack(), Shelved(1590, 1010, .85));
        Item(Household.Boot, Standing(1612, 1084, 1));
    }

    static Art RolledFlag()
    {
        var (field, charge) = Pick<(Colour, Colour)>((Red, Bone), (Navy, Ochre), (Bone, Navy), (Ochre, Red), (Teal, Bone), (Navy, Bone));
        // Drawn about the foot of the roll. Colours, pattern and top height are picked anew on
        // each call, so neighbouring holes differ.
        var pattern = Pick(Wash(-7, -52, 14, 52, charge), Wash(-30, -32, 60, 14, charge), Shape("M-30 0L30 -50V0Z", charge, 0));
        return Shape(Blob((-25, -3), (-26, -38), (0, Rand(-50, -42)), (26, -38), (25, -3)), field)
            .Painted(pattern + Wash(-30, -54, 60, 56, Shades(Ink, Down, (0, .6), (1, 0)), .35)
                + Stroke("M-26 -14q26 7 52 -2M-26 -29q26 -6 52 2", Ink, 1.6, .45));
    }
}
