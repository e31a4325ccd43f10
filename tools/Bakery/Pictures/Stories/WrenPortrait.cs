/*
 * Builds Wren's portrait from layered shapes, with a Mood that alters the eyes, brows, mouth,
 * cheeks and tilt of the head. Paint lays down the coat, then a turned group of back hair, head,
 * fringe and hat, and last the plait. That order matters, since the hat hides the top of the
 * fringe and the plait lies over the coat. The parts share one set of coordinates, so moving one
 * outline can open a gap beside another.
 */
using static KeepersVoyage.Bakery.Pictures.Stories.Figures;

namespace KeepersVoyage.Bakery.Pictures.Stories;

enum Mood { Calm, Happy, Worried }

/// <summary>Wren from the shoulders up, with the bridge of her nose at the origin.</summary>
static class WrenPortrait
{
    /// <summary>
    /// T mirrors the control point before it, so altering a Q point also bends the curves that
    /// follow.
    /// </summary>
    const string Face = "M-98 -30Q-104 50 -66 92Q-34 124 0 124T66 92Q104 50 98 -30Q90 -110 0 -110T-98 -30Z";

    static readonly Colour Lash = "#3a1c1c", Lip = "#b4504a";

    /// <summary>
    /// One seed name serves each mood, so chance details such as freckles match between the
    /// portraits. Coat and plait stay outside the turned group, so the head tilts about the origin
    /// while the shoulders keep still.
    /// </summary>
    public static Art Paint(Mood mood) => Seeded("Wren", () => Coat() + Group(BackHair(), Head(mood), Fringe(), Hat())
        .At(0, 0, turn: mood switch { Mood.Happy => -5, Mood.Worried => 4, _ => -1 }) + Plait());

    /// <summary>
    /// The scarf's hanging end is drawn before the wrap, which covers its top. Lapels and seams are
    /// drawn on one side and mirrored.
    /// </summary>
    static Art Coat() => Group(
        Shape("M-196 290Q-190 176 -80 146H80Q190 176 196 290Z", Cylinder(Oilskin), 2.5),
        Stroke("M-128 290Q-132 236 -118 206", Oilskin.Shade(-.5), 3, .5).WithMirror(),
        Shape("M20 170L104 128Q140 160 124 206Z", Flat(Oilskin.Shade(.15)), 2).WithShadow(0, 5, 4, .4).WithMirror(),
        Stroke("M0 190V290", Oilskin.Shade(-.6), 3) + Rect(-20, 236, 40, 12, Cylinder(Walnut, Down), 6, 1.5),
        Shape("M30 170L84 166L104 290H44Z", Cylinder(Scarf), 2).Painted(Stroke("M30 232L110 226M30 250L110 244", Cream, 7)),
        Shape("M-86 118Q0 84 86 118Q102 150 80 176Q0 214 -80 176Q-102 150 -86 118Z", Ball(Scarf), 2),
        Stroke("M-84 142Q0 184 86 138M-60 172Q10 194 70 166", Scarf.Shade(-.5), 3, .55)).Finished(bulk: 3);

    static Art BackHair() => Shape("M-116 -50Q-134 50 -96 104Q0 130 96 104Q134 50 116 -50Z", Flat(Auburn.Shade(-.3), Down), 2);

    /// <summary>
    /// One eye and brow are drawn, moved to x 44 and mirrored. The catchlights are added afterwards
    /// at -51 and 37, each 7 to the left of its eye, because mirroring them would light the eyes
    /// from opposite sides. A happy face has closed eyes and so gets none.
    /// </summary>
    static Art Head(Mood mood) => Group(
        Ellipse(100, 22, 15, 22, Ball(Complexion), 1.8).WithMirror(),
        Shape(Face, RadialAt(.42, .48, .66, (0, Complexion.Shade(.35)), (.7, Complexion), (1, "#d9926e")), 2)
            .Painted(Pool(58, 54, 38, 26, "#ee7a66", mood == Mood.Happy ? .65 : .45).WithMirror() + Pool(0, -56, 130, 44, "#8a4430", .6)),
        Many(9, _ => Circle(Rand(24, 72), Rand(38, 58), Rand(1.2, 2.1), "#b8683c", 0, .7)).WithMirror(),
        (Eye(mood) + Brow(mood)).At(44, 8).WithMirror(),
        mood == Mood.Happy ? Art.None : Each([-51.0, 37], x => Circle(x, 1, 5, White) + Circle(x + 12, 15, 2.2, White, 0, .8)),
        Pool(0, 46, 15, 12, "#e68a6c", .7) + Stroke("M-9 52Q0 59 9 52", "#a85c40", 2.6, .8) + Pool(-3, 42, 5, 4, White, .7),
        Mouth(mood));

