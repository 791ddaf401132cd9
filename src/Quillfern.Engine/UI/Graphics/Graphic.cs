using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.UI;

/// <summary>
/// Something a canvas draws: a colour, a blend mode, whether it catches touches, and a mesh in its rectangle's
/// local units. The mesh is made again only after <see cref="SetDirty"/> or a change of the rectangle's size;
/// mesh effects on the same node then reshape it.
/// </summary>
public abstract class Graphic : Behaviour
{
    readonly UiDrawList mesh = new();
    readonly MeshBuilder builder;
    readonly List<IMeshEffect> effects = [];
    Color color = Color.White;
    BlendMode blend = BlendMode.Alpha;
    Material? material;
    bool meshDirty = true;
    int builtSize = -1;

    protected Graphic() => builder = new MeshBuilder(mesh);

    public Color Color
    {
        get => color;
        set
        {
            if (color == value) return;
            color = value;
            SetDirty();
        }
    }

    public BlendMode Blend
    {
        get => blend;
        set
        {
            if (blend == value) return;
            blend = value;
            SetDirty();
        }
    }

    /// <summary>
    /// Optional look shared by several graphics: its texture (when set) replaces the graphic's, its colour tints,
    /// its blend mode applies. Call <see cref="SetDirty"/> after changing a material in place.
    /// </summary>
    public Material? Material
    {
        get => material;
        set
        {
            if (material == value) return;
            material = value;
            SetDirty();
        }
    }

    /// <summary>The colour the mesh is drawn in: the graphic's, tinted by its material's.</summary>
    protected Color DrawColor => material is null ? color : color * material.Color;

    /// <summary>Whether the pointer can land on this graphic. A fully transparent one still catches touches.</summary>
    public bool TouchTarget { get; set; } = true;

    /// <summary>Bumped whenever the mesh must be made again; the canvas compares it each frame.</summary>
    public int Version { get; private set; }

    public RectTransform Rect => Node.Rect ?? throw new InvalidOperationException($"{GetType().Name} on '{Node.Name}' needs a rect node.");

    /// <summary>The texture the mesh samples; plain shapes use a white pixel.</summary>
    public virtual Texture MainTexture => Texture.WhitePixel;

    public void SetDirty()
    {
        meshDirty = true;
        Version++;
    }

    /// <summary>The mesh in local units, made again if anything it depends on changed.</summary>
    public UiDrawList GetMesh()
    {
        var rect = Rect;
        if (!meshDirty && builtSize == rect.SizeVersion) return mesh;
        mesh.Clear();
        builder.Begin(material?.Texture ?? MainTexture, material?.Blend ?? blend);
        Populate(builder);
        effects.Clear();
        Node.GetComponents(effects);
        foreach (var e in effects)
            if (e is Behaviour { IsActiveAndEnabled: true }) e.Modify(mesh);
        (meshDirty, builtSize) = (false, rect.SizeVersion);
        return mesh;
    }

    /// <summary>Whether the mesh went out of date through something outside the graphic (a text system setting).</summary>
    protected internal virtual bool IsStale => false;

    /// <summary>Fills the mesh for the current rectangle.</summary>
    protected abstract void Populate(MeshBuilder b);

    /// <summary>Whether a point in local units lands on this graphic; the rectangle by default.</summary>
    public virtual bool Contains(Vector2 local) => Rect.Rect.Contains(local);

    /// <summary>Whether a point in canvas units lands on this graphic.</summary>
    public bool ContainsCanvasPoint(Vector2 canvasPoint)
    {
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), Transform.WorldToLocal);
        return Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Size the graphic would have at its content's natural size (a sprite's pixels); zero when none.</summary>
    public virtual Vector2 NativeSize => Vector2.Zero;

    public void SetNativeSize()
    {
        if (NativeSize != Vector2.Zero) Rect.Size = NativeSize;
    }
}
