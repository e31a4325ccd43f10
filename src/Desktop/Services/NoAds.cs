/*
 * Answers the advertising interfaces without any network: initialising succeeds, each load reports
 * that there is nothing to show, and the settings are ignored.
 */
namespace KeepersVoyage.Desktop;

/// <summary>The desktop's advertising: it comes up, has nothing to deliver, and has no networks to tell anything.</summary>
public sealed class NoAds : IAds, IAdNetworks
{
    const string NoFill = "no ads to deliver";

    public string NameAndVersion => "Desktop (no ads)";

    public bool CallsBackOnMainThread { get; set; }

    /// <summary>
    /// The callback runs before Initialize returns, as it does in the load methods, so a caller
    /// must have its own state ready before the call.
    /// </summary>
    public void Initialize(Action<bool> completed) => completed(true);

    public void LoadInterstitial(string unit, AdLoaded loaded) => loaded(null, NoFill);

    public void LoadRewarded(string unit, AdLoaded loaded) => loaded(null, NoFill);

    public void OpenInspector() => Log.Info($"Ad inspector: {NoFill}");

    public void Configure(AdRequestConfiguration configuration) { }

    public void SetApplicationVolume(float volume) { }

    public void SetFirstNetworkConsent(bool userConsent, bool doNotSell) { }

    public void SetSecondNetworkMetadata(string key, bool value) { }

    public void SetThirdNetworkGdprStatus(bool consent, string consentVersion) { }
}
