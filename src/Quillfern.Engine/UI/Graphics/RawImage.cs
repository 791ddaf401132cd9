using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;

namespace Quillfern.Engine.UI;

/// <summary>
/// Shows a whole texture, or the part of it under <see cref="UvRect"/> (v down). With <see cref="Repeat"/> the
/// texture wraps, so moving the rectangle's offset every frame scrolls a pattern.
/// </summary>
public sealed class RawImage : Graphic
{
    Texture? texture;
    RectF uvRect = new(0, 0, 1, 1);
    bool repeat;

    public Texture? Texture
    {
        get => texture;
        set
        {
            if (texture == value) return;
            texture = value;
            if (texture is not null && repeat) texture.Wrap = TextureWrap.Repeat;
            SetDirty();
        }
    }

    public RectF UvRect
    {
        get => uvRect;
        set
        {
            if (uvRect == value) return;
            uvRect = value;
            SetDirty();
        }
    }

    /// <summary>Sets the texture to wrap, so UVs beyond 0..1 tile it.</summary>
    public bool Repeat
    {
        get => repeat;
        set
        {
            repeat = value;
            if (texture is not null) texture.Wrap = value ? TextureWrap.Repeat : TextureWrap.Clamp;
        }
    }

    public override Texture MainTexture => texture ?? Rendering.Texture.WhitePixel;

    public override Vector2 NativeSize => texture is null ? Vector2.Zero : new Vector2(texture.Width * uvRect.Width, texture.Height * uvRect.Height);

    protected override void Populate(MeshBuilder b) => b.AddQuad(Rect.Rect, uvRect, DrawColor);
}
