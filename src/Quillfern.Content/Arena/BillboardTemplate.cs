/*
 * Assembles the billboard's node tree, which ArenaContent.RegisterAll registers as a template.
 * Build hangs the TV, balloon and shadow side by side under the root, puts the screen, words and
 * balloon's follow point under the TV, and hands the moving parts to NativeADSObject. The meshes
 * are built on first use and shared by later billboards, while materials are made anew in each
 * Build.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;
using Quillfern.Engine.Scene;
using Quillfern.Game.Arena;

namespace Quillfern.Content.Arena;

/// <summary>
/// A billboard: a chunky TV with our own placeholder picture and its words, hanging from a red balloon that trails a little
/// behind it, over a soft shadow on the ground.
/// </summary>
static class BillboardTemplate
{
    /// <summary>
    /// Width and Height are the picture's size in world units; the frame, words, shadow and balloon
    /// height derive from them.
    /// </summary>
    const float Width = 6f;
    const float Height = 3.6f;

    static readonly Lazy<Mesh> Frame = new(BuildFrame);
    static readonly Lazy<Mesh> Screen = new(BuildScreen);
    static readonly Lazy<Mesh> BalloonMesh = new(BuildBalloon);

    public static Node Build()
    {
        var root = new Node("NativeADSObject");
        var tv = Child(root.Transform, "TV", new Vector3(0, 5, 0));
        tv.Add(new MeshRenderer { Mesh = Frame.Value, SharedMaterial = ArenaMaterials.Toy("TVFrame", null, 0.06f) });
        var face = Child(tv.Transform, "Screen", Vector3.Zero).Add(new MeshRenderer
        {
            Mesh = Screen.Value,
            SharedMaterial = new Material("TVScreen") { Texture = Placeholder.Texture, Unlit = true },
        });
        BillboardWords.Build(tv.Transform, Width, Height);
        var screen = tv.Add(new BillboardScreen { Face = face });
        // The follow point moves with the TV, while the balloon hangs from the root and so can lag
        // behind. Both start at height 10: 5 for the TV, 1.8 for half the picture and 3.2 above
        // it. Change both offsets together, or the balloon starts away from its point.
        var follow = Child(tv.Transform, "BalloonPoint", new Vector3(0, Height / 2 + 3.2f, 0));
        var balloon = Child(root.Transform, "Balloon", new Vector3(0, 5 + Height / 2 + 3.2f, 0));
        balloon.Add(new MeshRenderer { Mesh = BalloonMesh.Value, SharedMaterial = ArenaMaterials.Toy("Balloon", null, 0.06f) });
        // Lifted slightly so that the disc doesn't flicker against ground at height 0.
        var shadow = Child(root.Transform, "Shadow", new Vector3(0, 0.03f, 0));
        shadow.Transform.LocalScale = new Vector3(Width * 1.1f, 1, Width * 0.5f);
        shadow.Add(new MeshRenderer { Mesh = ArenaMeshes.Shadow, SharedMaterial = ArenaMaterials.Shadow() });
        root.Add(new NativeADSObject
        {
            _billboardTexture = screen,
            _tvObj = tv.Transform,
            _balloon = balloon.Transform,
            _balloonFollowPoint = follow.Transform,
            _tvShadow = shadow.Transform,
        });
        return root;
    }

    static Node Child(Transform parent, string name, Vector3 at)
    {
        var node = new Node(name);
        node.Transform.SetParent(parent, keepWorldPose: false);
        node.Transform.LocalPosition = at;
        return node;
    }

    /// <summary>The TV's body with a string up to the balloon.</summary>
    static Mesh BuildFrame()
    {
        var b = new MeshBuilder();
        var (top, side) = (Color.Html("#5B4A8C"), Color.Html("#3A2E63"));
        Shapes.Box(b, Vector3.Zero, new Vector3(Width + 0.6f, Height + 0.6f, 0.6f), top, side);
        // The string runs from 1.9 to 4.9 above the TV's centre, so its lower end is sunk in the
        // body, whose top is at 2.1, and its upper end is hidden in the balloon centred at 5.
        Shapes.Box(b, new Vector3(0, Height / 2 + 1.6f, 0.1f), new Vector3(0.08f, 3f, 0.08f), Color.White, Color.Html("#D8D8E8"));
        return b.Build("TVFrame");
    }

    /// <summary>A party balloon: a slightly tall sphere with a tied knot below and a shine on the camera's side.</summary>
    static Mesh BuildBalloon()
    {
        var b = new MeshBuilder();
        var (red, redSide) = (Color.Html("#FF4F5E"), Color.Html("#C92A45"));
        Snake.MeshKit.Append(b, IcoSphere.Build(1.3f, 2, red, redSide), Matrix4x4.CreateScale(1, 1.16f, 1));
        // The stretched sphere ends at about -1.51, so this spike begins inside it. The next one
        // runs the opposite way and overlaps it between -1.62 and -1.5, giving the knot its
        // pinched waist.
        Snake.MeshKit.Spike(b, new Vector3(0, -1.36f, 0), new Vector3(0, -1.62f, 0), 0.2f, redSide);
        Snake.MeshKit.Spike(b, new Vector3(0, -1.74f, 0), new Vector3(0, -1.5f, 0), 0.26f, redSide);
        var shine = Vector3.Normalize(new Vector3(-0.45f, 0.5f, -0.75f));
        // The offset gets the same 1.16 stretch as the sphere, and 1.36 against the radius of 1.3
        // keeps the shine just clear of the surface.
        Snake.MeshKit.Disc(b, new Vector3(0, 0, 0) + shine * 1.36f * new Vector3(1, 1.16f, 1), shine, 0.3f, 10, Color.Html("#FFD6DA"));
        return b.Build("Balloon");
    }

    /// <summary>The picture, just in front of the body on the side the camera sees.</summary>
    static Mesh BuildScreen()
    {
        var b = new MeshBuilder();
        // The body's front face is at -0.3, so -0.31 keeps the picture from flickering against it
        // and still behind the words at -0.34.
        var (x, y, z) = (Width / 2, Height / 2, -0.31f);
        var n = -Vector3.UnitZ;
        // V is 1 at the bottom and 0 at the top, which puts the texture's first row uppermost. The
        // corners go round the edge in order, as the quad needs.
        var i0 = b.AddVertex(new Vector3(-x, -y, z), n, Color.White, new Vector2(0, 1));
        var i1 = b.AddVertex(new Vector3(x, -y, z), n, Color.White, new Vector2(1, 1));
        var i2 = b.AddVertex(new Vector3(x, y, z), n, Color.White, new Vector2(1, 0));
        var i3 = b.AddVertex(new Vector3(-x, y, z), n, Color.White, new Vector2(0, 0));
        b.AddQuad(i0, i1, i2, i3);
        return b.Build("TVScreen");
    }
}
