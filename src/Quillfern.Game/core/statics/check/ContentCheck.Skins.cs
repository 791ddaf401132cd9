using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Game.Core.Statics;

/// <summary>The skins' assets: every skin row names a mesh set, a material and a thumbnail that load.</summary>
public sealed partial class ContentCheck
{
    /// <summary>Checks the skin table's asset paths against the assets registered and shipped now.</summary>
    public ContentCheck SkinAssets()
    {
        if (rows.Count == 0 && !LoadTables()) return this;
        foreach (var row in Rows("SkinData"))
        {
            var id = Int(row, "id");
            if (Assets.Load<SkinMeshData>(Text(row, "skin_mesh_path")) is not { } meshes) Problem($"SkinData {id}: no mesh set at {Text(row, "skin_mesh_path")}");
            else if (meshes.FormCount < 1) Problem($"SkinData {id}: the mesh set has an empty form list");
            if (Assets.Load<Material>(Text(row, "skin_material_path")) is null) Problem($"SkinData {id}: no material at {Text(row, "skin_material_path")}");
            if (Assets.Load<Sprite>(Text(row, "thumbnail_path")) is null) Problem($"SkinData {id}: no thumbnail at {Text(row, "thumbnail_path")}");
        }
        return this;
    }
}
