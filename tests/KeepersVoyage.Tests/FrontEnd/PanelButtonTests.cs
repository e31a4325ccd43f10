/*
 * Plays click sequences on the map with Market reached and checks what each leads to. A key of the
 * dictionary is both test case and script: the theory splits it at the commas, clicks the named
 * nodes in order, waits three seconds and runs the check stored under the same key. A second
 * theory rests the pointer in the carousel's edge zones instead of clicking there.
 */
namespace KeepersVoyage.Tests;

/// <summary>The buttons of the map's panels that no other test has a reason to press.</summary>
public class PanelButtonTests
{
    /// <summary>Clicks, one after another, and what the game is like afterwards.</summary>
    static readonly Dictionary<string, Func<Playtest, bool>> Effects = new()
    {
        ["MenuButton, QuitButton, No"] = game => game.TopDialog() == "MenuPanel" && !game.World.IsQuitRequested,
        ["MenuButton, QuitButton, Yes"] = game => game.World.IsQuitRequested,
        ["MenuButton, OpenOptionsButton, OptionsPanel/Frame/Box/Close"] = game => game.TopDialog() == "MenuPanel",
        ["OptionsButton, PreviousLanguageButton"] = _ => LanguageController.Instance.currentLanguage == "hu",
        ["OptionsButton, MusicSlider, SoundsSlider"] = game => Math.Abs(game.App.MusicVolume * game.App.SoundVolume - 1 / 16f) < 0.01f,
        ["Village, BackImage/Close"] = game => game.TopDialog() is null && !game.Shows("Market"),
        ["Village, SwitchModeButton, SwitchModeButton"] = game =>
            game.TopDialog() is null && game.Shows("Village") && !game.Shows("Market"),
        ["SwitchModeButton, NextCard, NextCard, NextCard, NextCard, PreviousCard"] = game =>
            game.Find("SelectLevelScrollView").Require<CoverFlowScroll>() is var row
            && row.buttonsArray[^2].Position.X == Screen.Width / 2,
        ["SwitchModeButton, Cards/Workshop, PuzzleCountPanel/Box/Close"] = game => game.TopDialog() is null && game.Shows("Cards"),
        ["SwitchModeButton, Cards/Workshop, Pieces12"] = game => (game.Scene, game.App.puzzleCount) == ("Workshop", 12),
        ["SwitchModeButton, Cards/Workshop, Pieces24"] = game => (game.Scene, game.App.puzzleCount) == ("Workshop", 24),
        ["SwitchModeButton, Cards/Workshop, Pieces35"] = game => (game.Scene, game.App.puzzleCount) == ("Workshop", 35),
        ["SwitchModeButton, Cards/Workshop, Pieces48"] = game => (game.Scene, game.App.puzzleCount) == ("Workshop", 48),
    };

    /// <summary>
    /// Taken from the dictionary, so a new entry becomes a test case by itself.
    /// </summary>
    public static TheoryData<string> Cases => [.. Effects.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_button_has_its_effect(string clicks)
    {
        using var game = MapPlay.Reaching("Market");

        // The separator is a comma with a space; without the space two names would be looked for
        // as one.
        foreach (var button in clicks.Split(", ")) game.Player.Click(button);
        game.Wait(3);

        Assert.True(Effects[clicks](game));
    }

    [Theory]
    [InlineData("LeftZone", 0)]
    [InlineData("RightZone", -1)]
    public void Resting_at_the_carousels_edge_turns_it_to_that_end(string zone, int card)
    {
        using var game = MapPlay.Reaching("Market");
        game.Player.Click("SwitchModeButton");
        game.Player.Click("NextCard");
        game.Wait(2);

        game.Player.MoveTo(game.Find(zone).ScreenRect.Center);
        game.Wait(3);
        // Takes the pointer out of the zone, then gives the row two seconds to come to rest.
        game.Player.MoveTo(Screen.Size / 2);
        game.Wait(2);

        var cards = game.Find("SelectLevelScrollView").Require<CoverFlowScroll>().buttonsArray;
        // A negative card means the last one. The position is compared after rounding to a whole
        // number, so the row need not rest at exactly 640.
        Assert.Equal(640, cards[card < 0 ? cards.Count - 1 : card].Position.X, 0);
    }
}
