/*
 * Derives the bar's height from the screen's physical height and fits the bar, its contents, the
 * picture area and the extra hint to it. OnStart lays everything out once, then hands the same
 * InitGUIPanelResizer to Measures.Follow as a handler. The order matters: ResizeStrip sets
 * sizeMultiplier and bottomPanelHeightInPercent, which the later steps read, and ResizeRepository
 * needs the button widths. firstTime stays true through the first pass, the one in which the bar's
 * designed height is taken.
 */
using System.Diagnostics.CodeAnalysis;

namespace KeepersVoyage.Game;

/// <summary>Lays out the bottom bar and the picture area above it, on a canvas 800 units wide.</summary>
public sealed partial class GUIPanelResizer : Component
{
    public const float ReferenceWidth = 800;

    public Node? BottomPanel, MenuButton, MenuImage, HintButton, ScopeButton, ScopeBack, ItemCountPanel;
    public Node TaskPanel = Wired<Node>(), TextPanel = Wired<Node>();
    public Node? RepositoryPanel, ExtraHintPanel;
    public Node? LevelPanel, FirstLevelPanel, SecondLevelPanel, SplitImage;
    public Sprite? menuButtonXBoxImage, scopeButtonXBoxImage, emptyHintButtonXBoxImage, fullHintButtonXBoxImage;

    public float minHeightInInch = 3, maxHeightInInch = 10;
    /// <summary>
    /// Paired with the inches above, so the larger share belongs to the smaller screen. At these
    /// defaults 3 inches or less gives 0.15, 10 or more gives 0.11, and 6.5 gives 0.13, as (6.5 -
    /// 3) / 7 = 0.5.
    /// </summary>
    public float minHeightInPercent = 0.15f, maxHeightInPercent = 0.11f;
    public float panelSizeMultiplier = 1;
    public Vector2 panelVerticalOffset, panelHorizontalOffset;
    public bool ignorePanelSize;

    /// <summary>When not 0, the share of the screen's height that the picture gets, whatever the bar's.</summary>
    public float levelPanelSize;
    public Vector2 extraHintModifier = Vector2.One;

    public float bottomPanelHeightInPercent;

    /// <summary>How much taller the bar is than it was designed.</summary>
    public float sizeMultiplier = 1;
    public float screenWidth, screenHeight;
    public GUIParameters? guiParams;
    public List<Node> parallax = [];
    public bool firstTime = true;

    float designedStripHeight;

    /// <summary>The screen's height in the bar's units.</summary>
    public float CanvasHeight => screenHeight * ReferenceWidth / screenWidth;

    static GUIParameters Measures => GUIParameters.Instance;

    public float GetBottomPanelHeightInPercent() => bottomPanelHeightInPercent;

    public void InitGUIPanelResizer(object? source = null, ScreenSizeEventArgs? args = null)
    {
        guiParams = Measures;
        screenWidth = guiParams.screenWidth;
        screenHeight = guiParams.screenHeight;

        // Comes before the layout, because a hidden preview button or counter is not measured.
        HideWhatTheModeLacks();
        ResizeGUI();
        ResizeRepository();
        firstTime = false;

        TextPanel.Get<TextPanelWorker>()?.InitTextPanelWorker();
        GameLogicFind.Live?.InitGameLogic();
    }

    public void ResizeGUI()
    {
        ResizeStrip();
        ResizeButtons();
        if (!ignorePanelSize) ResizePictureArea();
        ResizeExtraHint();
    }

    /// <summary>The bar's share of a screen of this height: more of a small screen, so that a finger can still use it.</summary>
    public float ShareOfScreen(float inches) =>
        float.Lerp(minHeightInPercent, maxHeightInPercent, Maths.Clamp01((inches - minHeightInInch) / (maxHeightInInch - minHeightInInch)));

    protected override void OnStart()
    {
        parallax = Node.FindTagged("ParallaxPanel");
        InitGUIPanelResizer();
        Measures.Follow(this, InitGUIPanelResizer);
    }

