namespace KeepersVoyage.Engine;

enum DrawKind
{
    Image,
    Text,

    /// <summary>What follows is a mask's shape; then comes <see cref="BeginMasked"/>, what it masks, and <see cref="EndMask"/>.</summary>
    BeginMask,
    BeginMasked,
    EndMask,
}

/// <summary>One step of a recorded frame, in the picture's pixels with y down. Two equal ones paint the same.</summary>
readonly record struct DrawOp(Rect Bounds, DrawKind Kind, Brush Brush)
{
    public Texture? Texture { get; init; }
    public TextBlock? Text { get; init; }
    public Rect Source { get; init; }

    /// <summary>Where the image goes, before the brush's matrix.</summary>
    public Rect Box { get; init; }

    /// <summary>An image that is neither turned nor mirrored has its place in <see cref="Box"/> and no matrix.</summary>
    public bool IsUpright => Kind == DrawKind.Image && Brush.Matrix.IsIdentity && Brush.Sweep == 1;

    public bool Hides(Rect area) => IsUpright && Texture is null or { IsOpaque: true } && Brush is { Color.A: >= 1, Material: not Material.Additive }
        && Box.Grown(0.49f).Contains(area) && Brush.Clip.Contains(area);
}
