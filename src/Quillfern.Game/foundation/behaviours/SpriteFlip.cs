using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>
/// Mirrors a UI graphic's mesh about its rectangle's centre, horizontally and/or vertically, and with
/// <see cref="IsLay"/> turns it a quarter; a single mirror reverses the triangles so they keep facing out.
/// </summary>
public sealed class SpriteFlip : Behaviour, IMeshEffect
{
    bool isLay, horizontal, vertical;

    public bool IsLay { get => isLay; set => Set(horizontal, vertical, value); }
    public bool Horizontal { get => horizontal; set => Set(value, vertical, isLay); }
    public bool Vertical { get => vertical; set => Set(horizontal, value, isLay); }

    public void Set(bool flipHorizontal, bool flipVertical) => Set(flipHorizontal, flipVertical, isLay);

    public void Set(bool flipHorizontal, bool flipVertical, bool lay)
    {
        (horizontal, vertical, isLay) = (flipHorizontal, flipVertical, lay);
        GetComponent<Graphic>()?.SetDirty();
    }

    public void Modify(UiDrawList mesh)
    {
        if (Node.Rect is not { } rect || !(horizontal || vertical || isLay)) return;
        var center = rect.Rect.Center;
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var p = v.Position - center;
            if (horizontal) p.X = -p.X;
            if (vertical) p.Y = -p.Y;
            if (isLay) p = new Vector2(-p.Y, p.X);
            v.Position = center + p;
            vertices[i] = v;
        }
        if (horizontal == vertical) return;
        var indices = mesh.Indices;
        for (var i = 0; i + 2 < indices.Count; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}
