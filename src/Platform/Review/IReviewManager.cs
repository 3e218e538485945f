namespace Platform.Review;

public enum ReviewErrorCode
{
    NoError,
    ErrorRequestingFlow,
    ErrorLaunchingFlow,
    StoreNotFound,
}

/// <summary>The store's permit for one review dialog.</summary>
public sealed record ReviewInfo(string Token);

/// <summary>The answer to a request for review info: the info, or else an error code.</summary>
public sealed record ReviewRequestResult(ReviewErrorCode Error, ReviewInfo? Info = null);

/// <summary>The store's in-app review. It never tells whether the player reviewed.</summary>
public interface IReviewManager
{
    Task<ReviewRequestResult> RequestReviewFlow();

    /// <summary>Shows the review dialog and completes when it is gone.</summary>
    Task<ReviewErrorCode> LaunchReviewFlow(ReviewInfo info);
}
