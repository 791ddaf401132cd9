namespace Quillfern.Game.Services.Analytics;

/// <summary>Stage starts, clears and fails; the eighteen forms reduce to a <see cref="StageRef"/>.</summary>
public sealed class StageEventDelegator : EventDelegator<IStageEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new StageEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new StageEventHandler_AppAnalytics());
    protected override void TryAddAttribution() => Add(new StageEventHandler_Attribution());

    protected override void TryAddFunnel()
    {
        if ((AnalyticsSender.Settings ?? new()).UseStageAutoFunnel) Add(new StageEventHandler_Funnel());
    }

    protected override void TryAddAbTesting() => Add(new StageEventHandler_AbTesting());

    public void StartStage(int stageId) => StartStage(new StageRef(StageForm.Stage, stageId));
    public void StartStage(int worldId, int stageId) => StartStage(new StageRef(StageForm.World, stageId, worldId));
    public void StartStage(int worldId, int stageId, string stateName) => StartStage(new StageRef(StageForm.WorldState, stageId, worldId, StateName: stateName));
    public void StartStage(string stageType, int stageId) => StartStage(new StageRef(StageForm.Typed, stageId, StageType: stageType));
    public void StartStage(string worldType, int worldId, string stageType, int stageId) => StartStage(new StageRef(StageForm.TypedWorld, stageId, worldId, stageType, worldType));
    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) => StartStage(new StageRef(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName));

    public void CompleteStage(int stageId, int score) => CompleteStage(new StageRef(StageForm.Stage, stageId), score);
    public void CompleteStage(int worldId, int stageId, int score) => CompleteStage(new StageRef(StageForm.World, stageId, worldId), score);
    public void CompleteStage(int worldId, int stageId, string stateName, int score) => CompleteStage(new StageRef(StageForm.WorldState, stageId, worldId, StateName: stateName), score);
    public void CompleteStage(string stageType, int stageId, int score) => CompleteStage(new StageRef(StageForm.Typed, stageId, StageType: stageType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) => CompleteStage(new StageRef(StageForm.TypedWorld, stageId, worldId, stageType, worldType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) => CompleteStage(new StageRef(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName), score);

    public void FailStage(int stageId) => FailStage(new StageRef(StageForm.Stage, stageId));
    public void FailStage(int worldId, int stageId) => FailStage(new StageRef(StageForm.World, stageId, worldId));
    public void FailStage(int worldId, int stageId, string stateName) => FailStage(new StageRef(StageForm.WorldState, stageId, worldId, StateName: stateName));
    public void FailStage(string stageType, int stageId) => FailStage(new StageRef(StageForm.Typed, stageId, StageType: stageType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId) => FailStage(new StageRef(StageForm.TypedWorld, stageId, worldId, stageType, worldType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) => FailStage(new StageRef(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName));

    public void StartStage(StageRef stage) => Each(stage, static (h, s) => h.StartStage(s));
    public void CompleteStage(StageRef stage, int score) => Each((stage, score), static (h, a) => h.CompleteStage(a.stage, a.score));
    public void FailStage(StageRef stage) => Each(stage, static (h, s) => h.FailStage(s));
}

public sealed class CustomEventDelegator : EventDelegator<ICustomEventHandler>
{
    protected override void TryAddAppAnalyticsHandler() => Add(new CustomEventHandler_AppAnalytics());
    protected override void TryAddAbTesting() => Add(new CustomEventHandler_AbTesting());

    public void Send(string eventName, List<CustomEventStringParam?>? stringParams = null, List<CustomEventLongParam?>? longParams = null, List<CustomEventDoubleParam?>? doubleParams = null) =>
        Each((eventName, stringParams, longParams, doubleParams), static (h, a) => h.SendCustomEvent(a.eventName, a.stringParams, a.longParams, a.doubleParams));
}

public sealed class FunnelEventDelegator : EventDelegator<IFunnelEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new FunnelEventHandler_GameStats());
    protected override void TryAddAbTesting() => Add(new FunnelEventHandler_AbTesting());

    public void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog) =>
        Each((category, action, eventLog), static (h, a) => h.SendFunnelEvent(a.category, a.action, a.eventLog));
}

public sealed class ResourceEventDelegator : EventDelegator<IResourceEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new ResourceEventHandler_GameStats());
    protected override void TryAddAppAnalyticsHandler() => Add(new ResourceEventHandler_AppAnalytics());
    protected override void TryAddAbTesting() => Add(new ResourceEventHandler_AbTesting());

    public void Source(string currency, int amount, string placement, string itemId) =>
        Each((currency, amount, placement, itemId), static (h, a) => h.Source(a.currency, a.amount, a.placement, a.itemId));

    public void Sink(string currency, int amount, string placement, string itemId) =>
        Each((currency, amount, placement, itemId), static (h, a) => h.Sink(a.currency, a.amount, a.placement, a.itemId));
}

public sealed class DesignEventDelegator : EventDelegator<IDesignEventHandler>
{
    protected override void TryAddGameStatsHandler() => Add(new DesignEventHandler_GameStats());
    protected override void TryAddAbTesting() => Add(new DesignEventHandler_AbTesting());

    public void SendEvent(string eventName) => Send([], eventName, null);
    public void SendEvent(string eventName, float eventValue) => Send([], eventName, eventValue);
    public void SendEvent(string category, string eventName) => Send([category], eventName, null);
    public void SendEvent(string category, string eventName, float eventValue) => Send([category], eventName, eventValue);
    public void SendEvent(string mainCategory, string subCategory, string eventName) => Send([mainCategory, subCategory], eventName, null);
    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) => Send([mainCategory, subCategory], eventName, eventValue);
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) => Send([mainCategory, subCategory1, subCategory2], eventName, null);
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) => Send([mainCategory, subCategory1, subCategory2], eventName, eventValue);

    void Send(string[] categories, string eventName, float? value) =>
        Each((categories, eventName, value), static (h, a) => h.SendEvent(a.categories, a.eventName, a.value));
}

public sealed class MobileNotificationEventDelegate : EventDelegator<IMobileNotificationEventHandler>
{
    protected override void TryAddAppAnalyticsHandler() => Add(new MobileNotificationEventHandler_AppAnalytics());

    public void Send(string action, string placement) => Each((action, placement), static (h, a) => h.Send(a.action, a.placement));
}