    static Art Eye(Mood mood)
    {
        // The lash stroke below retraces the upper edge of this outline, so change the two
        // together.
        const string Opening = "M-21 6Q-18 -19 2 -19Q20 -18 23 2Q18 19 0 19Q-15 19 -21 6Z";
        // Happy eyes are a single upward arc, so the method returns before the white and iris are
        // built.
        if (mood == Mood.Happy) return Stroke("M-20 8Q1 -18 22 6l6 -3", Lash, 5);

        return Shape(Opening, White, 1).Painted(Group(
                Circle(-1, 1, 16, Linear(Down, (0, "#1f4a48"), (1, "#63b096")), 1.5), Circle(-1, 1, 8.5, Ink), Pool(0, -19, 30, 11, Ink, .45)))
            + Stroke("M-21 5Q-18 -19 2 -19Q19 -18 23 0l6 -5", Lash, 4.2);
    }

    /// <summary>
    /// The left end is the one nearer the nose. Worried puts it at -42 against -28 outside, so the
    /// brows rise in the middle; otherwise both ends are level at -32.
    /// </summary>
    static Art Brow(Mood mood) =>
        Stroke(mood == Mood.Worried ? "M-20 -42Q-4 -32 24 -28" : "M-18 -32Q2 -43 24 -32", Auburn.Shade(-.35), 5);

    /// <summary>
    /// The control point sets the expression: at 79 it lies above the ends near 89 and turns the
    /// mouth down, at 96 it lies below them and makes a smile.
    /// </summary>
    static Art Mouth(Mood mood) => mood switch
    {
        Mood.Happy => Shape("M-32 72Q0 80 32 72Q24 106 0 106T-32 72Z", "#6c2228", 2)
            .Painted(Ellipse(0, 106, 19, 12, "#e0706c") + Shape("M-32 68H32V80Q0 88 -32 80Z", White, 0)),
        Mood.Worried => Stroke("M-15 89Q0 79 16 88", Lip.Shade(-.3), 3.6) + Pool(0, 94, 13, 5, Lip, .5),
        _ => Stroke("M-23 79Q2 96 25 76", Lip.Shade(-.3), 3.6) + Pool(1, 94, 14, 5, Lip, .5),
    };

    /// <summary>
    /// The left lock starts at x 34 and the right at 26, so they overlap at the parting, which the
    /// hat's brim then covers.
    /// </summary>
    static Art Fringe() => Group(
        Shape("M34 -96Q6 -40 -70 -34Q-92 -10 -98 44Q-128 -10 -110 -80Z", Flat(Auburn), 2),
        Shape("M26 -96Q46 -44 84 -30Q98 0 98 44Q128 -10 110 -80Z", Flat(Auburn), 2),
        Stroke("M14 -80Q-20 -52 -76 -48M-20 -78Q-80 -66 -102 -6M48 -76Q70 -48 98 -36", Auburn.Shade(.4), 2.5, .6)).Finished();

    /// <summary>
    /// Ribs stand 15 apart at the brim and 4 apart at the crown, so they draw together. In the
    /// zigzag, t * 16 gives the point's number, and odd points sit 11 lower.
    /// </summary>
    static Art Hat() => Group(
        Circle(22, -196, 30, Ball(Cream), 0).Ragged(.16, 13),
        Shape("M-112 -84Q-108 -180 4 -180T112 -84Z", Ball(Teal), 2.2).Painted(Group(
            Stroke(Paths(15, rib => $"M{-105 + rib * 15} -80Q{-98 + rib * 14} -150 {-20 + rib * 4} -182"), Teal.Shade(-.45), 1.8, .45),
            Stroke(Line(Trace(16, t => (-112 + t * 224, -122 - 22 * Sin(t * PI) + (int)(t * 16) % 2 * 11))), Cream, 5, .9))),
        Shape("M-118 -92Q0 -142 118 -92Q126 -72 116 -54Q0 -104 -116 -54Q-126 -72 -118 -92Z", Cylinder(Teal.Shade(.1)), 2.2)
            .Painted(Stroke(Paths(24, rib => $"M{-115 + rib * 10} -130v84"), Teal.Shade(-.5), 2.4, .45))).Finished(bulk: 2);

    static Art Strand() => Shape("M22 -36Q30 -8 -6 8Q-16 -2 -4 -18Q6 -32 22 -36Z", Flat(Auburn), 1.8)
        + Stroke("M19 -28Q16 -12 0 -2", Auburn.Shade(.4), 2, .7);

    /// <summary>
    /// Strands climb from (-121, 222) at scale .72 to about (-106, 87) at 1.08, each overlapping
    /// the one below. The scaleX term gives -1 for even knots and 1 for odd, which flips every
    /// other strand to make the weave.
    /// </summary>
    static Art Plait() => Group(
        Shape("M-128 222L-148 270Q-124 262 -106 272L-112 222Z", Flat(Auburn), 1.8),
        Many(10, knot => Strand().At(-121 + knot * 1.7, 222 - knot * 15, .72 + knot * .04, scaleX: knot % 2 * 2 - 1)),
        Rect(-135, 218, 30, 11, Cylinder(Teal, Down), 5, 1.5)).Finished();
}
