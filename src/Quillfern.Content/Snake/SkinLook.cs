using Quillfern.Engine.Rendering;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Content.Snake;

/// <summary>The marks a skin paints on its cubes; skins differ in these and in shape, not in hue alone.</summary>
public enum SkinPattern { Plain, Stripes, Spots, Belly, Ridge, Checker }

/// <summary>One skin's look: name, colour, pattern, how round its cubes are and how tall they stand.</summary>
public sealed record SkinLook(int Id, string Name, EColorType ColorType, string Hex, SkinPattern Pattern, float Bevel, float Height = 1f)
{
    public Color Color => Color.Html(Hex);
}
