using Quillfern.Engine.Hosting;
using Quillfern.Engine.Maths;
using Quillfern.Game.Arena.Records;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Ranking;

/// <summary>
/// The world ranking, simulated on the device: six named high rankers whose scores grow with what the player
/// earns, every rank below them interpolated down to score 0 at the last rank, and reward goals paid one
/// target rank after another.
/// </summary>
public sealed partial class WorldRankingManager
{
    public const int HRC = WorldRankingData.HIGH_RANKER_COUNT;
    public const int LRC = 3;

    sealed class Holder
    {
        public WorldRankingManager? Manager;
    }

    static readonly PerRun<Holder> Run = Statics.PerRun(() => new Holder());

    readonly LogClassPrinter _logger = new("WorldRankingManager", "00FF00");
    readonly List<RankingData> _highRankerDataList = [];
    readonly RankingData _playerData = new();
    readonly RecentRankingInfo _recentInfo = new();
    WorldRankingData? _data;
    SortedDictionary<int, WorldRankingRewardData>? _rewardList;
    int _playCount;
    int _playerEarnScoreAVG;
    float _HRRateMin, _HRRateMax;
    float _rewardedNormalizedRank = 1;
    bool _isInitlailzed;

    // The time-attack attempt whose feed the high rankers last grew by, so that a game counts once however
    // often the lobby is entered after it; none yet in this run.
    int _grownForAttempt = -1;

    static WorldRankingManager Instance
    {
        get
        {
            var holder = Run.Value;
            if (holder.Manager is null)
            {
                holder.Manager = new WorldRankingManager();
                holder.Manager.Init();
            }
            return holder.Manager;
        }
    }

    public static RecentRankingInfo RecentInfo => Instance._recentInfo;
    public static bool IsInitlailzed => Instance._isInitlailzed;
    public static int RankerCount => Instance.RC;

    public static void Refresh(bool isSave, bool isRefreshHighRanker) => Instance.OnRefresh(isSave, isRefreshHighRanker);

    public static WorldRankingRewardData? GetNextRewardData(out bool isRewardable) => Instance.NextReward(out isRewardable);

    public static void CompleteReward(WorldRankingRewardData? row)
    {
        var m = Instance;
        if (row is null || m.RC <= 0) return;
        m._rewardedNormalizedRank = (float)row.target_rank / m.RC;
        m._logger.Log(nameof(CompleteReward), $"RNR Update ({m._rewardedNormalizedRank})");
        m.OnTrySave();
    }

    int RC => _data?.ranker_count ?? -1;
    int HRScoreMin => _highRankerDataList.Count > 0 ? _highRankerDataList[0].Score : 0;

    void Init()
    {
        const string fn = "_OnInit_Configs";
        if (!DataBase.Initialized) _logger.Error(fn, "Quillfern.Statics.DataBase가 초기화되지 않았습니다.");
        else
        {
            var id = RemoteConfig.Int(RemoteConfig.WR_DATA_ID);
            if (!WorldRankingData.TryGetData(id, out _data)) _logger.Error(fn, $"유효하지 않은 ID({id})입니다.");
            if (!WorldRankingRewardData.TryGetDataListByGroup(id, out _rewardList))
                _logger.Error(fn, $"보상 데이터에 Group({id}) 데이터가 존재하지 않습니다. 시트를 확인해주세요.");
        }
        if (_data is null) return;
        if (!OnTryLoad())
        {
            _highRankerDataList.Clear();
            foreach (var begin in _data.HighRankerBeginScoreList)
                _highRankerDataList.Add(new RankingData { Score = begin, BeginScore = begin, Name = NameData.GetRandomName() });
            _logger.Log(nameof(Init), "상위 랭커 데이터 초기화 완료 (누적 데이터 없음)");
        }
        _playerData.Score = UserData.TotalScore;
        _playerData.Name = UserData.NickName;
        _isInitlailzed = true;
        OnRefresh(true, false);
    }

    void OnRefresh(bool isSave, bool isRefreshHighRanker)
    {
        var info = _recentInfo;
        info.Clear();
        if (_data is null) return;
        var score = UserData.TotalScore;
        if (_playerData.Score < score) _playCount++;
        _playerData.Score = score;
        _playerData.Name = UserData.NickName;
        info.PlayerRankingData.CopyTo(_playerData);
        if (isRefreshHighRanker && _grownForAttempt != UserData.TimeAttackAttemptCount)
        {
            // The high rankers grow by the feed of the last time-attack game, once: an endless or a team game
            // after it, whose feed counts apart, grows them by nothing.
            _grownForAttempt = UserData.TimeAttackAttemptCount;
            var earned = Modes.TimeAttack.Player_TimeAttack.Score;
            foreach (var ranker in _highRankerDataList)
                ranker.Score += (int)(GameRandom.Global.Range(_data.high_ranker_increase_rate_min, _data.high_ranker_increase_rate_max) * earned);
        }
        // Entering the top is decided at every refresh, so a player who falls back gets the low board again.
        info.IsEntered = HRScoreMin < score;
        if (info.IsEntered) info.HighRankingDatas.Add(info.PlayerRankingData);
        else info.LowRankingDatas.Add(info.PlayerRankingData);
        info.HighRankingDatas.AddRange(_highRankerDataList);
        info.HighRankingDatas.Sort(AscendingComparer<RankingData>.Instance);
        var index = info.HighRankingDatas.IndexOf(info.PlayerRankingData);
        info.PlayerRank = index < 0 ? info.HighRankingDatas.Count + 1 : info.HighRankingDatas.Count - index;
        if (!info.IsEntered) FillAroundPlayer(info, score);
        if (isSave) OnTrySave();
    }

    /// <summary>The two generated rows beside the player; below the six leaders the player's rank is at least 7.</summary>
    void FillAroundPlayer(RecentRankingInfo info, int score)
    {
        var a = Math.Max(OnScoreToRanking(score), HRC + 1);
        var b = Math.Max(a - LRC + 1, HRC + 1);
        for (var i = 0; i < LRC; i++)
        {
            if (i == a - b) continue;
            info.LowRankingDatas.Add(new RankingData { Score = OnRankingToScore(b + i), Name = NameData.GetRandomName() });
        }
        info.LowRankingDatas.Sort(AscendingComparer<RankingData>.Instance);
        info.LowTopRank = b;
        info.PlayerRank = a;
    }

    internal int OnScoreToRanking(int score)
    {
        if (score <= 0)
        {
            _logger.Log(nameof(OnScoreToRanking), $"score({score})이 0 이하입니다. 반환 랭킹값은 {RC}입니다.");
            return RC;
        }
        return (int)MathF.Floor(RC - (float)(RC - HRC) / HRScoreMin * score);
    }

    internal int OnRankingToScore(int rank)
    {
        if (rank <= 0)
        {
            _logger.Error(nameof(OnRankingToScore), $"ranking({rank})이 0 이하입니다.");
            return -1;
        }
        return (int)MathF.Floor((float)(RC - rank) / (RC - HRC) * HRScoreMin);
    }

    WorldRankingRewardData? NextReward(out bool isRewardable)
    {
        isRewardable = false;
        if (_rewardList is null || RC <= 0) return null;
        // Rounded: the stored share of a claimed target can read a hair below it and must not skip a goal.
        var start = (int)MathF.Round(_rewardedNormalizedRank * RC);
        for (var key = start - 1; key >= 1; key--)
        {
            if (!_rewardList.TryGetValue(key, out var row)) continue;
            isRewardable = _recentInfo.PlayerRank <= key;
            return row;
        }
        return null;
    }
}
