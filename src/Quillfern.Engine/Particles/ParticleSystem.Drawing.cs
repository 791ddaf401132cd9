using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.Particles;

public sealed partial class ParticleSystem
{
    /// <summary>Appends a camera-facing quad per live particle, in world units. Reads the system, never changes it.</summary>
    public void AppendQuads(List<BillboardQuad> quads)
    {
        if (count == 0) return;
        var (toWorld, scale) = DrawSpace();
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            quads.Add(new BillboardQuad
            {
                Center = Vector3.Transform(p.Position, toWorld),
                Size = new Vector2(p.Size * scale),
                Rotation = p.Rotation,
                Color = p.Color,
                Texture = Texture,
                Uv = SheetUv(p),
                Blend = Blend,
            });
        }
    }

    /// <summary>
    /// Appends a quad per live particle to a screen canvas, for effects on UI nodes whose units are canvas units
    /// (rewards bursting on screen).
    /// </summary>
    public void AppendUi(UiDrawList list, RectF? clip = null, int maskDepth = 0)
    {
        if (count == 0) return;
        var (toWorld, scale) = DrawSpace();
        for (var i = 0; i < count; i++)
        {
            ref readonly var p = ref particles[i];
            var c = Vector3.Transform(p.Position, toWorld);
            var half = p.Size * scale / 2;
            var (sin, cos) = MathF.SinCos(p.Rotation * MathX.Deg2Rad);
            var right = new Vector2(cos, sin) * half;
            var up = new Vector2(-sin, cos) * half;
            var center = new Vector2(c.X, c.Y);
            var uv = SheetUv(p);
            // Texture rows run top to bottom, canvas y runs up: the bottom corners take the larger v.
            list.AddQuad(
                new UiVertex(center - right - up, new Vector2(uv.X, uv.YMax), p.Color),
                new UiVertex(center + right - up, new Vector2(uv.XMax, uv.YMax), p.Color),
                new UiVertex(center + right + up, new Vector2(uv.XMax, uv.Y), p.Color),
                new UiVertex(center - right + up, new Vector2(uv.X, uv.Y), p.Color),
                Texture, Blend, clip, maskDepth);
        }
    }

    /// <summary>
    /// The sheet tile a particle shows at its age, in texture UVs (v down); the whole texture when the sheet is a
    /// single tile.
    /// </summary>
    public RectF SheetUv(in Particle p)
    {
        var (cols, rows) = (Math.Max(1, SheetGrid.Columns), Math.Max(1, SheetGrid.Rows));
        var tiles = cols * rows;
        if (tiles == 1) return new RectF(0, 0, 1, 1);
        var f = p.NormalizedAge * SheetCycles + SheetStartFrame;
        f -= MathF.Floor(f);
        var index = SheetAnimation == SheetAnimation.SingleRow
            ? (int)MathF.Floor(f * cols) + cols * SheetRow
            : (int)MathF.Floor(f * tiles);
        index = (index % tiles + tiles) % tiles;
        return new RectF(index % cols / (float)cols, index / cols / (float)rows, 1f / cols, 1f / rows);
    }

    /// <summary>From particle positions to the world, and how much the emitter's scale enlarges particles.</summary>
    (Matrix4x4 ToWorld, float Scale) DrawSpace()
    {
        if (SimulationSpace == SimulationSpace.World) return (Matrix4x4.Identity, 1f);
        var space = CustomSpace ?? Transform;
        if (ScalingMode == ParticleScalingMode.Shape) return (space.LocalToWorld, 1f);
        var s = space.LossyScale;
        return (space.LocalToWorld, MathF.Max(MathF.Abs(s.X), MathF.Max(MathF.Abs(s.Y), MathF.Abs(s.Z))));
    }
}
