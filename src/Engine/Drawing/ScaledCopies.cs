using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>
/// Keeps pictures at the size they are shown, because copying pixels costs a fraction of scaling them.
/// A copy is made once a picture has kept its size for a few paintings, and paints the same pixels as the original. Copies are
/// made on another core, one after another, and the paintings meanwhile show the original.
/// A picture shown texel for texel gets none: it is already at its size. When the copies would outgrow their budget, those that
/// save the most painting for their memory are kept, and only a few in a painting take the place of others.
/// </summary>
sealed class ScaledCopies(TaskScheduler making)
{
    const int PaintingsBeforeCopy = 3;
    const int SmallestArea = 48 * 48;
    const int LargestArea = 6 << 20;

    /// <summary>
    /// The copies together weigh at most this many pictures of the whole window, 25 MB in one of 1920 by 1080. With the worthiest
    /// kept, a jigsaw's piece is carried about as quickly as with 40 MB of copies made as they came.
    /// </summary>
    const float ScreensOfCopies = 3;

    /// <summary>
    /// A copy gives way only to one that saves this many times as much for its memory. Making a copy costs a painting of it, and
    /// two that save about as much would otherwise take each other's place in every frame that paints both.
    /// </summary>
    const float WorthToGiveWay = 2;

    /// <summary>
    /// Once copies of this much work have taken the place of others in a painting, any more that would have to wait for the
    /// next: about 2 ms on a processor with no GPU. Copies that fit in the room left are made at once, as a scene that opens
    /// wants them; the first to take a place is made whatever it costs.
    /// </summary>
    const long WorkOfReplacingAPainting = 300_000;

    /// <summary>Nearer than this to whole pixels, a picture at its own size samples each texel with under 1/512 of a neighbour's.</summary>
    const float OnWholePixels = 1 / 512f;

    readonly Dictionary<Key, Entry> entries = [];
    readonly List<(Key Key, float Worth)> wanted = [], poorer = [];
    readonly List<Key> pending = [];
    readonly ConcurrentQueue<Making> queue = new();
    int isMaking;
    long painting;

    /// <summary>What the copies weigh now, those being made included.</summary>
    public long Bytes { get; private set; }

    /// <summary>How many copies are being made, or wait their turn.</summary>
    public int BeingMade => pending.Count;

    public static Vector2 Corner(in DrawOp op) => Nearest(op.Box.Min);

    /// <summary>
    /// Whether an upright picture is shown at its own size on whole pixels, with no tint, so that each pixel is one texel; such
    /// a picture is painted texel for texel from where it lies, and a copy would be the same texels again.
    /// </summary>
    public static bool IsTexelForTexel(in DrawOp op) =>
        op is { IsUpright: true, Texture: not null } && op.Brush is { Material: Material.Plain or Material.Additive, Brightness: 1 }
        && op.Brush.Color.WithAlpha(1) == Color.White && IsWhole(op.Box.Min) && IsWhole(op.Source.Min)
        && Vector2.Abs(op.Box.Size - op.Source.Size) is { X: < OnWholePixels, Y: < OnWholePixels };

    /// <summary>Safe on several threads between two updates.</summary>
    public Texture? Of(in DrawOp op) => KeyOf(op) is { } key ? entries.GetValueOrDefault(key).Copy : null;

    /// <param name="screen">The size of the window, which sets the budget.</param>
    public void Update(List<DrawOp> ops, List<Rect> areas, Vector2 screen)
    {
        painting++;
        TakeTheMade();
        foreach (var op in ops)
        {
            if (KeyOf(op) is { } key) CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _).LastSeen = painting;
        }

        DropTheUnseen();
        wanted.Clear();
        foreach (var op in areas.SelectMany(area => OpPainter.Showing(ops, area)))
        {
            if (KeyOf(op) is { } key && IsWanted(key)) wanted.Add((key, Worth(op)));
        }

