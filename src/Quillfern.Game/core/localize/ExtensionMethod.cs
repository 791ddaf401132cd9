using System.Globalization;
using Quillfern.Engine.Logging;
using Quillfern.Game.Core.Statics;
using LocaleRow = Quillfern.Game.Core.Statics.Locale;

namespace Quillfern.Game.Core.Localize;

/// <summary>Looks interface texts up by key in the locale table, in the app's current language.</summary>
public static class ExtensionMethod
{
    /// <summary>
    /// The text of the key; the key itself when the table has no row for it or no column for the language, so a
    /// missing text shows up on screen instead of a blank. A backslash-n pair in the table is a line break.
    /// </summary>
    public static string Locale(this string? key)
    {
        if (string.IsNullOrEmpty(key)) return "";
        if (DataBase.Get<LocaleRow>(key) is not { } row)
        {
            Log.Info("<color=#FF0000>Not Found : " + key + "</color>");
            return key;
        }
        var text = LocaleColumn.Text(row, AppLanguage.Language) ?? key;
        return text.Replace("\\n", "\n", StringComparison.Ordinal);
    }

    /// <summary>The text of the key when the table has a row for it; anything else stands as written.</summary>
    public static string LocaleOrAsWritten(this string text) => DataBase.ContainsKey<LocaleRow>(text) ? text.Locale() : text;

    /// <summary>
    /// The text of the key filled with the arguments ({0}, {1} ...). Without arguments the text comes back as it
    /// stands; a text whose braces do not match the arguments is logged and also comes back unformatted.
    /// </summary>
    public static string Locale(this string? key, params object?[]? args)
    {
        var text = key.Locale();
        if (args is null || args.Length == 0) return text;
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, args);
        }
        catch (FormatException e)
        {
            Log.Error($"[ExtensionMethod.Locale] '{key}' cannot be formatted with {args.Length} argument(s): {e.Message}");
            return text;
        }
    }
}
