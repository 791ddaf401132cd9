using System.Numerics;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>The step manual simulation moves by, so its result does not depend on how it is called.</summary>
    const float SimulationStep = 1f / 60f;

    float delayLeft;
    float rateDebt;
    int[] burstsFired = [];

    /// <summary>
    /// Moves the system by <paramref name="seconds"/> at once, from a fresh start when <paramref name="restart"/>,
    /// and leaves it paused there: for previews and for effects posed by code.
    /// </summary>
    public void Simulate(float seconds, bool restart = true)
    {
        if (restart) Restart();
        else if (!IsPlaying) Play();
        for (var left = seconds; left > 1e-6f; left -= SimulationStep) Advance(MathF.Min(SimulationStep, left));
        IsPaused = true;
    }

    /// <summary>Emits particles now, outside rate and bursts.</summary>
    public void Emit(int n)
    {
        var toSpace = EmitterToSimulation();
        for (var i = 0; i < n && count < MaxParticles; i++) Spawn(toSpace);
    }

    /// <summary>
    /// Moves a playing system on by <paramref name="seconds"/> in steps no longer than the manual simulation's, so
    /// a long frame moves it as several short ones would: for the component that steps it (<see cref="SteppedBy"/>).
    /// </summary>
    public void Tick(float seconds)
    {
        for (var left = seconds; left > 1e-6f; left -= SimulationStep) Step(MathF.Min(SimulationStep, left));
    }

    internal void Step(float deltaTime)
    {
        if (!IsPaused && (IsPlaying || count > 0)) Advance(deltaTime);
    }

    /// <summary>The custom space the particles live in, or null when that is the emitter's own.</summary>
    Transform? CustomSpace =>
        SimulationSpace == SimulationSpace.Custom && CustomSimulationSpace is { } space && space != Transform ? space : null;

    /// <summary>From the emitter's local space to the space its particles live in.</summary>
    Matrix4x4 EmitterToSimulation() => SimulationSpace switch
    {
        SimulationSpace.World => Transform.LocalToWorld,
        SimulationSpace.Custom when CustomSpace is { } space => Transform.LocalToWorld * space.WorldToLocal,
        _ => Matrix4x4.Identity,
    };

    void Advance(float dt)
    {
        if (dt <= 0) return;
        MoveParticles(dt);
        if (!IsEmitting) return;
        if (delayLeft > 0)
        {
            delayLeft -= dt;
            if (delayLeft > 0) return;
            dt = -delayLeft;
        }
        var duration = MathF.Max(Duration, 1e-3f);
        Time += dt;
        var n = 0;
        rateDebt += EmissionRate * dt;
        n += (int)rateDebt;
        rateDebt -= (int)rateDebt;
        while (Time >= duration)
        {
            n += DueBursts(duration);
            if (!Looping)
            {
                Time = duration;
                IsEmitting = IsPlaying = false;
                Emit(n);
                return;
            }
            Time -= duration;
            ResetCycle();
        }
        n += DueBursts(Time);
        Emit(n);
    }

    void ResetCycle()
    {
        if (burstsFired.Length != Bursts.Count) burstsFired = new int[Bursts.Count];
        else Array.Clear(burstsFired);
    }

    /// <summary>Counts the burst particles due up to <paramref name="to"/> in this cycle, each burst cycle once.</summary>
    int DueBursts(float to)
    {
        // Bursts may be added after the cycle began; they start uncounted.
        if (burstsFired.Length != Bursts.Count) Array.Resize(ref burstsFired, Bursts.Count);
        var n = 0;
        for (var i = 0; i < Bursts.Count; i++)
        {
            var b = Bursts[i];
            while (burstsFired[i] < Math.Max(1, b.Cycles) && b.Time + burstsFired[i] * b.Interval <= to)
            {
                burstsFired[i]++;
                n += b.Count;
            }
        }
        return n;
    }

    void MoveParticles(float dt)
    {
        var gravity = new Vector3(0, -Gravity * GravityModifier * dt, 0);
        if (SimulationSpace != SimulationSpace.World && GravityModifier != 0)
            gravity = (CustomSpace ?? Transform).InverseTransformDirection(gravity);
        var keep = Damping > 0 ? MathF.Pow(MathF.Max(0, 1 - Math.Min(Damping, 1f)), dt) : 1f;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref particles[i];
            p.RemainingLifetime -= dt;
            if (p.RemainingLifetime <= 0)
            {
                particles[i--] = particles[--count];
                continue;
            }
            p.Velocity = (p.Velocity + gravity) * keep;
            p.Position += p.Velocity * dt;
            p.Rotation += p.AngularVelocity * dt;
            Age(ref p);
        }
    }

    void Age(ref Particle p)
    {
        var age = p.NormalizedAge;
        p.Size = p.StartSize * (SizeOverLifetime?.Evaluate(age) ?? 1);
        p.Color = ColorOverLifetime is { } g ? p.StartColor * g.Evaluate(age) : p.StartColor;
    }

    void Spawn(in Matrix4x4 toSpace)
    {
        if (count == particles.Length) Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, count * 2)));
        Shape.Sample(random, out var position, out var direction);
        var velocity = direction * StartSpeed.Pick(random);
        if (!toSpace.IsIdentity)
        {
            position = Vector3.Transform(position, toSpace);
            velocity = Vector3.TransformNormal(velocity, toSpace);
        }
        var life = MathF.Max(1e-3f, StartLifetime.Pick(random));
        var p = new Particle
        {
            Position = position,
            Velocity = velocity,
            StartSize = StartSize.Pick(random),
            Rotation = StartRotation.Pick(random),
            AngularVelocity = AngularVelocity.Pick(random),
            StartColor = StartColor.Pick(random),
            StartLifetime = life,
            RemainingLifetime = life,
        };
        Age(ref p);
        particles[count++] = p;
    }
}
