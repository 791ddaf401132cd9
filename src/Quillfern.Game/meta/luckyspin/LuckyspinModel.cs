/*
 * Builds a roulette for each grade found in the tables, tells which can be spun and draws the
 * items. The first use of Instance runs the constructor, where Build must come before Load, since
 * Load writes into the roulettes Build made. Spin checks the wheel, lets the roulette draw and
 * count, and then queues a save. The list and the dictionary hold the same roulettes: the list is
 * walked for saving, the dictionary answers lookups by grade.
 */
using Quillfern.Engine.Hosting;
using Quillfern.Game.Core.Startup;
using Quillfern.Game.Core.Statics;
using Quillfern.Game.Foundation.Logging;

namespace Quillfern.Game.Meta.Luckyspin;

/// <summary>
/// The lucky spin's model for the run: the free and the video roulette built from the tables, their spin checks,
/// the draw and the save file. Made on first use by the lobby button's red dot or by the screen.
/// </summary>
public sealed partial class LuckyspinModel
{
    /// <summary>
    /// Sorted by enum value, which matters: GetSpinableGradeType offers the first grade with spins
    /// left, so this order decides which wheel is used up first.
    /// </summary>
    public static readonly ELuckyspinGrade[] Grades =
        [.. Enum.GetValues<ELuckyspinGrade>().Where(static g => g != ELuckyspinGrade.Unknown).Order()];

    static readonly PerRun<LuckyspinModel> Run = Statics.PerRun(() => new LuckyspinModel());
    static readonly LogClassPrinter Printer = new("LuckyspinModel", "#c0a060");

    readonly List<LuckyspinRouletteInst> _instList = [];
    readonly Dictionary<ELuckyspinGrade, LuckyspinRouletteInst> _instDictByGrade = [];

    LuckyspinModel()
    {
        // Each precondition is only reported: the model is built either way.
        if (!App.IsInitialized) Printer.Error(".ctor", "Quillfern.Core.App이 초기화되지 않았습니다.");
        if (!Loader.IsDone) Printer.Error(".ctor", "Quillfern.Core.Loader의 불러오기 과정이 끝나지 않았습니다.");
        if (!DataBase.Initialized) Printer.Error(".ctor", "Quillfern.Statics.DataBase가 초기화되지 않았습니다.");
        Build();
        Load();
    }

    public static LuckyspinModel Instance => Run.Value;

    /// <summary>
    /// Tells whether the model exists without building it, which reading Instance would do.
    /// </summary>
    public static bool IsMade => Run.HasValue;

    /// <summary>
    /// The dictionary is a new one, so changing it leaves the model alone, but its values are the
    /// live roulettes and show later spins.
    /// </summary>
    public Dictionary<ELuckyspinGrade, ILuckyspinRouletteInst> GetInstDict() =>
        _instDictByGrade.ToDictionary(static p => p.Key, static p => (ILuckyspinRouletteInst)p.Value);

    /// <summary>
    /// The grade must have been built: the indexer throws for a missing one, where CheckSpinable
    /// returns Unknown.
    /// </summary>
    public ILuckyspinRouletteInst GetRouletteInst(ELuckyspinGrade grade) => _instDictByGrade[grade];

    public ELuckyspinResult CheckSpinable(ELuckyspinGrade grade)
    {
        if (!_instDictByGrade.TryGetValue(grade, out var inst))
        {
            Printer.Warning(nameof(CheckSpinable), $"Grade({grade})에 대응되는 룰렛이 존재하지 않습니다.");
            return ELuckyspinResult.Unknown;
        }
        // The count comes before the cooldown, so a wheel with 3 of 3 spins used reports
        // NotEnoughCount even while it is cooling.
        if (!inst.HasCount) return ELuckyspinResult.NotEnoughCount;
        return inst.IsCooling ? ELuckyspinResult.Cooling : ELuckyspinResult.Success;
    }

    /// <summary>The first grade with spins left today; the last grade when none has. Cooldowns do not count.</summary>
    public ELuckyspinGrade GetSpinableGradeType()
    {
        foreach (var grade in Grades)
            if (_instDictByGrade.TryGetValue(grade, out var inst) && inst.HasCount) return grade;
        // This grade cannot be spun now either, so a caller has to ask CheckSpinable as well, as
        // the red dot does.
        return Grades[^1];
    }

    public ILuckyspinItemInst? Spin(ELuckyspinGrade grade)
    {
        if (!_instDictByGrade.TryGetValue(grade, out var inst))
        {
            Printer.Warning(nameof(Spin), $"GradeType({grade})에 대응되는 룰렛이 존재하지 않습니다.");
            return null;
        }
        if (CheckSpinable(grade) != ELuckyspinResult.Success)
        {
            Printer.Log(nameof(Spin), "돌릴 수 없는 돌림판입니다.");
            return null;
        }
        // The result is null when the picker holds no item; nothing is counted then, though the
        // save below is still queued.
        var item = inst.Spin();
        Save(false);
        return item;
    }

    public static int GetSpinCount(ELuckyspinGrade grade)
    {
        var c = ConstVariables.Instance;
        switch (grade)
        {
            case ELuckyspinGrade.Normal: return c.NormalRouletteCount;
            case ELuckyspinGrade.Special: return c.SpecialRouletteCount;
            default:
                Printer.Error(nameof(GetSpinCount), $"gradeType({grade})에 대응되는 룰렛 카운트횟수를 정의하지 않았습니다.");
                // A maximum of -1 keeps the wheel shut: HasCount asks whether 0 < -1, which is
                // false from the first spin on.
                return -1;
        }
    }

    public static TimeSpan GetCooltime(ELuckyspinGrade grade)
    {
        var c = ConstVariables.Instance;
        switch (grade)
        {
            case ELuckyspinGrade.Normal: return c.NormalRouletteCooltime;
            case ELuckyspinGrade.Special: return c.SpecialRouletteCooltime;
            default:
                Printer.Error(nameof(GetCooltime), $"gradeType({grade})에 대응되는 룰렛 쿨타임을 정의하지 않았습니다.");
                // A zero interval means no wait, because elapsed time is never below zero and so
                // CheckCooling is false.
                return TimeSpan.Zero;
        }
    }

    void Build()
    {
        var groupId = ConstVariables.Instance.RouletteGroupID;
        var rows = LuckyspinRouletteData.GetDict(groupId);
        foreach (var grade in Grades)
        {
            if (rows is null || !rows.TryGetValue(grade, out var row))
            {
                Printer.Error(nameof(Build), $"LuckyspinRouletteData 시트의 GroupID({groupId})의 데이터중 ({grade})에 대응되는 데이터가 존재하지 않습니다.");
                // The grade is left out of both collections, which is why lookups elsewhere use
                // TryGetValue.
                continue;
            }
            // Without item rows the roulette is still built, but with an empty picker, so its Spin
            // returns null.
            var items = LuckyspinItemData.GetList(row.reward_group_id) ?? [];
            // Count and cooldown are fixed here for the life of the model, while the pivot hour is
            // a function that the counter calls again at each refresh.
            var inst = new LuckyspinRouletteInst(row, [.. items.Select(static i => (ILuckyspinItemInst)new LuckyspinItemInst(i))],
                GetSpinCount(grade), GetCooltime(grade), static () => ConstVariables.Instance.PivotHour);
            _instList.Add(inst);
            _instDictByGrade[grade] = inst;
        }
    }
}
