/*
 * Carries the simulated ranking from one run to the next as a JSON save. OnTrySave writes the play
 * count, the claimed goal's share, the configured average and rates, and each high ranker's gain.
 * OnTryLoad, called by Init once _data is set, compares the saved configuration with the current
 * one: if they match, the gains go back on the begin scores, otherwise the scores are worked out
 * again from the play count. When it returns false, Init seeds the rankers from the begin scores.
 */
using System.Text.Json.Nodes;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Core.Users;
using Quillfern.Game.Meta.StepUp;

namespace Quillfern.Game.Meta.Ranking;

public sealed partial class WorldRankingManager
{
    public const string FILE_NAME = "world_ranking";
    const string KEY_HIGH_RANKER_LIST = "high_ranker_list";
    const string KEY_PLAY_COUNT = "play_count";
    const string KEY_RECENT_REWARDED_NORMALIZED_RANK = "player_recent_rewarded_normalized_rank";
    const string KEY_RECENT_PLAYER_EARN_SCORE_AVG = "player_earn_score_average";
    const string KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MIN = "high_ranker_increase_rate_min";
    const string KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MAX = "high_ranker_increase_rate_max";

    void OnTrySave()
    {
        if (_data is null) return;
        var list = new JsonArray();
        foreach (var ranker in _highRankerDataList) list.Add(ranker.Save());
        var o = new JsonObject
        {
            [KEY_PLAY_COUNT] = SaveText.Write(_playCount),
            [KEY_RECENT_REWARDED_NORMALIZED_RANK] = SaveText.Write(_rewardedNormalizedRank),
            [KEY_RECENT_PLAYER_EARN_SCORE_AVG] = SaveText.Write(_data.score_average),
            [KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MIN] = SaveText.Write(_data.high_ranker_increase_rate_min),
            [KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MAX] = SaveText.Write(_data.high_ranker_increase_rate_max),
            [KEY_HIGH_RANKER_LIST] = list,
        };
        if (FileSaveUtil.Save(FILE_NAME, o.ToJsonString(), true, true)) _logger.Log(nameof(OnTrySave), FILE_NAME + " 저장 완료.");
    }

    bool OnTryLoad()
    {
        var data = _data!;
        // Both early exits come before any field is assigned, so a failed load leaves the play
        // count at 0 and the rewarded share at 1.
        if (SaveText.Parse(FileSaveUtil.Load(FILE_NAME, true, true)) is not { } o)
        {
            _logger.Log(nameof(OnTryLoad), "node가 null입니다. 현재 설정값을 바탕으로 세팅합니다.");
            return false;
        }
        if (o[KEY_HIGH_RANKER_LIST] is not JsonArray list)
        {
            _logger.Log(nameof(OnTryLoad), KEY_HIGH_RANKER_LIST + "가 json파일에 존재하지 않습니다. 초기값");
            return false;
        }
        _playCount = SaveText.Int(o, KEY_PLAY_COUNT, 0);
        // The current setting is the fallback, so a missing key counts as unchanged below.
        _playerEarnScoreAVG = SaveText.Int(o, KEY_RECENT_PLAYER_EARN_SCORE_AVG, data.score_average);
        _HRRateMin = SaveText.Float(o, KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MIN, data.high_ranker_increase_rate_min);
        _HRRateMax = SaveText.Float(o, KEY_RECENT_HIGH_RANKER_INCREASE_RATE_MAX, data.high_ranker_increase_rate_max);
        // A share of 1 stands for the last rank, from which NextReward starts its search when
        // nothing has been claimed.
        _rewardedNormalizedRank = SaveText.Float(o, KEY_RECENT_REWARDED_NORMALIZED_RANK, 1);
        _logger.Log(nameof(OnTryLoad), $"PC({_playCount}), PES_AVG({_playerEarnScoreAVG}), HR_R_MIN({_HRRateMin}), HR_R_MAX({_HRRateMax}), RNR({_rewardedNormalizedRank})");
        // Init saves right after loading and writes the current settings, so one change of
        // configuration rebuilds the rankers once.
        var changed = data.score_average != _playerEarnScoreAVG || !Near(data.high_ranker_increase_rate_min, _HRRateMin)
            || !Near(data.high_ranker_increase_rate_max, _HRRateMax);
        _highRankerDataList.Clear();
        if (changed) _logger.Log(nameof(OnTryLoad), "랭킹 데이터가 변경되었습니다. 상위 랭커 데이터를 재구성합니다.");
        else _logger.Log(nameof(OnTryLoad), "기존 데이터를 로드합니다.");
        // The configured begin scores decide how many rankers there are: surplus saved entries are
        // dropped, and a missing one loads with its begin score and an empty name.
        for (var i = 0; i < data.HighRankerBeginScoreList.Count; i++)
        {
            var begin = data.HighRankerBeginScoreList[i];
            var ranker = new RankingData();
            if (changed)
            {
                ranker.BeginScore = begin;
                // Uses the saved rate and average with the new begin score: 0.5 * 100 * 4 plays +
                // 1000 gives 1200.
                ranker.Score = (int)MathF.Floor(_HRRateMin * _playerEarnScoreAVG * _playCount + begin);
                ranker.Name = NameData.GetRandomName();
            }
            else ranker.Load(i < list.Count ? list[i] as JsonObject : null, begin);
            _highRankerDataList.Add(ranker);
        }
        return true;
    }

    /// <summary>
    /// The tolerance is 1e-6 up to magnitude 1 and grows with larger values, so rounding does not
    /// pass for a changed rate.
    /// </summary>
    static bool Near(float a, float b) => MathF.Abs(a - b) <= 1e-6f * MathF.Max(1, MathF.Max(MathF.Abs(a), MathF.Abs(b)));
}
