namespace KeepersVoyage.Game;

/// <summary>Finding things by word, by silhouette or in the dark; also the base of the pairs and differences modes.</summary>
public partial class GameLogicFind : Component
{
    public bool initOnStart;
    public bool isFindImage;
    public bool isNightMode;
    public bool skipable;

    /// <summary>Chosen for this play, and waiting for room on the task panel.</summary>
    public List<Node> selectedItems = [];

    /// <summary>On the task panel: what the player can find now.</summary>
    public List<Node> activeItems = [];

    /// <summary>What the hint falls back on when no listed item is left.</summary>
    public List<Node> activatedItems = [];

    public Node? selectedItemToHint;
    public Vector2 levelSize;
    public Node TextPanel = Wired<Node>();
    public Node? canvas;
    public Material grayscaleMaterial = Material.Grey;

    public bool pauseScoreTimer;
    public bool cancelStandardLogic;
    public bool isPrescriptEnds;
    public bool isPanorama;
    public bool dimming;

    /// <summary>The task panel has been emptied.</summary>
    public bool isNullItems;

    /// <summary>Nothing is left to find, though the last entry may still be leaving the panel.</summary>
    public bool isEndGame;

    public int itemsToFind;
    public int selectedItemsCount = 10;

    /// <summary>Set only while this very kind is played, not one of the modes built on it.</summary>
    public static GameLogicFind? Instance => Singleton.Get<GameLogicFind>();

    /// <summary>Whichever of the find, pairs and differences modes is being played.</summary>
    public static GameLogicFind? Live => Instance ?? (GameLogicFind?)GameLogicFindPair.Instance ?? GameLogicDifference.Instance;

    public TextPanelWorker Panel =>
        TextPanel.Live()?.Get<TextPanelWorker>()
        ?? Node.Find("TextPanel")?.Get<TextPanelWorker>()
        ?? throw new InvalidOperationException("The location has no task panel.");

    protected static AppController App => AppController.Instance;
    protected static string Location => HelpFunctions.GetSceneName();
    protected static int CompletedPlays => HelpFunctions.GetPassCountForLevel(Location);

    /// <summary>The play before any record of passes; a record of 0, as a tester's jump to a pass leaves, is a later one.</summary>
    protected static bool IsFirstPlay => !PlayModes.WasPlayed(Location);

    /// <summary>Lets whatever holds the items catch the taps that hit none of them.</summary>
    public void InitCatcher()
    {
        foreach (var item in Node.FindTagged(PickItem.Tag).Concat(allActiveItems.Present()))
        {
            if (item.Parent is { ActiveInHierarchy: true } background && background.Get<Button>() is null)
                background.Add(new Button(background.Add(new BackCatcher()).OnBackgroundTap));
        }
    }

    public void CheckItemsOnScreen()
    {
        foreach (var item in activeItems.Present()) item.Get<PickItem>()?.UpdateText();
    }

    /// <summary>The mode selector has run by now, so a mode that is still disabled is not the one being played.</summary>
    protected sealed override void OnCreate()
    {
        if (!Enabled) return;

        holder = score.Node.Parent;
        logicInitialized = false;
        if (rects.Count == 0) currentRect = new Rect(Vector2.Zero, levelSize);
        BecomeLive();
    }

    protected virtual void BecomeLive()
    {
        Singleton.Set(this);
        playedItemsNames = [];
        hintText = Node.Find("HintCountText");
        if (adjustMaxItemsToFind.Length == 0) TakeRemoteItemTable(RemoteItemTableKeys());
        if (isNightMode && GameLogicController.Instance is null && canvas is not null)
            HelpFunctions.ApplyGrayscaleToCanvas(canvas, grayscaleMaterial);
    }

    protected override void OnStart()
    {
        QelUtils.QelDebugOut("GameLogicFind : Start");
        if (initOnStart) InitGameLogic();
        InitCatcher();
        isPanorama = PanoramaScrollingManager.Instance is not null;
        dimming = HelpFunctions.GetBoolConfig("dimmingByVisibility");
    }

    protected override void OnFrame()
    {
        if (dimming) CheckItemsOnScreen();
        FollowPreviewHintCount();
        CountPlayTime();
        DrainComboWindow();
        RunLevelClock();
        if (black.ActiveSelf) WaitOutPenalty();
        else WatchMisses();
    }

    /// <summary>The last thing has been found: either a rule ends the location, or the standard ending follows.</summary>
    protected bool RuleTakesTheEnding(string? actor)
    {
        if (!isTimer || !KeysRemain) DisableScoreHolderHelper();
        if (!GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didFindLastItem, actor)) return false;

        CancelStandardEnding();
        return true;
    }

    protected void CancelStandardEnding() => Get<EndGame>()?.readyToShowEndscreen = false;

    protected void SayWellDone()
    {
        if (AppController.ShowAutoWellDoneForLevel(Location)) Panel.DisplayText(true, "Well done!");
    }
}
