/*
 * Holds the fixed table from which the skins' meshes, materials and thumbnails are built.
 * SkinContent walks the whole array once at registration and registers three assets per row under
 * paths made from the row's name; the building itself waits until an asset is loaded. Callers that
 * have only a name go through a dictionary built from the same array, so a new row is reached both
 * ways without further work.
 */
using static Quillfern.Content.Skin.SkinCrest;
using static Quillfern.Content.Skin.SkinPattern;

namespace Quillfern.Content.Skin;

/// <summary>
/// Every skin's look by name. Commons are soft single patterns, rares bolder patterns with a crest, epics
/// shine (metal, gradients, candy) and carry the biggest crests; bosses, nations and specials follow.
/// </summary>
public static class SkinLooks
{
    /// <summary>
    /// A row gives name, base colour, accent colour, pattern and crest, then optionally bevel and
    /// height, which default to 0.16 and 1. Pebble leaves both out; BossDune sets bevel 0.12 and
    /// height 0.78, which lowers its body and tail while its head keeps the standard height. The
    /// name also ends the asset paths, as in "Skin/Mesh/Pebble", so renaming a row moves its three
    /// assets. A crest of None leaves the skull bare, yet from the second form the body and tail
    /// still get the flat default ridge.
    /// </summary>
    public static readonly SkinLook[] All =
    [
        new("Sky", "#5CC8FF", "#E8F8FF", Spots, None, 0.22f),
        new("Sprout", "#7ED957", "#3E9A2E", Stripes, Leaf),
        new("Tangerine", "#FF9A2E", "#FFD27A", Bands, None, 0.26f),
        new("Blossom", "#FF8FC8", "#FFFFFF", Spots, Ears, 0.24f),
        new("Ember", "#F2553C", "#FFB13B", Gradient, Spikes),
        new("Snowdrop", "#F4F7FF", "#9FB8E8", Checks, Ears, 0.22f),
        new("Sunny", "#FFD93B", "#FF9F1C", Stripes, Antenna),
        new("Pebble", "#6FCF5A", "#4AA63C", Plain, None),
        new("Plum", "#9B5DE5", "#D9B8FF", Checks, Horns),
        new("Cocoa", "#9C6B45", "#E8C49A", Stripes, Ears, 0.26f),
        new("Inkwell", "#3A3F58", "#7FE0FF", Metal, Antenna),
        new("Lagoon", "#20B8C8", "#B8FFF4", Scales, Fin),
        new("CandyTwist", "#FF6FAE", "#FFFFFF", Candy, Crown, 0.24f),
        new("TigerStripe", "#FF8A1E", "#2B2147", Zigzag, Ears),
        new("FrostScale", "#8FD8FF", "#FFFFFF", Scales, Spikes),
        new("LeafMosaic", "#5DBB47", "#C8F27A", Checks, Leaf),
        new("LavaCrack", "#3B2433", "#FF6A2E", Zigzag, Horns),
        new("Bumble", "#FFD23F", "#2B2147", Bands, Antenna, 0.26f),
        new("NightOwl", "#5B3FA8", "#FFE76A", Gradient, Ears),
        new("Pearl", "#F5EEFF", "#F7B8E8", Gradient, Shell, 0.3f),
        new("Checker", "#2E2E3A", "#F4F4F4", Checks, Fin, 0.1f),
        new("Bark", "#7A5133", "#B88A5A", Stripes, Horns, 0.1f),
        new("Coral", "#FF7A8A", "#FFD6A8", Scales, Frill),
        new("JellyBean", "#FF5CA8", "#6CE0FF", Candy, Antenna, 0.32f),
        new("CookieCrumb", "#C98C55", "#5A3620", Spots, Crown, 0.28f),
        new("DragonCrest", "#E8343F", "#FFCF3A", Scales, Horns),
        new("CrystalSpine", "#5FD6FF", "#E9FBFF", Metal, Spikes, 0.08f),
        new("ThunderHorn", "#FFD21F", "#3A3F58", Bands, Horns),
        new("JungleFin", "#23A55A", "#FFD23F", Spots, Fin),
        new("Aurora", "#5CF2C8", "#B25CFF", Gradient, Frill),
        new("ShadowSpike", "#24213A", "#B25CFF", Zigzag, Spikes, 0.08f),
        new("RoyalFrill", "#8A3FE0", "#FFD23F", Bands, Crown),
        new("SunWing", "#FF9A1E", "#FFF1A8", Gradient, Fin),
        new("GhostVeil", "#EDF2FF", "#9AA6FF", Spots, Frill, 0.32f),
        new("RoseThorn", "#E8407A", "#3E9A2E", Stripes, Spikes),
        new("BronzeShell", "#B8733A", "#FFD49A", Metal, Shell, 0.12f),
        new("GummyCrown", "#7CF25C", "#FF5CA8", Checks, Crown, 0.32f),
        new("SugarRush", "#FF7AD0", "#FFF36A", Candy, Spikes, 0.28f),
        // Each boss stands out from its stage's ground and carries its own crest: no two share a silhouette.
        new("BossChalk", "#3E4A6B", "#FFC94A", Checks, Horns, 0.06f, 1.2f),
        new("BossThicket", "#1F6B3A", "#B8F05A", Scales, Leaf, 0.3f, 0.9f),
        new("BossDune", "#C8452E", "#FFD08A", Zigzag, Frill, 0.12f, 0.78f),
        new("BossHive", "#2B2147", "#FFC41F", Bands, Antenna, 0.22f, 1.1f),
        new("BossAbyss", "#7B4DFF", "#5CF2FF", Spots, Fin, 0.34f, 1f),
        new("BossPrism", "#E0409A", "#FFD23F", Gradient, Spikes, 0.04f, 1.25f),
        new("BossTimber", "#8A5A33", "#F2C48A", Stripes, Shell, 0.1f, 0.85f),
        new("BossGlacier", "#2F5BD0", "#E9FBFF", Metal, Crown, 0.06f, 1.15f),
        new("BossMoss", "#6A2C8A", "#B8E07A", Spots, Ears, 0.28f, 0.95f),
        new("GoldRush", "#FFC41F", "#FFF4B8", Metal, Crown, 0.12f),
        new("NationKR", "#FFFFFF", "#E8343F", Bands, None),
        new("NationCH", "#E8343F", "#FFFFFF", Bands, None),
        new("NationUS", "#2F5BD0", "#E8343F", Stripes, None),
        new("NationCA", "#E8343F", "#FFFFFF", Bands, Leaf),
        new("NationBR", "#2FA84A", "#FFD23F", Spots, None),
        new("NationVN", "#E8343F", "#FFD23F", Spots, None),
        new("NationJP", "#FFFFFF", "#E8343F", Spots, None),
        new("NationRU", "#FFFFFF", "#2F5BD0", Bands, None),
        new("NationDE", "#2B2B2B", "#FFC41F", Bands, None),
        new("NationAR", "#8FD0FF", "#FFFFFF", Bands, None),
        new("NationGB", "#2F3E9A", "#E8343F", Checks, None),
        new("NationIN", "#FF9A2E", "#2FA84A", Bands, None),
        new("NationFR", "#2F5BD0", "#FFFFFF", Stripes, None),
        new("NationTR", "#E8343F", "#FFFFFF", Spots, None),
        new("NationID", "#E8343F", "#FFFFFF", Bands, None),
        new("NationTW", "#E8343F", "#2F3E9A", Checks, None),
        new("NationAU", "#2F3E9A", "#FFFFFF", Spots, None),
    ];

    /// <summary>
    /// Static fields are initialised in textual order, so this must stay below All; above it, All
    /// would still be null here. ToDictionary throws on a repeated name, and because that happens
    /// in the type's initialiser, one duplicate row makes the whole class unusable.
    /// </summary>
    static readonly Dictionary<string, SkinLook> ByName = All.ToDictionary(l => l.Name);

    /// <summary>
    /// The match is exact and case-sensitive: "Sky" is found, "sky" gives null. An unknown name
    /// also gives null, so callers must handle it, while a null name throws.
    /// </summary>
    public static SkinLook? Find(string name) => ByName.GetValueOrDefault(name);
}
