using System.Buffers.Binary;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Baking;

/// <summary>
/// How a lossy WebP keeps its opacities. The encoder compresses them as a small lossless picture, and unless that picture is
/// coded as indices into a palette and nothing more, the decoder unpacks it into four bytes for every texel of the whole
/// picture before the first row comes out: for the cove's panorama 25 MB more, at the very moment that a location opens. Coded
/// as a palette, the decoder needs one byte a texel.
/// </summary>
public static class WebpAlpha
{
    /// <summary>Below this many texels the four bytes a texel are too few to be worth coding again.</summary>
    public const long RecodedFromTexels = 4 << 20;

    const byte Lossless = 1;
    const int ColourIndexing = 3, Literals = 256, LengthCodes = 24, DistanceCodes = 40, LongestCopy = 4096;

    /// <summary>The distance codes for the texel above and the texel to the left.</summary>
    const int Above = 0, Left = 1;

    /// <summary>Whether decoding the file unpacks its opacities into four bytes a texel.</summary>
    public static bool IsUnpackedWhole(ReadOnlySpan<byte> webp) =>
        Chunk(webp, "ALPH") is var (start, length) && length > 1 && (webp[start] & 3) == Lossless && !IsPaletteFirst(webp[start + 1]);

    /// <summary>
    /// The same picture with its opacities coded as a palette, if it is large and they would be unpacked whole; otherwise the
    /// file as it is. Every texel decodes as before.
    /// </summary>
    public static byte[] Recoded(byte[] webp, long fromTexels = RecodedFromTexels)
    {
        if (!IsUnpackedWhole(webp)) return webp;

        using var codec = SKCodec.Create(SKData.CreateCopy(webp)) ?? throw new InvalidDataException("Not a picture.");
        return (long)codec.Info.Width * codec.Info.Height < fromTexels ? webp : WithPaletteAlpha(webp);
    }

    /// <summary>The same lossy picture with its opacities coded as a palette.</summary>
    public static byte[] WithPaletteAlpha(byte[] webp)
    {
        using var codec = SKCodec.Create(SKData.CreateCopy(webp)) ?? throw new InvalidDataException("Not a picture.");
        var (width, height) = (codec.Info.Width, codec.Info.Height);
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var texels = new byte[info.BytesSize];
        unsafe
        {
            fixed (byte* to = texels)
            {
                if (codec.GetPixels(info, (nint)to) != SKCodecResult.Success) throw new InvalidDataException("The picture does not decode.");
            }
        }

        var alpha = new byte[width * height];
        for (var i = 0; i < alpha.Length; i++) alpha[i] = texels[4 * i + 3];
        return WithChunk(webp, "ALPH", [Lossless, .. PaletteCoded(alpha, width)]);
    }

    /// <summary>
    /// Opacities as a lossless stream with no header: a palette of all 256 opacities, in which each texel's index is its own
    /// opacity, then the indices, each a literal or a copy of the run to its left or above.
    /// </summary>
    static byte[] PaletteCoded(byte[] alpha, int width)
    {
        var bits = new BitWriter();
        bits.Write(1, 1);
        bits.Write(2, ColourIndexing);
        bits.Write(8, 255);

        // The palette is a picture of 256 texels, each given as its difference from the one before: 0, then 1 in green.
        bits.Write(1, 0);
        bits.WriteSimpleCode(0, 1);
        for (var channel = 0; channel < 4; channel++) bits.WriteSimpleCode(0);
        for (var i = 0; i < 256; i++) bits.Write(1, i == 0 ? 0 : 1);

        bits.Write(1, 0);
        bits.Write(1, 0);
        bits.Write(1, 0);

        var symbols = Parse(alpha, width);
        var counts = new long[Literals + LengthCodes];
        foreach (var (symbol, _, _) in symbols) counts[symbol]++;
        var lengths = HuffmanLengths(counts, 15);
        var codes = Canonical(lengths);
        bits.WriteLengths(lengths);
        for (var channel = 0; channel < 3; channel++) bits.WriteSimpleCode(0);
        bits.WriteSimpleCode(Above, Left);

        foreach (var (symbol, extraBits, extra) in symbols)
        {
            bits.WriteCode(codes[symbol], lengths[symbol]);
            if (symbol < Literals) continue;

            bits.Write(extraBits, extra);
            bits.Write(1, extra >> 16);
        }

        return bits.ToArray();
    }

    /// <summary>A literal is (its opacity, 0, 0); a copy is (its length's code, extra bits, their value | distance code &lt;&lt; 16).</summary>
    static List<(int Symbol, int ExtraBits, int Extra)> Parse(byte[] alpha, int width)
    {
        var symbols = new List<(int, int, int)>();
        for (var at = 0; at < alpha.Length;)
        {
            var left = at >= 1 ? Run(alpha, at, 1) : 0;
            var above = at >= width ? Run(alpha, at, width) : 0;
            var (length, distance) = above >= left ? (above, Above) : (left, Left);
            if (length < 3)
            {
                symbols.Add((alpha[at++], 0, 0));
                continue;
            }

            var (code, extraBits, extra) = Prefix(length);
            symbols.Add((Literals + code, extraBits, extra | distance << 16));
            at += length;
        }

        return symbols;
    }

    static int Run(byte[] alpha, int at, int distance)
    {
        var length = 0;
        while (length < LongestCopy && at + length < alpha.Length && alpha[at + length] == alpha[at + length - distance]) length++;
        return length;
    }

