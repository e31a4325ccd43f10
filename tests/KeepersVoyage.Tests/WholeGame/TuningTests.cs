/*
 * Plays locations at set paces and compares the stars, the pennant and the time taken with what
 * the tuning should give. Play starts a game of its own for each outcome, so no result carries
 * over into the next.
 */
namespace KeepersVoyage.Tests;

/// <summary>The stars and the rewards for speed, held against players who take a person's time.</summary>
public sealed class TuningTests
{
    [Theory]
    [InlineData("Workshop")]
    [InlineData("Harbour")]
    [InlineData("ShipCabin")]
    [InlineData("Market")]
    [InlineData("Greenhouse")]
    [InlineData("ClockTower")]
    [InlineData("Cove")]
    [InlineData("Library")]
    [InlineData("SeaCave")]
    [InlineData("Attic")]
    [InlineData("Observatory")]
    [InlineData("LanternRoom")]
    [InlineData("SeaChart")]
    [InlineData("Postcard")]
    public void A_calm_player_earns_one_or_two_stars_and_a_sharp_one_three_and_the_pennant(string location)
    {
        // Both are first plays, so the pace alone sets them apart.
        var (calm, sharp) = (Play(location, Pace.Calm), Play(location, Pace.Sharp));

        // From the fifth play on the list is drawn at random, and is of another length.
        var fifth = Play(location, Pace.Sharp, playsBefore: 4);

        Assert.InRange(calm.Stars, 1, 2);
        Assert.False(calm.HasPennant);
        Assert.Equal((3, true), (sharp.Stars, sharp.HasPennant));
        // With 120 seconds allowed, a sharp player must need more than 60.
        Assert.True(sharp.Seconds > 0.5f * sharp.Allowed, $"The pennant's {sharp.Allowed} s are no challenge: it took {sharp.Seconds} s.");
        Assert.Equal((3, true), (fifth.Stars, fifth.HasPennant));
    }

    [Fact]
    public void A_steady_replay_of_the_cove_opens_the_library()
    {
        // One star everywhere leaves the Library shut, which the next line confirms; the stars
        // gained by replaying the Cove must make up the difference.
        using var game = Playtest.At("Cove", options: new() { Prepare = () => Progress.Reach("Library", starsAt: _ => 1) });
        Assert.False(game.App.LevelAvailableByStars("Library"));

        game.Player.Pace = Pace.Steady;
        game.Player.Visit("Cove");

        game.Player.OpenLocation("Library");
    }

    static Outcome Play(string location, Pace pace, int playsBefore = 0)
    {
        using var game = Playtest.At(location, options: new()
        {
            Prepare = () =>
            {
                // Each call counts one pass, so four of them make the next play the fifth.
                for (var play = 0; play < playsBefore; play++) HelpFunctions.SetPassCountForLevel(location);
            },
        });
        game.Player.Pace = pace;
        game.Player.WinLocation();
        game.Player.CollectRewards();
        // The values are read before the game is disposed of at the end of the method.
        return new Outcome(
            (int)HelpFunctions.GetStarsForLevel(location), GameData.HasKey($"Stand_{location}_pennant"),
            FinishedPlay.OfLiveMode().Seconds, AppController.GetTimeoutForLevel(location)[0]);
    }

    sealed record Outcome(int Stars, bool HasPennant, float Seconds, int Allowed);
}
