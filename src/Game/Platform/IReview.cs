namespace KeepersVoyage.Game;

/// <summary>The store's permission to show its review sheet, or the name of its error.</summary>
public sealed record ReviewRequest(string? Error = null);

/// <summary>The store's in-app review. Its tasks never fail; they answer with an error name.</summary>
public interface IReview
{
    Task<ReviewRequest> RequestReviewFlow();

    /// <summary>Completes when the sheet has gone, with an error name or null.</summary>
    Task<string?> LaunchReviewFlow(ReviewRequest request);
}
