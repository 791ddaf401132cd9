/*
 * Runs the adapter's banner and MREC views, whose flags are shared by the methods here and the two
 * nested listeners. A banner is made on demand: LoadBanner may first ask the header bidder for a
 * bid, CreateBanner makes the view with the outcome, and a show that came too early is then
 * carried out. The SDK's loaded event shows the banner again while it is still wanted, and hiding
 * destroys it. The MREC view is instead created once during SDK start-up, then only shown and
 * hidden.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

public sealed partial class MediationAdapter
{
    sealed class BannerListener(MediationAdapter a) : IViewAdListener
    {
        public void OnLoaded(string unit) => a.OnBannerLoaded();
        /// <summary>
        /// Clearing the flag sends the next ShowBanner through LoadBanner again instead of showing
        /// a view that has no ad.
        /// </summary>
        public void OnLoadFailed(string unit, int code) => a.bannerLoaded = false;
        public void OnClicked(string unit) => AnalyticsSender.AdsBannerEvent.Click(unit);
        public void OnRevenuePaid(string unit, AdInfo info) => AnalyticsSender.AdsBannerEvent.RevenuePaid(unit, Revenue(info));
        public void OnExpanded(string unit) { }
        public void OnCollapsed(string unit) { }
    }

    sealed class MrecListener(MediationAdapter a) : IViewAdListener
    {
        public void OnLoaded(string unit) => a.isLoadedMREC = true;

        public void OnLoadFailed(string unit, int code)
        {
            a.log.Log("InitializeMREC", $"adUnitId: {unit},  errorCode: {code},  errorMsg: ");
            // This is how a failed MREC gets another try: InitializeMREC returns early once
            // isInitedMREC is set.
            Sdk?.Mrec.Create(unit, ViewAdPosition.BottomCenter);
        }

        public void OnClicked(string unit) => a.log.Log("InitializeMREC", unit);
        public void OnRevenuePaid(string unit, AdInfo info) => a.log.Log("InitializeMREC", unit);
        public void OnExpanded(string unit) => a.log.Log("InitializeMREC", unit);
        public void OnCollapsed(string unit) => a.log.Log("InitializeMREC", unit);
    }

    readonly LogClassPrinter log = new("MediationAdapter", "#4682b4");
    /// <summary>
    /// True from an accepted LoadBanner until CreateBanner has run, which covers the wait for a
    /// bid.
    /// </summary>
    bool bannerProcLoading;
    /// <summary>
    /// Already true once the view has been created, before the SDK reports a loaded ad.
    /// </summary>
    bool bannerLoaded;
    /// <summary>
    /// Whether the banner is wanted on screen; OnBannerLoaded reads it to decide if a fresh ad is
    /// shown.
    /// </summary>
    bool bannerShow;
    /// <summary>
    /// A show that came before the view existed; CreateBanner uses it up.
    /// </summary>
    bool bannerReservedShow;
    AdManager.BannerPosiiton bannerPosition = AdManager.BannerPosiiton.BOTTOM;
    bool isInitedMREC, isLoadedMREC, isShowingMREC;

    void InitializeBanner(IMediationSdk sdk) => sdk.Banner.Listener = new BannerListener(this);

    public void LoadBanner(AdManager.BannerPosiiton position)
    {
        Engine.Logging.Log.Info("[MediationAdapter.LoadBanner] BEGIN.");
        if (units.Banner.Length == 0)
        {
            Engine.Logging.Log.Info("[MediationAdapter.LoadBanner] STOP. banner ad unit id is null or empty.");
            return;
        }
        // A repeated request is dropped together with its position, so a banner moves only after
        // HideBanner and a new load.
        if (bannerLoaded || bannerProcLoading)
        {
            Engine.Logging.Log.Info("[MediationAdapter.LoadBanner] BEGIN. already loaded banner.");
            return;
        }
        if (Sdk is null) return;
        bannerProcLoading = true;
        bannerPosition = position;
        // A bid needs a started bidder and a slot id. Both outcomes lead to CreateBanner, so a
        // failed bid delays the banner but does not prevent it.
        if (initializedBidding && Bidding.BannerSlotId.Length > 0 && Sdks.HeaderBidding is { } bidder)
            bidder.RequestBannerBid(Bidding.BannerSlotId, 320, 50, r => CreateBanner(BidResponseKey, r), e => CreateBanner(BidErrorKey, e));
        else CreateBanner(null, null);
    }

    void CreateBanner(string? key, string? value)
    {
        var banner = Sdk!.Banner;
        // The bid result is attached to the unit before Create, so it is in place when the view is
        // made.
        if (key is not null) banner.SetExtraParameter(units.Banner, key, value!);
        if (!bannerLoaded)
            banner.Create(units.Banner, bannerPosition == AdManager.BannerPosiiton.BOTTOM ? ViewAdPosition.BottomCenter : ViewAdPosition.TopCenter);
        bannerProcLoading = false;
        bannerLoaded = true;
        if (!bannerReservedShow) return;
        // bannerLoaded is already true here, so ShowBanner takes its direct branch and does not
        // load again.
        bannerReservedShow = false;
        ShowBanner();
    }

    void OnBannerLoaded()
    {
        bannerLoaded = true;
        if (!bannerShow) return;
        AnalyticsSender.AdsBannerEvent.Show(units.Banner);
        Sdk!.Banner.SetBackgroundColor(units.Banner, Color.Black);
        Sdk.Banner.Show(units.Banner);
    }

    public void ShowBanner()
    {
        Engine.Logging.Log.Info("[QF.MediationAdapter.ShowBanner] BEGIN");
        bannerShow = true;
        if (bannerLoaded && Sdk is { } sdk)
        {
            Engine.Logging.Log.Info("[QF.MediationAdapter.ShowBanner] is loaded banner");
            sdk.Banner.SetBackgroundColor(units.Banner, Color.Black);
            sdk.Banner.Show(units.Banner);
        }
        else
        {
            Engine.Logging.Log.Info("[QF.MediationAdapter.ShowBanner] is not loaded banner");
            // The reservation must be set before LoadBanner: without a bid, CreateBanner runs
            // inside that call and reads it.
            bannerReservedShow = true;
            LoadBanner(bannerPosition);
        }
        Engine.Logging.Log.Info("[QF.MediationAdapter.ShowBanner] END");
    }

    /// <summary>Hiding destroys the banner; the next show creates a new one (with a new bid).</summary>
    public void HideBanner()
    {
        Engine.Logging.Log.Info("[QF.MediationAdapter.HideBanner] BEGIN");
        // If a bid is still outstanding, CreateBanner will make the view later but, with the
        // reservation gone, will not show it.
        bannerReservedShow = false;
        bannerLoaded = false;
        bannerShow = false;
        Sdk?.Banner.Hide(units.Banner);
        Sdk?.Banner.Destroy(units.Banner);
        Engine.Logging.Log.Info("[QF.MediationAdapter.HideBanner] END");
    }

    void InitializeMREC(IMediationSdk sdk)
    {
        if (isInitedMREC)
        {
            log.GetFuncPrinter("InitializeMREC").End("Already initialized");
            return;
        }
        if (units.Mrec.Length == 0)
        {
            log.GetFuncPrinter("InitializeMREC").End("MREC Uint id is null or empty.");
            return;
        }
        isInitedMREC = true;
        isLoadedMREC = false;
        // Attached before Create so that no load event can arrive without a listener.
        sdk.Mrec.Listener = new MrecListener(this);
        sdk.Mrec.Create(units.Mrec, ViewAdPosition.BottomCenter);
    }

    /// <summary>
    /// Hiding leaves both flags set, so a loaded MREC can be shown again without a new load.
    /// </summary>
    public bool IsMRECReady() => isInitedMREC && isLoadedMREC;

    /// <summary>
    /// Unlike a banner show, a request made before the view is ready is not remembered; the caller
    /// has to ask again.
    /// </summary>
    public void ShowMREC()
    {
        if (!IsMRECReady()) log.GetFuncPrinter(nameof(ShowMREC)).Stop("is not ready.");
        else if (isShowingMREC) log.GetFuncPrinter(nameof(ShowMREC)).Stop("Already showing.");
        else
        {
            isShowingMREC = true;
            Sdk?.Mrec.Show(units.Mrec);
        }
    }

    public void HideMREC()
    {
        if (!IsMRECReady()) log.GetFuncPrinter(nameof(HideMREC)).Stop("is not ready.");
        else if (!isShowingMREC) log.GetFuncPrinter(nameof(HideMREC)).Stop("is not showing");
        else
        {
            isShowingMREC = false;
            Sdk?.Mrec.Hide(units.Mrec);
        }
    }
}
