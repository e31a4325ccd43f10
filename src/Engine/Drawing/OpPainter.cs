using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>Plays a recorded frame on a canvas. One painter serves one thread at a time.</summary>
sealed class OpPainter(SKCanvas canvas, ScaledCopies? copies = null) : IDisposable
{
    static readonly SKColor Background = new(0x16, 0x0e, 0x1c);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Shrinking = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Texels from which a picture's smaller levels weigh more than a megabyte.</summary>
    const long LargePicture = 1 << 20;

    readonly SKPaint paint = new() { StrokeJoin = SKStrokeJoin.Round };
    readonly SKPaint masked = new() { BlendMode = SKBlendMode.SrcIn };

    /// <summary>The steps that can be seen in an area: those that touch it, from the last that covers it whole.</summary>
    public static IEnumerable<DrawOp> Showing(List<DrawOp> ops, Rect area) => ops.Skip(LastThatHides(ops, area)).Where(op => op.Bounds.Overlaps(area));

    public void Dispose()
    {
        paint.Dispose();
        masked.Dispose();
    }

    public void Paint(List<DrawOp> ops, Rect area)
    {
        canvas.Save();
        canvas.ClipRect(ToSkia(area));
        if (LastThatHides(ops, area) < 0) canvas.Clear(Background);
        foreach (var op in Showing(ops, area)) Paint(op);
        canvas.Restore();
    }

    /// <param name="image">The texels to draw in place of the texture's own, which a worker holds on to while it draws.</param>
    public void DrawImage(in DrawOp op, SKImage? image = null)
    {
        var brush = op.Brush;
        var copy = copies?.Of(op);
        using var filter = op.Texture is null || copy is not null ? null : ColorFilters.For(brush);
        Prepare(op.Texture is null ? ColorFilters.Apply(brush) : Color.White.WithAlpha(brush.Color.A), brush, filter);
        paint.IsAntialias = !op.IsUpright;
        if (brush.Sweep < 1) ClipToSweep(op.Box, brush.Sweep);

        if (op.Texture is null) canvas.DrawRect(ToSkia(op.Box), paint);
        else if (copy is not null) canvas.DrawImage(copy.Image, ScaledCopies.Corner(op).X, ScaledCopies.Corner(op).Y, SKSamplingOptions.Default, paint);
        else if (ScaledCopies.IsTexelForTexel(op)) DrawTexelForTexel(op, image ?? op.Texture.Image);
        else canvas.DrawImage(image ?? op.Texture.Image, ToSkia(op.Source), ToSkia(op.Box), SamplingFor(op), paint);
    }

    /// <summary>
    /// Whether drawing the picture makes the drawing library build the smaller levels of a large picture. It builds them anew for
    /// each painter that draws the picture, and its cache is too small to keep them: a panorama's take 9 MB, and a frame painted
    /// in seven bands would hold 60 MB of them at once.
    /// </summary>
    public static bool BuildsLargeLevels(in DrawOp op) =>
        op.Texture is { } texture && (long)texture.Width * texture.Height >= LargePicture && Shrinks(op) && !ScaledCopies.IsTexelForTexel(op);

    /// <summary>Whether the picture is drawn through its smaller levels, at under half its size.</summary>
    public static bool Shrinks(in DrawOp op) => op.Box.Height * new Vector2(op.Brush.Matrix.M21, op.Brush.Matrix.M22).Length() < op.Source.Height * 0.49f;

    static SKRect ToSkia(Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Top);

    static SKSamplingOptions SamplingFor(in DrawOp op) => Shrinks(op) ? Shrinking : Smooth;

    // Each pixel takes its texel as it is, which smooth sampling would blend with a trace of its neighbours' first.
    void DrawTexelForTexel(in DrawOp op, SKImage image)
    {
        var source = new Rect(Vector2.Round(op.Source.Min), Vector2.Round(op.Source.Size));
        canvas.DrawImage(image, ToSkia(source), ToSkia(new Rect(ScaledCopies.Corner(op), source.Size)), SKSamplingOptions.Default, paint);
    }

    static int LastThatHides(List<DrawOp> ops, Rect area)
    {
        var masks = 0;
        for (var i = ops.Count - 1; i >= 0; i--)
        {
            masks += ops[i].Kind switch { DrawKind.EndMask => 1, DrawKind.BeginMask => -1, _ => 0 };
            if (masks == 0 && ops[i].Hides(area)) return i;
        }

        return -1;
    }

    void Paint(in DrawOp op)
    {
        switch (op.Kind)
        {
            case DrawKind.BeginMask:
                canvas.Save();
                canvas.ClipRect(ToSkia(op.Bounds));
                canvas.SaveLayer();
                break;
            case DrawKind.BeginMasked:
                canvas.SaveLayer(masked);
                break;
            case DrawKind.EndMask:
                canvas.RestoreToCount(canvas.SaveCount - 3);
                break;
            default:
                PaintInPlace(op);
                break;
        }
    }

    void PaintInPlace(in DrawOp op)
    {
        var m = op.Brush.Matrix;
        canvas.Save();
        canvas.ClipRect(ToSkia(op.Bounds));
        if (!m.IsIdentity) canvas.Concat(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        if (op.Text is { } text) DrawText(text, op.Brush);
        else DrawImage(op);
        canvas.Restore();
    }

    void DrawText(TextBlock text, Brush brush)
    {
        foreach (var run in text.Runs)
        {
            var color = run.Color is { } own && brush.Material != Material.Silhouette ? own.WithAlpha(own.A * brush.Color.A) : brush.Color;
            Prepare(ColorFilters.Apply(brush with { Color = color }), brush, null);
            paint.IsAntialias = true;
            canvas.DrawText(run.Glyphs, 0, 0, paint);
        }
    }

    void Prepare(Color color, Brush brush, SKColorFilter? filter)
    {
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A).Clamp();
        paint.ColorFilter = filter;
        paint.BlendMode = brush.Material == Material.Additive ? SKBlendMode.Plus : SKBlendMode.SrcOver;
        paint.Style = brush.Rim > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        paint.StrokeWidth = brush.Rim * 2;
    }

    void ClipToSweep(Rect box, float sweep)
    {
        using var builder = new SKPathBuilder();
        builder.MoveTo(box.Center.X, box.Center.Y);
        builder.ArcTo(ToSkia(Rect.Around(box.Center, box.Size * 2)), -90, 360 * sweep, false);
        using var wedge = builder.Detach();
        canvas.ClipPath(wedge, antialias: true);
    }
}
