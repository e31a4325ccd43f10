namespace KeepersVoyage.Engine;

/// <summary>The nine cells of a rectangle.</summary>
public enum Align
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

public static class AlignExtensions
{
    /// <summary>The cell's point as fractions of a rectangle, from its lower left corner.</summary>
    public static Vector2 Point(this Align align) => new((int)align % 3 / 2f, 1 - (int)align / 3 / 2f);
}
