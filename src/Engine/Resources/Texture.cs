using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>
/// A picture that never changes. Texels are counted from the lower left corner. A file is decoded at its first use, and its texels
/// are let go of when no scene shows it, to be decoded again if one does.
/// </summary>
public sealed class Texture
{
    readonly Func<Texels> decode;
    readonly Lock gate = new();
    Texels? texels;

    /// <summary>The worlds whose stage shows this texture, or is about to.</summary>
    int showings;

    /// <summary>Readers on other threads, which the texels outlive; and whether the owner has freed them meanwhile.</summary>
    int readers;
    bool isFreed;

    unsafe Texture(int width, int height, bool isOpaque, Action<SKImageInfo, nint> fill, bool isShape = false, bool isFreedByOwner = false)
    {
        (Width, Height, IsOpaque, IsShape) = (width, height, isOpaque, isShape);
        var info = isShape
            ? new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul)
            : new SKImageInfo(width, height, SKColorType.Bgra8888, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        decode = () =>
        {
            if (!isFreedByOwner) PictureMemory.Note(Bytes);
            using var memory = SKData.Create(Bytes);
            NativeMemory.Clear((void*)memory.Data, (nuint)Bytes);
            fill(info, memory.Data);
            return new Texels(SKImage.FromPixels(info, memory, info.RowBytes), memory.Data);
        };
    }

    /// <summary>The decoded picture. Whoever reads its address keeps this alive meanwhile, not only the texture.</summary>
    sealed record Texels(SKImage Image, nint Address);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    internal bool IsOpaque { get; }

    /// <summary>White, and only its opacity is kept: a byte to a texel rather than four.</summary>
    internal bool IsShape { get; }

    internal SKImage Image => Decoded.Image;
    internal long Bytes => (IsShape ? 1L : 4L) * Width * Height;

    /// <summary>Made by a file, so that its texels can be let go of and decoded again.</summary>
    internal bool IsFromFile { get; private init; }

    Texels Decoded
    {
        get
        {
            if (Volatile.Read(ref texels) is { } decoded) return decoded;

            lock (gate)
            {
                if (texels is null) Volatile.Write(ref texels, decode());
                return texels;
            }
        }
    }

    /// <summary>From the top row down. Whoever reads them must keep the texels alive meanwhile.</summary>
    unsafe ReadOnlySpan<uint> ColorsOf(Texels decoded) => new((void*)decoded.Address, Width * Height);

    /// <summary>A shape's opacities, from the top row down.</summary>
    unsafe ReadOnlySpan<byte> OpacitiesOf(Texels decoded) => new((void*)decoded.Address, Width * Height);

    /// <summary>Makes a texture from the colour of each texel.</summary>
    public static unsafe Texture Create(int width, int height, Func<int, int, Color> colorAt) =>
        new Texture(width, height, isOpaque: false, (_, address) =>
        {
            var texel = (uint*)address;
            for (var y = height - 1; y >= 0; y--)
            {
                for (var x = 0; x < width; x++) *texel++ = colorAt(x, y) is { A: > 0 } color ? Pack(color) : 0;
            }
        }).Loaded();

    /// <summary>
    /// Opaque white wherever any of several textures of one size has anything, else clear. Made at its first use, and kept as a
    /// shape, since a jigsaw holds dozens of them.
    /// </summary>
    public static unsafe Texture Union(params Texture[] shapes) => new(shapes[0].Width, shapes[0].Height, false, (info, address) =>
    {
        var union = new Span<byte>((void*)address, info.Width * info.Height);
        foreach (var shape in shapes)
        {
            var decoded = shape.Decoded;
            Mark(union, shape.ColorsOf(decoded));
            GC.KeepAlive(decoded);
        }
    }, isShape: true);

