/*
 * Runs the lesson as a chain of routines, only in the scene whose index is
 * GameSettings.hintTutorialLevel and only until a saved key marks it shown. OnStart starts
 * ShowPhotoHintInfo, which waits for the opening to end and the screen to be quiet, then opens the
 * preview step or goes straight to the hint step. Ending the preview sets readyToShowHint, which
 * OnFrame picks up to start ShowHintInfo. While one of the three step flags is set, OnFrame keeps
 * play held, so a step clears its flag before CloseTab releases play.
 */
namespace KeepersVoyage.Game;

/// <summary>Teaches the preview and then the hint, holding the play still while a bubble is up.</summary>
public sealed partial class HintInfoManager : Component
{
    public const string PanelName = "HintInfoPanel";
    public const string PreviewTab = "PhotoHint", WordTab = "SecondPhotoHint", HintTab = "Hint";

    const string ShownKey = "HintInfoPanelShown";
    const float CalmSeconds = 1, SkipLockSeconds = 2;

    public Node? PhotoHintInfo, SecondPhotoHintInfo, HintInfo;
    public bool isHintInfoEnabled, isPhotoHintFirstInfoEnabled, isPhotoHintSecondInfoEnabled;
    public bool readyToStart, readyToSkipPhotoHint, readyToSkipHint, readyToShowHint;

    static GameButtonsPanel Hud => Singleton.Require<GameButtonsPanel>();

    static bool ScreenIsBusy => Hud.drawerOpen || KeyInputManager.Instance.isDialogOpened || Hud.WallGO.ActiveSelf
        || LoadSceneAnimationController.IsStoryOnScreen;

    /// <summary>
    /// The zoom panel is renamed when it opens, so both names must be gone before its tutorial
    /// counts as over.
    /// </summary>
    static bool OpeningIsOver => !LoadSceneAnimationController.IsStoryOnScreen
        && new[] { ZoomInfoManager.WaitingName, ZoomInfoManager.OpenName }.All(name => Node.Find(name) is null);

    /// <summary>The preview button has lit the words: moves on from the button's bubble to the task panel's.</summary>
    public void AskForWord()
    {
        if (!isPhotoHintFirstInfoEnabled) return;

        Bubble.Close(PhotoHintInfo);
        SecondPhotoHintInfo = Bubble.Show(Node.Find("TaskPanel"), "Select an object to hint", "SecondPhotoHintInfoTab");
        // The flags swap without releasing play, so the hold carries over from the first bubble to
        // the second.
        isPhotoHintFirstInfoEnabled = false;
        isPhotoHintSecondInfoEnabled = true;
        BlockToRemove?.SetActive(false);
    }

    /// <summary>Closes whichever preview step is on show, and asks for the hint step.</summary>
    public void EndPreviewSteps()
    {
        if (!isPhotoHintFirstInfoEnabled && !isPhotoHintSecondInfoEnabled) return;

        CloseTabHelper(isPhotoHintFirstInfoEnabled ? PreviewTab : WordTab, 0);
        isPhotoHintFirstInfoEnabled = isPhotoHintSecondInfoEnabled = false;
        // Only a request: CloseTabHelper has just stopped the routines, and OnFrame starts the
        // hint's own routine later, out of reach of that stop.
        readyToShowHint = true;
    }

    public void EndHintStep()
    {
        // Cleared first, or OnFrame would pause play again after CloseTab has released it.
        isHintInfoEnabled = false;
        CloseTabHelper(HintTab, 0);
    }

    public void SkipPhotoHintButton()
    {
        if (!readyToSkipPhotoHint) return;

        EndPreviewSteps();
        Hud.LightItem(false);
    }

    public void SkipHintButton()
    {
        if (readyToSkipHint) EndHintStep();
    }

    /// <summary>
    /// The location has been won: the step on show closes and no other comes, since its bubble would stand behind the end screen.
    /// </summary>
    public static void EndLessons()
    {
        if (Node.Find(PanelName)?.Get<HintInfoManager>() is not { IsRunning: true } lesson) return;

        var wasTeaching = lesson.isHintInfoEnabled || lesson.isPhotoHintFirstInfoEnabled || lesson.isPhotoHintSecondInfoEnabled;
        // Stops a ShowHintInfo still waiting for its calm moment, which would otherwise open a
        // bubble after the win.
        lesson.StopRoutines();
        lesson.isHintInfoEnabled = lesson.isPhotoHintFirstInfoEnabled = lesson.isPhotoHintSecondInfoEnabled = false;
        lesson.readyToShowHint = false;
        foreach (var bubble in new[] { lesson.PhotoHintInfo, lesson.SecondPhotoHintInfo, lesson.HintInfo }) Bubble.Close(bubble);
        // With no step on show, a pause that something else made is left alone.
        if (wasTeaching) HoldPlay(false);
        lesson.Node.SetActive(false);
    }

