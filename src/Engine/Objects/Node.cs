namespace KeepersVoyage.Engine;

/// <summary>A named rectangle in the scene's tree, which carries components. It comes to life when it joins the scene.</summary>
public sealed partial class Node : Part
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name, params IEnumerable<Part?> parts)
    {
        Name = name;
        With(parts);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }

    /// <summary>In drawing order. A destroyed child stays in the list until the frame's end.</summary>
    public IReadOnlyList<Node> Children => children;

    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether it is in the scene, and it and all its ancestors are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings || !siblings.Remove(this)) return;

            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool IsPersistent { get; private set; }
    internal List<Node> ChildList => children;
    internal List<Component> ComponentList => components;

    bool IsSceneRoot { get; set; }
    List<Node>? Siblings => Parent?.children ?? (IsSceneRoot ? World.Stage.Roots : null);

    /// <summary>Adds children and components; a null is passed over.</summary>
    public Node With(params IEnumerable<Part?> parts)
    {
        foreach (var part in parts) part?.AddTo(this);
        return this;
    }

    public T Add<T>(T part) where T : Part
    {
        part.AddTo(this);
        return part;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active) return;

        ActiveSelf = active;
        Refresh();
    }

    /// <summary>Draws the node over its siblings.</summary>
    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SendToBack() => SiblingIndex = 0;

    /// <summary>Makes the node the last child of a parent (of the scene, given null), keeping its place on screen or its local values.</summary>
    public void SetParent(Node? parent, bool keepPlace = true)
    {
        if (IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"{Path} cannot go inside itself.");

        var place = keepPlace ? PlaceOnScreen : default;
        Link(parent);
        if (keepPlace) PlaceOnScreen = place;
        if (parent is { IsDestroyed: true }) Destroy();
        else Refresh();
    }

    /// <summary>Whether this is the other node or lies anywhere below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Lets the node, as a root, outlive every change of scene.</summary>
    public void MakePersistent()
    {
        if (Parent is not null) SetParent(null);
        IsPersistent = true;
    }

    public override void Destroy()
    {
        if (IsDestroyed) return;

        MarkDestroyed();
        World.LifeCycle.Bury(this);
        DestroyComponents();
    }

    public override string ToString() => Name;

    internal override void AddTo(Node node) => SetParent(node, keepPlace: false);

    /// <summary>Puts the node in its place without running any hook.</summary>
    internal void Link(Node? parent)
    {
        Unlink();
        Parent = parent;
        IsSceneRoot = parent is null;
        Siblings?.Add(this);
    }

    internal void Unlink() => Siblings?.Remove(this);

    internal void RefreshActivity()
    {
        ActiveInHierarchy = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? IsSceneRoot);
        foreach (var child in children) child.RefreshActivity();
    }

    /// <summary>Runs the hooks that are due. A hook may rearrange the tree, hence the copies.</summary>
    internal void RunDueHooks()
    {
        foreach (var component in components.ToArray()) component.Sync();
        foreach (var child in children.ToArray()) child.RunDueHooks();
    }

    void Refresh()
    {
        var wasActive = ActiveInHierarchy;
        RefreshActivity();
        if (wasActive != ActiveInHierarchy) RunDueHooks();
    }

    void MarkDestroyed()
    {
        IsDestroyed = true;
        ActiveInHierarchy = false;
        foreach (var child in children) child.MarkDestroyed();
    }

    void DestroyComponents()
    {
        foreach (var component in components.ToArray()) component.Destroy();
        foreach (var child in children.ToArray()) child.DestroyComponents();
    }
}
