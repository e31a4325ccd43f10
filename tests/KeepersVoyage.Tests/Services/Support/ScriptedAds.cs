/*
 * Stands in for both advertising interfaces, answers from its scripted settings and records calls
 * in lists that a test reads afterwards. Install registers the one object under both, so they
 * share those lists.
 */
namespace KeepersVoyage.Tests;

/// <summary>An advertising service that fails as told and notes what it is asked, and when.</summary>
sealed class ScriptedAds : IAds, IAdNetworks
{
    public int FailedStarts { get; init; }

    /// <summary>Units whose load never ends; all others fail at once.</summary>
    public string[] SilentUnits { get; init; } = [];

    public List<double> Starts { get; } = [];

    public List<(string Unit, double Time)> Loads { get; } = [];

    public List<string> ToldToNetworks { get; } = [];

    public string NameAndVersion => "Scripted";

    public bool CallsBackOnMainThread { get; set; }

    public void Install(World world)
    {
        world.Provide<IAds>(this);
        world.Provide<IAdNetworks>(this);
    }

    public void Initialize(Action<bool> completed)
    {
        Starts.Add(Clock.Now);
        // The start just added counts: with FailedStarts at 2, the first two calls report false
        // and the third, 3 > 2, reports true.
        completed(Starts.Count > FailedStarts);
    }

    public void LoadInterstitial(string unit, AdLoaded loaded)
    {
        Loads.Add((unit, Clock.Now));
        // The failure arrives before this method returns, whereas a silent unit's callback is
        // dropped.
        if (!SilentUnits.Contains(unit)) loaded(null, "no fill");
    }

    /// <summary>
    /// Rewarded loads join the same list, which keeps the order across both kinds.
    /// </summary>
    public void LoadRewarded(string unit, AdLoaded loaded) => LoadInterstitial(unit, loaded);

    public void SetFirstNetworkConsent(bool userConsent, bool doNotSell) =>
        ToldToNetworks.Add($"consent {userConsent}, do not sell {doNotSell}");

    public void SetSecondNetworkMetadata(string key, bool value) => ToldToNetworks.Add($"{key} {value}");

    public void SetThirdNetworkGdprStatus(bool consent, string consentVersion) => ToldToNetworks.Add($"{consentVersion} {consent}");

    public void Configure(AdRequestConfiguration configuration) { }

    public void SetApplicationVolume(float volume) { }

    public void OpenInspector() { }
}
