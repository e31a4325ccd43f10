using System.Diagnostics.CodeAnalysis;

namespace KeepersVoyage.Desktop;

/// <summary>The one kind of address that the game fetches or opens.</summary>
static class WebAddress
{
    public static bool TryParse(string text, [NotNullWhen(true)] out Uri? address) =>
        Uri.TryCreate(text, UriKind.Absolute, out address) && address.Scheme is "http" or "https";
}
