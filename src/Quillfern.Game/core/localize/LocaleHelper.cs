using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Localises labels and remembers them, so that a language change can write every one of them again. A label is
/// known by reference and holds the key and arguments it was last localised with; labels that were destroyed
/// are dropped at the next language change.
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
    }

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
    }

    /// <summary>Writes every remembered label again in the current language, in the order they were first localised.</summary>
    public static void OnChangeLanguage()
    {
        var state = Current.Value;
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
            else
            {
                info.TMP.Text = info.LocaleKey.Locale(info.Args);
            }
            node = next;
        }
    }
}
