using System.Runtime.InteropServices;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>A pixel whose colour is already multiplied by its alpha.</summary>
record struct Pixel(byte R, byte G, byte B, byte A)
{
    public readonly Pixel Times(int alpha) => new(Part(R, alpha), Part(G, alpha), Part(B, alpha), Part(A, alpha));

    public readonly Pixel Over(Pixel below) => Plus(below.Times(255 - A));

    public readonly Pixel Atop(Pixel below) => Times(below.A).Plus(below.Times(255 - A));

    readonly Pixel Plus(Pixel other) => new(Sum(R, other.R), Sum(G, other.G), Sum(B, other.B), Sum(A, other.A));

    static byte Sum(int a, int b) => (byte)Min(255, a + b);

    static byte Part(int value, int alpha) => (byte)((value * alpha + 127) / 255);
}

/// <summary>Pixels at a place in the picture, addressed by the picture's coordinates. Outside its frame it reads as transparent.</summary>
sealed class Patch(SKRectI frame)
{
    const int FaintestAlpha = 3;

    readonly Pixel[] pixels = new Pixel[Max(0, frame.Width) * Max(0, frame.Height)];

    public SKRectI Frame => frame;

    public bool IsEmpty => pixels.Length == 0;

    public Span<byte> Bytes => MemoryMarshal.AsBytes(pixels.AsSpan());

    public Pixel this[int x, int y] => frame.Contains(x, y) ? pixels[(y - frame.Top) * frame.Width + x - frame.Left] : default;

    public static Patch Of(Art art, SKRectI frame, int supersample)
    {
        var patch = new Patch(frame);
        if (patch.IsEmpty) return patch;

        using var bitmap = Raster.Render(art, frame, supersample);
        bitmap.GetPixelSpan().CopyTo(patch.Bytes);
        return patch;
    }

    public static Patch Of(SKRectI frame, Func<int, int, Pixel> pixel)
    {
        var patch = new Patch(frame);
        for (var y = frame.Top; y < frame.Bottom; y++)
        {
            var row = patch.Row(y);
            for (var index = 0; index < row.Length; index++) row[index] = pixel(frame.Left + index, y);
        }
        return patch;
    }

    public static Patch Stacked(SKRectI frame, IEnumerable<Patch> patches)
    {
        var stack = new Patch(frame);
        foreach (var patch in patches) stack.Draw(patch);
        return stack;
    }

    public Span<Pixel> Row(int y) => pixels.AsSpan((y - frame.Top) * frame.Width, frame.Width);

    public void Draw(Patch above, int shift = 0)
    {
        int left = Max(frame.Left, above.Frame.Left + shift), right = Min(frame.Right, above.Frame.Right + shift);
        if (left >= right) return;

        for (var y = Max(frame.Top, above.Frame.Top); y < Min(frame.Bottom, above.Frame.Bottom); y++)
        {
            var from = above.Row(y).Slice(left - shift - above.Frame.Left, right - left);
            var to = Row(y)[(left - frame.Left)..];
            for (var index = 0; index < from.Length; index++)
            {
                if (from[index].A > 0) to[index] = from[index].A == 255 ? from[index] : from[index].Over(to[index]);
            }
        }
    }

    public Patch Cropped(SKRectI to) => Stacked(to, [this]);

    public Patch Trimmed()
    {
        int left = int.MaxValue, top = int.MaxValue, right = int.MinValue, bottom = int.MinValue;
        foreach (var (x, y) in Places().Where(place => this[place.X, place.Y].A >= FaintestAlpha))
            (left, top, right, bottom) = (Min(left, x), Min(top, y), Max(right, x + 1), Max(bottom, y + 1));
        return Cropped(left < right ? new SKRectI(left, top, right, bottom) : SKRectI.Empty);
    }

    /// <summary>Tight patches of it, parted wherever a wide enough stretch is empty from top to bottom.</summary>
    public IEnumerable<Patch> Islands(int gap)
    {
        int? start = null;
        var last = 0;
        for (var x = frame.Left; x <= frame.Right + gap; x++)
        {
            if (Enumerable.Range(frame.Top, frame.Height).Any(y => this[x, y].A >= FaintestAlpha))
            {
                start ??= x;
                last = x;
            }
            else if (start is { } left && x - last >= gap)
            {
                yield return Cropped(new SKRectI(left, frame.Top, last + 1, frame.Bottom)).Trimmed();
                start = null;
            }
        }
    }

    public IEnumerable<(int X, int Y)> Places()
    {
        for (var y = frame.Top; y < frame.Bottom; y++)
        {
            for (var x = frame.Left; x < frame.Right; x++) yield return (x, y);
        }
    }

    public SKBitmap ToBitmap()
    {
        var bitmap = Raster.Blank(frame.Width, frame.Height);
        Bytes.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }
}
