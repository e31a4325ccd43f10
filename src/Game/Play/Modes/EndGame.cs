namespace KeepersVoyage.Game;

/// <summary>Notices that a location is won and closes it, once: with the win dialog or, on a bridge, by moving on.</summary>
public sealed class EndGame : Component
{
    const float WinDelay = 3;
    const float WinDelayAfterStory = 1;
    const float StandSkipDelay = 2;

    public Node dialog = Wired<Node>();
    public Node? steamDialog;
    public Node? bonusDialog;
    public Node? stand;

    /// <summary>Cleared when a rule takes the ending over.</summary>
    public bool readyToShowEndscreen = true;

    public bool atStand;
    public bool stop;
    public bool levelEnded;

    /// <summary>How the won location is about to be closed, once the wait after the last find is over.</summary>
    Action? closing;

    /// <summary>A rule has set going what will complete the location.</summary>
    bool completing;

    public bool ShowsDialog => dialog.Live()?.ActiveSelf == true || steamDialog.Live()?.ActiveSelf == true;

    /// <summary>
    /// The last move has been made: the last find, piece or key, or a rule's action that completes the location is on its way.
    /// What follows, until the end screen, is only for the eye: the clocks stand still and nothing more is there to search.
    /// </summary>
    public bool IsWon => stop || levelEnded || completing || closing is not null;

    static AppController App => AppController.Instance;

    /// <summary>Where the rules choose the differences, there are none yet at the start.</summary>
    static bool EverythingIsFound =>
        GameLogicFind.Live is { isNullItems: true } or GameLogicDifference { selectedItemsCount: 0, cancelStandardLogic: false };

    public IEnumerable<Wait> SheduleOpenWinScreen()
    {
        stop = true;
        WillClose(DialogTrue);
        EndLessons();
        HelpFunctions.LockScreen(true);
        if (GameButtonsPanel.Instance?.prescriptPanel.Live() is { ActiveSelf: true } story)
        {
            yield return Wait.Until(() => story.Live() is not { ActiveSelf: true });
            yield return Wait.Seconds(WinDelayAfterStory);
        }
        else
        {
            yield return Wait.Seconds(WinDelay);
        }

        DialogTrue();
    }

    public void DialogTrue()
    {
        if (levelEnded) return;

        levelEnded = true;
        EndLessons();
        GameLogicFind.Live?.RecordWinningTime();
        PuzzleMode.Live?.RecordWinningTime();
        HelpFunctions.IgnoreClicking(true);
        GameLogicFind.Live?.SavePlayedItemsToPrefs();
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didSceneCompleted);
        QelUtils.QelDebugWarning("EndGame: LevelEnded");

        if (App.FoundStandItem >= 1 && stand is not null) OpenStand(stand);
        else if (App.ShowEndscreen(HelpFunctions.GetSceneName())) Win();
        else CrossBridge();
    }

    public void OpenWinscreen()
    {
        KeyInputManager.Instance.CloseActiveDialog(true);
        KeyInputManager.Instance.ActivateDialog(dialog);
        EndScreenController.Instance?.ScoreAndStarsCalculation();
        App.PlayedLevelsRateCount++;
        App.CheckRateDialog();
    }

    /// <summary>Notes that the location is won and how it will be closed, so that a quit before then can close it at once.</summary>
    public void WillClose(Action close) => closing ??= close;

    /// <summary>Notes that a rule has set the completion of the location going, however long its stories still take.</summary>
    public void WillBeCompleted() => completing = true;

    /// <summary>Closes the won location after a pause, in which the player sees the last move.</summary>
    public void CloseAfter(float seconds)
    {
        WillClose(DialogTrue);
        After(seconds, DialogTrue);
    }

    /// <summary>
    /// As the game quits, books at once whatever the ending would still have booked had the player waited for it:
    /// the close itself, the win dialog behind the stand, and the rewards on the end screen's shelf. What is booked is not booked again.
    /// </summary>
    public void BookBeforeQuit()
    {
        if (!levelEnded && closing is null) NoticeTheLastFind();
        if (!levelEnded) (closing ?? (GamePlayManager.Instance.IsCompletionUnderway() ? FlowActions.Complete : null))?.Invoke();
        if (!levelEnded) return;

        if (stand is { ActiveSelf: true } panel && !ShowsDialog) SkipStand(panel);
        StandItemController.SettleAll();
    }

    public IEnumerable<Wait> EnableSkipStand()
    {
        yield return Wait.Seconds(StandSkipDelay);
        atStand = true;
    }

    protected override void OnCreate()
    {
        steamDialog ??= dialog;
        if (App.bonusLevelPlayed && bonusDialog is not null) dialog = bonusDialog;
    }

    protected override void OnFrame()
    {
        if (atStand && stand is not null && Input.Pressed("Fire1")) SkipStand(stand);
        if (!stop && readyToShowEndscreen && EverythingIsFound) Run(SheduleOpenWinScreen());
    }

    /// <summary>The last thing found, its entry perhaps still leaving the panel, has won the location unless a rule takes the end over.</summary>
    void NoticeTheLastFind()
    {
        if (GameLogicFind.Live is { selectedItemsCount: 0, isNullItems: false }) PickItem.RemoveCrossedOutWords();
        if (readyToShowEndscreen && EverythingIsFound) WillClose(DialogTrue);
    }

    /// <summary>What the location still had to teach would now stand behind the end screen.</summary>
    static void EndLessons()
    {
        HintInfoManager.EndLessons();
        Singleton.Get<GameButtonsScrollBar>()?.EndLesson();
    }

    void OpenStand(Node panel)
    {
        Run(EnableSkipStand());
        KeyInputManager.Instance.ActivateDialog(panel);
    }

    void SkipStand(Node panel)
    {
        atStand = false;
        panel.SetActive(false);
        OpenWinscreen();
    }

    void Win()
    {
        if (GameLogicFind.Live is { countBlackScreen: 0 }) App.AchivLevelsWithoutBlackScreen++;
        if (GameButtonsPanel.Instance is { countHint: 0 }) App.AchivLevelsWithoutHint++;
        OpenWinscreen();
    }

    static void CrossBridge()
    {
        HelpFunctions.SetStarsForLevel(HelpFunctions.GetSceneName(), GameSettings.starsMax);
        if (App.MaxPlayedLevel < App.LastPlayedLevel + 1) App.MaxPlayedLevel = App.LastPlayedLevel + 1;

        var skipsMap = App.IsSkipMap;
        var routeHasEnded = App.CheckOnRoute && !App.SetCurrentStep();
        if (routeHasEnded) App.MoveToLevel(HelpFunctions.LoadScreenIndex);
        else if (skipsMap) App.MoveToLevel(App.GetSceneAfter(HelpFunctions.GetSceneIndex()), levelName: App.GetLocationOnRoute());
        else App.MoveToLevel(HelpFunctions.MapIndex);
    }
}
