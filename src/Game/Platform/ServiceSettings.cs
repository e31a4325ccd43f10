namespace KeepersVoyage.Game;

/// <summary>The addresses and identifiers of the outside services. An empty address means that the service is not contacted.</summary>
public sealed record ServiceSettings
{
    public string RemoteConfigUrl { get; init; } = "";

    public string GalleryGamesUrl { get; init; } = "";

    public string AdUnitHighestId { get; init; } = "";

    public string AdUnitLowId { get; init; } = "";

    public string AdUnitRewardedId { get; init; } = "";

    public string TestAdUnitInterstitial { get; init; } = "";

    public string TestAdUnitRewarded { get; init; } = "";

    public IReadOnlyList<string> TestDevices { get; init; } = [];

    /// <summary>The start of a store's deep link, and the start of the web page to open for it in place of the store's own.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();
}
