/*
 * Indexes roulette pieces by id and by group and position. ParseJson turns the raw columns into a
 * typed reward and files the row in both lookups, which Get and GetList then read. Parsing has to
 * come first, because until then both methods log an error and return null.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The pieces of a lucky-spin roulette, by position.</summary>
public sealed class LuckyspinItemData : Data
{
    static readonly LogClassPrinter _printer = new("LuckyspinItemData", "#564937");

    public int group;
    public int order;
    public int reward_type;
    public float reward_value;
    public int weight;

    sealed class Lookups
    {
        public readonly Dictionary<int, LuckyspinItemData> _dictByID = [];
        /// <summary>
        /// The inner map sorts by position, so the order of rows in the table doesn't matter.
        /// </summary>
        public readonly Dictionary<int, SortedDictionary<int, LuckyspinItemData>> _dictByGroup = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    public ELuckyspinReward RewardType { get; private set; } = ELuckyspinReward.Unknown;

    public override void ParseJson()
    {
        RewardType = (ELuckyspinReward)reward_type;
        // An undefined number is only logged. The row is still indexed, and RewardType keeps the
        // raw number instead of returning to Unknown.
        if (!Enum.IsDefined(RewardType))
            _printer.Error(nameof(ParseJson), $"ID({id}) | reward_type({reward_type})값이 유효하지 않습니다.");
        var t = Tables.Value;
        t._dictByID.AcceptOnce(id, this, nameof(LuckyspinItemData), "id");
        var pieces = t._dictByGroup.Ensure(group);
        // Add throws on a key that is already present, so the position is tested first. The id was
        // handled above, so a piece refused here can still be found through Get.
        if (pieces.ContainsKey(order))
        {
            // The first piece at a position stays, so the wheel pays what it shows.
            _printer.Error(nameof(ParseJson), $"ID({id}) | 중복된 order({order})값이 존재합니다.");
            return;
        }
        pieces.Add(order, this);
    }

    public static LuckyspinItemData? Get(int id)
    {
        if (Tables.Value._dictByID.TryGetValue(id, out var row)) return row;
        _printer.Error(nameof(Get), $"id({id})값에 대응되는 데이터가 존재하지 않습니다.");
        return null;
    }

    /// <summary>A new list of the group's pieces by ascending position.</summary>
    public static List<LuckyspinItemData>? GetList(int group)
    {
        // Indexes in the list aren't positions: pieces at 1, 2 and 4 come back at indexes 0, 1 and
        // 2. The list is a copy, but its rows are the shared ones.
        if (Tables.Value._dictByGroup.TryGetValue(group, out var pieces)) return [.. pieces.Values];
        _printer.Error(nameof(GetList), $"group({group})값에 대응되는 데이터가 존재하지 않습니다.");
        return null;
    }
}
