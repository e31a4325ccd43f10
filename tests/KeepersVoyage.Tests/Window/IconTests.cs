using SDL;
using static SDL.SDL3;

namespace KeepersVoyage.Tests;

public sealed unsafe class IconTests
{
    /// <summary>
    /// The icon is laid out on another core, away from the window, and must come out as the window's own conversion of each
    /// texel's colour would have it: rows from the top, channels in their order, faint and clear texels unpremultiplied.
    /// </summary>
    [Fact]
    public void The_icon_is_laid_out_as_the_window_would_lay_out_each_colour_itself()
    {
        Color[] colors =
        [
            Color.Clear, new(1, 0, 0, 0.5f), new(0.2f, 0.4f, 0.6f), new(0.9f, 0.1f, 0.3f, 0.02f), Color.White, new(0, 0.5f, 1, 0.75f),
        ];
        var picture = Texture.Create(3, 2, (x, y) => colors[y * 3 + x]);

        var surface = SDL_CreateSurface(3, 2, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        for (var i = 0; i < 6; i++)
        {
            var color = picture.ColorAt(i % 3, 1 - i / 3);
            SDL_WriteSurfacePixelFloat(surface, i % 3, i / 3, color.R, color.G, color.B, color.A);
        }

        var expected = Enumerable.Range(0, 6).Select(i => ((uint*)((byte*)surface->pixels + i / 3 * surface->pitch))[i % 3]).ToArray();
        SDL_DestroySurface(surface);
        Assert.Equal(expected, Icon.Of(picture).Pixels);
    }
}
