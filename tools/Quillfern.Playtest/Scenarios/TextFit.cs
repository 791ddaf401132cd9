using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Meta.Setting;
using Quillfern.Playtest.Driving;

namespace Quillfern.Playtest.Scenarios;

/// <summary>Checks that every shown text of every open screen fits its box, in one language or in all nine offered.</summary>
public static class TextFit
{
    public static void Check(ELanguage language)
    {
        foreach (var root in World.Current.Roots)
            foreach (var label in root.GetComponentsInChildren<Label>())
                if (label.IsActiveAndEnabled && label.Text.Length > 0 && label.Layout is { Fits: false })
                    throw new ScenarioFailedException($"{language}: '{label.Text}' overflows {UiProbe.PathOf(label.Node)} ({label.Rect.Rect.Width:0}×{label.Rect.Rect.Height:0} at {label.Layout.FontSize:0.#})");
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
}
