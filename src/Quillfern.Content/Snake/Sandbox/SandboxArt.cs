/*
 * Makes the sandbox's visible pieces and its pickup nodes from code-built meshes and flat outlined
 * materials. Walls and pickups draw on one shared set of art, while Ground builds its own mesh and
 * material per call. Wall only adds a look to a node whose collider the caller owns; Pickup makes
 * the whole item, collider included.
 */
using System.Numerics;
using Quillfern.Content.Arena;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Content.Snake.Sandbox;

/// <summary>The sandbox's plain looks: a checked ground, stone walls and pickups told apart by shape.</summary>
static class SandboxArt
{
    sealed class Shared
    {
        public readonly Mesh Cube = BevelledCube.Build(1, 0.2f);
        public readonly Mesh Slab = PlainBox();
        public readonly Mesh Feed = IcoSphere.Build(0.32f, 1);
        public readonly Mesh Disc = Cylinder.Build(0.5f, 0.25f, 12);
        public readonly Material Wall = Solid("#8c86a8");
        public readonly Dictionary<EItemType, Material> Pickups = new()
        {
            [EItemType.Feed] = Solid("#ffe66d"),
            [EItemType.Speed] = Solid("#ff9f1c"),
            [EItemType.Shield] = Solid("#4f9dff"),
            [EItemType.Magnet] = Solid("#ef476f"),
        };
    }

    /// <summary>
    /// One set serves the whole run, so walls and pickups reuse its meshes and materials instead of
    /// building their own.
    /// </summary>
    static readonly PerRun<Shared> Art = Statics.PerRun(() => new Shared());

    static Mesh PlainBox()
    {
        var b = new MeshBuilder();
        MeshKit.Box(b, Vector3.Zero, Vector3.One, Color.White);
        return b.Build("Slab");
    }

    static Material Solid(string hex) => new(hex) { Color = Color.Html(hex), OutlineWidth = 0.04f, OutlineColor = SnakeSkins.Outline };

    public static void Wall(Node node, Vector3 size)
    {
        var look = new Node("Look");
        look.Transform.SetParent(node.Transform, false);
        // The slab is a unit box, so scaling it by the wall's size gives the exact dimensions. The
        // scale sits on the child, leaving the parent's collider, already sized in world units,
        // unstretched.
        look.Transform.LocalScale = size;
        look.Add(new MeshRenderer { Mesh = Art.Value.Slab, SharedMaterial = Art.Value.Wall });
    }

    public static Item Pickup(EItemType type, Transform parent)
    {
        var art = Art.Value;
        var node = new Node(type.ToString()) { Layer = ObjectLayer.Item };
        node.Transform.SetParent(parent, false);
        var collider = node.Add(new SphereCollider { Radius = 0.6f });
        var look = new Node("Look");
        look.Transform.SetParent(node.Transform, false);
        // Speed and Magnet share the cube and differ in colour and turn. The scale goes on the
        // look alone, so the collider radius stays 0.6 for every type.
        var (mesh, scale) = type switch
        {
            EItemType.Feed => (art.Feed, 1f),
            EItemType.Shield => (art.Disc, 1.3f),
            _ => (art.Cube, 0.8f),
        };
        look.Transform.LocalScale = new Vector3(scale);
        // A 45 degree turn about the vertical shows Speed corner-on, apart from the square-set
        // Magnet.
        if (type == EItemType.Speed) look.Transform.LocalRotation = MathX.Euler(0, 45, 0);
        // A type with no material of its own falls back to the feed material instead of failing.
        look.Add(new MeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = art.Pickups.GetValueOrDefault(type) ?? art.Pickups[EItemType.Feed],
            CastShadow = true,
            ShadowRadius = 0.45f,
        });
        // The field's pool relies on both values: it matches spare items by type and switches the
        // collider back on when it hands one out.
        return node.Add(new Item { _type = type, _collider = collider });
    }

    /// <summary>A low-contrast checked ground, so snakes and feed stand out on it.</summary>
    public static Node Ground(float halfSize)
    {
        var pattern = GroundPatterns.Checker("SandboxGround", Color.Html("#cfe8b9"), Color.Html("#c3dfab"));
        var node = new Node("Ground");
        // The quad reaches 20 units past the field on each side, and the 10 added to the repeats
        // covers that margin, keeping one repeat at 4 units whatever the size. For half size 45,
        // 130 units carry 32.5 repeats; for 30, 100 units carry 25.
        var tiles = halfSize / 2;
        node.Add(new MeshRenderer
        {
            Mesh = QuadMesh.Build(halfSize * 2 + 40, halfSize * 2 + 40),
            SharedMaterial = new Material("Ground") { Texture = pattern, TextureScale = new Vector2(tiles + 10, tiles + 10), RenderQueue = -1 },
        });
        return node;
    }
}
