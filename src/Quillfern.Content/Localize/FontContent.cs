using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Content.Localize;

/// <summary>
/// The font settings and one font data per offered language: the face a language prefers, the code its texts
/// are shaped in, and the same named looks in every language, so a label keeps its look across a change.
/// </summary>
public static class FontContent
{
    public const string Default = "Default";
    public const string Outline = "Outline";
    public const string Shadow = "Shadow";
    public const string Plain = "Plain";

    static readonly Color Ink = new(0.12f, 0.09f, 0.16f);

    /// <summary>Language, shaping code and preferred family; Latin and Cyrillic come from the heavy rounded face.</summary>
    static readonly (ELanguage Language, string Code, string Family)[] Languages =
    [
        (ELanguage.English, "en", FontLibrary.DefaultFamily),
        (ELanguage.ChineseSimplified, "zh-Hans", "CJK"),
        (ELanguage.ChineseTraditional, "zh-Hant", "CJK"),
        (ELanguage.Japanese, "ja", "CJK"),
        (ELanguage.Korean, "ko", "CJK"),
        (ELanguage.German, "de", FontLibrary.DefaultFamily),
        (ELanguage.French, "fr", FontLibrary.DefaultFamily),
        (ELanguage.Spanish, "es", FontLibrary.DefaultFamily),
        (ELanguage.Portuguese, "pt", FontLibrary.DefaultFamily),
        (ELanguage.Arabic, "ar", "Arabic"),
        (ELanguage.Italian, "it", FontLibrary.DefaultFamily),
        (ELanguage.Turkish, "tr", FontLibrary.DefaultFamily),
        (ELanguage.Thai, "th", "Thai"),
        (ELanguage.Indonesian, "id", FontLibrary.DefaultFamily),
        (ELanguage.Russian, "ru", FontLibrary.DefaultFamily),
    ];

    // Builders made once, so that registering again keeps what was already built.
    static readonly (string Path, Func<FontData> Build)[] FontDataBuilders = [.. Languages.Select(l =>
        (FontData.PathOf("Fonts", "FontData_", l.Language), (Func<FontData>)(() => BuildFontData(l.Language, l.Code, l.Family))))];

    public static IReadOnlyList<string> MaterialKeys { get; } = [Default, Outline, Shadow, Plain];

    public static void Register()
    {
        Assets.Register(FontManagerSettings.ResourceName, BuildSettings);
        foreach (var (path, build) in FontDataBuilders) Assets.Register(path, build);
    }

    static FontManagerSettings BuildSettings() => new()
    {
        ResourceFolderName = "Fonts",
        FontDataPrefix = "FontData_",
        SupportedLanguageInfos = [.. Languages.Select(l => new LanguageInfo(l.Language, l.Code))],
    };

    static FontData BuildFontData(ELanguage language, string code, string family) => new()
    {
        FontAsset = new FontAsset(family, code),
        Language = language,
        MaterialDataList =
        [
            new MaterialData(Default, TextStyle.Outlined with { OutlineColor = Ink }),
            new MaterialData(Outline, TextStyle.Outlined with { OutlineColor = Ink, OutlineWidth = 5, ShadowOffset = new Vector2(0, -4) }),
            new MaterialData(Shadow, TextStyle.Default with { ShadowOffset = new Vector2(0, -3) }),
            new MaterialData(Plain, TextStyle.Default),
        ],
    };
}
