/*
 * Tries keys, slots and the inventory bar in the Playroom, where slot_a waits for a but also
 * accepts b, and slot_b takes b alone. Most tests open it with Rules, which puts both keys in the
 * bar at load, then move the keys through game.Player and compare key states, the bar's record of
 * each slot and the flags that the rules have set. Bar and Playroom.Flag look at the running game,
 * so a room must be open before either is used.
 */
using static KeepersVoyage.Game.TransformKeys.ItemState;

namespace KeepersVoyage.Tests;

public class KeyTests
{
    /// <summary>
    /// Plugging in and snapping in raise different events, so each gets its own flag. The last rule
    /// names no actor, and its flag takes the name of the slot that was left, such as "slot_a".
    /// </summary>
    const string Rules = """
        <rule event="didSceneLoad" cancelstd="yes"><action type="torepo" actor="a" /><action type="torepo" actor="b" /></rule>
        <rule event="didPlugIntoSlot"><action type="setflag" actor="plugged" /></rule>
        <rule event="didPutOnPlace"><action type="setflag" actor="snapped" /></rule>
        <rule event="didUnplugFromSlot"><action type="setflag" /></rule>
        """;

    /// <summary>
    /// Looked up at each use, so it follows a change of location. IsType fails on null and also on
    /// a derived type.
    /// </summary>
    static RepositoryCatcher Bar => Assert.IsType<RepositoryCatcher>(RepositoryCatcher.Instance);

    [Theory]
    [InlineData(KeyMove.Drag, false)]
    [InlineData(KeyMove.Tap, false)]
    [InlineData(KeyMove.Drag, true)]
    [InlineData(KeyMove.Tap, true)]
    public void Wrong_keys_are_refused_or_pushed_out_and_the_right_ones_end_the_location(KeyMove move, bool hashed)
    {
        using var game = Playroom.Open(Rules, hashed: hashed);
        var (a, b) = (game.Player.KeyNamed("a"), game.Player.KeyNamed("b"));

        game.Player.UseKey("a", "slot_b", move);
        Assert.Equal(inRepository, a.currentState);

        // The slot lists b among the keys it accepts, so b stays there although it is the wrong
        // one.
        game.Player.UseKey("b", "slot_a", move);
        Assert.Equal("b", Bar.GetObjectInSlotName("slot_a"));
        // A plain bar gives (true, false) and a hashed one (false, true): just one of the two
        // events is raised.
        Assert.Equal((!hashed, hashed), (Playroom.Flag("plugged"), Playroom.Flag("snapped")));

        // The right key pushes b out, and the wait gives b time to return to its cell.
        game.Player.UseKey("a", "slot_a", move);
        game.Wait(1);
        Assert.Equal((inSlot, inRepository), (a.currentState, b.currentState));
        // The key in the slot wears the table's picture for that slot, "note"; the one sent back
        // wears its bar picture, "cell".
        Assert.Equal(("note", "cell"), (a.Require<Image>().Sprite?.Name, b.Require<Image>().Sprite?.Name));
        Assert.False(Bar.endGame);

        game.Player.UseKey("b", "slot_b", move);
        // Once in its right slot, a key stays targetable in a plain bar but not in a hashed one.
        Assert.Equal(!hashed, a.isTargetable);
        game.Until(() => game.Shows("EndScreen"), seconds: 3);
    }

    [Theory]
    [InlineData(50, true)]
    [InlineData(90, false)]
    public void A_drop_counts_within_a_tenth_of_the_pictures_height(float pixelsAway, bool placed)
    {
        using var game = Playroom.Open(Rules);
        var (key, slot) = (game.Player.KeyNamed("a"), game.Find("slot_a").ScreenRect);

        // The distance counts from the slot's right edge at mid-height, so the limit lies between
        // 50 and 90 screen pixels.
        game.Player.Drag(key.Node, new Vector2(slot.Right + pixelsAway, slot.Center.Y));
        game.Wait(1);

        Assert.Equal(placed ? inSlot : inRepository, key.currentState);
    }

    [Theory]
    [InlineData(KeyMove.Drag)]
    [InlineData(KeyMove.Tap)]
    public void A_key_taken_out_of_its_slot_tells_the_rules_and_returns_to_its_cell(KeyMove move)
    {
        using var game = Playroom.Open(Rules);
        var key = game.Player.KeyNamed("a");
        // Measured while the key is still in its cell, as the place to which it must return.
        var home = key.Node.ScreenRect;
        game.Player.UseKey("a", "slot_a");

        if (move == KeyMove.Tap) game.Player.Click(key.Node);
        else game.Player.Drag(key.Node, key.Node.Position + new Vector2(20, 0));
        game.Wait(1.5f);

        Assert.True(Playroom.Flag("slot_a"));
        Assert.Equal("", Bar.GetObjectInSlotName("slot_a"));
        Assert.Equal(home.ToString(), key.Node.ScreenRect.ToString());
    }