        // The worthiest first, so that a scene that opens does not copy what it will free again at once; and of those that take
        // the place of others, no more in one painting than a few milliseconds' work, so that a piece carried over the pieces of a
        // jigsaw, which earn their copies one after another, is carried at an even pace.
        wanted.Sort((a, b) => b.Worth.CompareTo(a.Worth));
        var budget = (long)(ScreensOfCopies * screen.X * screen.Y * 4);
        var least = LeastWorth();
        var replacing = 0L;
        foreach (var (key, worth) in wanted)
        {
            var fits = Bytes + BytesOf(key) <= budget;
            if (!fits && (replacing >= WorkOfReplacingAPainting || least * WorthToGiveWay >= worth)) continue;
            if (!MakeRoom(BytesOf(key), worth, budget)) continue;

            // A picture freed by its owner is shown no more.
            if (key.Texture.BeginRead() is not { } image) continue;

            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, key);
            (entry.Making, entry.Worth) = (new Making(key, image), worth);
            Bytes += BytesOf(key);
            pending.Add(key);
            Make(entry.Making);
            if (!fits) replacing += WorkOfCopying(key);
        }
    }

    /// <summary>Frees every copy at once; one being made is freed as soon as it is done.</summary>
    public void Clear()
    {
        painting++;
        TakeTheMade();
        DropTheUnseen();
    }

    void DropTheUnseen()
    {
        foreach (var (key, entry) in entries)
        {
            if (entry.LastSeen == painting) continue;

            entries.Remove(key);
            if (entry.Making is { } making)
            {
                pending.Remove(key);
                Bytes -= BytesOf(key);
                making.Drop();
            }

            Bytes -= entry.Copy?.Bytes ?? 0;
            entry.Copy?.Free();
        }
    }

    /// <summary>Shows the copies that are done from this painting on.</summary>
    void TakeTheMade()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, pending[i]);
            if (!entry.Making!.IsDone) continue;

            entry.Copy = entry.Making.Copy;
            if (entry.Copy is null) Bytes -= BytesOf(pending[i]);
            entry.Making = null;
            pending.RemoveAt(i);
        }
    }

    /// <summary>Queues a copy for the worker, which makes one at a time so that a painting keeps the other cores.</summary>
    void Make(Making copy)
    {
        queue.Enqueue(copy);
        if (Interlocked.Exchange(ref isMaking, 1) == 0) Task.Factory.StartNew(MakeTheQueued, CancellationToken.None, TaskCreationOptions.None, making);
    }

    void MakeTheQueued()
    {
        do
        {
            while (queue.TryDequeue(out var copy)) copy.Make();
            Volatile.Write(ref isMaking, 0);
        }
        while (!queue.IsEmpty && Interlocked.Exchange(ref isMaking, 1) == 0);
    }

    // A pixel belongs to a shape when its centre does, and an edge through the centre goes up.
    static Vector2 Nearest(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    static bool IsWhole(Vector2 point) => Vector2.Abs(point - Vector2.Round(point)) is { X: < OnWholePixels, Y: < OnWholePixels };

    static Key? KeyOf(in DrawOp op)
    {
        if (op is not { IsUpright: true, Texture: { } texture } || op.Box.Width * op.Box.Height is < SmallestArea or > LargestArea) return null;
        if (IsTexelForTexel(op)) return null;

        // The copy takes the tint; opacity and adding light are left to the painting.
        var look = new Brush(Matrix3x2.Identity, default, op.Brush.Color.WithAlpha(1))
        {
            Material = op.Brush.Material == Material.Additive ? Material.Plain : op.Brush.Material,
            Brightness = op.Brush.Brightness,
        };
        return new Key(texture, op.Source, new Rect(op.Box.Min - Corner(op), op.Box.Size), look);
    }

    /// <summary>
    /// The pixels of the copy, a shape's counted four times: its opacities are made colour first, and then scaled as colour is.
    /// </summary>
    static long WorkOfCopying(Key key) => (long)(SizeOf(key).X * SizeOf(key).Y) * (key.Texture.IsShape ? 4 : 1);

    float LeastWorth()
    {
        var least = float.MaxValue;
        foreach (var entry in entries.Values)
        {
            if (entry.Copy is not null && entry.Worth < least) least = entry.Worth;
        }

        return least;
    }

    static Vector2 SizeOf(Key key) => Vector2.Max(Nearest(key.Box.Max), Vector2.One);

    static long BytesOf(Key key) => (long)SizeOf(key).X * (long)SizeOf(key).Y * 4;

    /// <summary>
    /// How much a byte of the copy saves, by what painting a texel from the original costs against one from the copy. Measured
    /// on a processor with no GPU: scaling smoothly costs about ten times as much, a tint, a grey or a silhouette five times
    /// more again, a shape of opacities twelve times more, and shrinking through a picture's smaller levels thirty times more;
    /// and only the part of the copy that is shown is painted.
    /// </summary>
    static float Worth(in DrawOp op)
    {
        var worth = 10f;
        if (op.Texture!.IsShape) worth *= 12;
        if (OpPainter.Shrinks(op)) worth *= 30;
        if (ColorFilters.Change(op.Brush)) worth *= 5;

        var shown = op.Bounds.Intersect(op.Box);
        return worth * Math.Clamp(shown.Width * shown.Height / (op.Box.Width * op.Box.Height), 0, 1);
    }

    /// <param name="image">The picture's texels, which its texture keeps for the copy until it is made.</param>
    static Texture CopyOf(Key key, SKImage image)
    {
        var size = SizeOf(key);

        // A shape's opacities are scaled on a slow path, and as colour ten times quicker.
        var colour = key.Texture.IsShape ? key.Texture.InColour() : null;
        var op = new DrawOp(new Rect(Vector2.Zero, size), DrawKind.Image, key.Look) { Texture = colour ?? key.Texture, Source = key.Source, Box = key.Box };
        try
        {
            return Texture.Fill((int)size.X, (int)size.Y, key.Texture.IsOpaque, (info, address) =>
                Bands.Paint(new PixelBuffer(address, info.Width, info.Height, info.RowBytes), [op.Bounds], [op], (canvas, _) =>
                {
                    using var painter = new OpPainter(canvas);
                    painter.DrawImage(op, colour?.Image ?? image);
                }), isFreedByOwner: true);
        }
        finally
        {
            colour?.Free();
        }
    }

    /// <summary>Counts the painting, and answers whether the picture has now earned a copy that it does not have.</summary>
    bool IsWanted(Key key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.LastPainted == painting) return false;

        entry.LastPainted = painting;
        return ++entry.Paintings >= PaintingsBeforeCopy && entry is { Copy: null, Making: null };
    }

    /// <summary>
    /// Frees copies that are worth clearly less than a new one, the least worth first, so that it fits; or frees none, when those
    /// would not make room enough.
    /// </summary>
    bool MakeRoom(long needed, float worth, long budget)
    {
        var over = Bytes + needed - budget;
        if (over <= 0) return true;
        if (needed > budget) return false;

        poorer.Clear();
        foreach (var (key, entry) in entries)
        {
            if (entry.Copy is not null && entry.Worth * WorthToGiveWay < worth) poorer.Add((key, entry.Worth));
        }

        // Of copies worth the same, the smallest go first, so that what is freed is little more than what is needed, and the
        // room left over does not call for a crowd of new copies in the paintings after.
        poorer.Sort((a, b) => a.Worth != b.Worth ? a.Worth.CompareTo(b.Worth) : entries[a.Key].Copy!.Bytes.CompareTo(entries[b.Key].Copy!.Bytes));
        var count = 0;
        for (var freeable = 0L; freeable < over; count++)
        {
            if (count == poorer.Count) return false;

            freeable += entries[poorer[count].Key].Copy!.Bytes;
        }

        for (var i = 0; i < count; i++)
        {
            ref var poorest = ref CollectionsMarshal.GetValueRefOrNullRef(entries, poorer[i].Key);
            Bytes -= poorest.Copy!.Bytes;
            poorest.Copy.Free();
            poorest.Copy = null;
        }

        return true;
    }

    readonly record struct Key(Texture Texture, Rect Source, Rect Box, Brush Look);

    record struct Entry(long LastSeen, long LastPainted, long Paintings, Texture? Copy, Making? Making, float Worth);

    /// <summary>A copy on its way: made on the worker, and then shown, or freed when it is no longer wanted.</summary>
    /// <remarks>
    /// It holds on to the picture's texels only until the copy is made: a picture let go of between scenes is freed by the
    /// collection that follows, which must not find it still held by a copy that waits to be shown.
    /// </remarks>
    sealed class Making(Key key, SKImage image)
    {
        const int Waiting = 0, Done = 1, Dropped = 2;
        SKImage? image = image;
        int state;

        /// <summary>The copy, once <see cref="IsDone"/>; null when it could not be made.</summary>
        public Texture? Copy { get; private set; }

        public bool IsDone => Volatile.Read(ref state) == Done;

        public void Make()
        {
            try
            {
                if (Volatile.Read(ref state) == Waiting && image is { } texels) Copy = CopyOf(key, texels);
            }
            catch (Exception exception)
            {
                Log.Error($"A picture could not be copied at the size shown: {exception.Message}");
            }
            finally
            {
                image = null;
                key.Texture.EndRead();
            }

            if (Interlocked.CompareExchange(ref state, Done, Waiting) == Dropped) Copy?.Free();
        }

        /// <summary>Frees the copy now if it is done, or else as soon as it is.</summary>
        public void Drop()
        {
            image = null;
            if (Interlocked.Exchange(ref state, Dropped) == Done) Copy?.Free();
        }
    }
}
