namespace KeepersVoyage.Game;

/// <summary>A key of the inventory bar. The player drags it to a slot, or taps it and then the slot.</summary>
public sealed partial class TransformKeys : Component
{
    public enum ItemState { inSlot, inRepository, isDragging, isMoving }

    public int index;
    public string repoID = "";

    /// <summary>Its picture in the bar.</summary>
    public Sprite? startImage;

    /// <summary>Its picture in any slot, unless <see cref="activeImagesBySlot"/> names one for each.</summary>
    public Sprite? activeImage;
    public Dictionary<string, string> activeImagesBySlot = [];

    /// <summary>The slot under the pointer during a drag, or the slot tapped while the key is selected.</summary>
    public Node? mouseOverPosition;
    public Node? closiestSlot;

    /// <summary>Its own cell in the bar.</summary>
    public Node? repoSlot;

    /// <summary>The slot that holds it, or that it is gliding to.</summary>
    public Node? myCurrentPlace;
    public Animator? RepositoryItemAnimator;

    /// <summary>False while it glides, and once it has been fixed in its slot.</summary>
    public bool isTargetable = true;

    /// <summary>Selected by a tap, and showing it.</summary>
    public bool isAnimated;
    public ItemState currentState = ItemState.inRepository;

    /// <summary>The key that is being dragged or has been selected.</summary>
    public static TransformKeys? Instance => Singleton.Get<TransformKeys>();

    CanvasGroup cvsGrp => Get<CanvasGroup>() ?? Node.Add(new CanvasGroup { IgnoresParents = true });

    /// <summary>Sends the key back to its cell, unless it has been fixed in place.</summary>
    public void BackToStart()
    {
        if (!isTargetable && currentState != ItemState.isMoving) return;

        LeaveSlot();
        Require<Image>().Sprite = startImage ?? HelpFunctions.LoadAsset<Sprite>($"{InventoryTable.PictureFolder}/{repoID}");
        if (repoSlot is not null) GlideTo(repoSlot);
    }

    /// <summary>Snaps the key into the slot under the pointer.</summary>
    public void SetPosition()
    {
        if (isTargetable && SlotOf(mouseOverPosition) is { } slot) PlaceInto(slot);
    }

    protected override void OnCreate()
    {
        repoSlot = Node.Parent;
        RepositoryItemAnimator = Get<Animator>();
        if (activeImage is not null) startImage = Require<Image>().Sprite;
        SetReachable(true);
    }

    protected override void OnFrame()
    {
        if (isAnimated && Instance != this) Highlight(false);
        if (currentState == ItemState.isDragging) Node.Position = Pointer;
        if (SafeMoveToStartAssync?.Failure is { } failure) Recover(failure);
    }

    static PlaceKeysController? SlotOf(Node? node) => node.Live()?.Get<PlaceKeysController>();

    bool IsAcceptedBy(PlaceKeysController slot) => slot.acceptID.Contains(repoID);

    void PlaceInto(PlaceKeysController slot)
    {
        Unplug();
        slot.Key?.BackToStart();
        slot.keyAtThePlace = Node;
        myCurrentPlace = slot.Node;
        GlideTo(slot.Node);
    }

    void Refuse()
    {
        Unplug();
        BackToStart();
    }

    /// <summary>Leaves its slot, if it has one, and tells the rules.</summary>
    void Unplug()
    {
        if (myCurrentPlace is not { } slot) return;

        LeaveSlot();
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didUnplugFromSlot, slot.Name);
    }

    void LeaveSlot()
    {
        if (SlotOf(myCurrentPlace) is { } slot && slot.keyAtThePlace == Node)
        {
            QelUtils.QelDebugOut("keyAtThePlace = null ");
            slot.keyAtThePlace = null;
        }

        myCurrentPlace = null;
    }

    void Highlight(bool on)
    {
        isAnimated = on;
        RepositoryItemAnimator?.Fire(on ? "OnEnableItemTap" : "OnDisableItemTap");
    }

    /// <summary>An unreachable key lets the pointer through to the slots below it.</summary>
    void SetReachable(bool reachable) => cvsGrp.CatchesPointer = cvsGrp.Interactable = reachable;
}
