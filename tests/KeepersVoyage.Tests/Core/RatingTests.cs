/*
 * Checks when a win leads to a request for a rating. AtWorkshop starts a game, hands it the rating
 * points as a remote value and goes to Workshop, where a call of CheckRateDialog plays the part of
 * a win. Store replaces the real review service and counts the requests it gets.
 */
namespace KeepersVoyage.Tests;

public class RatingTests
{
    /// <summary>
    /// A refusal text travels inside the request, and null stands for a store that agrees.
    /// </summary>
    sealed class Store(string? refusal) : IReview
    {
        public int Requests { get; private set; }

        public Task<ReviewRequest> RequestReviewFlow()
        {
            Requests++;
            return Task.FromResult(new ReviewRequest(refusal));
        }

        public Task<string?> LaunchReviewFlow(ReviewRequest request) => Task.FromResult<string?>(null);
    }

    /// <summary>
    /// Workshop answers to point 1, so 5 and 11 never ask there. A list with a word in it asks
    /// nowhere, even though 1 follows. A refusal does not use up the point, hence two requests in
    /// two wins.
    /// </summary>
    [Theory]
    [InlineData("1,8", 0, null, 1)]
    [InlineData("1,8", 0, "NoStore", 2)]
    [InlineData("1,8", 1, null, 0)]
    [InlineData("5,11", 0, null, 0)]
    [InlineData("none, 1", 0, null, 0)]
    public void A_rating_point_asks_once_unless_the_store_refused(string points, int rated, string? refusal, int requestsInTwoWins)
    {
        var store = new Store(refusal);
        using var game = AtWorkshop(points, new() { BeforeStart = world => world.Provide<IReview>(store), ExpectedErrors = ["NoStore"] });
        game.App.PlayerRatedGame = rated;

        for (var win = 0; win < 2; win++)
        {
            game.App.CheckRateDialog();
            game.Frames(5);
        }

        Assert.Equal(requestsInTwoWins, store.Requests);
        Assert.False(game.Shows("RateDialog"));
    }

    [Fact]
    public void Without_the_stores_review_the_games_own_dialog_asks()
    {
        using var game = AtWorkshop("1", new() { Settings = new() { useInAppReview = false } });

        game.App.CheckRateDialog();
        game.Frames(5);

        Assert.True(game.Shows("DialogCanvas/RateDialog"));
    }

    static Playtest AtWorkshop(string ratingPoints, PlaytestOptions options)
    {
        var game = Playtest.Start(options);
        game.RestartWithRemote("feature_ScenesWithRateDialog", ratingPoints);
        game.GoTo("Workshop");
        return game;
    }
}
