using Quillfern.Content.Theme;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Text;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;

namespace Quillfern.Content.Localize;

/// <summary>
/// The font settings and one font data per offered language: the face a language prefers, the code its texts
/// are shaped in, and the theme's text edges as named materials, the same in every language, so a label keeps
/// its outline and shadow across a change. Every label of the screens carries a font listener naming its edge.
/// </summary>
public static class FontContent
{
    public const string Title = "Title";
    public const string Heading = "Heading";
    public const string Body = "Body";
    public const string Small = "Small";
    public const string Caption = "Caption";
    public const string Plain = "Plain";

    /// <summary>
    /// The theme's edges by name; the store's thin-edged headings are the one look beside the styles. The body's
    /// edge comes first: it is each font's default material, which the toast line takes.
    /// </summary>
    static readonly (string Key, TextStyle Look)[] Looks =
    [
        (Body, Styles.Body),
        (Title, Styles.Title),
        (Heading, Styles.Header),
        (Small, Styles.Small),
        (Caption, Styles.Caption),
        (Plain, Styles.Ink),
    ];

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

    public static IReadOnlyList<string> MaterialKeys { get; } = [.. Looks.Select(l => l.Key)];

    /// <summary>The material whose outline and shadow the style draws, or null when no material has them.</summary>
    public static string? MaterialKeyOf(TextStyle style)
    {
        foreach (var (key, look) in Looks)
            if (TextLook.Same(style, look)) return key;
        return null;
    }

    /// <summary>
    /// Lets the label follow the language: it carries a font listener naming the material of its current edge
    /// (added once; asked again after a restyle, it names the new edge).
    /// </summary>
    public static Label Follow(Label label)
    {
        var listener = label.Node.GetComponent<FontChangeListener>() ?? label.Node.Add(new FontChangeListener { TMP = label });
        listener.MaterialKey = MaterialKeyOf(label.Style) ?? "";
        return label;
    }

    /// <summary>Keeps the label in the face it was drawn in, whatever the language: wordmarks and texts that dress themselves.</summary>
    public static Label KeepFont(Label label)
    {
        var listener = label.Node.GetComponent<FontChangeListener>() ?? label.Node.Add(new FontChangeListener { TMP = label });
        listener.CanChangeFont = false;
        return label;
    }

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
        MaterialDataList = [.. Looks.Select(l => new MaterialData(l.Key, l.Look))],
    };
}
