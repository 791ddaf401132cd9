using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Review;

/// <summary>Asks the platform to show its rating prompt, at the moment the flow events choose.</summary>
public static class InappReview
{
    public const string PromptEvent = "prompt_ratings";

    sealed class State
    {
        public IReviewService? Service;
    }

    static readonly PerRun<State> Run = Quillfern.Engine.Hosting.Statics.PerRun(() => new State());

    /// <summary>The store's review service of this run, which the platform layer installs; without one the prompt is skipped after its event.</summary>
    public static IReviewService? Service
    {
        get => Run.Value.Service;
        set => Run.Value.Service = value;
    }

    public static void Show()
    {
        Services.Analytics.AnalyticsSender.CustomEvent.Send(PromptEvent);
        if (Service is not { } service) return;
        Log.Info("Review - Request");
        service.RequestReviewFlow((error, info) =>
        {
            Log.Info("Review - Complete");
            if (error != ReviewErrorCode.NoError)
            {
                Log.Info("Review - ErrorCode : $" + error);
                return;
            }
            Log.Info("Review - LaunchReviewFlow");
            service.LaunchReviewFlow(info, launched =>
            {
                Log.Info("Review - LaunchReviewFlow - complete");
                if (launched == ReviewErrorCode.ErrorLaunchingFlow) Log.Info("Review - LaunchReviewFlow - ErrorLaunchingFlow");
            });
        });
        Log.Info("Review - Wait");
    }
}
