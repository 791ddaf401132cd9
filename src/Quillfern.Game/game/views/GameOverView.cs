using System.Collections;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Particles;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Foundation.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Views;

/// <summary>The game-over reward popup's elements.</summary>
public abstract class GameOverView_Base : UIBase
{
    public sealed class Reward
    {
        public Node GO_Self = null!;
        public RectTransform RTF_Self = null!;
        public Label TMP_Coin = null!;
        public Transform TF_Coin = null!;
    }

    public Reward CLS_Reward = new();
    public RouletteGroup CLS_Roulette = new();
    public Button BTN_RVReward = null!, BTN_NoThanks = null!;
    public Node GO_BG = null!;
    public Image IMG_Icon = null!;
    public ParticleSystem? PTC_BG;
    public Label TMP_RVCoin = null!;
}

/// <summary>
/// Pays a finished game's coins and offers to multiply them by the roulette for a video; no-thanks shows 2 s after
/// the roulette. It only reports the choice with the pressed button's position; its owner pays. The roulette's
/// angles, multipliers, sweep and curves are those of the shared <see cref="Roulette"/> the template gives it,
/// which also runs the sweep, so every reward popup's roulette behaves alike.
/// </summary>
public sealed class GameOverView : GameOverView_Base
{
    public AnimationCurve _sizeLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1), _positionCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public required Roulette _roulette;
    public required CanvasGroup _canvasGroup;

    public AnimationCurve _bounceCurve => _roulette.BounceCurve;
    public AnimationCurve _rouletteCurve => _roulette.Curve;

    /// <summary>Arrow angles in degrees bounding the blocks, descending: block i lies between entries i and i + 1.</summary>
    public float[] _rouletteRotationArr => _roulette.RotationArr;

    /// <summary>The multiplier of each block.</summary>
    public int[] _rouletteValueArr => _roulette.ValueArr;

    /// <summary>Seconds of one sweep from the first angle to the last.</summary>
    public float _rouletteSweepTime => _roulette.SweepTime;

    /// <summary>The multiplier of the block under the arrow.</summary>
    public int _rvMultiplyValue => _roulette.Multiplier;

    /// <summary>Plays the popup's entry; the sequence goes on once its "Show" state has reached its end.</summary>
    public Animator? _animator;

    public const string ANI_SHOW = "Show";

    TaskHandle? _coSequence, _coRoullete;
    int _coin;

    public void Init(int coin, Action<Vector3, int>? onRV, Action<Vector3, int>? onNothanks)
    {
        _coin = coin;
        CLS_Reward.RTF_Self.LocalScale = new Vector3(0, 1, 1);
        CLS_Roulette.RTF_Self.LocalScale = Vector3.Zero;
        BTN_RVReward.Transform.LocalScale = Vector3.Zero;
        BTN_RVReward.Node.SetActive(false);
        BTN_NoThanks.Node.SetActive(false);
        CLS_Reward.TMP_Coin.Text = "+" + CoinHUD.GetCurrencyUnit(coin);
        TMP_RVCoin.Text = "";
        PTC_BG?.Stop(clear: true);
        BTN_RVReward.Clicked += () => Choose(BTN_RVReward, onRV, _rvMultiplyValue * _coin);
        BTN_NoThanks.Clicked += () => Choose(BTN_NoThanks, onNothanks, _coin);
        _coSequence = StartTask(Co_Sequence());
    }

    IEnumerator Co_Sequence()
    {
        _canvasGroup.Interactable = false;
        _animator?.Play(ANI_SHOW);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = true;
        PTC_BG?.Restart();
        yield return CoroutineUtil.WaitForSeconds(0.3);
        yield return SimpleDirectCoroutine.Co_LerpScale(CLS_Reward.RTF_Self, _sizeLerpCurve, 0.15f, null);
        yield return CoroutineUtil.WaitForSeconds(0.2);
        yield return SimpleDirectCoroutine.Co_LerpScale(CLS_Roulette.RTF_Self, _sizeLerpCurve, 0.15f, null);
        yield return CoroutineUtil.WaitForSeconds(0.1);
        _coRoullete = StartTask(Co_Roulette(_coin));
        BTN_RVReward.Node.SetActive(true);
        StartTask(SimpleDirectCoroutine.Co_LerpScale(BTN_RVReward.Transform, _sizeLerpCurve, 0.15f, null));
        _coSequence = null;
        yield return CoroutineUtil.WaitForSeconds(2);
        BTN_NoThanks.Node.SetActive(true);
        var rest = IMG_Icon.Rect.AnchoredPosition;
        yield return SimpleDirectCoroutine.Co_LerpAnchoredPosition(IMG_Icon.Rect, rest, rest + new Vector2(0, 30), _positionCurve, 1.5f, true);
    }

    /// <summary>The roulette's sweeps, over and over; the video button shows what the block under the arrow would pay.</summary>
    public IEnumerator Co_Roulette(int coin) => _roulette.Co_SpinAmount(this, TMP_RVCoin, coin);

    /// <summary>Ignored while the popup is still entering; afterwards the first press wins and both buttons go dead.</summary>
    void Choose(Button button, Action<Vector3, int>? report, int amount)
    {
        if (_coSequence is not null || !BTN_RVReward.Interactable) return;
        StopTask(_coRoullete);
        BTN_RVReward.Interactable = BTN_NoThanks.Interactable = false;
        report?.Invoke(button.Transform.Position, amount);
    }
}
