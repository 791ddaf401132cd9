using System.Text.Json.Nodes;
using Quillfern.Game.Arena;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>One roulette as the screens read it.</summary>
public interface ILuckyspinRouletteInst
{
    int ID { get; }
    int GroupID { get; }
    int SpinMaxCount { get; }
    int DailySpinCount { get; }
    ELuckyspinGrade GradeType { get; }
    ELuckyspinCost SpinCostType { get; }
    IReadOnlyList<ILuckyspinItemInst> ItemList { get; }
    TimeSpan CurrentCooltime { get; }
    bool HasCount { get; }
    bool IsCooling { get; }
}

/// <summary>
/// One roulette: its items in order, a daily counter, a cooldown and a weighted picker. The first spin of a day
/// never waits for a cooldown.
/// </summary>
public sealed class LuckyspinRouletteInst : ILuckyspinRouletteInst
{
    public const string KEY_COOLTIMER = "cooltimer";
    public const string KEY_SPIN_COUNTER = "spin_counter";

    static readonly LogClassPrinter Printer = new("LuckyspinRouletteInst", "#c0a060");

    readonly LuckyspinRouletteData _rawData;
    readonly List<ILuckyspinItemInst> _itemInstList;
    readonly Cooltimer _cooltimer;
    readonly int _spinMaxCount;
    readonly DailyCounter _spinCounter;
    readonly WeightedRandomPicker<ILuckyspinItemInst> _picker = new();

    public LuckyspinRouletteInst(LuckyspinRouletteData rawData, List<ILuckyspinItemInst> items, int spinMaxCount, TimeSpan cooltime, Func<int> pivotHour)
    {
        _rawData = rawData;
        _itemInstList = items;
        _spinMaxCount = spinMaxCount;
        _cooltimer = new Cooltimer(cooltime);
        _spinCounter = new DailyCounter(pivotHour);
        // Development builds give every piece the same chance, so each one can be seen paying out.
        if (BuildSetting.IS_DEV) Printer.Log(".ctor", "Weight를 100으로 통일합니다.");
        // The picker refuses a negative weight with its own error, so that item is never drawn.
        foreach (var item in items) _picker.Add(item, BuildSetting.IS_DEV ? 100 : item.Weight);
    }

    public int ID => _rawData.id;
    public int GroupID => _rawData.group;
    public int SpinMaxCount => _spinMaxCount;
    public int DailySpinCount => _spinCounter.DailyCount;
    public int TotalSpinCount => _spinCounter.TotalCount;
    public ELuckyspinGrade GradeType => _rawData.GradeType;
    public ELuckyspinCost SpinCostType => _rawData.SpinCostType;
    public IReadOnlyList<ILuckyspinItemInst> ItemList => _itemInstList;
    public TimeSpan CurrentCooltime => _cooltimer.CurrentCooltime;
    public bool HasCount => DailySpinCount < _spinMaxCount;
    public bool IsCooling => _cooltimer.CheckCooling() && DailySpinCount > 0;

    public ILuckyspinItemInst? Spin()
    {
        if (!HasCount)
        {
            Printer.Log(nameof(Spin), "오늘 모든 횟수를 소진했습니다.");
            return null;
        }
        if (IsCooling)
        {
            Printer.Log(nameof(Spin), "쿨링중입니다.");
            return null;
        }
        var item = _picker.Count == 0 ? null : _picker.RandomPick();
        if (item is null)
        {
            Printer.Warning(nameof(Spin), "랜덤 픽에 실패했습니다.");
            return null;
        }
        _spinCounter.AddCount();
        _cooltimer.Try();
        return item;
    }

    public JsonObject Save() => new() { [KEY_COOLTIMER] = _cooltimer.Save(), [KEY_SPIN_COUNTER] = _spinCounter.Save() };

    public bool TryLoad(JsonNode? node)
    {
        if (node is not JsonObject obj) return false;
        return _cooltimer.TryLoad(obj[KEY_COOLTIMER]) && _spinCounter.TryLoad(obj[KEY_SPIN_COUNTER]);
    }
}
