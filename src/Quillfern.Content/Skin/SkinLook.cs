using Quillfern.Engine.Rendering;

namespace Quillfern.Content.Skin;

/// <summary>How a skin's cubes are painted.</summary>
public enum SkinPattern { Plain, Stripes, Spots, Checks, Gradient, Metal, Candy, Scales, Zigzag, Bands }

/// <summary>What a skin adds to the head's silhouette as the snake changes form.</summary>
public enum SkinCrest { None, Ears, Horns, Fin, Spikes, Antenna, Crown, Frill, Leaf, Shell }

/// <summary>
/// One skin's look: two colours, a pattern, a crest, how round its cubes are and how tall its body cubes stand.
/// The meshes, the material and the thumbnail are all drawn from it, so a skin reads the same in the arena, the
/// shop and the previews.
/// </summary>
public sealed record SkinLook(string Name, Color Base, Color Accent, SkinPattern Pattern, SkinCrest Crest, float Bevel = 0.16f, float Height = 1f)
{
    public SkinLook(string name, string baseHex, string accentHex, SkinPattern pattern, SkinCrest crest, float bevel = 0.16f, float height = 1f)
        : this(name, Color.Html(baseHex), Color.Html(accentHex), pattern, crest, bevel, height)
    {
    }

    public string MeshPath => "Skin/Mesh/" + Name;

    public string MaterialPath => "Skin/Material/" + Name;

    public string ThumbnailPath => "Skin/Thumbnail/" + Name;
}
