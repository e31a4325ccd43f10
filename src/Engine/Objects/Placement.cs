namespace KeepersVoyage.Engine;

/// <summary>Places a node and hands it back, so that a screen reads as its tree.</summary>
public static class Placement
{
    /// <summary>Fills the parent, less a margin all round.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(new Insets(margin));

    public static Node Stretch(this Node node, Insets margins) => node.Anchored(Vector2.Zero, Vector2.One, margins);

    /// <summary>Fills a box given as fractions of the parent.</summary>
    public static Node Anchored(this Node node, float left, float bottom, float right, float top) =>
        node.Anchored(new Vector2(left, bottom), new Vector2(right, top));

    public static Node Anchored(this Node node, Vector2 min, Vector2 max, Insets margins = default)
    {
        node.AnchorMin = min;
        node.AnchorMax = max;
        node.SetOffsets(new Vector2(margins.Left, margins.Bottom), new Vector2(-margins.Right, -margins.Top));
        return node;
    }

    /// <summary>Pins the node's corner, edge or centre to the parent's, moved by x to the right and y upwards.</summary>
    public static Node At(this Node node, Align align, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = node.Pivot = align.Point();
        node.AnchoredPosition = new Vector2(x, y);
        return node;
    }

    public static Node At(this Node node, float x, float y) => node.At(Align.Center, x, y);

    public static Node Sized(this Node node, float width, float height)
    {
        node.ExtraSize = new Vector2(width, height);
        return node;
    }

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Pivoted(this Node node, Align align)
    {
        node.Pivot = align.Point();
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.Angle = degrees;
        return node;
    }

    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node Tagged(this Node node, string tag)
    {
        node.Tag = tag;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.SetActive(false);
        return node;
    }
}
