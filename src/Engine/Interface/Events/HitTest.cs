/*
 * Walks a canvas's node tree from front to back and returns the first node that can take the
 * point. Each step carries the node's rectangle, its matrix to the screen and whether the canvas
 * groups so far allow a hit. A node's filters are asked last, and if one refuses, the search goes
 * on behind it.
 */
namespace KeepersVoyage.Engine;

/// <summary>A component that can let a hit on its node's graphic fall through to whatever lies behind.</summary>
public interface IHitFilter
{
    bool Accepts(Vector2 screenPoint);
}

/// <summary>Finds the topmost hit target at a point of a canvas.</summary>
static class HitTest
{
    public static Node? Find(Canvas canvas, Vector2 point) =>
        canvas.Area.Contains(point) ? Find(canvas.Node, canvas.Node.Rect, canvas.Matrix, point, blocks: true) : null;

    static Node? Find(Node node, Rect rect, Matrix3x2 matrix, Vector2 point, bool blocks)
    {
        var inside = Matrix3x2.Invert(matrix, out var inverse) && rect.Contains(Vector2.Transform(point, inverse));
        var isTarget = false;
        foreach (var component in node.ComponentList)
        {
            if (!component.IsRunning) continue;
            // A mask cuts off its children as well, so a point outside it rules out the whole
            // subtree.
            if (component is RectMask or SpriteMask && !inside) return null;
            // The search goes on even when blocks is false, since a group further down may ignore
            // its parents.
            if (component is CanvasGroup group) blocks = group.CatchesPointer && (blocks || group.IgnoresParents);
            if (component is Graphic graphic) isTarget |= graphic.CatchesPointer;
        }

        // Children come before their node and the last child first. They are searched even if the
        // point is outside the node, since they may stick out of it.
        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            // A child with its own canvas is left out, since the registry tests that canvas
            // separately.
            if (node.ChildList[i] is not { ActiveInHierarchy: true, Canvas: null } child) continue;
            if (Find(child, child.RectWithin(rect), child.LocalMatrix(rect) * matrix, point, blocks) is { } hit) return hit;
        }

        return isTarget && inside && blocks && PassesFilters(node, point) ? node : null;
    }

    static bool PassesFilters(Node node, Vector2 point)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is IHitFilter filter and Component { IsRunning: true } && !filter.Accepts(point)) return false;
        }

        return true;
    }
}
