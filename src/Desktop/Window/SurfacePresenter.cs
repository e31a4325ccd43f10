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
        renderer.Paint(new PixelBuffer(target->pixels, width, height, target->pitch));
        if (target != surface) SDL_BlitSurface(target, null, surface, null);
        Show(renderer.Changed);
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

    void Show(IReadOnlyList<Rect> changed)
    {
        var rects = stackalloc SDL_Rect[changed.Count];
        for (var i = 0; i < changed.Count; i++)
            rects[i] = new SDL_Rect { x = (int)changed[i].X, y = (int)changed[i].Y, w = (int)changed[i].Width, h = (int)changed[i].Height };

        SDL_UpdateWindowSurfaceRects(Window, rects, changed.Count);
    }
}
