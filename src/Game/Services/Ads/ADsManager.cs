namespace KeepersVoyage.Game;

/// <summary>Starts the advertising service, the consent flow and the crash reporter. No advertisement is ever shown.</summary>
public sealed partial class ADsManager : Component
{
    public delegate void OnInitValueChanged(bool initialised);

    const int ConfigPolls = 60;
    const float ConfigPollSeconds = 0.1f, RetryStepSeconds = 5;

    /// <summary>Set once the consent has been passed on and ads may be requested.</summary>
    public bool adsIsInitialized;

    /// <summary>Whether an advertisement is on screen.</summary>
    public bool adsInProcess;

    /// <summary>The share of the screen's height that is kept free for a banner.</summary>
    public float bannerHeightInPercent = 0.22f;

    public int maxInitRetries = 3;

    string adUnitHighestId = "", adUnitLowId = "", adUnitRewardedId = "";
    bool adsOff, adsInitializationInProcess;
    int initRetryCount;

    public event OnInitValueChanged? InitValueChanged;

    static IAds Ads => World.Service<IAds>();

    static bool UsesTestAds => AppController.Instance.isDebugBuild || HelpFunctions.GetBoolConfig(TAGsManager.useTestAds);

    static string[] TestDevices =>
        (HelpFunctions.GetStringConfig(TAGsManager.ADsTestDeviceIDs) ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries);

    public void InitMobileAds()
    {
        if (adsOff || adsIsInitialized || adsInitializationInProcess) return;

        Ads.Configure(new AdRequestConfiguration(UnderAgeOfConsent: false, AdContentRating.General, UsesTestAds ? TestDevices : []));
        adsInitializationInProcess = true;
        Ads.Initialize(OnAdsInitialized);
    }

    public void SetAdsAudio(bool initialised)
    {
        if (initialised) Ads.SetApplicationVolume(AppController.Instance.MusicVolume);
    }

    /// <summary>Answers that nothing was shown, and hands a waiting scene change straight back.</summary>
    public bool QelShowInterstitial(bool loadLevel)
    {
        if (loadLevel) AppController.Instance.HelperCallbackLoadLevel();
        return false;
    }

    /// <summary>Told of every scene change. There is never a banner to take down.</summary>
    public void CleanUpBanner(bool destroy) { }

    public string GetBannerStatus() => "Banner waiting";

    public string GetAdsPluginNameAndVersion() => Ads.NameAndVersion;

    public void OpenAdInspector() => Ads.OpenInspector();

    protected override void OnCreate() => (adUnitHighestId, adUnitLowId, adUnitRewardedId) =
        (GameSettings.googlePlayAdUnitHighestId, GameSettings.googlePlayAdUnitLowId, GameSettings.googlePlayAdUnitRewardedId);

    protected override void OnStart()
    {
        adsOff = HelpFunctions.CheckAdsOff();
        if (!adsOff) Run(StartOnceConfigured());
    }

    IEnumerable<Wait> StartOnceConfigured()
    {
        for (var polls = 0; polls < ConfigPolls && !AppController.Instance.TAGsManager.isConfigFetched; polls++)
            yield return Wait.Seconds(ConfigPollSeconds);

        if (UsesTestAds)
        {
            adUnitHighestId = adUnitLowId = GameSettings.testAdUnitInterstitial;
            adUnitRewardedId = GameSettings.testAdUnitRewarded;
        }
        InitValueChanged += SetAdsAudio;
        Ads.CallsBackOnMainThread = true;
        InitMobileAds();
    }

    void OnAdsInitialized(bool succeeded)
    {
        adsInitializationInProcess = false;
        if (succeeded)
        {
            initRetryCount = 0;
            InitializeAdsConsent();
        }
        else if (initRetryCount >= maxInitRetries)
        {
            QelUtils.QelDebugError($"ADM: Initialization failed after {maxInitRetries} retries");
        }
        else
        {
            QelUtils.QelDebugWarning($"ADM: Initialization failed, retry {++initRetryCount}/{maxInitRetries}");
            RetryInitMobileAds();
        }
    }

    void RetryInitMobileAds() => After(initRetryCount * RetryStepSeconds, InitMobileAds);
}
