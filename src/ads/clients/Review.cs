namespace KVOR.Clients;

/// <summary>The store's in-app review. The store decides whether a sheet is shown, and tells nothing of the rating.</summary>
public interface IReviewClient
{
    /// <summary>Has no information to give unless there is no error.</summary>
    GameTask<(ReviewInfo? Info, ReviewError Error)> RequestReviewFlow();

    GameTask<ReviewError> LaunchReviewFlow(ReviewInfo info);
}

public sealed record ReviewInfo;

public enum ReviewError { NoError, ErrorRequestingFlow, ErrorLaunchingFlow }
