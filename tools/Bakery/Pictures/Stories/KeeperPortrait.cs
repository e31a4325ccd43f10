/*
 * Paints the portrait in layers, with the coat at the back and the cap in front. All parts of the
 * head use the same coordinates, with the middle of the face at the origin, so moving one feature
 * means checking those around it. The beard's strands are placed at random. Wool comes from
 * Figures, so the coat matches the small figure's.
 */
using static KeepersVoyage.Bakery.Pictures.Stories.Figures;

namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>Anselm from the shoulders up: mostly cap, eyebrows and beard.</summary>
static class KeeperPortrait
{
    static readonly Colour Weathered = "#e8a982", Snow = "#f1ece2", Slate = "#a9a8b8";

    /// <summary>
    /// The head's parts are grouped before the turn, so they tilt by 2 together while the coat
    /// stays upright.
    /// </summary>
    public static Art Paint() => Coat() + Group(Head(), Beard(), Nose(), Spectacles(), Cap()).At(0, -4, turn: 2);

    /// <summary>
    /// The jersey's 12 ribs stand 12 apart from -66 to 66, and the collar covers its sides.
    /// </summary>
    static Art Coat() => Group(
        Shape("M-232 290Q-224 150 -96 116H96Q224 150 232 290Z", Cylinder(Wool), 2.5),
        Shape("M-84 116H84L46 290H-46Z", Cylinder(Paper), 2).Painted(Stroke(Paths(12, rib => $"M{-66 + rib * 12} 120v170"), Hemp, 3, .6)),
        Shape("M92 100L160 150L132 190L156 208L52 290H40Z", Flat(Wool.Shade(.1)), 2.2).WithShadow(0, 5, 4, .45).WithMirror(),
        Stud(140, 256, 12).WithMirror()).Finished(bulk: 3);

    /// <summary>
    /// Hair and ears come before the face, which hides their inner edges. An eye is drawn about its
    /// own centre, moved to 42, -6 and then mirrored. The glints are placed by hand at -45 and 39,
    /// both 3 left of their eye, because mirroring would make the light come from two sides.
    /// </summary>
    static Art Head() => Group(
        Shape(Blob((90, -80), (128, -60), (134, -16), (112, 10), (90, -10)), Ball(Snow), 1.5).Ragged(.08, 8).WithMirror(),
        Ellipse(108, 10, 18, 27, Ball(Weathered), 1.8).WithMirror(),
        Ellipse(0, 0, 102, 112, RadialAt(.42, .48, .66, (0, Weathered.Shade(.35)), (.7, Weathered), (1, "#c47c5c")), 2)
            .Painted(Pool(60, 36, 40, 28, "#e2604e", .6).WithMirror() + Pool(0, -66, 130, 40, "#6a3428", .7)),
        Group(
            Ellipse(0, 0, 8, 10, "#27344f"),
            Stroke("M-16 -2Q0 -16 17 -1", "#4a2a22", 3.4),
            Stroke("M-12 15Q2 19 15 11M24 -2l12 -5M25 5l12 3", "#a8623f", 1.8, .7)).At(42, -6).WithMirror(),
        Each([-45.0, 39], x => Circle(x, -10, 2.8, White)),
        Shape("M16 -36Q24 -60 50 -58Q76 -56 92 -28Q76 -36 70 -32Q46 -42 16 -36Z", Flat(Snow, Down), 1.6).WithShadow(0, 3, 2, .35).WithMirror());

    static Art Beard()
    {
        const string Mass = "M0 58Q56 74 100 14Q130 70 112 124Q108 170 70 190Q46 226 0 232Q-46 226 -70 190Q-108 170 -112 124Q-130 70 -100 14Q-56 74 0 58Z";
        string Lock(int _)
        {
            // The start is spread over the beard's width and height, and some strands may begin
            // near its rim.
            var (x, y) = (Jitter(105), Rand(50, 190));
            // The strand bows away from the middle and ends slightly nearer to it: from x = 100
            // the bend is 14 outwards and the tip 8 inwards. At x = 0 it hangs straight.
            return $"M{x:0} {y:0}q{x * .14:0} 22 {-x * .08:0} {Rand(32, 52):0}";
        }

        // Slate strands go under the white ones, and the edge is roughened after they are painted
        // on. The moustache has to follow the mouth, because it covers its corners.
        return Group(
            Shape(Mass, RadialAt(.42, .3, .8, (0, White), (.55, Snow), (1, Slate)), 2)
                .Painted(Stroke(Paths(60, Lock), Slate, 2, .6) + Stroke(Paths(40, Lock), White, 2.4, .8)).Ragged(.05, 7).WithShadow(0, 6, 5, .4),
            Shape("M-26 84Q0 88 26 84Q18 108 0 108T-26 84Z", "#8a3a38", 1.5),
            (Shape("M0 50Q34 38 58 62Q72 74 92 62Q86 98 48 94Q16 92 0 76Z", Flat(White, Down), 1.8)
                + Stroke("M12 60Q40 58 54 78M10 70Q34 76 44 88", Slate, 1.8, .7)).WithShadow(0, 4, 3, .3).WithMirror());
    }

    static Art Nose() => Shape(Blob((0, 2), (14, 14), (27, 42), (14, 58), (-14, 58), (-27, 42), (-14, 14)), Ball("#e8927a"), 1.4) + Pool(-7, 30, 8, 7, White, .6);

    /// <summary>
    /// The bridge runs from -13 to 13, exactly between two lenses of radius 30 centred 43 from the
    /// middle. The highlights are written out for each lens, not mirrored, so both sit on the left
    /// of the glass.
    /// </summary>
    static Art Spectacles() => (Circle(43, 0, 30, White, 0, .12) + Tube(Ring(43, 0, 30) + "M73 -4L102 -12", Brass, 3.4)).WithMirror()
        + Tube("M-13 -2Q0 -11 13 -2", Brass, 3.4) + Highlight("M-64 -10Q-60 -20 -50 -23M22 -10Q26 -20 36 -23", 2.5, .7);

    /// <summary>
    /// The peak covers the lower edge of the band, and the rope then lies across the join, with a
    /// stud at each end.
    /// </summary>
    static Art Cap() => Group(
        Shape("M-108 -104Q-156 -140 -120 -170Q0 -226 120 -170Q156 -140 108 -104Z", Ball(Wool), 2.4),
        Shape("M-108 -116Q0 -142 108 -116V-80Q0 -104 -108 -80Z", Cylinder(Ink.Shade(.14)), 2),
        Shape("M-110 -82Q0 -110 110 -82Q84 -58 0 -60Q-84 -58 -110 -82Z", Flat(Ink.Shade(.1), Down), 2) + Highlight("M-70 -76Q-30 -86 10 -84", 3, .35),
        Rope([(-102, -92), (0, -103), (102, -92)], 7, Brass) + Stud(102, -93, 7).WithMirror(),
        Circle(0, -150, 24, Metal(Brass), 2) + Ornaments.CompassRose(20, Navy).At(0, -150)).Finished(bulk: 2);
}
