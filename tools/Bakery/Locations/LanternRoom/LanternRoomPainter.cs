/*
 * Sets the measures, camera, lights and painting order of the lamp room. Compose hands the
 * painting methods to Area from the sky inward, so later ones cover earlier ones. Around turns an
 * angle, height and radius into a picture point; Hoop samples it into an arc, and Belt joins two
 * arcs into a closed band.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.LanternRoom;

/// <summary>The top of the lighthouse at dusk, with a gale rising, a boat still out, and six pieces missing from the lamp.</summary>
public sealed partial class LanternRoomPainter : LocationPainter
{
    /// <summary>
    /// Room units, with angles in degrees. The wall is 3.6 + 3 = 6.6 deep straight ahead, but only
    /// about 2.8 at 105 degrees.
    /// </summary>
    const double RoomRadius = 3, RoomMiddle = 3.6, SillHeight = .9, EavesHeight = 3.25, WidestAngle = 105;

    static readonly Point Focus = (1200, 520), DeskLantern = (470, 952), HungLantern = (1880, 400);

    protected override int FewestTasks => 20;

    protected override Camera Camera { get; } = new(Horizon: 540, EyeHeight: 1.7);

    protected override Colour Ambient => "#46547c";

    protected override void Compose()
    {
        Area(StormClouds);
        Area(RoughSea);
        Area(Gallery);
        Area(Glazing);
        Area(Dome);
        Area(Parapet);
        Area(Floor);
        Area(Curtains);
        Area(LeftStores);
        Area(FlagLocker);
        Area(Pedestal);
        Area(GreatLens);
        Area(LampFittings);
        Area(StepLadder);
        Area(PackingCase);
        Area(Desk);
        Area(Armchair);
        Area(TheLight);
    }

    /// <summary>
    /// "and" binds before "or", so 1 means left of 440 or between 1200 and 1880, where the nearer
    /// lantern is to the right. The limits are fixed and do not follow the lantern fields.
    /// </summary>
    protected override double LightSide(double x, double y) => x is < 440 or > 1200 and < 1880 ? 1 : -1;

    protected override Art Light() => Group(
        Lamp(DeskLantern.X, DeskLantern.Y + 20, 800, 600, "#d89038", .9),
        Lamp(HungLantern.X, HungLantern.Y + 220, 720, 720, "#c88838", .8),
        Lamp(Focus.X, Focus.Y, 560, 620, "#988458", .9),
        Lamp(1240, 1130, 700, 360, "#a87438", .85),
        Lamp(2000, 1130, 520, 300, "#a06830", .75),
        Lamp(1200, 60, 1200, 220, "#604830", .8),
        Lamp(120, 520, 340, 520, "#806038", .8),
        Lamp(2300, 520, 340, 520, "#806038", .8),
        Vignette("#8c90b0"));

    protected override Art Glow() => Group(
        Each([DeskLantern, HungLantern], flame =>
            Pool(flame.X, flame.Y, 240, 240, "#ff9438", .32) + Pool(flame.X, flame.Y, 46, 56, "#fff0b8", .8)),
        Pool(620, 330, 300, 260, "#90a8ff", .14),
        Dust(DeskLantern.X, DeskLantern.Y - 60, 110, 80, 26));

    /// <summary>
    /// A place on the round wall, or nearer the middle of the room. The angle is 0 straight ahead and grows to the
    /// right.
    /// </summary>
    Point Around(double degrees, double height, double radius = RoomRadius) =>
        Camera.Project(Polar(radius, degrees).X, height, RoomMiddle - Polar(radius, degrees).Y);

    Point[] Hoop(double height, double radius = RoomRadius) => Trace(70, t => Around(Lerp(-WidestAngle, WidestAngle, t), height, radius));

    /// <summary>
    /// The upper arc is reversed so the outline runs round the band without crossing itself.
    /// Unequal radii make it slope, as in the shadow at the floor's edge.
    /// </summary>
    string Belt(double low, double high, double lowRadius = RoomRadius, double highRadius = RoomRadius) =>
        Polygon([.. Hoop(low, lowRadius), .. Hoop(high, highRadius).Reverse()]);
}
