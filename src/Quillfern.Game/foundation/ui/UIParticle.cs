using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>
/// Draws the particle system on its node as part of the UI, so the particles sort and clip with the panel they
/// sit on. This graphic steps the system itself (and those below it, with <see cref="WithChildren"/>) in place of
/// the engine, and rebuilds one quad per live particle every frame, reusing its particle buffer.
/// </summary>
public sealed class UIParticle : Graphic
{
    public const float HALF_PI = 1.5707964f;

    readonly List<ParticleSystem> stepped = [];
    Particle[] infos = [];
    ParticleSystem? particle;
    bool withChildren = true;

    public UIParticle() => TouchTarget = false;

    /// <summary>Whether stepping and <see cref="Replay"/> include the particle systems below this node.</summary>
    public bool WithChildren
    {
        get => withChildren;
        set => withChildren = value;
    }

    public ParticleSystem? Particle => particle ??= GetComponent<ParticleSystem>();

    public override Texture MainTexture => Particle?.Texture ?? Texture.WhitePixel;

    /// <summary>Restarts the particles from time 0 and plays them.</summary>
    public void Replay()
    {
        if (!withChildren)
        {
            Particle?.Restart();
            return;
        }
        foreach (var system in Node.GetComponentsInChildren<ParticleSystem>()) system.Restart();
    }

    protected override void OnCreate()
    {
        ResizeBuffer();
        // Only this graphic draws the particles; cameras would draw a world-node system a second time.
        if (Particle is { } p) p.Rendered = false;
    }

    protected override void OnEnable() => Claim();

    protected override void OnDisable() => Release();

    protected override void LateUpdate()
    {
        if (Particle is { } p)
        {
            if (p.Blend != Blend) Blend = p.Blend;
            // Only systems claimed before this frame's engine step, so one that joined this frame is not moved twice.
            var dt = p.Unscaled ? GameTime.UnscaledDeltaTime : GameTime.DeltaTime;
            foreach (var system in stepped)
                if (system.SteppedBy == this && system.IsActiveAndEnabled) system.Tick(dt);
        }
        Claim();
        SetDirty();
    }

    protected override void OnDestroy()
    {
        Release();
        (infos, particle) = ([], null);
    }

    protected override void Populate(MeshBuilder b)
    {
        if (!IsActiveAndEnabled || Particle is not { } system) return;
        ResizeBuffer();
        var count = system.GetParticles(infos);
        if (count == 0) return;
        var toLocal = ToLocal(system);
        // Shape-scaled particles are laid out in reference units; the canvas scales the whole UI up by its factor.
        var unscale = system.ScalingMode == ParticleScalingMode.Shape
            ? 1f / (GetComponentInParent<Canvas>()?.RootCanvas.ScaleFactor ?? 1f)
            : 1f;
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref infos[i];
            var at = Vector3.Transform(p.Position, toLocal);
            var uv = system.SheetUv(p);
            Corners(new Vector2(at.X, at.Y) * unscale, new Vector2(p.Size / 2, p.Size / 2), p.Rotation, corners);
            b.List.AddQuad(
                new UiVertex(corners[0], new Vector2(uv.X, uv.YMax), p.Color),
                new UiVertex(corners[3], new Vector2(uv.XMax, uv.YMax), p.Color),
                new UiVertex(corners[2], new Vector2(uv.XMax, uv.Y), p.Color),
                new UiVertex(corners[1], new Vector2(uv.X, uv.Y), p.Color),
                b.Texture, b.Blend, null, 0);
        }
    }

    /// <summary>From the space the system's particles live in to this element's.</summary>
    Matrix4x4 ToLocal(ParticleSystem system) => system.SimulationSpace switch
    {
        SimulationSpace.World => Transform.WorldToLocal,
        SimulationSpace.Custom when system.CustomSimulationSpace is { } space && space != Transform
            => space.LocalToWorld * Transform.WorldToLocal,
        _ => Matrix4x4.Identity,
    };

    /// <summary>Takes over the stepping of the system (and those below) that nothing else steps yet.</summary>
    void Claim()
    {
        // Re-gathered every frame, so a system moved out from under this node goes back to the engine.
        Release();
        if (withChildren) Node.GetComponentsInChildren(results: stepped);
        else if (Particle is { } own) stepped.Add(own);
        foreach (var system in stepped) system.SteppedBy ??= this;
    }

    /// <summary>Hands the systems this graphic stepped back to the engine.</summary>
    void Release()
    {
        foreach (var system in stepped)
            if (system.SteppedBy == this) system.SteppedBy = null;
        stepped.Clear();
    }

    /// <summary>
    /// A particle's corners in the order bottom-left, top-left, top-right, bottom-right, turned by its rotation
    /// in degrees (clockwise on screen for positive angles).
    /// </summary>
    public static void Corners(Vector2 center, Vector2 half, float rotationDegrees, Span<Vector2> corners)
    {
        var theta = -rotationDegrees * 0.017453292f;
        if (theta == 0)
        {
            corners[0] = center - half;
            corners[1] = center + new Vector2(-half.X, half.Y);
            corners[2] = center + half;
            corners[3] = center + new Vector2(half.X, -half.Y);
            return;
        }
        var (a, b) = (MathF.Cos(theta), MathF.Sin(theta));
        var (c, d) = (MathF.Cos(theta + HALF_PI), MathF.Sin(theta + HALF_PI));
        corners[0] = center - new Vector2(half.X * (a + c), half.Y * (b + d));
        corners[1] = center - new Vector2(half.X * (a - c), half.Y * (b - d));
        corners[2] = center + new Vector2(half.X * (a + c), half.Y * (b + d));
        corners[3] = center + new Vector2(half.X * (a - c), half.Y * (b - d));
    }

    void ResizeBuffer()
    {
        var max = Particle?.MaxParticles ?? 0;
        if (infos.Length != max) infos = new Particle[max];
    }
}
