using System.Globalization;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Arena.Views;

/// <summary>The revive offer's elements.</summary>
public abstract class ReviveView_Base : UIBase
{
    public Button BTN_Revive_AD = null!, BTN_NoThanks = null!;
    public Image IMG_BG = null!, IMG_SnakeCircleBG = null!, IMG_Circle = null!, IMG_SnakeHead = null!;
    public Label TMP_Kill_Info = null!, TMP_CountDown = null!;
}

/// <summary>
/// Offers a killed player a revive for a rewarded video: names the killer, drains a ring over five seconds and shows
/// no-thanks after 2.5 s of real time. Exactly one of the two outcomes is reported per offer, whatever arrives late.
/// </summary>
public sealed class ReviveView : ReviveView_Base
{
    public const float CIRCLE_START_FILL_AMOUNT = 0.9f, HEAD_START_FILL_AMOUNT = 0.382f, CountingTime = 5;

    Action? _onRevive, _noRevive;
    Tween? _noThankOpen;
    Sequence? _countDownSequence;
    bool _reported;

    public void Init(Action? onRevive, Action? noRevive, string killerName)
    {
        Node.Rect?.Stretch();
        (_onRevive, _noRevive, _reported) = (onRevive, noRevive, false);
        _noThankOpen?.Kill();
        // A finished tween goes back to the pool for others: its handle is dropped as it ends, never paused or killed later.
        _noThankOpen = Tween.DelayedCall(2.5f, () =>
        {
            _noThankOpen = null;
            BTN_NoThanks.Node.SetActive(true);
        }, realtime: true).SetTarget(this);
        Node.SetActive(true);
        TMP_CountDown.Node.SetActive(true);
        BTN_Revive_AD.Node.SetActive(true);
        TMP_Kill_Info.Text = "<color=#ffea4b>" + killerName + "</color>" + " <color=#b8e5f5>" + LocaleKey.REVIVE_KILLER.Locale() + "</color>";
        // A mode that keeps no killer's name offers the revive without the line about who it was.
        TMP_Kill_Info.Node.SetActive(killerName.Length > 0);
        _countDownSequence?.Kill();
        IMG_Circle.FillAmount = CIRCLE_START_FILL_AMOUNT;
        IMG_SnakeHead.FillAmount = HEAD_START_FILL_AMOUNT;
        var count = CountingTime;
        TMP_CountDown.Text = count.ToString("0", CultureInfo.InvariantCulture);
        // The head's last stretch is part of the sequence, so pausing or killing the sequence holds it too.
        _countDownSequence = Tween.Sequence()
            .Append(Tween.To(() => count, v =>
            {
                count = v;
                TMP_CountDown.Text = MathF.Round(v).ToString("0", CultureInfo.InvariantCulture);
            }, 0f, CountingTime).SetEase(Ease.Linear))
            .Join(Tween.To(() => IMG_Circle.FillAmount, v => IMG_Circle.FillAmount = v, 0f, CountingTime * CIRCLE_START_FILL_AMOUNT).SetEase(Ease.Linear))
            .Insert(CountingTime * CIRCLE_START_FILL_AMOUNT,
                Tween.To(() => IMG_SnakeHead.FillAmount, v => IMG_SnakeHead.FillAmount = v, 0f, CountingTime * (1 - CIRCLE_START_FILL_AMOUNT)).SetEase(Ease.Linear))
            .SetTarget(this)
            .OnComplete(() =>
            {
                _countDownSequence = null;
                Report(false);
                Node.SetActive(false);
            });
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Revive_AD)
        {
            // A video asked for elsewhere is still on its way; a second request would never be answered, so the
            // offer runs on until that one is done.
            if (AdsHelper.RewardedVideo.IsShowing) return;
            _countDownSequence?.Pause();
            _noThankOpen?.Pause();
            TMP_CountDown.Node.SetActive(false);
            BTN_Revive_AD.Node.SetActive(false);
            BTN_NoThanks.Node.SetActive(false);
            AdsHelper.RewardedVideo.Show(ERewardedPlacement.InGame_Revive, ok =>
            {
                Report(ok);
                Close();
            });
        }
        else if (button == BTN_NoThanks)
        {
            Report(false);
            Close();
        }
    }

    /// <summary>The first outcome is final: a countdown end after a tap, or a late video answer, changes nothing.</summary>
    void Report(bool revive)
    {
        if (_reported) return;
        _reported = true;
        (revive ? _onRevive : _noRevive)?.Invoke();
    }

    void Close()
    {
        _countDownSequence?.Kill();
        _noThankOpen?.Kill();
        _countDownSequence = null;
        _noThankOpen = null;
        Node.Destroy();
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
