using System.Diagnostics;

namespace KeepersVoyage.Desktop;

/// <summary>The game in its window: a world, and the devices that feed and show it.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>After a stall the game goes on from where it was, rather than leaping ahead.</summary>
    const double LongestFrame = 0.1;

    readonly DataFolderLock dataFolder;
    readonly GameWindow window;
    readonly WindowEvents events;
    readonly SoundDevice sound;
    readonly Renderer renderer;
    readonly Stopwatch clock = Stopwatch.StartNew();
    double lastFrameAt;
    double nextFrameAt;

    public DesktopGame(LaunchOptions options)
    {
        NativeHeap.KeepLean();
        var content = ContentFolder.Find();
        World = new World(new WorldOptions(content) { Seed = Random.Shared.Next(), IsDebugBuild = options.Debug, PreloadsPictures = true });
        World.Logged += line => Print(line, options.Debug);

        // Other cores read the settings, the icon and what the title screen needs first, while this one connects to the display
        // and opens the window. The settings are read into this world, which logs what is wrong with them.
        var settings = Task.Run(() => DesktopServices.ReadSettings(options.DataFolder));
        var icon = GameWindow.PrepareIcon(() => Resources.Texture("Images/Skin/app_icon"));
        Voyage.ReadAhead();
        GameWindow.ConnectToDisplay();
        try
        {
            dataFolder = new DataFolderLock(options.DataFolder);
        }
        catch (StartupException refusal)
        {
            RefusalBox.Show(refusal, content, options.DataFolder);
            throw;
        }
        window = new GameWindow(options.Size, options.FullScreen);
        renderer = new Renderer(World);
        events = new WindowEvents(window, World, renderer);
        sound = new SoundDevice(World.Mixer);

        window.ShowIcon(icon);
        window.Describe(World.Display);
        DesktopServices.Install(World, options.DataFolder, new SdlShell(), dataFolder.StillHeld, settings.GetAwaiter().GetResult());
        World.Start(new Voyage());
    }

    public World World { get; }

    public void RunFrame()
    {
        events.Pump();
        if (window.IsGone) World.RequestQuit();
        if (window.IsGone || window.IsMinimised) return;

        var now = clock.Elapsed.TotalSeconds;
        window.Describe(World.Display);
        World.Step((float)Math.Min(now - lastFrameAt, LongestFrame));
        lastFrameAt = now;

        if (renderer.Record()) window.Present(renderer, World.Display.Size);
        if (!window.IsGone) window.Obey(World.Display, World.Input.WantsText);
    }

    public void WaitForNextFrame()
    {
        var now = clock.Elapsed.TotalSeconds;
        nextFrameAt = Math.Max(nextFrameAt + (window.IsMinimised ? LongestFrame : 1.0 / World.FrameRate), now);
        SDL.SDL3.SDL_DelayNS((ulong)((nextFrameAt - now) * 1e9));
    }

    public void ReportCrash(Exception exception)
    {
        World.Enter();
        Log.Exception(exception);
    }

    public void Dispose()
    {
        World.Quit();
        sound.Dispose();
        window.Dispose();
        dataFolder.Dispose();
    }

    static void Print(LogLine line, bool isDebugBuild)
    {
        if (line.Level >= LogLevel.Error) Console.Error.WriteLine(line.Message);
        else if (isDebugBuild) Console.WriteLine(line.Message);
    }
}
