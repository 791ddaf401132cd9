using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Meta.Views;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>The time-extension offer's elements.</summary>
public abstract class TimeExtensionView_Base : UIBase
{
    public sealed class Time
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Image IMG_BG = null!;
        public Label TMP_AddTime = null!;
    }

    public List<Time> LIST_CLS_Time = [];
    public Button BTN_TimeExtensionRV = null!, BTN_NoThanks = null!;
    public Image IMG_BG = null!, IMG_SnakeCircleBG = null!, IMG_Circle = null!, IMG_SnakeHead = null!, IMG_RouletteBG = null!, IMG_TimeSelectArrow = null!;
    public Label TMP_Title = null!, TMP_CountDown = null!;
}

/// <summary>
/// Offers extra seconds for a video when the time runs out: an arrow sweeps over slots of seconds and lights one,
/// while a ring counts seven seconds down. The first press, or the countdown's end, decides; nothing after it.
/// </summary>
public sealed class TimeExtensionView : TimeExtensionView_Base
{
    public const float CIRCLE_START_FILL_AMOUNT = 0.9f, HEAD_START_FILL_AMOUNT = 0.382f, ARROW_SPEED = 50f;
    public const int LIMIT_TIME = 7;
    public static readonly int[] TimeArr = [15, 20, 30, 20, 15];

    public float[] _arrowRotValues = [50, 30, 10, -10, -30, -50];
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public SimpleViewAnimator? _simpleViewAnimator;

    int _prevIndex, _curIndex, _rotIndex;
    bool _moveRight = true, _decided;
    Tween? _tweenCircle, _tweenHead;
    Action<float>? _onExtend;
    Action? _onNoThanks;

    public int CurrentIndex => _curIndex;

    public void Init(Action<float>? onExtend, Action? onNothanks)
    {
        (_onExtend, _onNoThanks) = (onExtend, onNothanks);
        for (var i = 0; i < TimeArr.Length && i < LIST_CLS_Time.Count; i++)
            LIST_CLS_Time[i].TMP_AddTime.Text = string.Format(CultureInfo.InvariantCulture, "+{0}s", TimeArr[i]);
        _simpleViewAnimator?.Show(false);
        StartTask(Co_StartTimer(LIMIT_TIME, () => Decide(_onNoThanks)));
        _curIndex = _rotIndex = 0;
        foreach (var slot in LIST_CLS_Time) slot.IMG_BG.Node.SetActive(false);
        StartTask(Co_StartRoulette());
    }

    /// <summary>
    /// The ring drains over nine tenths of the time, then the head over the rest; the seconds count down beside
    /// them. The head's turn is part of this task, so a press that stops the task also keeps the head full.
    /// </summary>
    public IEnumerator Co_StartTimer(float duration, Action? callback)
    {
        IMG_Circle.FillAmount = CIRCLE_START_FILL_AMOUNT;
        IMG_SnakeHead.FillAmount = HEAD_START_FILL_AMOUNT;
        var ringTime = duration * 0.9f;
        _tweenCircle = Tween.To(() => IMG_Circle.FillAmount, v => IMG_Circle.FillAmount = v, 0f, ringTime).SetEase(Ease.Linear).SetTarget(this);
        var timer = duration;
        TMP_CountDown.Text = timer.ToString("0", CultureInfo.InvariantCulture);
        while (timer >= 0)
        {
            yield return null;
            timer -= GameTime.DeltaTime;
            TMP_CountDown.Text = Math.Max(0, timer).ToString("0", CultureInfo.InvariantCulture);
            if (_tweenHead is null && duration - timer >= ringTime)
            {
                IMG_Circle.Node.SetActive(false);
                _tweenHead = Tween.To(() => IMG_SnakeHead.FillAmount, v => IMG_SnakeHead.FillAmount = v, 0f, duration * 0.1f).SetEase(Ease.Linear).SetTarget(this);
            }
        }
        callback?.Invoke();
    }

    /// <summary>The arrow swings between neighbouring angles; the lit slot follows it and turns back at the ends.</summary>
    public IEnumerator Co_StartRoulette()
    {
        while (_arrowRotValues.Length > 1)
        {
            var start = _arrowRotValues[_rotIndex];
            _rotIndex += _moveRight ? 1 : -1;
            var target = _arrowRotValues[_rotIndex];
            var sweep = Math.Abs(target - start) / ARROW_SPEED;
            var elapsed = 0f;
            while (elapsed <= sweep)
            {
                elapsed += GameTime.DeltaTime;
                IMG_TimeSelectArrow.Transform.LocalEulerAngles = new Vector3(0, 0, start + (target - start) * Math.Min(1, elapsed / sweep));
                yield return null;
            }
            IMG_TimeSelectArrow.Transform.LocalEulerAngles = new Vector3(0, 0, target);
            if (_rotIndex > 0 && _rotIndex < _arrowRotValues.Length - 1) MoveHighlight();
            else _moveRight = !_moveRight;
        }
    }

    void MoveHighlight()
    {
        _prevIndex = _curIndex;
        if (_curIndex < LIST_CLS_Time.Count) LIST_CLS_Time[_curIndex].IMG_BG.Node.SetActive(false);
        _curIndex = Math.Clamp(_curIndex + (_moveRight ? 1 : -1), 0, TimeArr.Length - 1);
        if (_curIndex >= LIST_CLS_Time.Count) return;
        var slot = LIST_CLS_Time[_curIndex];
        slot.IMG_BG.Node.SetActive(true);
        StartTask(SimpleDirectCoroutine.Co_BounceScale(slot.TMP_AddTime.Transform, new Vector3(1.3f), _bounceCurve, 0.2f, (Action?)null));
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_TimeExtensionRV)
        {
            // A video asked for elsewhere (an in-game boost) is still on its way; a second request would never be
            // answered, so the offer runs on until that one is done.
            if (AdsHelper.RewardedVideo.IsShowing) return;
            Decide(() => _onExtend?.Invoke(TimeArr[_curIndex]));
        }
        else if (button == BTN_NoThanks) Decide(_onNoThanks);
    }

    /// <summary>The first decision stops the countdown, its ring and the sweep; any later press or the timer's end is ignored.</summary>
    void Decide(Action? outcome)
    {
        if (_decided) return;
        _decided = true;
        StopAllTasks();
        _tweenCircle?.Kill();
        BTN_TimeExtensionRV.Interactable = BTN_NoThanks.Interactable = false;
        outcome?.Invoke();
    }

    public void Release()
    {
        _tweenCircle?.Kill();
        _tweenHead?.Kill();
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
