using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Particles;

/// <summary>
/// Emits and moves particles on the CPU: a steady rate and bursts over a cycle of <see cref="Duration"/> seconds,
/// from a shape, each particle with its own start values, pulled by gravity, slowed by damping, and coloured and
/// sized over its life. Randomness comes from the system's own seeded generator, never the game's, so the same
/// seed gives the same particles and effects never disturb the game.
/// </summary>
public sealed partial class ParticleSystem : Behaviour
{
    /// <summary>Gravity in units per second squared at a modifier of 1, along world -y.</summary>
    public const float Gravity = 9.81f;

    readonly GameRandom random = new(0);
    Particle[] particles = [];
    int count;
    int seed = ParticleSystems.NextSeed();

    public float Duration { get; set; } = 5;
    public bool Looping { get; set; } = true;
    public bool PlayOnEnable { get; set; } = true;
    public float StartDelay { get; set; }
    public MinMax StartLifetime { get; set; } = 1;
    public MinMax StartSpeed { get; set; } = 5;
    public MinMax StartSize { get; set; } = 1;

    /// <summary>Degrees.</summary>
    public MinMax StartRotation { get; set; }

    /// <summary>Degrees per second.</summary>
    public MinMax AngularVelocity { get; set; }

    /// <summary>Colour of new particles; set it from code to tint an effect.</summary>
    public MinMaxColor StartColor { get; set; } = Color.White;

    public float GravityModifier { get; set; }

    /// <summary>Share of its velocity a particle loses per second (0 keeps it, 1 stops it within about a second).</summary>
    public float Damping { get; set; }

    /// <summary>Particles per second while emitting.</summary>
    public float EmissionRate { get; set; } = 10;

    public List<Burst> Bursts { get; } = [];
    public EmitterShape Shape { get; set; } = new();

    /// <summary>Multiplies the start colour over a particle's life; null leaves it.</summary>
    public Gradient? ColorOverLifetime { get; set; }

    /// <summary>Multiplies the start size over a particle's life (0..1); null leaves it.</summary>
    public AnimationCurve? SizeOverLifetime { get; set; }

    /// <summary>Frames of a texture sheet in a grid, played over each particle's life; 1×1 uses the whole texture.</summary>
    public (int Columns, int Rows) SheetGrid { get; set; } = (1, 1);

    /// <summary>How many times the sheet's frames run during one life.</summary>
    public float SheetCycles { get; set; } = 1;

    /// <summary>Where in the sheet a particle's life begins, as a share of one cycle (0..1).</summary>
    public float SheetStartFrame { get; set; }

    public SheetAnimation SheetAnimation { get; set; }

    /// <summary>The row a <see cref="SheetAnimation.SingleRow"/> sheet plays, counted from the top.</summary>
    public int SheetRow { get; set; }

    public SimulationSpace SimulationSpace { get; set; }

    /// <summary>The space of a <see cref="SimulationSpace.Custom"/> system; without one it simulates locally.</summary>
    public Transform? CustomSimulationSpace { get; set; }

    public ParticleScalingMode ScalingMode { get; set; }

    public int MaxParticles { get; set; } = 1000;
    public Texture Texture { get; set; } = ParticleTextures.SoftDot;
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Moves on unscaled time instead of game time.</summary>
    public bool Unscaled { get; set; }

    /// <summary>
    /// The component that steps this system itself (a UI graphic drawing it); the engine's own stepping leaves
    /// such a system alone, so it never moves twice in a frame.
    /// </summary>
    public object? SteppedBy { get; set; }

    /// <summary>Whether cameras draw it; off when something else draws its particles.</summary>
    public bool Rendered { get; set; } = true;

    /// <summary>The generator's seed; a restart or a restarting simulation starts it over from here.</summary>
    public int Seed
    {
        get => seed;
        set
        {
            seed = value;
            random.InitState(value);
        }
    }

    public bool IsPlaying { get; private set; }
    public bool IsEmitting { get; private set; }
    public bool IsPaused { get; private set; }

    /// <summary>True while it emits or particles remain.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    public int ParticleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float Time { get; private set; }

    /// <summary>Starts emitting (or resumes after a pause); harmless while already playing.</summary>
    public void Play()
    {
        IsPaused = false;
        if (IsPlaying) return;
        IsPlaying = IsEmitting = true;
        Time = 0;
        delayLeft = StartDelay;
        rateDebt = 0;
        ResetCycle();
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        IsPlaying = false;
        if (clear) Clear();
    }

    public void Pause() => IsPaused = true;

    public void Clear() => count = 0;

    /// <summary>Clears, starts the generator over from <see cref="Seed"/> and plays from the start.</summary>
    public void Restart()
    {
        Stop(clear: true);
        random.InitState(seed);
        Play();
    }

    /// <summary>Copies the live particles into <paramref name="into"/>; returns how many were copied.</summary>
    public int GetParticles(Span<Particle> into)
    {
        var n = Math.Min(count, into.Length);
        particles.AsSpan(0, n).CopyTo(into);
        return n;
    }

    public ParticleSystem() => random.InitState(seed);

    protected internal override void OnEnable()
    {
        ParticleSystems.Current.Add(this);
        if (PlayOnEnable && !IsPlaying) Play();
    }

    protected internal override void OnDisable() => ParticleSystems.Current.Remove(this);
}
