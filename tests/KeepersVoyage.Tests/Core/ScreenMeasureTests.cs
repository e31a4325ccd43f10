/*
 * Checks what GUIParameters makes of the window. Each test sets up a Rig, adds a node holding the
 * parameters, then reads the measures or the calls made to a follower. Size and density are set
 * before the node is added, and maxZoom is read through the type.
 */
namespace KeepersVoyage.Tests;

public class ScreenMeasureTests
{
    [Theory]
    [InlineData(1080, 1920, 480, false, 3, 30)]
    [InlineData(330, 440, 100, true, 2, 20)]
    [InlineData(800, 600, 100, true, 2, 15)]
    public void The_diagonal_decides_zoom_limit_and_text_size(int width, int height, float dpi, bool tablet, float zoom, int textSize)
    {
        // The diagonals are about 2203, 550 and 1000 pixels, so 4.6, 5.5 and 10 inches at the
        // densities given; the tablet limit lies between the first two.
        using var rig = new Rig(size: new Vector2(width, height));
        rig.World.Display.Density = dpi;

        rig.Add(new Node("Measures", new GUIParameters().Keep(out var measures)));

        Assert.Equal((tablet, zoom, textSize), (measures.IsTablet, GUIParameters.maxZoom, measures.TextParams.TaskPanelTextSize));
    }

    [Fact]
    public void Followers_hear_of_each_change_once_and_only_while_they_live()
    {
        using var rig = new Rig();
        rig.Add(new Node("Measures", new GUIParameters(), new Image().Keep(out var follower)));
        List<float> widths = [];
        GUIParameters.Instance.Follow(follower, (_, screen) => widths.Add(screen.width));

        rig.Resize(800, 600);
        Screen.FullScreen = true;
        rig.Frames(5);
        follower.Destroy();
        rig.Resize(1024, 768);

        // The resize gives one 800 and full screen the other; the five frames add none, nor does
        // 1024 once the follower is destroyed.
        Assert.Equal([800, 800], widths);
    }
}
