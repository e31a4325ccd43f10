/*
 * Turns a stage's ordered pieces into one backdrop, a cutout for each figure and the parallax
 * layers. Cut renders the light and glow maps first, since Lighting needs both, then renders and
 * lights each piece and flattens the scenery. The backdrop takes the scenery of no layer, wherever
 * it comes in the order, whereas a figure is covered only by what was painted after it. The order
 * of stage.Pieces therefore decides what hides what, and the parallel steps keep it.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace KeepersVoyage.Bakery.Staging;

/// <summary>Draws and lights a stage piece by piece, then cuts it into backdrop, figures and occluders.</summary>
sealed class Cutter(Stage stage, bool draft)
{
    const int SolidAlpha = 232, OccluderMargin = 3, LayerGap = 48;

    readonly PatchCache cache = new($"{stage.Name}{(draft ? "-draft" : "")}");

    public CutLocation Cut()
    {
        // Names become file names in LocationFolder, where a second figure of the same name would
        // overwrite the first one's picture.
        RejectTwins();
        var maps = InParallel([stage.Light, stage.Glow], map => cache.Render(map, stage.Frame, 1));
        var lighting = new Lighting(maps[0], maps[1], stage.Wraps);
        var drawn = InParallel(stage.Pieces, piece => (Piece: piece, Patch: lighting.Apply(Render(piece), piece.Exposure)));

        // Skipping to a figure's own index leaves the scenery painted after it: with wall, cup and
        // shelf, the cup at 1 gets the shelf alone. A null layer picks the backdrop's scenery.
        Patch Flattened(SKRectI frame, int from, ParallaxLayer? layer) =>
            Flatten(frame, drawn.Skip(from).Where(entry => entry.Piece is Scenery scenery && scenery.Layer == layer).Select(e => e.Patch));

        var backdrop = Flattened(stage.Frame, 0, null);
        var cutouts = InParallel(
            [.. stage.Pieces.Index().Where(entry => entry.Item is Figure)],
            entry => CutOut((Figure)entry.Item, drawn[entry.Index].Patch, backdrop, frame => Flattened(frame, entry.Index, null)));
        var layers = InParallel(
            [.. stage.Pieces.OfType<Scenery>().Select(scenery => scenery.Layer).OfType<ParallaxLayer>().Distinct()],
            layer => new CutLayer(layer, [.. Flattened(stage.Frame, 0, layer).Islands(LayerGap)]));

        // Has to wait until here, since CutOut still renders the items' shadings through the
        // cache.
        cache.DropUnused();
        return Fairness.Measured(new CutLocation(stage, backdrop, cutouts, layers));
    }

    /// <summary>
    /// Each index is handed out singly, so one slow piece holds up no others, and each result goes
    /// into its own slot, which keeps the source's order without a lock.
    /// </summary>
    static TOut[] InParallel<TIn, TOut>(IReadOnlyList<TIn> source, Func<TIn, TOut> work)
    {
        var results = new TOut[source.Count];
        var oneAtATime = Partitioner.Create(Enumerable.Range(0, source.Count), EnumerablePartitionerOptions.NoBuffering);
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(oneAtATime, options, index => results[index] = work(source[index]));
        return results;
    }

    /// <summary>Whether scenery here is opaque, or is the soft edge of something opaque.</summary>
    static bool IsSolid(Patch cover, int x, int y) => cover[x, y].A > 0 && (
        cover[x, y].A >= SolidAlpha
        || cover[x - 1, y].A >= SolidAlpha || cover[x + 1, y].A >= SolidAlpha
        || cover[x, y - 1].A >= SolidAlpha || cover[x, y + 1].A >= SolidAlpha);

    /// <summary>
    /// Widens the frame evenly about the pivot: with the pivot at x = 100 and a body from 80 to
    /// 150, the half width is 50 and the frame runs from 50 to 150.
    /// </summary>
    static Patch CentredOn(Point pivot, Patch body)
    {
        int x = (int)Round(pivot.X), y = (int)Round(pivot.Y);
        int halfWidth = Max(x - body.Frame.Left, body.Frame.Right - x), halfHeight = Max(y - body.Frame.Top, body.Frame.Bottom - y);
        return body.Cropped(new SKRectI(x - halfWidth, y - halfHeight, x + halfWidth, y + halfHeight));
    }

    /// <summary>Shadows, glass and mist that lie over a figure become part of it, since in an occluder they would outstay it.</summary>
    static Patch Veiled(Patch body, Patch cover) =>
        Patch.Of(body.Frame, (x, y) => IsSolid(cover, x, y) ? body[x, y] : cover[x, y].Atop(body[x, y]));

    void RejectTwins()
    {
        var twins = stage.Pieces.OfType<Figure>().CountBy(figure => figure.Name).Where(name => name.Value > 1)
            .Select(name => name.Key).ToList();
        if (twins.Count > 0) throw new InvalidDataException($"{stage.Name} has more than one of: {string.Join(", ", twins)}.");
    }

    /// <summary>
    /// An actor may start outside the picture, so half a picture more is kept on each side.
    /// Wrapping scenery keeps its overhang at the left and right for Flatten to bring in opposite.
    /// </summary>
    Patch Render(Piece piece) => Render(piece.Art, piece switch
    {
        ActorFigure => SKRectI.Inflate(stage.Frame, stage.Width / 2, stage.Height / 2),
        Scenery when stage.Wraps => SKRectI.Inflate(stage.Frame, stage.Width / 2, 0),
        _ => stage.Frame,
    });

    Patch Render(Art art, SKRectI within) =>
        cache.Render(art, SKRectI.Intersect(SKRectI.Ceiling(art.Bounds, outwards: true), within), draft ? 1 : 2);

    Patch Flatten(SKRectI frame, IEnumerable<Patch> patches)
    {
        // The unshifted copy comes last, so it lies over what the same patch brings in from the
        // other side.
        int[] shifts = stage.Wraps ? [-stage.Width, stage.Width, 0] : [0];
        var flat = new Patch(frame);
        foreach (var patch in patches)
        {
            foreach (var shift in shifts) flat.Draw(patch, shift);
        }
        return flat;
    }

    Cutout CutOut(Figure figure, Patch drawn, Patch backdrop, Func<SKRectI, Patch> sceneryInFront)
    {
        var body = drawn.Trimmed();
        if (body.IsEmpty) throw new InvalidDataException($"{figure.Name} draws nothing inside the picture.");
        // Comes after the trimming, which would take away the empty margin that puts the pivot in
        // the middle.
        if (figure is ActorFigure { Pivot: { } pivot }) body = CentredOn(pivot, body);

        // The backdrop holds all scenery, and an occluder repeats its very pixels, so that no seam shows once the figure has gone.
        var margin = OccluderMargin + (figure is ActorFigure actor ? actor.Reach : 0);
        var cover = sceneryInFront(SKRectI.Intersect(SKRectI.Inflate(body.Frame, margin, margin), stage.Frame));
        // Over the backdrop a soft edge changes nothing: a pixel at alpha 128 lays the backdrop's
        // colour over that same colour.
        var occluder = Patch.Of(cover.Frame, (x, y) => IsSolid(cover, x, y) ? backdrop[x, y].Times(cover[x, y].A) : default).Trimmed();
        // An actor can move behind scenery that it does not touch at first, so it keeps its
        // occluder regardless. Others need one only where both have paint.
        var occludes = figure is ActorFigure || occluder.Places().Any(at => occluder[at.X, at.Y].A > 0 && body[at.X, at.Y].A > 0);

        return new Cutout(
            figure,
            figure is ItemFigure item ? Shading(item, sceneryInFront) : new Patch(SKRectI.Empty),
            figure is ActorFigure ? body : Veiled(body, cover),
            occludes ? occluder : new Patch(SKRectI.Empty));
    }

    Patch Shading(ItemFigure item, Func<SKRectI, Patch> sceneryInFront)
    {
        var shading = Render(item.Shading, stage.Frame);
        var cover = sceneryInFront(shading.Frame);
        // The backdrop already holds the scenery in front, so the shadow is thinned where that
        // covers it: under an alpha of 102 it keeps 153/255, or 60%.
        return Patch.Of(shading.Frame, (x, y) => shading[x, y].Times(255 - cover[x, y].A)).Trimmed();
    }
}
