/*
 * Checks what the save keeps of the route, stars, played items, pass counts and options, and what
 * a reset or a new voyage takes away. The tests change the state through the controller and
 * HelpFunctions, then call Restart to see what comes back from the save. Where the form of a
 * record matters, they write or read its key in GameData directly.
 */
namespace KeepersVoyage.Tests;

public class ProgressTests
{
    [Fact]
    public void An_orderly_quit_keeps_the_route_the_stars_and_the_options()
    {
        using var game = Playtest.Start();
        game.App.SetCurrentStep();
        HelpFunctions.SetStarsForLevel("Workshop", 2);
        (game.App.MusicVolume, game.App.SoundVolume, game.App.UISize) = (0.2f, 0.9f, GameSettings.UISize.Big);
        LanguageController.Instance.CheckLanguage("german");
        // Muting comes last before the quit, so the test would fail if the silence were saved in
        // place of the volumes 0.2 and 0.9.
        game.App.MuteVolume(true);

        game.Restart();

        Assert.Equal("Harbour", game.App.GetLocationOnRoute());
        Assert.Equal(2, HelpFunctions.GetStarsForLevel("Workshop"));
        Assert.Equal((0.2f, 0.9f, 0.8f), (game.App.MusicVolume, game.App.SoundVolume, game.App.GetUIScale()));
        Assert.Equal("de", LanguageController.Instance.currentLanguage);
        Assert.Equal(2, game.App.SessionCount);
    }

    [Fact]
    public void A_reset_returns_to_the_first_location_though_scene_indexes_otherwise_only_rise()
    {
        using var game = Playtest.Start();
        game.App.SetCurrentStep();
        game.App.MaxPlayedLevel = game.App.LastPlayedLevel = 7;
        // Assigning 1 after 7 has no effect, because both values keep the highest index they were
        // given. A reset therefore cannot work by plain assignment.
        game.App.MaxPlayedLevel = game.App.LastPlayedLevel = 1;
        Assert.Equal((7, 7), (game.App.MaxPlayedLevel, game.App.LastPlayedLevel));

        // The saved data is cleared before the controller resets its own values. Afterwards both
        // indexes are 2, the scene index of Workshop.
        GameData.ClearGameData();
        game.App.ResetProgress();

        Assert.Equal((2, 2, "Workshop"), (game.App.MaxPlayedLevel, game.App.LastPlayedLevel, game.App.GetLocationOnRoute()));
    }

    [Fact]
    public void Starting_over_loses_the_voyage_but_not_the_players_options()
    {
        using var game = Playtest.OnMap();
        HelpFunctions.SetStarsForLevel("Workshop", 2);
        (game.App.MusicVolume, game.App.SoundVolume, game.App.DialogVolume, game.App.UISize) = (0.2f, 0.9f, 0.3f, GameSettings.UISize.Big);
        LanguageController.Instance.CheckLanguage("german");

        game.Player.OpenOptions();
        game.Player.OpenDialog("ResetButton", "ConfirmResetDialog");
        game.Player.Click("Yes");
        game.WaitForScene(HelpFunctions.MapName);
        // The restart shows that the options were written to the save and did not merely survive
        // in memory.
        game.Restart();

        Assert.Equal(-1, HelpFunctions.GetStarsForLevel("Workshop"));
        Assert.Equal((0.2f, 0.9f, 0.3f, 0.8f), (game.App.MusicVolume, game.App.SoundVolume, game.App.DialogVolume, game.App.GetUIScale()));
        Assert.Equal("de", LanguageController.Instance.currentLanguage);
    }

    /// <summary>
    /// Without adding up, the best result counts, so 2 and then 1 stays 2. With it, 1.21 is kept as
    /// 1.3, and 1.21, 1.7 and 1 together stop at 3. A location counts as mastered once, even when
    /// three stars are won twice.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 0f }, 0, 0)]
    [InlineData(false, new[] { 2f, 1 }, 2, 0)]
    [InlineData(false, new[] { 3f, 3 }, 3, 1)]
    [InlineData(true, new[] { 1.21f }, 1.3f, 0)]
    [InlineData(true, new[] { 1.21f, 1.7f, 1 }, 3, 1)]
    public void Stars_keep_the_best_result_or_add_up(bool addUp, float[] results, float stars, int masteredLocations)
    {
        using var game = Playtest.Start(new() { Settings = new() { useNewStarsLogic = addUp } });

        foreach (var result in results) HelpFunctions.SetStarsForLevel("Cove", result);

        Assert.Equal(stars, HelpFunctions.GetStarsForLevel("Cove"), 0.001f);
        Assert.Equal(masteredLocations, game.App.AchivMaxStarsLevels);
    }

    [Fact]
    public void Records_that_an_older_save_keeps_by_scene_index_are_carried_on_by_name()
    {
        using var game = Playtest.Start();
        // The older keys hold the scene index 2 where newer ones hold the name Workshop.
        // FindInTime260 is index 2 followed by the 60 seconds.
        GameData.SetFloat("Stars_L2", 2);
        GameData.SetInt("FindInTime260", 1);
        GameData.SetString("PlayedItems_2", "Saw,,");
        GameData.SetInt("PlayedItemsCount_2", 1);

        // One star is less than the two in the old record, so 2 must be carried over to the new
        // key. Ignoring the old record would leave 1.
        HelpFunctions.SetStarsForLevel("Workshop", 1);
        HelpFunctions.SetPlayedItemsForLevel("Workshop", ["Saw", "Oar"]);

        Assert.Equal(2, GameData.GetFloat("Stars_LWorkshop"));
        Assert.True(HelpFunctions.FindInTime("Workshop", 60));
        Assert.Equal(["Saw", "Oar"], HelpFunctions.GetPlayedItemsForLevel("Workshop"));
        Assert.Equal(2, HelpFunctions.GetPlayedItemsCountForLevel("Workshop"));
        Assert.Equal(-1, HelpFunctions.GetStarsForLevel("Harbour"));
    }

    /// <summary>
    /// The total is 1 either way. Where modes cannot be chosen, the count for the dark mode stays
    /// at -1, which means no record.
    /// </summary>
    [Theory]
    [InlineData(false, -1)]
    [InlineData(true, 1)]
    public void Passes_are_counted_by_mode_only_where_modes_can_be_chosen(bool haveModes, int passesInTheDark)
    {
        using var game = Playtest.At("Workshop", GameType.DarkMode, new() { Settings = new() { haveModes = haveModes } });

        HelpFunctions.SetPassCountForLevel("Workshop");

        Assert.Equal(1, HelpFunctions.GetPassCountForLevel("Workshop"));
        Assert.Equal(passesInTheDark, HelpFunctions.GetPassCountForLevel("Workshop", GameType.DarkMode));
    }
}
