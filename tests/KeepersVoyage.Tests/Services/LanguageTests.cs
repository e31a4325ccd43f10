/*
 * Checks how the game picks its language, switches it while running and looks up texts and
 * pictures in it. Tests start a Playtest with a locale, call LanguageController or the option
 * panel, and then read what a label, an image or the Screen shows. Two of them depend on order:
 * they first switch to German, so that a later change without effect can be told from a fall back
 * to the starting state.
 */
namespace KeepersVoyage.Tests;

public sealed class LanguageTests
{
    /// <summary>
    /// Fetched on each use, so that after a restart the tests speak to the current controller.
    /// </summary>
    static LanguageController Language => LanguageController.Instance;

    [Fact]
    public void A_chosen_language_shows_at_once_and_outranks_the_locale_at_the_next_start()
    {
        using var game = Playtest.Start(new PlaytestOptions { Locale = "de-DE" });
        // The label exists before the switch, so the second check proves that a text already on
        // show is translated as well.
        var label = game.Add(Ui.Text("Text", "Download", Lettering.Body)).Require<Label>();
        Assert.Equal("Herunterladen", label.Text);

        Language.CheckLanguage("japanese");
        Assert.Equal("ダウンロード", label.Text);

        game.Restart();
        // The locale is still de-DE, so "ja" can only come from the stored choice.
        Assert.Equal(("ja", "ja"), (Language.currentLanguage, Screen.Language));
    }

    [Fact]
    public void A_language_that_the_game_does_not_speak_changes_nothing()
    {
        using var game = Playtest.Start(new PlaytestOptions { Locale = "ru-RU" });
        Assert.Equal("en", Language.currentLanguage);

        Language.CheckLanguage("german");
        Language.CheckLanguage("russian");

        Assert.Equal("Herunterladen", Language.GetString("Download"));
    }

    /// <summary>
    /// The most specific variant wins, so "varied" gives the text for "_android_sensor". An empty
    /// text and a missing one both give the key itself. Of the marks, a pair becomes a colour tag
    /// and a single one vanishes: "c ##d" turns into "c d".
    /// </summary>
    [Theory]
    [InlineData("en", "plain", "A，B、C。D")]
    [InlineData("ja", "plain", "A，B、C。D")]
    [InlineData("zh-CHS", "plain", "A，B、C。D")]
    [InlineData("en", "varied", "both")]
    [InlineData("en", "empty", "empty")]
    [InlineData("en", "missing", "missing")]
    [InlineData("en", "marked", "a <color=red>b</color> c d")]
    public void A_text_is_looked_up_in_its_variant_and_coloured_and_keeps_its_punctuation_as_written(string code, string key, string expected)
    {
        const string texts = """
            <texts>
              <text key="plain">A，B、C。D</text>
              <text key="varied">none</text><text key="varied_android">platform</text><text key="varied_android_sensor">both</text>
              <text key="empty"/>
              <text key="marked">a ##b## c ##d</text>
            </texts>
            """;
        // The texts replace those of the language under test, so the right answer also proves that
        // this language was read.
        using var game = Playtest.Start(
            new PlaytestOptions { Locale = code, BeforeStart = world => world.Library.Replace($"Texts/{code}/services", texts) });

        Assert.Equal(expected, HelpFunctions.GetText(key, "red"));
    }

    /// <summary>
    /// Upper and lower case differ here: "German" leads to nothing, while the tests above switch
    /// with "german".
    /// </summary>
    [Theory]
    [InlineData("koreana", "ko")]
    [InlineData("chinese", "zh-CHS")]
    [InlineData("latam", "es")]
    [InlineData("brazilian", "pt")]
    [InlineData("tchinese", null)]
    [InlineData("German", null)]
    public void Another_name_for_a_language_leads_to_the_one_that_the_game_speaks(string name, string? code) =>
        Assert.Equal(code, Languages.CodeOf(name, Enum.GetNames<GameSettings.SupportedLanguages>()));

    [Fact]
    public void A_picture_follows_the_language_past_a_failing_listener_and_stays_where_it_has_no_translation()
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["deaf"] });
        // Added before the sign, so its exception comes while the picture still has to be told of
        // the change.
        Language.LanguageChanged += (_, _) => throw new InvalidOperationException("deaf");
        var image = new Image(Skin.Card);
        game.Add(new Node("Sign", image, new LocalizeImagesScript { translatedSprite_de = Skin.Plank }));
        game.Frames();

        Language.CheckLanguage("german");
        // The sign has no Polish sprite. It must keep the German one and not return to the card it
        // began with, although the language does change.
        Language.CheckLanguage("polish");

        Assert.Equal((Skin.Plank.Name, "pl"), (image.Sprite?.Name, Screen.Language));
    }

    [Fact]
    public void Stepping_through_the_option_visits_all_fourteen_languages_and_wraps_both_ways()
    {
        // Hungarian is the last of the fourteen, so the first step already wraps to English.
        // Fifteen steps end on English again, and one step back wraps the other way to Hungarian.
        using var game = Playtest.Start(new PlaytestOptions { Locale = "hu" });
        var option = game.Add(new Node("Option", new LanguagePanelManager())).Require<LanguagePanelManager>();
        game.Frames();
        var visited = new List<string>();

        for (var step = 0; step < 15; step++)
        {
            option.NextLanguage();
            visited.Add(Screen.Language);
        }
        option.PreviousLanguage();

        Assert.Equal("en uk de es it fr zh-CHS ko ja pt cs nl pl hu en", string.Join(' ', visited));
        Assert.Equal("hu", Language.currentLanguage);
    }
}
