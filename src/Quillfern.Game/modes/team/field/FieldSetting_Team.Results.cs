using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Tweens;
using Quillfern.Game.Arena;
using Quillfern.Game.Arena.Flow;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Arena.Util;
using Quillfern.Game.Arena.Views;
using Quillfern.Game.Core.Audio;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Pool;
using Quillfern.Game.Foundation.Waits;
using Quillfern.Game.Modes.Team.Views;
using Quillfern.Game.Services.Ads;

namespace Quillfern.Game.Modes.Team;

/// <summary>
/// The result screens: coins only after a declined revive; otherwise the ranking, a touch, and the reward popup with
/// the team's bonus and gems. Each choice pays once and leads back to the lobby 2 s later. A screen that cannot be
/// built pays the plain coins and goes back at once, so the player is never left stranded.
/// </summary>
public sealed partial class FieldSetting_Team
{
    readonly List<ITeamSnake> _rankedSnakes = [];

    public void ShowGameOverView()
    {
        var view = ObjectUtil.LoadAndInstantiate<GameOverView>(PATH_GAMEOVER_VIEW, Transform);
        if (view is null)
        {
            _log.Error(nameof(ShowGameOverView), $"{PATH_GAMEOVER_VIEW}에 프리팹이 없습니다.");
            PayPlainAndLeave();
            return;
        }
        HUDManager.Show(false);
        view.Init(_playerTeam!.EarnedCoin, (at, amount) => AfterVideo(ok =>
        {
            if (ok) PayCoins(at, amount);
            EndMatchLater(view.Node);
        }), (at, amount) =>
        {
            PayCoins(at, amount);
            EndMatchLater(view.Node);
        });
    }

    public void ShowRankingView()
    {
        var view = ObjectUtil.LoadAndInstantiate<RankingView_Team>(PATH_RANKING_VIEW, Transform);
        if (view is null || _teamModeManager?.TeamDatas is not { } teams)
        {
            _log.Error(nameof(ShowRankingView), $"{PATH_RANKING_VIEW}에 프리팹이 없습니다.");
            ShowRewardView();
            return;
        }
        // The snakes are ranked again as the screen opens, so a level change after the last crown step counts.
        _rankedSnakes.Clear();
        foreach (var s in Ranking)
            if (s is FieldSnakeView { Snake: ITeamSnake team }) _rankedSnakes.Add(team);
        view.Show(teams, _rankedSnakes, _playerTeam!, () => WaitToTouch(() =>
        {
            // Only the ranking's own motion stops here; the fade and every other screen's tweens run on.
            Tween.Kill(view);
            view.Node.Destroy();
            ShowRewardView();
        }));
    }

    /// <summary>Calls back at the next press; the wait is the field's, so it ends with the field.</summary>
    public void WaitToTouch(Action callback) =>
        this.Invoke(CoroutineUtil.WaitUntil(static () => Engine.Hosting.GameHost.Current?.Input.PointerPressed == true), callback);

    public void ShowRewardView()
    {
        var view = ObjectUtil.LoadAndInstantiate<RewardView_Team>(PATH_REWARD_VIEW, Transform);
        if (view is null || _playerTeam is not { } player)
        {
            _log.Error(nameof(ShowRewardView), $"{PATH_REWARD_VIEW}에 프리팹이 없습니다.");
            PayPlainAndLeave();
            return;
        }
        HUDManager.Show(false);
        var rank = _teamModeManager?.GetTeamData(player.TeamType).Rank ?? 0;
        var (rankBonus, jam) = DrawRankBonus(rank);
        view.Init(rank, rankBonus, Math.Max(player.Level, 1), player.KillCount, player.EarnedCoin, jam, (at, amount, gems) => AfterVideo(ok =>
        {
            if (ok)
            {
                PayCoins(at, amount);
                // A video's gems go straight onto the record, outside the gem counters.
                GemHUD.SetSpreadPoint(at);
                UserData.Gem += gems;
                UserData.Save();
            }
            EndMatchLater(view.Node);
        }), (at, amount, gems) =>
        {
            PayCoins(at, amount);
            GemHUD.SetSpreadPoint(at);
            UserDataHelper.OnGetGem(gems, false);
            EndMatchLater(view.Node);
        });
    }

    /// <summary>The coin rate and gems of the team's final place; a place the table lacks earns rate 1 and no gems.</summary>
    public (float RankBonus, int Jam) DrawRankBonus(int rank)
    {
        var group = (int)Balance(BalanceData_Team.rv_multiple_prob_group);
        if (TeamRankBonusData.GetBonusData(group, rank) is not { } row) return (1f, 0);
        var random = GameRandom.Global;
        return (random.Range(row.coin_bonus_rate_min, row.coin_bonus_rate_max), random.Range(row.jam_count_min, row.jam_count_max + 1));
    }

    void AfterVideo(Action<bool> done) =>
        this.Invoke(CoroutineUtil.WaitForSeconds(0.5f), () => AdsHelper.RewardedVideo.Show(ERewardedPlacement.Team_Reward, done));

    static void PayCoins(Vector3 at, int amount)
    {
        CoinHUD.SetSpreadPoint(at);
        UserDataHelper.OnGetCoin(amount, false);
        AudioManager.PlaySFX("AudioClip/Coin");
    }

    void PayPlainAndLeave()
    {
        if (_playerTeam is { } player) UserDataHelper.OnGetCoin(player.EarnedCoin, false);
        EndMatch(null);
    }

    void EndMatchLater(Node screen) => this.Invoke(CoroutineUtil.WaitForSeconds(2), () => EndMatch(screen));

    /// <summary>The match is over: its screen goes, the rules are released and the flow returns to the lobby.</summary>
    void EndMatch(Node? screen)
    {
        screen?.Destroy();
        _teamModeManager?.Release();
        _teamModeManager = null;
        GameFlowManager.GameOver();
    }
}
