/*
 * Lets a press on the inventory bar pick up a key without hitting it exactly. OnMouseDown measures
 * the collected keys that lie in the bar and hands the nearest to PickUp, which remembers it in
 * movingObj and starts its drag. The key then follows the pointer in its own OnFrame until
 * OnMouseUp ends the drag, which places it or sends it back.
 */
namespace KeepersVoyage.Game;

public sealed partial class RepositoryCatcher : IGestureHandler
{
    /// <summary>The key that a press on the bar itself has picked up.</summary>
    public Node? movingObj;

    public Gesture Handles => Gesture.Press | Gesture.Release;

    public void Handle(Gesture gesture, PointerEvent pointer)
    {
        if (gesture == Gesture.Press) OnMouseDown();
        else OnMouseUp();
    }

    /// <summary>A press that just misses a key picks up the nearest one.</summary>
    public void OnMouseDown()
    {
        // A key that is being dragged or was selected by a tap is still the current one, so this
        // press must not start a second drag.
        if (TransformKeys.Instance is not null) return;

        var press = InBar(TransformKeys.Pointer);
        QelUtils.QelDebugWarning(FormattableString.Invariant($"REPO_CATCHER : local: x={press.X} y={press.Y}"));
        // MinBy gives null when no key passes LiesInBar.
        if (repoItemsName.Where(LiesInBar).MinBy(DistanceToPress) is not { } nearest)
        {
            QelUtils.QelDebugWarning("REPO_CATCHER : no items to move");
            return;
        }

        QelUtils.QelDebugOut($"REPO_CATCHER : selected item {nearest.Name} dst={Numbers.ToText(DistanceToPress(nearest))}");
        PickUp(nearest.Require<TransformKeys>());

        float DistanceToPress(Node key) => Vector2.Distance(InBar(key.ScreenRect.Center), press);
    }

    /// <summary>
    /// Also called from OnFrame when a touch ends with no mouse present; a repeated call finds
    /// movingObj null and does nothing.
    /// </summary>
    public void OnMouseUp()
    {
        if (movingObj.Live()?.Get<TransformKeys>() is { Enabled: true } key) key.OnEndDrag();
        movingObj = null;
    }

    void PickUp(TransformKeys key)
    {
        if (!key.Enabled)
        {
            QelUtils.QelDebugOut("REPO_CATCHER : no enabled actors");
            return;
        }

        // OnBeginDrag can turn down a key that is not targetable; movingObj is set all the same,
        // and OnEndDrag then ignores the key because it is not dragging.
        movingObj = key.Node;
        key.OnBeginDrag();
    }

    bool LiesInBar(Node key)
    {
        var centre = InBar(key.ScreenRect.Center);
        var inside = key.IsWithin(Node) && new Rect(Vector2.Zero, Node.Size).Contains(centre);
        var verdict = inside ? "REPO_CATCHER : item IN the repo name=" : "REPO_CATCHER : item OUT of the repo name=";
        QelUtils.QelDebugOut($"{verdict}{key.Name}  positionInRepo={centre}");
        return inside;
    }

    /// <summary>A screen point, measured from the bar's lower left corner.</summary>
    Vector2 InBar(Vector2 screen) => Node.ToLocal(screen) - Node.Rect.Min;
}
