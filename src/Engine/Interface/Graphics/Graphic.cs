namespace KeepersVoyage.Engine;

/// <summary>How a graphic's colours are treated.</summary>
public enum Material
{
    Plain,
    Grey,

    /// <summary>Adds its light to what lies behind.</summary>
    Additive,

    /// <summary>Only the shape, in the graphic's colour.</summary>
    Silhouette,
}

/// <summary>Something drawn in its node's rectangle.</summary>
public abstract class Graphic : Component
{
    private protected Graphic() { }

    public Color Color { get; set; } = Color.White;
    public Material Material { get; set; }

    /// <summary>Above 1 lightens, below darkens; apart from the colour, so that hovering disturbs no fade.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>Whether the pointer can hit it, however transparent it is. Images do at first; texts and particles do not.</summary>
    public bool CatchesPointer { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal abstract void Draw(DisplayList list, Rect rect, Brush brush);
}
