/*
 * Fans each analytics event out to the handlers of the services that take that kind of event. Each
 * delegator overrides the TryAdd hooks of its base class to add its handlers, and its public
 * methods only pack their arguments into a tuple and hand it to Each with a lambda that calls the
 * matching handler method. The delegators do no formatting, filtering or readiness checks; that
 * work sits in the handlers. The stage, design and resource delegators add handlers for several
 * services, while mobile notifications go to app analytics alone.
 */
namespace Quillfern.Game.Services.Analytics;

/// <summary>Stage starts, clears and fails: each of the eighteen forms reaches every handler as it came.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new StageEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new StageEventHandler_AppAnalytics());
    protected override void TryAddAttribution() => Add(new StageEventHandler_Attribution());

    /// <summary>
    /// The funnel handler is optional, so this hook reads a setting before adding it. When no
    /// settings are loaded, a default settings object decides. The handler does not test the flag
    /// itself, so what is read here settles whether it takes part.
    /// </summary>
    protected override void TryAddFunnel()
    {
        if ((AnalyticsSender.Settings ?? new()).UseStageAutoFunnel) Add(new StageEventHandler_Funnel());
    }

    protected override void TryAddAbTesting() => Add(new StageEventHandler_AbTesting());

    /// <summary>
    /// The arguments travel as the second parameter of Each because a static lambda cannot capture
    /// them, which spares a closure for each call. A single argument goes as it is, several go as a
    /// named tuple.
    /// </summary>
    public void StartStage(int stageId) => Each(stageId, static (h, a) => h.StartStage(a));
    /// <summary>
    /// Both ids are ints, so the compiler will not notice if they are swapped in the tuple or in
    /// the lambda. StartStage(2, 5) means world 2, stage 5.
    /// </summary>
    public void StartStage(int worldId, int stageId) => Each((worldId, stageId), static (h, a) => h.StartStage(a.worldId, a.stageId));
    public void StartStage(int worldId, int stageId, string stateName) => Each((worldId, stageId, stateName), static (h, a) => h.StartStage(a.worldId, a.stageId, a.stateName));
    /// <summary>
    /// A leading string selects the typed forms: StartStage("boss", 3) is a stage type with its id,
    /// while StartStage(1, 3) is a world with a stage.
    /// </summary>
    public void StartStage(string stageType, int stageId) => Each((stageType, stageId), static (h, a) => h.StartStage(a.stageType, a.stageId));
    public void StartStage(string worldType, int worldId, string stageType, int stageId) =>
        Each((worldType, worldId, stageType, stageId), static (h, a) => h.StartStage(a.worldType, a.worldId, a.stageType, a.stageId));
    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Each((worldType, worldId, stageType, stageId, stateName), static (h, a) => h.StartStage(a.worldType, a.worldId, a.stageType, a.stageId, a.stateName));

    /// <summary>
    /// Two ints mean something else here than in StartStage and FailStage: CompleteStage(2, 5) is
    /// stage 2 with score 5, not world 2 with stage 5. A world needs the form with three ints.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Each((stageId, score), static (h, a) => h.CompleteStage(a.stageId, a.score));
    public void CompleteStage(int worldId, int stageId, int score) => Each((worldId, stageId, score), static (h, a) => h.CompleteStage(a.worldId, a.stageId, a.score));
    public void CompleteStage(int worldId, int stageId, string stateName, int score) =>
        Each((worldId, stageId, stateName, score), static (h, a) => h.CompleteStage(a.worldId, a.stageId, a.stateName, a.score));
    /// <summary>
    /// The score comes last in each CompleteStage form, after the same stage arguments that
    /// StartStage takes.
    /// </summary>
    public void CompleteStage(string stageType, int stageId, int score) => Each((stageType, stageId, score), static (h, a) => h.CompleteStage(a.stageType, a.stageId, a.score));
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) =>
        Each((worldType, worldId, stageType, stageId, score), static (h, a) => h.CompleteStage(a.worldType, a.worldId, a.stageType, a.stageId, a.score));
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) =>
        Each((worldType, worldId, stageType, stageId, stateName, score), static (h, a) => h.CompleteStage(a.worldType, a.worldId, a.stageType, a.stageId, a.stateName, a.score));

    /// <summary>
    /// Fails carry no score, so these forms mirror StartStage one for one, and FailStage(2, 5) is
    /// world 2, stage 5.
    /// </summary>
    public void FailStage(int stageId) => Each(stageId, static (h, a) => h.FailStage(a));
    public void FailStage(int worldId, int stageId) => Each((worldId, stageId), static (h, a) => h.FailStage(a.worldId, a.stageId));
    public void FailStage(int worldId, int stageId, string stateName) => Each((worldId, stageId, stateName), static (h, a) => h.FailStage(a.worldId, a.stageId, a.stateName));
    public void FailStage(string stageType, int stageId) => Each((stageType, stageId), static (h, a) => h.FailStage(a.stageType, a.stageId));
    public void FailStage(string worldType, int worldId, string stageType, int stageId) =>
        Each((worldType, worldId, stageType, stageId), static (h, a) => h.FailStage(a.worldType, a.worldId, a.stageType, a.stageId));
    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) =>
        Each((worldType, worldId, stageType, stageId, stateName), static (h, a) => h.FailStage(a.worldType, a.worldId, a.stageType, a.stageId, a.stateName));
}

