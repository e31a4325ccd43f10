namespace KeepersVoyage.Game;

/// <summary>A place in the picture that takes a key from the inventory bar, or a piece of a jigsaw.</summary>
public sealed class PlaceKeysController : Component, IGestureHandler
{
    public GameSettings.ItemType type;
    public Node? keyAtThePlace;

    /// <summary>The keys that are right for this slot.</summary>
    public List<string> waitID = [];

    /// <summary>The keys that can be put here, right or wrong; the right ones unless the scene says otherwise.</summary>
    public List<string> acceptID = [];
    public ScrollView? MainScroll;
    public Button? ClickButton;

    /// <summary>The slot under the pointer, or the one last tapped.</summary>
    public static PlaceKeysController? Instance => Singleton.Get<PlaceKeysController>();

    public bool IsOpen => type == GameSettings.ItemType.active;

    public TransformKeys? Key => keyAtThePlace.Live()?.Get<TransformKeys>();

    /// <summary>Drags and the wheel are left alone, so they rise to <see cref="MainScroll"/> and move the picture.</summary>
    public Gesture Handles => Gesture.Enter | Gesture.Exit;

    static TransformKeys? DraggedKey => TransformKeys.Instance is { currentState: TransformKeys.ItemState.isDragging } key ? key : null;

    static bool IsHashed => RepositoryCatcher.Instance is { isHashed: true };

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Enter) OnMouseEnter();
        else OnMouseExit();
    }

    public void OnMouseEnter()
    {
        if (!IsOpen) return;

        BecomeCurrent();
        if (DraggedKey is { } key) Offer(key);
        else PuzzlePick.Instance?.mouseOverPosition = Node;
    }

    public void OnMouseExit()
    {
        if (IsOpen) Run(ForgetAtEndOfFrame());
    }

    public void ClickSlot()
    {
        QelUtils.QelDebugOut($"ClickSlot {Name}");
        if (!IsOpen) return;

        BecomeCurrent();
        if (TransformKeys.Instance is not { isTargetable: true } key) return;

        key.mouseOverPosition = Node;
        key.CheckTappedSlot();
        Offer(key);
    }

    /// <summary>Snaps the key in hand into this slot, if it is one that the slot waits for.</summary>
    public void CheckItem()
    {
        if (TransformKeys.Instance is { } key && waitID.Contains(key.repoID)) key.SetPosition();
    }

    protected override void OnCreate()
    {
        MainScroll = Node.GetInParents<ScrollView>();
        ClickButton = Get<Button>();
        ClickButton?.Clicked += ClickSlot;
        if (acceptID.Count == 0) acceptID = waitID;
    }

    void Offer(TransformKeys key)
    {
        key.mouseOverPosition = Node;
        if (IsHashed) CheckItem();
        QelUtils.QelDebugOut($"mouseOverPosition = {Name}");
    }

    /// <summary>Also calls off the last slot's exit, which would otherwise wipe out this one's entry.</summary>
    void BecomeCurrent()
    {
        Instance?.StopRoutines();
        Singleton.Set(this);
    }

    static IEnumerable<Wait> ForgetAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        Singleton.Set<PlaceKeysController>(null);
        if (DraggedKey is { } key) key.mouseOverPosition = null;
        else PuzzlePick.Instance?.mouseOverPosition = null;
    }
}
