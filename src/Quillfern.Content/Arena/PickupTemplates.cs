/*
 * Builds the node tree of each pickup in code, with All pairing every item type with its factory.
 * A factory calls Root for the node and its sphere collider, hangs meshes below it with Visual,
 * and last adds the item component, which needs references to the parts made before it. The two
 * coins share CoinParts, the three power-ups share PowerUp, and the chest adds a particle node and
 * an animator.
 */
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Content.Arena;

/// <summary>
/// The seven pickups, each its own silhouette: a round gem of feed, a coin, a chest, a lightning bolt, a shield,
/// a horseshoe magnet and the star coin of the lobby. Each lies on the item layer with a soft blob shadow.
/// </summary>
static class PickupTemplates
{
    /// <summary>
    /// The enum member's name becomes part of the path, for example Pool/Item/Coin, so renaming a
    /// member changes the path.
    /// </summary>
    public static string PathOf(EItemType type) => $"Pool/Item/{type}";

    /// <summary>
    /// Listing the entries builds no nodes; each call of a Build delegate makes a fresh tree. The
    /// list itself is made anew on every read.
    /// </summary>
    public static IEnumerable<(EItemType Type, Func<Node> Build)> All =>
    [
        (EItemType.Feed, Feed),
        (EItemType.Coin, Coin),
        (EItemType.CoinBox, CoinBox),
        (EItemType.Speed, () => PowerUp(EItemType.Speed, ArenaMeshes.Speed)),
        (EItemType.Shield, () => PowerUp(EItemType.Shield, ArenaMeshes.Shield)),
        (EItemType.Magnet, () => PowerUp(EItemType.Magnet, ArenaMeshes.Magnet)),
        (EItemType.LobbyCoin, LobbyCoin),
    ];

    /// <summary>
    /// Leaves the item component to the caller, who must hand it this collider and the same type.
    /// </summary>
    static (Node Root, SphereCollider Collider) Root(EItemType type, float radius)
    {
        var root = new Node($"Item_{type}") { Layer = ObjectLayer.Item };
        var collider = root.Add(new SphereCollider { Radius = radius });
        return (root, collider);
    }

