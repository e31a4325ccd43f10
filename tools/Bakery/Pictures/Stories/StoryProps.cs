/*
 * Supplies the writing surfaces, inventory pieces and small lights that the stories show, each as
 * a sprite with a fixed size and a paint function. The speech and note pictures share Sheet for
 * the worn paper and GoOnSeal for the corner mark, while the hint slip uses Sheet alone. Pieces
 * are painted in the order they are listed, so later ones lie on top.
 */
namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>What the stories are written on, the inventory's cells, and the small lights that scripts and rules play with.</summary>
public sealed class StoryProps : PictureSet
{
    /// <summary>
    /// Speech, Note and GoOnSeal measure from these, so the rules, tear and seal follow a change of
    /// size.
    /// </summary>
    const int SheetWidth = 1300, SheetHeight = 270;
    /// <summary>
    /// Sets both how many twinkle sprites are listed and how Twinkle spreads its swell over them,
    /// so the two can't drift apart.
    /// </summary>
    const int TwinkleFrames = 8;

    static readonly Colour Parchment = "#f3e2b6", Scorch = "#9a6a34", NotePaper = "#ece9dc", Ruling = "#7f9fb8", Lamplight = "#ffe2a0";

    protected override int ReviewCell => 480;

    protected override IEnumerable<Sprite> Sprites() =>
    [
        new("Images/Story/speech", SheetWidth, SheetHeight, Speech),
        new("Images/Story/note", SheetWidth, SheetHeight, Note),
        new("Images/Story/nameplate", 280, 76, Nameplate),
        new("Images/Story/caption", 1600, 200, Caption),
        new("Images/Story/shade", 64, 512, () => Wash(0, 0, 64, 512, Linear(Down, (0, Umbra, 0), (.55, Umbra, .5), (1, Umbra, .92)))),
        new("Images/Story/glow", 256, 256, () => Pool(128, 128, 128, 128, Lamplight, .85) + Pool(128, 128, 56, 56, White)),
        new("Images/Story/mist", 1200, 320, Mist),
        new("Images/Repository/Bar/cell", 128, 128, Cell),
        new("Images/Repository/Bar/lock", 128, 128, Padlock),
        new("Images/Repository/Bar/extra_hint", 1200, 110, HintSlip),
        .. Enumerable.Range(0, TwinkleFrames).Select(frame => new Sprite($"Images/Story/twinkle/{frame}", 128, 128, () => Twinkle(frame))),
    ];

    /// <summary>
    /// The seal comes last because it covers a corner of the frame: it sits at (1244, 216), and the
    /// outer rule turns at (1256, 224).
    /// </summary>
    static Art Speech() => Group(
        Sheet(SheetWidth, SheetHeight, Parchment, tear: 5),
        Stroke(Oblong(44, 38, SheetWidth - 88, SheetHeight - 84), Scorch, 2, .5),
        Stroke(Oblong(50, 44, SheetWidth - 100, SheetHeight - 96), Scorch, 1, .35),
        Ornaments.CompassRose(62, Scorch).At(140, 130, turn: -12).Faded(.14),
        GoOnSeal());

    /// <summary>
    /// Rules fall at 56, 98, 140, 182 and 224. They, the margin line and the ring stain belong to
    /// the sheet, while the stud and seal are laid over it with shadows of their own.
    /// </summary>
    static Art Note() => Group(
        Sheet(SheetWidth, SheetHeight, NotePaper, tear: 9).Painted(Group(
            Each(Steps(56, SheetHeight - 40, 42), y => Stroke(Line((24, y), (SheetWidth - 24, y)), Ruling, 1.4, .32)),
            Stroke(Line((76, 0), (76, SheetHeight)), Red, 2, .35),
            Stroke(Ring(1130, 74, 66), Scorch, 7, .22, "250 26 70 40").Ragged(.05, 5))),
        Stud(SheetWidth / 2, 28, 12).WithShadow(3, 5, 3, .45),
        GoOnSeal());

    /// <summary>
    /// Drawn 150 high for a sprite of 110, so the sheet's foot (14 + 114 = 128) and the rule's
    /// lower side (26 + 130 = 156) fall below the picture and the slip seems to run off its edge.
    /// </summary>
    static Art HintSlip() => Sheet(1200, 150, Hex("#2b4a52"), tear: 3)
        + Stroke(Oblong(34, 26, 1132, 130), Brass, 2, .8) + Stud(56, 64, 7) + Stud(1144, 64, 7);

