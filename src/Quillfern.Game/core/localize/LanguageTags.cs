/*
 * Turns a culture tag into an ELanguage by cutting it into subtags and looking the first one up in
 * a fixed table. Chinese is settled before the table is consulted, because its two written forms
 * depend on the subtags after the first. Blank, separator-only or unlisted tags give
 * ELanguage.Unknown rather than an exception, and FontManager checks the result against its
 * supported set when it picks the first language.
 */
namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Reads the device's culture tag ("ko-KR", "zh-Hant-TW", "pt_BR.UTF-8") as a language number. Chinese is told
/// apart by script or region: Traditional for Hant, Taiwan, Hong Kong and Macao, Simplified otherwise.
/// </summary>
public static class LanguageTags
{
    /// <summary>
    /// Different codes may share a language, as "iw" and "he" do, so a device using either spelling
    /// gets the same result. "zh" is left out because FromCultureTag answers it earlier.
    /// </summary>
    static readonly Dictionary<string, ELanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["af"] = ELanguage.Afrikaans,
        ["ar"] = ELanguage.Arabic,
        ["eu"] = ELanguage.Basque,
        ["be"] = ELanguage.Belarusian,
        ["bg"] = ELanguage.Bulgarian,
        ["ca"] = ELanguage.Catalan,
        ["cs"] = ELanguage.Czech,
        ["da"] = ELanguage.Danish,
        ["nl"] = ELanguage.Dutch,
        ["en"] = ELanguage.English,
        ["et"] = ELanguage.Estonian,
        ["fo"] = ELanguage.Faroese,
        ["fi"] = ELanguage.Finnish,
        ["fr"] = ELanguage.French,
        ["de"] = ELanguage.German,
        ["el"] = ELanguage.Greek,
        ["he"] = ELanguage.Hebrew,
        ["iw"] = ELanguage.Hebrew,
        ["hu"] = ELanguage.Hungarian,
        ["is"] = ELanguage.Icelandic,
        ["id"] = ELanguage.Indonesian,
        ["in"] = ELanguage.Indonesian,
        ["it"] = ELanguage.Italian,
        ["ja"] = ELanguage.Japanese,
        ["ko"] = ELanguage.Korean,
        ["lv"] = ELanguage.Latvian,
        ["lt"] = ELanguage.Lithuanian,
        ["no"] = ELanguage.Norwegian,
        ["nb"] = ELanguage.Norwegian,
        ["nn"] = ELanguage.Norwegian,
        ["pl"] = ELanguage.Polish,
        ["pt"] = ELanguage.Portuguese,
        ["ro"] = ELanguage.Romanian,
        ["ru"] = ELanguage.Russian,
        ["sh"] = ELanguage.SerboCroatian,
        ["sr"] = ELanguage.SerboCroatian,
        ["hr"] = ELanguage.SerboCroatian,
        ["bs"] = ELanguage.SerboCroatian,
        ["sk"] = ELanguage.Slovak,
        ["sl"] = ELanguage.Slovenian,
        ["es"] = ELanguage.Spanish,
        ["sv"] = ELanguage.Swedish,
        ["th"] = ELanguage.Thai,
        ["tr"] = ELanguage.Turkish,
        ["uk"] = ELanguage.Ukrainian,
        ["vi"] = ELanguage.Vietnamese,
    };

    /// <summary>
    /// Matched against whole subtags, so "zh-TW" is caught by its region and "zh-Hant" by its
    /// script.
    /// </summary>
    static readonly string[] TraditionalMarks = ["hant", "tw", "hk", "mo"];

    public static ELanguage FromCultureTag(string? tag)
    {
        if (string.IsNullOrWhiteSpace(tag)) return ELanguage.Unknown;
        // The encoding goes first: "pt_BR.UTF-8" becomes "pt_BR", which keeps the hyphen in
        // "UTF-8" from producing another part.
        var name = tag.Split(['.', '@'])[0];
        var parts = name.Split(['-', '_'], StringSplitOptions.RemoveEmptyEntries);
        // A tag such as "-" or ".UTF-8" passes the blank check but leaves no parts, and parts[0]
        // would throw.
        if (parts.Length == 0) return ELanguage.Unknown;
        if (parts[0].Equals("zh", StringComparison.OrdinalIgnoreCase))
            return parts.Skip(1).Any(p => TraditionalMarks.Contains(p, StringComparer.OrdinalIgnoreCase))
                ? ELanguage.ChineseTraditional
                : ELanguage.ChineseSimplified;
        return ByCode.GetValueOrDefault(parts[0], ELanguage.Unknown);
    }
}
