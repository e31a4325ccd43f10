/*
 * Checks the hint lantern: that its hints alone lead to the end of a location, how its recharge is
 * timed, where its lassos lie, and that it sends back a misplaced key. The long theory takes a
 * hint, lets `Follow` act on the lassos it drew, waits until the interface is free again and
 * repeats. The other tests drive the button directly and read the hint count, the recharge flag
 * and the visible lasso.
 */
namespace KeepersVoyage.Tests;

public sealed class HintTests
{
    /// <summary>
    /// Bounds the loop, so hints that lead nowhere end in a failed assertion instead of an endless
    /// run.
    /// </summary>
    const int MostHints = 120;

    [Theory]
    [InlineData("Workshop", GameType.FindObject)]
    [InlineData("Workshop", GameType.Difference)]
    [InlineData("Workshop", GameType.Puzzle)]
    [InlineData("ShipCabin")]
    [InlineData("Market")]
    [InlineData("Greenhouse")]
    [InlineData("ClockTower")]
    [InlineData("CliffPath")]
    [InlineData("Cove")]
    [InlineData("Library")]
    [InlineData("SeaCave")]
    [InlineData("Attic")]
    [InlineData("Observatory")]
    [InlineData("LanternRoom")]
    [InlineData("SeaChart")]
    [InlineData("Postcard")]
    public void Doing_only_what_the_hints_show_finishes_the_location(string location, GameType mode = GameType.FindObject)
    {
        using var game = Playtest.At(location, mode);
        var (hud, end) = (game.Hud(), game.Find("GameController").Require<EndGame>());

        for (var hints = 0; hints < MostHints && !end.levelEnded; hints++)
        {
            Follow(game, game.Player.TakeHint());
            // `TurnedPage` is reached only while the other conditions fail, so a story that starts
            // during the wait is passed from inside it.
            game.Until(() => end.levelEnded || !(hud.useHints || hud.WallGO.ActiveSelf || game.Player.IsInStory) || TurnedPage(game));
        }

        Assert.True(end.levelEnded);
    }

    [Fact]
    public void The_lantern_recharges_for_six_seconds_of_play_and_not_behind_a_dialog()
    {
        using var game = Playtest.At("Workshop");
        var hud = game.Hud();
        game.Player.Click("HintButton");
        Assert.Equal("00:06", hud.timer.Text);

        game.Wait(4);
        // A click during the recharge must not count as a second hint, and by now the first lasso
        // has gone.
        game.Player.Click("HintButton");
        Assert.Equal((1, false), (hud.countHint, game.Shows("HintLasso")));

        game.Player.Tap(Key.Escape);
        game.Wait(10);
        Assert.True(hud.useHints);

        game.Player.Click("Continue");
        // Four seconds before the dialog and 2.1 after it make 6.1 of play; the ten behind the
        // dialog must not count.
        game.Wait(2.1f);
        game.Player.Click("HintButton");
        Assert.Equal(2, hud.countHint);
    }

    [Fact]
    public void Ending_the_recharge_early_frees_the_button_and_leaves_no_lasso_behind()
    {
        using var game = Playtest.At("Workshop");
        game.Player.Click("HintButton");

        game.Hud().DeactivateTimer();
        game.Player.Click("HintButton");
        game.Wait(3.1f);

        Assert.Equal((2, false), (game.Hud().countHint, game.Shows("HintLasso")));
    }

    [Fact]
    public void Both_lassos_of_a_difference_stay_on_it_through_a_resize()
    {
        using var game = Playtest.At("Workshop", GameType.Difference);
        game.Player.TakeHint();

        game.Resize(1024, 768);
        game.Wait(0.6f);

        // The fallbacks make a missing item or lasso fail: zero against the screen's far corner is
        // 1280 apart at 1024 by 768, far above the limit of 1.
        Assert.All([game.Hud().hintedObject, game.Hud().anotherHintedObject], item =>
            Assert.InRange(
                Vector2.Distance(item?.ScreenRect.Center ?? default, item?.Get<PickItem>()?.lassoGO?.Position ?? Screen.Size), 0, 1));
    }

    [Fact]
    public void A_key_in_the_wrong_slot_is_sent_back_although_its_own_slot_is_still_empty()
    {
        using var game = Playroom.Doing("""<action type="torepo" actor="b" />""");
        game.Player.UseKey("b", "slot_a");

        game.Player.TakeHint();

        Assert.Null(game.Find("slot_a").Require<PlaceKeysController>().Key);
    }

    /// <summary>
    /// Returns false so that it can stand in a wait condition for its side effect without ending
    /// the wait.
    /// </summary>
    static bool TurnedPage(Playtest game)
    {
        game.Player.PassStory();
        return false;
    }

    /// <summary>Clicks inside the lasso or, shown a key and a slot, drags the one onto the other.</summary>
    static void Follow(Playtest game, IReadOnlyList<Node> lassos)
    {
        var (keys, places) = (lassos.Where(IsOnKey).ToList(), lassos.Where(lasso => !IsOnKey(lasso)).ToList());
        if (places.Count == 0) return;

        var barTop = game.Find("BottomPanel").ScreenRect.Top;
        // Places to act on must lie between the top of the bottom panel and the top of the screen;
        // lassos on keys are exempt.
        Assert.All(places, lasso =>
            Assert.True(Rect.Between(new Vector2(0, barTop), Screen.Size).Contains(lasso.Position), $"{lasso.Position} is out of view"));

        // Exactly one key means a drag. Otherwise the hinted object is clicked at a point that is
        // not covered, or the play fails if there is none.
        if (keys is [var key]) game.Player.Drag(key.Position, places[0].Position);
        else game.Player.Click(Hands.PointOn(game.Hud().hintObj ?? places[0])
            ?? throw new PlayException($"{game.Hud().hintObj} is covered."));

        static bool IsOnKey(Node lasso) => lasso.GetInParents<TransformKeys>() is not null;
    }
}
