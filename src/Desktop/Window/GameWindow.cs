using SDL;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>The native window.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Keeper's Voyage";

    readonly IPresenter presenter;
    bool showsPointer = true;
    bool takesText;

    public GameWindow(Vector2 size, bool fullScreen)
    {
        presenter = (IPresenter?)GpuPresenter.TryOpen(size) ?? new SurfacePresenter(size);
        SDL_SetWindowMinimumSize(Handle, (int)LaunchOptions.SmallestSize.X, (int)LaunchOptions.SmallestSize.Y);
        SDL_SetWindowFullscreen(Handle, fullScreen);
        SDL_ShowWindow(Handle);
        if (SDL_GetCurrentVideoDriver() == "x11")
        {
            var properties = SDL_GetWindowProperties(Handle);
            VanishedWindow.Watch(SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0),
                SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0));
        }
    }

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether another program has destroyed the window, or cut the game off the display, which are ways of closing it.</summary>
    public bool IsGone => VanishedWindow.IsGone;

    /// <summary>Pixels of the picture to a unit of the pointer's positions.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    SDL_Window* Handle => presenter.Window;

    public static void ConnectToDisplay()
    {
        // Left to itself SDL would settle for a driver that shows nothing.
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null ? "x11" : "wayland,x11");

        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)) throw new StartupException($"there is no display to open a window on ({SDL_GetError()})");

        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    /// <summary>Tells the world how the window is now.</summary>
    public void Describe(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(Handle, &width, &height);
        display.Size = new Vector2(Math.Max(1, width), Math.Max(1, height));
        display.Density = Display.StandardDensity * Math.Max(1, SDL_GetWindowDisplayScale(Handle));
        display.IsFullScreen = Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);

        var monitor = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(Handle));
        if (monitor is not null) display.MonitorSize = new Vector2(monitor->w, monitor->h) * monitor->pixel_density;
    }

    /// <summary>Does what the world has asked of the window.</summary>
    public void Obey(Display display, bool wantsText)
    {
        if (showsPointer != display.ShowsPointer) _ = (showsPointer = display.ShowsPointer) ? SDL_ShowCursor() : SDL_HideCursor();
        if (takesText != wantsText) _ = (takesText = wantsText) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        if (display.Request is not { } request) return;

        display.Request = null;
        SDL_SetWindowFullscreen(Handle, request.FullScreen);
        if (request is { FullScreen: false, Size: { } size }) SDL_SetWindowSize(Handle, (int)(size.X / PixelDensity), (int)(size.Y / PixelDensity));
    }

    public void Present(Renderer renderer, Vector2 size) => presenter.Present(renderer, (int)size.X, (int)size.Y);

    /// <summary>Decodes the icon on another core, and lays out its pixels as the window wants them, while the window is made.</summary>
    public static Task<Icon?> PrepareIcon(Func<Texture?> picture) => Task.Run(() => picture() is { } texture ? Icon.Of(texture) : null);

    public void ShowIcon(Task<Icon?> prepared)
    {
        if (prepared.GetAwaiter().GetResult() is not { } icon) return;

        fixed (uint* pixels = icon.Pixels)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        // What is left to tear down would only ask a display that no longer answers.
        if (VanishedWindow.IsCutOff) return;

        presenter.Dispose();
        SDL_Quit();
    }

    /// <summary>A hidden window; null when the system refuses it.</summary>
    internal static SDL_Window* Create(Vector2 size, SDL_WindowFlags kind = default) => SDL_CreateWindow(Title, (int)size.X, (int)size.Y,
        kind | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);

    bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;
}
