using System.Numerics;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Services.Ads;
using Quillfern.Game.Services.Analytics;

namespace Quillfern.Game.Modes.Endless;

/// <summary>The end of an endless game: one revive offer, the game over, the result popup with its payout, and the way back to the lobby.</summary>
public sealed partial class FieldSetting_Infinite
{
    bool _isGameOver;

    public bool IsGameOver => _isGameOver;

    public void OnDiePlayer()
    {
        HapticHelper.Haptic(EHapticType.HeavyImpact);
        AudioManager.PlaySFX("AudioClip/Head");
        if (_playerSnake is null || _playerSnake.Revived)
        {
            OnGameOver();
            return;
        }
        ShowReviveView(() =>
        {
            _playerSnake.Revive();
            UserDataHelper.OnRevive(EGameMode.Infinite);
        }, OnGameOver);
    }

    /// <summary>The revive offer; without its template the offer counts as declined.</summary>
    public void ShowReviveView(Action onRevive, Action noRevive)
    {
        var view = ObjectUtil.LoadAndInstantiate<ReviveView>(PAHT_REVIVE_VIEW, Transform);
        if (view is null)
        {
            _printer.Error(nameof(ShowReviveView), $"{PAHT_REVIVE_VIEW}에 프리팹이 없습니다.");
            noRevive();
            return;
        }
        view.Init(onRevive, noRevive, "");
    }

    /// <summary>The one end of a game; a second call, from a late answer of any offer, changes nothing.</summary>
    void OnGameOver()
    {
        if (_isGameOver) return;
        _isGameOver = true;
        GameFlowManager.ShowResult();
        AnalyticsHelper.SendCustomEvent_ModeInfo(nameof(EGameMode.Infinite), GameFlowManager.SnsRewardedCount);
        _ingameView?.Hide();
        this.Invoke(CoroutineUtil.WaitForSeconds(2), () =>
        {
            DestroyIngameView();
            StopMove();
            ShowRewardView();
        });
        AudioManager.PlaySFX("AudioClip/Fail");
        AnalyticsHelper.SendCustomEvent_InfiniteTryEnd(_playerSnake?.Level ?? 0);
    }

    /// <summary>Score, best, rank, kills and coins; a video multiplies the coins by a drawn rate (twice when none is drawn).</summary>
    public void ShowRewardView()
    {
        HUDManager.Show(false);
        var score = Math.Max(_playerSnake?.Level ?? 0, 1);
        var best = UserData.InfiniteBestScore;
        var coin = _playerSnake?.EarnedCoin ?? 0;
        UserData.InfiniteBestScore = Math.Max(score, best);
        UserData.Save();
        var view = ObjectUtil.LoadAndInstantiate<RewardView_Infinite>(PATH_REWARD_VIEW, Transform);
        if (view is null)
        {
            _printer.Error(nameof(ShowRewardView), "무한모드 용 보상 창이 없습니다.");
            UserDataHelper.OnGetCoin(coin, false);
            GameFlowManager.GameOver();
            return;
        }
        var rvCoin = VideoCoin(coin, MultipleProbData.GetMultipleData((int)V(BalanceData_Infinite.rv_multiple_prob_group)));
        view.Init(score, best, _playerSnake?.Rank ?? 0, _playerSnake?.KillCount ?? 0, coin, rvCoin, origin =>
            AdsHelper.RewardedVideo.Show(ERewardedPlacement.Infinite_Reward, ok =>
            {
                if (ok) Pay(origin, rvCoin);
                EndGame(view);
            }), origin =>
            {
                Pay(origin, coin);
                EndGame(view);
            });
    }

    /// <summary>What a video pays: the coins times the drawn rate, rounded down, or twice the coins without a rate.</summary>
    public static int VideoCoin(int coin, MultipleProbData? row) => row is null ? coin * 2 : (int)MathF.Floor(row.mulitple * coin);

    static void Pay(Vector3 origin, int amount)
    {
        CoinHUD.SetSpreadPoint(origin);
        UserDataHelper.OnGetCoin(amount, false);
        AudioManager.PlaySFX("AudioClip/Coin");
    }

    void EndGame(RewardView_Infinite view) => this.Invoke(CoroutineUtil.WaitForSeconds(2), () =>
    {
        view.Node.Destroy();
        GameFlowManager.GameOver();
    });

}
