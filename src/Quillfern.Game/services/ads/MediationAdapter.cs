using System.Collections;
using Quillfern.Engine.Storage;
using Quillfern.Engine.Tasks;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Consent;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The adapter every build uses: starts the mediation and header-bidding SDKs, loads and shows each format with
/// its retry rules, turns the SDK's events into one completion per show request and reports every ad event to
/// the analytics hub. Its tasks run on the services' persistent runner.
/// </summary>
public sealed partial class MediationAdapter(AdUnitIds units, HeaderBiddingSetting bidding) : IAdapter
{
    public const string KeySdkTest = "SDK_TEST";
    public const string BidResponseKey = "bid_response";
    public const string BidErrorKey = "bid_error";

    bool initializedBidding;
    bool isInitialized;

    static IMediationSdk? Sdk => Sdks.Mediation;

    HeaderBiddingSetting Bidding => bidding;

    public void Init()
    {
        if (isInitialized) return;
        isInitialized = true;
        initializedBidding = false;
        if (Bidding.AppId.Length > 0 && Sdks.HeaderBidding is { } bidder)
        {
            bidder.Initialize(Bidding.AppId, BuildSetting.IS_DEV, BuildSetting.IS_DEV);
            initializedBidding = true;
        }
        if (Sdk is not { } sdk)
        {
            Engine.Logging.Log.Warning("[MediationAdapter.Init] No mediation SDK in this run; every ad request fails.");
            return;
        }
        sdk.Initialized += OnSdkInitialized;
        sdk.Initialize(ServiceSettings.SdkKey, BuildSetting.IS_DEV);
    }

    void OnSdkInitialized()
    {
        var sdk = Sdk!;
        // Only a completed consent flow that allows ad requests counts as consent.
        sdk.SetPrivacy(ConsentHelper.IsInited && ConsentHelper.CanRequestAds, false, false);
        InitializeInterstitial(sdk);
        InitializeRewarded(sdk);
        InitializeBanner(sdk);
        InitializeMREC(sdk);
        if (BuildSetting.IS_DEV && Settings.GetInt(KeySdkTest) == 0)
        {
            Settings.SetInt(KeySdkTest, 1);
            sdk.OpenDebugger();
        }
    }

    public void OnPause(bool paused)
    {
        if (rewardedVideoCallback is null || Sdks.GameStats is not { } ga) return;
        if (paused) ga.PauseTimer(rewardedPlacement);
        else ga.ResumeTimer(rewardedPlacement);
    }

    static TaskHandle? Run(IEnumerator routine) => App.Coroutine(routine);

    static void Stop(ref TaskHandle? task) => App.ReleaseCoroutine(ref task);

    static IEnumerator After(double seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    static void SendFunnel(EInterstitialAdsFunnel step) => AnalyticsSender.CustomEvent.Send(step.ToString());

    static RevenuePaidInfo Revenue(AdInfo i) => new(i.NetworkName, i.AdUnitId, i.Placement, i.NetworkPlacement, i.Revenue);

    static ErrorInfo SdkError(int code) => new(EErrorFromType.MediationSdk, code, "");
}
