using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Hosting;

/// <summary>Points in a step where engine systems run, in the order they run.</summary>
public enum EnginePhase
{
    /// <summary>Pointer and keys reach the UI, before any update.</summary>
    Input,

    /// <summary>After behaviours' fixed updates, once per fixed step: contacts and rays.</summary>
    Physics,

    /// <summary>After updates and tasks: tweens, animators, particles.</summary>
    Animate,

    /// <summary>After late updates: layouts and canvases settle before drawing.</summary>
    PreRender,
}

/// <summary>
/// The systems that engine modules hook into the step, and those that add to the frame the window draws.
/// A module registers itself when its per-run state is first made, so unused modules cost nothing.
/// </summary>
public sealed class EngineLoop
{
    static readonly PerRun<EngineLoop> Instance = Statics.PerRun(() => new EngineLoop());

    readonly List<(EnginePhase Phase, string Name, Action Run, bool WhileSuspended)> systems = [];
    readonly List<(int Order, Action<RenderFrame> Collect)> collectors = [];

    public static EngineLoop Current => Instance.Value;

    /// <summary>Adds a system to a phase. Systems that run while the game is suspended serve overlays on real time.</summary>
    public void Add(EnginePhase phase, string name, Action run, bool runWhileSuspended = false) =>
        systems.Add((phase, name, run, runWhileSuspended));

    /// <summary>Adds something that contributes to the drawn frame; lower orders go first.</summary>
    public void AddCollector(int order, Action<RenderFrame> collect)
    {
        collectors.Add((order, collect));
        collectors.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    internal void Run(EnginePhase phase, bool suspended)
    {
        // Index loop: a system may make another module's state, which registers more systems.
        for (var i = 0; i < systems.Count; i++)
        {
            var s = systems[i];
            if (s.Phase != phase || (suspended && !s.WhileSuspended)) continue;
            try
            {
                s.Run();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Engine system {s.Name}");
            }
        }
    }

    internal void Collect(RenderFrame frame)
    {
        for (var i = 0; i < collectors.Count; i++) collectors[i].Collect(frame);
    }
}
