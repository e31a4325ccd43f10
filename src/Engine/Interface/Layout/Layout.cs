namespace KeepersVoyage.Engine;

/// <summary>A component that sizes its node or places the node's children, once a frame.</summary>
public abstract class Layout : Component
{
    /// <summary>Lays a subtree out now, for code that needs the result before the frame's own layout.</summary>
    public static void Update(Node root)
    {
        if (!root.ActiveInHierarchy) return;

        Visit(root, static layout => layout.Arrange());
        for (var i = 0; i < root.ChildList.Count; i++)
        {
            if (root.ChildList[i].Canvas is null) Update(root.ChildList[i]);
        }

        Visit(root, static layout => layout.Settle());
    }

    /// <summary>Before the children are laid out: hands them their room.</summary>
    protected virtual void Arrange() { }

    /// <summary>After the children are laid out: follows the sizes that they have taken.</summary>
    protected virtual void Settle() => Arrange();

    static void Visit(Node node, Action<Layout> step)
    {
        for (var i = 0; i < node.ComponentList.Count; i++)
        {
            if (node.ComponentList[i] is Layout { IsRunning: true } layout) Log.Guard(layout, step);
        }
    }
}

/// <summary>Keeps its node out of the parent's row, column or grid.</summary>
public sealed class Floating : Component;
