namespace KeepersVoyage.Engine;

/// <summary>Draws the shape of its node's graphic once more behind it.</summary>
public sealed class Shadow : Component
{
    public Color Color { get; set; } = Color.Black.WithAlpha(0.5f);
    public Vector2 Offset { get; set; } = new(1, -1);
}

/// <summary>Draws a rim around the shape of its node's graphic.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = Color.Black;
    public float Width { get; set; } = 1;
}

/// <summary>Clips its node and all below it to the node's rectangle.</summary>
public sealed class RectMask : Component;

/// <summary>Shows the node's children only where its image is opaque.</summary>
public sealed class SpriteMask : Component
{
    /// <summary>Whether the image itself is drawn too.</summary>
    public bool ShowsImage { get; set; }
}
