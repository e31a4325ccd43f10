/*
 * Checks the card on the end screen that asks for a rating, offers another game, suggests a mode
 * or only replays the location. `PromptAfterWin` plays up to that card, and `Prompts` then sets it
 * up again and again to sample what it would offer on later occasions. Clicking the panel acts on
 * the card set up last, so the sampling decides what a click does.
 */
using PromptType = KeepersVoyage.Game.PromptPanelManager.PromptType;

namespace KeepersVoyage.Tests;

public sealed class PromptTests
{
    [Fact]
    public void The_rate_prompt_comes_first_then_every_sixth_time_and_never_after_a_rating()
    {
        using var game = Playtest.At("Workshop", options: HudPlay.Reaching("Cove"));
        var prompt = PromptAfterWin(game);
        Assert.Equal(PromptType.Rate, prompt.type);
        // The card that followed the win was the first rating prompt, so among the next six only
        // the last may ask again.
        Assert.Equal([false, false, false, false, false, true], Prompts(prompt, 6).Select(type => type == PromptType.Rate));

        game.Player.Click("PromptPanel");

        Assert.Single(game.Shell.Opened);
        // Twelve more cards span two full turns of six, so a prompt that ignored the rating would
        // show up.
        Assert.DoesNotContain(PromptType.Rate, Prompts(prompt, 12));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Another_game_is_offered_once_and_opens_only_online(bool online)
    {
        using var game = Playtest.At("Workshop",
            options: HudPlay.Reaching("CliffPath") with { ExpectedErrors = ["Network Not Reachable"] });
        var prompt = PromptAfterWin(game);
        // The sequence is lazy and the search stops at its first match, which leaves the panel on
        // the offer whose id is read next.
        Assert.Contains(PromptType.CrossPromo, Prompts(prompt, 40));
        var offered = prompt.currentPromoID;
        game.Shell.IsOnline = online;

        game.Player.Click("PromptPanel");

        Assert.Equal(online ? offered : "", GameData.GetString("DownloadedGamesID"));
        Assert.Equal((online ? 1 : 0, !online), (game.Shell.Opened.Count, game.Shows("Dialog")));
        // This holds offline too: an offer that could not be opened still counts as made.
        Assert.All(Prompts(prompt, 40), type => Assert.Equal(PromptType.Mode, type));
    }

    [Fact]
    public void Early_on_the_card_offers_an_untried_mode_and_opens_the_mode_panel_on_it()
    {
        using var game = Playtest.At("Workshop", GameType.DarkMode);
        var prompt = PromptAfterWin(game);

        // Building the set runs all thirty set-ups, so the click that follows acts on the
        // thirtieth card and its mode.
        var modes = Prompts(prompt, 30).Select(_ => prompt.currentMode).ToHashSet();
        game.Player.Click("PromptPanel");

        Assert.Equal([GameType.Difference, GameType.Puzzle], modes.Order());
        Assert.Equal(prompt.currentMode,
            game.Find("ModePanel").Require<ChooseModePanel>().currentMode?.Get<ModeButtonController>()?.gameType);
    }

    [Theory]
    [InlineData("en-US", "Try something new! ")]
    [InlineData("zh-CN", "试试新玩法！")]
    [InlineData("ja-JP", "新しい遊び方に挑戦！")]
    public void The_mode_card_joins_its_two_sentences_as_the_language_writes_them(string locale, string opening)
    {
        using var game = Playtest.At("Workshop", GameType.DarkMode, new PlaytestOptions { Locale = locale });
        var prompt = PromptAfterWin(game);
        while (prompt.type != PromptType.Mode) prompt.SetupPromptPanel();

        var description = prompt.descriptionText.Require<Label>().Text;

        Assert.StartsWith(opening, description);
        if (locale != "en-US") Assert.DoesNotContain(' ', description);
    }

    [Fact]
    public void A_location_built_for_one_mode_offers_only_a_replay()
    {
        using var game = Playtest.At("ShipCabin");
        Assert.Equal(PromptType.None, PromptAfterWin(game).type);

        game.Player.Click("PromptPanel");
        // The scene's name is the same before and after, so the reload is recognised by the old
        // interface going away.
        game.WaitForReload();

        Assert.Equal("ShipCabin", game.Scene);
    }

    [Theory]
    [InlineData("ButtonRate", 1)]
    [InlineData("ButtonRateLater", 0)]
    public void Without_the_stores_review_sheet_the_game_asks_for_itself(string button, int rated)
    {
        using var game = Playtest.At("Greenhouse", options: new() { Settings = new Config { useInAppReview = false } });
        game.Until(() => game.Player.Findable.Count > 0);
        while (game.Player.Findable.Count > 0) game.Player.FindNext();
        game.Player.WaitForEndScreen();

        game.Player.Click(button);
        game.Wait(1);

        // `rated` serves twice: as the stored flag and as the number of pages opened outside the
        // game.
        Assert.Equal((rated, rated, false), (game.App.PlayerRatedGame, game.Shell.Opened.Count, game.Shows("RateDialog")));
    }

    static PromptPanelManager PromptAfterWin(Playtest game)
    {
        game.Win();
        game.Player.CollectRewards();
        return game.Find("PromptPanel").Require<PromptPanelManager>();
    }

    /// <summary>
    /// A lazy iterator: nothing is set up until it is enumerated, and each enumeration moves the
    /// panel on by as many cards as it reads.
    /// </summary>
    static IEnumerable<PromptType> Prompts(PromptPanelManager prompt, int count)
    {
        for (var i = 0; i < count; i++)
        {
            prompt.SetupPromptPanel();
            yield return prompt.type;
        }
    }
}
