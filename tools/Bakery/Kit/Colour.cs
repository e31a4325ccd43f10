using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>An opaque colour. A string such as "#c8953a" serves wherever one is wanted.</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    public static implicit operator Colour(string hex)
    {
        var parsed = SKColor.Parse(hex);
        return new Colour(parsed.Red, parsed.Green, parsed.Blue);
    }

    public Colour Mix(Colour other, double share)
    {
        share = Clamp(share, 0, 1);
        byte Between(byte from, byte to) => (byte)Round(from + (to - from) * share);
        return new Colour(Between(R, other.R), Between(G, other.G), Between(B, other.B));
    }

    /// <summary>Lightens towards cream (up to 1) or darkens towards ink (down to -1), never to white or black.</summary>
    public Colour Shade(double amount) => amount > 0 ? Mix(Cream, amount) : Mix(Ink, -amount);

    public SKColor ToSkia(double opacity = 1) => new(R, G, B, (byte)Round(255 * Clamp(opacity, 0, 1)));

    public override string ToString() => $"#{R:x2}{G:x2}{B:x2}";
}
