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

    public void Update(List<DrawOp> ops, List<Rect> areas)
    {
        painting++;
        foreach (var op in ops)
        {
            if (KeyOf(op) is { } key) CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _).LastSeen = painting;
        }

        DropTheUnseen();
        foreach (var op in areas.SelectMany(area => OpPainter.Showing(ops, area)))
        {
            if (KeyOf(op) is { } key) NotePainted(key);
        }
    }

    /// <summary>Frees every copy at once.</summary>
    public void Clear()
    {
        painting++;
        DropTheUnseen();
    }

    void DropTheUnseen()
    {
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

    static Key? KeyOf(in DrawOp op)
    {
        if (op is not { IsUpright: true, Texture: { } texture } || op.Box.Width * op.Box.Height is < SmallestArea or > LargestArea) return null;

        // The copy takes the tint; opacity and adding light are left to the painting.
        var look = new Brush(Matrix3x2.Identity, default, op.Brush.Color.WithAlpha(1))
        {
            Material = op.Brush.Material == Material.Additive ? Material.Plain : op.Brush.Material,
            Brightness = op.Brush.Brightness,
        };
        return new Key(texture, op.Source, new Rect(op.Box.Min - Corner(op), op.Box.Size), look);
    }

    static Texture Copy(Key key)
    {
        var size = Vector2.Max(Nearest(key.Box.Max), Vector2.One);
        var op = new DrawOp(new Rect(Vector2.Zero, size), DrawKind.Image, key.Look) { Texture = key.Texture, Source = key.Source, Box = key.Box };
        return Texture.Fill((int)size.X, (int)size.Y, key.Texture.IsOpaque, (info, address) =>
            Bands.Paint(new PixelBuffer(address, info.Width, info.Height, info.RowBytes), [op.Bounds], [op], (canvas, _) =>
            {
                using var painter = new OpPainter(canvas);
                painter.DrawImage(op);
            }));
    }

    void NotePainted(Key key)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(entries, key, out _);
        if (entry.LastPainted == painting) return;

        entry.LastPainted = painting;
        if (++entry.Paintings < PaintingsBeforeCopy || entry.Copy is not null || bytes + key.Box.Width * key.Box.Height * 4 > Budget) return;

        entry.Copy = Copy(key);
        bytes += entry.Copy.Bytes;
    }

    readonly record struct Key(Texture Texture, Rect Source, Rect Box, Brush Look);

    record struct Entry(long LastSeen, long LastPainted, long Paintings, Texture? Copy);
}
