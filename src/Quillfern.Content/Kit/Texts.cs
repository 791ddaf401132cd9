using Quillfern.Engine.Hosting;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>
/// Turns a text key into what the player reads. Widgets take keys; until the game installs its translations the
/// key itself is shown, which keeps screens readable while they are built.
/// </summary>
public static class Texts
{
    static Func<string, string> lookup = Identity;
    static Action<Label, string>? bind;
    static Action<Label>? dress;

    static Texts() => Statics.OnReset(() => (lookup, bind, dress) = (Identity, null, null));

    public static Func<string, string> Lookup
    {
        get => lookup;
        set => lookup = value ?? Identity;
    }

    /// <summary>Keeps a label built from a key in step with the language; none until the game installs one.</summary>
    public static Action<Label, string>? Bind
    {
        get => bind;
        set => bind = value;
    }

    /// <summary>
    /// Keeps every label in the language's font; told again when a widget restyles its label, so the label's
    /// font follows its new look. None until the game installs one.
    /// </summary>
    public static Action<Label>? Dress
    {
        get => dress;
        set => dress = value;
    }

    public static string Get(string key) => lookup(key);

    /// <summary>Gives a built label another look, in the face the language gave it.</summary>
    public static Label Restyle(this Label label, Engine.Text.TextStyle look)
    {
        label.Style = look with { Family = label.Style.Family, Language = label.Style.Language };
        dress?.Invoke(label);
        return label;
    }

    static string Identity(string key) => key;
}
