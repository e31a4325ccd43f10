/*
 * Paints what lies outside the glass, from the far sky to the water on the panes. StormClouds,
 * RoughSea and Gallery each lay their layers from back to front, and count on running in that
 * order before the room is painted over them. Every Add here passes Exposure.Unlit, which the
 * room's own painting does not. Village and Lightning work in picture coordinates, while Breaker
 * and BoatInTheGale draw about their own origin and are placed and scaled by RoughSea.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

public sealed partial class LanternRoomPainter
{
    void StormClouds()
    {
        // The sky runs to 545 and the sea starts at 540, the camera's horizon; the overlap leaves
        // no gap between them.
        Add(Sky(0, 0, 2400, 545, (0, "#1c2044"), (.45, "#38406c"), (.74, "#6c5c84"), (.9, "#d07c68"), (1, "#f8b868"))
            + Pool(1750, 535, 520, 130, "#ffd080", .9) + Pool(300, 520, 760, 190, "#384468", .95), Exposure.Unlit);
        foreach (var x in Steps(100, 2400, 290))
            Add(CloudStreak(x + Jitter(60), Rand(440, 505), Rand(150, 260), Rand(8, 18), "#484068",
                x > 1000 ? "#ffb070" : "#7880a8"), Exposure.Unlit);

        (double, Colour, Colour)[] banks = [(420, "#8878a0", "#3c3c64"), (300, "#68749c", "#2c3054"), (150, "#485480", "#202444")];
        // Array order is painting order: the lowest bank, at 420, goes first and the higher ones
        // cover it.
        foreach (var (y, lit, shaded) in banks)
        {
            foreach (var x in Steps(0, 2400, 400))
                Add(Cumulus(x + Jitter(120), y + Jitter(30), Rand(520, 700), Rand(170, 230), lit, shaded), Exposure.Unlit);
        }
        Add(Pool(620, 300, 260, 170, "#c8d4ff", .6) + Lightning((640, 270), (560, 545)), Exposure.Unlit);
    }

    static Art Lightning(Point from, Point to)
    {
        // The sine is 0 at both ends and 1 halfway, so sideways jitter fades out where the bolt
        // must meet its given points.
        Point[] Jagged(Point start, Point end) => Trace(11, t => start.Towards(end, t) + (Jitter(17) * Sin(t * PI), Jitter(6)));
        // Kept as an array because each call jitters afresh: the forks must start on the very
        // points that are drawn. Index 5 needs at least six of them.
        var bolt = Jagged(from, to);
        var forks = Line(Jagged(bolt[3], bolt[3] + (110, 130))) + Line(Jagged(bolt[5], bolt[5] + (-100, 80)));
        return Stroke(Line(bolt) + forks, "#a8b8ff", 11, .8).Blurred(8) + Highlight(Line(bolt), 3.6, 1) + Highlight(forks, 1.6, .9);
    }

    void RoughSea()
    {
        Add(Sea(0, 540, 2400, 380, "#586888", "#183848", "#7898a8") + Glitter(1750, 540, 150, 70, "#f0a868")
            + Glitter(560, 540, 70, 26, "#c8d4ff"),
            Exposure.Unlit);
        Add(Crag("M1960 562L2040 520L2130 506L2220 470L2400 450V600L2100 584Z", "#302c4c", "#a06868", 18, -1)
            + Many(16, _ => Village(Rand(2080, 2380), Rand(530, 576))), Exposure.Unlit);

        foreach (var y in Steps(590, 860, 38))
        {
            // Rows nearer the viewer get larger, more widely spaced waves: size is about .82 at y
            // 590 and 3.24 at 856.
            var size = (y - 500) / 110;
            Add(Each(Steps(Rand(-80, 40), 2400, 150 * size), x => Breaker().At(x + Jitter(50), y + Jitter(12), size * Rand(.7, 1.1)))
                .Ragged(.05, 5 * size), Exposure.Unlit);
            // Of the rows 590, 628, 666 and on, only 628 passes, so the boat is drawn once and
            // nearer waves cover its hull. A new row spacing needs a new window.
            if (y is > 620 and < 640) Add(BoatInTheGale().At(770, 640, .8, -13), Exposure.Unlit);
        }
    }

    static Art Village(double x, double y) => Pool(x, y, 9, 9, "#ffb850", .8) + Wash(x - 1.5, y - 2, 3, 4, "#fff0b0");

    static Art Breaker() => Group(
        Shape("M-80 12Q-30 2 -4 -16Q10 -22 20 -12Q40 6 80 12Z", Linear(Down, (0, "#488890"), (.5, "#204858"), (1, "#204858", 0)), 0),
        Shape("M-40 -1Q-18 -8 -4 -18Q12 -25 24 -9Q12 -15 6 -10Q0 -13 -8 -6Q-18 -5 -40 -1Z", "#dce8ec", 0, .85));

    static Art BoatInTheGale() => Group(
        Shape("M-2 -84Q-26 -50 -42 -20H-2ZM4 -76Q34 -48 48 -20H4Z", Flat("#b86850"), .6),
        Stroke("M1 -12V-92", Ink, 2.4),
        Shape("M-52 -16H58Q44 6 26 6H-40Z", Flat("#282438"), .6),
        Pool(-46, -26, 26, 26, "#ffc060"),
        Circle(-46, -26, 3.4, "#fff4c0"));

    void Gallery()
    {
        const double railRadius = 3.7;
        Colour iron = "#242840";
        // At radius 3.7 the posts stand outside the glass, which is at 3. Their feet are later
        // hidden by the parapet.
        var posts = Paths(Steps(-100, 100, 6), angle => Line(Around(angle, .2, railRadius), Around(angle, 1.12, railRadius)));
        Add(Tube(posts, iron, 4) + Tube(Line(Hoop(1.12, railRadius)), iron, 7), Exposure.Unlit);

        string Rain(int drops, double length) => Paths(drops, _ => $"M{Rand(0, 2500):0} {Rand(-20, 860):0}l{-length * .45:0} {length}");
        Add(Stroke(Rain(900, 34), "#b8c8e8", 1, .22) + Stroke(Rain(260, 70), "#d0dcf8", 1.5, .26), Exposure.Unlit);

        string Trickle(int _) =>
            $"M{Rand(0, 2400):0} {Rand(100, 760):0}" + Paths(RandInt(2, 5), _ => $"q{Jitter(4):0.#} 8 {Jitter(2):0.#} 16");
        // One string stroked twice, so each dark copy sits just below its own light bead; building
        // it again would scatter new ones.
        var beads = Paths(420, _ => $"M{Rand(0, 2400):0} {Rand(60, 860):0}v1.5");
        Add(Stroke(Paths(70, Trickle), "#d8e4ff", 1.8, .3) + Stroke(beads, Ink, 4, .3).At(.6, 1.2)
            + Stroke(beads, "#e0ecff", 2.6, .5), Exposure.Unlit);
    }
}
