/*
 * Renders a small software picture of a skin's first form without needing a graphics device. Three
 * poses set out tail, body and head, and one orthographic view turns them into screen positions
 * plus a depth. Each mesh is then rasterised triangle by triangle into a colour and a depth buffer
 * shared by all the parts, so nearer surfaces win whatever the drawing order. Only when the last
 * part is in can the final pass run, because it reads the depth buffer to tell covered samples
 * from empty ones before it outlines and shrinks the picture.
 */
using System.Numerics;
using Quillfern.Content.Snake;
using Quillfern.Engine.Rendering;
using Quillfern.Game.Arena.Snake.Skins;

namespace Quillfern.Content.Skin;

/// <summary>
/// Draws a skin's thumbnail on the CPU from its real meshes and texture: a short snake (head, body, tail) seen
/// from above and in front, depth-tested, outlined and drawn at twice the size then averaged down, so the
/// thumbnails exist in a run without a window as well.
/// </summary>
public static class SkinThumbnails
{
    public const int Size = 160;
    /// <summary>
    /// Samples per pixel along each axis: 160 pixels become a 320 by 320 buffer, with 4 samples
    /// averaged into each pixel.
    /// </summary>
    const int Super = 2;
    static readonly Color Outline = Color.Html("#2B2147");

    public static Texture Draw(SkinMeshData meshes, Texture skin)
    {
        var n = Size * Super;
        var color = new Color[n * n];
        var depth = new float[n * n];
        // The largest float stands for "nothing drawn here": any real depth beats it, and Resolve
        // tests for it to find empty samples.
        Array.Fill(depth, float.MaxValue);
        var view = View(out var scale);
        // The snake comes towards the viewer, curving a little: head in front, tail behind; the head as the
        // arena draws it, skull on its hinge over the jaw, with the snake's face on top.
        var art = SnakeArt.Current;
        // The yaws of 170, 190 and 200 degrees bend the snake. The skull mesh is built round its
        // hinge, so it is first moved to the hinge in the head's own space and then posed with it;
        // the jaw takes the head's pose directly.
        var head = Pose(new(0, 0, -0.1f), 170);
        var skull = Matrix4x4.CreateTranslation(SnakeMeshes.SkullHinge) * head;
        Part(meshes.GetTailMesh(0), Pose(new(0.9f, 0, 1.75f), 200), view, scale, skin, color, depth, n);
        Part(meshes.GetBodyMesh(0), Pose(new(0.35f, 0, 0.92f), 190), view, scale, skin, color, depth, n);
        Part(art.Jaw, head, view, scale, skin, color, depth, n);
        Part(meshes.GetHeadMesh(0), skull, view, scale, skin, color, depth, n);
        // The face is drawn with a white texture so that its own vertex colours show instead of
        // the skin's pattern.
        Part(art.Face, skull, view, scale, Texture.WhitePixel, color, depth, n, faceDepthBias);
        return Resolve(color, depth, n);
    }

    static Matrix4x4 Pose(Vector3 at, float yawDegrees) =>
        Matrix4x4.CreateRotationY(yawDegrees * MathF.PI / 180) * Matrix4x4.CreateTranslation(at);

