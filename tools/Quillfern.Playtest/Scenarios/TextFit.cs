using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Meta.Setting;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>
/// Checks that every shown text of every open screen fits its box and speaks the current language, in one language
/// or in all nine offered: a text still reading as another language's line of the table was not re-texted.
/// </summary>
public static class TextFit
{
    public static void Check(ELanguage language)
    {
        var stale = StaleTexts(language);
        foreach (var label in ScreenAudit.ShownLabels())
        {
            if (ScreenAudit.Overflow(label) is { } overflow) throw new ScenarioFailedException($"{language}: {overflow}");
            if (stale.TryGetValue(label.Text, out var key))
                throw new ScenarioFailedException($"{language}: {UiProbe.PathOf(label.Node)} still reads '{label.Text}', not this language's {key}");
        }
    }

    /// <summary>Switches through the offered languages with the screen open, shooting the ones named, and back.</summary>
    public static void InEveryLanguage(GameDriver game, string shot, params ELanguage[] shots)
    {
        var start = AppLanguage.Language;
        foreach (var language in SettingManager.AVAILABLE_LANGUAGE_LIST)
        {
            FontManager.Instance.ChangeLanguage(language);
            game.Step(2);
            Check(language);
            if (shots.Contains(language)) game.Shot($"{shot}-{language}");
        }
        FontManager.Instance.ChangeLanguage(start);
        game.Step(2);
    }

    /// <summary>Lines of the other offered languages, with their key, that this language writes otherwise.</summary>
    static Dictionary<string, string> StaleTexts(ELanguage language)
    {
        var stale = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var row in DataBase.GetValues<Locale>(DataBase.TYPE_BY.KEY))
        {
            var own = LocaleColumn.Text(row, language);
            // Short lines (numbers, "OK", brand-like words) are often the same in several languages.
            foreach (var other in SettingManager.AVAILABLE_LANGUAGE_LIST)
                if (other != language && LocaleColumn.Text(row, other) is { Length: > 3 } text && text != own && !stale.ContainsKey(text))
                    stale[text] = row.key;
        }
        return stale;
    }
}
