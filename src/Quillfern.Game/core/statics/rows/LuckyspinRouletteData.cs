/*
 * Files each roulette by id and by grade within its group. ParseJson converts the raw grade and
 * cost numbers, reports undefined ones and fills both lookups; Get and GetDict read them and
 * answer a miss with an error and null. The lookups live in one holder, so they are created
 * together.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Core.Statics;

/// <summary>The roulettes of a lucky-spin group: their grade, cost and pieces.</summary>
public sealed class LuckyspinRouletteData : Data
{
    static readonly LogClassPrinter _printer = new("LuckyspinRouletteData", "#789346");

    public int group;
    public int grade;
    public int cost_type;
    public int cost_value;
    public int reward_group_id;

    sealed class Lookups
    {
        public readonly Dictionary<int, LuckyspinRouletteData> _dictByID = [];
        public readonly Dictionary<int, Dictionary<ELuckyspinGrade, LuckyspinRouletteData>> _dictByGroup = [];
    }

    static readonly PerRun<Lookups> Tables = new PerRun<Lookups>(() => new()).Registered();

    /// <summary>
    /// Stays Unknown until ParseJson has run, so a row that hasn't been parsed carries no usable
    /// grade.
    /// </summary>
    public ELuckyspinGrade GradeType { get; private set; } = ELuckyspinGrade.Unknown;

    public ELuckyspinCost SpinCostType { get; private set; } = ELuckyspinCost.Unknown;

    public override void ParseJson()
    {
        const string Table = nameof(LuckyspinRouletteData);
        GradeType = (ELuckyspinGrade)grade;
        // Reporting doesn't stop the row: it is filed under the raw number, so a map from GetDict
        // can contain a key that matches no named grade.
        if (!Enum.IsDefined(GradeType)) _printer.Error(nameof(ParseJson), $"ID({id}) | grade({grade})값이 유효하지 않습니다.");
        SpinCostType = (ELuckyspinCost)cost_type;
        if (!Enum.IsDefined(SpinCostType)) _printer.Error(nameof(ParseJson), $"ID({id}) | cost_type({cost_type})값이 유효하지 않습니다.");
        var t = Tables.Value;
        t._dictByID.AcceptOnce(id, this, Table, "id");
        // The grade is the key here, so it must be converted before this line. Within a group a
        // grade can hold one roulette, while the same grade may appear again in another group.
        t._dictByGroup.Ensure(group).AcceptOnce(GradeType, this, Table, $"group {group} grade");
    }

    public static LuckyspinRouletteData? Get(int id)
    {
        if (Tables.Value._dictByID.TryGetValue(id, out var row)) return row;
        _printer.Error(nameof(Get), $"id({id})에 대응되는 데이터가 존재하지 않습니다.");
        return null;
    }

    /// <summary>A new map of the group's roulettes by grade.</summary>
    public static Dictionary<ELuckyspinGrade, LuckyspinRouletteData>? GetDict(int groupID)
    {
        // Callers may add or remove entries without touching the index, but the rows are shared. A
        // Dictionary promises no order, so look roulettes up by grade.
        if (Tables.Value._dictByGroup.TryGetValue(groupID, out var grades)) return new(grades);
        _printer.Error(nameof(GetDict), $"group({groupID})에 대응되는 데이터가 존재하지 않습니다.");
        return null;
    }
}
