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
        for (var i = 0; i < list.Batches.Count; i++)
        {
            var b = list.Batches[i];
            if (b.Clip != clip)
            {
                Rlgl.DrawRenderBatchActive();
                clip = b.Clip;
                clipping = clip is not null;
                var r = clip is { } c ? ToPixels(c, canvas, scale) : canvas;
                Rlgl.Scissor(r.X, r.Y, r.Width, r.Height);
            }
            if (b.Mask == MaskMode.None)
            {
                Stencil(b.MaskDepth);
                Batch(list, b, null);
            }
            else MaskShape(list, b, canvasSize);
        }
        Rlgl.DrawRenderBatchActive();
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
        Rlgl.DrawRenderBatchActive();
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
        Rlgl.DrawRenderBatchActive();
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
        Rlgl.DrawRenderBatchActive();
        Raylib.EndShaderMode();
        Rlgl.ColorMask(true, true, true, true);
        Gl.StencilMask(0);
    }

    static void StencilOp(int reference, uint op)
    {
        Rlgl.DrawRenderBatchActive();
        Gl.StencilFunc(Gl.Equal, reference, 0xFF);
        Gl.StencilOp(Gl.Keep, Gl.Keep, op);
    }

    static void FullCanvas(int reference, uint op, Vector2 size)
    {
        StencilOp(reference, op);
        Rlgl.SetTexture(0);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 255);
        Rlgl.Vertex2f(0, 0);
        Rlgl.Vertex2f(size.X, 0);
        Rlgl.Vertex2f(size.X, size.Y);
        Rlgl.Vertex2f(0, size.Y);
        Rlgl.End();
        Rlgl.DrawRenderBatchActive();
    }

    /// <summary>Draws a world canvas's batches, its vertices carried into the world by its matrix.</summary>
    public void DrawWorld(UiDrawList list)
    {
        var toWorld = list.ToWorld;
        foreach (var b in list.Batches)
            if (b.Mask == MaskMode.None) Batch(list, b, toWorld);
        Rlgl.DrawRenderBatchActive();
    }

    void Batch(UiDrawList list, in UiBatch b, Matrix4x4? toWorld)
    {
        Blending.Apply(b.Blend == EngineBlend.Opaque ? EngineBlend.Alpha : b.Blend);
        var flip = b.Texture.IsRenderTarget;
        Rlgl.SetTexture(textures.Get(b.Texture));
        Rlgl.Begin(DrawMode.Triangles);
        var end = Math.Min(b.IndexStart + b.IndexCount, list.Indices.Count);
        for (var i = b.IndexStart; i < end; i++)
        {
            var v = list.Vertices[list.Indices[i]];
            Rlgl.Color4f(v.Color.R, v.Color.G, v.Color.B, v.Color.A);
            Rlgl.TexCoord2f(v.Uv.X, flip ? 1 - v.Uv.Y : v.Uv.Y);
            if (toWorld is { } m)
            {
                var p = Vector3.Transform(new Vector3(v.Position, 0), m);
                Rlgl.Vertex3f(p.X, p.Y, p.Z);
            }
            else Rlgl.Vertex2f(v.Position.X, v.Position.Y);
        }
        Rlgl.End();
    }
}
