/*
 * Paints the sea at evening with a lighthouse on its rocks and a boat. Sky and water meet at
 * Horizon, and ripples are scattered over the water before the beam, rocks, lighthouse and boat
 * are laid on top. Lighthouse and Boat are drawn around their own origins and then placed. The
 * beam is drawn in sheet coordinates and has to agree with the lighthouse's position.
 */
using static KeepersVoyage.Bakery.Pictures.Gallery.Scenery;

namespace KeepersVoyage.Bakery.Pictures.Gallery;

/// <summary>This game's own cover: the light on Skerry Point, and a small boat making for it.</summary>
static class VoyageCover
{
    /// <summary>
    /// The water and ripples follow this line; the rocks, lighthouse and boat have fixed places.
    /// </summary>
    const double Horizon = 292;

    /// <summary>
    /// The beam's tip at (566, 92) meets the lamp, which stands 192 above the lighthouse's foot at
    /// y 286. It's strongest there and fades to nothing at the left edge, and the tower is painted
    /// over its tip.
    /// </summary>
    public static Art Paint() => Group(
        Sky((0, "#16264e"), (.3, "#3a5488"), (.52, "#c08a8c"), (.63, "#ffcf94")),
        Stars(70, 150),
        Cloud(130, 236, 1.3, "#f4b49c", "#9a7490"),
        Cloud(420, 268, .9, "#ffcca4", "#c08c90"),
        Wash(-10, Horizon, Width + 20, 170, Linear(Down, (0, "#d8a48c"), (.14, "#3f7c8c"), (1, "#10304a"))),
        Many(150, _ => Ripple(Rand(0, Width), Rand(0, 1))),
        Shape("M566 92L-20 20V150Z", Linear(Across, (0, "#fff0b0", 0), (1, "#fff0b0", .8)), 0).Blurred(5),
        Rocks(),
        Lighthouse().At(566, 286),
        Boat().At(150, 384, 1.05, -4),
        Many(4, index => Bird(420 + index * 27, 176 + Jitter(22), Rand(.6, 1), White)));

    /// <summary>
    /// Squaring the nearness crowds ripples towards the horizon: 0 gives y 297, .5 gives 337 and 1
    /// gives 457, just off the sheet. Nearer ones are also longer and thicker.
    /// </summary>
    static Art Ripple(double x, double nearness) =>
        Stroke($"M{x:0} {Horizon + 5 + nearness * nearness * 160:0}q{8 + nearness * 14:0} -4 {16 + nearness * 30:0} 0",
            "#cfe4dc", .6 + nearness, .3);

    /// <summary>
    /// The foam comes first, so the rock hides its middle. The facets are strewn over a plain
    /// rectangle and held to the rock by Painted.
    /// </summary>
    static Art Rocks() => Group(
        Ellipse(600, 384, 200, 14, White, 0, .6).Ragged(.06, 22),
        Shape("M420 382L448 340L478 330L500 290L540 276L640 272L690 290L740 286V392L600 396Z", Flat("#4c4660"), 0).Painted(
            Many(26, _ => Shape("M0 0L22 -26L34 8L12 34Z", Pick<Colour>("#2c2a44", "#6c6078"), 0, .5).At(Rand(420, 720), Rand(300, 390)))
            + Ellipse(620, 272, 150, 26, Moss).Ragged(.1, 12)).Edged(3, 2, 1, "#ffc090", .7));

    /// <summary>
    /// The red bands are as wide as the tower's foot, and Painted trims them to its taper. The
    /// gallery covers the seam between tower and lamp room, and the glow comes last to fall over it
    /// all.
    /// </summary>
    static Art Lighthouse() => Group(
        Rect(26, -34, 66, 36, Flat(Bone)),
        Shape("M20 -32L34 -56H86L100 -32Z", Flat(Red)),
        Window(62, -24, 13, 14),
        Shape("M-34 2L-21 -168H21L34 2Z", Cylinder(Bone)).Painted(Each([-62.0, -134], y => Band(34, y, 32, Cylinder(Red), .14, 0))),
        Rect(-8, -24, 16, 26, Walnut, 7),
        Window(-4, -90, 8, 13),
        Rect(-16, -208, 32, 34, Radial((0, White), (1, Lamplight))),
        Stroke("M-16 -208v34M0 -208v34M16 -208v34M-28 -186H28M-28 -186v12M28 -186v12", Ink, 1.5),
        Rect(-30, -175, 60, 8, Cylinder(Iron), 2),
        Shape("M-22 -207Q-16 -228 0 -230Q16 -228 22 -207Z", Cylinder(Red)),
        Stud(0, -234, 4),
        Pool(0, -192, 84, 74, Lamplight, .7));

    /// <summary>
    /// The foam at the waterline is last, so that it laps over the hull's lower edge.
    /// </summary>
    static Art Boat() => Group(
        Pool(0, 14, 70, 10, Umbra, .6),
        Shape("M2 -128Q-34 -80 -52 -20H2Z", Flat(Cream)),
        Shape("M9 -118Q46 -70 58 -16L9 -22Z", Flat(Copper)),
        Tube("M5 -136V-6M5 -18H-54", Walnut, 2.6),
        Shape("M5 -136L-16 -131L5 -126Z", Red, .4),
        Shape("M-58 -8Q0 -2 66 -14Q56 12 36 14H-46Z", Flat(Oak, Down)),
        Stroke("M-55 -2Q0 4 61 -7", Cream, 2),
        Ellipse(0, 15, 66, 3.5, White, 0, .7).Ragged(.15, 7));
}