    /// <summary>
    /// shadow is both the blob's radius and its switch: 0 turns the shadow off, as for the chest's
    /// lid, whose body already casts one, and for coin faces, which get a shadow node of their own.
    /// </summary>
    static MeshRenderer Visual(Node parent, string name, Mesh mesh, Material material, Vector3 at, float scale, float shadow)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent.Transform, keepWorldPose: false);
        node.Transform.LocalPosition = at;
        node.Transform.LocalScale = new Vector3(scale);
        return node.Add(new MeshRenderer
        {
            Mesh = mesh,
            SharedMaterial = material,
            CastShadow = shadow > 0,
            ShadowRadius = shadow,
            ShadowOpacity = 0.35f,
        });
    }

    static Node Feed()
    {
        var (root, collider) = Root(EItemType.Feed, 0.45f);
        var r = Visual(root, "Gem", ArenaMeshes.Feed, ArenaMaterials.FieldFeed(), new Vector3(0, 0.25f, 0), 1f, 0.35f);
        root.Add(new Item { Type = EItemType.Feed, Collider = collider, Renderer = r });
        return root;
    }

    static Node PowerUp(EItemType type, Mesh mesh)
    {
        var (root, collider) = Root(type, 0.8f);
        // The material is looked up by the enum member's name, so the names passed to Toy follow
        // the item types.
        var r = Visual(root, "Badge", mesh, ArenaMaterials.Toy($"{type}"), new Vector3(0, 0.6f, 0), 1.8f, 0.6f);
        root.Add(new Item { Type = type, Collider = collider, Renderer = r });
        return root;
    }

    static (Transform Pivot, Transform Shadow, MeshRenderer Face) CoinParts(Node root, Mesh mesh, float size)
    {
        // The pivot stays at the root's origin and the face hangs inside it, 0.455 up for a size
        // of 1.3. The shadow is the pivot's sibling, so turning or lifting the pivot leaves it on
        // the ground.
        var pivot = new Node("Pivot");
        pivot.Transform.SetParent(root.Transform, keepWorldPose: false);
        var face = Visual(pivot, "Face", mesh, ArenaMaterials.Toy("Coin"), new Vector3(0, 0.35f * size, 0), size, 0);
        var shadow = new Node("Shadow");
        shadow.Transform.SetParent(root.Transform, keepWorldPose: false);
        // The small lift keeps the shadow from lying in the same plane as a floor at the root's
        // height, where the two would flicker.
        shadow.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        shadow.Transform.LocalScale = new Vector3(0.8f * size);
        shadow.Add(new MeshRenderer { Mesh = ArenaMeshes.Shadow, SharedMaterial = ArenaMaterials.Shadow() });
        return (pivot.Transform, shadow.Transform, face);
    }

    static Node Coin()
    {
        var (root, collider) = Root(EItemType.Coin, 0.5f);
        var (pivot, shadow, face) = CoinParts(root, ArenaMeshes.Coin, 1.3f);
        root.Add(new Game.Arena.Coin { Type = EItemType.Coin, Collider = collider, Renderer = face, coinPivot = pivot, coinShadow = shadow });
        return root;
    }

    static Node LobbyCoin()
    {
        var (root, collider) = Root(EItemType.LobbyCoin, 0.5f);
        var (pivot, shadow, face) = CoinParts(root, ArenaMeshes.LobbyCoin, 1.5f);
        // The shadow's scale is stored after CoinParts has set it, 0.8 * 1.5 = 1.2 on each axis; a
        // later change to the shadow's size must update this field too.
        root.Add(new Game.Arena.LobbyCoin
        {
            Type = EItemType.LobbyCoin,
            Collider = collider,
            Renderer = face,
            CoinPivot = pivot,
            CoinShadow = shadow,
            _oirignShadowScale = shadow.LocalScale,
        });
        return root;
    }

    /// <summary>A chest whose lid swings open; the clip's middle throws the coins, a gold sparkle runs meanwhile.</summary>
    static Node CoinBox()
    {
        var (root, collider) = Root(EItemType.CoinBox, 1f);
        var body = Visual(root, "Body", ArenaMeshes.Chest, ArenaMaterials.Toy("Chest"), Vector3.Zero, 1.3f, 0.9f);
        // The lid turns about its own node's origin, so this position is the hinge: up at the rim
        // and off to the back of the chest. Shifting it moves the axis of the swing as well as the
        // lid.
        var lid = Visual(root, "Lid", ArenaMeshes.ChestLid, ArenaMaterials.Toy("ChestLid"), new Vector3(0, 0.78f, -0.49f), 1.3f, 0);
        var fx = new Node("CoinFX");
        fx.Transform.SetParent(root.Transform, keepWorldPose: false);
        fx.Transform.LocalPosition = new Vector3(0, 1f, 0);
        fx.Add(new ParticleSystem
        {
            Texture = ParticleTextures.Star,
            EmissionRate = 30,
            Shape = new EmitterShape { Kind = ShapeKind.Cone, Angle = 30, Radius = 0.4f },
            StartLifetime = new MinMax(0.4f, 0.8f),
            StartSpeed = new MinMax(3, 6),
            StartSize = new MinMax(0.25f, 0.45f),
            StartColor = new MinMaxColor(Color.Html("#FFE14A"), Color.Html("#FFB21A")),
            GravityModifier = 0.6f,
        });
        // Starts inactive, so a closed chest gives off no stars; the CoinBox component receives
        // the node as coinFX.
        fx.SetActive(false);
        // The clip finds the lid by node name below the root that carries the animator. The angle
        // overshoots to -125, swings back to -100 and settles at -110, which reads as a bounce.
        // The event names its handler through nameof, so renaming OnMiddle keeps the two in step.
        var open = new AnimationClip("Open", 0.6f)
            .LocalEuler(lid.Node.Name, new AnimationCurve(new Keyframe(0, 0), new Keyframe(0.25f, -125), new Keyframe(0.4f, -100), new Keyframe(0.6f, -110)))
            .Event(0.5f, nameof(AniTrigger.OnMiddle));
        // Idle has no curves and leaves the lid shut. Open does not loop, otherwise the lid would
        // snap closed and the event would fire again.
        var controller = new AnimatorController()
            .AddState("Idle", new AnimationClip("Idle", 1f))
            .AddState("Open", open, loop: false)
            .SetDefault("Idle");
        var animator = root.Add(new Animator { Controller = controller });
        // Sits on the same node as the animator, whose clip event names a method of this
        // component.
        var trigger = root.Add(new AniTrigger());
        // The throw and bounce curves ease from 0 to 1, while the spin curve falls evenly from 1
        // to 0.
        root.Add(new Game.Arena.CoinBox
        {
            Type = EItemType.CoinBox,
            Collider = collider,
            Renderer = body,
            animator = animator,
            aniTrigger = trigger,
            coinFX = fx,
            coinThrowCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            coinSpinCurve = AnimationCurve.Linear(0, 1, 1, 0),
            coinBounceSpinCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
        });
        return root;
    }
}
