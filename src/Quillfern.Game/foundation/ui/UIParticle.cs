using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.UI;

/// <summary>
/// Draws the particle system on its node as part of the UI, so the particles sort and clip with the panel they
/// sit on. The engine steps the system; this graphic rebuilds one quad per live particle every frame, reusing
/// its particle buffer.
/// </summary>
public sealed class UIParticle : Graphic
{
    public const float HALF_PI = 1.5707964f;

    Particle[] infos = [];
    ParticleSystem? particle;

    public UIParticle() => TouchTarget = false;

    /// <summary>Whether <see cref="Replay"/> also restarts the particle systems below this node.</summary>
    public bool WithChildren { get; set; } = true;

    public ParticleSystem? Particle => particle ??= GetComponent<ParticleSystem>();

    public override Texture MainTexture => Particle?.Texture ?? Texture.WhitePixel;

    /// <summary>Restarts the particles from time 0 and plays them.</summary>
    public void Replay()
    {
        if (!WithChildren)
        {
            Particle?.Restart();
            return;
        }
        foreach (var system in Node.GetComponentsInChildren<ParticleSystem>()) system.Restart();
    }

    protected override void OnCreate() => ResizeBuffer();

    protected override void LateUpdate()
    {
        if (Particle is { } p && p.Blend != Blend) Blend = p.Blend;
        SetDirty();
    }

    protected override void OnDestroy() => (infos, particle) = ([], null);

    protected override void Populate(MeshBuilder b)
    {
        if (!IsActiveAndEnabled || Particle is not { } system) return;
        ResizeBuffer();
        var count = system.GetParticles(infos);
        if (count == 0) return;
        var toLocal = system.SimulationSpace == SimulationSpace.World ? Transform.WorldToLocal : Matrix4x4.Identity;
        var (cols, rows) = (Math.Max(1, system.SheetGrid.Columns), Math.Max(1, system.SheetGrid.Rows));
        Span<Vector2> corners = stackalloc Vector2[4];
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref infos[i];
            var at = Vector3.Transform(p.Position, toLocal);
            var uv = TileUv(p, system.SheetCycles, cols, rows);
            Corners(new Vector2(at.X, at.Y), new Vector2(p.Size / 2, p.Size / 2), p.Rotation, corners);
            b.List.AddQuad(
                new UiVertex(corners[0], new Vector2(uv.X, uv.YMax), p.Color),
                new UiVertex(corners[3], new Vector2(uv.XMax, uv.YMax), p.Color),
                new UiVertex(corners[2], new Vector2(uv.XMax, uv.Y), p.Color),
                new UiVertex(corners[1], new Vector2(uv.X, uv.Y), p.Color),
                b.Texture, b.Blend, null, 0);
        }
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

    /// <summary>The sheet tile a particle shows at its age, in texture UVs (v down).</summary>
    public static RectF TileUv(in Particle p, float cycles, int cols, int rows)
    {
        if (cols * rows <= 1) return new RectF(0, 0, 1, 1);
        var f = p.NormalizedAge * cycles;
        f -= MathF.Floor(f);
        var index = (int)MathF.Floor(f * cols * rows) % (cols * rows);
        return new RectF(index % cols / (float)cols, index / cols / (float)rows, 1f / cols, 1f / rows);
    }

    void ResizeBuffer()
    {
        var max = Particle?.MaxParticles ?? 0;
        if (infos.Length != max) infos = new Particle[max];
    }
}
