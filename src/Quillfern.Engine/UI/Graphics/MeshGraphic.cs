using System.Numerics;

namespace Quillfern.Engine.UI;

/// <summary>
/// A graphic whose geometry a widget supplies: the fill callback gets the mesh builder and the rectangle's
/// local units. Call <see cref="Graphic.SetDirty"/> when whatever the callback draws changes.
/// </summary>
public sealed class MeshGraphic : Graphic
{
    Action<MeshBuilder, MeshGraphic>? fill;

    public Action<MeshBuilder, MeshGraphic>? Fill
    {
        get => fill;
        set
        {
            fill = value;
            SetDirty();
        }
    }

    protected override void Populate(MeshBuilder b) => fill?.Invoke(b, this);

    /// <summary>Touches land on the triangles drawn, not on the whole rectangle.</summary>
    public override bool Contains(Vector2 local) => MeshHit.Contains(GetMesh(), local);
}
