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

    static Texts() => Statics.OnReset(() => (lookup, bind) = (Identity, null));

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

    public static string Get(string key) => lookup(key);

    static string Identity(string key) => key;
}