/// <summary>
/// Custom events go to app analytics and A/B testing. The two handlers treat empty texts
/// differently, so the same call can yield different parameters in each service.
/// </summary>
public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    protected override void TryAddAppAnalyticsHandler() => Add(new CustomEventHandler_AppAnalytics());
    protected override void TryAddAbTesting() => Add(new CustomEventHandler_AbTesting());

    /// <summary>
    /// A list may be null or hold null entries; the handlers skip both. The same list objects reach
    /// each handler, so a handler must only read them, or the next one would see its changes.
    /// </summary>
    public void Send(string eventName, List<CustomEventStringParam?>? stringParams = null, List<CustomEventLongParam?>? longParams = null, List<CustomEventDoubleParam?>? doubleParams = null) =>
        Each((eventName, stringParams, longParams, doubleParams), static (h, a) => h.SendCustomEvent(a.eventName, a.stringParams, a.longParams, a.doubleParams));
}

public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new FunnelEventHandler_GameStats());
    protected override void TryAddAbTesting() => Add(new FunnelEventHandler_AbTesting());

    /// <summary>
    /// The handlers put eventLog between category and action when they build the event name, so the
    /// argument order here is not the order in the text that is sent.
    /// </summary>
    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Each((category, action, eventLog), static (h, a) => h.SendFunnelEvent(a.category, a.action, a.eventLog));
}

public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new ResourceEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new ResourceEventHandler_AppAnalytics());
    protected override void TryAddAbTesting() => Add(new ResourceEventHandler_AbTesting());

    /// <summary>
    /// The amount is passed on with its sign unchanged. Whether a currency is earned or spent is
    /// told by the method called, not by the sign.
    /// </summary>
    public void Source(string currency, int amount, string placement, string itemId) =>
        Each((currency, amount, placement, itemId), static (h, a) => h.Source(a.currency, a.amount, a.placement, a.itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Each((currency, amount, placement, itemId), static (h, a) => h.Sink(a.currency, a.amount, a.placement, a.itemId));
}

public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());
    protected override void TryAddAbTesting() => Add(new DesignEventHandler_AbTesting());

    /// <summary>
    /// In each SendEvent form the last string is the event name and the strings before it are
    /// categories, main one first: SendEvent("shop", "open") is event open in category shop. Up to
    /// three categories fit.
    /// </summary>
    public void SendEvent(string eventName) => Each(eventName, static (h, a) => h.SendEvent(a));
    /// <summary>
    /// Calls with and without a value use separate handler methods, so a handler can tell a value
    /// of 0 from no value at all.
    /// </summary>
    public void SendEvent(string eventName, float eventValue) => Each((eventName, eventValue), static (h, a) => h.SendEvent(a.eventName, a.eventValue));
    public void SendEvent(string category, string eventName) => Each((category, eventName), static (h, a) => h.SendEvent(a.category, a.eventName));
    public void SendEvent(string category, string eventName, float eventValue) =>
        Each((category, eventName, eventValue), static (h, a) => h.SendEvent(a.category, a.eventName, a.eventValue));
    public void SendEvent(string mainCategory, string subCategory, string eventName) =>
        Each((mainCategory, subCategory, eventName), static (h, a) => h.SendEvent(a.mainCategory, a.subCategory, a.eventName));
    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) =>
        Each((mainCategory, subCategory, eventName, eventValue), static (h, a) => h.SendEvent(a.mainCategory, a.subCategory, a.eventName, a.eventValue));
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) =>
        Each((mainCategory, subCategory1, subCategory2, eventName), static (h, a) => h.SendEvent(a.mainCategory, a.subCategory1, a.subCategory2, a.eventName));
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) =>
        Each((mainCategory, subCategory1, subCategory2, eventName, eventValue), static (h, a) => h.SendEvent(a.mainCategory, a.subCategory1, a.subCategory2, a.eventName, a.eventValue));
}

/// <summary>
/// Only the app analytics hook is overridden here. That handler returns early while its SDK is not
/// ready, so a notification sent before then is not reported.
/// </summary>
public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    protected override void TryAddAppAnalyticsHandler() => Add(new MobileNotificationEventHandler_AppAnalytics());

    public void Send(string action, string placement) => Each((action, placement), static (h, a) => h.Send(a.action, a.placement));
}
