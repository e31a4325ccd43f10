/*
 * Drives the two key locations with simulated input and checks the win, the clock, the story
 * pauses and the order in which things can be had. Each test opens a game with Playtest.At, acts
 * through game.Player and disposes the game at its end. State is read from scene nodes and from
 * static instances such as GameLogicFind.Live and RepositoryCatcher.Instance, so these are fetched
 * only once the location is open, and again after a return to it.
 */
using static KeepersVoyage.Game.TransformKeys.ItemState;

namespace KeepersVoyage.Tests;

/// <summary>The Clock Tower and the Lantern Room, played through.</summary>
public class KeyLocationTests
{
    [Theory]
    [InlineData("ClockTower", 7, "weight", "slot_governor", KeyMove.Drag)]
    [InlineData("ClockTower", 7, "weight", "slot_governor", KeyMove.Tap)]
    [InlineData("LanternRoom", 9, "prism", "slot_lens", KeyMove.Drag)]
    [InlineData("LanternRoom", 9, "prism", "slot_lens", KeyMove.Tap)]
    public void It_is_won_after_a_key_in_a_wrong_slot_and_a_loss_of_focus_in_mid_glide(
        string location, int listed, string id, string wrong, KeyMove move)
    {
        using var game = Playtest.At(location);
        game.App.isDebugBuild = true;
        // FindAll does the collecting as well as the counting, so it has to run before the keys
        // are used.
        Assert.Equal(listed, game.Player.FindAll());
        var key = game.Player.KeyNamed(id);
        game.Player.UseKey(id, wrong, move);
        // The wrong slot keeps the key for now. That gives the next click a key to send gliding
        // back to the bar.
        Assert.Equal(wrong, key.myCurrentPlace?.Name);

        game.Player.Click(key.Node);
        // Focus has to go while the key is still moving; with the glide over, the equal positions
        // below would prove nothing.
        game.Until(() => key.currentState == isMoving);
        game.SetFocus(false);
        var stoppedAt = key.Node.Position;
        game.Wait(2);
        Assert.Equal(stoppedAt, key.Node.Position);
        game.SetFocus(true);
        game.Player.Tap(Key.Escape);
        // Both halves matter: the key must finish the glide that was cut short, and the game must
        // not stay paused.
        game.Until(() => key.currentState == inRepository && !HelpFunctions.isGamePaused(), seconds: 2);

        game.Player.SolveKeys(move);

        game.Until(() => game.Shows("EndScreen") || game.Shows("MainStandPanel"), seconds: 3);
        Assert.True(game.Logged("Story ended"));
        Assert.False(game.Logged("ERROR::action"), "A rule names something that is not in the scene.");
        Assert.True(HelpFunctions.FindInTime(location, AppController.GetTimeoutForLevel(location)[0]));
    }

    /// <remarks>From the crank, or the lamp's last part, the rules' animations and stories play on before the end screen.</remarks>
    [Theory]
    [InlineData("ClockTower")]
    [InlineData("LanternRoom")]
    public void The_clock_stops_at_the_last_move_that_time_is_scored_and_the_clock_leaves_with_the_end_screen(string location)
    {
        using var game = Playtest.At(location);
        // Play stops as soon as completion is underway, which is before the end screen, so the
        // values taken next are those of the winning move.
        game.Player.PlayKeysUntil(GamePlayManager.Instance.IsCompletionUnderway);
        var (logic, bar, clock) = (GameLogicFind.Live!, RepositoryCatcher.Instance!, game.Find("InventoryClock").GetInChildren<Label>()!);
        // Three readings of the time are kept: the logic's own, the bar's in seconds (1 min 5 s
        // gives 65) and the label's text.
        var won = (logic.timeSpend, bar.min * 60 + bar.sec, clock.Text);

        game.Player.WaitForEndScreen();
        game.Wait(1);

        Assert.Equal(won, (logic.timeSpend, bar.min * 60 + bar.sec, clock.Text));
        // The score is the bar's time in whole seconds; the cast drops the fraction, so 65.8
        // scores 65.
        Assert.Equal((int)won.Item2, game.App.scoreValue);
        Assert.False(clock.Node.ActiveInHierarchy);
    }

