/*
 * Passes the browser and clipboard requests to SDL, and reads the locale once, when the shell is
 * made.
 */
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>The user's locale, browser and clipboard.</summary>
sealed unsafe class SdlShell : IShell
{
    public string Locale { get; } = PreferredLocale();

    public void OpenInBrowser(Uri address) => SDL_OpenURL(address.AbsoluteUri);

    public void SetClipboard(string text) => SDL_SetClipboardText(text);

    static string PreferredLocale()
    {
        int count;
        var locales = SDL_GetPreferredLocales(&count);
        var name = locales is null || count == 0 ? "" : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}";
        SDL_free(locales);
        // A language without a country leaves a dash at the end: "ja-" becomes "ja".
        return name.TrimEnd('-');
    }
}
