using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>A skin a snake can wear: its id, colour family, material, meshes per form and an optional head effect.</summary>
public sealed partial class SkinItem(int id, string name, EColorType colorType, Material material, SkinMeshData meshData, Template? headFX = null)
{
    public int ID { get; } = id;
    public string Name { get; } = name;
    public EColorType ColorType { get; } = colorType;
    public Material Material { get; } = material;
    public SkinMeshData MeshData { get; } = meshData;
    public Template? HeadFX { get; } = headFX;

    /// <summary>What wearing the skin gives the player: a start level, extra speed or extra coins.</summary>
    public SkinAbility Ability { get; init; }

    public override string ToString() => $"Skin {ID} '{Name}'";
}
