using System.Globalization;
using System.Numerics;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Tweens;
using Quillfern.Engine.UI;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>
/// Closes a team match: the crown of the team's place with its coin bonus, the player's level and kills, the coins
/// counted up by the bonus, the gems, and the roulette of the video claim. It only reports the choice with the
/// pressed button's position; the field plays the video and pays. Taps during the opening do nothing.
/// </summary>
public sealed partial class RewardView_Team : RewardView_Team_Base
{
    public static readonly string ANI_SHOW = "Show";

    public AnimationCurve _numberLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1), _sizeLerpCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _alphaCurve = AnimationCurve.EaseInOut(0, 0, 1, 1), _bounceCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public AnimationCurve _bezierCurve = AnimationCurve.EaseInOut(0, 0, 1, 1);
    public required Quillfern.Game.Arena.Views.Roulette _roulette;
    public required CanvasGroup _canvasGroup;
    public required Animator _animator;
    public UIHighliter? _titleHighlite;

    // The roulette's curve, angles, multipliers and sweep are those of the shared roulette the template gives.
    public AnimationCurve _rouletteCurve => _roulette.Curve;
    public float[] _rouletteRotationArr => _roulette.RotationArr;
    public int[] _rouletteValueArr => _roulette.ValueArr;
    public float _rouletteSweepTime => _roulette.SweepTime;

    TaskHandle? _coSequence, _coRoullete;
    Crown? _crown;
    int _bonusCoin;
    float _rankBonus;
    int _jam;
    bool _chosen;
    Action<Vector3, int, int>? _onRV, _onNothanks;

    public int BonusCoin => _bonusCoin;

    /// <summary>The multiplier of the block under the arrow.</summary>
    public int _rvMultiplyValue => _roulette.Multiplier;

    public int RVMultiplyValue => _rvMultiplyValue;

    public bool IsOpening => _coSequence is not null;

    /// <summary>"x{0}" for a whole-looking rate, one decimal otherwise; a rate below 1 always takes the decimal.</summary>
    public static string BonusText(float rankBonus)
    {
        var whole = MathF.Truncate(rankBonus);
        var looksWhole = whole >= 1 && rankBonus % whole < 0.1f;
        return looksWhole ? string.Format(CultureInfo.InvariantCulture, "x{0}", rankBonus) : string.Format(CultureInfo.InvariantCulture, "x{0:F1}", rankBonus);
    }

    public void Init(int playerTeamRank, float rankBonus, int score, int kill, int coin, int jam,
        Action<Vector3, int, int>? onRV, Action<Vector3, int, int>? onNothanks)
    {
        (_rankBonus, _jam, _onRV, _onNothanks) = (rankBonus, jam, onRV, onNothanks);
        _bonusCoin = (int)MathF.Floor(rankBonus * coin);
        var bonus = BonusText(rankBonus);
        var crowns = CLS_IngameInfo.LIST_CLS_Crown;
        var chosen = Math.Clamp(playerTeamRank - 1, 0, Math.Max(0, crowns.Count - 1));
        for (var i = 0; i < crowns.Count; i++) crowns[i].GO_Self.SetActive(false);
        _crown = crowns.Count > 0 ? crowns[chosen] : null;
        if (_crown is not null)
        {
            _crown.TMP_Bonus.Text = bonus;
            _crown.RTF_Self.LocalScale = new Vector3(3);
        }
        CLS_IngameInfo.TF_BG.LocalScale = new Vector3(1, 0, 1);
        TF_Halo.LocalScale = Vector3.Zero;
        CLS_Reward.GO_Self.Transform.LocalScale = new Vector3(0, 1, 1);
        CLS_IngameInfo.TMP_Score.Color = CLS_IngameInfo.TMP_Kill.Color = new Color(0, 0, 0, 0);
        CLS_Roulette.RTF_Self.LocalScale = Vector3.Zero;
        CLS_Reward.TF_CoinBG.LocalScale = Vector3.Zero;
        BTN_RVReward.Transform.LocalScale = Vector3.Zero;
        CLS_IngameInfo.RTF_CoinBG_Clone.LocalScale = Vector3.Zero;
        BTN_RVReward.Node.SetActive(false);
        BTN_NoThanks.Node.SetActive(false);
        CLS_IngameInfo.TMP_Bonus_Clone.Text = bonus;
        CLS_IngameInfo.TMP_Score.Text = score.ToString(CultureInfo.InvariantCulture);
        CLS_IngameInfo.TMP_Kill.Text = kill.ToString(CultureInfo.InvariantCulture);
        CLS_Reward.TMP_Coin.Text = "+" + CoinHUD.GetCurrencyUnit(coin);
        if (jam <= 0)
        {
            CLS_Reward.TF_Jam.Node.SetActive(false);
            CLS_Reward.TF_Coin.AnchoredPosition = CLS_Reward.TF_Coin.AnchoredPosition with { X = 0 };
        }
        else CLS_Reward.TMP_Jam.Text = jam.ToString(CultureInfo.InvariantCulture);
        TMP_RVCoin.Text = "";
        PTC_BG?.Stop(clear: true);
        PTC_Paper?.Stop(clear: true);
        ActiveCoinFX(false);
        _coSequence = StartTask(Co_ShowRewardInfo());
    }

    public void ActiveCoinFX(bool active)
    {
        foreach (var p in CLS_Reward.LIST_PTC_Coin)
        {
            if (active) p.Restart();
            else p.Stop(clear: true);
        }
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_RVReward) OnRV();
        else if (button == BTN_NoThanks) OnNothanks();
    }

    void OnRV()
    {
        // As on the other reward popups: while a video asked for earlier is on its way, the video button waits.
        if (AdsHelper.RewardedVideo.IsShowing) return;
        Choose(BTN_RVReward, _onRV, _rvMultiplyValue * _bonusCoin);
    }

    void OnNothanks() => Choose(BTN_NoThanks, _onNothanks, _bonusCoin);

    /// <summary>Ignored while the popup is still opening; afterwards the first tap is final.</summary>
    void Choose(Button button, Action<Vector3, int, int>? report, int amount)
    {
        if (_coSequence is not null || _chosen) return;
        _chosen = true;
        StopTask(_coRoullete);
        BTN_RVReward.Interactable = BTN_NoThanks.Interactable = false;
        report?.Invoke(button.Transform.Position, amount, _jam);
    }

    protected override void OnDestroy() => Tween.Kill(this);
}
