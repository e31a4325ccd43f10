/*
 * Holds a drawing function for each icon under the name that its picture will carry. The glyphs
 * are built from Solid, Pen, Dot and Arrow, nearly all in plain cream, and have no outline of
 * their own. Finish adds the dark rim, shadow and edge. SkinPictures runs through the whole
 * dictionary, so a new entry becomes a picture without any other change.
 */
namespace KeepersVoyage.Bakery.Pictures.Skin;

/// <summary>Ivory signs for buttons, each within 42 units of its origin.</summary>
static class Icons
{
    /// <summary>
    /// The values are functions, so nothing is drawn until a sprite asks for it. A key written
    /// twice would not fail here: the later entry silently replaces the earlier one. The key "home"
    /// is also looked up by the app icon. WithMirror keeps the drawing and adds its reflection, so
    /// "pause" needs one bar only, while Mirrored just flips it. Without cuts holes, as in the hub
    /// of "options".
    /// </summary>
    public static readonly Dictionary<string, Func<Art>> Glyphs = new()
    {
        ["play"] = () => Solid("M-20 -30L32 0L-20 30Z"),
        ["pause"] = () => Solid("M9 -28H23V28H9Z").WithMirror(),
        ["next"] = Arrow,
        ["back"] = () => Arrow().Mirrored(),
        ["right"] = () => Pen("M-12 -28L16 0L-12 28", 13),
        ["left"] = () => Pen("M12 -28L-16 0L12 28", 13),
        ["skip"] = () => Solid("M-32 -24L-6 0L-32 24Z") + Solid("M-4 -24L22 0L-4 24Z") + Pen("M30 -24V24", 8),
        ["replay"] = () => Pen("M-21 -17A27 27 0 1 1 -25 11", 11) + Solid("M-35 -32L-33 -4L-7 -12Z"),
        ["close"] = () => Pen("M-23 -23L23 23M23 -23L-23 23", 13),
        ["check"] = () => Pen("M-28 2L-9 23L29 -23", 13),
        ["plus"] = () => Pen("M-27 0H27M0 -27V27", 13),
        ["minus"] = () => Pen("M-27 0H27", 13),
        ["menu"] = () => Pen("M-27 -22H27M-27 0H27M-27 22H27", 10),
        ["list"] = () => Many(3, row => Dot(-28, row * 22 - 22, 6) + Pen(Line((-10, row * 22 - 22), (30, row * 22 - 22)), 9)),
        ["map"] = () => Solid("M-36 -22L-17 -29V22L-36 29Z") + Solid("M-8 -29L8 -22V29L-8 22Z") + Solid("M17 -22L36 -29V22L17 29Z"),
        ["home"] = () => Solid("M-14 36L-9 -10H9L14 36Z") + Solid("M-7 -18V-27L0 -35L7 -27V-18Z") + Pen("M17 -27L34 -33M17 -19L34 -13", 5).WithMirror(),
        ["options"] = () => (Solid("M-6 -36H6L8 -22H-8Z").Around(8) + Dot(0, 0, 27)).Without(Ring(0, 0, 12)),
        ["music"] = () => Pen("M-12 22V-24L26 -32V14", 7) + Pen("M-12 -19L26 -27", 11) + Dot(-21, 23, 12) + Dot(17, 15, 12),
        ["sound"] = () => Solid("M-34 -11H-20L-2 -27V27L-20 11H-34Z") + Pen("M12 -12Q20 0 12 12M23 -24Q39 0 23 24", 7),
        ["voice"] = () => Solid("M-32 -26H32V14H-2L-20 31V14H-32Z").Without(Paths(3, dot => Ring(dot * 17 - 17, -6, 5))),
        ["off"] = () => Stroke("M-30 30L30 -30", "#e0573f", 11),
        ["rewards"] = () => Solid("M-19 -32H19Q20 2 4 9V22L16 27V32H-16V27L-4 22V9Q-20 2 -19 -32Z") + Pen("M20 -24H33Q33 -4 17 -2", 6).WithMirror(),
        ["jigsaw"] = () => (Solid("M-29 -17H17V29H-29Z") + Dot(-6, -27, 11) + Dot(27, 6, 11)).Without(Ring(-6, 24, 9) + Ring(-26, 6, 8)),
        ["swap"] = () => Arrow().At(4, -18, .68) + Arrow().Mirrored().At(-4, 18, .68),
        ["hourglass"] = () => Pen("M-23 -33H23M-23 33H23M-17 -33Q-17 -10 0 0Q17 10 17 33M17 -33Q17 -10 0 0Q-17 10 -17 33", 7) + Solid("M-10 29L0 17L10 29Z"),
        ["clock"] = () => Pen(Ring(0, 0, 31), 8) + Pen("M0 -18V1L13 10", 7),
        ["language"] = () => Pen(Ring(0, 0, 32) + Ring(0, 0, 13, 32) + "M-29 -11H29M-29 11H29", 6),
        ["fullscreen"] = () => Pen("M10 -28H28V-10", 9).Around(4),
        ["exit"] = () => Pen("M-17 -21A28 28 0 1 0 17 -21M0 -34V-2", 10),
        ["info"] = () => Dot(0, -26, 9) + Pen("M-9 -6H1V28M-11 29H13", 11),
        ["search"] = () => Pen(Ring(-8, -8, 22), 8) + Pen("M10 10L30 30", 12),
        ["silhouette"] = () => Solid("M-11 -33H11L8 -19Q30 -6 22 16L12 33H-12L-22 16Q-30 -6 -8 -19Z"),
        ["night"] = () => Dot(-2, 0, 33).Without(Ring(14, -10, 26)) + Solid("M20 -22L23 -13L32 -10L23 -7L20 2L17 -7L8 -10L17 -13Z"),
        ["differences"] = () => Pen("M6 -26H36V26H6Z", 6).WithMirror() + Dot(-21, -8, 7) + Dot(21, 9, 7),
        ["pairs"] = () => Solid("M7 -30H23V6L36 16V29H7Z").At(-2, 0) + Solid("M7 -30H23V6L36 16V29H7Z").At(-42, 0),
        ["games"] = () => Solid("M7 -28H28V-7H7Z").Around(4),
        ["heart"] = () => Solid("M0 30C-52 -6 -20 -46 0 -17C20 -46 52 -6 0 30Z"),
        ["shield"] = () => Solid("M0 -33L27 -23Q29 19 0 34Q-29 19 -27 -23Z"),
        ["wrench"] = () => (Dot(14, -14, 21) + Pen("M8 -8L-26 26", 15)).Without("M9 -19L32 -42L42 -32L19 -9Z"),
    };

