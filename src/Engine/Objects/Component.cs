namespace KeepersVoyage.Engine;

/// <summary>One behaviour of a node, driven through its hooks.</summary>
public abstract class Component : Part
{
    Node? node;

    public Node Node => node ?? throw new InvalidOperationException($"This {GetType().Name} is on no node yet.");

    /// <summary>The node's name.</summary>
    public string Name => Node.Name;

    /// <summary>A disabled component gets no start, frame or pointer hooks; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (IsCreated) Sync();
        }
    } = true;

    /// <summary>Created, enabled and on a node that is active in the hierarchy.</summary>
    public bool IsRunning { get; private set; }

    internal bool IsCreated { get; private set; }
    internal bool IsStarted { get; set; }

    public T? Get<T>() where T : class => Node.Get<T>();

    public T Require<T>() where T : class => Node.Require<T>();

    /// <summary>Starts a routine; its first step runs at once. On an inactive node it does not start.</summary>
    public Routine Run(IEnumerable<Wait> steps, string name = "") => World.Routines.Start(this, steps, name, guarded: false);

    /// <summary>Starts a routine whose failure is kept in <see cref="Routine.Failure"/> for its owner, not logged.</summary>
    public Routine RunGuarded(IEnumerable<Wait> steps) => World.Routines.Start(this, steps, "", guarded: true);

    public Routine After(float seconds, Action action) => Run(Delayed(seconds, action));

    /// <summary>Stops this component's routines: all of them, or those started under a name.</summary>
    public void StopRoutines(string? name = null) => World.Routines.Stop(this, name);

    /// <summary>Removes this component alone; <c>Node.Destroy()</c> removes the whole object.</summary>
    public override void Destroy()
    {
        if (IsDestroyed) return;

        IsDestroyed = true;
        if (node is not null) World.LifeCycle.Bury(this);
        if (!IsCreated) return;

        Sync();
        Log.Guard(this, static component => component.OnDestroy());
        if (Destroyed is { } handlers) Log.Guard(handlers);
    }

    /// <summary>Raised after <see cref="OnDestroy"/>: the moment to leave the events of things that live longer.</summary>
    public event Action? Destroyed;

    /// <summary>
    /// The first value of a reference that the scene or the creation hook must set: <c>public Node panel = Wired&lt;Node&gt;();</c>.
    /// The tests open every scene and fail on a public one that was left unset.
    /// </summary>
    protected static T Wired<T>() where T : class => default!;

    /// <summary>Once, when the node is first active, enabled or not. The whole scene is wired by then.</summary>
    protected internal virtual void OnCreate() { }

    /// <summary>Each time the component begins running.</summary>
    protected internal virtual void OnEnable() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnFrame() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    protected internal virtual void OnFocusChanged(bool hasFocus) { }

    protected internal virtual void OnQuit() { }

    internal override void AddTo(Node owner)
    {
        if (node is not null) throw new InvalidOperationException($"This {GetType().Name} is already on {node.Path}.");

        node = owner;
        owner.ComponentList.Add(this);
        if (owner.IsDestroyed) Destroy();
        else Sync();
    }

    /// <summary>Runs whichever hooks bring the component in step with its node.</summary>
    internal void Sync()
    {
        if (!IsCreated && Node.ActiveInHierarchy && !IsDestroyed) Create();
        if (!IsCreated) return;

        var present = Node.ActiveInHierarchy && !IsDestroyed;
        if (!present) StopRoutines();
        if (IsRunning == (present && Enabled)) return;

        IsRunning = !IsRunning;
        if (IsRunning && !IsStarted) World.LifeCycle.QueueStart(this);
        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    static IEnumerable<Wait> Delayed(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    void Create()
    {
        IsCreated = true;
        World.LifeCycle.Register(this);
        Log.Guard(this, static component => component.OnCreate());
    }
}
