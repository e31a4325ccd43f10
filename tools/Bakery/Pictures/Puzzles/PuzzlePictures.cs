namespace KeepersVoyage.Bakery.Pictures.Puzzles;

/// <summary>All that the puzzles need beside the painting: piece outlines, the board and its frame, and the tutorials' pictures.</summary>
public sealed class PuzzlePictures : PictureSet
{
    const string Folder = "Images/Puzzles/";
    const int FormSide = 400, Tile = 200;

    static readonly Colour Baize = "#27504f", Solid = "#ffffff";

    protected override IEnumerable<Sprite> Sprites() => [.. Edges(), .. Forms(), .. Furniture(), .. Lessons()];

    static IEnumerable<Sprite> Edges() =>
        from side in JigsawEdges.Sides
        from index in Enumerable.Range(0, 9)
        select Outline($"Edges/{side.Name}_{index}", JigsawEdges.Side, () => JigsawEdges.Wedge(side.Turn, index - 4));

    static IEnumerable<Sprite> Forms() =>
    [
        Outline("form_square", FormSide, () => Wash(0, 0, FormSide, FormSide, Solid)),
        Outline("form_circle", FormSide, () => Circle(FormSide / 2, FormSide / 2, FormSide / 2 - 1, Solid)),
        Outline("form_hexagonal", FormSide, () => Regular(corners: 6)),
        Outline("form_triangle", FormSide, () => Regular(corners: 3)),
    ];

    static IEnumerable<Sprite> Furniture() =>
    [
        new(Folder + "baize", 960, 640, Cloth) { Quality = 94 },
        new(Folder + "frame", 256, 256, Frame),
        new(Folder + "table", 1600, 900, Table) { Quality = 78 },
    ];

    static IEnumerable<Sprite> Lessons() =>
    [
        new(Folder + "lesson_left", Tile, Tile, () => Seascape()),
        new(Folder + "lesson_right", Tile, Tile, () => Seascape().At(-Tile, 0)),
        new(Folder + "lesson_tab", JigsawEdges.Side / 2, JigsawEdges.Side / 2, () => LessonPiece(0, JigsawEdges.Piece(0, 1, 0, 0))),
        new(Folder + "lesson_blank", JigsawEdges.Side / 2, JigsawEdges.Side / 2, () => LessonPiece(1, JigsawEdges.Piece(0, 0, 0, -1))),
        new(Folder + "lesson_hand", 112, 128, Hand),
    ];

    static Sprite Outline(string name, int side, Func<Art> draw) => new(Folder + name, side, side, draw) { Quality = 100 };

    static Art Regular(int corners) =>
        Shape(Polygon(Enumerable.Range(0, corners).Select(corner => Polar(FormSide / 2 - 1, 360.0 * corner / corners))), Solid, 0)
            .At(FormSide / 2, FormSide / 2);

    static Art Cloth() => Group(
        Wash(0, 0, 960, 640, RadialAt(.45, .42, .75, (0, Baize.Shade(.12)), (1, Baize.Shade(-.45)))).Grained(.45, .4).Grained(.02, .12),
        Ornaments.CompassRose(210, Cream).At(480, 320).Faded(.07));

    /// <summary>A walnut moulding with a brass lip, round an opening 80 pixels in from each edge. It is drawn to be nine-sliced.</summary>
    static Art Frame()
    {
        const double outer = 44, inner = 80, far = 256 - outer, near = 256 - inner;
        Art Rail(double light) => Shape(Polygon((outer, outer), (far, outer), (near, inner), (inner, inner)),
            Shades(Walnut.Shade(light), Down, (0, -.45), (.16, .32), (.42, .05), (.7, -.4), (1, -.15)), .8).At(-128, -128);

        var opening = Oblong(inner, inner, near - inner, near - inner);
        return Group(
            Gloom(Oblong(outer - 2, outer + 4, far - outer + 6, far - outer + 4), 13, .85).Without(opening),
            Group(Rail(.12), Rail(-.1).Turned(90), Rail(-.18).Turned(180), Rail(.05).Turned(270)).At(128, 128),
            Stroke(Oblong(inner - 4, inner - 4, near - inner + 8, near - inner + 8), Brass.Shade(-.55), 8),
            Stroke(Oblong(inner - 4, inner - 4, near - inner + 8, near - inner + 8), Brass, 5),
            Stroke(Oblong(inner - 5, inner - 5, near - inner + 9, near - inner + 9), Cream, 1.2, .7),
            Each<Point>([(59, 59), (197, 59), (59, 197), (197, 197)], corner => Stud(corner, 7)));
    }

