using Quillfern.Engine.UI;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>
/// The ranking popup: the leader board (the top three and the rows around the player, or the top six once the
/// player is among them) and the reward goal with its claim button.
/// </summary>
public sealed class WorldRankingView : WorldRankingView_Base
{
    Action? _onBtnClose;

    public bool IsShown => Node.ActiveSelf;

    public void Show(Action? onHide)
    {
        _onBtnClose = onHide;
        WorldRankingManager.Refresh(true, false);
        Node.SetActive(true);
        Refresh();
    }

    public void Hide()
    {
        if (!Node.ActiveSelf) return;
        Node.SetActive(false);
        var callback = _onBtnClose;
        _onBtnClose = null;
        callback?.Invoke();
    }

    public override void OnButtonEvent(Button button)
    {
        if (button == BTN_Close)
        {
            AudioManager.PlaySFX("AudioClip/Click");
            Hide();
        }
        else if (button == BTN_Claim && BTN_Claim.Interactable)
        {
            // The payout bursts from the goal's reward icon, whichever currency it pays.
            var mark = (GO_GemIcon.ActiveSelf ? GO_GemIcon : GO_CoinIcon).Transform.Position;
            Arena.Util.CoinHUD.SetSpreadPoint(mark);
            Arena.Util.GemHUD.SetSpreadPoint(mark);
            if (!WorldRankingManager.TryClaimNext(out _)) return;
            AudioManager.PlaySFX("AudioClip/Coin");
            Arena.Util.HapticHelper.Haptic(Arena.Util.EHapticType.LightImpact);
            Refresh();
        }
    }

    public void Refresh()
    {
        RefreshBoard(WorldRankingManager.RecentInfo);
        RefreshGoal();
    }

    void RefreshBoard(RecentRankingInfo info)
    {
        var high = info.HighRankingDatas;
        GO_Dot.SetActive(!info.IsEntered);
        for (var i = 0; i < Rows.Length; i++)
        {
            // Top rows read the high list from its best end; below the dots the three generated rows around the player.
            var (rank, data) = info.IsEntered || i < 3
                ? (i + 1, high[high.Count - 1 - i])
                : (info.LowTopRank + (i - 3), info.LowRankingDatas[info.LowRankingDatas.Count - 1 - (i - 3)]);
            Rows[i].Refresh(rank, data.Name, data.Score, rank == info.PlayerRank);
        }
    }

    void RefreshGoal()
    {
        var row = WorldRankingManager.GetNextRewardData(out var rewardable);
        // The claim button always stands; it takes presses, and its green look, only once the goal is reached.
        var claimable = row is not null && rewardable;
        BTN_Claim.Interactable = claimable;
        IMG_BtnBG?.Sprite = claimable ? SPR_BtnRewardableBG : SPR_BtnBG;
        TMP_Ranking.Color = rewardable ? new(0.9686f, 0.6509f, 0.0901f, 1) : new(1, 1, 1, 1);
        TMP_Ranking.Text = row is null ? "-" : Arena.Util.Ordinal.Of(row.target_rank);
        TMP_Reward.Text = row is null ? "-" : Arena.Util.CoinHUD.GetCurrencyUnit(row.reward_value);
        var gem = row is not null && (ECurrencyType)row.reward_type == ECurrencyType.Gem;
        GO_GemIcon.SetActive(gem);
        GO_CoinIcon.SetActive(!gem);
    }
}
