/*
 * Paints the evening view, the window in front of it and the curtains at its sides. View composes
 * sky, sun, sea and the headland with its lighthouse, while Window adds the reveal, the bars, the
 * sill and its things, then the curtains. The arch centre at x 1070 and the two outlines tie these
 * together, so a change to the opening affects the view's extent, the bars and the curtains.
 */
using KeepersVoyage.Bakery.Props;
using static KeepersVoyage.Bakery.Kit.Makers.Cloth;
using static KeepersVoyage.Bakery.Kit.Makers.Greenery;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;
using static KeepersVoyage.Bakery.Kit.Makers.Vessels;

namespace KeepersVoyage.Bakery.Locations.Workshop;

public sealed partial class WorkshopPainter
{
    /// <summary>
    /// Both outlines are arches whose radii are half their width: 270 for 800 to 1340, and 248 for
    /// 832 to 1328. The pane sits off centre in the opening, which leaves a reveal of 32 on the
    /// left and 12 on the right.
    /// </summary>
    const string WindowOpening = "M800 660V300A270 170 0 0 1 1340 300V660Z", WindowPane = "M832 640V312A248 156 0 0 1 1328 312V640Z";

    void View()
    {
        (double X, double Y, double Length, double Depth)[] clouds =
        [
            (880, 245, 110, 17), (950, 222, 70, 16), (1230, 270, 120, 15), (1160, 296, 80, 8), (1090, 190, 70, 9),
            (860, 385, 80, 7), (1270, 372, 90, 8), (1080, 398, 80, 5), (1230, 428, 70, 3),
        ];
        // The sky, 760 to 1380, reaches 40 past the opening on each side, and the sea starts 20
        // above the sky's end to hide the join. Clouds shift from violet to pink as they sink: the
        // mix is about .07 at y 190 and .96 at y 428, and stays within 0 to 1 for y from 170 to
        // 440.
        Add(Group(
            Sky(760, 100, 620, 400, (0, "#3b4684"), (.3, "#8a68a0"), (.58, "#ec8e82"), (.82, "#ffc27c"), (1, "#ffe6a4")),
            Pool(Sun.X, Sun.Y, 230, 150, "#fff0b8", .95),
            Circle(Sun.X, Sun.Y, 27, "#fffdf0"),
            Each(clouds, c => CloudStreak(c.X, c.Y, c.Length, c.Depth, Hex("#5c5490").Mix("#dc8486", (c.Y - 170) / 270), "#ffcf9c")),
            Shape("M1230 482l30 -14l22 5l30 -20l50 10v20Z", "#b4809a", 0),
            Sea(760, 480, 620, 200, "#dc9c94", "#2c4c78", "#d89ca4"),
            Glitter(Sun.X, 480, 170, 30, "#ffe4a8"),
            Headland(),
            DarkLighthouse()), Exposure.Unlit);
    }

    /// <summary>
    /// The grass repeats the first four points of the crag's ridge, so both must be changed
    /// together.
    /// </summary>
    static Art Headland() => Group(
        Crag("M780 446L850 440L890 452L960 450L984 470L992 500L1016 514L1030 540L1056 552L960 562L780 572Z", "#4c4468", "#c8847c"),
        Shape("M780 446L850 440L890 452L960 450L972 462Q900 472 780 462Z", Flat("#4c5c58"), 0),
        Stroke("M800 572L960 563L1064 553", "#f4dcd8", 3, .7, "22 5 9 4"),
        Many(16, _ => Pool(Rand(830, 1060), Rand(556, 568), Rand(10, 24), Rand(3, 7), "#fff0e8", .7)));

