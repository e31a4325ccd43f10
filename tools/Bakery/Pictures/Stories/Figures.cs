/*
 * Supplies figures and props that a scene can place by their feet or base, each a group painted
 * from back to front. Embrace is an arm on its own, to be combined with Anselm and Wren. Meadow is
 * the exception: it takes its crest in picture coordinates and scatters grass and flowers at
 * random.
 */
namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>The two keepers seen from behind, 300 and 350 tall with their feet at the origin, and what stands about them.</summary>
static class Figures
{
    /// <summary>
    /// Shared by the figures here, and Wool also by KeeperPortrait, so a change recolours the coat
    /// in both.
    /// </summary>
    public static readonly Colour Oilskin = "#e8b02e", Auburn = "#a8482a", Scarf = "#c23c34", Wool = "#2f4a72", Complexion = "#f3c39c";

    /// <summary>
    /// Her back is towards us, so the satchel strap, scarf, hair and plait are laid over the coat
    /// in that order. The strands start 8 units apart and end 1 apart, drawing the hair together at
    /// the neck. The six knots of the plait run from -232 down to -172 while their half-width
    /// shrinks from 9 to 5.5.
    /// </summary>
    public static Art Wren() => Group(
        Each([-15.0, 14], x => Tube($"M{x} -90V-40", Wool, 17) + Shape($"M{x - 12} -50h24l1 40l6 10h-32Z", Cylinder(Scarf), 1.2)),
        Shape("M-28 -222Q-46 -214 -46 -170L-58 -86Q0 -70 54 -88L44 -170Q46 -214 28 -222Z", Cylinder(Oilskin), 1.4),
        Stroke("M-22 -150L-30 -84M4 -140V-80M26 -150L34 -86", Oilskin.Shade(-.5), 2, .5),
        Tube("M-38 -208Q-58 -170 -56 -134", Oilskin, 19) + Circle(-56, -120, 8, Ball(Complexion), 1),
        Tube("M38 -208Q56 -170 54 -134", Oilskin, 19) + Circle(54, -120, 8, Ball(Complexion), 1),
        Stroke("M-30 -218L34 -136", Walnut, 6) + Rect(12, -146, 46, 38, Flat(Oak), 7, 1.4) + Stroke("M12 -132h46", Walnut, 2) + Stud(35, -130, 3),
        Shape("M18 -232Q60 -250 92 -232T150 -238L146 -214Q116 -204 88 -212T20 -216Z", Flat(Scarf, Down), 1.2),
        Rect(-28, -238, 56, 22, Cylinder(Scarf), 10, 1.2),
        Ellipse(29, -256, 5, 8, Ball(Complexion), 1).WithMirror(),
        Shape("M-30 -272Q-32 -244 -7 -230H5Q32 -244 30 -272Z", Flat(Auburn, Down), 1.2),
        Each([-.5, .4], shade => Stroke(Paths(7, strand => $"M{strand * 8 - 26 + shade * 4:0} -270Q{strand * 7 - 22} -246 {strand - 4} -232"), Auburn.Shade(shade), 1.3, .7)),
        Many(6, knot => Ellipse(-2 + knot * 1.6, -232 + knot * 12, 9 - knot * .7, 8, Ball(Auburn), 1)),
        Shape("M-32 -266Q-34 -304 0 -304T32 -266Q0 -276 -32 -266Z", Ball(Teal), 1.2) + Tube("M-30 -268Q0 -278 30 -268", Teal, 9),
        Circle(2, -308, 10, Ball(Cream), 1)).Finished();

    /// <summary>
    /// Only the arm on the right is drawn. The other is Embrace, kept apart so that it can be
    /// painted after Wren: with her 108 to the left, its hand at -148 lands at -40 in her own
    /// coordinates, on her shoulder. The beard comes before the head, so just its edges show from
    /// behind.
    /// </summary>
    public static Art Anselm() => Group(
        Each([-22.0, 22], x => Tube($"M{x} -120V-40", Iron, 28) + Shape($"M{x - 16} -56h32l1 44l7 12h-42Z", Cylinder(Walnut), 1.2)),
        Shape("M-36 -282Q-68 -272 -68 -210L-72 -104Q0 -88 72 -104L68 -210Q68 -272 36 -282Z", Cylinder(Wool), 1.4),
        Stroke("M0 -170V-96", Ink, 2, .6) + Rect(-36, -180, 72, 14, Flat(Wool), 4, 1.2) + Stud(-26, -173, 4) + Stud(26, -173, 4),
        Tube("M58 -258Q84 -210 78 -160", Wool, 27) + Circle(77, -142, 11, Ball(Complexion), 1),
        Shape(Blob((-44, -300), (-40, -274), (0, -268), (40, -274), (44, -300), (0, -320)), Ball(Bone), 1),
        Ellipse(-35, -312, 7, 10, Ball(Complexion), 1).WithMirror() + Ellipse(0, -312, 33, 32, Ball("#d9d6d4"), 1.2),
        Shape("M-40 -290Q0 -276 40 -290L44 -268Q0 -258 -44 -268Z", Cylinder(Wool), 1.2),
        Rect(-35, -338, 70, 16, Cylinder(Ink.Shade(.15)), 4, 1.2) + Ellipse(0, -344, 44, 14, Ball(Wool), 1.2)).Finished();

