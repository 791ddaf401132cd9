/*
 * Show places the button one width to the right, slides it in and chains to a delayed Hide; a
 * claim hides it at once through the callback passed to _getReward. Each tween targets Self, so
 * Show and Hide can cancel whatever is still running before they move it.
 */
using System.Numerics;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.UI;

namespace Quillfern.Game.Meta.IdleCoin;

/// <summary>The bindings of the idle-coin offer.</summary>
public abstract class IdleCoinRVButton_Base : UIBase
{
    public Button? BTN_Get;
    public Node? GO_Twinkle;
    public Label? TMP_IdleCoin;
}

/// <summary>The offer's button: slides in from the right edge, waits five seconds, slides back out.</summary>
public sealed class IdleCoinRVButton : IdleCoinRVButton_Base
{
    const float FLOATING_DURATION = 5f;

    Action<Action, Vector3>? _getReward;
    /// <summary>
    /// Stays set until the next Show, so one appearance can start only one claim.
    /// </summary>
    bool _claiming;

    RectTransform Self => Node.Rect!;
    float OffScreenX => Self.SizeDelta.X;

    /// <summary>
    /// True while any part has slid in, including on the way out: at width 300, X = 299 is out and
    /// 300 is not.
    /// </summary>
    public bool IsOut => Self.AnchoredPosition.X < OffScreenX;

    public void Show(string coinAmount, Action<Action, Vector3> getReward)
    {
        TMP_IdleCoin?.Text = coinAmount;
        _getReward = getReward;
        _claiming = false;
        Tween.Kill(Self);
        Self.AnchoredPosition = new Vector2(OffScreenX, Self.AnchoredPosition.Y);
        GO_Twinkle?.SetActive(true);
        Self.TweenAnchorPos(new Vector2(0, Self.AnchoredPosition.Y), 1).SetEase(Ease.OutExpo).SetTarget(Self).OnComplete(() => Hide(false));
    }

    /// <summary>
    /// The delayed form waits FLOATING_DURATION before moving, so an unclaimed offer lasts about 1
    /// + 5 + 1 = 7 seconds.
    /// </summary>
    public void Hide(bool immediate)
    {
        Tween.Kill(Self);
        var away = new Vector2(OffScreenX, Self.AnchoredPosition.Y);
        if (immediate)
        {
            Self.AnchoredPosition = away;
            GO_Twinkle?.SetActive(false);
            return;
        }
        Self.TweenAnchorPos(away, 1).SetEase(Ease.InExpo).SetDelay(FLOATING_DURATION).SetTarget(Self)
            .OnComplete(() => GO_Twinkle?.SetActive(false));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button != BTN_Get || _claiming || _getReward is null) return;
        _claiming = true;
        _getReward(() => Hide(true), Transform.Position);
    }
}
