/*
 * Taps a sheep in the running level and checks twice that it rises and comes down again to its
 * first height.
 */
namespace KeepersVoyage.Tests;

public sealed class CliffPathTests
{
    [Fact]
    public void The_lamb_hops_at_every_tap_and_lands_where_it_stood()
    {
        using var game = Playtest.At("CliffPath");
        var lamb = game.Find("sheep_2");
        game.Player.BringIntoView(lamb);
        var home = lamb.AnchoredPosition;

        for (var tap = 0; tap < 2; tap++)
        {
            game.Player.Click(lamb);
            game.Wait(0.1f);
            Assert.True(lamb.AnchoredPosition.Y > home.Y + 2);

            // The hop must end before the next tap.
            game.Wait(1);
            Assert.Equal(home.Y, lamb.AnchoredPosition.Y, 0.1f);
        }
    }
}