    /// <summary>
    /// Builds an orthographic view: the eye only sets the direction, and the target lands in the
    /// middle of the picture. The scale fits 3.5 world units across 320 samples, about 91 samples
    /// per unit. Depth is measured from the target along the view direction, so it may be negative,
    /// and larger means farther.
    /// </summary>
    static Matrix4x4 View(out float scale)
    {
        var eye = new Vector3(-1.2f, 2.6f, -3.2f);
        var target = new Vector3(0.35f, 0.55f, 0.75f);
        var f = Vector3.Normalize(target - eye);
        var right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, f));
        var up = Vector3.Cross(f, right);
        scale = Size * Super / 3.5f;
        return new Matrix4x4(right.X, up.X, f.X, 0, right.Y, up.Y, f.Y, 0, right.Z, up.Z, f.Z, 0,
            -Vector3.Dot(right, target), -Vector3.Dot(up, target), -Vector3.Dot(f, target), 1);
    }

    // The face lies a hair above the skull's top; a small bias keeps it in front there.
    const float faceDepthBias = 0.02f;

    static void Part(Mesh mesh, Matrix4x4 pose, Matrix4x4 view, float scale, Texture skin, Color[] color, float[] depth, int n, float bias = 0)
    {
        var m = pose * view;
        var light = Vector3.Normalize(new Vector3(-0.4f, 1f, -0.5f));
        Span<Vector3> p = stackalloc Vector3[3];
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            for (var k = 0; k < 3; k++)
            {
                var v = Vector3.Transform(mesh.Positions[mesh.Indices[i + k]], m);
                // Y is flipped because pixel rows count downwards while the view's up axis points
                // up.
                p[k] = new Vector3(n / 2f + v.X * scale, n / 2f - v.Y * scale, v.Z);
            }
            // Twice the signed area on screen. Dividing by it, sign included, makes the weights
            // positive inside the triangle for either winding, so back faces are drawn too and
            // left to the depth test. Triangles seen edge-on are skipped, since they would divide
            // by almost zero.
            var area = (p[1].X - p[0].X) * (p[2].Y - p[0].Y) - (p[1].Y - p[0].Y) * (p[2].X - p[0].X);
            if (MathF.Abs(area) < 1e-6f) continue;
            var minX = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].X, MathF.Min(p[1].X, p[2].X))));
            var maxX = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(p[0].X, MathF.Max(p[1].X, p[2].X))));
            var minY = Math.Max(0, (int)MathF.Floor(MathF.Min(p[0].Y, MathF.Min(p[1].Y, p[2].Y))));
            var maxY = Math.Min(n - 1, (int)MathF.Ceiling(MathF.Max(p[0].Y, MathF.Max(p[1].Y, p[2].Y))));
            for (var y = minY; y <= maxY; y++)
                for (var x = minX; x <= maxX; x++)
                {
                    var (px, py) = (x + 0.5f, y + 0.5f);
                    var w0 = ((p[1].X - px) * (p[2].Y - py) - (p[1].Y - py) * (p[2].X - px)) / area;
                    var w1 = ((p[2].X - px) * (p[0].Y - py) - (p[2].Y - py) * (p[0].X - px)) / area;
                    var w2 = 1 - w0 - w1;
                    if (w0 < 0 || w1 < 0 || w2 < 0) continue;
                    // Plain linear weights are exact here because the view has no perspective.
                    // With the bias, a face sample at 0.51 counts as 0.49 and beats a skull sample
                    // at 0.50; on a tie the earlier part stays.
                    var z = w0 * p[0].Z + w1 * p[1].Z + w2 * p[2].Z - bias;
                    var at = y * n + x;
                    if (z >= depth[at]) continue;
                    depth[at] = z;
                    color[at] = Shade(mesh, i, w0, w1, w2, pose, light, skin);
                }
        }
    }

    static Color Shade(Mesh mesh, int i, float w0, float w1, float w2, Matrix4x4 pose, Vector3 light, Texture skin)
    {
        var (a, b, c) = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
        var uv = mesh.Uvs[a] * w0 + mesh.Uvs[b] * w1 + mesh.Uvs[c] * w2;
        var vertex = Mix(mesh.Colors[a], mesh.Colors[b], mesh.Colors[c], w0, w1, w2);
        // The normal is turned by the pose alone, not the view, because the light is given in
        // world space. The factor runs from 0.8 facing away to 1.05 facing the light.
        var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[a] * w0 + mesh.Normals[b] * w1 + mesh.Normals[c] * w2, pose));
        var lit = 0.8f + 0.25f * MathF.Max(0, Vector3.Dot(normal, light));
        // Applies the material's horizontal scale by hand: a swatch's stored u of 0.875 / 0.75
        // comes back to 0.875, column 56 of a 64-wide skin texture.
        var texel = skin.GetPixel((int)(uv.X * SkinPainter.TextureScale.X * skin.Width), (int)(uv.Y * skin.Height));
        return (vertex * texel).Shade(lit) with { A = 1 };
    }

    static Color Mix(Color a, Color b, Color c, float w0, float w1, float w2) =>
        new(a.R * w0 + b.R * w1 + c.R * w2, a.G * w0 + b.G * w1 + c.G * w2, a.B * w0 + b.B * w1 + c.B * w2);

    /// <summary>Outlines the covered pixels, then averages each block of samples into one pixel.</summary>
    static Texture Resolve(Color[] color, float[] depth, int n)
    {
        const int ring = 3 * Super;
        var outlined = new Color[n * n];
        for (var y = 0; y < n; y++)
            for (var x = 0; x < n; x++)
            {
                var at = y * n + x;
                if (depth[at] < float.MaxValue)
                {
                    outlined[at] = color[at];
                    continue;
                }
                // An empty sample becomes outline if a covered one lies within 6 samples, which is
                // 3 finished pixels. The search reads depth, not the outlined colours, so the
                // outline cannot grow from itself.
                var near = false;
                for (var dy = -ring; dy <= ring && !near; dy += Super)
                    for (var dx = -ring; dx <= ring && !near; dx += Super)
                    {
                        var (sx, sy) = (x + dx, y + dy);
                        // The cast to uint turns a negative coordinate into a huge one, so one
                        // comparison rejects both sides before the buffer is indexed.
                        near = dx * dx + dy * dy <= ring * ring && (uint)sx < n && (uint)sy < n && depth[sy * n + sx] < float.MaxValue;
                    }
                outlined[at] = near ? Outline : Color.Clear;
            }
        var texture = new Texture(Size, Size) { Name = "SkinThumbnail" };
        for (var y = 0; y < Size; y++)
            for (var x = 0; x < Size; x++)
            {
                Color sum = default;
                for (var sy = 0; sy < Super; sy++)
                    for (var sx = 0; sx < Super; sx++)
                    {
                        var c = outlined[(y * Super + sy) * n + x * Super + sx];
                        sum = new Color(sum.R + c.R * c.A, sum.G + c.G * c.A, sum.B + c.B * c.A, sum.A + c.A);
                    }
                // Colours are weighted by alpha so that empty samples don't tint the edges: with 2
                // of 4 samples covered, the colour is the mean of those two and alpha is 0.5. A
                // block without alpha skips the division by zero.
                texture.SetPixel(x, y, sum.A <= 0 ? Color.Clear : new Color(sum.R / sum.A, sum.G / sum.A, sum.B / sum.A, sum.A / (Super * Super)));
            }
        return texture;
    }
}
