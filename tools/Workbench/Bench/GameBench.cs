using System.Diagnostics;

namespace KeepersVoyage.Workbench;

/// <summary>The game under the scripted player's hands, drawn into a real window as the program draws it.</summary>
sealed class GameBench : IDisposable
{
    const int MeasuredFrames = 300;

    /// <summary>Every change of scene shows its spinner this long before the load begins.</summary>
    const double DeliberateWait = 100;

    readonly Figures figures;
    readonly GameWindow window;
    readonly Playtest game;
    readonly Renderer renderer;
    readonly SoundDevice sound;
    FrameMeter meter = new();
    long frameBegan = Stopwatch.GetTimestamp();
    bool isPaced;

    /// <summary>Set while the bench waits for the frame in which a click starts a change of scene, and then its beginning.</summary>
    long? clickedAt;

    GameBench(Figures figures)
    {
        this.figures = figures;
        NativeHeap.KeepLean();
        GameWindow.ConnectToDisplay();
        window = new GameWindow(VirtualDisplay.Size, fullScreen: false);
        game = Playtest.OnMap(new PlaytestOptions { Size = VirtualDisplay.Size, PreloadsPictures = true, Prepare = () => Progress.Reach("LanternRoom") });
        renderer = new Renderer(game.World);

        // The program plays its music all the while, and that is part of what it costs.
        sound = new SoundDevice(game.World.Mixer);
        game.FrameEnded = ShowFrame;

        // Every frame of a load is paced as the program paces it, so that what is timed is the spinner's frames as a player sees
        // them, none of them waiting for the decoding on other cores.
        game.WaitsForPictures = false;
    }

    public static void Measure(Figures figures)
    {
        using var bench = new GameBench(figures);
        bench.MeasureArrival("Market");
        bench.MeasureDragging("Market");
        bench.MeasureDragging("Cove");
        bench.MeasureJigsaw();
        bench.MeasureStillness("Workshop");
    }

    public void Dispose()
    {
        game.Dispose();
        sound.Dispose();
        window.Dispose();
    }

    void ShowFrame()
    {
        // What only leads up to a measurement is played as fast as it goes, and drawn now and then.
        if (!isPaced && Clock.Frame % 20 != 0 && !Stage.IsLoading) return;

        meter.NoteLogic(frameBegan);
        if (clickedAt == 0 && game.App.loadSceneInProgress)
        {
            clickedAt = frameBegan;
            meter = new FrameMeter();
        }

        SDL.SDL3.SDL_PumpEvents();
        if (renderer.Record()) window.Present(renderer, VirtualDisplay.Size);
        if (isPaced || Stage.IsLoading) meter.EndFrame(frameBegan);
        frameBegan = Stopwatch.GetTimestamp();
    }

    FrameMeter Timed(Action play)
    {
        isPaced = true;
        game.Frames(10);
        meter = new FrameMeter();
        play();
        isPaced = false;
        return meter;
    }

    void Swing(string name, Vector2 from)
    {
        game.Player.Press(from);
        var frames = Timed(() =>
        {
            for (var i = 0; i < MeasuredFrames; i++) game.Player.MoveTo(Vector2.Round(from + new Vector2(250 * MathF.Sin(i / 12f), 50 * MathF.Sin(i / 7f))));
        });
        game.Player.Release();
        figures.Report($"{name} frame", frames.Median);
        figures.Report($"{name} 99", frames.Percentile(0.99));
        figures.Report($"{name} logic", frames.MeanLogic);
    }

    void MeasureDragging(string location)
    {
        game.GoTo(location);
        Swing(location, VirtualDisplay.Size / 2);
    }

    void MeasureJigsaw()
    {
        game.GoTo(Voyage.Map);
        game.App.puzzleCount = 48;
        game.GoTo("Observatory", GameType.JigsawPuzzle);
        game.Player.WaitForPieces();
        Swing("jigsaw", Hands.PointOn(game.Player.LoosePieces[0].Node) ?? throw new PlayException("The top piece cannot be reached."));
    }

    void MeasureStillness(string location)
    {
        game.GoTo(location);
        game.Wait(3);
        Timed(() => game.Frames(MeasuredFrames / 2));
        figures.Report("still processor", Timed(() => game.Frames(MeasuredFrames)).ProcessorShare);

        game.World.Input.MoveMouse(VirtualDisplay.Size / 2);
        game.Frames(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < MeasuredFrames; i++)
        {
            game.World.Step(Rig.FrameSeconds);
            renderer.Record();
        }

        figures.Report("allocation", (double)(GC.GetAllocatedBytesForCurrentThread() - allocated) / MeasuredFrames);
    }

    void MeasureArrival(string location)
    {
        // A player has always been through a location before the map, so its code is warm; the pictures are not.
        game.GoTo("Workshop");
        game.GoTo(Voyage.Map);
        isPaced = true;
        clickedAt = 0;
        game.Player.PressLocation(location);
        game.Until(() => game.Scene == location && !game.App.loadSceneInProgress);
        figures.Report("arrival", Stopwatch.GetElapsedTime(clickedAt ?? 0).TotalMilliseconds - DeliberateWait);
        figures.Report("arrival stall", meter.Longest);
        (isPaced, clickedAt) = (false, null);
    }
}
