namespace KeepersVoyage.Game;

/// <summary>
/// The one controller that outlives every scene. It starts the game up, owns the catalogue, the route and the profile, and
/// every change of scene passes through it. It must be the first component of its node: its companions read the save it restores.
/// </summary>
public sealed partial class AppController : Component
{
    public QelPlayer qelPlayer = Wired<QelPlayer>();
    public ADsManager adsManager = Wired<ADsManager>();
    public GameSettings.AndroidSubPlatform subPlatform;

    GUIParameters? guiParameters;
    TAGsManager? tagsManager;
    AudioManager? audioManager;

    public static AppController Instance => Singleton.Require<AppController>();

    public ADsManager ADsManager => adsManager;
    public GUIParameters GUIParameters => guiParameters ??= Require<GUIParameters>();
    public TAGsManager TAGsManager => tagsManager ??= Require<TAGsManager>();
    public AudioManager AudioManager => audioManager ??= Require<AudioManager>();

    /// <summary>Tells analytics what the game is doing, so that a crash report has its context.</summary>
    public void UpdateMetaData()
    {
        var analytics = World.Service<IAnalytics>();
        foreach (var (name, value) in MetaData()) analytics.SetUserProperty(name, value);
    }

    /// <summary>Where the game stands, as analytics and crash reports are told.</summary>
    public (string Name, string Value)[] MetaData() =>
    [
        ("currentSceneName", HelpFunctions.GetSceneName()),
        ("currentRouteName", CurrentStep),
        ("levelToLoad", HelpFunctions.GetSceneName(levelToLoad)),
        ("loadSceneInProgress", loadSceneInProgress.ToString()),
        ("adsInProcess", adsManager.adsInProcess.ToString()),
        ("requestIntInProcess", adsManager.isRequestInterstitialInProcess.ToString()),
        ("requestRewVideoInProcess", adsManager.isRequestRewardedVideoInProcess.ToString()),
    ];

    public bool ShouldOpenAllLevels() => openAllLevels || HelpFunctions.GetStringConfig(TAGsManager.openAllScenes) == "YES";

    protected override void OnCreate()
    {
        if (Singleton.Get<AppController>() is not null)
        {
            Node.Destroy();
            return;
        }

        Singleton.Set(this);
        World.Current.FrameRate = GameSettings.targetFrameRate;
        isDebugBuild = World.Current.Options.IsDebugBuild;
        QelUtils.QelDebugOut("AppCtrl: start-up begins");

        qelPlayer = Require<QelPlayer>();
        adsManager = Require<ADsManager>();
        RestoreGame();
        FollowScenes();
        QelUtils.QelDebugOut("AppCtrl: start-up done");
    }

    protected override void OnStart()
    {
        QelUtils.QelDebugOut("AppCtrl: Start");
        Node.MakePersistent();
        Run(FetchGalleryGames());
        Run(CheckWhatAppsInstalled());
    }

    protected override void OnFocusChanged(bool hasFocus) => QelUtils.QelDebugOut("AppCtrl: focus", hasFocus);

    // However the game is left, a won location is booked as if the player had waited for its end, and nothing changed is lost.
    protected override void OnQuit()
    {
        Log.Guard(() => LevelParts.End?.BookBeforeQuit());
        GameData.Save();
    }

    void RestoreGame()
    {
        FillLevelsData();
        hasRoute = LoadRoute();
        GameData.RestoreProgressFromTheLastSavePoint();
        SessionCount++;
        PlayedLevelsRateCount = 0;
    }

    void FollowScenes()
    {
        Stage.Closed += OnSceneClosed;
        Stage.Loaded += OnSceneWasLoaded;
        Destroyed += () =>
        {
            Stage.Closed -= OnSceneClosed;
            Stage.Loaded -= OnSceneWasLoaded;
        };
    }
}
