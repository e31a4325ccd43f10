namespace KeepersVoyage.Game;

public enum AdContentRating { General, ParentalGuidance, Teen, Mature }

/// <summary>What every ad request of this run carries.</summary>
public sealed record AdRequestConfiguration(bool UnderAgeOfConsent, AdContentRating MaxContentRating, IReadOnlyList<string> TestDevices);

/// <summary>A loaded advertisement.</summary>
public interface IAd
{
    bool CanShow { get; }

    void Destroy();
}

/// <summary>Answers a load with the ad, or without one and perhaps with the reason.</summary>
public delegate void AdLoaded(IAd? ad, string? error);

/// <summary>The advertising service.</summary>
public interface IAds
{
    string NameAndVersion { get; }

    bool CallsBackOnMainThread { get; set; }

    void Configure(AdRequestConfiguration configuration);

    /// <summary>Calls back with whether the service came up.</summary>
    void Initialize(Action<bool> completed);

    void LoadInterstitial(string unit, AdLoaded loaded);

    void LoadRewarded(string unit, AdLoaded loaded);

    void SetApplicationVolume(float volume);

    void OpenInspector();
}
