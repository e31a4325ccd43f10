namespace KeepersVoyage.Scenes;

/// <summary>Gives a loose piece its bevel and shadow, lifts it in the hand, and lets it melt into the picture once it is right.</summary>
sealed class PieceLook(PuzzlePick piece, Image bevel, Image shade, bool restsOnOthers) : Component
{
    const float FadesPerSecond = 4;
    const float LiftedScale = 1.05f;

    /// <summary>Where the shadow falls, in shares of the piece's side.</summary>
    static readonly Vector2 RestingFall = new(0.008f, -0.014f), LiftedFall = new(0.04f, -0.06f);

    float looseness = 1, lift;

    bool IsRight => piece.isJigsawPuzzle
        ? piece.myCurrentPlace is { } slot && Node.Parent == slot
        : Node.Scale.X == 1 && !piece.checkPress;

    /// <summary>The light stays where it is, however the piece is turned.</summary>
    Vector2 Fall =>
        Vector2.Transform(Vector2.Lerp(RestingFall, LiftedFall, lift), Matrix3x2.CreateRotation(-float.DegreesToRadians(Node.Angle)));

    public static void Attach(PuzzlePick piece, Relief relief, Node? bevelOn, bool restsOnOthers)
    {
        var bevel = Picture("Bevel", relief.Bevel).Stretch();
        var shade = Picture("Shade", relief.Shade);
        bevelOn?.Add(bevel);

        // A square piece draws its own picture, so its shadow cannot lie among its children.
        if (restsOnOthers) piece.Node.Add(shade).SendToBack();
        piece.Node.Add(new PieceLook(piece, bevel.Require<Image>(), shade.Require<Image>(), restsOnOthers));
    }

    protected override void OnStart() => Show();

    protected override void OnFrame()
    {
        looseness = Towards(looseness, IsRight ? 0 : 1, FadesPerSecond);
        lift = Towards(lift, piece.checkPress ? 1 : 0, 2 * FadesPerSecond);
        Show();
    }

    static float Towards(float value, float goal, float perSecond) =>
        value + Math.Clamp(goal - value, -perSecond * Clock.Delta, perSecond * Clock.Delta);

    void Show()
    {
        bevel.Alpha = shade.Alpha = looseness;
        Node.Emphasis = float.Lerp(1, LiftedScale, lift);
        if (piece.isJigsawPuzzle) Require<Image>().Alpha = looseness;
        if (restsOnOthers) CastShadow();
        else FallBehindSquare();
    }

    void CastShadow() => shade.Node.Anchored(Fall - new Vector2(Relief.Margin), Fall + new Vector2(1 + Relief.Margin));

    void FallBehindSquare()
    {
        piece.shadow?.Enabled = lift > 0;
        piece.shadow?.Offset = Fall * Node.Size;
    }
}
