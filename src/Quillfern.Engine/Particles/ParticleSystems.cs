using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.Particles;

/// <summary>
/// The enabled particle systems of a run, stepped in the animate phase. Camera passes take the quads of those in
/// the world through <see cref="AppendQuads"/>; UI canvases draw theirs with <see cref="ParticleSystem.AppendUi"/>.
/// </summary>
public sealed class ParticleSystems
{
    static readonly PerRun<ParticleSystems> Instance = Statics.PerRun(() => new ParticleSystems());

    readonly List<ParticleSystem> active = [];
    readonly List<ParticleSystem> stepping = [];
    int seeds;

    ParticleSystems()
    {
        EngineLoop.Current.Add(EnginePhase.Animate, "Particles", Step);
        BillboardRegistry.Add(static (pass, mask) => AppendQuads(pass.Quads, mask));
    }

    internal static ParticleSystems Current => Instance.Value;

    /// <summary>Enabled systems in the order they were enabled.</summary>
    public static IReadOnlyList<ParticleSystem> Active => Current.active;

    /// <summary>A different default seed for each system made in a run, in the order they are made.</summary>
    internal static int NextSeed() => unchecked(Current.seeds++ * 7919 + 17);

    /// <summary>
    /// Appends the quads of every active system in the world (those on UI nodes draw through
    /// <see cref="ParticleSystem.AppendUi"/> instead) whose layer the culling mask shows.
    /// </summary>
    public static void AppendQuads(List<BillboardQuad> quads, int cullingMask = -1)
    {
        if (!Instance.HasValue) return;
        foreach (var s in Current.active)
            if (!s.IsDestroyed && s.Rendered && s.Node.Rect is null && (cullingMask & (1 << s.Node.Layer)) != 0) s.AppendQuads(quads);
    }

    internal void Add(ParticleSystem s)
    {
        if (!active.Contains(s)) active.Add(s);
    }

    internal void Remove(ParticleSystem s) => active.Remove(s);

    void Step()
    {
        // A copy, so systems enabled or disabled by anything they trigger do not upset the walk.
        stepping.Clear();
        stepping.AddRange(active);
        foreach (var s in stepping)
        {
            if (s.IsDestroyed || s.SteppedBy is not null) continue;
            try
            {
                s.Step(s.Unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime);
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Particles on '{s.Node.Name}'");
            }
        }
    }
}
