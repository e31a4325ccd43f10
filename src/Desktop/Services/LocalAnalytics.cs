/*
 * Holds the consent, collection switch and user properties it is given in memory, for other code
 * to read back.
 */
using System.Collections.Concurrent;

namespace KeepersVoyage.Desktop;

/// <summary>Analytics that stay in memory, where a crash report can quote them.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    /// <summary>
    /// Concurrent, so that a property can be set while another thread reads them.
    /// </summary>
    readonly ConcurrentDictionary<string, string> userProperties = new();

    public IReadOnlyDictionary<string, string> UserProperties => userProperties;

    public IReadOnlyDictionary<ConsentKind, bool> Consent { get; private set; } = new Dictionary<ConsentKind, bool>();

    public bool IsCollectionEnabled { get; private set; }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    /// <summary>
    /// Replaces the whole map without merging, so a kind missing from the new one is gone.
    /// </summary>
    public void SetConsent(IReadOnlyDictionary<ConsentKind, bool> granted) => Consent = granted;

    public void SetCollectionEnabled(bool enabled) => IsCollectionEnabled = enabled;

    public void SetUserProperty(string name, string value) => userProperties[name] = value;
}
