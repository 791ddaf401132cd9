using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Content.Arena;

/// <summary>Registers the arena's templates and resources by the paths the game loads them from.</summary>
public static class ArenaContent
{
    public const string FieldPath = "FieldSetting/FieldSetting_TimeAttack";

    /// <summary>Every ground type, in stage order.</summary>
    public static readonly IReadOnlyList<EFieldGroundType> Grounds = Enum.GetValues<EFieldGroundType>();

    /// <summary>The pickup templates a field pools, by kind (registered first).</summary>
    public static Dictionary_Item ItemTemplates() =>
        new(PickupTemplates.All.Select(p => (p.Type, Load(PickupTemplates.PathOf(p.Type)))));

    /// <summary>The effect templates a field pools, by kind (registered first).</summary>
    public static Dictionary_Effect EffectTemplates() =>
        new(ArenaEffects.All.Select(e => (e.Type, Load(ArenaEffects.PathOf(e.Type)))));

    static Engine.Scene.Template Load(string path) =>
        Assets.LoadTemplate(path) ?? throw new InvalidOperationException($"{path} is not registered.");

    /// <summary>Registers everything, the skins the field dresses its snakes in too; calling it again changes nothing.</summary>
    /// <summary>The layers the game's objects stand on, by the names the game knows them by.</summary>
    static readonly (int Layer, string Name)[] LayerTable =
    [
        (ObjectLayer.Head, "Head"), (ObjectLayer.Body, "Body"), (ObjectLayer.Wall, "Wall"), (ObjectLayer.Item, "Item"),
        (ObjectLayer.Mouth, "Mouth"), (ObjectLayer.Radar, "Radar"), (Game.Meta.Skins.SkinPreview.Layer, "SkinPreview"),
    ];

    public static void RegisterAll()
    {
        foreach (var (layer, name) in LayerTable) LayerNames.Define(layer, name);
        Skin.SkinContent.Register();
        foreach (var (type, build) in PickupTemplates.All) Assets.RegisterTemplate(PickupTemplates.PathOf(type), build);
        foreach (var (type, build) in ArenaEffects.All) Assets.RegisterTemplate(ArenaEffects.PathOf(type), build);
        foreach (var ground in Grounds)
            Assets.RegisterTemplate(string.Format(FieldSetting_TimeAttack.PATH_FIELD_GROUND, ground), () => FieldTemplates.Ground(ground));
        Assets.RegisterTemplate(FieldSetting_TimeAttack.PATH_DYNAMIC_FIELD, FieldTemplates.DynamicWall);
        Assets.RegisterTemplate(FieldSetting_TimeAttack.PATH_LOBBY_FIELD, FieldTemplates.LobbyField);
        Assets.RegisterTemplate(FieldPath, FieldTemplates.TimeAttackField);
        Assets.RegisterTemplate(CameraSetting.PATH, FieldTemplates.Camera);
        Assets.RegisterTemplate(WorldTMPPool.PATH_WORLD_TMP, FieldTemplates.WorldText);
        Assets.RegisterTemplate(NativeADSObjManager.PATH_NATIVE_OBJ, BillboardTemplate.Build);
        Assets.Register(FieldSetting_TimeAttack.PATH_FEED_MATERAIL, ArenaMaterials.FieldFeed);
        Assets.Register(InkColorHelper.PATH_CONFIG, InkColors.Build);
    }
}
