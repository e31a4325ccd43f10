using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>
/// Memory over a long session as a player has it, in a real window with the real renderer and sound: from a new save the whole
/// route, the bonus pictures, every mode of the locations that offer several, the reward stand, the chests, changes of language
/// and a dozen window sizes on the map and in the cove; and then all of it again. Prints the resident memory after each location,
/// so that a leak and a spike each show.
/// </summary>
sealed class SessionBench : IDisposable
{
    const int Rounds = 2;

    /// <summary>A player who drags the window's corner about passes through sizes like these, and ends where he began.</summary>
    static readonly (int Width, int Height)[] WindowSizes =
    [
        (1280, 720), (1600, 900), (1024, 768), (1366, 768), (1440, 900), (800, 600),
        (1680, 1050), (960, 720), (1536, 864), (1152, 864), (1760, 990), (1920, 1080),
    ];

    /// <summary>German is two steps from English, Japanese six more; and six further steps lead round to English again.</summary>
    static readonly (string Language, int Steps)[] LanguageChanges = [("German", 2), ("Japanese", 6), ("English", 6)];

    static readonly GameType[] OtherModes =
        [GameType.FindObjectByImage, GameType.Difference, GameType.DarkMode, GameType.Puzzle, GameType.JigsawPuzzle];

    readonly Figures figures;
    readonly GameWindow window;
    readonly Playtest game;
    readonly Renderer renderer;
    readonly SoundDevice sound;
    readonly Stopwatch clock = Stopwatch.StartNew();
    readonly List<double> roundEnds = [];
    int plays;
    double highestInPlay;

    SessionBench(Figures figures)
    {
        this.figures = figures;
        NativeHeap.KeepLean();
        GameWindow.ConnectToDisplay();
        window = new GameWindow(VirtualDisplay.Size, fullScreen: false);
        game = Playtest.Start(new PlaytestOptions { Size = VirtualDisplay.Size, PreloadsPictures = true, Settings = new Config { haveModes = true } });
        renderer = new Renderer(game.World);
        sound = new SoundDevice(game.World.Mixer);
        game.FrameEnded = ShowFrame;
    }

    public static void Measure(Figures figures)
    {
        using var bench = new SessionBench(figures);
        for (var round = 1; round <= Rounds; round++) bench.PlayRound(round);
        bench.Report();
    }

    public void Dispose()
    {
        game.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    static double Megabytes(long bytes) => bytes / 1048576.0;

    /// <summary>A figure of the kernel's for this process, in megabytes: VmRSS now, or VmHWM for the highest it has been.</summary>
    static double Kernel(string figure) =>
        File.ReadLines("/proc/self/status").Where(line => line.StartsWith(figure + ":", StringComparison.Ordinal))
            .Select(line => double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) / 1024).FirstOrDefault();

    void ShowFrame()
    {
        // Played as fast as it goes, and drawn as often as a slow machine would manage; every frame of a change of scene.
        if (Clock.Frame % 4 != 0 && !Stage.IsLoading) return;

        SDL.SDL3.SDL_PumpEvents();
        window.Describe(game.World.Display);
        if (renderer.Record()) window.Present(renderer, game.World.Display.Size);
        highestInPlay = Math.Max(highestInPlay, Kernel("VmRSS"));
    }

