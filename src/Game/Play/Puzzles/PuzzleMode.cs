namespace KeepersVoyage.Game;

/// <summary>What the picture puzzle and the jigsaw share: the picture, the board, the tutorial, the clock and the ending.</summary>
public abstract partial class PuzzleMode : Component
{
    protected const string TaskKey = "Solve the puzzle";

    const float PreviewSeconds = 2, TutorialDelay = 2, EndingDelay = 2;

    /// <summary>The pieces, row by row from the bottom; the one named k stands at k - 1.</summary>
    public List<Node> allActiveItems = [];

    /// <summary>The piece in the player's hand, until it has come to rest again.</summary>
    public Node? currentSwappingItem;

    public Label? findText;
    public Node? tutorial;
    public bool skipable = true;

    /// <summary>Whether the mode cuts its own pieces; otherwise the scene brings them.</summary>
    public bool isAutopuzzle = true;

    public bool pauseTimer, isPrescriptEnds, cancelStandardLogic;
    public bool endGame;

    public static PuzzleMode? Live => (PuzzleMode?)GameLogicPuzzle.Instance ?? GameLogicJigsawPuzzle.Instance;

    /// <summary>Raised when the picture is whole.</summary>
    public Action? Solved { get; set; }

    protected static string Location => HelpFunctions.GetSceneName();

    protected abstract string TutorialKey { get; }
    protected abstract float TutorialSeconds { get; }

    /// <summary>Shows the whole picture over the pieces for a moment.</summary>
    public IEnumerable<Wait> HideFullImage()
    {
        currentAutoPuzzle?.BringToFront();
        yield return Wait.For(InPlainView(PreviewSeconds));
        currentAutoPuzzle?.SendToBack();
    }

    public IEnumerable<Wait> ShowTutorial()
    {
        yield return Wait.For(InPlainView(TutorialDelay));
        tutorial?.SetActive(true);
        tutorial?.Get<Animator>()?.Enabled = true;
        yield return Wait.Seconds(TutorialSeconds);
        tutorial?.SetActive(false);
    }

    protected override void OnStart()
    {
        if (isAutopuzzle) Build();
        if (tutorial is not null && !GameData.HasKey(TutorialKey)) Run(ShowTutorial());
        if (cancelStandardLogic) return;

        ShowTask();
        Scramble();
        SetClock();
        keepPreviewHintCount = PreviewBadge.Show(scope);
    }

    protected override void OnFrame()
    {
        if (keepPreviewHintCount != PreviewBadge.Count) keepPreviewHintCount = PreviewBadge.Show(scope);
        if (!endGame) RunClock();
        else if (!checkForTime) RecordBeatenTimeouts();
    }

    protected override void OnQuit()
    {
        QelUtils.QelDebugOut("GameLogicPuzzle : OnApplicationQuit");
        StopRoutines();
    }

    protected abstract void Build();

    protected virtual void Scramble() { }

    protected virtual string ChooseTaskKey() => TaskKey;

    protected void Finish()
    {
        endGame = true;
        Solved?.Invoke();
        var ending = Require<EndGame>();
        if (GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didFindLastItem))
        {
            ending.readyToShowEndscreen = false;
            return;
        }

        if (AppController.ShowAutoWellDoneForLevel(Location)) findText?.Text = LanguageController.Instance.GetString("Well done!");
        ending.CloseAfter(EndingDelay);
    }

    /// <summary>Waits, not counting the time in which the location's opening story hides the board.</summary>
    static IEnumerable<Wait> InPlainView(float seconds)
    {
        while (seconds > 0)
        {
            yield return Wait.Frame;
            if (!AppController.Instance.prescriptInProgress) seconds -= Clock.Delta;
        }
    }

    void ShowTask()
    {
        var key = ChooseTaskKey();
        if (LanguageController.Instance.GetString(key) == "")
            QelUtils.QelDebugError($"GameLogicPuzzle : taskPanelText is empty in {Location}");

        if (findText?.Get<TextPanelWorker>() is { } panel) panel.DisplayText(true, key);
        else QelUtils.QelDebugError($"GameLogicPuzzle : {Location} has empty findText field");
    }
}
