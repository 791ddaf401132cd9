/*
 * Pairs each effect type with a delegate that assembles its node tree, which
 * ArenaContent.RegisterAll registers as a template under the path from PathOf.
 * ArenaContent.EffectTemplates loads the templates by those same paths, so registration has to
 * come first. A delegate calls one or two recipe methods, which start from Once and set shape,
 * speed, size and colour, then hands the systems to Build, which hangs them under one root with an
 * Effect.
 */
using Quillfern.Engine.Curves;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;

namespace Quillfern.Content.Arena;

/// <summary>
/// The arena's seven effects as particle bursts: each plays once and ends well within its lifetime, since the
/// pool takes it back then. Ink and kill bursts are white, to be tinted with the skin's ink colours.
/// </summary>
static class ArenaEffects
{
    /// <summary>
    /// Registering and loading both go through here, so the two stay in step; the enum name is part
    /// of the path, as in Effect/Bubble.
    /// </summary>
    public static string PathOf(EEffectType type) => $"Effect/{type}";

    /// <summary>
    /// Reading the types builds no nodes, since a delegate does its work only when called. Each
    /// life must outlast the longest particle of its systems: Kill has 1.5 against 1.2, and Bubble
    /// has the least to spare, 0.9 against 0.8.
    /// </summary>
    public static IEnumerable<(EEffectType Type, Func<Node> Build)> All =>
    [
        (EEffectType.GetItemEffect, () => Build(EEffectType.GetItemEffect, 0.8f, Sparkle())),
        (EEffectType.Bubble, () => Build(EEffectType.Bubble, 0.9f, Bubbles())),
        (EEffectType.LevelUp, () => Build(EEffectType.LevelUp, 1.4f, LevelStars(), LevelRing())),
        (EEffectType.Shield, () => Build(EEffectType.Shield, 0.6f, ShieldFlash())),
        (EEffectType.ShieldAttack, () => Build(EEffectType.ShieldAttack, 0.7f, Shockwave())),
        (EEffectType.Ink, () => Build(EEffectType.Ink, 1.2f, InkDrops())),
        (EEffectType.Kill, () => Build(EEffectType.Kill, 1.5f, KillChunks(), InkDrops(1.6f))),
    ];

    static Node Build(EEffectType type, float life, params ParticleSystem[] systems)
    {
        var node = new Node($"Effect_{type}");
        var particles = new ParticleSystem[systems.Length];
        for (var i = 0; i < systems.Length; i++)
        {
            // A child node for each system lets an effect such as LevelUp layer two of them, and
            // the array keeps them in argument order.
            var child = new Node($"Particles{i}");
            child.Transform.SetParent(node.Transform, keepWorldPose: false);
            particles[i] = child.Add(systems[i]);
        }
        node.Add(new Effect { _type = type, _lifeTime = life, _particle = particles });
        return node;
    }

    /// <summary>
    /// With no steady emission, the burst at time 0 is the only source, so the last particle is
    /// gone by lifeMax. World space leaves particles already in flight where they are when the
    /// effect's node moves.
    /// </summary>
    static ParticleSystem Once(int count, float lifeMin, float lifeMax) => new()
    {
        Looping = false,
        Duration = 0.1f,
        EmissionRate = 0,
        StartLifetime = new MinMax(lifeMin, lifeMax),
        Bursts = { new Burst(0, count) },
        SimulationSpace = SimulationSpace.World,
    };

    static AnimationCurve Shrink => AnimationCurve.Linear(0, 1, 1, 0);

    /// <summary>
    /// The colour stays constant while alpha holds at 1 for the first 60% of a particle's life,
    /// then falls to 0: one living 0.5 seconds starts to fade at 0.3.
    /// </summary>
    static Gradient FadeOut(Color c) => new([new(c, 0), new(c, 1)], [new(1, 0), new(1, 0.6f), new(0, 1)]);

    static ParticleSystem Sparkle()
    {
        var p = Once(10, 0.35f, 0.6f);
        p.Texture = ParticleTextures.Star;
        p.Shape = new EmitterShape { Kind = ShapeKind.Circle, Radius = 0.3f };
        p.StartSpeed = new MinMax(2, 4);
        p.StartSize = new MinMax(0.25f, 0.45f);
        p.StartColor = new MinMaxColor(Color.Html("#FFF3A0"), Color.Html("#FFD23F"));
        p.SizeOverLifetime = Shrink;
        return p;
    }

