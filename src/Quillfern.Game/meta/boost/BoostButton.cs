using System.Collections;
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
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

    /// <summary>A shine that crosses the card once with every bounce.</summary>
    public Arena.Util.UIHighliter? _highlighter;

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
            badge.Transform.TweenScale(1, 0.25f).SetEase(Ease.OutBack).SetTarget(badge.Transform);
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
            Transform.TweenScale(1.1f, 0.1f).SetLoops(2, LoopType.Yoyo).SetEase(Ease.OutQuad).SetTarget(Transform);
            yield return CoroutineUtil.WaitForSeconds(0.2);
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
