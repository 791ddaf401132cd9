using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Endless;

/// <summary>
/// The result of an endless game, revealed step by step: the score counts up and a new best pulses, rank and
/// kills fade in, the coins count up, then the video button with its amount and, 2 s later, no-thanks. It only
/// shows and reports the one choice; the field pays and closes it.
/// </summary>
public sealed class RewardView_Infinite : RewardView_Infinite_Base
{
    public const int MAX_LERP_NUMBER = 1000;
    public const string ANI_SHOW = "Show";

    public Vector2 _numberLerpTimeRange = new(0.6f, 1.2f);
    public AnimationCurve _numberLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _sizeLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _alphaCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public Animator? _rvButtonAni;
    public required CanvasGroup _canvasGroup;
    public Animator? _animator;

    TaskHandle? _coSequence;
    int _score, _bestScore, _coin, _rvCoin;
    Action<Vector3>? _onRV, _onNothanks;
    bool _chosen;

    /// <summary>Whether the buttons answer yet.</summary>
    public bool IsRevealing => _coSequence is not null;

    public bool IsNewBest => _bestScore < _score;

    public void Init(int score, int bestScore, int rank, int kill, int coin, int rvCoin, Action<Vector3>? onRV, Action<Vector3>? onNothanks)
    {
        (_score, _bestScore, _coin, _rvCoin, _onRV, _onNothanks, _chosen) = (score, bestScore, coin, rvCoin, onRV, onNothanks, false);
        Node.Rect?.Stretch();
        var info = CLS_IngameInfo;
        info.TF_BG.LocalScale = new Vector3(1, 0, 1);
        info.IMG_Snake.Transform.LocalScale = Vector3.Zero;
        info.TF_BestScore.LocalScale = new Vector3(0, 1, 1);
        CLS_Reward.GO_Self.Transform.LocalScale = new Vector3(0, 1, 1);
        info.TMP_Rank.Color = new Color(0, 0, 0, 0);
        info.TMP_Kill.Color = new Color(0, 0, 0, 0);
        BTN_RVReward.Node.SetActive(false);
        BTN_RVReward.Transform.LocalScale = Vector3.Zero;
        BTN_NoThanks.Node.SetActive(false);
        info.TMP_Score.Text = "0";
        info.TMP_BestScore.Text = Plain(bestScore);
        info.TMP_Rank.Text = Plain(rank);
        info.TMP_Kill.Text = Plain(kill);
        CLS_Reward.TMP_Coin.Text = "";
        TMP_RVCoin.Text = "";
        PTC_BG?.Stop(clear: true);
        PTC_Paper?.Stop(clear: true);
        Bind(BTN_RVReward);
        Bind(BTN_NoThanks);
        _coSequence = StartTask(Co_Reveal());
    }

    static string Plain(int n) => n.ToString(CultureInfo.InvariantCulture);

    static string Currency(int n) => "+" + CoinHUD.GetCurrencyUnit(n);

    IEnumerator Co_Reveal()
    {
        var info = CLS_IngameInfo;
        _animator?.Play(ANI_SHOW);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        yield return Grow(info.TF_BG, 0.35f);
        yield return Co_LerpNumber(info.TMP_Score, 0, _score, GetLerpTime(_score), currency: false);
        if (IsNewBest) yield return SimpleDirectCoroutine.Co_BounceScale(info.TMP_Score.Transform, new Vector3(1.3f), _bounceCurve, 0.1f, (Action?)null);
        yield return Grow(info.IMG_Snake.Transform, 0.15f);
        StartTask(Co_SnakeMove());
        PTC_Paper?.Restart();
        PTC_BG?.Restart();
        yield return Grow(info.TF_BestScore, 0.4f);
        yield return FadeIn(info.TMP_Rank);
        yield return FadeIn(info.TMP_Kill);
        if (IsNewBest)
        {
            yield return SimpleDirectCoroutine.Co_BounceScale(info.TMP_BestScore.Transform, new Vector3(1.3f), _bounceCurve, 0.1f, (Action?)null);
            yield return Co_LerpNumber(info.TMP_BestScore, _bestScore, _score, GetLerpTime(_score), currency: false);
            StartTask(Co_LerpColor(info.TMP_BestScoreTitle, info.TMP_BestScore.Color, 1.5f, loop: true));
        }
        yield return Grow(CLS_Reward.GO_Self.Transform, 0.15f);
        yield return Co_LerpNumber(CLS_Reward.TMP_Coin, 0, _coin, 0.3f, currency: true);
        yield return CoroutineUtil.WaitForSeconds(0.2f);
        BTN_RVReward.Node.SetActive(true);
        // Frozen rather than switched off: a choice switches it off for good, and waking it here must not undo that.
        if (_rvButtonAni is not null) _rvButtonAni.Speed = 0;
        yield return Grow(BTN_RVReward.Transform, 0.15f);
        yield return Co_LerpNumber(TMP_RVCoin, 0, _rvCoin, 0.3f, currency: true);
        _coSequence = null;
        yield return CoroutineUtil.WaitForSeconds(2);
        if (_rvButtonAni is not null) _rvButtonAni.Speed = 1;
        BTN_NoThanks.Node.SetActive(true);
    }

