namespace KeepersVoyage.Game;

/// <summary>Runs the start scene: it may offer the maker's other games, and then goes on into the location last played.</summary>
public sealed class PremenuManager : Component
{
    const float SkipDelay = 2;
    const float IndicatorTime = 0.1f;

    public Node? activityIndicator;
    public Node? crossPromoPanel;

    /// <summary>The start story, which is held back until the promotion panel is out of the way.</summary>
    public Node? storyCanvas;
    public bool press;
    public bool readyToSkip;

    bool hasBegun;

    /// <summary>A way on has been taken, by the player or by the scene itself.</summary>
    bool isLeaving;

    Routine? leaving;

    public static PremenuManager? Instance => Singleton.Get<PremenuManager>();

    public void StartPremenuAnimation()
    {
        if (hasBegun) return;

        hasBegun = true;
        if (StartScreen.OpenPromotionOrCountStart(crossPromoPanel))
        {
            StartScreen.RestartCount();
            return;
        }

        After(SkipDelay, () => readyToSkip = true);
        BeginWaiting();
    }

    /// <summary>The player's tap, key or press of the play button.</summary>
    public void StartLoadNextScene()
    {
        if (!readyToSkip) return;

        press = true;
        Leave();
    }

    public void SetReadyToSkip(bool ready)
    {
        readyToSkip = ready;
        BeginWaiting();
    }

    /// <summary>
    /// Goes on by itself, at the end of the wait or of the start story, without asking whether a tap could yet. Once a way on has
    /// been taken it does nothing more: should the location fail to open, the player is told once and the title waits for them.
    /// </summary>
    public void GoOn()
    {
        if (!isLeaving) Leave();
        else if (leaving is not { IsRunning: true } && !AppController.Instance.loadSceneInProgress) activityIndicator?.SetActive(false);
    }

    /// <summary>Leaves for the location last played.</summary>
    void Leave()
    {
        isLeaving = true;
        activityIndicator?.SetActive(true);
        leaving = After(IndicatorTime, () =>
        {
            var app = AppController.Instance;
            if (app.LastPlayedLevel < HelpFunctions.FirstLocationIndex) app.LastPlayedLevel = HelpFunctions.FirstLocationIndex;
            app.MoveToLevel(app.LastPlayedLevel);
        });
    }

    protected override void OnStart()
    {
        if (Instance is null) Singleton.Set(this);
        if (GameBootstrapper.Instance is null or { IsAwakened: true }) StartPremenuAnimation();
    }

    protected override void OnQuit()
    {
        QelUtils.QelDebugOut("PremenuManager: quit");
        StopRoutines();
    }

    void BeginWaiting()
    {
        storyCanvas?.SetActive(true);
        After(GameSettings.timeBeforeClosePremenu, GoOn);
    }
}
