using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack;
using MeshBuilder = Quillfern.Engine.Rendering.Primitives.MeshBuilder;

namespace Quillfern.Content.Arena;

/// <summary>
/// The arena's larger templates: the walls, the nine grounds, the camera rig, floating texts, the billboard, the
/// lobby backdrop and the time-attack field itself with its crown and enemy spawn points.
/// </summary>
static class FieldTemplates
{
    /// <summary>Half the side of the arena inside its walls, at wall scale 1.</summary>
    public const float HalfSize = 100f;

    const float WallHeight = 3f;
    const float WallThickness = 3f;
    public const int EnemySpawnPoints = 36;

    static readonly Color WallColor = Color.Html("#B7A6FF");

    public static Node DynamicWall() => DynamicWall(HalfSize);

    /// <summary>The four walls round a square of <paramref name="halfSize"/> on each side of the centre.</summary>
    public static Node DynamicWall(float halfSize)
    {
        var root = new Node("DynamicWall");
        var mesh = WallMesh(halfSize);
        (string Name, Vector3 At, float Yaw)[] sides =
        [
            ("Left", new(-halfSize, 0, 0), 90), ("Right", new(halfSize, 0, 0), 90),
            ("Top", new(0, 0, halfSize), 0), ("Bottom", new(0, 0, -halfSize), 0),
        ];
        var walls = new Transform[4];
        var renderers = new MeshRenderer[4];
        for (var i = 0; i < 4; i++)
        {
            var wall = new Node($"Wall_{sides[i].Name}") { Layer = ObjectLayer.Wall };
            wall.Transform.SetParent(root.Transform, keepWorldPose: false);
            wall.Transform.LocalPosition = sides[i].At;
            wall.Transform.LocalEulerAngles = new Vector3(0, sides[i].Yaw, 0);
            // The collider reaches far above the visible wall, so heads of every size meet it.
            wall.Add(new BoxCollider { Size = new Vector3(halfSize * 2 + WallThickness * 2, 40, WallThickness), Center = new Vector3(0, 20, 0) });
            renderers[i] = wall.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = ArenaMaterials.Toy($"Wall{i}", WallColor, 0.08f) });
            walls[i] = wall.Transform;
        }
        var spawnPoints = new Transform[2];
        for (var i = 0; i < 2; i++)
        {
            var point = new Node(i == 0 ? "AD_Top" : "AD_Bottom");
            point.Transform.SetParent(root.Transform, keepWorldPose: false);
            point.Transform.LocalPosition = new Vector3(0, 0, i == 0 ? halfSize + WallThickness : -halfSize - WallThickness);
            spawnPoints[i] = point.Transform;
        }
        root.Add(new DynamicWall { _wallArr = walls, _wallRenderer = renderers, _adSpawnPoints = spawnPoints });
        return root;
    }

    /// <summary>A long wall with a lighter cap and posts every few units, so its length reads as it scrolls by.</summary>
    internal static Mesh WallMesh(float halfSize)
    {
        var b = new MeshBuilder();
        var length = halfSize * 2 + WallThickness * 2;
        var (top, side) = (Color.White, Color.Html("#C9C3DE"));
        Shapes.Box(b, new Vector3(0, WallHeight / 2, 0), new Vector3(length, WallHeight, WallThickness), top, side);
        for (var x = -length / 2 + 6; x < length / 2 - 3; x += 12)
            Shapes.Box(b, new Vector3(x, WallHeight + 0.25f, 0), new Vector3(2.2f, 0.5f, WallThickness + 0.4f), top, side.Shade(0.95f));
        return b.Build("Wall");
    }

    /// <summary>
    /// A ground far wider than the arena, so the pattern runs on past the walls to the edges of the view, the boss
    /// fight's long perspective view included.
    /// </summary>
    public static Node Ground(EFieldGroundType type) => Ground(type, HalfSize * 16);

    /// <summary>A ground of the type, <paramref name="size"/> on each side.</summary>
    public static Node Ground(EFieldGroundType type, float size)
    {
        var root = new Node($"FieldGround_{type}");
        var plane = new Node("Plane");
        plane.Transform.SetParent(root.Transform, keepWorldPose: false);
        var renderer = plane.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(size, size, uvRepeat: size / 6f),
            SharedMaterial = new Material($"Ground{type}") { Texture = GroundPatterns.Build(type), RenderQueue = FieldGround.GroundQueue },
        });
        root.Add(new FieldGround { Brightness = GroundPatterns.Palette(type).Dark ? EBrightness.Dark : EBrightness.Bright, _renderers = [renderer] });
        return root;
    }

    /// <summary>The crown worn by the leading snake.</summary>
    public static Node Crown()
    {
        var crown = new Node("Crown");
        var gem = new Node("Mesh");
        gem.Transform.SetParent(crown.Transform, keepWorldPose: false);
        gem.Add(new MeshRenderer { Mesh = ArenaMeshes.Crown, SharedMaterial = ArenaMaterials.Toy("Crown"), CastShadow = false });
        return crown;
    }

    public static Node Camera()
    {
        var root = new Node("CameraSetting") { Tag = "MainCamera" };
        root.Add(new Engine.Rendering.Camera
        {
            Orthographic = true,
            OrthographicSize = CameraSetting.DefaultOrthoSize,
            FieldOfView = 30,
            NearClip = 1,
            FarClip = 1600,
            ClearColor = Palette.SkyTop,
        });
        root.Add(new CameraSetting());
        return root;
    }

    const float WorldTextScale = 0.04f;

    public static Node WorldText()
    {
        // At scale 1 the text stands about a head high; the pool scales it with the snake that earned it.
        var root = new Node("WorldTMP", rect: true);
        root.Add(new Canvas { Mode = CanvasMode.World });
        var label = new Node("TMP", rect: true);
        label.Transform.SetParent(root.Transform, keepWorldPose: false);
        label.Transform.LocalScale = new Vector3(WorldTextScale, WorldTextScale, 1);
        label.Rect!.SizeDelta = new Vector2(320, 80);
        var tmp = Localize.FontContent.Follow(label.Add(new Label { Style = Styles.Number.Tinted(Palette.TextGold) with { Size = 48 } }));
        root.Add(new WorldTMP { Tmp = tmp });
        return root;
    }

    public static Node LobbyField()
    {
        var root = new Node("LobbyField");
        root.Add(new LobbyField());
        return root;
    }

    public static Node TimeAttackField()
    {
        var root = new Node("FieldSetting_TimeAttack");
        var pool = new Node("Pool");
        pool.Transform.SetParent(root.Transform, keepWorldPose: false);
        var enemies = new Node("Enemies");
        enemies.Transform.SetParent(root.Transform, keepWorldPose: false);
        for (var i = 0; i < EnemySpawnPoints; i++)
        {
            var a = i * MathF.Tau / EnemySpawnPoints;
            var point = new Node($"Spawn{i}");
            point.Transform.SetParent(enemies.Transform, keepWorldPose: false);
            // Three rings, 20 to 50 units out: a player starting at the centre meets snakes within its first seconds.
            point.Transform.LocalPosition = new Vector3(MathF.Cos(a), 0, MathF.Sin(a)) * (HalfSize * (0.2f + 0.15f * (i % 3)));
        }
        var crown = Crown();
        crown.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The boss fight's billboard: left of the lane, turned to the fight camera, clear of both charging snakes.
        var bossAd = new Node("BossADSpawnPoint");
        bossAd.Transform.SetParent(root.Transform, keepWorldPose: false);
        bossAd.Transform.LocalPosition = new Vector3(-46, 0, 70);
        bossAd.Transform.LocalEulerAngles = new Vector3(0, -15, 0);
        root.Add(new FieldSetting_TimeAttack
        {
            _bossADSpawnPoint = bossAd.Transform,
            PoolTF = pool.Transform,
            _enemyTF = enemies.Transform,
            Crown = crown.Transform,
            // The skin catalogue dresses every snake; the player wears the shop's choice, the enemies the stage's group.
            SkinCatalogue = SkinManager.Instance.GetSkinItem,
            Profile = new UserDataProfile(SkinManager.Instance.GetSkinItem, SkinShopManager.Instance.GetEquipedSkin),
            OriginItemDict = ArenaContent.ItemTemplates(),
            OriginEffectDict = ArenaContent.EffectTemplates(),
            // White names ringed dark over dark grounds, black names ringed white over light ones.
            _brightFontMat = new Material("NameFont_Bright") { Blend = BlendMode.Alpha, OutlineColor = Snake.SnakeSkins.Outline },
            _darkFontMat = new Material("NameFont_Dark") { Blend = BlendMode.Alpha, OutlineColor = Color.White },
        });
        return root;
    }
}
