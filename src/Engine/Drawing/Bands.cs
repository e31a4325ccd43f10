using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>Memory that holds a picture, row by row from the top, four bytes to a pixel with blue first.</summary>
public readonly record struct PixelBuffer(nint Address, int Width, int Height, int RowBytes);

/// <summary>Shares a large painting job among the cores, in horizontal bands.</summary>
static class Bands
{
    /// <summary>Less work than this is done sooner than another thread is woken. A pixel counts each time it is painted over.</summary>
    const int PixelsToABand = 250_000;

    /// <summary>
    /// Calls <paramref name="paint"/> with canvases clipped to parts that together make up the areas, and answers how many
    /// parts there were.
    /// </summary>
    /// <param name="isPaintedAlone">
    /// Picks out a step that would cost every painter that draws it a great deal of memory of its own; while one is among the
    /// steps, each area is painted whole by one painter.
    /// </param>
    public static int Paint(PixelBuffer buffer, List<Rect> areas, List<DrawOp> ops, Action<SKCanvas, Rect> paint, Predicate<DrawOp>? isPaintedAlone = null)
    {
        var bands = isPaintedAlone is not null && IsAnyAmong(ops, areas, isPaintedAlone) ? areas : areas.SelectMany(area => Split(area, Work(area, ops))).ToList();
        if (bands.Count == areas.Count) bands.ForEach(PaintBand);
        else Parallel.ForEach(bands, PaintBand);
        return bands.Count;

        void PaintBand(Rect band)
        {
            var info = new SKImageInfo(buffer.Width, buffer.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, buffer.Address, buffer.RowBytes);
            surface.Canvas.ClipRect(new SKRect(band.X, band.Y, band.Right, band.Top));
            paint(surface.Canvas, band);
        }
    }

    static bool IsAnyAmong(List<DrawOp> ops, List<Rect> areas, Predicate<DrawOp> which)
    {
        foreach (var op in ops)
        {
            if (!which(op)) continue;

            foreach (var area in areas)
            {
                if (area.Overlaps(op.Bounds)) return true;
            }
        }

        return false;
    }

    static float Work(Rect area, List<DrawOp> ops) => ops.Sum(op => op.Bounds.Intersect(area) is { IsEmpty: false } part ? part.Width * part.Height : 0);

    static IEnumerable<Rect> Split(Rect area, float work)
    {
        var count = Math.Clamp((int)(work / PixelsToABand), 1, Environment.ProcessorCount);
        var height = MathF.Ceiling(area.Height / count);
        return Enumerable.Range(0, count).Select(i => new Rect(area.X, area.Y + i * height, area.Width, height).Intersect(area));
    }
}