    [Fact]
    public void A_hashed_key_snaps_in_as_it_passes_over_and_frees_the_wrong_slot_that_it_came_from()
    {
        using var game = Playroom.Open(Rules, hashed: true);
        game.Player.UseKey("b", "slot_a");

        game.Player.Press(game.Find("slot_a").Position);
        // The button stays down from the press until Release, so the slots change hands during the
        // drag and not at a drop.
        game.Player.MoveTo(Screen.Size / 2);
        game.Player.MoveTo(game.Find("slot_b").Position);
        game.Wait(0.5f);
        Assert.Equal(("", "b"), (Bar.GetObjectInSlotName("slot_a"), Bar.GetObjectInSlotName("slot_b")));

        // Moving on after the snap must not pull the key out again.
        game.Player.MoveTo(Screen.Size / 2);
        game.Player.Release();
        Assert.Equal(inSlot, game.Player.KeyNamed("b").currentState);
    }

    [Fact]
    public void Only_the_key_last_tapped_is_selected_and_a_press_beside_a_key_picks_it_up()
    {
        using var game = Playroom.Open(Rules);
        var (a, b) = (game.Player.KeyNamed("a"), game.Player.KeyNamed("b"));
        foreach (var key in new[] { a, b })
        {
            game.Player.Click(key.Node);
            game.Wait(0.4f);
        }

        // isAnimated marks the selected key: the tap on b has ended the selection of a.
        Assert.Equal((false, true), (a.isAnimated, b.isAnimated));
        game.Player.Click("slot_b");
        game.Wait(1);

        var cell = game.Find("Cell0").ScreenRect;
        // The press lands 2 pixels inside the cell's left edge, beside the picture of a, and must
        // still take hold of the key.
        game.Player.Drag(new Vector2(cell.X + 2, cell.Center.Y), game.Find("slot_a").Position);
        game.Until(() => a.currentState == inSlot, seconds: 1);
    }

    [Fact]
    public void A_key_whose_slot_has_no_picture_in_the_table_is_back_in_the_bar_and_a_full_bar_takes_no_more()
    {
        using var game = Playroom.Open(Rules, options: new() { ExpectedErrors = ["Err:", "no free cell for c"] });
        // Without this entry there is no picture for a in slot_a, so the move fails and the key
        // has to come back.
        game.Player.KeyNamed("a").activeImagesBySlot.Remove("slot_a");

        game.Player.UseKey("a", "slot_a");
        Bar.AddItemToRepository("c");

        Assert.True(Bar.IsObjectInRepo("a") && game.Logged("no free cell"));
        // An empty slot is recorded as "", and the count stays at 2 because c found no cell.
        Assert.Equal(("", 2), (Bar.GetObjectInSlotName("slot_a"), Bar.repoIndex));
    }

    [Fact]
    public void The_drag_tutorial_comes_with_the_first_usable_key_and_goes_when_it_is_picked_up()
    {
        using var game = Playroom.Open(Rules, options: new() { Tutorials = true });
        game.Until(() => game.Shows(RepositoryCatcher.TutorialBubble), seconds: 1);

        game.Player.UseKey("a", "slot_a");
        Assert.False(game.Shows(RepositoryCatcher.TutorialBubble));

        game.GoTo(Playroom.Location);
        // The bubble had up to a second to appear on the first visit, so its absence is judged
        // after the same time.
        game.Wait(1);
        Assert.False(game.Shows(RepositoryCatcher.TutorialBubble));
    }

    [Fact]
    public void The_clock_shows_minutes_and_is_the_score_also_when_a_rule_ends_the_location()
    {
        using var game = Playroom.Open("""<rule name="end"><action type="completed" /></rule>""");
        game.Wait(61);
        var clock = game.Find("InventoryClock").GetInChildren<Label>()!;
        Assert.Equal("01:01", clock.Text);

        Playroom.Call("end");
        game.Wait(2);

        // Two more seconds have passed since the rule ended the location, yet label and score stay
        // at 61 seconds.
        Assert.Equal((61, "01:01"), (game.App.ScoreValue, clock.Text));
    }
}
