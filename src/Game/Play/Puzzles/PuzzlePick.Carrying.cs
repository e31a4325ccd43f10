namespace KeepersVoyage.Game;

// Picking a piece up, carrying it and letting it go.
public sealed partial class PuzzlePick
{
    const float SnapDistance = 50;

    /// <summary>The share of the screen's height that a carried jigsaw piece stays out of, so that none is left behind the bar.</summary>
    const float BarShare = 0.15f;

    /// <summary>The drop target: the piece under the pointer, or the slot that a jigsaw piece was sent to.</summary>
    public Node? mouseOverPosition;

    public Node? closiestSlot;
    public bool isDragging;

    /// <summary>The piece is following the pointer.</summary>
    public bool checkPress;

    /// <summary>Where a carried piece came from.</summary>
    public Vector2 startMovingPosition;

    /// <summary>The gamepad's cursor, where there is one.</summary>
    public Node? input;

    Vector2 Pointer => input is not null && HelpFunctions.IsUsingJoystick() ? input.Position : Input.Pointer;
    bool MayBePickedUp => isTargetable && GetSwappingItem() is null && !UsingHint();

    public void OnMouseDown()
    {
        if (isJigsawPuzzle || isSwapable)
        {
            if (MayBePickedUp) PickUp();
        }
        else if (isSwapableAndRotating && !UsingHint())
        {
            Instance = null;
            isDragging = false;
        }
    }

    public void BeginDrag()
    {
        if (!Swaps && !isJigsawPuzzle) return;

        Log.Info($"{Name} BeginDrag isTargetable = {isTargetable} logic.currentSwappingItem = {GetSwappingItem()?.Name ?? "null"}");
        if (!MayBePickedUp || Instance is not null) return;

        isDragging = true;
        PickUp();
    }

    public void OnMouseUp()
    {
        if (SwapsAndTurns && !checkPress)
        {
            Log.Info($"{Name} OnMouseUp isDragging = {isDragging}");
            PuzzlePush();
            return;
        }

        if (SwapsAndTurns) Log.Info($"{Name} OnMouseUp checkPress = {checkPress}");
        if (!checkPress) return;

        FollowPointer();
        LetGo();
        if (isJigsawPuzzle) SnapOrStay();
        else ExchangeOrReturn();
    }

    public void OnMouseEnter()
    {
        if (Swaps && Instance is { } carried && carried != this) carried.mouseOverPosition = Node;
    }

    public void OnMouseExit()
    {
        if (Swaps && Instance is { } carried && carried != this) carried.mouseOverPosition = null;
    }

    /// <summary>The slot that accepts this piece, if the piece lies near enough to it.</summary>
    public Node? CheckDistance()
    {
        var found = logicJigsawPuzzle?.allActiveSlots.LastOrDefault(slot =>
            slot.Require<PlaceKeysController>().acceptID.Contains(Name)
                && Vector2.Distance(Node.AnchoredPosition, CentreOf(slot)) < SnapDistance);
        if (found is not null) startMovingPosition = CentreOf(found);
        return found;
    }

    protected override void OnFrame()
    {
        if (!checkPress) return;

        FollowPointer();
        if (Instance == this) return;

        LetGo();
        if (isJigsawPuzzle) Stay();
        else MoveToPosition(startMovingPosition);
    }

    static Vector2 CentreOf(Node slot) => slot.AnchoredPosition + slot.Size / 2;

    void PickUp()
    {
        Instance = this;
        SetSwappingItem(Node);
        startMovingPosition = Node.AnchoredPosition;
        mouseOverPosition = null;
        checkPress = true;
        TakePointer(false);
        if (isJigsawPuzzle) Node.BringToFront();
        else LiftOffBoard();
        shadow?.Enabled = isJigsawPuzzle;
    }

    void FollowPointer() =>
        Node.Position = isJigsawPuzzle ? Vector2.Clamp(Pointer, new Vector2(0, BarShare * Screen.Height), Screen.Size) : Pointer;

    void LetGo()
    {
        checkPress = isDragging = false;
        shadow?.Enabled = false;
        TakePointer(true);
    }

    void ExchangeOrReturn()
    {
        // A piece in flight has no place to offer.
        if (mouseOverPosition?.Get<PuzzlePick>() is not { isTargetable: true } other)
        {
            MoveToPosition(startMovingPosition);
            return;
        }

        MoveToPosition(other.Node.AnchoredPosition);
        other.MoveToPosition(startMovingPosition);
    }

    void SnapOrStay()
    {
        closiestSlot = CheckDistance();
        if (closiestSlot is not { } slot || myCurrentPlace is not null)
        {
            Stay();
            return;
        }

        mouseOverPosition = myCurrentPlace = slot;
        slot.Require<PlaceKeysController>().keyAtThePlace = Node;
        MoveToPosition(CentreOf(slot));
        logicJigsawPuzzle?.CheckPuzzlePosition();
    }

    void Stay()
    {
        isTargetable = true;
        LeaveHand();
        Mode?.LayOnTop(Node);
        logicJigsawPuzzle?.LetLie(Node);
    }

    void LeaveHand()
    {
        if (Instance == this) Instance = null;
        if (GetSwappingItem() == Node) SetSwappingItem(null);
    }

    void TakePointer(bool takes)
    {
        Require<Image>().CatchesPointer = takes;
        Get<Button>()?.Interactable = takes;
    }
}
