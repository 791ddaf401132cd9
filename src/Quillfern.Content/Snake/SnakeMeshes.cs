using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Rendering.Primitives;

namespace Quillfern.Content.Snake;

/// <summary>
/// The code-built meshes of a skin, one head, body and tail per form. Cubes stand on the ground (y from 0) and
/// face +z. Every form adds to the silhouette: ears, then horns, then fins, then a crest of spikes. The head
/// mesh is the upper skull, hinged at its back so that the eat animation can lift it off the jaw.
/// </summary>
public static class SnakeMeshes
{
    public const int FormCount = 5;

    /// <summary>Where the skull's hinge sits on the head: its back edge, just above the jaw.</summary>
    public static readonly Vector3 SkullHinge = new(0, 0.34f, -0.55f);

    static readonly Color Mark = new(0.62f, 0.62f, 0.66f);
    static readonly Color Pale = new(1.2f, 1.2f, 1.2f);

    public static Mesh Head(SkinLook look, int form)
    {
        var b = new MeshBuilder();
        var size = 1.1f;
        var cube = BevelledCube.Build(size, look.Bevel);
        // The skull is the top three quarters of a cube, hinged at its back.
        var tall = 0.72f * look.Height;
        MeshKit.Append(b, cube, Matrix4x4.CreateScale(1, tall, 1) * Matrix4x4.CreateTranslation(0, SkullHinge.Y + size * tall / 2, 0));
        var top = SkullHinge.Y + size * tall;
        if (form >= 1)
            foreach (var x in (ReadOnlySpan<float>)[-0.34f, 0.34f])
                MeshKit.Spike(b, new Vector3(x * 1.2f, top - 0.12f, -0.22f), new Vector3(x * 2.5f, top + 0.22f, -0.5f), 0.19f, Color.White);
        if (form >= 2)
            foreach (var x in (ReadOnlySpan<float>)[-0.2f, 0.2f])
                MeshKit.Spike(b, new Vector3(x, top - 0.02f, 0.22f), new Vector3(x * 1.7f, top + 0.46f, 0.42f), 0.08f, Pale);
        if (form >= 3)
            foreach (var s in (ReadOnlySpan<float>)[-1f, 1f])
                MeshKit.Spike(b, new Vector3(0.52f * s, top * 0.62f, 0.05f), new Vector3(0.98f * s, top * 0.72f, -0.3f), 0.12f, Mark);
        if (form >= 4)
            for (var i = 0; i < 3; i++)
                MeshKit.Spike(b, new Vector3(0, top - 0.02f, -0.42f + i * 0.2f), new Vector3(0, top + 0.3f - i * 0.07f, -0.52f + i * 0.2f), 0.09f, Pale);
        return Shift(b, "SnakeHead", -SkullHinge);
    }

    /// <summary>The lower jaw, and the mouth inside it that shows when the skull lifts.</summary>
    public static Mesh Jaw(SkinLook look)
    {
        var b = new MeshBuilder();
        MeshKit.Box(b, new Vector3(0, 0.17f, 0.02f), new Vector3(1.02f, 0.34f, 1.06f), Pale);
        return b.Build("SnakeJaw");
    }

    public static Mesh Body(SkinLook look, int form) => Segment(look, form, tail: false);

    public static Mesh Tail(SkinLook look, int form) => Segment(look, form, tail: true);

    static Mesh Segment(SkinLook look, int form, bool tail)
    {
        var b = new MeshBuilder();
        var w = tail ? 0.78f : 1f;
        var h = look.Height * (tail ? 0.8f : 1f);
        MeshKit.Append(b, BevelledCube.Build(1, look.Bevel), Matrix4x4.CreateScale(w, h, tail ? 0.9f : 1f) * Matrix4x4.CreateTranslation(0, h / 2, 0));
        Paint(b, look.Pattern, w, h, tail);
        if (tail)
        {
            MeshKit.Spike(b, new Vector3(0, h * 0.45f, -0.4f), new Vector3(0, h * 0.45f, -0.85f - 0.08f * form), 0.18f, Color.White);
            if (form >= 2) MeshKit.Spike(b, new Vector3(0, h * 0.9f, -0.2f), new Vector3(0, h + 0.35f, -0.6f), 0.1f, Pale);
        }
        if (form >= 3 && !tail)
            foreach (var s in (ReadOnlySpan<float>)[-1f, 1f])
                MeshKit.Spike(b, new Vector3(0.48f * s, h * 0.4f, 0), new Vector3(0.85f * s, h * 0.5f, -0.35f), 0.12f, Mark);
        if (form >= 4 && !tail) MeshKit.Spike(b, new Vector3(0, h - 0.02f, 0.05f), new Vector3(0, h + 0.6f, -0.3f), 0.2f, Pale);
        return b.Build(tail ? "SnakeTail" : "SnakeBody");
    }

