using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>One small SVG document, gathered from plain pieces and drawn at once.</summary>
sealed class SvgSheet
{
    /// <summary>Parsing slows down more than in proportion to a document's size, so long runs are drawn as several.</summary>
    public const int Capacity = 150;

    readonly StringBuilder body = new();
    readonly HashSet<string> definitions = [];

    public static void Draw(SKCanvas canvas, IReadOnlyList<Art> pieces)
    {
        var whole = Pile.Of(pieces);
        if (whole.Bounds.IsEmpty) return;

        var view = SKRectI.Ceiling(SKRect.Inflate(whole.Bounds, 2, 2), outwards: true);
        var sheet = new SvgSheet();
        whole.WriteSvg(sheet);

        using var svg = new SKSvg();
        var picture = svg.FromSvg(sheet.Document(view)) ?? throw new InvalidDataException($"Unreadable drawing: {sheet.body}");
        canvas.DrawPicture(picture, view.Left, view.Top);
    }

    public void Add(string markup, string? definition = null)
    {
        body.Append(markup);
        if (definition is not null) definitions.Add(definition);
    }

    string Document(SKRectI view) =>
        $"<svg xmlns=\"http://www.w3.org/2000/svg\" width=\"{view.Width}\" height=\"{view.Height}\" " +
        $"viewBox=\"{view.Left} {view.Top} {view.Width} {view.Height}\" " +
        "fill-rule=\"evenodd\" stroke-linejoin=\"round\" stroke-linecap=\"round\">" +
        $"<defs>{string.Concat(definitions)}</defs>{body}</svg>";
}
