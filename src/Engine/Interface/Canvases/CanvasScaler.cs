namespace KeepersVoyage.Engine;

public enum ScaleMode
{
    /// <summary>A unit is <see cref="CanvasScaler.ScaleFactor"/> pixels.</summary>
    Factor,

    /// <summary>The canvas has the reference's width, its height, or a blend of the two.</summary>
    Match,

    /// <summary>The whole reference fits; the canvas is larger than it one way.</summary>
    Contain,
}

/// <summary>Decides how large a canvas's units are.</summary>
public sealed class CanvasScaler : Component
{
    const float Smallest = 0.01f;

    public ScaleMode Mode { get; set; }
    public float ScaleFactor { get; set; } = 1;
    public Vector2 Reference { get; set; } = new(800, 600);

    /// <summary>0 matches the reference's width, 1 its height.</summary>
    public float Match { get; set; }

    internal float FactorFor(Vector2 pixels)
    {
        var ratio = pixels / Reference;
        return Math.Max(Smallest, Mode switch
        {
            ScaleMode.Match => MathF.Pow(ratio.X, 1 - Match) * MathF.Pow(ratio.Y, Match),
            ScaleMode.Contain => Math.Min(ratio.X, ratio.Y),
            _ => ScaleFactor,
        });
    }
}
