/*
 * Turns shapes into the steps that Damage compares and OpPainter plays. Begin must come first, as
 * it empties the list and sets the matrix that the other methods use. Images and text pass through
 * InPicture and then Add, which trims or drops them; mask steps go straight into the list.
 */
namespace KeepersVoyage.Engine;

/// <summary>A recorded frame. It takes shapes with y up, keeps them with y down, and drops what cannot be seen.</summary>
sealed class DisplayList
{
    /// <summary>
    /// Half a step of an 8-bit channel; fainter alpha would round to nothing.
    /// </summary>
    const float Invisible = 0.5f / 255;
    const float Subpixels = 16;

    static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    Matrix3x2 toPicture;

    public List<DrawOp> Ops { get; } = [];
    public Vector2 Size { get; private set; }

    public void Begin(Vector2 size)
    {
        Ops.Clear();
        Size = size;
        // With a height of 1080, y = 100 becomes 980.
        toPicture = FlipY * Matrix3x2.CreateTranslation(0, size.Y);
    }

    public void AddImage(Texture? texture, Rect source, Rect box, Brush brush)
    {
        brush = InPicture(brush);
        box = box.Transformed(FlipY);
        var covered = box.Transformed(brush.Matrix);
        // An upright, whole image is put straight into picture pixels, to a sixteenth (10.04
        // becomes 10.0625), and loses its matrix, as DrawOp.IsUpright demands.
        if (brush is { Matrix: { M12: 0, M21: 0, M11: > 0, M22: > 0 }, Sweep: 1 })
        {
            box = covered = Rect.Between(Snap(covered.Min, Subpixels), Snap(covered.Max, Subpixels));
            brush = brush with { Matrix = Matrix3x2.Identity };
        }

        source = source with { Y = (texture?.Height ?? 0) - source.Top };
        Add(new DrawOp(covered, DrawKind.Image, brush) { Texture = texture, Source = source, Box = box });
    }

    public void AddText(TextBlock text, Vector2 topLeft, Brush brush)
    {
        brush = InPicture(brush.Moved(topLeft));
        Add(new DrawOp(text.Ink.Grown(brush.Rim).Transformed(brush.Matrix), DrawKind.Text, brush) { Text = text });
    }

    /// <summary>
    /// Does not go through Add, since the painter's EndMask undoes three saves and needs both steps
    /// before it.
    /// </summary>
    public void AddMaskStep(DrawKind kind, Rect clip)
    {
        var bounds = Whole(clip.Transformed(toPicture));
        Ops.Add(new DrawOp(bounds, kind, default));
    }

    static Vector2 Snap(Vector2 point, float steps) => Vector2.Round(point * steps) / steps;

    static Rect Whole(Rect rect) => Rect.Between(Vector2.Round(rect.Min), Vector2.Round(rect.Max));

    Brush InPicture(Brush brush) => brush with { Matrix = FlipY * brush.Matrix * toPicture, Clip = Whole(brush.Clip.Transformed(toPicture)) };

    void Add(DrawOp op)
    {
        // Even after rounding, at least one pixel of margin is left for smoothed edges: a left
        // side at 10.4 moves to 9.
        var bounds = Whole(op.Bounds.Grown(1.5f)).Intersect(op.Brush.Clip);
        if (bounds.Width > 0 && bounds.Height > 0 && op.Brush.Color.A > Invisible) Ops.Add(op with { Bounds = bounds });
    }
}
