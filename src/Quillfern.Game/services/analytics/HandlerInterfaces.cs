/*
 * Sets the calls that the delegators make on the handlers of each analytics service, one interface
 * per kind of event. Stage and design events come in many overloads, so two abstract base classes
 * fold these into a few protected methods: StageEventHandler packs the arguments into a StageRef,
 * and DesignEventHandler into a category list, a name and an optional value. A service's handler
 * derives from the base class and overrides those methods, while callers keep the short overloads.
 */
namespace Quillfern.Game.Services.Analytics;

/// <summary>Marks a handler of one analytics service.</summary>
public interface IEventHandler;

/// <summary>
/// Follows an ad from loading to completion, with a failure call beside the load, start, show and
/// complete steps. The failures carry an ErrorInfo, whose code has meaning only together with its
/// source.
/// </summary>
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
    /// <summary>
    /// Click and RevenuePaid are identified by ad unit id, unlike the calls above, which take a
    /// placement. Both are strings, so the compiler will not catch a mix-up.
    /// </summary>
    void Click(string adUnitId);
    void RevenuePaid(string adUnitId, RevenuePaidInfo info);
}

/// <summary>Stage starts, clears and fails, each in six forms: by stage, with a world, a state, or types.</summary>
public interface IStageEventHandler : IEventHandler
{
    void StartStage(int stageId);
    /// <summary>
    /// The world comes before the stage: StartStage(2, 7) is stage 7 of world 2.
    /// </summary>
    void StartStage(int worldId, int stageId);
    void StartStage(int worldId, int stageId, string stateName);
    void StartStage(string stageType, int stageId);
    void StartStage(string worldType, int worldId, string stageType, int stageId);
    void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName);

    /// <summary>
    /// The score is the last argument in all six forms, so the number of integers decides the
    /// meaning: CompleteStage(3, 0) is stage 3 with score 0, while CompleteStage(2, 3, 0) is stage
    /// 3 of world 2 with score 0.
    /// </summary>
    void CompleteStage(int stageId, int score);
    void CompleteStage(int worldId, int stageId, int score);
    void CompleteStage(int worldId, int stageId, string stateName, int score);
    void CompleteStage(string stageType, int stageId, int score);
    void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score);
    void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score);

    /// <summary>
    /// Failures carry no score, so two integers here mean world and stage, where in CompleteStage
    /// they mean stage and score.
    /// </summary>
    void FailStage(int stageId);
    void FailStage(int worldId, int stageId);
    void FailStage(int worldId, int stageId, string stateName);
    void FailStage(string stageType, int stageId);
    void FailStage(string worldType, int worldId, string stageType, int stageId);
    void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName);
}

/// <summary>Which form a stage event came in, with its arguments.</summary>
public readonly record struct StageRef(StageForm Form, int StageId, int WorldId = 0, string? StageType = null, string? WorldType = null, string? StateName = null)
{
    /// <summary>
    /// Test this before using WorldId: forms without a world leave it at 0, which a caller could
    /// also have passed as a real id. It is false for Stage and Typed alone.
    /// </summary>
    public bool HasWorld => Form is StageForm.World or StageForm.WorldState or StageForm.TypedWorld or StageForm.TypedWorldState;
}

/// <summary>
/// The six forms: (stageId); (worldId, stageId); (worldId, stageId, stateName); (stageType, stageId);
/// (worldType, worldId, stageType, stageId); (worldType, worldId, stageType, stageId, stateName).
/// </summary>
public enum StageForm { Stage, World, WorldState, Typed, TypedWorld, TypedWorldState }

/// <summary>
/// A stage handler that takes every form as one <see cref="StageRef"/>, so that each service names a stage in
/// one place.
/// </summary>
public abstract class StageEventHandler : IStageEventHandler
{
    /// <summary>
    /// The three methods a service implements. Form tells which optional fields were supplied; the
    /// rest keep their defaults, 0 for the world and null for the texts.
    /// </summary>
    protected abstract void Start(StageRef stage);
    protected abstract void Complete(StageRef stage, int score);
    protected abstract void Fail(StageRef stage);

    public void StartStage(int stageId) => Start(new(StageForm.Stage, stageId));
    /// <summary>
    /// StageRef takes the stage before the world, the reverse of this signature, so the two are
    /// swapped on purpose: StartStage(2, 7) gives StageId 7 and WorldId 2.
    /// </summary>
    public void StartStage(int worldId, int stageId) => Start(new(StageForm.World, stageId, worldId));
    /// <summary>
    /// StateName is named because StageType and WorldType come before it in StageRef; passed by
    /// position, the state would land in StageType.
    /// </summary>
    public void StartStage(int worldId, int stageId, string stateName) => Start(new(StageForm.WorldState, stageId, worldId, StateName: stateName));
    public void StartStage(string stageType, int stageId) => Start(new(StageForm.Typed, stageId, StageType: stageType));
    /// <summary>
    /// The stage type precedes the world type in StageRef. StartStage("w", 1, "s", 4) becomes
    /// StageId 4, WorldId 1, StageType "s", WorldType "w"; as both are strings, a wrong order would
    /// still compile.
    /// </summary>
    public void StartStage(string worldType, int worldId, string stageType, int stageId) => Start(new(StageForm.TypedWorld, stageId, worldId, stageType, worldType));
    public void StartStage(string worldType, int worldId, string stageType, int stageId, string stateName) => Start(new(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName));

