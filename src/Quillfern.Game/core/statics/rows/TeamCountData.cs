using Quillfern.Engine.Hosting;

namespace Quillfern.Game.Core.Statics;

/// <summary>The shares of the snakes that each team gets in a team match, per group.</summary>
public sealed class TeamCountData : Data
{
    public int group;
    public float count_rate;

    static readonly PerRun<Dictionary<int, List<float>>> _spawnRateDict = new PerRun<Dictionary<int, List<float>>>(() => new()).Registered();

    public override void ParseJson() => InitSpawnRateData();

    void InitSpawnRateData() => _spawnRateDict.Value.Append(group, count_rate);

    /// <summary>The group's rates in table order (shared); null when absent.</summary>
    public static List<float>? GetRateDatas(int groupID) => _spawnRateDict.Value.GetValueOrDefault(groupID);
}
