namespace KeepersVoyage.Engine;

/// <summary>What rows, columns and grids share: they place the active children within a padding.</summary>
public abstract class GroupLayout : Layout
{
    public Insets Padding { get; set; }
    public Align Align { get; set; } = Align.Center;

    /// <summary>Whether the node grows and shrinks to hold its children: a row in width, a column or grid in height.</summary>
    public bool FitsContent { get; set; }

    protected static bool TakesPart(Node child) => child.ActiveSelf && !child.IsDestroyed && child.Get<Floating>() is null;

    /// <summary>Puts a child's lower left corner at a point measured from the group's.</summary>
    protected static void Place(Node child, Vector2 corner, Vector2 size)
    {
        child.AnchorMin = child.AnchorMax = Vector2.UnitY;
        child.ExtraSize = size;
        child.AnchoredPosition = corner + size * child.Pivot - new Vector2(0, child.Parent?.Height ?? 0);
    }

    protected Rect Inner => new Rect(Vector2.Zero, Node.Size).Inside(Padding);

    protected int CountChildren()
    {
        var count = 0;
        foreach (var child in Node.ChildList) count += TakesPart(child) ? 1 : 0;
        return count;
    }
}