    static ParticleSystem Bubbles()
    {
        var p = Once(7, 0.4f, 0.8f);
        p.Shape = new EmitterShape { Kind = ShapeKind.Sphere, Radius = 0.3f };
        p.StartSpeed = new MinMax(0.8f, 2f);
        p.StartSize = new MinMax(0.2f, 0.45f);
        // Negative gravity makes the bubbles drift upwards.
        p.GravityModifier = -0.15f;
        p.StartColor = new MinMaxColor(Color.Html("#FFFFFF"), Color.Html("#CDEFFF"));
        p.ColorOverLifetime = FadeOut(Color.White);
        return p;
    }

    static ParticleSystem LevelStars()
    {
        var p = Once(16, 0.6f, 1.1f);
        p.Texture = ParticleTextures.Star;
        p.Shape = new EmitterShape { Kind = ShapeKind.Cone, Angle = 35, Radius = 0.4f };
        p.StartSpeed = new MinMax(3, 6);
        p.StartSize = new MinMax(0.3f, 0.6f);
        p.GravityModifier = 0.5f;
        p.AngularVelocity = new MinMax(-180, 180);
        p.StartColor = new MinMaxColor(Color.Html("#FFE14A"), Color.Html("#FF9A3A"));
        p.SizeOverLifetime = Shrink;
        return p;
    }

    static ParticleSystem LevelRing()
    {
        var p = Once(24, 0.5f, 0.7f);
        p.Texture = ParticleTextures.Spark;
        p.Shape = new EmitterShape { Kind = ShapeKind.Circle, Radius = 0.2f };
        // The narrow speed range keeps the particles close to one radius, so they read as a ring;
        // a wider one would smear it into a disc.
        p.StartSpeed = new MinMax(5, 5.5f);
        p.StartSize = new MinMax(0.25f, 0.3f);
        p.Damping = 3;
        p.StartColor = Color.Html("#FFF6C2");
        p.ColorOverLifetime = FadeOut(Color.White);
        return p;
    }

    static ParticleSystem ShieldFlash()
    {
        var p = Once(12, 0.25f, 0.45f);
        p.Texture = ParticleTextures.Spark;
        p.Shape = new EmitterShape { Kind = ShapeKind.Sphere, Radius = 0.5f };
        p.StartSpeed = new MinMax(1.5f, 3f);
        p.StartSize = new MinMax(0.3f, 0.5f);
        p.Blend = BlendMode.Additive;
        p.StartColor = new MinMaxColor(Color.Html("#7FE0FF"), Color.Html("#3A9BFF"));
        p.SizeOverLifetime = Shrink;
        return p;
    }

    static ParticleSystem Shockwave()
    {
        var p = Once(28, 0.35f, 0.5f);
        p.Shape = new EmitterShape { Kind = ShapeKind.Circle, Radius = 0.1f };
        // Nearly equal speeds from a tiny circle form the wave's front, and the damping below
        // slows it as it spreads.
        p.StartSpeed = new MinMax(3.2f, 3.6f);
        p.StartSize = new MinMax(0.12f, 0.18f);
        p.Damping = 4;
        p.StartColor = Color.Html("#BFEFFF");
        p.ColorOverLifetime = FadeOut(Color.White);
        return p;
    }

    /// <summary>
    /// The spread scales only the speed: Kill passes 1.6, which turns 2 to 4.5 into 3.2 to 7.2,
    /// while count, size and lifetime stay the same.
    /// </summary>
    static ParticleSystem InkDrops(float spread = 1f)
    {
        var p = Once(14, 0.5f, 0.9f);
        p.Shape = new EmitterShape { Kind = ShapeKind.Cone, Angle = 70, Radius = 0.2f };
        p.StartSpeed = new MinMax(2 * spread, 4.5f * spread);
        p.StartSize = new MinMax(0.25f, 0.55f);
        p.GravityModifier = 1.2f;
        p.StartColor = Color.White;
        p.SizeOverLifetime = Shrink;
        return p;
    }

    static ParticleSystem KillChunks()
    {
        var p = Once(18, 0.7f, 1.2f);
        p.Texture = ParticleTextures.Star;
        p.Shape = new EmitterShape { Kind = ShapeKind.Sphere, Radius = 0.5f };
        p.StartSpeed = new MinMax(4, 8);
        p.StartSize = new MinMax(0.35f, 0.7f);
        p.GravityModifier = 0.8f;
        // The range spans zero, so chunks spin either way.
        p.AngularVelocity = new MinMax(-360, 360);
        p.StartColor = new MinMaxColor(Color.White, Color.Html("#FFE9A8"));
        p.SizeOverLifetime = Shrink;
        return p;
    }
}
