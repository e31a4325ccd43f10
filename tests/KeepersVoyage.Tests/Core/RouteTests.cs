/*
 * Checks how the voyage advances along its route and which location the game proposes next. Many
 * tests replace the route, map or stand data through SmallVoyage, advance with SetCurrentStep, and
 * read the outcome from the controller and from the keys in GameData. Others cover the star gate,
 * whose numbers come from the game map or a remote table, and the pickers, which choose from a
 * plain list of offers without a running game.
 */
namespace KeepersVoyage.Tests;

public class RouteTests
{
    [Fact]
    public void The_route_advances_to_its_end_and_stays_there_over_a_restart()
    {
        using var game = Playtest.Start(SmallVoyage.With(SmallVoyage.RouteThrough("Workshop", "Harbour", "Attic")));

        // From Workshop two moves lead to Harbour and Attic. The third ends the route and returns
        // false, and the fourth changes nothing, so the count of passed locations stays 3.
        Assert.Equal([true, true, false, false], Enumerable.Range(0, 4).Select(_ => game.App.SetCurrentStep()));
        game.Restart();

        Assert.Equal(("routeEnded", 3), (game.App.CurrentStep, game.App.CurrentStepIndex));
        Assert.Equal(3, GameData.GetInt("PassedLevelsCount"));
        Assert.True(GameData.HasKey("Event3LevelCompleted"));
        Assert.Equal("", game.App.GetLocationOnRoute());

        // Once the last dialog has been shown, the finished route no longer answers with an empty
        // name but with some location of the catalogue.
        GameData.SetInt("isLastDialogShown", 1);
        Assert.Contains(game.App.GetLocationOnRoute(), game.App.LevelsData.Keys);
    }

    [Fact]
    public void A_point_changes_the_map_when_it_is_reached_and_showing_wins_over_hiding()
    {
        // The point without a step is passed over: a single move leads from a to b. Step b names
        // Cove in both lists, to show which of them wins.
        using var game = Playtest.Start(SmallVoyage.With((SmallVoyage.Route, """
            <route>
              <routePoint step="a" location="Workshop" hideOnMap="Cove,Attic" showImageOnMap="Fog" />
              <routePoint location="Market" />
              <routePoint step="b" location="Harbour" hideOnMap="Cove" showOnMap="Cove" hideImageOnMap="Fog" />
            </route>
            """)));
        string[] flags = ["showOnMapCove", "showOnMapAttic", "showImageOnMapFog"];
        // The first point has taken effect at the start, before any move.
        Assert.Equal(["false", "false", "true"], flags.Select(key => GameData.GetString(key)));

        game.App.SetCurrentStep();

        Assert.Equal(["true", "false", "false"], flags.Select(key => GameData.GetString(key)));
        Assert.Equal("Harbour", game.App.GetLocationOnRoute());
    }

