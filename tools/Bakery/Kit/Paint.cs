using System.Security.Cryptography;
using System.Text;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>What fills a shape: a colour, or one of the gradients in <see cref="Paints"/>.</summary>
public sealed record Paint(string Reference, string? Definition = null)
{
    public static implicit operator Paint(Colour colour) => new(colour.ToString());

    public static implicit operator Paint(string hex) => Hex(hex);

    internal static Paint Gradient(string tag, string geometry, IEnumerable<Stop> stops)
    {
        var body = $"{geometry}>{string.Concat(stops.Select(stop => stop.Markup))}";
        var id = "g" + Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(body)), 0, 8);
        return new Paint($"url(#{id})", $"<{tag} id=\"{id}\" {body}</{tag}>");
    }
}

/// <summary>One step of a gradient, written (offset, colour) or (offset, colour, opacity).</summary>
public readonly record struct Stop(double Offset, Colour Colour, double Opacity = 1)
{
    internal string Markup => $"<stop offset=\"{Offset:0.###}\" stop-color=\"{Colour}\" stop-opacity=\"{Clamp(Opacity, 0, 1):0.###}\"/>";

    public static implicit operator Stop((double Offset, Colour Colour) stop) => new(stop.Offset, stop.Colour);

    public static implicit operator Stop((double Offset, Colour Colour, double Opacity) stop) =>
        new(stop.Offset, stop.Colour, stop.Opacity);

    public static implicit operator Stop((double Offset, string Hex) stop) => new(stop.Offset, stop.Hex);

    public static implicit operator Stop((double Offset, string Hex, double Opacity) stop) => new(stop.Offset, stop.Hex, stop.Opacity);
}

/// <summary>The way a gradient runs, in shares of the shape's own width and height.</summary>
public sealed record Axis(double FromX, double FromY, double ToX, double ToY);
