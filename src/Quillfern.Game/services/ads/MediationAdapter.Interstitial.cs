/*
 * Loads interstitials ahead of time and answers a show request with true or false.
 * ShowInterstitial turns a request away while another is pending; otherwise ShowAfterRefusalTest
 * stores it in the fields and shows the ready ad, waits for a load under a time limit, or fails at
 * once. The SDK's events arrive through the nested listener and settle the stored request in
 * DispatchInterstitial. Loading starts when the SDK is initialized, and again after a close, a
 * failed load or a request that waits.
 */
using Quillfern.Engine.Tasks;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

public sealed partial class MediationAdapter
{
    sealed class InterstitialListener(MediationAdapter a) : IFullScreenListener
    {
        public void OnLoaded(string unit) => a.OnInterstitialLoaded();
        public void OnLoadFailed(string unit, int code) => a.OnInterstitialLoadFailed(code);
        public void OnDisplayed(string unit) => Engine.Logging.Log.Info("[MediationAdapter.Interstitial] displayed");

        public void OnDisplayFailed(string unit, int code) => a.OnInterstitialDisplayFailed(code);
        public void OnClicked(string unit) => AnalyticsSender.AdsInterstitialEvent.Click(unit);
        public void OnHidden(string unit) => a.OnInterstitialHidden();
        public void OnRevenuePaid(string unit, AdInfo info) => AnalyticsSender.AdsInterstitialEvent.RevenuePaid(unit, Revenue(info));
        public void OnRewardReceived(string unit) { }
    }

    string interstitialPlacement = "";
    /// <summary>
    /// Tells the load and failure events whether a request is still to be answered; it stays true
    /// while the ad is on screen.
    /// </summary>
    bool interstitialShow;
    /// <summary>
    /// Non-null while a request is unanswered, which is what makes ShowInterstitial refuse another.
    /// </summary>
    Action<bool>? interstitialCallback;
    /// <summary>
    /// Kept with the seconds so that OnInterstitialLoaded can repeat the request on its original
    /// terms.
    /// </summary>
    bool interstitialWait;
    float interstitialWaitSeconds;
    TaskHandle? interstitialTimeOut;
    TaskHandle? interstitialRetry;
    /// <summary>
    /// Set when the first bid is requested; later loads then skip the bidder and go straight to the
    /// SDK.
    /// </summary>
    bool loadedBiddingInterstitial;

    /// <summary>Consecutive interstitial load failures; reloads wait 2, 4, 8 … up to 64 seconds.</summary>
    public int RetryAttempt { get; private set; }

    void InitializeInterstitial(IMediationSdk sdk)
    {
        sdk.Interstitial.Listener = new InterstitialListener(this);
        LoadInterstitial();
    }

    public void LoadInterstitial()
    {
        Engine.Logging.Log.Info("[MediationAdapter.LoadInterstitial] BEGIN.");
        if (units.Interstitial.Length == 0)
        {
            Engine.Logging.Log.Info("[MediationAdapter.LoadInterstitial] STOP. interstitial ad unit id is null or empty");
            return;
        }
        if (Sdk is not { } sdk) return;
        if (loadedBiddingInterstitial || Bidding.InterstitialSlotId.Length == 0 || !initializedBidding || Sdks.HeaderBidding is not { } bidder)
        {
            sdk.Interstitial.Load(units.Interstitial);
            return;
        }
        loadedBiddingInterstitial = true;
        // Both outcomes end in a load, so a failed bid still brings an ad.
        bidder.RequestVideoBid(Bidding.InterstitialSlotId, 320, 480,
            r => LoadWithExtra(sdk.Interstitial, units.Interstitial, BidResponseKey, r),
            e => LoadWithExtra(sdk.Interstitial, units.Interstitial, BidErrorKey, e));
    }

    static void LoadWithExtra(IFullScreenSdk format, string unit, string key, string value)
    {
        format.SetExtraParameter(unit, key, value);
        format.Load(unit);
    }

    /// <summary>
    /// The waiting request skips ShowInterstitial, whose test would refuse it because its own
    /// callback is still stored.
    /// </summary>
    void OnInterstitialLoaded()
    {
        // A request waiting for this ad takes it through the whole show again, funnel steps included.
        if (interstitialShow && interstitialCallback is { } pending) ShowAfterRefusalTest(pending, interstitialPlacement, interstitialWait, interstitialWaitSeconds);
        RetryAttempt = 0;
    }

