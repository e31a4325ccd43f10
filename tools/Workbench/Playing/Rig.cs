using System.Runtime.CompilerServices;

namespace KeepersVoyage.Workbench;

/// <summary>A world with no window, on a clock of its own. An error in its log that nobody expected fails whatever is being tried.</summary>
public class Rig : IDisposable
{
    public const float FrameSeconds = 1f / 45;

    readonly List<LogLine> log = [];
    readonly List<string> expectedErrors = [];
    LogLine? unexpected;

    /// <summary>An empty world, for trying the engine or a single component.</summary>
    public Rig(int seed = 1, Vector2? size = null, bool isDebugBuild = false) : this(OptionsFor(seed, size, isDebugBuild)) { }

    protected Rig(WorldOptions options) => World = NewWorld(options);

    public World World { get; protected set; }

    /// <summary>Runs after every frame.</summary>
    public Action? FrameEnded { get; set; }

    /// <summary>
    /// Whether a frame waits for the pictures of a scene on their way in, opened or decoded on other cores, which the rig's clock
    /// would otherwise outrun. A host that paces its frames in real time, as the program does, turns this off: there the spinner
    /// turns meanwhile.
    /// </summary>
    public bool WaitsForPictures { get; set; } = true;

    public IReadOnlyList<LogLine> LogLines
    {
        get
        {
            lock (log) return [.. log];
        }
    }

    /// <summary>Lets errors that contain this text pass.</summary>
    public void ExpectError(string text) => expectedErrors.Add(text);

    public bool Logged(string text) => LogLines.Any(line => line.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>Puts a tree into the open scene.</summary>
    public Node Add(Node node) => new Template(() => node).Spawn();

    public void Frames(int count = 1)
    {
        World.Enter();
        for (var i = 0; i < count; i++)
        {
            World.Step(FrameSeconds);
            GrantDisplayRequest();
            ThrowIfFaulty();
            FrameEnded?.Invoke();

            // Pictures are opened and decoded in real time, which the rig's clock would outrun, above all while other tests keep every
            // core busy.
            if (WaitsForPictures && ArePicturesOnTheirWay) SpinWait.SpinUntil(() => !ArePicturesOnTheirWay, TimeSpan.FromSeconds(30));
        }
    }

    bool ArePicturesOnTheirWay => Resources.IsReadingAhead || (World.Options.PreloadsPictures && Stage.IsDecoding);

    public void Wait(float seconds) => Frames((int)MathF.Ceiling(seconds / FrameSeconds));

    /// <summary>Runs frames until the condition holds, for at most so many of the game's seconds.</summary>
    public void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.Enter();
        for (var frame = 0; !condition(); frame++)
        {
            if (frame * FrameSeconds > seconds) throw new PlayException($"In {Stage.ActiveName}, {seconds} s passed without {what}");

            Frames();
        }
    }

    /// <summary>Whether a node of this name or path is active.</summary>
    public bool Shows(string path) => Node.Find(path) is not null;

    public Node Find(string path) => Node.Find(path) ?? throw new PlayException($"{Stage.ActiveName} shows no \"{path}\".");

    /// <summary>The first text on or below the node.</summary>
    public string TextOf(string path) => Find(path).GetInChildren<Label>()?.Text ?? "";

    public void Resize(int width, int height)
    {
        World.Display.Size = new Vector2(width, height);
        Frames();
    }

    public void SetFocus(bool hasFocus)
    {
        World.SetFocus(hasFocus);
        Frames();
    }

    public Texture Screenshot() => Renderer.Screenshot(World);

    /// <summary>Writes the screen as a PNG file.</summary>
    public void Shoot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file)) ?? ".");
        File.WriteAllBytes(file, Screenshot().ToPng());
    }

    public virtual void Dispose()
    {
        World.Enter();
        World.Quit();
        GC.SuppressFinalize(this);
        ThrowIfFaulty();
    }

    protected static WorldOptions OptionsFor(int seed, Vector2? size, bool isDebugBuild) => new(ContentFolder.Find())
    {
        Seed = seed,
        ScreenSize = size ?? new Vector2(1280, 720),
        IsDebugBuild = isDebugBuild,
        StartTime = new DateTimeOffset(2025, 6, 2, 12, 0, 0, TimeSpan.Zero),
    };

    protected World NewWorld(WorldOptions options) => new(options) { Logged = Hear };

    void Hear(LogLine line)
    {
        lock (log) log.Add(line);
        if (line.Level >= LogLevel.Error && !expectedErrors.Any(text => line.Message.Contains(text, StringComparison.Ordinal))) unexpected ??= line;
    }

    void ThrowIfFaulty()
    {
        if (Interlocked.Exchange(ref unexpected, null) is { } line) throw new PlayException($"The game logged an error: {line.Message}");
    }

    void GrantDisplayRequest()
    {
        if (World.Display.Request is not { } request) return;

        World.Display.Request = null;
        World.Display.IsFullScreen = request.FullScreen;
        World.Display.Size = request.Size ?? World.Display.Size;
    }
}

/// <summary>The game did not do what a player would count on.</summary>
public sealed class PlayException(string message) : Exception(message);