    /// <summary>
    /// A missing element is logged and its step skipped, while the rest of the layout goes on.
    /// </summary>
    static bool Provided([NotNullWhen(true)] Node? element, string name)
    {
        if (element is null) QelUtils.QelDebugError($"{name} is empty");
        return element is not null;
    }

    void HideWhatTheModeLacks()
    {
        if (GameLogicFindPair.Instance is not null) ItemCountPanel?.SetActive(false);
        if (GameLogicDifference.Instance is null) return;

        ScopeButton?.SetActive(false);
        ScopeBack?.SetActive(false);
        SplitImage?.SetActive(true);
    }

    void ResizeStrip()
    {
        var share = bottomPanelHeightInPercent = ShareOfScreen(Measures.screenHeightInInchs);
        if (!Provided(BottomPanel, nameof(BottomPanel))) return;

        // Taken once, since without a sprite the height read on a later pass would be the one set
        // below.
        if (firstTime) designedStripHeight = BottomPanel.Get<Image>()?.Sprite?.Size.Y ?? BottomPanel.Height;
        // A screen of 1920 by 1080 is 450 units high, so with a share of 0.13 the bar is 58.5
        // high. Had it been designed 45 high, sizeMultiplier would be 1.3.
        BottomPanel.Size = new Vector2(ReferenceWidth - panelHorizontalOffset.X - panelHorizontalOffset.Y, CanvasHeight * share);
        BottomPanel.AnchoredPosition = new Vector2(panelHorizontalOffset.X, panelVerticalOffset.X);
        sizeMultiplier = BottomPanel.Height / designedStripHeight;

        // From here the field holds the share kept clear of the picture, which panelSizeMultiplier
        // can make differ from the bar's drawn height. At 0.13, with no levelPanelSize, minZoom is
        // 0.87, the same scale that ResizePictureArea gives the canvas.
        bottomPanelHeightInPercent = share * panelSizeMultiplier;
        Measures.minZoom = ignorePanelSize ? 1 : 1 - (levelPanelSize != 0 ? levelPanelSize : bottomPanelHeightInPercent);
    }

    void ResizePictureArea()
    {
        if (levelPanelSize != 0) bottomPanelHeightInPercent = 1 - levelPanelSize;
        if (!Provided(LevelPanel ?? FirstLevelPanel, nameof(LevelPanel))) return;

        foreach (var panel in new[] { LevelPanel, FirstLevelPanel, SecondLevelPanel })
        {
            if (panel is not { ActiveInHierarchy: true }) continue;

            RaiseAboveBar(panel);
            panel.GetInParents<CanvasScaler>()?.ScaleFactor = 1 - bottomPanelHeightInPercent;
        }

        parallax.ForEach(RaiseAboveBar);
        if (LiveMode.Listing is not null) LevelPanel?.GetInParents<RectMask>()?.Enabled = true;
    }

    void RaiseAboveBar(Node panel)
    {
        panel.AnchorMin = new Vector2(0, bottomPanelHeightInPercent);
        // A zero offset puts the panel's lower edge exactly on the anchor set above.
        panel.OffsetMin = Vector2.Zero;
    }

    void ResizeExtraHint()
    {
        if (ExtraHintPanel is not { ActiveSelf: true } panel) return;

        // Read before the size changes: a raised panel stands one panel height up and a lowered
        // one at 0, so half the old height tells them apart.
        var wasRaised = panel.AnchoredPosition.Y > panel.Height / 2;
        var picture = panel.Get<Image>()?.Sprite?.Size ?? panel.Size;
        var height = CanvasHeight * bottomPanelHeightInPercent * extraHintModifier.Y;
        panel.Size = new Vector2(extraHintModifier.X * height * picture.X / picture.Y, height);
        panel.AnchoredPosition = new Vector2(0, wasRaised && !firstTime ? height : 0);
    }
}
