using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Observatory;

/// <summary>
/// Inside the hilltop dome on a clear night above the fog. It is cut into a jigsaw, so every bay of the dome and every
/// stretch of the floor has a colour and a figure of its own.
/// </summary>
public sealed partial class ObservatoryPainter : ReadyMadePainter
{
    const double Horizon = 560, Radius = 5, WallHeight = 1.5;

    static readonly Colour Gold = "#f0c25a", Ultramarine = "#2440a8", Mahogany = "#8a4228", Crimson = "#b02c3c", Verdigris = "#2c8478";
    static readonly Point Moon = (1700, 420), DeskLamp = (1940, 850), OrrerySun = (510, 850), StairLantern = (960, 890);
    static readonly Point[] HangingLamps = [(566, 388), (2150, 430)];

    protected override Camera Camera { get; } = new(1200, Horizon, 2.6);

    protected override Colour Ambient => "#505678";

    protected override void Compose()
    {
        Area(NightSky);
        Area(SeaOfFog);
        Area(Dome);
        Area(Ribs);
        Area(Mosaic);
        Area(Wall);
        Area(WallFurniture);
        Area(Sill);
        Area(Stair);
        Area(Pier);
        Area(Telescope);
        Area(CelestialGlobe);
        Area(FloorClutter);
        Area(Orrery);
        Area(Desk);
        Area(DeskTop);
        Area(Lamps);
    }

    protected override double LightSide(double x, double y) => x is < 490 or > 1450 and < 1930 ? 1 : -1;

    protected override Art Light() => Group(
        Lamp(DeskLamp.X, DeskLamp.Y + 90, 720, 520, "#c88428", .85),
        Lamp(OrrerySun.X, OrrerySun.Y + 70, 620, 480, "#c07c24", .8),
        Lamp(StairLantern.X + 60, StairLantern.Y, 520, 460, "#a87020", .7),
        Each(HangingLamps, lamp => Lamp(lamp.X, lamp.Y, 560, 480, "#a06c20", .7)),
        Lamp(1340, 420, 560, 400, "#a87c30", .85),
        Lamp(1250, 1130, 520, 200, "#806448", .8),
        Lamp(1950, 300, 300, 380, "#806030", .6),
        Lamp(900, 200, 340, 260, "#605838", .6),
        Lamp(1600, 760, 340, 260, "#486080", .7),
        Lamp(850, 1170, 330, 240, "#a06820", .7),
        Lamp(140, 1130, 300, 280, "#805420", .7),
        Vignette("#9898b8"));

    protected override Art Glow() => Group(
        Pool(Moon.X, Moon.Y, 230, 230, "#9cc0ff", .22),
        Shaft((1680, 560), (1330, 1260), 90, 260, "#8cb4ff", .16),
        Shaft((1500, 640), (1020, 1240), 50, 150, "#8cb4ff", .1),
        Each([DeskLamp, OrrerySun, .. HangingLamps], lamp =>
            Pool(lamp.X, lamp.Y, 210, 210, "#ff9c38", .3) + Pool(lamp.X, lamp.Y, 62, 68, "#ffe8b0", .55)),
        Pool(StairLantern.X, StairLantern.Y, 100, 100, "#ffb048", .45),
        Pool(852, 1128, 70, 70, "#ffb048", .5),
        Star(1352, 386, 26, Gold) + Star(1526, 222, 20, White) + Star(905, 668, 16, Gold),
        Dust(1420, 900, 130, 110, 60));

    /// <summary>A spot on the dome, in degrees to the right of straight ahead and up from its rim.</summary>
    Point Vault(double bearing, double altitude)
    {
        var lift = Polar(Radius, altitude);
        return Round(bearing, WallHeight + lift.X, -lift.Y);
    }

    /// <summary>A spot at a height above the floor and a distance from the room's axis: on the wall, unless told otherwise.</summary>
    Point Round(double bearing, double height, double radius = Radius)
    {
        var plan = Polar(radius, bearing);
        return Camera.Project(plan.X, height, Radius - plan.Y);
    }

    static Art Star(double x, double y, double size, Colour colour) =>
        Pool(x, y, size * 1.3, size * 1.3, colour, .55)
        + Shape("M0 -10Q1 -1 10 0Q1 1 0 10Q-1 1 -10 0Q-1 -1 0 -10Z", colour.Mix(White, .6), 0).At(x, y, size / 10);

    static string StarOutline(double radius, int points = 5, double waist = .42) =>
        Polygon(Enumerable.Range(0, points * 2).Select(tip => Polar(tip % 2 == 0 ? radius : radius * waist, tip * 180.0 / points)));
}
