using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Game.Meta.Skins;

namespace Quillfern.Content.Meta.Skin;

/// <summary>
/// The preview stage: a head and three parts (the last one the tail) curving away from a camera of their own,
/// which draws them over a clear background so the screen's art shows round them. The moving kind sways.
/// </summary>
static class SkinPreviewTemplates
{
    public static Node Still() => Build("SkinPreview", moving: false);

    public static Node Moving() => Build("SkinPreview_Moving", moving: true);

    static Node Build(string name, bool moving)
    {
        var root = new Node(name);
        var swing = new Node("Swing");
        swing.Transform.SetParent(root.Transform, false);
        var preview = new SkinPreview { _swing = moving ? swing.Transform : null };
        var head = Part(swing, "Head", new Vector3(0, 0, 0.9f), 0);
        // The head as the arena's snakes wear it: the skin's skull on its hinge with the face, over the jaw.
        var art = SnakeArt.Current;
        head.Mesh = art.Jaw;
        preview._jawRenderer = head;
        preview._headSkinRenderer = Part(head.Node, "Skull", SnakeMeshes.SkullHinge, 0);
        Part(preview._headSkinRenderer.Node, "Face", Vector3.Zero, 0).With(art.Face, SnakeSkins.Face);
        preview._bodyRenderer =
        [
            Part(swing, "Body_1", new Vector3(0.25f, 0, -0.05f), -14),
            Part(swing, "Body_2", new Vector3(0.7f, 0, -0.95f), -30),
            Part(swing, "Tail", new Vector3(1.35f, 0, -1.7f), -45),
        ];
        var eye = new Node("PreviewCamera");
        eye.Transform.SetParent(root.Transform, false);
        eye.Transform.LocalPosition = new Vector3(-1.6f, 3.8f, 4.4f);
        eye.Transform.LookAt(root.Transform.Position + new Vector3(0.25f, 0.5f, -0.3f));
        preview._renderCamera = eye.Add(new Camera { FieldOfView = 34, ClearColor = Color.Clear, NearClip = 0.5f, FarClip = 30, Depth = -10 });
        root.Add(preview);
        return root;
    }

    static MeshRenderer With(this MeshRenderer r, Mesh mesh, Material material)
    {
        (r.Mesh, r.SharedMaterial, r.CastShadow) = (mesh, material, false);
        return r;
    }

    static MeshRenderer Part(Node parent, string name, Vector3 at, float yaw)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent.Transform, false);
        node.Transform.LocalPosition = at;
        node.Transform.LocalRotation = Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, 0, 0);
        return node.Add(new MeshRenderer { CastShadow = true, ShadowRadius = 0.6f });
    }
}
