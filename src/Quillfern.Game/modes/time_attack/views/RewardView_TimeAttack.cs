using System.Collections;
using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.TimeAttack.Views;

/// <summary>
/// Closes every time-attack game: the coins and gems won, the shadow-skin progress when one is under way, and two
/// ways out: a video that multiplies the coins by the roulette, or no-thanks 2 s later. The first press is final.
/// </summary>
public sealed partial class RewardView_TimeAttack : RewardView_TimeAttack_Base
{
    public const string PATH_SKIN_PREVIEW = "Skin/SkinPreview";
    public const float SKIN_PREVIEW_MAX_HEIGHT = 700;

    static readonly LogClassPrinter Printer = new("RewardView_TimeAttack", "#ffd700");

    public required CanvasGroup _canvasGroup;
    public required Roulette _roulette;
    public Vector2 _shadowSkinNormalRange = new(0.05f, 1);
    public AnimationCurve _shadowFillCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);

    // The roulette's curves, angles, multipliers and sweep are those of the shared roulette the template gives.
    public AnimationCurve _bounceCurve => _roulette.BounceCurve;
    public AnimationCurve _rouletteCurve => _roulette.Curve;
    public float[] _rouletteRotationArr => _roulette.RotationArr;
    public int[] _rouletteValueArr => _roulette.ValueArr;
    public float _rouletteSweepTime => _roulette.SweepTime;

    TaskHandle? _coRoullete;
    int _coinAmount;
    bool _chosen;
    Action<Vector3, int>? _onRV;
    Action<Vector3>? _onNothanks;

    /// <summary>The multiplier of the block under the arrow.</summary>
    public int _rvMultiplyValue => _roulette.Multiplier;

    public int RVMultiplyValue => _rvMultiplyValue;

    public void Init(int coinAmount, int jamAmount, Action<Vector3, int>? onRV, Action<Vector3>? onNothanks,
        ShadowRewardData? shadowData, Action<Action>? onCompleteShadow)
    {
        _coinAmount = coinAmount;
        (_onRV, _onNothanks) = (onRV, onNothanks);
        BTN_RVReward.Node.SetActive(false);
        BTN_NoThanks.Node.SetActive(false);
        CLS_Shadow.GO_Self.SetActive(false);
        CLS_Roulette.GO_Self.SetActive(false);
        PTC_BG?.Stop(clear: true);
        CLS_Reward.TMP_Coin.Text = "+" + CoinHUD.GetCurrencyUnit(coinAmount);
        CLS_Reward.TMP_Jam.Text = "+" + jamAmount.ToString(CultureInfo.InvariantCulture);
        CLS_Reward.RTF_Jam.Node.SetActive(true);
        CLS_Reward.RTF_Coin.Node.SetActive(true);
        IMG_Coin.Node.SetActive(false);
        if (shadowData is not null) ShowShadow(shadowData, onCompleteShadow);
        else ShowCoinReward();
    }

    public void ShowCoinReward()
    {
        PTC_BG?.Restart();
        IMG_Coin.Node.SetActive(true);
        IMG_Coin.Transform.LocalScale = new Vector3(1, 0, 1);
        IMG_Coin.Transform.TweenScale(Vector3.One, 0.5f).SetEase(Ease.OutBack).SetTarget(this);
        CLS_Reward.RTF_Coin.Node.SetActive(true);
        ShowRoullete();
    }

    public void ShowRoullete()
    {
        CLS_Roulette.GO_Self.SetActive(true);
        _coRoullete = StartTask(Co_Roulette(_coinAmount));
        BTN_RVReward.Node.SetActive(true);
        this.Invoke(CoroutineUtil.WaitForSeconds(2), () => BTN_NoThanks.Node.SetActive(true));
    }

    /// <summary>The roulette's sweeps, over and over; the video button shows what the block under the arrow would pay.</summary>
    public IEnumerator Co_Roulette(int coin) => _roulette.Co_SpinAmount(this, TMP_RVCoin, coin);

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_RVReward) OnRV();
        else if (button == BTN_NoThanks) OnNothanks();
    }

    void OnRV()
    {
        // A video asked for before the game ended may still be on its way: a second request would never be
        // answered and the popup would wait for good, so the video button waits for that one instead.
        if (AdsHelper.RewardedVideo.IsShowing) return;
        Choose(() => _onRV?.Invoke(BTN_RVReward.Transform.Position, _rvMultiplyValue));
    }

    void OnNothanks() => Choose(() => _onNothanks?.Invoke(BTN_NoThanks.Transform.Position));

    void Choose(Action report)
    {
        if (_chosen) return;
        _chosen = true;
        AudioManager.PlaySFX("AudioClip/Coin");
        StopTask(_coRoullete);
        report();
        BTN_RVReward.Interactable = BTN_NoThanks.Interactable = false;
        StopAllTasks();
    }

    /// <summary>Pops an element in from nothing to the scale it had, with an overshoot.</summary>
    public void ScaleUp(Engine.Scene.Transform target, float duration, Action? callback)
    {
        var scale = target.LocalScale;
        target.LocalScale = Vector3.Zero;
        target.TweenScale(scale, duration).SetEase(Ease.OutBack).SetTarget(this).OnComplete(callback);
    }

    protected override void OnDestroy() => Tween.Kill(this);

    IEnumerator Wait(float seconds) => CoroutineUtil.WaitForSeconds(seconds);
}
