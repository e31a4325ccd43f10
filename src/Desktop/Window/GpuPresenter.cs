/*
 * Opens a window with an OpenGL context and has Skia paint each frame straight into the window's
 * framebuffer. TryOpen returns null when there is no usable GPU, and GameWindow then falls back to
 * SurfacePresenter. Present and Dispose rely on the window, context and Skia objects that TryOpen
 * made together.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace KeepersVoyage.Desktop;

/// <summary>Paints through OpenGL, where a real GPU stands behind it.</summary>
sealed unsafe class GpuPresenter : IPresenter
{
    const uint GlRenderer = 0x1F01;
    const uint GlRgba8 = 0x8058;
    const int StencilBits = 8;

    /// <summary>
    /// Matched as parts of the renderer's name, in any case.
    /// </summary>
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swrast", "swiftshader", "software", "gdi generic", "basic render"];
    static readonly string[] GpuDevices = ["/dev/dri", "/dev/nvidia0", "/dev/dxg"];

    readonly SDL_GLContextState* gl;
    readonly GRContext context;

    GpuPresenter(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    {
        Window = window;
        this.gl = gl;
        this.context = context;
    }

    public SDL_Window* Window { get; }

    public static GpuPresenter? TryOpen(Vector2 size)
    {
        // Merely asking a software OpenGL for its name costs a third of a second and much memory.
        if (OperatingSystem.IsLinux() && !GpuDevices.Any(Path.Exists)) return null;

        // Has to come before the window is created, since SDL picks the pixel format then.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window = GameWindow.Create(size, SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null) return null;

        var gl = SDL_GL_CreateContext(window);
        // The order matters: the name can be asked only once a context is current, and Skia is set
        // up only after a software renderer has been ruled out.
        if (gl is not null && !IsSoftware() && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } context)
        {
            // With an interval of 0 a swap does not wait for the screen's refresh.
            SDL_GL_SetSwapInterval(0);
            return new GpuPresenter(window, gl, context);
        }

        if (gl is not null) SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        return null;
    }

    public void Present(Renderer renderer, int width, int height)
    {
        // Framebuffer 0 is the window's own. It is wrapped anew each frame, so a resize needs no
        // other handling.
        using var target = new GRBackendRenderTarget(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        using var surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        renderer.Paint(surface.Canvas);
        // Skia holds back its drawing commands, so they must reach OpenGL before the swap shows
        // the frame.
        context.Flush();
        SDL_GL_SwapWindow(Window);
    }

    public void Dispose()
    {
        // Skia frees its GPU resources through the OpenGL context, so it goes first.
        context.Dispose();
        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(Window);
    }

    // GLX hands out an address for any name at all, and Skia would call those of EGL.
    static nint FindFunction(string name) => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    static bool IsSoftware()
    {
        var getString = (delegate* unmanaged<uint, nint>)FindFunction("glGetString");
        var name = getString is null ? null : Marshal.PtrToStringUTF8(getString(GlRenderer));
        return name is null || SoftwareRenderers.Any(software => name.Contains(software, StringComparison.OrdinalIgnoreCase));
    }
}
