namespace KeepersVoyage.Scenes;

/// <summary>A style of text. Its size is the largest: a text shrinks to fit its rectangle.</summary>
public sealed record Lettering(Font Font, int Size, Color Color)
{
    public static readonly Lettering Title = new(Font.SerifBold, 32, Skin.Gold) { HasRim = true };
    public static readonly Lettering Heading = new(Font.SerifBold, 26, Skin.Ink);
    public static readonly Lettering Body = new(Font.Serif, 22, Skin.Ink);
    public static readonly Lettering Note = new(Font.Sans, 18, Skin.FadedInk);

    /// <summary>For buttons, wood and paintings.</summary>
    public static readonly Lettering Light = new(Font.SerifBold, 24, Skin.Cream) { HasRim = true };

    public Align Align { get; init; } = Align.Center;
    public bool HasRim { get; init; }

    public Label Label(string text = "") =>
        new(text) { Font = Font, FontSize = Size, Color = Color, Align = Align, BestFit = true, MinSize = Size / 2, MaxSize = Size };

    public Outline? Rim() => HasRim ? new Outline { Color = Skin.Night.WithAlpha(0.75f), Width = Size / 16f } : null;
}