    static Art DarkLighthouse()
    {
        Colour ironwork = "#302a48", roof = "#4c2840";
        // The coloured bands run from 900 to 960, wider than the tower, so they are painted into
        // its shape. The base at 454 overlaps the ridge slightly, so the tower doesn't float.
        return Group(
            Shape("M912 454L921 352H943L952 454Z", Linear(Across, (0, "#58547c"), (.65, "#94809c"), (1, "#f0bc9c")), 0)
                .Painted(Stroke("M900 380h60M900 422h60", "#78304c", 18, .85) + Wash(929, 396, 5, 9, ironwork)),
            Wash(922, 328, 20, 19, Linear(Across, (0, "#2c2848"), (.8, "#484068"), (1, "#a8788c"))),
            Wash(914, 347, 36, 6, ironwork),
            Shape("M918 329L932 314L946 329Z", roof, 0),
            Stroke("M914 340h36M914 340v8M950 340v8M932 308v38", ironwork, 1.2),
            Wash(868, 432, 42, 22, Flat("#847898")),
            Shape("M864 434l10 -14h30l10 14Z", roof, 0),
            Stroke("M881 439v8M897 439v8", ironwork, 6, 1, "8 1"));
    }

    void Window()
    {
        const string mullions = "M1080 312V640M832 312H1328", fan = "M1080 312L930 188M1080 312L1230 188M1080 312V156";
        Colour frame = "#54403e", sunlit = "#ffc890";
        Add(Shape(WindowOpening + WindowPane, "#f0c898", 1).Embossed(.04, 1));
        // Each sunlit stroke goes under its frame stroke and shows only where it sticks out: by
        // the 2 by -2 shift on the fan, and by 2 on each side of the pane, where 18 lies under 14.
        Add(Group(
            Stroke(fan, sunlit, 10).At(2, -2), Stroke(fan, frame, 9), Stroke(mullions, frame, 15),
            Stroke("M1086 320V636M840 306H1320", sunlit, 1.6, .8), Stroke(WindowPane, sunlit, 18, .7), Stroke(WindowPane, frame, 14),
            Stud(1080, 312, 15, Walnut), Tube("M1080 470v26l12 6", Brass, 4)));
        Add(Camera.Box(-1.22, .48, 1.03, 1.08, 3.86, 4.25, Pine));

        Item(Seashore.Seashell, Standing(922, 654, .66, 12));
        Put(Plant(20, 36, "#e0483c").At(0, -46) + FlowerPot(), Standing(880, 657, .9));
        Item(Pastimes.PaperBoat, Standing(1196, 654, .68, -3));
        Put(Bottle(96, "#4cae7c"), Standing(1262, 654));
        Put(Bottle(66, "#e09a38"), Standing(1296, 656));
        Put(Bottle(58, "#5a9ad0"), Standing(1230, 658));

        Add(Tube("M715 128H1425", Brass, 7) + Stud(712, 128, 10) + Stud(1428, 128, 10));
        Add(Curtain().Finished(1, 2, .8).WithShadow(0, 12, 9, .6));
        // The flip sends x to 2140 - x, so 735 becomes 1405, mirrored about the window's centre at
        // 1070. Finished gets -1 in place of 1 for the mirrored side.
        Add(Curtain().At(2140, 0, scaleX: -1).Finished(-1, 2, .8).WithShadow(0, 12, 9, .6));
        Item(Seashore.Butterfly, Hanging(1340, 246, .62, -28));
    }

    /// <summary>
    /// Both edge lists run downwards at matching heights. The cloth narrows from 165 at the rail to
    /// 38 at y 470, where the rope ties it. The rings are centred on 128, the height of the rail in
    /// Window.
    /// </summary>
    static Art Curtain() => Group(
        Drape([(735, 124), (738, 300), (752, 470), (744, 570), (738, 690)], [(900, 124), (864, 300), (790, 470), (806, 570), (822, 684)],
            "#b04a38", 5, [.9, .95]),
        Rope([(746, 462), (770, 476), (796, 468)], 7, Ochre),
        Rope([(760, 474), (757, 520)], 5, Ochre),
        Tube(Paths(Steps(745, 895, 30), x => Ring(x, 128, 4, 9)), Brass, 2));
}
