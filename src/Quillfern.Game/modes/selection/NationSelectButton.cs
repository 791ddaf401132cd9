/*
 * Shows one nation's flag as a button and passes its presses to the callback given to Init. The
 * check mark is an object switched on and off, so its active state is the checked state. Keeping a
 * single flag checked among several is left to the owner, through Check.
 */
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Audio;

namespace Quillfern.Game.Modes.Selection;

/// <summary>The flag button's elements.</summary>
public abstract class NationSelectButton_Base : Foundation.UI.UIBase
{
    public Button BTN_B = null!;
    public Node GO_Selected = null!;
}

/// <summary>One nation's flag in the nation choice, with its check mark.</summary>
public sealed class NationSelectButton : NationSelectButton_Base
{
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    Action? _onClick;

    public Sprite? Icon => BTN_B.Node.GetComponent<Image>()?.Sprite;

    public bool IsChecked => GO_Selected.ActiveSelf;

    public void Init(Sprite? icon, Action? onClick)
    {
        if (BTN_B.Node.GetComponent<Image>() is { } image) image.Sprite = icon;
        _onClick = onClick;
        GO_Selected.SetActive(false);
        Bind(BTN_B);
    }

    public void Check(bool value) => GO_Selected.SetActive(value);

    public void Bounce() => StartTask(SimpleDirectCoroutine.Co_BounceScale(Transform, new Vector3(1.1f), _bounceCurve, 0.1f, (Action?)null));

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_B) return;
        AudioManager.PlaySFX("AudioClip/Click");
        // The mark goes on before the callback, so the callback has the last word:
        // NationSelectView clears all marks there, then sets this one again.
        GO_Selected.SetActive(true);
        _onClick?.Invoke();
    }
}
