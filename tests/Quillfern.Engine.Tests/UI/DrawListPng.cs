/*
 * Rasterises UI draw lists with SkiaSharp for tests that read pixels or keep pictures. Render
 * paints the lists in the order given on one canvas and hands each batch to Draw. A Push batch
 * leaves a clip on the canvas until its Pop batch, so batch order matters and the two must
 * balance. Texture bitmaps are cached for the length of one Render call.
 */
using System.Runtime.InteropServices;
using Quillfern.Engine.Rendering;
using SkiaSharp;

namespace Quillfern.Engine.Tests.UI;

/// <summary>
/// Paints draw lists into a PNG the size of the reference canvas: each batch's triangles with its texture and
/// vertex colours, scissor clips, and shape masks as clip paths. A way to look at widgets without a window.
/// </summary>
static class DrawListPng
{
    public static void Save(string path, IEnumerable<UiDrawList> lists, int width = 720, int height = 1280)
    {
        using var bitmap = Render(lists, width, height);
        bitmap.SavePng(path);
    }

    /// <summary>Saves the picture into the folder named by QUILLFERN_UI_PNG, when it is set, for a look by eye.</summary>
    public static void Keep(string name, IEnumerable<UiDrawList> lists)
    {
        // An empty value counts as unset, and nothing is rendered then.
        if (Environment.GetEnvironmentVariable("QUILLFERN_UI_PNG") is { Length: > 0 } dir) Save(Path.Combine(dir, name + ".png"), lists);
    }

    /// <summary>
    /// The caller owns the returned bitmap and has to dispose it.
    /// </summary>
    public static SKBitmap Render(IEnumerable<UiDrawList> lists, int width = 720, int height = 1280)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(new SKColor(40, 36, 76));
        var images = new Dictionary<Texture, SKBitmap>();
        foreach (var list in lists)
            foreach (var batch in list.Batches) Draw(canvas, list, batch, height, images);
        // Batches may share a texture, so the bitmaps are released only after the last one is
        // drawn.
        foreach (var b in images.Values) b.Dispose();
        return bitmap;
    }

    static void Draw(SKCanvas canvas, UiDrawList list, UiBatch batch, int height, Dictionary<Texture, SKBitmap> images)
    {
        // Draw lists count Y upwards and Skia counts it downwards, so at height 1280 a vertex at Y
        // 100 lands on row 1180.
        SKPoint At(int index)
        {
            var p = list.Vertices[list.Indices[index]].Position;
            return new SKPoint(p.X, height - p.Y);
        }
        if (batch.Mask == MaskMode.Pop)
        {
            canvas.Restore();
            return;
        }
        if (batch.Mask == MaskMode.Push)
        {
            using var builder = new SKPathBuilder();
            for (var i = batch.IndexStart; i < batch.IndexStart + batch.IndexCount; i += 3)
            {
                builder.MoveTo(At(i));
                builder.LineTo(At(i + 1));
                builder.LineTo(At(i + 2));
                builder.Close();
            }
            using var shape = builder.Detach();
            // Simplify merges the triangles into one outline without their shared inner edges. It
            // returns null when it fails, and the raw path is used instead.
            using var outline = shape.Simplify() ?? new SKPath(shape);
            // This Save has no Restore here: the matching Pop batch undoes it, and until then the
            // clip narrows what is drawn, nested masks included.
            canvas.Save();
            canvas.ClipPath(outline, batch.InvertMask ? SKClipOperation.Difference : SKClipOperation.Intersect, true);
            return;
        }
        // The indices are expanded, so each array holds one entry per index and the triangles need
        // no index buffer.
        var n = batch.IndexCount;
        var positions = new SKPoint[n];
        var uvs = new SKPoint[n];
        var colors = new SKColor[n];
        var texture = batch.Texture;
        for (var i = 0; i < n; i++)
        {
            var v = list.Vertices[list.Indices[batch.IndexStart + i]];
            positions[i] = new SKPoint(v.Position.X, height - v.Position.Y);
            // The bitmap shader is addressed in texels, so a U of 0.5 on a 64 wide texture becomes
            // 32.
            uvs[i] = new SKPoint(v.Uv.X * texture.Width, v.Uv.Y * texture.Height);
            var (r, g, b, a) = v.Color.ToBytes();
            colors[i] = new SKColor(r, g, b, a);
        }
        canvas.Save();
        // The flip swaps the edges: YMax gives the top. The surrounding Save and Restore keep this
        // clip to one batch and leave mask clips in force.
        if (batch.Clip is { } c) canvas.ClipRect(new SKRect(c.X, height - c.YMax, c.XMax, height - c.Y));
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, uvs, colors);
        var tile = texture.Wrap == TextureWrap.Repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        using var shader = SKShader.CreateBitmap(Image(texture, images), tile, tile);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // Modulate multiplies each texel by the interpolated vertex colour, which is how tints and
        // alpha take effect.
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        canvas.Restore();
    }

    static SKBitmap Image(Texture t, Dictionary<Texture, SKBitmap> images)
    {
        if (images.TryGetValue(t, out var b)) return b;
        b = new SKBitmap(new SKImageInfo(t.Width, t.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        // The copy relies on Pixels holding tightly packed rows of Width pixels in the RGBA layout
        // declared above.
        Marshal.Copy(t.Pixels, 0, b.GetPixels(), t.Pixels.Length);
        return images[t] = b;
    }
}
