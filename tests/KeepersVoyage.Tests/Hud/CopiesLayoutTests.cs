/*
 * Checks that in Difference mode no visible part of the interface covers either copy of the
 * picture. The game runs at one screen size per case, and two finds bring up the score displays
 * before anything is measured. Offending graphics are collected with path and rectangle, so a
 * failure tells which ones they are.
 */
namespace KeepersVoyage.Tests;

public class CopiesLayoutTests
{
    /// <summary>The divider stands between the copies, and the points of a find fly from it to the score.</summary>
    static readonly string[] Passing = ["SplitImage", "PopUpScoreText"];

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 450)]
    [InlineData(1920, 1080)]
    [InlineData(800, 1280)]
    [InlineData(3840, 1080)]
    public void Nothing_of_the_interface_lies_over_either_copy_of_the_differences(int width, int height)
    {
        using var game = Playtest.At("Workshop", GameType.Difference, new PlaytestOptions { Size = new Vector2(width, height) });
        game.Wait(1);
        game.Player.FindNext();
        game.Player.FindNext();
        game.Wait(0.5f);
        Assert.True(game.Shows("ScoreHolder") && game.TextOf("MultiText").Length > 0);

        var bar = game.Find("GuiPanel").Require<GUIPanelResizer>();
        // Shrunk by half a unit, so that a graphic merely touching a copy's edge does not count as
        // lying over it.
        var copies = new[] { bar.FirstLevelPanel!, bar.SecondLevelPanel! }.Select(copy => copy.ScreenRect.Grown(-0.5f)).ToList();
        var over =
            from node in game.Find("GuiCanvas").SelfAndDescendants()
            where node.Get<Graphic>() is { Enabled: true, Alpha: > 0 } && !Passing.Any(node.Path.Contains)
            where copies.Exists(node.ScreenRect.Overlaps)
            select $"{node.Path} {node.ScreenRect}";

        Assert.Empty(over);
    }
}
