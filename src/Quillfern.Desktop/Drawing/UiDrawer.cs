using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using EngineBlend = Quillfern.Engine.Rendering.BlendMode;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Draws UI triangle lists batch by batch: screen canvases in canvas units with scissor clips and stencil
/// masks, world canvases through their matrix into the camera's view. A mask's Push and Pop batches carry the
/// depth outside the mask (d); the batches inside it carry d + 1. An inverted mask sets the flag on both.
/// </summary>
internal sealed class UiDrawer(GpuTextures textures, Shader maskShader)
{
    /// <summary>Draws one screen canvas into the canvas rectangle; the stencil is cleared by the caller.</summary>
    public void DrawScreen(UiDrawList list, PixelRect canvas, Vector2 canvasSize)
    {
        var scale = canvas.Width / canvasSize.X;
        RectF? clip = null;
        var clipping = false;
        var stencil = -1;
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var b = list.Batches[i];
            if (b.Clip != clip)
            {
                DrawCalls.Flush();
                clip = b.Clip;
                clipping = clip is not null;
                var r = clip is { } c ? ToPixels(c, canvas, scale) : canvas;
                Rlgl.Scissor(r.X, r.Y, r.Width, r.Height);
            }
            if (b.Mask != MaskMode.None)
            {
                MaskShape(list, b, canvasSize);
                stencil = -1;
                continue;
            }
            if (b.MaskDepth != stencil) Stencil(stencil = b.MaskDepth);
            Batch(list, b, null);
        }
        DrawCalls.Flush();
        if (clipping) Rlgl.Scissor(canvas.X, canvas.Y, canvas.Width, canvas.Height);
        Gl.Disable(Gl.StencilTest);
    }

    static PixelRect ToPixels(RectF r, PixelRect canvas, float scale)
    {
        var x = (int)MathF.Floor(canvas.X + r.X * scale);
        var y = (int)MathF.Floor(canvas.Y + r.Y * scale);
        var right = (int)MathF.Ceiling(canvas.X + r.XMax * scale);
        var top = (int)MathF.Ceiling(canvas.Y + r.YMax * scale);
        return new PixelRect(x, y, right - x, top - y).Intersect(canvas);
    }

    static void Stencil(int depth)
    {
        DrawCalls.Flush();
        if (depth <= 0)
        {
            Gl.Disable(Gl.StencilTest);
            return;
        }
        Gl.Enable(Gl.StencilTest);
        Gl.StencilMask(0);
        Gl.StencilFunc(Gl.Equal, depth, 0xFF);
    }

    /// <summary>
    /// Writes a mask shape into the stencil only, where its texture is solid. Push raises the shape from d to
    /// d + 1 and Pop lowers it back; an inverted mask raises everything else instead.
    /// </summary>
    void MaskShape(UiDrawList list, in UiBatch b, Vector2 canvasSize)
    {
        var d = b.MaskDepth;
        DrawCalls.Flush();
        Raylib.BeginShaderMode(maskShader);
        Gl.Enable(Gl.StencilTest);
        Gl.StencilMask(0xFF);
        Rlgl.ColorMask(false, false, false, false);
        switch (b.Mask, b.InvertMask)
        {
            case (MaskMode.Push, false):
                StencilOp(d, Gl.Incr);
                Batch(list, b, null);
                break;
            case (MaskMode.Pop, false):
                StencilOp(d + 1, Gl.Decr);
                Batch(list, b, null);
                break;
            case (MaskMode.Push, true):
                FullCanvas(d, Gl.Incr, canvasSize);
                StencilOp(d + 1, Gl.Decr);
                Batch(list, b, null);
                break;
            default:
                StencilOp(d, Gl.Incr);
                Batch(list, b, null);
                FullCanvas(d + 1, Gl.Decr, canvasSize);
                break;
        }
        DrawCalls.Flush();
        Raylib.EndShaderMode();
        Rlgl.ColorMask(true, true, true, true);
        Gl.StencilMask(0);
    }

    static void StencilOp(int reference, uint op)
    {
        DrawCalls.Flush();
        Gl.StencilFunc(Gl.Equal, reference, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, op);
    }

    static void FullCanvas(int reference, uint op, Vector2 size)
    {
        StencilOp(reference, op);
        DrawCalls.SetTexture(0);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex2f(0, 0);
        Rlgl.Vertex2f(size.X, 0);
        Rlgl.Vertex2f(size.X, size.Y);
        Rlgl.Vertex2f(0, size.Y);
        Rlgl.End();
        DrawCalls.Flush();
    }

    /// <summary>Draws a world canvas's batches, its vertices carried into the world by its matrix; it has no masks or clips.</summary>
    public void DrawWorld(UiDrawList list)
    {
        var toWorld = list.ToWorld;
        foreach (var b in list.Batches)
            if (b.Mask == MaskMode.None) Batch(list, b, toWorld);
        DrawCalls.Flush();
    }

    /// <summary>
    /// Sends a batch through the immediate batch in quad mode, the one mode every immediate draw here uses: the
    /// batch keeps a draw's texture only while the mode stays the same. Lone triangles become quads with a
    /// repeated corner; the two halves of a quad are joined again.
    /// </summary>
    void Batch(UiDrawList list, in UiBatch b, Matrix4x4? toWorld)
    {
        Blending.Apply(b.Blend == EngineBlend.Opaque ? EngineBlend.Alpha : b.Blend);
        var flip = b.Texture.IsRenderTarget;
        var indices = list.Indices;
        Rlgl.Begin(DrawMode.Quads);
        DrawCalls.SetTexture(textures.Get(b.Texture));
        var end = Math.Min(b.IndexStart + b.IndexCount, indices.Count);
        for (var i = b.IndexStart; i + 2 < end;)
        {
            int a = indices[i], c = indices[i + 2];
            Vertex(list, a, flip, toWorld);
            Vertex(list, indices[i + 1], flip, toWorld);
            Vertex(list, c, flip, toWorld);
            var joined = i + 5 < end && indices[i + 3] == a && indices[i + 4] == c;
            Vertex(list, joined ? indices[i + 5] : c, flip, toWorld);
            i += joined ? 6 : 3;
        }
        Rlgl.End();
    }

    static void Vertex(UiDrawList list, int index, bool flip, Matrix4x4? toWorld)
    {
        var v = list.Vertices[index];
        Rlgl.Color4f(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
        Rlgl.TexCoord2f(v.Uv.X, flip ? 1 - v.Uv.Y : v.Uv.Y);
        if (toWorld is { } m)
        {
            var p = Vector3.Transform(new Vector3(v.Position, 0), m);
            Rlgl.Vertex3f(p.X, p.Y, p.Z);
        }
        else Rlgl.Vertex2f(v.Position.X, v.Position.Y);
    }
}
