namespace KeepersVoyage.Engine;

/// <summary>Holds the open scene's roots and swaps one scene for the next.</summary>
sealed class SceneHost(World world)
{
    ISceneSource? source;
    SceneLoad? pending;

    /// <summary>The textures that this stage shows, and while a scene is on its way in, those that it will show.</summary>
    HashSet<Texture> shown = [];

    public List<Node> Roots { get; } = [];
    public string ActiveName { get; private set; } = "";
    public IReadOnlyList<string> Names => source?.Names ?? [];
    public Action? Closed { get; set; }
    public Action<string>? Loaded { get; set; }
    public bool IsLoading => pending is { IsDone: false };
    public bool IsDecoding => pending is { IsDone: false, Roots: not null, Pictures.IsCompleted: false };

    public void Start(ISceneSource scenes)
    {
        source = scenes;
        Open(scenes.Names[0], [.. scenes.Build(scenes.Names[0])]);
    }

    public SceneLoad Load(string name)
    {
        pending?.Cancel();
        return pending = new SceneLoad(name);
    }

    /// <summary>
    /// Builds a scene asked for during this frame at its end, after it has been stepped, so that its pictures are decoded while
    /// the frame is painted and the next is on its way. It still opens in a later frame.
    /// </summary>
    public void BuildRequested()
    {
        if (pending is { IsDone: false, Roots: null } load) Build(load);
    }

    public void AdvanceLoading()
    {
        if (pending is not { IsDone: false } load) return;

        if (load.Roots is null)
        {
            Build(load);
        }
        else if (load.Pictures is { IsFaulted: true, Exception: { } failure })
        {
            pending = null;
            load.Roots = null;
            Fail(load, failure.InnerExceptions[0]);
        }
        else if (load.Pictures.IsCompleted)
        {
            pending = null;
            Open(load.Name, load.Roots);
            load.Roots = null;
            load.IsDone = true;
        }
    }

    public void DestroyEverything()
    {
        foreach (var root in Roots.ToArray()) root.Destroy();
        Show([]);
    }

    /// <summary>
    /// Decodes what the scene shows as it opens. A hidden dialog's pictures wait for it to be opened: a scene holds several that
    /// are seldom opened, and their pictures would otherwise be kept decoded for as long as it is open.
    /// </summary>
    Task DecodePictures(List<Node> roots)
    {
        var textures = ShownBy(roots).OrderByDescending(texture => texture.Width * texture.Height).ToList();

        // The scene on show stays on show until the new one opens, and neither's pictures may be let go of meanwhile.
        Show([.. textures, .. ShownBy(Roots)]);
        return Task.WhenAll(textures.Select(texture => Task.Run(() =>
        {
            texture.Preload();
            if (texture.Fault is { } fault) throw new InvalidDataException(fault);
        })));
    }

    static IEnumerable<Texture> ShownBy(IEnumerable<Node> roots) => roots.SelectMany(Shown).Distinct();

    static IEnumerable<Texture> Shown(Node node) => node.ActiveSelf
        ? node.GetAll<Image>().Select(image => image.Sprite?.Texture).Concat(node.GetAll<Particles>().Select(particles => particles.Texture))
            .OfType<Texture>().Concat(node.Children.SelectMany(Shown))
        : [];

    void Show(HashSet<Texture> textures)
    {
        foreach (var texture in textures.Except(shown)) texture.NoteShown();
        foreach (var texture in shown.Except(textures)) texture.NoteHidden();
        shown = textures;
    }

    /// <summary>
    /// A picture that the scene before showed and this one does not is let go of, though something may still hold it: a hidden
    /// dialog, a table of pictures to choose from, a cache. It is decoded again once it is shown.
    /// </summary>
    void LetGoOfWhatIsNotShown()
    {
        Show([.. ShownBy(Roots), .. ShownBy(pending?.Roots ?? [])]);
        if (ResourceLibrary.LetGoOfUnshown() > 0) PictureMemory.FreeWhatWasLetGo();
    }

    void Build(SceneLoad load)
    {
        try
        {
            if (source is null || !Names.Contains(load.Name)) throw new InvalidOperationException("There is no such scene.");

            load.Roots = [.. source.Build(load.Name)];
            if (world.Options.PreloadsPictures) load.Pictures = DecodePictures(load.Roots);
        }
        catch (Exception exception)
        {
            Fail(load, exception);
        }
    }

    static void Fail(SceneLoad load, Exception exception)
    {
        // The old scene stays open, so this is an error to mend rather than a crash.
        Log.Error($"The scene \"{load.Name}\" could not be loaded: {exception.Message}", exception);
        load.Failure = exception;
        load.IsDone = true;
    }

    void Open(string name, List<Node> roots)
    {
        foreach (var old in Roots.Where(root => !root.IsPersistent).ToArray()) old.Destroy();
        world.LifeCycle.Sweep();
        Singleton.ForgetDestroyed(world);
        if (world.Options.PreloadsPictures) PictureMemory.SceneChanged();
        foreach (var handler in Delegate.EnumerateInvocationList(Closed)) Log.Guard(handler);

        ActiveName = name;
        foreach (var root in roots)
        {
            root.Link(null);
            root.RefreshActivity();
        }

        foreach (var root in roots) root.RunDueHooks();
        foreach (var handler in Delegate.EnumerateInvocationList(Loaded)) Log.Guard(name, handler);

        // After the start hooks, which may still choose what some images show.
        if (world.Options.PreloadsPictures) world.Post(LetGoOfWhatIsNotShown);
    }
}