    void PlayRound(int round)
    {
        var route = game.App.route.Select(point => point.location).ToList();
        if (round == 1)
        {
            game.Player.LeavePromotion();
            game.Player.Click("StartButton");
            game.WaitForScene(route[0]);
        }

        // Most of the route in English, then German, then Japanese.
        var changes = new Dictionary<int, int> { [route.Count * 2 / 3] = 0, [route.Count - 2] = 1 };
        foreach (var (index, location) in route.Index())
        {
            if (changes.TryGetValue(index, out var change)) ChangeLanguage(LanguageChanges[change]);
            if (location == "Market") DragTheWindowAbout();
            Play(round, location, GameType.FindObject);
        }

        if (round == 1) SeeTheEnding();
        foreach (var location in route.Where(LocationModes.HasSelector))
        {
            foreach (var mode in OtherModes) Play(round, location, mode);
        }

        // The stand gives the sea chart for the cabin, and the postcard for a second look at the harbour.
        foreach (var location in (string[])["SeaChart", "Postcard"]) Play(round, location, GameType.FindObject);

        ToMap();
        game.Player.OpenStand();
        game.Wait(2);
        game.Player.CloseDialog("MainStandPanel");
        ChangeLanguage(LanguageChanges[2]);
        game.Wait(2);
        roundEnds.Add(Kernel("VmRSS"));
        Note($"round {round} ends");
    }

    void Play(int round, string location, GameType mode)
    {
        if (game.Scene != location)
        {
            ToMap();
            game.Player.PressLocation(location);
            for (var clicks = 0; clicks < 3 && game.Shows("ModePanel") && !game.App.loadSceneInProgress; clicks++)
            {
                game.Player.Click(game.Shows($"{mode}Mode/Button") ? $"{mode}Mode/Button" : "PlayModeButton");
                game.Frames(2);
            }

            game.WaitForScene(location);
        }

        // The cove's panorama, the largest picture of the voyage, is shown at under half its size in the smaller windows.
        if (location == "Cove" && mode == GameType.FindObject) DragTheWindowAbout();
        game.Player.WinLocation();
        if (game.Scene == location) game.Player.FinishLocation();
        plays++;
        Note($"round {round}, {location}{(mode == GameType.FindObject ? "" : $" by {mode}")}");
    }

    void SeeTheEnding()
    {
        if (game.Scene != Voyage.Loading) return;

        game.Player.PassStory();
        game.Until(() => game.Shows("LastDialog"), seconds: 5);
        game.Wait(1);
        game.Player.Tap(Key.Escape);
        game.WaitForScene(Voyage.Map);
    }

    void ToMap()
    {
        game.Player.PassStory();
        if (game.Scene != Voyage.Map) game.GoTo(Voyage.Map);
        game.Player.PassStory();
    }

    void ChangeLanguage((string Language, int Steps) change)
    {
        ToMap();
        game.Player.OpenOptions();
        for (var step = 0; step < change.Steps; step++)
        {
            game.Player.Click("NextLanguageButton");
            game.Wait(0.5f);
        }

        game.Player.CloseDialog("OptionsPanel");
        Note($"now in {change.Language}");
    }

    /// <summary>Resizes the real window, a second at each size.</summary>
    void DragTheWindowAbout()
    {
        foreach (var (width, height) in WindowSizes)
        {
            window.Obey(new Display { Request = new DisplayRequest(false, new Vector2(width, height)) }, wantsText: false);
            game.Until(() => game.World.Display.Size == new Vector2(width, height), seconds: 5, what: $"the window at {width} by {height}");
            game.Wait(1);
        }
    }

    void Note(string what)
    {
        var heap = GC.GetGCMemoryInfo();
        Console.WriteLine(
            $"# {clock.Elapsed:mm\\:ss}  {what,-36} resident {Kernel("VmRSS"),4:F0} MB ({Kernel("RssAnon"),3:F0} anonymous, " +
            $"{Kernel("RssFile"),3:F0} of files), {highestInPlay,4:F0} at most meanwhile, {Kernel("VmHWM"),4:F0} ever; " +
            $"managed heap {Megabytes(heap.HeapSizeBytes),3:F0} MB");
        highestInPlay = 0;
    }

    void Report()
    {
        figures.Report("session peak", Kernel("VmHWM"));
        figures.Report("session first", roundEnds[0]);
        figures.Report("session second", roundEnds[^1]);
        figures.Report("session plays", plays);
        figures.Report("session minutes", clock.Elapsed.TotalMinutes);
    }
}
