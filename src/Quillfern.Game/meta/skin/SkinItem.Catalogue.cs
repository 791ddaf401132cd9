using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Arena.Snake.Skins;

/// <summary>What the shop, the slot machine and the reward screen read of a skin besides its look.</summary>
public sealed partial class SkinItem
{
    static readonly LogClassPrinter Printer = new("SkinItem", "#122122");

    public ESkinType Type { get; init; }
    public ESkinGrade Grade { get; init; }
    /// <summary>The shop picture, made with the skin so that no screen waits on it later.</summary>
    public Sprite? Thumbnail { get; init; }
    public Template? TailFX { get; init; }

    /// <summary>
    /// A skin made from its table row, its assets loaded by path. A skin needs its mesh set and material to be
    /// worn, so a row missing either gives none (the content check reports such rows); effects are optional.
    /// </summary>
    public static SkinItem? Init(SkinData data)
    {
        var meshes = Assets.Load<SkinMeshData>(data.skin_mesh_path);
        var material = Assets.Load<Material>(data.skin_material_path);
        if (meshes is null || material is null)
        {
            Printer.Error(nameof(Init), $"ID:{data.id} 스킨의 메시({data.skin_mesh_path}) 또는 머티리얼({data.skin_material_path})이 없습니다.");
            return null;
        }
        var grade = data.Grade.ToString();
        var ability = SkinAbilityData.GetData(data.id);
        return new SkinItem(data.id, data.skin_material_path, (EColorType)data.color_type, material, meshes,
            Assets.LoadTemplate($"Skin/HeadFX/{grade}/HeadFX_{data.id}"))
        {
            Type = data.Type,
            Grade = data.Grade,
            Thumbnail = Assets.Load<Sprite>(data.thumbnail_path),
            TailFX = Assets.LoadTemplate($"Skin/TailFX/{grade}/TailFX_{data.id}"),
            Ability = new SkinAbility((EAbilityType)ability.Type, ability.Value),
        };
    }
}
