namespace KeepersVoyage.Game;

public enum DependencyStatus { Available, Disabled, Invalid, UpdateRequired, Other }

public enum ConsentKind { AdStorage, AnalyticsStorage, AdUserData, AdPersonalization }

/// <summary>The analytics service. Safe to call from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Readies analytics and the crash reporter, which share their dependencies.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void SetConsent(IReadOnlyDictionary<ConsentKind, bool> granted);

    void SetCollectionEnabled(bool enabled);

    void SetUserProperty(string name, string value);
}
