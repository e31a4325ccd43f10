namespace KeepersVoyage.Desktop;

/// <summary>Opens web addresses in the browser, and a store's deep link as that store's web page. Nothing else is ever opened.</summary>
public sealed class BrowserLinks(IShell shell, ServiceSettings settings) : ILinks
{
    static readonly IReadOnlyDictionary<string, string> StorePages = new Dictionary<string, string>
    {
        ["market://details?id="] = "https://play.google.com/store/apps/details?id=",
        ["amzn://apps/android?p="] = "https://www.amazon.com/gp/mas/dl/android?p=",
        ["samsungapps://ProductDetail/"] = "https://galaxystore.samsung.com/detail/",
    };

    public void Open(string link)
    {
        if (WebAddress.TryParse(AsWebPage(link), out var address)) shell.OpenInBrowser(address);
        else Log.Warning($"Not opening '{link}': it is no web address.");
    }

    string AsWebPage(string link)
    {
        foreach (var (deepLink, page) in settings.Links.Concat(StorePages))
        {
            if (link.StartsWith(deepLink, StringComparison.OrdinalIgnoreCase)) return page + link[deepLink.Length..];
        }
        return link;
    }
}
