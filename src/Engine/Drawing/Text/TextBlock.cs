using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>All that decides how a text is set.</summary>
readonly record struct TextSetting(
    ShapedText Text, Vector2 Room, int SmallestSize, int LargestSize, Align Align, float LineHeight, bool Wraps, bool Truncates);

/// <summary>Glyphs of one typeface and colour, in their places.</summary>
readonly record struct TextRun(SKTextBlob Glyphs, Color? Color);

/// <summary>A text set in a rectangle, from whose top left corner it is measured with y down.</summary>
sealed class TextBlock
{
    /// <summary>From one baseline to the next, in font sizes.</summary>
    public const float LineHeight = 1.25f;

    // Puts the middle of a lower-case word with a capital in the middle of its line.
    const float BaselineBelowMiddle = 0.34f;
    const float Tolerance = 0.5f;

    public TextBlock(TextSetting setting)
    {
        Setting = setting;
        FontSize = Math.Max(1, setting.LargestSize);
        var lines = Break();
        while (FontSize > Math.Max(1, setting.SmallestSize) && !Hold(lines))
        {
            FontSize--;
            lines = Break();
        }

        Fits = Hold(lines);
        if (Fits && setting.Align.Point().X == 0.5f) lines = LineBreaker.Evened(setting.Text.Letters, lines);
        Place(setting.Truncates ? lines.Take(Math.Max(1, (int)((setting.Room.Y + Tolerance) / Leading))).ToList() : lines);
    }

    public TextSetting Setting { get; }
    public int FontSize { get; }
    public bool Fits { get; }
    public List<TextRun> Runs { get; } = [];

    /// <summary>A rectangle around everything drawn.</summary>
    public Rect Ink { get; private set; }

    float Leading => Setting.LineHeight * FontSize;

    List<TextLine> Break() => LineBreaker.Break(Setting.Text.Letters, Setting.Wraps ? Setting.Room.X / FontSize : float.MaxValue);

    bool Hold(List<TextLine> lines) => (lines.Count - 1) * Leading + FontSize <= Setting.Room.Y + Tolerance
        && lines.All(line => !line.IsTorn && line.Width * FontSize <= Setting.Room.X + Tolerance);

    void Place(List<TextLine> lines)
    {
        var align = Setting.Align.Point();
        var top = (Setting.Room.Y - lines.Count * Leading) * (1 - align.Y);
        foreach (var (index, line) in lines.Index())
        {
            var box = new Rect((Setting.Room.X - line.Width * FontSize) * align.X, top + index * Leading, line.Width * FontSize, Leading);
            Ink = index == 0 ? box.Grown(FontSize * 0.4f) : Ink.Union(box.Grown(FontSize * 0.4f));
            AddRuns(Setting.Text.Letters[line.Start..line.End], new SKPoint(box.X, box.Center.Y + BaselineBelowMiddle * FontSize));
        }
    }

    void AddRuns(List<Letter> letters, SKPoint pen)
    {
        while (letters.Count > 0)
        {
            var first = letters[0];
            var run = letters.TakeWhile(letter => letter.Glyph.Face == first.Glyph.Face && letter.Color == first.Color).ToList();
            var places = new SKPoint[run.Count];
            for (var i = 0; i < run.Count; pen.X += run[i++].Glyph.Advance * FontSize) places[i] = pen;

            using var font = Font.Sized(first.Glyph.Face, FontSize);
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([.. run.Select(letter => letter.Glyph.Id)], font, places);
            if (builder.Build() is { } glyphs) Runs.Add(new TextRun(glyphs, first.Color));
            letters = letters[run.Count..];
        }
    }
}
