namespace Quillfern.Engine.Hosting;

/// <summary>
/// Static state that belongs to one run of the game. The value is made on first use and dropped by
/// <see cref="Statics.ResetAll"/>, so quitting and starting the game again in one process (as tests and
/// scenarios do) starts from scratch without each class keeping its own reset list.
/// </summary>
public sealed class PerRun<T>(Func<T> create) : Statics.IResettable where T : class
{
    T? value;

    public T Value => value ??= create();

    public bool HasValue => value is not null;

    void Statics.IResettable.Reset() => value = null;

    public PerRun<T> Registered()
    {
        Statics.Register(this);
        return this;
    }
}

/// <summary>Keeps every per-run holder and every reset hook, and returns them all to a fresh start at once.</summary>
public static class Statics
{
    public interface IResettable
    {
        void Reset();
    }

    sealed class Hook(Action action) : IResettable
    {
        public void Reset() => action();
    }

    static readonly Lock Gate = new();
    static readonly List<IResettable> All = [];

    public static void Register(IResettable item)
    {
        lock (Gate) All.Add(item);
    }

    /// <summary>Registers a reset action, for static fields that cannot live in a <see cref="PerRun{T}"/>.</summary>
    public static void OnReset(Action reset) => Register(new Hook(reset));

    /// <summary>Makes a registered holder: the usual way to declare per-run state.</summary>
    public static PerRun<T> PerRun<T>(Func<T> create) where T : class => new PerRun<T>(create).Registered();

    public static void ResetAll()
    {
        IResettable[] items;
        lock (Gate) items = [.. All];
        foreach (var item in items) item.Reset();
    }
}
