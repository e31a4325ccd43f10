/*
 * Taps gamepad buttons in a running Workshop and checks which of them get through to the game.
 * Each test starts its own Playtest, sends keys through its player and then reads the hud, the top
 * dialog or the pause state. The waits between taps let game time pass before the result is read.
 */
namespace KeepersVoyage.Tests;

public class PadButtonTests
{
    /// <summary>
    /// Looked up afresh at each use; it fails the test when the instance is missing or of another
    /// type, derived ones included.
    /// </summary>
    static GameButtonsPanel Hud => Assert.IsType<GameButtonsPanel>(GameButtonsPanel.Instance);

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("a dialog", false)]
    [InlineData("a lock", false)]
    [InlineData("a story", false)]
    public void The_shortcuts_work_only_with_nothing_in_the_way(string obstacle, bool works)
    {
        using var game = Playtest.At("Workshop", options: new() { Stories = obstacle == "a story" });
        if (obstacle == "a dialog") game.App.DisplayDialog("level_locked");
        if (obstacle == "a lock") HelpFunctions.LockScreen(true);
        game.Wait(1);

        game.Player.Tap(Key.PadY);
        var isPicking = Hud.lightItem;
        game.Player.Tap(Key.PadX);
        game.Wait(1.5f);
        game.Player.Tap(Key.PadMenu);

        Assert.Equal((works, works, works), (isPicking, game.Shows("HintLasso"), game.TopDialog() == "PausePanel"));
    }

    [Fact]
    public void B_puts_a_preview_away_then_pauses_then_goes_on()
    {
        using var game = Playtest.At("Workshop", GameType.JigsawPuzzle);
        game.Wait(8);
        game.Player.Tap(Key.PadY);
        Assert.True(Hud.isPhotoHintActive);

        // The first press clears the preview and opens nothing, the second opens PausePanel, and
        // the third closes it and ends the pause.
        foreach (var dialog in new[] { null, "PausePanel", null })
        {
            game.Player.Tap(Key.PadB);
            Assert.Equal((false, dialog, dialog is not null), (Hud.isPhotoHintActive, game.TopDialog(), HelpFunctions.isGamePaused()));
        }
    }

    [Fact]
    public void A_leaves_the_locked_end_screens_help_to_B_and_takes_the_stars_tip_away()
    {
        // Without the key the help counts as not yet shown, so it opens after the win.
        using var game = Playtest.At("Workshop", options: new() { Prepare = () => GameData.DeleteKey(InfoPanelManager.ShownKey) });
        game.Player.FindAll();
        game.Until(() => game.TopDialog() == "InfoPanel");
        var help = game.Find("InfoPanel").Require<InfoPanelManager>();
        game.Wait(2);

        game.Player.Tap(Key.PadA);
        game.Wait(1);
        Assert.Equal((0, "InfoPanel"), (help.bubbleIndex, game.TopDialog()));

        // B is tapped again at each check until the help is gone, since one press need not close
        // it.
        game.Until(() =>
        {
            game.Player.Tap(Key.PadB);
            return game.TopDialog() != "InfoPanel";
        }, seconds: 5);
        game.Player.CollectRewards();
        var tip = game.Add(new Node("GetMoreStarsBubble"));
        game.Player.Tap(Key.PadA);

        Assert.True(tip.IsDestroyed);
    }
}
