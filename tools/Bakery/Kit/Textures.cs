/*
 * Makes one square of fractal noise when the class is first used, derives three opaque tiles from
 * it, and hands them out as repeating shaders. A request for a frequency only scales a finished
 * tile.
 */
using SkiaSharp;

namespace KeepersVoyage.Bakery.Kit;

/// <summary>Tiles of noise, made once and stretched to any frequency: computing noise for every pixel is what makes filters slow.</summary>
static class Textures
{
    const int Size = 512;
    const float TileFrequency = 1 / 16f;

    /// <summary>
    /// Must stay above the tiles: static fields are initialised in textual order, and each tile
    /// reads this array.
    /// </summary>
    static readonly SKColor[] Noise = MakeNoise();
    static readonly SKImage MottleTile = Tile(index => Grey(Noise[index].Red));
    static readonly SKImage SwirlTile = Tile(index => Noise[index].WithAlpha(255));
    /// <summary>
    /// Compares each pixel with the one below and to the right, with 128 for no difference: reds of
    /// 100 and 110 give 158. The remainder keeps the last row's index within the array.
    /// </summary>
    static readonly SKImage BumpTile = Tile(index => Grey(128 + 3 * (Noise[(index + Size + 1) % Noise.Length].Red - Noise[index].Red)));

    public static SKShader Mottle(double frequencyX, double frequencyY) => Stretched(MottleTile, frequencyX, frequencyY);

    public static SKShader Swirl(double frequencyX, double frequencyY) => Stretched(SwirlTile, frequencyX, frequencyY);

    public static SKShader Bumps(double frequency) => Stretched(BumpTile, frequency, frequency);

    /// <summary>
    /// Half the tile's frequency gives a scale of 2 and so a coarser pattern. A frequency of zero
    /// has no usable scale.
    /// </summary>
    static SKShader Stretched(SKImage tile, double frequencyX, double frequencyY) => tile.ToShader(
        SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, new SKSamplingOptions(SKFilterMode.Linear),
        SKMatrix.CreateScale(TileFrequency / (float)frequencyX, TileFrequency / (float)frequencyY));

    static SKColor Grey(int level) => new((byte)Clamp(level, 0, 255), (byte)Clamp(level, 0, 255), (byte)Clamp(level, 0, 255));

    static SKImage Tile(Func<int, SKColor> pixel)
    {
        using var bitmap = new SKBitmap(Size, Size) { Pixels = [.. Enumerable.Range(0, Size * Size).Select(pixel)] };
        return SKImage.FromBitmap(bitmap);
    }

    static SKColor[] MakeNoise()
    {
        using var bitmap = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(bitmap);
        using var shader = SKShader.CreatePerlinNoiseFractalNoise(TileFrequency, TileFrequency, 4, 3, new SKSizeI(Size, Size));
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        canvas.DrawPaint(paint);
        return bitmap.Pixels;
    }
}
