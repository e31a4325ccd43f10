/*
 * Plays locations to their end and checks what follows: the end screen, the saved passes and
 * stars, the step on the route, the stand and timed challenges. Search builds small scenes, and
 * Playtest.At opens shipped ones. Options change library texts before the start, while Prepare
 * sets saved values. Most steps after the last find are delayed, so the tests move simulated time
 * to either side of each delay.
 */
namespace KeepersVoyage.Tests;

public class WinningTests
{
    [Theory]
    [InlineData(GameType.FindObject)]
    [InlineData(GameType.FindObjectByImage)]
    [InlineData(GameType.DarkMode)]
    [InlineData(GameType.Difference)]
    public void The_workshop_is_won_by_real_clicks_on_each_of_six_plays(GameType mode)
    {
        using var game = Playtest.At("Workshop", mode);
        for (var play = 1; play <= 6; play++)
        {
            // Read before the finds, since this is the number that FindAll must match by actual
            // clicks in this play.
            var asked = Search.Logic.selectedItemsCount;

            Assert.Equal(asked, game.Player.FindAll());
            Assert.Equal("Well done!", Search.Logic.Panel.Require<Label>().Text);
            Assert.Equal(0, Search.Logic.countBlackScreen);
            // The pass count is read only after the end screen is up, because the play is booked
            // then and not at the last find.
            game.Until(() => game.Shows("EndScreen"), seconds: 4);
            Assert.Equal(play, HelpFunctions.GetPassCountForLevel("Workshop"));
            game.GoTo("Workshop", mode);
        }
    }

    /// <summary>
    /// The times sit on both sides of the delay: at 2.8 seconds the wall blocks input and there is
    /// no end screen, and at 3.2 seconds it has come.
    /// </summary>
    [Fact]
    public void The_last_find_locks_the_screen_and_the_play_is_booked_once_three_seconds_later()
    {
        using var game = Search.Of("teapot violin").Begin();
        var end = game.Find("GameController").Require<EndGame>();

        game.Player.FindAll();
        game.Wait(2.8f);
        Assert.True(GameButtonsPanel.Instance?.WallGO?.ActiveSelf);
        Assert.False(game.Shows("EndScreen"));

        game.Wait(0.4f);
        // Calls the ending once more by hand after it has run. The three counters must still be 1,
        // so a repeated call may not book the play twice.
        end.DialogTrue();
        Assert.True(game.Shows("EndScreen"));
        Assert.Equal((1, 1, 1), (game.App.PlayedLevelsRateCount, game.App.AchivLevelsWithoutBlackScreen, game.App.AchivLevelsWithoutHint));
        Assert.Equal(["teapot", "violin"], HelpFunctions.GetPlayedItemsForLevel("Workshop").Order());
    }

    [Fact]
    public void An_entrance_on_a_bridge_leads_on_along_the_route_with_full_stars_and_no_score()
    {
        // Marks Workshop as a bridge by editing the map text. The searched text ends in a space
        // because a raw string cannot end in a quote right before its delimiter, and the
        // replacement puts that space back to keep the attributes apart.
        var bridge = new PlaytestOptions
        {
            BeforeStart = world => world.Library.Replace("Images/Map/gamemap",
                Resources.Text("Images/Map/gamemap")?.Replace("""name="Workshop" """, """name="Workshop" bridge="yes" """)),
        };
        using var game = (new Search("""<item name="umbrella" entrance="yes" />""") { Options = bridge }).Begin();
        // Measured before the entrance is taken, as the growth checked below is relative to this
        // width.
        var width = Search.Item("umbrella").ScreenRect.Width;

        game.Player.TakeEntrance();
        game.Wait(1.8f);
        Assert.True(Search.Item("umbrella").ScreenRect.Width > 1.5f * width);
        Assert.Equal(0, game.App.scoreValue);

        game.WaitForScene(Voyage.Map);
        Assert.Equal(3, HelpFunctions.GetStarsForLevel("Workshop"));
        Assert.Equal(1, game.App.CurrentStepIndex);
    }

