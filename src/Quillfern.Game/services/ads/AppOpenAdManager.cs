/*
 * Keeps one app-open ad in stock and shows it on request. The manager forwards its calls to a
 * single adapter, which holds the ad that the SDK's load callback delivers. Showing makes the
 * adapter the ad's listener, so the opened, closed and failed events come back to it and update
 * the state the manager reads. Closing or failing drops the ad and starts the next load, so a
 * caller has to start only the first one; until a load succeeds, a show request just logs and
 * returns.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Services.Analytics;
using Quillfern.Game.Services.Sdk;

namespace Quillfern.Game.Services.Ads;

/// <summary>The app-open ad family's view of its SDK.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }
    bool IsShowingAd { get; }
    void LoadAd();
    void ShowAdIfAvailable();
}

/// <summary>App-open ads after the splash and on return to a paused app; made on first use with its adapter.</summary>
public sealed class AppOpenAdManager
{
    static readonly PerRun<AppOpenAdManager> Holder = Statics.PerRun(() => new AppOpenAdManager());

    readonly IAppOpenAdapter? _adapter = new AppOpenSdkAdapter();

    public static AppOpenAdManager Instance => Holder.Value;

    public bool IsAdAvailable => _adapter?.IsAdAvailable ?? false;
    public bool IsShowingAd => _adapter?.IsShowingAd ?? false;
    public void LoadAd() => _adapter?.LoadAd();
    public void ShowAdIfAvailable() => _adapter?.ShowAdIfAvailable();
}

/// <summary>The adapter every build uses: one held ad, shown once, replaced by a new load after it closes or fails.</summary>
public sealed class AppOpenSdkAdapter : IAppOpenAdapter, IAppOpenAdListener
{
    public const string Placement = "app_open";
    public const string RevenueSource = "app_open_sdk";

    static readonly LogClassPrinter Log = new("AppOpenAdapter.AppOpenSdkAdapter", "#8b4513");

    IAppOpenAd? _appOpenAd;

    public static string AD_UNIT_ID => BuildSetting.APPOPEN_AD_ID;

    /// <summary>
    /// Stays true while the ad is on screen, because the reference is dropped only on close or
    /// failure; ShowAdIfAvailable therefore tests IsShowingAd as well.
    /// </summary>
    public bool IsAdAvailable => _appOpenAd is not null;

    public bool IsShowingAd { get; private set; }

    public void LoadAd()
    {
        Log.GetFuncPrinter(nameof(LoadAd)).Begin();
        if (Sdks.AppOpen is not { } sdk)
        {
            Log.GetFuncPrinter(nameof(LoadAd)).Stop("No app-open SDK");
            return;
        }
        Log.GetFuncPrinter(nameof(LoadAd)).Call("AppOpenSdk.Load");
        sdk.Load(AD_UNIT_ID, (ad, error) =>
        {
            Log.GetFuncPrinter(nameof(LoadAd)).Callback("AppOpenSdk.Load", $"result: {(ad is null ? "failed" : "loaded")}");
            // A failed load leaves the held ad as it was and schedules no retry; another attempt
            // needs another LoadAd call.
            if (ad is null)
            {
                Log.GetFuncPrinter(nameof(LoadAd)).Stop("Failed to load ad. reason: " + error);
                return;
            }
            _appOpenAd = ad;
            Log.GetFuncPrinter(nameof(LoadAd)).End();
        });
    }

    public void ShowAdIfAvailable()
    {
        Log.GetFuncPrinter(nameof(ShowAdIfAvailable)).Begin();
        if (_appOpenAd is not { } ad)
        {
            Log.GetFuncPrinter(nameof(ShowAdIfAvailable)).Stop("is not ad available");
            return;
        }
        if (IsShowingAd)
        {
            Log.GetFuncPrinter(nameof(ShowAdIfAvailable)).Stop("Is showing ad");
            return;
        }
        // The listener is set before Show so that the events of this showing find it in place.
        ad.Listener = this;
        ad.Show();
        AnalyticsSender.AdsAppOpen.Load(Placement);
        Log.GetFuncPrinter(nameof(ShowAdIfAvailable)).End();
    }

    public void OnOpened()
    {
        IsShowingAd = true;
        AnalyticsSender.AdsAppOpen.Show(Placement);
    }

    public void OnClosed()
    {
        // The old ad is dropped before LoadAd; cleared afterwards, it could wipe out a new ad if
        // the load called back at once.
        _appOpenAd = null;
        IsShowingAd = false;
        LoadAd();
        AnalyticsSender.AdsAppOpen.Complete(Placement);
    }

    public void OnFailedToShow(string? message)
    {
        Log.GetFuncPrinter(nameof(OnFailedToShow)).Begin("reason: " + (message ?? "unknown"));
        // An ad that failed to show is not tried again: it is replaced through the same steps as a
        // closed one.
        _appOpenAd = null;
        IsShowingAd = false;
        LoadAd();
        AnalyticsSender.AdsAppOpen.FailedToShow(Placement, new ErrorInfo(EErrorFromType.AppOpenSdk, 0, message));
    }

    public void OnImpression()
    {
        Log.GetFuncPrinter(nameof(OnImpression)).Begin();
        Log.GetFuncPrinter(nameof(OnImpression)).End();
    }

    public void OnPaid(long? valueMicros, string? currencyCode)
    {
        Log.GetFuncPrinter(nameof(OnPaid)).Begin($"currency: {currencyCode ?? "unknown"},  value: {valueMicros}");
        // Without a value nothing goes to attribution; a missing currency does not stop the report
        // and is sent as USD.
        if (valueMicros is not { } micros)
        {
            Log.Error(nameof(OnPaid), "value is null");
            return;
        }
        // The value comes in millionths of a currency unit, so 12,500 micros become 0.0125; the
        // float divisor keeps the fraction that integer division would cut to 0.
        var revenue = micros / 1_000_000f;
        Sdks.Attribution?.TrackAdRevenue(RevenueSource, revenue, currencyCode ?? "USD", "APP_OPEN_SDK", "APP_OPEN", "");
    }
}
