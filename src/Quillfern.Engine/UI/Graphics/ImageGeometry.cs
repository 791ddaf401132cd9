using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>Meshes for the image kinds made of quads: nine-slice, tiles and a linear fill.</summary>
internal static class ImageGeometry
{
    /// <summary>Tiles beyond this many are not drawn, so a tiny sprite on a big rectangle stays affordable.</summary>
    const int MaxTiles = 2048;

    public static void Sliced(MeshBuilder b, RectF rect, Sprite sprite, Color color, bool center)
    {
        var border = sprite.Border / sprite.PixelsPerUnit;
        var size = sprite.Rect.Size;
        // Borders shrink together when the rectangle is smaller than they are.
        var kx = border.X + border.Z > rect.Width && border.X + border.Z > 0 ? rect.Width / (border.X + border.Z) : 1;
        var ky = border.Y + border.W > rect.Height && border.Y + border.W > 0 ? rect.Height / (border.Y + border.W) : 1;
        Span<float> xs = [rect.X, rect.X + border.X * kx, rect.XMax - border.Z * kx, rect.XMax];
        Span<float> ys = [rect.Y, rect.Y + border.Y * ky, rect.YMax - border.W * ky, rect.YMax];
        Span<float> us = [0, sprite.Border.X / size.X, 1 - sprite.Border.Z / size.X, 1];
        Span<float> vs = [0, sprite.Border.Y / size.Y, 1 - sprite.Border.W / size.Y, 1];
        var uv = sprite.Uv;
        for (var y = 0; y < 3; y++)
            for (var x = 0; x < 3; x++)
            {
                if (!center && x == 1 && y == 1) continue;
                if (xs[x + 1] - xs[x] <= 0 || ys[y + 1] - ys[y] <= 0) continue;
                var pos = RectF.FromMinMax(new(xs[x], ys[y]), new(xs[x + 1], ys[y + 1]));
                var frac = RectF.FromMinMax(new(us[x], vs[y]), new(us[x + 1], vs[y + 1]));
                b.AddQuad(pos, MeshBuilder.SubUv(uv, frac), color);
            }
    }

    public static void Tiled(MeshBuilder b, RectF rect, RectF uv, Vector2 tile, Color color)
    {
        if (tile.X <= 0 || tile.Y <= 0) return;
        var count = 0;
        for (var y = rect.Y; y < rect.YMax - 0.001f; y += tile.Y)
            for (var x = rect.X; x < rect.XMax - 0.001f; x += tile.X)
            {
                if (++count > MaxTiles) return;
                // The last row and column are cut, and so are their UVs, so tiles keep their scale.
                var w = MathF.Min(tile.X, rect.XMax - x);
                var h = MathF.Min(tile.Y, rect.YMax - y);
                b.AddQuad(new RectF(x, y, w, h), MeshBuilder.SubUv(uv, new RectF(0, 0, w / tile.X, h / tile.Y)), color);
            }
    }

    /// <summary>A quad cut to <paramref name="amount"/> of the rectangle along one axis, from its start or end.</summary>
    public static void Linear(MeshBuilder b, RectF rect, RectF uv, int axis, bool fromEnd, float amount, Color color)
    {
        if (amount <= 0) return;
        var frac = new RectF(0, 0, 1, 1);
        if (axis == 0) frac = fromEnd ? new RectF(1 - amount, 0, amount, 1) : new RectF(0, 0, amount, 1);
        else frac = fromEnd ? new RectF(0, 1 - amount, 1, amount) : new RectF(0, 0, 1, amount);
        var pos = new RectF(rect.X + frac.X * rect.Width, rect.Y + frac.Y * rect.Height, frac.Width * rect.Width, frac.Height * rect.Height);
        b.AddQuad(pos, MeshBuilder.SubUv(uv, frac), color);
    }
}
