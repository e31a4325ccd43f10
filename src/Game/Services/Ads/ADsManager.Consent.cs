/*
 * Asks for the player's consent and passes the answer on to the ad networks and analytics.
 * InitializeAdsConsent runs once the advertising service has started; it updates the consent
 * state, shows the form if one is required, and ends in PassConsentOn, which informs the networks,
 * starts the preloads if ads may be requested, and then starts analytics. The consent service's
 * callbacks go through Park, and OnFrame runs the parked step in the next frame. Analytics start
 * from a task continuation instead, which may run on a worker thread.
 */
namespace KeepersVoyage.Game;

public sealed partial class ADsManager
{
    /// <summary>In debug builds: pretend to be in a regulated US state rather than in Europe.</summary>
    public bool debugUSStateRegulation;

    /// <summary>Turns true, perhaps on a worker thread, once analytics and the crash reporter are running.</summary>
    public volatile bool analyticsIsInitialized;

    /// <summary>
    /// Lets the question through once. GoOnDespite clears it after an error, so that a later
    /// InitializeAdsConsent can ask again.
    /// </summary>
    bool consentRequested;
    /// <summary>
    /// Holds a single step: parking another before the next frame replaces the one that waits.
    /// </summary>
    Action? _pendingConsentAction;

    static IConsent Consent => World.Service<IConsent>();

    public void InitializeAdsConsent()
    {
        if (consentRequested) return;
        consentRequested = true;

        var geography = debugUSStateRegulation ? DebugGeography.RegulatedUSState : DebugGeography.EuropeanEconomicArea;
        // Outside debug builds this is null, so the chosen geography has no effect there.
        var debug = AppController.Instance.isDebugBuild ? new ConsentDebugSettings(geography, TestDevices) : null;
        Consent.Update(new ConsentRequest(UnderAgeOfConsent: false, debug), OnConsentInfoUpdated);
    }

    public void SetConsent() => PassConsentOn(requestAds: true);

    public void ForwardConsentToNetworks(bool requestAds)
    {
        // Any status but Obtained counts as a refusal, and doNotSell is its exact opposite.
        var consent = Consent.Status == ConsentStatus.Obtained;
        var networks = World.Service<IAdNetworks>();
        networks.SetFirstNetworkConsent(consent, doNotSell: !consent);
        networks.SetSecondNetworkMetadata("gdpr.consent", consent);
        networks.SetSecondNetworkMetadata("privacy.consent", consent);
        networks.SetThirdNetworkGdprStatus(consent, "v1.0.0");

        // Comes after the networks have been told, so that the first requests are made with the
        // consent already in place.
        if (requestAds) StartPreloads();
        QelUtils.QelDebugWarning($"Consent status forwarded to all networks: {consent}");
    }

    /// <summary>
    /// ExecuteSynchronously on the default scheduler lets StartAnalytics run on whichever thread
    /// completes the check, so it must not touch nodes. If the check fails, check.Result throws
    /// inside Log.Guard.
    /// </summary>
    public void InitAnalitycs() =>
        World.Service<IAnalytics>().CheckAndFixDependenciesAsync().ContinueWith(
            check => Log.Guard(() => StartAnalytics(check.Result)),
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

    public void ShowPrivacyOptionsForm()
    {
        if (MainMenuObjectHolder.Instance is null) return;

        Consent.ShowPrivacyOptionsForm(error => Park(() =>
        {
            if (error is not null) QelUtils.QelDebugError($"Error showing privacy options form with error: {error}");
            // Looks the menu up again, because it may have gone while the form was open.
            UpdatePrivacyButton(MainMenuObjectHolder.Instance?.privacyButton);
        }));
    }

    public void UpdatePrivacyButton(Node? privacyButton) => privacyButton.Live()?.SetActive(Consent.PrivacyOptionsRequired);

    /// <summary>Forgets the player's answer; the question comes again at the next launch.</summary>
    public void ResetConsentInformation()
    {
        Consent.Reset();
        UpdatePrivacyButton(MainMenuObjectHolder.Instance?.privacyButton);
    }

    /// <summary>
    /// The slot is emptied before the step runs, so each step runs once and may itself park the
    /// next.
    /// </summary>
    protected override void OnFrame() => Interlocked.Exchange(ref _pendingConsentAction, null)?.Invoke();

    /// <summary>The consent service calls back on threads of its own, so what follows waits here for the next frame.</summary>
    void Park(Action continuation) => Interlocked.Exchange(ref _pendingConsentAction, continuation);

    void OnConsentInfoUpdated(string? error) => Park(() => ProcessConsentInfoUpdated(error));

    void ProcessConsentInfoUpdated(string? error)
    {
        // If ads may already be requested, the form is passed over.
        if (error is not null) GoOnDespite($"ADM: Consent update error: {error}");
        else if (Consent.CanRequestAds) SetConsent();
        else Consent.ShowFormIfRequired(formError => Park(() => ProcessDismissedForm(formError)));
    }

    void ProcessDismissedForm(string? error)
    {
        if (error is not null)
        {
            GoOnDespite($"ADM: Consent form error: {error}");
            return;
        }

        if (!Consent.CanRequestAds) QelUtils.QelDebugWarning("ADM: Consent denied — ads suppressed");
        // Asked again now that the form is closed. After a refusal the networks and analytics
        // still learn the status, but no preloads start.
        PassConsentOn(Consent.CanRequestAds);
    }

    /// <summary>
    /// An error does not hold the game up: whatever status the service reports is forwarded, and
    /// ads are requested.
    /// </summary>
    void GoOnDespite(string error)
    {
        QelUtils.QelDebugError(error);
        consentRequested = false;
        SetConsent();
    }

    void PassConsentOn(bool requestAds)
    {
        ForwardConsentToNetworks(requestAds);
        InitAnalitycs();
    }

    void StartPreloads()
    {
        // The flag is set before RequestAds because MayRequest turns requests away without it.
        // Listeners hear of it only the first time, while RequestAds runs on every call.
        if (!adsIsInitialized)
        {
            adsIsInitialized = true;
            InitValueChanged?.Invoke(true);
        }
        HelpFunctions.RequestAds();
    }

    void StartAnalytics(DependencyStatus dependencies)
    {
        if (dependencies != DependencyStatus.Available)
        {
            QelUtils.QelDebugError($"ADM: Could not resolve the analytics dependencies: {dependencies}");
            return;
        }

        var granted = Consent.Status == ConsentStatus.Obtained;
        var analytics = World.Service<IAnalytics>();
        // Each kind of consent gets the same answer, and gets it before collection is switched on.
        analytics.SetConsent(Enum.GetValues<ConsentKind>().ToDictionary(kind => kind, _ => granted));
        analytics.SetCollectionEnabled(true);
        analyticsIsInitialized = true;

        var reporter = World.Service<ICrashReporter>();
        reporter.ReportUncaughtExceptionsAsFatal = true;
        reporter.IsCollectionEnabled = true;
    }
}
