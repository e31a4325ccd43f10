namespace KeepersVoyage.Engine;

/// <summary>
/// The root of something to draw. Its node fills the screen, or its camera's viewport, whatever its parent.
/// Cameras draw first, by depth; then the overlays, by sort order.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>The camera that draws the canvas; null makes it an overlay.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Higher draws later; equal ones draw in the order of their creation.</summary>
    public int SortOrder { get; set; }

    /// <summary>The screen pixels that the canvas covers.</summary>
    public Rect Area => Camera?.PixelRect ?? new Rect(Vector2.Zero, World.Display.Size);

    /// <summary>Screen pixels to a canvas unit.</summary>
    public float ScaleFactor => Get<CanvasScaler>()?.FactorFor(Area.Size) ?? 1;

    internal Vector2 Size => Area.Size / ScaleFactor;
    internal Matrix3x2 Matrix => Matrix3x2.CreateScale(ScaleFactor) * Matrix3x2.CreateTranslation(Area.Min + Area.Size * Node.Pivot);
    internal bool IsShown => IsRunning && Camera is null or { IsRunning: true };
    internal (float Depth, int Order) Rank => (Camera?.Depth ?? float.MaxValue, SortOrder);

    protected internal override void OnCreate() => World.Canvases.Add(this);

    protected internal override void OnDestroy() => World.Canvases.Remove(this);

    internal override void AddTo(Node owner)
    {
        owner.Canvas = this;
        base.AddTo(owner);
    }
}
