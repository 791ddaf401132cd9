using System.Collections;
using Quillfern.Engine.Animation;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Localize;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>
/// The ranking popup's goal: the next target rank with its coin or gem reward, and a claim button that stands
/// greyed until the rank is reached. A claim pays at once and shows the next goal.
/// </summary>
public sealed class RewardBoardView : Behaviour
{
    public const string ANI_IDLE = "Idle";
    public const string ANI_SHOW = "Show";
    public const string ANI_BTN_IDLE = "Idle";
    public const string ANI_BTN_REWARDABLE = "Rewardable";
    public static readonly Color TXT_COLOR_REWARDABLE = new(0.9686f, 0.6509f, 0.0901f, 1);
    public static readonly Color TXT_COLOR = new(1, 1, 1, 1);

    public CanvasGroup _canvasGroup = null!;
    public Animator? _animator, _btnAnimator;
    public Image? _imgBG;
    public Label? _txtMyGoal, _txtReward;
    public Label _txtRanking = null!, _txtCoin = null!;
    public Button _btn = null!;
    public Image _imgBtnBG = null!, _imgCoin = null!;

    /// <summary>Where a claimed reward's coins or gems burst from.</summary>
    public Transform _mark_SpreadHUD = null!;
    public Sprite? _sprCoin, _sprGem, _sprBtnBG, _sprBtnRewardableBG;

    WorldRankingRewardData? _data;
    TaskHandle? _coSequence;

    public WorldRankingRewardData? Data => _data;

    public void Init()
    {
        _data = null;
        _btn.RemoveAllClickListeners();
        _btn.Clicked += OnPressButton;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = false;
        _animator?.Play(ANI_IDLE);
        _btnAnimator?.Play(ANI_BTN_IDLE);
    }

    public void Release()
    {
        _data = null;
        _btn.RemoveAllClickListeners();
        _animator?.Play(ANI_IDLE);
        _btnAnimator?.Play(ANI_BTN_IDLE);
    }

    public void Show() => Run(Co_Play(ANI_SHOW, true));

    public void Hide() => Run(Co_Play(ANI_IDLE, false));

    void Run(IEnumerator sequence)
    {
        StopTask(_coSequence);
        _coSequence = Node.ActiveInHierarchy ? StartTask(sequence) : null;
    }

    IEnumerator Co_Play(string state, bool shown)
    {
        _animator?.Play(state);
        yield return null;
        while (_animator is not null && _animator.GetCurrentState().NormalizedTime < 1) yield return null;
        _canvasGroup.Interactable = _canvasGroup.BlocksTouches = shown;
        _coSequence = null;
    }

    public void Refresh()
    {
        _data = WorldRankingManager.GetNextRewardData(out var rewardable);
        if (_data is not { } row)
        {
            _txtRanking.Color = TXT_COLOR;
            _txtRanking.Text = "-";
            _txtCoin.Text = "-";
            _imgBtnBG.Sprite = _sprBtnBG;
            _imgCoin.Sprite = _sprCoin;
            _btn.Interactable = false;
            _btnAnimator?.Play(ANI_BTN_IDLE);
            return;
        }
        _txtRanking.Color = rewardable ? TXT_COLOR_REWARDABLE : TXT_COLOR;
        _imgBtnBG.Sprite = rewardable ? _sprBtnRewardableBG : _sprBtnBG;
        _btn.Interactable = rewardable;
        _btnAnimator?.Play(rewardable ? ANI_BTN_REWARDABLE : ANI_BTN_IDLE);
        _txtRanking.Text = GoalText(row.target_rank, AppLanguage.Language);
        _imgCoin.Sprite = (ECurrencyType)row.reward_type == ECurrencyType.Coin ? _sprCoin : _sprGem;
        _txtCoin.Text = ToCurrencyStr(row.reward_value);
    }

    /// <summary>The compact number text of the coin counter: 999, 1.50K, 12.3K, 150K, 1.00M.</summary>
    public static string ToCurrencyStr(int n) => Arena.Util.CoinHUD.GetCurrencyUnit(n);

    /// <summary>The target rank, compact and as an ordinal in the player's language: 10th, 1.50Kth, 1er.</summary>
    public static string GoalText(int targetRank, ELanguage language) =>
        Arena.Util.Ordinal.Of(targetRank, ToCurrencyStr(targetRank), language);

    /// <summary>Pays the reached goal, records it, and shows the next one.</summary>
    public void OnPressButton()
    {
        if (!_btn.Interactable) return;
        // The payout bursts from the goal's reward icon, whichever currency it pays.
        Arena.Util.CoinHUD.SetSpreadPoint(_mark_SpreadHUD.Position);
        Arena.Util.GemHUD.SetSpreadPoint(_mark_SpreadHUD.Position);
        if (!WorldRankingManager.TryClaimNext(out _)) return;
        AudioManager.PlaySFX("AudioClip/Coin");
        Arena.Util.HapticHelper.Haptic(Arena.Util.EHapticType.LightImpact);
        Refresh();
    }
}
