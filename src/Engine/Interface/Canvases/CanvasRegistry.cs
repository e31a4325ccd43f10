/*
 * Keeps a world's canvases in the order they were added and sorts the shown ones for drawing;
 * HitAt walks that sorted list backwards, so what is drawn last is hit first.
 */
namespace KeepersVoyage.Engine;

/// <summary>A world's canvases.</summary>
sealed class CanvasRegistry
{
    readonly List<Canvas> all = [];
    readonly List<Canvas> shown = [];

    public void Add(Canvas canvas) => all.Add(canvas);

    public void Remove(Canvas canvas) => all.Remove(canvas);

    /// <summary>The shown canvases, back to front. The list is reused by the next call.</summary>
    public List<Canvas> InDrawingOrder()
    {
        shown.Clear();
        foreach (var canvas in all)
        {
            if (!canvas.IsShown) continue;

            // Steps back only past higher ranks, so canvases of equal rank stay in the order they
            // were added.
            var place = shown.Count;
            while (place > 0 && shown[place - 1].Rank.CompareTo(canvas.Rank) > 0) place--;
            shown.Insert(place, canvas);
        }

        return shown;
    }

    public void LayOut()
    {
        // An index loop carries on if a canvas is added meanwhile, where foreach would throw.
        for (var i = 0; i < all.Count; i++) Layout.Update(all[i].Node);
    }

    public Node? HitAt(Vector2 point)
    {
        var canvases = InDrawingOrder();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (HitTest.Find(canvases[i], point) is { } hit) return hit;
        }

        return null;
    }
}
