/*
 * Takes a finished game through its closing screens and back to the lobby. ShowResult removes the
 * in-game view and opens the ranking, a touch there opens the reward popup, and the button pressed
 * in the popup leads to the payout and EndGame, which reports the game and calls GameOver. The
 * steps are chained by callbacks and delayed calls, and a missing ranking or reward template skips
 * its screen while the chain goes on. The player snake has to outlast all of this, since the
 * ranking, the reward and the closing events read their figures from it.
 */
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Meta.Skins;
using Quillfern.Game.Modes.TimeAttack.Views;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.TimeAttack;

/// <summary>After the game: the result, the ranking screen, the reward popup with its payout and the way back to the lobby.</summary>
public sealed partial class FieldSetting_TimeAttack
{
    public const string PATH_RANKING_VIEW = "UI/RankingView";
    public const string PATH_REWARD_VIEW = "UI/RewardView_TimeAttack";

    public void ShowResult()
    {
        // Needed for games that end without a boss fight, which have not made this call in
        // ShowBossFight.
        GameFlowManager.ShowResult();
        IngameView?.Hide();
        this.Invoke(CoroutineUtil.WaitForSeconds(1), () =>
        {
            // If ShowResult is called twice within the second, the later callback finds the field
            // already cleared and stops, so the ranking opens once.
            if (_ingameView is not { IsDestroyed: false } view) return;
            view.Release();
            view.Node.Destroy();
            _ingameView = null;
            ShowRankingView();
        });
    }

    public void ShowRankingView()
    {
        if (_playerSnake is null) return;
        var view = ObjectUtil.LoadAndInstantiate<RankingView>(PATH_RANKING_VIEW, Transform);
        if (view is null)
        {
            // No ranking to show: straight on to the reward.
            _printer.Error(nameof(ShowRankingView), $"{PATH_RANKING_VIEW}에 프리팹이 없습니다.");
            ShowRewardView();
            HUDManager.Show(false);
            return;
        }
        // The order of this moment: a level change since the last once-a-second ranking shows, and the title's
        // rank agrees with the cards.
        var ranking = Ranking;
        _playerSnake.SetRank(PlayerPlace);
        // The wait for a touch starts when the view calls back, not when it opens.
        view.Init(ranking.Cast<IRankedSnake>(), _playerSnake, () => Arena.Util.CoroutineInvoker.WaitToTouch(() =>
        {
            view.Release();
            view.Node.Destroy();
            ShowRewardView();
            HUDManager.Show(false);
        }));
    }

