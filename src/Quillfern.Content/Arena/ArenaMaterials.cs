using Quillfern.Content.Theme;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Arena;

/// <summary>The arena's materials: outlined toys for pickups and walls, soft shadows, the ground and the field feed.</summary>
static class ArenaMaterials
{
    /// <summary>A fresh outlined material; colour comes from the mesh's baked tones unless a tint is given.</summary>
    public static Material Toy(string name, Color? tint = null, float outline = 0.045f) =>
        new(name) { Color = tint ?? Color.White, OutlineWidth = outline, OutlineColor = Palette.Outline };

    /// <summary>A dark fading disc drawn flat under a floating thing.</summary>
    public static Material Shadow() => new("Shadow")
    {
        Color = new Color(0.1f, 0.08f, 0.16f, 0.35f),
        Texture = ParticleTextures.SoftDot,
        Blend = BlendMode.Alpha,
        Unlit = true,
    };

    /// <summary>The feed the spawners scatter over the field: a warm berry pink that reads on every ground.</summary>
    public static Material FieldFeed() => Toy("FieldFeed", Color.Html("#FF5C93"), 0.05f);
}
