using Quillfern.Game.Core.Review;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Platform.Core;

/// <summary>
/// The store's rating prompt, as a stand-in: a request is answered late with a review ticket, and the launch
/// shows a card saying that a real store would ask for a rating here (in a window, until the player closes it;
/// headless, it closes by itself). Every call is journalled.
/// </summary>
public sealed class LocalReview(LocalScheduler scheduler, SdkJournal journal) : IReviewService
{
    public const string Service = "review";

    /// <summary>Whether the launched prompt waits on screen for the player's Close.</summary>
    public bool WaitsForPlayer { get; set; }

    public void RequestReviewFlow(Action<ReviewErrorCode, object?> completed)
    {
        journal.Add(Service, "RequestReviewFlow");
        scheduler.Soon(() => completed(ReviewErrorCode.NoError, "local-review"));
    }

    public void LaunchReviewFlow(object? reviewInfo, Action<ReviewErrorCode> completed)
    {
        journal.Add(Service, "LaunchReviewFlow", reviewInfo);
        if (!WaitsForPlayer)
        {
            scheduler.Soon(() => completed(ReviewErrorCode.NoError));
            return;
        }
        FullScreenCard.Open(LocaleKey.REVIEW_TITLE, 0, () => completed(ReviewErrorCode.NoError), pausesApp: false,
            text: LocaleKey.REVIEW_PLACEHOLDER, closeCaption: LocaleKey.CLOSE);
    }
}
