/*
 * Encodes small pictures with various opacities as lossy WebP, has WebpAlpha code their opacities
 * anew, and checks that the decoded texels stay the same. It also pins down when Recoded must hand
 * back the very array it was given. The pictures come from Encoded, and Decoded turns both files
 * into raw bytes for comparison.
 */
using KeepersVoyage.Bakery.Baking;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Tests;

public class WebpAlphaTests
{
    const int Width = 96, Height = 80;

    /// <summary>Pictures whose opacities are soft, of every value, of one value but one texel, or wholly clear.</summary>
    public static TheoryData<string> Pictures => ["soft edges", "every opacity", "one faint texel", "a hole in the middle", "clear"];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Opacities_coded_as_a_palette_decode_to_the_same_texels(string picture)
    {
        var original = Encoded(picture);

        var recoded = WebpAlpha.WithPaletteAlpha(original);

        Assert.False(WebpAlpha.IsUnpackedWhole(recoded));
        // The colours are lossy, so the recoded file is held against the decoded first file, not
        // against the painted bitmap.
        Assert.Equal(Decoded(original), Decoded(recoded));
        // Premultiplying wipes the colour of clear texels, so only this comparison shows whether
        // the colours beneath them survived.
        Assert.Equal(Decoded(original, SKAlphaType.Unpremul), Decoded(recoded, SKAlphaType.Unpremul));
    }

    [Fact]
    public void Only_a_large_picture_whose_opacities_would_be_unpacked_whole_is_coded_again()
    {
        var predicted = Encoded("a hole in the middle");
        // Without this check the next assertion could pass on a file that never needed recoding.
        Assert.True(WebpAlpha.IsUnpackedWhole(predicted), "the encoder must have coded this fixture's opacities with predictions");

        Assert.False(WebpAlpha.IsUnpackedWhole(WebpAlpha.Recoded(predicted, fromTexels: Width * Height)));
        // The threshold is inclusive: the picture has 96 * 80 = 7680 texels, so it is recoded from
        // 7680 and returned untouched from 7681.
        Assert.Same(predicted, WebpAlpha.Recoded(predicted, fromTexels: Width * Height + 1));

        var paletted = WebpAlpha.WithPaletteAlpha(predicted);
        Assert.Same(paletted, WebpAlpha.Recoded(paletted, fromTexels: 1));

        using var opaque = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        opaque.Erase(SKColors.SteelBlue);
        var file = Encode(opaque);
        Assert.Same(file, WebpAlpha.Recoded(file, fromTexels: 1));
    }

    static byte[] Encoded(string picture)
    {
        using var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // The fixed seed gives the same picture on every run.
        var random = new Random(7);
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                // The hole is clear up to about 17 texels from (40, 30) and fully opaque from
                // about 38, since 38 * 12 - 200 exceeds 255. A name not listed here gives a wholly
                // clear picture.
                var alpha = picture switch
                {
                    "soft edges" => Math.Clamp(Math.Abs(x - Width / 2) * 9 - y * 3, 0, 255),
                    "every opacity" => (x * 7 + y * 13 + random.Next(3)) % 256,
                    "a hole in the middle" => Math.Clamp((int)(Math.Sqrt((x - 40) * (x - 40) + (y - 30) * (y - 30)) * 12) - 200, 0, 255),
                    "one faint texel" => x == 50 && y == 60 ? 254 : 255,
                    _ => 0,
                };
                bitmap.SetPixel(x, y, new SKColor((byte)(x * 2), (byte)(y * 3), (byte)(x + y), (byte)alpha));
            }
        }

        return Encode(bitmap);
    }

    static byte[] Encode(SKBitmap bitmap)
    {
        using var data = bitmap.PeekPixels().Encode(new SKWebpEncoderOptions(SKWebpEncoderCompression.Lossy, 90));
        return data!.ToArray();
    }

    static byte[] Decoded(byte[] webp, SKAlphaType alphaType = SKAlphaType.Premul)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(webp));
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, alphaType);
        using var bitmap = SKBitmap.Decode(codec, info);
        return bitmap.Bytes;
    }
}
