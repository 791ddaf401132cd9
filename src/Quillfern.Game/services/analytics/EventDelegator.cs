namespace Quillfern.Game.Services.Analytics;

public interface IEventDelegator
{
    void Init();
    void Release();
}

/// <summary>
/// Passes every call to its handlers, one per analytics service, in list order. The list is made by
/// <see cref="Init"/>, which runs the hooks in a fixed order; each delegator adds the services it serves.
/// </summary>
public abstract class EventDelegator<T> : IEventDelegator where T : class, IEventHandler
{
    List<T>? _handlers;

    /// <summary>The handlers in call order; empty before <see cref="Init"/>.</summary>
    public IReadOnlyList<T> Handlers => _handlers ?? (IReadOnlyList<T>)[];

    public virtual void Init()
    {
        _handlers = [];
        TryAddDummyHandler();
        TryAddGameStatsHandler();
        TryAddAppAnalyticsHandler();
        TryAddAttribution();
        TryAddFunnel();
        TryAddAbTesting();
    }

    public virtual void Release() => _handlers = null;

    protected void Add(T handler) => _handlers?.Add(handler);

    protected virtual void TryAddDummyHandler() { }
    protected virtual void TryAddGameStatsHandler() { }
    protected virtual void TryAddAppAnalyticsHandler() { }
    protected virtual void TryAddAttribution() { }
    protected virtual void TryAddFunnel() { }
    protected virtual void TryAddAbTesting() { }

    protected void Each<TArg>(TArg arg, Action<T, TArg> call)
    {
        if (_handlers is null) return;
        var n = _handlers.Count;
        for (var i = 0; i < n; i++) call(_handlers[i], arg);
    }
}