    /// <summary>His arm round her shoulders, when she stands 108 to his left.</summary>
    public static Art Embrace() => (Tube("M-52 -260Q-84 -226 -134 -218", Wool, 26) + Circle(-148, -212, 11, Ball(Complexion), 1)).Finished();

    /// <summary>
    /// The tail is painted first, so the body hides its root.
    /// </summary>
    public static Art Cat() => Group(
        Tube("M16 -6Q52 -4 44 -34", "#dd8a36", 9),
        Shape("M-24 0Q-32 -34 -12 -56H12Q32 -34 24 0Z", Ball("#dd8a36"), 1.2),
        Shape("M4 -76L17 -92L19 -66Z", Flat("#dd8a36"), 1).WithMirror() + Ellipse(0, -64, 19, 16, Ball("#dd8a36"), 1.2),
        Stroke("M-14 -40q14 6 28 0M-19 -28q19 7 38 0M-20 -16q20 7 40 0", "#9c4e1c", 3, .6)).Finished();

    /// <summary>
    /// With underSail two sails are spread; otherwise a rolled sail lies along the boom and two
    /// stays are visible. The hull comes after the mast and covers its foot.
    /// </summary>
    public static Art Boat(bool underSail) => Group(
        Tube("M0 -20V-230", Oak, 5),
        underSail
            ? Shape("M6 -222Q96 -140 116 -46H6Z", Flat("#c8643c"), 1.2) + Shape("M-6 -200Q-60 -120 -104 -44L-6 -50Z", Flat(Paper), 1.2)
            : Tube("M4 -62L118 -56", "#c8643c", 11) + Stroke("M0 -224L-122 -44M0 -224L120 -58", Hemp, 1.4),
        Shape("M-132 -48Q0 -26 128 -40Q120 -4 96 6H-86Q-118 -10 -132 -48Z", Flat(Teal, Down), 1.5),
        Stroke("M-124 -30Q0 -12 122 -24M-108 -12Q0 2 112 -9", Ink, 1.4, .5),
        Tube("M-132 -48Q0 -26 128 -40", Bone, 6));

    /// <summary>A bank of grass, thrift and daisies under a line of points.</summary>
    public static Art Meadow(params Point[] crest)
    {
        var edge = Spline(crest, 40);
        // Follows the crest, then drops to 1100, below the bottom of a 1080-high picture, and
        // returns under the first point. The crest therefore needs points to start from.
        var bank = Polygon([.. edge, (edge[^1].X, 1100), (edge[0].X, 1100)]);
        // A random crest point moved down by up to 300. The power crowds the spots towards the
        // crest: a draw of .5 gives about 114 rather than 150.
        Point Spot() => Pick(edge) + (0, Pow(Rand(0, 1), 1.4) * 300);
        // A curve that rises 16 to 44 units and leans right by 2 to 20. The index is ignored, but
        // Paths passes one.
        string Blade(int _) => $"M{Spot()}q{Rand(0, 6):0.#} -16 {Rand(2, 20):0.#} {-Rand(16, 44):0.#}";
        // Grass goes from dark to light so that the bright blades end up on top. Amounts follow
        // the length of the edge: 40 points would give 120 blades in each of four shades and 20
        // flowers. Pink is listed twice to make it more frequent.
        return Group(
            Shape(bank, Shades(Moss, Down, (0, .05), (.5, -.3), (1, -.55)), 0).Grained(.02, .5),
            Each([-.5, -.25, 0, .25], shade => Stroke(Paths(edge.Length * 3, Blade), Moss.Shade(shade), 2.4, .8)),
            Many(edge.Length / 2, _ => Ornaments.Bloom(0, -22, Rand(.5, 1), Pick<Colour>("#e98ab4", "#e98ab4", White, "#b48ce0")).At(Spot())));
    }
}
