/*
 * Fans each ad callback out to the analytics handlers of one ad format. A subclass overrides the
 * TryAdd hooks of the services it reports to and adds its handlers there; the base class methods
 * then pass each call on through Each. The handlers decide for themselves what to send, so a call
 * that reaches one may still produce no event. To see what a service receives, follow the call
 * from here into that service's handler for the format.
 */
namespace Quillfern.Game.Services.Analytics;

/// <summary>Base of the five ad delegators; the overloads without an <see cref="ErrorInfo"/> build one.</summary>
public abstract class AdsEventDelegator : EventDelegator<IAdsEventHandler>
{
    /// <summary>
    /// The lambdas are static and capture nothing, so the placement travels as an argument and a
    /// call allocates no closure.
    /// </summary>
    public virtual void Prompt(string placement) => Each(placement, static (h, p) => h.Prompt(p));
    public virtual void Load(string placement) => Each(placement, static (h, p) => h.Load(p));
    /// <summary>
    /// Two values travel as one tuple, since Each is given a single argument to pass on.
    /// </summary>
    public virtual void FailedToLoad(string placement, ErrorInfo info) => Each((placement, info), static (h, a) => h.FailedToLoad(a.placement, a.info));
    /// <summary>
    /// Calls the ErrorInfo version, so a subclass that overrides that one covers this overload too.
    /// </summary>
    public void FailedToLoad(string placement, EErrorFromType fromType, int errorCode, string? errorStr) => FailedToLoad(placement, new ErrorInfo(fromType, errorCode, errorStr));
    public virtual void Loaded(string placement) => Each(placement, static (h, p) => h.Loaded(p));
    public virtual void Start(string placement) => Each(placement, static (h, p) => h.Start(p));
    public virtual void FailedToStart(string placement, ErrorInfo info) => Each((placement, info), static (h, a) => h.FailedToStart(a.placement, a.info));
    /// <summary>
    /// A start failure has no text here; the null reaches the handlers, and the A/B-testing one
    /// sends it as an empty string.
    /// </summary>
    public void FailedToStart(string placement, EErrorFromType fromType, int errorCode) => FailedToStart(placement, new ErrorInfo(fromType, errorCode, null));
    public virtual void Show(string placement) => Each(placement, static (h, p) => h.Show(p));
    public virtual void FailedToShow(string placement, ErrorInfo info) => Each((placement, info), static (h, a) => h.FailedToShow(a.placement, a.info));
    public void FailedToShow(string placement, EErrorFromType fromType, int errorCode, string? errorStr) => FailedToShow(placement, new ErrorInfo(fromType, errorCode, errorStr));
    /// <summary>
    /// For a rewarded ad, app analytics gets a click, game analytics RewardReceived and A/B testing
    /// a reward view, while attribution ignores the call.
    /// </summary>
    public virtual void Complete(string placement) => Each(placement, static (h, p) => h.Complete(p));
    public virtual void FailedToComplete(string placement, ErrorInfo info) => Each((placement, info), static (h, a) => h.FailedToComplete(a.placement, a.info));
    public void FailedToComplete(string placement, EErrorFromType fromType, int errorCode, string? errorStr) => FailedToComplete(placement, new ErrorInfo(fromType, errorCode, errorStr));
    public virtual void Click(string adUnitId) => Each(adUnitId, static (h, id) => h.Click(id));
    public virtual void RevenuePaid(string adUnitId, RevenuePaidInfo info) => Each((adUnitId, info), static (h, a) => h.RevenuePaid(a.adUnitId, a.info));
}

/// <summary>
/// App-open ads add no attribution handler here, so their shows leave the user's impression
/// counters alone.
/// </summary>
public sealed class OpenAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddAppAnalyticsHandler() => Add(new OpenAdEventHandler_AppAnalytics());
    protected override void TryAddAbTesting() => Add(new OpenAdEventHandler_AbTesting());
}

/// <summary>The interstitial delegator reaches game analytics first.</summary>
public sealed class InterstitialEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new InterstitialEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new InterstitialEventHandler_AppAnalytics());
    protected override void TryAddAttribution() => Add(new InterstitialEventHandler_Attribution());
    protected override void TryAddAbTesting() => Add(new InterstitialEventHandler_AbTesting());
}

/// <summary>The rewarded delegator reaches app analytics before game analytics, so both join in the app-analytics hook.</summary>
public sealed class RewardedEventDelegator : AdsEventDelegator
{
    protected override void TryAddAppAnalyticsHandler()
    {
        Add(new RewardedEventHandler_AppAnalytics());
        // Overriding the game-analytics hook as well would add a second handler and double the
        // rewarded events there.
        Add(new RewardedEventHandler_GameStats());
    }

    protected override void TryAddAttribution() => Add(new RewardedEventHandler_Attribution());
    protected override void TryAddAbTesting() => Add(new RewardedEventHandler_AbTesting());
}

/// <summary>
/// Four services are wired, but a banner show is reported only by app analytics and A/B testing;
/// the other two handlers return early.
/// </summary>
public sealed class BannerEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new BannerEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new BannerEventHandler_AppAnalytics());
    protected override void TryAddAttribution() => Add(new BannerEventHandler_Attribution());
    protected override void TryAddAbTesting() => Add(new BannerEventHandler_AbTesting());
}

/// <summary>
/// Adds neither an attribution nor an A/B-testing handler, so native revenue reaches app analytics
/// with its details and game analytics without the amount.
/// </summary>
public sealed class NativeAdEventDelegator : AdsEventDelegator
{
    protected override void TryAddGameStatsHandler() => Add(new NativeAdEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new NativeAdEventHandler_AppAnalytics());
}
