using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

public enum MaskShape
{
    /// <summary>The mesh of the graphic on the same node.</summary>
    Graphic,

    /// <summary>An ellipse filling the node's rectangle.</summary>
    Circle,
}

/// <summary>
/// Lets everything below its node draw only inside a shape (the graphic on the node, or a circle), or with
/// <see cref="Inverted"/> only outside it: a dark overlay under an inverted circle mask is a spotlight, and a
/// node scale of 0 closes the hole. Touches follow the same shape.
/// </summary>
public sealed class Mask : Behaviour
{
    const int CircleSegments = 64;
    readonly UiDrawList circle = new();
    MaskShape shape;
    bool inverted;
    bool showGraphic = true;
    int circleSize = -1;

    public MaskShape Shape { get => shape; set => Set(ref shape, value); }
    public bool Inverted { get => inverted; set => Set(ref inverted, value); }

    /// <summary>Whether the node's own graphic also draws; off uses it only as the shape.</summary>
    public bool ShowGraphic { get => showGraphic; set => Set(ref showGraphic, value); }

    internal int Version { get; private set; }

    internal Graphic? Graphic => GetComponent<Graphic>();

    void Set<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value)) return;
        field = value;
        Version++;
    }

    /// <summary>Whether a canvas point passes this mask (inside the shape, or outside when inverted).</summary>
    internal bool Passes(Vector2 canvasPoint)
    {
        var l3 = Vector3.Transform(new Vector3(canvasPoint, 0), Transform.WorldToLocal);
        var local = new Vector2(l3.X, l3.Y);
        bool inside;
        if (shape == MaskShape.Circle)
        {
            var r = Node.Rect!.Rect;
            var d = (local - r.Center) / (r.Size / 2);
            inside = r.Width > 0 && r.Height > 0 && d.LengthSquared() <= 1;
        }
        else inside = Graphic is { } g && MeshHit.Contains(g.GetMesh(), local);
        return inside != inverted;
    }

    /// <summary>The shape's triangles in local units.</summary>
    internal UiDrawList GetShape()
    {
        if (shape == MaskShape.Graphic && Graphic is { } g) return g.GetMesh();
        var rect = Node.Rect!;
        if (circleSize == rect.SizeVersion && circle.Vertices.Count > 0) return circle;
        circle.Clear();
        var r = rect.Rect;
        circle.Vertices.Add(new UiVertex(r.Center, new(0.5f, 0.5f), Color.White));
        for (var i = 0; i <= CircleSegments; i++)
        {
            var a = i * MathF.Tau / CircleSegments;
            var p = r.Center + new Vector2(MathF.Cos(a), MathF.Sin(a)) * r.Size / 2;
            circle.Vertices.Add(new UiVertex(p, new(0.5f, 0.5f), Color.White));
            if (i > 0) circle.AddTriangles(Texture.WhitePixel, BlendMode.Alpha, null, 0, MaskMode.None, false, 0, 0, i, i + 1);
        }
        circleSize = rect.SizeVersion;
        return circle;
    }
}
