/*
 * Draws a lasso around a hinted thing, scrolls the picture to it and takes the lasso away after
 * three seconds. DoHintObj is the way in: it starts the scroll, spawns the lasso, sizes it and
 * leaves DeleteOval to keep it centred until it goes. ScrollMoveToObj turns a panorama by moving
 * its panel, and hands a flat picture to ZoomCanvas. hintedObject and anotherHintedObject remember
 * up to two lassoed items so that AdjustZooming can centre their lassos again.
 */
namespace KeepersVoyage.Game;

// The lasso around a hinted thing, and the scroll that brings it into view.
public sealed partial class GameButtonsPanel
{
    const float LassoSeconds = 3, HintScrollSeconds = 1;
    const float KeyMargin = 0.2f;

    public Template ovalTemplate = Wired<Template>();

    /// <summary>The items that wear a lasso.</summary>
    public Node? hintedObject, anotherHintedObject;

    public void DoHintObj(Node target, bool moveScroll, bool resizeForRepository = false)
    {
        if (moveScroll) ScrollMoveToObj(target, HintScrollSeconds);
        GameLogicFind.Live?.timeScore = 0;

        var lasso = ovalTemplate.Spawn(target).Named("HintLasso");
        var item = target.Get<PickItem>();
        if (item is not null) Remember(item, lasso);

        // A lasso for the repository stays a child of its target. Without a PickItem it is
        // stretched by 0.2 on each side, so a target 100 wide gets a lasso 140 wide.
        if (!resizeForRepository) EncircleInPicture(lasso, target);
        else if (item is null) lasso.Anchored(-KeyMargin, -KeyMargin, 1 + KeyMargin, 1 + KeyMargin);
        Run(DeleteOval(lasso, target));
    }

    public void ScrollMoveToObj(Node target, float duration, float delay = 0)
    {
        var differences = GameLogicDifference.Instance;
        if (Node.Find(differences is null ? "LevelCanvas" : "LevelCanvasLeft") is not { } canvas)
        {
            QelUtils.QelDebugError("GameButtonsPanel : ScrollMoveToObj - LevelCanvas == null");
            return;
        }

        differences?.levelPanelIsMoving = true;
        if (canvas.GetInChildren<PanoramaScrollingManager>() is { } panorama) TurnPanoramaTo(target, panorama, duration, delay);
        else ScrollPictureTo(target, canvas, duration, delay);
    }

    public void AdjustZooming(object? sender, ScreenSizeEventArgs args)
    {
        foreach (var item in Existing([hintedObject, anotherHintedObject]))
        {
            // Only the centre is corrected; the lasso keeps the size it got when it was drawn.
            if (item.Require<PickItem>().lassoGO.Live() is { } lasso) KeepOn(item, lasso);
        }
    }

    static void EncircleInPicture(Node lasso, Node target)
    {
        var size = lasso.Size;
        lasso.SetParent(target.Parent, keepPlace: false);

        var pictureHeight = (target.Parent?.Parent ?? target).Height;
        var (smallest, largest) = (pictureHeight / 5, pictureHeight / 2);
        var (shorter, longer) = (Math.Min(size.X, size.Y), Math.Max(size.X, size.Y));
        // Keeps the lasso between a fifth and a half of the picture's height. At a height of 1000
        // the limits are 200 and 500: a lasso of 300 by 150 gets 200, one of 300 by 250 gets 300,
        // and one of 600 by 300 gets 500.
        lasso.At(Align.Center).Sized(longer > largest ? largest : shorter < smallest ? smallest : longer);
        KeepOn(target, lasso);
    }

    static void KeepOn(Node target, Node lasso) => lasso.Position = target.ScreenRect.Center;

    static void ScrollPictureTo(Node target, Node canvas, float duration, float delay)
    {
        QelUtils.QelDebugOut(target.Name, target.Position, target.LocalPosition);
        // Aims at the middle of the target's anchors: 0.2 and 0.4 on an axis give 0.3.
        canvas.GetInChildren<ZoomCanvas>()?.ScrollCanvasToPosition((target.AnchorMin + target.AnchorMax) / 2, duration, delay);
    }

    static IEnumerable<Wait> movePanel(Node panel, Vector2 start, Vector2 end, float time, float delay)
    {
        if (delay > 0) yield return Wait.Seconds(delay);

        var layer = panel.GetInParents<ParallaxScrollviewManager>();
        // This pause and levelPanelIsMoving are released only after the loop, so the routine has
        // to run to its end.
        layer?.pauseScrolling = true;
        for (var elapsed = 0f; elapsed < time; elapsed += Clock.Delta)
        {
            panel.AnchoredPosition = Vector2.Lerp(start, end, elapsed / time);
            layer?.MoveMainScrollPanel();
            yield return Wait.Frame;
        }

        layer?.pauseScrolling = false;
        GameLogicDifference.Instance?.levelPanelIsMoving = false;
    }

    void TurnPanoramaTo(Node target, PanoramaScrollingManager panorama, float duration, float delay)
    {
        var (panel, reach) = target.GetInParents<ParallaxScrollviewManager>() is { } layer
            ? (layer.scrollPanel, layer.offset)
            : (panorama.scrollPanel, panorama.offset);

        var place = panel.ToLocal(target.ScreenRect.Center);
        // Moving the panel by the opposite of the target's place brings the target to the middle.
        // Height is held within reach: a place of (300, -250) with a reach of 200 gives (-300,
        // 200).
        Run(movePanel(panel, panel.AnchoredPosition, new Vector2(-place.X, Maths.Limit(-place.Y, -reach, reach)), duration, delay));
    }

    void Remember(PickItem item, Node lasso)
    {
        item.lassoGO = lasso;
        if (hintedObject.Live() is null) hintedObject = item.Node;
        else if (anotherHintedObject.Live() is null) anotherHintedObject = item.Node;
    }

    IEnumerable<Wait> DeleteOval(Node lasso, Node target)
    {
        // The target may move meanwhile: a rule animates it, or the panorama carries it round.
        for (var end = Clock.Now + LassoSeconds; Clock.Now < end;)
        {
            if (lasso.Live() is not null && target.Live() is not null) KeepOn(target, lasso);
            yield return Wait.Frame;
        }

        // The lasso may already have gone along with its parent.
        lasso.Live()?.Destroy();
        hintedObject = anotherHintedObject = null;
    }
}