    /// <summary>Small numbers count over the first time, from 1000 on over the second: a step, not a ramp.</summary>
    public float GetLerpTime(int targetNumber) =>
        Math.Clamp(targetNumber / MAX_LERP_NUMBER, 0, 1) == 0 ? _numberLerpTimeRange.X : _numberLerpTimeRange.Y;

    IEnumerator Co_LerpNumber(Label text, int start, int target, float lerpTime, bool currency)
    {
        if (lerpTime <= 0)
        {
            text.Text = Plain(target);
            return Empty();
        }
        return SimpleDirectCoroutine.Co_LerpNumber(text, start, target, lerpTime, _numberLerpCurve, currency ? Currency : Plain);
    }

    static IEnumerator Empty()
    {
        yield break;
    }

    IEnumerator Grow(Transform tf, float lerpTime) => SimpleDirectCoroutine.Co_LerpScale(tf, Vector3.Zero, Vector3.One, _sizeLerpCurve, lerpTime, null);

    IEnumerator FadeIn(Label text) => SimpleDirectCoroutine.Co_LerpColor(text, text.Color, Color.White, 0.4f, _alphaCurve);

    /// <summary>Toward the colour in half the time and back in the other half; with loop for as long as the popup lives.</summary>
    IEnumerator Co_LerpColor(Label text, Color target, float duration, bool loop)
    {
        var start = text.Color;
        do
        {
            yield return SimpleDirectCoroutine.Co_LerpColor(text, start, target, duration * 0.5f, _alphaCurve);
            yield return SimpleDirectCoroutine.Co_LerpColor(text, target, start, duration * 0.5f, _alphaCurve);
        }
        while (loop);
    }

    IEnumerator Co_SnakeMove()
    {
        var snake = CLS_IngameInfo.IMG_Snake.Transform;
        while (true)
        {
            yield return SimpleDirectCoroutine.Co_BounceScale(snake, new Vector3(1.05f, 1, 1), _bounceCurve, 0.6f, (Action?)null);
            yield return SimpleDirectCoroutine.Co_BounceScale(snake, new Vector3(1.05f, 1, 1), _bounceCurve, 0.6f, (Action?)null);
            yield return CoroutineUtil.WaitForSeconds(1);
        }
    }

    /// <summary>The first press after the reveal is the one choice; every later press is deaf.</summary>
    public override void OnButtonEvent(Button button)
    {
        if (_coSequence is not null || _chosen) return;
        // As on the other reward popups: while a video asked for earlier is on its way, the video button waits.
        if (button == BTN_RVReward && AdsHelper.RewardedVideo.IsShowing) return;
        if (button == BTN_RVReward) Choose(_onRV, BTN_RVReward);
        else if (button == BTN_NoThanks) Choose(_onNothanks, BTN_NoThanks);
    }

    void Choose(Action<Vector3>? report, Button pressed)
    {
        _chosen = true;
        var at = pressed.Transform.Position;
        if (_rvButtonAni is not null) _rvButtonAni.Enabled = false;
        BTN_RVReward.Interactable = false;
        BTN_NoThanks.Interactable = false;
        report?.Invoke(at);
    }
}
