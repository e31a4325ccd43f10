/*
 * Places the drawer by the menu button and slides it between an open and a shut height, both
 * worked out afresh from the bar's current sizes. OnStart and later size changes queue a placement
 * for the next frame. GameButtonsPanel owns the open flag and calls OpenOrCloseDrawer, which
 * slides toward the matching height. A time jump asks that panel's PassOver first, then shakes one
 * or two nodes and leaves the location when a shake ends.
 */
namespace KeepersVoyage.Game;

/// <summary>The drawer that slides out of the bar, with the map button and the time jump.</summary>
public sealed partial class GameButtonsScrollBar : Component
{
    const float SlideStep = 30;
    const float ShakeSeconds = 3, ShakeStrength = 5;
    const int ShakeVibrations = 30;

    public float centerOfPanelRelativeToMenuButtonSize = 0.5f;
    public float panelSizeRelativeToMenuButtonSize = 0.5f;

    /// <summary>How far the shut drawer stands out above the bar, in halves of the menu picture's height.</summary>
    public float panelStartPositionRelativeToMenuButtonSize;

    /// <summary>What the time jump shakes.</summary>
    public Node rect1 = Wired<Node>();
    public Node? rect2;

    public bool isMovingToNextLevel;
    public bool startEnds;

    Routine? slide;

    public static GameButtonsScrollBar? Instance => Singleton.Get<GameButtonsScrollBar>();

    static GameButtonsPanel? Hud => GameButtonsPanel.Instance;

    static GUIPanelResizer? Bar => Hud?.Get<GUIPanelResizer>();

    // The lowest entry is the gallery's; without one, its place stays behind the bar.
    float OpenHeight => -(Bar?.BottomPanel?.Height ?? 0) - (Node.Find("Gallery") is null ? Node.Child("Map")?.Height ?? 0 : 0);

    /// <summary>
    /// With a menu picture 100 high, a start position of 1 and a drawer 300 high, this gives 100 *
    /// 1 / 2 - 300 = -250.
    /// </summary>
    float ShutHeight => (Bar?.MenuImage?.Height ?? 0) * panelStartPositionRelativeToMenuButtonSize / 2 - Node.Height;

    public void MapInGame()
    {
        MenuSound.Click();
        AnalyticsManager.Instance.LogEvent("LoadMenuBeforeEndLevel");
        Departure.ToMap();
    }

    public void JumpTimeInGame()
    {
        if (Hud?.PassOver() != true) return;

        ShakeDisplay(rect1);
        if (rect2 is not null) ShakeDisplay(rect2);
    }

    public void ShakeDisplay(Node target) => Tween.Shake(target, ShakeSeconds, ShakeStrength, ShakeVibrations).Then(MoveToNextLvl);

    public void MoveToNextLvl()
    {
        // With rect2 set, two shakes end here; the flag lets just the first one start the
        // departure.
        if (isMovingToNextLevel) return;

        isMovingToNextLevel = true;
        Departure.AfterPassingOver();
    }

    public void OpenOrCloseDrawer(bool open)
    {
        // A slide still under way would go on pulling toward its old height against the new one.
        slide?.Stop();
        slide = Run(MovePanel(open ? OpenHeight : ShutHeight));
    }

    public void CloseDrawerInstantly() => PlaceAt(Node.AnchoredPosition.X, ShutHeight);

    public void AdjustZooming(object? sender, ScreenSizeEventArgs args)
    {
        if (startEnds) Run(AdjustZoomingTask());
    }

    protected override void OnCreate()
    {
        Singleton.Set(this);
        GUIParameters.Instance.Follow(this, AdjustZooming);
    }

    protected override void OnStart()
    {
        if (TutorialIsDue) lesson = Run(MapInfoTask());
        Run(AdjustZoomingTask());
        startEnds = true;
    }

    IEnumerable<Wait> MovePanel(float height)
    {
        // X is fixed when the slide starts, and the loop ends on exact arrival: a distance of 250
        // takes nine steps, the last one of 10.
        var target = Node.AnchoredPosition with { Y = height };
        while ((Node.AnchoredPosition = Maths.MoveTowards(Node.AnchoredPosition, target, SlideStep)) != target) yield return Wait.Frame;
    }

    IEnumerable<Wait> AdjustZoomingTask()
    {
        yield return Wait.Frame;
        if (Bar is not { MenuButton: { } menuButton } bar) yield break;

        var width = bar.menuButtonSize * panelSizeRelativeToMenuButtonSize;
        Node.AnchorMin = Node.AnchorMax = new Vector2(0, 1 - GUIParameters.Instance.minZoom);
        // The right side still reads the old size, so the proportions hold: 100 by 150 at a new
        // width of 200 becomes 200 by 300. This must precede PlaceAt, because ShutHeight depends
        // on the new height.
        Node.Size = new Vector2(width, width * Node.Height / Node.Width);
        PlaceAt(
            menuButton.AnchoredPosition.X + bar.menuButtonSize * centerOfPanelRelativeToMenuButtonSize,
            Hud is { drawerOpen: true } ? OpenHeight : ShutHeight);
    }

    void PlaceAt(float x, float height)
    {
        // A running slide would otherwise drag the drawer back to the X and height it was started
        // with.
        slide?.Stop();
        Node.AnchoredPosition = new Vector2(x, height);
    }
}
