using System.Globalization;
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;

namespace Quillfern.Engine.UI;

/// <summary>
/// A one-line text box. Pressing it takes the keyboard: typed characters append (up to
/// <see cref="CharacterLimit"/>), backspace removes the last one, enter or a press elsewhere ends the edit and
/// tells <see cref="EditEnded"/>. A blinking caret stands after the text while editing.
/// </summary>
public sealed class InputField : Selectable, IKeyboardHandler, IDeselectHandler
{
    const float BlinkSeconds = 0.5f;
    string text = "";

    /// <summary>The label that shows the text.</summary>
    public Label? TextLabel { get; set; }

    /// <summary>Shown while the text is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>A thin bar, a child of the text label, placed after the text while editing.</summary>
    public RectTransform? Caret { get; set; }

    /// <summary>Most characters (text elements) the field takes; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public bool IsFocused => ReferenceEquals(EventSystem.Current.Selected, this);

    public event Action<string>? ValueChanged;
    public event Action<string>? EditEnded;

    public string Text
    {
        get => text;
        set => SetText(value ?? "", false);
    }

    void SetText(string value, bool notify)
    {
        if (CharacterLimit > 0 && new StringInfo(value).LengthInTextElements > CharacterLimit)
            value = new StringInfo(value).SubstringByTextElements(0, CharacterLimit);
        if (value == text) return;
        text = value;
        Show();
        if (notify) ValueChanged?.Invoke(text);
    }

    public void Focus() => EventSystem.Current.Select(this);

    public void OnKeyboard(InputFrame input)
    {
        if (!IsInteractable) return;
        var edited = text;
        foreach (var c in input.Typed)
            if (!char.IsControl(c)) edited += c;
        if (input.KeysPressed.Contains(Key.Backspace) && edited.Length > 0)
        {
            var info = new StringInfo(edited);
            edited = info.LengthInTextElements <= 1 ? "" : info.SubstringByTextElements(0, info.LengthInTextElements - 1);
        }
        SetText(edited, true);
        if (input.KeysPressed.Contains(Key.Enter) || input.KeysPressed.Contains(Key.Escape)) EventSystem.Current.Select(null);
    }

    public void OnDeselect()
    {
        Caret?.Node.SetActive(false);
        EditEnded?.Invoke(text);
    }

    void Show()
    {
        if (TextLabel is { } l) l.Text = text;
        Placeholder?.SetActive(text.Length == 0);
    }

    protected internal override void OnEnable()
    {
        Show();
        Caret?.Node.SetActive(false);
    }

    protected internal override void Update()
    {
        if (Caret is not { } caret) return;
        var on = IsFocused && (int)(GameTime.UnscaledTime / BlinkSeconds) % 2 == 0;
        if (caret.Node.ActiveSelf != on) caret.Node.SetActive(on);
        if (!on || TextLabel?.Layout is not { } layout) return;
        var x = text.Length == 0 ? TextLabel.Rect.Rect.X : TextLabel.Rect.Rect.X + layout.Bounds.XMax;
        var local = caret.LocalPosition;
        if (local.X != x + 2) caret.LocalPosition = local with { X = x + 2 };
    }
}
