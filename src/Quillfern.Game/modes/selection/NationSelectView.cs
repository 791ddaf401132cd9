/*
 * Builds the flag buttons inside a content area and keeps each paired with its nation in a
 * dictionary. Show fills the area, then starts the popup's entry; later presses come back through
 * the callback given to each button, and OnPick looks the nation up by the pressed button. The
 * caller hears of a nation through onSelect, at a press and also during Show for the player's own.
 */
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;

namespace Quillfern.Game.Modes.Selection;

/// <summary>The nation choice's elements.</summary>
public abstract class NationSelectView_Base : SequencedPopup
{
    public Button BTN_Close = null!;
    public RectTransform RTF_Content = null!, RTF_Viewport = null!;
}

/// <summary>
/// Every nation as a flag in rows of three, the player's own checked. Each press moves the check and reports the
/// nation; the popup stays open until closed.
/// </summary>
public sealed class NationSelectView : NationSelectView_Base
{
    public const string PATH_ICON = "Icon/Nation";
    public const string PATH_BUTTON = "Nation/NationSelectButton";
    public const int CELL_COUNT_X = 3;
    public const float CELL_HEIGHT = 110;

    Dictionary<NationSelectButton, NationData>? _buttonDict;

    public IReadOnlyDictionary<NationSelectButton, NationData> Buttons => _buttonDict ??= [];

    // The nation choice leaves its close button as it is; the canvas group stops its touches.
    protected override Button? CloseButton => null;

    public void Show(IReadOnlyList<NationData> nationList, int userNationCode, Action<NationData>? onSelect)
    {
        RTF_Content.SizeDelta += new System.Numerics.Vector2(0, CELL_HEIGHT);
        _buttonDict ??= [];
        foreach (var row in nationList)
        {
            var icon = ResourceSource.Active.Load<Sprite>(PATH_ICON + "/" + row.code_string);
            var button = ObjectUtil.LoadAndInstantiate<NationSelectButton>(PATH_BUTTON, RTF_Content);
            if (button is null) continue;
            // One cell height is added up front and one more with each third button, counted
            // before this one is stored: 7 buttons give 1 + 2 = 3 heights. A nation whose button
            // fails to load adds nothing.
            if ((_buttonDict.Count + 1) % CELL_COUNT_X == 0) RTF_Content.SizeDelta += new System.Numerics.Vector2(0, CELL_HEIGHT);
            button.BTN_B.Node.Name = "BTN_Nation_" + row.code_string;
            button.Init(icon, () => OnPick(button, onSelect));
            _buttonDict[button] = row;
            if (row.code_int != userNationCode) continue;
            button.Check(true);
            // The player's own nation is reported while the list is still being built, before the
            // popup starts to show, so onSelect must be ready for a call from inside Show.
            onSelect?.Invoke(row);
        }
        StartShow();
    }

    void OnPick(NationSelectButton pressed, Action<NationData>? onSelect)
    {
        if (_buttonDict is null || !_buttonDict.TryGetValue(pressed, out var row)) return;
        onSelect?.Invoke(row);
        // Clearing all marks first, the pressed one's included, leaves one checked whatever was
        // chosen before.
        foreach (var button in _buttonDict.Keys) button.Check(false);
        pressed.Check(true);
        pressed.Bounce();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Close) return;
        AudioManager.PlaySFX("AudioClip/Click");
        HideAndDestroy(false);
    }

    public void HideAndDestroy(bool immediate) => HideAndDestroy(immediate, null);
}
