using Quillfern.Engine.Hosting;

namespace Quillfern.Content.Kit;

/// <summary>
/// Turns a text key into what the player reads. Widgets take keys; until the game installs its translations the
/// key itself is shown, which keeps screens readable while they are built.
/// </summary>
public static class Texts
{
    static Func<string, string> lookup = Identity;

    static Texts() => Statics.OnReset(() => lookup = Identity);

    public static Func<string, string> Lookup
    {
        get => lookup;
        set => lookup = value ?? Identity;
    }

    public static string Get(string key) => lookup(key);

    static string Identity(string key) => key;
}
