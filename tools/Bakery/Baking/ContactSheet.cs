/*
 * Divides a sheet into equal cells, filled row by row, centres each picture in its cell with its
 * label underneath, and writes one PNG through Raster.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>Pictures side by side with their names, for review.</summary>
public static class ContactSheet
{
    const int SheetWidth = 1600, Margin = 6, LabelHeight = 22;

    public static void Save(IReadOnlyList<(string Label, SKBitmap Picture)> entries, int cell, string file)
    {
        // A cell of 240 gives 1600 / 240 = 6 columns, or 4 for 4 entries; a cell wider than the
        // sheet still gets one.
        var columns = Clamp(SheetWidth / cell, 1, Max(1, entries.Count));
        var rows = Max(1, (entries.Count + columns - 1) / columns);
        using var sheet = Raster.Blank(columns * cell, rows * (cell + LabelHeight));
        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(SKTypeface.Default, 14);
        using var ink = new SKPaint { Color = Paper.ToSkia(), IsAntialias = true };
        canvas.Clear(Hex("#44545a").ToSkia());

        foreach (var (index, (label, picture)) in entries.Index())
        {
            float x = (index % columns + .5f) * cell, y = index / columns * (cell + LabelHeight) + cell / 2f;
            // Capped at 1, so small pictures are not enlarged; a 480 by 240 picture in a cell of
            // 240 gets 228 / 480 = .475.
            var fit = Min(1, (cell - 2f * Margin) / Max(picture.Width, picture.Height));
            float width = picture.Width * fit, height = picture.Height * fit;
            canvas.Place(picture, SKRect.Create(MathF.Floor(x - width / 2), MathF.Floor(y - height / 2), width, height));
            canvas.DrawText(label, x, y + cell / 2f + 14, SKTextAlign.Center, font, ink);
        }
        sheet.SavePng(file);
        Console.WriteLine(file);
    }
}
