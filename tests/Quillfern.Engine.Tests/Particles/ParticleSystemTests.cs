/*
 * Runs particle systems inside a TestHost and checks counts, motion, simulation spaces,
 * determinism and the quads they draw. Most tests start from the Burst helper, change a few
 * settings, then advance time by host.Step, or by Simulate or Tick on the system itself. Results
 * are read back through GetParticles for raw state and AppendQuads for what would be drawn. A host
 * step is 1/60 s, which the step counts rely on.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Tests.Particles;

/// <summary>
/// Tests in one xUnit collection do not run in parallel, which matters because they touch static
/// state such as GameRandom.Global and ParticleSystems.
/// </summary>
[Collection("engine")]
public sealed class ParticleSystemTests
{
    /// <summary>
    /// Makes a one-shot emitter whose particles come only from bursts, as its steady rate is 0.
    /// Callers create the TestHost first.
    /// </summary>
    static ParticleSystem Burst(int count, float lifetime = 0.5f)
    {
        var ps = new Node("Fx").AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.Duration = 1;
        ps.EmissionRate = 0;
        ps.StartLifetime = lifetime;
        ps.StartSpeed = new MinMax(2, 4);
        ps.Shape = new EmitterShape { Kind = ShapeKind.Circle, Radius = 0.5f };
        ps.Bursts.Add(new Burst(0, count));
        return ps;
    }

    [Fact]
    public void A_burst_emits_its_count_then_every_particle_dies_after_its_lifetime()
    {
        using var host = new TestHost();
        var ps = Burst(30);
        // Two cycles add 5 particles at 0.25 s and 5 more at 0.35 s. After 27 steps (0.45 s) the
        // first 30 still live, giving 40; after 57 (0.95 s) even the last group has passed its 0.5
        // s life.
        ps.Bursts.Add(new Burst(0.25f, 5, Cycles: 2, Interval: 0.1f));
        host.Step();
        Assert.Equal(30, ps.ParticleCount);
        host.Step(26);
        Assert.Equal(40, ps.ParticleCount);
        host.Step(30);
        Assert.Equal(0, ps.ParticleCount);
        // No particles is not enough for IsAlive to be checked: the extra steps take the system
        // past its one-second Duration as well.
        host.Step(60);
        Assert.False(ps.IsAlive);
    }

    [Fact]
    public void Rate_gravity_damping_and_the_particle_cap_shape_a_looping_emitter()
    {
        using var host = new TestHost();
        var ps = new Node().AddComponent<ParticleSystem>();
        // One particle per step at 60 steps a second. The 10 s lifetime means none die during the
        // test, and zero start speed leaves gravity as the only source of velocity.
        ps.EmissionRate = 60;
        ps.StartLifetime = 10;
        ps.StartSpeed = 0;
        ps.GravityModifier = 1;
        ps.MaxParticles = 45;
        host.Step(30);
        Assert.Equal(30, ps.ParticleCount);
        host.Step(30);
        // Sixty steps would have emitted 60, so 45 shows the cap at work.
        Assert.Equal(45, ps.ParticleCount);
        var buffer = new Particle[64];
        var n = ps.GetParticles(buffer);
        Assert.Equal(45, n);
        Assert.All(buffer[..n], p => Assert.True(p.Velocity.Y < 0 && p.Position.Y < 0));

        ps.Damping = 1;
        host.Step(120);
        ps.GetParticles(buffer);
        Assert.True(MathF.Abs(buffer[0].Velocity.Y) < 0.5f, "damping slows what gravity speeds up");
    }

    [Theory]
    [InlineData(SimulationSpace.World, 0f)]
    [InlineData(SimulationSpace.Local, 5f)]
    public void World_particles_stay_where_they_were_born_and_local_ones_follow_the_emitter(SimulationSpace space, float expectedX)
    {
        using var host = new TestHost();
        var ps = Burst(10, lifetime: 5);
        // With no speed and a point shape, particles stay exactly where they are born, so the
        // quads' X shows only which space carries them.
        ps.StartSpeed = 0;
        ps.Shape = EmitterShape.Point;
        ps.SimulationSpace = space;
        host.Step();
        // The particles are already born at 0 when the emitter moves to 5: world ones stay at 0,
        // local ones read 5.
        ps.Node.Transform.LocalPosition = new Vector3(5, 0, 0);
        host.Step();
        var quads = new List<BillboardQuad>();
        ps.AppendQuads(quads);
        Assert.All(quads, q => Assert.Equal(expectedX, q.Center.X, 4));
    }

    [Fact]
    public void Custom_space_particles_follow_their_space_not_the_emitter_and_owned_systems_are_left_to_their_owner()
    {
        using var host = new TestHost();
        var space = new Node("Panel");
        space.Transform.LocalPosition = new Vector3(0, 2, 0);
        var ps = Burst(10, lifetime: 5);
        (ps.StartSpeed, ps.Shape, ps.SimulationSpace, ps.CustomSimulationSpace) = (0, EmitterShape.Point, SimulationSpace.Custom, space.Transform);
        host.Step();
        ps.Node.Transform.LocalPosition = new Vector3(5, 0, 0);
        space.Transform.LocalPosition = new Vector3(3, 2, 0);
        host.Step();
        var quads = new List<BillboardQuad>();
        ps.AppendQuads(quads);
        // Born at the world origin, the particles sit at (0, -2, 0) relative to the panel. With
        // the panel now at (3, 2, 0) they land on (3, 0, 0), and the emitter's own move to X 5 has
        // no effect.
        Assert.All(quads, q => Assert.Equal(new Vector3(3, 0, 0), q.Center));

        // An owner in SteppedBy stops the host from advancing the system, so Time stands still for
        // ten steps while a direct Tick still moves it. Clearing Rendered keeps it out of the
        // shared quad list.
        ps.SteppedBy = this;
        ps.Rendered = false;
        var age = ps.Time;
        host.Step(10);
        Assert.Equal(age, ps.Time);
        ps.Tick(0.1f);
        Assert.Equal(age + 0.1f, ps.Time, 4);
        quads.Clear();
        ParticleSystems.AppendQuads(quads);
        Assert.Empty(quads);
    }

    [Fact]
    public void Manual_simulation_is_deterministic_and_leaves_game_randomness_alone()
    {
        using var host = new TestHost();
        var before = GameRandom.Global.State;
        var a = Burst(50, lifetime: 2);
        var b = Burst(50, lifetime: 2);
        // Equal seeds are what make the two systems comparable.
        b.Seed = a.Seed;
        a.StartColor = new MinMaxColor(Color.Red, Color.Blue);
        b.StartColor = new MinMaxColor(Color.Red, Color.Blue);
        a.Simulate(0.4f);
        b.Simulate(0.2f);
        // Simulate takes the time since the start, not an increment, so 0.2 then 0.4 must match a
        // single 0.4.
        b.Simulate(0.4f);
        var pa = new Particle[64];
        var pb = new Particle[64];
        Assert.Equal(a.GetParticles(pa), b.GetParticles(pb));
        // Compares the unfilled tails of the buffers too; both are still at their defaults.
        Assert.Equal(pa, pb);
        Assert.Equal(before, GameRandom.Global.State);

        // A simulated system holds still until played.
        host.Step(10);
        // Reuses pb for the later state of a; pa still holds the earlier one.
        a.GetParticles(pb);
        Assert.Equal(pa[0], pb[0]);
    }

    [Fact]
    public void Colour_and_size_over_life_tint_and_scale_the_quads_it_draws()
    {
        using var host = new TestHost();
        var ps = Burst(4, lifetime: 1);
        ps.StartColor = new Color(1, 0.5f, 0);
        ps.StartSize = 2;
        // The only colour key is white, so the start colour's green of 0.5 is kept while alpha
        // fades from 1 to 0.
        ps.ColorOverLifetime = new Gradient([new(Color.White, 0)], [new(1, 0), new(0, 1)]);
        ps.SizeOverLifetime = AnimationCurve.Linear(0, 1, 1, 0);
        ps.SheetGrid = (2, 2);
        ps.Node.Transform.LocalPosition = new Vector3(10, 0, 0);
        // Leaves the particles slightly past the middle of their one-second life: alpha is near
        // 0.5 and the start size 2 has shrunk to about 1, hence the one-decimal checks.
        host.Step(32);
        ps.Node.Layer = 3;
        var quads = new List<BillboardQuad>();
        // The mask has every bit but layer 3, so the node just moved there is skipped; the next
        // call, without a mask, finds it.
        ParticleSystems.AppendQuads(quads, cullingMask: ~(1 << 3));
        Assert.Empty(quads);
        ParticleSystems.AppendQuads(quads);
        Assert.Equal(4, quads.Count);
        var q = quads[0];
        Assert.Equal(0.5f, q.Color.A, 1);
        Assert.Equal(0.5f, q.Color.G, 3);
        Assert.Equal(1f, q.Size.X, 1);
        Assert.Equal(new RectF(0, 0.5f, 0.5f, 0.5f), q.Uv);
        Assert.InRange(q.Center.X, 10 - 2.5f, 10 + 2.5f);

        var ui = new UiDrawList();
        ps.AppendUi(ui);
        // Four quads of four vertices each, sharing one batch.
        Assert.Equal(16, ui.Vertices.Count);
        Assert.Single(ui.Batches);
    }
}
