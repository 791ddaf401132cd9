using Quillfern.Engine.Rendering;

namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>A skin's head, body and tail meshes, one of each per form; a form beyond the last takes the last.</summary>
public sealed class SkinMeshData(Mesh[] heads, Mesh[] bodies, Mesh[] tails)
{
    public int FormCount => Math.Min(heads.Length, Math.Min(bodies.Length, tails.Length));

    public Mesh GetHeadMesh(int level) => Pick(heads, level);

    public Mesh GetBodyMesh(int level) => Pick(bodies, level);

    public Mesh GetTailMesh(int level) => Pick(tails, level);

    static Mesh Pick(Mesh[] meshes, int level) => meshes[Math.Clamp(level, 0, meshes.Length - 1)];
}
