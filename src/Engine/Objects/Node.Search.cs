namespace KeepersVoyage.Engine;

public sealed partial class Node
{
    /// <summary>The first active node of this name, or at this path ("Panel/Title") below any active node.</summary>
    public static Node? Find(string path)
    {
        foreach (var root in World.Current.Stage.Roots)
        {
            if (root.Search(path) is { } found) return found;
        }

        return null;
    }

    public static List<Node> FindTagged(string tag) => [.. AllActive().Where(node => node.Tag == tag)];

    public static IEnumerable<Node> AllActive() => World.Current.Stage.Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>The child of this name, or the descendant at this path, active or not.</summary>
    public Node? Child(string path) => Descend(path, activeOnly: false);

    /// <summary>The node and all below it, in drawing order.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        var waiting = new Stack<Node>([this]);
        while (waiting.TryPop(out var node))
        {
            if (node.IsDestroyed || !(includeInactive || node.ActiveInHierarchy)) continue;

            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && !component.IsDestroyed) return match;
        }

        return null;
    }

    /// <summary>A component that the scene is known to provide.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public IEnumerable<T> GetAll<T>() where T : class => components.Where(component => !component.IsDestroyed).OfType<T>();

    /// <summary>The first such component on this node (active or not) or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own) return own;

        foreach (var child in children)
        {
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. SelfAndDescendants(includeInactive).SelectMany(node => node.GetAll<T>())];

    /// <summary>The nearest such component on this node or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    Node? Search(ReadOnlySpan<char> path)
    {
        if (!ActiveInHierarchy) return null;
        if (Match(path, activeOnly: true) is { } match) return match;

        foreach (var child in children)
        {
            if (child.Search(path) is { } found) return found;
        }

        return null;
    }

    Node? Match(ReadOnlySpan<char> path, bool activeOnly)
    {
        if (IsDestroyed || (activeOnly && !ActiveInHierarchy) || !path.StartsWith(Name, StringComparison.Ordinal)) return null;
        if (path.Length == Name.Length) return this;

        return path[Name.Length] == '/' ? Descend(path[(Name.Length + 1)..], activeOnly) : null;
    }

    Node? Descend(ReadOnlySpan<char> path, bool activeOnly)
    {
        foreach (var child in children)
        {
            if (child.Match(path, activeOnly) is { } found) return found;
        }

        return null;
    }
}
