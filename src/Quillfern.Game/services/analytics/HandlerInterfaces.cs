namespace Quillfern.Game.Services.Analytics;

/// <summary>Marks a handler of one analytics service.</summary>
public interface IEventHandler;

public interface IAdsEventHandler : IEventHandler
{
    void Load(string placement);
    void FailedToLoad(string placement, ErrorInfo errorInfo);
    void Loaded(string placement);
    void Prompt(string placement);
    void Start(string placement);
    void FailedToStart(string placement, ErrorInfo errorInfo);
    void Show(string placement);
    void FailedToShow(string placement, ErrorInfo errorInfo);
    void Complete(string placement);
    void FailedToComplete(string placement, ErrorInfo errorInfo);
    void Click(string adUnitId);
    void RevenuePaid(string adUnitId, RevenuePaidInfo info);
}

/// <summary>
/// Stage events. The game sends stage starts and clears by id; the typed and worlded forms are the hub's
/// surface. Every form reduces to one <see cref="StageRef"/> so each service names it in one place.
/// </summary>
public interface IStageEventHandler : IEventHandler
{
    void StartStage(StageRef stage);
    void CompleteStage(StageRef stage, int score);
    void FailStage(StageRef stage);
}

/// <summary>Which overload a stage event came through, with its arguments.</summary>
public readonly record struct StageRef(StageForm Form, int StageId, int WorldId = 0, string? StageType = null, string? WorldType = null, string? StateName = null)
{
    public bool HasWorld => Form is StageForm.World or StageForm.WorldState or StageForm.TypedWorld or StageForm.TypedWorldState;
}

/// <summary>
/// The six overloads: (stageId); (worldId, stageId); (worldId, stageId, stateName); (stageType, stageId);
/// (worldType, worldId, stageType, stageId); (worldType, worldId, stageType, stageId, stateName).
/// </summary>
public enum StageForm { Stage, World, WorldState, Typed, TypedWorld, TypedWorldState }

public interface ICustomEventHandler : IEventHandler
{
    void SendCustomEvent(string eventName, List<CustomEventStringParam?>? stringParams, List<CustomEventLongParam?>? longParams, List<CustomEventDoubleParam?>? doubleParams);
}

public interface IFunnelEventHandler : IEventHandler
{
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}

public interface IResourceEventHandler : IEventHandler
{
    void Source(string currency, int amount, string placement, string itemId);
    void Sink(string currency, int amount, string placement, string itemId);
}

/// <summary>Design events: the categories given (none to three) and the event name, with an optional value.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(IReadOnlyList<string> categories, string eventName, float? eventValue);
}

public interface IMobileNotificationEventHandler : IEventHandler
{
    void Send(string action, string placement);
}
