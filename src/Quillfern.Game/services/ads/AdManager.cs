using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

/// <summary>
/// The one gateway to the mediation SDK for interstitials, rewarded videos, the banner and the medium rectangle.
/// The adapter's results only set a flag; the manager's per-frame step delivers them, after the update-notice
/// gate, so no caller is ever answered inside an SDK callback.
/// </summary>
public static partial class AdManager
{
    public enum Code { NONE = 0, REWARED = 1, SUCCESS = 2, FAIL = 3, CANCEL = 4, LOAD_FAIL = 5, TIME_OUT = 6 }

    public enum BannerPosiiton { TOP = 0, BOTTOM = 1 }

    public const string KeyFirstInterstitial = "qf_am_is_ifi";
    public const string StorePath = "/store/apps/details?id=";

    sealed class State
    {
        public bool Created;
        public IAdapter? Adapter;
        public bool Enable;
        public bool EnablePauseAd;
        public Action<Code>? CallbackRV;
        public Code CallbackResultRV;
        public bool IsCallbackDoneRV;
        public Action<bool>? CallbackIS;
        public bool CallbackResultIS;
        public bool IsCallbackDoneIS;
        public DateTime PrvTime = DateTime.MinValue;
        public int AdCounter;
        public bool IsVisibleBanner;
    }

    static readonly PerRun<State> S = Statics.PerRun(() => new State());

    /// <summary>
    /// Makes the adapter at creation. Start-up installs one with the shipped header-bidding ids from the
    /// resources; left alone, the adapter bids nothing. Tests hand in their own ad units.
    /// </summary>
    public static Func<IAdapter> AdapterFactory { get; set; } = static () => new MediationAdapter(AdUnitIds.Shipped, HeaderBiddingSetting.None);

    public static bool Enable => S.Value.Enable;
    public static bool EnablePauseAd { get => S.Value.EnablePauseAd; set => S.Value.EnablePauseAd = value; }
    public static bool IsVisibleBanner => S.Value.IsVisibleBanner;
    public static int CurrentAdCounter => S.Value.AdCounter;
    public static DateTime PrevTime => S.Value.PrvTime;
    public static bool IsCreated => S.Value.Created;

    /// <summary>The app's page in the store: the build's store host, the store's app path and the app's id.</summary>
    public static string StoreUrl => BuildSetting.STORE_HOST.TrimEnd('/') + StorePath + BuildSetting.APPLICATION_ID;

    static RemoteValues Remote => ServiceContext.Remote;

    public static void Init(Action? done)
    {
        Engine.Logging.Log.Info("[Quillfern.Admanager.Init] Begin");
        var s = S.Value;
        if (s.Created) Engine.Logging.Log.Info("[Quillfern.Admanager.Init] Stop. already inited");
        else
        {
            Engine.Logging.Log.Info("[Quillfern.Admanager._Init] Begin.");
            s.Created = true;
            s.Adapter = AdapterFactory();
            var runner = ServiceRunner.Current;
            runner.AddUpdate(Deliver);
            runner.Paused += p => s.Adapter?.OnPause(p);
            Sdks.ProgrammaticBidding?.SetAppInfo(StoreUrl);
            s.Enable = true;
            s.Adapter.Init();
            Engine.Logging.Log.Info("[Quillfern.Admanager._Init] End.");
        }
        done?.Invoke();
    }

    public static bool IsRewardedAdReady() => S.Value is { Adapter: { } a, Enable: true } && a.IsRewardedVideoReady();

    public static void ShowRewardedVideo(Action<Code>? callback, string placement, bool wait, float timeOut)
    {
        const string tag = "[Quillfern.Admanager.ShowRewardedVideo] ";
        Engine.Logging.Log.Info(tag + "BEGIN | placement: " + placement);
        var s = S.Value;
        if (s.Adapter is null)
        {
            Engine.Logging.Log.Info(tag + "STOP | placement: " + placement + ", error singleton");
            callback?.Invoke(Code.FAIL);
            return;
        }
        if (!s.Enable)
        {
            Engine.Logging.Log.Info(tag + "STOP | placement: " + placement + ", false == enable");
            callback?.Invoke(Code.FAIL);
            return;
        }
        s.CallbackRV = callback;
        s.Adapter.ShowRewardedVideo(OnRewardedResult, placement, wait, timeOut);
        Engine.Logging.Log.Info(tag + "END | placement: " + placement);
    }

    public static bool IsInterstitialReady() => S.Value.Adapter?.IsInterstitialReady() ?? false;

    public static void LoadInterstitial() => S.Value.Adapter?.LoadInterstitial();

    /// <summary>
    /// Shows an interstitial without the gate. While another interstitial is pending the newcomer is answered at
    /// once as not shown and the pending caller keeps its slot, so every caller hears exactly once.
    /// </summary>
    public static void ShowInterstitial(Action<bool>? callback, string placement, bool wait, float timeOut)
    {
        var s = S.Value;
        if (s.Adapter is null || !s.Enable || s.CallbackIS is not null)
        {
            callback?.Invoke(false);
            return;
        }
        s.CallbackIS = callback ?? (static _ => { });
        // The wait for a load is always 5 s; the caller's time-out is not used.
        s.Adapter.ShowInterstitial(OnInterstitialResult, placement, wait, 5.0f);
    }

    public static void CancelInterstitial() => S.Value.Adapter?.CancelInterstitial();

    public static void HideInterstitial() => S.Value.Adapter?.HideInterstitial();

    public static void LoadBanner(BannerPosiiton position)
    {
        if (S.Value.Enable) S.Value.Adapter?.LoadBanner(position);
    }

    public static void ShowBanner()
    {
        Engine.Logging.Log.Info("[QF.AdManager.ShowBanner] BEGIN");
        var s = S.Value;
        if (s.Enable && !s.IsVisibleBanner && s.Adapter is not null)
        {
            s.IsVisibleBanner = true;
            s.Adapter.ShowBanner();
            Engine.Logging.Log.Info("[QF.AdManager.ShowBanner] END");
        }
        else Engine.Logging.Log.Info($"[QF.AdManager.ShowBanner] STOP | enable: {s.Enable},  IsVisibleBanner: {s.IsVisibleBanner}");
    }

    public static void HideBanner()
    {
        Engine.Logging.Log.Info("[QF.AdManager.HideBanner] BEGIN");
        var s = S.Value;
        if (!s.IsVisibleBanner)
        {
            Engine.Logging.Log.Info("[QF.AdManager.HideBanner] STOP | false == IsVisibleBanner");
            return;
        }
        s.IsVisibleBanner = false;
        s.Adapter?.HideBanner();
        Engine.Logging.Log.Info("[QF.AdManager.HideBanner] END");
    }

    public static bool IsMRECReady() => S.Value.Adapter?.IsMRECReady() ?? false;
    public static void ShowMREC() => S.Value.Adapter?.ShowMREC();
    public static void HideMREC() => S.Value.Adapter?.HideMREC();

    public static bool IsFirstInterstitial() => !Settings.HasKey(KeyFirstInterstitial);

    public static void SetToNotFirstInterstitial() => Settings.SetInt(KeyFirstInterstitial, 1);
}
