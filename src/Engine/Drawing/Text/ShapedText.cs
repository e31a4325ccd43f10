/*
 * Reads colour and bold tags out of a text and picks a glyph for each character that remains. The
 * constructor must shape before it measures, since NaturalWidth comes from breaking Letters with
 * no limit. A TextBlock breaks the same Letters again for each font size it tries, so the shaping
 * is done once.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace KeepersVoyage.Engine;

/// <summary>A text with its tags read and its glyphs chosen, ready to be broken into lines. Widths are at a font size of 1.</summary>
sealed partial class ShapedText
{
    readonly string text;
    readonly Font font;
    readonly string language;
    (float Width, int Lines) counted = (-1, 0);

    public ShapedText(string text, Font font, string language)
    {
        (this.text, this.font, this.language) = (text, font, language);
        Shape();
        NaturalWidth = LineBreaker.Break(Letters, float.MaxValue).Max(line => line.Width);
    }

    public List<Letter> Letters { get; } = [];
    public float NaturalWidth { get; }

    [GeneratedRegex("(<color=[^<>]*>|</color>|</?b>)")]
    private static partial Regex Tags { get; }

    public bool IsOf(string otherText, Font otherFont, string otherLanguage) =>
        text == otherText && font == otherFont && language == otherLanguage;

    public int LineCount(float width)
    {
        // Only the answer for the last width is kept; the starting width of -1 stands for none
        // yet.
        if (counted.Width != width) counted = (width, LineBreaker.Break(Letters, width).Count);
        return counted.Lines;
    }

    void Shape()
    {
        // The null at the bottom is the default colour and is never popped, so a stray closing tag
        // changes nothing. An unreadable colour pushes null too, which gives its closing tag
        // something to pop.
        var colors = new Stack<Color?>([null]);
        var face = font;
        // The group in the pattern makes Split return the tags along with the texts between them.
        foreach (var piece in Tags.Split(text))
        {
            if (!Tags.IsMatch(piece)) Append(piece, face, colors.Peek());
            else if (piece is "<b>" or "</b>") face = piece == "<b>" ? font.Bold : font;
            else if (piece != "</color>") colors.Push(Color.TryParse(piece["<color=".Length..^1].Trim('"'), out var color) ? color : null);
            else if (colors.Count > 1) colors.Pop();
        }
    }

    void Append(string piece, Font face, Color? color)
    {
        foreach (var character in piece.EnumerateRunes())
        {
            if (character.Value == '\r') continue;

            // A line break keeps its own value in the letter but takes the glyph of a space.
            Letters.Add(new Letter(character.Value, face.GlyphOf(Rune.IsControl(character) ? new Rune(' ') : character, language), color));
        }
    }
}

readonly record struct Letter(int Character, Glyph Glyph, Color? Color);
