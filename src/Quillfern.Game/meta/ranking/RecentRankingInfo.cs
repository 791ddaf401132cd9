namespace Quillfern.Game.Meta.Ranking;

/// <summary>What the last refresh of the world ranking found, as the leader board shows it.</summary>
public sealed class RecentRankingInfo
{
    /// <summary>The player is above the first high ranker at this refresh (worked out anew each time).</summary>
    public bool IsEntered;
    public readonly List<RankingData> HighRankingDatas = [];
    public readonly List<RankingData> LowRankingDatas = [];
    public int LowTopRank;
    public readonly RankingData PlayerRankingData = new();
    public int PlayerRank;

    public void Clear()
    {
        IsEntered = false;
        HighRankingDatas.Clear();
        LowRankingDatas.Clear();
        LowTopRank = 0;
        PlayerRankingData.Clear();
        PlayerRank = 0;
    }
}
