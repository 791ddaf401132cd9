using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Snake.Skins;
using Quillfern.Game.Core.Statics;
using static Quillfern.Content.Skin.SkinPainter;

namespace Quillfern.Content.Skin;

/// <summary>
/// A skin's head, body and tail for each form, built on the snake's own meshes (the skull above its hinge, the
/// segments standing on the ground) so the arena's snakes wear them with their face and jaw. The skin adds
/// its crest on the skull, growing with every form, and from the second form a ridge on its back.
/// </summary>
public static class SkinMeshes
{
    public const int FormCount = SnakeMeshes.FormCount;
    static readonly float[] CrestScale = [0.7f, 0.85f, 1f, 1.15f, 1.3f];

    public static SkinMeshData Build(SkinLook look)
    {
        // The snake's shapes without marks of their own: the skin's texture paints them. The head keeps the
        // standard height, so the shared face sits on it; body and tail stand as tall as the skin says.
        var frame = new Snake.SkinLook(0, look.Name, EColorType.White, "#FFFFFF", Snake.SkinPattern.Plain, look.Bevel);
        var segment = frame with { Height = look.Height };
        var heads = new Mesh[FormCount];
        var bodies = new Mesh[FormCount];
        var tails = new Mesh[FormCount];
        for (var form = 0; form < FormCount; form++)
        {
            heads[form] = Head(look, frame, form);
            bodies[form] = Segment(look, SnakeMeshes.Body(segment, form), form, $"{look.Name}_Body{form}");
            tails[form] = Segment(look, SnakeMeshes.Tail(segment, form), form, $"{look.Name}_Tail{form}");
        }
        return new SkinMeshData(heads, bodies, tails);
    }

    static Mesh Head(SkinLook look, Snake.SkinLook frame, int form)
    {
        var skull = SnakeMeshes.Head(frame, form);
        var s = new SkinShapes().Mesh(skull);
        // The crest's pieces are laid out round the top centre of the skull.
        s.Origin = new Vector3(0, Top(skull) - 0.54f, skull.BoundsCenter.Z);
        Crest(s, look.Crest, CrestScale[form]);
        return s.Build($"{look.Name}_Head{form}");
    }

    static Mesh Segment(SkinLook look, Mesh shape, int form, string name)
    {
        var s = new SkinShapes().Mesh(shape);
        if (form > 0) Ridge(s, look.Crest, Top(shape), form >= 3 ? 1.2f : 0.8f);
        return s.Build(name);
    }

    /// <summary>The height of a mesh's flat top: the cube's, not a spike's.</summary>
    static float Top(Mesh mesh)
    {
        var heights = mesh.Positions.Select(p => p.Y).OrderBy(y => y).ToArray();
        return heights[(int)(heights.Length * 0.85f)];
    }

    /// <summary>A small mark on the back of a body part, shaped like the skin's crest.</summary>
    static void Ridge(SkinShapes s, SkinCrest crest, float top, float k)
    {
        if (crest is SkinCrest.Fin or SkinCrest.Frill)
            s.Box(new Vector3(0, top + 0.12f * k, 0), new Vector3(0.08f, 0.28f * k, 0.5f), Swatch.Accent, taper: 0.6f);
        else if (crest is SkinCrest.Spikes or SkinCrest.Horns or SkinCrest.Crown)
            s.Box(new Vector3(0, top + 0.12f * k, 0), new Vector3(0.2f, 0.3f * k, 0.2f), Swatch.Accent, Tilt(0, 45), 0.2f);
        else s.Box(new Vector3(0, top + 0.03f, 0), new Vector3(0.34f * k, 0.08f, 0.34f * k), Swatch.Accent);
    }

    static void Crest(SkinShapes s, SkinCrest crest, float k)
    {
        const float top = 0.54f;
        switch (crest)
        {
            case SkinCrest.Ears:
                foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                    s.Box(new Vector3(0.32f * x, top + 0.14f * k, -0.1f), new Vector3(0.26f, 0.32f * k, 0.12f), Swatch.Accent, Tilt(0, 0, -14 * x), 0.55f);
                break;
            case SkinCrest.Horns:
                foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                    s.Box(new Vector3(0.3f * x, top + 0.2f * k, -0.12f), new Vector3(0.15f, 0.46f * k, 0.15f), Swatch.Accent, Tilt(-25, 0, -18 * x), 0.25f);
                break;
            case SkinCrest.Fin:
                s.Box(new Vector3(0, top + 0.2f * k, -0.15f), new Vector3(0.08f, 0.42f * k, 0.72f), Swatch.Accent, Tilt(-12), 0.55f);
                break;
            case SkinCrest.Spikes:
                for (var i = 0; i < 3; i++)
                    s.Box(new Vector3(0, top + 0.12f * k, 0.3f - i * 0.3f), new Vector3(0.2f, 0.34f * k, 0.2f), Swatch.Accent, Tilt(0, 45), 0.15f);
                break;
            case SkinCrest.Antenna:
                foreach (var x in (ReadOnlySpan<float>)[-1, 1])
                {
                    s.Box(new Vector3(0.2f * x, top + 0.22f * k, -0.3f), new Vector3(0.06f, 0.44f * k, 0.06f), Swatch.Ink, Tilt(0, 0, -15 * x));
                    s.Box(new Vector3(0.26f * x, top + 0.46f * k, -0.3f), new Vector3(0.17f, 0.17f, 0.17f), Swatch.Accent);
                }
                break;
            case SkinCrest.Crown:
                s.Box(new Vector3(0, top + 0.06f, -0.22f), new Vector3(0.56f, 0.12f, 0.4f), Swatch.Accent);
                for (var i = 0; i < 4; i++)
                {
                    var a = i * MathF.PI / 2 + MathF.PI / 4;
                    s.Box(new Vector3(MathF.Cos(a) * 0.22f, top + 0.12f + 0.14f * k, -0.22f + MathF.Sin(a) * 0.14f), new Vector3(0.14f, 0.28f * k, 0.14f), Swatch.Accent, taper: 0.3f);
                }
                break;
            case SkinCrest.Frill:
                s.Box(new Vector3(0, 0.26f, -0.5f), new Vector3(1.2f * k, 0.7f * k, 0.08f), Swatch.Accent, Tilt(-20), 0.7f);
                break;
            case SkinCrest.Leaf:
                s.Box(new Vector3(0, top + 0.06f, -0.25f), new Vector3(0.06f, 0.16f, 0.06f), Swatch.Ink);
                s.Box(new Vector3(0.12f * k, top + 0.16f, -0.27f), new Vector3(0.34f * k, 0.06f, 0.22f * k), Swatch.Accent, Tilt(0, 30, 20));
                break;
            case SkinCrest.Shell:
                s.Box(new Vector3(0, top + 0.08f * k, -0.3f), new Vector3(0.8f, 0.2f * k, 0.42f), Swatch.Accent, taper: 0.7f);
                break;
        }
    }

    static Quaternion Tilt(float pitch = 0, float yaw = 0, float roll = 0) =>
        Quaternion.CreateFromYawPitchRoll(yaw * MathF.PI / 180, pitch * MathF.PI / 180, roll * MathF.PI / 180);
}
