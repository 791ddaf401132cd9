using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;
using Quillfern.Engine.Maths;

namespace Quillfern.Game.Core.Statics;

/// <summary>Weighted reward multipliers of a group.</summary>
public sealed class MultipleProbData : Data
{
    public int group;
    public float mulitple;
    public float prob;

    static readonly PerRun<Dictionary<int, List<MultipleProbData>>> _dataDict =
        new PerRun<Dictionary<int, List<MultipleProbData>>>(() => new()).Registered();

    public override void ParseJson() => _dataDict.Value.Append(group, this);

    /// <summary>
    /// One row of the group drawn by weight; null when the group is absent (logged) or when the draw lands
    /// exactly on the sum of the weights.
    /// </summary>
    public static MultipleProbData? GetMultipleData(int group) => GetMultipleData(group, GameRandom.Global);

    internal static MultipleProbData? GetMultipleData(int group, GameRandom random)
    {
        if (!_dataDict.Value.TryGetValue(group, out var rows))
        {
            Log.Error($"{group}에 대한 배율 데이터가 없습니다.");
            return null;
        }
        var sum = 0f;
        foreach (var row in rows) sum += row.prob;
        return Pick(rows, random.Range(0f, sum));
    }

    internal static MultipleProbData? Pick(List<MultipleProbData> rows, float draw)
    {
        foreach (var row in rows)
        {
            draw -= row.prob;
            if (draw < 0) return row;
        }
        return null;
    }
}
