using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// Counted words in the game's language: 1 PLAY and 5 PLAYS, 1 ИГРА, 3 ИГРЫ and 5 ИГР. The language's rule sorts
/// a count into a form; the locale table holds a word's forms under its key with the form's suffix (_ONE, _TWO,
/// _FEW, _MANY), and the bare key is the form of every count no other form takes. Languages that count without
/// changing the word (Chinese, Japanese, Korean, Thai, Indonesian) always take the bare key.
/// </summary>
public static class Plural
{
    public enum Form { One, Two, Few, Many, Other }

    /// <summary>The text of the key's form for <paramref name="count"/> in the game's language.</summary>
    public static string Of(string key, long count) => Of(key, count, AppLanguage.Language);

    public static string Of(string key, long count, ELanguage language)
    {
        var formKey = KeyOf(key, FormOf(count, language));
        // A word with no row for this form (or none at all) reads as its bare key does.
        if (!DataBase.ContainsKey<Core.Statics.Locale>(formKey)) formKey = key;
        var text = DataBase.Get<Core.Statics.Locale>(formKey) is { } row ? LocaleColumn.Text(row, language) : null;
        return text is null ? key.Locale() : text.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    public static string KeyOf(string key, Form form) => form switch
    {
        Form.One => key + "_ONE",
        Form.Two => key + "_TWO",
        Form.Few => key + "_FEW",
        Form.Many => key + "_MANY",
        _ => key,
    };

    public static Form FormOf(long count, ELanguage language)
    {
        var n = Math.Abs(count);
        return language switch
        {
            ELanguage.English or ELanguage.German or ELanguage.Spanish or ELanguage.Italian or ELanguage.Turkish => n == 1 ? Form.One : Form.Other,
            // French and Brazilian Portuguese count nothing as they count one.
            ELanguage.French or ELanguage.Portuguese => n <= 1 ? Form.One : Form.Other,
            // 1, 21 and 101 take the one form; 2-4, 22-24 the few; the teens and the rest the word for five.
            ELanguage.Russian when n % 10 == 1 && n % 100 != 11 => Form.One,
            ELanguage.Russian when n % 10 is >= 2 and <= 4 && n % 100 is < 12 or > 14 => Form.Few,
            // Arabic has a dual, a plural for 3-10, a singular after 11-99 and another after hundreds and zero.
            ELanguage.Arabic when n == 1 => Form.One,
            ELanguage.Arabic when n == 2 => Form.Two,
            ELanguage.Arabic when n % 100 is >= 3 and <= 10 => Form.Few,
            ELanguage.Arabic when n % 100 is >= 11 and <= 99 => Form.Many,
            _ => Form.Other,
        };
    }
}
