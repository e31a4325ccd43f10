using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>How a piece takes the scene's light.</summary>
public enum Exposure
{
    /// <summary>Multiplied by the light map, under the glow.</summary>
    Lit,

    /// <summary>In its own colours, under the glow: a sky, a view through a window, a fire.</summary>
    Unlit,

    /// <summary>Exactly as drawn: a shadow, a halo, a beam.</summary>
    Raw,
}

abstract record Piece(Art Art, Exposure Exposure);

sealed record Scenery(Art Art, Exposure Exposure, ParallaxLayer? Layer) : Piece(Art, Exposure);

/// <summary>A piece that gets a picture of its own.</summary>
abstract record Figure(string Name, Art Art, Exposure Exposure) : Piece(Art, Exposure);

sealed record ItemFigure(string Name, Prop Prop, Art Art, Art Shading, bool IsKey) : Figure(Name, Art, Exposure.Lit);

sealed record SlotFigure(string Name, Art Art, Exposure Exposure) : Figure(Name, Art, Exposure);

sealed record ActorFigure(string Name, Art Art, Exposure Exposure, Point? Pivot, int Reach, bool Hidden) : Figure(Name, Art, Exposure);

sealed record ParallaxLayer(string Name, double Depth, bool Behind);

/// <summary>All that a painter composed, from back to front.</summary>
sealed record Stage(string Name, int Width, int Height, bool Wraps, IReadOnlyList<Piece> Pieces, Art Light, Art Glow)
{
    public SKRectI Frame => SKRectI.Create(Width, Height);
}
