using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The coin multiplier range and gem range a team's final rank earns, per group.</summary>
public sealed class TeamRankBonusData : Data
{
    public int group;
    public int rank;
    public float coin_bonus_rate_min;
    public float coin_bonus_rate_max;
    public int jam_count_min;
    public int jam_count_max;

    static readonly PerRun<Dictionary<int, Dictionary<int, TeamRankBonusData>>> _dataDictByGroup =
        new PerRun<Dictionary<int, Dictionary<int, TeamRankBonusData>>>(() => new()).Registered();

    public override void ParseJson() =>
        _dataDictByGroup.Value.Ensure(group).AcceptOnce(rank, this, nameof(TeamRankBonusData), $"group {group} rank");

    /// <summary>The row of the rank in the group; null with an error log when either is absent.</summary>
    public static TeamRankBonusData? GetBonusData(int group, int rank)
    {
        if (!_dataDictByGroup.Value.TryGetValue(group, out var ranks))
        {
            Log.Error($"Group:{group}에 대한 랭크 보너스 데이터가 없습니다.");
            return null;
        }
        if (ranks.TryGetValue(rank, out var row)) return row;
        Log.Error($"Group:{group} Rank:{rank}에 대한 랭크 보너스 데이터가 없습니다.");
        return null;
    }
}