    /// <summary>The picture in a PNG, JPEG or WebP file; null when the bytes are none, or it has more texels than allowed.</summary>
    public static Texture? Decode(byte[] file, long maxTexels = 1 << 26)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(file));
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > maxTexels) return null;

        var result = SKCodecResult.InvalidInput;
        var texture = new Texture(codec.Info.Width, codec.Info.Height, codec.Info.IsOpaque, (info, to) => result = codec.GetPixels(info, to));
        texture.Preload();
        return result == SKCodecResult.Success ? texture : null;
    }

    public Color ColorAt(int x, int y)
    {
        var texel = TexelAt(x, y);
        var alpha = texel >> 24;
        return alpha == 0 ? Color.Clear : new Color(Channel(16), Channel(8), Channel(0), alpha / 255f);

        float Channel(int shift) => (float)(texel >> shift & 0xff) / alpha;
    }

    public float AlphaAt(int x, int y) => (TexelAt(x, y) >> 24) / 255f;

    /// <summary>The opacity of every texel in a row, from 0 to 255: far quicker than asking for each.</summary>
    public void ReadAlpha(int y, Span<byte> alphas)
    {
        var decoded = Decoded;
        if (IsShape)
        {
            OpacitiesOf(decoded).Slice((Height - 1 - y) * Width, Width).CopyTo(alphas);
        }
        else
        {
            var row = ColorsOf(decoded).Slice((Height - 1 - y) * Width, Width);
            for (var x = 0; x < row.Length; x++) alphas[x] = (byte)(row[x] >> 24);
        }

        GC.KeepAlive(decoded);
    }

    /// <summary>Begins to decode the file on another core, for a picture that is needed soon but is in no scene's tree.</summary>
    public void DecodeAhead() => Task.Run(Preload);

    /// <summary>A copy of a region; whatever of it lies outside the texture is black.</summary>
    public Texture Crop(int x, int y, int width, int height) => Paint(width, height, IsOpaque, canvas =>
    {
        canvas.Clear(IsOpaque ? SKColors.Black : SKColors.Transparent);
        canvas.DrawImage(Image, -x, y + height - Height, SKSamplingOptions.Default);
    });

    public byte[] ToPng()
    {
        var decoded = Decoded;
        using var pixels = decoded.Image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 1));
        GC.KeepAlive(decoded);
        return data?.ToArray() ?? throw new InvalidOperationException("The picture could not be encoded.");
    }

    /// <summary>Why the file could not be decoded whole; null unless its decoding has failed.</summary>
    /// <remarks>Such a texture is black where the file gave out, and is not kept: the next to ask reads the file again.</remarks>
    public string? Fault { get; private set; }

    /// <param name="failed">Hears that the texels could not all be decoded.</param>
    internal static Texture? Open(string file, Action failed)
    {
        using var header = SKCodec.Create(file);
        if (header is null) return null;

        Texture? texture = null;
        texture = new Texture(header.Info.Width, header.Info.Height, header.Info.IsOpaque, (info, address) =>
        {
            using var codec = SKCodec.Create(file, out var opened);
            var result = codec?.GetPixels(info, address) ?? opened;
            if (result == SKCodecResult.Success) return;

            // A picture of the game's own is whole or it is nothing: half a backdrop is no place to play in.
            texture!.Fault = $"The picture {file} cannot be decoded: {Reason(result, file)}.";
            Log.Error(texture.Fault);
            failed();
        })
        { IsFromFile = true };
        return texture;
    }

    static string Reason(SKCodecResult result, string file) => result switch
    {
        _ when !File.Exists(file) => "it is missing",
        SKCodecResult.IncompleteInput => "the file ends before the picture does",
        SKCodecResult.ErrorInInput => "part of its data is damaged",
        SKCodecResult.InvalidInput => "its data is not a picture",
        _ => $"the decoder said {result}",
    };

    internal static Texture Paint(int width, int height, bool isOpaque, Action<SKCanvas> paint) => Fill(width, height, isOpaque, (info, address) =>
    {
        using var surface = SKSurface.Create(info, address, info.RowBytes);
        paint(surface.Canvas);
    });

    /// <param name="isFreedByOwner">
    /// Whether the one who asks for it frees it with <see cref="Free"/>, and surely does: a collection would find nothing of it to
    /// free, and so it asks for none.
    /// </param>
    internal static Texture Fill(int width, int height, bool isOpaque, Action<SKImageInfo, nint> fill, bool isFreedByOwner = false) =>
        new Texture(width, height, isOpaque, fill, isFreedByOwner: isFreedByOwner).Loaded();

    /// <summary>
    /// A shape as white of its opacities, four bytes to a texel, for the one who frees it. It paints the same pixels as the shape,
    /// and is scaled in a tenth of the time: only colour is sampled on the quick path.
    /// </summary>
    internal unsafe Texture InColour() => Fill(Width, Height, isOpaque: false, (info, address) =>
    {
        var decoded = Decoded;
        var opacities = OpacitiesOf(decoded);
        var colours = new Span<uint>((void*)address, opacities.Length);
        var i = 0;
        for (; i + 16 <= opacities.Length; i += 16)
        {
            var (low, high) = Vector128.Widen(Vector128.Create(opacities.Slice(i, 16)));
            var (a, b) = Vector128.Widen(low);
            var (c, d) = Vector128.Widen(high);
            (a * 0x01010101u).CopyTo(colours[i..]);
            (b * 0x01010101u).CopyTo(colours[(i + 4)..]);
            (c * 0x01010101u).CopyTo(colours[(i + 8)..]);
            (d * 0x01010101u).CopyTo(colours[(i + 12)..]);
        }

        for (; i < opacities.Length; i++) colours[i] = opacities[i] * 0x01010101u;
        GC.KeepAlive(decoded);
    }, isFreedByOwner: true);

    internal void Preload() => _ = Decoded;

    /// <summary>Whether the texels are in memory: a file's picture is decoded at its first use, and its owner may free them.</summary>
    public bool IsDecoded => Volatile.Read(ref texels) is not null && !Volatile.Read(ref isFreed);

    /// <summary>
    /// Frees the texels, for an owner who knows that nobody else shows the texture: at once, or when the last reader on another
    /// thread is done.
    /// </summary>
    public void Free()
    {
        var image = Image;
        lock (gate)
        {
            isFreed = true;
            if (readers > 0) return;
        }

        image.Dispose();
    }

    /// <summary>
    /// The texels, kept for a reader on another thread until it calls <see cref="EndRead"/>, even if the owner frees them
    /// meanwhile; null when they have been freed already.
    /// </summary>
    internal SKImage? BeginRead()
    {
        var image = Image;
        lock (gate)
        {
            if (isFreed) return null;

            readers++;
            return image;
        }
    }

    internal void EndRead()
    {
        SKImage? freed;
        lock (gate)
        {
            if (--readers > 0 || !isFreed) return;

            freed = texels?.Image;
        }

        freed?.Dispose();
    }

    internal bool IsShown => Volatile.Read(ref showings) > 0;

    internal void NoteShown() => Interlocked.Increment(ref showings);

    internal void NoteHidden() => Interlocked.Decrement(ref showings);

    /// <summary>
    /// Drops a file's texels, which the next use decodes again. They are not freed here: another thread may be painting them, and
    /// the collector frees them once nobody is.
    /// </summary>
    /// <returns>Whether there were texels to drop.</returns>
    internal bool LetGo()
    {
        if (!IsFromFile) return false;

        lock (gate)
        {
            var had = texels is not null;
            texels = null;
            return had;
        }
    }

    static void Mark(Span<byte> union, ReadOnlySpan<uint> shape)
    {
        const uint LastClear = 0x00ffffff;
        var sixteens = MemoryMarshal.Cast<byte, Vector128<byte>>(union);
        var shapeFours = MemoryMarshal.Cast<uint, Vector128<uint>>(shape);
        for (var i = 0; i < sixteens.Length; i++)
        {
            var (a, b) = (Seen(shapeFours[4 * i]), Seen(shapeFours[4 * i + 1]));
            var (c, d) = (Seen(shapeFours[4 * i + 2]), Seen(shapeFours[4 * i + 3]));
            sixteens[i] |= Vector128.Narrow(Vector128.Narrow(a, b), Vector128.Narrow(c, d));
        }

        for (var i = 16 * sixteens.Length; i < union.Length; i++) union[i] |= shape[i] > LastClear ? byte.MaxValue : (byte)0;

        static Vector128<uint> Seen(Vector128<uint> four) => Vector128.GreaterThan(four, Vector128.Create(LastClear));
    }

    static uint Pack(Color color)
    {
        var alpha = Maths.Clamp01(color.A);
        return Channel(1) << 24 | Channel(color.R) << 16 | Channel(color.G) << 8 | Channel(color.B);

        uint Channel(float value) => (uint)(Maths.Clamp01(value) * alpha * 255 + 0.5f);
    }

    Texture Loaded()
    {
        Preload();
        return this;
    }

    unsafe uint TexelAt(int x, int y)
    {
        var at = (Height - 1 - Math.Clamp(y, 0, Height - 1)) * Width + Math.Clamp(x, 0, Width - 1);
        var decoded = Decoded;
        var texel = IsShape ? ((byte*)decoded.Address)[at] * 0x01010101u : ((uint*)decoded.Address)[at];
        GC.KeepAlive(decoded);
        return texel;
    }
}
