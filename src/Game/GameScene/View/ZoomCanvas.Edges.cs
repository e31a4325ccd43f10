namespace KeepersVoyage.Game;

// Scrolling while the pointer rests near an edge of the picture.
public sealed partial class ZoomCanvas
{
    /// <summary>Shares of the screen: the depth of the zones, and the ends of the lower one, which leave the bar's buttons alone.</summary>
    const float SideZone = 0.03f, LevelZone = 0.05f, LowerZoneInset = 0.18f;

    /// <summary>Canvas units a second.</summary>
    public float sensitivityX = 400, sensitivityY = 400;

    public bool moveDelayed, moveTop, moveBottom, moveLeft, moveRight;

    public float bottomPanelHeight => (1 - GUIParameters.Instance.minZoom) * currentHeight;
    public float top => (1 - LevelZone) * currentHeight;
    public float bottom => bottomPanelHeight + LevelZone * currentHeight;
    public float left => SideZone * currentWidth;
    public float right => (1 - SideZone) * currentWidth;
    public float horizontalMove => moveLeft ? sensitivityX : moveRight ? -sensitivityX : 0;
    public float verticallMove => moveBottom ? sensitivityY : moveTop ? -sensitivityY : 0;

    bool IsAtEdge => moveTop || moveBottom || moveLeft || moveRight;

    public IEnumerable<Wait> CursorMoveDelay()
    {
        moveDelayed = true;
        foreach (var wait in ViewInput.EdgeScroll(scrollContent, () => IsAtEdge, () => new Vector2(horizontalMove, verticallMove)))
            yield return wait;

        moveDelayed = false;
    }

    void WatchEdges()
    {
        var cursor = HelpFunctions.IsUsingJoystick() ? input : null;
        var pointer = cursor?.Position ?? Input.Pointer;
        if (Input.Held(Key.Pointer)) App.mouseDownPosition = pointer;
        if (Input.Held(Key.Pointer) || (cursor is null && !Input.PointerInside) || pointer.Y <= bottomPanelHeight)
        {
            LeaveEdges();
            return;
        }

        moveBottom = pointer.Y <= bottom && pointer.X / currentWidth is > LowerZoneInset and < 1 - LowerZoneInset;
        moveTop = pointer.Y >= top;
        moveLeft = pointer.X <= left;
        moveRight = pointer.X >= right;

        // The bar's portholes and the drawer's tab rise above the bar, the more so in a tall window, and the clock stands over the
        // picture: a pointer that rests on one of them to press it moves nothing.
        if (IsAtEdge && !IsOverPicture(pointer)) LeaveEdges();
        if (IsAtEdge && !moveDelayed) Run(CursorMoveDelay());
    }

    static bool IsOverPicture(Vector2 pointer) => Input.HitAt(pointer) is not { } hit || hit.GetInParents<ZoomCanvas>() is not null;

    void LeaveEdges() => moveTop = moveBottom = moveLeft = moveRight = false;
}
