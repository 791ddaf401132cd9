using LocaleRow = Quillfern.Game.Core.Statics.Locale;

namespace Quillfern.Game.Core.Localize;

/// <summary>Which column of the locale table holds a language's texts; the other languages have none.</summary>
public static class LocaleColumn
{
    /// <summary>The fifteen languages the table is written in, in the table's column order.</summary>
    public static IReadOnlyList<ELanguage> Languages { get; } =
    [
        ELanguage.English, ELanguage.ChineseSimplified, ELanguage.ChineseTraditional, ELanguage.Japanese,
        ELanguage.Korean, ELanguage.German, ELanguage.French, ELanguage.Spanish, ELanguage.Portuguese,
        ELanguage.Arabic, ELanguage.Italian, ELanguage.Turkish, ELanguage.Thai, ELanguage.Indonesian,
        ELanguage.Russian,
    ];

    /// <summary>The text of the row in the language, or null for a language without a column.</summary>
    public static string? Text(LocaleRow row, ELanguage language) => language switch
    {
        ELanguage.Arabic => row.ar,
        ELanguage.English => row.en,
        ELanguage.French => row.fr,
        ELanguage.German => row.de,
        ELanguage.Indonesian => row.id_,
        ELanguage.Italian => row.it,
        ELanguage.Japanese => row.ja,
        ELanguage.Korean => row.ko,
        ELanguage.Portuguese => row.po,
        ELanguage.Russian => row.ru,
        ELanguage.Spanish => row.es,
        ELanguage.Thai => row.th,
        ELanguage.Turkish => row.tu,
        ELanguage.ChineseSimplified => row.zh_simp,
        ELanguage.ChineseTraditional => row.zh_trad,
        _ => null,
    };
}
