namespace KeepersVoyage.Game;

/// <summary>
/// The story player: it starts a story's elements, passes the player's taps on to them, and moves on when all have ended.
/// </summary>
public sealed partial class LoadSceneAnimationController : Component
{
    const float SkipDelay = 2;

    /// <summary>The name of the canvas that a scene's stories play on.</summary>
    public const string CanvasName = "LoadscreenPanel";

    public Node? activityIndicator;
    public Node? loadingPanel;
    public Node? progressBar;
    public Node? crossPromoPanel;
    public List<Node> activeElements = [];

    /// <summary>The actor with which the story's end is reported to the rules.</summary>
    public string scriptName = "";

    /// <summary>Makes the story advance once by itself, as soon as a tap could.</summary>
    public bool moveNext;
    public bool showCrossPromo;
    public bool isSkipable;

    bool isPlaying;

    public static LoadSceneAnimationController? Instance => Singleton.Get<LoadSceneAnimationController>();

    /// <summary>
    /// Whether a story plays, or its canvas still lies over the scene. A help bubble waits for it to go: under the story it
    /// could not be read, and the clicks meant for the story would reach it.
    /// </summary>
    public static bool IsStoryOnScreen => AppController.Instance.prescriptInProgress || Node.Find(CanvasName) is not null;

    static AppController App => AppController.Instance;

    List<AnimatedItemController> Elements =>
        [.. activeElements.Select(element => element.Live()?.Get<AnimatedItemController>()).OfType<AnimatedItemController>()];

    List<AnimatedItemController> Unfinished => Elements.FindAll(element => element is { isEnded: false, isHidden: false });

    public void StartAllAnimations()
    {
        App.prescriptInProgress = isPlaying = true;
        LetClicksThrough(false);
        isSkipable = false;
        StopRoutines();
        Run(AllowSkipping());
        foreach (var element in Elements) element.StartAnimation();
        CheckForEndOfAllAnimations();
    }

    /// <summary>The player's tap or key.</summary>
    public void MoveToNextKeypoint()
    {
        if (!isSkipable || StartScreen.IsPressingButton) return;

        QelUtils.QelDebugOut("We move to next screen");
        moveNext = false;

        // With every element at a hold, no wait is left to release them, and the player would be stuck.
        if (Unfinished.TrueForAll(element => element.waiting)) StopAllWaitings();
        else Elements.ForEach(element => element.NextKeypoint());
    }

    public void StopAllWaitings() => Elements.ForEach(element => element.StopWaiting());

    public void CheckForEndOfAllAnimations()
    {
        if (!isPlaying || Unfinished.Count > 0) return;

        isPlaying = false;
        LetClicksThrough(HelpFunctions.IsPlayLevel());
        StopRoutines();
        Run(OpenLevelOrHidePrescriptTask());
        progressBar?.Parent?.SetActive(true);
    }

    /// <summary>Takes the last story off the canvas. Linked objects belong to the scene, and stay.</summary>
    public void Clear()
    {
        foreach (var element in activeElements.Where(element => element.IsWithin(Node.Parent ?? Node))) element.Destroy();
        activeElements.Clear();
        scriptName = "";
    }

    protected override void OnCreate()
    {
        if (Instance is null) Singleton.Set(this);
    }

    protected override void OnStart()
    {
        // Where the start scene has a controller of its own, that one counts the starts and offers the other games.
        if (HelpFunctions.IsPreMenu() && PremenuManager.Instance is not { IsRunning: true }) OfferOtherGames();
        if (App.showLoadscreen) loadingPanel?.SetActive(true);
    }

    protected override void OnFrame()
    {
        if (isSkipable && moveNext) MoveToNextKeypoint();
        if (isPlaying && HelpFunctions.IsPlayLevel()) LetClicksThrough(Unfinished.TrueForAll(element => element.IsClosing));
    }

    /// <summary>
    /// While the last picture of a location's story fades, the location already looks ready, and a click on it must not be lost.
    /// </summary>
    void LetClicksThrough(bool through) => Node.Parent?.Get<CanvasGroup>()?.CatchesPointer = !through;

    void OfferOtherGames() => showCrossPromo = StartScreen.OpenPromotionOrCountStart(crossPromoPanel, leastStarts: 1);

    IEnumerable<Wait> AllowSkipping()
    {
        yield return Wait.Frame;
        HideGamepadCursor(true);
        HelpFunctions.IgnoreClicking(true);
        yield return Wait.Seconds(SkipDelay);
        isSkipable = true;
    }

    internal static void HideGamepadCursor(bool hidden)
    {
        if (HelpFunctions.IsUsingJoystick()) XboxCursorManager.Instance?.HideCursor(hidden);
    }
}