    /// <summary>A length from 1 as its prefix code, the number of extra bits and their value.</summary>
    static (int Code, int ExtraBits, int Extra) Prefix(int value)
    {
        var d = value - 1;
        if (d < 2) return (d, 0, 0);

        var highest = 31 - int.LeadingZeroCount(d);
        var extraBits = highest - 1;
        return (2 * highest + (d >> extraBits & 1), extraBits, d & (1 << extraBits) - 1);
    }

    /// <summary>Huffman code lengths no longer than the limit; a lone symbol gets a partner, since a code has two sides.</summary>
    static int[] HuffmanLengths(long[] counts, int limit)
    {
        var weights = (long[])counts.Clone();
        if (weights.Count(weight => weight > 0) < 2) weights[weights[0] > 0 ? 1 : 0] = 1;
        while (true)
        {
            var lengths = new int[weights.Length];
            var queue = new PriorityQueue<List<int>, long>();
            for (var symbol = 0; symbol < weights.Length; symbol++)
            {
                if (weights[symbol] > 0) queue.Enqueue([symbol], weights[symbol]);
            }

            while (queue.Count > 1)
            {
                queue.TryDequeue(out var a, out var weightA);
                queue.TryDequeue(out var b, out var weightB);
                foreach (var symbol in a!.Concat(b!)) lengths[symbol]++;
                queue.Enqueue([.. a!, .. b!], weightA + weightB);
            }

            if (lengths.Max() <= limit) return lengths;

            for (var symbol = 0; symbol < weights.Length; symbol++) weights[symbol] = weights[symbol] > 0 ? weights[symbol] / 2 + 1 : 0;
        }
    }

    static int[] Canonical(int[] lengths)
    {
        var codes = new int[lengths.Length];
        var next = 0;
        for (var length = 1; length <= 15; length++, next <<= 1)
        {
            for (var symbol = 0; symbol < lengths.Length; symbol++)
            {
                if (lengths[symbol] == length) codes[symbol] = next++;
            }
        }

        return codes;
    }

    /// <summary>A lossless stream's first bit says whether a transform follows, and the next two which.</summary>
    static bool IsPaletteFirst(byte first) => (first & 1) == 1 && (first >> 1 & 3) == ColourIndexing;

    sealed class BitWriter
    {
        readonly List<byte> bytes = [];
        ulong pending;
        int pendingBits;

        /// <summary>The value's lowest bits, lowest first.</summary>
        public void Write(int count, int value)
        {
            pending |= (ulong)(value & ((1L << count) - 1)) << pendingBits;
            for (pendingBits += count; pendingBits >= 8; pendingBits -= 8, pending >>= 8) bytes.Add((byte)pending);
        }

        /// <summary>A Huffman code is read from its highest bit.</summary>
        public void WriteCode(int code, int length)
        {
            for (var bit = length - 1; bit >= 0; bit--) Write(1, code >> bit);
        }

        /// <summary>A code of one or two symbols under 256; one symbol costs no bits to read.</summary>
        public void WriteSimpleCode(int first, int? second = null)
        {
            Write(1, 1);
            Write(1, second is null ? 0 : 1);
            Write(1, first > 1 ? 1 : 0);
            Write(first > 1 ? 8 : 1, first);
            if (second is { } other) Write(8, other);
        }

        /// <summary>Every symbol's length spelled out, each in four bits of a code in which the lengths 0 to 15 are all four bits.</summary>
        public void WriteLengths(int[] lengths)
        {
            ReadOnlySpan<int> order = [17, 18, 0, 1, 2, 3, 4, 5, 16, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15];
            Write(1, 0);
            Write(4, order.Length - 4);
            foreach (var length in order) Write(3, length < 16 ? 4 : 0);
            Write(1, 0);
            foreach (var length in lengths) WriteCode(length, 4);
        }

        public byte[] ToArray()
        {
            if (pendingBits > 0) Write(8 - pendingBits, 0);
            return [.. bytes];
        }
    }

    static (int Start, int Length)? Chunk(ReadOnlySpan<byte> webp, string name)
    {
        for (var at = 12; at + 8 <= webp.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(webp[(at + 4)..]);
            if (Is(webp, at, name)) return (at + 8, length);
            at += 8 + length + (length & 1);
        }

        return null;
    }

    static bool Is(ReadOnlySpan<byte> webp, int at, string name) =>
        webp[at] == name[0] && webp[at + 1] == name[1] && webp[at + 2] == name[2] && webp[at + 3] == name[3];

    static byte[] WithChunk(byte[] webp, string name, byte[] payload)
    {
        var (start, length) = Chunk(webp, name) ?? throw new InvalidDataException($"No {name} chunk.");
        var (before, after) = (start - 8, start + length + (length & 1));
        using var file = new MemoryStream();
        file.Write(webp, 0, before);
        Span<byte> head = stackalloc byte[8];
        for (var i = 0; i < 4; i++) head[i] = (byte)name[i];
        BinaryPrimitives.WriteUInt32LittleEndian(head[4..], (uint)payload.Length);
        file.Write(head);
        file.Write(payload);
        if ((payload.Length & 1) == 1) file.WriteByte(0);
        file.Write(webp, after, webp.Length - after);

        var result = file.ToArray();
        BinaryPrimitives.WriteUInt32LittleEndian(result.AsSpan(4), (uint)(result.Length - 8));
        return result;
    }
}
