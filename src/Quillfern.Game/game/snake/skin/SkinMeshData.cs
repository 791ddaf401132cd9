using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>A skin's head, body and tail meshes, one of each per form; a form beyond the last takes the last.</summary>
public sealed class SkinMeshData(Mesh[] heads, Mesh[] bodies, Mesh[] tails)
{
    readonly Mesh[] _headMesh = heads, _bodyMesh = bodies, _tailMesh = tails;

    public int FormCount => Math.Min(_headMesh.Length, Math.Min(_bodyMesh.Length, _tailMesh.Length));

    public Mesh GetHeadMesh(int level) => Pick(_headMesh, level);

    public Mesh GetBodyMesh(int level) => Pick(_bodyMesh, level);

    public Mesh GetTailMesh(int level) => Pick(_tailMesh, level);

    static Mesh Pick(Mesh[] meshes, int level) => meshes[Math.Clamp(level, 0, meshes.Length - 1)];
}
