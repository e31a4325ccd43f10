namespace KeepersVoyage.Engine;

/// <summary>A rectangle of a texture, in texels from its lower left corner.</summary>
public sealed record Sprite(string Name, Texture Texture, Rect Rect)
{
    public Sprite(string name, Texture texture) : this(name, texture, new Rect(0, 0, texture.Width, texture.Height)) { }

    /// <summary>The texels at each side that keep their size when the sprite is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>Texels to a canvas unit.</summary>
    public float Density { get; init; } = 1;

    /// <summary>The native size, in canvas units.</summary>
    public Vector2 Size => Rect.Size / Density;

    /// <summary>The opacity of a texel, counted from the sprite's own lower left corner; 0 outside it.</summary>
    public float AlphaAt(int x, int y) =>
        x < 0 || y < 0 || x >= Rect.Width || y >= Rect.Height ? 0 : Texture.AlphaAt((int)Rect.X + x, (int)Rect.Y + y);
}
