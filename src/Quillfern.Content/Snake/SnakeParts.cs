using System.Numerics;
using Quillfern.Content.Theme;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Physics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Snake;

namespace Quillfern.Content.Snake;

/// <summary>
/// Builders of a snake's pieces: the head with skull, jaw, face, mouth and its effects; a body segment; the
/// radar; the level label. The family's components are chosen by the caller, so every family shares these.
/// </summary>
public static class SnakeParts
{
    public const float HeadRadius = 0.62f;
    public const float BodyRadius = 0.55f;

    public static T Head<T>(Transform parent) where T : SnakeHead, new()
    {
        var art = SnakeArt.Current;
        var head = Child("Head", parent, Vector3.Zero);
        head.Layer = ObjectLayer.Head;
        var skull = Child("Skull", head.Transform, SnakeMeshes.SkullHinge);
        var skullRenderer = skull.Add(new MeshRenderer());
        Child("Face", skull.Transform, Vector3.Zero).Add(new MeshRenderer { Mesh = art.Face, SharedMaterial = SnakeSkins.Face });
        var jaw = Child("Jaw", head.Transform, Vector3.Zero);
        var jawRenderer = jaw.Add(new MeshRenderer { Mesh = art.Jaw, CastShadow = true, ShadowRadius = 1.4f, ShadowOpacity = 0.55f });
        Child("Inside", head.Transform, Vector3.Zero).Add(new MeshRenderer { Mesh = art.Mouth, SharedMaterial = SnakeSkins.Face });
        var mouthNode = Child("Mouth", head.Transform, new Vector3(0, 0.5f, 0.7f));
        mouthNode.Layer = ObjectLayer.Mouth;
        var sphere = mouthNode.Add(new SphereCollider { Radius = SnakeMouth.DEFAULT_MOUTH_SIZE, IsQuerier = true });
        var mouth = mouthNode.Add(new SnakeMouth { _collider = sphere });
        var collider = head.Add(new SphereCollider { Radius = HeadRadius, Center = new Vector3(0, 0.5f, 0), IsQuerier = true });
        var animator = head.Add(new Animator { Controller = art.HeadController });
        head.Add(new T
        {
            _collider = collider,
            Renderers = [skullRenderer, jawRenderer],
            Animator = animator,
            _mouth = mouth,
            _boostFX = Effect("BoostFX", head.Transform, new Vector3(0, 0.55f, -0.6f), art.Flame, art.FlameMaterial),
            _magnetFX = Effect("MagnetFX", head.Transform, new Vector3(0, 1, 0), art.Ring, art.RingMaterial),
            _magnetAniCurve = Engine.Curves.AnimationCurve.EaseInOut(0, 0, 1, 1),
        });
        return head.GetComponent<T>()!;
    }

    /// <summary>
    /// A body segment. A <paramref name="shapeScale"/> below 1 draws the cube smaller than its spacing, so that
    /// a chain of huge segments still reads as separate cubes.
    /// </summary>
    public static T Body<T>(string name = "SnakeBody", float shapeScale = 1f) where T : SnakeBody, new()
    {
        var node = new Node(name) { Layer = ObjectLayer.Body };
        var pivot = Child("Pivot", node.Transform, Vector3.Zero);
        var shape = pivot;
        if (shapeScale != 1f)
        {
            shape = Child("Shape", pivot.Transform, Vector3.Zero);
            shape.Transform.LocalScale = new Vector3(shapeScale);
        }
        var renderer = shape.Add(new MeshRenderer { CastShadow = true, ShadowRadius = 1.3f * shapeScale, ShadowOpacity = 0.5f });
        var collider = node.Add(new SphereCollider { Radius = BodyRadius, Center = new Vector3(0, 0.5f, 0) });
        var animator = node.Add(new Animator { Controller = SnakeArt.Current.BodyController, Enabled = false });
        return node.Add(new T { _collider = collider, Renderers = [renderer], Animator = animator, Pivot = pivot.Transform });
    }

    /// <summary>The radar: a sphere reaching ahead of the head that meets pickups and heads.</summary>
    public static Node Radar()
    {
        var node = new Node("EnemyAI") { Layer = ObjectLayer.Radar };
        var sensor = node.Add(new SphereCollider { Radius = 5, Center = new Vector3(0, 0.5f, 5), IsQuerier = true });
        node.Add(new EnemyAI { _collider = sensor });
        return node;
    }

    /// <summary>The level over the head: a world-space canvas tilted to face the arena camera.</summary>
    public static LevelLabel Label(Transform parent)
    {
        var node = new Node("Level", rect: true);
        node.Transform.SetParent(parent, false);
        node.Transform.SetLocalPositionAndRotation(new Vector3(0, 3.2f, 0), MathX.Euler(45, 0, 0));
        node.Transform.LocalScale = new Vector3(0.017f, 0.017f, 1);
        node.Rect!.SizeDelta = new Vector2(320, 130);
        node.Add(new Canvas { Mode = CanvasMode.World });
        var textNode = new Node("Text", rect: true);
        textNode.Transform.SetParent(node.Transform, false);
        var r = textNode.Rect!.Anchor(new Vector2(0.5f, 0.5f));
        r.SizeDelta = new Vector2(320, 130);
        var text = textNode.Add(new Label
        {
            // Names are shown as typed: a "<b>" in a nickname is two letters and a bracket, not bold.
            Style = Styles.Number with { Size = 46, MinSize = 20, OutlineWidth = 7, LineSpacing = 0.9f, OutlineColor = SnakeSkins.Outline, ShadowColor = SnakeSkins.Outline, RichText = false },
        });
        // The level label dresses itself (its outline follows the skin), and names are typed in any script.
        Localize.FontContent.KeepFont(text);
        return node.Add(new LevelLabel { Text = text });
    }

    /// <summary>The trail behind the tail while a speed boost runs.</summary>
    public static Node TailTrail(Transform parent) =>
        Effect("BoostFX_Tail", parent, Vector3.Zero, SnakeArt.Current.Trail, SnakeArt.Current.TrailMaterial);

    /// <summary>An effect that waits hidden: the boost's streaks, the magnet's ring, the tail's trail.</summary>
    static Node Effect(string name, Transform parent, Vector3 at, Mesh mesh, Material material)
    {
        var node = Child(name, parent, at);
        node.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
        node.SetActive(false);
        return node;
    }

    static Node Child(string name, Transform parent, Vector3 at)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent, false);
        node.Transform.LocalPosition = at;
        return node;
    }
}
