namespace KeepersVoyage.Game;

public sealed partial class TransformKeys : IGestureHandler
{
    /// <summary>A press that has not become a drag by then is a tap.</summary>
    const float TapTime = 0.2f;

    /// <summary>How far from a slot a key may be dropped, as a share of the picture's height.</summary>
    const float DropReach = 0.1f;

    Routine? tapDetection;

    public Gesture Handles => Gesture.Press | Gesture.AnyDrag;

    /// <summary>The mouse, or the gamepad's cursor where that has taken its place.</summary>
    public static Vector2 Pointer =>
        HelpFunctions.IsUsingJoystick() && XboxCursorManager.Instance?.cursor is { } cursor ? cursor.Position : Input.Pointer;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        switch (gesture)
        {
            case Gesture.Press:
                QelUtils.QelDebugOut($"OnMouseDown on {Name}");
                tapDetection?.Stop();
                tapDetection = Run(CheckDrag());
                break;
            case Gesture.BeginDrag:
                QelUtils.QelDebugWarning("OnBeginDragging TRANSFORM KEY");
                OnBeginDrag();
                break;
            case Gesture.EndDrag:
                QelUtils.QelDebugOut("OnEndDragging TRANSFORM KEY");
                OnEndDrag();
                break;
        }
    }

    public IEnumerable<Wait> CheckDrag()
    {
        QelUtils.QelDebugOut("OnMouseUp started");
        yield return Wait.Seconds(TapTime);
        CheckTappedSlot();
    }

    public void OnBeginDrag()
    {
        if (!isTargetable || !cvsGrp.Interactable) return;

        Singleton.Set(this);
        currentState = ItemState.isDragging;
        mouseOverPosition = null;
        Lift();
        Node.Position = Pointer;
        CloseTutorial();
        QelUtils.QelDebugOut($"TransformKeys Instance = {Name}");
    }

    public void OnEndDrag()
    {
        if (currentState != ItemState.isDragging) return;

        closiestSlot = CheckDistance();
        var isOffered = (mouseOverPosition is not null && mouseOverPosition != myCurrentPlace) || myCurrentPlace is null;
        var target = new[] { mouseOverPosition, closiestSlot }.Select(SlotOf).OfType<PlaceKeysController>().FirstOrDefault(IsAcceptedBy);
        if (isOffered && target is not null) PlaceInto(target);
        else Refuse();
    }

    /// <summary>A tap on the key, or on a slot while the key is selected.</summary>
    public void CheckTappedSlot()
    {
        if (!isTargetable) return;

        if (mouseOverPosition == myCurrentPlace || SlotOf(mouseOverPosition) is not { } slot) AnswerOwnTap();
        else if (IsAcceptedBy(slot)) PlaceInto(slot);
        else Refuse();
    }

    /// <summary>The open slot within reach of the pointer: one that waits for this key, or else the nearest.</summary>
    public Node? CheckDistance()
    {
        if (LevelParts.Picture is not { } picture || RepositoryCatcher.Instance is not { } bar) return null;

        var point = Pointer;
        QelUtils.QelDebugOut($"localPosition: {picture.ToLocal(point)}");
        var inReach = bar.KeySlots.Where(slot => slot.IsOpen && DistanceTo(slot) < picture.ScreenRect.Height * DropReach).ToList();
        return (inReach.FindLast(slot => slot.waitID.Contains(repoID)) ?? inReach.MinBy(DistanceTo))?.Node;

        float DistanceTo(PlaceKeysController slot)
        {
            var box = slot.Node.ScreenRect;
            return HelpFunctions.DistanceFromPointToRect(point, new Vector4(box.X, box.Right, box.Top, box.Y));
        }
    }

    static void CloseTutorial() => Node.Find(RepositoryCatcher.TutorialBubble)?.Get<PopupInfoBubbleManager>()?.CloseBubble();

    void AnswerOwnTap()
    {
        CloseTutorial();
        if (currentState == ItemState.inRepository)
        {
            Singleton.Set(this);
            Highlight(true);
        }
        else if (currentState == ItemState.inSlot)
        {
            // The rules hear of it while the slot still holds the key, so that they can ask which key it was.
            if (myCurrentPlace is { } slot) GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_didUnplugFromSlot, slot.Name);
            BackToStart();
        }
    }
}
