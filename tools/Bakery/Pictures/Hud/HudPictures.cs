/*
 * Lists the pictures of the in-level interface, pairing each name and pixel size with the function
 * that draws it. Sprites gathers art from Bubbles, Gestures, BarButtons and NightSea, and the
 * private methods here draw the rest. Picture and Centred both put the name under Images/Hud; art
 * passed to Picture has to move itself into the canvas, as StarRow does with 400, 160 on an 800 by
 * 320 sheet.
 */
namespace KeepersVoyage.Bakery.Pictures.Hud;

/// <summary>The pictures of the in-level interface: bubbles, gestures, the hint lantern and the trimmings of a celebration.</summary>
public sealed class HudPictures : PictureSet
{
    protected override int ReviewCell => 300;

    /// <summary>
    /// Drawing methods are handed over as functions; those that need an argument are wrapped in a
    /// lambda. The star rows run from stars_0 to stars_3, one for each possible count.
    /// </summary>
    protected override IEnumerable<Sprite> Sprites() =>
    [
        .. Bubbles.All.Select(bubble => Picture($"bubble_{bubble.Name}", Bubbles.Width, Bubbles.Height, bubble.Draw)),
        Centred("zoom_mouse", 400, Gestures.Wheel),
        Centred("zoom_touch", 400, Gestures.Pinch),
        Centred("scroll_mouse", 400, Gestures.MouseDrag),
        Centred("scroll_touch", 400, Gestures.FingerDrag),
        Centred("hint_lit", 256, () => BarButtons.Lantern(lit: true)),
        Centred("hint_dark", 256, () => BarButtons.Lantern(lit: false)),
        Centred("scope", 256, BarButtons.Magnifier),
        Centred("menu", 256, BarButtons.Helm),
        Centred("lasso", 384, Lasso),
        Centred("rays", 512, Rays),
        Picture("ribbon", 900, 190, Ribbon),
        Picture("night_sea", NightSea.Width, NightSea.Height, NightSea.Draw),
        .. Enumerable.Range(0, 4).Select(earned => Picture($"stars_{earned}", 800, 320, () => StarRow(earned).At(400, 160, 2))),
    ];

    /// <summary>
    /// The star shape is drawn with points 30 long, so dividing by 30 makes radius its true reach:
    /// a radius of 15 halves it.
    /// </summary>
    static Art Sparkle(double radius) => Pool(0, 0, radius * .8, radius * .8, Cream, .7)
        + Shape("M0 -30Q3 -3 30 0Q3 3 0 30Q-3 3 -30 0Q-3 -3 0 -30Z", White, 0).Scaled(radius / 30);

    static Sprite Picture(string name, int width, int height, Func<Art> draw) => new($"Images/Hud/{name}", width, height, draw);

    static Sprite Centred(string name, int side, Func<Art> draw) => Sprite.Centred($"Images/Hud/{name}", side, draw);

    /// <summary>The end screen lays single stars over these, so the places are shared with it.</summary>
    static Art StarRow(int earned)
    {
        // Stars up to the earned number are full and the rest are faded sockets: with 2 earned,
        // the left and middle stars are full and the right one is empty.
        Art Star(int number) => number <= earned ? Skin.Emblems.Star() : Skin.Emblems.EmptyStar().Faded(.8);
        return Star(1).At(-128, 10, 1.04, -12) + Star(2).At(0, -4, 1.32) + Star(3).At(128, 10, 1.04, 12);
    }

    /// <summary>
    /// Large sparkles start at 25 degrees and small ones at 85, both in threes 120 apart, so each
    /// small one falls midway between two large ones.
    /// </summary>
    static Art Lasso() => Group(
        Stroke(Ring(0, 0, 158), Umbra, 46, .7).Blurred(5),
        Stroke(Ring(0, 0, 158), "#ffc61a", 32).Blurred(3),
        Rope(Trace(36, share => Polar(158, 360 * share)), 17, "#fff0a8").Tinted("#fff8d8", .55),
        Sparkle(30).At(0, -158).Around(3, 25),
        Sparkle(17).At(0, -168).Around(3, 85));

    /// <summary>
    /// Twelve wedges, each 14 degrees wide, stand 30 apart and leave gaps of 16. They reach 270,
    /// beyond the mask's 255, so the soft mask and not the wedge ends decides where the light
    /// stops.
    /// </summary>
    static Art Rays() => Group(
        Shape(Polygon((0, 0), Polar(270, -7), Polar(270, 7)), "#ffe6a0", 0).Around(12).Blurred(3).MaskedBy(Pool(0, 0, 255, 255, White)),
        Pool(0, 0, 170, 170, "#ffe9b0", .8));

    /// <summary>
    /// The ribbon is drawn round x 0 because the left tail is a mirror of the right one; only then
    /// is it all moved 450, half of the 900 wide canvas.
    /// </summary>
    static Art Ribbon()
    {
        const string Face = "M-350 24Q0 4 350 24V150Q0 130 -350 150Z";
        var tail = Shape("M300 56Q380 54 440 68L405 122L440 178Q380 164 300 166Z", Flat(Red.Shade(-.28)), 2)
            + Shape("M300 144L350 150L300 168Z", Red.Shade(-.7), 1.5);
        return Group(
            tail.WithMirror(),
            Shape(Face, Shades(Red, Down, (0, .22), (.45, 0), (1, -.3)), 2).WithShadow(0, 4, 4, .4),
            Stroke("M-342 35Q0 15 342 35M-342 138Q0 119 342 138", Brass.Shade(.4), 3)).Grained(.5, .12).At(450, 0);
    }
}
