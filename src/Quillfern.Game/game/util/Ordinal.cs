using System.Globalization;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Arena.Util;

/// <summary>
/// Ranks as ordinals in the game's language: 21st, 21., 21e, 21位, 第21名, and the bare number in Arabic, which has
/// ordinals only in words and would not fit a rank badge with them. The language's rule sorts a number into
/// a form (English tells 1st, 2nd and 3rd apart by the last digit but not in the teens; French writes 1er only for
/// one); the locale table holds the words of each form.
/// </summary>
public static class Ordinal
{
    public enum Form { One, Two, Few, Other }

    public static string Of(int number) => Of(number, AppLanguage.Language);

    public static string Of(int number, ELanguage language) => Of(number, number.ToString(CultureInfo.InvariantCulture), language);

    /// <summary>The rank in the form its number picks, written as <paramref name="shown"/> (say, 1.50K for 1500).</summary>
    public static string Of(int number, string shown, ELanguage language)
    {
        var key = FormOf(number, language) switch
        {
            Form.One => LocaleKey.RANK_ORDINAL_ONE,
            Form.Two => LocaleKey.RANK_ORDINAL_TWO,
            Form.Few => LocaleKey.RANK_ORDINAL_FEW,
            _ => LocaleKey.RANK_ORDINAL,
        };
        var pattern = DataBase.Get<Core.Statics.Locale>(key) is { } row ? LocaleColumn.Text(row, language) : null;
        // Without the table (or for a language it has no column for) the English rule still reads as a rank.
        pattern ??= FormOf(number, ELanguage.English) switch
        {
            Form.One => "{0}st",
            Form.Two => "{0}nd",
            Form.Few => "{0}rd",
            _ => "{0}th",
        };
        return string.Format(CultureInfo.InvariantCulture, pattern, shown);
    }

    public static Form FormOf(int number, ELanguage language)
    {
        var n = Math.Abs(number);
        return language switch
        {
            ELanguage.English when n % 100 is 11 or 12 or 13 => Form.Other,
            ELanguage.English => (n % 10) switch
            {
                1 => Form.One,
                2 => Form.Two,
                3 => Form.Few,
                _ => Form.Other,
            },
            ELanguage.French => n == 1 ? Form.One : Form.Other,
            _ => Form.Other,
        };
    }
}
