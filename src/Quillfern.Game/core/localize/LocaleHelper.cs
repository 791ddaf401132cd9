using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Localises labels and remembers them, so that a language change can write every one of them again. A label is
/// known by reference and holds the key and arguments it was last localised with; labels that were destroyed
/// are dropped at the next language change, or when the list has doubled since it was last swept, so screens
/// built game after game do not pile up.
/// </summary>
public static class LocaleHelper
{
    public sealed class Info(Label tmp, string localeKey, object?[]? args)
    {
        public Label TMP { get; } = tmp;
        public string LocaleKey { get; set; } = localeKey;
        public object?[]? Args { get; set; } = args;
    }

    sealed class State
    {
        public readonly LinkedList<Info> Infos = [];
        public readonly Dictionary<Label, LinkedListNode<Info>> ByText = new(ReferenceEqualityComparer.Instance);
        public int SweepAt = FirstSweep;
    }

    const int FirstSweep = 256;

    static readonly PerRun<State> Current = new PerRun<State>(() => new State()).Registered();

    /// <summary>How many labels are remembered, destroyed ones included until the next language change.</summary>
    public static int Count => Current.Value.Infos.Count;

    public static void Localize(Label? text, string? key, params object?[]? args)
    {
        if (text is null) return;
        if (string.IsNullOrEmpty(key))
        {
            Log.Warning("[LocaleHelper.Localize] key 가 null 이거나 empty 입니다.");
            return;
        }
        text.Text = key.Locale(args);
        var state = Current.Value;
        if (state.ByText.TryGetValue(text, out var node))
        {
            node.Value.LocaleKey = key;
            node.Value.Args = args;
            return;
        }
        state.ByText[text] = state.Infos.AddLast(new Info(text, key, args));
        if (state.Infos.Count >= state.SweepAt)
        {
            Sweep(state, relocalize: false);
            state.SweepAt = Math.Max(FirstSweep, state.Infos.Count * 2);
        }
    }

    /// <summary>Writes every remembered label again in the current language, in the order they were first localised.</summary>
    public static void OnChangeLanguage() => Sweep(Current.Value, relocalize: true);

    static void Sweep(State state, bool relocalize)
    {
        var node = state.Infos.First;
        while (node is not null)
        {
            var next = node.Next;
            var info = node.Value;
            if (info.TMP.IsDestroyed)
            {
                state.Infos.Remove(node);
                state.ByText.Remove(info.TMP);
            }
            else if (relocalize)
            {
                info.TMP.Text = info.LocaleKey.Locale(info.Args);
            }
            node = next;
        }
    }
}
