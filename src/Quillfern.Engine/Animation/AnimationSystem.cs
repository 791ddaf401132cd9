using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Animation;

/// <summary>A behaviour that poses its node over time, stepped after updates in the animate phase.</summary>
public abstract class AnimatedBehaviour : Behaviour
{
    /// <summary>Moves on unscaled time instead of game time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>Multiplies the time it moves by; 0 freezes it.</summary>
    public float Speed { get; set; } = 1;

    protected internal override void OnEnable() => AnimationSystem.Current.Add(this);

    protected internal override void OnDisable() => AnimationSystem.Current.Remove(this);

    internal abstract void Step(float deltaTime);
}

/// <summary>The enabled animated behaviours of a run, stepped in the order they were enabled.</summary>
internal sealed class AnimationSystem
{
    static readonly PerRun<AnimationSystem> Instance = Statics.PerRun(() => new AnimationSystem());

    readonly List<AnimatedBehaviour?> items = [];
    int holes;

    AnimationSystem() => EngineLoop.Current.Add(EnginePhase.Animate, "Animators", Step);

    public static AnimationSystem Current => Instance.Value;

    public void Add(AnimatedBehaviour b)
    {
        if (!items.Contains(b)) items.Add(b);
    }

    public void Remove(AnimatedBehaviour b)
    {
        var i = items.IndexOf(b);
        if (i < 0) return;
        items[i] = null;
        holes++;
    }

    void Step()
    {
        var n = items.Count;
        for (var i = 0; i < n; i++)
        {
            var b = items[i];
            if (b is null || b.IsDestroyed) continue;
            try
            {
                b.Step((b.Unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime) * b.Speed);
            }
            catch (Exception e)
            {
                Logging.Log.Exception(e, $"{b.GetType().Name} on '{b.Node.Name}'");
            }
        }
        if (holes == 0) return;
        items.RemoveAll(static b => b is null);
        holes = 0;
    }
}
