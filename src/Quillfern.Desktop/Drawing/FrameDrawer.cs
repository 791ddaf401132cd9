using System.Numerics;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using EngineColor = Quillfern.Engine.Rendering.Color;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Draws a built frame: the side bands, every camera pass (render targets first, as the frame orders them),
/// then the screen canvases, and finally copies back the render textures the game asked for.
/// </summary>
internal sealed class FrameDrawer : IDisposable
{
    readonly MeshShader meshShader = new();
    readonly Shader maskShader = MaskShader.Load();
    readonly GpuMeshes meshes = new();
    readonly GpuTextures textures = new();
    readonly InstancedMeshes instanced;
    readonly FlatQuads quads;
    readonly UiDrawer ui;

    public FrameDrawer()
    {
        if (!meshShader.IsValid) throw new InvalidOperationException("The mesh shader did not compile on this GPU.");
        instanced = new InstancedMeshes(meshShader, meshes, textures);
        quads = new FlatQuads(textures);
        ui = new UiDrawer(textures, maskShader);
    }

    /// <summary>Textures (with render targets) and meshes held on the GPU now.</summary>
    public (int Textures, int Meshes) GpuCounts => (textures.Count, meshes.Count);

    public void Draw(RenderFrame frame, CanvasLayout layout)
    {
        DrawBands(frame.BandColor, layout);
        foreach (var pass in frame.Cameras) DrawPass(pass, layout);
        DrawCanvases(frame, layout);
        foreach (var rt in frame.ReadBacks) textures.ReadBack(rt);
        // Now and then, not every frame: the look through the caches costs a little.
        if (++frames % SweepEveryFrames == 0) ReleaseUnused();
    }

    const int SweepEveryFrames = 300;
    int frames;

    /// <summary>Uploads meshes and textures before their first draw; they stay until the game lets them go.</summary>
    public void Preload(IEnumerable<Quillfern.Engine.Rendering.Mesh> meshList, IEnumerable<Quillfern.Engine.Rendering.Texture> textureList)
    {
        foreach (var m in meshList) meshes.Preload(m);
        foreach (var t in textureList) textures.Get(t);
    }

    /// <summary>Unloads the GPU copies of textures and meshes the game no longer holds.</summary>
    public void ReleaseUnused()
    {
        meshes.Sweep();
        textures.Sweep();
    }

    static void DrawBands(EngineColor band, CanvasLayout layout)
    {
        Rlgl.DisableScissorTest();
        Rlgl.Viewport(0, 0, layout.FramebufferWidth, layout.FramebufferHeight);
        Clear(band, Gl.ColorBufferBit | Gl.DepthBufferBit | Gl.StencilBufferBit);
        // The canvas covers the window when the window has the game's shape: then there are no bands to shade.
        var c = layout.Canvas;
        if (c.X <= 0 && c.Y <= 0 && c.Width >= layout.FramebufferWidth && c.Height >= layout.FramebufferHeight) return;
        // A calm vertical gradient, a little lighter at the top, so the bands read as a backdrop.
        Canvas(new Vector2(1, 1));
        var (top, bottom) = (band.Shade(1.12f), band.Shade(0.82f));
        DrawCalls.SetTexture(0);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4f(bottom.R, bottom.G, bottom.B, 1);
        Rlgl.Vertex2f(0, 0);
        Rlgl.Vertex2f(1, 0);
        Rlgl.Color4f(top.R, top.G, top.B, 1);
        Rlgl.Vertex2f(1, 1);
        Rlgl.Vertex2f(0, 1);
        Rlgl.End();
        DrawCalls.Flush();
    }

    void DrawPass(CameraPass pass, CanvasLayout layout)
    {
        PixelRect area;
        if (pass.Target is { } target)
        {
            Rlgl.EnableFramebuffer(textures.Target(target).Id);
            area = new PixelRect(0, 0, target.Width, target.Height);
        }
        else area = layout.Canvas;
        var v = pass.Viewport;
        var x = area.X + (int)MathF.Round(v.X * area.Width);
        var y = area.Y + (int)MathF.Round(v.Y * area.Height);
        var view = new PixelRect(x, y, (int)MathF.Round(v.Width * area.Width), (int)MathF.Round(v.Height * area.Height)).Intersect(area);
        if (!view.IsEmpty)
        {
            Rlgl.Viewport(view.X, view.Y, view.Width, view.Height);
            Rlgl.EnableScissorTest();
            Rlgl.Scissor(view.X, view.Y, view.Width, view.Height);
            if (pass.ClearColor is { } c) Clear(c, Gl.ColorBufferBit | Gl.DepthBufferBit);
            else Gl.Clear(Gl.DepthBufferBit);
            instanced.DrawOpaque(pass);
            FlatQuads.Begin(pass);
            quads.DrawShadows(pass);
            FlatQuads.End();
            instanced.DrawTransparent(pass);
            FlatQuads.Begin(pass);
            quads.DrawBillboards(pass);
            foreach (var list in pass.WorldCanvases) ui.DrawWorld(list);
            FlatQuads.End();
            Rlgl.DisableScissorTest();
        }
        if (pass.Target is not null) Rlgl.DisableFramebuffer();
    }

    void DrawCanvases(RenderFrame frame, CanvasLayout layout)
    {
        if (frame.Canvases.Count == 0) return;
        var canvas = layout.Canvas;
        Rlgl.Viewport(canvas.X, canvas.Y, canvas.Width, canvas.Height);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(canvas.X, canvas.Y, canvas.Width, canvas.Height);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
        Gl.ClearStencil(0);
        Gl.Clear(Gl.StencilBufferBit);
        Canvas(frame.CanvasSize);
        foreach (var list in frame.Canvases) ui.DrawScreen(list, canvas, frame.CanvasSize);
        Rlgl.DisableScissorTest();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Sets up the immediate batch to draw in canvas units over the current viewport.</summary>
    static void Canvas(Vector2 size)
    {
        DrawCalls.Flush();
        Rlgl.SetMatrixProjection(GlConvention.CanvasProjection(size));
        Rlgl.SetMatrixModelView(Matrix4x4.Identity);
        Rlgl.DisableDepthTest();
        Rlgl.DisableBackfaceCulling();
    }

    static void Clear(EngineColor c, uint bits)
    {
        var (r, g, b, a) = c.ToBytes();
        Rlgl.ClearColor(r, g, b, a);
        Gl.Clear(bits);
    }

    public void Dispose()
    {
        meshes.Dispose();
        textures.Dispose();
        meshShader.Dispose();
        Raylib.UnloadShader(maskShader);
    }
}
