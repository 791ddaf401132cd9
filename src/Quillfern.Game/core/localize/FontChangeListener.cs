using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Core.Localize;

/// <summary>
/// Keeps a label in the current language's font: on its first frame it takes the font when the label was made for
/// another language, then the font manager changes it with every language change until it is destroyed.
/// </summary>
public sealed class FontChangeListener : Behaviour
{
    bool _canChangeFont = true;
    Label? _tmp;
    string _materialKey = "";
    ELanguage _currentLanguage = ELanguage.English;
    bool _registeredOnChangeListener;

    public bool CanChangeFont
    {
        get => _canChangeFont;
        set => _canChangeFont = value;
    }

    /// <summary>The label to restyle; the node's own label when none is set.</summary>
    public Label? TMP
    {
        get => _tmp ?? GetComponent<Label>();
        set => _tmp = value;
    }

    /// <summary>The name of the outline and shadow the label wants in every font ("Heading", "Plain" ...).</summary>
    public string MaterialKey
    {
        get => _materialKey;
        set => _materialKey = value ?? "";
    }

    /// <summary>The language the label's style was made for.</summary>
    public ELanguage CurrentLanguage
    {
        get => _currentLanguage;
        set => _currentLanguage = value;
    }

    protected override void Start()
    {
        if (!_canChangeFont) return;
        var manager = FontManager.Instance;
        if (manager.CurrentLanguage != _currentLanguage) manager.ApplyFont(this);
        if (_registeredOnChangeListener) return;
        manager.RegisterListener(this);
        _registeredOnChangeListener = true;
    }

    protected override void OnDestroy()
    {
        if (!_registeredOnChangeListener) return;
        FontManager.Existing?.UnregisterListener(this);
        _registeredOnChangeListener = false;
    }
}
