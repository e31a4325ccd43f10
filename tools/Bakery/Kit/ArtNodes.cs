/*
 * Holds the four kinds of node in an Art tree: one SVG path, a pile, a moved piece and a treated
 * one. Painting starts at a node's Render, and a pile gathers neighbouring plain pieces into
 * shared SVG sheets while effects and oversized pieces draw themselves in between. Elements steers
 * that choice: null marks an effect and spreads to whatever contains it. Describe walks the same
 * tree to feed the fingerprint.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>One SVG element, and the gradient that it refers to.</summary>
sealed class Element(string markup, string? definition, SKRect bounds) : Art
{
    public override SKRect Bounds => bounds;

    internal override int? Elements => 1;

    internal override void Describe(Action<string> write) => write(markup);

    internal override void WriteSvg(SvgSheet sheet) => sheet.Add(markup, definition);
}

/// <summary>Pieces painted one over another.</summary>
sealed class Pile : Art
{
    readonly Art[] pieces;

    public Pile(Art[] pieces)
    {
        this.pieces = pieces;
        Elements = 0;
        foreach (var piece in pieces)
        {
            // Adding null to a nullable int gives null, so one effect anywhere inside makes the
            // whole pile null.
            Elements += piece.Elements;
            // Empty pieces are skipped because their rectangle sits at the origin and would
            // stretch the union to reach it.
            if (!piece.Bounds.IsEmpty) Bounds = Bounds.IsEmpty ? piece.Bounds : SKRect.Union(Bounds, piece.Bounds);
        }
    }

    public override SKRect Bounds { get; }

    internal override int? Elements { get; }

    /// <summary>
    /// Opening one level is enough, since piles built here never hold piles; None simply vanishes.
    /// </summary>
    public static Pile Of(IEnumerable<Art> pieces) => new([.. pieces.SelectMany(piece => piece is Pile pile ? pile.pieces : [piece])]);

    internal override void Describe(Action<string> write) => Array.ForEach(pieces, piece => piece.Describe(write));

    internal override void WriteSvg(SvgSheet sheet) => Array.ForEach(pieces, piece => piece.WriteSvg(sheet));

    internal override void Render(SKCanvas canvas)
    {
        List<Art> run = [];
        var elements = 0;
        foreach (var piece in pieces)
        {
            // Comparing with null yields false, so the negation also flushes before an effect.
            // Written with > instead, the effect would be painted beneath the pending run.
            if (!(elements + piece.Elements <= SvgSheet.Capacity))
            {
                SvgSheet.Draw(canvas, run);
                (run, elements) = ([], 0);
            }

            if (piece.Elements is { } count and <= SvgSheet.Capacity)
            {
                run.Add(piece);
                elements += count;
            }
            else
            {
                // The run has just been flushed, so this lands in its proper order.
                piece.Render(canvas);
            }
        }
        SvgSheet.Draw(canvas, run);
    }
}

sealed class Moved(Art content, SKMatrix matrix) : Art
{
    /// <summary>
    /// Empty content stays empty; mapping it would leave a zero-sized rectangle at the new position
    /// that no longer counts as empty.
    /// </summary>
    public override SKRect Bounds { get; } = content.Bounds.IsEmpty ? SKRect.Empty : matrix.MapRect(content.Bounds);

    /// <summary>
    /// The extra one is the enclosing group element; null stays null.
    /// </summary>
    internal override int? Elements { get; } = content.Elements + 1;

    string Opening =>
        $"<g transform=\"matrix({matrix.ScaleX:0.#####} {matrix.SkewY:0.#####} {matrix.SkewX:0.#####} {matrix.ScaleY:0.#####} " +
        $"{matrix.TransX:0.##} {matrix.TransY:0.##})\">";

    internal override void Describe(Action<string> write)
    {
        write(Opening);
        content.Describe(write);
        write("</g>");
    }

    internal override void WriteSvg(SvgSheet sheet)
    {
        sheet.Add(Opening);
        content.WriteSvg(sheet);
        sheet.Add("</g>");
    }

    internal override void Render(SKCanvas canvas) => canvas.DrawPicture(content.Recording, matrix);
}

/// <summary>Content drawn through a clip or a filter. The recipe names the effect and all that it depends on.</summary>
sealed class Treated(Art content, string recipe, SKRect bounds, Action<SKCanvas> begin) : Art
{
    public override SKRect Bounds => content.Bounds.IsEmpty ? SKRect.Empty : bounds;

    internal override int? Elements => null;

    internal override void Describe(Action<string> write)
    {
        // The begin delegate can't be hashed, so two effects with equal recipes and content count
        // as the same drawing.
        write($"[{recipe}:");
        content.Describe(write);
        write("]");
    }

    internal override void WriteSvg(SvgSheet sheet) => throw new InvalidOperationException("An effect has no SVG form.");

    internal override void Render(SKCanvas canvas)
    {
        if (Bounds.IsEmpty) return;

        // The callback may clip and open layers without closing them. Restoring to this depth
        // closes them all, which is when a layer's filter or blend is applied.
        var depth = canvas.Save();
        begin(canvas);
        canvas.DrawPicture(content.Recording);
        canvas.RestoreToCount(depth);
    }
}
