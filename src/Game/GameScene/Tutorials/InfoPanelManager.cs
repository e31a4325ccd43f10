namespace KeepersVoyage.Game;

/// <summary>
/// Explains the end screen, one bubble for each click. A click on one of the screen's buttons is not taken for the next bubble:
/// the teaching ends, and the button acts, as if the teaching had not stood in front of it.
/// </summary>
public sealed class InfoPanelManager : Component, IGestureHandler, IHitFilter
{
    public const string ShownKey = "endscreenInfoPanelShown";

    const string StarsTipKey = "showWinscreenStarsTipOneTime";
    const float PauseSeconds = 0.3f;

    public readonly List<Node> infoBubbles = [];
    public readonly List<Node> infoObjects = [];
    public Node? ScoreText, Replay, Next, HelpButton, contentPanel1, contentPanel2;
    public int bubbleIndex;
    public bool animationInProcess;

    readonly List<(string Name, string Text)> lessons = [];

    /// <summary>The shelf of rewards: once its chests are open, only its own lessons stand over what they gave.</summary>
    Node? shelf;

    /// <summary>While chests still wait the first lessons leave the stars in view instead, which are still being given.</summary>
    bool ShowsRewards => shelf is not null && EndScreenController.Instance is { lootboxFinished: true };

    /// <summary>Lets a hit test look past the teaching, at what it covers.</summary>
    bool peeking;

    public int infoCount => infoObjects.Count;

    public Gesture Handles => Gesture.Click;

    public void StartTeaching()
    {
        QelUtils.QelDebugWarning("InfoPanelManager : StartTeaching");
        infoBubbles.Clear();
        Run(OpenBubble());
    }

    public void NextBubble()
    {
        // The press of a click on a button: the click itself ends the teaching.
        if (animationInProcess || (Input.Pressed("Fire1") && ButtonBeneath(Input.Pointer) is not null)) return;

        bubbleIndex++;
        Run(bubbleIndex >= infoCount ? ClosePanel() : OpenBubble());
    }

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (ButtonBeneath(pointer.Position) is not { } button) return;

        EndTeaching();
        button.Press();
    }

    public bool Accepts(Vector2 screenPoint) => !peeking;

    protected override void OnEnable()
    {
        if (infoObjects.Count == 0) GetButtonRefs();
    }

    protected override void OnDisable() => animationInProcess = false;

    void GetButtonRefs()
    {
        ScoreText = Teach(Shown("ScorePanel") ?? Element("ScoreText"), "ScoreInfo", "winscreen_help_score");
        Replay = Teach(Shown("Replay"), "ReplayInfo", "winscreen_help_replay");
        Next = Teach(Shown("Next"), "NextInfo", "winscreen_help_nextlevel");
        HelpButton = Teach(Shown("HelpButton"), "InfoInfo", "winscreen_help_helpagain");

        shelf = Shown("StandInLinePanel");
        var slots = shelf?.Child("ViewportPanel/ContentPanel")?.Children.ElementAtOrDefault(0)?.Children ?? [];
        contentPanel1 = Teach(slots.ElementAtOrDefault(0), "FirstAchievementInfo", "winscreen_help_gotreward");
        contentPanel2 = Teach(slots.ElementAtOrDefault(1), "SecondAchievementInfo", "winscreen_help_unlockreward");
    }

    Node? Element(string name) => Node.Parent?.SelfAndDescendants(includeInactive: true).FirstOrDefault(node => node.Name == name);

    Node? Shown(string name) => Element(name) is { ActiveInHierarchy: true } element ? element : null;

    Node? Teach(Node? element, string bubbleName, string text)
    {
        if (element is null) return null;

        infoObjects.Add(element);
        lessons.Add((bubbleName, text));
        return element;
    }

    IEnumerable<Wait> OpenBubble()
    {
        QelUtils.QelDebugWarning($"Teaching: Open Bubble: {bubbleIndex}");
        yield return Wait.For(CloseShownBubble());

        var ((name, text), element) = (lessons.ElementAtOrDefault(bubbleIndex), infoObjects.ElementAtOrDefault(bubbleIndex));
        if (Bubble.Show(element, text, name) is { } bubble)
        {
            if (ShowsRewards && element?.IsWithin(shelf!) == false) bubble.Require<PopupInfoBubbleManager>().KeepClearOf(shelf);
            infoBubbles.Add(bubble);
        }
        else
        {
            QelUtils.QelDebugWarning("Fail add currentBubble");
        }
    }

    IEnumerable<Wait> ClosePanel()
    {
        yield return Wait.For(CloseShownBubble());

        QelUtils.QelDebugWarning("InfoPanelManager : Finish Teaching");
        bubbleIndex = 0;
        infoBubbles.Clear();
        ShowStarsTipOnce();
        KeyInputManager.Instance.DeactivateDialog(Node);
        GameData.SetInt(ShownKey, 1);
    }

    /// <summary>Closes at once, and for good: the player has read enough to go on. The stars tip is not shown over their way.</summary>
    void EndTeaching()
    {
        StopRoutines();
        foreach (var bubble in infoBubbles) Bubble.Close(bubble);
        infoBubbles.Clear();
        bubbleIndex = 0;
        animationInProcess = false;
        KeyInputManager.Instance.DeactivateDialog(Node);
        GameData.SetInt(ShownKey, 1);
    }

    /// <summary>The end screen's button that a click at this point would press, were the teaching not in front of it.</summary>
    Button? ButtonBeneath(Vector2 point)
    {
        peeking = true;
        var hit = Input.HitAt(point);
        peeking = false;
        return hit?.GetInParents<Button>() is { IsUsable: true } button && Node.Parent is { } screen && button.Node.IsWithin(screen)
            ? button
            : null;
    }

    IEnumerable<Wait> CloseShownBubble()
    {
        animationInProcess = true;
        yield return Wait.Seconds(PauseSeconds);
        Bubble.Close(infoBubbles.LastOrDefault());
        animationInProcess = false;
    }

    static void ShowStarsTipOnce()
    {
        if (!StarsTip.IsDue || GameData.HasKey(StarsTipKey)) return;

        StarsTip.TintNextButton(Color.White.WithAlpha(0.5f));
        StarsTip.Show();
        GameData.SetInt(StarsTipKey, 1);
    }
}
