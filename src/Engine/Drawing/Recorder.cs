/*
 * Turns the node trees of the canvases into the ordered steps of a display list. Visit gathers a
 * node's fading and clipping into the brush, draws the node's own graphics and hands the brush
 * down to its children, which therefore paint over it. Where a sprite mask has a running image,
 * DrawMasked wraps the children in mask steps.
 */
namespace KeepersVoyage.Engine;

/// <summary>Walks canvases and writes down what they show.</summary>
static class Recorder
{
    const int RimCopies = 8;

    public static void Record(List<Canvas> canvases, Vector2 size, DisplayList list)
    {
        list.Begin(size);
        foreach (var canvas in canvases) Visit(canvas.Node, canvas.Node.Rect, new Brush(canvas.Matrix, canvas.Area, Color.White), list);
    }

    static void Visit(Node node, Rect rect, Brush brush, DisplayList list)
    {
        SpriteMask? mask = null;
        // Gathered before anything is drawn, so that fading and clip hold for the node's own
        // graphics wherever they stand among its components.
        foreach (var component in node.ComponentList)
        {
            if (!component.IsRunning) continue;
            if (component is CanvasGroup group) brush = Faded(brush, group);
            if (component is RectMask or SpriteMask) brush = brush.ClippedTo(rect);
            mask ??= component as SpriteMask;
        }

        // The clip can only shrink further down the tree, so no child could show either.
        if (brush.Clip.IsEmpty) return;

        if (mask?.ShowsImage != false) DrawGraphics(node, rect, brush, list);
        // Without a running image to give the shape, the children are only clipped to the
        // rectangle.
        if (mask is not null && node.Get<Image>() is { IsRunning: true } shape) DrawMasked(shape, rect, brush, list);
        else VisitChildren(node, rect, brush, list);
    }

    /// <summary>
    /// A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 when it ignores its parents.
    /// </summary>
    static Brush Faded(Brush brush, CanvasGroup group) =>
        brush with { Color = Color.White.WithAlpha(group.Alpha * (group.IgnoresParents ? 1 : brush.Color.A)) };

    static void VisitChildren(Node node, Rect rect, Brush brush, DisplayList list)
    {
        // The content may hang directly under the scroll view or one node deeper.
        var scrolled = node.Get<ScrollView>()?.Content ?? node.Parent?.Get<ScrollView>()?.Content;
        foreach (var child in node.ChildList)
        {
            // A child with its own canvas is drawn only if that canvas is in the list given to
            // Record.
            if (child is not { ActiveInHierarchy: true, Canvas: null }) continue;

            var matrix = Matrix3x2.CreateScale(child.Emphasis) * child.LocalMatrix(rect) * brush.Matrix;

            // Scrolling by whole pixels lets every picture be painted from the copy kept at its size.
            if (child == scrolled) matrix.Translation = Vector2.Round(matrix.Translation);
            Visit(child, child.RectWithin(rect), brush with { Matrix = matrix }, list);
        }
    }

    static void DrawMasked(Image shape, Rect rect, Brush brush, DisplayList list)
    {
        list.AddMaskStep(DrawKind.BeginMask, brush.Clip);
        // The shape keeps full alpha, since the children already carry the inherited fading and
        // would be faded twice.
        shape.Draw(list, rect, brush with { Color = Color.White });
        list.AddMaskStep(DrawKind.BeginMasked, brush.Clip);
        VisitChildren(shape.Node, rect, brush, list);
        list.AddMaskStep(DrawKind.EndMask, brush.Clip);
    }

    static void DrawGraphics(Node node, Rect rect, Brush inherited, DisplayList list)
    {
        foreach (var component in node.ComponentList)
        {
            if (component is not Graphic { IsRunning: true } graphic) continue;

            var brush = inherited with { Color = inherited.Color * graphic.Color, Material = graphic.Material, Brightness = graphic.Brightness };
            // Shadow, then rim, then the graphic itself, so that each covers the one before.
            if (node.Get<Shadow>() is { IsRunning: true } shadow) graphic.Draw(list, rect, brush.Silhouette(shadow.Color).Moved(shadow.Offset));
            if (node.Get<Outline>() is { IsRunning: true } outline) DrawRim(graphic, rect, brush.Silhouette(outline.Color), outline.Width, list);
            graphic.Draw(list, rect, brush);
        }
    }

    /// <summary>
    /// A label is stroked once along its glyphs; anything else is drawn eight times in a ring, 45
    /// degrees apart.
    /// </summary>
    static void DrawRim(Graphic graphic, Rect rect, Brush brush, float width, DisplayList list)
    {
        if (graphic is Label)
        {
            graphic.Draw(list, rect, brush with { Rim = width });
            return;
        }

        for (var i = 0; i < RimCopies; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / RimCopies);
            graphic.Draw(list, rect, brush.Moved(new Vector2(cos, sin) * width));
        }
    }
}
