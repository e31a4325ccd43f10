/*
 * Checks how settings from a server reach the game, are saved, and give way to built-in values
 * when they are missing or malformed. Most tests connect a running game to a loopback server and
 * wait with UntilAnswered until the reply has taken effect. The last one needs no server and puts
 * the values in through WithRemote. Results are read through HelpFunctions, as the game would see
 * them, and through GameData for what was saved.
 */
using static KeepersVoyage.Tests.LoopbackServer;

namespace KeepersVoyage.Tests;

public sealed class RemoteConfigTests
{
    const string Setting = "remoteConfigUrl", Prompt = TAGsManager.sceneToReviewPrompt;

    [Fact]
    public void Fresh_values_apply_at_once_and_come_back_from_the_save_when_the_server_is_gone()
    {
        using var game = Playtest.Start();
        // Three kinds of value in one reply: a number as text, a real JSON boolean, and an empty
        // text, which counts as no value and so reads as "NO".
        const string values = """{"sceneToReviewPrompt": "9", "showBanner": false, "openAllScenes": ""}""";
        // The block disposes the server before the restart, so the values seen afterwards can come
        // only from the save.
        using (var server = new LoopbackServer { Answers = _ => Text(values) })
        {
            game.Connect(Setting, server.Address);
            game.UntilAnswered(() => game.App.TAGsManager.isConfigFetched);
            AssertServersValues();
        }

        game.Restart();

        AssertServersValues();
        // Saved values do not count as fetched, which is how the game tells them from a fresh
        // answer.
        Assert.False(game.App.TAGsManager.isConfigFetched);

        static void AssertServersValues() => Assert.Equal(
            (9, false, "NO"),
            (HelpFunctions.GetIntConfig(Prompt), HelpFunctions.GetBoolConfig("showBanner"),
                HelpFunctions.GetStringConfig("openAllScenes")));
    }

    /// <summary>
    /// The null row stands for an HTTP 500. The other two arrive as normal answers but are no JSON
    /// object.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("[1, 2]")]
    [InlineData(null)]
    public void Garbage_or_an_error_leaves_the_built_in_values(string? body)
    {
        using var server = new LoopbackServer { Answers = _ => body is null ? Status(500) : Text(body) };
        using var game = Playtest.Start(new PlaytestOptions { IsDebugBuild = true });

        game.Connect(Setting, server.Address);
        game.UntilAnswered(() => game.Logged("TAGsManager : no fetch"));

        // 6 is the built-in value, and the missing key shows that nothing of the bad answer was
        // saved.
        Assert.Equal((6, false), (HelpFunctions.GetIntConfig(Prompt), GameData.HasKey(Prompt)));
    }

    [Fact]
    public void A_slow_server_holds_up_nothing_for_long_and_its_late_answer_still_counts()
    {
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer();
        server.Answers = _ => async (connection, closing) =>
        {
            // The server holds its answer back until the test calls SetResult.
            await release.Task;
            await Text("""{"sceneToReviewPrompt": "9"}""")(connection, closing);
        };
        using var game = Playtest.Start();
        game.Connect(Setting, server.Address);

        // The ads wait for the settings, but not for ever: after 5 seconds they are still held
        // back, and after 7 they have started without an answer.
        game.Wait(seconds: 5);
        Assert.False(game.App.adsManager.adsIsInitialized);
        game.Wait(seconds: 2);
        Assert.True(game.App.adsManager.adsIsInitialized);

        release.SetResult();
        game.UntilAnswered(() => game.App.TAGsManager.isConfigFetched);
        Assert.Equal((9, "9"), (HelpFunctions.GetIntConfig(Prompt), GameData.GetString(Prompt)));
    }

    /// <summary>
    /// A list with one bad entry is dropped whole and not repaired: "1:10,0:20" gives the full
    /// built-in list, not just its sound first pair. The single numbers fail as text, as NaN, as
    /// zero or as negative.
    /// </summary>
    [Theory]
    [InlineData(Prompt, "six", "6")]
    [InlineData(TAGsManager.starsDifficulty, "NaN", "1")]
    [InlineData(TAGsManager.adjustInactiveLimit_Differences, "1:10,2", "1:10,2:20,3:30")]
    [InlineData(Prompt, "-1", "6")]
    [InlineData(TAGsManager.starsDifficulty, "0", "1")]
    [InlineData(TAGsManager.starsDifficulty, "-2", "1")]
    [InlineData(TAGsManager.adjustInactiveLimit_Differences, "1:10,0:20", "1:10,2:20,3:30")]
    [InlineData(TAGsManager.adjustMaxItemsToFind_Differences, "2:4,1:6,3:0", "1:3,2:4,4:5,6:6")]
    [InlineData(TAGsManager.adjustMaxItemsToFind_Differences, "2:4,3:6", "1:3,2:4,4:5,6:6")]
    [InlineData(TAGsManager.varRequiredPreviousStars, "2:1,5:4", "")]
    public void A_text_of_the_wrong_form_or_out_of_range_is_logged_once_and_gives_the_built_in_value(string key, string text, string builtIn)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = [key] }.WithRemote((key, text)));

        // The value is read twice on purpose. Both reads give the built-in text, and the single
        // error below shows that the second one did not log again.
        Assert.Equal((builtIn, builtIn), (HelpFunctions.GetStringConfig(key), HelpFunctions.GetStringConfig(key)));
        Assert.Single(game.LogLines, line => line.Level == LogLevel.Error);
    }
}
