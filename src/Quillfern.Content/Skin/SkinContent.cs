using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Content.Skin;

/// <summary>
/// Registers every skin's mesh set, material and thumbnail under the paths the skin table names. Each is built
/// on first load; the thumbnail is drawn from the skin's own mesh set and material.
/// </summary>
public static class SkinContent
{
    public static void Register()
    {
        foreach (var look in SkinLooks.All)
        {
            Assets.Register(look.MeshPath, () => SkinMeshes.Build(look));
            Assets.Register(look.MaterialPath, () => Material(look));
            Assets.Register(look.ThumbnailPath, () => Thumbnail(look));
        }
    }

    static Material Material(SkinLook look) => new(look.Name)
    {
        Texture = SkinPainter.Paint(look),
        TextureScale = SkinPainter.TextureScale,
        OutlineWidth = 0.045f,
        OutlineColor = Color.Html("#2B2147"),
    };

    static Sprite Thumbnail(SkinLook look)
    {
        var meshes = Assets.Load<SkinMeshData>(look.MeshPath)!;
        var material = Assets.Load<Material>(look.MaterialPath)!;
        var texture = SkinThumbnails.Draw(meshes, material.Texture!);
        texture.Name = look.ThumbnailPath;
        return Sprite.Whole(texture);
    }
}
