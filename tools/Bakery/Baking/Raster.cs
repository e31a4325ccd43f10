/*
 * Render plays a recorded drawing onto a transparent bitmap from Blank, at a multiple of the
 * wanted size, and Resized brings it down. Place draws a bitmap onto a canvas with the same smooth
 * sampling. SavePng and SaveWebp encode a bitmap, and a failed encoding throws before the file is
 * touched.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>Turns drawings into pixels, and pixels into files.</summary>
public static class Raster
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public static SKBitmap Blank(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    /// <summary>The part of a drawing inside the frame, drawn that many times too large and scaled down.</summary>
    public static SKBitmap Render(Art art, SKRectI frame, int supersample = 2)
    {
        var bitmap = Blank(frame.Width * supersample, frame.Height * supersample);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Scale comes first, so the shift below counts in drawing units: with a frame from -10
            // and a supersample of 2, x = 5 lands on (5 + 10) * 2 = 30.
            canvas.Scale(supersample);
            canvas.Translate(-frame.Left, -frame.Top);
            if (!art.Bounds.IsEmpty) canvas.DrawPicture(art.Recording);
        }
        if (supersample == 1) return bitmap;

        using (bitmap) return bitmap.Resized(frame.Width, frame.Height);
    }

    public static SKBitmap Resized(this SKBitmap bitmap, int width, int height) =>
        bitmap.Resize(bitmap.Info.WithSize(width, height), Smooth);

    public static void Place(this SKCanvas canvas, SKBitmap bitmap, SKRect place, SKPaint? paint = null)
    {
        // The image borrows the bitmap's pixels without copying them, so the bitmap must outlive
        // the drawing.
        using var image = SKImage.FromPixels(bitmap.PeekPixels());
        canvas.DrawImage(image, place, Smooth, paint);
    }

    /// <summary>A quality of 100 loses nothing. A large picture's opacities are coded so that they decode in a byte a texel.</summary>
    public static void SaveWebp(this SKBitmap bitmap, string file, int quality = 90)
    {
        // For lossless the 60 sets the encoder's effort, not the picture's quality.
        using var encoded = bitmap.PeekPixels().Encode(quality < 100
            ? new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, quality)
            : new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossless, 60)) ?? throw new InvalidDataException($"Could not encode {file}.");
        File.WriteAllBytes(file, WebpAlpha.Recoded(encoded.ToArray()));
    }

    /// <summary>
    /// Level 1 compresses lightly for speed, at the cost of a larger file; no pixel changes.
    /// </summary>
    public static void SavePng(this SKBitmap bitmap, string file) =>
        Write(file, bitmap.PeekPixels().Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1)));

    static void Write(string file, SKData? encoded)
    {
        using var data = encoded ?? throw new InvalidDataException($"Could not encode {file}.");
        File.WriteAllBytes(file, data.AsSpan());
    }
}