    /// <remarks>
    /// A line is read for up to nine seconds, and the clock goes on when the last has gone. The stories that the rules start
    /// in these locations come with the win, so the one in mid-play tells the opening again.
    /// </remarks>
    [Theory]
    [InlineData("ClockTower", 6)]
    [InlineData("LanternRoom", 13)]
    public void The_clock_rests_while_a_story_is_read_at_the_start_of_every_visit_and_in_mid_play(string location, int step)
    {
        // The opening and the action "aside" lead to the same story path, so this one level serves
        // both the start of a visit and the story in mid-play.
        var scene = $"""
            <scene name="{location}" game_type="keys" baseScore="10000" baseTime="360" pre_script_{step}="opening">
              <items><item actionId="aside"><image path="opening" /></item></items>
            </scene>
            """;
        // The level is replaced before the game starts, so that the first visit already reads it.
        using var game = Playtest.At(location, options: new()
        {
            Stories = true,
            Prepare = () => Progress.Reach(location),
            BeforeStart = world => world.Library.Replace($"Levels/{location}", scene),
        });
        for (var visit = 0; visit < 2; visit++)
        {
            if (visit > 0)
            {
                game.GoTo("MainMenu");
                game.GoTo(location);
            }

            // Taken inside the loop, so that the second visit is not judged by instances left from
            // the first.
            var (logic, bar) = (GameLogicFind.Live!, RepositoryCatcher.Instance!);
            game.Wait(8);
            Assert.True(game.Player.IsInStory);
            Assert.Equal((0f, 0f, "00:00"), (logic.timeSpend, bar.min * 60 + bar.sec, bar.time?.Text));

            game.Player.PassStory();
            game.Wait(3);
            // The clock stood at zero until the story was passed, so three seconds of play should
            // show as about 3, with half a second to spare either way.
            Assert.InRange(bar.sec, 2.5f, 3.5f);
            Assert.InRange(logic.timeSpend, 2.5f, 3.5f);
        }

        // An action starts at the next frame, and the story with it.
        var (find, keys) = (GameLogicFind.Live!, RepositoryCatcher.Instance!);
        GamePlayManager.Instance.DoAction(new GPAct(new GPAction(GPAction.ActType.AT_Start, "aside", default, 0), null), location);
        // The clock may still run for a frame or so before the story opens. Waiting first keeps
        // that time out of the comparison.
        game.Wait(0.5f);
        var before = (find.timeSpend, keys.sec, keys.time?.Text);
        game.Wait(8);
        Assert.True(game.Player.IsInStory);
        Assert.Equal(before, (find.timeSpend, keys.sec, keys.time?.Text));

        game.Player.PassStory();
        game.Wait(2);
        // Only the seconds are subtracted. That holds because this visit has seen far less than a
        // minute of play, so they have not wrapped round.
        Assert.InRange(keys.sec - before.sec, 1.5f, 2.5f);
    }

    [Fact]
    public void The_last_cog_cannot_be_had_until_the_lever_opens_the_hatch_also_on_a_replay()
    {
        using var game = Playtest.At("ClockTower");
        // The loop's step opens the location again, which makes the second pass the replay. It
        // also runs once after the last pass.
        for (var play = 0; play < 2; play++, game.GoTo("ClockTower"))
        {
            game.Wait(0.5f);
            // Null means that the hand finds no point at which to touch the cog.
            Assert.Null(Hands.PointOn(game.Find("Items/red_cog")));

            // The lever comes first, or FindAll would leave the cog behind.
            game.Player.ClickItem(game.Find("hatch_lever"));
            game.Player.FindAll();

            Assert.Equal(inRepository, game.Player.KeyNamed("red_cog").currentState);
        }
    }

    [Fact]
    public void With_nothing_left_to_find_or_fit_the_hint_points_at_the_lever()
    {
        using var game = Playtest.At("ClockTower");
        game.Player.FindAll();
        // Each key goes to the slot of its own name, as "spring" to "slot_spring". The lever is
        // left alone, so it is the one move that the hint can offer.
        foreach (var id in new[] { "spring", "governor", "weight" }) game.Player.UseKey(id, $"slot_{id}");

        game.Player.Click("HintButton");

        Assert.Equal("hatch_lever", GameButtonsPanel.Instance?.hintObj?.Name);
    }
}
