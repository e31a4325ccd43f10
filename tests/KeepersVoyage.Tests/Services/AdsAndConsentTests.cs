/*
 * Plays whole game sessions against a scripted ad service and a scripted consent service, and
 * checks what is started, when, and with whose permission. Most tests build the scripts first and
 * hand them to Start, which installs them before the game runs. They then let game time pass and
 * read back what the scripts recorded: start times, loads and the messages to the ad networks. The
 * last test uses neither script and clicks the buttons of the real consent form instead.
 */
using static KeepersVoyage.Game.ConsentStatus;

namespace KeepersVoyage.Tests;

public sealed class AdsAndConsentTests
{
    /// <summary>
    /// An error lets the ads preload even when consent is missing. The two rows that end in
    /// Required differ only in "no form": without that error the ads stay off, with it they load,
    /// and the networks are told False in both.
    /// </summary>
    [Theory]
    [InlineData(NotRequired, Unknown, null, null, false, false, true)]
    [InlineData(Obtained, Unknown, null, null, false, true, true)]
    [InlineData(Required, Obtained, null, null, true, true, true)]
    [InlineData(Required, Required, null, null, true, false, false)]
    [InlineData(Unknown, Unknown, "offline", null, false, false, true)]
    [InlineData(Required, Required, null, "no form", true, false, true)]
    public void Networks_preloads_and_analytics_are_told_what_the_player_agreed_to(
        ConsentStatus afterUpdate, ConsentStatus afterForm, string? updateError, string? formError, bool asks, bool consents, bool preloads)
    {
        var ads = new ScriptedAds();
        var consent = new ScriptedConsent(afterUpdate, afterForm, updateError, formError);
        using var game = Start(ads, world => world.Provide<IConsent>(consent), "ADM: Consent");

        game.Until(() => game.App.adsManager.analyticsIsInitialized);

        // The order counts, because two sequences are compared. A refusal must read "consent
        // False, do not sell True" first, then three more lines that say False.
        Assert.Equal(
            [$"consent {consents}, do not sell {!consents}", $"gdpr.consent {consents}", $"privacy.consent {consents}",
                $"v1.0.0 {consents}"],
            ads.ToldToNetworks);
        Assert.Equal((asks, preloads, preloads), (consent.FormWasShown, game.App.adsManager.adsIsInitialized, ads.Loads.Count > 0));
        Assert.Equal([consents, consents, consents, consents], ((LocalAnalytics)World.Service<IAnalytics>()).Consent.Values);
        Assert.Equal((updateError ?? formError) is not null, game.Logged("ADM: Consent"));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void A_failed_start_is_tried_again_after_5_10_and_15_seconds_and_then_given_up(int failures, bool comesUp)
    {
        var ads = new ScriptedAds { FailedStarts = failures };
        using var game = Start(ads, expectedError: "failed after 3 retries");

        game.Wait(seconds: 60);

        // The waits add up: 0, then 0 + 5 = 5, 5 + 10 = 15 and 15 + 15 = 30. Both rows see four
        // starts, and only with three failures does the fourth succeed. The minute of waiting
        // leaves room for a fifth start to show itself.
        Assert.Equal([0, 5, 15, 30], ads.Starts.Select(time => Math.Round(time)));
        Assert.Equal((comesUp, !comesUp), (game.App.adsManager.analyticsIsInitialized, game.Logged("failed after 3 retries")));
    }

    [Fact]
    public void A_silent_load_is_given_up_for_the_fallback_and_the_video_waits_for_both()
    {
        var ads = new ScriptedAds { SilentUnits = ["sample-interstitial-high"] };
        using var game = Start(ads);

        game.Wait(seconds: 10);
        // Ten seconds in, the silent unit has not been given up yet. That happens after 35
        // seconds, so the second wait, up to second 50, covers the fallback and the video.
        Assert.Equal("Int request in process", game.App.adsManager.GetInterstitialStatus());
        game.Wait(seconds: 40);

        Assert.Equal(["sample-interstitial-high", "sample-interstitial-low", "sample-rewarded"], ads.Loads.Select(load => load.Unit));
        Assert.Equal(35, ads.Loads[1].Time - ads.Loads[0].Time, tolerance: 0.1);
        Assert.Equal(
            ("Int waiting", "Rew waiting"), (game.App.adsManager.GetInterstitialStatus(), game.App.adsManager.GetRewardedStatus()));
    }

    [Theory]
    [InlineData("2000000000", false)]
    [InlineData("plenty", true)]
    public void The_memory_limit_keeps_the_service_off_unless_it_is_no_number(string limit, bool starts)
    {
        var ads = new ScriptedAds();
        using var game = Playtest.Start(
            new PlaytestOptions { BeforeStart = ads.Install, ExpectedErrors = ["'plenty'"] }.WithRemote((TAGsManager.adsLimitRam, limit)));

        game.Wait(seconds: 1);

        Assert.Equal((starts, starts), (ads.Starts.Count > 0, game.App.adsManager.analyticsIsInitialized));
    }

    [Theory]
    [InlineData("Agree", true)]
    [InlineData("Refuse", false)]
    public void A_tester_is_asked_by_a_real_form_once_and_again_only_after_a_reset(string button, bool agrees)
    {
        using var game = Playtest.Start(new PlaytestOptions { IsDebugBuild = true });
        game.Wait(seconds: 1);
        Assert.False(game.App.adsManager.analyticsIsInitialized);

        game.Player.Click($"ConsentForm/Box/Row/{button}");
        game.Restart();
        game.Wait(seconds: 1);
        // Either answer lets analytics start and keeps the form away after a restart, but only
        // agreement starts the ads.
        Assert.Equal((false, true, agrees),
            (game.Shows("ConsentForm"), game.App.adsManager.analyticsIsInitialized, game.App.adsManager.adsIsInitialized));

        game.App.adsManager.ResetConsentInformation();
        game.Restart();
        game.Until(() => game.Shows("ConsentForm"));
    }

    /// <summary>
    /// Adding a null delegate leaves ads.Install as it is. Otherwise Install runs first and the
    /// extra setup after it.
    /// </summary>
    static Playtest Start(ScriptedAds ads, Action<World>? more = null, string? expectedError = null) =>
        Playtest.Start(
            new PlaytestOptions { BeforeStart = ads.Install + more, ExpectedErrors = expectedError is null ? [] : [expectedError] });
}
