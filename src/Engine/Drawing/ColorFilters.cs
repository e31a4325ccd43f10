using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>What a brush's tint, brightness and material do to a colour.</summary>
static class ColorFilters
{
    static readonly Vector3 Luma = new(0.299f, 0.587f, 0.114f);

    /// <summary>The colour of a plain shape or a text.</summary>
    public static Color Apply(Brush brush)
    {
        var tint = Tint(brush);
        if (brush.Material == Material.Grey) tint = new Vector3(Vector3.Dot(tint, Luma));
        return new Color(tint.X, tint.Y, tint.Z, brush.Color.A);
    }

    /// <summary>Whether a texture needs a filter to show in the brush's look.</summary>
    public static bool Change(Brush brush) => brush.Material is Material.Silhouette or Material.Grey || Tint(brush) != Vector3.One;

    /// <summary>The filter for a texture; null when it shows as it is.</summary>
    public static SKColorFilter? For(Brush brush)
    {
        var tint = Tint(brush);
        var opaque = (SKColor)new SKColorF(tint.X, tint.Y, tint.Z).Clamp();
        if (brush.Material == Material.Silhouette) return SKColorFilter.CreateBlendMode(opaque, SKBlendMode.SrcIn);
        if (brush.Material == Material.Grey) return Mixing(Luma * tint.X, Luma * tint.Y, Luma * tint.Z);
        if (tint == Vector3.One) return null;

        return brush.Brightness <= 1
            ? SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate)
            : Mixing(Vector3.UnitX * tint.X, Vector3.UnitY * tint.Y, Vector3.UnitZ * tint.Z);
    }

    static Vector3 Tint(Brush brush) => new Vector3(brush.Color.R, brush.Color.G, brush.Color.B) * brush.Brightness;

    static SKColorFilter Mixing(Vector3 red, Vector3 green, Vector3 blue) => SKColorFilter.CreateColorMatrix(
    [
        red.X, red.Y, red.Z, 0, 0,
        green.X, green.Y, green.Z, 0, 0,
        blue.X, blue.Y, blue.Z, 0, 0,
        0, 0, 0, 1, 0,
    ]);
}
