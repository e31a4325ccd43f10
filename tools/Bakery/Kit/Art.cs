using System.Security.Cryptography;
using System.Text;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>
/// A piece of drawing. It never changes: <c>a + b</c> is b painted over a, and every transform and effect gives a new piece.
/// Shapes are SVG; clips, opacity and filters are applied to the parsed result, where they nest in any order.
/// </summary>
public abstract class Art
{
    public static readonly Art None = new Pile([]);

    SKPicture? recording;

    /// <summary>A rectangle that holds all of it, with a little to spare.</summary>
    public abstract SKRect Bounds { get; }

    /// <summary>How many SVG elements it is, or null if it holds an effect and so is not plain SVG.</summary>
    internal abstract int? Elements { get; }

    internal SKPicture Recording => LazyInitializer.EnsureInitialized(ref recording, Record);

    public static Art operator +(Art below, Art above) => Pile.Of([below, above]);

    /// <summary>Turns it clockwise by degrees about its origin, scales it, and moves the origin to (x, y).</summary>
    public Art At(double x, double y, double scale = 1, double turn = 0, double scaleX = 1, double scaleY = 1) => Transformed(
        SKMatrix.CreateScaleTranslation((float)(scale * scaleX), (float)(scale * scaleY), (float)x, (float)y)
            .PreConcat(SKMatrix.CreateRotationDegrees((float)turn)));

    public Art At(Point place, double scale = 1, double turn = 0, double scaleX = 1, double scaleY = 1) =>
        At(place.X, place.Y, scale, turn, scaleX, scaleY);

    public Art Turned(double degrees) => At(0, 0, turn: degrees);

    public Art Scaled(double scale) => At(0, 0, scale);

    public Art Mirrored() => At(0, 0, scaleX: -1);

    /// <summary>Itself and its mirror image, for things that are the same on both sides.</summary>
    public Art WithMirror() => this + Mirrored();

    /// <summary>Copies of it turned evenly about the origin.</summary>
    public Art Around(int copies, double start = 0) => Many(copies, index => Turned(start + 360.0 * index / copies));

    /// <summary>SVG's matrix(a b c d x y): its x axis becomes (a, b) and its y axis (c, d).</summary>
    public Art Matrix(double a, double b, double c, double d, double x, double y) =>
        Transformed(new SKMatrix((float)a, (float)c, (float)x, (float)b, (float)d, (float)y, 0, 0, 1));

    public Art Transformed(SKMatrix matrix) => new Moved(this, matrix);

    /// <summary>The same for two pieces only if they draw the same.</summary>
    internal string Fingerprint()
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA1);
        Describe(text => hash.AppendData(Encoding.UTF8.GetBytes(text)));
        return Convert.ToHexString(hash.GetHashAndReset());
    }

    internal abstract void Describe(Action<string> write);

    internal abstract void WriteSvg(SvgSheet sheet);

    internal virtual void Render(SKCanvas canvas) => SvgSheet.Draw(canvas, [this]);

    SKPicture Record()
    {
        using var recorder = new SKPictureRecorder();
        Render(recorder.BeginRecording(Bounds));
        return recorder.EndRecording();
    }
}
