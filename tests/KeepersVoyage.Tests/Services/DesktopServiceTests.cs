/*
 * Tests the desktop versions of the platform services, mostly in a ServiceWorld without playing
 * the game. A test puts a link, a damaged file or a locale before a service and checks what comes
 * out. Files written into a running world are followed by a Restart where the service has to read
 * them anew. The download test needs no world and talks to a loopback server directly.
 */
namespace KeepersVoyage.Tests;

public sealed class DesktopServiceTests
{
    /// <summary>
    /// Store links are turned into web addresses that keep their query, and quotes and spaces are
    /// escaped. A null means that nothing may be opened.
    /// </summary>
    [Theory]
    [InlineData("https://velquist.example/a?b=c", "https://velquist.example/a?b=c")]
    [InlineData("market://details?id=a.b&listing=cross-promo", "https://velquist.example/games?id=a.b&listing=cross-promo")]
    [InlineData("amzn://apps/android?p=a.b", "https://www.amazon.com/gp/mas/dl/android?p=a.b")]
    [InlineData("https://velquist.example/\"; rm x", "https://velquist.example/%22;%20rm%20x")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("/bin/sh", null)]
    [InlineData(@"\\server\share\run.exe", null)]
    [InlineData("javascript:alert(1)", null)]
    [InlineData("--help", null)]
    [InlineData("", null)]
    public void Only_web_pages_are_opened(string link, string? opened)
    {
        using var run = new ServiceWorld();

        World.Service<ILinks>().Open(link);

        // SingleOrDefault gives null when nothing was opened and throws when there was more than
        // one address.
        Assert.Equal(opened, run.OpenedAddresses.SingleOrDefault());
    }

    /// <summary>
    /// Comments and trailing commas are accepted. A broken text, a null value or a list in place of
    /// an object costs one error and leaves the default, and the rewarded unit, which no row names,
    /// keeps its default throughout.
    /// </summary>
    [Theory]
    [InlineData("""{ "galleryGamesURL": "http://here", /* a comment */ }""", "http://here", 0)]
    [InlineData("""{ "galleryGamesURL": """, "", 1)]
    [InlineData("""{ "galleryGamesURL": null }""", "", 1)]
    [InlineData("[]", "", 1)]
    public void Settings_in_the_data_folder_override_only_what_they_name(string json, string gallery, int errors)
    {
        using var run = new ServiceWorld();
        File.WriteAllText(run.PathOf(SettingsFile.Name), json);

        run.Restart();

        var settings = World.Service<ServiceSettings>();
        Assert.Equal((gallery, "sample-rewarded", errors), (settings.GalleryGamesUrl, settings.AdUnitRewardedId, run.Errors.Count));
    }

    [Fact]
    public void Damaged_preferences_are_set_aside_and_new_ones_are_kept()
    {
        using var run = new ServiceWorld();
        File.WriteAllText(run.PathOf("preferences.json"), "{ wreck");

        World.Service<IPreferences>().SetInt("seen", 1);
        // After the restart the value has to come from the disk, which shows that the new file was
        // written despite the damaged one.
        run.Restart();

        Assert.Equal(1, World.Service<IPreferences>().GetInt("seen"));
        Assert.Equal("{ wreck", File.ReadAllText(run.PathOf("preferences.json.corrupt")));
    }

    [Fact]
    public async Task A_download_ends_at_its_deadline_even_after_the_headers_have_come()
    {
        using var server = new LoopbackServer();
        server.Answers = _ => async (connection, closing) =>
        {
            // Nine bytes are promised and four are sent, so the headers are complete while the
            // body never is.
            await LoopbackServer.Raw("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\nhalf"u8.ToArray())(connection, closing);
            await LoopbackServer.Stall(connection, closing);
        };

        // The deadline under test is 0.3 seconds. The outer 30 seconds only turn a download that
        // hangs into a failed test.
        var answer = await new HttpDownloads().GetAsync(server.Address, TimeSpan.FromSeconds(0.3), 100).WaitAsync(TimeSpan.FromSeconds(30));

        Assert.Equal("Request timeout", answer.Error);
    }

    /// <summary>
    /// The region matters for some languages: zh_CN is spoken but zh-TW is not, and en-GB gives
    /// null where en-US gives "en". "C" and an empty locale count as English.
    /// </summary>
    [Theory]
    [InlineData("de_DE.UTF-8", "de")]
    [InlineData("es-MX", "es")]
    [InlineData("pt_BR", "pt")]
    [InlineData("pt", "pt")]
    [InlineData("en-US", "en")]
    [InlineData("zh_CN", "zh-CHS")]
    [InlineData("ja", "ja")]
    [InlineData("C", "en")]
    [InlineData("", "en")]
    [InlineData("en-GB", null)]
    [InlineData("zh-TW", null)]
    [InlineData("ru-RU", null)]
    public void The_locale_leads_to_a_language_that_the_game_speaks_or_to_none(string locale, string? code)
    {
        using var run = new ServiceWorld { Locale = locale };

        Assert.Equal(code, Languages.CodeOf(LanguageController.GetSystemLanguage(), Enum.GetNames<GameSettings.SupportedLanguages>()));
    }
}
