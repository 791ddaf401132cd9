/*
 * Holds gacha rows in two indexes over the same objects: one by row id, one by group. ParseJson
 * fills both for each row, and Get and GetList read them, logging an error on a miss. No draw
 * happens here; callers get the rows with their prob weights.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The weighted skins of a skin gacha group.</summary>
public sealed class SkinGachaData : Data
{
    static readonly LogClassPrinter _printer = new("SkinGachaData", "#345890");

    public int group;
    public int skin_id;
    public int prob;

    sealed class Lookups
    {
        public readonly Dictionary<int, SkinGachaData> _dictByID = [];
        /// <summary>
        /// One group has many rows, so each group number maps to a list rather than to a single
        /// row.
        /// </summary>
        public readonly Dictionary<int, List<SkinGachaData>> _dictByGroup = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public override void ParseJson()
    {
        Tables.Value._dictByID.AcceptOnce(id, this, nameof(SkinGachaData), "id");
        Tables.Value._dictByGroup.Append(group, this);
    }

    public static SkinGachaData? Get(int id)
    {
        if (Tables.Value._dictByID.TryGetValue(id, out var row)) return row;
        _printer.Error(nameof(Get), $"id({id})에 대응되는 데이터가 존재하지 않습니다.");
        return null;
    }

    /// <summary>The group's rows (shared); null with an error log when absent.</summary>
    public static List<SkinGachaData>? GetList(int groupID)
    {
        // Hands out the stored list itself, so adding, removing or reordering entries changes what
        // later callers of the same group see.
        if (Tables.Value._dictByGroup.TryGetValue(groupID, out var rows)) return rows;
        _printer.Error(nameof(GetList), $"group({groupID})에 대응되는 데이터들이 존재하지 않습니다.");
        return null;
    }
}
