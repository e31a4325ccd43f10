namespace KeepersVoyage.Engine;

/// <summary>A run of letters. It is torn when it had to end inside a word.</summary>
readonly record struct TextLine(int Start, int End, float Width, bool IsTorn);

/// <summary>Breaks at blanks and hyphens, and between Chinese or Japanese characters wherever their punctuation allows.</summary>
static class LineBreaker
{
    const string NeverFirst = "、。，．・：；！？）」』】〉》”’…ー〜々ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.:;!?)";
    const string NeverLast = "（「『【〈《“‘(";
    const float Tolerance = 1e-3f, Squeeze = 0.05f;

    public static List<TextLine> Break(List<Letter> letters, float width)
    {
        var lines = new List<TextLine>();
        var start = 0;
        do
        {
            var (end, isTorn) = EndOfLine(letters, start, width);
            lines.Add(Trimmed(letters, start, end, isTorn));
            start = end < letters.Count && letters[end].Character == '\n' ? end + 1 : end;
        }
        while (start < letters.Count);
        return lines;
    }

    /// <summary>The same number of lines at the narrowest width that holds them, so that no word is left alone on the last.</summary>
    public static List<TextLine> Evened(List<Letter> letters, List<TextLine> lines)
    {
        while (lines.Count > 1)
        {
            var narrower = Break(letters, lines.Max(line => line.Width) - Squeeze);
            if (narrower.Count > lines.Count || narrower.Exists(line => line.IsTorn) || narrower.SequenceEqual(lines)) break;

            lines = narrower;
        }

        return lines;
    }

    static (int End, bool IsTorn) EndOfLine(List<Letter> letters, int start, float width)
    {
        var (used, lastBreak) = (0f, start);
        for (var i = start; i < letters.Count; i++)
        {
            if (letters[i].Character == '\n') return (i, false);
            if (i > start && MayBreak(letters[i - 1].Character, letters[i].Character)) lastBreak = i;

            used += letters[i].Glyph.Advance;
            if (used > width + Tolerance && i > start && letters[i].Character != ' ') return lastBreak > start ? (lastBreak, false) : (i, true);
        }

        return (letters.Count, false);
    }

    static TextLine Trimmed(List<Letter> letters, int start, int end, bool isTorn)
    {
        while (end > start && letters[end - 1].Character == ' ') end--;
        return new TextLine(start, end, letters[start..end].Sum(letter => letter.Glyph.Advance), isTorn);
    }

    static bool MayBreak(int before, int after) => after != ' ' && !IsIn(NeverFirst, after) && !IsIn(NeverLast, before)
        && (before is ' ' or '-' || IsUnspaced(before) || IsUnspaced(after)) && !(IsKatakana(before) && IsKatakana(after));

    /// <summary>A run of these is one word.</summary>
    static bool IsKatakana(int character) => character is >= 'ァ' and <= 'ヺ' or 'ー';

    static bool IsIn(string characters, int character) => character <= char.MaxValue && characters.Contains((char)character);

    static bool IsUnspaced(int character) => character is >= 0x3000 and <= 0x30ff or >= 0x3400 and <= 0x9fff or >= 0xff00 and <= 0xffef;
}
