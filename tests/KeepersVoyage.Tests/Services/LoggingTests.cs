/*
 * Checks which messages reach the log and which reach the crash reporter, whose entries are read
 * through OnlinePlay. One test switches debug output on and off, the other speaks before and after
 * analytics has started.
 */
namespace KeepersVoyage.Tests;

public sealed class LoggingTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Commentary_and_warnings_show_only_with_debug_output_but_a_crash_report_hears_every_warning(bool debugOutput)
    {
        using var game = Playtest.Start();
        game.App.isDebugBuild = debugOutput;

        // The arguments are joined by spaces. A null is written as "null", and a ToString that
        // throws is replaced by the name of its exception and does not stop the game.
        QelUtils.QelDebugOut("a", null, 1.5f, new Unprintable());
        QelUtils.QelDebugWarning("mind the step");

        Assert.Equal(debugOutput, game.Logged("a null 1.5 [ToString() error: NotSupportedException]"));
        Assert.Equal((debugOutput, true), (game.Logged("mind the step"), OnlinePlay.Noted("mind the step")));
    }

    [Fact]
    public void Events_and_errors_reach_the_crash_reporter_only_once_it_has_started()
    {
        // One failed start delays analytics, so that "early" is surely said before the reporter is
        // running.
        var ads = new ScriptedAds { FailedStarts = 1 };
        using var game = Playtest.Start(new PlaytestOptions { BeforeStart = ads.Install, ExpectedErrors = ["Test:"] });

        Say("Test: early");
        game.Until(() => game.App.adsManager.analyticsIsInitialized);
        Say("Test: late");

        Assert.Equal(["Log Event Test: late with parameters:\n", "Test: late"], OnlinePlay.Diary.Where(line => line.Contains("Test:")));

        static void Say(string text)
        {
            AnalyticsManager.Instance.LogEvent(text);
            QelUtils.QelDebugError(text);
        }
    }

    sealed class Unprintable
    {
        public override string ToString() => throw new NotSupportedException();
    }
}
