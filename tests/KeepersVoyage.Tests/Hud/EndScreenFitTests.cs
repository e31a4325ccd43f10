/*
 * Checks that EndScreenResizer fits an 800 by 600 panel into nine tenths of the free room and
 * never enlarges it in these cases.
 */
namespace KeepersVoyage.Tests;

public class EndScreenFitTests
{
    /// <summary>
    /// The tighter direction decides: 400 by 900 gives 0.9 * 400 / 800 = 0.45, while 2000 by 2000
    /// would give 2.25 and stops at 1. With the banner, 0.702 means that 468 of the 600 are free,
    /// and the lift is half of the missing 132.
    /// </summary>
    [Theory]
    [InlineData(1000, 600, false, 0.9f, 0)]
    [InlineData(1000, 600, true, 0.702f, 66)]
    [InlineData(400, 900, false, 0.45f, 0)]
    [InlineData(2000, 2000, false, 1, 0)]
    public void The_dialog_shrinks_to_nine_tenths_of_the_room_above_a_banner(int width, int height, bool banner, float scale, float lift)
    {
        using var game = Playtest.Start();
        GameData.SetString("showBanner", banner ? "true" : "false");
        game.Restart();
        var panel = new Node("Panel").Sized(800, 600);

        game.Add(new Node("Screen", new Node("End", new EndScreenResizer { Panel = panel }, panel)).Sized(width, height));

        Assert.Equal(scale, panel.Scale.X, 0.001f);
        Assert.Equal(lift, panel.AnchoredPosition.Y, 0.01f);
    }
}
