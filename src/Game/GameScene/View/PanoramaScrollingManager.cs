/*
 * Moves the ground with the keys or stick each frame; sideways travel has no end because the
 * inherited Arrange clamps only the height and shifts elements by whole turns. Parallax layers
 * take their position from this panel unless they are paused.
 */
namespace KeepersVoyage.Game;

/// <summary>The ground of a location that scrolls sideways without end.</summary>
public sealed class PanoramaScrollingManager : EndlessStrip
{
    /// <summary>Canvas units a second, with an axis fully over.</summary>
    public float horizontalSpeed = 1500, verticalSpeed = 1500;

    public Node? endScreen;

    public static PanoramaScrollingManager? Instance => Singleton.Get<PanoramaScrollingManager>();

    protected override float Pace => 1;

    protected override void OnCreate()
    {
        // A second or disabled one leaves before registering, so Instance never points to it.
        if (Instance is not null || !Enabled)
        {
            Destroy();
            return;
        }

        Singleton.Set(this);
        base.OnCreate();
    }

    protected override void OnStart()
    {
        endScreen = Node.Find("GameController")?.Get<EndGame>()?.dialog;
        base.OnStart();
    }

    protected override void OnFrame()
    {
        if (endScreen is { ActiveInHierarchy: true } || Node.GetInParents<ZoomCanvas>() is { fixScroll: true }) return;

        scrollPanel.AnchoredPosition -= ViewInput.AxisTravel(horizontalSpeed, verticalSpeed);
    }
}
