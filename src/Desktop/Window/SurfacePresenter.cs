using SDL;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>Paints with the processor, straight into the window's own memory, and shows only what changed.</summary>
sealed unsafe class SurfacePresenter : IPresenter
{
    SDL_Surface* standIn;

    public SurfacePresenter(Vector2 size)
    {
        // Without a GPU, letting SDL pass the surface through OpenGL costs four times the frame.
        if (SDL_GetCurrentVideoDriver() is "x11" or "windows") SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");

        Window = GameWindow.Create(size);
        if (Window is null) throw new StartupException($"the window could not be opened ({SDL_GetError()})");
    }

    public SDL_Window* Window { get; }

    public void Present(Renderer renderer, int width, int height)
    {
        var surface = SDL_GetWindowSurface(Window);
        if (surface is null || surface->w != width || surface->h != height)
        {
            renderer.Invalidate();
            return;
        }

        var target = surface->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
            ? surface
            : StandIn(width, height);
        if (target is null)
        {
            renderer.Invalidate();
            return;
        }

        // A picture is painted in at most 2 GiB. Of a window taller than that holds, which is far taller than any screen, the
        // top is painted, and the rest is left as it was.
        var rows = Math.Min(height, int.MaxValue / target->pitch);
        renderer.Paint(new PixelBuffer(target->pixels, width, rows, target->pitch));
        if (target != surface) SDL_BlitSurface(target, null, surface, null);
        Show(renderer.Changed, width, rows);
    }

    public void Dispose()
    {
        SDL_DestroySurface(standIn);
        SDL_DestroyWindow(Window);
    }

    /// <summary>For the rare display whose pixels are not laid out as ours.</summary>
    SDL_Surface* StandIn(int width, int height)
    {
        if (standIn is not null && standIn->w == width && standIn->h == height) return standIn;

        SDL_DestroySurface(standIn);
        return standIn = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
    }

    /// <summary>
    /// Sends the window what changed, trimmed to it. A change may lie partly or wholly off a squat or narrow window, as the bar
    /// that fills after a find does, and the display refuses a rectangle that begins past the window's edge with an error that
    /// the X library answers by ending the game.
    /// </summary>
    void Show(IReadOnlyList<Rect> changed, int width, int height)
    {
        var rects = stackalloc SDL_Rect[changed.Count];
        var count = 0;
        foreach (var area in changed)
        {
            int left = Math.Max(0, (int)MathF.Floor(area.X)), top = Math.Max(0, (int)MathF.Floor(area.Y));
            int right = Math.Min(width, (int)MathF.Ceiling(area.Right)), bottom = Math.Min(height, (int)MathF.Ceiling(area.Top));
            if (right > left && bottom > top) rects[count++] = new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
        }

        if (count > 0) SDL_UpdateWindowSurfaceRects(Window, rects, count);
    }
}
