namespace KeepersVoyage.Workbench;

/// <summary>Takes note of what the game asks of the window system.</summary>
public sealed class QuietShell(string locale) : IShell
{
    public string Locale => locale;
    public bool IsOnline { get; set; } = true;
    public List<Uri> Opened { get; } = [];
    public string Clipboard { get; private set; } = "";

    public void OpenInBrowser(Uri address) => Opened.Add(address);

    public void SetClipboard(string text) => Clipboard = text;
}
