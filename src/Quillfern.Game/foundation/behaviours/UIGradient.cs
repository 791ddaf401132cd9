using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Foundation.Behaviours;

/// <summary>
/// Tints a UI graphic with a two-colour gradient along an angle: each vertex's colour is multiplied by the
/// blend at its place along the direction, shifted by the pivot.
/// </summary>
public sealed class UIGradient : Behaviour, IMeshEffect
{
    /// <summary>An affine map of the plane: (m00 x + m01 y + m02, m10 x + m11 y + m12).</summary>
    public readonly record struct Matrix2x3(float m00, float m01, float m02, float m10, float m11, float m12)
    {
        public static Vector2 operator *(Matrix2x3 m, Vector2 v) => new(m.m00 * v.X + m.m01 * v.Y + m.m02, m.m10 * v.X + m.m11 * v.Y + m.m12);
    }

    Color color1 = Color.White, color2 = Color.White;
    float angle, pivot;

    public Color Color1 { get => color1; set => Set(ref color1, value); }
    public Color Color2 { get => color2; set => Set(ref color2, value); }

    /// <summary>Direction of the gradient in degrees; 0 runs from left (colour 1) to right (colour 2).</summary>
    public float Angle { get => angle; set => Set(ref angle, value); }

    public float Pivot { get => pivot; set => Set(ref pivot, value); }

    public void Set(Color first, Color second, float degrees, float shift = 0)
    {
        (color1, color2, angle, pivot) = (first, second, degrees, shift);
        Refresh();
    }

    public void Modify(UiDrawList mesh)
    {
        if (Node.Rect is not { } rect || rect.Size.X <= 0 || rect.Size.Y <= 0) return;
        var r = rect.Rect;
        var radians = angle * 0.017453292f;
        var direction = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        // On a stretched rectangle the gradient should look the same angle on screen, not in unit space.
        if (GetComponent<Label>() is null) direction = Vector2.Normalize(direction with { X = direction.X * r.Height / r.Width });
        // Into the rectangle's unit square, centred on its middle.
        var toUnit = new Matrix2x3(1 / r.Width, 0, -r.Min.X / r.Width - 0.5f, 0, 1 / r.Height, -r.Min.Y / r.Height - 0.5f);
        var vertices = mesh.Vertices;
        for (var i = 0; i < vertices.Count; i++)
        {
            var v = vertices[i];
            var t = Math.Clamp(0.5f + Vector2.Dot(toUnit * v.Position, direction) + pivot, 0f, 1f);
            v.Color *= Lerp(color1, color2, t);
            vertices[i] = v;
        }
    }

    static Color Lerp(Color a, Color b, float t) => new(a.R + (b.R - a.R) * t, a.G + (b.G - a.G) * t, a.B + (b.B - a.B) * t, a.A + (b.A - a.A) * t);

    void Set<T>(ref T field, T value)
    {
        field = value;
        Refresh();
    }

    void Refresh() => GetComponent<Graphic>()?.SetDirty();
}
