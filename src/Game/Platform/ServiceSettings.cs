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

    /// <summary>The web pages that the menu links to, by name.</summary>
    public IReadOnlyDictionary<string, string> Links { get; init; } = new Dictionary<string, string>();
}
