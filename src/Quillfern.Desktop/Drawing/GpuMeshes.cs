using System.Numerics;
using Quillfern.Engine.Rendering;
using Raylib_cs;
using Mesh = Quillfern.Engine.Rendering.Mesh;

namespace Quillfern.Desktop.Drawing;

/// <summary>
/// Meshes on the GPU, uploaded once by id (meshes never change), plus one shared buffer of per-instance world
/// matrices that every draw group points its instance attributes into. Each entry remembers its mesh weakly, so
/// meshes the game has let go are unloaded at the next sweep.
/// </summary>
internal sealed class GpuMeshes : IDisposable
{
    readonly record struct Uploaded(uint Vao, uint[] Buffers, int IndexCount, WeakReference<Mesh> Owner);

    const int MatrixBytes = 64;

    readonly Dictionary<int, Uploaded> meshes = [];
    readonly List<int> gone = [];
    uint instanceBuffer;

    /// <summary>Meshes held on the GPU now.</summary>
    public int Count => meshes.Count;
    int instanceCapacity;

    /// <summary>Uploads the instance matrices of one frame in one go.</summary>
    public unsafe void UploadInstances(ReadOnlySpan<Matrix4x4> worlds)
    {
        if (worlds.Length == 0) return;
        fixed (Matrix4x4* data = worlds)
        {
            if (worlds.Length > instanceCapacity)
            {
                if (instanceBuffer != 0) Rlgl.UnloadVertexBuffer(instanceBuffer);
                instanceCapacity = Math.Max(worlds.Length, instanceCapacity * 2);
                instanceBuffer = Rlgl.LoadVertexBuffer(null, instanceCapacity * MatrixBytes, true);
            }
            Rlgl.UpdateVertexBuffer(instanceBuffer, data, worlds.Length * MatrixBytes, 0);
        }
    }

    /// <summary>Draws <paramref name="count"/> instances of a mesh whose matrices start at <paramref name="first"/>.</summary>
    public unsafe void DrawInstanced(Mesh mesh, int first, int count)
    {
        var m = Get(mesh);
        if (m.IndexCount == 0 || count <= 0) return;
        Rlgl.EnableVertexArray(m.Vao);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        for (uint column = 0; column < 4; column++)
        {
            var slot = MeshShader.InstanceSlot + column;
            Rlgl.SetVertexAttribute(slot, 4, Rlgl.FLOAT, false, MatrixBytes, first * MatrixBytes + (int)column * 16);
            Rlgl.EnableVertexAttribute(slot);
            Rlgl.SetVertexAttributeDivisor(slot, 1);
        }
        Rlgl.DrawVertexArrayElementsInstanced(0, m.IndexCount, null, count);
        DrawCalls.Instanced();
        Rlgl.DisableVertexArray();
        Rlgl.DisableVertexBuffer();
    }

    /// <summary>Uploads the mesh now, before its first draw.</summary>
    public void Preload(Mesh mesh) => Get(mesh);

    unsafe Uploaded Get(Mesh mesh)
    {
        if (meshes.TryGetValue(mesh.Id, out var found)) return found;
        // Index buffers hold 16-bit indices; larger meshes are not drawn (ours stay far below that).
        if (mesh.Positions.Length > ushort.MaxValue) return meshes[mesh.Id] = new Uploaded(0, [], 0, new WeakReference<Mesh>(mesh));
        var vao = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(vao);
        var colors = new Vector4[mesh.Colors.Length];
        for (var i = 0; i < colors.Length; i++) colors[i] = new Vector4(mesh.Colors[i].R, mesh.Colors[i].G, mesh.Colors[i].B, mesh.Colors[i].A);
        uint[] buffers =
        [
            Attribute(mesh.Positions, MeshShader.PositionSlot, 3),
            Attribute(mesh.Normals, MeshShader.NormalSlot, 3),
            Attribute(colors, MeshShader.ColorSlot, 4),
            Attribute(mesh.Uvs, MeshShader.UvSlot, 2),
            Indices(mesh.Indices),
        ];
        Rlgl.DisableVertexArray();
        return meshes[mesh.Id] = new Uploaded(vao, buffers, mesh.Indices.Length, new WeakReference<Mesh>(mesh));
    }

    static unsafe uint Attribute<T>(T[] data, uint slot, int components) where T : unmanaged
    {
        fixed (T* p = data)
        {
            var id = Rlgl.LoadVertexBuffer(p, data.Length * sizeof(T), false);
            Rlgl.SetVertexAttribute(slot, components, Rlgl.FLOAT, false, 0, 0);
            Rlgl.EnableVertexAttribute(slot);
            return id;
        }
    }

    static unsafe uint Indices(int[] indices)
    {
        var shorts = new ushort[indices.Length];
        for (var i = 0; i < indices.Length; i++) shorts[i] = (ushort)indices[i];
        fixed (ushort* p = shorts) return Rlgl.LoadVertexBufferElement(p, shorts.Length * sizeof(ushort), false);
    }

    /// <summary>Unloads the meshes the game no longer holds.</summary>
    public void Sweep()
    {
        gone.Clear();
        foreach (var (id, m) in meshes)
            if (!m.Owner.TryGetTarget(out _)) gone.Add(id);
        foreach (var id in gone)
        {
            Unload(meshes[id]);
            meshes.Remove(id);
        }
    }

    static void Unload(Uploaded m)
    {
        if (m.Vao == 0) return;
        foreach (var b in m.Buffers) Rlgl.UnloadVertexBuffer(b);
        Rlgl.UnloadVertexArray(m.Vao);
    }

    public void Dispose()
    {
        foreach (var m in meshes.Values) Unload(m);
        meshes.Clear();
        if (instanceBuffer != 0) Rlgl.UnloadVertexBuffer(instanceBuffer);
    }
}
