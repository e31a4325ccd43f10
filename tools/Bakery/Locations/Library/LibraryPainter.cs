/*
 * Sets up the library picture: its camera, palette, order of painting, lighting and the geometry
 * of its curved wall. Compose lists the areas from back to front, so a new one belongs where its
 * depth demands. Light and Glow describe the illumination separately, using the same Fire,
 * StairLantern and ReadingLamps that place the objects. Wall bends heights to the round wall, and
 * Course, Strip, OnWall and Moulding are built on it for the other painting methods.
 */
using static KeepersVoyage.Bakery.Kit.Makers.Skies;

namespace KeepersVoyage.Bakery.Locations.Library;

/// <summary>
/// The round, domed library on an autumn afternoon. It is cut into squares and shuffled, so every part of it holds something
/// large that is found nowhere else and has a plain way up.
/// </summary>
public sealed partial class LibraryPainter : ReadyMadePainter
{
    const double Middle = 1200, EyeLevel = 720, Bow = .34;

    static readonly Colour Emerald = "#1f7256", Oxblood = "#86282c", Gilt = "#dcab48", Mahogany = "#74402a", Marble = "#dccfb4";
    static readonly Point Fire = (1850, 975), StairLantern = (476, 796);
    /// <summary>
    /// The points are the feet of the lamps. The first two are on the desk and the third on the map
    /// chest; Light and Glow go through them all, so a lamp added here is lit at once but must also
    /// be drawn.
    /// </summary>
    static readonly Point[] ReadingLamps = [(1075, 1050), (1610, 1040), (300, 1120)];

    protected override Camera Camera { get; } = new(Middle, EyeLevel, 1.7);

    protected override Colour Ambient => "#424860";

    protected override void Compose()
    {
        Area(Dome);
        Area(Floor);
        Area(Bookcases);
        Area(GreatWindow);
        Area(Gallery);
        Area(GalleryThings);
        Area(Fireplace);
        Area(RollingLadder);
        Area(SpiralStair);
        Area(StairThings);
        Area(Whale);
        Area(VotiveShip);
        Area(WindowSill);
        Area(LibrariansChair);
        Area(Desk);
        Area(Globe);
        Area(MapChest);
        Area(Fireside);
    }

    /// <summary>
    /// The window is in the middle, so things on the left are lit from their right and the others
    /// from their left.
    /// </summary>
    protected override double LightSide(double x, double y) => x < Middle ? 1 : -1;

    protected override Art Light() => Group(
        Lamp(1100, 600, 980, 660, "#a87838", .7),
        Shape("M945 850H1460V1010H945Z", "#8c88a8", 0).Blurred(30).Multiplied(),
        Lamp(Fire.X, Fire.Y + 50, 520, 400, "#d06c20", .8),
        Each(ReadingLamps, foot => Lamp(foot.X, foot.Y - 10, 330, 220, "#c89c40", .72)),
        Lamp(560, 620, 420, 520, "#806438"),
        Lamp(1850, 430, 480, 400, "#806438"),
        Lamp(760, 960, 320, 320, "#706040"),
        ColouredLight().Screened(),
        Shape("M1010 300L330 900L480 1350H1000L1010 830Z", "#a87030", 0).Blurred(40).Screened(.4),
        Lamp(1335, 980, 220, 200, "#a07838"),
        Lamp(1345, 1190, 220, 160, "#886430"),
        Lamp(1400, 120, 760, 300, "#886428"),
        Lamp(2200, 1050, 300, 380, "#905020", .6),
        Lamp(180, 620, 380, 460, "#584028"),
        Lamp(2230, 480, 320, 360, "#584028"),
        Lamp(700, 220, 460, 200, "#785020"),
        Lamp(200, 1150, 420, 260, "#604020"),
        Vignette("#a09cac"));

    protected override Art Glow() => Group(
        Pool(Middle, 450, 380, 460, "#ffc070", .13),
        Shaft((1080, 420), (620, 1200), 50, 150, "#ffc860", .36),
        Shaft((1060, 330), (380, 900), 36, 110, "#ffb050", .26),
        Shaft((1100, 640), (830, 1300), 40, 120, "#50d0b0", .26),
        Shaft((1250, 480), (1010, 1280), 30, 110, "#ff7868", .17),
        ColouredLight().Faded(.36),
        Pool(Fire.X, Fire.Y, 170, 140, "#ff6414", .34),
        Each(ReadingLamps, foot => Pool(foot.X, foot.Y - 128, 110, 70, "#40e090", .2) + Pool(foot.X, foot.Y - 80, 80, 50, "#ffe098", .4)),
        Pool(StairLantern.X, StairLantern.Y + 60, 80, 80, "#ff9c38", .3),
        Dust(960, 760, 150, 190, 110));

    /// <summary>What the window throws on the floor.</summary>
    Art ColouredLight() => Many(40, index =>
    {
        // Five rows of eight panes; index / 8 is a whole division and gives the row. Index 10 is
        // row 1, column 2, so z is 4.04 and x about -1.37. Rows slide left as z grows, which
        // slants the patch.
        double z = 3.78 + index / 8 * .26, x = -1.56 + index % 8 * .115 - (z - 3.78) * .16;
        var pane = Camera.Outline((x, 0, z), (x + .1, 0, z), (x + .07, 0, z + .22), (x - .03, 0, z + .22));
        // Colours are picked anew on each call, while the places are fixed, so the patches of
        // Light and Glow cover the same floor.
        return Shape(pane, Pick<Colour>("#ff5040", "#ffc040", "#30c890", "#4090ff"), 0, .7);
    }).Blurred(3);

    /// <summary>The wall is round: towards the sides it comes nearer, and its heights spread away from the level of the eye.</summary>
    static double Nearness(double x) => 1 + Bow * Pow((x - Middle) / Middle, 2);

    /// <summary>
    /// Turns a height measured at the middle into a place in the picture. At x 0 the cornice at 318
    /// rises to about 181 and the skirting at 965 drops to about 1048, while a height of 720 stays
    /// level everywhere.
    /// </summary>
    static Point Wall(double x, double height) => (x, EyeLevel + (height - EyeLevel) * Nearness(x));

    static Point[] Course(double left, double right, double height) => Trace(24, t => Wall(Lerp(left, right, t), height));

    /// <summary>
    /// The lower edge runs back from right to left so that the outline goes round once instead of
    /// crossing itself.
    /// </summary>
    static string Strip(double left, double right, double top, double bottom) =>
        Polygon([.. Course(left, right, top), .. Course(right, left, bottom)]);

    /// <summary>
    /// Puts the art's origin at the given place, stretches its height by Nearness and shears it to
    /// the wall's slope there, measured over one unit of x. Uprights stay upright and widths do not
    /// change. The slope is taken at a single x, so wide pieces should use Strip or Moulding.
    /// </summary>
    static Art OnWall(Art art, double x, double height) =>
        art.Matrix(1, Wall(x + 1, height).Y - Wall(x, height).Y, 0, Nearness(x), x, Wall(x, height).Y);

    /// <summary>A rail or cornice running round the wall, lit from above.</summary>
    static Art Moulding(double left, double right, double top, double depth, Colour colour) => Group(
        Shape(Strip(left, right, top, top + depth), colour),
        Shape(Strip(left, right, top + depth * .68, top + depth), colour.Shade(-.45), 0),
        Stroke(Line(Course(left, right, top + 1.5)), colour.Shade(.5), 2, .8));
}
