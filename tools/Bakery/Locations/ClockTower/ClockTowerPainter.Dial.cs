/*
 * Builds the great clock face as seen from inside the tower, with the town showing through its
 * open middle. Nearly all of it is measured from Hub: a clear centre out to RoseRadius, then glass
 * and numerals out to DialRadius. TownView supplies the scene behind the opening, while GreatDial
 * stacks surround, glass, hands, ironwork and gears in that order. As the dial is seen from
 * behind, the numerals are mirrored and the hour hand turns the other way.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Furnishings;
using static KeepersVoyage.Bakery.Kit.Makers.Masonry;
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

public sealed partial class ClockTowerPainter
{
    const double RoseRadius = 226, ChapterRadius = 334;

    static readonly Colour Tracery = "#282430";

    void TownView()
    {
        // The scene has fixed picture coordinates and just the clipping ring follows Hub, so
        // moving the hub means moving the scene. Its width of 500 leaves little to spare around an
        // opening 452 across.
        var view = Group(
            Sky(560, 250, 500, 300, (0, "#4890d0"), (.7, "#a8d4e4"), (1, "#fff4d4")),
            Cumulus(930, 440, 230, 80, White, "#b4c8dc"),
            Cumulus(680, 480, 160, 50, White, "#b4c8dc"),
            Shape("M560 545Q640 500 720 530L780 548H560Z", "#94b4ac", 0),
            Sea(560, 545, 500, 110, "#a8d0dc", "#4c94b4", White),
            Many(3, Street),
            Pool(700, 340, 190, 170, "#fffbe0", .75));
        Add(view.ClippedTo(Ring(Hub.X, Hub.Y, RoseRadius)), Exposure.Unlit);
    }

    /// <summary>
    /// Nearness runs from 0 to 2. Nearer rows stand lower, at about 626, 662 and 698, are larger,
    /// with scales of .9, 1.18 and 1.46, and lose their haze, from .26 to .02.
    /// </summary>
    static Art Street(int nearness) => Each(Steps(570, 1050, 40 + nearness * 14), x =>
    {
        var roof = Pick<Colour>("#c86848", "#b45840", "#687890", "#d88858");
        var house = Group(
            Wash(-20, 0, 40, 50, Flat(Pick<Colour>("#f8ecd0", "#f0d098", "#d8e0d8"))),
            Wash(8, -24, 5, 16, roof.Shade(-.3)),
            Shape("M-24 2L-14 -17H14L24 2Z", Flat(roof), .5),
            Stroke("M-13 12H16", Navy, 8, .7, "5 6"));
        return house.At(x + Jitter(10), 626 + nearness * 36 + Jitter(10), .9 + nearness * .28);
    }).Tinted("#e0ecec", .26 - nearness * .12);

    void GreatDial()
    {
        Add(Arch(Hub, DialRadius + 16, DialRadius + 16, 58, 30, "#a88860", 0, 360).WithShadow(4, 8, 8, .6));
        Add(Stroke(Ring(Hub.X, Hub.Y, DialRadius + 6), "#e8c890", 26).Embossed(.05, 1));
        Add(Many(12, OpalPane).At(Hub), Exposure.Unlit);
        // The hands lie on the outer side of the glass, so the ironwork is painted over them and
        // the gears and shaft over that.
        Hands();
        Add(Ironwork().Edged(1.5, 1.5, .8, "#ffe0a0", .7).At(Hub));

        Add((Gear(44, 20, 4, Brass).At(52, 48) + Gear(28, 12, 0, Steel).At(-8, 74) + Gear(52, 24, 5, Brass)).At(Hub).Finished());
        Add(Tube(Line(Hub, (1424, 500)), Iron.Shade(.1), 13)
            + Each([1010, 1270], x => Rect(x, 486, 34, 28, Metal(Brass, Down), 5)) + Stud(Hub, 15));
    }

    static Art OpalPane(int hour)
    {
        var pane =
            Polygon([.. Trace(8, t => Polar(DialRadius, (hour + t - .5) * 30)), .. Trace(8, t => Polar(RoseRadius, (hour + .5 - t) * 30))]);
        var opal = Hex("#f4cc80").Mix(Pick<Colour>("#e8a858", "#f8e8b8", "#d8d098"), Rand(.2, .7));
        return Shape(pane, RadialAt(.45, .4, .75, (0, opal.Mix(White, .5)), (.6, opal), (1, opal.Mix(Copper, .4))), 0).Grained(.03, .22);
    }

    /// <summary>Four o'clock, seen from the wrong side.</summary>
    void Hands()
    {
        Colour iron = "#40343c";
        var minute = Shape("M-9 90L-11 0L-5 -270L-16 -280L0 -338L16 -280L5 -270L11 0L9 90Z", iron, 0);
        var hour = Shape("M-12 60L-13 0L-8 -140C-52 -150 -26 -196 0 -238C26 -196 52 -150 8 -140L13 0L12 60Z", iron, 0);
        // Four o'clock is 120 degrees clockwise from the front, hence -120 from behind. Both
        // shapes are drawn pointing up around their own origin, which has to land on the pivot.
        Actor("hand_hour", hour.At(Hub, 1, -120), Exposure.Unlit, pivot: Hub, reach: 110);
        Actor("hand_minute", minute.At(Hub), Exposure.Unlit, pivot: Hub, reach: 325);
    }

    static Art Ironwork()
    {
        string[] numerals = ["XII", "I", "II", "III", "IIII", "V", "VI", "VII", "VIII", "IX", "X", "XI"];
        return Group(
            Tube(Ring(0, 0, DialRadius), Tracery, 16),
            Tube(Ring(0, 0, ChapterRadius), Tracery, 7),
            Tube(Ring(0, 0, RoseRadius), Tracery, 12),
            Ticks(ChapterRadius, DialRadius, 60, Tracery, 4),
            Stroke($"M0 {-RoseRadius}V{-ChapterRadius}", Tracery, 2).Around(12, 15),
            Many(12, hour => Numeral(numerals[hour]).At(0, -282).Turned(hour * 30)).Mirrored(),
            Stroke($"M0 -40C-78 -110 -56 -190 0 {-RoseRadius}C56 -190 78 -110 0 -40", Tracery, 4.5).Around(6, 30),
            Many(24, bolt => Stud(Polar(DialRadius, bolt * 15), 5, Iron)));
    }

    static Art Numeral(string letters)
    {
        var strokes = Art.None;
        var x = 0.0;
        foreach (var letter in letters)
        {
            var (thick, thin, width) = letter switch
            {
                'I' => ("M8 -34V34", "", 16),
                'V' => ("M6 -34L17 34", "M17 34L29 -34", 34),
                _ => ("M6 -34L28 34", "M28 -34L6 34", 34),
            };
            strokes += (Stroke(thick, Tracery, 9) + Stroke(thin, Tracery, 4)).At(x, 0);
            x += width;
        }
        // By now x is the total width, so the serif bars span all the letters and the shift by
        // half centres them. VIII is 82 wide and moves 41 to the left.
        return (strokes + Stroke($"M-2 -37H{x + 2}M-2 37H{x + 2}", Tracery, 5)).At(-x / 2, 0);
    }
}
