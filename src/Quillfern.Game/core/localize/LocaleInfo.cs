using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Localize;

/// <summary>A fixed interface text: on its first frame the label gets the text of its key and follows language changes.</summary>
public sealed class LocaleInfo : Behaviour
{
    Label? _tmp;
    string _localeKey = "";

    /// <summary>The label to write; the node's own label when none is set.</summary>
    public Label? TMP
    {
        get => _tmp ?? GetComponent<Label>();
        set => _tmp = value;
    }

    public string LocaleKey
    {
        get => _localeKey;
        set => _localeKey = value ?? "";
    }

    protected override void Start()
    {
        if (TMP is { } text && _localeKey.Length > 0) LocaleHelper.Localize(text, _localeKey);
    }
}
