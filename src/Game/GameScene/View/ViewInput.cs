namespace KeepersVoyage.Game;

/// <summary>The keys, the pinch and the pointer at an edge, as the locations and the map both read them.</summary>
static class ViewInput
{
    const float PinchRate = 0.5f;
    const float EdgeRestSeconds = 0.5f;

    /// <summary>How far the arrow keys or the stick move a view in this frame. While a dialog is open they are the dialog's.</summary>
    public static Vector2 AxisTravel(float acrossSpeed, float upSpeed) => KeyInputManager.Instance.isDialogOpened
        ? Vector2.Zero
        : new Vector2(acrossSpeed * Input.Axis("Horizontal"), upSpeed * Input.Axis("Vertical")) * Clock.Delta;

    /// <summary>The zoom that two moving fingers add in this frame, and the point between them.</summary>
    /// <param name="touchDelta">Fingers that were both this near the screen's origin, squared, have no former place.</param>
    public static (float Zoom, Vector2 Middle)? Pinch(float touchDelta)
    {
        if (Input.Touches is not [{ Phase: TouchPhase.Moved } one, { Phase: TouchPhase.Moved } other]) return null;

        var (oneBefore, otherBefore) = (one.Position - one.Delta, other.Position - other.Delta);
        if (oneBefore.LengthSquared() <= touchDelta && otherBefore.LengthSquared() <= touchDelta) return null;

        var spread = Vector2.Distance(one.Position, other.Position) - Vector2.Distance(oneBefore, otherBefore);
        return (spread * PinchRate * Maths.Clamp01(Clock.Delta), (one.Position + other.Position) / 2);
    }

    /// <summary>After a moment's rest at an edge, moves the view at the edge's speed, in units a second, until the pointer leaves.</summary>
    public static IEnumerable<Wait> EdgeScroll(Node view, Func<bool> isAtEdge, Func<Vector2> velocity)
    {
        yield return Wait.Seconds(EdgeRestSeconds);
        while (isAtEdge())
        {
            view.AnchoredPosition += velocity() * Clock.Delta;
            yield return Wait.Frame;
        }
    }
}