    /// <summary>The skin's marks on a segment, laid just outside its faces.</summary>
    static void Paint(MeshBuilder b, SkinPattern pattern, float w, float h, bool tail)
    {
        var top = h + 0.006f;
        switch (pattern)
        {
            case SkinPattern.Stripes:
                MeshKit.Box(b, new Vector3(0, h * 0.5f + 0.01f, 0), new Vector3(w * 0.9f + 0.02f, h + 0.02f, 0.24f), Mark);
                break;
            case SkinPattern.Spots:
                MeshKit.Disc(b, new Vector3(-0.2f * w, top, 0.15f), Vector3.UnitY, 0.14f, 8, Mark);
                MeshKit.Disc(b, new Vector3(0.22f * w, top, -0.18f), Vector3.UnitY, 0.1f, 8, Mark);
                break;
            case SkinPattern.Belly:
                MeshKit.Box(b, new Vector3(0, h * 0.2f, 0), new Vector3(w + 0.02f, h * 0.28f, tail ? 0.8f : 0.92f), Pale);
                break;
            case SkinPattern.Ridge:
                MeshKit.Box(b, new Vector3(0, top + 0.04f, 0), new Vector3(0.16f, 0.1f, tail ? 0.7f : 0.9f), Mark);
                break;
            case SkinPattern.Checker:
                MeshKit.Box(b, new Vector3(-0.22f * w, top, 0.22f), new Vector3(0.42f * w, 0.01f, 0.42f), Mark);
                MeshKit.Box(b, new Vector3(0.22f * w, top, -0.22f), new Vector3(0.42f * w, 0.01f, 0.42f), Mark);
                break;
        }
    }

    static Mesh Shift(MeshBuilder source, string name, Vector3 by)
    {
        var mesh = source.Build(name);
        var b = new MeshBuilder();
        MeshKit.Append(b, mesh, Matrix4x4.CreateTranslation(by));
        return b.Build(name);
    }

    /// <summary>The head's fixed features: eyes with pupils and a dark mouth line. They keep their own colours.</summary>
    public static Mesh Face()
    {
        var b = new MeshBuilder();
        var white = Color.White;
        var pupil = Color.Html("#221a33");
        var lookUp = Vector3.Normalize(new Vector3(0, 1, 0.3f));
        foreach (var x in (ReadOnlySpan<float>)[-0.25f, 0.25f])
        {
            var eye = new Vector3(x, SkullHinge.Y + 1.1f * 0.72f + 0.008f, 0.16f) - SkullHinge;
            MeshKit.Disc(b, eye, lookUp, 0.25f, 12, white);
            MeshKit.Disc(b, eye + lookUp * 0.012f + new Vector3(0, 0, 0.05f), lookUp, 0.13f, 10, pupil);
            MeshKit.Disc(b, eye + lookUp * 0.02f + new Vector3(x * 0.12f, 0, 0.1f), lookUp, 0.045f, 6, white);
        }
        return b.Build("SnakeFace");
    }

    /// <summary>The inside of the mouth: a tongue on the jaw, seen only while the skull is lifted.</summary>
    public static Mesh Mouth()
    {
        var b = new MeshBuilder();
        MeshKit.Box(b, new Vector3(0, 0.345f, 0.25f), new Vector3(0.8f, 0.01f, 0.7f), Color.Html("#5a1830"));
        MeshKit.Box(b, new Vector3(0, 0.36f, 0.42f), new Vector3(0.34f, 0.03f, 0.42f), Color.Html("#ff6f91"));
        return b.Build("SnakeMouth");
    }

    /// <summary>A thin ring lying flat, for the magnet's reach.</summary>
    public static Mesh Ring(float radius, float width, int segments = 24)
    {
        var b = new MeshBuilder();
        for (var i = 0; i < segments; i++)
        {
            var a0 = i * MathF.Tau / segments;
            var a1 = (i + 1) * MathF.Tau / segments;
            var o0 = new Vector3(MathF.Cos(a0), 0, MathF.Sin(a0));
            var o1 = new Vector3(MathF.Cos(a1), 0, MathF.Sin(a1));
            var c = Color.White;
            b.AddQuad(b.AddVertex(o0 * (radius - width), Vector3.UnitY, c), b.AddVertex(o0 * radius, Vector3.UnitY, c),
                b.AddVertex(o1 * radius, Vector3.UnitY, c), b.AddVertex(o1 * (radius - width), Vector3.UnitY, c));
        }
        return b.Build("Ring");
    }
}
