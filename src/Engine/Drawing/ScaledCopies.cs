using System.Runtime.InteropServices;

namespace KeepersVoyage.Engine;

/// <summary>
/// Keeps pictures at the size they are shown, because copying pixels costs a fraction of scaling them.
/// A copy is made once a picture has kept its size for a few paintings, and paints the same pixels as the original.
/// </summary>
sealed class ScaledCopies
{
    const int PaintingsBeforeCopy = 3;
    const int SmallestArea = 48 * 48;
    const int LargestArea = 6 << 20;
    const long Budget = 40 << 20;

    readonly Dictionary<Key, Entry> entries = [];
    long painting;
    long bytes;

    public static Vector2 Corner(in DrawOp op) => Nearest(op.Box.Min);

    /// <summary>Safe on several threads between two updates.</summary>
    public Texture? Of(in DrawOp op) => KeyOf(op) is { } key ? entries.GetValueOrDefault(key).Copy : null;

    public void Update(List<DrawOp> ops)
    {
        painting++;
        foreach (var op in ops)
        {
            if (KeyOf(op) is { } key) Note(key);
        }

        foreach (var (key, entry) in entries)
        {
            if (entry.LastSeen == painting) continue;

            entries.Remove(key);
            bytes -= entry.Copy?.Bytes ?? 0;
            entry.Copy?.Free();
        }
    }

    // A pixel belongs to a shape when its centre does, and an edge through the centre goes up.
    static Vector2 Nearest(Vector2 point) => Vector2.Round(point + new Vector2(0.01f));

    static Key? KeyOf(in DrawOp op) => op is { IsUpright: true, Texture: { } texture } && op.Box.Width * op.Box.Height is >= SmallestArea and <= LargestArea
        ? new Key(texture, op.Source, new Rect(op.Box.Min - Corner(op), op.Box.Size), op.Brush.Material == Material.Grey)
        : null;

    static Texture Copy(Key key)
    {
        var size = Vector2.Max(Nearest(key.Box.Max), Vector2.One);
        var brush = new Brush(Matrix3x2.Identity, default, Color.White) { Material = key.IsGrey ? Material.Grey : Material.Plain };
        var op = new DrawOp(new Rect(Vector2.Zero, size), DrawKind.Image, brush) { Texture = key.Texture, Source = key.Source, Box = key.Box };
        return Texture.Fill((int)size.X, (int)size.Y, key.Texture.IsOpaque, (info, address) =>
            Bands.Paint(new PixelBuffer(address, info.Width, info.Height, info.RowBytes), [op.Bounds], [op], (canvas, _) =>
            {
                using var painter = new OpPainter(canvas);
                painter.DrawImage(op);
            }));
    }

    void Note(Key key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.LastSeen == painting) return;

        entry.LastSeen = painting;
        if (++entry.Paintings < PaintingsBeforeCopy || entry.Copy is not null || bytes + key.Box.Width * key.Box.Height * 4 > Budget) return;

        entry.Copy = Copy(key);
        bytes += entry.Copy.Bytes;
    }

    readonly record struct Key(Texture Texture, Rect Source, Rect Box, bool IsGrey);

    record struct Entry(long LastSeen, long Paintings, Texture? Copy);
}
