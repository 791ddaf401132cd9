/*
 * Registers the builders of the team match by asset path and assembles the node tree of its arena.
 * Register only hands over delegates, so nodes come into being when a template is asked for.
 * TeamField.Build first makes and parents the pieces, then adds one FieldSetting_Team to the root
 * with references to them.
 */
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Modes.Team;
using static Quillfern.Content.Snake.SnakeTemplates;

namespace Quillfern.Content.Modes.Team;

/// <summary>The team match's templates: its field, its two snakes and its five screens.</summary>
public static class TeamContent
{
    public const string FieldPath = "FieldSetting/FieldSetting_Team";

    /// <summary>
    /// Player and enemy share one generic snake builder and differ in their component type, name
    /// and trail flag. The five screens each register under their own path.
    /// </summary>
    public static void Register()
    {
        Assets.RegisterTemplate(FieldPath, TeamField.Build);
        Assets.RegisterTemplate(FieldSetting_Team.PATH_PLAYER, static () => Snake<Player_Team, SnakeHead_Team>("Player", trail: true).Node);
        Assets.RegisterTemplate(FieldSetting_Team.PATH_ENEMY_TEAM, static () => Snake<Enemy_Team, SnakeHead_Team>("Enemy", trail: false).Node);
        TeamIngameContent.Register();
        TeamReviveContent.Register();
        TeamNoticeContent.Register();
        TeamRankingContent.Register();
        TeamRewardContent.Register();
    }
}

/// <summary>
/// The team arena: a wide ground, the walls round a square of 100 a side from the centre (the field scales them
/// with the arena), the crown, one parent per team and the pools.
/// </summary>
static class TeamField
{
    public static Node Build()
    {
        var root = new Node("FieldSetting_Team");
        var pool = Child(root, "Pool");
        var ground = Arena.FieldTemplates.Ground(EFieldGroundType.Clover, 1400);
        ground.Transform.SetParent(root.Transform, keepWorldPose: false);
        var wall = Arena.FieldTemplates.DynamicWall(100);
        wall.Name = "GroundWall";
        wall.Transform.SetParent(root.Transform, keepWorldPose: false);
        var leftTop = Child(wall, "LeftTop");
        // The corners are children of the wall, so their positions are in its local space and
        // follow its scale: at a wall scale of 0.5 they lie 50 from the centre. Their 100 has to
        // match the size given to DynamicWall.
        leftTop.Transform.LocalPosition = new System.Numerics.Vector3(-100, 0, 100);
        var rightBottom = Child(wall, "RightBottom");
        rightBottom.Transform.LocalPosition = new System.Numerics.Vector3(100, 0, -100);
        var crown = Arena.FieldTemplates.Crown();
        crown.Transform.SetParent(root.Transform, keepWorldPose: false);
        var parents = new Transform[3];
        for (var i = 0; i < parents.Length; i++) parents[i] = Child(root, $"Team{i}").Transform;
        // Added last because it needs the transforms made above. The skin lookup is a delegate, so
        // SkinManager.Instance is read when a skin is requested and not while the field is built.
        root.Add(new FieldSetting_Team
        {
            PoolTF = pool.Transform,
            Crown = crown.Transform,
            _teamParents = parents,
            GroundWall = wall.GetComponent<Game.Arena.DynamicWall>(),
            _leftTopWallPoint = leftTop.Transform,
            _rightBottomWallPoint = rightBottom.Transform,
            _feedMat = Arena.ArenaMaterials.FieldFeed(),
            SkinCatalogue = static id => Game.Meta.Skins.SkinManager.Instance.GetSkinItem(id),
            OriginItemDict = Arena.ArenaContent.ItemTemplates(),
            OriginEffectDict = Arena.ArenaContent.EffectTemplates(),
        });
        return root;
    }

    /// <summary>
    /// The new node takes its pose relative to the parent, so it starts at the parent's own origin.
    /// </summary>
    static Node Child(Node parent, string name)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        return node;
    }
}
