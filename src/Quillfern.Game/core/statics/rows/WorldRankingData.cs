using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>
/// How the world ranking's generated rankers are made: how many, their average score, and the starting scores
/// of the six high rankers with their growth rate.
/// </summary>
public sealed class WorldRankingData : Data
{
    public const int HIGH_RANKER_COUNT = 6;

    public int ranker_count;
    public int score_average;
    public string high_ranker_begin_score_list = "";
    public float high_ranker_increase_rate_min;
    public float high_ranker_increase_rate_max;

    static readonly PerRun<Dictionary<int, WorldRankingData>> _dataDict = new PerRun<Dictionary<int, WorldRankingData>>(() => new()).Registered();

    /// <summary>The high rankers' starting scores, ascending.</summary>
    public List<int> HighRankerBeginScoreList { get; private set; } = [];

    public override void ParseJson()
    {
        var scores = high_ranker_begin_score_list.Split(',').Select(s => CollectionExtensions.IntValue(s.Trim())).ToList();
        scores.Sort(new BeginScoreAscendingComparer());
        HighRankerBeginScoreList = scores;
        if (scores.Count == HIGH_RANKER_COUNT)
            _dataDict.Value.AcceptOnce(id, this, nameof(WorldRankingData), "id");
        else
            Log.Error($"[WorldRankingData - ParseJson] ID({id}) : 상위 랭커 수와 상위 랭커 점수 데이터의 개수가 같지 않습니다. 시트를 확인해주세요.");
    }

    public static bool TryGetData(int id, out WorldRankingData? data)
    {
        if (_dataDict.Value.TryGetValue(id, out data)) return true;
        Log.Warning($"[WorldRankingData - TryGetData] 유효하지 않은 id({id})입니다.");
        return false;
    }

    /// <summary>Orders scores ascending and reports two equal ones, which the ranking cannot tell apart.</summary>
    public sealed class BeginScoreAscendingComparer : IComparer<int>
    {
        public int Compare(int x, int y)
        {
            if (x == y) Log.Error("[WorldRankingData - BeginScoreAscendingComparer] 상위 랭커 점수 리스트중 같은 값이 존재합니다.");
            return x.CompareTo(y);
        }
    }
}
