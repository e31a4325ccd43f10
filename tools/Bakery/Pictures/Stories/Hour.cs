namespace KeepersVoyage.Bakery.Pictures.Stories;

/// <summary>The colours of a time of day on the coast. Things are painted by daylight, and then dyed with the shade.</summary>
sealed record Hour(Colour Zenith, Colour Sky, Colour Horizon, Colour Cloud, Colour Light, Colour Water, Colour Shade, double Depth)
{
    public static readonly Hour Sunset = new("#2b2a66", "#b0588a", "#ffc479", "#7b4684", "#ffc890", "#2c3c74", "#3a2452", .36);
    public static readonly Hour Fog = new("#1d2340", "#47537a", "#8f97ad", "#39425f", "#aab4cc", "#1f2c47", "#1c2440", .62);
    public static readonly Hour Night = new("#0f1436", "#232f68", "#4f6aa0", "#222a58", "#8fa6d8", "#121d48", "#121840", .58);
    public static readonly Hour Morning = new("#4f8fcc", "#9ccbe6", "#fdf0cf", "#b9c3de", "#fff8e4", "#2a7594", "#5a6a9a", .06);
    public static readonly Hour Dawn = new("#4a5a9c", "#e0a0a8", "#ffe3a0", "#a97aa0", "#ffdca4", "#44608f", "#5c3a5c", .24);

    public Art Dye(Art art) => art.Tinted(Shade, Depth);

    /// <summary>Dyed, with a rim of the low sun on the left.</summary>
    public Art Backlit(Art art, double rim = 3) => Dye(art).Edged(rim, rim * .5, rim * .4, Light, .75);
}
