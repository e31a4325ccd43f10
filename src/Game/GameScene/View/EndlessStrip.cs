namespace KeepersVoyage.Game;

/// <summary>A layer of a panorama. Whatever drifts half a turn from the middle of the view is put a whole turn the other way.</summary>
public abstract class EndlessStrip : Layout
{
    public Node scrollPanel = Wired<Node>();

    /// <summary>Marks the middle of the view.</summary>
    public Node center = Wired<Node>();

    /// <summary>All that goes round, each anchored at the middle of the panel.</summary>
    public List<Node> buttonsArray = [];

    /// <summary>One turn of the picture, as painted.</summary>
    public Vector2 sizeBG;

    /// <summary>How far the panel can scroll up or down.</summary>
    public float offset;

    /// <summary>The picture's fit to the screen, in all and at its last change.</summary>
    public float kZoom = 1, currentZoom;

    /// <summary>The player's zoom.</summary>
    public float currentScaleFactor;

    /// <summary>Screen pixels from each element to the middle of the view.</summary>
    public float[] distance = [];

    public CanvasScaler? scaler;
    public List<Vector2> buttonsStartPosition = [], sizeStartValue = [];

    /// <summary>How far the layer moves for each unit that the ground does.</summary>
    protected abstract float Pace { get; }

    /// <summary>The shift that takes a place in the painting to where it now lies nearest to the view.</summary>
    public float GetLevelPanelOffset(float anchorRelativePositionMultiplier)
    {
        var turn = sizeBG.X * kZoom * Pace;
        return -sizeBG.X * Pace * MathF.Floor((scrollPanel.AnchoredPosition.X + turn * anchorRelativePositionMultiplier) / turn);
    }

    public void AdjustZooming(object? source = null, ScreenSizeEventArgs? args = null)
    {
        if (Node.Find("BackgroundArt")?.Get<LevelController>() is not { } fit) return;

        (kZoom, currentZoom) = (fit.cummulativeZoom, fit.zoom);
        for (var i = 0; i < buttonsArray.Count; i++)
        {
            if (buttonsArray[i].Live() is not { } element) continue;

            element.AnchoredPosition = buttonsStartPosition[i] * kZoom;
            element.Size = sizeStartValue[i] * kZoom;
            if (element.Get<Particles>() is not null) element.SetScale(kZoom);
        }
    }

    public void CalculateOffset()
    {
        currentScaleFactor = scaler?.ScaleFactor ?? 1;
        offset = Math.Max(0, sizeBG.Y * kZoom - Screen.Height * GUIParameters.Instance.minZoom / currentScaleFactor) / 2;
    }

    protected override void OnCreate()
    {
        scaler = Node.GetInParents<CanvasScaler>();
        distance = new float[buttonsArray.Count];
        buttonsStartPosition = buttonsArray.ConvertAll(element => element.AnchoredPosition);
        sizeStartValue = buttonsArray.ConvertAll(element => element.Size);
    }

    protected override void OnStart()
    {
        GUIParameters.Instance.Follow(this, AdjustZooming);
        AdjustZooming();
    }

    protected override void Arrange()
    {
        CalculateOffset();
        scrollPanel.AnchoredPosition =
            scrollPanel.AnchoredPosition with { Y = Math.Clamp(scrollPanel.AnchoredPosition.Y, -offset, offset) };
        Wrap();
    }

    protected override void Settle() { }

    void Wrap()
    {
        var turn = sizeBG.X * kZoom * Pace;
        var middle = scrollPanel.ToLocal(center.Position).X;
        for (var i = 0; i < buttonsArray.Count; i++)
        {
            if (buttonsArray[i].Live() is not { } element) continue;

            var away = middle - element.AnchoredPosition.X;
            distance[i] = away * currentScaleFactor;
            if (Math.Abs(away) <= turn / 2) continue;

            element.AnchoredPosition += new Vector2(MathF.Round(away / turn) * turn, 0);
            element.Get<AnimatedItemController>()?.PositionOffset(Pace);
        }
    }
}