    public void ShowRewardView()
    {
        if (_playerSnake is null) return;
        // Coins and gems are read once here, so the popup and the payout work from the same
        // figures.
        var coin = _playerSnake.EarnedCoin;
        // The fight is tested before the death: a player who fell early without a fight gets one
        // gem, not two.
        var gem = GemReward(_attemptBossFight, _playerSnake.IsDead);
        var view = ObjectUtil.LoadAndInstantiate<RewardView_TimeAttack>(PATH_REWARD_VIEW, Transform);
        if (view is null)
        {
            // No popup to choose in: the plain reward is paid and the lobby comes back.
            _printer.Error(nameof(ShowRewardView), $"{PATH_REWARD_VIEW}에 프리팹이 없습니다.");
            // With no button pressed there is no burst point to set and no popup to keep up, so
            // the game is over at once instead of after EndGame's two seconds.
            Pay(coin, gem, gemByVideo: false, from: null);
            SendEndOfGame();
            GameFlowManager.GameOver();
            return;
        }
        var shadow = ShadowRewardData.GetDataByOrder(UserData.ShadowOrder);
        // The play count is reloaded from the row only when the reward changes; the same reward on
        // a later game keeps its stored count.
        if (shadow is not null && shadow.reward_value != UserData.ShadowRewardID)
        {
            UserData.ShadowRewardID = shadow.reward_value;
            UserData.ShadowPlayCount = shadow.play_count;
        }
        _printer.Log(nameof(ShowRewardView), $"그림자 보상 Order : {UserData.ShadowOrder} Show : {shadow is not null}");
        view.Init(coin, gem, (origin, multiplier) =>
        {
            StopMove();
            this.Invoke(CoroutineUtil.WaitForSeconds(0.5f), () => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Money_x2, ok =>
            {
                // The multiplier applies to coins alone: 120 coins at a multiplier of 3 pay 360,
                // while the gem count stays as it was and is only marked as earned by video.
                if (ok) Pay(coin * multiplier, gem, gemByVideo: true, origin);
                EndGame(view);
            }));
        }, origin =>
        {
            StopMove();
            Pay(coin, gem, gemByVideo: false, origin);
            EndGame(view);
        }, shadow, done =>
        {
            // The order moves on to the next shadow skin as this one's screen opens, whatever is chosen there.
            if (shadow is not null) SkinShopManager.Instance.ShowSkinRewardView(shadow.reward_value, done, false, "Shadow", "RV", "Free");
            else done();
            UserDataHelper.SetNextShadowReward();
        });
    }

    /// <summary>Credits the reward; coins and gems burst from the pressed button when there is one.</summary>
    static void Pay(int coin, int gem, bool gemByVideo, System.Numerics.Vector3? from)
    {
        // Each spread point is set before its own credit, so that the burst starts at the button;
        // a null origin leaves both points as they were.
        if (from is { } c) CoinHUD.SetSpreadPoint(c);
        UserDataHelper.OnGetCoin(coin, false);
        AudioManager.PlaySFX("AudioClip/Coin");
        if (from is { } g) GemHUD.SetSpreadPoint(g);
        UserDataHelper.OnGetGem(gem, gemByVideo);
    }

    void EndGame(RewardView_TimeAttack view)
    {
        // Sent before the wait because GameOver hands the field back to the game flow, and these
        // events read the snake's counters.
        SendEndOfGame();
        this.Invoke(CoroutineUtil.WaitForSeconds(2), () =>
        {
            view.Node.Destroy();
            GameFlowManager.GameOver();
        });
    }

    void SendEndOfGame()
    {
        // Without a player no event is sent and no clear is recorded.
        if (_playerSnake is not { } p) return;
        AnalyticsHelper.SendCustomEvent_TimeAttackTryEnd(p.KillCount, p.Level, 0);
        AnalyticsHelper.SendCustomEvent_ModeInfo(nameof(EGameMode.TimeAttack), GameFlowManager.SnsRewardedCount);
        var skins = SkinShopManager.Instance.HasSkinCount;
        AnalyticsHelper.SendCustomEvent_TimeAttackTryEndStatus(skins);
        AnalyticsHelper.SendCustomEvent_TimeAttackTryEndRVCheck(p.KillCount, p.Level, p.IsBoosted(EBoostType.Level),
            p.IsBoosted(EBoostType.Speed), p.IsBoosted(EBoostType.Magnet), _isTryShowTimeExtensionRV, _isTryShowReviveRV);
        if (_isActiveBonusStage)
            AnalyticsHelper.SendCustomEvent_BonusTryEndStatus(p.KillCount, p.BonusKillCount, p.BonusBoxOpenCount, p.BonusCoinGainCount, p.BonusCoinAmount, p.Level);
        // Everything above is sent for a lost game too; what follows is for a clear only, meaning
        // the boss fight was reached and the player is still alive.
        if (!_attemptBossFight || p.IsDead) return;
        AnalyticsHelper.SendCustomEvent_StageClear(p.Level);
        AnalyticsHelper.SendCustomEvent_StageClearSTATUS(p.Level, _isActiveBonusStage, skins);
        AnalyticsHelper.SendCustomEvent_StageClearRVCheck();
        AnalyticsHelper.SendCustomEvent_Coin();
        AnalyticsHelper.SendCustomEvent_Gem();
        // Comes last, so the clear events go out before the clear is recorded in the user's data.
        UserDataHelper.OnClearStage();
    }
}
