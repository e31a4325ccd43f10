/*
 * Plays through the promotion of other games: the gallery with its carousel, and the download
 * prompt. The tests reach a place in the game, click, drag or press keys as a player would, and
 * then check the panels on show and the pages that the Shell was asked to open. Reached supplies
 * the progress that the gallery depends on.
 */
namespace KeepersVoyage.Tests;

public sealed class PromotionTests
{
    const string Gallery = "NewCrossPromoPanel";

    /// <summary>
    /// Both conditions are needed: progress of at least 3 and promotion switched on. Each of the
    /// other rows fails just one of them.
    /// </summary>
    [Theory]
    [InlineData(2, "true", false)]
    [InlineData(3, "true", true)]
    [InlineData(3, "false", false)]
    public void The_gallery_is_offered_from_the_second_location_on_while_promotion_is_on(int reached, string showPromo, bool offered)
    {
        using var game = Playtest.OnMap(Reached(reached).WithRemote((TAGsManager.showPromo, showPromo)));

        Assert.Equal(offered, game.Shows("CornerButton"));
    }

    [Fact]
    public void The_carousel_names_the_game_in_its_middle_by_arrow_and_by_drag_and_opens_its_page()
    {
        using var game = Playtest.OnMap(Reached(3));
        game.Player.Click("CornerButton");
        game.Wait(seconds: 2);
        Assert.Equal("The Lantern Orchard", game.TextOf($"{Gallery}/Title"));

        game.Player.Click($"{Gallery}/Previous");
        game.Wait(seconds: 2);
        Assert.Equal("The Salt Caravan", game.TextOf($"{Gallery}/Title"));

        // A drag across the middle must turn the carousel without counting as a click. If it did
        // count, more than one page would have been opened by the end.
        game.Player.Drag(new Vector2(500, 360), new Vector2(900, 360));
        game.Wait(seconds: 2);
        game.Player.Click(new Vector2(640, 360));
        Assert.Equal("Winter Lodge", game.TextOf($"{Gallery}/Title"));
        Assert.Equal("/games/winterlodge", Assert.Single(game.Shell.Opened).AbsolutePath);

        game.Player.Tap(Key.Escape);
        game.Until(() => !game.Shows(Gallery), seconds: 2);
    }

    [Fact]
    public void Opened_from_the_drawer_the_gallery_shuts_it_and_play_goes_on_afterwards()
    {
        using var game = Playtest.At("Workshop", options: Reached(3));
        game.Player.Click("DrawerTab");
        game.Player.Click("Gallery");

        game.Player.Click($"{Gallery}/CloseButton");
        game.Until(() => !game.Shows(Gallery), seconds: 2);
        // Finding an object works only if neither the gallery nor the drawer still blocks the
        // scene, and the score below shows that it did.
        game.Player.FindNext();

        // Assert.False also fails on null, so a missing panel does not pass as a closed drawer.
        Assert.False(GameButtonsPanel.Instance?.drawerOpen);
        Assert.True(game.App.ScoreValue > 0);
    }

    /// <summary>
    /// Without a connection the download button opens no page and logs an error, but it still leads
    /// on to the map like the other buttons.
    /// </summary>
    [Theory]
    [InlineData("DownloadButton", true, 1)]
    [InlineData("DownloadButton", false, 0)]
    [InlineData("NoButton", true, 0)]
    [InlineData("LastDialog/Box/Close", true, 0)]
    public void Every_way_out_of_the_download_prompt_leads_to_the_map(string button, bool online, int pagesOpened)
    {
        using var game = Playtest.Start(new PlaytestOptions { ExpectedErrors = ["Network Not Reachable"] });
        game.Shell.IsOnline = online;
        PromotionShots.ReachDownloadPrompt(game);

        game.Player.Click(button);

        game.WaitForScene(Voyage.Map);
        Assert.Equal((pagesOpened, !online), (game.Shell.Opened.Count, game.Logged("Network Not Reachable")));
    }

    /// <summary>
    /// Prepare is a delegate because no AppController of this game exists yet when the options are
    /// built. The instance is looked up only when Playtest calls it.
    /// </summary>
    static PlaytestOptions Reached(int scene) => new() { Prepare = () => AppController.Instance.MaxPlayedLevel = scene };
}
