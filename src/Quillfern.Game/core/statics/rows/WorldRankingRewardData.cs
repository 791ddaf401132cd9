/*
 * Serves ranking rewards by row id and by group. ParseJson enters each row in both indexes, and
 * the two TryGet methods read them. Both return true only with a non-null result, and log a
 * warning that tells an empty index from an unknown key.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Engine.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The rewards of the world ranking per group, by the rank to reach.</summary>
public sealed class WorldRankingRewardData : Data
{
    public int group;
    public int target_rank;
    public int reward_type;
    public int reward_value;

    sealed class Lookups
    {
        public readonly Dictionary<int, WorldRankingRewardData> _dictByID = [];
        /// <summary>
        /// The inner dictionary sorts by target_rank, so enumeration runs from the best rank down
        /// whatever the table order: rows for 10, 1 and 3 come out as 1, 3, 10.
        /// </summary>
        public readonly Dictionary<int, SortedDictionary<int, WorldRankingRewardData>> _dictByGroup = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        var t = Tables.Value;
        t._dictByID.AcceptOnce(id, this, nameof(WorldRankingRewardData), "id");
        t._dictByGroup.Ensure(group).AcceptOnce(target_rank, this, nameof(WorldRankingRewardData), $"group {group} target rank");
    }

    // The warning texts are kept exactly as the ranking's tooling has always printed them.
    public static bool TryGetData(int id, out WorldRankingRewardData? data)
    {
        var t = Tables.Value;
        // Set first because the empty-table branch never assigns the out parameter.
        data = null;
        if (t._dictByID.Count == 0)
            Log.Warning("[WorldRankingRewardData - TryGetData] _dictByID�� null�Դϴ�.");
        else if (!t._dictByID.TryGetValue(id, out data))
            Log.Warning($"[WorldRankingRewardData - TryGetData] ��ȿ���� ���� ID({id})�Դϴ�.");
        return data is not null;
    }

    public static bool TryGetDataListByGroup(int group, out SortedDictionary<int, WorldRankingRewardData>? data)
    {
        var t = Tables.Value;
        data = null;
        if (t._dictByGroup.Count == 0)
            Log.Warning("[WorldRankingRewardData - TryGetDataListByGroup] _dictByGroup�� null�Դϴ�.");
        else if (!t._dictByGroup.TryGetValue(group, out data))
            Log.Warning($"[WorldRankingRewardData - TryGetDataListByGroup] ��ȿ���� ���� Group({group})�Դϴ�.");
        // On success the caller holds the group's stored dictionary, not a copy, so it should only
        // be read.
        return data is not null;
    }
}
