/*
 * Keeps a rewarded video loading and answers a show request with a result code. ShowRewardedVideo
 * stores the request, then shows a ready video, polls for one once per frame until a time limit,
 * or fails at once. The SDK reports a reward and a close as separate events, so the reward only
 * sets a flag, and DispatchRewardedVideo turns it into a code shortly after the close.
 * TakeRewardedCallback empties the stored request wherever it is answered. Loads are started by
 * initialization, closes and failures, not by a show request.
 */
using System.Collections;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

public sealed partial class MediationAdapter
{
    /// <summary>How long after a close the result is given: the SDK may report the reward just after it.</summary>
    public const double RewardGraceSeconds = 0.5;

    sealed class RewardedListener(MediationAdapter a) : IFullScreenListener
    {
        public void OnLoaded(string unit) => a.delayedLoadTimeRewarded = 0;
        public void OnLoadFailed(string unit, int code) => a.OnRewardedLoadFailed(code);
        public void OnDisplayed(string unit) => Engine.Logging.Log.Info("[MediationAdapter.Rewarded] displayed");

        public void OnDisplayFailed(string unit, int code) => a.OnRewardedDisplayFailed(code);
        public void OnClicked(string unit) => AnalyticsSender.AdsRewardedVideoEvent.Click(unit);
        public void OnHidden(string unit) => a.OnRewardedHidden();
        public void OnRevenuePaid(string unit, AdInfo info) => AnalyticsSender.AdsRewardedVideoEvent.RevenuePaid(unit, Revenue(info));
        public void OnRewardReceived(string unit) => a.isRewarded = true;
    }

    /// <summary>
    /// While non-null it also makes ShowInterstitial refuse and lets OnPause pause and resume the
    /// placement's timer.
    /// </summary>
    Action<AdManager.Code>? rewardedVideoCallback;
    /// <summary>
    /// Turns false at the close, while the callback stays stored until the grace time is over.
    /// </summary>
    bool rewardedVideoShow;
    bool isRewarded;
    string rewardedPlacement = "";
    /// <summary>
    /// Seconds the next load has to wait: 0 after a successful load, 5 once a load has been sent.
    /// </summary>
    float delayedLoadTimeRewarded;
    bool loadedBiddingRewarded;
    TaskHandle? rewardedWait;
    TaskHandle? rewardedLoad;

    void InitializeRewarded(IMediationSdk sdk)
    {
        sdk.Rewarded.Listener = new RewardedListener(this);
        LoadRewardedAd();
    }

    void LoadRewardedAd()
    {
        Engine.Logging.Log.Info("[MediationAdapter.LoadRewardedAd] BEGIN.");
        if (units.Rewarded.Length == 0)
        {
            Engine.Logging.Log.Info("[MediationAdapter.LoadRewardedAd] STOP. reward ad unit id is null or empty.");
            return;
        }
        if (Sdk is not { } sdk) return;
        if (initializedBidding && !loadedBiddingRewarded && Bidding.RewardedVideoSlotId.Length > 0 && Sdks.HeaderBidding is { } bidder)
        {
            // Set before the bid returns, so a load requested in the meantime goes to the SDK
            // without a second bid.
            loadedBiddingRewarded = true;
            bidder.RequestVideoBid(Bidding.RewardedVideoSlotId, 320, 480,
                r => LoadRewardedAfterBid(sdk, BidResponseKey, r),
                e => LoadRewardedAfterBid(sdk, BidErrorKey, e));
            return;
        }
        ScheduleRewardedLoad(sdk);
    }

    void LoadRewardedAfterBid(IMediationSdk sdk, string key, string value)
    {
        sdk.Rewarded.SetExtraParameter(units.Rewarded, key, value);
        ScheduleRewardedLoad(sdk);
    }

    /// <summary>The first load after a success goes out at once; further ones before the next success wait 5 s.</summary>
    void ScheduleRewardedLoad(IMediationSdk sdk)
    {
        // The first load goes out and sets the delay to 5; if it fails, the reload waits 5
        // seconds, and so does each one after it until OnLoaded resets the delay to 0. Unlike the
        // interstitial's, the wait does not grow. Stopping the queued load keeps just the latest.
        if (delayedLoadTimeRewarded != 0)
        {
            Stop(ref rewardedLoad);
            rewardedLoad = Run(After(delayedLoadTimeRewarded, () => sdk.Rewarded.Load(units.Rewarded)));
            return;
        }
        delayedLoadTimeRewarded = 5;
        sdk.Rewarded.Load(units.Rewarded);
    }

