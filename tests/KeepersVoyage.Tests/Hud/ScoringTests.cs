/*
 * Checks how `Scoring.Judge` turns a finished play and a location's parameters into a score, stars
 * and a note of whether time alone decided. No location is played: the tests hand in made-up
 * results, with a bare `Rig` or, where the outcome hangs on a setting, a started game. The rows
 * sit close to the borders between star counts.
 */
using LevelType = KeepersVoyage.Game.GameSettings.LevelType;

namespace KeepersVoyage.Tests;

public sealed class ScoringTests
{
    /// <summary>
    /// Points gain a bonus for time: 1000 points in 180 seconds become 1500, and a panorama gets
    /// the same 500 at 216 seconds. With an item score of -1 the bonus at 60 seconds is 7500, ten
    /// times that for 100.
    /// </summary>
    [Theory]
    [InlineData(100, 1500, 60, false, 2250, 3)]
    [InlineData(100, 1000, 180, false, 1500, 2)]
    [InlineData(100, 900, 180, false, 1400, 1)]
    [InlineData(100, 1000, 216, true, 1500, 2)]
    [InlineData(-1, 15000, 60, false, 22500, 3)]
    public void Ten_items_are_scored_by_points_with_a_bonus_for_time(
        int itemScore, int points, float seconds, bool panorama, int score, int stars)
    {
        using var rig = new Rig();

        var result = Scoring.Judge(
            new FinishedPlay(seconds, Items: 10, points, OnPanorama: panorama),
            LevelParameters.Unknown with { LevelType = LevelType.Find, ItemScore = itemScore });

        Assert.Equal((score, stars, false), ((int)MathF.Round(result.Score), result.Stars, result.ByTime));
    }

    /// <summary>
    /// Up to 90 seconds the score is 2,250,000 divided by the time: 59 gives 38135.6, cut to 38135.
    /// Zero seconds counts like five and gives 450000. Exactly 60 and 90 seconds already fall to
    /// the lower star count.
    /// </summary>
    [Theory]
    [InlineData(59, 38135, 3)]
    [InlineData(60, 37500, 2)]
    [InlineData(90, 25000, 1)]
    [InlineData(200, 9600, 1)]
    [InlineData(0, 450000, 3)]
    public void A_location_without_an_item_score_is_scored_by_time(float seconds, int score, int stars)
    {
        using var rig = new Rig();

        var result = Scoring.Judge(new FinishedPlay(seconds, 0, 0), LevelParameters.Unknown with { BaseScore = 10000, BaseTime = 180 });

        Assert.Equal((score, stars, true), ((int)result.Score, result.Stars, result.ByTime));
    }

    /// <summary>
    /// With the bonus of 500, the first four rows score 11100, 11300, 21900 and 22100, just either
    /// side of the bars for two and three stars. In the last two rows 2000 is enough for three.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10600, 1)]
    [InlineData(false, false, 10800, 2)]
    [InlineData(false, false, 21400, 2)]
    [InlineData(false, false, 21600, 3)]
    [InlineData(true, false, 1500, 3)]
    [InlineData(false, true, 1500, 3)]
    public void A_base_score_sets_the_bar_unless_the_mode_was_chosen_or_stars_are_fractional(
        bool modeChosen, bool fractional, int points, int stars)
    {
        using var game = Playtest.Start(new() { Settings = new Config { useNewStarsLogic = fractional } });

        var result = Scoring.Judge(
            new FinishedPlay(Seconds: 180, Items: 10, points, ModeWasChosen: modeChosen),
            LevelParameters.Unknown with { LevelType = LevelType.Find, ItemScore = 100, BaseScore = 10000 });

        Assert.Equal((points + 500, stars), ((int)result.Score, result.Stars));
    }

    [Fact]
    public void A_list_location_played_as_a_puzzle_earns_a_score_though_nothing_was_found()
    {
        using var rig = new Rig();

        var result = Scoring.Judge(
            new FinishedPlay(Seconds: 45, Items: 0, Points: 0, AsPuzzle: true),
            LevelParameters.Unknown with { LevelType = LevelType.Find, ItemScore = 1000 });

        Assert.Equal((50000, 3), ((int)result.Score, result.Stars));
    }
}
