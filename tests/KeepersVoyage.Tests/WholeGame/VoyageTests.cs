/*
 * Sails the whole route twice, once in one sitting and once with a restart after each visit, and
 * compares what the two games have on record. Sail drives the game, SeeTheEnding passes through
 * the finale, and Record turns the progress into a list of strings.
 */
namespace KeepersVoyage.Tests;

/// <summary>The game from a new save to its end, by pointer and keys alone.</summary>
public sealed class VoyageTests
{
    [Fact]
    public void The_whole_voyage_can_be_played_and_restarting_after_every_location_loses_nothing()
    {
        var inOneSitting = Sail(restarting: false);
        var inManySittings = Sail(restarting: true);

        // Guards the comparison below, which two records without this reward could also pass.
        Assert.Contains("Stand_Workshop_keepsake", inOneSitting);
        Assert.Equal(inOneSitting, inManySittings);
    }

    static List<string> Sail(bool restarting)
    {
        using var game = Playtest.Start();
        game.Player.LeavePromotion();
        game.Player.Click("StartButton");
        game.WaitForScene("Workshop");

        var voyage = game.App.route.Select(point => point.location).ToList();
        // The last location stays out of the loop because it leads into the ending, not back to
        // the map, so the restart in Visit would cut the ending off.
        foreach (var location in voyage.SkipLast(1)) Visit(location);
        game.Player.Visit(voyage[^1]);
        SeeTheEnding(game);

        // The stand gives the sea chart for the cabin, and the postcard for a second look at the harbour.
        foreach (var location in (string[])["SeaChart", "Harbour", "Postcard"]) Visit(location);

        // Both voyages restart here, so even the single sitting is recorded from what was saved.
        game.Restart();
        Assert.True(game.App.IsRouteEnded);
        Assert.All(game.App.GetEachLocationsName(), location => Assert.InRange(HelpFunctions.GetStarsForLevel(location), 1, 3));
        return Record(game);

        void Visit(string location)
        {
            game.Player.Visit(location);
            if (!restarting) return;

            game.Restart();
            game.Player.EnterMap();
        }
    }

    static void SeeTheEnding(Playtest game)
    {
        Assert.Equal(Voyage.Loading, game.Scene);
        Assert.True(game.Player.IsInStory);
        game.Player.PassStory();

        game.Until(() => game.Shows("LastDialog"), seconds: 5);
        game.Wait(1);
        game.Player.Tap(Key.Escape);
        game.WaitForScene(Voyage.Map);
    }

    /// <summary>
    /// Stars are left out and only held to a range above, so the voyages may differ in them.
    /// </summary>
    static List<string> Record(Playtest game) =>
    [
        .. game.App.GetEachLocationsName().Select(location => $"{location}: {HelpFunctions.GetPassCountForLevel(location)} passes"),
        .. XmlResource.Load("Images/Map/stand").All("reward").Where(reward => reward.Text("challenge").EndsWith("Pass"))
            .Select(reward => "Stand_" + reward.Text("name")).Where(GameData.HasKey),
    ];
}
