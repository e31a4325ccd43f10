/*
 * Builds four zoom and scroll hints from a few shared parts placed round the origin. Two of them
 * show the mouse, where a flag decides whether the wheel or the left button is lit. The other two
 * show a hand, with the arrows and touch glows listed before it so that it covers them, and the
 * cuff after it to cover the end of the wrist.
 */
namespace KeepersVoyage.Bakery.Pictures.Hud;

/// <summary>How to zoom and scroll, shown with a mouse and with a hand.</summary>
static class Gestures
{
    static readonly Colour Skin = "#eebc92", Gold = "#ffcf5e";

    /// <summary>
    /// Each arrow starts 30 from the middle and is 90 long, so the tips stop at y -120 and 120,
    /// short of the plus at -150 and the minus at 150.
    /// </summary>
    public static Art Wheel() => Group(
        Mouse(wheelLit: true).At(-50, 10),
        Arrow().At(105, -30),
        Arrow().At(105, 30, turn: 180),
        Tube("M87 -150h36M105 -168v36", Cream, 9),
        Tube("M87 150h36", Cream, 9));

    /// <summary>
    /// The arrow is moved out by 108 before Around repeats it, so that distance becomes the radius
    /// of the ring of four.
    /// </summary>
    public static Art MouseDrag() => Mouse(wheelLit: false).At(0, 4, .68) + Arrow().At(0, -108, .85).Around(4);

    public static Art FingerDrag() => Group(
        Arrow().At(-55, -100, turn: -90),
        Arrow().At(55, -100, turn: 90),
        Touch(0, -100),
        Hand("M-19 30V-84Q-19 -104 0 -104Q19 -104 19 -84V-12Q40 -30 54 -4Q76 -16 86 10Q110 4 114 32V80Q114 118 94 142H4"
            + "Q-20 116 -58 58Q-70 34 -50 26Q-36 22 -19 54Z", "M19 -12V22M54 -4V28M86 10V36").At(0, 0),
        Cuff().At(49, 140));

    /// <summary>
    /// Turns of 42 and 222 degrees differ by 180, so the arrows point away from each other along
    /// one slant.
    /// </summary>
    public static Art Pinch() => Group(
        Arrow().At(20, -112, .8, 42),
        Arrow().At(-112, 34, .8, 222),
        Touch(-2, -88),
        Touch(-88, 8),
        Hand("M22 30Q20 0 -16 -72Q-22 -92 -4 -98Q12 -102 20 -84L54 -16Q74 -34 88 -8Q110 -20 118 8Q140 4 142 32V80Q142 118 122 142H32"
            + "Q0 116 -30 76L-92 24Q-104 8 -92 -4Q-80 -12 -64 0L-8 38Q16 50 22 30Z", "M54 -16L64 16M88 -8L94 24M118 8L120 34"),
        Cuff().At(77, 140));

    static Art Mouse(bool wheelLit)
    {
        // One closed outline serves both the fill and the line work; the button seams are appended
        // to it as further subpaths.
        const string Body = "M0 -135Q84 -135 84 -40V45Q84 135 0 135Q-84 135 -84 45V-40Q-84 -135 0 -135Z";
        var pressed = wheelLit ? Art.None : Shape("M0 -135Q-84 -135 -84 -40V-20Q-40 -6 0 -6Z", Flat(Gold), 0);
        return Group(
            Shape(Body, Ball(Bone), 0),
            pressed,
            Stroke(Body + "M0 -135V-6M-84 -20Q0 8 84 -20", Walnut.Shade(-.4), 4),
            wheelLit ? Pool(0, -70, 62, 78, "#ffb62e") : Art.None,
            Rect(-15, -104, 30, 68, Cylinder(wheelLit ? Gold : Walnut), 15, 4),
            Stroke(Paths(5, ridge => $"M-9 {-90 + ridge * 10}h18"), Ink, 2, .5)).WithShadow(0, 6, 7, .5);
    }

    /// <summary>
    /// Creases are joined to the outline and stroked as one path, so they must begin with their own
    /// M command.
    /// </summary>
    static Art Hand(string outline, string creases) => Group(
        Shape(outline, Flat(Skin), 0).Edged(-8, -5, 7, Copper, .5),
        Stroke(outline + creases, Walnut.Shade(-.3), 4)).WithShadow(0, 6, 7, .5);

    static Art Cuff() => Rect(-55, -2, 110, 40, Cylinder(Navy), 8, 4) + Stud(34, 18, 7);

    static Art Touch(double x, double y) => Pool(x, y, 46, 46, Gold, .9) + Stroke(Ring(x, y, 33), Gold, 4);

    /// <summary>Points up, with its foot at the origin.</summary>
    static Art Arrow() => Shape("M-14 0V-46H-36L0 -90L36 -46H14V0Z", Flat(Gold), 4).WithShadow(0, 3, 4, .5);
}
