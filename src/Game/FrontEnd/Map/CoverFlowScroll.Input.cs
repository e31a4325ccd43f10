/*
 * Turns the wheel and the edge zones into horizontalMove, which Scroll takes off the row's
 * position each frame. The dragging and scrolling flags kept here stop OnFrame from gliding to a
 * button meanwhile. Starting either one also turns the choice of the nearest button back on.
 */
namespace KeepersVoyage.Game;

// Dragging, the wheel and the two edge zones.
public sealed partial class CoverFlowScroll
{
    const float WheelGain = -4;

    public float horizontalSpeed = 1000;
    public bool scrollWithMouse;

    bool dragging, scrolling, moveLeft, moveRight;
    float horizontalMove, zoomMouseVal;

    public void StartScroll() => scrolling = targetNearestButton = true;

    public void EndScroll() => scrolling = false;

    public void StartDrag()
    {
        dragging = targetNearestButton = true;
        scrolling = false;
    }

    public void EndDrug() => dragging = false;

    public void PointerEnterLeftEdgeTrigger()
    {
        if (!dragging) EnterEdge(ref moveLeft, -1);
    }

    public void PointerEnterRightEdgeTrigger() => EnterEdge(ref moveRight, 1);

    public void PointerExitLeftEdgeTrigger() => LeaveEdge(ref moveLeft);

    public void PointerExitRightEdgeTrigger() => LeaveEdge(ref moveRight);

    void EnterEdge(ref bool isInZone, int direction)
    {
        if (HelpFunctions.IsUsingJoystick()) return;

        isInZone = true;
        // Worked out once on entry, and repeated by Scroll each frame until the pointer leaves the
        // zone.
        horizontalMove = direction * horizontalSpeed * Clock.Delta;
    }

    void LeaveEdge(ref bool isInZone)
    {
        if (HelpFunctions.IsUsingJoystick()) return;

        isInZone = scrolling = false;
        horizontalMove = 0;
    }

    void Scroll()
    {
        zoomMouseVal = Input.Axis("Mouse ScrollWheel");
        if (scrollWithMouse && zoomMouseVal != 0) horizontalMove = Clock.Delta * zoomMouseVal * horizontalSpeed * WheelGain;
        else if (!moveLeft && !moveRight) horizontalMove = 0;

        // A positive move shifts the row left, towards later buttons. A wheel value of 0.1 with a
        // delta of 0.02 gives -8, so the row goes 8 units right.
        ScrollX -= horizontalMove;
        if (horizontalMove == 0) EndScroll();
        else StartScroll();
    }
}
