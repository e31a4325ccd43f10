namespace KeepersVoyage.Desktop;

/// <summary>The desktop has no app store: a review completes without a sheet, and no other app is installed.</summary>
public sealed class NoStore : IReview, IInstalledApps
{
    public Task<ReviewRequest> RequestReviewFlow() => Task.FromResult(new ReviewRequest());

    public Task<string?> LaunchReviewFlow(ReviewRequest request) => Task.FromResult<string?>(null);

    public bool IsInstalled(string packageId) => false;
}
