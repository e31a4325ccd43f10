/*
 * Holds a colour as four floats and makes one from a packed number or from text. TryParse tries
 * hex digits first, by way of Hex, and then names; ShapedText calls it for its colour tags.
 * Nothing here clamps a channel to its range.
 */
using System.Globalization;

namespace KeepersVoyage.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Bits above the lowest 24 are ignored, and the opacity is 1.
    /// </summary>
    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" (the sign is optional) or a colour's English name.</summary>
    public static bool TryParse(string text, out Color color)
    {
        var digits = text.AsSpan().Trim().TrimStart('#');
        if (digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var value))
        {
            // With eight digits the last two are the opacity: "ff000080" gives red at 0x80 / 255,
            // about 0.5.
            color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xff) / 255f);
            return true;
        }

        // An unknown name leaves opaque black in color and returns false.
        var named = System.Drawing.Color.FromName(text.Trim());
        color = Hex((uint)named.ToArgb());
        return named.IsKnownColor;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };
}
