/*
 * Turns a camera pass's shadows and quads into textured immediate-mode quads. FrameDrawer brackets
 * the drawing with Begin, which loads the pass's matrices and depth state, and End, which restores
 * the shared state; the draw methods set only blending and textures. Shadows go down before the
 * transparent meshes, billboards after them. The sort arrays are reused between calls, so an
 * instance handles one pass at a time.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using EngineBlend = Quillfern.Engine.Rendering.BlendMode;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Quads drawn through the immediate batch in world space: soft blob shadows lying on the ground, and
/// billboards (particles, world sprites) sorted far to near. Both test depth but do not write it. Everything goes
/// in quad mode, so the batch keeps each draw's texture (see <see cref="UiDrawer"/>).
/// </summary>
internal sealed class FlatQuads(GpuTextures textures)
{
    static readonly Quillfern.Engine.Rendering.Texture Blob = MakeBlob(64);
    static readonly Vector4 ShadowTint = new(0.12f, 0.08f, 0.2f, 1f);

    /// <summary>
    /// Parallel scratch arrays of equal length: depth keys and the quad indices that travel with
    /// them. Only the first n entries are meaningful.
    /// </summary>
    float[] keys = new float[128];
    int[] order = new int[128];

    public static void Begin(CameraPass pass)
    {
        // Quads already queued must go out before the matrices they rely on are replaced.
        DrawCalls.Flush();
        Rlgl.SetMatrixProjection(GlConvention.Projection(pass.Projection));
        Rlgl.SetMatrixModelView(GlConvention.View(pass.View));
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableDepthTest();
        Rlgl.DisableDepthMask();
    }

    public static void End()
    {
        DrawCalls.Flush();
        Rlgl.SetTexture(0);
        // A depth clear writes nothing while the mask is off, so the next pass depends on this.
        Rlgl.EnableDepthMask();
        Rlgl.EnableBackfaceCulling();
        Blending.Apply(EngineBlend.Alpha);
    }

    public void DrawShadows(CameraPass pass)
    {
        if (pass.Shadows.Count == 0) return;
        Blending.Apply(EngineBlend.Alpha);
        Rlgl.Begin(DrawMode.Quads);
        DrawCalls.SetTexture(textures.Get(Blob));
        foreach (var s in pass.Shadows)
        {
            // Lifted slightly so the quad does not fight for depth with ground at the same height.
            var c = s.Center + new Vector3(0, 0.015f, 0);
            var a = Math.Clamp(s.Opacity, 0, 1);
            Rlgl.Color4f(ShadowTint.X, ShadowTint.Y, ShadowTint.Z, a);
            Corner(c, -s.Radius, -s.Radius, 0, 1);
            Corner(c, s.Radius, -s.Radius, 1, 1);
            Corner(c, s.Radius, s.Radius, 1, 0);
            Corner(c, -s.Radius, s.Radius, 0, 0);
        }
        Rlgl.End();
        DrawCalls.Flush();
    }

    static void Corner(Vector3 c, float dx, float dz, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(c.X + dx, c.Y, c.Z + dz);
    }

    public void DrawBillboards(CameraPass pass)
    {
        var n = pass.Quads.Count;
        if (n == 0) return;
        if (keys.Length < n)
        {
            // Old contents can go, since the loop below refills both arrays. From 128 slots, 130
            // quads give 256 and 300 give 300.
            keys = new float[Math.Max(n, keys.Length * 2)];
            order = new int[keys.Length];
        }
        var v = pass.View;
        var forward = new Vector3(v.M13, v.M23, v.M33);
        for (var i = 0; i < n; i++)
        {
            // The view's third column is the camera's forward axis, so the dot product grows with
            // depth. Negated, depths 2 and 9 become -2 and -9, and the ascending sort puts the
            // farther quad first.
            keys[i] = -Vector3.Dot(pass.Quads[i].Center, forward);
            order[i] = i;
        }
        Array.Sort(keys, order, 0, n);
        var right = new Vector3(v.M11, v.M21, v.M31);
        var up = new Vector3(v.M12, v.M22, v.M32);
        EngineBlend? blend = null;
        for (var k = 0; k < n; k++)
        {
            var q = pass.Quads[order[k]];
            if (q.Texture is null) continue;
            if (blend != q.Blend)
            {
                Blending.Apply(q.Blend);
                blend = q.Blend;
            }
            var (r, u) = q.Flat ? (Vector3.UnitX, Vector3.UnitZ) : (right, up);
            var (sin, cos) = MathF.SinCos(q.Rotation * MathF.PI / 180f);
            // Positive angles turn r towards u: at 90 degrees the width runs along u and the
            // height along -r.
            var hx = (r * cos + u * sin) * (q.Size.X / 2);
            var hy = (u * cos - r * sin) * (q.Size.Y / 2);
            var uv = q.Uv.Width == 0 ? new Quillfern.Engine.Maths.RectF(0, 0, 1, 1) : q.Uv;
            // Render targets store their bottom row first, so v is flipped: 0 to 0.25 becomes 1 to
            // 0.75.
            var (v0, v1) = q.Texture.IsRenderTarget ? (1 - uv.Y, 1 - uv.YMax) : (uv.Y, uv.YMax);
            Rlgl.Begin(DrawMode.Quads);
            DrawCalls.SetTexture(textures.Get(q.Texture));
            Rlgl.Color4f(q.Color.R, q.Color.G, q.Color.B, q.Color.A);
            Vertex(q.Center - hx - hy, uv.X, v1);
            Vertex(q.Center + hx - hy, uv.XMax, v1);
            Vertex(q.Center + hx + hy, uv.XMax, v0);
            Vertex(q.Center - hx + hy, uv.X, v0);
            Rlgl.End();
        }
        DrawCalls.Flush();
    }

    static void Vertex(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    /// <summary>A white disc whose alpha falls off smoothly to nothing at the rim.</summary>
    static Quillfern.Engine.Rendering.Texture MakeBlob(int size)
    {
        var t = new Quillfern.Engine.Rendering.Texture(size, size) { Name = "BlobShadow" };
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var dx = (x + 0.5f) / size * 2 - 1;
                var dy = (y + 0.5f) / size * 2 - 1;
                // Without the clamp, d reaches about 1.39 in the corners, a turns negative and the
                // curve below climbs above 1 instead of staying at 0.
                var d = MathF.Min(1, MathF.Sqrt(dx * dx + dy * dy));
                var a = 1 - d * d;
                t.SetPixel(x, y, new Quillfern.Engine.Rendering.Color(1, 1, 1, a * a * (3 - 2 * a)));
            }
        return t;
    }
}
