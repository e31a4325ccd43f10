namespace KeepersVoyage.Game;

/// <summary>A layer that follows the panorama's ground at another speed, and so seems nearer or farther.</summary>
public sealed class ParallaxScrollviewManager : EndlessStrip
{
    const float SpeedAtGround = 1.1f;

    /// <summary>The layer's depth: below 0 it is far away and slow. It must stay above -1.</summary>
    public float parallaxValue;

    /// <summary>Set while the layer leads and the ground follows.</summary>
    public bool pauseScrolling;

    public Node? MainLevelPanel, mainScrollPanel;

    public float speed => (parallaxValue + 1) * SpeedAtGround;

    protected override float Pace => speed;

    public void MoveMainScrollPanel() => mainScrollPanel?.AnchoredPosition = scrollPanel.AnchoredPosition / new Vector2(speed, 1);

    protected override void OnCreate()
    {
        MainLevelPanel = Node.Find("LevelPanel");
        mainScrollPanel = MainLevelPanel?.Get<PanoramaScrollingManager>()?.scrollPanel;
        foreach (var element in buttonsArray)
        {
            element.AnchoredPosition *= new Vector2(speed, 1);
            element.Get<AnimatedItemController>()?.startPosition = element.AnchoredPosition;
        }

        base.OnCreate();
    }

    protected override void Arrange()
    {
        if (!pauseScrolling && mainScrollPanel is not null)
            scrollPanel.AnchoredPosition = mainScrollPanel.AnchoredPosition * new Vector2(speed, 1);
        base.Arrange();
    }
}
