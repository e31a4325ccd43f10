using SkiaSharp;

namespace KeepersVoyage.Engine;

/// <summary>Draws a world: records each frame, and paints only what differs from the last.</summary>
/// <param name="copying">Where copies of pictures at the size they are shown are made; another core by default.</param>
public sealed class Renderer(World world, TaskScheduler? copying = null)
{
    readonly List<Rect> damage = [];
    readonly ScaledCopies copies = new(copying ?? TaskScheduler.Default);
    DisplayList shown = new();
    DisplayList next = new();
    bool isLost = true;

    /// <summary>What <see cref="Record"/> found changed, in pixels from the top left corner.</summary>
    public IReadOnlyList<Rect> Changed => damage;

    /// <summary>What the copies of pictures at the size they are shown weigh, in bytes, those still being made included.</summary>
    public long CopiedBytes => copies.Bytes;

    /// <summary>How many of those copies are still being made: until each is done, its picture is painted from the original.</summary>
    public int CopiesBeingMade => copies.BeingMade;

    /// <summary>
    /// How many painters shared the last painting. A large picture shown at under half its size with no copy to paint from yet, as
    /// after the window has shrunk, is painted by one painter alone.
    /// </summary>
    public int Painters { get; private set; }

    /// <summary>A picture of the whole screen as it is now.</summary>
    public static Texture Screenshot(World world) =>
        Photograph(world.Canvases.InDrawingOrder(), (int)world.Display.Size.X, (int)world.Display.Size.Y);

    /// <summary>Says that the picture painted so far is gone.</summary>
    public void Invalidate() => isLost = true;

    /// <summary>Records the frame and answers whether it needs painting.</summary>
    public bool Record()
    {
        Recorder.Record(world.Canvases.InDrawingOrder(), world.Display.Size, next);
        damage.Clear();
        if (isLost || next.Size != shown.Size) damage.Add(new Rect(Vector2.Zero, next.Size));
        else Damage.Between(shown.Ops, next.Ops, damage);

        // The frame before is only compared with, and would otherwise keep a closed scene's pictures alive.
        (shown, next, isLost) = (next, shown, false);
        next.Ops.Clear();
        if (world.Options.PreloadsPictures && !world.Stage.IsLoading) PictureMemory.EndFrame();
        return damage.Count > 0;
    }

    /// <summary>Paints the changes into memory that still holds the last frame.</summary>
    public void Paint(PixelBuffer buffer)
    {
        // While a scene loads only what changes over the scene before is painted, its spinner and what fades, and only their
        // copies are kept: the others would hold the memory that the next scene decodes into.
        copies.Update(world.Stage.IsLoading ? [.. shown.Ops.Where(IsChanged)] : shown.Ops, damage, shown.Size);
        Painters = Paint(buffer, shown, damage, copies);
    }

    /// <summary>Whether the step lies whole within what this frame paints.</summary>
    bool IsChanged(DrawOp op) => damage.Exists(area => area.Contains(op.Bounds));

    /// <summary>Paints the whole frame, for a canvas that keeps nothing between frames.</summary>
    public void Paint(SKCanvas canvas)
    {
        using var painter = new OpPainter(canvas);
        painter.Paint(shown.Ops, new Rect(Vector2.Zero, shown.Size));
    }

    internal static Texture Photograph(List<Canvas> canvases, int width, int height)
    {
        foreach (var canvas in canvases) Layout.Update(canvas.Node);

        var list = new DisplayList();
        Recorder.Record(canvases, new Vector2(width, height), list);
        return Texture.Fill(width, height, isOpaque: true, (info, address) =>
            Paint(new PixelBuffer(address, width, height, info.RowBytes), list, [new Rect(0, 0, width, height)], null));
    }

    static int Paint(PixelBuffer buffer, DisplayList list, List<Rect> areas, ScaledCopies? copies) => Bands.Paint(buffer, areas, list.Ops, (canvas, band) =>
    {
        using var painter = new OpPainter(canvas, copies);
        painter.Paint(list.Ops, band);
    }, op => OpPainter.BuildsLargeLevels(op) && copies?.Of(op) is null);
}
