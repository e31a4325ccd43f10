/*
 * Turns pointer events at the four screen edges into flags, and the flags into a scroll speed.
 * While WantsEdgeScroll holds, OnFrame starts CursorMoveDelay, whose callbacks read the flags
 * afresh as it runs. The moveDelayed flag spans that run and keeps OnFrame from starting a second
 * one.
 */
namespace KeepersVoyage.Game;

// Scrolling while the pointer rests at an edge of the screen.
public sealed partial class MapZoom
{
    public float sensitivityX = 2000, sensitivityY = 2000;

    bool moveDelayed, moveLeft, moveRight, moveTop, moveBottom;

    /// <summary>
    /// The left edge gives a positive speed and the right a negative one; left wins if both flags
    /// are set.
    /// </summary>
    float horizontalMove => moveLeft ? sensitivityX : moveRight ? -sensitivityX : 0;
    float verticallMove => moveBottom ? sensitivityY : moveTop ? -sensitivityY : 0;

    bool WantsEdgeScroll => (moveLeft || moveRight || moveTop || moveBottom) && menu is not { ActiveInHierarchy: true };

    public void PointerEnterLeftEdgeTrigger() => moveLeft = true;

    public void PointerExitLeftEdgeTrigger() => moveLeft = false;

    public void PointerEnterRightEdgeTrigger() => moveRight = true;

    public void PointerExitRightEdgeTrigger() => moveRight = false;

    public void PointerEnterTopEdgeTrigger() => moveTop = true;

    public void PointerExitTopEdgeTrigger() => moveTop = false;

    public void PointerEnterBottomEdgeTrigger() => moveBottom = true;

    public void PointerExitBottomEdgeTrigger() => moveBottom = false;

    /// <summary>
    /// A moveDelayed left true would keep OnFrame from starting edge scrolling again.
    /// </summary>
    protected override void OnDisable() => moveDelayed = moveLeft = moveRight = moveTop = moveBottom = false;

    IEnumerable<Wait> CursorMoveDelay()
    {
        moveDelayed = true;
        foreach (var wait in ViewInput.EdgeScroll(thisRT, () => WantsEdgeScroll, () => new Vector2(horizontalMove, verticallMove)))
            yield return wait;

        moveDelayed = false;
    }
}
