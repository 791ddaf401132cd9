using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;

namespace Quillfern.Game.Services;

/// <summary>
/// The persistent object that carries the services' tasks and per-frame steps, and tells them when the app is
/// paused, resumed or quits. Made on first use and kept across scenes for the whole run.
/// </summary>
public sealed class ServiceRunner : Behaviour
{
    static readonly PerRun<Holder> Instance = Statics.PerRun(() => new Holder());

    sealed class Holder
    {
        public readonly ServiceRunner Runner;

        public Holder()
        {
            var node = new Node("ServiceRunner");
            node.KeepAcrossScenes();
            Runner = node.AddComponent<ServiceRunner>();
        }
    }

    readonly List<Action> updates = [];

    public static ServiceRunner Current => Instance.Value.Runner;

    public static bool IsMade => Instance.HasValue;

    public event Action<bool>? Paused;

    public event Action? Quitting;

    /// <summary>Adds a step that runs once per frame, in the order added, for the rest of the run.</summary>
    public void AddUpdate(Action step) => updates.Add(step);

    protected override void Update()
    {
        for (var i = 0; i < updates.Count; i++) updates[i]();
    }

    protected override void OnApplicationPause(bool paused) => Paused?.Invoke(paused);

    protected override void OnApplicationQuit() => Quitting?.Invoke();
}
