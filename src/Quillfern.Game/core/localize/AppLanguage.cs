using Quillfern.Engine.Hosting;
using Quillfern.Engine.Storage;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// The language the game speaks, kept in the stored settings. The application object's <c>App.Language</c> and
/// <c>App.IsChangedLanguage</c> forward here. The stored number is read once per run; a number that names no
/// language reads as English.
/// </summary>
public static class AppLanguage
{
    public const string KEY_LANGUAGE = "qa_l";
    public const string KEY_CHANGED_LANGUAGE = "qa_cl";

    sealed class State
    {
        public ELanguage? Held;
    }

    static readonly PerRun<State> Current = new PerRun<State>(() => new State()).Registered();

    public static ELanguage Language
    {
        get => Current.Value.Held ??= Read();
        set
        {
            if (Language == value) return;
            Current.Value.Held = value;
            Settings.SetInt(KEY_LANGUAGE, (int)value);
            Settings.SetInt(KEY_CHANGED_LANGUAGE, 1);
        }
    }

    /// <summary>True once the language was changed, by the player or by the first automatic choice.</summary>
    public static bool IsChangedLanguage => Settings.GetInt(KEY_CHANGED_LANGUAGE) == 1;

    static ELanguage Read()
    {
        var stored = (ELanguage)Settings.GetInt(KEY_LANGUAGE, (int)ELanguage.English);
        return Enum.IsDefined(stored) ? stored : ELanguage.English;
    }
}
