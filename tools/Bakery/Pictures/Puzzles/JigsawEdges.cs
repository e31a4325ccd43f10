namespace KeepersVoyage.Bakery.Pictures.Puzzles;

/// <summary>
/// The outlines of jigsaw pieces. A piece is the union of four wedges, each running from its middle to one side. A positive code is
/// a tab, its negative the blank which that tab fills, and 0 the straight border.
/// </summary>
public static class JigsawEdges
{
    public const int Side = 440;

    /// <summary>Neighbours stand this share of a piece's square apart; the rest is room for the tabs.</summary>
    public const double Body = .647 * Side;

    /// <summary>Neighbours overlap by a hair, or the board would glint through between their smoothed edges.</summary>
    const double Overlap = 1.6;

    /// <summary>A joint's measures, as shares of the body: where it stands, how it leans, its neck and head, and the edge's wave.</summary>
    sealed record Joint(double Shift, double Lean, double Neck, double Head, double Wave);

    static readonly Joint[] Joints =
    [
        new(Shift: 0, Lean: 0, Neck: .075, Head: .128, Wave: 0),
        new(Shift: -.055, Lean: .03, Neck: .068, Head: .12, Wave: .02),
        new(Shift: .055, Lean: -.025, Neck: .07, Head: .124, Wave: -.02),
        new(Shift: 0, Lean: .012, Neck: .088, Head: .15, Wave: .012),
    ];

    /// <summary>The sides, and how far each is turned from the top one.</summary>
    public static readonly (string Name, int Turn)[] Sides = [("top", 0), ("right", 90), ("bottom", 180), ("left", 270)];

    public static Art Wedge(int turn, int code)
    {
        var outline = Polygon([(0, 0), .. Edge(code).Select(point => new Point(point.X * Body, -(point.Y + .5) * Body))]);
        return (Shape(outline, Hex("#ffffff"), 0) + Stroke(outline, "#ffffff", Overlap)).At(Side / 2, Side / 2, turn: turn);
    }

    public static Art Piece(int top, int right, int bottom, int left) =>
        Wedge(0, top) + Wedge(90, right) + Wedge(180, bottom) + Wedge(270, left);

    /// <summary>From corner to corner, y pointing out of the piece. A blank is its tab seen from the other side.</summary>
    static IEnumerable<Point> Edge(int code) => code switch
    {
        0 => [(-.5, 0), (.5, 0)],
        > 0 => Tab(Joints[code - 1]),
        _ => Tab(Joints[-code - 1]).Select(point => point * -1).Reverse(),
    };

    static IEnumerable<Point> Tab(Joint joint)
    {
        const double height = .245, dip = -.03;
        Point At(double x, double y) => (joint.Shift + joint.Lean * Max(0, y) / height + x, y);

        IEnumerable<Point> Half(int way) =>
        [
            .. Bezier((way * .5, 0), (way * .34, way * joint.Wave), At(way * .2, dip - .015), At(way * (joint.Neck + .035), dip)),
            .. Bezier(At(way * (joint.Neck + .035), dip), At(way * (joint.Neck - .015), dip + .012), At(way * (joint.Neck - .012), .025),
                At(way * (joint.Neck + .018), .065)),
            .. Bezier(At(way * (joint.Neck + .018), .065), At(way * (joint.Head + .035), .15), At(way * joint.Head * .95, height),
                At(0, height)),
        ];

        return Half(-1).Concat(Half(1).Reverse());
    }

    static Point[] Bezier(Point from, Point pull, Point push, Point to) => Trace(20, t =>
    {
        var middle = pull.Towards(push, t);
        return from.Towards(pull, t).Towards(middle, t).Towards(middle.Towards(push.Towards(to, t), t), t);
    });
}
