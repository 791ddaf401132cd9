using System.Numerics;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;

namespace Quillfern.Engine.Rendering;

/// <summary>
/// Draws a sprite at its node in the world as one quad, tinted by <see cref="Color"/>: facing the camera, or
/// lying on the ground with <see cref="Flat"/>. Its size is the sprite's own in world units, times the node's scale.
/// </summary>
public sealed class SpriteRenderer : Behaviour
{
    static readonly PerRun<List<SpriteRenderer>> Active = Statics.PerRun(() =>
    {
        BillboardRegistry.Add(AppendQuads);
        return new List<SpriteRenderer>();
    });

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool Flat { get; set; }
    public BlendMode Blend { get; set; } = BlendMode.Alpha;

    /// <summary>Turn of the quad about its facing axis, in degrees.</summary>
    public float Rotation { get; set; }

    protected internal override void OnEnable()
    {
        if (!Active.Value.Contains(this)) Active.Value.Add(this);
    }

    protected internal override void OnDisable() => Active.Value.Remove(this);

    /// <summary>The quad this renderer draws now; none without a sprite.</summary>
    public BillboardQuad? Quad()
    {
        if (Sprite is not { } sprite) return null;
        var scale = Transform.LossyScale;
        return new BillboardQuad
        {
            Center = Transform.Position,
            Size = sprite.NativeSize * new Vector2(scale.X, Flat ? scale.Z : scale.Y),
            Rotation = Rotation,
            Color = Color,
            Texture = sprite.Texture,
            Uv = sprite.Uv,
            Blend = Blend,
            Flat = Flat,
        };
    }

    static void AppendQuads(CameraPass pass, int cullingMask)
    {
        var list = Active.Value;
        for (var i = 0; i < list.Count; i++)
        {
            var r = list[i];
            if (r.IsDestroyed || (cullingMask & (1 << r.Node.Layer)) == 0) continue;
            if (r.Quad() is { } quad) pass.Quads.Add(quad);
        }
    }
}