    /// <summary>
    /// A waiting request is not failed here: WaitForRewarded goes on polling, so a reload can still
    /// serve it within its time limit.
    /// </summary>
    void OnRewardedLoadFailed(int code)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToLoad(rewardedPlacement, SdkError(code));
        LoadRewardedAd();
    }

    void OnRewardedDisplayFailed(int code)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(rewardedPlacement, SdkError(code));
        // Ends any polling before the request is answered, so it cannot go on to show a video for
        // a request that is gone.
        Stop(ref rewardedWait);
        TakeRewardedCallback()?.Invoke(AdManager.Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    void OnRewardedHidden()
    {
        rewardedVideoShow = false;
        // With a close at 10.0 s, a reward reported at 10.2 s is seen by the dispatch at 10.5 s
        // and gives REWARED; without one the code is SUCCESS.
        Run(After(RewardGraceSeconds, DispatchRewardedVideo));
        ServiceContext.User.LastAdTime = GameClock.Now;
        LoadRewardedAd();
    }

    void DispatchRewardedVideo()
    {
        Engine.Logging.Log.Info($"DispatchRewardedVideo _isRewarded: {isRewarded}");
        if (isRewarded) AnalyticsSender.AdsRewardedVideoEvent.Complete(rewardedPlacement);
        var code = isRewarded ? AdManager.Code.REWARED : AdManager.Code.SUCCESS;
        // Reset before the callback runs, so a request made from inside it starts without an old
        // reward.
        isRewarded = false;
        TakeRewardedCallback()?.Invoke(code);
    }

    /// <summary>
    /// Empties the fields before the caller invokes the result, so a callback may store a new
    /// request without having it wiped. A second take returns null, so one request is not answered
    /// twice.
    /// </summary>
    Action<AdManager.Code>? TakeRewardedCallback()
    {
        var callback = rewardedVideoCallback;
        rewardedVideoCallback = null;
        rewardedVideoShow = false;
        return callback;
    }

    /// <summary>A rewarded show request is pending: asked for and not yet closed, failed or timed out.</summary>
    public bool IsRewardedShowPending => rewardedVideoShow;

    public bool IsRewardedVideoReady() => units.Rewarded.Length > 0 && (Sdk?.Rewarded.IsReady(units.Rewarded) ?? false);

    public void ShowRewardedVideo(Action<AdManager.Code> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        // FAIL means that no video can be requested at all; LOAD_FAIL means none was ready or the
        // display failed, and TIME_OUT that the wait ran out.
        if (units.Rewarded.Length == 0 || Sdk is null)
        {
            callback(AdManager.Code.FAIL);
            return;
        }
        rewardedPlacement = placement;
        rewardedVideoShow = true;
        // Drops a reward that was reported after the previous request's dispatch, which would
        // otherwise pay for this video.
        isRewarded = false;
        rewardedVideoCallback = callback;
        // An earlier request's polling must end, or it would run beside this one with its own time
        // limit.
        Stop(ref rewardedWait);
        if (IsRewardedVideoReady()) ShowRewardedNow();
        else if (waitUntilLoaded) rewardedWait = Run(WaitForRewarded(timeOut));
        else TakeRewardedCallback()?.Invoke(AdManager.Code.LOAD_FAIL);
    }

    IEnumerator WaitForRewarded(float timeOut)
    {
        // The first check is the show call itself; from here on once per frame.
        yield return null;
        while (true)
        {
            // Readiness is tested before the time, so a video that arrives in the last frame is
            // still shown.
            if (IsRewardedVideoReady())
            {
                rewardedWait = null;
                ShowRewardedNow();
                yield break;
            }
            timeOut -= GameTime.DeltaTime;
            // With a limit of 1 second and frames of 0.25, the fourth frame leaves 0 and still
            // waits; the fifth goes below 0 and cancels.
            if (timeOut < 0)
            {
                // Cleared before the callback, which may call ShowRewardedVideo; its Stop would
                // otherwise act on the very task that is running.
                rewardedWait = null;
                CancelRewarded();
                yield break;
            }
            yield return null;
        }
    }

    /// <summary>
    /// Hands the video to the SDK. No clock runs against its display: a video that comes up late and is watched
    /// still pays, so the request waits for the SDK's own answer (displayed and closed, or failed).
    /// </summary>
    void ShowRewardedNow()
    {
        // Reported when the video is handed over, not when the SDK confirms its display.
        AnalyticsSender.AdsRewardedVideoEvent.Show(rewardedPlacement);
        Sdk!.Rewarded.Show(units.Rewarded, rewardedPlacement);
    }

    /// <summary>
    /// Starts no load, because the reload cycle runs independently of requests; a video that
    /// arrives later is kept for the next one.
    /// </summary>
    void CancelRewarded()
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(rewardedPlacement, new ErrorInfo(EErrorFromType.Unknown, 0, ""));
        TakeRewardedCallback()?.Invoke(AdManager.Code.TIME_OUT);
    }
}
