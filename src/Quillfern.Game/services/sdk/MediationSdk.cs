namespace Quillfern.Game.Services.Sdk;

/// <summary>What the mediation SDK tells an ad format's owner; every call arrives on the main thread.</summary>
public interface IFullScreenListener
{
    void OnLoaded(string adUnitId);
    void OnLoadFailed(string adUnitId, int errorCode);
    void OnDisplayed(string adUnitId);
    void OnDisplayFailed(string adUnitId, int errorCode);
    void OnClicked(string adUnitId);
    void OnHidden(string adUnitId);
    void OnRevenuePaid(string adUnitId, AdInfo info);

    /// <summary>Rewarded format only.</summary>
    void OnRewardReceived(string adUnitId);
}

/// <summary>The ad information the SDK attaches to an event.</summary>
public readonly record struct AdInfo(string NetworkName, string AdUnitId, string Placement, string NetworkPlacement, double Revenue);

/// <summary>One full-screen format of the mediation SDK (interstitial or rewarded video).</summary>
public interface IFullScreenSdk
{
    IFullScreenListener? Listener { get; set; }
    void SetExtraParameter(string adUnitId, string key, string value);
    void Load(string adUnitId);
    bool IsReady(string adUnitId);
    void Show(string adUnitId, string placement);
}

/// <summary>What the SDK tells the owner of a banner or a medium rectangle.</summary>
public interface IViewAdListener
{
    void OnLoaded(string adUnitId);
    void OnLoadFailed(string adUnitId, int errorCode);
    void OnClicked(string adUnitId);
    void OnRevenuePaid(string adUnitId, AdInfo info);
    void OnExpanded(string adUnitId);
    void OnCollapsed(string adUnitId);
}

public enum ViewAdPosition { TopCenter, BottomCenter }

/// <summary>A banner strip or a medium rectangle: created hidden, then shown, hidden or destroyed.</summary>
public interface IViewAdSdk
{
    IViewAdListener? Listener { get; set; }
    void SetExtraParameter(string adUnitId, string key, string value);
    void Create(string adUnitId, ViewAdPosition position);
    void SetBackgroundColor(string adUnitId, Engine.Rendering.Color color);
    void Show(string adUnitId);
    void Hide(string adUnitId);
    void Destroy(string adUnitId);
}

/// <summary>The ad-mediation SDK: start-up, consent flags and its formats.</summary>
public interface IMediationSdk
{
    /// <summary>Raised once the SDK has started; subscribing before <see cref="Initialize"/> is allowed.</summary>
    event Action? Initialized;

    /// <summary>Raised for every paid impression of any format, for other SDKs' built-in revenue tracking.</summary>
    event Action<AdInfo>? ImpressionPaid;

    void Initialize(string sdkKey, bool verboseLogging);
    void SetPrivacy(bool hasUserConsent, bool isAgeRestricted, bool doNotSell);
    void OpenDebugger();
    IFullScreenSdk Interstitial { get; }
    IFullScreenSdk Rewarded { get; }
    IViewAdSdk Banner { get; }
    IViewAdSdk Mrec { get; }
}

/// <summary>The header-bidding SDK; every bid request is answered with a response or an error.</summary>
public interface IHeaderBiddingSdk
{
    void Initialize(string appId, bool logging, bool testMode);
    void RequestVideoBid(string slotId, int width, int height, Action<string> onResponse, Action<string> onError);
    void RequestBannerBid(string slotId, int width, int height, Action<string> onResponse, Action<string> onError);
}

/// <summary>The programmatic-bidding SDK, which only needs the app's store page.</summary>
public interface IProgrammaticBiddingSdk
{
    void SetAppInfo(string storeUrl);
}
