/*
 * Checks that a rule with cancelstd="yes" stops the standard reaction to its event and that the
 * rule's own actions take its place. Each test passes its rules to Search, causes the event by
 * playing or by raising it, and waits long enough for the standard reaction to have shown itself
 * if it had not been cancelled.
 */
namespace KeepersVoyage.Tests;

/// <summary>Where a location's rules step in for the standard play.</summary>
public class TakeoverTests
{
    /// <summary>
    /// The later the stage, the more has already happened: halting "tapped" prevents even the
    /// score, halting "foundWillOut" keeps the score but leaves the item visible, and halting
    /// "found" comes after the item has faded out.
    /// </summary>
    [Theory]
    [InlineData("tapped", 0, 1f)]
    [InlineData("foundWillOut", 100, 1f)]
    [InlineData("found", 100, 0f)]
    public void A_rule_can_halt_a_find_at_each_of_its_stages(string stage, int score, float alpha)
    {
        var rules = $"""<rules><rule event="{stage}" item="teapot" cancelstd="yes" /></rules>""";
        using var game = (Search.Of("teapot violin") with { Rules = rules }).Begin();

        game.Player.ClickItem(Search.Item("teapot"));
        game.Wait(5);

        Assert.Equal((score, alpha), (game.App.scoreValue, Search.Item("teapot").Require<Image>().Alpha));
    }

    [Theory]
    [InlineData(GameType.FindObject)]
    [InlineData(GameType.Difference)]
    public void A_rule_that_answers_the_last_find_ends_the_location_in_its_own_time(GameType mode)
    {
        const string Rules = """
            <rules><rule event="didFindLastItem" cancelstd="yes"><action type="completed" delay="6" /></rule></rules>
            """;
        using var game = (Search.Of("teapot violin") with { Mode = mode, Rules = Rules }).Begin();

        game.Player.FindAll();
        game.Wait(5);
        // The rule completes the location six seconds after the last find, so after five the end
        // screen must still be missing. An earlier one would come from the standard ending.
        Assert.False(game.Shows("EndScreen"));

        game.Until(() => game.Shows("EndScreen"), seconds: 5);
    }

    [Fact]
    public void A_rule_that_takes_the_start_decides_the_list_and_misses_are_not_counted()
    {
        const string Rules = """
            <rules><rule event="didSceneLoad" cancelstd="yes"><action type="activate" actor="boot" delay="0.2" /></rule></rules>
            """;
        using var game = new Search("""<item name="boot" listed="no" />""") { Rules = Rules }.Begin();
        // Outlasts the delay of 0.2 seconds, after which the rule activates the boot.
        game.Wait(1);

        game.Player.Miss(times: 6);

        // Six quick misses black out the picture in a standard play, but not where a rule has
        // taken over the start.
        Assert.False(game.Shows("Black"));
        // The boot is marked as not listed, yet the rule's activation puts it on the list, and
        // nothing else is there.
        Assert.Equal(["Boot"], Search.Words);
        Assert.Equal(1, game.Player.FindAll());
    }

    [Fact]
    public void A_rule_hides_and_shows_both_copies_of_a_difference_but_fades_only_the_right_one()
    {
        const string Rules = """
            <rules><rule event="tapped" cancelstd="yes"><action type="hide" /><action type="show" delay="2" /></rule></rules>
            """;
        using var game = (Search.Of("teapot violin") with { Mode = GameType.Difference, Rules = Rules }).Begin();
        // Both copies bear the same name, so an active item on the right is enough to find its
        // twin on the left.
        var name = game.Find("LevelCanvasRight").GetAllInChildren<PickItem>().First(item => item.Node.ActiveInHierarchy).Name;
        var copies = new[] { "LevelCanvasLeft", "LevelCanvasRight" }
            .Select(canvas => game.Find($"{canvas}/LevelPanel/BackgroundArt/Items/{name}").Require<PickItem>()).ToList();

        // Raised directly, without a click, so no other part of a find can change the copies.
        GamePlayManager.Instance.RiseEvent(Rule.EventType.ET_tapped, name);
        game.Wait(1);
        // One second in, the hiding has happened and the showing, due after two, has not. Both
        // copies are latent and deaf to the pointer, but the left one, listed first, keeps its
        // alpha of 1.
        Assert.Equal([(1f, GameSettings.ItemType.latent, false), (0f, GameSettings.ItemType.latent, false)], Looks());

        game.Wait(2);
        Assert.Equal([(1f, GameSettings.ItemType.passive, true), (1f, GameSettings.ItemType.passive, true)], Looks());

        List<(float, GameSettings.ItemType, bool)> Looks() =>
            [.. copies.Select(copy => (copy.Require<Image>().Alpha, copy.type, copy.Require<Image>().CatchesPointer))];
    }

    [Theory]
    [InlineData(GameType.FindObject)]
    [InlineData(GameType.Difference)]
    public void While_the_rules_have_listed_nothing_the_location_is_not_won_and_a_countdown_runs(GameType mode)
    {
        const string Rules = """<rules><rule event="didSceneLoad" cancelstd="yes" /></rules>""";
        using var game = new Search { Mode = mode, Rules = Rules, Prepare = () => TimeLimit.Set(60) }.Begin();

        game.Wait(5.5f);

        // With nothing listed there is nothing left to find, which must not pass for a win. The
        // clock started at 60 seconds, so 00:55 shows that it runs all the same.
        Assert.Equal(("00:55", false), (game.TextOf("ScoreText"), game.Shows("EndScreen")));
    }
}
