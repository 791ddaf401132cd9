using System.Globalization;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>The team revive offer's elements.</summary>
public abstract class ReviveView_Team_Base : UIBase
{
    public Button BTN_Revive_AD = null!, BTN_NoThanks = null!, BTN_Continue = null!;
    public Image IMG_ReviveFade = null!, IMG_Revive_Circle = null!, IMG_SnakeHead = null!;
    public Label TMP_CountDown = null!, TMP_ReviveInfo = null!;
}

/// <summary>
/// Offers a dead player in a team match a revive with bonus levels: a ring and a count drain over five seconds, the
/// head picture empties at the end, and the offer runs out 5.45 s after it opened. Each offer reports one outcome
/// at most; hiding the view ends the offer, so a video answered after the match ended changes nothing.
/// </summary>
public sealed class ReviveView_Team : ReviveView_Team_Base
{
    public const int CountingTime = 5;
    public const float HeadStart = 4.65f, HeadDrain = 0.8f;

    Sequence _countDownSequence;
    Action? _onRevive, _noRevive;
    int _offer;
    bool _answered = true;

    public bool IsOpen => Node.ActiveSelf && !_answered;

    public void Init(Action? onRevive, Action? noRevive)
    {
        (_onRevive, _noRevive) = (onRevive, noRevive);
        BuildCountdown();
        Node.SetActive(false);
    }

    /// <summary>The countdown is built once and replayed by every offer.</summary>
    void BuildCountdown()
    {
        var count = CountingTime;
        _countDownSequence = Tween.Sequence()
            .Append(Tween.To(() => 1f, v => IMG_Revive_Circle.FillAmount = v, 0f, CountingTime).SetEase(Ease.Linear))
            .Join(Tween.To(() => CountingTime, v =>
            {
                count = v;
                TMP_CountDown.Text = count.ToString(CultureInfo.InvariantCulture);
            }, 0, CountingTime).SetEase(Ease.Linear))
            .Insert(HeadStart, Tween.To(() => 1f, v => IMG_SnakeHead.FillAmount = v, 0f, HeadDrain).SetEase(Ease.Linear))
            .AppendCallback(() => Answer(_offer, false))
            .SetAutoKill(false)
            .SetTarget(this)
            .Pause();
    }

    public void Show(int originLevel, int plusLevel)
    {
        _offer++;
        _answered = false;
        IMG_Revive_Circle.FillAmount = 1;
        IMG_SnakeHead.FillAmount = 1;
        TMP_CountDown.Text = CountingTime.ToString(CultureInfo.InvariantCulture);
        BTN_Revive_AD.Interactable = BTN_NoThanks.Interactable = true;
        TMP_ReviveInfo.Text = string.Format(CultureInfo.InvariantCulture, "{0}\n+{1} {2}!", LocaleKey.REVIVE.Locale(), plusLevel, Plural.Of(LocaleKey.LEVELS, plusLevel));
        Node.SetActive(true);
        // A sweep of all tweens (a lobby entry) may have taken the countdown; it is built again then.
        if (!_countDownSequence.IsActive) BuildCountdown();
        _countDownSequence.Restart();
    }

    /// <summary>Closes the offer without an outcome; a countdown or video still pending answers into nothing.</summary>
    public void Hide()
    {
        _countDownSequence.Pause();
        _answered = true;
        Node.SetActive(false);
    }

    public override void OnButtonEvent(Button button)
    {
        if (_answered) return;
        if (button == BTN_Revive_AD)
        {
            // As in the other modes: while another video is on its way the offer runs on.
            if (AdsHelper.RewardedVideo.IsShowing) return;
            _countDownSequence.Pause();
            BTN_Revive_AD.Interactable = BTN_NoThanks.Interactable = false;
            var offer = _offer;
            AdsHelper.RewardedVideo.Show(ERewardedPlacement.InGame_Revive, ok => Answer(offer, ok));
        }
        else if (button == BTN_NoThanks) Answer(_offer, false);
    }

    /// <summary>The offer's one outcome: only the current, unanswered offer reports, then the view hides.</summary>
    void Answer(int offer, bool revive)
    {
        if (offer != _offer || _answered) return;
        Hide();
        (revive ? _onRevive : _noRevive)?.Invoke();
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