    void OnInterstitialLoadFailed(int code)
    {
        AnalyticsSender.AdsInterstitialEvent.FailedToLoad(interstitialPlacement, SdkError(code));
        // A waiting request fails with the load, even if its time limit has not run out.
        if (interstitialShow) DispatchInterstitial(false);
        // Raised before the delay is worked out, so the first failure waits 2^1 = 2 seconds, and
        // from the sixth on the exponent stays at 6.
        RetryAttempt++;
        // Replaces a reload that is still queued, so only one is pending at a time.
        Stop(ref interstitialRetry);
        interstitialRetry = Run(After(Math.Pow(2, Math.Min(6, RetryAttempt)), LoadInterstitial));
    }

    /// <summary>The failed ad is not reloaded here: the next request that waits for its ad loads one.</summary>
    void OnInterstitialDisplayFailed(int code)
    {
        AnalyticsSender.AdsInterstitialEvent.FailedToShow(interstitialPlacement, SdkError(code));
        if (interstitialShow) DispatchInterstitial(false);
    }

    void OnInterstitialHidden()
    {
        DispatchInterstitial(true);
        LoadInterstitial();
        ServiceContext.User.LastAdTime = Engine.Timing.GameClock.Now;
    }

    public void ShowInterstitial(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        SendFunnel(EInterstitialAdsFunnel.ADFN_ISC_7_CALLBACK);
        // A pending rewarded video also blocks an interstitial. The refused caller gets false at
        // once and the stored request is left untouched.
        if (interstitialCallback is not null || rewardedVideoCallback is not null)
        {
            callback(false);
            return;
        }
        ShowAfterRefusalTest(callback, placement, waitUntilLoaded, timeOut);
    }

    /// <summary>The part of a show after the refusal test, also taken when a pending request's ad arrives.</summary>
    void ShowAfterRefusalTest(Action<bool> callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        SendFunnel(EInterstitialAdsFunnel.ADFN_ISC_8_ID);
        if (units.Interstitial.Length == 0 || Sdk is null)
        {
            // A repeated request is already stored and must be cleared through the dispatch; a new
            // one has not been stored, so its callback is called directly.
            if (interstitialCallback == callback) DispatchInterstitial(false);
            else callback(false);
            return;
        }
        // When a waiting request's ad arrives, its timer has to end here, or it would report false
        // while the ad is on screen.
        Stop(ref interstitialTimeOut);
        interstitialPlacement = placement;
        interstitialShow = true;
        interstitialCallback = callback;
        (interstitialWait, interstitialWaitSeconds) = (waitUntilLoaded, timeOut);
        SendFunnel(EInterstitialAdsFunnel.ADFN_ISC_9_READY);
        if (Sdk.Interstitial.IsReady(units.Interstitial))
        {
            SendFunnel(EInterstitialAdsFunnel.ADFN_ISC_10_CALL);
            Sdk.Interstitial.Show(units.Interstitial, interstitialPlacement);
        }
        else if (waitUntilLoaded)
        {
            interstitialTimeOut = Run(After(timeOut, CancelInterstitial));
            // Loads now instead of waiting for the queued retry: with 64 seconds of back-off left,
            // a request limited to 5 seconds would otherwise time out first.
            LoadInterstitial();
        }
        else DispatchInterstitial(false);
    }

    /// <summary>
    /// The fields are cleared before the callback runs, so the callback can ask for another
    /// interstitial without being refused. With no request stored, nothing is called.
    /// </summary>
    void DispatchInterstitial(bool shown)
    {
        Stop(ref interstitialTimeOut);
        var callback = interstitialCallback;
        interstitialCallback = null;
        interstitialShow = false;
        callback?.Invoke(shown);
    }

    public bool IsInterstitialReady() => units.Interstitial.Length > 0 && (Sdk?.Interstitial.IsReady(units.Interstitial) ?? false);

    public void CancelInterstitial() => DispatchInterstitial(false);

    /// <summary>
    /// Forgets the request without answering it, unlike CancelInterstitial; events that come later
    /// find no callback.
    /// </summary>
    public void HideInterstitial()
    {
        interstitialShow = false;
        interstitialCallback = null;
    }
}
