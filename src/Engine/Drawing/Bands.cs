using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>Memory that holds a picture, row by row from the top, four bytes to a pixel with blue first.</summary>
public readonly record struct PixelBuffer(nint Address, int Width, int Height, int RowBytes);

/// <summary>Shares a large painting job among the cores, in horizontal bands.</summary>
static class Bands
{
    const int PixelsToABand = 160_000;

    /// <summary>Calls <paramref name="paint"/> with canvases clipped to parts that together make up the areas.</summary>
    public static void Paint(PixelBuffer buffer, List<Rect> areas, Action<SKCanvas, Rect> paint)
    {
        if (areas.Sum(area => area.Width * area.Height) < 2 * PixelsToABand) areas.ForEach(PaintBand);
        else Parallel.ForEach(areas.SelectMany(Split).ToList(), PaintBand);

        void PaintBand(Rect band)
        {
            var info = new SKImageInfo(buffer.Width, buffer.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, buffer.Address, buffer.RowBytes);
            surface.Canvas.ClipRect(new SKRect(band.X, band.Y, band.Right, band.Top));
            paint(surface.Canvas, band);
        }
    }

    static IEnumerable<Rect> Split(Rect area)
    {
        var count = Math.Clamp((int)(area.Width * area.Height / PixelsToABand), 1, Environment.ProcessorCount);
        var height = MathF.Ceiling(area.Height / count);
        return Enumerable.Range(0, count).Select(i => new Rect(area.X, area.Y + i * height, area.Width, height).Intersect(area));
    }
}
