namespace KeepersVoyage.Game;

/// <summary>Sizes the location's picture to cover the screen. The player's own zoom comes on top of that.</summary>
public sealed class LevelController : Component
{
    /// <summary>The factor of the last fit, and of all fits together.</summary>
    public float zoom = 1, cummulativeZoom = 1;

    public float zoomWidth, zoomHeight;

    public Node level => Node;

    public void AdjustZooming(object? source = null, ScreenSizeEventArgs? args = null)
    {
        Log.Warning($"levelBaseRect = {level.Rect}");
        (zoomWidth, zoomHeight) = (Screen.Width / level.Width, Screen.Height / level.Height);
        zoom = GameLogicDifference.Instance is null ? Math.Max(zoomWidth, zoomHeight) : zoomHeight;
        cummulativeZoom *= zoom;
        level.Size *= zoom;
        PuzzleMode.Live?.Rescale(zoom);
    }

    protected override void OnCreate()
    {
        if (!Enabled) return;

        if (PuzzleMode.Live is null) AdjustZooming();
        GUIParameters.Instance.Follow(this, AdjustZooming);
    }

    protected override void OnStart()
    {
        if (PuzzleMode.Live is not null) After(0, () => AdjustZooming());
    }
}
