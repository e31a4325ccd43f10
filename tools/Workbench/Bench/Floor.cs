using System.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace KeepersVoyage.Workbench;

/// <summary>What the libraries cost by themselves: a bare loop that draws a moving backdrop, 100 sprites and ten words.</summary>
static unsafe class Floor
{
    const int Frames = 300;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    public static void Measure(Figures figures)
    {
        SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        var window = SDL_CreateWindow("Floor", 1920, 1080, 0);
        var pixels = SDL_GetWindowSurface(window);
        using var surface = SKSurface.Create(new SKImageInfo(pixels->w, pixels->h, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        using var backdrop = Load("Workshop/backdrop");
        using var sprite = Load("Workshop/teapot");
        using var font = new SKFont(SKTypeface.FromFamilyName("Noto Sans"), 32);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };

        var meter = new FrameMeter();
        for (var frame = 0; frame < Frames; frame++)
        {
            var began = Stopwatch.GetTimestamp();
            SDL_PumpEvents();
            var shift = frame % 100;
            surface.Canvas.DrawImage(backdrop, SKRect.Create(-shift, -shift / 2, 2080, 1170), Smooth);
            for (var i = 0; i < 100; i++) surface.Canvas.DrawImage(sprite, SKRect.Create(i % 13 * 150 - shift, i / 13 * 125, 110, 80), Smooth);
            for (var i = 0; i < 10; i++) surface.Canvas.DrawText("Spyglass", 60 + i * 180, 1040, SKTextAlign.Left, font, ink);
            SDL_UpdateWindowSurface(window);
            meter.EndFrame(began);
        }

        figures.Report("floor frame", meter.Median);
        figures.Report("floor processor", meter.ProcessorShare);
        SDL_Quit();
    }

    static SKImage Load(string picture) =>
        SKImage.FromEncodedData(Path.Combine(ContentFolder.Find(), "Images", $"{picture}.webp")).ToRasterImage(ensurePixelData: true);
}
