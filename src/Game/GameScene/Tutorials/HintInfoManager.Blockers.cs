namespace KeepersVoyage.Game;

// The panels that catch every click outside the control being taught.
public sealed partial class HintInfoManager
{
    const float Width = GUIPanelResizer.ReferenceWidth;

    /// <summary>Left of, above, over and right of the task panel.</summary>
    public List<Node> PhotoHintInfoBlockers = [];

    /// <summary>The hint button's column, and the rest of the screen.</summary>
    public List<Node> HintInfoBlockers = [];

    /// <summary>The blocker over the task panel, which goes when a word is to be picked.</summary>
    public Node? BlockToRemove;

    public bool resizePhotoHintBlockers = true, resizeHintBlockers = true;
    public float hintInfoBlockerHintButtonSizeMultiplier;

    static void Place(List<Node> blockers, params Rect[] places)
    {
        foreach (var (blocker, place) in blockers.Zip(places)) (blocker.AnchoredPosition, blocker.Size) = (place.Min, place.Size);
    }

    void ShowBlockers(List<Node> blockers)
    {
        blockers.ForEach(blocker => blocker.SetActive(true));
        LayOutBlockers();
    }

    void LayOutBlockers()
    {
        var bar = Hud.Require<GUIPanelResizer>();
        var height = MathF.Ceiling(bar.CanvasHeight);
        if (resizePhotoHintBlockers) SurroundTaskPanel(bar.TaskPanel, height);
        if (!resizeHintBlockers) return;

        var column = bar.hintButtonSize * hintInfoBlockerHintButtonSizeMultiplier;
        Place(HintInfoBlockers, new Rect(Width - column, 0, column, height), new Rect(0, 0, Width - column, height));
    }

    void SurroundTaskPanel(Node tasks, float height)
    {
        var (left, width) = (tasks.AnchoredPosition.X, tasks.Width);
        var barHeight = height * (1 - GUIParameters.Instance.minZoom);
        Place(PhotoHintInfoBlockers,
            new Rect(0, 0, left, height),
            new Rect(left, barHeight, width, height - barHeight),
            new Rect(left, 0, width, barHeight),
            new Rect(left + width, 0, Width - left - width, height));
    }
}