    [Fact]
    public void A_point_keeps_its_lists_as_written_and_a_milestone_is_recorded_once()
    {
        using var game = Playtest.Start(SmallVoyage.With((SmallVoyage.Route, """
            <route>
              <routePoint step="a" location="Workshop" showOnMap="Cove, Attic" mode="night" />
              <routePoint step="b" location="Harbour" mode="Night" />
              <routePoint step="c" location="Attic" mode="Differences" />
              <routePoint step="d" location="Cove" />
              <routePoint step="e" location="Library" />
            </route>
            """)));
        // The events are looked up in the diary below, so analytics has to be ready before the
        // first move.
        game.Until(() => game.App.adsManager.analyticsIsInitialized);
        // Marks the third milestone as already recorded, so that only the fifth may be logged when
        // the route passes both.
        GameData.SetInt("Event3LevelCompleted", 1);

        // The list is split at the commas alone, so the space stays part of " Attic". A missing
        // list becomes one empty name, not an empty list.
        Assert.Equal(["Cove", " Attic"], game.App.route[0].showOnMap);
        Assert.Equal([""], game.App.route[1].showOnMap);
        // Case matters here too: 'night' gives None, 'Night' the dark mode.
        Assert.Equal([GameType.None, GameType.DarkMode, GameType.Difference], game.App.route.Take(3).Select(point => point.mode));

        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(_ => game.App.SetCurrentStep()));
        Assert.Equal((1, 5), (GameData.GetInt("Event5LevelCompleted"), GameData.GetInt("PassedLevelsCount")));
        Assert.Equal(["Event5LevelCompleted"], OnlinePlay.Diary
            .Where(line => line.StartsWith("Log Event Event", StringComparison.Ordinal)).Select(line => line.Split(' ')[2]));
    }

    [Fact]
    public void A_saved_step_that_the_route_has_lost_goes_on_at_the_first_unplayed_location()
    {
        using var game = Playtest.Start();
        HelpFunctions.SetStarsForLevel("Workshop", 2);
        // Neither the name nor the index 40 exists on the route, so the saved step offers nothing
        // to go by. Workshop has stars, which makes Harbour at index 1 the first unplayed
        // location.
        GameData.SetString("routeStep", "gone");
        GameData.SetInt("routeStepIndex", 40);

        game.Restart();

        Assert.Equal(("Harbour", 1), (game.App.GetMapPointerLocation(), game.App.CurrentStepIndex));
        Assert.True(game.App.SetCurrentStep());
        Assert.Equal("ShipCabin", game.App.GetLocationOnRoute());
    }

    /// <summary>
    /// Library is open with two stars in Cove, or once it has a star of its own, as in the last
    /// row. Its 0 stars in the third row do not count as that.
    /// </summary>
    [Theory]
    [InlineData(0, -1, "Cove")]
    [InlineData(1, -1, "Cove")]
    [InlineData(1, 0, "Cove")]
    [InlineData(2, -1, "Library")]
    [InlineData(1, 1, "Library")]
    public void The_star_gate_sends_the_player_back_to_the_cove_until_it_has_two_stars(float cove, float library, string next)
    {
        using var game = Playtest.Start();
        // The step is set directly, so the gate is tested without playing the route up to Library.
        game.App.CurrentStep = game.App.route.Single(point => point.location == "Library").step;

        HelpFunctions.SetStarsForLevel("Cove", cove);
        HelpFunctions.SetStarsForLevel("Library", library);

        Assert.Equal(next, game.App.GetLocationOnRoute());
        Assert.Equal("Library", game.App.GetLocationOnRoute(ignoreLogic: true));
    }

    [Fact]
    public void The_remote_star_table_gives_the_last_pair_that_applies_and_yields_to_the_game_map()
    {
        using var game = Playtest.Start();

        // A pair reads "from this location on: stars needed", and of the pairs that apply the last
        // as written wins, not the one with the highest number. ClockTower comes after the fourth
        // location, so both 5:3 and 2:1 apply and it needs 1.
        game.RestartWithRemote("varRequiredPreviousStars", "5:3,2:1,7:3");

        string[] locations = ["Workshop", "Harbour", "ClockTower", "Cove", "Library"];
        // Library needs 2 although 7:3 would ask for 3, because the game map's own number goes
        // before the table.
        Assert.Equal([0, 1, 1, 3, 2], locations.Select(game.App.GetRequiredStarsForLevel));
    }

    /// <summary>
    /// A number that cannot be read spoils the table for everyone, but a bad star count only for
    /// the locations its pair applies to. So 99:x harms nobody, while 3:x opens the third and
    /// fourth and logs a line for each. A third part, as in 3:1:9, is ignored, but an empty pair
    /// after a last comma is a fault.
    /// </summary>
    [Theory]
    [InlineData("1:2,x:3", "0 0 0", 3)]
    [InlineData("1:2,99:x", "2 2 2", 0)]
    [InlineData("1:2,3:x", "2 0 0", 2)]
    [InlineData("1:2,3", "2 0 0", 2)]
    [InlineData("1:2,3:1:9,", "0 0 0", 3)]
    [InlineData("1:2, 4:1 ,3:1:9", "2 1 1", 0)]
    public void The_remote_star_table_is_read_as_far_as_it_applies_and_a_fault_within_that_shuts_no_gate(
        string table, string required, int errors)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["Error parsing varRequiredPreviousStars"] }
            .WithRemote((TAGsManager.varRequiredPreviousStars, table)));

        // The second, third and fourth locations of the catalogue.
        Assert.Equal(required, string.Join(' ', ((string[])["Harbour", "ShipCabin", "Market"]).Select(game.App.GetRequiredStarsForLevel)));
        Assert.Equal(errors, game.Errors().Count);
    }

    /// <summary>
    /// Equal offers go to the first, as in the first row. With 50/100 against 8/10, finding takes
    /// the larger share and differences the other candidate. The fifth row chooses nothing, since
    /// no item is unplayed and no reward is left.
    /// </summary>
    [Theory]
    [InlineData("find", "A 5/10 3-1, B 5/10 3-1", "A")]
    [InlineData("find", "A 5/10 3-1, B 8/10 3-2", "A")]
    [InlineData("find", "A 50/100 3-2, B 8/10 0-2", "B")]
    [InlineData("find", "A 0/10 3-2, B 0/10 3-1, C 0/10 0-1", "B")]
    [InlineData("find", "A 0/10 3-3, B 0/10 0-1", "")]
    [InlineData("differences", "A 50/100 3-2, B 8/10 3-2", "A")]
    [InlineData("differences", "A 0/10 3-1, B 8/10 3-2", "A")]
    [InlineData("puzzles", "A 9/9 0-1, B 0/9 4-3, C 0/9 4-2", "C")]
    [InlineData("pairs", "A 0/9 2-2, B 0/9 0-3", "B")]
    public void The_pickers_weigh_unplayed_items_against_rewards_earned(string picker, string candidates, string chosen)
    {
        // Each candidate reads "name unplayed/offered rewards-earned".
        List<LocationOffer> offers = [.. candidates.Split(", ").Select(text => text.Split(' ', '/', '-'))
            .Select(part => new LocationOffer(part[0], int.Parse(part[1]), int.Parse(part[2]), int.Parse(part[3]), int.Parse(part[4])))];

        Assert.Equal(chosen, picker switch
        {
            "find" => LocationPicker.ForFinding(offers),
            "differences" => LocationPicker.ForDifferences(offers),
            "puzzles" => LocationPicker.ForPuzzles(offers),
            _ => LocationPicker.ForPairs(offers),
        });
    }

    [Fact]
    public void The_stand_count_grows_with_a_replay_three_stars_and_each_time_beaten()
    {
        using var game = Playtest.Start(SmallVoyage.With((SmallVoyage.Stand, """
            <stand>
              <reward location="Cove" timeout="90" />
              <reward location="Attic" timeout="30" />
              <reward location="Cove" timeout="60" />
            </stand>
            """)));
        // Attic's 30 is left out, and the times keep the order in which they are written.
        Assert.Equal([90, 60], AppController.GetTimeoutForLevel("Cove"));
        Assert.Equal(1, AppController.GetStandItemCountForLevel("Cove"));

        GameData.SetInt("FindGameCove", 2);
        GameData.SetInt("FindInTimeCove90", 1);
        HelpFunctions.SetStarsForLevel("Cove", 3);

        // The count starts at 1 and gains one each for the replay, the three stars and the beaten
        // 90 seconds. The 60 seconds were not beaten and add nothing.
        Assert.Equal(4, AppController.GetStandItemCountForLevel("Cove"));
    }
}
