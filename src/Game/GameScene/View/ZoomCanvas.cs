namespace KeepersVoyage.Game;

/// <summary>Zooms and pans the location's picture. The zoom is the canvas's scale factor, and never lets an edge show.</summary>
public sealed partial class ZoomCanvas : Layout
{
    const float RefitSeconds = 0.5f;

    /// <summary>The most of a panorama that may be in view, so that things change sides unseen.</summary>
    const float PanoramaShareInView = 0.8f;

    public CanvasScaler canScal = Wired<CanvasScaler>();

    /// <summary>The picture that is panned.</summary>
    public Node scrollContent = Wired<Node>();

    public Node? endScreen;

    /// <summary>Suspends all input.</summary>
    public bool fixScroll;

    public bool scrollIsEnabled = true;
    public float minScale;

    ScrollView view = Wired<ScrollView>();
    LevelController? fit;
    PanoramaScrollingManager? panorama;
    Routine? zoomingOut;

    public float currentWidth => Screen.Width;
    public float currentHeight => Screen.Height;
    public Vector2 canvasSize => new Vector2(currentWidth / 2, currentHeight) / Zoom;

    /// <summary>The part of the picture that is being played on, in canvas units; only its sides are enforced.</summary>
    public Rect boundary => GameLogicFind.Live?.currentRect is { IsEmpty: false } focus
        ? focus.Scaled(fit?.cummulativeZoom ?? 1)
        : new Rect(Vector2.Zero, scrollContent.Size);

    float Zoom
    {
        get => canScal.ScaleFactor;
        set => canScal.ScaleFactor = value;
    }

    /// <summary>Brings a point, given in fractions of the picture from its lower left corner, to the middle of the view.</summary>
    public void ScrollCanvasToPosition(Vector2 targetPosition, float duration, float delay = 0) =>
        Run(ScrollToPosition(targetPosition, duration, delay));

    public void ZoomOut(float time)
    {
        zoomingOut?.Stop();
        wheelToGo = 0;
        zoomingOut = Run(ZoomToOrigine(time));
    }

    public void FixScroll(bool value) => fixScroll = value;

    public void SetScaleFactor(float scale) => Zoom = scale;

    public void SetScrollEnabled(bool value) => scrollIsEnabled = view.Horizontal = view.Vertical = value;

    /// <summary>Returns the view to how it starts: centred, and zoomed out.</summary>
    public void AdjustZooming(object? source = null, ScreenSizeEventArgs? args = null)
    {
        scrollContent.AnchoredPosition = view.Velocity = Vector2.Zero;
        ZoomOut(RefitSeconds);
    }

    public void CalculateMinScale()
    {
        var viewport = view.Viewport.Size * Zoom;
        var widest = scrollContent.Width * (panorama is null ? 1 : PanoramaShareInView);
        minScale = Math.Max(viewport.X / widest, viewport.Y / scrollContent.Height);
    }

    public IEnumerable<Wait> ZoomToOrigine(float zoomingTime)
    {
        var from = Zoom;
        for (var elapsed = 0f; elapsed < zoomingTime; elapsed += Clock.Delta)
        {
            Zoom = float.Lerp(from, minScale, elapsed / zoomingTime);
            yield return Wait.Frame;
        }

        Zoom = minScale;
    }

    public IEnumerable<Wait> ScrollToPosition(Vector2 targetPosition, float duration, float delay)
    {
        yield return Wait.Seconds(delay);
        scrollContent.Get<Image>()?.CatchesPointer = false;
        view.Velocity = Vector2.Zero;
        var start = scrollContent.AnchoredPosition;
        for (var elapsed = 0f; elapsed < duration; elapsed += Clock.Delta)
        {
            var target = WithinBoundary((new Vector2(0.5f) - targetPosition) * scrollContent.Size);
            scrollContent.AnchoredPosition = Vector2.Lerp(start, target, elapsed / duration);
            yield return Wait.Frame;
        }

        GameLogicDifference.Instance?.levelPanelIsMoving = false;
        scrollContent.Get<Image>()?.CatchesPointer = true;
    }

    protected override void OnCreate()
    {
        canScal = Require<CanvasScaler>();
        view = Node.GetInChildren<ScrollView>(includeInactive: true)
            ?? throw new InvalidOperationException($"{Node.Path} has no scroll view.");
        scrollContent = view.Content;
        fit = scrollContent.Get<LevelController>();
        panorama = Node.GetInChildren<PanoramaScrollingManager>();
    }

    protected override void OnStart()
    {
        input = XboxCursorManager.Instance?.cursor;
        endScreen = Node.Find("GameController")?.Get<EndGame>()?.dialog;
        CalculateMinScale();
        Zoom = minScale;
        GUIParameters.Instance.Follow(this, AdjustZooming);
    }

    // The bar, rules and hints all move the view, so its limits are applied last thing before every drawing.
    protected override void Arrange()
    {
        CalculateMinScale();
        Zoom = Math.Max(Zoom, minScale);
        if (panorama is null) scrollContent.AnchoredPosition = WithinBoundary(scrollContent.AnchoredPosition);
    }

    protected override void Settle() { }

    Vector2 WithinBoundary(Vector2 position)
    {
        var (area, middle, reach) = (boundary, scrollContent.Width / 2, canvasSize.X / 2);
        return position with { X = Maths.Limit(position.X, middle - area.Right + reach, middle - area.X - reach) };
    }
}