    /// <summary>
    /// With CliffPath itself as the step reached, the route moves on to 7. With Attic reached,
    /// further along, it stays at 10, so crossing an old bridge again changes nothing. The skip_map
    /// attribute decides whether the next scene is Cove or the map.
    /// </summary>
    [Theory]
    [InlineData("CliffPath", true, "Cove", 7)]
    [InlineData("CliffPath", false, Voyage.Map, 7)]
    [InlineData("Attic", false, Voyage.Map, 10)]
    public void A_bridge_moves_the_route_on_only_from_its_own_step(string reached, bool skipsMap, string next, int step)
    {
        var description = $"""<scene name="CliffPath" skip_map="{(skipsMap ? "yes" : "no")}" />""";
        using var game = Playtest.At("CliffPath", options: new PlaytestOptions
        {
            BeforeStart = world => world.Library.Replace("Levels/CliffPath", description),
            Prepare = () => Progress.Reach(reached),
        });

        game.Player.TakeEntrance();

        game.WaitForScene(next);
        Assert.Equal(step, game.App.CurrentStepIndex);
    }

    [Fact]
    public void A_stand_item_shows_the_stand_first_and_a_click_skips_it_only_after_two_seconds()
    {
        using var game = Search.Of("teapot").Begin();
        var end = game.Find("GameController").Require<EndGame>();
        // Set before the finds, because the ending chooses between the stand and the end screen
        // once they are done.
        game.App.FoundStandItem = 1;
        game.Player.FindAll();
        game.Until(() => end.stand?.ActiveSelf == true, seconds: 4);

        // This click comes as soon as the stand appears and must be ignored; the same click two
        // seconds later closes the stand and opens the end screen.
        game.Player.Click(Vector2.One);
        Assert.False(game.Shows("EndScreen"));

        game.Wait(2);
        game.Player.Click(Vector2.One);
        Assert.Equal((true, false), (game.Shows("EndScreen"), end.stand?.ActiveSelf));
    }

    [Fact]
    public void A_countdown_stays_in_plain_view_and_runs_on_while_keys_are_left_to_place()
    {
        using var game = Playtest.At("ClockTower", options: new PlaytestOptions { Prepare = () => TimeLimit.Set(120) });
        // Finding everything does not end this location, since its keys must still be placed, so
        // the clock has to go on.
        game.Player.FindNext();
        game.Player.FindAll();
        game.Wait(2);
        game.Player.DismissTutorials();
        // The text is stored before the wait, so any change in it proves that the countdown still
        // runs.
        var (holder, before) = (game.Find("ScoreHolder"), game.TextOf("ScoreText"));

        game.Wait(2);

        Assert.NotEqual(before, game.TextOf("ScoreText"));
        Assert.Equal(1, holder.Require<CanvasGroup>().Alpha);
        Assert.False(holder.ScreenRect.Overlaps(game.Find("InventoryClock").ScreenRect));
    }

    /// <summary>
    /// The limit is 120 seconds: a finish at about 119.5 counts, and one at about 120.5 does not.
    /// </summary>
    [Theory]
    [InlineData(119.5f, true)]
    [InlineData(120.5f, false)]
    public void A_timed_challenge_is_recorded_up_to_its_last_second(float finishAt, bool recorded)
    {
        const string Stand =
            """<stand><reward location="Workshop" name="Workshop_pennant" challenge="Timer" chest="Silver" timeout="120" /></stand>""";
        var stand = new PlaytestOptions { BeforeStart = world => world.Library.Replace("Images/Map/stand", Stand) };
        using var game = (Search.Of("teapot") with { Options = stand, Prepare = () => GameData.SetInt("timer", 120) }).Begin();
        HashSet<string> shown = [];
        // Collects the clock text of every frame, so brief values can be checked after the play.
        game.FrameEnded += () => shown.Add(Search.Logic.score.Text);

        // Starts the find 0.15 seconds early, as the click takes time too: for 119.5 it begins at
        // 119.35.
        game.Until(() => Search.Logic.timeSpend >= finishAt - 0.15f, seconds: 130);
        game.Player.FindAll();
        game.Frames(2);

        Assert.Equal(recorded, HelpFunctions.FindInTime("Workshop", 120));
        Assert.Equal(!recorded, Search.Logic.score.Color == Color.Red);
        // Covers the start, the step from 01:00 to 00:59 and the last second. The check after it
        // rules out a rounding slip such as "00:60".
        Assert.Superset(new HashSet<string> { "02:00", "01:00", "00:59", "00:01" }, shown);
        Assert.DoesNotContain(shown, text => text.EndsWith(":60", StringComparison.Ordinal));
        // The chosen limit is used up by the play, so the next one does not inherit it.
        Assert.Equal(0, GameData.GetInt("timer"));
    }
}
