/*
 * Puts the clock tower scene together: Compose paints the areas in order, Light supplies the lamps
 * and shading, and Glow supplies the bright haze. The sunbeams belong to both light and glow, so
 * one method draws them for the two. Positions are scene coordinates, with the dial's hub as the
 * centre for the main lamp and its halo.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.ClockTower;

/// <summary>Behind the great dial of the town clock, which has stood at teatime ever since five of its parts were borrowed.</summary>
public sealed partial class ClockTowerPainter : LocationPainter
{
    const double DialRadius = 372;

    static readonly Point Hub = (810, 500);
    static readonly Colour OldOak = "#7c5838", Enamel = "#2c6450";

    protected override int FewestTasks => 20;

    protected override Camera Camera { get; } = new(CentreX: 1000, Horizon: 560);

    protected override Colour Ambient => "#3c4c64";

    protected override Colour RimLight => "#ffecb8";

    /// <summary>
    /// The order runs from back to front and decides what hides what. Frame follows GreatBell, for
    /// example, so that its strap covers the top of the bell, and Pendulum follows Movement.
    /// </summary>
    protected override void Compose()
    {
        Area(Walls);
        Area(TownView);
        Area(GreatDial);
        Area(Hatch);
        Area(BackShelves);
        Area(Louvres);
        Area(Stores);
        Area(GreatBell);
        Area(Frame);
        Area(UnderTheBeam);
        Area(Trestle);
        Area(Movement);
        Area(RightCorner);
        Area(Pendulum);
        Area(Floor);
        Area(TeaTable);
        Area(Stairhead);
    }

    /// <summary>
    /// Splits the room at x 620, a little left of the hub; height plays no part.
    /// </summary>
    protected override double LightSide(double x, double y) => x < 620 ? 1 : -1;

    protected override Art Light() => Group(
        Lamp(Hub.X, Hub.Y + 60, 980, 820, "#a87838", .8),
        Lamp(1500, 800, 620, 440, "#b08038", .72),
        Lamp(1560, 280, 520, 340, "#906830", .75),
        Lamp(420, 1090, 620, 260, "#a87438", .8),
        Lamp(2160, 700, 460, 680, "#a08050", .85),
        Lamp(2060, 1150, 420, 220, "#886438", .8),
        Lamp(230, 480, 340, 600, "#785830", .8),
        Lamp(1000, 50, 1200, 130, "#604828", .8),
        Sunbeams().Screened(),
        SunOnTheFloor().Blurred(4).Screened(.85),
        Vignette("#9898b4"));

    /// <summary>
    /// The four pale shafts start at the louvres 56 apart and end 80 apart, so they spread as they
    /// fall.
    /// </summary>
    protected override Art Glow() => Group(
        Pool(Hub.X, Hub.Y, 600, 600, "#ffb860", .1),
        Sunbeams().Faded(.85),
        Many(4, slat => Shaft((2270, 330 + slat * 56), (1980, 620 + slat * 80), 12, 30, "#d8e8ff", .16)),
        Dust(1130, 860, 190, 170, 190));

    /// <summary>
    /// The beams start at points on the dial, all less than 372 from the hub, and fan out down to
    /// the right.
    /// </summary>
    static Art Sunbeams() => Group(
        Shaft((640, 740), (1080, 1480), 44, 90, "#ffc870", .36),
        Shaft((780, 750), (1290, 1500), 70, 140, "#ffd080", .5),
        Shaft((920, 720), (1520, 1480), 36, 84, "#ffd080", .5),
        Shaft((1020, 630), (1800, 1420), 64, 140, "#ffc870", .42),
        Shaft((1070, 470), (2000, 1220), 34, 90, "#ffc870", .34),
        Shaft((1030, 290), (2060, 960), 56, 130, "#ffc870", .3));

    /// <summary>The dial's own pattern, thrown across the boards.</summary>
    static Art SunOnTheFloor()
    {
        // Each pane runs along the outer arc from 2 to 28 degrees and back along the inner one,
        // leaving 4 degrees of shadow for the bar between hours.
        var panes = Paths(12, hour => Polygon([
            .. Trace(4, t => Polar(100, hour * 30 + 2 + t * 26)), .. Trace(4, t => Polar(64, hour * 30 + 28 - t * 26))]));
        var petals = Paths(6, petal => Polygon([(0, 0), .. Trace(6, t => Polar(58, petal * 60 + 4 + t * 52))]));
        // The matrix stretches the pattern to 3.5 times its width and slants it: the top point (0,
        // -100) lands at (1120, 1147) and the bottom one at (1320, 1357).
        return Shape(panes + petals, "#f0c478", 0).Matrix(3.5, 0, 1, 1.05, 1220, 1252);
    }
}
