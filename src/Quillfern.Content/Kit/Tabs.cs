/*
 * Keeps one page active among those registered through Add. A toggle switched on calls Select,
 * which brings each entry's toggle, art, text and page into line with the chosen index, then fades
 * the page in and raises Changed. Start picks the first tab unless one was selected earlier, so it
 * needs the tabs added by then.
 */
using Quillfern.Content.Theme;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;

namespace Quillfern.Content.Kit;

/// <summary>A strip of tabs over pages: the chosen tab rises and lights up, and its page fades in.</summary>
public sealed class Tabs : Behaviour
{
    readonly List<(Toggle Tab, Image Body, Label Text, Node Page)> entries = [];

    public required Sprite? OnArt { get; init; }
    public required Sprite? OffArt { get; init; }

    /// <summary>Tab texts: white on the blue tabs at rest, blue on the light chosen one.</summary>
    public required TextStyle OnText { get; init; }
    public required TextStyle OffText { get; init; }

    public int Selected { get; private set; } = -1;

    public event Action<int>? Changed;

    public int Count => entries.Count;

    internal void Add(Toggle tab, Image body, Label text, Node page)
    {
        // The count before adding is this tab's index; it stays right because entries are only
        // appended.
        var index = entries.Count;
        entries.Add((tab, body, text, page));
        tab.ValueChanged += on =>
        {
            if (on) Select(index);
        };
        page.SetActive(false);
        body.Sprite = OffArt;
        text.Restyle(OffText);
    }

    public void Select(int index)
    {
        // Choosing the current tab again stops here, with no second fade, sound or event.
        if (index < 0 || index >= entries.Count || index == Selected) return;
        Selected = index;
        for (var i = 0; i < entries.Count; i++)
        {
            var (tab, body, text, page) = entries[i];
            var chosen = i == index;
            // Set silently, so the handler attached in Add does not call back into Select.
            tab.SetIsOnWithoutNotify(chosen);
            body.Sprite = chosen ? OnArt : OffArt;
            text.Restyle(chosen ? OnText : OffText);
            page.SetActive(chosen);
        }
        var shown = entries[index].Page;
        // A page without a CanvasGroup appears at once, with no fade.
        if (shown.GetComponent<CanvasGroup>() is { } group)
        {
            group.Alpha = 0;
            Tween.To(() => group.Alpha, a => group.Alpha = a, 1f, Motion.TabSeconds).SetEase(Motion.FadeEase).SetUpdate(Motion.Clock);
        }
        UiSounds.Click();
        Changed?.Invoke(index);
    }

    protected override void Start()
    {
        if (Selected < 0) Select(0);
    }
}
