using System.Net.NetworkInformation;

namespace KeepersVoyage.Desktop;

/// <summary>The little that the services need from the window system.</summary>
public interface IShell
{
    /// <summary>The user's preferred locale, such as "de-DE", "pt_BR" or "ja"; empty when unknown.</summary>
    string Locale { get; }

    bool IsOnline => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Shows an http or https address in the user's browser.</summary>
    void OpenInBrowser(Uri address);

    void SetClipboard(string text);
}
