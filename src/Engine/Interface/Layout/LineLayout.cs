namespace KeepersVoyage.Engine;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout() : LineLayout(axis: 0);

/// <summary>Children one below another, from the top.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);

/// <summary>Lines children up along an axis, at their own sizes unless told otherwise.</summary>
public abstract class LineLayout(int axis) : GroupLayout
{
    public float Spacing { get; set; }

    /// <summary>Gives every child the group's whole breadth.</summary>
    public bool StretchesAcross { get; set; }

    /// <summary>Divides the group's length evenly among the children.</summary>
    public bool SharesLength { get; set; }

    protected override void Arrange()
    {
        var count = CountChildren();
        var gaps = Spacing * Math.Max(0, count - 1);
        var length = SharesLength ? Inner.Size[axis] : gaps + ChildrenLength();
        if (FitsContent) Node.Size = With(Node.Size, axis, length + Padding.Size[axis]);

        var inner = Inner;
        var start = inner.Min[axis] + (inner.Size[axis] - length) * Align.Point()[axis];
        var used = 0f;
        foreach (var child in Node.ChildList)
        {
            if (!TakesPart(child)) continue;

            var size = child.Size;
            if (SharesLength) size[axis] = (length - gaps) / count;
            if (StretchesAcross) size[1 - axis] = inner.Size[1 - axis];
            var along = axis == 0 ? start + used : start + length - used - size.Y;
            Place(child, With(inner.Min + (inner.Size - size) * Align.Point(), axis, along), size);
            used += size[axis] + Spacing;
        }
    }

    static Vector2 With(Vector2 vector, int index, float value)
    {
        vector[index] = value;
        return vector;
    }

    float ChildrenLength()
    {
        var length = 0f;
        foreach (var child in Node.ChildList) length += TakesPart(child) ? child.Size[axis] : 0;
        return length;
    }
}
