namespace KeepersVoyage.Workbench;

/// <summary>The whole game, with its real services on a data folder, and a player to play it.</summary>
public sealed partial class Playtest : Rig
{
    readonly PlaytestOptions options;

    Playtest(PlaytestOptions options)
        : base(OptionsFor(options.Seed, options.Size, options.IsDebugBuild) with { PreloadsPictures = options.PreloadsPictures })
    {
        this.options = options;
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("keepers-voyage-").FullName;
        Shell = new QuietShell(options.Locale);
        Player = new Player(this);
        foreach (var error in options.ExpectedErrors) ExpectError(error);
        Boot();
    }

    public string DataFolder { get; }
    public Player Player { get; }
    public QuietShell Shell { get; }

    public string Scene => Stage.ActiveName;
    public AppController App => AppController.Instance;

    /// <summary>The game as it opens.</summary>
    public static Playtest Start(PlaytestOptions? options = null) => new(options ?? new PlaytestOptions());

    /// <summary>The game in a location, ready to be played.</summary>
    public static Playtest At(string location, GameType mode = GameType.FindObject, PlaytestOptions? options = null)
    {
        var game = Start(options);
        if (!game.options.Tutorials) game.MarkTutorialsSeen();
        game.options.Prepare?.Invoke();
        game.GoTo(location, mode);
        return game;
    }

    public static Playtest OnMap(PlaytestOptions? options = null) => At(Voyage.Map, options: options);

    /// <summary>Goes straight to a scene, as no player could.</summary>
    public void GoTo(string scene, GameType mode = GameType.FindObject)
    {
        Until(() => !App.loadSceneInProgress);
        App.gameType = mode;
        App.MoveToLevel(HelpFunctions.GetSceneIndex(scene), skipPromo: true);
        WaitForScene(scene);
        if (!options.Stories) PassStory();
    }

    /// <summary>Waits until the scene is open and has had its first frames.</summary>
    public void WaitForScene(string scene)
    {
        Until(() => Scene == scene && !App.loadSceneInProgress && !Stage.IsLoading, what: $"arriving in {scene}");
        Frames(3);
    }

    /// <summary>Quits in good order and starts again on the same data folder.</summary>
    public void Restart()
    {
        var now = Clock.UtcNow;
        World.Quit();
        World = NewWorld(World.Options with { ScreenSize = World.Display.Size, StartTime = now.AddMinutes(1) });
        Boot();
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            if (options.DataFolder is null) Directory.Delete(DataFolder, recursive: true);
        }
    }

    partial void MarkTutorialsSeen();

    partial void PassStory();

    void Boot()
    {
        World.Provide(options.Settings);
        DesktopServices.Install(World, DataFolder, Shell);
        options.BeforeStart?.Invoke(World);
        World.Start(new Voyage());
        Frames(2);
    }
}
