namespace Quillfern.Game.Core.Review;

/// <summary>How a request to the platform's review service ended.</summary>
public enum ReviewErrorCode { NoError, ErrorRequestingFlow, ErrorLaunchingFlow, PlayStoreNotFound }

/// <summary>The platform's in-app review service: ask for a review flow, then launch it with what the request gave.</summary>
public interface IReviewService
{
    void RequestReviewFlow(Action<ReviewErrorCode, object?> completed);

    void LaunchReviewFlow(object? reviewInfo, Action<ReviewErrorCode> completed);
}
