namespace KeepersVoyage.Engine;

/// <summary>A text. It understands <c>&lt;color=#rrggbb&gt;</c> and <c>&lt;b&gt;</c> tags.</summary>
public sealed class Label(string text = "") : Graphic
{
    TextBlock? block;
    ShapedText? shaped;

    public string Text { get; set; } = text;
    public Font Font { get; set; } = Font.Sans;
    public int FontSize { get; set; } = 14;
    public Align Align { get; set; } = Align.Center;
    public float LineSpacing { get; set; } = 1;

    /// <summary>Whether long lines break at the rectangle's width; otherwise they run over.</summary>
    public bool Wraps { get; set; } = true;

    /// <summary>Whether lines below the rectangle are left out; otherwise they run over.</summary>
    public bool Truncates { get; set; }

    /// <summary>Uses the largest size from <see cref="MinSize"/> to <see cref="MaxSize"/> that fits, in place of the font size.</summary>
    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 8;
    public int MaxSize { get; set; } = 40;

    /// <summary>The width of the longest line at the font size, unwrapped.</summary>
    public float PreferredWidth => Shaped.NaturalWidth * FontSize;

    /// <summary>The height at the font size, wrapped to the node's width.</summary>
    public float PreferredHeight => Shaped.LineCount(Wraps ? Node.Width / FontSize : float.MaxValue) * LineHeight * FontSize;

    /// <summary>Whether the text, as it is drawn, stays within the node's rectangle with no word broken.</summary>
    public bool Fits => BlockFor(Node.Size).Fits;

    /// <summary>The font size that the text is drawn at.</summary>
    public int DrawnSize => BlockFor(Node.Size).FontSize;

    float LineHeight => TextBlock.LineHeight * LineSpacing;

    ShapedText Shaped => shaped is not null && shaped.IsOf(Text, Font, World.Display.Language)
        ? shaped
        : shaped = new ShapedText(Text, Font, World.Display.Language);

    internal override void Draw(DisplayList list, Rect rect, Brush brush)
    {
        if (Text.Length > 0) list.AddText(BlockFor(rect.Size), new Vector2(rect.X, rect.Top), brush);
    }

    TextBlock BlockFor(Vector2 size)
    {
        var (smallest, largest) = BestFit ? (Math.Min(MinSize, MaxSize), MaxSize) : (FontSize, FontSize);
        var setting = new TextSetting(Shaped, Vector2.Round(size * 100) / 100, smallest, largest, Align, LineHeight, Wraps, Truncates);
        return block?.Setting == setting ? block : block = new TextBlock(setting);
    }
}
