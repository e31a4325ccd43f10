/*
 * Follows one press from start to end and sends each gesture to the nearest node, from the hit
 * upwards, that handles it. InputState calls Move, Press, Release and Scroll as it works through
 * its queue, then Hover once a frame. Press picks the nodes for click, press and drag, and these
 * stay fixed until Release clears them or a drag or ForgetClick drops some. Handlers share the one
 * State, so it is updated before they are called.
 */
namespace KeepersVoyage.Engine;

/// <summary>Turns the pointer's moves and presses into gestures on nodes.</summary>
sealed class PointerDispatcher(CanvasRegistry canvases)
{
    const float DragThreshold = 10;

    readonly List<Node> left = [];
    Node? pressed;
    Node? clickable;
    Node? dragged;

    public PointerEvent State { get; } = new();

    /// <summary>Gives the gesture to every running handler on the node itself.</summary>
    public static void Send(Node? node, Gesture gesture, PointerEvent pointer)
    {
        // For a null node the count is null, which no index is below, so nothing is sent.
        for (var i = 0; i < node?.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is not (IGestureHandler handler and Component { IsRunning: true })) continue;
            if ((handler.Handles & gesture) == 0) continue;

            Log.Guard((handler, gesture, pointer), static call => call.handler.Handle(call.gesture, call.pointer));
        }
    }

    public void Move(Vector2 position)
    {
        State.Delta = position - State.Position;
        State.Position = position;
        if (dragged is null) return;

        // Measured from where the press began, so slow moves add up: from (100, 100) to (106, 108)
        // is 10 and starts the drag. The same move then sends the first Drag.
        if (!State.IsDragging && Vector2.Distance(position, State.PressPosition) >= DragThreshold) BeginDrag();
        if (State.IsDragging) Send(dragged, Gesture.Drag, State);
    }

    public void Press()
    {
        // The hit may be out of date, as a finger can land anywhere without moving there first.
        Hover(true);
        State.PressPosition = State.Position;
        clickable = HandlerOf(State.Hit, Gesture.Click);
        pressed = HandlerOf(State.Hit, Gesture.Press | Gesture.Release);
        dragged = HandlerOf(State.Hit, Gesture.AnyDrag);
        Selection.Select(State.Hit?.GetInParents<Control>() is { IsUsable: true } control ? control.Node : null);
        Send(pressed, Gesture.Press, State);
    }

    public void Release()
    {
        Hover(true);
        // It is a click only if the release finds the same handler node as the press, though the
        // hit may be another child of it. This is settled before Release is sent, so that handler
        // can't change the choice.
        var clicked = clickable == HandlerOf(State.Hit, Gesture.Click) ? clickable : null;
        Send(pressed, Gesture.Release, State);
        Send(clicked, Gesture.Click, State);
        if (State.IsDragging) Send(dragged, Gesture.EndDrag, State);
        State.IsDragging = false;
        pressed = clickable = dragged = null;
    }

    /// <summary>
    /// Only the click is lost; the press and any drag go on to their normal end.
    /// </summary>
    public void ForgetClick() => clickable = null;

    public void Scroll(float notches)
    {
        Hover(true);
        State.Wheel = notches;
        Send(HandlerOf(State.Hit, Gesture.Scroll), Gesture.Scroll, State);
    }

    /// <summary>Tells the nodes that the pointer has left and entered. Things move under a still pointer, so this runs every frame.</summary>
    public void Hover(bool inside)
    {
        var hit = inside ? canvases.HitAt(State.Position) : null;
        if (hit == State.Hit) return;

        left.Clear();
        left.AddRange(State.HoveredList);
        State.HoveredList.Clear();
        for (var node = hit; node is not null; node = node.Parent) State.HoveredList.Add(node);

        // Nodes in both lists hear nothing: going from one child to its sibling sends Exit to the
        // first and Enter to the second, but neither to their parent.
        foreach (var node in left.Except(State.HoveredList)) Send(node, Gesture.Exit, State);
        foreach (var node in State.HoveredList.Except(left)) Send(node, Gesture.Enter, State);
    }

    static Node? HandlerOf(Node? hit, Gesture gestures)
    {
        for (var node = hit; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentList)
            {
                if (component.IsRunning && component is IGestureHandler handler && (handler.Handles & gestures) != 0) return node;
            }
        }

        return null;
    }

    void BeginDrag()
    {
        State.IsDragging = true;
        clickable = null;
        // Another node takes over the pointer, so the pressed one gets its Release now and is
        // cleared to not get a second. If both are the same node, its Release waits for the real
        // one.
        if (pressed != dragged)
        {
            Send(pressed, Gesture.Release, State);
            pressed = null;
        }

        Send(dragged, Gesture.BeginDrag, State);
    }
}
