using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;
using Quillfern.Game.Modes.Endless;
using Quillfern.Game.Modes.TimeAttack;

namespace Quillfern.Content.Modes;

/// <summary>
/// The endless arena: a square of walls round a ground whose colour slides through four bands of bright
/// gradients, a faint diamond pattern over it, the crown, and two soft lights that ride under the player's head.
/// </summary>
static class EndlessArena
{
    /// <summary>Half the side of the arena inside its walls.</summary>
    public const float HalfSize = 200f;

    const float WallThickness = 3f;

    /// <summary>The four bands, each a run of hues the ground passes through in one cycle of its clock.</summary>
    static readonly string[][] Bands =
    [
        ["#7FD6FF", "#8FE3C8", "#B8F08A", "#FFE98A", "#7FD6FF"],
        ["#FFB7D5", "#D7B5FF", "#A9C2FF", "#8FE0FF", "#FFB7D5"],
        ["#FFD08A", "#FFB59A", "#FF9FB8", "#E5A6FF", "#FFD08A"],
        ["#A8F0B8", "#86E4E0", "#9CC8FF", "#C4B3FF", "#A8F0B8"],
    ];

    public static Node Field()
    {
        var root = new Node("FieldSetting_Infinite");
        var pool = Child(root, "Pool", Vector3.Zero);
        var leftTop = Child(root, "LeftTopWallPoint", new Vector3(-HalfSize, 0, HalfSize));
        var rightBottom = Child(root, "RightBottomWallPoint", new Vector3(HalfSize, 0, -HalfSize));
        Walls(root);
        var colorField = Ground(root);
        var crown = FieldTemplates.Crown().Transform;
        crown.SetParent(root.Transform, keepWorldPose: false);
        var ground = Light(root, "GroundLight", 9f, 0.55f);
        var surface = Light(root, "SurfaceLight", 16f, 0.35f);
        root.Add(new FieldSetting_Infinite
        {
            PoolTF = pool,
            Crown = crown,
            _leftTopWallPoint = leftTop,
            _rightBottomWallPoint = rightBottom,
            _spawnOffset = 80,
            _enemyCheckDelay = 1,
            _colorField = colorField,
            _textureOffsetMoveTime = 15,
            _groundLight = ground,
            _surfaceLight = surface,
            _surfaceLightAlpha = 0.35f,
            _feedMat = Assets.Load<Material>(FieldSetting_TimeAttack.PATH_FEED_MATERAIL),
            OriginItemDict = ArenaContent.ItemTemplates(),
            OriginEffectDict = ArenaContent.EffectTemplates(),
        });
        return root;
    }

    static Transform Child(Node parent, string name, Vector3 at)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        node.Transform.LocalPosition = at;
        return node.Transform;
    }

    static void Walls(Node root)
    {
        var mesh = FieldTemplates.WallMesh(HalfSize);
        var material = ArenaMaterials.Toy("EndlessWall", Color.Html("#FFFFFF"), 0.08f);
        (string Name, Vector3 At, float Yaw)[] sides =
        [
            ("Left", new(-HalfSize - WallThickness / 2, 0, 0), 90), ("Right", new(HalfSize + WallThickness / 2, 0, 0), 90),
            ("Top", new(0, 0, HalfSize + WallThickness / 2), 0), ("Bottom", new(0, 0, -HalfSize - WallThickness / 2), 0),
        ];
        foreach (var (name, at, yaw) in sides)
        {
            var wall = Child(root, "Wall_" + name, at);
            wall.Node.Layer = ObjectLayer.Wall;
            wall.LocalEulerAngles = new Vector3(0, yaw, 0);
            wall.Node.Add(new BoxCollider { Size = new Vector3(HalfSize * 2 + WallThickness * 2, 40, WallThickness), Center = new Vector3(0, 20, 0) });
            wall.Node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        }
    }

    /// <summary>The coloured plane far past the walls, and the faint pattern just above it.</summary>
    static MeshRenderer Ground(Node root)
    {
        var size = HalfSize * 5;
        var plane = Child(root, "ColorField", Vector3.Zero);
        var colour = plane.Node.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(size, size),
            SharedMaterial = new Material("EndlessGround") { Texture = BandTexture(), Unlit = true, RenderQueue = FieldGround.GroundQueue },
        });
        var pattern = Child(root, "Pattern", new Vector3(0, 0.02f, 0));
        pattern.Node.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(size, size, uvRepeat: size / 8f),
            SharedMaterial = new Material("EndlessPattern") { Texture = DiamondTexture(), Unlit = true, Blend = BlendMode.Alpha, RenderQueue = FieldGround.GroundQueue },
        });
        return colour;
    }

    /// <summary>Four bands, top to bottom, each a left-to-right run through its hues.</summary>
    public static Texture BandTexture()
    {
        const int w = 64, h = 64;
        var texture = new Texture(w, h) { Name = "EndlessBands", Wrap = TextureWrap.Repeat };
        for (var band = 0; band < 4; band++)
        {
            var hues = Bands[band].Select(Color.Html).ToArray();
            for (var x = 0; x < w; x++)
            {
                var t = x / (float)w * (hues.Length - 1);
                var i = Math.Min((int)t, hues.Length - 2);
                var c = Color.Lerp(hues[i], hues[i + 1], t - i);
                for (var y = band * h / 4; y < (band + 1) * h / 4; y++) texture.SetPixel(x, y, c);
            }
        }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>White diamonds at low alpha on a clear tile: a pattern that reads on every hue of the ground.</summary>
    static Texture DiamondTexture()
    {
        const int n = 32;
        var texture = new Texture(n, n) { Name = "EndlessDiamonds", Wrap = TextureWrap.Repeat };
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var d = Math.Abs(x - n / 2 + 0.5f) + Math.Abs(y - n / 2 + 0.5f);
                var a = d < 7 ? 0.22f : d < 8.5f ? 0.12f : 0f;
                texture.SetPixel(x, y, new Color(1, 1, 1, a));
            }
        texture.MarkChanged();
        return texture;
    }

    /// <summary>A soft round light lying on the ground, tinted by the field as the ground's colour changes.</summary>
    static MeshRenderer Light(Node root, string name, float radius, float alpha)
    {
        var node = Child(root, name, Vector3.Zero);
        return node.Node.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(radius * 2, radius * 2),
            SharedMaterial = new Material(name) { Texture = Engine.Particles.ParticleTextures.SoftDot, Unlit = true, Blend = BlendMode.Additive, Color = new Color(1, 1, 1, alpha) },
            CastShadow = false,
        });
    }
}