    /// <summary>
    /// Stops the pending routines and runs CloseTab for the named step; a name that matches none of
    /// the three only stops the routines.
    /// </summary>
    public void CloseTabHelper(string tabName, float time)
    {
        StopRoutines();
        if (tabName == PreviewTab) Run(CloseTab(PhotoHintInfoBlockers, PhotoHintInfo, time));
        if (tabName == WordTab) Run(CloseTab(PhotoHintInfoBlockers, SecondPhotoHintInfo, time));
        if (tabName == HintTab) Run(CloseTab(HintInfoBlockers, HintInfo, time));
    }

    public void TryToShowHintInfo()
    {
        if (Hud.countHint != 0) return;

        HoldPlay(true);
        isHintInfoEnabled = true;
        ShowBlockers(HintInfoBlockers);
        HintInfo = Bubble.Show(
            Node.Find("HintButton"), KeyForDevice("Click_X", "Click here to highlight one of the objects"), "HintInfoTab");
        Hud.DeactivateTimer();
        After(SkipLockSeconds, () => readyToSkipHint = true);
    }

    protected override void OnStart()
    {
        if (GameData.HasKey(ShownKey) || HelpFunctions.GetSceneIndex() != GameSettings.hintTutorialLevel)
        {
            Node.SetActive(false);
            return;
        }

        Run(ShowPhotoHintInfo());
    }

    protected override void OnFrame()
    {
        // Latched: once the opening has been seen to end, a later story does not undo it.
        readyToStart = readyToStart || OpeningIsOver;
        if (readyToShowHint) Run(ShowHintInfo());
        if (!isHintInfoEnabled && !isPhotoHintFirstInfoEnabled && !isPhotoHintSecondInfoEnabled) return;

        LayOutBlockers();

        // A pause dialog that came and went over the bubble has resumed play.
        if (!HelpFunctions.isGamePaused()) HoldPlay(true);
    }

    static void HoldPlay(bool hold)
    {
        HelpFunctions.IgnoreClicking(hold);
        HelpFunctions.PauseGame(hold);
    }

    /// <summary>
    /// A GetString result equal to its key counts as having no gamepad text, and the pointer
    /// wording is used instead.
    /// </summary>
    static string KeyForDevice(string gamepadKey, string pointerKey) =>
        HelpFunctions.IsUsingJoystick() && LanguageController.Instance.GetString(gamepadKey) != gamepadKey ? gamepadKey : pointerKey;

    /// <summary>
    /// Waits notBefore seconds, then for a free screen that is still free CalmSeconds later. If the
    /// screen frees at 10 s but a dialog is open at 11 s, the calm second starts over once that
    /// dialog has closed.
    /// </summary>
    static IEnumerable<Wait> CalmMoment(float notBefore)
    {
        yield return Wait.Seconds(notBefore);
        do
        {
            while (ScreenIsBusy) yield return Wait.Frame;
            yield return Wait.Seconds(CalmSeconds);
        }
        while (ScreenIsBusy);
    }

    static IEnumerable<Wait> CloseTab(List<Node> blockers, Node? bubble, float time)
    {
        blockers.ForEach(blocker => blocker.SetActive(false));
        yield return Wait.Seconds(time);
        HoldPlay(false);
        Bubble.Close(bubble);
    }

    IEnumerable<Wait> ShowPhotoHintInfo()
    {
        yield return Wait.Until(() => readyToStart);
        yield return Wait.For(CalmMoment(GameSettings.timeBeforeShowPhotoHintTutorial));
        // Saved before a bubble opens, so leaving in mid-lesson does not bring it back, while
        // leaving during the waits above does.
        GameData.SetInt(ShownKey, 1);

        if (Hud.countScope == 0 && Node.Find("Scope") is { } scope) ShowPreviewStep(scope);
        else TryToShowHintInfo();
    }

    void ShowPreviewStep(Node scope)
    {
        HoldPlay(true);
        Hud.LightItem(false);
        isPhotoHintFirstInfoEnabled = true;
        ShowBlockers(PhotoHintInfoBlockers);
        PhotoHintInfo = Bubble.Show(scope, KeyForDevice("Click_Y", "Click here to preview one of the objects"), "PhotoHintInfoTab");
        After(SkipLockSeconds, () => readyToSkipPhotoHint = true);
    }

    IEnumerable<Wait> ShowHintInfo()
    {
        // Cleared at the first step, or OnFrame would start another copy of this routine each
        // frame.
        readyToShowHint = false;
        while (Hud.photoHintBG is { ActiveSelf: true }) yield return Wait.Frame;
        yield return Wait.For(CalmMoment(GameSettings.timeBeforeShowHintTutorial));
        TryToShowHintInfo();
    }
}
