using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;
using LocaleRow = Quillfern.Game.Core.Statics.Locale;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Finds labels that show a text of the locale table in English while the current language has a text of its
/// own for it: a screen that forgot to localise, or wrote the English words in place of a key.
/// </summary>
public static class UntranslatedTexts
{
    /// <summary>One line per such label, naming it with the given path; none in English or before the tables are in.</summary>
    public static List<string> Find(IEnumerable<Label> shown, Func<Label, string> pathOf)
    {
        var found = new List<string>();
        var language = AppLanguage.Language;
        if (language == ELanguage.English || !DataBase.Initialized) return found;
        var english = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in DataBase.GetValues<LocaleRow>(DataBase.TYPE_BY.KEY))
        {
            var own = LocaleColumn.Text(row, language);
            if (own is not null && own != row.en) english.TryAdd(row.en.Replace("\\n", "\n", StringComparison.Ordinal), own);
        }
        foreach (var label in shown)
            if (english.TryGetValue(label.Text, out var own))
                found.Add($"'{label.Text}' in {pathOf(label)} is English; in {language} it reads '{own}'");
        return found;
    }
}
