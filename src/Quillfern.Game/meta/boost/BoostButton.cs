using System.Collections;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Meta.Boosts;

/// <summary>The bindings of one boost of the offer.</summary>
public abstract class BoostButton_Base : UIBase
{
    public Button? BTN_Get;
    public Node? GO_AD;
    public Node? GO_Check;
    public Image? IMG_Icon;
    public Label? TMP_Value;
    public Label? TMP_Name;
}

/// <summary>
/// One boost of the offer. A free one can be taken at once; a paid one shows its video badge first and becomes
/// pressable when the badge has landed. It bounces now and then until it is taken.
/// </summary>
public sealed class BoostButton : BoostButton_Base
{
    public float BOUNCE_DELAY { get; } = 1;

    /// <summary>The shape of each bounce out to 1.1 and back (template).</summary>
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    /// <summary>A shine that crosses the card once with every bounce.</summary>
    public Arena.Util.UIHighliter? _highlighter;

    /// <summary>The ease of the video badge as it grows in; it may overshoot (template).</summary>
    public AnimationCurve _adBounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    TaskHandle? _co_bounce;
    Action<Action<bool>>? _get;
    bool _taken;

    public bool Taken => _taken;
    public bool Pressable => BTN_Get?.Interactable ?? false;

    public void Init(Sprite? icon, string title, string value, bool free, Action<Action<bool>> get)
    {
        _get = get;
        IMG_Icon?.Sprite = icon;
        TMP_Name?.Text = title;
        TMP_Value?.Text = value;
        GO_Check?.SetActive(false);
        if (BTN_Get is null) return;
        BTN_Get.Interactable = free;
        GO_AD?.SetActive(!free);
        if (!free) StartTask(Co_ShowBadge());
    }

    IEnumerator Co_ShowBadge()
    {
        if (GO_AD is { } badge)
        {
            badge.Transform.LocalScale = Vector3.Zero;
            yield return CoroutineUtil.WaitForSeconds(1.2);
            badge.Transform.TweenScale(1, 0.25f).SetEase(_adBounceCurve).SetTarget(badge.Transform);
            yield return CoroutineUtil.WaitForSeconds(0.25);
        }
        if (!_taken) BTN_Get!.Interactable = true;
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || _taken || !button.Interactable) return;
        Arena.Util.HapticHelper.Haptic(Arena.Util.EHapticType.LightImpact);
        // One press at a time: the button stays off until the video has answered.
        button.Interactable = false;
        _get?.Invoke(ok =>
        {
            if (ok) Check();
            else if (!_taken) button.Interactable = true;
        });
    }

    public void Check()
    {
        _taken = true;
        this.ReleaseCoroutine(ref _co_bounce);
        // A bounce stopped half way would leave the card swollen.
        Transform.LocalScale = Vector3.One;
        if (BTN_Get is { } b) b.Interactable = false;
        GO_Check?.SetActive(true);
        GO_AD?.SetActive(false);
        _highlighter?.Stop_Highlight();
        _highlighter?.Node.SetActive(false);
    }

    public void Bounce() => this.SwapCoroutine(ref _co_bounce, Co_Bounce());

    IEnumerator Co_Bounce()
    {
        while (!_taken)
        {
            Tween.Kill(Transform);
            Transform.LocalScale = Vector3.One;
            yield return SimpleDirectCoroutine.Co_BounceScale(Transform, new Vector3(1.1f), _bounceCurve, 0.2f, (Action?)null);
            if (_highlighter is { } sweep)
            {
                var swept = false;
                sweep.Do_Highlight(() => swept = true);
                while (!swept && !_taken && sweep.Node.ActiveInHierarchy) yield return null;
            }
            yield return CoroutineUtil.WaitForSeconds(BOUNCE_DELAY);
        }
    }
}
