/*
 * Asks for one popup bubble without a target and one with, and checks that only the second appears
 * and stays until closed.
 */
namespace KeepersVoyage.Tests;

public class NoticeTests
{
    [Fact]
    public void A_bubble_needs_a_target_and_one_given_no_time_stays_until_it_is_closed()
    {
        using var game = Playtest.Start();
        var target = game.Find("DialogCanvas").Add(new Node("Target").Sized(100));

        Assert.Null(game.App.CreatePopupBubble(null, "alert_ok", "Nowhere"));
        var bubble = game.App.CreatePopupBubble(target, "alert_ok", "Tip");
        // Long enough for a bubble with a default time to have gone.
        game.Wait(5);

        Assert.Equal((false, true), (game.Shows("Nowhere"), game.Shows("Tip")));
        bubble?.Require<PopupInfoBubbleManager>().CloseBubble();
        game.Frames(2);
        Assert.False(game.Shows("Tip"));
    }
}
