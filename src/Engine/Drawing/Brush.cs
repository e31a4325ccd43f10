namespace KeepersVoyage.Engine;

/// <summary>All that a graphic inherits from its place in the tree. The matrix and the clip are in screen pixels.</summary>
readonly record struct Brush(Matrix3x2 Matrix, Rect Clip, Color Color)
{
    public Material Material { get; init; }
    public float Brightness { get; init; } = 1;

    /// <summary>The share of a full clockwise turn from the top that shows.</summary>
    public float Sweep { get; init; } = 1;

    /// <summary>How far a rim stands out around a text.</summary>
    public float Rim { get; init; }

    public Brush ClippedTo(Rect local) => this with { Clip = Clip.Intersect(local.Transformed(Matrix)) };

    public Brush Moved(Vector2 offset) => this with { Matrix = Matrix3x2.CreateTranslation(offset) * Matrix };

    public Brush Silhouette(Color color) => this with { Material = Material.Silhouette, Color = color.WithAlpha(color.A * Color.A) };
}
