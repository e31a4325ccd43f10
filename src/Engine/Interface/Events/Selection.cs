namespace KeepersVoyage.Engine;

/// <summary>The one selected node: the control last pressed, or chosen by the game.</summary>
public static class Selection
{
    static readonly (Key Key, Vector2 Direction)[] Arrows =
        [(Key.Left, -Vector2.UnitX), (Key.Right, Vector2.UnitX), (Key.Up, Vector2.UnitY), (Key.Down, -Vector2.UnitY)];

    public static Node? Current => World.Current.Input.Selected.Live();

    /// <summary>Whether the arrows move the selection and the pad's A presses it. Off at first.</summary>
    public static bool Navigates
    {
        get => World.Current.Input.Navigates;
        set => World.Current.Input.Navigates = value;
    }

    /// <summary>Selects a node, or nothing.</summary>
    public static void Select(Node? node)
    {
        var old = Current;
        if (old == node) return;

        World.Current.Input.Selected = node;
        PointerDispatcher.Send(old, Gesture.Deselect, Input.PointerState);
        PointerDispatcher.Send(node, Gesture.Select, Input.PointerState);
    }

    internal static void Navigate()
    {
        if (Current is not { } from) return;

        if (Input.Pressed(Key.PadA)) PointerDispatcher.Send(from, Gesture.Click, Input.PointerState);
        foreach (var (key, direction) in Arrows)
        {
            if (Input.Pressed(key)) Select(Neighbour(from, direction) ?? from);
        }
    }

    static Node? Neighbour(Node from, Vector2 direction) => Node.AllActive()
        .Where(node => node.Get<Control>() is { IsUsable: true } && Vector2.Dot(node.Position - from.Position, direction) > 1)
        .MaxBy(node => Vector2.Dot(node.Position - from.Position, direction) / Vector2.DistanceSquared(node.Position, from.Position));
}
