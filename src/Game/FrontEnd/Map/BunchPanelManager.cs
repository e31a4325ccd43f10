namespace KeepersVoyage.Game;

/// <summary>A bunch's popup. It borrows the members' buttons from the map for as long as it is open.</summary>
public sealed class BunchPanelManager : Component
{
    const int FadeSteps = 60;
    const float FadeStepSeconds = 0.016f;

    /// <summary>Screen pixels kept between the popup and the window's edges.</summary>
    const float WindowMargin = 12;

    public Node backImage = Wired<Node>();
    public Node? currentBunchButton;
    public List<Node> items = [];

    /// <summary>Where the popup stands on the map and where each member stood there, before the popup is fitted to the window.</summary>
    Vector2 centre;
    readonly List<(Vector2 Position, Vector2 Scale)> placed = [];
    float fitted = 1;
    Vector2 nudged;

    public static IEnumerable<Node> Visible(IEnumerable<Node> buttons) =>
        buttons.Where(button => !button.Require<SelectLevel>().levelIsHidden);

    public void SetBunch(List<Node> buttons, Node bunchButton, Sprite? background, float width, float height, float centreX, float centreY)
    {
        // Help bubbles join the map later than the popup, and would lie over it.
        Node.BringToFront();
        currentBunchButton = bunchButton;
        items = [.. Visible(buttons)];
        placed.Clear();
        foreach (var item in items)
        {
            item.SetParent(Node);
            placed.Add((item.AnchoredPosition, item.Scale));
            item.SetActive(true);
            Run(FadeIn(item));
        }

        backImage.Require<Image>().Sprite = background;
        backImage.Size = new Vector2(width, height);
        backImage.AnchoredPosition = centre = new Vector2(centreX, centreY);
        (fitted, nudged) = (1, Vector2.Zero);
        FitToWindow();
        if (HelpFunctions.IsUsingJoystick()) Selection.Select(items.FirstOrDefault());
    }

    public void CloseBunch()
    {
        if (HelpFunctions.IsUsingJoystick() && Get<UISelectionFixer>() is { } fixer)
        {
            fixer.DeselectAllButtons();
            fixer.targetSelectedButton = null;
        }

        ReturnButtonsToMap();
        KeyInputManager.Instance.DeactivateDialog(Node);
        if (HelpFunctions.IsUsingJoystick()) Selection.Select(currentBunchButton);
    }

    // The map may be shown at any scale, and may stop short at its edges, so the popup shrinks and moves to stand whole in the
    // window, its close button with it; until it closes, for the window or the zoom may change meanwhile.
    protected override void OnFrame()
    {
        if (items.Count > 0) FitToWindow();
    }

    void FitToWindow()
    {
        var scale = Node.ScreenScale;
        if (scale.X <= 0 || scale.Y <= 0 || fitted <= 0) return;

        // The card with all that stands on it or over its rim, such as its close button, as it would be at its full size.
        var outline = backImage.ScreenRect;
        for (var i = 0; i < backImage.Children.Count; i++)
        {
            if (backImage.Children[i] is { ActiveSelf: true } part) outline = outline.Union(part.ScreenRect);
        }

        var middle = Node.ToScreen(centre + nudged);
        var (below, above) = ((middle - outline.Min) / fitted, (outline.Max - middle) / fitted);
        var room = Screen.Size - new Vector2(2 * WindowMargin);
        var fit = Math.Min(1, Math.Min(room.X / (below.X + above.X), room.Y / (below.Y + above.Y)));

        // The least move that brings the fitted popup inside the margins.
        var home = Node.ToScreen(centre);
        var low = new Vector2(WindowMargin) + below * fit;
        var high = Screen.Size - new Vector2(WindowMargin) - above * fit;
        var onScreen = new Vector2(Math.Clamp(home.X, low.X, Math.Max(low.X, high.X)), Math.Clamp(home.Y, low.Y, Math.Max(low.Y, high.Y)));
        var nudge = (onScreen - home) / scale;
        if (Math.Abs(fit - fitted) < 0.001f && Vector2.DistanceSquared(nudge, nudged) < 0.01f) return;

        (fitted, nudged) = (fit, nudge);
        backImage.SetScale(fit);
        backImage.AnchoredPosition = centre + nudge;
        for (var i = 0; i < items.Count; i++)
        {
            items[i].AnchoredPosition = centre + nudge + (placed[i].Position - centre) * fit;
            items[i].Scale = placed[i].Scale * fit;
        }
    }

    // The button fades as a whole, so that its words do not hang in the air before their ribbon arrives.
    static IEnumerable<Wait> FadeIn(Node item)
    {
        var group = item.Get<CanvasGroup>() ?? item.Add(new CanvasGroup());
        for (var step = 0; step <= FadeSteps; step++)
        {
            group.Alpha = (float)step / FadeSteps;
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    void ReturnButtonsToMap()
    {
        StopRoutines();
        for (var i = 0; i < items.Count; i++)
        {
            var item = items[i];
            (item.AnchoredPosition, item.Scale) = placed[i];
            item.SetActive(false);
            item.SetParent(Node.Parent);
        }

        items.Clear();
        placed.Clear();
    }
}