    static Art Table() =>
        Timber.Planks(Timber.Facing(0, 0, 1600, 900), 7, Walnut.Shade(-.35), nails: false)
        + Wash(0, 0, 1600, 900, RadialAt(.5, .45, .75, (0, Umbra, .1), (1, Umbra, .75)));

    /// <summary>Two tiles wide, with a plain right way up and a cliff that runs across the cut.</summary>
    static Art Seascape() => Group(
        Wash(-60, -60, 520, 200, Linear(Down, (0, Navy), (.6, Hex("#d98a62")), (1, Hex("#f6d08a")))),
        Pool(200, 120, 90, 70, Cream, .8),
        Circle(200, 112, 30, Cream),
        Wash(-60, 130, 520, 130, Linear(Down, (0, Teal.Shade(.25)), (1, Navy.Shade(-.4)))),
        Many(7, row => Stroke($"M{175 - row * 4} {136 + row * 8}h{50 + row * 8}", Cream, 2, .7 - row * .08, "14 7")),
        Shape("M-60 128Q30 118 96 134Q130 144 146 172Q190 184 236 204V260H-60Z", Flat(Moss.Shade(-.35))),
        Lighthouse().At(72, 138),
        Boat().At(308, 156));

    static Art Lighthouse() => Group(
        Pool(0, -96, 52, 40, Cream, .8),
        Shape("M-20 0L-12 -84H12L20 0Z", Cylinder(Bone)),
        Shape("M-18 -20L-16.3 -38H16.3L18 -20ZM-14.6 -56L-13 -72H13L14.6 -56Z", Cylinder(Red), 0),
        Rect(-10, -104, 20, 18, Cream),
        Rect(-17, -88, 34, 5, Iron),
        Shape("M-14 -104L0 -120L14 -104Z", Flat(Red)));

    static Art Boat() => Group(
        Shape("M2 -10V-104Q40 -60 46 -10Z", Flat(Bone)),
        Shape("M-4 -10V-88L-42 -10Z", Flat(Ochre)),
        Stroke("M-1 0V-108", Walnut, 3),
        Shape("M-50 -5H52Q44 14 30 16H-32Q-44 12 -50 -5Z", Flat(Red)));

    static Art LessonPiece(int column, Art outline)
    {
        const double margin = (JigsawEdges.Side - JigsawEdges.Body) / 2;
        return Seascape().At(margin - column * JigsawEdges.Body, margin, JigsawEdges.Body / Tile).MaskedBy(outline).Scaled(.5);
    }

    /// <summary>A white glove, its fingertip at (44, 10).</summary>
    static Art Hand()
    {
        const string glove = "M36 64V18Q36 9 44 9Q52 9 52 18V46Q58 38 66 47Q74 41 80 52Q92 47 94 60V80Q94 94 86 102H44Q36 94 28 84"
            + "L16 68Q12 58 21 56Q27 55 36 68Z";
        return Group(
            Shape(glove, Flat(White), 2.6),
            Stroke("M52 46V62M66 47V63M80 52V65", Iron, 1.8, .7),
            Rect(40, 100, 50, 15, Flat(Navy), 4, 2.2),
            Stud(80, 107.5, 3.5)).WithShadow(3, 4, 3, .5);
    }
}
