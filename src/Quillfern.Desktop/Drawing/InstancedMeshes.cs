/*
 * Turns a camera pass's mesh list into sorted runs of equal mesh and material, each drawn from a
 * slice of one upload of world matrices. DrawOpaque must come first for a pass: through Prepare it
 * sorts, fills the groups and uploads the matrices, and DrawTransparent reuses both without
 * rebuilding them. Begin and End bracket each half, setting the shader and render state and then
 * restoring culling, shader and texture slot for the drawing that follows.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using EngineBlend = Quillfern.Engine.Rendering.BlendMode;
using Material = Quillfern.Engine.Rendering.Material;
using Mesh = Quillfern.Engine.Rendering.Mesh;
using Texture = Quillfern.Engine.Rendering.Texture;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Draws a pass's meshes in groups that share mesh and material, one instanced call per group: opaque groups
/// first, then their outlines as inverted hulls, and the see-through groups last, back to front. Materials with
/// a render queue below zero are backdrops (the ground): drawn first and not written to depth, so outlines and
/// shadows of what stands on them are never cut off by them.
/// </summary>
internal sealed class InstancedMeshes(MeshShader shader, GpuMeshes meshes, GpuTextures textures)
{
    struct Group
    {
        public Mesh Mesh;
        public Material Material;
        /// <summary>
        /// Index into the sorted worlds, and so into the uploaded instances; the group covers First
        /// up to First + Count - 1.
        /// </summary>
        public int First;
        public int Count;
    }

    sealed class DrawOrder : IComparer<MeshDraw>
    {
        /// <summary>
        /// Third column of the view matrix: its dot product with a world position is the view
        /// depth, short of a constant that comparing does not need.
        /// </summary>
        public Vector3 Forward;

        /// <summary>
        /// The queue outranks depth, so a see-through mesh in a higher queue is drawn later even
        /// when it is farther away. Within a queue, depths 4 for a and 10 for b make
        /// 10.CompareTo(4) positive, and b goes first.
        /// </summary>
        public int Compare(MeshDraw a, MeshDraw b)
        {
            var ta = a.Material.Blend != EngineBlend.Opaque;
            var tb = b.Material.Blend != EngineBlend.Opaque;
            if (ta != tb) return ta.CompareTo(tb);
            if (a.Material.RenderQueue != b.Material.RenderQueue) return a.Material.RenderQueue.CompareTo(b.Material.RenderQueue);
            // See-through meshes go far to near; opaque ones group by material and mesh.
            if (ta) return Vector3.Dot(b.World.Translation, Forward).CompareTo(Vector3.Dot(a.World.Translation, Forward));
            if (a.Material.Id != b.Material.Id) return a.Material.Id.CompareTo(b.Material.Id);
            return a.Mesh.Id.CompareTo(b.Mesh.Id);
        }
    }

    readonly DrawOrder order = new();
    readonly List<Group> groups = [];
    MeshDraw[] draws = new MeshDraw[256];
    Matrix4x4[] worlds = new Matrix4x4[256];

    /// <summary>Groups, uploads and draws the opaque meshes; see-through ones wait for <see cref="DrawTransparent"/>.</summary>
    public void DrawOpaque(CameraPass pass)
    {
        Prepare(pass);
        Begin(pass);
        Rlgl.DisableColorBlend();
        Rlgl.DisableDepthMask();
        foreach (var g in groups)
            if (g.Material.Blend == EngineBlend.Opaque && IsBackdrop(g)) DrawGroup(g, outline: false);
        Rlgl.EnableDepthMask();
        foreach (var g in groups)
            if (g.Material.Blend == EngineBlend.Opaque && !IsBackdrop(g)) DrawGroup(g, outline: false);
        Rlgl.EnableColorBlend();
        // With front faces culled, only the far side of the grown hull is drawn. The meshes have
        // already written their depth, so it shows just around their edges.
        Rlgl.SetCullFace(GlConvention.CullEngineFrontFaces);
        foreach (var g in groups)
            if (g.Material.OutlineWidth > 0 && g.Material.Blend == EngineBlend.Opaque && !IsBackdrop(g)) DrawGroup(g, outline: true);
        End();
    }

    static bool IsBackdrop(in Group g) => g.Material.RenderQueue < 0;

    public void DrawTransparent(CameraPass pass)
    {
        Begin(pass);
        // Depth is still tested, so opaque meshes hide these, but a near see-through surface
        // cannot block one drawn after it.
        Rlgl.DisableDepthMask();
        foreach (var g in groups)
        {
            if (g.Material.Blend == EngineBlend.Opaque) continue;
            Blending.Apply(g.Material.Blend);
            DrawGroup(g, outline: false);
        }
        Rlgl.EnableDepthMask();
        Blending.Apply(EngineBlend.Alpha);
        End();
    }

    void Prepare(CameraPass pass)
    {
        var n = pass.Meshes.Count;
        if (draws.Length < n)
        {
            // Grows to at least double: 300 draws take 256 slots to 512, while 600 take them
            // straight to 600.
            draws = new MeshDraw[Math.Max(n, draws.Length * 2)];
            worlds = new Matrix4x4[draws.Length];
        }
        pass.Meshes.CopyTo(draws);
        var v = pass.View;
        order.Forward = new Vector3(v.M13, v.M23, v.M33);
        Array.Sort(draws, 0, n, order);
        groups.Clear();
        for (var i = 0; i < n; i++)
        {
            worlds[i] = draws[i].World;
            var last = groups.Count - 1;
            // Merges neighbours only: see-through draws that sort by depth as A, B, A stay three
            // groups, which keeps their order.
            if (last >= 0 && groups[last].Mesh == draws[i].Mesh && groups[last].Material == draws[i].Material)
            {
                var g = groups[last];
                g.Count++;
                groups[last] = g;
            }
            else groups.Add(new Group { Mesh = draws[i].Mesh, Material = draws[i].Material, First = i, Count = 1 });
        }
        meshes.UploadInstances(worlds.AsSpan(0, n));
        // Drops the scratch array's references; groups still holds this pass's meshes and
        // materials until the next Prepare.
        Array.Clear(draws, 0, n);
    }

    void Begin(CameraPass pass)
    {
        DrawCalls.Flush();
        Rlgl.EnableShader(shader.Id);
        Rlgl.SetUniformMatrix(shader.ViewProjection, GlConvention.ViewProjection(pass.View, pass.Projection));
        // The shader's light term expects unit length, so the direction must not be zero:
        // normalizing that gives NaN.
        MeshShader.Set(shader.LightDirection, Vector3.Normalize(pass.LightDirection));
        MeshShader.Set(shader.Texture, 0);
        Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.SetCullFace(GlConvention.CullEngineBackFaces);
    }

    static void End()
    {
        Rlgl.SetCullFace(GlConvention.CullEngineBackFaces);
        Rlgl.DisableShader();
        Rlgl.ActiveTextureSlot(0);
        Rlgl.DisableTexture();
    }

    void DrawGroup(in Group g, bool outline)
    {
        var m = g.Material;
        var color = outline ? m.OutlineColor : m.Color;
        MeshShader.Set(shader.Color, new Vector4(color.R, color.G, color.B, color.A));
        MeshShader.Set(shader.Mode, outline ? 2 : m.Unlit ? 1 : 0);
        // Uniforms keep their value between draws, so plain draws must set the width back to zero
        // or they would come out inflated.
        MeshShader.Set(shader.Outline, outline ? m.OutlineWidth : 0f);
        MeshShader.Set(shader.UvTransform, new Vector4(m.TextureScale, m.TextureOffset.X, m.TextureOffset.Y));
        Rlgl.ActiveTextureSlot(0);
        Rlgl.EnableTexture(textures.Get(m.Texture ?? Texture.WhitePixel));
        meshes.DrawInstanced(g.Mesh, g.First, g.Count);
    }
}
