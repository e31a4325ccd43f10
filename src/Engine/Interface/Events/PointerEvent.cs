namespace KeepersVoyage.Engine;

/// <summary>What can happen to a node at the player's hand.</summary>
[Flags]
public enum Gesture
{
    None = 0,
    Enter = 1, Exit = 2,
    Press = 4, Release = 8, Click = 16,
    BeginDrag = 32, Drag = 64, EndDrag = 128,
    Scroll = 256,
    Select = 512, Deselect = 1024,
    AnyDrag = BeginDrag | Drag | EndDrag,
}

/// <summary>A component that answers gestures. A gesture rises from the hit node to the nearest one that handles it.</summary>
public interface IGestureHandler
{
    Gesture Handles { get; }

    void Handle(Gesture gesture, PointerEvent pointer);
}

/// <summary>The pointer as a handler sees it. There is one to a world, and it changes as the pointer does.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }
    public Vector2 Delta { get; internal set; }
    public Vector2 PressPosition { get; internal set; }

    /// <summary>Notches of the wheel, in a <see cref="Gesture.Scroll"/>.</summary>
    public float Wheel { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The hit node, then its ancestors.</summary>
    public IReadOnlyList<Node> Hovered => HoveredList;

    public Node? Hit => HoveredList.Count > 0 ? HoveredList[0] : null;

    internal List<Node> HoveredList { get; } = [];
}
