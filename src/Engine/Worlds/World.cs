using System.Collections.Concurrent;

namespace KeepersVoyage.Engine;

/// <summary>One running game. Every static face of the engine is a view onto the current world.</summary>
public sealed class World
{
    static readonly AsyncLocal<World?> current = new();

    readonly ConcurrentDictionary<Type, object> parts = new();
    readonly ConcurrentQueue<Action> posted = new();

    /// <summary>Makes a world and enters it.</summary>
    public World(WorldOptions options)
    {
        Options = options;
        Random = new Random(options.Seed);
        CosmeticRandom = new Random(options.Seed);
        Display = new Display { Size = options.ScreenSize };
        Library = new ResourceLibrary(options.ContentFolder);
        Stage = new SceneHost(this);
        Input = new InputState(this);
        Mixer = new Mixer(this);
        Enter();
    }

    public static World Current => current.Value ?? throw new InvalidOperationException("No world has been entered.");

    internal static World? CurrentOrNone => current.Value;

    public WorldOptions Options { get; }
    public Display Display { get; }
    public InputState Input { get; }
    public ResourceLibrary Library { get; }
    public Mixer Mixer { get; }

    /// <summary>The most frames a second that the host should run.</summary>
    public int FrameRate { get; set; } = 60;

    public bool HasFocus { get; private set; } = true;
    public bool IsQuitRequested { get; private set; }

    /// <summary>Hears every line of this world's log, on the thread that wrote it.</summary>
    public Action<LogLine>? Logged { get; set; }

    internal Random Random { get; }
    internal Random CosmeticRandom { get; }
    internal SceneHost Stage { get; }
    internal FrameTime Time { get; } = new();
    internal LifeCycle LifeCycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal CanvasRegistry Canvases { get; } = new();
    internal Dictionary<Type, Component> Singletons { get; } = [];

    /// <summary>What the host has provided under this type.</summary>
    public static T Service<T>() where T : class =>
        FindService<T>() ?? throw new InvalidOperationException($"This world has no {typeof(T).Name}.");

    public static T? FindService<T>() where T : class => Current.parts.TryGetValue(typeof(T), out var part) ? (T)part : null;

    /// <summary>The current world's own <typeparamref name="T"/>: the home of whatever would otherwise be a static field.</summary>
    public static T State<T>() where T : class, new() => (T)Current.parts.GetOrAdd(typeof(T), static _ => new T());

    public void Enter() => current.Value = this;

    /// <summary>Sets the answer of <see cref="Service{T}"/> and <see cref="State{T}"/>.</summary>
    public void Provide<T>(T part) where T : class => parts[typeof(T)] = part;

    /// <summary>Runs the action at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Opens the first of the scenes.</summary>
    public void Start(ISceneSource scenes) => Stage.Start(scenes);

    /// <summary>Runs one frame, up to but not including its drawing.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        while (posted.TryDequeue(out var action)) Log.Guard(action);
        Stage.AdvanceLoading();
        LifeCycle.StartNewcomers();
        Input.BeginFrame();
        LifeCycle.RunFrameHooks();
        Routines.Advance(Time);
        Tweens.Advance(seconds);
        LifeCycle.StartNewcomers();
        Canvases.LayOut();
        Routines.AdvanceEndOfFrame();
        LifeCycle.Sweep();
        Stage.BuildRequested();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus) return;

        HasFocus = hasFocus;
        if (!hasFocus) Input.ReleaseEverything();
        LifeCycle.Tell(component => component.OnFocusChanged(hasFocus));
    }

    /// <summary>Asks the host to end the game after this frame.</summary>
    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>The orderly end: quit hooks, then everything is destroyed.</summary>
    public void Quit()
    {
        LifeCycle.Tell(component => component.OnQuit());
        Stage.DestroyEverything();
        foreach (var part in parts.Values.OfType<IDisposable>().Distinct()) part.Dispose();
    }
}