    /// <summary>A sheet with a worn edge, darkened by handling, inside a margin that leaves room for its shadow.</summary>
    static Art Sheet(double width, double height, Colour colour, double tear) =>
        Wash(18, 14, width - 36, height - 36, Shades(colour, Down, (0, .12), (.6, 0), (1, -.07)))
            .Ragged(.03, tear * 2).Grained(.012, .12).Grained(.4, .06)
            .Edged(7, 7, 11, Scorch, .4).Edged(-7, -7, 11, Scorch, .55)
            .WithShadow(0, 7, 6, .55);

    /// <summary>A wax seal with an arrow, which tells the player that a click goes on.</summary>
    static Art GoOnSeal() => Group(
        Circle(0, 0, 27, Ball(Red)).Ragged(.09, 6),
        Stroke(Ring(0, 0, 19), Red.Shade(-.35), 2),
        Shape(Polygon((-6, -10), (11, 0), (-6, 10)), Cream, 0, .92)).WithShadow(1, 3, 2, .5).At(SheetWidth - 56, SheetHeight - 54);

    static Art Nameplate() => Group(
        Rect(10, 8, 260, 56, Flat(Brass, Down), 12, 1.4),
        Rect(16, 14, 248, 44, Flat(Walnut.Shade(-.25), Down), 8, .8).Grained(.01, .25, .3),
        Stud(32, 36, 5),
        Stud(248, 36, 5)).WithShadow(0, 4, 3, .55);

    /// <summary>
    /// The corner radius of 54 is half the height, which makes round ends. The margins of 90 at the
    /// sides and 46 above and below leave room for the blur.
    /// </summary>
    static Art Caption() => Rect(90, 46, 1420, 108, Umbra, 54, 0, .72).Blurred(34, 17);

    /// <summary>
    /// The ranges keep each pool within the 1200 by 320 picture before its edge is roughened: at
    /// most 900 + 280 = 1180 across and 190 + 100 = 290 down.
    /// </summary>
    static Art Mist() => Many(16, _ => Pool(Rand(300, 900), Rand(130, 190), Rand(170, 280), Rand(40, 100), White, .2)).Ragged(.008, 36);

    static Art Cell() => Group(
        Rect(3, 3, 122, 122, Flat(Brass), 20, 1.6),
        Rect(10, 10, 108, 108, RadialAt(.5, .42, .7, (0, "#f6ead0"), (.7, "#dcc697"), (1, "#a5834f")), 14, 1.2).Edged(3, 5, 5, Umbra, .5));

    /// <summary>
    /// The board matches the inner panel of Cell, so a lock laid over a cell leaves the brass frame
    /// showing. The shackle is drawn before the body, which hides its ends.
    /// </summary>
    static Art Padlock() => Group(
        Rect(10, 10, 108, 108, Flat(Walnut.Shade(-.35)), 14, 1).Grained(.01, .25, .3),
        Group(
            Tube("M49 62V50a15 15 0 0 1 30 0V62", Steel, 7),
            Rect(40, 60, 48, 38, Metal(Brass), 7),
            Circle(64, 75, 5, Ink),
            Shape(Polygon((62, 77), (66, 77), (68, 89), (60, 89)), Ink, 0)).WithShadow(1, 3, 2, .6));

    static Art Twinkle(int frame)
    {
        // The half-frame offset keeps the light from vanishing: frames 0 and 7 both give about .2,
        // frames 3 and 4 about .98, so the cycle rises and falls evenly.
        var swell = Sin(PI * (frame + .5) / TwinkleFrames);
        var ray = Shape("M0 -60Q2 -6 9 0H-9Q-2 -6 0 -60Z", White, 0);
        // Long rays reach 60 from the centre, which fits the 128 square even at the fullest swell.
        // The turn grows by 6 a frame, up to 42.
        return (Pool(0, 0, 44, 44, Lamplight, .8) + ray.Around(4) + ray.Scaled(.45).Around(4, 45)).At(64, 64, swell, frame * 6);
    }
}