    /// <summary>
    /// The score stays outside StageRef, so a start, a completion and a failure of one stage are
    /// described by equal references.
    /// </summary>
    public void CompleteStage(int stageId, int score) => Complete(new(StageForm.Stage, stageId), score);
    public void CompleteStage(int worldId, int stageId, int score) => Complete(new(StageForm.World, stageId, worldId), score);
    public void CompleteStage(int worldId, int stageId, string stateName, int score) => Complete(new(StageForm.WorldState, stageId, worldId, StateName: stateName), score);
    public void CompleteStage(string stageType, int stageId, int score) => Complete(new(StageForm.Typed, stageId, StageType: stageType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, int score) => Complete(new(StageForm.TypedWorld, stageId, worldId, stageType, worldType), score);
    public void CompleteStage(string worldType, int worldId, string stageType, int stageId, string stateName, int score) => Complete(new(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName), score);

    public void FailStage(int stageId) => Fail(new(StageForm.Stage, stageId));
    public void FailStage(int worldId, int stageId) => Fail(new(StageForm.World, stageId, worldId));
    public void FailStage(int worldId, int stageId, string stateName) => Fail(new(StageForm.WorldState, stageId, worldId, StateName: stateName));
    public void FailStage(string stageType, int stageId) => Fail(new(StageForm.Typed, stageId, StageType: stageType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId) => Fail(new(StageForm.TypedWorld, stageId, worldId, stageType, worldType));
    public void FailStage(string worldType, int worldId, string stageType, int stageId, string stateName) => Fail(new(StageForm.TypedWorldState, stageId, worldId, stageType, worldType, stateName));
}

public interface ICustomEventHandler : IEventHandler
{
    /// <summary>
    /// A list may be null and so may its entries, so a handler has to check both. AnalyticsHelper,
    /// for one, passes null for the doubles and, in events without texts, null for those as well.
    /// </summary>
    void SendCustomEvent(string eventName, List<CustomEventStringParam?>? stringParams, List<CustomEventLongParam?>? longParams, List<CustomEventDoubleParam?>? doubleParams);
}

public interface IFunnelEventHandler : IEventHandler
{
    /// <summary>
    /// The category and action are enums, while the event itself is free text, so the funnel's step
    /// names are up to the caller.
    /// </summary>
    void SendFunnelEvent(EFunnelCategory category, EFunnelAction action, string eventLog);
}

public interface IResourceEventHandler : IEventHandler
{
    /// <summary>
    /// Source and Sink take the same arguments, so the direction of the flow lies in the method
    /// called.
    /// </summary>
    void Source(string currency, int amount, string placement, string itemId);
    void Sink(string currency, int amount, string placement, string itemId);
}

/// <summary>Design events: an event name under none to three categories, with or without a value.</summary>
public interface IDesignEventHandler : IEventHandler
{
    void SendEvent(string eventName);
    void SendEvent(string eventName, float eventValue);
    /// <summary>
    /// The last string is the event name and those before it are categories, from the broadest
    /// down. Adding a string in front therefore keeps the name and adds a level.
    /// </summary>
    void SendEvent(string category, string eventName);
    void SendEvent(string category, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory, string eventName);
    void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName);
    void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue);
}

/// <summary>A design handler that takes every form as its categories, the event name and the value if any.</summary>
public abstract class DesignEventHandler : IDesignEventHandler
{
    /// <summary>
    /// Categories is empty, not null, when none were given. A null value means the event has none,
    /// which differs from a value of 0.
    /// </summary>
    protected abstract void Send(IReadOnlyList<string> categories, string eventName, float? eventValue);

    public void SendEvent(string eventName) => Send([], eventName, null);
    public void SendEvent(string eventName, float eventValue) => Send([], eventName, eventValue);
    public void SendEvent(string category, string eventName) => Send([category], eventName, null);
    public void SendEvent(string category, string eventName, float eventValue) => Send([category], eventName, eventValue);
    public void SendEvent(string mainCategory, string subCategory, string eventName) => Send([mainCategory, subCategory], eventName, null);
    /// <summary>
    /// SendEvent("a", "b", "c", 2f) arrives as categories "a" and "b", name "c" and value 2.
    /// </summary>
    public void SendEvent(string mainCategory, string subCategory, string eventName, float eventValue) => Send([mainCategory, subCategory], eventName, eventValue);
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName) => Send([mainCategory, subCategory1, subCategory2], eventName, null);
    public void SendEvent(string mainCategory, string subCategory1, string subCategory2, string eventName, float eventValue) => Send([mainCategory, subCategory1, subCategory2], eventName, eventValue);
}

public interface IMobileNotificationEventHandler : IEventHandler
{
    /// <summary>
    /// Both arguments are strings in a fixed order, action first; the interface sets no list of
    /// allowed actions.
    /// </summary>
    void Send(string action, string placement);
}