    /// <summary>
    /// Eight fully tinted copies, each moved 2.6 units in its own direction, add up to a dark rim
    /// behind the untouched glyph. The rim also creeps into holes and gaps: a hole of radius 5 in
    /// "voice" keeps about 2.4 clear, and a gap under roughly 5 units closes up. A glyph that
    /// reaches 42 units grows to 44.6 before its shadow.
    /// </summary>
    public static Art Finish(Art glyph) => Many(8, side => glyph.Tinted("#2a1618", 1).At(Polar(2.6, side * 45))).WithShadow(0, 2.5, 1.2, .45)
        + glyph.Edged(0, -3, 1.5, Hemp, .7);

    /// <summary>
    /// The shaft ends at 8 and the head begins at 3, so the overlap leaves no seam.
    /// </summary>
    static Art Arrow() => Pen("M-29 0H8", 15) + Solid("M3 -26L33 0L3 26Z");

    /// <summary>
    /// The stroke adds 2.5 units all round, so neighbouring shapes need extra room: the 9 units
    /// between the first two sheets of "map" shrink to 4.
    /// </summary>
    static Art Solid(string path) => Shape(path, Cream, 0) + Stroke(path, Cream, 5);

    /// <summary>
    /// Half of the width falls on each side of the path, so a line at 0 with width 13 covers -6.5
    /// to 6.5.
    /// </summary>
    static Art Pen(string path, double width) => Stroke(path, Cream, width);

    /// <summary>
    /// Has no stroke, so unlike Solid it keeps its exact radius.
    /// </summary>
    static Art Dot(double x, double y, double radius) => Circle(x, y, radius, Cream);
}
