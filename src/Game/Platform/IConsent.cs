namespace KeepersVoyage.Game;

public enum ConsentStatus { Unknown, NotRequired, Required, Obtained }

/// <summary>The region that a tester pretends to be in.</summary>
public enum DebugGeography { EuropeanEconomicArea, RegulatedUSState }

public sealed record ConsentDebugSettings(DebugGeography Geography, IReadOnlyList<string> TestDevices);

public sealed record ConsentRequest(bool UnderAgeOfConsent, ConsentDebugSettings? Debug);

/// <summary>The service that knows whether consent is needed and asks for it. It calls back on any thread, with an error or null.</summary>
public interface IConsent
{
    ConsentStatus Status { get; }

    bool CanRequestAds { get; }

    bool PrivacyOptionsRequired { get; }

    void Update(ConsentRequest request, Action<string?> updated);

    void ShowFormIfRequired(Action<string?> dismissed);

    void ShowPrivacyOptionsForm(Action<string?> dismissed);

    void Reset();
}
